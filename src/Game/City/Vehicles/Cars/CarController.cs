namespace Game.City;

/// <summary>Drives a car from the player's throttle and steering, with its gears, sounds, lights and door.</summary>
public class CarController : VehicleController
{
    private const float SteerMaxAngle = 30f;

    /// <summary>
    /// Degrees a second of game time that the front wheels turn at most: as quick as the keys let the lock go. A long frame
    /// moves the wheel by steps, and a lock thrown on in one step only scrubs the tyres sideways.
    /// </summary>
    private const float SteerRate = 240f;

    /// <summary>
    /// Metres per second squared that full lock asks of the tyres at speed, well within what they grip. A degree of lock
    /// turns a car further the faster it goes, so the lock narrows as the speed rises: at town speed a second's hold of a
    /// key turns the car about a third of a corner, a tap a few degrees, and the wheel's way back to the middle once the
    /// key is up adds only a few degrees more. With more pull a keyboard had no gentle touch: a second's hold at 45 km/h
    /// turned the car through more than half a corner, and it went on turning by 8° after the key was let go.
    /// </summary>
    private const float LockPull = 9f;

    /// <summary>
    /// Degrees a second that a car turns at most on full lock, at any speed: slower than about 45 km/h the pull above
    /// would let the lock turn it ever quicker, so that the same tap that turned it a few degrees on one street threw it
    /// at the kerb on the next. At walking pace the lock itself stops short of this.
    /// </summary>
    private const float TurnRate = 58f;
    private const float CarEngineTorque = 30_000f;
    private const float PullForce = 800_000f;
    private const float RotateForce = 1000f;
    private const float StabilizationForce = 3_000_000f;
    private const float BrakeTorque = 100f;
    private const float FootBrakeTorque = 800_000f;
    private const float StartPitch = 0.7f;
    private const float PitchRate = 5f;
    private const float MinScratchVelocity = 3f;
    private const float NormalizedImpactAngle = 0.7f;

    /// <summary>
    /// Metres per second squared by which the engine holds back a car that no key drives, at walking and reversing pace:
    /// left to roll there, it stops within a car length or two, and a tap of S backs it off a metre or two. The tyres
    /// alone let it roll on for tens of metres, across a road and onto the pavement.
    /// </summary>
    private const float EngineBraking = 1.5f;

    /// <summary>
    /// Metres per second above which the engine's hold fades as the speed rises, as a higher gear holds a car less: let go
    /// at 30 km/h, a car still runs on a few lengths.
    /// </summary>
    private const float EngineBrakingFade = 4f;

    public SceneObject? ScratchParticles;
    public ContactMaterial? standartFrictionMaterial;

    protected readonly Gearbox gearbox = new();

    /// <summary>Kilometres per hour, negative in reverse.</summary>
    protected float speed;
    protected bool isBraking;

    private WheelCollider[] wheels = [];
    private WheelCollider[] steerWheels = [];
    private VehicleSound? vehicleSound;
    private float averageSpeed;
    private float steerAngle;

    /// <summary>Metres from the front axle to the rear.</summary>
    private float wheelBase;
    private bool reducePitch;
    private bool inited;

    private CarSpecific? Model => VehicleSpecific as CarSpecific;

