namespace Game.CameraInput;

/// <summary>Chases the vehicle that the hero drives.</summary>
public sealed class VehicleCameraMode : ChaseCameraMode
{
    private static readonly Vector3 LookOffset = new(0f, 2f, -2f);

    /// <summary>Where the vehicle stood at the last physics step, and which vehicle that was.</summary>
    private (Transform? Of, Vector3 At) lastStep;

    /// <summary>The body of the vehicle followed, and which vehicle that is.</summary>
    private (Transform? Of, List<Collider> Parts) body = (null, []);

    public override CameraModeType Type => CameraModeType.ThirdPersonVehicle;

    protected override IReadOnlyList<Collider> Body
    {
        get
        {
            if (body.Of != Target)
                body = (
                    Target,
                    Target.SceneObject.GetAllInChildren<Collider>().Where(part => !part.IsTrigger).ToList()
                );
            return body.Parts;
        }
    }

    public override void Init()
    {
        base.Init();
        lastStep = (Target, Target.Position);
    }

    /// <summary>The body is looked up afresh each time: the hero sits in it, or has got out of it, since the last time.</summary>
    public override void OnActivate()
    {
        base.OnActivate();
        body = (null, []);
    }

    public override void FixedStepUpdate()
    {
        base.FixedStepUpdate();
        UpdateTargetDummy();

        // The vehicle's own travel since the last step: measured from the follow point, which trails it by a spring, the
        // speed read many times the vehicle's, and a car creeping along counted as one at speed.
        if (lastStep.Of == Target)
            UpdateTargetVelocity(Target.Position, lastStep.At);
        lastStep = (Target, Target.Position);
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
