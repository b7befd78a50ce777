/*
 * Turns one overlap query into damage and pushes. Init stores the blast's figures, which ImpactOn
 * then reads, and sends the colliders found one at a time through Affect, which picks the
 * treatment by component: props, body parts, whole entities or ragdoll marks. Entities go through
 * Hurt, which damages an entity at most once per blast, and on to Throw and Toss when bodies are
 * to be flung. explodedEntities must be empty when a blast starts, so Init clears it before the
 * pool gets the object back.
 */
namespace Game.Combat;

/// <summary>
/// A blast. One call to <c>Init</c> shows it, hurts and pushes what is in range and not behind cover, and gives the
/// object back to the pool. The values passed stay on the pooled copy.
/// </summary>
public sealed class Explosion : Effect
{
    /// <summary>
    /// Lighter bodies are not pushed at all. PushBody tests this; props go through ReplaceOnDynamic
    /// and skip the test.
    /// </summary>
    private const float MinMassToBeExploded = 4.5f;
    private const float MinVehicleLift = 0.3f;

    public LayerSet AffectedLayerMask;

    /// <summary>The layers that give cover.</summary>
    public LayerSet ExplosionBlockerLayerMask;

    /// <summary>Left unset, the particles of <see cref="ExplosionSFX"/> are shown.</summary>
    public SceneObject? ExplosionFxPrefab;

    /// <summary>Metres. Damage and force fall evenly to nothing over it.</summary>
    public float ExplosionRange = 10f;
    public float MaxDamage = 100f;
    public DamageType DamageType = DamageType.Explosion;

    /// <summary>Knocks people down and pushes ragdolls and vehicles.</summary>
    public bool ChangeHumanOnRagdoll;
    public float MaxForce = 1000f;
    public ForceMultipliers ForceMultipliers = new();

    /// <summary>
    /// One entity may own several colliders in range, and this list keeps it from being hit again.
    /// The first unblocked collider found sets the damage, even if a later one is nearer.
    /// </summary>
    private readonly List<HitEntity> explodedEntities = new(100);
    private HitEntity? explosionInitiator;

