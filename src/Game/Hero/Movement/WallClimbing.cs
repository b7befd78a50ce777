namespace Game.Hero;

/// <summary>Sticking to a wall, moving over it, topping out and jumping off.</summary>
internal sealed class WallClimbing(AnimationController owner)
{
    public const string CameraConfiguration = "WallClimb";

    private const float TopOutSeconds = 0.2f;
    private const float TopOutReach = 1f / 1.5f;

    /// <summary>Contacts whose normals agree less than this form a corner.</summary>
    private const float CornerAgreement = 0.8f;

    /// <summary>
    /// Metres that a board or ledge over his head may stand out from the wall for him to lean out round it and climb on
    /// over its face; under a deeper one he lets go.
    /// </summary>
    private const float OverhangReach = 1f;
    private const float OverhangSearchStep = 0.1f;

    /// <summary>Seconds that he takes to lean out from the wall under a ledge.</summary>
    private const float LeanOutSeconds = 0.2f;

    /// <summary>Metres over the top of his head within which a ledge stops his climb.</summary>
    private const float Headroom = 0.15f;

    /// <summary>Metres that his head keeps clear of the ledge's edge as he goes up past it.</summary>
    private const float EdgeClearance = 0.05f;

    /// <summary>Metres over a ledge's underside from which its top is looked for.</summary>
    private const float LedgeSearchHeight = 3f;

    /// <summary>How far the stick may move from where it was at the top before it counts as a new wish.</summary>
    private const float StickChange = 0.5f;

    /// <summary>Degrees that the view may turn from where it looked at the top before it steers the stick again.</summary>
    private const float ViewChange = 45f;

    private Vector3 wallNormal;
    private bool isToppingOut;
    private bool isLeaningOut;

    /// <summary>The height of the top of the ledge that he has leant out round, until his head is past it.</summary>
    private float? ledgeTop;
    private bool isInCorner;

    /// <summary>
    /// Level and into the wall, the way he went over its top, while the stick that took him there is still held; that
    /// stick; and the heading of the view then.
    /// </summary>
    private (Vector3 Onward, Vector2 Stick, float View)? overTheTop;

    public ClimbingSensors? Sensors { get; set; }

