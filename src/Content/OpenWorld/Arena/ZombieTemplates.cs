/*
 * Builds the arena's enemies from five kinds that share one behaviour graph and one animator
 * graph. Of names a template and Build fills it: rig, collider, animator, legs, attacker and voice
 * on one root, with a separate limp body from Ragdoll for the death. The Striking flag links the
 * attack data of AttackOf to the animator graph. Toughness is not read while building; ZombieWaves
 * turns it into health.
 */
namespace Content.OpenWorld;

/// <summary>One kind of the arena's dead.</summary>
/// <param name="Pace">0.5 walks and 1 runs.</param>
/// <param name="Toughness">Its health, as a multiple of the run's.</param>
/// <param name="Damage">Of an average blow.</param>
public sealed record ZombieKind(Look Look, float Pace, float Toughness, Clip Blow, float Damage, float Experience);

/// <summary>The arena's enemies, who all follow one behaviour graph: close in, turn, strike.</summary>
public static class ZombieTemplates
{
    /// <summary>Metres from the hero at which they stop, and beyond which they set off again.</summary>
    private const float Reach = 1.35f;
    /// <summary>
    /// Wider than Reach, so a hero who shifts about between 1.35 and 1.9 metres away is still
    /// turned to and struck at, and the zombie does not flicker between chasing and stopping.
    /// </summary>
    private const float LostReach = 1.9f;
    private const float CorpseSeconds = 6f;
    /// <summary>
    /// Names both the animator's flag in BuildMotion and the setting in AttackOf. The two must stay
    /// the same, or attacks would no longer lead to the Striking state.
    /// </summary>
    private const string Striking = "Attack";

    /// <summary>
    /// Looks are taken by position, so reordering FactionLooks.Zombies would swap the bodies and
    /// leave the numbers behind.
    /// </summary>
    public static readonly ZombieKind Shambler = new(FactionLooks.Zombies[0], 0.66f, 1f, Moves.Zombie.Swipe, 4f, 15f);
    public static readonly ZombieKind Clerk = new(FactionLooks.Zombies[1], 0.78f, 1f, Moves.Zombie.Bite, 5f, 15f);
    public static readonly ZombieKind Wailer = new(FactionLooks.Zombies[2], 1f, 0.6f, Moves.Zombie.Swipe, 3f, 20f);
    public static readonly ZombieKind Bloater = new(FactionLooks.Zombies[3], 0.58f, 2f, Moves.Zombie.Maul, 8f, 30f);
    public static readonly ZombieKind Brute = new(FactionLooks.Zombies[4], 0.75f, 4f, Moves.Zombie.Maul, 15f, 80f);

    /// <summary>
    /// Built at first use and then shared by all the kinds, so nothing that belongs to one kind may
    /// be written into it. Pace goes into the legs' curve instead, and the blow into the attack
    /// data.
    /// </summary>
    private static NPCBehaviourGraph Behaviour => field ??= BuildBehaviour();
    private static AnimatorGraph Motion => field ??= BuildMotion();

    /// <summary>
    /// The template's name is told apart by the look alone, so two kinds with one look would ask
    /// for the same name.
    /// </summary>
    public static HitEntity Of(ZombieKind kind) =>
        Template.Named($"Arena {kind.Look.Name}", root => Build(root, kind)).Require<HitEntity>();

    /// <summary>
    /// Serves twice: Build puts the result on the template, and ZombieWaves puts a new one on its
    /// modifiers. Damage spreads a fifth to either side of the kind's figure, so a Clerk's 5
    /// becomes 4 to 6.
    /// </summary>
    public static AnimatedAttackData AttackOf(ZombieKind kind)
    {
        static AnimatorSetting[] Strikes(bool on) =>
            [
                new()
                {
                    m_Name = Striking,
                    m_Type = ParameterKind.Bool,
                    m_BoolValue = on,
                },
            ];

        // The override name is the swipe's whatever the kind, since that is the clip BuildMotion
        // puts in the Striking state; a Clerk's bite is meant to play in its place.
        return new()
        {
            m_AttackClip = kind.Blow,
            m_OverrideName = Moves.Zombie.Swipe.Name,
            m_AttackDelay = ZombieMoves.HitTime,
            m_MinDamage = kind.Damage * 0.8f,
            m_MaxDamage = kind.Damage * 1.2f,
            m_EnterConditions = Strikes(true),
            m_StayConditions = Strikes(true),
            m_ExitConditions = Strikes(false),
        };
    }

