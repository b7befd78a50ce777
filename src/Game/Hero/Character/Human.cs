/*
 * Joins a character's health, weapons, sounds and ragdoll. Hard collisions, excessive speed and
 * death lead to ReplaceOnRagdoll, which takes a ragdoll, poses it like the model, switches the
 * character off and, if it is to get up, attaches a wake-up controller. ClearCurrentRagdoll puts
 * the ragdoll away again. The specificRagdoll template is chosen before a ragdoll is taken and
 * dropped together with it, because it decides both where the ragdoll comes from and where it goes
 * back to.
 */
namespace Game.Hero;

/// <summary>A character that walks, swims and fights, and that a ragdoll stands in for when it is knocked down.</summary>
public class Human : HitEntity, IInitable
{
    private const string HipsPath = "metarig/hips";
    private const float OnBackCollisionRelativeForceCouter = 2f;
    private const float OnBigDynamicCollisionForceCounter = 3f;
    /// <summary>
    /// A cosine: the relative velocity must lie within about 78 degrees of the character's forward
    /// direction.
    /// </summary>
    private const float StruckFromBehindDot = 0.2f;
    private const float VelocityReduction = 5f;
    private const float VelocityTreshold = 35f;
    private const float AlarmShoutRange = 20f;
    private const float MinVelocityToFall = 22f;
    /// <summary>
    /// Seconds after being enabled during which speed does not knock the character down.
    /// </summary>
    private const float CheckSpeedTime = 2f;
    private const int MinPlayerHealthToHealthPack = 50;
    private const int PreparedWakeUpers = 2;

    public SoundSource AudioSource = null!;
    public SoundClip[] footsteps = [];
    public SoundClip[] SwimSplashes = [];

    /// <summary>The height of a swimmer's feet, from the surface.</summary>
    public float SwimOffset = -1.6f;
    public float SwimLerpMult = 5f;

    /// <summary>Per second.</summary>
    public float DamagePerDrow = 10f;
    public ParticleEmitter? WaterEffect;

    [Required]
    public SceneObject Ragdoll = null!;

    /// <summary>Without this template, collisions never knock the character down.</summary>
    public SceneObject? RagdollWakeUper;

    /// <summary>Seconds that a dead ragdoll stays; 0 keeps it.</summary>
    public float DestroyTime;

    /// <summary>The layer of the ragdoll's parts.</summary>
    public int LayerNumber = 12;

    /// <summary>The animated model, whose pose the ragdoll copies.</summary>
    public SceneObject rootModel = null!;
    public bool IsTransformer;
    public Transformer? Transformer;

    /// <summary>The closing speed from which a collision hurts.</summary>
    public float OnCollisionKnockingTreshold = 10f;

    public bool IsSwiming;
    public bool IsDrowning;

    private readonly AttackState attackState = new();
    private readonly FootstepSounds steps;
    private readonly SlowUpdateProc slowUpdateProc;
    private SceneObject? currentRagdoll;
    private RagdollDrowning? ragdollDrowning;
    /// <summary>
    /// Counts rather than flags, so that several users can protect the character at once without
    /// ending each other's protection.
    /// </summary>
    private int rdCollInvulCount;
    private int rdExpInvulCount;
    private Vector3 lastPosition;
    private Vector3 velocityDamage;
    private float checkSpeedTimer;
    private Body? mainRigidbody;
    private Transform? metarig;
    private Transform? hips;

    public Human()
    {
        // Made here because field initialisers cannot refer to this object.
        steps = new(this);
        slowUpdateProc = new(VelocityCheck, 1f);
    }

    /// <summary>The ragdoll has taken over. One that is not to get up again has no wake-up controller.</summary>
    public event Action<RagdollWakeUper?>? OnRagdoll;

    /// <summary>Something else steers the character, which ignores the controls.</summary>
    public bool Remote { get; set; }

    /// <summary>The template for the kind of death, while a copy of it is in use.</summary>
    public SceneObject? specificRagdoll { get; private set; }

    /// <summary>The game time at which the dead ragdoll is cleared away; 0 for never.</summary>
    internal float DestroyRagdollTime { get; set; }

    /// <summary>
    /// Null as well when the ragdoll has been destroyed while the field still refers to it.
    /// </summary>
    public SceneObject? CurrentRagdoll => currentRagdoll.Alive;

    public AnimationController AnimationController => field ??= Get<AnimationController>()!;

    public WeaponController WeaponController => field ??= Get<WeaponController>()!;

