namespace Game.CameraInput;

/// <summary>The parameters that all the following cameras begin with.</summary>
public abstract class FollowConfig : Config
{
    protected override ParamSet CreateDefaults() =>
        new()
        {
            { "FOV", 60, 20, 100 },
            { "Distance", 2, 0, 10 },
            { "RotationSpeedX", 8, 0, 10 },
            { "RotationSpeedY", 5, 0, 10 },
            { "RotationYMax", 80, 0, 80 },
            { "RotationYMin", -80, -80, 0 },
            { "TargetOffset", Vector3.Zero },
            { "FollowCoef", 1, 0, 10 },
            { "Spring", 0, 0, 1 },
            { "DefaultYRotation", 0, -80, 80 },
            { "AutoYRotation", 0, 0, 1 },
            { "DeadZone", Vector2.Zero },
        };
}

/// <summary>The tuning of the camera on foot.</summary>
public class ThirdPersonConfig : FollowConfig
{
    private const string NearWalls = "SuperFlyNearWalls";

    private static readonly string[] Aiming = ["Aim", "MeleeAim"];
    private static readonly string[] Steady =
    [
        "WallClimb",
        "BigFoot",
        "MechSpider",
        "SuperFly",
        "SuperFlySprint",
        NearWalls,
    ];

    protected override ParamSet CreateDefaults()
    {
        var parameters = base.CreateDefaults();
        parameters.Add("Orthographic", false);
        return parameters;
    }

    protected override void AddSubModes()
    {
        AddModes(["Crouch", "Aim", "Sprint", "Ragdoll", "MeleeAim", .. Steady]);
        foreach (var mode in Aiming)
            SetFloat(mode, "FOV", 40f);
        foreach (var mode in Aiming.Concat(Steady))
            SetFloat(mode, "FollowCoef", 0f);
        SetFloat(NearWalls, "RotationYMax", 50f);
        SetFloat(NearWalls, "RotationYMin", -50f);
    }
}

/// <summary>The same for the hero's large forms, with a document of its own.</summary>
public sealed class ThirdPersonConfigBIG : ThirdPersonConfig;

/// <summary>The parameters of the cameras that turn into the direction of travel.</summary>
public abstract class ChaseConfig : FollowConfig
{
    protected override ParamSet CreateDefaults() =>
        base.CreateDefaults()
            .CopyParams(
                new()
                {
                    { "WhenRotateSpeed", 20, 0, 300 },
                    { "SpeedRollback", 0.03f, 0.001f, 1 },
                    { "AutoResetTimeout", 1, 0, 360 },
                    { "AutoTurnMinSpeed", 5, 0.1f, 720 },
                    { "AutoTurnMaxSpeed", 180, 1, 720 },
                    { "AutoTurnAcceleration", 1.1f, 1, 10 },
                    { "AutoReset", true },
                    { "Orthographic", false },
                }
            );
}

/// <summary>The tuning of the vehicle camera.</summary>
public sealed class CarConfig : ChaseConfig
{
    /// <summary>
    /// Kilometres an hour from which the view follows the vehicle's way, and on down to a tenth of it: just under the
    /// slower end of the pace at which a newcomer drives through town, 15 km/h, and above the 12 km/h at which a car
    /// backs off three metres from a stand. From 20 km/h, after a corner at town pace the view stayed at the car's side;
    /// from walking pace, a car backed a car's length off a wall had the view swing round to its nose, and A and D then
    /// seemed to turn it the wrong way.
    /// </summary>
    private const float FollowsFrom = 14f;

    protected override ParamSet CreateDefaults()
    {
        var parameters = base.CreateDefaults();
        ((RangeParam)parameters["WhenRotateSpeed"]).Value = FollowsFrom;
        return parameters;
    }

    protected override void AddSubModes() => AddModes("Bike", "Tank", "Helicopter");
}

/// <summary>The tuning of the camera for gliding and rope flight.</summary>
public sealed class FlyConfig : ChaseConfig
{
    protected override ParamSet CreateDefaults()
    {
        var parameters = base.CreateDefaults();
        parameters.Remove("DefaultYRotation");
        return parameters;
    }

    protected override void AddSubModes() => AddMode("Glide");
}
