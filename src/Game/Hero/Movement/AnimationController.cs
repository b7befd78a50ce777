namespace Game.Hero;

/// <summary>
/// Turns each step's <see cref="Input"/> into motion and animation. It holds the tuning and the state that the stages
/// of a step share, and runs those stages in order.
/// </summary>
public sealed class AnimationController : Component
{
    public AdvancedSettings advancedSettings = new();
    public SurfaceSensor surfaceSensor = null!;
    public Animator mainAnimator = null!;
    public SceneObject characterModel = null!;

    // On foot and in the air. Speeds are metres per second.
    public float moveToSprintMultiplier = 0.8f;
    public float moveSpeedMultiplier = 1f;
    public float animSpeedMultiplier = 1f;
    public float jumpPower = 12f;
    public float airSpeed = 6f;
    public float airControl = 2f;
    public float gravityMultiplier = 1f;

    /// <summary>Jumps and falls get a gravity of their own, at the price of air control.</summary>
    public bool useGravityMults;
    public float jumpGravityMultiplier = 1f;
    public float fallGravityMultiplier = 1f;
    public float maxFallSpeed = 110f;
    public float jumpToFallSpeed = 3f;
    public float fallToGlideSpeed = 10f;
    public float minHeightForGlide = 5f;
    public float superheroAirSpeed = 5f;
    public float superheroFastAirSpeed = 10f;
    public bool useSuperheroLandings;

    // Vaults and walls.
    public LayerSet obstaclesLayerMask;
    public bool enableClimbWalls;
    public float climbingSpeed = 2f;
    public float climbingForwardSpeed = 3f;
    public float jumpOffTheWallForce = 500f;

    /// <summary>A surface can be climbed when its normal points up or down by less than this.</summary>
    public float climbDotParameter = 0.5f;

    // The rope. Times are seconds.
    public bool useRope;
    public bool useRopeWhileFlying;
    public Rope rope = null!;
    public SceneObject[] shootRopeButtons = [];
    public SceneObject? sprintButton;
    public LayerSet wallsLayerMask;
    public LayerSet doNotShootThroughThisLayerMask;
    public LayerSet dragLayerMask;

    /// <summary>How far below the rope's end the feet arrive.</summary>
    public Vector3 targetOffset = Vector3.UnitY;
    public float maxRopeXzDistance = 100f;
    public float ropeStartForce = 1000f;
    public float ropeForce = 800f;
    public float flyStartDelay = 0.4f;
    public float dragDelay = 0.5f;
    public float ropeExpandTime = 0.2f;
    public float ropeStraighteningTime = 0.2f;
    public float dragVerticalSpeedComponent = 5f;
    public float cooldownTime = 1f;
    public float staminaCost;

    // Super flight.
    public bool useSuperFly;

    /// <summary>Buttons that are hidden for <see cref="flyInputsCd"/> seconds after each take-off and stop.</summary>
    public SceneObject?[] flyInputs = new SceneObject?[2];
    public float flyInputsCd = 1f;
    public float maxAngleNearTheGround = 5f;
    public float superFlyDefaultSpeed = 10f;
    public float superFlyDefaultSprintSpeed = 30f;
    public float flyRotationLerpMult = 10f;
    public Vector3 verticalCapsule = Vector3.UnitY;
    public Vector3 horizontalCapsule = new(0f, 0.55f, 0f);
    public bool keepFlyingAfterRagdoll = true;
    public bool rdExpInvulOnFly;
    public bool rdCollInvulOnFly;
    public float maxHigh = 100f;

    /// <summary>Health per second above <see cref="maxHigh"/>.</summary>
    public float overHighDamagePerTic = 25f;

    // Attacks and looking.
    public SceneObject? smashPrefab;
    public Vector3 smashOffset = Vector3.UnitZ;
    public bool useIkLook = true;
    public Transform? lookTarget;

    /// <summary>Metres that a blow may carry him towards the one it is aimed at.</summary>
    public float blowLunge = 2.5f;

    /// <summary>Metres from his centre to the body of the one he strikes, where the step into a blow ends.</summary>
    public float armsLength = 0.75f;

    /// <summary>The share of a blow's clip at which it lands, by which its step is done.</summary>
    public float blowLandsAt = 0.4f;

    [NotCopied]
    public bool animOnGround;

    /// <summary>The get-in clip has come far enough for the seat to take over the pose.</summary>
    [NotCopied]
    public bool tweakStart;

