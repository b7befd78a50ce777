namespace Game.Foundation;

/// <summary>Profile keys that belong to the device and survive a progress reset.</summary>
public enum SystemSettingsList
{
    QualityLevel,
    FarClipPlane,
    SoundVolume,
    MusicVolume,
    PerformanceDetected,
}
