/*
 * Defines Default and an identical Crouch table, both with HideTarget initially true.
 */
using static Game.Character.Rows;

namespace Game.Character;

public sealed class FPSConfig : Config
{
    protected override void DefineTables() =>
        Define(["Crouch"], [Fov, .. RotationSpeeds, .. PitchLimits, TargetOffset, Orthographic, Flag("HideTarget", true)]);
}
