/*
 * Runs a flight from boarding to bailing out. Init starts a wait for the boarding animation, and
 * until it ends IsInitialized is false and the physics step ignores the stick. After that the step
 * winds up the blades, and once they are fast enough it swaps gravity for its own climb, tilt and
 * turning forces. DeInit drops the controls at once but may put off the base clean-up until the
 * exit animation has run. The blade speed is kept on the helicopter, which draws its sound and
 * drag from it.
 */
namespace Game.City;

/// <summary>Flies a helicopter: it tilts and slides with the stick, and turns its nose to where the camera looks.</summary>
public sealed class HelicopterController : VehicleController
{
    private const string XAccelerationAxisName = "Vertical";
    private const string ZAccelerationAxisName = "Horizontal";
    private const string VerticalMovementAxisName = "Vertical_Heli";
    private const float GroundCheckRayDistance = 1f;
    private const float JumpOutFromHelicopterAnimationLenght = 2.7f;
    private const float EnterInAnimationLength = 5f;
    private const float EvacuationForce = 2f;
    private const float RestingAngularDrag = 0.05f;
    private const float LookDistance = 100f;

    public LayerSet GroundLayerMask;

    /// <summary>Degrees per step.</summary>
    public float TiltAngleSpeed = 1f;
    public float MaxTiltAngle = 30f;

    /// <summary>Climb acceleration gained per step.</summary>
    public float VerticalMovementVelocity = 0.2f;
    public float MaxVerticalVelocity = 20f;
    public int VerticalMovementBrakeForce = 6;

    /// <summary>Horizontal acceleration gained per step.</summary>
    public float SideMovementForce = 0.5f;
    public float MaximumSideForce = 25f;
    public float TorqueForce = 200_000f;
    public float MaxBladesRotateSpeed = 20f;
    /// <summary>
    /// Must not exceed MaxBladesRotateSpeed, where BladeSpeed is clamped, or the helicopter cannot
    /// lift off. Blades gain one unit a second, so from rest 10 takes about 10 seconds.
    /// </summary>
    public float AvaibleToFlyBladesRotateSpeed = 10f;
    public float MaximumHelicopterY = 200f;
    public float RigidbodyAngularDrag = 2f;
    public SoundClip? OpenCabineSound;

    private DrivableHelicopter currentHelicopter = null!;
    private float verticalForce;
    private float xTiltAngle;
    private float zTiltAngle;
    private float xForce;
    private float zForce;

    public bool IsGrounded { get; private set; } = true;

    public bool InitializedGetter => IsInitialized;

    private Transform Hull => MainRigidbody.Transform;

