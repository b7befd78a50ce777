/*
 * Runs a character from two loops in OnFrame: Think chooses a target and a path four times a
 * second, while Fight turns, times blows and stops the agent each frame. They share CurrentTarget,
 * which the game, a wound or the search for the player may set, and blowLandsAt, which keeps Think
 * from giving chase in mid-swing. Damage works apart from both, and at zero health it halts the
 * character and ends the loops. The game supplies FindPlayer and DealDamage; without them no
 * player is found and blows do no harm.
 */
namespace Game.Kits;

public enum AiBehaviour
{
    /// <summary>Never fights or flees.</summary>
    Passive,

    /// <summary>Reacts only to a target that it has been given, or that has hurt it.</summary>
    Cautious,

    /// <summary>Looks for a target by itself.</summary>
    Aggressive,
}

/// <summary>
/// Matters only once there is a target: a coward runs from it and never strikes, a brave one closes
/// in and attacks.
/// </summary>
public enum AiConfidence
{
    Coward,
    Brave,
}

/// <summary>What a character does while it has no target.</summary>
public enum AiWanderType
{
    Stationary,
    Roaming,
    Destination,
}

/// <summary>
/// Picks the wandering speed, not a clip; the animator follows from the agent's real velocity.
/// </summary>
public enum AiWanderAnimation
{
    Walk,
    Run,
}

/// <summary>
/// A self-contained character with health that wanders, chases and attacks, or flees, on the navigation mesh. Without a
/// <see cref="NavigationAgent"/> beside it, it only holds health.
/// </summary>
public sealed class AiCharacter : Component
{
    /// <summary>Animator float: 0 standing, 0.5 walking, 1 running.</summary>
    public const string SpeedParameter = "Speed";
    public const string AttackTrigger = "Attack";
    public const string DeadParameter = "Dead";

    private const float ThinkPeriod = 0.25f;
    private const float FleeStride = 10f;
    private const float ArrivalDistance = 1f;
    private const float GaitDampSeconds = 0.15f;

    /// <summary>How much farther than its reach a target may have got by the time a blow lands.</summary>
    private const float ReachTolerance = 1.25f;

    public int StartingHealth = 100;
    public AiBehaviour Behaviour = AiBehaviour.Passive;
    public AiConfidence Confidence = AiConfidence.Brave;
    public AiWanderType WanderType = AiWanderType.Stationary;
    public AiWanderAnimation WanderAnimation = AiWanderAnimation.Walk;
    public float WanderRadius = 15f;

    /// <summary>Where a destination wanderer goes; without one, back to where it started.</summary>
    public Transform? Destination;

    /// <summary>Metres per second.</summary>
    public float WalkSpeed = 1.6f;
    public float RunSpeed = 4.5f;

    /// <summary>Metres within which it notices a target, and beyond which it stops fleeing.</summary>
    public float DetectionRadius = 60f;
    public float AttackDistance = 2f;
    public float AttackDamage = 10f;
    public float WaitBetweenAttacks = 1.5f;

    /// <summary>Seconds from the start of an attack until it lands.</summary>
    public float AttackWindUp = 0.4f;
    public Animator? Animator;
    public Transform? CurrentTarget;

    /// <summary>Names the player's body as it is now.</summary>
    public Func<Transform?>? FindPlayer;

    /// <summary>Hands an attack's damage to the game.</summary>
    public Action<Transform, float>? DealDamage;

    private NavigationAgent? agent;
    private Vector3 home;
    /// <summary>
    /// Stays set once the player has hurt it, which lets a cautious character seek the player and
    /// lifts the limit of DetectionRadius.
    /// </summary>
    private bool wasHurtByPlayer;
    private float nextThinkTime;
    private float nextAttackTime;
    /// <summary>
    /// Null while no attack is winding up. A comparison with null is false, so Fight then lands
    /// nothing.
    /// </summary>
    private float? blowLandsAt;

    public event Action? Damaged;
    public event Action? Died;

    public int CurrentHealth { get; private set; }
    /// <summary>
    /// Health is zero until OnCreate fills it, so without the check on IsCreated a new character
    /// would count as dead.
    /// </summary>
    public bool IsDead => IsCreated && CurrentHealth <= 0;

    /// <summary>
    /// An inactive target counts as none but stays in CurrentTarget, so the character takes it up
    /// again if it returns before another replaces it.
    /// </summary>
    private bool HasTarget => Behaviour != AiBehaviour.Passive && CurrentTarget != null && CurrentTarget.IsActive;

    public void Damage(int amount, bool byPlayer = true, Transform? attacker = null)
    {
        // Keeps Died from being raised twice.
        if (CurrentHealth <= 0)
            return;

        CurrentHealth = Math.Max(0, CurrentHealth - amount);
        wasHurtByPlayer |= byPlayer;
        if (attacker != null)
            CurrentTarget = attacker;

        // Raised for the killing blow too, ahead of Died, with the health already lowered.
        Damaged?.Invoke();
        if (CurrentHealth > 0)
            return;

        Halt();
        Animator.Alive?.SetBool(DeadParameter, true);
        Died?.Invoke();
    }

    protected override void OnCreate()
    {
        CurrentHealth = StartingHealth;
        agent = Get<NavigationAgent>();
    }

