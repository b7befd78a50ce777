/*
 * Turns the player's input into wheel torque, steering and brakes for a bicycle, with stamina
 * deciding whether he can pedal. Init mounts the wheels and starts BikeAnimatorController, which
 * holds crashed until the rider sits; DeInit undoes both. A non-null wheels field marks a ride in
 * progress, and the frame and physics hooks do nothing without it. Falling off runs as a routine
 * that detaches the player and makes him a ragdoll.
 */
namespace Game.City;

/// <summary>Rides a bicycle on the player's stamina.</summary>
public sealed class BikeController : VehicleController
{
    private const float DropSpeed = 14.8f;
    private const float DropFromTimeOut = 0.05f;
    private const float DropFromOffsetRate = 2f;
    private const float StaminaPerSecond = 1f;
    private const float StaminaPerJump = 3f;
    private const float ExhaustedStamina = 10f;
    private const float JumpForce = 160_000f;
    private const float LeanTorque = 5000f;

    public float EngineTorque = 1500f;
    public float SteerAngle = 40f;
    public float Brake = 2500f;

    /// <summary>Blocks pedalling and steering.</summary>
    public bool crashed;

    private WheelPair? wheels;
    private float leanInput;

    /// <summary>Kilometres per hour.</summary>
    public float Speed { get; private set; }
    public float maxSpeed { get; private set; } = 180f;
    public float MotorInput { get; private set; }
    public float steerInput { get; private set; }
    public bool reversing { get; private set; }
    public bool brakingNow { get; private set; }

    /// <summary>Stamina comes back faster than pedalling spends it, so it must wait until he stops.</summary>
    protected override bool TiresDriver => !crashed && Controls.GetAxis(ThrottleAxeName) > 0f;

    private CharacterStat Stamina => player!.stats.stamina;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        wheels = WheelPair.Mount(vehicle);
        // Works only with a DrivableBike; the cast throws for any other vehicle.
        Require<BikeAnimatorController>().Init(((DrivableBike)vehicle).animator);
        maxSpeed = TopSpeed;
    }

    public override void DeInit(Action? callback)
    {
        // Lifts the hold on roll and puts back the centre of mass, so the body does not keep the
        // settings of the ride.
        MainRigidbody.Frozen = Freeze.None;
        MainRigidbody.CentreOfMass = primordialCenterOfMass;
        MainRigidbody.ResetInertia();
        MotorInput = 0f;
        // Park needs the wheels, so it comes before the field is cleared.
        wheels?.Park(Brake);
        wheels = null;
        Require<BikeAnimatorController>().DeInit();
        base.DeInit(callback);
    }

    public void Jump()
    {
        // Also turns away a jump when no wheels are mounted, so no stamina is spent then or in the
        // air.
        if (wheels is not { RearWheelCollider.IsGrounded: true })
            return;

        Stamina.SetAmount(-StaminaPerJump);
        MainRigidbody.AddForce(Vector3.Up * JumpForce);
    }

    public void DropFromSpeed(float relativeSpeed)
    {
        // In the air any contact throws the rider, however slow; on the ground only an impact of
        // 14.8 or more does.
        if (MathF.Abs(relativeSpeed) >= DropSpeed || wheels is { TouchesGround: false })
            DropFrom();
    }

    public override void DropFrom() => StartRoutine(Fall());

    protected override void OnFrame()
    {
        if (wheels == null)
            return;

        ReadInputs();
        // Must come between reading the inputs and driving the wheels, as it may set MotorInput to
        // zero for a tired rider.
        SpendStamina();
        leanInput = Controls.GetAxis("Lean");

        Speed = DrivableVehicle.Speed();
        wheels.FrontWheelCollider.SteerAngle = SteerAngle * steerInput;
        // Reverse gets a fifth of the torque, -300 at full input by default. Otherwise a negative
        // input is clamped to zero here, and only ApplyBrakes acts on it.
        if (reversing)
            wheels.Reverse(EngineTorque * MotorInput / 5f, Speed);
        else
            wheels.RearWheelCollider.MotorTorque = Speed > maxSpeed ? 0f : EngineTorque * Scalar.Clamp01(MotorInput);
        brakingNow = wheels.ApplyBrakes(MotorInput, reversing, Brake);
    }

    // A torque pushes for one step, so it is given in each step: given once a frame, a long frame would lean it less.
    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // Tips the bicycle about its sideways axis, nose up or down, and only while pedalling
        // forward. Input of 0.3 or less is ignored; 0.5 gives a torque of 2500.
        if (wheels != null && MathF.Abs(leanInput) > 0.3f && MotorInput > 0f)
            MainRigidbody.AddLocalTorque(Vector3.Right * (leanInput * LeanTorque));
    }

    protected override void OnLateFrame()
    {
        // Kept upright only while it touches the ground; in the air it may roll.
        if (wheels is { TouchesGround: true })
            RemoveRoll(MainRigidbody.Transform);
    }

    private static void RemoveRoll(Transform transform) => transform.Angles = transform.Angles with { Z = 0f };

    private void ReadInputs()
    {
        if (Controls.GetButtonDown("Jump"))
            Jump();

        MotorInput = crashed ? 0f : Controls.GetAxis(ThrottleAxeName);
        steerInput = crashed ? 0f : Controls.GetAxis(SteerAxeName);
        // Needs both backward input and backward motion, so pulling back while still rolling
        // forward does not count as reversing.
        reversing = MotorInput < 0f && Vector3.Dot(MainRigidbody.Velocity, Transform.Forward) < 0f;
    }

    private void SpendStamina()
    {
        // Once a frame, so by the frame's time: a step's worth each frame would refill it slower the longer the frames.
        if (MotorInput <= 0f)
        {
            Stamina.Regenerate(Clock.Delta);
            return;
        }

        Stamina.SetAmount(-StaminaPerSecond * Clock.Delta);
        // The input is read afresh each frame, so a tired rider who holds the key gets no drive
        // and no refill until he lets go.
        if (Stamina.Current <= ExhaustedStamina)
            MotorInput = 0f;
    }

    private IEnumerator Fall()
    {
        // Set before the wait, so pedalling and steering stop at once.
        crashed = true;
        yield return Wait.Seconds(DropFromTimeOut);
        // The ride may have ended during the wait, and then there is nobody to throw off.
        if (!IsInitialized || player == null)
            yield break;

        var lift = Vector3.Up * DropFromOffsetRate;
        player.Transform.LocalPosition = lift;
        // An up axis below 0.4 means a tilt of more than about 66 degrees. The local lift then
        // points mostly sideways, so a second one is added straight up in world space.
        if (Transform.Up.Y < 0.4f)
            player.Transform.Position += lift;
        // Comes after the local lift, which is measured from the vehicle he is still attached to.
        player.Transform.SetParent(null);

        var interactions = PlayerInteractionsManager.Instance;
        interactions.SwitchSkeletons(false, false);
        player.ResetRotation();
        player.ReplaceOnRagdoll(true, false);
        MainRigidbody.Frozen = Freeze.None;
        if (player.CurrentRagdoll != null)
            RemoveRoll(player.CurrentRagdoll.Transform);
        interactions.GetOutFromVehicle(true);
    }
}
