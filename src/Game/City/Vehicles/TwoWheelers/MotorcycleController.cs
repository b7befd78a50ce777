/*
 * Drives a ridden motorcycle from the player's input. Init mounts the wheels, and while they are
 * null the frame, physics and late-frame steps do nothing, so DeInit stops all three by clearing
 * them. Each frame reads the input, steers, sets wheel torque and then brakes, gathering a force
 * in push that the physics step applies along with the pitching torque. The late-frame step then
 * leans the body. DropFrom ends a ride by throwing the rider off as a ragdoll.
 */
namespace Game.City;

/// <summary>Rides a motorcycle: rear-wheel drive, a lean set by the steering, wheelies and falls.</summary>
public sealed class MotorcycleController : CarController
{
    private const float DropSpeed = 15f;
    private const float LeanRate = 4f;
    private const float SteerRate = 4f;
    private const float SteerSpeedRate = 0.25f;
    private const float PullForce = 1000f;
    private const float GroundPitchTorque = 2000f;
    private const float AirPitchTorque = 5000f;

    public float EngineTorque = 1500f;
    public float SteerAngle = 40f;
    public float Brake = 2500f;

    /// <summary>Blocks throttle and steering.</summary>
    public bool crashed;

    private float maxSpeed = 180f;
    private float steerInput;
    private float leanInput;
    private bool reversing;

    /// <summary>Newtons along the bike, set each frame and pushed in every physics step, so that a long frame pushes as long.</summary>
    private Vector3 push;
    private WheelPair? wheels;
    private MotorcycleSpecific motorcycleSpecific = null!;
    private Vector3 helmStartRotation;
    private SimpleWheelController frontWheelController = null!;
    private SimpleWheelController rearWheelController = null!;

    public float MotorInput { get; private set; }

    /// <summary>
    /// False while he still climbs on: ridden off then, the bike would carry him along half out of the seat. It waits for
    /// his hips to reach the seat, not for the end of the whole seating time.
    /// </summary>
    private static bool RiderIsOnTheSeat =>
        PlayerInteractionsManager.Instance is not { inVehicle: true, OnTheSeat: false };

    /// <summary>The bars turn less, and more slowly, at speed.</summary>
    private float SteerEase => 1f - SteerSpeedRate * MathF.Abs(speed) / maxSpeed;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override void Init(DrivableVehicle vehicle)
    {
        // Has to come first: it takes the detailed model, the body and the vehicle that the lines
        // below and TopSpeed read.
        base.Init(vehicle);
        motorcycleSpecific = (MotorcycleSpecific)VehicleSpecific!;
        SwithDriverModel();
        // Kept because Steer sets the bars as an offset from this angle, and DeInit puts it back.
        helmStartRotation = motorcycleSpecific.Helm.Transform.LocalAngles;

        wheels = WheelPair.Mount(vehicle);
        frontWheelController = wheels.FrontWheelCollider.Require<SimpleWheelController>();
        rearWheelController = wheels.RearWheelCollider.Require<SimpleWheelController>();
        frontWheelController.WheelPoint = motorcycleSpecific.FrontWheelPoint;
        ResetWheelRadii();
        maxSpeed = TopSpeed;
    }

    public override void DeInit(Action? callback)
    {
        // The model and the body are restored before the base call, which returns the one to the
        // pool and drops the reference to the other.
        motorcycleSpecific.Helm.Transform.LocalAngles = helmStartRotation;
        frontWheelController.WheelPoint = null;
        MainRigidbody.CentreOfMass = primordialCenterOfMass;
        MainRigidbody.ResetInertia();
        MotorInput = 0f;
        push = Vector3.Zero;
        wheels?.Park(Brake);
        wheels = null;
        base.DeInit(callback);
    }

    public void DropFromSpeed(float relativeSpeed)
    {
        // A bike with both wheels off the ground drops its rider at any speed; with a wheel down
        // it takes 15 or more either way.
        if (MathF.Abs(relativeSpeed) >= DropSpeed || wheels is { TouchesGround: false })
            DropFrom();
    }

    public override void DropFrom()
    {
        var interactions = PlayerInteractionsManager.Instance;
        if (!interactions.IsPossibleGetOut() || !IsActive || !IsInitialized || player == null)
            return;

        var body = MainRigidbody;
        // Lifts the roll lock set when the wheels were mounted, so the bike can fall over.
        body.Frozen = Freeze.None;
        player.Transform.Position += Vector3.Up;
        player.Transform.SetParent(null);
        interactions.ResetCharacterHipsParent();
        // The ragdoll takes on the bike's velocity, so the rider flies on in the direction of
        // travel.
        player.ReplaceOnRagdoll(true, body.Velocity, false);
        interactions.GetOutFromVehicle(true);
    }

