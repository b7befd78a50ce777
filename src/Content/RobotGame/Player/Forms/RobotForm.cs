/*
 * Assembles the player's robot: one skeleton wearing five interchangeable skins, with its
 * collider, movement, weapons, effects and an orbit camera. The constructor's order matters, as
 * the camera targets Character, input and weapons aim through the camera, and AddEffects reads
 * View. AddFists and AddWeight come last and wire blows, steps and leaps to effects, sounds and
 * camera shake, mostly through Jolt. Skins hang on the skeleton rather than replace it, so hands,
 * feet and muzzles stay put whichever one is shown.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The robot: five skins on one skeleton, with its weapons, effects and camera.</summary>
internal sealed class RobotForm
{
    private const float Height = 3.6f;

    /// <summary>
    /// Aiming brings the camera closer, further to the side and with a narrower view, while
    /// sprinting draws it back and widens it. The same list goes to the orbit camera and to both
    /// entries of the effects' cameraList.
    /// </summary>
    private static readonly List<OrbitState> Framings =
    [
        new(OrbitCamera.DefaultState, Distance: 8.2f, Height: 3.7f, Side: 1.5f, FieldOfView: 58f),
        new(OrbitCamera.SprintState, Distance: 8.6f, Height: 3.4f, Side: 1f, FieldOfView: 66f),
        new(OrbitCamera.AimState, Distance: 7f, Height: 3.8f, Side: 2f, FieldOfView: 55f),
    ];

    /// <summary>
    /// SharedRig makes a new skeleton on every call; what is shared is its proportions, not the
    /// instance. As a field initialiser it runs before the constructor body, which uses the rig
    /// from its second line.
    /// </summary>
    private readonly Rig rig = SharedRig();
    private readonly SoundSource speaker;

    public RobotForm(SceneObject holder)
    {
        Root = FormParts.Root("Robot", GameLayers.Character, new Body { Mass = 1500f });
        Root.Holding(rig.Model);
        // Centred at half its height, the capsule reaches from the pivot up to 3.6 m, so the
        // robot's pivot is at its soles, unlike a vehicle's, which rides 0.5 m up.
        Root.Add(
            new CapsuleCollider
            {
                Centre = Vector3.Up * (Height / 2),
                Height = Height,
                Radius = 0.75f,
                Material = FormParts.Slick,
            }
        );
        Root.Add(new BlobShadow { Size = new(2.6f) });
        Root.Add(new Animator { Graph = RobotAnimator.Graph, Model = rig.Model.Transform });
        // The source has no clip of its own because it is used only for one-shot sounds, which may
        // overlap.
        speaker = FormParts.Speaker(Root, "Servos", null);

        var start = holder.Child("Start", DuskTown.Start.Position).Turned(DuskTown.Start.Heading).Transform;
        Root.Add(new SetPlayerPositionBasedOnSpawnPoint { spawnPoints = [start] });
        // The root takes its pose from the same marker as the spawn component, so it already
        // stands at the start while still inactive.
        Root.Transform.SetPose(start.Position, start.Rotation);

        // The sprint speed equals the last point of the graph's gait blend, so a full sprint plays
        // the sprint clip unmixed.
        Character = Root.Add(
            new WalkingCharacter
            {
                SprintSpeed = RobotMoves.Dash.Speed * RobotAnimator.Scale,
                Waist = [rig[Bone.Spine], rig[Bone.Chest]],
            }
        );
        var lens = FormParts.Lens("Robot camera").SceneObject;
        View = lens.Add(
            new OrbitCamera
            {
                Target = Character,
                States = Framings,
                Obstacles = GameLayers.Scenery,
            }
        );
        lens.Add<LockCamIfMoving>();
        // Lens returns its holder inactive. The robot's is switched on here, once its components
        // are in place, whereas the car and flyer cameras are left off by their constructors.
        lens.SetActive(true);

        Input = Root.Add(new CharacterInput { View = lens.Transform });
        // The robot aims along its camera; cars and flyers pass their own root instead and aim
        // along the nose.
        Weapons = PlayerShots.Arm(Root, lens.Transform, assist: 9f);
        Weapons.isCarWeapon = false;
        Root.Add<RobotPowerUp>();
        Root.Add<DisableRobotMovementDuringFireballThrow>();
        Root.Add(
            new RotateRobotTowardsAimPoint { robotCamera = lens.Require<Camera>(), robotTransform = Root.Transform }
        );

        // AddEffects needs View, set above. The callbacks made by AddFists read Effects only when
        // a blow is swung, but AddWeight assigns to Character at once, so Character must exist by
        // then.
        Skins = DressSkins();
        Effects = AddEffects();
        AddFists();
        AddWeight();
    }

    public SceneObject Root { get; }
    public WalkingCharacter Character { get; }
    public CharacterInput Input { get; }
    public CustomWeaponController Weapons { get; }
    public ThirdPersonCustomEffects Effects { get; }
    public OrbitCamera View { get; }
    public List<SceneObject> Skins { get; }

    private static SceneObject LimbGlow => Template.Named("Limb glow", root =>
        {
            Beams.Streak(root, Paint.Cyan, 0.5f, 0.22f);
            Bursts.Twinkle(root, Paint.Cyan).Burst = 4;
        });

    /// <summary>
    /// A pitch of -90 degrees turns the child's forward axis straight up, so the dust rises instead
    /// of blowing ahead.
    /// </summary>
    private static SceneObject TakeOffDust =>
        Template.Named("Robot take-off", root => Bursts.Dust(root.Child("Up").Turned(0, pitch: -90), 1.2f));

    /// <summary>
    /// The ring is lifted 0.1 m so that it does not flicker against or sink into the road.
    /// </summary>
    private static SceneObject LandingDust => Template.Named("Robot landing", root =>
        {
            Bursts.ShockWave(root.Child("Ring", Vector3.Up * 0.1f), 4.5f, Paint.Cyan);
            Bursts.Dust(root.Child("Up").Turned(0, pitch: -90), 1.6f);
        });

    private static SceneObject PowerSurge => Template.Named("Robot power-up", root =>
        {
            Bursts.ShockWave(root.Child("Ring", Vector3.Up * 0.1f), 6f, Paint.Cyan, 0.7f);
            Bursts.Twinkle(root.Child("Chest", Vector3.Up * 2.6f), Paint.Cyan);
        });

    private static SceneObject BlowSparks => Template.Named("Robot blow", root =>
        {
            Bursts.Sparks(root, 20, 10f);
            Bursts.MuzzleFlash(root, 2.5f, Paint.Cyan);
        });

    /// <summary>The skeleton that fits all five designs.</summary>
    public static Rig SharedRig() =>
        new Rig("Model", RobotDesigns.Police[0].Spread + 0.02f, RobotAnimator.Scale).Posed(Stances.Proud);

    /// <summary>
    /// Takes the rig as an argument so that the skins can be put on a skeleton other than this
    /// form's. They come back inactive and in the order of RobotDesigns.Police, so an index means
    /// the same design in both.
    /// </summary>
    public static List<SceneObject> HiddenSkins(Rig rig) =>
        [
            .. RobotDesigns.Police.Select(design =>
                rig.Show(design.Name, RobotBuilder.MeshOf(design), Surfaces.Glossy).SceneObject.Inactive()
            ),
        ];

    /// <summary>
    /// The effects component takes its body parts as arrays with an entry per rig. This robot has
    /// one skeleton, so both entries are the same part and either index works.
    /// </summary>
    private static Transform[] ForBothRigs(Transform part) => [part, part];

    private List<SceneObject> DressSkins()
    {
        var muzzle = RobotBuilder.ShoulderMuzzle;
        // The builder gives the right muzzle; negating X mirrors it onto the left shoulder.
        var left = rig[Bone.Chest].Child("Left shoulder", muzzle with { X = -muzzle.X });
        var right = rig[Bone.Chest].Child("Right shoulder", muzzle);
        // The foot bone sits at the ankle, so the trigger is lowered by the ankle's height to
        // reach the sole. Triggers and muzzles are made once on the skeleton, and the five skins
        // all refer to them.
        var leftSole = rig[Bone.FootLeft].Child("Left sole", Vector3.Down * Skeleton.AnkleHeight).Add<FootTrigger>();
        var rightSole = rig[Bone.FootRight].Child("Right sole", Vector3.Down * Skeleton.AnkleHeight).Add<FootTrigger>();

        var skins = HiddenSkins(rig);
        foreach (var skin in skins)
        {
            skin.Add(new SetParentFootPoints { leftTrigger = leftSole, rightTrigger = rightSole });
            skin.Add(
                new PlayerWeaponEquipPoints
                {
                    leftShoulderEquipPoint = left,
                    rightShoulderEquipPoint = right,
                    launcherEquipPoint = rig.Hook.SceneObject,
                }
            );
        }
        return skins;
    }

    private ThirdPersonCustomEffects AddEffects()
    {
        // The trail starts inactive and is handed over as sprintParticle, with dust at the feet
        // and a thruster on either side of the back, 2.6 m up.
        var trail = Root.Child("Sprint trail").Inactive();
        Plumes.DustCloud(trail.Child("Dust", Vector3.Up * 0.2f), 0.7f).Tint = Paint.SkyFill.WithAlpha(0.5f);
        foreach (var side in new[] { -1, 1 })
        {
            var jet = trail.Child("Thruster", new(side * 0.3f, 2.6f, -0.1f));
            Plumes.Jet(jet, 0.45f, Paint.Cyan);
            Beams.Streak(jet, Paint.Cyan.WithAlpha(0.7f), 0.3f, 0.35f);
        }

        // Slot 0 is an empty object standing for no weapon, and slot 1 is the baton. The belt
        // below lists the same two objects in the same order, so keep them aligned when adding a
        // weapon.
        var hands = new CustomInventary { weapons = [Root.Child("Bare hands").Inactive(), Baton()] };
        return Root.Add(
            new ThirdPersonCustomEffects
            {
                leftArmParticle = LimbGlow,
                rightArmParticle = LimbGlow,
                leftLegParticle = LimbGlow,
                rightLegParticle = LimbGlow,
                jumpInitiateParticle = TakeOffDust,
                jumpLandParticle = LandingDust,
                powerupParticle = PowerSurge,
                sprintParticle = trail,
                itemMng = Root.Add(new ItemBelt { Items = [.. hands.weapons] }),
                camerA = View,
                leftArms = ForBothRigs(rig[Bone.HandLeft]),
                rightArms = ForBothRigs(rig[Bone.HandRight]),
                leftLegs = ForBothRigs(rig[Bone.FootLeft]),
                rightLegs = ForBothRigs(rig[Bone.FootRight]),
                equippoints = ForBothRigs(rig.Weapon),
                customInventary = [hands, hands],
                cameraList = [Framings, Framings],
            }
        );
    }

    private SceneObject Baton()
    {
        // The grip runs from -0.25 to 0.4 and the lit rod from there to 1.4, so the origin, where
        // a hand holds it, lies within the grip.
        var baton = new MeshBuilder()
            .Painted(Paint.Charcoal)
            .Cylinder(new(0, -0.25f, 0), new(0, 0.4f, 0), 0.06f, 6)
            .Painted(Paint.Cyan.Lit())
            .Cylinder(new(0, 0.4f, 0), new(0, 1.4f, 0), 0.08f, 6)
            .ToObject("Baton", Surfaces.Glossy, Root);
        baton.Add<HandGun>();
        return baton.Inactive();
    }

    private void AddFists()
    {
        // The box spans 0.2 to 3.2 m ahead of the robot, 1.5 m to either side and 0.1 to 3.5 m in
        // height. It begins inactive, so standing near something is not a blow.
        var reach = Root.Child("Hit box").Tagged("Danda").OnLayer(GameLayers.Blow).Inactive();
        reach.Add(
            new BoxCollider
            {
                Centre = new(0, 1.8f, 1.7f),
                Size = new(3f, 3.4f, 3f),
                IsTrigger = true,
            }
        );
        reach.Add<ApplyDamageToEnemyOnTrigger>();
        Root.Add(
            new MeleeFighter
            {
                HitBox = reach.Add(new MeleeHitBox { Struck = Struck }),
                WeakBlows = RobotAnimator.WeakBlows,
                StrongBlows = RobotAnimator.StrongBlows,
                Swung = () =>
                {
                    Effects.runParticleAnimation(ParticleAnimationType.allMelee, 0.9f);
                    speaker.PlayOneShot(Sounds.Fight.HeavyWhoosh);
                },
            }
        );

        // Sparks appear at the struck point's place on the plan but 2 m above the robot's feet, so
        // that a hit near the ground still flashes at chest height. The copy is removed after a
        // second; otherwise each hit would leave one behind.
        void Struck(Vector3 point)
        {
            Template
                .Copy(BlowSparks, point with { Y = Root.Transform.Position.Y + 2f }, Quaternion.Identity)
                .Destroy(1f);
            Jolt(Chance.Pick(Sounds.Machines.RobotPunches), 0.14f);
        }
    }

    /// <summary>Every step, leap and landing is heard and felt.</summary>
    private void AddWeight()
    {
        Root.Add(new Footsteps { Stepped = _ => Jolt(Chance.Pick(Sounds.Machines.RobotSteps), 0.03f) });
        // Momentary events go through Burst, with a sound and a shake; sprinting and being
        // airborne last, so Flag passes their on or off state instead. These are plain
        // assignments, so setting a handler elsewhere would replace the one given here.
        Character.Jumped = () => Burst(ParticleAnimationType.jumpInitiate, Sounds.Machines.RobotJump, 0.05f);
        Character.Landed = () => Burst(ParticleAnimationType.jumpLand, Sounds.Machines.RobotLanding, 0.3f);
        Character.PoweredUp = () => Burst(ParticleAnimationType.powerup, Sounds.Machines.PowerUp, 0.08f);
        Character.Flinched = () => Jolt(Sounds.Fight.MetalHit, 0.07f);
        Character.SprintChanged = on => Flag(ParticleAnimationType.sprint, on);
        Character.GroundedChanged = on => Flag(ParticleAnimationType.airborne, on);

        void Burst(ParticleAnimationType effect, SoundClip sound, float shake)
        {
            Effects.runParticleAnimationAtPosition(effect, Root.Transform.Position, 2f);
            Jolt(sound, shake);
        }

        void Flag(ParticleAnimationType effect, bool on) =>
            Effects.runParticleAnimationAtPositionWithBool(effect, Root.Transform.Position, on);
    }

    /// <summary>
    /// Sound and shake go together, with the shake scaled to the event: 0.03 for a step, 0.14 for a
    /// blow that lands, 0.3 for a landing.
    /// </summary>
    private void Jolt(SoundClip sound, float shake)
    {
        speaker.PlayOneShot(sound);
        View.Shake(shake);
    }
}
