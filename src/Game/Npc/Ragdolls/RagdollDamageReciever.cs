namespace Game.Npc;

/// <summary>Passes the hits and hard knocks on one bone to the ragdoll's status.</summary>
public sealed class RagdollDamageReciever : HitEntity
{
    /// <summary>Metres per second of impact from which a collision hurts.</summary>
    public const float OnCollisionKnockingTreshold = 6f;

    /// <summary>Damage beyond this pushes no harder.</summary>
    public const float MaxVelocityCounter = 15f;

    /// <summary>Damage for each metre per second of push.</summary>
    public const float AppliedForceReducer = 20f;

    /// <summary>The layer that the player's ragdoll may hit unharmed.</summary>
    private const int HarmlessLayer = 13;

    public SceneObject? RecieverSensor;
    public float DamageMultiplier = 1f;

    private Body rigidBody = null!;
    private Transform rootParent = null!;

    public RagdollStatus? RdStatus { get; private set; }

    /// <summary>A spent receiver stays on its bone until the end of the frame, but is not to be used again.</summary>
    public bool IsSpent { get; private set; }
    public float Speed => rigidBody.Velocity.Length();

    public void Init(RagdollStatus status, Body bone, Transform ragdollRoot, float damageMultiplier)
    {
        (RdStatus, rigidBody, rootParent, DamageMultiplier) = (status, bone, ragdollRoot, damageMultiplier);
        Faction = status.Faction;
        NPCShootVectorOffset = Vector3.Zero;
    }

    public void DeInit()
    {
        PoolManager.Instance.ReturnToPool(RecieverSensor);
        RecieverSensor = null;
        RdStatus = null;
        IsSpent = true;
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0f
    )
    {
        if (RdStatus.Alive is not { } status)
            return;

        status.OnHit(damageType, owner, damage * DamageMultiplier, hitPos, hitVector, defenceReduction);
        status.ApplyForce(
            rigidBody,
            hitVector.Normalised * (MathF.Min(damage, MaxVelocityCounter) / AppliedForceReducer)
        );
        SpecifficEffect(hitPos);
    }

    protected override void OnStart() => Health.Setup();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (RdStatus == null || collision.Transform.IsWithin(rootParent))
            return;

        var impact = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        if (impact >= OnCollisionKnockingTreshold && Hurts(collision.SceneObject.Layer, RdStatus.wakeUper))
            RdStatus.OnHit(DamageType.Collision, null, impact, collision.Point, collision.Normal.Normalised, 0f);
    }

    private static bool Hurts(int layer, RagdollWakeUper wakeUper)
    {
        // While getting up, the animation drags the bones through the scenery.
        if (NpcLayers.IsScenery(layer) && wakeUper.CurrentState != RagdollState.Ragdolled)
            return false;
        return layer != HarmlessLayer || !wakeUper.IsPlayer();
    }
}
