namespace Game.Npc;

/// <summary>The damageable side of an NPC: hits raise an alarm, hard knocks floor it, and death drops pickups.</summary>
public class BaseStatusNPC : HitEntity, IInitable
{
    public const float AlarmShoutRange = 20f;
    public const float OnBackCollisionRelativeForceCouter = 2f;
    public const float OnBigDynamicCollisionForceCounter = 1.8f;
    public const float OnCollisionKnockingTreshold = 12f;
    public const float OnCollisionDamageCounter = 1f;

    /// <summary>Metres per second at which being shoved along knocks an NPC down.</summary>
    public const float MinVelocityToFall = 8f;

    /// <summary>Seconds after appearing in which shoves do not count.</summary>
    public const float CheckSpeedTime = 2f;

    private const float FromBehindAlignment = 0.2f;

    /// <summary>The value of a drop-chance stat that makes the drop certain.</summary>
    private const float CertainDropStat = 50f;

    private readonly SlowUpdateProc slowUpdateProc;
    private bool isTransformer;
    private Vector3 lastPosition;
    private float checkSpeedTimer;

    public BaseStatusNPC() => slowUpdateProc = new(VelocityCheck, 1f);

    public BaseNPC BaseNPC { get; private set; } = null!;

    /// <summary>Whether it leaves energy where others leave money and ammunition.</summary>
    public bool DropsEnergy => isTransformer && GameManager.Instance.IsRobotVariant;

    public virtual void Init() => Initialization(true);

    public virtual void DeInit() { }

    public virtual void OnStatusAlarm(HitEntity disturber) => BaseNPC.OnAlarm(disturber);

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0f
    )
    {
        // A dead NPC lies in the pool, where it has nobody to shout to.
        if (Dead)
            return;

        EntityManager.Instance.OverallAlarm(owner, this, Transform.Position, AlarmShoutRange);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    protected override void OnDie()
    {
        if (Dead)
            return;

        base.OnDie();
        DropPickup();
        PoolManager.Instance.ReturnToPool(this);
    }

    /// <summary>Follows a hard collision that was survived, or, with no collision, a fast shove.</summary>
    protected virtual void OnCollisionSpecific(Collision? collision) { }

    protected virtual void DropPickup()
    {
        var pickups = PickUpManager.Instance;
        var position = Transform.Position;

        if (DropsEnergy)
            pickups.GenerateEnergyOnPoint(position + Transform.Right);
        else
            pickups.GenerateMoneyOnPoint(position + Transform.Right);

        if (IsLucky(StatsList.HealthPickupChance))
            pickups.GenerateHealthPackOnPoint(position + Transform.Forward, PickUpManager.HealthPackType.Large);
        if (IsLucky(StatsList.BodyArmorPickupChance))
            pickups.GenerateBodyArmorOnPoint(position - Transform.Forward);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BaseNPC = Require<BaseNPC>();
        isTransformer = Get<Transformer>() != null;
    }

    protected override void OnEnable()
    {
        lastPosition = Transform.Position;
        checkSpeedTimer = CheckSpeedTime;
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnCollisionEnter(Collision collision)
    {
        // A projectile deals its own hit, which a body that it had floored first would escape.
        if (collision.Collider.Get<Projectile>() != null)
            return;

        var force = ForceOf(collision);
        if (force < OnCollisionKnockingTreshold || Dead)
            return;

        var driver = collision.Collider.Get<VehicleStatus>()?.GetVehicleDriver();
        OnHit(
            DamageType.Collision,
            driver,
            force * OnCollisionDamageCounter,
            collision.Point,
            collision.Normal.Normalised,
            0f
        );
        if (!Dead)
            OnCollisionSpecific(collision);
    }

    private float ForceOf(Collision collision)
    {
        var force = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        if (collision.SceneObject.Layer == NpcLayers.BigDynamic)
            force *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(Transform.Forward, collision.RelativeVelocity.Normalised) > FromBehindAlignment)
            force *= OnBackCollisionRelativeForceCouter;
        return force;
    }

    private void VelocityCheck()
    {
        var speed = (Transform.Position - lastPosition).Flat.Length() / slowUpdateProc.DeltaTime;
        lastPosition = Transform.Position;

        if (checkSpeedTimer > 0f)
            checkSpeedTimer -= slowUpdateProc.DeltaTime;
        else if (speed > MinVelocityToFall)
            OnCollisionSpecific(null);
    }

    private static bool IsLucky(StatsList chance) =>
        Chance.Value > 1f - PlayerInteractionsManager.Instance.Player.stats.GetPlayerStat(chance) / CertainDropStat;
}
