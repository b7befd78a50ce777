namespace Content.OpenWorld;

/// <summary>The packed documents that tune the camera's modes.</summary>
public static class CameraDocuments
{
    private const float GiantScale = 2.4f;

    /// <summary>Metres right of the hero at which the camera looks, so that the crosshair and his gun pass his shoulder.</summary>
    public const float Shoulder = 0.6f;

    /// <summary>
    /// The point looked at lies level with the top of the head, which frames him a little below the middle of the screen,
    /// and a walking or running camera stays under 2.4 m, below the canopies of the street trees. Aiming keeps that point,
    /// so that the crosshair stays on its mark.
    /// </summary>
    private static readonly Framing[] OnFoot =
    [
        new(Config.DefaultMode, Distance: 4.6f, Pitch: 6f, Height: 1.9f, Right: Shoulder),
        new("Crouch", 4f, 6f, 1.5f, Right: Shoulder),
        new("Aim", 5f, 6f, 1.9f, Right: Shoulder),
        new("Sprint", 4.6f, 6f, 1.9f, Right: Shoulder, Fov: 66f, Seconds: 0.5f),
        new("Ragdoll", 4.5f, 16f, 0.8f, Seconds: 0.5f),
        new("MeleeAim", 7.4f, 9f, 1.9f, Right: Shoulder),
        new("WallClimb", 5.5f, -12f, 2.3f, Seconds: 0.5f),
        new("BigFoot", 11.5f, 8f, 5.4f, Seconds: 1f),
        new("MechSpider", 11.5f, 8f, 4.6f, Seconds: 1f),
        new("SuperFly", 5f, 6f, 2.2f, Seconds: 0.5f),
        new("SuperFlySprint", 1.8f, 6f, 2.2f, Fov: 72f, Seconds: 0.6f),
        new("SuperFlyNearWalls", 4.2f, 6f, 1.9f, Seconds: 0.5f),
    ];

    /// <summary>Vehicles whose guns follow the crosshair borrow the camera on foot, to look over themselves.</summary>
    private static readonly Framing[] Gunning =
    [
        new("Tank", 11f, 6f, 4f, Seconds: 1f),
        new("Helicopter", 14f, 8f, 4.6f, Seconds: 1f),
    ];

    /// <summary>
    /// This camera looks at a point 2 m up and 2 m behind the vehicle's origin. A car's or a bike's camera stays under
    /// 2.5 m, below the canopies of the street trees, out to the distance that it falls back to at town speed; the leaves
    /// have no collider to stop it.
    /// </summary>
    private static readonly Framing[] Driving =
    [
        new(Config.DefaultMode, Distance: 5f, Pitch: 4f),
        new("Bike", 3f, 6f),
        new("Truck", 7.5f, 18f),
    ];

    private static readonly Framing[] Swinging =
    [
        new(Config.DefaultMode, 4f, 0f, 2.3f, Right: 0.8f, Fov: 66f),
        new("Glide", 5f, 0f, 1.9f, Fov: 66f),
    ];

    public static void Register()
    {
        Pack<ThirdPersonConfig>(config => TuneOnFoot(config, scale: 1f));
        Pack<ThirdPersonConfigBIG>(config => TuneOnFoot(config, GiantScale));
        Pack<CarConfig>(config => TuneChase(config, Driving, rollback: 0.016f));
        Pack<FlyConfig>(config => TuneChase(config, Swinging, rollback: 0.01f));
        Pack<DeadConfig>(config => Frame(config, new(Config.DefaultMode, 5f, 0f, 0.5f)));
        Pack<FPSConfig>(config =>
            Array.ForEach([new(Config.DefaultMode, 0f, 0f, 1.7f), new Framing("Crouch", 0f, 0f, 1.1f)], eyes =>
                Frame(config, eyes)
            )
        );
        Pack<CollisionConfig>(TuneCollision);
        Assets.Register(DebugShapes.SpherePath, () =>
            new MeshBuilder().Smooth().Sphere(Vector3.Zero, 0.5f).ToMesh("Marker")
        );
    }

    private static void Pack<T>(Action<Config> tune)
        where T : Config, new()
    {
        var config = new T();
        Assets.Register(config.ResourceName, () =>
        {
            config.LoadCodeValues();
            tune(config);
            return ConfigDocument.Write(config);
        });
    }

    private static void Frame(Config config, Framing view, float scale = 1f)
    {
        if (!config.Params.ContainsKey(view.Mode))
            config.AddMode(view.Mode);
        config.SetFloat(view.Mode, "Distance", view.Distance * scale);
        config.SetFloat(view.Mode, "DefaultYRotation", view.Pitch);
        config.SetVector3(view.Mode, "TargetOffset", new Vector3(view.Right, view.Height, 0f) * scale);
        if (view.Fov is { } fov)
            config.SetFloat(view.Mode, "FOV", fov);
        config.Transitions[view.Mode] = view.Seconds;
    }

    private static void TuneOnFoot(Config config, float scale)
    {
        foreach (var view in OnFoot)
        {
            Frame(config, view, scale);
            config.SetFloat(view.Mode, "FollowCoef", 0.4f * config.GetFloat(view.Mode, "FollowCoef"));
        }

        foreach (var view in Gunning)
        {
            Frame(config, view);
            config.SetFloat(view.Mode, "FollowCoef", 0f);
        }

        // Through the narrower view, the same movement of the mouse moves the picture about as far.
        config.SetFloat("Aim", "RotationSpeedX", 5.2f);
        config.SetFloat("Aim", "RotationSpeedY", 3.4f);
    }

    private static void TuneChase(Config config, Framing[] views, float rollback)
    {
        foreach (var view in views)
        {
            Frame(config, view);
            config.SetFloat(view.Mode, "SpeedRollback", rollback);
            config.SetFloat(view.Mode, "AutoTurnMinSpeed", 45f);
        }
    }

    private static void TuneCollision(Config config)
    {
        foreach (var mode in config.Params.Keys)
        {
            config.SetSelection(mode, "CollisionAlgorithm", "Spherical");
            config.SetFloat(mode, "SphereCastRadius", 0.2f);
            config.SetFloat(mode, "SphereCastTolerance", 0.3f);
            config.SetFloat(mode, "TargetSphereRadius", 0.3f);
            config.SetFloat(mode, "ClipSpeed", 1f);
            config.SetFloat(mode, "ReturnSpeed", 0.1f);
            config.SetFloat(mode, "NearClipPlane", 0.2f);
            config.SetFloat(mode, "HeadOffset", 2.1f);
        }
        config.SetFloat("Transformer", "HeadOffset", 2.1f * GiantScale);
    }

    /// <summary>How a sub-mode shows its target: metres, degrees looking down, and the seconds of the blend into it.</summary>
    private sealed record Framing(
        string Mode,
        float Distance,
        float Pitch,
        float Height = 0f,
        float Right = 0f,
        float? Fov = null,
        float Seconds = Config.DefaultTransition
    );
}
