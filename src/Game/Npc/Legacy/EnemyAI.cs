/*
 * Runs an enemy from chase to corpse, with its look and pace left to subclasses. Each frame
 * OnFrame finds the player, calls UpdateAnimState, then bites within AttackDistance or chases
 * beyond it. Bite and Chase set AnimState, so a subclass shows their choice one frame later.
 * UpdateAnimState must also set AgentSpeed, which starts at zero and scales the step that Chase
 * takes. After death OnFrame only ages the corpse, and a counter shared by all enemies helps
 * decide when it goes.
 */
namespace Game.Npc;

/// <summary>A self-contained enemy that a scene places: it chases the player on the navigation mesh and bites.</summary>
public class EnemyAI : HitEntity
{
    private const float BiteDamage = 10f;
    private const float BiteHeight = 0.5f;
    private const float CorpseSeconds = 5f;
    private const int CorpsesKept = 10;
    private const float TurnRate = 10f;
    private const float SpeedRate = 5f;

    /// <summary>
    /// Counts the corpses of all kinds of EnemyAI together: OnDie adds one, and OnDestroy takes one
    /// off only for an enemy that had died.
    /// </summary>
    private static int corpseCounter;

    public float AttackDistance = 2f;

    /// <summary>Seconds between two bites.</summary>
    public float AttackTimeout = 1f;

    /// <summary>Set once it has been hit; it then runs.</summary>
    public bool Aggresive;

    private readonly InputFilter velocityFilter = new(10, 1f);
    private HitEntity? player;
    private float attackTimer;
    private float deadTimeout;

    public enum AnimationState
    {
        Idle,
        Walk,
        Run,
        Attack,
        Dead,
    }

    protected NavigationAgent Agent { get; private set; } = null!;
    protected AnimationState AnimState { get; private set; }
    protected float TargetSpeed { get; set; }

    /// <summary>Metres per second.</summary>
    protected float AgentSpeed { get; set; }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0f
    )
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        Aggresive = true;
    }

    protected virtual void UpdateAnimState() { }

    /// <summary>
    /// Closes a share of the gap each frame: at 0.02 s a frame the share is 5 * 0.02 = 0.1, so from
    /// 0 towards 2 it gives 0.2, then 0.38.
    /// </summary>
    protected void EaseSpeedTowards(float goal) =>
        TargetSpeed = Scalar.Lerp(TargetSpeed, goal, SpeedRate * Clock.Delta);

    protected override void OnDie()
    {
        base.OnDie();
        AnimState = AnimationState.Dead;
        // Comes before the agent is disabled, since the overrides still set Agent.IsStopped.
        UpdateAnimState();
        Get<Collider>()?.Enabled = false;
        Agent.Enabled = false;
        corpseCounter++;
        deadTimeout = 0f;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Agent = Require<NavigationAgent>();
    }

    protected override void OnDestroy()
    {
        if (AnimState == AnimationState.Dead)
            corpseCounter--;
    }

    protected override void OnFrame()
    {
        if (Dead)
        {
            Decay();
            return;
        }

        // The player may register after this enemy has started.
        player = player.Alive ?? EntityManager.Instance.Player;
        if (player == null || player.Dead)
            AnimState = AnimationState.Idle;
        UpdateAnimState();
        if (player == null)
            return;

        if (Vector3.DistanceSquared(Transform.Position, player.Transform.Position) < AttackDistance * AttackDistance)
            Bite(player);
        else
            Chase(player.Transform.Position);
    }

    protected override void OnPhysicsStep()
    {
        if (AnimState != AnimationState.Attack || player == null)
            return;

        var facing = Rotation.Look(player.Transform.Position - Transform.Position);
        Transform.Rotation = Rotation.Slerp(Transform.Rotation, facing, TurnRate * Clock.Delta);
    }

    private void Decay()
    {
        // A corpse stays for five seconds, and then goes only while more than ten lie about: of
        // twelve old ones, two go and ten stay.
        deadTimeout += Clock.Delta;

        // At once, so that the next corpse sees the lower count.
        if (deadTimeout > CorpseSeconds && corpseCounter > CorpsesKept)
            SceneObject.DestroyNow();
    }

    private void Bite(HitEntity victim)
    {
        AnimState = AnimationState.Attack;
        Agent.IsStopped = true;
        // Runs down only while the victim is in reach. It starts at zero, so the first bite lands
        // as soon as the enemy is near enough, and the next after a further AttackTimeout seconds
        // in reach.
        attackTimer -= Clock.Delta;
        if (attackTimer >= 0f)
            return;

        var jaws = Transform.Position + Transform.Forward + Vector3.UnitY * BiteHeight;
        victim.OnHit(DamageType.Bullet, this, BiteDamage, jaws, Vector3.Zero, 0f);
        attackTimer = AttackTimeout;
    }

    private void Chase(Vector3 point)
    {
        Agent.SetDestination(point);
        if (!Agent.HasPath)
        {
            AnimState = AnimationState.Idle;
            return;
        }

        AnimState = Aggresive ? AnimationState.Run : AnimationState.Walk;
        // Flattened after normalising, so a steep path gives a short heading; the smoothed value
        // is normalised again to keep the pace at AgentSpeed.
        var heading = (Agent.SteeringTarget - Transform.Position).Normalised.Flat;
        velocityFilter.AddSample(heading.XZ, Clock.Delta);
        var smoothed = velocityFilter.GetValue().Normalised;
        Transform.Position += new Vector3(smoothed.X, 0f, smoothed.Y) * (AgentSpeed * Clock.Delta);
        if (heading != Vector3.Zero)
            Transform.Forward = heading;
    }
}
