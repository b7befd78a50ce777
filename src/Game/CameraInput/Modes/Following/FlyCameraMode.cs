/*
 * Gives the chase camera a velocity measured once a frame on the drawn follow point, and takes the
 * default pitch from its smoothed value, so the view tips as the flight climbs or dives.
 */
namespace Game.CameraInput;

/// <summary>Chases the hero while he glides or swings on the rope, pitching with his flight.</summary>
public sealed class FlyCameraMode : ChaseCameraMode
{
    public override CameraModeType Type => CameraModeType.Fly;

    protected override float DefaultPitch => CameraMath.PitchOf(SmoothedVelocity);

    public override void Init()
    {
        base.Init();
        Tuning.LoadDefault();
    }

    public override void GameUpdate()
    {
        base.GameUpdate();
        if (FollowPoint.IsRigid(Tuning))
            followPoint.Position = Target.Position;
        UpdateTargetVelocity(DrawnFollowPoint);
    }

    public override void FixedStepUpdate()
    {
        // The base samples the target first, so that Follow works on the newest average.
        base.FixedStepUpdate();
        followPoint.Follow(Tuning, View);
    }

    public override void PostUpdate()
    {
        base.PostUpdate();
        // Stored after the frame's work, as the start point for the velocity in the next
        // GameUpdate.
        lastTargetPos = DrawnFollowPoint;
    }
}
