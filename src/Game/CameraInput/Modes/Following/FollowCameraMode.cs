namespace Game.CameraInput;

/// <summary>What the cameras behind the hero and his vehicles share: the follow point, and giving way to obstacles.</summary>
public abstract class FollowCameraMode : CameraMode
{
    private const float HoldAfterActivation = 1f;

    /// <summary>Seconds: a slow machine's frames fall well short of this, and a scene load's frame goes far beyond.</summary>
    private const float LongestHeldFrame = 0.5f;
    private const float UprightCosine = 0.7f;
    private const float HoldAfterResetInput = 0.1f;
    private const float RecentRotation = 0.1f;

    public bool LerpFromLastPos = true;
    public bool dbgRing;

    protected readonly FollowPoint followPoint = new();
    protected Vector3 lastTargetPos;
    protected bool rotationInput;

    /// <summary>Seconds since the player last turned the view.</summary>
    protected float rotationInputTimeout;

    /// <summary>While positive, the camera is held straight behind the target.</summary>
    private float activateTimeout;
    private float resetTimeout;

    /// <summary>The free share of the way from the head to the offset follow point.</summary>
    private float currCollisionTargetDist;
    private float collisionTargetVelocity;

    public override bool MovesWithTarget => true;

    protected virtual float FrameTime => Clock.Delta;

    /// <summary>The way along which the camera stands back from the point looked at, probed in each physics step.</summary>
    protected virtual Vector3 ProbedForward => HeldForward;

    /// <summary>The camera passes trunks and poles, and comes in front of one only where it would hide the target.</summary>
    protected virtual bool PassesPoles => false;
    protected virtual float DefaultPitch => Angle("DefaultYRotation");
    protected float TargetYaw => CameraMath.YawOf(Target.Forward);

    /// <summary>Speeds are measured on this, since frames and physics steps do not keep pace with each other.</summary>
    protected Vector3 DrawnFollowPoint => followPoint.Position + Target.DrawnOffset;

    public override void Init()
    {
        base.Init();
        if (LerpFromLastPos)
            followPoint.Position = Target.Position;
        View.LookAt(cameraTarget);
        lastTargetPos = Target.Position;
        followPoint.Restart(Target.Position);
        if (dbgRing)
            followPoint.ShowRing(Transform);
        DebugDraw.IsShown = true;
        resetTimeout = 0f;
    }

    public override void OnActivate()
    {
        Tuning.SetCameraMode(DefaultConfiguration);
        activateTimeout = HoldAfterActivation;
    }

    public override void Reset() => activateTimeout = HoldAfterActivation;

    /// <summary>
    /// The hold runs on from the end of the frame that reads the press: counted down by that frame too, a slow machine's
    /// frame of a tenth of a second or more used it all up before it held, and the view never came behind.
    /// </summary>
    protected void ReadResetInput()
    {
        if (InputManager.GetInput(InputType.Reset, false))
            activateTimeout = HoldAfterResetInput + MathF.Min(FrameTime, LongestHeldFrame);
    }

    protected void RotateCamera(Vector2 input)
    {
        rotationInput = input != Vector2.Zero;
        rotationInputTimeout = rotationInput ? 0f : rotationInputTimeout + FrameTime;
        Turn(input);
        LimitPitch();
    }

    protected void HoldBehindTarget()
    {
        // The frame that loads a scene can outlast the whole hold, yet a slow machine's every frame counts in full,
        // or the view would ignore the mouse for several seconds.
        activateTimeout -= MathF.Min(FrameTime, LongestHeldFrame);
        if (activateTimeout <= 0f)
            return;

        rotY = DefaultPitch;

        // A body that has toppled has no behind to keep to.
        if (Target.Up.Y > UprightCosine)
            rotX = TargetYaw;
    }

    /// <summary>Counts down; true once the player has left the view alone for that long.</summary>
    protected bool HasRested(float seconds)
    {
        resetTimeout = rotationInputTimeout < RecentRotation ? seconds : MathF.Max(resetTimeout - FrameTime, 0f);
        return resetTimeout <= 0f;
    }

    protected void UpdateCollision(float distance)
    {
        if (Collision == null)
        {
            (targetDistance, currCollisionTargetDist) = (distance, 1f);
            return;
        }

        // Probed the way that the player holds the view: where a wall has tipped it over him, probing the tipped way
        // would find room, let the camera back out, and so undo the tip in the next frame, and so on from frame to frame.
        var lookPoint = followPoint.Position + GetOffsetPos();
        Collision.ProcessCollision(
            lookPoint,
            GetTargetHeadPos(),
            ProbedForward,
            distance,
            PassesPoles,
            out var freeShare,
            out var allowed
        );
        if (distance > 0f)
            freeShare = MathF.Min(freeShare, allowed / distance);
        ApproachDistance(Collision, allowed);

        var smoothTime =
            currCollisionTargetDist > freeShare ? Collision.GetTargetClipSpeed() : Collision.GetReturnTargetSpeed();
        currCollisionTargetDist = Scalar.SmoothDamp(
            currCollisionTargetDist,
            freeShare,
            ref collisionTargetVelocity,
            smoothTime
        );
    }

    /// <summary>
    /// Moves the view to where it is drawn. Carried along with its target, it is drawn as far off its place as the
    /// target is between physics steps, and held out of a wall at its place it would be drawn inside it.
    /// </summary>
    /// <returns>How far it was moved, for <see cref="FromDrawn"/>.</returns>
    protected Vector3 ToDrawn()
    {
        var shift = Target.DrawnOffset;
        View.Position += shift;
        cameraTarget += shift;
        return shift;
    }

    protected void FromDrawn(Vector3 shift)
    {
        View.Position -= shift;
        cameraTarget -= shift;
    }

    /// <summary>The more the camera is pulled in, the nearer to the head it looks.</summary>
    protected void UpdateDistance() =>
        cameraTarget = Vectors.Lerp(
            followPoint.Position + GetOffsetPos(),
            GetTargetHeadPos(),
            1f - currCollisionTargetDist
        );
}
