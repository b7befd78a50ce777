/*
 * Assembles the templates of the walking robots, with strength and colours taken from the current
 * rank. Frame gives a robot its body, navigation, death handling and arrival show. Gunman adds an
 * animator, and Arm then adds the weapon and the Enemy component. Arm must follow Frame, because
 * it requires the CutMeshOnDeath that Frame attaches. The Stalker stops after Frame and gets an
 * AiCharacter in place of a gun, and Stand is open to other builders that want only the model and
 * its hit box.
 */
namespace Content.RobotGame;

using Game.RobotGame;
using static Game.RobotGame.TelkConstantManager;

/// <summary>The robots that the level spawns.</summary>
internal static class EnemyRobots
{
    /// <summary>Less than any one round does.</summary>
    private const int RobotHealth = 10;
    /// <summary>
    /// This is the figure for rank 0. Raise adds 15% of it per rank, so it grows from 600 through
    /// 690, 780 and 870 to 960.
    /// </summary>
    private const int MechHealth = 600;
    private const float RunPace = 0.75f;

    /// <summary>
    /// Looked up afresh on each use, so a template follows the level being built. Its name includes
    /// the rank, which keeps the variants apart.
    /// </summary>
    private static EnemyRank Rank => EnemyRank.OfThisLevel;

    /// <summary>The training's guide arrow knows these two by name.</summary>
    public static SceneObject Raider =>
        Template.Named(Rank.Name("AiRobot1"), root => Gunman(root, RobotDesigns.Raider, damage: 3));
    public static SceneObject Wrecker =>
        Template.Named(Rank.Name("AiRobot2"), root => Gunman(root, RobotDesigns.Wrecker, damage: 4));

    public static SceneObject Siege => Template.Named(Rank.Name("AiMech"), root =>
        {
            // The same figure goes to the gunman, to CutMeshOnDeath and to the armour's
            // AiCharacter. Keep the three equal, or the parts would disagree about when the mech
            // is beaten.
            var health = Rank.Raise(MechHealth);
            var gunman = Gunman(root, RobotDesigns.Siege, damage: 6, isHeavy: true);
            (gunman.totalHealth, gunman.ifFollowOnHit, gunman.attackDistance, gunman.detectDistance) = (
                health,
                true,
                16f,
                40f
            );

            // Gunman has already attached this component through Frame, so it is only adjusted
            // here.
            var defeat = root.Require<CutMeshOnDeath>();
            (defeat.isMech, defeat.currentHealth) = (true, health);
            defeat.healthFillImage = EnemyParts.HealthBar(root, 6.6f, width: 3f);
            // Apart from the agent, which it would otherwise steer.
            defeat.ai = root.Child("Armour").Add(new AiCharacter { StartingHealth = health });
            root.Require<RadarItem>().Size = 1.4f;
        });

    /// <summary>Runs the player down and claws.</summary>
    public static SceneObject Stalker => Template.Named(Rank.Name("AiStalker"), root =>
        {
            var design = RobotDesigns.Stalker;
            var rig = Frame(root, design, EnemyDriveType.KIT_AI);
            // The Move state blends by speed: 0 is idle, 0.5 is walk and 1 is run, so 0.75 is an
            // even mix of walk and run. The attack trigger leaves it for Claw, which returns to
            // Move by itself.
            var graph = new AnimatorBuilder("Stalker")
                .Floats(AiCharacter.SpeedParameter)
                .Triggers(AiCharacter.AttackTrigger)
                .Bools(AiCharacter.DeadParameter);
            graph
                .State(
                    "Move",
                    BlendTree.Line(
                        AiCharacter.SpeedParameter,
                        (0f, Moves.Robot.Idle),
                        (0.5f, Moves.Robot.Walk),
                        (1f, Moves.Robot.Run)
                    )
                )
                .To("Claw", AiCharacter.AttackTrigger);
            graph.State("Claw", Moves.Melee.PunchRight2).Speed(0.7f).Then("Move");
            // FindPlayer is handed over as a method, so the player's present form is looked up
            // when asked for and a change of form is followed. The damage ignores the target
            // argument and goes to the level's health, 30 at rank 0 and 48 at rank 4.
            root.Add(
                new AiCharacter
                {
                    Behaviour = AiBehaviour.Aggressive,
                    Animator = root.Add(new Animator { Graph = graph.Build(), Model = rig.Model.Transform }),
                    WalkSpeed = RobotMoves.Stomp.Speed * design.Scale,
                    RunSpeed = RobotMoves.Charge.Speed * design.Scale,
                    AttackDistance = 3.4f,
                    AttackDamage = Rank.Raise(30),
                    FindPlayer = LevelController.CurrentForm,
                    DealDamage = (_, damage) => LocalGameManager.instance.ReduceHealth(damage),
                }
            );
        });

