/*
 * Drives the body and animator of the NPC bound by Init until DeInit lets it go. Each Move turns
 * the caller's orders into a turn of the root, a ground check, a body velocity and the animator's
 * parameters. When the animator then raises RootMoved, FollowRootMotion replaces that velocity as
 * long as the NPC is on the ground, so Move's own velocity matters mostly in the air. Disabling
 * the component detaches it from the animator's events without unbinding the NPC.
 */
namespace Game.Npc;

/// <summary>Moves a smart NPC's body: turns it, keeps it on the ground, and takes its speed from the animation.</summary>
public sealed class SmartHumanoidAnimationController : Component
{
    /// <summary>The ground is not looked for while rising at half of this, in metres per second.</summary>
    public const float MaxCheckGroundVerticalVelocity = 5f;
    public const float AirSpeed = 6f;
    public const float AirControl = 2f;
    public const float AnimSpeedMultiplier = 1f;

    private const string RobotTag = "Robot";
    private const string PlayerTag = "Player";
    private const float VehicleExitSeconds = 6.8f;
    private const float ParameterDampSeconds = 0.1f;
    private const float LeastMovingAmount = 0.1f;
    private const float StandingAmount = 0.01f;

    /// <summary>Radians of turn for each degree that the look point lies off, at an auto-turn speed of 1.</summary>
    private const float AutoTurnScale = 0.001f;
    private const float GroundRayLift = 0.1f;
    /// <summary>
    /// Measured from the lifted origin, so ground counts down to 0.5 - 0.1 = 0.4 metres below the
    /// root.
    /// </summary>
    private const float GroundRayLength = 0.5f;
    private const float StepAheadDistance = 0.4f;
    private const float RobotEyeHeight = 3f;
    private const float RobotReach = 5f;

    public bool DebugLog;
    public float AutoTurnThresholdAngle = 100f;
    public float AutoTurnSpeed = 2f;

    /// <summary>Degrees per second for each radian still to turn.</summary>
    public float StationaryTurnSpeed = 180f;
    public float MovingTurnSpeed = 360f;
    public float MoveSpeedMultiplier = 1f;

    /// <summary>What it stands on, and also what blocks its sight.</summary>
    public LayerSet GroundLayerMask;

    /// <summary>Metres per second at which it is drawn down to the ground.</summary>
    public float GroundStickyEffect = 1f;

    [Required]
    public ContactMaterial ZeroFrictionMaterial = null!;

    [Required]
    public ContactMaterial HighFrictionMaterial = null!;
    public float GravityMultiplier = 2f;
    public LookAtWeights? LookAtWeights;
    public OnFallImpact? OnFallImpactCallback;
    public SceneObject? SmashPrefab;

    /// <summary>
    /// The two handlers are stored once, so that adding and removing them uses the same delegates.
    /// </summary>
    private readonly Action followRootMotion;
    private readonly Action<int> turnHead;
    /// <summary>
    /// Null before Init and after DeInit, when orders and animator events are ignored.
    /// </summary>
    private Puppet? puppet;
    private Vector3 lookPos;
    private float turnAmount;
    private float forwardAmount;
    private float strafeAmount;
    /// <summary>
    /// Kept between calls, because CheckGround needs the previous value to notice a landing and
    /// leaves it alone during a fast rise.
    /// </summary>
    private bool onGround;

    public SmartHumanoidAnimationController()
    {
        followRootMotion = FollowRootMotion;
        turnHead = TurnHead;
    }

    public delegate void OnFallImpact(float verticalSpeed);

    /// <summary>When set, the head looks at it instead of the look point.</summary>
    public Transform? LookTarget { get; set; }

    /// <summary>True while the NPC climbs out of a vehicle.</summary>
    public bool CantMove { get; private set; }

    private bool IsRobot => SceneObject.Tag == RobotTag;

    public void Init(BaseNPC npc)
    {
        puppet = new(npc.NPCAnimator, npc.NPCRigidbody, npc.RootModel.Require<Collider>(), npc.Transform);
        // Gives the head a point straight ahead to look at until the first Move brings a real one.
        lookPos =
            npc.Transform.Position + npc.Transform.Forward + Vector3.UnitY * SmartHumanoidController.TargetHeightOffset;
        // If it isn't running yet, OnEnable attaches the handlers later.
        if (IsRunning)
            ListenToAnimator();
    }

