/*
 * Runs each change of form as a routine that hides the robot, plays an animated model and then
 * finishes in the new form. Transform picks the routine by the current form, the given car and the
 * free space, and the transformating flag refuses further requests until it ends. A car taken from
 * the pool carries the robot as its child and shares its health object until SeparateHealth parts
 * them. The player enters and leaves it through PlayerInteractionsManager, while an enemy has its
 * controller switched off. Init must come first; DeInit allows it to run again.
 */
namespace Game.Hero;

public enum TransformerForm
{
    Robot,
    Car,
}

/// <summary>Turns a robot, the hero or an enemy, into a car that shares its health, and back.</summary>
public sealed class Transformer : Component
{
    private const float relativeSpeedForHitSmallDynamic = 7f;
    private const float relativeSpeedForStrongHit = 30f;
    private const float RobotHeadroom = 4f;
    private const string PlayingFlag = "Transformating";

    public bool DebugLog;
    public TransformerForm currentForm;

    [Required]
    public SceneObject robotModel = null!;

    [Required]
    public SceneObject transformationModel = null!;
    /// <summary>
    /// Set for the whole length of either routine, including the first wait.
    /// </summary>
    public bool transformating;
    public float timeToTPose = 0.3f;
    public float timeToTransformation = 3.54f;

    [Required]
    public SceneObject carPrefab = null!;

    /// <summary>Where the car stands, in the robot's axes.</summary>
    public Vector3 carOffset;

    /// <summary>Grows to the car's size, pushing things out of its way.</summary>
    [Required]
    public BoxCollider transformationCollider = null!;
    public bool isPlayer;
    /// <summary>
    /// The sign for turning into a robot; turning into a car uses the opposite one, so one
    /// animation serves both ways.
    /// </summary>
    public float animationDirection = 1f;
    public LayerSet SpaceCheckMask;
    /// <summary>
    /// Counted from the last attempt, whether or not that succeeded.
    /// </summary>
    public float transformationTryCD = 1f;

    private Animator mainAnimator = null!;
    private Animator transformAnimator = null!;
    private AnimationController? mainController;
    private BaseNPC? baseNpc;
    private HitEntity owner = null!;
    private Body rb = null!;
    /// <summary>
    /// The collider's full box as set up in the scene, needed because Init shrinks the collider
    /// itself to nothing.
    /// </summary>
    private Bounds? fullCollider;
    private SceneObject? car;
    private float transformationStartTime;
    /// <summary>
    /// Negative infinity lets the first attempt through at any clock time.
    /// </summary>
    private float transformationTryTime = float.NegativeInfinity;
    private bool inited;

    /// <summary>The robot's own transform, whose usual name is taken here by the request to transform.</summary>
    private Transform Robot => SceneObject.Transform;

    public void Init(TransformerForm form = TransformerForm.Robot)
    {
        if (inited)
            return;

        Trace("Заинициэйтился");
        robotModel.SetActive(true);
        currentForm = form;
        mainAnimator = Require<Animator>();
        transformAnimator = transformationModel.Require<Animator>();
        transformationModel.SetActive(false);
        mainController = Get<AnimationController>();
        baseNpc = Get<BaseNPC>();
        owner = Require<HitEntity>();
        rb = Require<Body>();

        // Measured only once: after DeInit a second Init would find the collider already shrunk or
        // partly grown.
        fullCollider ??= new Bounds(transformationCollider.Centre, transformationCollider.Size);
        transformationCollider.Size = Vector3.Zero;
        transformationCollider.SceneObject.SetActive(false);
        inited = true;
    }

    public void DeInit()
    {
        // A routine may be stopped halfway, so the flag, the collider and the animated model are
        // put back by hand.
        StopAllRoutines();
        transformating = false;
        transformationCollider.SceneObject.SetActive(false);
        transformationModel.SetActive(false);
        SeparateHealth();
        inited = false;
    }

    /// <summary>An enemy always leaves the pool as a car about to stand up.</summary>
    public void ResetForPool()
    {
        DeInit();
        currentForm = TransformerForm.Car;
        transformationTryTime = float.NegativeInfinity;
    }

    /// <param name="existingCar">The car that an enemy has been driving.</param>
    /// <param name="target">Whom it attacks once it stands.</param>
    public new void Transform(SceneObject? existingCar = null, HitEntity? target = null)
    {
        // With the default of 1 second, a try at 10 makes one at 10.5 return without a sound, and
        // one at 11 is considered.
        if (transformating || Clock.Now - transformationTryTime < transformationTryCD)
            return;

        transformationTryTime = Clock.Now;
        if (currentForm == TransformerForm.Robot && existingCar == null)
        {
            if (EnoughSpaceForCar())
                StartRoutine(TransformToCarCorutine());
        }
        else if (EnoughSpaceForRobot())
            StartRoutine(TransformToRobotCorutine(existingCar, target));

        // This relies on StartRoutine running the routine up to its first wait before it returns.
        // The flag is then already set if a routine has started, and still clear if there was no
        // room.
        PointSoundManager.Instance.PlaySoundAtPoint(
            Robot.Position,
            transformating ? TypeOfSound.TransformationMain : TypeOfSound.Fail
        );
    }