    internal readonly Locomotion Locomotion;
    internal readonly Grounding Grounding;
    internal readonly AirMotion Air;
    internal readonly Vaulting Vaulting;
    internal readonly WallClimbing Climbing;
    internal readonly RopeShooting RopeShooting;
    internal readonly SuperFlight Flight;

    /// <summary>A blow carries him towards the one in front of him, whatever the stick says.</summary>
    internal readonly BlowStep StepIn;

    internal Input input = new() { AttackState = new() };
    internal AnimState animState;

    /// <summary>The state that the machine returns to.</summary>
    internal AnimState defAnimState;

    /// <summary>Worked out during a step, and given to the body at its end.</summary>
    internal Vector3 velocity;
    internal Vector3 lookPos;

    /// <summary>The camera is in its flight mode for a glide or a rope flight.</summary>
    internal bool flyCameraEnabled;
    internal Body rbody = null!;
    internal Collider coll = null!;
    internal CapsuleCollider? capsule;
    internal float originalHeight;
    internal Player? player;

    private readonly AnimatorFeed feed;
    private readonly VehicleAnimations vehicles;
    private readonly AttackPoses attacks;
    private WeaponController? weaponController;
    private float defaultDrag = 1f;
    private bool isMeasured;
    private bool isAiming;

    public AnimationController()
    {
        Locomotion = new(this);
        Grounding = new(this);
        Air = new(this);
        Vaulting = new(this);
        Climbing = new(this);
        RopeShooting = new(this);
        Flight = new(this);
        attacks = new(this);
        StepIn = new(this);
        feed = new(this, attacks);
        vehicles = new(this);
    }

    /// <param name="velocity">In the body's axes, from shortly before the touch-down.</param>
    public delegate void OnFallImpact(Vector3 velocity);

    public delegate void SuperFlyDelegate();

    public delegate void Jumping();

    /// <summary>A jump or a rope flight has left the ground.</summary>
    public event Jumping? JumpEvent;

    public OnFallImpact? OnFallImpactCallback { get; set; }
    public SuperFlyDelegate? StartSuperFlyEvent { get; set; }
    public SuperFlyDelegate? StopSuperFlyEvent { get; set; }

    public AnimState CurAnimState => animState;
    public Vector3 Velocity => velocity;
    public bool IsGettingInOrOut => vehicles.IsRunning;
    public bool IsRopeFlying => RopeShooting.IsActive;
    public bool IsGliding => Air.IsGliding;
    public bool IsSuperFlying => Flight.IsOn;
    public bool IsWallClimbing => animState == AnimState.WallClimb;
    public bool HasWall => Climbing.HasWall;
    public bool FlyNearWalls => Flight.IsNearWalls;
    public Vector3 TargetDirection => RopeShooting.ToTarget.Normalised;
    public float TargetDistance => RopeShooting.ToTarget.Length();
    public bool CanStartSuperFly => !IsWallClimbing && !IsRopeFlying;
    public bool CanShootInCurrentState => CanStartSuperFly && (IsSuperFlying || IsSwimming || animOnGround);
    public bool NeedCollisionCheckInCurrentState => !IsRopeFlying && !IsGliding && !(IsSuperFlying && rdCollInvulOnFly);

    public bool NeedSpeedCheckInCurrentState =>
        !IsSuperFlying && !useSuperheroLandings && !useRope && animOnGround && IsGettingInOrOut;

    /// <summary>The factors on root motion (x) and on playback (y).</summary>
    [NotCopied]
    public Vector2 SpeedMults
    {
        get => new(moveSpeedMultiplier, animSpeedMultiplier);
        set => (moveSpeedMultiplier, animSpeedMultiplier) = (value.X, value.Y);
    }

    internal bool IsSwimming => player is { IsSwiming: true };

    /// <summary>The playback speed of blows.</summary>
    internal float MeleeSpeed => feed.MeleeSpeed;

    /// <summary>Nothing but the ground carries the character.</summary>
    internal bool IsWalking =>
        animState is not (AnimState.Jump or AnimState.WallClimb or AnimState.Fly or AnimState.FlyAim)
        && !IsRopeFlying
        && !IsSwimming
        && !IsSuperFlying;

    public void Initialization()
    {
        InicializeWithoutDestroyChildAnimator();
        TakeOverModelAnimator();
        UpdatePlayerStats();
    }

