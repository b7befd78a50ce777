namespace Game.RobotGame;

/// <summary>Flies a body by setting its rotation and velocity from the flying stick, and works its wings.</summary>
public sealed class FlightSystem : Component
{
    public const string HorizontalAxis = "PlaneHorizontal";
    public const string VerticalAxis = "PlaneVertical";
    public const string OpenWingsState = "OpenWings";
    public const string CloseWingsState = "CloseWings";

    /// <summary>Degrees at which <see cref="SimpleControl"/> holds a fixed axis.</summary>
    private const float HeldAngle = 1f;

    [Required]
    public SceneObject wings = null!;

    /// <summary>The base speed: <see cref="settingSpeed"/> while the stick is pushed or pulled, else 0.</summary>
    public float Speed = 50f;
    public float settingSpeed;

    /// <summary>Added to the base speed. Pushing forward raises it towards <see cref="SpeedMax"/>.</summary>
    public float MoveSpeed = 10f;
    public float SpeedMax = 60f;
    public float RotationSpeed = 50f;

    /// <summary>Degrees per physics step at full stick.</summary>
    public float SpeedPitch = 2f;
    public float SpeedRoll = 3f;
    public float SpeedYaw = 1f;
    public Vector2 LimitAxisControl = new(2f, 1f);

    /// <summary>Levels the fixed axes, and limits pitch as it does roll.</summary>
    public bool SimpleControl;
    public bool FixedX;
    public bool FixedY;
    public bool FixedZ;

    public bool AutoPilot;
    public bool FollowTarget;
    public Vector3 PositionTarget;
    public float DampingTarget = 10f;

    /// <summary>The body's mass.</summary>
    public float Mess = 30f;
    public bool DirectVelocity = true;
    public float DampingVelocity = 5f;

    /// <summary>Present rates, in degrees per physics step.</summary>
    public float roll;
    public float pitch;
    public float yaw;

    private Body? body;
    private Vector3 positionTarget;
    private Quaternion mainRot = Quaternion.Identity;

    /// <summary>After the form has been placed, or it would turn back to how it last flew.</summary>
    public void KeepPresentAttitude() => mainRot = Transform.Rotation;

    public void OpenWings(bool open) => StartRoutine(MoveWings(open));

    public void TurnControl(float turn) => yaw += Clock.Delta * turn * SpeedYaw;

    public void SpeedUp() => SpeedUp(1f);

    public void SpeedUp(float delta)
    {
        if (delta >= 0f)
            MoveSpeed = Scalar.Lerp(MoveSpeed, SpeedMax, delta * 10f * Clock.Delta);
    }

    public void AxisControl(Vector2 axis)
    {
        if (SimpleControl)
            LimitAxisControl.Y = LimitAxisControl.X;
        axis = Vector2.Clamp(axis, -LimitAxisControl, LimitAxisControl);
        roll = Scalar.Lerp(roll, axis.X * SpeedRoll, Clock.Delta);
        pitch = Scalar.Lerp(pitch, axis.Y * SpeedPitch, Clock.Delta);
    }

    protected override void OnStart()
    {
        KeepPresentAttitude();
        body = Get<Body>();
        body?.Mass = Mess;
    }

    protected override void OnFrame()
    {
        var (horizontal, vertical) = (VirtualInput.GetAxis(HorizontalAxis), VirtualInput.GetAxis(VerticalAxis));
        DirectVelocity = false;
        TurnControl(horizontal);
        SpeedUp(vertical);
        AxisControl(new(horizontal, -vertical));
        Speed = vertical == 0f ? 0f : settingSpeed;
    }

    protected override void OnPhysicsStep()
    {
        if (body == null)
            return;

        if (!AutoPilot)
            body.TurnTo(SteeredAttitude());
        else if (FollowTarget)
            body.TurnTo(AttitudeTowardsTarget());

        var wanted = Transform.Forward * (Speed + MoveSpeed);
        body.Velocity = DirectVelocity ? wanted : Vectors.Lerp(body.Velocity, wanted, Clock.Step * DampingVelocity);
        yaw = Scalar.Lerp(yaw, 0f, Clock.Step);
        MoveSpeed = Scalar.Lerp(MoveSpeed, Speed, Clock.Step);
    }

    private Quaternion SteeredAttitude()
    {
        mainRot = Quaternion.Normalize(mainRot * Rotation.Euler(pitch, yaw, -roll));
        if (SimpleControl)
        {
            var angles = mainRot.Angles;
            var held = Rotation.Euler(
                FixedX ? HeldAngle : angles.X,
                FixedY ? HeldAngle : angles.Y,
                FixedZ ? HeldAngle : angles.Z
            );
            mainRot = Rotation.Lerp(mainRot, held, Clock.Step * 2f);
        }
        return Rotation.Lerp(Transform.Rotation, mainRot, Clock.Step * RotationSpeed);
    }

    private Quaternion AttitudeTowardsTarget()
    {
        positionTarget = Vectors.Lerp(positionTarget, PositionTarget, Clock.Step * DampingTarget);
        var bearing = Transform.ToLocalPoint(positionTarget).Normalised;
        mainRot = Rotation.Look(positionTarget - Transform.Position);
        return Rotation.Lerp(Transform.Rotation, mainRot, Clock.Step * RotationSpeed * 0.01f)
            * Rotation.Euler(bearing.Y * -2f, 0f, bearing.X * -10f);
    }

    private IEnumerator MoveWings(bool open)
    {
        if (open)
            yield return Wait.Seconds(0.5f);

        wings.SetActive(true);
        var animator = wings.Require<Animator>();
        animator.Enabled = true;
        animator.Play(open ? OpenWingsState : CloseWingsState, at: 0f);
    }
}