    protected override void OnStart() => home = Transform.Position;

    protected override void OnDisable() => Halt();

    protected override void OnFrame()
    {
        if (agent == null || IsDead)
            return;

        if (Clock.Now >= nextThinkTime)
        {
            nextThinkTime = Clock.Now + ThinkPeriod;
            Think(agent);
        }
        Fight(agent);
        Animator.Alive?.SetFloat(SpeedParameter, Gait(agent.Velocity.Length()), GaitDampSeconds, Clock.Delta);
    }

    private void Think(NavigationAgent legs)
    {
        LookForPlayer();
        legs.MovesTransform = true;

        if (!HasTarget)
            Wander(legs);
        else if (Confidence == AiConfidence.Coward)
            Flee(legs, CurrentTarget!.Position);
        else if (!IsWithin(CurrentTarget!, AttackDistance) && blowLandsAt is null)
            GoTo(legs, CurrentTarget!.Position, RunSpeed);
    }

    /// <summary>
    /// Keeps a target that it already has. The player's wound alone is enough to start a search,
    /// even when Damage was given no attacker.
    /// </summary>
    private void LookForPlayer()
    {
        if (HasTarget || (Behaviour != AiBehaviour.Aggressive && !wasHurtByPlayer))
            return;

        var player = FindPlayer?.Invoke();
        if (player != null && (wasHurtByPlayer || IsWithin(player, DetectionRadius)))
            CurrentTarget = player;
    }

    private void Wander(NavigationAgent legs)
    {
        var speed = WanderAnimation == AiWanderAnimation.Run ? RunSpeed : WalkSpeed;
        var isUnderWay = legs.HasPath && !legs.IsStopped && legs.RemainingDistance > ArrivalDistance;
        switch (WanderType)
        {
            case AiWanderType.Stationary:
                legs.IsStopped = true;
                break;
            // Sent anew at each thought, so a destination that moves is followed.
            case AiWanderType.Destination:
                GoTo(legs, Destination.Alive?.Position ?? home, speed);
                break;
            // Points are drawn around home, not around where it stands, so roaming never drifts
            // away. A new one is drawn only when the last is reached, lost or halted.
            case AiWanderType.Roaming when !isUnderWay:
                GoTo(legs, home + Chance.InUnitSphere.Flat * WanderRadius, speed);
                break;
        }
    }

    /// <summary>
    /// Each thought aims 10 metres farther from the threat; past DetectionRadius no new point is
    /// set, and it finishes the path it has.
    /// </summary>
    private void Flee(NavigationAgent legs, Vector3 threat)
    {
        var away = (Transform.Position - threat).Flat;
        if (away.Length() < DetectionRadius)
            GoTo(legs, Transform.Position + away.Normalised * FleeStride, RunSpeed);
    }

    private void Fight(NavigationAgent legs)
    {
        if (!HasTarget || Confidence == AiConfidence.Coward)
        {
            // A blow under way is dropped with its target, but nextAttackTime stands, so a new
            // target doesn't cut the wait short.
            blowLandsAt = null;
            return;
        }

        var target = CurrentTarget!;
        // Damage goes to whoever is the target now, if still in reach: 2 metres becomes 2.5 with
        // the default distance.
        if (Clock.Now >= blowLandsAt)
        {
            blowLandsAt = null;
            if (IsWithin(target, AttackDistance * ReachTolerance))
                DealDamage?.Invoke(target, AttackDamage);
        }

        if (!IsWithin(target, AttackDistance))
            return;

        legs.IsStopped = true;
        Face(target.Position, legs.TurnSpeed);
        if (Clock.Now < nextAttackTime)
            return;

        blowLandsAt = Clock.Now + AttackWindUp;
        // The wait counts from the landing, not the start: by default an attack begun at 10 s
        // lands at 10.4 and the next may begin at 11.9.
        nextAttackTime = Clock.Now + AttackWindUp + WaitBetweenAttacks;
        Animator.Alive?.SetTrigger(AttackTrigger);
    }

    private void Face(Vector3 point, float degreesPerSecond)
    {
        var direction = (point - Transform.Position).Flat;
        if (direction != Vector3.Zero)
            Transform.Rotation = Rotation.Towards(
                Transform.Rotation,
                Rotation.Look(direction),
                degreesPerSecond * Clock.Delta
            );
    }

    /// <summary>
    /// Dropping the blow matters as much as the path, or one begun before disabling could land upon
    /// return.
    /// </summary>
    private void Halt()
    {
        blowLandsAt = null;
        agent.Alive?.ClearPath();
    }

    /// <summary>
    /// Each half of the range adds up to 0.5. By default 1.6 m/s gives (1 + 0) / 2 = 0.5, and 3.05
    /// m/s gives (1 + 0.5) / 2 = 0.75.
    /// </summary>
    private float Gait(float speed) =>
        (Scalar.InverseLerp(0f, WalkSpeed, speed) + Scalar.InverseLerp(WalkSpeed, RunSpeed, speed)) / 2f;

    private bool IsWithin(Transform other, float distance) =>
        Vector3.DistanceSquared(Transform.Position, other.Position) <= distance * distance;

    private static void GoTo(NavigationAgent legs, Vector3 point, float speed)
    {
        legs.Speed = speed;
        legs.SetDestination(point);
    }
}
