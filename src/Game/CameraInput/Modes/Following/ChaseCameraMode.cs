namespace Game.CameraInput;

/// <summary>A camera for fast travel: left alone, it turns into the direction of travel, and it falls back with speed.</summary>
public abstract class ChaseCameraMode : FollowCameraMode
{
    /// <summary>Once begun, the turn goes on down to this share of the speed that starts it.</summary>
    private const float KeepTurningShare = 0.1f;

    /// <summary>Seconds of game time over which the turn's speed grows by its factor once: a frame at 60 frames a second.</summary>
    private const float GrowthTime = 1f / 60f;

    /// <summary>Metres that the picture keeps off the vehicle's body: a little beyond the near plane.</summary>
    private const float BodyClearance = 0.3f;

    /// <summary>Metres that it keeps off a side or an end of the body that it looks into, which would fill the picture.</summary>
    private const float FacedClearance = 1f;

    /// <summary>
    /// Cosines: a way out of the body that points this far down, this far along the view, or this far against it, so that
    /// the view would look into the face it stands off, is not taken.
    /// </summary>
    private const float UprightShare = 0.7f;
    private const float AlongTheView = 0.7f;
    private const float IntoTheFace = 0.5f;

    /// <summary>Metres either side of the line from the camera to the middle of the body within which what is seen through is faded.</summary>
    private const float SeenBreadth = 0.5f;

    private readonly PositionFilter velocityFilter = new(10, 1f);
    private Vector3 targetVelocity;
    private float rollbackDistance;
    private bool autoCameraVelocityTurn;

    /// <summary>Degrees per second.</summary>
    private float autoRotSpeed;

    /// <summary>How far a wall has tipped the view from the way that the player holds it, this frame.</summary>
    private Quaternion wallTurn = Quaternion.Identity;

    protected Vector3 SmoothedVelocity => velocityFilter.GetValue();

    /// <summary>The body of the target that the camera keeps clear of by a wall, where it has one to keep clear of.</summary>
    protected virtual IReadOnlyList<Collider>? Body => null;

    protected override Vector3 HeldForward => Vector3.Transform(View.Forward, Quaternion.Inverse(wallTurn));

    private float LeastTurnSpeed => Tuning.GetFloat("AutoTurnMinSpeed");

    /// <summary>The distance that the camera keeps in the open, falling back with speed.</summary>
    private float WantedDistance => Tuning.GetFloat("Distance") + rollbackDistance;

    public override void Init()
    {
        base.Init();
        velocityFilter.Reset(Vector3.Zero);
    }

    public override void OnActivate()
    {
        base.OnActivate();
        targetVelocity = Vector3.Zero;
        wallTurn = Quaternion.Identity;
    }

    public override void FixedStepUpdate()
    {
        followPoint.Sample(Target.Position);
        UpdateCollision(WantedDistance);
    }

    public override void PostUpdate()
    {
        ReadResetInput();
        UpdateFOV();
        RotateCamera(
            new Vector2(
                Controls.GetAxis(ThirdPersonInput.HorizontalRName),
                Controls.GetAxis(ThirdPersonInput.VerticalRName)
            )
        );
        if (rotationInput)
            autoRotSpeed = LeastTurnSpeed;

        UpdateDistance();
        HoldBehindTarget();
        UpdateAutoReset();
        rollbackDistance =
            Tuning.GetFloat("Distance") * Scalar.Clamp01(Tuning.GetFloat("SpeedRollback") * SmoothedVelocity.Length());
        PlaceCamera(Direction);
        var placed = View.Forward;
        var shift = ToDrawn();
        Collision?.StopShortOfWall(
            View,
            GetTargetHeadPos() + shift,
            Target.Position + shift,
            Body,
            ref cameraTarget,
            targetDistance,
            WantedDistance
        );
        FromDrawn(shift);
        wallTurn = Rotation.FromTo(placed, View.Forward);
        FadeBeforeBody();
    }

    /// <summary>What is seen through is faded where it stands between the camera and the middle of the body followed.</summary>
    private void FadeBeforeBody()
    {
        if (Collision.Alive is not { } collision || Body is not { Count: > 0 } body)
            return;

        // By index: a loop over the list's interface would make an enumerator each frame.
        var bounds = body[0].Bounds;
        for (var part = 1; part < body.Count; part++)
            bounds = bounds.Including(body[part].Bounds);
        collision.FadeBetween(View.Position, bounds.Centre, SeenBreadth);
    }

