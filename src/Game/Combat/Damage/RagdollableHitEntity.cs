/*
 * Swaps the living model for a ragdoll copy, either for a fall after a hard collision or for good
 * at death. OnCollisionEnter turns impact speed into damage, OnHit applies it, and a survivor goes
 * on through OnCollisionSpecific to ReplaceOnRagdoll; OnDie takes the same road with no way back
 * up. CurrentRagdoll and currentWakeUper hold the state: while the first is set no second ragdoll
 * is made, and both are cleared by DeInit or when that ragdoll returns to the pool.
 */
namespace Game.Combat;

/// <summary>A pooled body that a hard collision knocks down, and that leaves a ragdoll behind when it dies.</summary>
public class RagdollableHitEntity : HitEntity, IInitable
{
    /// <summary>The most damage that adds to a ragdoll's speed.</summary>
    private const float VelocityTreshold = 30f;
    private const float VelocityReduction = 5f;
    private const float OnBackCollisionRelativeForceCouter = 2f;
    private const float OnBigDynamicCollisionForceCounter = 3f;
    /// <summary>
    /// Compared with the force after the multipliers: a closing speed of 4 straight on stays below
    /// it, and so does 8 from behind, but a BigDynamic object makes it 12 and knocks the body down.
    /// </summary>
    private const float OnCollisionKnockingTreshold = 10f;
    private const float OnCollisionDamageCounter = 1f;

    /// <summary>A push that lines up with the body's forward axis by more than this comes from behind.</summary>
    private const float FromBehindAlignment = 0.2f;

    /// <summary>
    /// Tested here only for knock-downs by collision; death leaves a ragdoll whatever it says.
    /// </summary>
    public bool Ragdollable = true;

    [Required]
    public Transform m_RootModel = null!;

    /// <summary>A template whose bones are named as the model's.</summary>
    public Animator? m_Ragdoll;

    /// <summary>Seconds that a corpse stays; 0 keeps it.</summary>
    public float m_RagdollDestroyTime;

    /// <summary>Without this template, one who is knocked down never gets up.</summary>
    public RagdollWakeUper? RagdollWakeUper;

    private RagdollWakeUper? currentWakeUper;

    public Animator? CurrentRagdoll { get; private set; }
    public float RagdollDestroyTime => m_RagdollDestroyTime;

    public virtual void Init() => Initialization(true);

    /// <summary>
    /// Without this the next life from the pool would still hold the old ragdoll, and
    /// ReplaceOnRagdoll would refuse to make another.
    /// </summary>
    public virtual void DeInit() => ForgetRagdoll();

    public Transform? GetRagdollHips() => CurrentRagdoll.Alive?.GetBone(HumanBone.Hips);

