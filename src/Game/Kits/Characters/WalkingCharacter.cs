namespace Game.Kits;

/// <summary>A heavy character on a rigid body that walks, sprints and jumps where it is told, and keeps its own health.</summary>
public sealed class WalkingCharacter : Component
{
    /// <summary>Animator float: metres per second, negative when backing.</summary>
    public const string SpeedParameter = "Speed";
    public const string GroundedParameter = "Grounded";
    public const string PowerUpState = "PowerUp";

    /// <summary>Degrees between heading and aim beyond which it walks backwards rather than twist further.</summary>
    private const float WidestTwist = 100f;
    private const float FootRadius = 0.4f;
    private const float GroundReach = 0.35f;
    private const float LeastGroundFacing = 0.5f;
    private const float TakeOffSeconds = 0.2f;

    /// <summary>A fall slower than this, as off a kerb, is no landing.</summary>
    private const float LandingSpeed = 5f;
    private const float StaminaToSprintAgain = 0.25f;

    /// <summary>Metres per second.</summary>
    public float RunSpeed = 6.4f;
    public float SprintSpeed = 11f;
    public float JumpSpeed = 12f;

    /// <summary>Metres per second squared.</summary>
    public float Acceleration = 20f;
    public float AirAcceleration = 8f;
    public float Gravity = 26f;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed = 420f;
    public float SprintSeconds = 8f;
    public float RecoverySeconds = 4f;
    public float MaxHealth = 1000f;
    public float CurrentHealth = 1000f;
    public LayerSet GroundLayers = LayerSet.All;

    /// <summary>Bones that share the turn from where the legs point to where it aims.</summary>
    public Transform[] Waist = [];

    public Action<DamageRecord>? Damaged;

    /// <summary>On every hit that leaves no health. There is no death: setting the health is all that a revival takes.</summary>
    public Action? Exhausted;
    public Action? Flinched;
    public Action? Jumped;
    public Action? Landed;
    public Action? PoweredUp;
    public Action<bool>? SprintChanged;
    public Action<bool>? GroundedChanged;

    private readonly Hit[] underfoot = new Hit[8];
    private Body body = null!;
    private Animator? animator;
    private Vector3 groundNormal = Vector3.Up;
    private float heading;
    private float twist;
    private float takeOffEnds;
    private float fallSpeed;
    private bool isWinded;

    /// <summary>Level, in the world's axes, at most 1 long.</summary>
    [NotCopied]
    public Vector3 Move { get; set; }

    [NotCopied]
    public bool WantsSprint { get; set; }

    /// <summary>The compass heading that its chest keeps, whichever way it walks.</summary>
    [NotCopied]
    public float? AimHeading { get; set; }

