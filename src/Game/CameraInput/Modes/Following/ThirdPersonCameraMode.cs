namespace Game.CameraInput;

/// <summary>The camera of the hero on foot: it orbits him, turns with his sideways movement and helps him aim.</summary>
public class ThirdPersonCameraMode : FollowCameraMode
{
    private const float LongestMove = 5f;
    private const float FollowScale = 0.2f;
    private const float LeastMovingSpeed = 0.1f;
    private const float AlignedRadians = 0.1f;
    private const float SwingBackRate = 10f;

    /// <summary>Radians by which the pitch shown may differ from the pitch held before the view counts as tipped.</summary>
    private const float LeastTip = 0.01f;

    /// <summary>Radians by which the walls must bring the held pitch down before it is taken as held.</summary>
    private const float LeastHeldChange = 0.001f;

    /// <summary>The bone of a person's head.</summary>
    private const string HeadBone = "head";

    /// <summary>Seconds without turning before the camera swings back behind the target.</summary>
    public float AutoResetTimeout = 1f;
    public float AutoResetSpeed = 1f;
    public bool AutoReset = true;
    public float AutoAimSensitivity = 1f;

    /// <summary>Seconds of turning towards the target on each press of Aim.</summary>
    public float AutoAimDuration = 0.2f;

    private readonly TargetFade fade = new();
    private readonly ShoulderSide shoulder = new();
    private bool hasRotated;
    private float targetVelocity;
    private float currentAutoAimDuration;
    private bool currentAutoAimPerformed;

    /// <summary>How far a wall has turned the view from the way that the player holds it, this frame.</summary>
    private Quaternion wallTurn = Quaternion.Identity;

    /// <summary>How far an awning over the line behind him has lowered that line from the held view, this frame.</summary>
    private Quaternion lowering = Quaternion.Identity;

    /// <summary>Radians above the horizon at which the view was shown in the last frame, where a wall tipped it; else none.</summary>
    private float? tippedPitch;

    /// <summary>The head of the target, and which target that is; none where it has no head.</summary>
    private (Transform? Of, Transform? Head) head;

    public override CameraModeType Type => CameraModeType.ThirdPerson;

    protected override float FrameTime => Clock.RealDelta;
    protected override bool PassesPoles => true;
    protected override Vector3 HeldForward => Vector3.Transform(View.Forward, Quaternion.Inverse(wallTurn));
    protected override Vector3 ProbedForward => Vector3.Transform(HeldForward, lowering);

    /// <summary>Automatic turning fades in over the second after the player's own.</summary>
    private float AutomaticShare => Scalar.Clamp01(rotationInputTimeout);

    public override void OnActivate()
    {
        base.OnActivate();
        targetVelocity = 0f;
        (wallTurn, lowering, tippedPitch) = (Quaternion.Identity, Quaternion.Identity, null);
        shoulder.Restart();
    }

    public override void OnDeactivate() => fade.Restore();

    /// <summary>
    /// He is thinned by how near him the picture is taken, not by how near the mode's own pose came: while the view
    /// blends over from the rope's, that pose may stand in his head metres from the shown one.
    /// </summary>
    public override void OnShown()
    {
        if (InputManager != null)
            fade.Follow(Target, View.Position, GetTargetHeadPos());
    }

    public override void SetCameraTarget(Transform target)
    {
        fade.Restore();
        base.SetCameraTarget(target);
    }

    public override void FixedStepUpdate()
    {
        followPoint.Sample(Target.Position);
        UpdateCollision(Tuning.GetFloat("Distance"));
        followPoint.Follow(Tuning, View);
    }

    public override void GameUpdate()
    {
        base.GameUpdate();
        if (FollowPoint.IsRigid(Tuning))
            followPoint.Position = followPoint.Filtered;
    }

