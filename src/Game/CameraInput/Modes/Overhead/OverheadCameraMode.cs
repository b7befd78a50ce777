/*
 * Looks down on a point that the derived class moves through MoveLookPoint. In each frame
 * PostUpdate applies part of the waiting zoom, takes the pitch from the resulting distance or
 * orthographic size, settles the yaw, moves the look point and only then places the camera.
 * RotateCamera changes just the yaw held in rotX, which shows at the next placing.
 */
namespace Game.CameraInput;

/// <summary>What the cameras that look down from above share: a smoothed zoom that sets the pitch, and an optional turn.</summary>
public abstract class OverheadCameraMode : CameraMode
{
    private const float ZoomRate = 20f;
    private const float PitchRate = 50f;
    private const float TurnScale = 0.01f;

    /// <summary>The zoom still to be applied.</summary>
    private float targetZoom;

    /// <summary>While positive, the yaw is held at its default.</summary>
    private float activateTimeout;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
        DebugDraw.IsShown = true;
    }

    public override void OnActivate()
    {
        // The configuration comes first, since the calls below read their values from it; the
        // distance must be set before the pitch is worked out from it.
        Tuning.SetCameraMode(DefaultConfiguration);
        ReturnToTarget();
        UpdateYAngle();
        UpdateXAngle(force: true);
        activateTimeout = 2f;
    }

    public override void Reset()
    {
        (targetZoom, activateTimeout) = (0f, 0.1f);
        ReturnToTarget();
    }

    public sealed override void PostUpdate()
    {
        if (disableInput)
            return;

        if (InputManager != null)
        {
            UpdateFOV();
            // With no new input the rest of the last zoom is kept; new input replaces that rest
            // and is not added to it.
            targetZoom = InputManager.GetInput(InputType.Zoom, targetZoom);
            UpdateZoom();
            UpdateYAngle();
            UpdateXAngle(force: false);
            MoveLookPoint();
            PlaceCamera(Direction);
        }
        activateTimeout -= Clock.Delta;
    }

    public bool RotateCamera(Vector2 input)
    {
        if (input == Vector2.Zero || !Tuning.GetBool("EnableRotation"))
            return false;

        rotX += Tuning.GetFloat("RotationSpeed") * input.X * TurnScale;
        return true;
    }

    public void Zoom(float amount)
    {
        amount *= Tuning.GetFloat("ZoomSpeed");
        if (amount == 0f || !Tuning.GetBool("EnableZoom"))
            return;

        ZoomBy(amount);
        if (IsOrthoCamera())
            MirelCamera.OrthographicSize = Scalar.Clamp(
                MirelCamera.OrthographicSize,
                Tuning.GetFloat("OrthoMin"),
                Tuning.GetFloat("OrthoMax")
            );
        MeasureDistance();
        // The pitch is worked out from this distance, so it is held within the same two limits
        // that UpdateYAngle measures against.
        targetDistance = Scalar.Clamp(targetDistance, Tuning.GetFloat("DistanceMin"), Tuning.GetFloat("DistanceMax"));
    }

    protected abstract void MoveLookPoint();

    protected virtual void ReturnToTarget()
    {
        targetDistance = Tuning.GetFloat("Distance");
        if (Target != null)
            cameraTarget = Target.Position;
    }

    protected void UpdateYAngle()
    {
        ReadAngles();
        // 0 at the near limit gives AngleZoomMin, 1 at the far limit gives AngleY: between 10 and
        // 30, a distance of 15 gives 0.25, a quarter of the way.
        var farness = IsOrthoCamera()
            ? Scalar.InverseLerp(Tuning.GetFloat("OrthoMin"), Tuning.GetFloat("OrthoMax"), MirelCamera.OrthographicSize)
            : Scalar.InverseLerp(Tuning.GetFloat("DistanceMin"), Tuning.GetFloat("DistanceMax"), targetDistance);
        var wanted = Interpolation.Lerp(Angle("AngleZoomMin"), Angle("AngleY"), farness);
        rotY = Scalar.Lerp(rotY, wanted, PitchRate * Clock.Delta);
    }

    protected void UpdateXAngle(bool force)
    {
        // For two seconds after activation, or 0.1 after a reset, a turn made by RotateCamera is
        // overwritten here.
        if (force || activateTimeout > 0f || !Tuning.GetBool("EnableRotation"))
            rotX = Angle("DefaultAngleX");
    }

    private void UpdateZoom()
    {
        // A frame of 0.02 seconds applies 0.4 of what is left: of 5, 2 now and 3 kept. The cap
        // stops frames longer than 0.05 seconds from applying more than there is.
        var step = targetZoom * MathF.Min(ZoomRate * Clock.Delta, 1f);
        Zoom(step);
        targetZoom -= step;
    }
}
