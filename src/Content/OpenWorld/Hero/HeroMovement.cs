/*
 * Turns an assembled hero into one that can walk, climb, swing and fall. Fit is the entry point:
 * it tunes the body and capsule, adds the sensors, trails and grip helpers, and finishes with the
 * AnimationController that it returns. The layer sets and contact materials at the top are shared
 * by those parts, so a change to one of them reaches several behaviours. Fit looks up components
 * and bones on the hero, so the model must already be attached to him.
 */
namespace Content.OpenWorld;

/// <summary>How the hero moves: his body, his controller's tuning, and the sensors and rope that it works with.</summary>
public static class HeroMovement
{
    /// <summary>Metres per second. Any ordinary jump lands more softly.</summary>
    public const int HardLandingSpeed = 10;
    /// <summary>
    /// Fit gives this name to the player as his HardLandingPose, paired with HardLandingSpeed as
    /// the trigger, so the two belong together.
    /// </summary>
    public const string BuckledState = "Buckled";

    private const float Height = 2f;
    private const float Radius = 0.35f;

    /// <summary>Ground this far under the feet counts as stood on: more than a kerb, and a step's worth of a bad fall.</summary>
    private const float FootReach = 0.3f;

    /// <summary>Metres across the glint where the rope holds.</summary>
    private const float GripSize = 0.9f;

    private static readonly Colour RopeColour = Colour.Hex(0x4DF0FF);

    /// <summary>
    /// Used as the rope's walls and, with Terrain added, for the climbing sensors. A layer added
    /// here therefore affects both.
    /// </summary>
    private static readonly LayerSet Buildings = LayerSet.Of(
        GameLayers.SimpleStaticObject,
        GameLayers.ComplexStaticObject
    );
    /// <summary>
    /// Serves as the controller's obstacles, as its ground, and as part of what the surface sensor
    /// looks for, so these three agree on what can bear him.
    /// </summary>
    private static readonly LayerSet Solid = GameLayers.Scenery | LayerSet.Of(GameLayers.BigDynamic);

    /// <summary>
    /// The minimum of 0 and any other friction is 0, so he slides even along a wall of friction
    /// 0.6.
    /// </summary>
    private static readonly ContactMaterial Slippery = new()
    {
        Name = "Slippery",
        Friction = 0,
        FrictionCombine = Combine.Minimum,
    };
    /// <summary>
    /// The opposite of Slippery: the maximum with 1 holds him at 1 even on a floor of 0.2.
    /// </summary>
    private static readonly ContactMaterial Planted = new()
    {
        Name = "Planted",
        Friction = 1,
        FrictionCombine = Combine.Maximum,
    };

    /// <summary>The hero must already have his <see cref="Player"/>, body, capsule, animator and model.</summary>
    public static AnimationController Fit(SceneObject hero)
    {
        var player = hero.Require<Player>();
        // The model is whatever holds the skeleton's root bone. Without that bone under the hero,
        // this line fails on null.
        var model = hero.Transform.FindDeep(Skeleton.RootName)!.Parent!;
        // A graph that the caller has already set is kept; HeroAnimator.Graph is just the
        // fallback. The model is overwritten either way.
        var animator = hero.Require<Animator>();
        (animator.Graph, animator.Model) = (animator.Graph ?? HeroAnimator.Graph, model);
        // Replaces the mass and capsule size that the caller gave, so changes to those values must
        // be made in TuneBody to have effect. It applies to the man and the robot alike.
        TuneBody(hero.Require<Body>(), hero.Require<CapsuleCollider>());
        player.FlySounds = [Sounds.Movement.FlightLoop];
        player.TriggerSpeed = HardLandingSpeed;
        player.HardLandingPose = BuckledState;

        AddClimbingSensors(hero);
        AddSlipstream(hero, model);
        hero.Add(new DontGoThroughThings { layerMask = GameLayers.Scenery });
        hero.Add(new StandsToListen { Animator = animator });
        // The inner Add runs first and returns the handler, so the grip finder gets the one that
        // sits on this same hero.
        hero.Add(new WeaponGripFinder { Hand = hero.Add<ShootinIKHandler>() });
        // The surface sensor, settings and rope are created while this initialiser is evaluated,
        // so they exist before the controller joins the hero. The rope also needs a
        // "HookPlaceholder" node in the model, even for a hero whose rope is switched off later.
        return hero.Add(
            new AnimationController
            {
                mainAnimator = animator,
                characterModel = model.SceneObject,
                surfaceSensor = AddSurfaceSensor(player),
                advancedSettings = Settings(),

                jumpPower = 7f,
                gravityMultiplier = 1.2f,
                airControl = 3f,
                airSpeed = 5.5f,
                // From full health he just survives a fall of any height.
                maxFallSpeed = 22f,
                obstaclesLayerMask = Solid,
                enableClimbWalls = true,

                useRope = true,
                rope = AddRope(hero, model.FindDeep("HookPlaceholder")!),
                wallsLayerMask = Buildings,
                dragLayerMask = LayerSet.Of(
                    GameLayers.Character,
                    GameLayers.Limb,
                    GameLayers.SmallDynamic,
                    GameLayers.BigDynamic
                ),
                doNotShootThroughThisLayerMask = LayerSet.Of(GameLayers.Default, GameLayers.Terrain),
                staminaCost = 5f,
                horizontalCapsule = Vector3.Up,
            }
        );
    }