    public override void PostUpdate()
    {
        if (disableInput || InputManager == null)
            return;

        ReadResetInput();
        UpdateFOV();
        if (InputManager.TryGetInput(InputType.Rotate, out Vector2 turn))
        {
            RotateCamera(turn);

            // A pad is let go, and then the view swings back; a captured mouse keeps the view where it was put.
            if (rotationInput)
                hasRotated = !Mouse.IsCaptured;
        }
        UpdateFollow();
        if (Collision != null)
            shoulder.Choose(
                Collision,
                GetTargetHeadPos(),
                followPoint.Position + OffsetAsHeld(),
                Direction,
                Target.Forward,
                Tuning.GetFloat("Distance"),
                rotationInput,
                FrameTime
            );
        UpdateDistance();

        // Over his other shoulder, away from the wall, the camera has room behind the shoulder itself: drawn in towards
        // his head as the collision draws it, the point looked at came back towards the wall, and the camera with it.
        var overTheOther = Vectors.Lerp(GetTargetHeadPos(), followPoint.Position + GetOffsetPos(), shoulder.Reach);
        cameraTarget = Vectors.Lerp(cameraTarget, overTheOther, (1f - shoulder.Sign) / 2f);
        UpdateYRotation();
        UpdateDir();
        UpdateAutoAim();
    }

    /// <summary>
    /// Past the shoulder that the walls leave the camera room behind. Past his other, along the view as held: in the frame
    /// that the mouse flung it half round, the camera's own right still stood at the glass.
    /// </summary>
    protected override Vector3 GetOffsetPos()
    {
        if (shoulder.Sign >= 1f)
            return base.GetOffsetPos();
        var offset = OffsetAsHeld();
        var side = CameraMath.VectorXZ(Vector3.Cross(Vector3.Up, Direction));
        return offset - side * (Vector3.Dot(offset, side) * (1f - shoulder.Sign));
    }

    /// <summary>
    /// The configured offset of the point looked at, along the level axes of the view as it is held this frame: the
    /// camera still stands as the last frame left it, and turned half round in a frame, its right was the held left.
    /// </summary>
    private Vector3 OffsetAsHeld()
    {
        if (!Tuning.IsVector3("TargetOffset"))
            return Vector3.Zero;
        var offset = Tuning.GetVector3("TargetOffset");
        var (ahead, right) = (
            CameraMath.VectorXZ(Direction),
            CameraMath.VectorXZ(Vector3.Cross(Vector3.Up, Direction))
        );
        return right * offset.X + Vector3.Up * offset.Y + ahead * offset.Z;
    }

    private void UpdateFollow()
    {
        var moved = MathF.Min((DrawnFollowPoint - lastTargetPos).Flat.Length(), LongestMove);
        targetVelocity = FrameTime > 0f ? moved / FrameTime : 0f;

        // The keys move him along the view while the captured mouse looks: a view that followed his sideways run would
        // turn the run read from it in turn, and a step aside would bend into a circle. Steering by the on-screen stick,
        // with no mouse to look, the follow is how he turns.
        if (Mouse.IsCaptured)
            return;

        var sideways = InputManager.GetInput(InputType.Move, Vector2.Zero).Normalised.X;
        rotX += AutomaticShare * targetVelocity * Tuning.GetFloat("FollowCoef") * sideways * FrameTime * FollowScale;
    }

    private void UpdateYRotation()
    {
        if (rotationInput || targetVelocity <= LeastMovingSpeed)
            return;

        var share = Scalar.Clamp01(targetVelocity * Tuning.GetFloat("AutoYRotation") * FrameTime);
        rotY = Scalar.Lerp(rotY, DefaultPitch, AutomaticShare * share);
    }

    private void UpdateDir()
    {
        HoldBehindTarget();
        var direction = Direction;
        UpdateAutoReset(ref direction);
        var placed = Place(direction);

        // With his back to a wall the view is tipped down over him, and the player lifts it to look out at the street,
        // holding it far higher than it is shown. Once the wall lets go of it, the view stays no higher than it was shown,
        // or than its rest: it looked up at the sky as he stepped away.
        if (tippedPitch is { } shown && !IsTipped(placed))
        {
            var highest = MathF.Max(shown, DefaultPitch);
            if (CameraMath.PitchOf(placed) > highest + LeastTip)
            {
                rotY = highest;
                placed = Place(CameraMath.ToCartesian(CameraMath.YawOf(placed), highest));
            }
        }
        tippedPitch = IsTipped(placed) ? CameraMath.PitchOf(View.Forward) : null;
        lastTargetPos = DrawnFollowPoint;
    }