    /// <summary>
    /// Skips the animation and the space check. It needs a car to leave and otherwise does nothing.
    /// </summary>
    public void ResetToRobotForm()
    {
        if (car == null)
            return;

        LeaveCar(car);
        StandAsRobot();
    }

    public bool EnoughSpaceForCar()
    {
        if (currentForm == TransformerForm.Car || fullCollider is not { } box)
            return true;

        var place = transformationCollider.Transform;
        // Terrain is left out, or the ground that the robot stands on could count as an obstacle.
        LayerSet blockers = SpaceCheckMask & ~LayerSet.Named("Terrain");
        return !Space.CheckBox(place.Position + box.Centre, box.Extents * place.LocalScale, place.Rotation, blockers);
    }

    public bool EnoughSpaceForRobot()
    {
        if (currentForm == TransformerForm.Robot || Robot.Parent is not { } seat)
            return true;

        // Taking the offset away gives the place where the robot will stand, and 0.2 lifts the
        // start of the ray off the floor. With an upright robot, an offset of 0.5 up and a parent
        // at height 3, the ray runs from 2.7 to 6.7.
        var feet = seat.Position - Robot.ToWorldDirection(carOffset) + Vector3.Up * 0.2f;
        return !Space.CastRay(feet, Vector3.Up, RobotHeadroom, SpaceCheckMask);
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        if (isPlayer && inited && !transformating && InputManager.Instance.GetInput(InputType.Action, false))
            Transform();
        // During a change the animation must not move the robot by itself.
        mainAnimator.ApplyRootMotion = !transformating;
    }

    protected override void OnPhysicsStep()
    {
        // The box grows only on the way to a car. The form stays Robot until that animation ends,
        // so this test also tells the two directions apart.
        if (!transformating || currentForm != TransformerForm.Robot || fullCollider is not { } box)
            return;

        // With the default 3.54 seconds, 1.77 seconds into the animation give 0.5: a box 4 long is
        // 2 long by then. Size and centre grow together, so that it spreads from the collider's
        // origin.
        var grown = Scalar.Clamp01((Clock.Now - transformationStartTime) / timeToTransformation);
        transformationCollider.Size = box.Size * grown;
        transformationCollider.Centre = box.Centre * grown;
    }

    protected override void OnCollisionEnter(Collision collision) => Effects(collision);

    private static void Effects(Collision collision)
    {
        // Only the speed along the contact normal counts, so a fast scrape with 3 along the normal
        // stays silent.
        var speed = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        if (speed <= relativeSpeedForHitSmallDynamic)
            return;

        var layer = collision.SceneObject.Layer;
        // A small dynamic object sounds only if it has no body; from a speed of 30 it gets the
        // stronger sound.
        if (VehicleLayers.IsCharacter(layer))
            PointSoundManager.Instance.PlaySoundAtPoint(collision.Point, TypeOfSound.CarHitHuman);
        else if (layer == VehicleLayers.SmallDynamic && collision.Body == null)
            PointSoundManager.Instance.PlaySoundAtPoint(
                collision.Point,
                speed >= relativeSpeedForStrongHit ? TypeOfSound.StrongCarHit : TypeOfSound.CarHit
            );
    }

    private IEnumerator TransformToCarCorutine()
    {
        transformating = true;
        if (isPlayer)
        {
            mainController!.useIkLook = false;
            CameraManager.Instance.GetCurrentCameraMode().SetCameraConfigMode("Default");
            EffectManager.Instance.Create<SprintShake>().Stop();
        }
        yield return Wait.Seconds(timeToTPose);

        mainAnimator.Enabled = false;
        // Taken after the first wait, because the growth of the box is timed from the start of the
        // animation.
        transformationStartTime = Clock.Now;
        transformationCollider.Size = Vector3.Zero;
        transformationCollider.SceneObject.SetActive(true);
        rb.Velocity = Vector3.Zero;
        StartAnimation(-animationDirection);
        yield return Wait.Seconds(timeToTransformation);

        EndAnimation();
        currentForm = TransformerForm.Car;
        // Switched off before the car is taken, as the full-sized box would overlap the car put in
        // the same place.
        transformationCollider.SceneObject.SetActive(false);
        if (isPlayer)
            mainController!.ExitAnimEnd();

        var vehicle = TakeCar();
        if (isPlayer)
        {
            PlayerInteractionsManager.Instance.InstantEnterVehicle(vehicle, isTransformer: true);
            mainController!.ExitAnimStart();
        }
        else
            SwitchBrain(on: false);
        transformating = false;
    }