    protected override void OnFrame()
    {
        if (wheels == null)
            return;

        ReadInputs();
        // Done here because this class's physics step does not call the base one, which would
        // otherwise see to stamina.
        player?.stats.stamina.Regenerate(Clock.Delta);
        ResetWheelRadii();
        speed = CalcSpeedKmh();
        Steer(wheels);
        Accelerate(wheels);
        ShiftGears(MotorInput);
        ProceedEnginePitchSound(MotorInput);

        isBraking = wheels.ApplyBrakes(MotorInput, reversing, Brake);
        // Braking means a negative input, so this force points backwards: full braking adds -2500.
        // It must follow Accelerate, which starts push afresh.
        if (isBraking && wheels.TouchesGround)
            push += Vector3.Forward * (MotorInput * Brake);
        BrakeEffect();
    }

    protected override void OnPhysicsStep()
    {
        if (wheels != null && push != Vector3.Zero)
            MainRigidbody.AddLocalForce(push);
        if (wheels != null && MathF.Abs(leanInput) > 0.5f)
            MainRigidbody.AddLocalTorque(
                Vector3.Right * (leanInput * (wheels.TouchesGround ? GroundPitchTorque : AirPitchTorque))
            );
    }

    protected override void OnLateFrame()
    {
        if (wheels is not { TouchesGround: true } || MainRigidbody.Transform.Up.Y <= 0f)
            return;

        var lean = -motorcycleSpecific.MaxLeanAngle * steerInput;
        // At low speed the lean shrinks in proportion: at 18 of 180 km/h, full steering leans a
        // 35-degree bike by only 3.5.
        if (speed <= gearbox.SpeedToNextGear)
            lean *= speed / maxSpeed;

        var frame = MainRigidbody.Transform;
        var angles = frame.Angles;
        // Roll is locked for physics, so it is eased here by hand. The clamp stops a frame longer
        // than a quarter of a second from overshooting.
        frame.Angles = angles with { Z = Scalar.LerpAngle(angles.Z, lean, Scalar.Clamp01(LeanRate * Clock.Delta)) };
    }

    /// <summary>Hands the rig the arms of whichever hero is riding.</summary>
    private void SwithDriverModel()
    {
        var rider = PlayerManager.Instance.CurrentStuffHelper;
        foreach (var limb in motorcycleSpecific.HandsIKController.Limbs)
        {
            // Limbs are matched by exact name; one with another name keeps its bones.
            if (limb.LimbName == "RightArm")
                (limb.upperArm, limb.forearm, limb.hand) = (rider.RightUpperArm, rider.RightForeArm, rider.RightHand);
            else if (limb.LimbName == "LeftArm")
                (limb.upperArm, limb.forearm, limb.hand) = (rider.LeftUpperArm, rider.LeftForeArm, rider.LeftHand);
        }
    }

    private void ResetWheelRadii()
    {
        frontWheelController.ResetWheelCollider();
        rearWheelController.ResetWheelCollider();
    }

    private void ReadInputs()
    {
        if (DrivableVehicle.IsSubmerged)
        {
            MotorInput = 0f;
            EngineAudioSource?.Stop();
            WarnOfDrowning();
            return;
        }

        // Read ahead of the crash check, so a crashed bike can still be pitched while its rider is
        // seated.
        leanInput = RiderIsOnTheSeat ? Controls.GetAxis("Lean") : 0f;
        if (crashed || !RiderIsOnTheSeat)
        {
            MotorInput = 0f;
            steerInput = 0f;
            reversing = false;
            return;
        }

        MotorInput = Controls.GetAxis(ThrottleAxeName);
        var wanted = Controls.GetAxis(SteerAxeName);
        // Released bars return five times faster: in a 0.02 s frame at standstill they cover 0.4
        // of the gap instead of 0.08.
        var selfCentring = wanted == 0f ? 5f : 1f;
        steerInput = Scalar.Lerp(steerInput, wanted, Clock.Delta * SteerRate * SteerEase * selfCentring);
        // Pulling back while still rolling forward counts as braking; once forward speed falls
        // below 0.1, the same input reverses.
        reversing = MotorInput < 0f && Vector3.Dot(MainRigidbody.Velocity, MainRigidbody.Transform.Forward) < 0.1f;
    }

    private void Steer(WheelPair pair)
    {
        var turn = steerInput * SteerEase;
        pair.FrontWheelCollider.SteerAngle = SteerAngle * turn;
        motorcycleSpecific.Helm.Transform.LocalAngles =
            helmStartRotation + new Vector3(0f, 0f, motorcycleSpecific.HelmAngle * turn);
    }

    private void Accelerate(WheelPair pair)
    {
        push = Vector3.Zero;
        if (reversing)
        {
            // The input is negative here, so full reverse gives -375, a quarter of the engine's
            // torque.
            pair.Reverse(EngineTorque * MotorInput / 4f, speed);
            return;
        }

        // Negative input clamps to 0, so the engine does not pull against the brakes.
        var throttle = speed > maxSpeed ? 0f : Scalar.Clamp01(MotorInput);
        pair.RearWheelCollider.MotorTorque = EngineTorque * throttle * Scalar.Clamp(gearbox.GearEffect, 0.1f, 2f);
        if (throttle > 0f && pair.TouchesGround)
            push = Vector3.Forward * (PullFactor * throttle * PullForce);
    }
}
