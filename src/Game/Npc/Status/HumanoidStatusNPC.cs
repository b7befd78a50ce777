namespace Game.Npc;

/// <summary>The status of a person: hurting one may be a crime, and a ragdoll stands in while it lies.</summary>
public class HumanoidStatusNPC : BaseStatusNPC
{
    public const float DeductedHpForDrowning = 12f;

    /// <summary>Damage beyond this throws a ragdoll no harder.</summary>
    public const float VelocityTreshold = 30f;

    /// <summary>Damage for each metre per second that a ragdoll starts with.</summary>
    public const float VelocityReduction = 5f;
    public const string HipsPath = "metarig/hips";

    [Required]
    public CharacterWaterSensor WaterSensor = null!;

    /// <summary>Whether collisions knock it down.</summary>
    public bool Ragdollable = true;
    public SceneObject? Ragdoll;

    /// <summary>Seconds that the corpse stays; 0 keeps it.</summary>
    public float RagdollDestroyTime;
    public RagdollWakeUper? RagdollWakeUper;
    public bool IsTransformer;

    private SceneObject? currentRagdoll;
    private RagdollWakeUper? currentWakeUper;

    public float LastWaterHeight { get; set; }

    public override void Init()
    {
        base.Init();
        WaterSensor.Init(this);
    }

    public override void DeInit()
    {
        // Only the references go: a corpse stays in the world until its own return to the pool.
        ForgetRagdoll();
        IsInWater = false;
    }

    /// <summary>
    /// Null without a ragdoll, or when the ragdoll has nothing at HipsPath.
    /// </summary>
    public Transform? GetRagdollHips() => currentRagdoll.Alive?.Transform.Find(HipsPath);

    public override void Drowning(float waterHight, float drowningDamageCounter = 1f)
    {
        // Water state is set before the hit, because the hit may kill, and the ragdoll made then
        // reads both values to float. A counter of 1.5 deals 1.5 * 12 = 18 damage. With no owner,
        // no faction is blamed.
        IsInWater = true;
        LastWaterHeight = waterHight;
        OnHit(DamageType.Water, null, drowningDamageCounter * DeductedHpForDrowning, Vector3.Zero, Vector3.Zero, 0f);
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
        // Reported before the base call, which may kill: a hit on a body already dead is not
        // reported.
        if (!Dead && owner.Alive?.Faction == Faction.Player)
            FactionsManager.Instance.PlayerAttackHuman(this);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public virtual void ReplaceOnRagdoll(bool canWakeUp) => ReplaceOnRagdoll(canWakeUp, out _);

    public virtual void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector)
    {
        ReplaceOnRagdoll(canWakeUp, out _);
        // If a ragdoll was there already, no new one is made, but the force still pushes the
        // existing one.
        GetRagdollHips()?.Get<Body>()?.AddForce(forceVector);
    }

