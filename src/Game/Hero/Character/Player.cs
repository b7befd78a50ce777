namespace Game.Hero;

/// <summary>The player's character. It lives, tires, swims, drives, dies and comes back.</summary>
public sealed class Player : Human
{
    private const string TooHighWarning = "You are too hight. Сome down!";

    /// <summary>The least upward part of a contact's normal for ground that he lands on: slopes up to about 45°.</summary>
    private const float GroundNormalY = 0.7f;

    public StatsManager stats = new();

    /// <summary>Sounds while the stamina is low.</summary>
    [Required]
    public SoundSource StaminaAduioSource = null!;

    /// <summary>The walk control then makes him run.</summary>
    public bool WalkByDefault;

    /// <summary>Used only for the walk to a vehicle's door.</summary>
    public NavigationAgent? agent;
    public Collider collider = null!;
    public Body rigidbody = null!;
    public CharacterSensor CharacterSensor = null!;

    /// <summary>What blocks a vehicle's door.</summary>
    public LayerSet BlockedLayerMask;

    /// <summary>Per second.</summary>
    public float StaminaPerSprint = 0.4f;
    public float StaminaPerFlySprint = 0.4f;
    public float StaminaPerSwim = 0.4f;
    public float StaminaPerJump = 5f;

    public bool UseSuperLandingExplosion;
    public SceneObject? LandingExplosionPrefab;
    public Vector3 LandingExplosionOffset = new(0f, 0.03f, 0f);

    /// <summary>The speed, weighted along each axis, from which a super landing shakes the ground.</summary>
    public float TriggerSpeed = 5f;
    public Vector3 TriggerSpeedMults = Vector3.UnitY;

    /// <summary>The animator state whose last pose a landing that floors him leaves the body in; none keeps the fall's.</summary>
    public string HardLandingPose = "";

    /// <summary>The entity that takes hits for the player in a vehicle's seat.</summary>
    [Required]
    public SceneObject DriverStatusPrefab = null!;
    public SoundClip[] FlySounds = [];

    /// <summary>He is walking to the door at <see cref="CarToMove"/>.</summary>
    public bool MoveToCar;
    public Transform? CarToMove;

    private readonly PlayerStamina stamina;
    private readonly MoveStateSelector moveStates;
    private readonly PlayerSteering steering;
    private readonly VehicleHandOver handOver;
    private readonly Landings landings;
    private readonly FlightSound flightSound;
    private Transform? cam;

    public Player()
    {
        stamina = new(this);
        moveStates = new(this);
        var approach = new DoorApproach(this);
        steering = new(this, stamina, moveStates, approach);
        handOver = new(this, approach);
        landings = new(this);
        flightSound = new(this);
    }

    public delegate void PlayerEnableDisableDelegate();
    public delegate void PlayerGetInOutVehicle(bool isIn);

    public event PlayerEnableDisableDelegate? PlayerEnableEvent;
    public event PlayerEnableDisableDelegate? PlayerDisableEvent;
    public event PlayerGetInOutVehicle? PlayerGetInOutVehicleEvent;

    public MoveState State => moveStates.State;

    public bool IsFlying => moveStates.IsFlying;

    public bool IsSprinting => State is MoveState.Sprint or MoveState.FlySprint;

    public bool ToHighToFly => IsFlying && Transform.Position.Y > AnimationController.maxHigh;

    public DriverStatus? InitiatedDriverStatus => handOver.Seat;

    /// <summary>Where the camera looks, mirrored to his front when that is behind him.</summary>
    public Vector3 LookVector
    {
        get
        {
            var forward = Transform.Forward;
            if (cam == null)
                return forward;
            return Vector3.Dot(cam.Forward, forward) >= 0f ? cam.Forward : Vector3.Reflect(cam.Forward, forward);
        }
    }