    /// <summary>An older model that plays plain clips.</summary>
    public static SceneObject Veteran => Template.Named(Rank.Name("AiVeteran"), root =>
        {
            // The violet armour shows only at rank 0, since the later ranks bring their own. The
            // pink accent stays, as Dress changes only armour and glow.
            var design = RobotDesigns.Raider with
            {
                Name = "Veteran",
                Head = RobotHead.Dome,
                Armour = Paint.Violet,
                Accent = Paint.Pink,
            };
            var rig = Frame(root, design, EnemyDriveType.HUMANOID);
            root.Require<NavigationAgent>().Speed = RobotMoves.Stomp.Speed * design.Scale;
            root.Add<ClipPlayer>();
            var gunman = Arm(
                root,
                rig,
                new LegacyEnemyAi { animType = Enemy.AnimationType.Legacy, animData = Clips<AnimationsLegacy>() },
                damage: 4
            );
            // This has to come after Arm, which sets the health to RobotHealth. It gives 4 at rank
            // 0 and 6 at rank 4.
            gunman.totalHealth = gunman.damage;
        });

    /// <summary>
    /// Generic so that callers can ask for AnimationsLegacy or a class derived from it and get the
    /// same clips. Both kinds of shot share one clip.
    /// </summary>
    public static T Clips<T>()
        where T : AnimationsLegacy, new() =>
        new()
        {
            idle = Moves.Robot.Idle,
            walk = Moves.Robot.Walk,
            run = Moves.Robot.Run,
            shootCanon = Moves.Robot.Shoot,
            shootRocket = Moves.Robot.Shoot,
            death = Moves.Falls.Death,
        };

    /// <summary>The model and the box that is hit.</summary>
    public static Rig Stand(SceneObject root, RobotDesign design)
    {
        var rig = RobotBuilder.Build(design);
        root.Holding(rig.Model);
        // The box is centred at half its height, so its bottom rests on the root's origin. With a
        // bulk of 1 and a scale of 2 it is 1.7 wide and 1.1 deep, and the shadow is 2.38 across.
        var size = new Vector3(0.85f * design.Bulk, Skeleton.Height, 0.55f) * design.Scale;
        root.MakeTarget(Vector3.Up * size.Y / 2f, size);
        root.Add(new BlobShadow { Size = new(size.X * 1.4f) });
        return rig;
    }

    private static Rig Frame(SceneObject root, RobotDesign design, EnemyDriveType drive)
    {
        // The rank's colours go on before the model and the scrap are made, so the broken pieces
        // match the robot they come from.
        design = Rank.Dress(design);
        var rig = Stand(root, design);
        // Gunmen halt 7 units off to shoot. The Stalker halts at 2, well inside its claw reach of
        // 3.4.
        root.Add(
            new NavigationAgent
            {
                MovesTransform = true,
                Radius = 0.6f * design.Scale,
                StoppingDistance = drive == EnemyDriveType.HUMANOID ? 7f : 2f,
            }
        );
        root.Add(new DespawnAIIfOutOfRange());
        root.Add(
            new CutMeshOnDeath
            {
                driveType = drive,
                objectToDisable = rig.Model,
                objectToCut = EnemyParts.Scrap(root, EnemyParts.Limbs(RobotBuilder.MeshOf(design)), design.Scale),
                particlesOffset = Vector3.Up * design.Scale,
            }
        );

        // The arrival show is a child with its own timer, so only it is removed and the robot
        // stays. The timer equals the shock wave's 0.7 seconds, and a longer wave needs a longer
        // timer.
        var arrival = root.Child("Arrival");
        Bursts.ShockWave(arrival, 5f, Paint.RedLight, seconds: 0.7f);
        Beams.Marker(arrival, Paint.RedLight, radius: 0.8f * design.Scale, height: 24f);
        arrival.Add(EnemyEffects.Voice(Sounds.Machines.RobotLanding)).PlayOnEnable = true;
        arrival.Add(new DestroyByTimeExtended { lifeTime = 0.7f });
        return rig;
    }