    private static float Axis(string name) => DriverIsInHisSeat ? Controls.GetAxis(name) : 0f;

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        wheels = [.. vehicle.GetAllInChildren<WheelCollider>()];
        steerWheels = vehicle.Get<SteeringWheels>()?.Wheels ?? [];
        wheels.SetTorques(motor: 0f, brake: 0f);
        steerAngle = 0f;
        wheelBase = WheelBase(vehicle.Transform, wheels);
        if (Model is { } model)
            TakeSoundsFrom(model);
        gearbox.SpreadOver(TopSpeed);
        inited = true;
    }

    public override void DeInit(Action? callback)
    {
        StopVehicle(false);
        EngineAudioSource?.Stop();
        BrakeAudioSource?.Stop();
        IsInitialized = false;
        wheels = [];
        steerWheels = [];
        engineEnabled = true;
        inited = false;

        if (Model is { CarAnimator: not null } model && DrivableVehicle.AnimateGetInOut)
        {
            model.OpenDoor(VehicleDoor.LeftDoor, isGettingIn: false);
            CallLater(() => base.DeInit(callback), model.GetOutAnimationTime);
        }
        else
        {
            base.DeInit(callback);
        }
    }

    public override void Animate(DrivableVehicle vehicle)
    {
        if (vehicle.AnimateGetInOut)
            Model?.OpenDoor(
                VehicleDoor.LeftDoor,
                isGettingIn: true,
                pullingOut: PlayerInteractionsManager.Instance.PullsOutTheDriver
            );
    }

    public override void StopVehicle(bool inMoment = false)
    {
        if (!HasVehicle)
            return;

        if (inMoment)
            MainRigidbody.Velocity = Vector3.Zero;
        wheels.SetTorques(motor: 0f, BrakeTorque);
        if (DrivableVehicle.GetVehicleStatus().MainCollider is { } hull)
            hull.Material = standartFrictionMaterial;
    }

    public override void Particles(Collision collision)
    {
        var velocity = collision.RelativeVelocity;
        var slide = Vectors.ProjectOnPlane(velocity, collision.Normal).Normalised;
        var isScrape =
            MathF.Abs(Vector3.Dot(slide, velocity)) > MinScratchVelocity
            && Vector3.Dot(slide, velocity.Normalised) > NormalizedImpactAngle;
        if (!isScrape || ScratchParticles == null)
            return;

        var sparks = PoolManager.Instance.GetFromPool(
            ScratchParticles,
            collision.Point,
            Rotation.Look(slide + velocity)
        );
        PoolManager.Instance.ReturnToPoolWithDelay(sparks, 1f);
    }

    public override bool EnabledToExit() => wheels.CountGrounded() > 0;

    public bool OnGround() => wheels.CountGrounded() == wheels.Length;

    public float CalcSpeedKmh() => DrivableVehicle.Speed();

    public float CalcMaxSpeed(bool reverse) => reverse ? TopSpeed / 2f : TopSpeed;

    public void OnHit(Vector3 point)
    {
        PointSoundManager.Instance.PlaySoundAtPoint(point, "Hit");
        SparksHitEffect.Instance.Alive?.Emit(point);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized)
            return;

        speed = CalcSpeedKmh();
        var throttle = Axis(ThrottleAxeName);
        isBraking = throttle * (int)speed < 0f;
        BrakeEffect();
        if (!engineEnabled)
            throttle = 0f;

        ShiftGears(throttle);
        ProceedEnginePitchSound(throttle);
        ApplyThrottle(throttle);
        var steer = Axis(SteerAxeName);
        // Backing off a wall, the lock swings the nose the other way, and is left free.
        if (DrivableVehicle is DrivableCar car && (throttle > 0f || (throttle == 0f && speed > 0f)))
            steer = car.Nose.HeldOff(steer);
        Steer(steer);
        var yaw = Scalar.Sign(speed) * steer * RotateForce * Clock.Step;
        MainRigidbody.AddLocalTorque(Vector3.Up * yaw);
        DrivableVehicle.ApplyStabilization(Clock.Step * StabilizationForce);
    }

    private void Steer(float steer)
    {
        var wanted = steer * LockAt(speed / 3.6f);
        steerAngle = Scalar.MoveTowards(steerAngle, wanted, SteerRate * Clock.Step);
        foreach (var wheel in steerWheels)
            wheel.SteerAngle = steerAngle;
    }

    /// <summary>
    /// The lock in degrees whose turn at that speed pulls the car sideways by <see cref="LockPull"/>, and turns it by
    /// no more than <see cref="TurnRate"/>.
    /// </summary>
    private float LockAt(float metresPerSecond)
    {
        var speed = MathF.Abs(metresPerSecond);
        if (wheelBase <= 0f || speed <= 0f)
            return SteerMaxAngle;
        var turnRate = TurnRate / Scalar.ToDegrees;
        var tangent = MathF.Min(wheelBase * LockPull / (speed * speed), wheelBase * turnRate / speed);
        return MathF.Min(SteerMaxAngle, MathF.Atan(tangent) * Scalar.ToDegrees);
    }

    private static float WheelBase(Transform body, WheelCollider[] wheels)
    {
        if (wheels.Length < 2)
            return 0f;
        var along = wheels
            .Select(wheel => Vector3.Dot(wheel.Transform.Position - body.Position, body.Forward))
            .ToArray();
        return along.Max() - along.Min();
    }

    protected override void Drowning()
    {
        if (!inited)
            return;

        base.Drowning();
        EngineAudioSource?.Stop();
        wheels.SetTorques(motor: 0f, BrakeTorque);
    }

    protected virtual void ShiftGears(float input) => gearbox.Shift(input, speed);

    // A motorbike calls it once a frame, a car once a step: the game time since the last serves both.
    protected virtual void ProceedEnginePitchSound(float input)
    {
        if (EngineAudioSource is not { } engine || Model is not { } model)
            return;

        averageSpeed = Scalar.Lerp(averageSpeed, speed, Clock.Delta);
        var (low, high, target) = PitchRange(model.PitchOffset);
        var idling = MathF.Abs(input) < 0.1f;
        if (!idling)
            ProceedEngineSound(gearbox.CurrGear);

        if (isBraking || idling)
        {
            reducePitch = true;
            engine.Pitch = Scalar.Lerp(engine.Pitch, low, PitchRate * Clock.Delta);
        }
        else if (reducePitch)
        {
            engine.Pitch = Scalar.Clamp(Scalar.Lerp(engine.Pitch, target, PitchRate * Clock.Delta), low, high);
            reducePitch = MathF.Abs(engine.Pitch - target) >= 0.01f;
        }
        else
        {
            engine.Pitch = OnGround()
                ? Scalar.Clamp(target, low, high)
                : Scalar.Lerp(engine.Pitch, high / 2f, high * Clock.Delta);
        }
    }

    protected virtual void BrakeEffect()
    {
        if (Model is not { Taillights.Length: > 0 } model)
            return;

        if (BrakeAudioSource is { } squeal)
        {
            if (!isBraking || !OnGround())
                squeal.Stop();
            else if (!squeal.IsPlaying && MathF.Abs(speed) > gearbox.SpeedToNextGear)
                squeal.Play();
        }
        model.ShowBrakeLights(isBraking);
    }

    private void ApplyThrottle(float throttle)
    {
        HoldBack(1f - MathF.Abs(throttle));
        var opposesMotion = throttle * speed < 0f;
        if (MathF.Abs(speed) >= CalcMaxSpeed(speed < 0f) && !opposesMotion)
        {
            foreach (var wheel in wheels)
                wheel.MotorTorque = 0f;
            return;
        }

        if (OnGround())
            MainRigidbody.AddLocalForce(
                Vector3.Forward * (throttle * PullForce * Clock.Step * gearbox.GearEffect * PullFactor)
            );

        if (isBraking)
            wheels.SetTorques(motor: 0f, FootBrakeTorque);
        else
            wheels.SetTorques(Clock.Step * throttle * CarEngineTorque / wheels.Length, brake: 0f);
    }

    /// <summary>
    /// The engine's drag on a car that the throttle leaves to roll, through the wheels on the ground: along the car and
    /// against its way, and never so much that it sets it rolling the other way.
    /// </summary>
    private void HoldBack(float share)
    {
        var grounded = wheels.Length > 0 ? (float)wheels.CountGrounded() / wheels.Length : 0f;
        var along = speed / 3.6f;
        if (share <= 0f || grounded <= 0f || along == 0f)
            return;

        var pace = MathF.Abs(along);
        var hold = EngineBraking * MathF.Min(1f, EngineBrakingFade / pace) * share * grounded;
        var slowing = MathF.Min(hold, pace / Clock.Step);
        MainRigidbody.AddLocalForce(Vector3.Forward * (-MathF.Sign(along) * slowing * MainRigidbody.Mass));
    }

    private (float Low, float High, float Target) PitchRange(float offset)
    {
        var span = gearbox.SpeedToNextGear;
        if (gearbox.CurrGear >= 2)
            return (offset + 0.45f, offset + 2f, averageSpeed / (span * gearbox.CurrGear) + offset);

        var low = offset + 0.4f;
        return (low, offset + 1.5f, low + (MathF.Abs(averageSpeed) / span + offset) * low);
    }

    private void ProceedEngineSound(int gear)
    {
        if (EngineAudioSource is not { } engine || vehicleSound is not { EngineSounds: { Length: > 0 } clips })
            return;

        var wanted = clips[Scalar.Clamp(gear, 0, clips.Length - 1)];
        if (engine.Clip != wanted)
        {
            PointSoundManager.Instance.PlaySoundAtPoint(Transform.Position, vehicleSound.GearShiftSound);
            engine.Clip = wanted;
        }
        if (!engine.IsPlaying)
            engine.Play();
    }

    private void TakeSoundsFrom(CarSpecific model)
    {
        vehicleSound = DrivableVehicle.SoundsPrefab;
        if (vehicleSound != null)
        {
            if (model.EngineSounds.Length > 0)
                vehicleSound.EngineSounds = model.EngineSounds;
            vehicleSound.GearShiftSound = model.GearShiftSound ?? vehicleSound.GearShiftSound;
        }

        if (model.BrakeSound != null && BrakeAudioSource != null)
        {
            BrakeAudioSource.Loop = true;
            BrakeAudioSource.Clip = model.BrakeSound;
        }
        EngineAudioSource?.Pitch = StartPitch;
    }
}
