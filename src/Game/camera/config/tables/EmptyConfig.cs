/*
 * Defines a single Default table whose one row, Orthographic, starts false.
 */
using static Game.Character.Rows;

namespace Game.Character;

public sealed class EmptyConfig : Config
{
    protected override void DefineTables() => Define([], Orthographic);
}
