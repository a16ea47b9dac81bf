/*
 * Defines a single Default table for a camera moved by dragging, keys or the screen border.
 */
using static Game.Character.Rows;

namespace Game.Character;

public sealed class RTSConfig : Config
{
    /// <summary>
    /// The shared groups supply FOV, Distance, the zoom and angle rows and Orthographic. Listing
    /// one of those again would make Define throw, since it adds rows to a dictionary by name.
    /// </summary>
    protected override void DefineTables() => Define([],
    [
        .. Zooming, Flag("EnableRotation", true), Range("DefaultAngleX", 45, -180, 180), Range("RotationSpeed", 8, 0, 10),
        Range("GroundOffset", 0, -100, 100), .. ZoomAngles, Flag("FollowTargetY", true), Flag("DraggingMove", true),
        Flag("ScreenBorderMove", true), Range("ScreenBorderOffset", 10, 1, 500), Range("ScreenBorderSpeed", 1, 0, 10),
        Flag("KeyMove", true), Range("MoveSpeed", 1, 0, 10), Pair("MapCenter", 0, 0), Pair("MapSize", 100, 100), Range("SoftBorder", 5, 0, 20),
        Flag("DisableHorizontal", false), Flag("DisableVertical", false), Range("DragMomentum", 1, 0, 3), .. OrthographicZoom,
    ]);
}
