namespace Game;

/// <summary>The profile's keys that a new game leaves alone.</summary>
public enum SystemSettingsList
{
    QualityLevel,
    FarClipPlane,
    SoundVolume,
    MusicVolume,
    PerformanceDetected,
}