    /// <summary>
    /// The picture is never taken from inside the body of the vehicle followed, nor from so near it that the near plane
    /// cuts into it. Getting into the truck with a wall behind it, the blend from the view on foot beside its load box to
    /// the view risen over its roof ran straight through the top of the box, and a screen of white stood there for a
    /// moment. The camera leaves the body by the shortest way that is neither down, into the road, nor on the way that it
    /// looks, which would leave the vehicle behind it, nor against it. Walking up to the truck from ahead, the blend turned
    /// the view across the load box as it passed through it: put out by its side, the camera looked into that side from a
    /// hand's breadth, and the picture was all cream for a few frames. Over the roof it looks across the box instead.
    /// </summary>
    public override void OnShown()
    {
        if (Body is not { Count: > 0 } body)
            return;

        var ahead = CameraMath.VectorXZ(View.Forward);
        var eye = View.Position;
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var part in body)
            {
                if (part is BoxCollider box)
                    eye = OutOfBox(box, eye, ahead);
            }
        }
        View.Position = eye;
    }

    private static Vector3 OutOfBox(BoxCollider box, Vector3 eye, Vector3 ahead)
    {
        ReadOnlySpan<Vector3> ways = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        var frame = box.Transform;
        var local = frame.ToLocalPoint(eye) - box.Centre;
        var half = box.Size / 2f + new Vector3(BodyClearance) / frame.WorldScale;
        var (high, low) = (half, -half);
        foreach (var axis in ways)
        {
            if (!IsLookedInto(frame.ToWorldDirection(axis), ahead))
                continue;
            var more = axis * (FacedClearance - BodyClearance) / frame.WorldScale;
            (high, low) = (Vector3.Max(high, half + more), Vector3.Min(low, -half + more));
        }
        if (
            Vector3.Min(local - low, high - local) is var inside
            && (inside.X <= 0f || inside.Y <= 0f || inside.Z <= 0f)
        )
            return eye;

        var (best, depth) = (local, float.PositiveInfinity);
        foreach (var axis in ways)
        {
            var outward = frame.ToWorldDirection(axis);
            if (outward.Y < -UprightShare || Vector3.Dot(outward, ahead) > AlongTheView || IsLookedInto(outward, ahead))
                continue;
            var along = Vector3.Dot(local, axis);
            var reach = Vector3.Dot(half, Vector3.Abs(axis)) - along;
            if (reach < depth)
                (best, depth) = (local + axis * reach, reach);
        }
        return float.IsFinite(depth) ? frame.ToWorldPoint(best + box.Centre) : eye;
    }

    /// <summary>Whether the view looks into the face of the body whose outward normal this is.</summary>
    private static bool IsLookedInto(Vector3 outward, Vector3 ahead) => Vector3.Dot(outward, ahead) < -IntoTheFace;

    protected void UpdateTargetVelocity(Vector3 position) => UpdateTargetVelocity(position, lastTargetPos);

    protected void UpdateTargetVelocity(Vector3 position, Vector3 previous)
    {
        if (Clock.Delta <= 0f)
            return;

        targetVelocity = (position - previous) / Clock.Delta;
        velocityFilter.AddSample(targetVelocity, Clock.Delta);

        // Wherever the speed is measured, and not only in the frame: a car brought to a stand within one long frame
        // passed between two frames through the little speed that ends the turn, and the view went on after its creep.
        if (autoCameraVelocityTurn && !(Kmh > FollowingThreshold))
            autoCameraVelocityTurn = false;
    }

    private void UpdateAutoReset()
    {
        if (!Tuning.GetBool("AutoReset"))
            return;
        if (!HasRested(Tuning.GetFloat("AutoResetTimeout")))
        {
            autoCameraVelocityTurn = false;
            return;
        }

        var wantedYaw = ChooseYaw();
        var degreesLeft = Vectors.Angle(Direction, CameraMath.ToCartesian(wantedYaw, DefaultPitch));
        if (autoRotSpeed <= degreesLeft)
        {
            var limit = MathF.Min(Tuning.GetFloat("AutoTurnMaxSpeed"), degreesLeft);
            // By time, not by frame, or with long frames the turn would take many times as long to get going.
            var growth = MathF.Pow(Tuning.GetFloat("AutoTurnAcceleration"), FrameTime / GrowthTime);
            autoRotSpeed = MathF.Min(autoRotSpeed * growth, limit);
        }

        var step = MathF.Min(autoRotSpeed * FrameTime, degreesLeft);
        if (step <= 0f)
        {
            autoRotSpeed = LeastTurnSpeed;
            return;
        }
        TurnAndTip(wantedYaw, step / degreesLeft);
    }

    /// <summary>
    /// Swings the view round the upright and tips it by the same share of what is left of each. The shortest way
    /// between two views that look down a little, from headings far apart, passes under the target: a car that backs
    /// off at speed had its view swing over its roof, looking straight down on it.
    /// </summary>
    private void TurnAndTip(float wantedYaw, float share)
    {
        var yawLeft = wantedYaw - rotX;
        CameraMath.ToPIRange(ref yawLeft);
        rotX += yawLeft * share;
        rotY += (DefaultPitch - rotY) * share;
    }

    private float Kmh => targetVelocity.Length() * Utils.MsecToKmh;

    /// <summary>The speed above which the view follows the way of travel: lower once it has begun to.</summary>
    private float FollowingThreshold =>
        Tuning.GetFloat("WhenRotateSpeed") * (autoCameraVelocityTurn ? KeepTurningShare : 1f);

    private float ChooseYaw()
    {
        autoCameraVelocityTurn = Kmh > FollowingThreshold;
        if (autoCameraVelocityTurn)
            return CameraMath.YawOf(targetVelocity);

        autoRotSpeed = LeastTurnSpeed;
        return rotX;
    }
}
