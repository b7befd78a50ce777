/*
 * Holds the camera at targetDistance from cameraTarget and lets input turn, zoom and pan it. In
 * each frame PostUpdate either runs a glide towards newTarget or, once interpolateTime is below
 * zero, reads input. Turning and gliding end in KeepDistance, which seats the camera again from
 * its direction and distance, so whatever else changes the distance must measure it anew. A drag
 * in progress, marked by panValid, shuts out turning.
 */
namespace Game.CameraInput;

/// <summary>Orbits, zooms and pans round a point.</summary>
public sealed class OrbitCameraMode : CameraMode
{
    private const float GlideRate = 10f;
    private const float GlideToNewTarget = 0.1f;
    private const float DragScale = 0.01f;
    private const float MoveScale = 0.1f;

    private Vector2 lastPanPosition;
    private bool panValid;
    private Vector3 newTarget;

    /// <summary>Seconds left of a glide, during which input is ignored.</summary>
    private float interpolateTime;

    public override CameraModeType Type => CameraModeType.Orbit;

    private float PanSpeed => Tuning.GetFloat("PanSpeed") * GetZoomFactor();

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }

    public override void OnActivate()
    {
        if (Target == null)
        {
            CentreOn(PointSeenAlong(new Ray(View.Position, View.Forward)), Vector2.Zero);
            return;
        }

        // Below zero, so that input is read from the first frame: CentreOn puts the look point on
        // the target at once and leaves nothing to glide.
        interpolateTime = -GlideToNewTarget;
        CentreOn(Target.Position, Vector2.One);
    }

    public override void SetCameraTarget(Transform target)
    {
        base.SetCameraTarget(target);
        if (target == null || !IsInitialised)
            return;

        // CentreOn makes cameraTarget and newTarget equal, so this countdown only holds input off
        // for a tenth of a second.
        interpolateTime = GlideToNewTarget;
        CentreOn(target.Position, Vector2.Zero);
    }

    public override void PostUpdate()
    {
        if (disableInput)
            return;

        // Zero still counts as a glide, so a TargetInterpolation of 0 gives a glide that ends with
        // its first frame.
        if (interpolateTime >= 0f)
            InterpolateTarget();
        else if (InputManager != null)
            FollowInput();
    }

    public void RotateCamera(Vector2 mousePosition)
    {
        if (panValid || Tuning.GetBool("DisableRotation"))
            return;

        View.RotateAround(cameraTarget, View.Right, -Tuning.GetFloat("RotationSpeedY") * mousePosition.Y);
        ApplyPitchLimits();
        // A turn about the vertical leaves the pitch alone, so the limits applied just before
        // still hold after it.
        View.RotateAround(cameraTarget, Vector3.Up, Tuning.GetFloat("RotationSpeedX") * mousePosition.X);
        KeepDistance();
    }

    public void ZoomCamera(float amount)
    {
        amount *= Tuning.GetFloat("ZoomSpeed");
        if (amount == 0f || Tuning.GetBool("DisableZoom"))
            return;

        ZoomBy(amount);
        // Without the new distance, the next KeepDistance would put the camera back where it stood
        // before the zoom.
        MeasureDistance();
    }

    public void PanCamera(Vector2 mousePosition)
    {
        if (Tuning.GetBool("DisablePan"))
            return;

        // The first call of a drag has nothing to compare with and only records the pointer. After
        // that the camera moves against the pointer: from X 100 to 110 gives -10 * 0.01 = -0.1,
        // times PanSpeed, along the view's right.
        if (panValid)
            PanAcrossView((lastPanPosition - mousePosition) * DragScale);
        (lastPanPosition, panValid) = (mousePosition, true);
    }

    public void PanCameraWithMove(Vector2 move)
    {
        if (move != Vector2.Zero && !Tuning.GetBool("DisablePan"))
            PanAcrossView(move * MoveScale);
    }

    public void PanCameraDelta(Vector3 delta)
    {
        var position = View.Position + delta;
        if (Tuning.GetBool("DragLimits"))
            position = new(
                Limited(position.X, "DragLimitX"),
                Limited(position.Y, "DragLimitY"),
                Limited(position.Z, "DragLimitZ")
            );

        // The look point moves by what the limits left of the step, so direction and distance stay
        // as they were: at X 9 with a limit of 10, a step of 3 moves both by 1.
        cameraTarget += position - View.Position;
        View.Position = position;
    }

    /// <summary>Glides to whatever lies under a screen position.</summary>
    public void ResetCamera(Vector2 position)
    {
        newTarget = PointSeenAlong(MirelCamera.ScreenRay(position));
        interpolateTime = Tuning.GetFloat("TargetInterpolation");
    }

    private void InterpolateTarget()
    {
        interpolateTime -= Clock.Delta;
        // Covers a share of the gap that is left: a fifth in a frame of 0.02 seconds. The glide
        // ends when its time is up, however near the point has come.
        cameraTarget = Vectors.Lerp(cameraTarget, newTarget, GlideRate * Clock.Delta);
        KeepDistance();
    }

    private void FollowInput()
    {
        UpdateFOV();
        if (InputManager.TryGetInput(InputType.Pan, out Vector2 pointer))
        {
            PanCamera(pointer);
        }
        else
        {
            PanCameraWithMove(InputManager.GetInput(InputType.Move, Vector2.Zero));
            // Forgets the old pointer position, or the next drag would begin with a jump from it;
            // it also allows turning again.
            panValid = false;
        }

        ZoomCamera(InputManager.GetInput(InputType.Zoom, 0f));
        if (InputManager.TryGetInput(InputType.Rotate, out Vector2 turn))
            RotateCamera(turn);
        if (InputManager.GetInput(InputType.Reset, false))
            ResetCamera(Mouse.Position);
    }

    private void CentreOn(Vector3 point, Vector2 firstTurn)
    {
        cameraTarget = newTarget = point;
        View.LookAt(point);
        (panValid, lastPanPosition) = (false, Vector2.Zero);
        MeasureDistance();
        // Needs panValid cleared and the distance measured first. Even a zero turn is of use, as
        // it brings the pitch within its limits, unless rotation is disabled.
        RotateCamera(firstTurn);
    }

    /// <summary>A limit left at the end of its range lets the camera go over the top.</summary>
    private void ApplyPitchLimits()
    {
        ReadAngles();
        var pitch = rotY;
        // RotationYMax bounds rotY from below and RotationYMin from above. Each applies only when
        // set inside its own range.
        if (Tuning.GetFloat("RotationYMax") < Tuning.GetFloatMax("RotationYMax"))
            rotY = MathF.Max(rotY, Angle("RotationYMax"));
        if (Tuning.GetFloat("RotationYMin") > Tuning.GetFloatMin("RotationYMin"))
            rotY = MathF.Min(rotY, Angle("RotationYMin"));
        if (rotY != pitch)
            PlaceCamera(Direction);
    }

    private void KeepDistance() => View.Position = cameraTarget - View.Forward * targetDistance;

    private void PanAcrossView(Vector2 amount) =>
        PanCameraDelta((View.Right * amount.X + View.Up * amount.Y) * PanSpeed);

    private float Limited(float value, string key)
    {
        var limits = Tuning.GetVector2(key);
        return Scalar.Clamp(value, limits.X, limits.Y);
    }
}