    private static void Build(SceneObject root, ZombieKind kind)
    {
        var rig = PersonBuilder.Build(kind.Look);
        var scale = kind.Look.Scale;
        rig.Model.Transform.SetParent(root.Transform, keepWorld: false);
        root.OnLayer(GameLayers.Character).Add<BlobShadow>();
        root.Add<IgnoreCollision>();

        // The capsule's centre is at half its height, so its bottom rests on the root's origin at
        // any scale: at scale 1, 0.88 less half of 1.76 is 0. Change the two together, or the body
        // floats or sinks.
        var entity = root.Add(
            new RagdollableHitEntity
            {
                Faction = Faction.Zombie,
                Health = { Max = 100f },
                HitEffect = HitEffectType.Blood,
                ExperienceForAKill = kind.Experience,
                NPCShootVectorOffset = Vector3.Up * 1.2f * scale,
                MainCollider = root.Add(
                    new CapsuleCollider
                    {
                        Centre = Vector3.Up * 0.88f * scale,
                        Height = 1.76f * scale,
                        Radius = 0.34f * scale,
                    }
                ),
                m_RootModel = rig.Model.Transform,
                m_Ragdoll = Ragdoll(kind.Look),
                m_RagdollDestroyTime = CorpseSeconds,
                RagdollWakeUper = HeroRagdolls.WakeUp.Require<RagdollWakeUper>(),
            }
        );

        var animator = root.Add(
            new Animator
            {
                Graph = Motion,
                ApplyRootMotion = true,
                Model = rig.Model.Transform,
            }
        );
        // Comes after the entity and the animator because it takes both: the attacker and the legs
        // have to drive the same animator.
        root.Add(
            new NPCBehaviour
            {
                m_BehaviourGraph = Behaviour,
                HitEntity = entity,
                m_Movable = AddLegs(root, animator, kind.Pace),
                m_Attacker = root.Add(
                    new AnimatedAttackBehaviour { m_Animator = animator, m_Attacks = [AttackOf(kind)] }
                ),
            }
        );

        // Pitch runs against size: a look at scale 1.25 speaks at 0.8. Ragdoll follows the same
        // rule, so the death groan suits the living voice.
        var voice = Voice(root.Child("Voice", Vector3.Up * 1.5f), pitch: 1f / scale);
        voice.SceneObject.Add(
            new OccasionalVoice
            {
                Source = voice,
                Clips = [.. Sounds.Creatures.ZombieMoans, .. Sounds.Creatures.ZombieAttacks],
            }
        );
    }

    private static NPCMovable AddLegs(SceneObject root, Animator animator, float pace)
    {
        var feeler = root.Child("Feeler", new(0f, 1f, 0.3f)).OnLayer(GameLayers.Feeler);
        feeler.Add(new SphereCollider { IsTrigger = true, Radius = 0.5f });

        // Pace tops ForwardCurve and is on the scale of the blend in BuildMotion: 0.66 lies about
        // a third of the way from the walk at 0.5 to the run at 1. The ground ray starts half a
        // metre up and is 0.56 long, so it reaches 6 centimetres below the root and bridges small
        // dips. Rotation is frozen so that collisions cannot tip the body over.
        return root.Add(
            new NPCMovable
            {
                m_Rigidbody = root.Add(new Body { Mass = 80f, Frozen = Freeze.Rotation }),
                m_AnimatorController = root.Add(new NPCAnimationController { m_animator = animator }),
                m_NavigateAgent = root.Add(
                    new NavigateAgent { dynamicObstacleMask = LayerSet.Of(GameLayers.Character, GameLayers.Limb) }
                ),
                m_GroundSensor = root.Add(
                    new GroundSensor
                    {
                        m_RayData = new()
                        {
                            m_Offset = Vector3.Up * 0.5f,
                            m_Direction = Vector3.Down,
                            m_Distance = 0.56f,
                        },
                        m_GroundLayer = GameLayers.Scenery,
                    }
                ),
                RotationCurve = Curve.Linear((0f, 0f), (25f, 220f), (180f, 400f)),
                ForwardCurve = Curve.Linear((0f, 0f), (0.5f, 0.5f), (0.95f, pace)),
            }
        );
    }

