/*
 * Defines a single Default table with three rows, InterpolateTarget starting true.
 */
using static Game.Character.Rows;

namespace Game.Character;

public sealed class LookAtConfig : Config
{
    protected override void DefineTables() => Define([], Fov, Flag("InterpolateTarget", true), Orthographic);
}