    public virtual void ReplaceOnRagdoll(bool canWakeUp) => ReplaceOnRagdoll(canWakeUp, out _);

    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? ragdoll)
    {
        ragdoll = null;
        if (m_Ragdoll == null || CurrentRagdoll != null)
            return;

        // Only a death may swap in a ragdoll chosen by its damage type; a fall that can be got up
        // from uses the plain template.
        var special = canWakeUp ? null : PlayerDieManager.Instance.GetSpecificRagdoll(LastDamageType);
        CurrentRagdoll = TakeRagdoll(special?.SceneObject ?? m_Ragdoll.SceneObject);
        ragdoll = CurrentRagdoll.SceneObject;
        ragdoll.SetActive(false);
        ragdoll.Transform.SetParent(null);
        CopyPose(m_RootModel, ragdoll.Transform);
        ragdoll.SetActive(true);
        SceneObject.SetActive(false);

        // Caps the stored field itself, so later readers see the capped value. A hit of 50 counts
        // as 30 and gives each bone 30 / 5 = 6 times LastHitVector.
        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        foreach (var bone in ragdoll.GetAllInChildren<Body>())
            bone.Velocity = LastHitVector * LastDamage / VelocityReduction;

        if (!canWakeUp)
            LeaveAsCorpse(ragdoll);
        else if (RagdollWakeUper != null)
            AttachWakeUper(ragdoll, RagdollWakeUper);
    }

    protected override void OnDie()
    {
        // Someone already on the ground keeps the ragdoll that lies there: its wake-uper is ended
        // through DeInitRagdoll, or, where there is none, it becomes the corpse.
        if (CurrentRagdoll == null)
            ReplaceOnRagdoll(false);
        else if (currentWakeUper != null)
            currentWakeUper.DeInitRagdoll(true, false, false, 0);
        else
            LeaveAsCorpse(CurrentRagdoll.SceneObject);

        base.OnDie();
        PoolManager.Instance.ReturnToPool(this);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // A projectile deals its own hit, which a body that it had floored first would escape.
        if (collision.Collider.Get<Projectile>() != null)
            return;

        // Only the speed along the contact normal counts, so a glancing brush does little.
        var force = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        if (collision.Collider.SceneObject.Layer == Layers.Number("BigDynamic"))
            force *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(Transform.Forward, collision.RelativeVelocity.Normalised) > FromBehindAlignment)
            force *= OnBackCollisionRelativeForceCouter;
        if (force < OnCollisionKnockingTreshold)
            return;

        var driver = collision.Collider.Get<VehicleStatus>()?.GetVehicleDriver();
        // The hit comes before the fall, so that one who dies of it is already IsDead and is not
        // given a ragdoll to wake from.
        OnHit(DamageType.Collision, driver, force * OnCollisionDamageCounter, collision.Point, collision.Normal, 0f);
        OnCollisionSpecific(collision);
    }

    protected virtual void OnCollisionSpecific(Collision collision)
    {
        if (Ragdollable && !IsDead)
            ReplaceOnRagdoll(true);
    }

    private static void CopyPose(Transform model, Transform ragdoll)
    {
        ragdoll.SetPose(model.Position, model.Rotation);
        ragdoll.LocalScale = model.LocalScale;
        // Parents are placed before children, since moving a parent afterwards would carry its
        // children off. A bone without a namesake is skipped with everything below it.
        foreach (var bone in ragdoll.Children)
        {
            if (model.Find(bone.Name) is { } match)
                CopyPose(match, bone);
        }
    }

    private Animator TakeRagdoll(SceneObject template)
    {
        var copy = PoolManager.Instance.GetFromPool(template, Transform.Position, Transform.Rotation);
        PoolManager.Instance.AddBeforeReturnEvent(copy, OnRagdollReturning);
        return copy.Get<Animator>()
            ?? throw new InvalidOperationException("Current ragdoll for object " + SceneObject.Name + " not inited!");
    }

    private void OnRagdollReturning(SceneObject ragdoll)
    {
        // A corpse may outlast this body's return to the pool and its next life's first fall.
        if (CurrentRagdoll.Alive?.SceneObject == ragdoll)
            ForgetRagdoll();
    }

    private void ForgetRagdoll()
    {
        CurrentRagdoll = null;
        currentWakeUper = null;
    }

    private void LeaveAsCorpse(SceneObject ragdoll)
    {
        if (GetRagdollHips() is { } hips)
            RagdollWakeUper.SetupRagdollMark(hips.SceneObject);
        if (m_RagdollDestroyTime > 0f)
            PoolManager.Instance.ReturnToPoolWithDelay(ragdoll, m_RagdollDestroyTime);
    }

    private void AttachWakeUper(SceneObject ragdoll, RagdollWakeUper template)
    {
        // A ragdoll reused from the pool may still carry the wake-uper of an earlier fall; a
        // second one is not added.
        currentWakeUper = ragdoll.GetInChildren<RagdollWakeUper>();
        if (currentWakeUper == null)
        {
            currentWakeUper = PoolManager.Instance.GetFromPool(template);
            currentWakeUper.Transform.SetParent(GetRagdollHips() ?? ragdoll.Transform);
            currentWakeUper.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        }
        currentWakeUper.Init(SceneObject, Health.Max, Health.Current, Defence, Faction);
    }
}