    /// <summary>Safe from knock-downs by collisions and speed. Counted: each true needs its false.</summary>
    [NotCopied]
    public bool RDCollInvul
    {
        get => rdCollInvulCount > 0;
        set => Count(ref rdCollInvulCount, value);
    }

    /// <summary>Safe from knock-downs by explosions. Counted: each true needs its false.</summary>
    [NotCopied]
    public bool RDExpInvul
    {
        get => rdExpInvulCount > 0;
        set => Count(ref rdExpInvulCount, value);
    }

    /// <summary>
    /// Setting it joins or leaves both counts; it reads true only while both are above 0.
    /// </summary>
    [NotCopied]
    public bool RDFullInvul
    {
        get => RDCollInvul && RDExpInvul;
        set => (RDCollInvul, RDExpInvul) = (value, value);
    }

    /// <summary>From 0 at rest to 1 at full speed, in any direction.</summary>
    internal float Movement =>
        MathF.Max(MathF.Abs(AnimationController.GetForwardAmount()), MathF.Abs(AnimationController.GetStrafeAmount()));

    internal SurfaceSensor Surface => AnimationController.surfaceSensor;

    private Weapon? CurrentWeapon => WeaponController.Alive?.CurrentWeapon.Alive;

    public static Transform? GetHipsTransform(ScenePart? model) => model.Alive?.Transform.Find(HipsPath);

    /// <summary>
    /// Makes the character fit for another life, since death returns it to the pool: health, the
    /// died event and the Dead flag start over before it is registered.
    /// </summary>
    public virtual void Init()
    {
        Health.Setup();
        DiedEventClear();
        Dead = false;
        EntityManager.Instance.Register(this);
    }

