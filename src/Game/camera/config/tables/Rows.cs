/*
 * Builds the name and parameter pairs that the configuration tables pass to Config.Define. Single
 * rows are combined into groups, and the tables spread those groups among rows of their own.
 * Define stores a clone of each parameter, so a later SetFloat on one mode does not alter the
 * shared row or another configuration.
 */
using ConfigRow = (string Name, Game.Character.Config.Param Param);

namespace Game.Character;

/// <summary>The rows that the built-in tables are written in, and those that several of them share.</summary>
static class Rows
{
    public static readonly ConfigRow Fov = Range("FOV", 60, 20, 100);
    public static readonly ConfigRow Distance = Range("Distance", 2, 0, 10);
    /// <summary>
    /// No helper here makes a three-part vector, so the row is built in place with the parameter's
    /// own starting value.
    /// </summary>
    public static readonly ConfigRow TargetOffset = ("TargetOffset", new Config.Vector3Param());
    public static readonly ConfigRow Spring = Range("Spring", 0, 0, 1);
    public static readonly ConfigRow DefaultYRotation = Range("DefaultYRotation", 0, -80, 80);
    public static readonly ConfigRow AutoYRotation = Range("AutoYRotation", 0, 0, 1);
    public static readonly ConfigRow DeadZone = Pair("DeadZone", 0, 0);
    public static readonly ConfigRow Orthographic = Flag("Orthographic", false);

    public static readonly ConfigRow[] RotationSpeeds = [Range("RotationSpeedX", 8, 0, 10), Range("RotationSpeedY", 5, 0, 10)];
    public static readonly ConfigRow[] PitchLimits = [Range("RotationYMax", 80, 0, 80), Range("RotationYMin", -80, -80, 0)];

    /// <summary>
    /// Static fields are initialized from top to bottom, so the rows and groups used here must stay
    /// declared above. Moved higher, this would spread arrays that are still null and fail.
    /// </summary>
    public static readonly ConfigRow[] Following =
        [Fov, Distance, .. RotationSpeeds, .. PitchLimits, TargetOffset, Range("FollowCoef", 1, 0, 10), Spring];

    public static readonly ConfigRow[] Chasing =
    [
        Range("WhenRotateSpeed", 20, 0, 300),
        Range("SpeedRollback", 0.03f, 0.001f, 1),
        Range("AutoResetTimeout", 1, 0, 360),
        Range("AutoTurnMinSpeed", 5, 0.1f, 720),
        Range("AutoTurnMaxSpeed", 180, 1, 720),
        Range("AutoTurnAcceleration", 1.1f, 1, 10),
        Flag("AutoReset", true),
    ];

    /// <summary>
    /// Brings its own Distance, 10 with a limit of 100, instead of the shared 2 with a limit of 10.
    /// It cannot be combined with Following in one table, because FOV and Distance would then occur
    /// twice.
    /// </summary>
    public static readonly ConfigRow[] Zooming =
    [
        Fov, Range("Distance", 10, 0, 100), Range("DistanceMin", 2, 0, 100), Range("DistanceMax", 50, 0, 100),
        Range("ZoomSpeed", 0.5f, 0, 10), Flag("EnableZoom", true),
    ];

    public static readonly ConfigRow[] ZoomAngles = [Range("AngleY", 50, 0, 85), Range("AngleZoomMin", 50, 0, 85)];
    public static readonly ConfigRow[] OrthographicZoom = [Orthographic, Range("OrthoMin", 1, 0, 100), Range("OrthoMax", 50, 0, 100)];

    /// <summary>
    /// The value comes first, then its limits: FOV starts at 60 and runs from 20 to 100. Nothing
    /// here checks that the value lies between them.
    /// </summary>
    public static ConfigRow Range(string name, float value, float min, float max) =>
        (name, new Config.RangeParam { value = value, min = min, max = max });

    public static ConfigRow Flag(string name, bool value) => (name, new Config.BoolParam { value = value });

    public static ConfigRow Pair(string name, float x, float y) => (name, new Config.Vector2Param { value = new(x, y) });

    public static ConfigRow Text(string name, string value) => (name, new Config.StringParam { value = value });

    /// <summary>The first option is chosen.</summary>
    public static ConfigRow OneOf(string name, params string[] options) => (name, new Config.SelectionParam { value = options });
}
