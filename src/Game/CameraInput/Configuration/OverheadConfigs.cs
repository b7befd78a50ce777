/*
 * Supplies the starting values for the role-play and strategy cameras, each from a subclass of
 * Config that overrides CreateDefaults. The form of an entry picks the Add overload of ParamSet
 * and so the kind of parameter: value, minimum and maximum make a RangeParam, a lone bool a
 * BoolParam, a vector a Vector2Param or Vector3Param. The names are the keys of the set, so a
 * lookup must spell them exactly.
 */
namespace Game.CameraInput;

/// <summary>The tuning of the role-play camera.</summary>
public sealed class RPGConfig : Config
{
    /// <summary>
    /// Each call builds a new set with new parameters, so a change to one set does not reach
    /// another. A name listed twice would throw, since the entries go through the dictionary's Add.
    /// </summary>
    protected override ParamSet CreateDefaults() =>
        new()
        {
            { "FOV", 60, 20, 100 },
            { "Distance", 10, 0, 100 },
            { "DistanceMin", 2, 0, 100 },
            { "DistanceMax", 50, 0, 100 },
            { "ZoomSpeed", 0.5f, 0, 10 },
            { "EnableZoom", true },
            { "DefaultAngleX", 45, -180, 180 },
            { "EnableRotation", true },
            { "RotationSpeed", 8, 0, 10 },
            { "AngleY", 50, 0, 85 },
            { "AngleZoomMin", 50, 0, 85 },
            { "TargetOffset", Vector3.Zero },
            { "Spring", 0, 0, 1 },
            { "DeadZone", Vector2.Zero },
            { "Orthographic", false },
            { "OrthoMin", 1, 0, 100 },
            { "OrthoMax", 50, 0, 100 },
        };

    protected override void AddSubModes() => AddMode("Interior");
}

/// <summary>The tuning of the strategy camera.</summary>
public sealed class RTSConfig : Config
{
    /// <summary>
    /// Repeats many entries of RPGConfig instead of sharing them, so a default changed there stays
    /// as it is here.
    /// </summary>
    protected override ParamSet CreateDefaults() =>
        new()
        {
            { "FOV", 60, 20, 100 },
            { "Distance", 10, 0, 100 },
            { "DistanceMin", 2, 0, 100 },
            { "DistanceMax", 50, 0, 100 },
            { "ZoomSpeed", 0.5f, 0, 10 },
            { "EnableZoom", true },
            { "EnableRotation", true },
            { "DefaultAngleX", 45, -180, 180 },
            { "RotationSpeed", 8, 0, 10 },
            { "GroundOffset", 0, -100, 100 },
            { "AngleY", 50, 0, 85 },
            { "AngleZoomMin", 50, 0, 85 },
            { "FollowTargetY", true },
            { "DraggingMove", true },
            { "ScreenBorderMove", true },
            { "ScreenBorderOffset", 10, 1, 500 },
            { "ScreenBorderSpeed", 1, 0, 10 },
            { "KeyMove", true },
            { "MoveSpeed", 1, 0, 10 },
            { "MapCenter", Vector2.Zero },
            { "MapSize", new Vector2(100, 100) },
            { "SoftBorder", 5, 0, 20 },
            { "DisableHorizontal", false },
            { "DisableVertical", false },
            { "DragMomentum", 1, 0, 3 },
            { "Orthographic", false },
            { "OrthoMin", 1, 0, 100 },
            { "OrthoMax", 50, 0, 100 },
        };
}