    public virtual void DeInit() => ClearCurrentRagdoll();

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        // With no model assigned, the last Animator among the children serves, leaving out one on
        // the character's own object.
        if (
            rootModel == null
            && GetAllInChildren<Animator>().FindLast(found => found.SceneObject != SceneObject) is { } model
        )
            rootModel = model.SceneObject;
        AudioSource = Get<SoundSource>() ?? SceneObject.Add<SoundSource>();
    }

    public Body MainRigidbody() => mainRigidbody ??= Require<Body>();

    public SceneObject? GetCurrentRagdoll() => CurrentRagdoll;

    /// <summary>
    /// Null when there is no ragdoll or when it lacks the hips path.
    /// </summary>
    public Transform? GetRagdollHips() => GetHipsTransform(currentRagdoll);

    /// <summary>
    /// The bone is kept after the first search, and sought again once it is gone.
    /// </summary>
    public Transform GetHips() => hips = hips.Alive ?? GetHipsTransform(rootModel)!;

    public Transform GetMetarig() => metarig = metarig.Alive ?? rootModel.Transform.Find("metarig")!;

    /// <summary>
    /// The kept bones belong to the old model, so they are forgotten with it; otherwise GetHips
    /// would go on returning the old hips while they live.
    /// </summary>
    public void SetRootModel(SceneObject model) => (rootModel, hips, metarig) = (model, null, null);

    public void Aim(bool status)
    {
        if (status)
            WeaponController.Aim();
        else
            WeaponController.Hold();
    }

    public void Attack() => WeaponController.Attack();

    public void Attack(HitEntity entity) => WeaponController.Attack(entity);

    public void Attack(Vector3 direction) => WeaponController.Attack(direction);

    /// <summary>
    /// Empty hands count as melee.
    /// </summary>
    public WeaponArchetype GetWeaponType() => CurrentWeapon?.Archetype ?? WeaponArchetype.Melee;

    public RangedWeaponType GetRangedWeaponType() =>
        (CurrentWeapon as RangedWeapon)?.RangedWeaponType ?? RangedWeaponType.None;

    public bool ChangeTypeOfWeapon(WeaponArchetype archetype) => WeaponController.ActivateWeaponByType(archetype);

    /// <summary>
    /// True for anything but a gun, empty hands included, since there is no ammunition to run out
    /// of.
    /// </summary>
    public bool CheckWeaponAmmoExist() => CurrentWeapon is not RangedWeapon gun || gun.AmmoCount > 0;

    public void CheckReloadOnWakeUp() => WeaponController.Alive?.CheckReloadOnWakeUp();

    /// <summary>The same record each time, filled in afresh.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        // Clears what the previous call left in the shared record, so callers must not keep it as
        // a snapshot.
        attackState.StandDown();
        attackState.RangedWeaponType = GetRangedWeaponType();
        attackState.MeleeWeaponType = MeleeWeapon.MeleeWeaponType.Hand;

        if (attack && CurrentWeapon is RangedWeapon gun)
        {
            attackState.Aim = true;
            attackState.RangedAttackState = gun.GetRangedAttackState();
            // With a gun the character aims in whatever state the gun is, but can attack only when
            // it reports Shoot.
            attackState.CanAttack = attackState.RangedAttackState == RangedAttackState.Shoot;
        }
        else if (attack && CurrentWeapon is MeleeWeapon melee)
        {
            attackState.MeleeWeaponType = melee.MeleeType;
            attackState.MeleeAttackState = melee.IsOnCooldown ? MeleeAttackState.Idle : melee.GetMeleeAttackState();
            attackState.CanAttack =
                attackState.MeleeAttackState is not (MeleeAttackState.None or MeleeAttackState.Idle);
            // Between blows the cooldown makes the state Idle and CanAttack false, yet Aim stays
            // true, so the stance is held.
            attackState.Aim = attackState.CanAttack || melee.IsOnCooldown;
        }
        return attackState;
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
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // Damage without an owner, such as drowning, raises no alarm.
        if (owner != null)
            EntityManager.Instance.OverallAlarm(owner, this, Transform.Position, AlarmShoutRange);
    }

    /// <summary>
    /// Scaled by the step, so the loss per second does not depend on the step's length: at 10 per
    /// second, a step of 0.02 s costs 0.2.
    /// </summary>
    public override void Drowning(float waterHeight, float drowningDamageCounter = 1f) =>
        OnHit(DamageType.Water, null, DamagePerDrow * drowningDamageCounter * Clock.Step, Vector3.Zero, Vector3.Zero);

    /// <summary>A transformer is never knocked down, and leaves no body as a car.</summary>
    public void ReplaceOnRagdoll(bool canWakeUp, bool isDrowning = false)
    {
        if (!IsTransformer || (!canWakeUp && Transformer!.currentForm != TransformerForm.Car))
            ReplaceOnRagdoll(canWakeUp, out _, isDrowning);
    }

    public void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, bool isDrowning = false)
    {
        if (IsTransformer && canWakeUp)
            return;

        // The hips are sought right under the ragdoll first, then on the metarig path. If neither
        // has a body, the push is dropped.
        ReplaceOnRagdoll(canWakeUp, out var ragdoll, isDrowning);
        (ragdoll.Transform.Find("hips") ?? GetHipsTransform(ragdoll))?.Get<Body>()?.AddForce(forceVector, Push.Impulse);
    }

    /// <summary>
    /// The other overloads end here. A ragdoll that is still alive is used again, so a second
    /// knock-down or a death on the ground does not take another.
    /// </summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject initRagdoll, bool isDrowning = false)
    {
        // Only a death with no ragdoll in use chooses a template. If a character dies while
        // knocked down, its ragdoll did not come from this template, and ClearCurrentRagdoll would
        // return it to the wrong place.
        if (!canWakeUp && !IsTransformer && currentRagdoll == null)
            specificRagdoll = PlayerDieManager.Instance.GetSpecificRagdoll(LastDamageType);
        // Stored before the steps below, as GetRagdollHips reads the field for both drowning and
        // waking up.
        currentRagdoll = initRagdoll = CurrentRagdoll ?? TakeRagdoll();
        HandOverTo(initRagdoll);

        if (isDrowning)
        {
            // Repeated calls share one drowning component as long as it lives.
            ragdollDrowning = ragdollDrowning.Alive ?? initRagdoll.Add<RagdollDrowning>();
            ragdollDrowning.Init(GetRagdollHips()!, Surface.CurrWaterSurfaceHeight);
        }
        OnReplacedByRagdoll(canWakeUp);

        if (!canWakeUp && DestroyTime > 0f)
            DestroyRagdollTime = Clock.Now + DestroyTime;
        var wakeUper = canWakeUp ? StartWakingUp(initRagdoll) : null;
        // Raised last, so listeners find the ragdoll posed and active and its controller
        // initialised.
        OnRagdoll?.Invoke(wakeUper);
    }

    /// <summary>Poses the ragdoll's bones like those of the same names, and sends them off with the last hit.</summary>
    public void CopyTransformRecurse(Transform source, SceneObject ragdoll)
    {
        ragdoll.Transform.SetPose(source.Position, source.Rotation);
        ragdoll.Transform.LocalScale = source.LocalScale;
        ragdoll.Layer = LayerNumber;
        // Each part that has a body gets the same velocity, so the ragdoll sets off as a whole.
        ragdoll.Get<Body>()?.Velocity = velocityDamage;
        foreach (var child in ragdoll.Transform.Children)
        {
            // A part without a namesake in the model keeps its own pose, and so does everything
            // below it.
            if (source.Find(child.Name) is { } twin)
                CopyTransformRecurse(twin, child.SceneObject);
        }
    }

    public void ClearCurrentRagdoll()
    {
        if (currentRagdoll == null)
            return;

        // A template means that the ragdoll came from the pool. Without one it is the
        // PlayerManager's ragdoll, which is only hidden so that it can be used again.
        if (specificRagdoll != null)
            PoolManager.Instance.ReturnToPool(currentRagdoll);
        else
            currentRagdoll.SetActive(false);
        // The component was added to a ragdoll that will be reused, and must not stay on it for
        // the next fall.
        ragdollDrowning.Alive?.Destroy();
        (currentRagdoll, specificRagdoll, ragdollDrowning) = (null, null, null);
        DestroyRagdollTime = 0f;
    }

    public virtual void Footsteps()
    {
        if (Surface.AboveGround || Surface.InWater)
            steps.Step(Movement);
    }

    /// <summary>Draws the body to swimming depth. A swimmer holds no weapon.</summary>
    public virtual void Swim()
    {
        var position = Transform.Position;
        var afloat = position with { Y = Surface.CurrWaterSurfaceHeight + SwimOffset };
        // Covers a share of the remaining height in each step, 5 * 0.02 = 10% at a step of 0.02 s,
        // so the body eases into place. X and Z are the same in both points and do not change.
        Transform.Position = Vectors.Lerp(position, afloat, SwimLerpMult * Clock.Step);
        // The name check avoids activating the fists again in every step. With no weapon at all,
        // the comparison also holds and the fists are activated.
        if (CurrentWeapon?.SceneObject.Name != "Fists")
            WeaponController.ActivateFists();
    }

    protected override void OnCreate()
    {
        lastPosition = Transform.Position;
        // Has the pool prepare the template from which StartWakingUp later takes its controllers.
        if (RagdollWakeUper != null)
            PoolManager.Instance.InitPoolingPrefab(RagdollWakeUper, PreparedWakeUpers);
    }

    protected override void OnEnable()
    {
        // A character may have been moved while it was off; measured from its old place, that
        // would look like great speed.
        lastPosition = Transform.Position;
        checkSpeedTimer = CheckSpeedTime;
    }

    protected override void OnPhysicsStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        IsInWater = Surface.InWater;
        if (DestroyRagdollTime != 0f && Clock.Now >= DestroyRagdollTime)
            ClearCurrentRagdoll();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (RagdollWakeUper == null || IsInWater)
            return;

        // Only the speed along the contact normal counts, so grazing contact is weak: 20 at 60
        // degrees to the normal gives 10.
        var strength = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        if (this is not Player && collision.SceneObject.Layer == NpcLayers.BigDynamic)
            strength *= OnBigDynamicCollisionForceCounter;
        // The two factors multiply. A contact of strength 2 that meets both conditions gives 2 * 3
        // * 2 = 12, which passes the default threshold of 10.
        if (Vector3.Dot(Transform.Forward, collision.RelativeVelocity.Normalised) > StruckFromBehindDot)
            strength *= OnBackCollisionRelativeForceCouter;
        if (strength < OnCollisionKnockingTreshold)
            return;

        // The strength serves directly as the damage.
        OnHit(
            DamageType.Collision,
            FindCollisionDriver(collision),
            strength,
            collision.Point,
            collision.Normal.Normalised
        );
        OnCollisionSpecific(collision);
    }

    protected virtual void OnCollisionSpecific(Collision collision)
    {
        // A character killed by this hit must not be knocked down as one that gets up again.
        if (!Dead && !RDCollInvul)
            ReplaceOnRagdoll(canWakeUp: true);
    }

    /// <summary>Once a second: nobody stays on their feet when swept along faster than they can run.</summary>
    protected virtual void VelocityCheck()
    {
        var speed = (Transform.Position - lastPosition).Flat.Length() / slowUpdateProc.DeltaTime;
        // Moved on during the grace period too, so that the first check that counts measures just
        // its own interval.
        lastPosition = Transform.Position;
        // With a check each second, the first two use up the 2 seconds and the third is the first
        // that can knock the character down.
        if (checkSpeedTimer > 0f)
            checkSpeedTimer -= slowUpdateProc.DeltaTime;
        else if (speed > MinVelocityToFall && !RDCollInvul)
            ReplaceOnRagdoll(canWakeUp: true);
    }

    /// <summary>The ragdoll is in place, and has no wake-up controller yet.</summary>
    protected virtual void OnReplacedByRagdoll(bool canWakeUp) { }

    protected override void OnDie()
    {
        base.OnDie();
        // A character already under the pool has been put away, so it leaves no pickups or ragdoll
        // and is not returned twice.
        if (Transform.IsWithin(PoolManager.Instance.Transform))
            return;

        // Comes first, while the character still stands where it died; OnDieSpecific then returns
        // it to the pool.
        DropPickup();
        OnDieSpecific();
    }

    protected virtual void OnDieSpecific()
    {
        // Whoever dies while knocked down keeps the ragdoll already lying there.
        if (currentRagdoll == null)
            ReplaceOnRagdoll(canWakeUp: false, IsInWater);
        PoolManager.Instance.ReturnToPool(this);
    }

    protected virtual void DropPickup()
    {
        var pickups = PickUpManager.Instance;
        var ahead = Transform.Position + Transform.Forward;
        pickups.GenerateMoneyOnPoint(Transform.Position - Transform.Forward);
        // At most one pickup lies ahead, and the player's need comes first: at 50 health it is a
        // health pack, at 51 ammunition, provided that the dead character held a ranged weapon.
        if (PlayerInteractionsManager.Instance.Player.Health.Current <= MinPlayerHealthToHealthPack)
            pickups.GenerateHealthPackOnPoint(ahead, PickUpManager.HealthPackType.Random);
        else if (CurrentWeapon is { Archetype: WeaponArchetype.Ranged } gun)
            pickups.GenerateBulletsOnPoint(ahead, gun.AmmoType);
    }

    /// <summary>
    /// Stops at 0, so a surplus false is forgotten, not owed. Two trues and one false leave 1,
    /// which still protects.
    /// </summary>
    private static void Count(ref int users, bool joins) => users = Math.Max(users + (joins ? 1 : -1), 0);

    /// <summary>
    /// Null when the collider has no vehicle status or the vehicle no driver; the hit then has no
    /// owner.
    /// </summary>
    private static HitEntity? FindCollisionDriver(Collision collision) =>
        collision.Collider.Get<VehicleStatus>()?.GetVehicleDriver();

    private SceneObject TakeRagdoll() =>
        specificRagdoll != null
            ? PoolManager.Instance.GetFromPool(specificRagdoll)
            : PlayerManager.Instance.PlayerRagdoll;

    private void HandOverTo(SceneObject ragdoll)
    {
        // Limits how far a heavy blow throws the ragdoll: damage of 35 or more gives 35 / 5 = 7
        // times the hit vector, damage of 10 twice. The limited value also stays in LastDamage.
        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        velocityDamage = LastHitVector * LastDamage / VelocityReduction;

        // Switched off while its parts are being placed, so that it does not move half posed.
        ragdoll.SetActive(false);
        CopyTransformRecurse(rootModel.Transform, ragdoll);
        ragdoll.SetActive(true);
        // Placed beside the character, not under it, so that switching the character off leaves
        // the ragdoll visible.
        ragdoll.Transform.SetParent(Transform.Parent);

        SceneObject.SetActive(false);
        // Keeps the old motion from carrying on when the character is switched on again.
        MainRigidbody().Velocity = Vector3.Zero;
        AnimationController.Reset();
    }

    private RagdollWakeUper? StartWakingUp(SceneObject ragdoll)
    {
        if (RagdollWakeUper == null)
            return null;

        // A ragdoll struck again before getting up may still carry a controller, which is then
        // reused.
        var wakeUper = ragdoll.GetInChildren<RagdollWakeUper>();
        if (wakeUper == null)
        {
            wakeUper = PoolManager.Instance.GetFromPool<RagdollWakeUper>(RagdollWakeUper);
            wakeUper.Transform.SetParent(GetRagdollHips());
            wakeUper.Transform.LocalPosition = Vector3.Zero;
        }
        // Runs for a reused controller too, so that it starts from the character's present health.
        wakeUper.Init(SceneObject, Health.Max, Health.Current, Defence, Faction);
        return wakeUper;
    }
}
