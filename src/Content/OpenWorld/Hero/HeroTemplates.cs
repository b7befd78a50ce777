/*
 * Assembles the playable heroes from a rig, a StuffHelper and a matching ragdoll. Man and
 * BuildRobot each build and dress their own rig, then pass it to Assemble, which adds everything
 * the two have in common and returns the Player. What sets them apart is applied afterwards,
 * because it changes components that Assemble has just created. Within Assemble the order matters
 * too, as the later steps look up components added by the earlier ones.
 */
namespace Content.OpenWorld;

/// <summary>The two heroes: the man in the suit, and the robot who turns into a car. Their origin is between the feet.</summary>
public static class HeroTemplates
{
    /// <summary>The template that the shop switches the player to.</summary>
    public static SceneObject Robot => Template.Named("RobotHero", BuildRobot);

    /// <summary>
    /// Handed to the player as his DriverStatusPrefab. The torso trigger is added first because
    /// DriverStatus refers to it as its MainCollider.
    /// </summary>
    private static SceneObject DriverSeat => Template.Named("HeroDriverSeat", root =>
        {
            var torso = root.OnLayer(GameLayers.Character)
                .Add(
                    new CapsuleCollider
                    {
                        IsTrigger = true,
                        Radius = 0.3f,
                        Height = 0.9f,
                    }
                );
            root.Add(new DriverStatus { Faction = Faction.Player, MainCollider = torso });
        });

    /// <summary>Makes the hero that a scene begins with.</summary>
    public static Player Man()
    {
        var (rig, views) = PersonBuilder.BuildInSlots(StoryLooks.Hero);
        // The name comes from WeaponController's constant, so the two stay in step if it is
        // changed.
        var root = new SceneObject(WeaponController.HeroObjectName);
        root.Add(HeroOutfit.Dress(new StuffHelper(), rig, views));
        var player = Assemble(root, rig, HeroRagdolls.Man);
        // Assemble adds the setup helper, so this has to come after it. The robot's helper is not
        // given this flag.
        root.Require<PlayerSetuperHelper>().Rope = true;
        return player;
    }

    /// <summary>
    /// The rig and the ragdoll use the same RobotForm, so the standing and the fallen robot have
    /// equal proportions. The man's default clothes are absent, since Dress gets no views.
    /// </summary>
    private static void BuildRobot(SceneObject root)
    {
        var rig = RobotBuilder.Build(HeroRagdolls.RobotForm);
        root.Add(HeroOutfit.Dress(new StuffHelper(), rig));
        var player = Assemble(root, rig, HeroRagdolls.Robot);
        player.IsTransformer = true;
        player.HitEffect = HitEffectType.Sparks;
        player.Transformer = Transformations.Fit(root, rig, HeroRagdolls.RobotForm);
        root.Require<PlayerSetuperHelper>().TransformationControlsPanels = [ControlsType.Car];

        // HeroMovement.Fit turns the rope and wall climbing on for both heroes, so they must be
        // switched off after Assemble; set earlier, they would be overwritten.
        var motion = root.Require<AnimationController>();
        (motion.useRope, motion.enableClimbWalls) = (false, false);
        motion.smashPrefab = Blasts.Smash.SceneObject;
    }

    /// <summary>
    /// Expects a root without these components and a rig that is not yet attached. The ragdoll is
    /// stored on the player as given, so it should match the rig.
    /// </summary>
    private static Player Assemble(SceneObject root, Rig rig, SceneObject ragdoll)
    {
        rig.Model.Name = "Model";
        // The model must hang under the root before HeroMovement.Fit, which searches the root's
        // children for the skeleton.
        rig.Model.Transform.SetParent(root.Transform, keepWorld: false);
        root.OnLayer(GameLayers.Character).Tagged("Player");

        // Centre 1 and height 2 put the bottom at the origin between his feet. The same collider
        // serves the player as both MainCollider and collider.
        var capsule = root.Add(
            new CapsuleCollider
            {
                Centre = Vector3.Up,
                Height = 2f,
                Radius = 0.35f,
            }
        );
        root.Add(new Animator { Graph = HeroAnimator.Graph, Model = rig.Model.Transform });
        root.Add<PlayerStoreProfile>();
        root.Add<CharacterSource>();

        // In a vehicle only his hips are in the seat; the rest of him stays at the door.
        rig[Bone.Hips].SceneObject.Add<BlobShadow>();
        root.Add<CameraTrigger>();
        // The Body and NavigationAgent are added while this initialiser runs, so they are on the
        // root before the Player is. The braces after stats set values on the object that Player
        // already holds, and do not replace it.
        var player = root.Add(
            new Player
            {
                Faction = Faction.Player,
                MainCollider = capsule,
                collider = capsule,
                rigidbody = root.Add(new Body { Mass = 75 }),
                agent = root.Add(new NavigationAgent { Enabled = false }),
                rootModel = rig.Model,
                NpcShootVectorOffset = new(0, 1.3f, 0),
                stats = { upgradeValues = HeroStats.UpgradeValues(), TimeForFullStaminaRegeneration = 12 },
                StaminaPerSprint = 5f,
                StaminaPerSwim = 2f,
                SwimOffset = -SwimMoves.Waterline,
                BlockedLayerMask = GameLayers.DoorBlocking,
                Ragdoll = ragdoll,
                RagdollWakeUper = HeroRagdolls.WakeUp,
                DriverStatusPrefab = DriverSeat,
                LandingExplosionPrefab = Blasts.Landing.SceneObject,
            }
        );
        root.Add(new AttackableHitEntity { m_HitEntity = player });
        AddSounds(player);
        AddEffects(player);
        AddSenses(player);
        // Weapons and movement are fitted once the player, body, capsule and animator are in
        // place, which HeroMovement.Fit requires. Both come before the setup helper, whose Require
        // calls look for a WeaponController and the AnimationController that Fit adds.
        HeroWeapons.Fit(root);
        HeroMovement.Fit(root);

        root.Add(
            new PlayerSetuperHelper
            {
                PlayerScript = player,
                WeaponController = root.Require<WeaponController>(),
                AnimationController = root.Require<AnimationController>(),
                Initializer = root.Add<PlayerInitializer>(),
                CameraModeType = CameraModeType.ThirdPerson,
            }
        );
        return player;
    }

