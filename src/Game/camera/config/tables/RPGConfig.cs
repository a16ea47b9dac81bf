/*
 * Defines Default and an identical Interior table. Define throws on a repeated name, so Distance,
 * already in Zooming, must not be listed again.
 */
using static Game.Character.Rows;

namespace Game.Character;

public sealed class RPGConfig : Config
{
    protected override void DefineTables() => Define(["Interior"],
    [
        .. Zooming, Range("DefaultAngleX", 45, -180, 180), Flag("EnableRotation", true), Range("RotationSpeed", 8, 0, 10),
        .. ZoomAngles, TargetOffset, Spring, DeadZone, .. OrthographicZoom,
    ]);
}