    /// <summary>
    /// Builds a second body from the same look, so that the corpse matches the zombie that fell.
    /// The groan plays on enable and so needs no call at the moment of death.
    /// </summary>
    private static Animator Ragdoll(Look look) =>
        Template
            .Named($"Arena {look.Name} ragdoll", root =>
            {
                HeroRagdolls.MakeLimp(root, PersonBuilder.Build(look), mass: 70f);
                var groan = Voice(root, pitch: 1f / look.Scale);
                (groan.Clip, groan.PlayOnEnable) = (Sounds.Creatures.ZombieDeath, true);
            })
            .Require<Animator>();

    private static SoundSource Voice(SceneObject mouth, float pitch)
    {
        var source = mouth.Add(
            new SoundSource
            {
                Spatial = 1f,
                NearDistance = 4f,
                HearingDistance = 40f,
                Pitch = pitch,
            }
        );
        mouth.Add(new BaseSoundController { IsInGameSound = true });
        return source;
    }

    private static AnimatorGraph BuildMotion()
    {
        var moves = Moves.Zombie;
        var graph = new AnimatorBuilder("Arena zombie")
            .Floats("Forward", "Offset")
            .Bools("Run", Striking)
            .Triggers("OnDead");
        graph
            .State("Moving", BlendTree.Line("Forward", (0f, moves.Idle), (0.5f, moves.Walk), (1f, moves.Run)))
            .CycleOffset("Offset")
            .To("Striking", Striking, fade: 0.1f)
            .To("Running", "Run");
        graph.State("Running", moves.Run).To("Striking", Striking, fade: 0.1f).To("Moving", "!Run");
        // The way back opens only after HitTime, which is also the delay in AttackOf, so the swing
        // is not faded out before its blow is due.
        graph.State("Striking", moves.Swipe).To("Moving", $"!{Striking}", fade: 0.25f, after: ZombieMoves.HitTime);
        graph.State("Falling", Moves.Falls.Death);
        // Death can cut in from any state, and Falling is given no way out.
        graph.Any("Falling", "OnDead");
        return graph.Build();
    }

    private static NPCBehaviourGraph BuildBehaviour()
    {
        static NearPlayerDistanceDecision Within(float metres) => new() { m_Range = metres };
        static NearPlayerRotationDecision Facing(float degrees) => new() { m_ViewingAngle = degrees };

        var graph = new NPCBehaviourGraph { Name = "Zombie" };
        NPCBehaviourState State(string name, params StateAction<NPCBehaviour>[] actions) =>
            graph.AddNode(new NPCBehaviourState { Name = name, Actions = [.. actions] });

        var chase = State("Chase", new NPCMoveToPlayerAction());
        var turn = State("Turn", new NPCRotateToPlayerAction());
        var strike = State("Strike", new NPCRotateToPlayerAction(), new NPCAttackPlayerAction());

        chase.ProcessedTransitions = [new() { Decisions = [Within(Reach)], TrueState = turn }];
        // Turn is the hub of the graph: a hero beyond 1.9 metres sends it back to Chase, and one
        // within the 25 degree test starts the strike.
        turn.ProcessedTransitions =
        [
            new() { Decisions = [Within(LostReach)], FalseState = chase },
            new() { Decisions = [Facing(25f)], TrueState = strike },
        ];
        // The angle is looser than the 25 degrees that began the strike, so a small sidestep does
        // not break it off. Chase is reached by way of Turn: when the hero runs to 3 metres, this
        // leads to Turn, whose own distance test leads on.
        strike.ProcessedTransitions = [new() { Decisions = [Within(LostReach), Facing(70f)], FalseState = turn }];
        graph.StartState = chase;
        return graph;
    }
}