    private float BladeSpeed
    {
        get => currentHelicopter.CurrentBladesRotateSpeed;
        set => currentHelicopter.CurrentBladesRotateSpeed = Scalar.Clamp(value, 0f, MaxBladesRotateSpeed);
    }

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        // Cleared after base.Init, so the pilot has no control until TakeControls sets it.
        IsInitialized = false;
        IsGrounded = true;
        verticalForce = 0f;
        currentHelicopter = (DrivableHelicopter)vehicle;
        OpenCabine(true);
        StartRoutine(TakeControls());
    }

    public override void DeInit(Action? callback)
    {
        // The pilot may leave before he has settled in.
        StopAllRoutines();
        if (IsGrounded)
        {
            LetGo();
            CutPower();
        }
        else
        {
            // Flight has switched gravity off, so the helicopter hangs in the air until this call
            // restores it and tips the hull over.
            CallLater(EvacuationTilt, JumpOutFromHelicopterAnimationLenght);
        }

        IsInitialized = false;
        Level();
        OpenCabine(false);
        if (VehicleSpecific is HelicopterSpecific model)
            CallLater(() => DeferredDeInit(callback), model.GetOutAnimationTime);
        else
            DeferredDeInit(callback);
    }

    public override void StopVehicle(bool inMoment = false) => CutPower();

    public void OpenCabine(bool open)
    {
        if (VehicleSpecific is not HelicopterSpecific { CabinAnimator: { } cabin } || !DrivableVehicle.AnimateGetInOut)
            return;

        cabin.SetBool(HelicopterSpecific.EnterAnimatorBool, open);
        cabin.SetTrigger(HelicopterSpecific.OpenCabineTrigger);
    }

    protected override void SetCameraFollowTarget(DrivableVehicle vehicle) => StartRoutine(FollowOnceSeated(vehicle));

    protected override void OnPhysicsStep()
    {
        // Comes before the IsInitialized test because Drowning clears that flag through CutPower;
        // placed after it, the sinking would stop after one step.
        if (HasVehicle && DrivableVehicle.IsInWater)
            Drowning();
        if (!IsInitialized)
            return;

        base.OnPhysicsStep();
        BladeSpeed += Clock.Step;
        var avaibleToFly = BladeSpeed >= AvaibleToFlyBladesRotateSpeed;
        // The ray starts 0.2 above the hull's origin and is 1 long, so it finds ground down to 0.8
        // below the origin, along the hull's own down.
        IsGrounded = Space.CastRay(Hull.Position + Hull.Up * 0.2f, -Hull.Up, GroundCheckRayDistance, GroundLayerMask);
        MainRigidbody.UseGravity = !avaibleToFly;
        if (!avaibleToFly)
            return;

        // Climbing is handled before the ground test, or a grounded helicopter could not take off.
        // Tilting and turning wait until it is clear of the ground.
        Climb(Controls.GetAxis(VerticalMovementAxisName));
        if (IsGrounded)
        {
            Level();
            return;
        }

        Tilt(Controls.GetAxis(XAccelerationAxisName), Controls.GetAxis(ZAccelerationAxisName));
        TurnWithCamera();
    }

    protected override void Drowning()
    {
        base.Drowning();
        CutPower();
        BladeSpeed -= Clock.Step;
        Tilt(0f, 0f);
        Climb(-1f);
    }

    /// <summary>Grows while the input is held and dies away when it is not.</summary>
    private static float Build(float value, float input, float rate, float limit) =>
        input == 0f ? Scalar.Lerp(value, 0f, Clock.Step) : Scalar.Clamp(value + input * rate, -limit, limit);

    private IEnumerator TakeControls()
    {
        yield return Wait.Seconds(EnterInAnimationLength);
        IsInitialized = true;
        MainRigidbody.AngularDrag = RigidbodyAngularDrag;
    }

    private IEnumerator FollowOnceSeated(DrivableVehicle vehicle)
    {
        yield return Wait.Seconds(EnterInAnimationLength);
        base.SetCameraFollowTarget(vehicle);
    }

    private void Climb(float input)
    {
        // Input against the current motion brakes towards zero instead of adding to it. With a
        // 0.02 second step, a force of 10 and input of -1 drop to 8.8, since 0.02 * 6 takes off
        // 12%. Lerp alone would only creep towards zero, so once the force rounds to 0.0 Build
        // takes over and carries it across.
        var againstTheClimb = input * verticalForce < 0f && MathF.Round(verticalForce, 1) != 0f;
        verticalForce = againstTheClimb
            ? Scalar.Lerp(verticalForce, 0f, Clock.Step * VerticalMovementBrakeForce)
            : Build(verticalForce, input, VerticalMovementVelocity, MaxVerticalVelocity);
        // At the ceiling full descent replaces whatever the pilot asked for.
        if (Hull.Position.Y >= MaximumHelicopterY)
            verticalForce = -MaxVerticalVelocity;
        MainRigidbody.AddLocalForce(Vector3.Up * verticalForce, Push.Acceleration);
    }

    private void Tilt(float forward, float sideways)
    {
        xTiltAngle = Build(xTiltAngle, forward, TiltAngleSpeed, MaxTiltAngle);
        // The sign is flipped because a positive roll leans the hull left, while a positive xForce
        // slides it right.
        zTiltAngle = Build(zTiltAngle, -sideways, TiltAngleSpeed, MaxTiltAngle);
        zForce = Build(zForce, forward, SideMovementForce, MaximumSideForce);
        xForce = Build(xForce, sideways, SideMovementForce, MaximumSideForce);
        // Y is kept as it is, since the heading belongs to the torque in TurnWithCamera.
        Hull.LocalAngles = new Vector3(xTiltAngle, Hull.LocalAngles.Y, zTiltAngle);
        MainRigidbody.AddForce(Hull.ToWorldDirection(new Vector3(xForce, 0f, zForce)).Flat, Push.Acceleration);
    }

    private void TurnWithCamera()
    {
        var eye = CameraManager.Instance.MirelCamera.Transform;
        // X is 0 when the point lies dead ahead, so the torque fades as the nose comes round. A
        // level view 30 degrees to the right gives 0.5, or half of TorqueForce.
        var sideways = Hull.ToLocalPoint(eye.Position + eye.Forward * LookDistance).Normalised.X;
        MainRigidbody.AddLocalTorque(Vector3.Up * (sideways * TorqueForce));
    }

    /// <summary>
    /// Clears the stored values without rotating the hull; the next Tilt builds up from zero.
    /// </summary>
    private void Level() => xTiltAngle = zTiltAngle = xForce = zForce = 0f;

    private void CutPower()
    {
        IsInitialized = false;
        // Lowers fast blades to the take-off speed and leaves slower ones alone: 20 becomes 10,
        // while 5 stays 5.
        BladeSpeed = MathF.Min(BladeSpeed, AvaibleToFlyBladesRotateSpeed);
    }

    private void LetGo()
    {
        MainRigidbody.UseGravity = true;
        MainRigidbody.AngularDrag = RestingAngularDrag;
    }

    private void EvacuationTilt()
    {
        LetGo();
        MainRigidbody.AddForce(Hull.Right * EvacuationForce, Push.VelocityChange);
        MainRigidbody.AddTorque(-Hull.Forward * EvacuationForce, Push.Acceleration);
    }

    private void DeferredDeInit(Action? callback)
    {
        // With an exit animation of 2 seconds the tilt, due at 2.7, is still pending, so it is run
        // now. Otherwise the helicopter would be released with gravity still off.
        if (IsCallPending(nameof(EvacuationTilt)))
        {
            CancelCall(EvacuationTilt);
            EvacuationTilt();
        }
        base.DeInit(callback);
    }
}