    public void DeInit()
    {
        if (puppet is null)
            return;

        // Has to come before puppet is cleared, since the handlers are removed through it. The
        // lines after it undo what Move set on the body, animator and collider, so that the NPC
        // goes on without leftovers.
        StopListeningToAnimator();
        puppet.Body.UseGravity = true;
        puppet.Animator.ApplyRootMotion = true;
        puppet.Collider.Material = null;
        puppet = null;

        // The next NPC must not sit out this one's vehicle exit.
        CancelCall(setMoveStatus);
        CantMove = false;
    }

    /// <summary>
    /// The order matters: Turn uses and adds to the amounts that ReadAmounts sets, and the
    /// friction, velocity and animation steps depend on the ground check. The velocity is read
    /// before these steps and written back last.
    /// </summary>
    public void Move(Input input)
    {
        if (puppet is null)
            return;

        lookPos = input.LookPos;
        var velocity = puppet.Body.Velocity;
        ReadAmounts(puppet.Root, input);
        Turn(puppet.Root);
        CheckGround(puppet, velocity.Y);

        var isStanding = input.CamMove == Vector3.Zero;
        // High friction keeps a standing NPC from sliding; without friction a moving or falling
        // one doesn't catch on what it touches.
        puppet.Collider.Material = onGround && isStanding ? HighFrictionMaterial : ZeroFrictionMaterial;
        if (onGround)
            velocity = isStanding ? Vector3.Zero : velocity.Flat;
        else
            velocity = Fall(puppet.Body, velocity, input.CamMove);

        AnimateMovement(puppet.Animator, input.AttackState.Aim);
        AnimateAttack(puppet.Animator, input.AttackState);
        puppet.Body.Velocity = velocity;
    }

    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        if (puppet is null)
            return;

