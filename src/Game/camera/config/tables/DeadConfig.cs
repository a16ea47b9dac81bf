/*
 * Defines a single Default table in which RotationSpeed starts at 0.5 and Angle at 50.
 */
using static Game.Character.Rows;

namespace Game.Character;

public sealed class DeadConfig : Config
{
    protected override void DefineTables() => Define(
        [], Fov, Distance, Range("RotationSpeed", 0.5f, -10, 10), Range("Angle", 50, 0, 80), TargetOffset, Flag("Collision", true), Orthographic);
}