    public static Explosion TakeAt(SceneObject template, Vector3 position) =>
        PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity).Require<Explosion>();

    public void Init(HitEntity? initiator, SceneObject[]? ignoredObjects = null) =>
        Init(initiator, MaxDamage, ExplosionRange, ignoredObjects);

    public void Init(
        HitEntity? initiator,
        float maxDamage,
        float range,
        float maxForce,
        SceneObject[]? ignoredObjects = null
    )
    {
        MaxForce = maxForce;
        Init(initiator, maxDamage, range, ignoredObjects);
    }

    public void Init(HitEntity? initiator, float maxDamage, float range, SceneObject[]? ignoredObjects = null)
    {
        explosionInitiator = initiator;
        MaxDamage = maxDamage;
        ExplosionRange = range;
        ExplosionSFX.Instance.Emit(Transform.Position, ExplosionFxPrefab);

        foreach (var collider in Space.OverlapSphere(Transform.Position, range, AffectedLayerMask))
        {
            // What the blast has already done may have taken a collider out of the world.
            if (collider != null && collider.IsActive && !IsIgnored(collider, ignoredObjects))
                Affect(collider);
        }

        explodedEntities.Clear();
        PoolManager.Instance.ReturnToPool(this);
    }

    public bool TargetIsBlocked(Vector3 point) =>
        Space.CastLine(Transform.Position, point, ExplosionBlockerLayerMask, triggers: false);

    private static bool IsIgnored(Collider collider, SceneObject[]? ignoredObjects)
    {
        // Colliders anywhere below an ignored object are spared too, and a null list spares none.
        foreach (var ignored in ignoredObjects ?? [])
        {
            if (ignored != null && collider.Transform.IsWithin(ignored.Transform))
                return true;
        }
        return false;
    }

    private static void PushBody(Body? body, Vector3 force, Vector3 torque = default)
    {
        if (body == null || body.Mass < MinMassToBeExploded)
            return;

        body.AddForce(force, Push.Impulse);
        if (torque != Vector3.Zero)
            body.AddTorque(torque, Push.Impulse);
    }

    private void Affect(Collider collider)
    {
        var impact = ImpactOn(collider);
        if (collider.TryGet<PseudoDynamicObject>(out var prop))
        {
            if (!TargetIsBlocked(impact.Point))
                prop.ReplaceOnDynamic(impact.Thrust * ForceMultipliers.PDO, Vector3.Zero);
        }
        else if (collider.TryGet<BodyPartDamageReciever>(out var part))
        {
            // A body part is itself a HitEntity, so this case has to come before the general one;
            // otherwise limbs would be hit separately instead of the whole body.
            Hurt(part.RerouteEntity, impact);
        }
        else if (collider.TryGet<HitEntity>(out var entity))
        {
            Hurt(entity, impact);
        }
        else if (collider.Get<RagdollMark>() != null && !TargetIsBlocked(impact.Point))
        {
            PushBody(collider.Body, impact.Thrust * ForceMultipliers.ragdoll);
        }
    }

    private Impact ImpactOn(Collider collider)
    {
        var point = collider.ClosestPointOnBounds(Transform.Position);
        var offset = point - Transform.Position;
        // Falls off linearly with the distance to the collider's bounds: with range 10, damage 100
        // and force 1000, a point 4 away gets 1 - 0.4 = 0.6, so 60 and 600. A zero range gives
        // zero strength instead of a division by zero.
        var strength = ExplosionRange > 0f ? Scalar.Clamp01(1f - offset.Length() / ExplosionRange) : 0f;
        return new Impact(point, offset.Normalised, MaxDamage * strength, MaxForce * strength);
    }

    private void Hurt(HitEntity? entity, Impact impact)
    {
        // A blocked collider is not recorded, so another part of the same entity that is out of
        // cover can still take the hit.
        if (entity == null || !entity.Enabled || explodedEntities.Contains(entity) || TargetIsBlocked(impact.Point))
            return;

        entity.OnHit(DamageType, explosionInitiator, impact.Damage, impact.Point, impact.Direction, 0f);
        explodedEntities.Add(entity);
        // Comes after OnHit so that Throw sees whether the blast killed: dead people are passed
        // over there.
        if (ChangeHumanOnRagdoll)
            Throw(entity, impact);
    }

    private void Throw(HitEntity entity, Impact impact)
    {
        // The added unit upwards gives some lift even to a push that has faded to nothing.
        var knockDown = impact.Thrust * ForceMultipliers.human + Vector3.UnitY;
        switch (entity)
        {
            case Human { IsDead: false, RDExpInvul: false } human:
                human.ReplaceOnRagdoll(true, knockDown, false);
                break;
            case HumanoidStatusNPC { IsDead: false, Ragdollable: true } npc:
                npc.ReplaceOnRagdoll(true, knockDown);
                break;
            case RagdollStatus ragdoll:
                PushBody(ragdoll.Get<Body>(), impact.Thrust * ForceMultipliers.ragdoll);
                break;
            case VehicleStatus status when status.GetInParent<DrivableVehicle>() is { } vehicle:
                Toss(vehicle, impact);
                break;
        }
    }

    private void Toss(DrivableVehicle vehicle, Impact impact)
    {
        if (!vehicle.TryGet<Body>(out var body))
            return;

        var isTank = vehicle.GetVehicleType() == VehicleType.Tank;
        var force = impact.Force * (isTank ? ForceMultipliers.hevyVehicle : ForceMultipliers.car);
        var lift = Vector3.UnitY * Chance.Range(MinVehicleLift, 1f);
        // The axis lies flat, across the blast's direction, and its sign flips when the blast
        // pushes downwards. A push straight up or down gives a zero axis, and PushBody then adds
        // no torque.
        var tumbleAxis = Vector3.Cross(impact.Direction, Vector3.UnitY) * (impact.Direction.Y < 0f ? 1f : -1f);
        PushBody(body, (impact.Direction + lift) * force, tumbleAxis * force * body.Mass);
    }

    /// <summary>What reaches one collider.</summary>
    private readonly record struct Impact(Vector3 Point, Vector3 Direction, float Damage, float Force)
    {
        public Vector3 Thrust => Direction * Force;
    }
}