        // A flag for callers to heed, as Move doesn't test it. It clears when the delayed
        // setMoveStatus runs, or at once in DeInit.
        CantMove = true;
        puppet.Animator.SetInt(SmartAnimatorParameters.VehicleType, (int)vehicleType);
        puppet.Animator.SetBool(SmartAnimatorParameters.ForceGet, force);
        puppet.Animator.SetBool(SmartAnimatorParameters.DeadInCar, driverDead);
        puppet.Animator.SetTrigger(SmartAnimatorParameters.StartInCar);
        CallLater(setMoveStatus, VehicleExitSeconds);
    }

    public void setMoveStatus() => CantMove = false;

    public void Smash(HitEntity owner, SceneObject[] ignored)
    {
        if (SmashPrefab == null)
            return;

        var explosion = PoolManager.Instance.GetFromPool<Explosion>(SmashPrefab);
        explosion.Transform.Position = Transform.Position + Transform.Forward;
        // Damage and range come from the template, so values left on a pooled explosion by an
        // earlier use don't count.
        var template = SmashPrefab.Require<Explosion>();
        explosion.Init(owner, template.MaxDamage, template.ExplosionRange, ignored);
    }

    /// <summary>
    /// True for the player as well as for a robot. The ray runs 5 metres forward from 3 metres up,
    /// and if it reports a hit with any other tag the answer is false.
    /// </summary>
    public bool HasRobotInFront()
    {
        var sight = new Ray(Transform.Position + Vector3.UnitY * RobotEyeHeight, Transform.Forward);
        return Space.CastRay(sight, out var hit, RobotReach, TargetManager.Instance.ShootingLayerMask)
            && hit.SceneObject.Tag is PlayerTag or RobotTag;
    }

    protected override void OnEnable() => ListenToAnimator();

    // While this is hidden, as during a vehicle exit, the animator moves the body by itself.
    protected override void OnDisable() => StopListeningToAnimator();

    private void ListenToAnimator()
    {
        // Init and OnEnable can both lead here; removing first keeps each handler attached once.
        StopListeningToAnimator();
        puppet?.Animator.RootMoved += followRootMotion;
        puppet?.Animator.Posing += turnHead;
    }

    private void StopListeningToAnimator()
    {
        puppet?.Animator.RootMoved -= followRootMotion;
        puppet?.Animator.Posing -= turnHead;
    }

    /// <summary>
    /// The turn is the angle in radians from the facing to the wanted direction: 0 straight ahead,
    /// about 1.57 for directly right. While aiming, the raw input sets the strafe and forward
    /// amounts, so the NPC can sidestep without its facing deciding them.
    /// </summary>
    private void ReadAmounts(Transform root, Input input)
    {
        var local = root.ToLocalDirection(input.CamMove);
        turnAmount = input.CamMove == Vector3.Zero ? 0f : MathF.Atan2(local.X, local.Z);
        (strafeAmount, forwardAmount) = input.AttackState.Aim
            ? (input.InputMove.X, input.InputMove.Y)
            : (local.X, local.Z);
    }

    private void Turn(Transform root)
    {
        if (MathF.Abs(forwardAmount) < StandingAmount)
        {
            var look = root.ToLocalDirection(lookPos - root.Position);
            var angle = MathF.Atan2(look.X, look.Z) * Scalar.ToDegrees;
            // Within the threshold the body stays put. With the defaults, a point 120 degrees off
            // adds 120 * 2 * 0.001 = 0.24, which at the standing rate of 180 turns the body by
            // about 43 degrees per second.
            if (MathF.Abs(angle) > AutoTurnThresholdAngle)
                turnAmount += angle * AutoTurnSpeed * AutoTurnScale;
        }

        // Blends by forward amount: 0 gives 180, 0.5 gives 270 and 1 gives 360 with the defaults.
        var turnSpeed = Scalar.Lerp(StationaryTurnSpeed, MovingTurnSpeed, forwardAmount);
        root.RotateLocal(0f, turnAmount * turnSpeed * Clock.Delta, 0f);
    }

    private void CheckGround(Puppet npc, float verticalSpeed)
    {
        // Leaves onGround and the gravity setting as the last check found them.
        if (verticalSpeed >= MaxCheckGroundVerticalVelocity / 2f)
            return;

        var wasOnGround = onGround;
        var origin = npc.Root.Position + Vector3.UnitY * GroundRayLift;
        onGround = Space.CastRay(
            origin,
            -Vector3.UnitY,
            out var ground,
            GroundRayLength,
            GroundLayerMask,
            triggers: false
        );
        // On the ground the pull of GroundStickyEffect takes the place of gravity.
        npc.Body.UseGravity = !onGround;
        if (!onGround)
            return;

        // Clinging to the ground would keep it from mounting a step ahead.
        if (
            verticalSpeed <= 0f
            && !Space.CastRay(origin, npc.Root.Forward, StepAheadDistance, GroundLayerMask, triggers: false)
        )
        {
            // Moves at most GroundStickyEffect * Clock.Delta, so 2 centimetres in a 0.02-second
            // frame by default, and doesn't snap to the ground. The turn after it keeps just the
            // heading, which holds the body upright.
            npc.Body.MoveTo(Vectors.MoveTowards(npc.Root.Position, ground.Point, GroundStickyEffect * Clock.Delta));
            npc.Body.TurnTo(Rotation.AboutY(npc.Root.Angles.Y));
        }

        // Reports the change from air to ground once, with the vertical speed that Move read
        // before altering the velocity.
        if (!wasOnGround)
            OnFallImpactCallback?.Invoke(MathF.Abs(verticalSpeed));
    }

    private Vector3 Fall(Body body, Vector3 velocity, Vector3 move)
    {
        body.UseGravity = true;
        // The body's own gravity is the first share, hence the minus 1; a multiplier of 1 adds
        // nothing.
        body.AddForce(Space.Gravity * (GravityMultiplier - 1f));
        // Steers the sideways speed gradually: a 0.02-second frame closes 2 * 0.02 = 4 percent of
        // the gap. Both ends share the same Y, so steering doesn't change the fall.
        return Vectors.Lerp(velocity, (move * AirSpeed) with { Y = velocity.Y }, AirControl * Clock.Delta);
    }

    private void AnimateMovement(Animator animator, bool isAiming)
    {
        var isMoving = MathF.Abs(strafeAmount) >= LeastMovingAmount || MathF.Abs(forwardAmount) > LeastMovingAmount;
        // In the air the animation must not carry the body, whose velocity then comes from Fall.
        animator.ApplyRootMotion = onGround;
        animator.Speed = AnimSpeedMultiplier;
        animator.SetBool(SmartAnimatorParameters.Strafe, isAiming);
        animator.SetFloat(SmartAnimatorParameters.StrafeDir, strafeAmount);
        animator.SetFloat(SmartAnimatorParameters.Forward, forwardAmount, ParameterDampSeconds, Clock.Delta);
        animator.SetBool(SmartAnimatorParameters.IsMoving, isMoving);
        animator.SetBool(SmartAnimatorParameters.OnGround, onGround);
        // While aiming, Turn keeps its last value.
        if (!isAiming)
            animator.SetFloat(SmartAnimatorParameters.Turn, turnAmount, ParameterDampSeconds, Clock.Delta);
    }

    private void AnimateAttack(Animator animator, AttackState attack)
    {
        var isMelee = attack.MeleeAttackState != MeleeAttackState.None;
        // A robot smashes when nothing it could strike directly stands ahead. The ray is cast
        // last, so it is skipped unless the cheaper conditions hold.
        var isSmash = isMelee && IsRobot && SmashPrefab != null && !HasRobotInFront();
        animator.SetBool(SmartAnimatorParameters.DoMelee, isMelee);
        if (IsRobot)
            animator.SetBool(SmartAnimatorParameters.DoSmash, isSmash);

        // One set of parameters is written per call: ranged without a melee attack, melee for an
        // ordinary blow. During a smash neither is touched, and DoMelee and DoSmash alone tell the
        // animator.
        if (!isMelee)
        {
            animator.SetInt(SmartAnimatorParameters.RangedWeaponType, (int)attack.RangedWeaponType);
            animator.SetBool(
                SmartAnimatorParameters.RangedWeaponShoot,
                attack.RangedAttackState == RangedAttackState.Shoot
            );
            animator.SetBool(
                SmartAnimatorParameters.RangedWeaponRecharge,
                attack.RangedAttackState == RangedAttackState.Recharge
            );
        }
        else if (!isSmash)
        {
            animator.SetInt(SmartAnimatorParameters.Melee, (int)attack.MeleeAttackState);
            animator.SetInt(SmartAnimatorParameters.MeleeWeaponType, (int)attack.MeleeWeaponType);
        }
    }

    private void FollowRootMotion()
    {
        if (puppet is null)
            return;

        puppet.Body.TurnTo(puppet.Animator.RootRotation);
        // A frame without elapsed time would give no usable speed. Vertical motion in the clip is
        // dropped, and in the air the velocity from Fall stands.
        if (onGround && Clock.Delta > 0f)
            puppet.Body.Velocity = puppet.Animator.RootVelocity.Flat * MoveSpeedMultiplier;
    }

    private void TurnHead(int layer)
    {
        // Without weights the head is left to the animation.
        if (puppet is null || LookAtWeights is not { } weights)
            return;

        var look = puppet.Animator.Goals.Look;
        look.SetWeights(
            weights.weight,
            weights.bodyWeight,
            weights.headWeight,
            weights.eyesWeight,
            weights.clampWeight
        );
        // Falls back to the point from the latest Move once the target is gone or was never set.
        look.Position = LookTarget.Alive?.Position ?? lookPos;
    }

    /// <summary>One frame's orders.</summary>
    /// <param name="CamMove">Where to go, in world space.</param>
    /// <param name="InputMove">While aiming: x sideways, y forward.</param>
    public readonly record struct Input(
        Vector3 CamMove,
        Vector3 InputMove,
        Vector3 LookPos,
        bool SmoothAimRotation,
        bool AimTurn,
        AttackState AttackState
    );

    /// <summary>The parts of the NPC that is being moved.</summary>
    private sealed record Puppet(Animator Animator, Body Body, Collider Collider, Transform Root);
}
