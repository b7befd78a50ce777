/*
 * Steers the missile by phases that OnPhysicsStep works through. An unguided launch leaves the
 * movement to the body and only watches the distance flown. A launch at a place or an entity runs
 * that same Init, then switches to Climbing and, near the first point, to Homing, where Advance
 * sets each position. A collision ends in an explosion, and DeInit resets the flight state before
 * the pool takes the missile back.
 */
namespace Game.Combat;

/// <summary>A missile that climbs to a first point and then heads for a place or follows an entity.</summary>
public sealed class HomingProjectile : Projectile
{
    /// <summary>How far an unguided one flies before it can strike, in metres.</summary>
    private const float ArmingDistance = 1.2f;
    private const float FirstPointTolerance = 0.1f;
    private const float EndTolerance = 0.01f;

    /// <summary>Where the climb ends, in the missile's own frame at launch.</summary>
    public Vector3 FirstPoint;

    /// <summary>Metres per second.</summary>
    public float Speed = 10f;

    private SphereCollider? sphereCollider;
    private HitEntity? currentTarget;
    private Phase phase;
    private Vector3 startPosition;
    private Vector3 firstPosition;
    private Vector3 endPosition;
    /// <summary>
    /// Metres covered since the leg began, not the length of one step.
    /// </summary>
    private float homingStep;

    private enum Phase
    {
        Resting,
        Unguided,
        Climbing,
        Homing,
    }

    /// <summary>Launches it unguided.</summary>
    public override void Init(
        HitEntity? projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        sphereCollider = Get<SphereCollider>();
        BeginLeg(Phase.Unguided);
    }

    public void Init(
        Vector3 position,
        HitEntity? projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        Init(projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        // Fixed in world space at launch, so later turns of the missile do not move it.
        firstPosition = Transform.Position + Transform.ToWorldDirection(FirstPoint);
        endPosition = position;
        BeginLeg(Phase.Climbing);
    }

    public void Init(
        HitEntity target,
        HitEntity? projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        // Set before the other overloads run; they leave it alone, and TrackTarget then refreshes
        // the goal from it on each step.
        currentTarget = target.WholeBody() ?? target;
        Init(
            currentTarget.AimPoint(),
            projectileOwner,
            explosionMaxDamage,
            projectileDamage,
            damageType,
            damageReduction
        );
    }

    public override void DeInit()
    {
        // A reused missile thus starts with its collider off, until it has flown clear or finished
        // its climb.
        sphereCollider?.Enabled = false;
        currentTarget = null;
        phase = Phase.Resting;
        base.DeInit();
    }

    public override void onHit()
    {
        TakeExplosion().Init(CurrentOwner, ExplosionDamage, ExplosionRange);
        DeInit();
    }

    protected override void Strike(Collision collision)
    {
        HitDirectly(collision, DamageType.Explosion, 0f);
        onHit();
    }

    protected override void OnPhysicsStep()
    {
        // This may end the missile's lifetime; DeInit then leaves no target and the Resting phase,
        // so the checks below do nothing.
        base.OnPhysicsStep();
        TrackTarget();
        if (phase == Phase.Unguided && Vector3.Distance(Transform.Position, startPosition) >= ArmingDistance)
            sphereCollider?.Enabled = true;

        if (phase == Phase.Climbing && Advance(firstPosition) <= FirstPointTolerance)
        {
            // The new leg starts at once: the check below already flies its first stretch in this
            // same step.
            BeginLeg(Phase.Homing);
            sphereCollider?.Enabled = true;
        }

        // Only a fixed goal ends the flight, since a live target may move on. Resting stops the
        // steering, while a collision or the base lifetime can still end the missile.
        if (phase == Phase.Homing && Advance(endPosition) <= EndTolerance && currentTarget == null)
            phase = Phase.Resting;
    }

    /// <summary>Once the target has left the world, its last place stays the goal.</summary>
    private void TrackTarget()
    {
        if (currentTarget != null && currentTarget.IsActive)
            endPosition = currentTarget.AimPoint();
        else
            currentTarget = null;
    }

    private void BeginLeg(Phase next)
    {
        phase = next;
        startPosition = Transform.Position;
        homingStep = 0f;
    }

    /// <summary>Flies one step of the leg and tells how far is left.</summary>
    private float Advance(Vector3 goal)
    {
        homingStep += Clock.Delta * Speed;
        // Measured from the start of the leg, not from the last position: at 10 m/s and 0.02 s a
        // step, the fifth step lies 1 m along the line to the current goal.
        var position = Vectors.MoveTowards(startPosition, goal, homingStep);
        var left = Vector3.Distance(position, goal);
        // At the goal the difference is too short to give a heading, so the old rotation stays.
        Transform.RecordStepPose(position, left > EndTolerance ? Rotation.Look(goal - position) : Transform.Rotation);
        return left;
    }
}
