/*
 * Defines a single Default table of view, rotation speed and movement speed rows.
 */
using static Game.Character.Rows;

namespace Game.Character;

public sealed class DebugConfig : Config
{
    protected override void DefineTables() => Define([], [Fov, Orthographic, .. RotationSpeeds, Range("MoveSpeed", 0.5f, 0, 1)]);
}
