/*
 * Keeps the graphics settings in the profile behind static properties, so they can be read and
 * stored without an instance. ChangeQuality pairs a level with its draw distance and passes both
 * to SetQuality, which stores them, applies them if asked, sets the traffic caps and raises
 * updateQuality for the controls that show them. An instance applies the stored settings when its
 * scene starts, which needs a CameraManager there.
 */
namespace Game.City;

/// <summary>
/// The order is part of the logic: ChangeQuality adds the member's number to LowQualityLevelIndex,
/// so the members must run in step with the level indices.
/// </summary>
public enum QualityLvls
{
    Low,
    Mid,
    High,
    Ultra,
}

/// <summary>Stores and applies the graphics level, the draw distance with its fog, and the traffic caps.</summary>
[Order(-500)]
public sealed class QualityManager : Component
{
    public const int LowQualityLevelIndex = Quality.Low;
    public const int MidQualityLevelIndex = Quality.Mid;
    public const int HighQualityLevelIndex = Quality.High;
    public const int UltraQualityLevelIndex = Quality.Ultra;
    public const int MidQualityClipPlane = 250;
    public const int HighQualityClipPlane = 450;
    public const int UltraQualityClipPlane = 650;
    public const int MinFarClipPlane = 100;
    public const int MaxFarClipPlane = 650;
    public const int MinCountVehicles = 3;
    public const int MaxCountVehicles = 10;
    public const int MinCountPedestrians = 3;
    public const int MaxCountPedestrians = 10;
    private const int DefaultCount = 5;

    /// <summary>Seconds of the player's watch for which the overlay shows before a paused game takes the new level.</summary>
    private const float SecondsOfWaiting = 0.5f;
    private const int FogStartDivisor = 4;

    /// <summary>From the air, the sea, the shore and the blocks are seen this far at every level, past the draw distance.</summary>
    private const float HorizonReach = 1200f;

    private static QualityManager? instance;

    public delegate void UpdateQuality();

    public static event UpdateQuality? updateQuality;

    public static QualityManager Instance =>
        instance.Alive ?? throw new InvalidOperationException("QualityManager is not initialized");

    public static int QualityLevel
    {
        get => BaseProfile.ResolveValue("QualityLevel", LowQualityLevelIndex);
        set => BaseProfile.StoreValue(value, "QualityLevel");
    }

    public static int FarClipPlane
    {
        get => BaseProfile.ResolveValue("FarClipPlane", MinFarClipPlane);
        set => BaseProfile.StoreValue(value, "FarClipPlane");
    }

    /// <summary>
    /// The limits are enforced on writing: 20 is stored as 10, and 1 as 3. Code that needs the
    /// effective count must read the property back.
    /// </summary>
    public static int CountVehicles
    {
        get => BaseProfile.ResolveValue("MaxCountVehicles", DefaultCount);
        set => BaseProfile.StoreValue(Math.Clamp(value, MinCountVehicles, MaxCountVehicles), "MaxCountVehicles");
    }

    public static int CountPedestrians
    {
        get => BaseProfile.ResolveValue("MaxCountPedestrians", DefaultCount);
        set =>
            BaseProfile.StoreValue(Math.Clamp(value, MinCountPedestrians, MaxCountPedestrians), "MaxCountPedestrians");
    }

    /// <summary>
    /// A stored number that matches no known level reads as Low.
    /// </summary>
    public static QualityLvls QualityLvl =>
        QualityLevel switch
        {
            MidQualityLevelIndex => QualityLvls.Mid,
            HighQualityLevelIndex => QualityLvls.High,
            UltraQualityLevelIndex => QualityLvls.Ultra,
            _ => QualityLvls.Low,
        };

    public static void ChangeQuality(QualityLvls lvl, bool setNow)
    {
        // An undefined enum value is ignored, while the overload below turns an unknown index into
        // Low with its draw distance of 100.
        if (Enum.IsDefined(lvl))
            ChangeQuality(LowQualityLevelIndex + (int)lvl, setNow);
    }

    public static void ChangeQuality(int level, bool setNow)
    {
        var (index, farClip) = level switch
        {
            MidQualityLevelIndex => (level, MidQualityClipPlane),
            HighQualityLevelIndex => (level, HighQualityClipPlane),
            UltraQualityLevelIndex => (level, UltraQualityClipPlane),
            _ => (LowQualityLevelIndex, MinFarClipPlane),
        };
        SetQuality(index, farClip, setNow);
    }

    /// <param name="change">False only stores the settings, for the next scene that applies them.</param>
    public static void SetQuality(int level, int farClip, bool change)
    {
        // Both values must be stored before Apply runs, because ChangeFog reads them back from the
        // profile and not from the arguments.
        QualityLevel = level;
        FarClipPlane = farClip;
        if (change && GameplayUtils.OnPause)
        {
            // The deadline is in real time and not in game time, since the game is paused while
            // the overlay waits for it.
            var shown = Clock.RealNow + SecondsOfWaiting;
            WaitingPanelController.Instance.StartWaiting(Apply, () => Clock.RealNow >= shown);
        }
        else if (change)
            Apply();

        // This part runs at once in all cases, even if Apply is still waiting or is left out.
        // Listeners of updateQuality can therefore rely on the stored values, but not on the level
        // being in force.
        ChangeTrafficDensity(level);
        updateQuality?.Invoke();

        void Apply()
        {
            Quality.Level = level;
            ChangeFog(false);
            CameraManager.Instance.MirelCamera.FarClip = farClip;
            CameraManager.Instance.MirelCamera.Horizon = HorizonReach;
        }
    }

    public static void ChangeFog(bool disable)
    {
        var air = Atmosphere.Current;
        // Low has no fog. When fog is off, its distances keep their old values; otherwise a draw
        // distance of 250 gives fog from 62, by whole division, to 250.
        air.FogEnabled = !disable && QualityLevel != LowQualityLevelIndex;
        if (air.FogEnabled)
            (air.FogStart, air.FogEnd) = (FarClipPlane / FogStartDivisor, FarClipPlane);
    }

    public static void ChangeTrafficDensity(int qualityLevel)
    {
        // Low stores the minimum counts over the player's own, and a later change to a higher
        // level keeps those. Above Low the stored counts are written back unchanged, which passes
        // them on to the traffic manager.
        var isLow = qualityLevel == LowQualityLevelIndex;
        SetCountPedestrians(isLow ? MinCountPedestrians : CountPedestrians);
        SetCountVehicles(isLow ? MinCountVehicles : CountVehicles);
    }

    public static void SetCountPedestrians(int value)
    {
        CountPedestrians = value;
        TrafficSlider.UpdteValue();
        if (TrafficManager.InstanceExists)
            TrafficManager.Instance.MaxCountPedestrians = CountPedestrians;
    }

    public static void SetCountVehicles(int value)
    {
        CountVehicles = value;
        TrafficSlider.UpdteValue();
        if (TrafficManager.InstanceExists)
            TrafficManager.Instance.MaxCountVehicles = CountVehicles;
    }

    public void ChangeCameraCliping(float farClip)
    {
        // The fraction is dropped, so 250.7 becomes 250, and the camera gets the same whole number
        // that is stored. The quality level stays as it is.
        FarClipPlane = (int)farClip;
        CameraManager.Instance.MirelCamera.FarClip = FarClipPlane;
        ChangeFog(false);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Passes the stored draw distance and not the one that belongs to the level, so a distance set
    /// by the slider outlasts a change of scene.
    /// </summary>
    protected override void OnStart() => SetQuality(QualityLevel, FarClipPlane, true);
}
