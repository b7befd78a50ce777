/*
 * Manages an enterable vehicle from preparation through driving, collisions and water to its
 * return to the pool. Init prepares health, mass and paint; Drive mounts a pooled controller, and
 * GetOut detaches it, finishing only when the controller reports that it is done. Physics steps
 * advance the impact sounds, drowning and a periodic sector check, while a routine started on
 * enabling judges the water level twice a second. Collisions pass through HandleCollision, which
 * plays the sound, drops repeated reports of one crash and then deals damage. Subclasses adapt
 * these stages through the virtual methods.
 */
namespace Game.City;

public enum VehicleDoor
{
    LeftDoor,
    RightDoor,
}

/// <summary>The root of every vehicle that can be entered: all that does not depend on who drives.</summary>
public class DrivableVehicle : Component, IInitable
{
    /// <summary>Metres per second.</summary>
    private const float MaxSpeedToEnter = 20f;

    /// <summary>A twelfth, as in the inertia of a solid box.</summary>
    private const float MagicConstant = 0.083f;
    private const float BrakeTorqueOnStart = 10f;
    private const float KmhPerMetrePerSecond = 3.6f;
    private const float SectorCheckPeriod = 10f;
    private static readonly Wait WaterCheckPause = Wait.Seconds(0.5f);

    /// <summary>Stands for the layers of the static scenery in the note of the last crash.</summary>
    private const int FixedScenery = -1;

    public bool DebugLog;
    public SceneObject? VehicleSubstrateColider;
    public SceneObject? Wheels;

    [Required]
    public SceneObject VehicleControllerPrefab = null!;
    public VehicleSpecific VehicleSpecificPrefab = null!;
    public VehicleSound? SoundsPrefab;
    public SceneObject? SimpleModel;
    public View[] BodyRenderers = [];
    public Material[] BodyMaterials = [];

    /// <summary>Draws the body colour at random.</summary>
    public bool Tuning;
    public float Acceleration = 1f;

    /// <summary>Kilometres per hour.</summary>
    public float MaxSpeed = 100f;
    /// <summary>
    /// Damage for each metre per second of impact speed: at 10, closing at 8 deals 80.
    /// </summary>
    public float DamagePerSpeed = 10f;
    /// <summary>
    /// Metres per second along the contact normal, unlike MaxSpeed; slower impacts may be heard but
    /// deal no damage.
    /// </summary>
    public float SpeedForImpact = 7f;
    public bool DamagingFromCollision = true;
    public VehiclePointsContainer VehiclePoints = new();
    public WaterSensor? WaterSensor;
    /// <summary>
    /// Height above the vehicle's origin, measured along its own up axis, that water must pass
    /// before the vehicle counts as deep in it.
    /// </summary>
    public float MaxAcceptableWaterHigh = 0.8f;
    public float ToSitPositionLerpTic = 0.15f;
    public float ExitRightMinDistance;
    public float ExitLeftMinDistance;
    public float ExitUpMinDistance = 3f;

    public bool OnGround;
    public DriverStatus? CurrentDriver;
    public bool AnimateGetInOut;
    public bool DeepInWater;
    public DummyDriver? DummyDriver;

    private readonly VehicleImpactSounds impactSounds = new();
    /// <summary>
    /// Reused by every door ray to avoid an allocation; only the entries counted by the latest cast
    /// are valid.
    /// </summary>
    private readonly Hit[] doorHits = new Hit[8];
    /// <summary>
    /// Stays at -1 until a colour has been drawn.
    /// </summary>
    private int bodyMaterialIndex = -1;
    private NavigationObstacle? obstacle;
    private SlowUpdateProc verySlowUpdateProc = null!;
    /// <summary>
    /// World height of the water's surface, not a depth below it. The very low start keeps a
    /// vehicle from counting as deep in water before a sensor has been read.
    /// </summary>
    private float waterDepth = -1000f;
    private bool isTransformer;
    /// <summary>
    /// The last impact that was fast enough to hurt, against which IsSameCrash compares the next
    /// one.
    /// </summary>
    private (float Time, int Kind, Body? Other) lastCrash;
    private VehicleSource? vehicleSource;
    private VehicleStatus? vehStatus;
    private Body? mainRigidbody;

