/*
 * Defines a single Default table of zoom, rotation, pan and drag-limit rows.
 */
using static Game.Character.Rows;

namespace Game.Character;

public sealed class OrbitConfig : Config
{
    /// <summary>
    /// Pitch has its own rows here because the shared PitchLimits stop at 80, not 90. A Pair
    /// carries no limits: DragLimitX is just -10 and 10.
    /// </summary>
    protected override void DefineTables() => Define([],
    [
        Fov, Range("ZoomSpeed", 2, 0, 10), .. RotationSpeeds, Range("PanSpeed", 1, 0, 10),
        Range("RotationYMax", 90, 0, 90), Range("RotationYMin", -90, -90, 0),
        Flag("DragLimits", false), Pair("DragLimitX", -10, 10), Pair("DragLimitY", -10, 10), Pair("DragLimitZ", -10, 10),
        Flag("DisablePan", false), Flag("DisableZoom", false), Flag("DisableRotation", false),
        Range("TargetInterpolation", 0.5f, 0, 1), Orthographic,
    ]);
}
