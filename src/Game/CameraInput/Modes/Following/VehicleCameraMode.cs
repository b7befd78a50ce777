namespace Game.CameraInput;

/// <summary>Chases the vehicle that the hero drives.</summary>
public sealed class VehicleCameraMode : ChaseCameraMode
{
    private static readonly Vector3 LookOffset = new(0f, 2f, -2f);

    public override CameraModeType Type => CameraModeType.ThirdPersonVehicle;

    public override void FixedStepUpdate()
    {
        base.FixedStepUpdate();
        UpdateTargetDummy();
        UpdateTargetVelocity(Target.Position);
        if (FollowPoint.HasDeadZone(Tuning))
        {
            followPoint.Follow(Tuning, View);
            lastTargetPos = Target.Position;
            return;
        }

        followPoint.Position = lastTargetPos;
        followPoint.SpringTo(Target.Position, Tuning);
        lastTargetPos = followPoint.Position;
    }

    protected override Vector3 GetOffsetPos() => AlongLevelAxes(LookOffset);
}