    public void InicializeWithoutDestroyChildAnimator()
    {
        rbody = Require<Body>();
        coll = Require<Collider>();
        capsule = coll as CapsuleCollider;
        weaponController = Get<WeaponController>();
        player = GetInParent<Player>();
        surfaceSensor = surfaceSensor.Alive ?? GetInChildren<SurfaceSensor>()!;
        mainAnimator = mainAnimator.Alive ?? GetInChildren<Animator>()!;
        Climbing.Sensors = GetInChildren<ClimbingSensors>();

        // A later set-up may find the character crouching or flying.
        if (!isMeasured)
            (isMeasured, defaultDrag, originalHeight) = (true, rbody.Drag, capsule?.Height ?? 0f);

        if (capsule == null)
            Log.Error(" collider cannot be cast to CapsuleCollider", this);
        else
            capsule.Centre = Vector3.UnitY * originalHeight / 2f;
    }

    public void SetAnimator(Animator newAnimator) => mainAnimator = newAnimator;

    public void UpdatePlayerStats()
    {
        if (player == null)
            return;

        feed.MeleeSpeed = player.stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        Flight.SpeedFactor = player.stats.GetPlayerStat(StatsList.SuperFlySpeedMult);
    }

    /// <summary>One step.</summary>
    public void Move(Input controllerInput)
    {
        if (mainAnimator == null || rbody == null)
            return;

        input = controllerInput;
        if (player != null)
        {
            Climbing.KeepTheWayOverTheTop();
            Flight.Manage(player);
        }
        UpdateAnimState();
        if (!IsSuperFlying)
            Vaulting.CheckForObstacles();

        lookPos = input.lookPos;
        velocity = rbody.Velocity;
        Locomotion.Steer();
        Grounding.Check();
        StepIn.Plan();
        Locomotion.SetFriction();

        if (animOnGround && IsWalking)
            Air.HandleGroundedVelocities();
        else if (!animOnGround && !IsSwimming && !IsSuperFlying)
            Air.HandleAirborneVelocities();

        if (player != null)
            ClimbAndShootRope(player);
        feed.Write();
        rbody.Velocity = velocity;
    }

    /// <summary>Back to standing. A player who still wants to fly takes off again at once.</summary>
    public void Reset()
    {
        input.AttackState.Aim = input.die = input.crouch = input.jump = input.shootRope = false;
        animOnGround = true;
        animState = defAnimState;
        Climbing.HasWall = false;
        Locomotion.Halt();
        velocity = Vector3.Zero;
        Grounding.ForgetFall();
        surfaceSensor.Alive?.AboveGround = true;
        Flight.Abandon();
        Move(input);
    }

    public bool IsAming() => isAiming;

    public float GetForwardAmount() => Locomotion.ForwardAmount;

    public float GetStrafeAmount() => Locomotion.StrafeAmount;

    public void ResetDrag() => rbody.Alive?.Drag = defaultDrag;

    public void SetCapsuleToVertical()
    {
        if (capsule is { Axis: not CapsuleAxis.Y })
            (capsule.Axis, capsule.Centre) = (CapsuleAxis.Y, verticalCapsule);
    }

    public void SetCapsuleToHorizontal()
    {
        if (capsule != null)
            (capsule.Axis, capsule.Centre) = (CapsuleAxis.Z, horizontalCapsule);
    }

    public void ResetCollisionNormal() => Flight.ForgetWalls();

    public void SetCollisionInvulStatus(bool status)
    {
        rdCollInvulOnFly = status;
        if (!status)
            Flight.ShieldFromCollisions(false);
    }

    public void SetExplosionInvulStatus(bool status)
    {
        rdExpInvulOnFly = status;
        if (!status)
            Flight.ShieldFromExplosions(false);
    }

    public bool HasRobotInFront() => attacks.HasRobotInFront();

    public void GetInOutVehicle(
        VehicleType vehicleType,
        bool isGettingIn,
        bool force,
        bool isLeft,
        bool jump = false,
        bool jumpInAir = false
    ) => vehicles.GetInOut(vehicleType, isGettingIn, force, isLeft, jump, jumpInAir);