    private IEnumerator TransformToRobotCorutine(SceneObject? existingCar, HitEntity? target)
    {
        transformating = true;
        // An enemy handed a car may not have been started yet. Init returns at once if it has run
        // before, and must otherwise find the animators that the steps below use.
        if (existingCar != null)
        {
            Init();
            car = existingCar;
        }

        if (isPlayer)
            mainController!.useIkLook = false;
        else
            SwitchBrain(on: false);
        StartAnimation(animationDirection);
        // The car goes back to the pool at the start of the animation, not its end: the animated
        // model, already visible, takes its place. LeaveCar also clears the car field, so nothing
        // later in the routine may use it.
        LeaveCar(car!);
        Trace("Начал проигрывать трансформацию");
        yield return Wait.Seconds(timeToTransformation);

        Trace("Закончил проигрывать трансформацию");
        EndAnimation();
        StandAsRobot();
        if (!isPlayer && target != null)
            Attack(target);
        transformating = false;
    }

    private void StartAnimation(float direction)
    {
        // Keeps physics from moving the robot during the animation and while it is a car.
        // StandAsRobot lets go of it again.
        rb.IsKinematic = true;
        robotModel.SetActive(false);
        transformationModel.SetActive(true);
        transformAnimator.SetFloat("SpeedMultipler", direction);
        transformAnimator.SetBool(PlayingFlag, true);
    }

    private void EndAnimation()
    {
        transformAnimator.SetBool(PlayingFlag, false);
        transformationModel.SetActive(false);
    }

    private DrivableVehicle TakeCar()
    {
        car = PoolManager.Instance.GetFromPool(
            carPrefab,
            Robot.Position + Robot.ToWorldDirection(carOffset),
            Robot.Rotation
        );
        var vehicle = car.Require<DrivableVehicle>();
        var status = vehicle.GetVehicleStatus();
        // The same object, not a copy: damage to the car is damage to the robot, and carries over
        // when it stands up.
        status.Health = owner.Health;
        status.Defence.Set(owner.Defence);
        status.Faction = owner.Faction;
        vehicle.MainRigidbody.Velocity = rb.Velocity;
        Robot.SetParent(car.Transform);
        return vehicle;
    }

    private void LeaveCar(SceneObject left)
    {
        if (isPlayer)
        {
            mainController!.ExitAnimStart();
            Get<DontGoThroughThings>()?.SetPrevPostion(Robot.Position);
            PlayerInteractionsManager.Instance.InstantExitVehicle();
        }
        else
            Robot.SetParent(null);

        // The reverse of the placement in TakeCar. Only the level part of the car's heading is
        // used, so that the robot stands upright even if the car is tilted.
        Robot.SetPose(
            left.Transform.Position - Robot.ToWorldDirection(carOffset),
            Rotation.Look(left.Transform.Forward.Flat)
        );
        // Must precede the return to the pool, or the next user of the car would share this
        // robot's health.
        SeparateHealth();
        PoolManager.Instance.ReturnToPool(left);
    }

    private void SeparateHealth()
    {
        // The car gets a new, full health object with the same maximum: shared health at 30 of 100
        // leaves the robot at 30 and the car at 100.
        if (car.Alive?.Get<DrivableVehicle>()?.GetVehicleStatus() is { } status)
            status.Health = new CharacterStat { Max = status.Health.Max, Current = status.Health.Max };
        car = null;
    }

    private void StandAsRobot()
    {
        // Undoes what StartAnimation and the car form changed, and gives control back to the
        // player's animation or the enemy's controller.
        robotModel.SetActive(true);
        mainAnimator.Enabled = true;
        currentForm = TransformerForm.Robot;
        rb.IsKinematic = false;
        if (isPlayer)
        {
            mainController!.useIkLook = true;
            mainController.ExitAnimEnd();
        }
        else
            SwitchBrain(on: true);
    }

    /// <summary>
    /// Does nothing for a hero without a BaseNPC or when no controller is alive.
    /// </summary>
    private void SwitchBrain(bool on) => baseNpc?.CurrentController.Alive?.Enabled = on;

    private void Attack(HitEntity target)
    {
        // The target can only be given to a smart controller, so the switch comes first and any
        // other kind ends the method.
        baseNpc!.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController smart)
            return;
        smart.AddTarget(target, false);
        smart.InitBackToDummyLogic();
    }

    private void Trace(string message)
    {
        if (DebugLog)
            Log.Info(message, this);
    }
}
