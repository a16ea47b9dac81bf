/*
 * Keeps the graphics settings in the profile and pushes them into the engine, the camera, the fog
 * and the traffic. Both ChangeQuality overloads and the first frame go through SetQuality, which
 * stores the level and distance, sets traffic and shader detail, and then raises updateQuality for
 * the controls that show them. Work on the view is handed to the waiting panel when there is one,
 * so it runs some frames after the values are stored. The properties read the profile, so no copy
 * here can go stale.
 */
namespace Game.GlobalComponent;

/// <summary>Turns the player's graphics choice into detail, view distance, fog and traffic limits, and remembers it.</summary>
public sealed class QualityManager : Manager<QualityManager>
{
    // The levels as they are saved.
    public const int LowQualityLevelIndex = 6;
    public const int MidQualityLevelIndex = 7;
    public const int HighQualityLevelIndex = 8;
    public const int UltraQualityLevelIndex = 9;

    // View distances, in metres.
    public const int LowQualityClipPlane = 100;
    public const int MidQualityClipPlane = 250;
    public const int HighQualityClipPlane = 450;
    public const int UltraQualityClipPlane = 650;
    public const int MinFarClipPlane = 150;
    public const int MaxFarClipPlane = 650;

    public const int MinCountVehicles = 3;
    public const int MaxCountVehicles = 10;
    public const int MinCountPedestrians = 3;
    public const int MaxCountPedestrians = 10;

    const int DefaultTrafficLimit = 5;
    const int LowQualityTrafficLimit = 6;

    /// <summary>
    /// Indexed by QualityLvls, so the rows must stay in that enum's order. Saved level 8 gives 8 -
    /// 6 = 2, the High row, with a distance of 450.
    /// </summary>
    static readonly (Detail Detail, int FarClip, int ShaderLod)[] Steps =
    [
        (Detail.Low, LowQualityClipPlane, 600),
        (Detail.Medium, MidQualityClipPlane, 700),
        (Detail.High, HighQualityClipPlane, 800),
        (Detail.Ultra, UltraQualityClipPlane, 900),
    ];

    public delegate void UpdateQuality();

    public static event UpdateQuality? updateQuality;

    public static QualityLvls QualityLvl => StepOf(QualityLevel);

    public static int FarClipPlane
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.FarClipPlane), LowQualityClipPlane);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.FarClipPlane));
    }

    public static int CountVehicles
    {
        // The constant's name is the profile key, so renaming the constant would lose the player's
        // saved limit.
        get => BaseProfile.ResolveValue(nameof(MaxCountVehicles), DefaultTrafficLimit);
        set => BaseProfile.StoreValue(Maths.Clamp(value, MinCountVehicles, MaxCountVehicles), nameof(MaxCountVehicles));
    }

    public static int CountPedestrians
    {
        get => BaseProfile.ResolveValue(nameof(MaxCountPedestrians), DefaultTrafficLimit);
        set => BaseProfile.StoreValue(Maths.Clamp(value, MinCountPedestrians, MaxCountPedestrians), nameof(MaxCountPedestrians));
    }

    static int QualityLevel
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.QualityLevel), UltraQualityLevelIndex);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.QualityLevel));
    }

    /// <summary>Without <paramref name="setNow"/>, detail, fog and view distance wait for the next game scene.</summary>
    public static void ChangeQuality(QualityLvls lvl, bool setNow)
    {
        // An undefined value would index past the end of Steps, so it changes nothing.
        if (Enum.IsDefined(lvl))
            SetQuality(LowQualityLevelIndex + (int)lvl, Steps[(int)lvl].FarClip, setNow);
    }

    /// <summary>Takes a saved level, 6 to 9. Any other counts as the lowest.</summary>
    public static void ChangeQuality(int level, bool setNow) => ChangeQuality(StepOf(level), setNow);

    public static void ChangeFog(bool disable)
    {
        var air = Atmosphere.Current;
        // The lowest level has no fog, whatever the caller asks. Otherwise fog is full at half the
        // stored distance: 250 gives a fog end of 125.
        air.HasFog = !disable && QualityLevel != LowQualityLevelIndex;
        if (air.HasFog)
            (air.FogStart, air.FogEnd) = (0, FarClipPlane / 2f);
    }

    /// <summary>Stores the limit in its range, shows it on the density slider and gives the traffic the value as it is.</summary>
    public static void SetCountPedestrians(int value)
    {
        CountPedestrians = value;
        Traffic.TrafficSlider.UpdteValue();
        Traffic.TrafficManager.Current?.MaxCountPedestrians = value;
    }

    /// <inheritdoc cref="SetCountPedestrians"/>
    public static void SetCountVehicles(int value)
    {
        CountVehicles = value;
        Traffic.TrafficSlider.UpdteValue();
        Traffic.TrafficManager.Current?.MaxCountVehicles = value;
    }

    public void ChangeCameraCliping(float farClip)
    {
        // The fraction is cut off, so 312.7 is stored as 312. It is stored before ChangeFog runs,
        // which reads the distance back from the profile.
        FarClipPlane = (int)farClip;
        Camera.Main?.FarClip = FarClipPlane;
        ChangeFog(disable: false);
    }

    /// <summary>
    /// Passes the stored distance and not the step's own, since the slider may have changed it
    /// since the step was chosen.
    /// </summary>
    protected override void OnFirstFrame() => SetQuality(QualityLevel, FarClipPlane, change: true);

    static QualityLvls StepOf(int level) =>
        level is >= LowQualityLevelIndex and <= UltraQualityLevelIndex ? (QualityLvls)(level - LowQualityLevelIndex) : QualityLvls.Low;

    static void SetQuality(int level, int farClip, bool change)
    {
        var step = Steps[(int)StepOf(level)];
        // The panel calls back only after two frame ends, by which time the level and distance
        // below are stored. ChangeFog depends on that, as it reads both from the profile.
        if (change && WaitingPanelController.Current is { } waiting)
            waiting.StartWaiting(() => ApplyToView(step.Detail, farClip));
        else if (change)
            GraphicsQuality.Detail = step.Detail;

        ChangeTrafficDensity(level);
        QualityLevel = level;
        FarClipPlane = farClip;
        GraphicsQuality.ShaderLod = step.ShaderLod;
        // Raised last, because the listeners read the new level and distance back from the
        // properties.
        updateQuality?.Invoke();
    }

    static void ApplyToView(Detail detail, int farClip)
    {
        GraphicsQuality.Detail = detail;
        ChangeFog(disable: false);
        Camera.Main?.FarClip = farClip;
    }

    static void ChangeTrafficDensity(int level)
    {
        bool isLow = level == LowQualityLevelIndex;
        // The lowest level overwrites the stored limit with 6. The others send the stored one
        // round again, which hands it to the present traffic manager.
        SetCountPedestrians(isLow ? LowQualityTrafficLimit : CountPedestrians);
        SetCountVehicles(isLow ? LowQualityTrafficLimit : CountVehicles);
    }
}
