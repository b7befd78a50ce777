/*
 * Turns the rider's input into motor torque, braking, steering and lean for a two-wheeled bike.
 * Each physics step reads the controls, lets the gearbox shift, brakes and grounds both wheels,
 * then balances the body, burns nitro and drives the rear wheel. These steps share accel,
 * wantedRPM, slip and curTorque, so their order matters. Each frame then handles manual shifting
 * and poses the handlebar and the model from the results of the physics steps.
 */
namespace Game.RobotGame;

public enum ControlMode
{
    /// <summary>Keys and axes.</summary>
    simple = 1,

    /// <summary>The on-screen pedals.</summary>
    touch = 2,
}

/// <summary>Rides a bike on two wheel colliders. The frame is kept upright; only the model leans and rears.</summary>
public sealed class BikeControl : Component
{
    /// <summary>
    /// Turns metres per second into speedometer units: 10 m/s reads 27. The speed thresholds in
    /// this class compare with the scaled figure.
    /// </summary>
    private const float SpeedometerScale = 2.7f;
    private const float FullCharge = 100f;
    private const float FlameRate = 50f;

    public ControlMode controlMode = ControlMode.simple;
    public bool activeControl;
    public BikeWheels bikeWheels = new();
    public BikeSounds bikeSounds = new();
    public BikeParticles bikeParticles = new();
    public BikeSetting bikeSetting = new();

    /// <summary>Loosens the physics and ignores the rider.</summary>
    public bool crash;

    /// <summary>What the on-screen controls say: pedals, steering, hand brake and nitro.</summary>
    public float accelFwd;
    public float accelBack;
    public float steerAmount;
    public bool brake;
    public bool shift;

    private Body myRigidbody = null!;
    /// <summary>
    /// The handlebar's rest pose; steering is applied on top of it each frame, so turns do not add
    /// up.
    /// </summary>
    private Quaternion SteerRotation;
    private float steer;
    private float steer2;
    /// <summary>
    /// Divides the rear tyre's grip: 1 is normal, and 3 leaves a third.
    /// </summary>
    private float slip;
    /// <summary>
    /// The wheel speed that the throttle asks for. Each step keeps nine tenths and adds 550 times
    /// accel, so full throttle settles at 5500.
    /// </summary>
    private float wantedRPM;
    private float curTorque = 100f;
    private bool Backward;

    /// <summary>Whether nitro may be lit; an empty bottle must recharge a little first.</summary>
    private bool shifmotor;

    public BikeGearbox Gearbox { get; private set; } = null!;

    /// <summary>Front, then rear.</summary>
    public WheelComponent[] wheels { get; private set; } = [];
    public bool grounded { get; private set; } = true;
    public float speed { get; private set; }
    public float accel { get; private set; }

    /// <summary>Degrees of lean, and of rearing.</summary>
    public float MotorRotation { get; private set; }
    public float Wheelie { get; private set; }

    /// <summary>The nitro's charge, and whether it burns.</summary>
    public float powerShift { get; private set; } = FullCharge;
    public bool shifting { get; private set; }

    public void ShiftUp() => Gearbox.ShiftUp();

    public void ShiftDown() => Gearbox.ShiftDown();

    protected override void OnCreate()
    {
        Gearbox = new(bikeSetting, bikeSounds.switchGear.Play);
        myRigidbody = Require<Body>();
        SteerRotation = bikeSetting.bikeSteer.LocalRotation;
        var models = bikeWheels.wheels;
        // The order is relied on elsewhere: index 0 steers and index 1 is driven.
        wheels =
        [
            new(this, models.wheelFront, models.AxleFront, drive: false),
            new(this, models.wheelBack, models.AxleBack, drive: true),
        ];
    }

    protected override void OnCollisionEnter(Collision collision) => bikeSounds.lowCrash.Play();