    public bool HasWall
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            CameraManager.Instance.GetCurrentCameraMode().SetCameraConfigMode(value ? CameraConfiguration : "Default");
        }
    }

    public void Check()
    {
        if (owner.animOnGround)
            HasWall = false;
        else
            CheckClimbSensors();

        if (!owner.IsWallClimbing)
        {
            ledgeTop = null;
            return;
        }
        if (owner.input.jump && wallNormal != Vector3.Zero)
            LeapOff();
        else if (!HasWall)
            owner.animState = AnimState.Move;
    }

    /// <summary>
    /// The stick that climbed him over the top keeps its sense on the roof: W takes him on, away from the edge, until it
    /// is let go or pushed another way, or the view is turned to steer him. Read by the view, as on the ground, it would
    /// send him straight back over the edge whenever the view looks out from the wall, as it often does on a climb, and
    /// he would fall the whole height.
    /// </summary>
    public void KeepTheWayOverTheTop()
    {
        if (overTheTop is not { } top)
            return;

        var (onward, stickAtTop, viewAtTop) = top;
        var input = owner.input;
        var stick = new Vector2(input.inputMove.X, input.inputMove.Y);
        var length = input.camMove.Length();
        // Flight reads the view whole, up and down too.
        if (
            stick == Vector2.Zero
            || length == 0f
            || input.jump
            || input.fly
            || Vector2.Distance(stick, stickAtTop) > StickChange
            || MathF.Abs(Scalar.DeltaAngle(viewAtTop, ViewHeading(input, stick))) > ViewChange
        )
        {
            overTheTop = null;
            return;
        }

        var right = Vector3.Cross(Vector3.Up, onward);
        var wanted = onward * stick.Y + right * stick.X;
        if (wanted != Vector3.Zero)
            owner.input.camMove = wanted.Normalised * length;
    }

    /// <summary>The heading in degrees that the view gave the stick's move: the move's own, less the stick's angle.</summary>
    private static float ViewHeading(Input input, Vector2 stick) =>
        (MathF.Atan2(input.camMove.X, input.camMove.Z) - MathF.Atan2(stick.X, stick.Y)) * Scalar.ToDegrees;

    public void JumpOffTheWall()
    {
        owner.animState = owner.defAnimState;
        Sensors.Alive?.DisableSensorsForJumpOffTheWall();
        owner.rbody.AddForce(wallNormal * owner.jumpOffTheWallForce, Push.Impulse);
    }

    /// <summary>
    /// Space springs him clear of the wall, turned the way he goes. Still facing it, he would be carried back to it by
    /// the drift and the glide of a fall, which go the way he faces, and cling to it again lower down once the sensors
    /// wake. He leaves as a jump, which holds his facing: the tail of a smoothed stick, let go of just before Space, would
    /// still be W towards the wall, and would turn him round to it.
    /// </summary>
    private void LeapOff()
    {
        // The climb presses him into the wall, and the body takes this step's velocity before the push away: that
        // press would cancel half of the push.
        var intoWall = Vector3.Dot(owner.velocity, wallNormal);
        if (intoWall < 0f)
            owner.velocity -= wallNormal * intoWall;
        JumpOffTheWall();
        if (wallNormal.Flat == Vector3.Zero)
            return;
        owner.Transform.Rotation = Rotation.Look(wallNormal.Flat);
        owner.animState = AnimState.Jump;
    }

    public void FaceWall(Collision collision)
    {
        if (!owner.IsWallClimbing)
            return;

        wallNormal = Vector3.Zero;
        isInCorner = false;
        foreach (var contact in collision.Contacts)
        {
            isInCorner |= wallNormal != Vector3.Zero && Vector3.Dot(wallNormal, contact.Normal) < CornerAgreement;
            if (owner.IsClimbable(contact.Normal))
                wallNormal += contact.Normal;
        }
        if (wallNormal == Vector3.Zero || !HasWall)
            return;

        wallNormal = wallNormal.Normalised;
        // The edge of a ledge over his head touches him on a slant; he faces the wall, not up or down it.
        if (wallNormal.Flat != Vector3.Zero)
            owner.Transform.Rotation = Rotation.Look(-wallNormal.Flat);
    }

    /// <summary>
    /// The clip moves the body over the wall, and a steady push keeps it in touch. Under a ledge, a shop's board, that
    /// stops him going up, he leans out from the wall until his head is past its edge, or lets go of a deeper one:
    /// pressed up into it he would hang there for good.
    /// </summary>
    public void FollowClip()
    {
        if (isLeaningOut)
        {
            owner.rbody.Velocity = Vector3.Zero;
            return;
        }

        var local = owner.Transform.ToLocalDirection(owner.mainAnimator.RootVelocity);
        local.Z = isInCorner ? 0f : owner.climbingForwardSpeed;
        if (local.Y > 0f && !isToppingOut && LedgeOverhead(out var clearance, out var top))
        {
            owner.rbody.Velocity = Vector3.Zero;
            if (clearance > OverhangReach)
                LetGo();
            else
                LeanOut(clearance, top);
            return;
        }

        // Pressed back to the wall before his head is over the ledge, he would only meet its edge again.
        if (ledgeTop is { } ledge && HeadHeight < ledge + EdgeClearance)
            local.Z = 0f;
        else
            ledgeTop = null;
        owner.rbody.Velocity = owner.Transform.ToWorldDirection(local);
    }

    private void LeanOut(float clearance, float top)
    {
        (isLeaningOut, ledgeTop) = (true, top);
        var place = owner.Transform.Position - owner.Transform.Forward.Flat.Normalised * clearance;
        Tweener.Instance.MoveTo(owner.Transform, place, LeanOutSeconds, () => isLeaningOut = false);
    }

    /// <summary>
    /// Whether something solid lies just over his head, and how far out from the wall he would have to lean for his head
    /// to pass it (more than <see cref="OverhangReach"/> when it stands out further).
    /// </summary>
    private bool LedgeOverhead(out float clearance, out float top)
    {
        (clearance, top) = (0f, 0f);
        if (owner.capsule is not { } capsule)
            return false;

        var radius = capsule.Radius;
        var head = owner.Transform.Position + Vector3.Up * (capsule.Height - radius);
        var outwards = -owner.Transform.Forward.Flat.Normalised;
        var layers = owner.wallsLayerMask;
        if (!IsBlockedAbove(head, radius - EdgeClearance, layers, out var underside))
            return false;

        // Its top, seen from over the point where his head met it, a little in from its edge.
        var inwards = -outwards * EdgeClearance;
        top = Space.CastRay(
            underside + inwards + Vector3.Up * LedgeSearchHeight,
            Vector3.Down,
            out var over,
            LedgeSearchHeight,
            layers,
            triggers: false
        )
            ? over.Point.Y
            : underside.Y;

        clearance = OverhangReach + OverhangSearchStep;
        for (var lean = OverhangSearchStep; lean <= OverhangReach + 0.001f; lean += OverhangSearchStep)
        {
            if (IsBlockedAbove(head + outwards * lean, radius + EdgeClearance, layers, out _))
                continue;
            clearance = lean;
            break;
        }
        return true;
    }

    /// <summary>Whether a sphere round the top of his head, swept up through the headroom, meets something from below.</summary>
    private static bool IsBlockedAbove(Vector3 head, float radius, LayerSet layers, out Vector3 point)
    {
        var below = Vector3.Down * (radius + EdgeClearance);
        var isBlocked =
            Space.CastSphere(
                head + below,
                radius,
                Vector3.Up,
                out var hit,
                radius + EdgeClearance + Headroom,
                layers,
                triggers: false
            )
            && hit.Normal.Y < 0f;
        point = hit.Point;
        return isBlocked;
    }

    private float HeadHeight => owner.Transform.Position.Y + (owner.capsule?.Height ?? owner.originalHeight);

    private void LetGo()
    {
        owner.animState = owner.defAnimState;
        Sensors.Alive?.DisableSensorsForJumpOffTheWall();
    }

    private void CheckClimbSensors()
    {
        var isAtTop = false;
        if (Sensors != null)
        {
            Sensors.CheckWall(out var hasWall, out isAtTop);
            HasWall = hasWall;
        }

        if (owner.input.jump && HasWall && owner.rbody.Velocity.Y > 0f)
            owner.ActivateFists();
        else if (isToppingOut)
            return;
        else if (isAtTop && owner.IsWallClimbing)
            ClimbToTop(Sensors!);
        // On his way to a seat he only brushes a wall: a motorbike parked against one would lift him onto it.
        else if (
            HasWall
            && !owner.input.jump
            && owner.RopeShooting.Stage != RopeShootState.FlyStarting
            && owner.player is not { MoveToCar: true }
        )
            Cling();
    }

    private void ClimbToTop(ClimbingSensors sensors)
    {
        isToppingOut = true;
        var stick = new Vector2(owner.input.inputMove.X, owner.input.inputMove.Y);
        var onward = owner.Transform.Forward.Flat;
        overTheTop =
            stick != Vector2.Zero && onward != Vector3.Zero && owner.input.camMove.Flat != Vector3.Zero
                ? (onward.Normalised, stick, ViewHeading(owner.input, stick))
                : null;
        var top = owner.Transform.ToWorldPoint(sensors.TopPoint.LocalPosition + Vector3.UnitZ * TopOutReach);
        Tweener.Instance.MoveTo(owner.Transform, top, TopOutSeconds, () => isToppingOut = false);
    }

    private void Cling()
    {
        owner.animState = AnimState.WallClimb;
        owner.RopeShooting.Stage = RopeShootState.Default;
        owner.rbody.UseGravity = false;
        owner.Locomotion.StrafeAmount = owner.input.inputMove.X;
        owner.Locomotion.ForwardAmount = owner.input.inputMove.Y;
        if (owner.rope.Alive is { RopeEnabled: true } rope)
            rope.Disable();
    }
}
