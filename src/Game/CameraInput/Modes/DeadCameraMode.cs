/*
 * Circles the target by adding to the yaw each frame at the tuned RotationSpeed, with the pitch
 * held at the tuned Angle. PostUpdate turns the angles first, then lets collision adjust the
 * distance, and last aims and places the camera. Without a target, the last point looked at is
 * kept.
 */
namespace Game.CameraInput;

/// <summary>Slowly circles the fallen hero.</summary>
public sealed class DeadCameraMode : CameraMode
{
    public override CameraModeType Type => CameraModeType.Dead;
    public override bool MovesWithTarget => true;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }

    public override void OnActivate() => MeasureDistance();

    public override void PostUpdate()
    {
        UpdateFOV();
        RotateCamera();
        if (Tuning.GetBool("Collision"))
            UpdateCollision();

        View.Forward = Direction;
        if (Target != null)
            cameraTarget = Target.Position + GetOffsetPos();
        PlaceCamera(Direction);
    }

    private void RotateCamera()
    {
        ReadAngles();
        rotX += Tuning.GetFloat("RotationSpeed") * Clock.Delta;
        rotY = Angle("Angle");
    }

    /// <summary>
    /// Probes with the view direction and target point from before this frame's update, since
    /// PostUpdate writes both afterwards.
    /// </summary>
    private void UpdateCollision()
    {
        if (Collision == null)
            return;

        Collision.ProcessCollision(
            cameraTarget,
            GetTargetHeadPos(),
            View.Forward,
            Tuning.GetFloat("Distance"),
            out _,
            out var allowed
        );
        ApproachDistance(Collision, allowed);
    }
}