    protected override void OnPhysicsStep()
    {
        speed = myRigidbody.Velocity.Length() * SpeedometerScale;
        myRigidbody.Frozen = crash ? Freeze.None : Freeze.RotationZ;
        ReadControls();
        // Must see the pedal before it is flipped below, or holding reverse would look like a wish
        // to go forward.
        if (bikeSetting.automaticGear)
            Gearbox.ShiftAutomatically(accel, speed, brake);

        // Set once reverse is engaged at under 1, and held until the gear changes. While it holds
        // and speed is below 100 (with a reverse ratio of -10), a pedal of -1 becomes +1, so that
        // the later steps treat it as drive and not as braking.
        Backward = Gearbox.currentGear == 0 && (Backward || speed < 1f);
        if (Backward && speed < -10f * bikeSetting.gears[0])
            accel = -accel;
        wantedRPM = 0.9f * wantedRPM + 550f * accel;

        // One wheel on the ground is enough. The |= still calls FollowGround on the second wheel
        // when the first has already touched.
        grounded = false;
        foreach (var wheel in wheels)
        {
            wheel.SetCrashed(crash);
            Brake(wheel);
            grounded |= wheel.FollowGround();
        }
        Balance();
        BurnNitro();
        // Comes after braking and nitro because it uses the wantedRPM and curTorque they leave,
        // and may replace the brake torque at the speed limit.
        DriveRearWheel(wheels[1].collider);

        var lockAngle = bikeSetting.maxSteerAngle;
        // Full lock up to a speed equal to the lock angle, then less: with a lock of 30, speed 90
        // gives 10 degrees.
        wheels[0].collider.SteerAngle = steer * lockAngle / Scalar.Clamp(speed / lockAngle, 1f, lockAngle);
        bikeSounds.MixEngine(Gearbox, bikeSetting, accel);
    }

    protected override void OnFrame()
    {
        if (!bikeSetting.automaticGear && Keyboard.WentDown(Key.PageUp))
            ShiftUp();
        if (!bikeSetting.automaticGear && Keyboard.WentDown(Key.PageDown))
            ShiftDown();

        steer2 = Scalar.LerpAngle(steer2, -steer * bikeSetting.maxSteerAngle, 10f * Clock.Delta);
        // Lean grows with speed up to 100: 30 degrees of steering times 1.5 gives 45 at speed 100
        // and 22.5 at 50.
        var lean = steer2 * bikeSetting.maxTurn * Scalar.Clamp01(speed / 100f);
        MotorRotation = Scalar.LerpAngle(MotorRotation, lean, 5f * Clock.Delta);
        bikeSetting.bikeSteer.LocalRotation = SteerRotation * Rotation.AboutY(wheels[0].collider.SteerAngle);

        if (crash)
            (bikeSetting.MainBody.LocalRotation, Wheelie) = (Quaternion.Identity, 0f);
        else
            LeanAndRear();
    }

    private void ReadControls()
    {
        // Also clears the on-screen brake and nitro flags, so a press held through a crash must be
        // sent again.
        if (!activeControl || crash)
        {
            (accel, steer, brake, shift) = (0f, 0f, false, false);
        }
        else if (controlMode == ControlMode.touch)
        {
            // The forward pedal wins when both are pressed. accelBack is taken with its own sign,
            // and a negative value brakes or reverses.
            accel = accelFwd != 0f ? accelFwd : accelBack;
            // Moves by a fixed amount per physics step: centre to full lock takes 15 steps here
            // and 10 with keys.
            steer = Scalar.MoveTowards(steer, steerAmount, 0.07f);
        }
        else
        {
            brake = false;
            steer = Scalar.MoveTowards(steer, VirtualInput.GetAxis(CharacterInput.HorizontalAxis), 0.1f);
            accel = VirtualInput.GetAxis(CharacterInput.VerticalAxis);
            shift = Keyboard.IsHeld(Key.LeftShift) || Keyboard.IsHeld(Key.RightShift);
        }
    }

    private void Brake(WheelComponent wheel)
    {
        var tyre = wheel.collider;
        // The back pedal brakes both wheels, the hand brake just the driven one.
        if (accel < 0f || (brake && wheel.drive))
        {
            (wantedRPM, tyre.BrakeTorque) = (0f, bikeSetting.brakePower);
            // Throttle against the hand brake lets the rear slide: at full accel, slip moves 1% of
            // the way to slipBrake each step. Otherwise grip returns slowly.
            slip =
                brake && accel > 0f
                    ? Scalar.Lerp(slip, bikeSetting.slipBrake, accel * 0.01f)
                    : Scalar.Lerp(slip, 1f, speed > 1f ? 0.002f : 0.02f);
        }
        else
        {
            // With no throttle the wheel is still held back, so the bike rolls to a stop.
            tyre.BrakeTorque = accel == 0f ? 3000f : 0f;
            // The front wheel comes through here even under the hand brake, and must not undo the
            // slide that the rear is building.
            if (!brake)
                slip = Scalar.Lerp(slip, 1f, 0.02f);
            wheel.Spin();
        }

        // The floor of 0.01 keeps the division away from zero.
        if (wheel.drive)
            tyre.ForwardFriction.Stiffness = tyre.SidewaysFriction.Stiffness =
                bikeSetting.stiffness / MathF.Max(slip, 0.01f);
    }

