/*
 * Turns throttle and steering into motor and brake torque for the wheels of two TankTracks, and
 * keeps the engine sound and the particles in step with them. Init takes the tracks from a
 * DrivableTank and borrows the emitters from the pool; DisableEngine gives them back. Each physics
 * step drives the tracks first and only then reads the inputs and measures the motion, so the
 * torques rest on the values of the step before. Frames only animate the wheels and belts.
 */
namespace Game.City;

/// <summary>Drives a tank by its two tracks, with its engine note, exhaust and dust.</summary>
public sealed class TankController : VehicleController
{
    private const float MaxAngularVelocity = 5f;
    private const float MaxWheelRpm = 1000f;
    private const float RollingRpm = 50f;
    private const float MaxReverseSpeed = 30f;
    /// <summary>
    /// Compared with the scaled speed, so 25 here is about 8.3 units a second of real velocity.
    /// </summary>
    private const float HoldingSpeed = 25f;
    private const float SmokeInitMinSpeed = 25f;
    private const float NormalExhaustMaxSpeed = 15f;
    private const float AccelerationReducer = 10f;
    private const float ToShowSpeedMultipler = 3f;
    private const float EngineRpmMultipler = 5f;
    private const float DeInitBrakeMultipler = 10f;

    /// <summary>The height of a track bone above the ground.</summary>
    public float TrackOffset;
    public float TrackScrollSpeedMultipler = 1f;

    [Required]
    public Curve EngineTorqueCurve = null!;
    public float EngineTorque = 250f;
    public float BrakeTorque = 250f;
    public float MinEngineRPM = 1000f;
    public float MaxEngineRPM = 5000f;
    public float MaxSpeed = 80f;
    public float SteerTorque = 3f;

    [Required]
    public SoundSource EngineRunningAudioSource = null!;
    public SoundClip? EngineRunningAudioClip;
    public SceneObject? WheelSlipPrefab;
    public ParticleEmitter? NormalExhaustGas;
    public ParticleEmitter? HeavyExhaustGas;

    private readonly List<SceneObject> wheelDust = [];
    /// <summary>
    /// Runs parallel to allWheelColliders: entry i belongs to wheel i, and is null where the dust
    /// object has no emitter.
    /// </summary>
    private readonly List<ParticleEmitter?> wheelParticles = [];
    private TankTrack left = null!;
    private TankTrack right = null!;
    private WheelCollider[] allWheelColliders = [];
    private ParticleEmitter? initedNormalExhaustGas;
    private ParticleEmitter? initedHeavyExhaustGas;
    private bool reversing;
    /// <summary>
    /// Length of the body's velocity times 3, so it is never negative, even when the tank rolls
    /// back.
    /// </summary>
    private float speed;
    /// <summary>
    /// Forward velocity at the last step, signed, kept to work out the acceleration.
    /// </summary>
    private float lastVelocity;
    private float motorInput;
    private float steerInput;
    private float currentVolume;

    public bool EngineEnabled => engineEnabled;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override void Init(DrivableVehicle vehicle)
    {
        engineEnabled = true;
        base.Init(vehicle);

        currentVolume = SoundManager.Instance.GetSoundValue();
        // Later changes only update currentVolume; TuneEngineSound carries them to the source a
        // little at each step.
        SoundManager.Instance.GameSoundChanged += SetVolume;
        EngineRunningAudioSource.Clip = EngineRunningAudioClip;
        EngineRunningAudioSource.Loop = true;
        EngineRunningAudioSource.Volume = currentVolume;
        EngineRunningAudioSource.Play();

        var tank = (DrivableTank)vehicle;
        (left, right) = (tank.LeftTrack, tank.RightTrack);
        // This must be filled before TakeEmitters runs, which makes one dust object for each wheel
        // in this order.
        allWheelColliders = [.. left.Colliders, .. right.Colliders];
        // The value set on the component is replaced here by the vehicle's own top speed.
        MaxSpeed = TopSpeed;
        MainRigidbody.MaxAngularSpeed = MaxAngularVelocity;
        TakeEmitters(tank);
    }

    public override void DeInit(Action? callback)
    {
        DisableEngine();
        SoundManager.Instance.GameSoundChanged -= SetVolume;
        // Ten times the driving brake, 2500 with the default torque, holds the abandoned tank in
        // place.
        allWheelColliders.SetTorques(motor: 0f, BrakeTorque * DeInitBrakeMultipler);
        base.DeInit(callback);
    }