    /// <summary>Held only while the player drives.</summary>
    public VehicleController? controller { get; private set; }

    public Body MainRigidbody => mainRigidbody ??= Require<Body>();

    public bool DriverIsVulnerable => !GetVehicleStatus().IsArmored;

    public bool IsInWater => WaterSensor != null && WaterSensor.InWater;

    public bool IsSubmerged => DeepInWater && IsInWater;

    /// <summary>Half-way up the body, where the rays that look for a free side start.</summary>
    protected Vector3 DoorRayOrigin => Transform.Position + Transform.Up * (VehicleSpecificPrefab.MaxHeight / 2f);

    /// <summary>
    /// Inactive children are searched too, so the status is found even while its object is switched
    /// off; the result is then kept.
    /// </summary>
    public VehicleStatus GetVehicleStatus() => vehStatus ??= GetInChildren<VehicleStatus>(includeInactive: true)!;

    public VehicleSource GetVehicleSource() => vehicleSource ??= GetInChildren<VehicleSource>(includeInactive: true)!;

    /// <summary>Kilometres per hour, negative in reverse.</summary>
    public float Speed() => Vector3.Dot(MainRigidbody.Velocity, Transform.Forward) * KmhPerMetrePerSecond;

    public virtual VehicleType GetVehicleType() => VehicleType.Car;

    public virtual bool HasExitAnimation() => true;

    public virtual bool HasEnterAnimation() => true;

    public virtual bool IsControlsPlayerAnimations() => false;

    public virtual void ApplyStabilization(float force) { }

    public virtual void SteerStabilization(float steer) { }

    public virtual void ConstraintsSetup(bool isin) { }

    public virtual void OnDriverStatusDamageEvent(float damage, HitEntity? owner) { }

    public virtual void OpenVehicleDoor(VehicleDoor door, bool isGettingIn) { }

    public virtual void Init()
    {
        Prepare(refillHealth: true);
        WaterSensor ??= GetInChildren<WaterSensor>();
        WaterSensor?.Init();
    }

    public virtual void DeInit()
    {
        AnimateGetInOut = true;
        // The field is cleared before the release, so that the callback registered in Drive, if it
        // runs during the release, finds no controller and shows the simple model again.
        var held = controller;
        controller = null;
        Mounting.Release(ref held);
        RemoveObstacle();
        WaterSensor?.Reset();
    }

    /// <summary>
    /// The limit of 20 metres per second is 72 km/h and applies to movement in any direction,
    /// including sideways or falling.
    /// </summary>
    public virtual bool IsAbleToEnter() =>
        MainRigidbody.Velocity.Length() < MaxSpeedToEnter && !isTransformer && SceneObject.Tag != "Racer";

    public virtual void Drive(Player driver)
    {
        // A vehicle that already has a controller ignores the call, so a second one is never
        // mounted over the first.
        if (VehicleControllerPrefab == null || controller != null)
            return;

        // Walkers went round it where it stood; under way it would cut its hole again wherever it went.
        RemoveObstacle();
        ChangeSubstrate(false);
        // Health is refilled only when no status has been looked up yet. After Init, which looks
        // it up through Prepare, a damaged vehicle keeps its damage when someone gets in.
        if (vehStatus == null)
            GetVehicleStatus().Initialization(true);
        var status = GetVehicleStatus();
        status.SetCameraIgnoreCollision();
        status.Faction = driver.Faction;
        MainRigidbody.Velocity = Vector3.Zero;

        var pool = PoolManager.Instance;
        controller = pool.GetFromPool<VehicleController>(VehicleControllerPrefab);
        // The simple model comes back when the controller returns to the pool, not when the driver
        // starts to leave, unless a new controller has been mounted by then.
        pool.AddBeforeReturnEvent(controller, _ => ShowSimpleModelUnlessDriven());
        Mounting.Mount(controller, Transform);
        controller.Init(this);
        SimpleModel?.SetActive(false);

        // The traffic driver goes back to the pool once the player's controller is in place, so
        // the two do not both run the vehicle.
        if (GetInChildren<TrafficDriver>() is { } trafficDriver)
            pool.ReturnToPool(trafficDriver);

        GameEventManager.Instance.Event.GetIntoVehicleEvent(this);
        AnimateGetInOut = true;
    }