    /// <summary>
    /// On the ground a shifted centre of mass and strong angular drag steady the bike, unless it
    /// has crashed. In the air drag drops and an extra downward force shortens jumps.
    /// </summary>
    private void Balance()
    {
        if (grounded)
        {
            myRigidbody.CentreOfMass = crash ? Vector3.Zero : bikeSetting.shiftCentre;
            myRigidbody.AngularDrag = crash ? 0f : 10f;
            return;
        }

        myRigidbody.CentreOfMass = new(0f, 0.2f, 0f);
        myRigidbody.AngularDrag = 1f;
        myRigidbody.AddForce(Vector3.Down * 10000f);
    }

    private void BurnNitro()
    {
        shifting = shift && shifmotor && Gearbox.currentGear >= 2 && speed > 50f;
        if (shifting)
        {
            powerShift = Scalar.MoveTowards(powerShift, 0f, 10f * Clock.Delta);
            // Running empty locks the nitro until the charge passes 20. A full charge burns for 10
            // seconds, and an empty one needs about 4 to be usable again; letting go at 15 does
            // not lock it.
            shifmotor = powerShift > 0f;
        }
        else
        {
            shifmotor |= powerShift > 20f;
            powerShift = Scalar.MoveTowards(powerShift, FullCharge, 5f * Clock.Delta);
        }

        // On the step that empties the charge, shifting is still true but thrust and flames
        // already stop.
        var hasThrust = shifting && powerShift > 0f;
        curTorque = hasThrust ? bikeSetting.shiftPower : bikeSetting.bikePower;
        bikeSounds.MixNitro(shifting);
        var rate = Scalar.Lerp(bikeParticles.shiftParticle1.Rate, hasThrust ? FlameRate : 0f, 10f * Clock.Delta);
        bikeParticles.shiftParticle1.Rate = bikeParticles.shiftParticle2.Rate = rate;
    }

    private void DriveRearWheel(WheelCollider tyre)
    {
        Gearbox.Turn(
            Gearbox.NeutralGear ? 2f * bikeSetting.idleRPM * accel
            : brake && Gearbox.currentGear < 2 ? accel * bikeSetting.idleRPM
            : tyre.Rpm
        );

        var limit = Gearbox.currentGear > 0 ? bikeSetting.LimitForwardSpeed : bikeSetting.LimitBackwardSpeed;
        // No torque once the wheel outruns wantedRPM, so throttle sets a target speed and not a
        // force. accel has to be positive even in reverse, where the negative gear ratio makes the
        // torque push backwards.
        if (MathF.Abs(tyre.Rpm) > MathF.Abs(wantedRPM) || brake || accel <= 0f || Gearbox.NeutralGear)
            tyre.MotorTorque = 0f;
        else if (speed >= limit)
            (tyre.MotorTorque, tyre.BrakeTorque) = (0f, 2000f);
        else
            tyre.MotorTorque = curTorque * Gearbox.Leverage + 0.9f * tyre.MotorTorque;
    }

    /// <summary>
    /// Takes the roll out of the body and gives it to the model with the lean added. A roll of 10
    /// is turned by -10 to 0; one of 200 counts as upside down and is turned by -20 to 180, so the
    /// bike is not spun over in one frame.
    /// </summary>
    private void LeanAndRear()
    {
        var roll = Scalar.Repeat(Transform.Angles.Z, 360f);
        var flipRotate = roll is > 90f and < 270f ? 180f : 0f;
        // Rises more slowly the faster the bike goes: 30 degrees a second becomes 15 at speed 100.
        // The division is sound because shifting requires a speed above 50. Without nitro it drops
        // at 78 a second.
        Wheelie = shifting
            ? Wheelie + bikeSetting.speedWheelie * Clock.Delta / (speed / 50f)
            : Wheelie - 2f * bikeSetting.speedWheelie * 1.3f * Clock.Delta;
        Wheelie = Scalar.Clamp(Wheelie, 0f, bikeSetting.maxWheelie);

        myRigidbody.TurnTo(Transform.Rotation * Rotation.AboutZ(flipRotate - roll));
        bikeSetting.MainBody.LocalRotation = Rotation.Euler(-Wheelie, 0f, flipRotate - roll + MotorRotation);
    }
}