    /// <param name="health">What will be left after the blow that floors it.</param>
    public virtual void ReplaceOnRagdoll(float health, out SceneObject? initedRagdoll) =>
        ReplaceOnRagdoll(health > 0f, out initedRagdoll);

    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initedRagdoll)
    {
        // Stays null for the caller whenever no new ragdoll is made.
        initedRagdoll = null;

        // A dead NPC has left its corpse already.
        if (Ragdoll == null || currentRagdoll != null || Dead)
            return;

        // A special ragdoll, chosen by the kind of damage, is only for corpses of those who are
        // not transformers; otherwise, or if there is none, the usual one serves.
        var special = canWakeUp || IsTransformer ? null : PlayerDieManager.Instance.GetSpecificRagdoll(LastDamageType);
        var ragdoll = TakeRagdoll(special.Alive ?? Ragdoll);
        PoseLikeModel(ragdoll);
        initedRagdoll = ragdoll;
        SceneObject.SetActive(false);

        var hips = GetRagdollHips() ?? ragdoll.Transform;
        if (IsInWater)
            SetAfloat(ragdoll, hips);

        if (!canWakeUp)
            LeaveAsCorpse(ragdoll, hips);
        else if (RagdollWakeUper != null)
            PrepareWakeUp(ragdoll, hips, RagdollWakeUper);
    }

    protected override void OnDie()
    {
        if (Dead)
            return;

        // This must precede the base call, as must the ragdoll below: ReplaceOnRagdoll does
        // nothing once Dead is true.
        if (LastHitOwner.Alive?.Faction == Faction.Player)
            FactionsManager.Instance.CommitedACrime();

        // A release that is itself reporting this death has already taken the ragdoll's status out of use.
        if (currentRagdoll == null)
            ReplaceOnRagdoll(canWakeUp: false);
        else if (currentWakeUper.Alive?.Get<RagdollStatus>() is { IsInUse: true })
            currentWakeUper!.DeInitRagdoll(true, false, false, 0);

        base.OnDie();
    }

    protected override void OnCollisionSpecific(Collision? collision)
    {
        if (Ragdollable)
            ReplaceOnRagdoll(canWakeUp: !Dead);
    }

    private SceneObject TakeRagdoll(SceneObject template)
    {
        currentRagdoll = PoolManager.Instance.GetFromPool(template, Transform.Position, Transform.Rotation);
        if (currentRagdoll == null)
            throw new InvalidOperationException($"Current ragdoll for object {SceneObject.Name} not inited!");

        // Without this, currentRagdoll would go on pointing at a pooled object that may serve
        // another NPC, and would block the next knock-down.
        PoolManager.Instance.AddBeforeReturnEvent(currentRagdoll, OnRagdollReturning);
        return currentRagdoll;
    }

    private void OnRagdollReturning(SceneObject ragdoll)
    {
        // It may be the corpse of an earlier life.
        if (ragdoll == currentRagdoll)
            ForgetRagdoll();
    }

    private void ForgetRagdoll()
    {
        currentRagdoll = null;
        currentWakeUper = null;
    }

    private void PoseLikeModel(SceneObject ragdoll)
    {
        // The cap is written back to LastDamage. Damage 20 gives the hit vector times 20 / 5 = 4;
        // damage 50 counts as 30 and gives times 6.
        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        var velocity = LastHitVector * (LastDamage / VelocityReduction);

        ragdoll.SetActive(false);
        CopyTransformRecurse(BaseNPC.RootModel.Transform, ragdoll.Transform, velocity);
        ragdoll.SetActive(true);
        ragdoll.Transform.SetParent(null);
    }

    private void SetAfloat(SceneObject ragdoll, Transform hips)
    {
        var drowning = ragdoll.Add<RagdollDrowning>();
        drowning.Init(hips, LastWaterHeight);
        // Ragdolls are reused, so the added component must go before the return, or the next user
        // would float on dry land.
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, _ => drowning.Destroy());
    }

    private void LeaveAsCorpse(SceneObject ragdoll, Transform hips)
    {
        hips.GetOrAddComponent<RagdollMark>();
        if (RagdollDestroyTime > 0f)
            PoolManager.Instance.ReturnToPoolWithDelay(ragdoll, RagdollDestroyTime);
    }

    private void PrepareWakeUp(SceneObject ragdoll, Transform hips, RagdollWakeUper template)
    {
        // A pooled ragdoll may still carry a waker from an earlier use; only without one is
        // another taken and hung on the hips.
        currentWakeUper = ragdoll.GetInChildren<RagdollWakeUper>();
        if (currentWakeUper == null)
        {
            currentWakeUper = PoolManager.Instance.GetFromPool(template);
            currentWakeUper.Transform.SetParent(hips);
            currentWakeUper.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        }
        // Hands over the present health, so that damage to the lying body counts on from there.
        currentWakeUper.Init(SceneObject, Health.Max, Health.Current, Defence, Faction);
    }

    private static void CopyTransformRecurse(Transform main, Transform ragdoll, Vector3 velocity)
    {
        // The parent is posed before its children, since moving it later would carry them along.
        // Children are matched by name; one without a namesake keeps its local pose, and so does
        // all below it.
        ragdoll.SetPose(main.Position, main.Rotation);
        ragdoll.LocalScale = main.LocalScale;
        ragdoll.SceneObject.Layer = NpcLayers.SmallDynamic;
        if (ragdoll.Get<Body>() is { } body)
            body.Velocity = velocity;

        for (var i = 0; i < ragdoll.ChildCount; i++)
            if (main.Find(ragdoll.Children[i].Name) is { } namesake)
                CopyTransformRecurse(namesake, ragdoll.Children[i], velocity);
    }
}