    private static bool InVehicle => PlayerInteractionsManager.Instance.inVehicle;

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        stats.Init();
        UpdateStats();
        EntityManager.Instance.RegisterPlayer(this);
        FindParts();
        cam = CameraManager.Instance.MirelCamera.Transform;
        WeaponController.Hold();
        UpdateOnFallImpact();
        moveStates.Begin();

        // The default hero is initialised again whenever the player changes back to him.
        AnimationController.JumpEvent -= stamina.ChangeStaminaForJump;
        AnimationController.JumpEvent += stamina.ChangeStaminaForJump;
        WaterEffect?.Emitting = false;
    }

    /// <summary>Takes over the bought upgrades, and fills health and stamina.</summary>
    public void UpdateStats()
    {
        var fullHealth = stats.GetPlayerStat(StatsList.Health);
        Health.Setup(fullHealth, fullHealth);
        Health.RegenPerSecond = stats.GetPlayerStat(StatsList.HealthRegeneration);
        StaminaPerFlySprint = stats.GetPlayerStat(StatsList.SuperFlySprintStaminaCost);
        Defence.SetValue(DamageType.Bullet, stats.GetPlayerStat(StatsList.BulletsDefence));
        Defence.SetValue(DamageType.Energy, stats.GetPlayerStat(StatsList.EnergyDefence));
        Defence.SetValue(DamageType.Explosion, stats.GetPlayerStat(StatsList.ExplosionsDefence));
        stats.UpdateStats();
        AnimationController.UpdatePlayerStats();
        WeaponController.UpdatePlayerStats();
    }

    public void UpdateOnFallImpact() =>
        AnimationController.OnFallImpactCallback = AnimationController.useSuperheroLandings
            ? landings.OnFallImpactSuperhero
            : landings.OnFallImpact;

    /// <summary>Ends flight.</summary>
    public void ResetMoveState() => moveStates.Reset();

    public void AbortMoveToCar() => MoveToCar = false;

    /// <summary>Stands him upright, facing the same way.</summary>
    public void ResetRotation() => Transform.Rotation = Rotation.AboutY(Transform.Angles.Y);

    /// <summary>Heals whatever stands in for him as well.</summary>
    public void AddHealth(float amount)
    {
        Health.Change(amount);
        InitiatedDriverStatus.Alive?.Health.Change(amount);
        CurrentRagdoll?.GetInChildren<RagdollStatus>()?.Health.Change(amount);
    }

    public void AddAmmoForCurrentWeapon() => AmmoManager.Instance.AddAmmo(WeaponController.CurrentWeapon!.AmmoType);

    public bool CheckIsPlayerWeapon(Weapon? weapon) => WeaponController.CheckIsThisWeaponControllerWeapon(weapon);

    public void ShowWeapon() => WeaponController.ShowWeapon();

    public void LostCurrentWeapon()
    {
        if (GameManager.ShowDebugs)
            Log.Info("Need implement this function in weapon controlle", this);
    }

    public void GetInOutVehicle(bool isInOut, bool force, DrivableVehicle vehicle, bool crash = false)
    {
        if (isInOut)
            handOver.GetIn(vehicle, force);
        else
            handOver.GetOut(vehicle, force, crash);
        CheckReloadOnWakeUp();
        PlayerGetInOutVehicleEvent?.Invoke(isInOut);
    }

    public void EnterToVehicleInstantly(DrivableVehicle vehicle) => handOver.EnterInstantly(vehicle);

    public void ForcedOutOfTheVehicle(Vector3 offset, DrivableVehicle vehicle) => handOver.ForceOut(offset, vehicle);

    public void JumpOutFromVehicle(
        bool canWakeUp,
        float animationTimeLength,
        bool isReplaceOnRagdoll,
        bool lookOnVehicleFirst = false,
        bool jumpInAir = false,
        bool revertYRotateOnFinish = false,
        DrivableVehicle? vehicle = null
    )
    {
        if (IsTransformer)
            return;

        StartRoutine(
            handOver.JumpOut(canWakeUp, animationTimeLength, isReplaceOnRagdoll, jumpInAir, revertYRotateOnFinish)
        );
        vehicle.Alive?.ResetDriver();
    }

    /// <summary>Puts the entity that takes his hits into the vehicle's seat, or takes it away.</summary>
    public void ProceedDriverStatus(DrivableVehicle vehicle, bool isGettingIn, float delayedActivateTime = 0f)
    {
        if (isGettingIn)
            handOver.TakeSeat(vehicle, delayedActivateTime);
        else
            handOver.LeaveSeat();
    }

    /// <summary>Moves him at the end of the frame.</summary>
    public void ApplyOffset(Vector3 offset)
    {
        if (IsActive)
            StartRoutine(ApplyOffsetDelay(offset));
    }

    public void BakeRootModelOnPose(SceneObject newPose) => CopyTransformRecurse(newPose.Transform, rootModel);

    /// <summary>Ends a knock-down at once.</summary>
    public void ResetRagdoll() => CurrentRagdoll?.GetInChildren<RagdollWakeUper>()?.DeInitRagdoll(Dead, false, true, 0);

    public override void ReplaceOnRagdoll(bool canWakeUp, out SceneObject initRagdoll, bool isDrowning = false)
    {
        EffectManager.Instance.Create<SprintShake>().Stop();
        if (!AnimationController.keepFlyingAfterRagdoll)
            ResetMoveState();
        base.ReplaceOnRagdoll(canWakeUp, out initRagdoll, isDrowning);
    }

    /// <summary>
    /// He counts as dead from the start, so no died event or kill is reported: <see cref="PlayerDieManager"/> tells the
    /// world instead.
    /// </summary>
    public void OnDieAction(bool notDie)
    {
        if (notDie)
            return;

        Dead = true;
        if (InVehicle)
        {
            PlayerInteractionsManager.Instance.DieInCar();
        }
        else
        {
            base.OnDie();
            PlayerDieManager.Instance.OnPlayerDie();
        }
        if (IsTransformer)
            Transformer!.DeInit();
    }

    /// <summary>Puts him back on his feet, whole and under the player's control, whether he was dead or not.</summary>
    public override void Resurrect()
    {
        base.Resurrect();
        ClearCurrentRagdoll();
        StopAllRoutines();
        MoveToCar = false;

        SceneObject.SetActive(true);
        handOver.RestoreBody();
        rigidbody.Velocity = Vector3.Zero;
        Health.Setup();
        stats.stamina.Setup();
        CheckReloadOnWakeUp();

        RestartAnimation();
        RestoreView();
        if (TrafficManager.InstanceExists)
            TrafficManager.Instance.ResetTransformerSpawnTime();
        ResetMoveState();
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        Surface.Reset();
        AnimationController.ResetCollisionNormal();

        if (IsTransformer)
        {
            Transformer!.Init(TransformerForm.Robot);
            AnimationController.ExitAnimEnd();
        }
    }

    public override void Footsteps()
    {
        if (IsFlying)
        {
            flightSound.Step();
            return;
        }
        flightSound.Stop();
        base.Footsteps();
    }

    public override void Swim() => IsSwiming = CheckSwiming();

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerEnableEvent?.Invoke();
        AnimationController.SetCapsuleToVertical();
    }

    protected override void OnDisable() => PlayerDisableEvent?.Invoke();

    protected override void OnDestroy() => stats.Release();

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        EnforceHeightLimit();
        Swim();
        IsDrowning = CheckDrowning();
        ShowWaterEffect();

        // Any of those may have handed him over to the ragdoll.
        if (!Remote && IsActive)
            steering.FollowControls();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var layer = collision.SceneObject.Layer;
        if (layer == NpcLayers.SmallDynamic || IsSwiming || IsLanding(collision))
            return;
        if (!AnimationController.useSuperheroLandings || layer == NpcLayers.BigDynamic)
            base.OnCollisionEnter(collision);
    }

    /// <summary>
    /// Ground met from above. The landing hurts by the speed of the fall alone, so the contact, which may come a step
    /// before the feet find the ground, must not hurt a second time.
    /// </summary>
    private static bool IsLanding(Collision collision) => collision.Normal.Y > GroundNormalY;

    protected override void OnCollisionSpecific(Collision collision)
    {
        if (!IsTransformer && AnimationController.NeedCollisionCheckInCurrentState)
            base.OnCollisionSpecific(collision);
    }

    protected override void VelocityCheck()
    {
        if (AnimationController.NeedSpeedCheckInCurrentState)
            base.VelocityCheck();
    }

    protected override void OnReplacedByRagdoll(bool canWakeUp)
    {
        var cameras = CameraManager.Instance;
        cameras.SetCameraTarget(GetRagdollHips()!);
        if (canWakeUp)
            cameras.GetCurrentCameraMode().SetCameraConfigMode("Ragdoll");
        else
            cameras.SetMode(CameraModeType.Dead);
    }

    protected override void OnDie()
    {
        if (!Dead)
            OnDieAction(false);
    }

    protected override void OnDieSpecific()
    {
        if (CurrentRagdoll == null)
            ReplaceOnRagdoll(canWakeUp: false, IsSwiming);
        else
            CurrentRagdoll.GetInChildren<RagdollWakeUper>()?.DeInitRagdoll(true, false, false, 0);
        CameraManager.Instance.SetMode(CameraModeType.Dead);
    }

    protected override void DropPickup() { }

    private void FindParts()
    {
        rigidbody ??= MainRigidbody();
        collider ??= Require<Collider>();
        CharacterSensor ??= GetInChildren<CharacterSensor>()!;
        agent ??= Get<NavigationAgent>();
        if (agent == null)
            Log.Error("Can't find agent", this);
        agent?.Enabled = false;
    }

    private void EnforceHeightLimit()
    {
        if (!ToHighToFly)
        {
            DangerIndicator.Instance.Deactivate();
            return;
        }
        OnHit(
            DamageType.Instant,
            null,
            AnimationController.overHighDamagePerTic * Clock.Step,
            Vector3.Zero,
            Vector3.Zero
        );
        DangerIndicator.Instance.Activate(TooHighWarning);
    }

    private bool CheckSwiming()
    {
        var depth = Surface.CurrWaterSurfaceHeight - Transform.Position.Y;
        if (IsFlying || IsTransformer || !IsInWater || depth <= MathF.Abs(SwimOffset))
            return false;

        base.Swim();
        return true;
    }

    internal bool CheckDrowning()
    {
        if (!Surface.InWater || IsFlying)
            return false;
        if (!IsTransformer && !InVehicle && !(IsSwiming && stats.stamina.Current <= 0f))
            return false;

        Drowning(Surface.CurrWaterSurfaceHeight);
        return true;
    }

    private void ShowWaterEffect()
    {
        if (WaterEffect == null)
            return;

        WaterEffect.Emitting = IsInWater || (Surface.AboveWater && IsFlying);
        if (WaterEffect.Emitting)
            WaterEffect.Transform.Position = Transform.Position with { Y = Surface.CurrWaterSurfaceHeight };
    }

    private void RestartAnimation()
    {
        var motion = AnimationController;
        motion.mainAnimator.Enabled = true;
        motion.mainAnimator.Rebind();
        motion.Enabled = true;
        motion.rope.Alive?.Disable();
        motion.Reset();
        motion.ClimbEnd();
    }

    private void RestoreView()
    {
        var cameras = CameraManager.Instance;
        cameras.SetCameraTarget(Transform);
        cameras.ResetCameraMode();
        cameras.ActivateModeOnStart.SetCameraConfigMode("Default");
        cameras.GetCurrentCameraMode().Reset();
        MiniMap.Instance.Alive?.SetTarget(SceneObject);
    }

    private IEnumerator ApplyOffsetDelay(Vector3 offset)
    {
        yield return Wait.EndOfFrame;
        Transform.Position += offset;
    }
}