    private static AdvancedSettings Settings() =>
        new()
        {
            stationaryTurnSpeed = 420f,
            movingTurnSpeed = 600f,
            GroundLayerMask = Solid,
            groundStickyEffect = 20f,
            jumpRepeatDelayTime = 0.1f,
            zeroFrictionMaterial = Slippery,
            highFrictionMaterial = Planted,
            climbVelocityLow = 9f,
            climbVelocityMedium = 12f,
            IdlelookAtWeights = new()
            {
                weight = 0.9f,
                bodyWeight = 0.1f,
                headWeight = 1f,
                clampWeight = 0.6f,
            },
            AimlookAtWeights = new()
            {
                bodyWeight = 1f,
                headWeight = 0.6f,
                clampWeight = 0.4f,
            },
            FlyAimlookAtWeights = new()
            {
                bodyWeight = 1f,
                headWeight = 0.8f,
                clampWeight = 0.4f,
            },
        };

    /// <summary>
    /// Rotation stays free around Y alone, so he can turn but not topple. With a step of 0.02 s the
    /// angular drag is 50, and 50 × 0.02 = 1 takes away the whole spin. The centre is half the
    /// height, 1 m up, so the capsule reaches from 0 at his feet to 2.
    /// </summary>
    private static void TuneBody(Body body, CapsuleCollider capsule)
    {
        (body.Mass, body.Drag, body.Frozen) = (75f, 0f, Freeze.RotationX | Freeze.RotationZ);

        // Only the controller turns him; whatever spin a bump gives is gone within the step.
        body.AngularDrag = 1f / Clock.DefaultStep;
        (capsule.Height, capsule.Radius, capsule.Centre) = (Height, Radius, Vector3.Up * Height / 2f);
    }

    /// <summary>
    /// The ray's start is raised 1 m above the feet, and its length is 1 + 0.3, which leaves 0.3 m
    /// below them. The offset and the 1 in the length must change together, or FootReach no longer
    /// measures from the feet.
    /// </summary>
    private static PlayerSurfaceSensor AddSurfaceSensor(Player player)
    {
        var sensor = player.Child("SurfaceSensor").OnLayer(GameLayers.Wader);
        sensor.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = 0.25f,
                Centre = Vector3.Up * 0.3f,
            }
        );
        return sensor.Add(
            new PlayerSurfaceSensor
            {
                player = player,
                SurfaceLayerMask = Solid | LayerSet.Of(GameLayers.Water, GameLayers.SmallDynamic),
                TransformPositionOffset = Vector3.Up,
                CheckingRayLenght = 1f + FootReach,
            }
        );
    }

    /// <summary>
    /// The two points lie at 1.9 m and 0.5 m, both inside the 2 m capsule, so they need another
    /// look if Height changes.
    /// </summary>
    private static void AddClimbingSensors(SceneObject hero)
    {
        var sensors = hero.Child(nameof(ClimbingSensors));
        sensors.Add(
            new ClimbingSensors
            {
                TopPoint = sensors.Child("Top", Vector3.Up * 1.9f).Transform,
                BottomPoint = sensors.Child("Bottom", Vector3.Up * 0.5f).Transform,
                playerTransform = hero.Transform,
                HookLayerMask = Buildings | LayerSet.Of(GameLayers.Terrain),
            }
        );
    }

    /// <summary>
    /// The trails hang on the bones of the hands and feet, found under the model, so they follow
    /// the animation.
    /// </summary>
    private static void AddSlipstream(SceneObject hero, Transform model) =>
        hero.Add(
            new Slipstream
            {
                Trails =
                [
                    .. new[] { Bone.HandLeft, Bone.HandRight, Bone.FootLeft, Bone.FootRight }.Select(bone =>
                        Beams.Streak(Rig.Find(model, bone), Colour.White.WithAlpha(0.55f), width: 0.07f, seconds: 0.16f)
                    ),
                ],
            }
        );

    /// <summary>
    /// The line and the glint both start hidden. The line's points are local to the rope object, so
    /// world positions must be converted before they are given to it. The material is cloned so
    /// that changing the rope's look leaves the shared one alone.
    /// </summary>
    private static Rope AddRope(SceneObject hero, Transform hand)
    {
        var rope = hero.Child(nameof(Rope));
        rope.Add(
            new LineView
            {
                Enabled = false,
                Material = EffectMaterials.Flat.Clone(),
                InWorldSpace = false,
                StartWidth = 0.05f,
                EndWidth = 0.2f,
                StartColour = RopeColour,
                EndColour = Colour.Hex(0x00B4E6),
            }
        );
        var grip = rope.Child("Grip");
        grip.Transform.LocalScale = new(GripSize);
        grip.Add(
            new SpriteView
            {
                Sprite = UiShapes.Glow,
                FacesCamera = true,
                Tint = RopeColour.WithAlpha(0.9f),
            }
        );
        grip.SetActive(false);
        return rope.Add(new Rope { HookPlaceholder = hand, Grip = grip });
    }
}