    private static HumanoidAi Gunman(SceneObject root, RobotDesign design, int damage, bool isHeavy = false)
    {
        var rig = Frame(root, design, EnemyDriveType.HUMANOID);
        // Pace scales both the agent's speed here and the playback of the Walk state below, which
        // keeps the stride in step with the ground covered. Heavy robots walk at full pace; the
        // others run at three quarters.
        var (gait, stride, pace) = isHeavy
            ? (RobotMoves.Stomp, Moves.Robot.Walk, 1f)
            : (RobotMoves.Charge, Moves.Robot.Run, RunPace);
        root.Require<NavigationAgent>().Speed = gait.Speed * design.Scale * pace;

        var graph = new AnimatorBuilder(design.Name).Bools(idle, walk, shoot, dead);
        // Dead can be entered from any state and has no way out, while the other three lead to one
        // another.
        graph.Any("Dead", dead);
        graph.State("Idle", Moves.Robot.Idle).To("Walk", walk).To("Shoot", shoot);
        graph.State("Walk", stride).Speed(pace).To("Idle", idle).To("Shoot", shoot);
        graph.State("Shoot", Moves.Robot.Shoot).To("Idle", idle).To("Walk", walk);
        graph.State("Dead", Moves.Falls.Death);
        root.Add(new Animator { Graph = graph.Build(), Model = rig.Model.Transform });

        return Arm(
            root,
            rig,
            new HumanoidAi { bloodParticle = EnemyEffects.Sparks, bloodParticlePosition = rig[Bone.Chest] },
            damage
        );
    }

    private static T Arm<T>(SceneObject root, Rig rig, T gunman, int damage)
        where T : Enemy
    {
        (gunman.totalHealth, gunman.damage, gunman.tagToDetect) = (
            RobotHealth,
            Rank.Raise(damage),
            GlobalStringsContainer.PlayerTag
        );
        (gunman.head, gunman.bullet) = (rig[Bone.Head], EnemyEffects.Bolt);
        // Both fields hold the same array, so a given index means the same hand for the bullet and
        // for its flash.
        gunman.bulletSpwnPoint = gunman.muzzleFlash = [Muzzle(rig[Bone.HandLeft]), Muzzle(rig[Bone.HandRight])];
        root.Add(EnemyEffects.Voice(Sounds.Guns.Laser, volume: 0.5f));
        root.Add(gunman);

        // The gunman must be on the root by now, as JoinDeaths reaches its scene object.
        JoinDeaths(gunman, root.Require<CutMeshOnDeath>());
        return gunman;
    }

    /// <summary>
    /// Dying pays, and falling apart scores and frees the spawn slot. Stray fire causes only the one and ramming only the
    /// other, so each is made to bring the other about.
    /// </summary>
    private static void JoinDeaths(Enemy gunman, CutMeshOnDeath defeat)
    {
        // Hits do nothing here while the gunman lives. Once it is dead, the robot's whole
        // remaining health is taken, which makes it fall apart too.
        gunman.SceneObject.Add<DamageRelay>().Hit = () =>
        {
            if (gunman.isDead)
                defeat.TakeDamage(defeat.currentHealth);
        };
        // Scrap becoming visible is the sign of falling apart. The full health is sent as damage,
        // enough to kill an unhurt gunman. It is read at that moment, so health set after Arm
        // counts.
        defeat.objectToCut.Add<EnableDisableHelper>().EnableWorks = () =>
            gunman.SceneObject.Send(Launcher.DamageMessage, gunman.totalHealth);
    }

    /// <summary>
    /// The muzzle hangs from the hand and so follows the animation. It stays inactive until its
    /// flash is wanted.
    /// </summary>
    private static Transform Muzzle(Transform hand)
    {
        var muzzle = hand.Child("Muzzle", RobotBuilder.ArmMuzzle).Turned(0f, pitch: 90f).Inactive();
        Bursts.MuzzleFlash(muzzle, 0.9f, Paint.RedLight);
        return muzzle.Transform;
    }
}