    public bool IsGrounded { get; private set; } = true;
    public bool IsSprinting { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Stamina { get; private set; } = 1f;

    public void TakeDamage(int amount) => TakeDamage(new DamageRecord { damageValue = amount }, hitReaction: true);

    public void TakeDamage(DamageRecord damage, bool hitReaction)
    {
        CurrentHealth -= damage.damageValue;
        Damaged?.Invoke(damage);
        if (hitReaction)
            Flinched?.Invoke();
        if (CurrentHealth <= 0f)
            Exhausted?.Invoke();
    }

    public void Jump()
    {
        if (!IsGrounded)
            return;

        body.Velocity = body.Velocity with { Y = JumpSpeed };
        takeOffEnds = Clock.Now + TakeOffSeconds;
        SetGrounded(false);
        Jumped?.Invoke();
    }

    public void PowerUp(bool withPose)
    {
        if (withPose && IsGrounded && Move == Vector3.Zero && AimHeading is null)
            animator?.CrossFade(PowerUpState, 0.15f);
        PoweredUp?.Invoke();
    }

    protected override void OnCreate()
    {
        body = Require<Body>();
        (body.UseGravity, body.Frozen) = (false, Freeze.Rotation);
        animator = Get<Animator>();
    }

    protected override void OnDisable()
    {
        (Move, WantsSprint, AimHeading, twist, fallSpeed) = (Vector3.Zero, false, null, 0f, 0f);
        SetSprinting(false);
    }

    protected override void OnPhysicsStep()
    {
        FeelGround();
        SpendStamina();
        Walk();
    }

    protected override void OnFrame()
    {
        Turn();
        var velocity = body.Velocity.Flat;
        var isBacking = AimHeading is not null && Vector3.Dot(velocity, Transform.Forward) < 0f;
        animator?.SetFloat(SpeedParameter, isBacking ? -velocity.Length() : velocity.Length(), 0.06f, Clock.Delta);
        animator?.SetBool(GroundedParameter, IsGrounded);
    }

    protected override void OnLateFrame()
    {
        var wanted = AimHeading is { } aim ? Scalar.DeltaAngle(heading, aim) : 0f;
        twist = Scalar.Lerp(twist, Scalar.Clamp(wanted, -WidestTwist, WidestTwist), 14f * Clock.Delta);
        foreach (var bone in Waist)
            bone.RotateWorld(Vector3.Up, twist / Waist.Length);
    }

    private void FeelGround()
    {
        var start = Transform.Position + Vector3.Up * (2f * FootRadius);
        var reach = FootRadius + (IsGrounded ? GroundReach : 0.08f);
        var count = Space.CastSphereAll(start, FootRadius, Vector3.Down, underfoot, reach, GroundLayers, false);
        var found = false;
        for (var i = 0; i < count && !found && Clock.Now >= takeOffEnds; i++)
        {
            found = underfoot[i].Body != body && underfoot[i].Normal.Y > LeastGroundFacing;
            groundNormal = underfoot[i].Normal;
        }

        if (found && fallSpeed > LandingSpeed)
            Landed?.Invoke();
        fallSpeed = found ? 0f : MathF.Max(fallSpeed, -body.Velocity.Y);
        SetGrounded(found);
    }

    private void SpendStamina()
    {
        isWinded = Stamina <= 0f || (isWinded && Stamina < StaminaToSprintAgain);
        SetSprinting(WantsSprint && Move != Vector3.Zero && !isWinded && AimHeading is null);
        Stamina = Scalar.Clamp01(Stamina + Clock.Step / (IsSprinting ? -SprintSeconds : RecoverySeconds));
    }

    private void Walk()
    {
        var wanted = Move * (IsSprinting ? SprintSpeed : RunSpeed);
        var velocity = body.Velocity;
        var level = Vectors.MoveTowards(
            velocity.Flat,
            wanted,
            (IsGrounded ? Acceleration : AirAcceleration) * Clock.Step
        );

        // On the ground it is pulled against the slope, not down it, so that it neither slides nor skips.
        var pull = (IsGrounded ? -groundNormal : Vector3.Down) * (Gravity * Clock.Step);
        body.Velocity = level with { Y = velocity.Y } + pull;
    }

    private void Turn()
    {
        heading = Transform.Angles.Y;
        var wanted = Move == Vector3.Zero ? AimHeading ?? heading : MathF.Atan2(Move.X, Move.Z) * Scalar.ToDegrees;
        if (AimHeading is { } aim && MathF.Abs(Scalar.DeltaAngle(wanted, aim)) > WidestTwist)
            wanted += 180f;

        var eased = Scalar.LerpAngle(heading, wanted, 14f * Clock.Delta);
        heading = Scalar.MoveTowardsAngle(heading, eased, TurnSpeed * Clock.Delta);
        Transform.Rotation = Rotation.AboutY(heading);
    }

    private void SetGrounded(bool grounded)
    {
        if (IsGrounded == grounded)
            return;
        IsGrounded = grounded;
        GroundedChanged?.Invoke(grounded);
    }

    private void SetSprinting(bool sprinting)
    {
        if (IsSprinting == sprinting)
            return;
        IsSprinting = sprinting;
        SprintChanged?.Invoke(sprinting);
    }
}