    /// <summary>
    /// May run twice, as when a drowned tank is later given up: Release clears its fields and the
    /// lists are emptied, so nothing goes back to the pool a second time.
    /// </summary>
    public override void DisableEngine()
    {
        base.DisableEngine();
        EngineRunningAudioSource.Stop();
        Mounting.Release(ref initedNormalExhaustGas);
        Mounting.Release(ref initedHeavyExhaustGas);
        foreach (var dust in wheelDust)
            PoolManager.Instance.ReturnToPool(dust);
        wheelDust.Clear();
        wheelParticles.Clear();
    }

    protected override void Drowning()
    {
        DisableEngine();
        allWheelColliders.SetTorques(motor: 0f, BrakeTorque);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized || !engineEnabled)
            return;

        left.TurnIdlers();
        right.TurnIdlers();
        var brake = BrakeNeeded();
        DriveTrack(left, steerInput, brake);
        // The sign is turned for the right track, so steering right adds torque on the left and
        // takes it away on the right.
        DriveTrack(right, -steerInput, brake);
        AssistTurn();
        ReadInputs();
        MeasureMotion();
        TuneEngineSound();
        UpdateEmitters();
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;

        right.Animate(MainRigidbody.Transform, TrackOffset, TrackScrollSpeedMultipler);
        left.Animate(MainRigidbody.Transform, TrackOffset, TrackScrollSpeedMultipler);
    }

    /// <summary>
    /// Without this the sound manager would go on holding a destroyed controller. Removing a
    /// handler that DeInit has already removed does nothing.
    /// </summary>
    protected override void OnDestroy() => SoundManager.Instance.GameSoundChanged -= SetVolume;

    private void SetVolume(float volume) => currentVolume = volume;

    private void TakeEmitters(DrivableTank tank)
    {
        if (tank.ExhaustGasPoint is { } pipe)
        {
            initedHeavyExhaustGas =
                HeavyExhaustGas == null ? null : Mounting.TakeAndMount(HeavyExhaustGas, pipe.Transform);
            initedNormalExhaustGas =
                NormalExhaustGas == null ? null : Mounting.TakeAndMount(NormalExhaustGas, pipe.Transform);
        }
        if (WheelSlipPrefab == null)
            return;

        foreach (var wheel in allWheelColliders)
        {
            var dust = PoolManager.Instance.GetFromPool(
                WheelSlipPrefab,
                wheel.Transform.Position,
                tank.Transform.Rotation
            );
            dust.Transform.SetParent(wheel.Transform);
            wheelDust.Add(dust);
            // Added even when null, since UpdateEmitters finds the wheel by the same index.
            wheelParticles.Add(dust.GetInChildren<ParticleEmitter>());
        }
    }

    private void DriveTrack(TankTrack track, float steer, float brake)
    {
        foreach (var wheel in track.Colliders)
        {
            wheel.MotorTorque = EngineTorque * TorqueShare(wheel, steer);
            wheel.BrakeTorque = brake;
        }
    }

    /// <summary>
    /// Gives the share of EngineTorque for one wheel. Going forward, throttle 1 with steer 0.5
    /// gives 1 on the left (1.5 clamped) and 0.5 on the right; steer 1 without throttle gives 1 and
    /// -1, which spins the tank on the spot. The curve then scales this by speed.
    /// </summary>
    private float TorqueShare(WheelCollider wheel, float steer)
    {
        if (speed > MaxSpeed)
            return 0f;
        // The share is the negative throttle itself and is the same for both tracks, so in reverse
        // the turning comes from AssistTurn.
        if (reversing)
            return speed < MaxReverseSpeed ? motorInput : 0f;
        if (!wheel.IsGrounded || MathF.Abs(wheel.Rpm) >= MaxWheelRpm)
            return 0f;
        return Scalar.Clamp(Scalar.Clamp01(motorInput) + Scalar.Clamp(steer, -1f, 1f), -1f, 1f)
            * EngineTorqueCurve.Evaluate(speed);
    }

    /// <summary>
    /// Without throttle, a slow tank that is not steering is held by a fifth of the brake, 50 by
    /// default, while a faster one coasts freely. Throttle pulled back while the left lead wheel
    /// still rolls forward above 50 rpm brakes in proportion: -0.5 gives 125.
    /// </summary>
    private float BrakeNeeded()
    {
        if (motorInput == 0f)
            return speed < HoldingSpeed && MathF.Abs(steerInput) < 0.1f ? BrakeTorque / 5f : 0f;
        return motorInput < -0.1f && left.LeadRpm > RollingRpm ? BrakeTorque * -motorInput : 0f;
    }

    private void AssistTurn()
    {
        // Helps only while a track has its third wheel on the ground and the hull yaws slower than
        // 1 radian a second, which keeps the help from spinning it ever faster.
        if ((left.HasPurchase || right.HasPurchase) && MathF.Abs(MainRigidbody.AngularVelocity.Y) < 1f)
            MainRigidbody.AddLocalTorque(
                (reversing ? Vector3.Down : Vector3.Up) * (steerInput * SteerTorque),
                Push.Acceleration
            );
    }

    private void ReadInputs()
    {
        motorInput = Controls.GetAxis(ThrottleAxeName);
        steerInput = Controls.GetAxis(SteerAxeName);
        // Pulling back counts as reverse only once the left lead wheel is below 50 rpm; above that
        // BrakeNeeded slows the tank first.
        reversing = motorInput < 0f && left.LeadRpm < RollingRpm;
        // Both tracks rolling back without reverse throttle, as on a slope, need the steering
        // mirrored. When reversing, AssistTurn flips the direction itself, so flipping here as
        // well would cancel it.
        var rollingBack = left.LeadRpm < -10f && right.LeadRpm < -10f;
        if (rollingBack && !reversing)
            steerInput = -steerInput;
    }

    private void MeasureMotion()
    {
        speed = MainRigidbody.Velocity.Length() * ToShowSpeedMultipler;
        var velocity = Vector3.Dot(MainRigidbody.Velocity, MainRigidbody.Transform.Forward);
        var acceleration = (velocity - lastVelocity) / Clock.Step;
        lastVelocity = velocity;
        // Drag grows with forward acceleration to soften it: gaining 5 units a second each second
        // gives 0.5, gaining 10 or more gives 1, and steady or falling speed gives 0.
        MainRigidbody.Drag = Scalar.Clamp01(acceleration / AccelerationReducer);
    }

    private void TuneEngineSound()
    {
        // Lead wheels at 200 rpm each give 1000 + 400 * 5 = 3000 with the default minimum. The sum
        // is signed, so tracks turning against each other cancel out.
        var engineRpm = MathF.Min(
            MinEngineRPM + MathF.Abs(left.LeadRpm + right.LeadRpm) * EngineRpmMultipler,
            MaxEngineRPM
        );
        var load = Scalar.Clamp(Scalar.Clamp01(motorInput) + MathF.Min(MathF.Abs(steerInput), 0.5f), 0.35f, 0.85f);
        // At rest with the default limits: (1000 - 667) / 6000 is about 0.06, plus the least load
        // 0.35 makes 0.41, so the pitch aimed at is about 0.64.
        var pitch = Scalar.Lerp(0.4f, 1f, (engineRpm - MinEngineRPM / 1.5f) / (MinEngineRPM + MaxEngineRPM) + load);
        var volume = currentVolume * Scalar.Clamp(MathF.Abs(motorInput) + MathF.Abs(steerInput), 0.35f, 0.85f);

        var engine = EngineRunningAudioSource;
        // Moves a fraction of the remaining gap at each step, so the sound follows sudden input
        // smoothly.
        engine.Pitch = Scalar.Lerp(engine.Pitch, pitch, 2f * Clock.Step);
        engine.Volume = Scalar.Lerp(engine.Volume, volume, 2f * Clock.Step);
    }

    private void UpdateEmitters()
    {
        for (var i = 0; i < wheelParticles.Count; i++)
            wheelParticles[i]?.Emitting = speed > SmokeInitMinSpeed && allWheelColliders[i].IsGrounded;
        // The normal exhaust depends on speed alone and the heavy one on input alone, so both show
        // when the tank pulls away.
        initedNormalExhaustGas?.Emitting = speed < NormalExhaustMaxSpeed;
        initedHeavyExhaustGas?.Emitting = MathF.Abs(motorInput) > 0.1f || MathF.Abs(steerInput) > 0.1f;
    }
}