    public virtual void GetOut()
    {
        CurrentDriver = null;
        // Clearing the field at once lets Drive mount a new controller while the old one is still
        // finishing. The callback therefore holds the old controller itself and does not read the
        // field.
        if (controller is { } oldController)
        {
            controller = null;
            oldController.DeInit(() => FinishGettingOut(oldController));
        }

        GetVehicleStatus().RemoveCameraIgnoreCollision();
        GetVehicleStatus().Faction = Faction.NoneFaction;
    }

    /// <summary>
    /// Forgets the driver and faction but leaves any controller mounted, unlike GetOut.
    /// </summary>
    public void ResetDriver()
    {
        CurrentDriver = null;
        GetVehicleStatus().Faction = Faction.NoneFaction;
    }

    public virtual void SetDummyDriver(DummyDriver? driver)
    {
        if (driver == null)
            return;

        DummyDriver = driver;
        CurrentDriver = driver.DriverStatus;
        // When the dummy goes back to the pool the vehicle must drop its references, or it would
        // go on pointing at an object that may be reused elsewhere.
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ => ForgetDummyDriver());
    }

    public virtual void StopVehicle()
    {
        foreach (var wheel in GetAllInChildren<WheelCollider>())
        {
            wheel.MotorTorque = 0f;
            wheel.BrakeTorque = BrakeTorqueOnStart;
        }
    }

    public void DestroyVehicle()
    {
        // A traffic driver, if present, takes over the removal. Otherwise the pool is tried, and
        // the object is destroyed outright only if the pool does not take it.
        if (GetInChildren<TrafficDriver>() is { } trafficDriver)
        {
            trafficDriver.DestroyVehicle();
            return;
        }

        if (PoolManager.Instance.ReturnToPool(this))
            return;

        if (GameManager.ShowDebugs)
            Log.Info("Shouldn't happen: Vehicle Destroy on DrivableVehicle", this);
        SceneObject.Destroy();
    }

    /// <summary>Also gives the body the inertia of a solid box the size of its damage collider.</summary>
    public void ApplyCenterOfMass(Transform? point)
    {
        var body = MainRigidbody;
        if (point != null)
            body.CentreOfMass = point.LocalPosition * Transform.LocalScale;

        // Bounds are aligned to the world's axes, so a turned vehicle would measure too large. It
        // is set upright for the measurement and turned back afterwards.
        var rotation = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;
        var size = GetVehicleStatus().Require<Collider>().Bounds.Size;
        var squares = size * size;
        // Each axis uses the two dimensions across it. A mass of 1000 and a size of 2 by 1 by 4
        // give squares of 4, 1 and 16, and so an inertia of 1411, 1660 and 415.
        body.Inertia =
            body.Mass
            * MagicConstant
            * new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        body.AngularVelocity = Vector3.Zero;
        Transform.Rotation = rotation;
    }

    public void ChangeBodyColor(View[] renderers)
    {
        if (!Tuning || BodyMaterials.Length == 0)
            return;

        var paint = GetBodyMaterial();
        foreach (var view in renderers)
        {
            // A lone material is repainted whatever its name; among several, the last whose name
            // starts with "Body" is taken, and a view with none is left as it is.
            var slot = view.Materials.Length == 1 ? 0 : Array.FindLastIndex(view.Materials, IsBodyPaint);
            if (slot < 0)
                continue;

            Material[] materials = [.. view.Materials];
            materials[slot] = paint;
            view.Materials = materials;
        }
    }

    /// <summary>Drawn once, and kept through every use of this copy.</summary>
    public Material GetBodyMaterial()
    {
        // BodyMaterials must not be empty here; ChangeBodyColor checks that before it calls.
        if (bodyMaterialIndex < 0)
            bodyMaterialIndex = Chance.Range(0, BodyMaterials.Length);
        return BodyMaterials[bodyMaterialIndex];
    }

    /// <summary>True on the vehicle's RIGHT-hand side, which is the left of someone facing its nose.</summary>
    public virtual bool PointOnTheLeft(Vector3 point) => Vector3.Dot(point - Transform.Position, Transform.Right) > 0f;

    /// <summary>
    /// The container needs two entry points: index 1 serves the left and index 0 the right.
    /// </summary>
    public virtual Vector3 GetExitPosition(bool toLeft) => VehiclePoints.EnterFromPositions[toLeft ? 1 : 0].Position;

    /// <summary>Whether the driver's door is blocked; the offset leads to where the player can get out.</summary>
    public virtual bool IsDoorBlockedOffset(
        LayerSet blockedLayerMask,
        Transform driver,
        out Vector3 offset,
        bool horizontalCheckOnly = true
    )
    {
        var right = Transform.Right;
        var leftFree = !IsInTheWay(DoorRayOrigin, -right, ExitLeftMinDistance, blockedLayerMask);
        // With the fuller check, a clear left side still counts as blocked when the player lacks
        // headroom, and the search moves on to the right.
        if (leftFree && (horizontalCheckOnly || PlayerHasHeadroom(blockedLayerMask)))
        {
            offset = -right * ExitLeftMinDistance;
            return false;
        }

        var rightBlocked = IsInTheWay(DoorRayOrigin, right, ExitRightMinDistance, blockedLayerMask);
        // The right side is the second choice and the way up the last, by default 3 units above.
        // The result is true in both cases, because the driver's own door could not be used.
        offset = rightBlocked ? Vector3.Up * ExitUpMinDistance : right * ExitRightMinDistance;
        return true;
    }

    /// <summary>Makes walkers go round the vehicle. False when they already do.</summary>
    public virtual bool AddObstacle()
    {
        if (obstacle != null)
            return false;

        // The outline comes from the vehicle's source, so the hole cut for walkers matches its
        // size and centre.
        var outline = GetVehicleSource().Outline;
        obstacle = SceneObject.Add(new NavigationObstacle { Size = outline.Size, Centre = outline.Centre });
        return true;
    }

    public virtual void RemoveObstacle()
    {
        obstacle.Alive?.Destroy();
        obstacle = null;
    }

    public virtual void HandleCollision(Collision collision)
    {
        if (collision.Contacts.IsEmpty)
            return;

        var speed = ImpactSpeed(collision);
        // Sound and sparks come before the damage threshold, so slow contacts can still be heard.
        if (impactSounds.Play(collision, MathF.Abs(speed)))
            controller?.Particles(collision);
        // The speed test comes first, so a soft touch never reaches IsSameCrash and does not
        // overwrite the note of the last real crash.
        if (MathF.Abs(speed) < SpeedForImpact || IsSameCrash(collision))
            return;

        var layer = collision.SceneObject.Layer;
        var damage = speed * DamagePerSpeed;
        if (layer == VehicleLayers.BigDynamic)
        {
            // Against a large dynamic object the damage goes to the other vehicle's status, sought
            // below the struck object and then above it; this vehicle takes none here. The current
            // driver is passed as the one responsible.
            var other = collision.SceneObject.GetInChildren<VehicleStatus>()
                ?? collision.SceneObject.GetInParent<VehicleStatus>();
            var direction = (collision.Point - Transform.Position).Normalised;
            other?.OnHit(DamageType.Collision, CurrentDriver, damage, collision.Point, direction, 0f);
        }
        else if (DamagingFromCollision && IsScenery(layer))
        {
            GetVehicleStatus()
                .OnHit(DamageType.Collision, CurrentDriver, damage, collision.Point, collision.Normal.Normalised, 0f);
        }

        // Reached for every layer once the impact is fast enough and new, even when no damage was
        // dealt.
        OnCollisionSpecific(collision);
    }

    /// <summary>Takes the detailed model from the pool, in this vehicle's colour.</summary>
    internal VehicleSpecific TakeDetailedModel(Transform parent)
    {
        var model = Mounting.TakeAndMount(VehicleSpecificPrefab, parent);
        if (model is CarSpecific car)
            ChangeBodyColor(car.BodyRenderers);
        return model;
    }

    /// <summary>Metres per second along the contact normal, positive when closing.</summary>
    protected static float ImpactSpeed(Collision collision) =>
        Vector3.Dot(collision.RelativeVelocity, collision.Normal);

    protected virtual void OnCollisionSpecific(Collision collision) { }

    protected virtual void CheckLocationOnGround() => OnGround = true;

    protected void Prepare(bool refillHealth)
    {
        if (VehicleControllerPrefab == null)
            throw new InvalidOperationException(
                $"{SceneObject.Name} DrivableVehicle is missing VehicleControllerPrefab"
            );

        // The status comes first because the inertia is measured from its collider, whose main
        // setup belongs to this initialization.
        GetVehicleStatus().Initialization(refillHealth);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ChangeBodyColor(BodyRenderers);
    }

    protected void ShowSimpleModelUnlessDriven()
    {
        if (controller == null)
            SimpleModel.Alive?.SetActive(true);
    }

    protected override void OnCreate()
    {
        AnimateGetInOut = true;
        GetVehicleSource().RootVehicle = this;
        verySlowUpdateProc = new SlowUpdateProc(VerySlowUpdate, SectorCheckPeriod);
        isTransformer = Get<CarTransformer>() != null;
    }

    protected override void OnEnable()
    {
        // Wheels are braked on each enabling, so a vehicle fresh from the pool does not roll away
        // on torque left from its last use.
        StopVehicle();
        StartRoutine(WatchWaterLevel());
    }

    protected override void OnPhysicsStep()
    {
        verySlowUpdateProc.ProceedOnFixedUpdate();
        // The sector check just above may have removed this vehicle, in which case the rest of the
        // step must not run.
        if (!IsActive)
            return;

        impactSounds.Step();
        if (WaterSensor != null)
            waterDepth = WaterSensor.CurrWaterSurfaceHeight;
        // DeepInWater is refreshed only twice a second, so drowning can start up to half a second
        // after the water rises past the limit.
        if (IsSubmerged && CurrentDriver != null)
        {
            CurrentDriver.Drowning(waterDepth, 1f);
            GameEventManager.Instance.Event.VehicleDrawingEvent(this);
        }

        DrowningDummyDriver();
        CheckLocationOnGround();
    }

    protected override void OnCollisionEnter(Collision collision) => HandleCollision(collision);

    private static bool IsBodyPaint(Material material) => material.Name.StartsWith("Body", StringComparison.Ordinal);

    private bool PlayerHasHeadroom(LayerSet blockers)
    {
        var capsule = PlayerInteractionsManager.Instance.Player.Require<CapsuleCollider>();
        var up = capsule.Transform.Up;
        // The ray starts at the top of the capsule and runs down its full height, so it looks for
        // obstacles within the space the player's body takes up.
        var top = capsule.Transform.Position + capsule.Centre + up * (capsule.Height / 2f);
        return !IsInTheWay(top, -up, capsule.Height, blockers);
    }

    /// <summary>
    /// Whether something solid lies so far along the way. The player sits inside this vehicle's own hull, which is
    /// therefore never in his way out, and a trigger stops nobody.
    /// </summary>
    protected bool IsInTheWay(Vector3 from, Vector3 way, float distance, LayerSet blockers)
    {
        var count = Space.CastRayAll(from, way, doorHits, distance, blockers, triggers: false);
        // Every hit is examined, not just the first, because this vehicle's own hull may be struck
        // before a real obstacle behind it.
        for (var i = 0; i < count; i++)
            if (doorHits[i].Collider.GetInParent<DrivableVehicle>() != this)
                return true;
        return false;
    }

    /// <summary>
    /// Hulls and walls are made of several boxes, and each pair that meets reports the one crash. The fixed scenery is
    /// one thing to run into, whatever layer each of its boxes is on: a wall and the pole or trunk against it, met in
    /// the same step, are one knock.
    /// </summary>
    private bool IsSameCrash(Collision collision)
    {
        var other = collision.Collider.Body;
        var layer = collision.SceneObject.Layer;
        // Scenery without a body shares one kind, so a wall and the terrain met in the same step
        // match. Anything else is told apart by its layer and body, so two cars hit in one step
        // are two crashes.
        var kind = other == null && IsScenery(layer) ? FixedScenery : layer;
        var isSame = Clock.Now == lastCrash.Time && kind == lastCrash.Kind && other == lastCrash.Other;
        lastCrash = (Clock.Now, kind, other);
        return isSame;
    }

    private static bool IsScenery(int layer) => VehicleLayers.IsStatic(layer) || layer == VehicleLayers.Terrain;

    private void FinishGettingOut(VehicleController oldController)
    {
        // The player may have climbed back in while the door was closing.
        if (controller == null)
            ChangeSubstrate(true);
        // Returning the controller sets off the callback from Drive, so the simple model is
        // restored before listeners hear that the player is out.
        PoolManager.Instance.ReturnToPool(oldController);
        GameEventManager.Instance.Event.GetOutVehicleEvent(this);
    }

    /// <summary>
    /// Swaps the wheels for a plain resting collider when parked, and back when driven. Both
    /// objects must be assigned, or neither is touched, since switching only one would leave the
    /// vehicle without support or with both at once.
    /// </summary>
    private void ChangeSubstrate(bool resting)
    {
        if (Wheels == null || VehicleSubstrateColider == null)
            return;

        Wheels.SetActive(!resting);
        VehicleSubstrateColider.SetActive(resting);
    }

    private void ForgetDummyDriver()
    {
        DummyDriver = null;
        // In the vehicle the player last used, the driver and faction may be his by now, so they
        // are left alone.
        if (PlayerInteractionsManager.Instance.LastDrivableVehicle != this)
            ResetDriver();
    }

    private void DrowningDummyDriver()
    {
        if (!DeepInWater || DummyDriver == null)
            return;

        // The ragdoll is dropped while the dummy is still known; only then are the driver and
        // faction cleared.
        DummyDriver.DropRagdoll(null, Vector3.Zero, false, true, waterDepth);
        ResetDriver();
    }

    private void VerySlowUpdate()
    {
        // Races may leave the active sectors, so vehicles tagged for them are spared; others are
        // removed at the next check, up to 10 seconds after leaving.
        if (
            SceneObject.Tag is not ("Racer" or "PlayerRacer")
            && !SectorManager.Instance.IsInActiveSector(Transform.Position)
        )
            DestroyVehicle();
    }

    private IEnumerator WatchWaterLevel()
    {
        while (Enabled)
        {
            // Tilt lowers the limit. With the origin at height 2 and the default 0.8, the surface
            // must pass 2.8 when upright, 2 when on its side and 1.2 when overturned.
            DeepInWater = waterDepth > Transform.Position.Y + Transform.Up.Y * MaxAcceptableWaterHigh;
            yield return WaterCheckPause;
        }
    }
}
