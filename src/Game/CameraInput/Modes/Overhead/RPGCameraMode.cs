/*
 * Keeps the look point on a follow point that trails the target rather than on the target itself.
 * Each fixed step samples the target's position and moves the follow point, and MoveLookPoint
 * builds cameraTarget from it plus the offset. During a change of mode, the two tuning callbacks
 * blend targetDistance from its value at the start to the "Distance" of the tuning.
 */
namespace Game.CameraInput;

/// <summary>Follows a character from above.</summary>
public sealed class RPGCameraMode : OverheadCameraMode
{
    public bool dbgRing;

    private readonly FollowPoint followPoint = new();
    private float transitDistance;

    public override CameraModeType Type => CameraModeType.RPG;
    public override bool MovesWithTarget => true;

    public override void Init()
    {
        base.Init();
        if (dbgRing)
            followPoint.ShowRing(Transform);
        Tuning.TransitCallback = OnTransitMode;
        Tuning.TransitionStartCallback = OnTransitStartMode;
    }

    public override void Reset()
    {
        base.Reset();
        UpdateYAngle();
        UpdateXAngle(force: true);
        PlaceCamera(Direction);
    }

    public override void FixedStepUpdate()
    {
        followPoint.Sample(Target.Position);
        followPoint.Follow(Tuning, View);

        // Asked only so that see-through obstacles fade.
        Collision?.ProcessCollision(cameraTarget, GetTargetHeadPos(), View.Forward, targetDistance, out _, out _);
        UpdateTargetDummy();
    }

    protected override void ReturnToTarget()
    {
        base.ReturnToTarget();
        // MoveLookPoint rebuilds cameraTarget from the follow point, so the point must move too,
        // or the return would be undone.
        followPoint.Position = cameraTarget;
        followPoint.Restart(cameraTarget);
    }

    protected override void MoveLookPoint()
    {
        RotateCamera(InputManager.GetInput(InputType.Rotate, Vector2.Zero));
        cameraTarget = followPoint.Position + GetOffsetPos();
    }

    private void OnTransitStartMode(string oldMode, string newMode) => transitDistance = targetDistance;

    /// <summary>
    /// Blends from the stored start, not from the current distance, so that steps don't compound:
    /// from 10 to 6, t = 0.5 gives 8.
    /// </summary>
    private void OnTransitMode(string newMode, float t) =>
        targetDistance = Scalar.Lerp(transitDistance, Tuning.GetFloat("Distance"), t);
}
