/*
 * Supplies the starting values for the first-person, fallen-hero, orbit, look-at, free and
 * untouched cameras, one subclass of Config for each. Every CreateDefaults returns a fresh
 * ParamSet whose entries become range, bool or vector parameters according to the values given.
 * Each set holds an Orthographic entry, while the rest differ from camera to camera, so code that
 * handles several of them cannot count on a name such as Distance or even FOV being there.
 */
namespace Game.CameraInput;

/// <summary>The tuning of the first-person camera.</summary>
public sealed class FPSConfig : Config
{
    /// <summary>
    /// The ranges of RotationYMax and RotationYMin meet at 0, so the sliders cannot put the lower
    /// limit above the upper one.
    /// </summary>
    protected override ParamSet CreateDefaults() =>
        new()
        {
            { "FOV", 60, 20, 100 },
            { "RotationSpeedX", 8, 0, 10 },
            { "RotationSpeedY", 5, 0, 10 },
            { "RotationYMax", 80, 0, 80 },
            { "RotationYMin", -80, -80, 0 },
            { "TargetOffset", Vector3.Zero },
            { "Orthographic", false },
            { "HideTarget", true },
        };

    protected override void AddSubModes() => AddMode("Crouch");
}

/// <summary>The tuning of the camera that circles the fallen hero.</summary>
public sealed class DeadConfig : Config
{
    /// <summary>
    /// RotationSpeed has a range from -10 to 10, so unlike the other rotation speeds here it may be
    /// negative.
    /// </summary>
    protected override ParamSet CreateDefaults() =>
        new()
        {
            { "FOV", 60, 20, 100 },
            { "Distance", 2, 0, 10 },
            { "RotationSpeed", 0.5f, -10, 10 },
            { "Angle", 50, 0, 80 },
            { "TargetOffset", Vector3.Zero },
            { "Collision", true },
            { "Orthographic", false },
        };
}

/// <summary>The tuning of the orbit camera.</summary>
public sealed class OrbitConfig : Config
{
    /// <summary>
    /// Each of DragLimitX, DragLimitY and DragLimitZ is one Vector2 holding the numbers -10 and 10,
    /// and a Vector2Param has no slider limits of its own.
    /// </summary>
    protected override ParamSet CreateDefaults() =>
        new()
        {
            { "FOV", 60, 20, 100 },
            { "ZoomSpeed", 2, 0, 10 },
            { "RotationSpeedX", 8, 0, 10 },
            { "RotationSpeedY", 5, 0, 10 },
            { "PanSpeed", 1, 0, 10 },
            { "RotationYMax", 90, 0, 90 },
            { "RotationYMin", -90, -90, 0 },
            { "DragLimits", false },
            { "DragLimitX", new Vector2(-10, 10) },
            { "DragLimitY", new Vector2(-10, 10) },
            { "DragLimitZ", new Vector2(-10, 10) },
            { "DisablePan", false },
            { "DisableZoom", false },
            { "DisableRotation", false },
            { "TargetInterpolation", 0.5f, 0, 1 },
            { "Orthographic", false },
        };
}

/// <summary>The tuning of the camera that stands and turns.</summary>
public sealed class LookAtConfig : Config
{
    protected override ParamSet CreateDefaults() =>
        new()
        {
            { "FOV", 60, 20, 100 },
            { "InterpolateTarget", true },
            { "Orthographic", false },
        };
}

/// <summary>The tuning of the free camera.</summary>
public sealed class DebugConfig : Config
{
    /// <summary>
    /// The set keeps the order of this list, so Orthographic comes second here when the parameters
    /// are enumerated, not last as in most of the other sets.
    /// </summary>
    protected override ParamSet CreateDefaults() =>
        new()
        {
            { "FOV", 60, 20, 100 },
            { "Orthographic", false },
            { "RotationSpeedX", 8, 0, 10 },
            { "RotationSpeedY", 5, 0, 10 },
            { "MoveSpeed", 0.5f, 0, 1 },
        };
}

/// <summary>The tuning of the camera that is left alone.</summary>
public sealed class EmptyConfig : Config
{
    protected override ParamSet CreateDefaults() => new() { { "Orthographic", false } };
}
