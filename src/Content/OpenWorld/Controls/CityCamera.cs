/*
 * Assembles the camera rig as one tree: the view itself, collision, effects, input, a holder for
 * each mode, and the manager that ties them together. Rig builds the tree around a starting spot,
 * with AddModes, AddEffects and AddInput filling in their branches, and AddTo then points the
 * manager at the player when the scene is linked. CutsceneMode stands apart from the rig, as a
 * template with its own mode and config.
 */
namespace Content.OpenWorld;

/// <summary>The camera through which the player sees the city, with its modes, effects and input.</summary>
public static class CityCamera
{
    /// <summary>The pooled mode of cutscenes, which turns a standing camera after the hero.</summary>
    public static CameraMode CutsceneMode =>
        Template
            .Named("Cutscene Camera", root =>
            {
                // As in AddModes, the config goes on before the mode, so it is already in place
                // when the mode is added.
                root.Add<LookAtConfig>();
                root.Add<LookAtCameraMode>();
            })
            .Require<CameraMode>();

    public static void AddTo(SceneDraft scene)
    {
        var manager = Rig(Places.HeroStart);
        // The player is looked up when the links run, not while the rig is built, so he need not
        // be in the scene yet. If there is none, the manager keeps the "Start" marker that Rig
        // gave it.
        scene.Link(() =>
            manager.CameraTarget = scene.FindAll<Player>().FirstOrDefault()?.Transform ?? manager.CameraTarget
        );
    }

    /// <summary>The whole rig, looking at a place until it is given a target.</summary>
    public static CameraManager Rig(Spot start)
    {
        var root = new SceneObject(CameraInstance.RootName);
        // The view starts 2 m above the spot and 4 m along its negative z, turned to the same
        // heading.
        var view = root.Child("Main Camera", start.Offset(0f, 2f, -4f)).Turned(start.Heading).Tagged(Camera.MainTag);
        view.Add<SoundListener>();

        var collision = root.Child("CameraCollision");
        collision.Add<CollisionConfig>();
        collision.Add<CameraCollision>();
        AddEffects(root.Child("EffectManager"));
        AddInput(root.Child("CameraInput"));
        root.Child("PeopleFade").Add<PeopleFade>();

        // The initialiser runs before the manager is added, so the camera, the starting target and
        // all the modes exist by then.
        return root.Child("CameraManager")
            .Add(
                new CameraManager
                {
                    MirelCamera = view.Add<Camera>(),
                    CameraTarget = root.Child("Start", start.Position).Turned(start.Heading).Transform,
                    ActivateModeOnStart = AddModes(root),
                }
            );
    }

    /// <summary>Returns the mode that play begins in.</summary>
    private static CameraMode AddModes(SceneObject root)
    {
        // Gives a mode its own child of the root, named after the mode's type, and returns the
        // mode so that the caller can pick one to start with.
        CameraMode Mode(CameraMode mode, Config? config)
        {
            var holder = root.Child(mode.Type.ToString());
            if (config is not null)
                holder.Add(config);
            return holder.Add(mode);
        }

        Mode(new ThirdPersonCameraModeBIG { AutoResetSpeed = 0.4f }, new ThirdPersonConfigBIG());
        Mode(new VehicleCameraMode(), new CarConfig());
        Mode(new FlyCameraMode(), new FlyConfig());
        Mode(new DeadCameraMode(), new DeadConfig());
        // The one mode here without a config, so its holder carries the mode alone.
        Mode(new ShopCameraMode { CameraSpeed = 0.08f }, null);
        Mode(new FPSCameraMode(), new FPSConfig());
        // CameraDocuments registers nothing for the configs from here down to EmptyConfig, so a
        // change to its framings does not reach these modes.
        Mode(new OrbitCameraMode(), new OrbitConfig());
        Mode(new RPGCameraMode(), new RPGConfig());
        Mode(new RTSCameraMode(), new RTSConfig());
        Mode(new LookAtCameraMode(), new LookAtConfig());
        Mode(new DebugCameraMode(), new DebugConfig());
        Mode(new EmptyCameraMode(), new EmptyConfig());
        // Added last only because its result is returned: the manager receives it as the mode to
        // activate on start.
        return Mode(new ThirdPersonCameraMode { AutoResetSpeed = 0.4f }, new ThirdPersonConfig());
    }

    private static void AddEffects(SceneObject holder)
    {
        holder.Add<EffectManager>();
        // Blows such as this one have no fade-in, so they begin at full strength, while the
        // sprint's shake lasts as long as the run and eases in and out over 0.2 s.
        holder.Add(
            new FireKick
            {
                Length = 0.22f,
                KickTime = 0.05f,
                FadeIn = 0f,
                FadeOut = 0f,
            }
        );
        holder.Add(
            new SprintShake
            {
                Size = 1.6f,
                Speed = 150f,
                FadeIn = 0.2f,
                FadeOut = 0.2f,
            }
        );
        holder.Add(
            new Fall
            {
                Mass = 1f,
                Strength = 110f,
                Damping = 13f,
                Force = 2.6f,
                ForceFrames = 3,
                Length = 0.8f,
                FadeIn = 0f,
                FadeOut = 0.1f,
            }
        );
        holder.Add(
            new Stomp
            {
                Mass = 1f,
                Distance = 0.15f,
                Strength = 300f,
                Damping = 8f,
                FadeIn = 0f,
            }
        );
        holder.Add(
            new Earthquake
            {
                Size = 2f,
                Speed = 20f,
                Length = 2.5f,
            }
        );
    }

    private static void AddInput(SceneObject holder)
    {
        // The manager and all the input schemes share one holder, so a new scheme belongs here
        // beside them and not on its mode's holder.
        holder.Add<InputManager>();
        holder.Add<ThirdPersonInput>();
        holder.Add<FPSInput>();
        holder.Add<OrbitInput>();
        holder.Add<RPGInput>();
        holder.Add<RTSInput>();
        holder.Add<CustomInput>();
    }
}
