namespace Game.City;

/// <summary>A vehicle's health: it smokes, burns and at last explodes into a wreck.</summary>
public class VehicleStatus : HitEntity
{
    private const float DeadVelocity = 250_000f;
    private const float CorpseVelocityPower = 10f;
    private const float BurnDamage = 10f;

    /// <summary>
    /// Burn hits that a crash leaves in the car the hero drives: a knock that would finish it sets it alight instead, and
    /// the fire gives him seconds to get out before it goes up.
    /// </summary>
    private const int BurnsAfterCrash = 6;

    /// <summary>
    /// Seconds that the car he drives must have burned before a knock may finish it: the fire's first seconds are his
    /// warning, whatever set it alight.
    /// </summary>
    private const float FireWarning = (BurnsAfterCrash - 1) * 1f;

    /// <summary>The least share of health that still shows as burning, since the share is rounded to a tenth.</summary>
    private const float LeastBurningShare = 0.06f;
    private static readonly Wait BurnPause = Wait.Seconds(1f);
    private static readonly (float Above, SmokeState State)[] SmokeRates =
    [
        (0.7f, SmokeState.None),
        (0.5f, SmokeState.Low),
        (0.2f, SmokeState.Medium),
        (0f, SmokeState.Critical),
    ];

    public bool IsArmored;

    /// <summary>Further colliders for the camera to ignore while the player drives.</summary>
    public Collider[] AdditionalColliders = [];
    public SceneObject? DestroyReplace;
    public Vector3 DestroyOffset;
    public SceneObject? SmokePoint;
    public Smoke[] CarSmokes = [];
    public SceneObject? Explosion;
    public float ReplacementDestroyTime = 5f;

    private readonly List<IgnoreCollision> ignoreCollisionsInstance = [];
    private DrivableVehicle? rootDrivableVehicle;
    private SmokeState currentSmokeState;
    private SceneObject? currentSmoke;
    private bool burned;
    private float burningSince;
    private Routine? burning;

    /// <summary>
    /// Counts the wrecks whose blasts are going off now (one may set off another), so that a car beside one can tell its
    /// blast from a weapon's.
    /// </summary>
    private static int wreckBlasts;

    /// <summary>The share of health left, to one decimal.</summary>
    public float HealthProcent => MathF.Round(Health.Current / Health.Max * 10f) / 10f;

    private DrivableVehicle Vehicle => rootDrivableVehicle ??= GetInParent<DrivableVehicle>()!;

    private bool IsPlayersVehicle =>
        PlayerInteractionsManager.Instance is { inVehicle: true } interactions
        && interactions.LastDrivableVehicle == Vehicle;

    /// <summary>Enough for the fire to burn a few seconds, and little enough to be on fire.</summary>
    private float HealthLeftByACrash =>
        MathF.Min(
            MathF.Max(BurnsAfterCrash * BurnDamage, Health.Max * LeastBurningShare),
            Health.Max * SmokeRates[2].Above
        );

    /// <summary>
    /// A knock, or the blast of a wreck beside him, as against a shot or a rocket: what may come from driving among
    /// other cars.
    /// </summary>
    private static bool IsAccident(DamageType damageType) =>
        damageType == DamageType.Collision || (damageType == DamageType.Explosion && wreckBlasts > 0);

    private bool HasBurnedLongEnough => burned && Clock.Now - burningSince >= FireWarning;

    private bool IsPlayersCarForm => IsPlayersVehicle && PlayerManager.Instance.Player.IsTransformer;

    public HitEntity? GetVehicleDriver() => Vehicle.CurrentDriver;

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        if (setUpHealth)
        {
            Health.Set(Health.Max);
            UpdateSmokeState();
        }
        Dead = false;
        MainCollider ??= Get<Collider>()!;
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
        var playersVehicle = IsPlayersVehicle;
        if (playersVehicle && IsAccident(damageType) && !HasBurnedLongEnough && !IsPlayersCarForm)
            damage = MathF.Min(damage, MathF.Max(0f, Health.Current - HealthLeftByACrash));
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        if (playersVehicle && PlayerManager.Instance.Player.IsTransformer)
            return;