    /// <summary>
    /// The heartbeat loop gets a child object of its own, so each holder has one sound controller
    /// and one source, and the loop does not occupy the source on the hero himself.
    /// </summary>
    private static void AddSounds(Player player)
    {
        player.AudioSource = InGameSound(player.SceneObject, new());
        player.footsteps = Sounds.Movement.Footsteps;
        player.SwimSplashes = Sounds.Movement.SwimStrokes;
        player.StaminaAduioSource = InGameSound(
            player.Child("LowStamina"),
            new() { Clip = Sounds.Signals.HeartbeatLoop, Loop = true }
        );
    }

    /// <summary>
    /// Puts the controller on the same object as the source and marks it as an in-game sound, so
    /// new hero sounds should go through here to be marked alike.
    /// </summary>
    private static SoundSource InGameSound(SceneObject holder, SoundSource source)
    {
        holder.Add(new BaseSoundController { IsInGameSound = true });
        return holder.Add(source);
    }

    private static void AddEffects(Player player)
    {
        // Starts with Emitting off, so the wash stays unseen until something switches it on.
        player.WaterEffect = player
            .Child("Wash")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectSurfaces.Puff,
                    Emitting = false,
                    Rate = 30,
                    Direction = Vector3.Up,
                    Spread = 70,
                    Radius = 0.55f,
                    Lifetime = (0.4f, 0.8f),
                    Speed = (0.5f, 1.4f),
                    Gravity = 3,
                    Size = (0.06f, 0.16f),
                    Growth = 2.2f,
                    Colours = [Paint.White.WithAlpha(0.7f), Paint.Foam.WithAlpha(0)],
                }
            );

        // The burst is built first and then made inactive, with a 3 second delay for turning
        // itself off again. The enabler sits on the hero, who stays active while the effect is
        // off.
        var levelUp = player.Child("LevelUp");
        Bursts.LevelUp(levelUp);
        levelUp.Inactive().Add(new DelayedDisableObject { Delay = 3f });
        player.SceneObject.Add(new OnLevelUpEffectEnabler { Effect = levelUp });
    }

    /// <summary>
    /// Three triggers are set up: a wide sphere around him, a small one at the same centre, and a
    /// box in front for the kick.
    /// </summary>
    private static void AddSenses(Player player)
    {
        var around = player.Child("CharacterSensor", Vector3.Up).OnLayer(GameLayers.CollisionSensor);
        around.Add(new SphereCollider { IsTrigger = true, Radius = 4f });
        // This 4 m sensor is the one the player refers to; the 0.7 m one below works on its own
        // layer and is not assigned to him.
        player.CharacterSensor = around.Add<CharacterSensor>();

        var reach = around.Child("Reach").OnLayer(GameLayers.Reach);
        reach.Add(new SphereCollider { IsTrigger = true, Radius = 0.7f });
        reach.Add<CharacterSensor>();

        var ahead = player.Child("SuperKick").OnLayer(GameLayers.CollisionSensor);
        // The box runs from 1.2 - 0.8 = 0.4 m to 2 m ahead and from 0.1 m to 1.7 m up. Its near
        // side lies just beyond the capsule's radius of 0.35 m, so it begins where his body ends.
        ahead.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0, 0.9f, 1.2f),
                Size = new(1.2f, 1.6f, 1.6f),
            }
        );
        ahead.Add(
            new SuperKick
            {
                // Until it is bought.
                Enabled = false,
                KickableLayers = LayerSet.Of(
                    GameLayers.Character,
                    GameLayers.Limb,
                    GameLayers.BigDynamic,
                    GameLayers.SmallDynamic
                ),
            }
        );
    }
}
