namespace Game.Hero;

/// <summary>Sticking to a wall, moving over it, topping out and jumping off.</summary>
internal sealed class WallClimbing(AnimationController owner)
{
    public const string CameraConfiguration = "WallClimb";

    private const float TopOutSeconds = 0.2f;
    private const float TopOutReach = 1f / 1.5f;

    /// <summary>Contacts whose normals agree less than this form a corner.</summary>
    private const float CornerAgreement = 0.8f;

    private Vector3 wallNormal;
    private bool isToppingOut;
    private bool isInCorner;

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
            return;
        if (owner.input.jump && wallNormal != Vector3.Zero)
            JumpOffTheWall();
        else if (!HasWall)
            owner.animState = AnimState.Move;
    }

    public void JumpOffTheWall()
    {
        owner.animState = owner.defAnimState;
        Sensors.Alive?.DisableSensorsForJumpOffTheWall();
        owner.rbody.AddForce(wallNormal * owner.jumpOffTheWallForce, Push.Impulse);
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
        owner.Transform.Rotation = Rotation.Look(-wallNormal);
    }

    /// <summary>The clip moves the body over the wall, and a steady push keeps it in touch.</summary>
    public void FollowClip()
    {
        var local = owner.Transform.ToLocalDirection(owner.mainAnimator.RootVelocity);
        local.Z = isInCorner ? 0f : owner.climbingForwardSpeed;
        owner.rbody.Velocity = owner.Transform.ToWorldDirection(local);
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