    public void SetGetInTrigger(DrivableVehicle vehicle) => vehicles.SetGetInTrigger(vehicle.GetVehicleType());

    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead) =>
        vehicles.StartInCar(vehicleType, force, driverDead);

    public void NotAnimatedGetInOutVehicle(bool on, SceneObject hidedObject) => hidedObject.SetActive(!on);

    public void ExitAnimEndDelay(float delay) => CallLater(ExitAnimEnd, delay);

    // Clips may call the operations from here to the hooks by name.
    public void ExitAnimStart() => vehicles.BeginExit();

    public void ExitAnimEnd() => vehicles.EndExit();

    public void StartTweak() => tweakStart = true;

    public void ClimbStart() => Vaulting.LiftOff();

    public void ClimbEnd() => Vaulting.Finish();

    public void Smash() => attacks.Smash();

    public void RopeFlyReshoot() => RopeShooting.Reshoot();

    public void PreventStandingInLowHeadroom() => Locomotion.PreventStandingInLowHeadroom();

    protected override void OnPhysicsStep()
    {
        Grounding.StraightenOnLanding();
        if (useSuperFly)
            Flight.RestoreButtons();
    }

    protected override void OnRootMotion()
    {
        if (IsGettingInOrOut || rbody == null)
            return;

        StepIn.Watch();
        var lookDelta = Transform.ToLocalDirection(lookPos - Transform.Position);
        if (IsWallClimbing)
            Climbing.FollowClip();
        else if (animState == AnimState.Obstacle)
            Vaulting.Carry();
        else if (animState == AnimState.MoveAim && !StepIn.FacesMark)
            Transform.RotateLocal(0f, AimAngle(lookDelta.X, lookDelta.Z), 0f);

        if (IsSuperFlying)
            Flight.Fly(lookDelta);
        else
            Locomotion.FollowClip();

        isAiming =
            animState is AnimState.MoveAim or AnimState.FlyAim
            && input.AttackState.RangedAttackState != RangedAttackState.Recharge;
    }

    protected override void OnPose(int layer) => attacks.Look();

    protected override void OnCollisionEnter(Collision collision)
    {
        RopeShooting.Touch(collision);
        Flight.Touch(collision);
    }

    protected override void OnCollisionStay(Collision collision) => Climbing.FaceWall(collision);

    protected override void OnCollisionExit(Collision collision) => Flight.Leave(collision);

    /// <summary>Degrees to turn in this frame towards a point that lies so far aside and ahead.</summary>
    internal float AimAngle(float aside, float ahead) =>
        MathF.Atan2(aside, ahead) * Scalar.ToDegrees * (input.smoothAimRotation ? Clock.Delta * 10f : 1f);

    internal bool IsClimbable(Vector3 normal) => MathF.Abs(normal.Y) < climbDotParameter;

    /// <summary>Shows the last pose of that state at once, for a body that goes limp before the next frame's animation.</summary>
    internal void StrikePose(string state)
    {
        if (state.Length == 0 || mainAnimator == null)
            return;

        mainAnimator.Play(state, at: 1f);
        mainAnimator.Evaluate(0f);
    }

    internal void StandUpright() => Transform.Rotation = Rotation.AboutY(Transform.Angles.Y);

    internal void ActivateFists() => weaponController.Alive?.ActivateFists();

    internal void RaiseJump() => JumpEvent?.Invoke();

    /// <summary>The body's own animator is to move the model, in place of one that came with it.</summary>
    private void TakeOverModelAnimator()
    {
        mainAnimator = Get<Animator>()!;
        var figure = GetAllInChildren<Animator>()
            .Find(other => other != mainAnimator && other.GetBone(HumanBone.Hips) != null);
        if (mainAnimator == null || figure == null)
            return;

        mainAnimator.Model = figure.Model.Alive ?? figure.Transform;
        figure.Destroy();
    }

    private void UpdateAnimState()
    {
        var aims = input.AttackState.Aim;
        animState = animState switch
        {
            AnimState.Obstacle or AnimState.WallClimb or AnimState.GetInOutVehicle => animState,
            AnimState.Death => input.reset ? defAnimState : animState,
            AnimState.Jump => IsSuperFlying ? AnimState.Fly : animState,
            _ when input.die => AnimState.Death,
            AnimState.Fly or AnimState.FlyAim => aims ? AnimState.FlyAim : defAnimState,
            _ when input.crouch => AnimState.Crouch,
            _ => aims ? AnimState.MoveAim : defAnimState,
        };
    }

    private void ClimbAndShootRope(Player hero)
    {
        if (enableClimbWalls && !IsSuperFlying)
            Climbing.Check();

        var hasRope = useRope || (IsSuperFlying && useRopeWhileFlying);
        if (hasRope && !(animState == AnimState.Fly && input.sprint))
            RopeShooting.Step(hero);
    }
}
