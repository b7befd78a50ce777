/*
 * Stays where it is and only turns. LookAt and LookFrom store the view as it stands and the view
 * wanted, and start a countdown; PostUpdate runs it down frame by frame, moving either the point
 * looked at or the rotation, and calls the finish callbacks at its end. While there is a target,
 * FixedStepUpdate starts a new turn towards it at each step.
 */
namespace Game.CameraInput;

/// <summary>Stands still and turns towards its target.</summary>
public sealed class LookAtCameraMode : CameraMode
{
    private const float ReaimTime = 0.1f;

    private Vector3 newTarget;
    private Vector3 oldTarget;
    private Quaternion oldRot = Quaternion.Identity;
    private Quaternion newRot = Quaternion.Identity;
    private float targetTimeoutMax;

    /// <summary>Seconds left of the turn; negative when there is none.</summary>
    private float targetTimeout;
    private Action? finishedCallback;

    public override CameraModeType Type => CameraModeType.LookAt;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
        (targetTimeoutMax, targetTimeout) = (1f, -1f);
    }

    public override void OnActivate() => ApplyCurrentCamera();

    public override void FixedStepUpdate()
    {
        // Each step refills the countdown, so while a target is followed the callbacks run only if
        // more than 0.1 seconds of frames pass between two steps.
        if (Target != null)
            LookAt(Target.Position + Vector3.Up, ReaimTime);
    }

    public override void PostUpdate()
    {
        UpdateFOV();
        if (targetTimeout < 0f)
            return;

        targetTimeout -= Clock.Delta;
        if (Tuning.GetBool("InterpolateTarget"))
        {
            cameraTarget = Vectors.Lerp(oldTarget, newTarget, 2f * Clock.Delta);
            View.LookAt(cameraTarget);
        }
        else
        {
            // Time spent over the whole: with 0.075 of 0.1 seconds left, 0.025 is spent, a quarter
            // of the turn.
            var progress = Interpolation.Progress(targetTimeoutMax - targetTimeout, targetTimeoutMax);
            var wanted = Rotation.Slerp(oldRot, newRot, Interpolation.LerpS(0f, 1f, progress));
            View.Rotation = Rotation.Slerp(View.Rotation, wanted, Clock.Delta);
        }

        // Comes last, so that a callback may start another turn without its countdown being
        // overwritten here.
        if (targetTimeout < 0f)
            finishedCallback?.Invoke();
    }

    public void ApplyCurrentCamera()
    {
        cameraTarget = PointSeenAlong(new Ray(View.Position, View.Forward));
        MeasureDistance();
    }

    public void LookAt(Vector3 point, float timeout) => LookAt(View.Position, point, timeout);

    /// <summary>
    /// The camera is not moved to the first point; that point only gives the direction of newRot.
    /// </summary>
    public void LookAt(Vector3 from, Vector3 point, float timeout)
    {
        (oldTarget, oldRot) = (cameraTarget, View.Rotation);
        (newTarget, newRot) = (point, Rotation.Look(point - from));
        // A negative time becomes zero, which PostUpdate still counts as a turn under way.
        targetTimeoutMax = targetTimeout = MathF.Max(timeout, 0f);
    }

    public void LookFrom(Vector3 from, float timeout) => LookAt(from, cameraTarget, timeout);

    public void RegisterFinishCallback(Action callback) => finishedCallback += callback;

    public void UnregisterFinishCallback(Action callback) => finishedCallback -= callback;
}
