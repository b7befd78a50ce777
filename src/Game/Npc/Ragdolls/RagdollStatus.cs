namespace Game.Npc;

/// <summary>Carries a knocked-down character's health while it lies, and says when it may get up.</summary>
public sealed class RagdollStatus : HitEntity
{
    /// <summary>Metres per second above which a bone keeps the character from getting up.</summary>
    public const float CanNotWakeUpSpeedPlayer = 0.3f;

    /// <inheritdoc cref="CanNotWakeUpSpeedPlayer"/>
    public const float CanNotWakeUpSpeedNpc = 0.3f;
    public const float BeginCheckWakeUpAbilityTime = 1f;
    public const float CheckWakeUpAbilityPeriod = 1f;
    public const float HeadDamageMultiplier = 5f;
    public const float DefaultDamageMultiplier = 1f;
    public const string HeadName = "head";
    public const string ChestName = "chest";

    /// <summary>How much harder a hit pushes the bone that it struck than the others.</summary>
    public const float ToSpecificBodyForceCounter = 1.5f;

    private static readonly string[] SourcedBonesNames =
    [
        "hips",
        HeadName,
        ChestName,
        "upper_arm.L",
        "upper_arm.R",
        "shin.L",
        "shin.R",
    ];

    /// <summary>Template of the sensor that rides on the chest.</summary>
    public SceneObject? BoneSource;
    public CharacterWaterSensor? WaterSensor;

    private readonly List<RagdollDamageReciever> damageRecievers = [];
    private List<Body> rigidbodies = [];
    private float canNotWakeUpSpeed;

    /// <summary>The last one who struck him, down or before he fell: a knock from no one leaves him the kill.</summary>
    private HitEntity? striker;

    public RagdollWakeUper wakeUper { get; private set; } = null!;

    /// <summary>True from <see cref="Init"/> until <see cref="DeInit"/>.</summary>
    public bool IsInUse { get; private set; }

    /// <param name="rootObject">The root of the ragdoll.</param>
    public void Init(float maxHp, float currentHp, Defence newDefence, SceneObject rootObject, Faction newFaction)
    {
        EntityManager.Instance.RegisterLivingRagdoll(this);
        wakeUper = Require<RagdollWakeUper>();
        Health.Max = maxHp;
        Health.Current = currentHp;
        Defence = newDefence;
        Faction = newFaction;
        Dead = false;
        KilledByAbillity = WeaponNameList.None;
        striker = wakeUper.OriginHitEntity.Alive?.LastHitOwner;
        IsInUse = true;
        canNotWakeUpSpeed = wakeUper.IsPlayer() ? CanNotWakeUpSpeedPlayer : CanNotWakeUpSpeedNpc;

        rigidbodies = rootObject.GetAllInChildren<Body>();
        WaterSensor.Alive?.Init(this);
        AddRecievers(rootObject.Transform);
    }

    public void DeInit()
    {
        foreach (var reciever in damageRecievers)
        {
            reciever.DeInit();
            reciever.Destroy();
        }
        damageRecievers.Clear();
        rigidbodies = [];
        IsInUse = false;
        EntityManager.Instance.UnregisterRagdoll(this);
    }

    public void CheckWakeUpAbility()
    {
        if (IsActive)
            StartRoutine(WakeUpOnceStill());
    }

    /// <summary>Lets the ragdoll go with its character dead, unless it has been let go already.</summary>
    public void ReleaseAsDead()
    {
        if (IsInUse)
            wakeUper.DeInitRagdoll(true, true, false, 0);
    }

    public void ApplyForce(Body part, Vector3 force)
    {
        foreach (var body in rigidbodies)
            body.AddForce(body == part ? force * ToSpecificBodyForceCounter : force, Push.VelocityChange);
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
        if (!IsInUse)
            return;

        wakeUper.OriginHitEntity?.KilledByAbillity = KilledByAbillity;
        if (owner != null)
            striker = owner;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        if (IsInUse)
            wakeUper.OnHealthChange(damage);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter = 1f)
    {
        if (!IsInUse)
            return;

        wakeUper.Drowning(waterHeight);
        if (Dead)
            return;

        // Dying releases the ragdoll, and with it the list.
        var bodies = rigidbodies;
        Die(null, DamageType.Water);
        foreach (var body in bodies)
            body.Velocity = Vector3.Zero;
    }

    protected override void OnDie()
    {
        Dead = true;
        var isPlayer = wakeUper.IsPlayer();
        if (wakeUper.OriginHitEntity.Alive is { } character)
        {
            character.KilledByAbillity = KilledByAbillity;
            // A hero who drowns lying in the sea has drowned, and comes to at a port, not at the hospital.
            var cause = isPlayer && LastDamageType == DamageType.Water ? DamageType.Water : DamageType.Instant;
            character.Die(LastHitOwner ?? striker.Alive, cause);
        }

        if (!isPlayer)
            ReleaseAsDead();
    }

    private void AddRecievers(Transform root)
    {
        foreach (var body in rigidbodies)
        {
            var bone = body.SceneObject;
            if (!SourcedBonesNames.Contains(bone.Name))
                continue;

            var reciever = bone.GetAll<RagdollDamageReciever>().Find(found => !found.IsSpent)
                ?? bone.Add<RagdollDamageReciever>();
            reciever.Init(this, body, root, bone.Name == HeadName ? HeadDamageMultiplier : DefaultDamageMultiplier);
            damageRecievers.Add(reciever);

            if (bone.Name != ChestName)
                continue;
            if (BoneSource == null)
                return;

            reciever.RecieverSensor = PoolManager.Instance.GetFromPool(BoneSource);
            reciever.RecieverSensor.Transform.SetParent(bone.Transform);
            reciever.RecieverSensor.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        }
    }

    private IEnumerator WakeUpOnceStill()
    {
        yield return Wait.Seconds(BeginCheckWakeUpAbilityTime);
        while (IsInUse && !damageRecievers.TrueForAll(reciever => reciever.Speed <= canNotWakeUpSpeed))
        {
            wakeUper.TryWakeup();
            yield return Wait.Seconds(CheckWakeUpAbilityPeriod);
        }

        if (IsInUse)
            wakeUper.SetRagdollWakeUpStatus(true);
    }
}