    /// <summary>Places the camera along the held direction and holds it out of the walls.</summary>
    /// <returns>The held direction, as placed before the walls turned it.</returns>
    private Vector3 Place(Vector3 direction)
    {
        PlaceCamera(direction);
        var placed = View.Forward;
        var shift = ToDrawn();
        var heldPitch = -CameraMath.PitchOf(placed);
        var standBack = Collision?.KeepOutOfWall(
            View,
            GetTargetHeadPos() + shift,
            HisHead() + shift,
            ref cameraTarget,
            ref targetDistance,
            Tuning.GetFloat("Distance"),
            -DefaultPitch,
            out heldPitch
        )
            ?? placed;
        Collision?.KeepOverWater(View, cameraTarget);
        FromDrawn(shift);

        // Lifted over him higher than the view there looks, the view is held from now on where it shows: held on far
        // up, it rose as he walked out from the wall and the tip over him lessened, and fell into the held view after.
        if (MathF.Abs(heldPitch + CameraMath.PitchOf(placed)) > LeastHeldChange)
        {
            rotY = -heldPitch;
            placed = CameraMath.ToCartesian(CameraMath.YawOf(placed), rotY);
        }
        wallTurn = Rotation.FromTo(placed, View.Forward);
        lowering = Rotation.FromTo(placed, standBack);
        return placed;
    }

    /// <summary>Where the target's head is, as it is posed; none where it has no head.</summary>
    private Vector3? HisHead()
    {
        // His skeleton is swapped for the seat's and back as he gets in and out of a vehicle.
        if (head.Of != Target || head.Head.Alive is null)
            head = (Target, Target.FindDeep(HeadBone));
        return head.Head.Alive?.Position;
    }

    private bool IsTipped(Vector3 placed) =>
        MathF.Abs(CameraMath.PitchOf(View.Forward) - CameraMath.PitchOf(placed)) > LeastTip;

    private void UpdateAutoReset(ref Vector3 direction)
    {
        if (!AutoReset || !HasRested(AutoResetTimeout) || !hasRotated)
            return;

        var yawLeft = TargetYaw - rotX;
        CameraMath.ToPIRange(ref yawLeft);
        if (MathF.Abs(yawLeft) < AlignedRadians && MathF.Abs(DefaultPitch - rotY) < AlignedRadians)
            hasRotated = false;

        var swing = Rotation.FromTo(direction, CameraMath.ToCartesian(TargetYaw, DefaultPitch));
        var share = Interpolation.ShareOver(AutoResetSpeed * SwingBackRate / 60f, FrameTime);
        direction = Rotation.Slerp(Quaternion.Identity, swing, share) * direction;
    }

    private void UpdateAutoAim()
    {
        if (TargetManager.Instance.Alive is not { UseAutoAim: true } aiming)
            return;

        var aimTarget = aiming.AutoAimTarget.Alive;
        if (aimTarget is { IsActive: false })
            return;

        if (aimTarget is null || !InputManager.GetInput(InputType.Aim, false))
        {
            if (currentAutoAimPerformed)
                (currentAutoAimPerformed, currentAutoAimDuration) = (false, 0f);
            return;
        }
        if (currentAutoAimPerformed)
            return;

        // Not normalised, so a distant target pulls harder.
        var toTarget = aimTarget.Position + aiming.TargetLocalOffset - View.Position;
        View.Forward = Vectors.Lerp(View.Forward, toTarget, AutoAimSensitivity * FrameTime);
        currentAutoAimDuration += FrameTime;
        currentAutoAimPerformed = currentAutoAimDuration >= AutoAimDuration;
    }
}
