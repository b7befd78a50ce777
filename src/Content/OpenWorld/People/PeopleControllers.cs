/*
 * Builds the templates of the behaviours that drive a person's body, and pairs each with the
 * controller type under which it is asked for. The two quiet ones share a recipe of one feeler
 * ahead, a lookout and the small animator graph. The smart one adds navigation, weapons, animation
 * control, a sphere of sight and three feelers, with other reaches and sizes for a robot. Sensors
 * hang on child objects with their own layers and point back to the controller, so the controller
 * has to exist before they are added.
 */
namespace Content.OpenWorld;

/// <summary>The pooled behaviours that people borrow: standing, walking the pavements, and fighting or fleeing.</summary>
public static class PeopleControllers
{
    private const float SightRadius = 22f;
    private const float GunVolume = 0.7f;

    /// <summary>
    /// Both materials are single instances handed to the smart controllers, so altering one at run
    /// time would alter the grip of everybody who uses it.
    /// </summary>
    private static readonly ContactMaterial Slippery = new() { Friction = 0f };
    private static readonly ContactMaterial Firm = new() { Friction = 1f };

    /// <summary>
    /// Only the smart entry depends on the flag; a robot gets the same two quiet controllers as a
    /// person.
    /// </summary>
    public static BaseNPC.NPCControllerLink[] For(bool isRobot) =>
        [
            new()
            {
                ControllerType = BaseNPC.NPCControllerType.Simple,
                Controller = Quiet<SimpleHumanoidController>("Standing controller"),
            },
            new()
            {
                ControllerType = BaseNPC.NPCControllerType.Pedestrian,
                Controller = Quiet<PedestrianHumanoidController>("Pedestrian controller"),
            },
            new() { ControllerType = BaseNPC.NPCControllerType.Smart, Controller = Smart(isRobot) },
        ];

    private static T Quiet<T>(string name)
        where T : SimpleHumanoidController, new() =>
        Template
            .Named(name, root =>
            {
                // The box is centred 0.85 ahead and is 0.7 deep, so it covers from 0.5 to 1.2 in
                // front of the body. It is made first because the controller takes the sensor that
                // sits on it.
                var ahead = Feeler(root, "Ahead", new(0f, 1f, 0.85f), new(0.25f, 0.8f, 0.7f));
                var controller = root.Add(
                    new T
                    {
                        AnimatorWithController = PeopleAnimators.Quiet,
                        ObstacleSensor = ahead.Add<DummyNPCSensor>(),
                        RotateSpeed = 1.5f,
                    }
                );
                root.Add(new Lookout { Controller = controller, SightRadius = SightRadius });
            })
            .Require<T>();

    private static SmartHumanoidController Smart(bool isRobot) =>
        Template
            .Named(isRobot ? "Robot controller" : "Smart controller", root =>
            {
                // Arguments run before the call they belong to, so the agent, weapon and animation
                // components are already on the root when the smart controller is added.
                var smart = root.Add(
                    new SmartHumanoidController
                    {
                        AnimatorWithController = PeopleAnimators.Smart,
                        MeleeAttackDistance = isRobot ? 3.4f : 1.15f,
                        MeleeWeaponDistance = isRobot ? 4f : 2f,
                        NavigationAgent = root.Add(new NavigationAgent { TurnsTransform = false, Enabled = false }),
                        WeaponController = root.Add(
                            new SmartHumanoidWeaponController
                            {
                                WeaponAudio = root.Add(new SoundSource { Spatial = 1f, Volume = GunVolume }),
                            }
                        ),
                        AnimationController = root.Add(
                            new SmartHumanoidAnimationController
                            {
                                GroundLayerMask = GameLayers.Scenery | LayerSet.Of(GameLayers.BigDynamic),
                                ZeroFrictionMaterial = Slippery,
                                HighFrictionMaterial = Firm,
                                StationaryTurnSpeed = 360f,
                                LookAtWeights = isRobot ? null : new() { bodyWeight = 0.9f, headWeight = 0.6f },
                                SmashPrefab = isRobot ? Blasts.RobotSmash.SceneObject : null,
                            }
                        ),
                    }
                );
                root.Add(new BaseSoundController { IsInGameSound = true, VolumeEffect = GunVolume });
                if (isRobot)
                    root.Tagged("Robot");

                // Sight has a child of its own because the layer belongs to the whole object: on
                // the root it would change the layer of everything else there.
                var sight = root.Child("Sight", Vector3.Up).OnLayer(GameLayers.Sight);
                // The sphere starts disabled, so it reports nobody until it is switched on through
                // AutoAimTrigger.
                smart.AutoAimTrigger = sight.Add(
                    new SphereCollider
                    {
                        Radius = SightRadius,
                        IsTrigger = true,
                        Enabled = false,
                    }
                );
                sight.Add(new NPCSensor { SmartNpcController = smart });

                // Scale moves the feelers but does not enlarge them: the front one goes from (0,
                // 1, 0.6) to (0, 2, 1.2) for a robot, while its box stays 0.25 wide.
                var scale = isRobot ? 2f : 1f;
                foreach (
                    var (side, at) in new[]
                    {
                        (HumanoidSensorType.Front, new Vector3(0f, 1f, 0.6f)),
                        (HumanoidSensorType.Left, new(-0.6f, 1f, 0.2f)),
                        (HumanoidSensorType.Right, new(0.6f, 1f, 0.2f)),
                    }
                )
                    Feeler(root, side.ToString(), at * scale, new(0.25f, 0.8f, 0.25f))
                        .Add(new SmartHumanoidCollisionTrigger { SensorType = side, HumanoidController = smart });
            })
            .Require<SmartHumanoidController>();

    /// <summary>
    /// Returns the child rather than the collider, so that the caller can put its sensor on the
    /// same object as the trigger.
    /// </summary>
    private static SceneObject Feeler(SceneObject root, string name, Vector3 at, Vector3 size) =>
        root.Child(name, at)
            .OnLayer(GameLayers.Feeler)
            .Add(new BoxCollider { Size = size, IsTrigger = true })
            .SceneObject;
}
