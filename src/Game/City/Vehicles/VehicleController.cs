namespace Game.City;

/// <summary>The pooled driving brain that sits on a vehicle while the player drives it.</summary>
public class VehicleController : Component
{
    protected const string SteerAxeName = "Horizontal";
    protected const string ThrottleAxeName = "Vertical";

    public CameraModeType CameraModeType = CameraModeType.ThirdPersonVehicle;
    public string ConfigName = "Default";
    public VehicleType VehicleType;
    public SoundSource? EngineAudioSource;
    public SoundSource? BrakeAudioSource;

    protected Player? player;
    protected Vector3 primordialCenterOfMass;
    protected bool engineEnabled = true;

    /// <summary>Races clear it to take control away.</summary>
    public bool IsInitialized { get; set; }

    public VehicleSpecific? VehicleSpecific { get; private set; }

    /// <summary>Set between <see cref="Init"/> and the release.</summary>
    public DrivableVehicle DrivableVehicle { get; private set; } = null!;

    protected Body MainRigidbody { get; private set; } = null!;

    /// <summary>
    /// False while the player still climbs in: driven off then, the vehicle would drag him along outside its open door.
    /// The car form is the hero himself and never climbs in.
    /// </summary>
    protected static bool DriverIsInHisSeat =>
        PlayerInteractionsManager.Instance is not { inVehicle: true, sitInVehicle: false } interactions
        || interactions.Player.IsTransformer;

    protected virtual bool TiresDriver => false;
    protected bool HasVehicle => DrivableVehicle != null;

    /// <summary>Kilometres per hour, with the player's driving skill.</summary>
    protected float TopSpeed =>
        DrivableVehicle.MaxSpeed * StatsManager.Instance.GetPlayerStat(StatsList.DrivingMaxSpeed);

    protected float PullFactor =>
        DrivableVehicle.Acceleration * StatsManager.Instance.GetPlayerStat(StatsList.CarAcceleration);

    public virtual VehicleType GetVehicleType() => VehicleType;

    public void SetInitialization(bool initialized) => IsInitialized = initialized;

    public virtual void Init(DrivableVehicle vehicle)
    {
        if (vehicle.VehicleSpecificPrefab != null)
        {
            VehicleSpecific = vehicle.TakeDetailedModel(Transform);

            // An explosion returns the model ahead of the delayed release.
            PoolManager.Instance.AddBeforeReturnEvent(VehicleSpecific, _ => VehicleSpecific = null);
        }

        MainRigidbody = vehicle.MainRigidbody;
        primordialCenterOfMass = MainRigidbody.CentreOfMass;
        DrivableVehicle = vehicle;
        Controls.SetControlsByVehicle(GetVehicleType());
        SetCameraFollowTarget(vehicle);
        player = PlayerInteractionsManager.Instance.Player;
        vehicle.ApplyCenterOfMass(vehicle.VehiclePoints.CenterOfMass);
        StartEngineSound(vehicle);
        IsInitialized = true;
    }

    public void DeInit() => DeInit(null);

    /// <summary>The callback runs once the controller has let go of the vehicle.</summary>
    public virtual void DeInit(Action? callback)
    {
        IsInitialized = false;
        if (EngineAudioSource != null)
        {
            EngineAudioSource.Stop();
            EngineAudioSource.Clip = null;
        }

        MainRigidbody = null!;
        DrivableVehicle = null!;
        PoolManager.Instance.ReturnToPool(VehicleSpecific);
        VehicleSpecific = null;
        callback?.Invoke();
    }

    public virtual void Animate(DrivableVehicle vehicle) { }

    public virtual void StopVehicle(bool inMoment = false) { }

    public virtual void Particles(Collision collision) { }

    /// <summary>Throws the rider off.</summary>
    public virtual void DropFrom() { }

    public virtual void EnableEngine() => engineEnabled = true;

    public virtual void DisableEngine() => engineEnabled = false;

    public virtual bool EnabledToExit() => true;

    protected static void WarnOfDrowning()
    {
        if (!DangerIndicator.Instance.IsActive)
            DangerIndicator.Instance.Activate("You are drowning.");
        RadioManager.Instance.DisableRadio();
    }

    protected virtual void Drowning() => DisableEngine();

    protected virtual void SetCameraFollowTarget(DrivableVehicle vehicle)
    {
        var camera = CameraManager.Instance;
        camera.SetCameraTarget(vehicle.Transform);
        camera.SetMode(CameraModeType, false);
        camera.GetCurrentCameraMode().SetCameraConfigMode(ConfigName);
    }

    protected override void OnPhysicsStep()
    {
        if (!HasVehicle)
            return;

        // The player's own step, which regenerates these, is off while he drives.
        if (player != null)
        {
            if (!TiresDriver)
                player.stats.stamina.DoFixedUpdate();
            player.Health.DoFixedUpdate();
        }

        if (DrivableVehicle.IsSubmerged)
        {
            Drowning();
            if (player != null)
                WarnOfDrowning();
            return;
        }

        EnableEngine();
        if (player != null && DangerIndicator.Instance.IsActive)
            DangerIndicator.Instance.Deactivate();
    }

    private void StartEngineSound(DrivableVehicle vehicle)
    {
        if (EngineAudioSource == null || vehicle.SoundsPrefab is not { EngineSounds: [not null, ..] })
            return;

        if (vehicle.VehicleSpecificPrefab is CarSpecific { EngineSounds: [var idle, ..] })
        {
            EngineAudioSource.Clip = idle;
            EngineAudioSource.Play();
        }
    }
}