        UpdateSmokeState();
        if (currentSmokeState == SmokeState.Critical)
            IgniteCar();
        if (!playersVehicle && owner is Player)
            WorsenRelations();
    }

    public void Repair(float amount)
    {
        Health.Change(amount);
        UpdateSmokeState();
        if (!burned)
            return;

        Vehicle.GetInChildren<VehicleController>()?.EnableEngine();
        StopRoutine(burning);
        burned = false;
    }

    public void SetCameraIgnoreCollision()
    {
        ignoreCollisionsInstance.Add(SceneObject.Add<IgnoreCollision>());
        foreach (var collider in AdditionalColliders)
            ignoreCollisionsInstance.Add(collider.SceneObject.Add<IgnoreCollision>());
        PoolManager.Instance.AddBeforeReturnEvent(Vehicle, _ => RemoveCameraIgnoreCollision());
    }

    public void RemoveCameraIgnoreCollision()
    {
        foreach (var marker in ignoreCollisionsInstance)
            marker.Alive?.Destroy();
        ignoreCollisionsInstance.Clear();
    }

    public SmokeState CalculateSmokeState(float currentHpProcent)
    {
        foreach (var (above, state) in SmokeRates)
        {
            if (currentHpProcent > above)
                return state;
        }
        return currentSmokeState;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PoolManager.Instance.AddBeforeReturnEvent(Vehicle, Restore);
    }

    protected override void OnStart() => Initialization(false);

    protected override void SpecifficEffect(Vector3 hitPos) => SparksHitEffect.Instance.Alive?.Emit(hitPos);

    protected override void OnDie()
    {
        // The car form leaves no wreck: its health is the player's, and so is its end.
        if (IsPlayersCarForm)
        {
            Debuger.Log("OnDie", this);
            PlayerManager.Instance.Player.Die(LastHitOwner);
            return;
        }

        KillDriver();
        base.OnDie();
        if (DestroyReplace == null || Explosion == null)
            return;

        // A hero on his way out is no longer sheltered by the car, so he must be out of it before the blast looks round.
        if (Vehicle.GetInChildren<Player>() is { } leaving && IsLeaving(leaving))
            LetGo(leaving);

        var wreck = ThrowWreck(DestroyReplace);
        var blast = PoolManager.Instance.GetFromPool(Explosion, BlastCentre, Quaternion.Identity);
        wreckBlasts++;
        try
        {
            blast.Require<Explosion>().Init(LastHitOwner, [wreck, SceneObject]);
        }
        finally
        {
            wreckBlasts--;
        }
        DeInitOnExplosion();
    }

    /// <summary>
    /// The middle of the body. The vehicle stands on the road, and a blast from the road's surface would find the ground
    /// and every kerb in the way of whoever stands beside it.
    /// </summary>
    private Vector3 BlastCentre => MainCollider != null ? MainCollider.Bounds.Centre : Vehicle.Transform.Position;

    private static float RandomSpin() => Chance.Range(-DeadVelocity, DeadVelocity);

    private void Restore(SceneObject vehicle)
    {
        burned = false;
        Dead = false;
        Health.Setup();
        EntityManager.Instance.Register(this);
        UpdateSmokeState();
    }

    private void UpdateSmokeState()
    {
        var state = CalculateSmokeState(HealthProcent);
        if (SmokePoint == null || state == currentSmokeState)
            return;

        currentSmokeState = state;
        Mounting.Release(ref currentSmoke);
        if (GetCurrentSmoke(state) is not { } template)
            return;

        currentSmoke = PoolManager.Instance.GetFromPool(template);
        Mounting.Mount(currentSmoke, SmokePoint.Transform);
        foreach (var emitter in currentSmoke.GetAllInChildren<ParticleEmitter>())
            emitter.Play(withChildren: false);
    }

    private SceneObject? GetCurrentSmoke(SmokeState state) =>
        Array.Find(CarSmokes, smoke => smoke.SmokeState == state)?.SmokeParticle;

    private void IgniteCar()
    {
        if (!IsActive || burned)
            return;

        burned = true;
        burningSince = Clock.Now;
        Vehicle.GetInChildren<VehicleController>()?.DisableEngine();
        burning = StartRoutine(Burn());
    }

    private IEnumerator Burn()
    {
        while (burned && !Dead)
        {
            OnHit(DamageType.Instant, null, BurnDamage, Transform.Position, Transform.Up, 0f);
            yield return BurnPause;
        }
    }

    private void WorsenRelations()
    {
        if (Vehicle.CurrentDriver != null)
            FactionsManager.Instance.PlayerAttackHuman(Vehicle.CurrentDriver);
    }

    private void KillDriver()
    {
        if (Vehicle.CurrentDriver.Alive is not { } driver)
            return;

        driver.LastHitOwner = LastHitOwner;
        if (LastHitOwner is Player)
            FactionsManager.Instance.CommitedACrime();
        driver.Die(LastHitOwner);
    }

    private SceneObject ThrowWreck(SceneObject template)
    {
        var wreck = PoolManager.Instance.GetFromPool(
            template,
            Vehicle.Transform.Position + DestroyOffset,
            Vehicle.Transform.Rotation
        );
        if (wreck.TryGet<Body>(out var body))
        {
            body.AddForce(Vector3.Up * DeadVelocity + LastHitVector * LastDamage);
            body.AddTorque(new Vector3(RandomSpin(), RandomSpin(), RandomSpin()));
        }

        if (wreck.TryGet<DestroyedCar>(out var car))
        {
            car.Init();
            car.DeInitWithDelay(ReplacementDestroyTime);
        }
        else
        {
            PoolManager.Instance.ReturnToPoolWithDelay(wreck, ReplacementDestroyTime);
        }
        return wreck;
    }

    private void DeInitOnExplosion()
    {
        Vehicle.GetOut();
        Vehicle.DeInit();
        PoolManager.Instance.ReturnToPool(Vehicle.GetInChildren<CarSpecific>());
        Mounting.Release(ref currentSmoke);
        if (Vehicle.GetInChildren<Player>() is { } player)
            ThrowOut(player);
        PoolManager.Instance.ReturnToPool(Vehicle);
    }

    /// <summary>The hero has asked to get out and is on his way; the car may still hold him while the door opens.</summary>
    private bool IsLeaving(Player player) =>
        !player.IsTransformer
        && !PlayerInteractionsManager.Instance.inVehicle
        && PlayerManager.Instance.IsGettingInOrOut;

    /// <summary>He is out of the seat already, so the blast treats him like anyone beside the car.</summary>
    private static void LetGo(Player player)
    {
        PlayerManager.Instance.AnimationController.ExitAnimEnd();
        player.Transform.SetParent(null);
    }

    private void ThrowOut(Player player)
    {
        var left = -Vehicle.Transform.Right;
        player.Transform.SetParent(null);
        player.Transform.Position += left;
        player.Die();
        if (!player.IsTransformer && player.CurrentRagdoll != null)
        {
            foreach (var limb in player.CurrentRagdoll.GetAllInChildren<Body>())
                limb.AddForce(left * CorpseVelocityPower);
        }
        PlayerInteractionsManager.Instance.ResetGetInOutButtons();
    }
}
