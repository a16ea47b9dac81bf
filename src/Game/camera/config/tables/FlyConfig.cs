/*
 * Gives Default and Glide the same following, chasing and dead-zone rows.
 */
using static Game.Character.Rows;

namespace Game.Character;

public sealed class FlyConfig : Config
{
    protected override void DefineTables() => Define(["Glide"], [.. Following, AutoYRotation, DeadZone, .. Chasing, Orthographic]);
}
