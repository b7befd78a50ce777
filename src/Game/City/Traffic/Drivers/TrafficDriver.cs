/*
 * Binds to a car in Init, drives it along a lane from startLine to target, and lets go of it in
 * DeInit. The box trigger ahead fills roadBlocked, stayTimeout and the give-way state; the physics
 * step then honks, ages the contact, finds the heading and works the pedals from what it has
 * gathered. A slower upkeep stretches the trigger with speed and returns the car to the pool once
 * it is out of sight. A null car leaves nothing to drive or tidy away, while IsControlled set to
 * false stops the driving but leaves the upkeep running.
 */
using System.Collections;

namespace Game.City;

/// <summary>Drives a civilian vehicle along its lane, and stops for whatever is in the box trigger ahead.</summary>
public sealed class TrafficDriver : Component
{
    /// <summary>How far above the vehicle's driver point a driving component sits.</summary>
    public const float SeatLift = 0.5f;
    private const float ReturnToLineSpeed = 3f;
    private const float LineFollowAccuracy = 0.1f;
    private const float OffLaneSpeedShare = 0.5f;
    private const float ArrivalDistance = 3f;
    private const float SpeedAccuracy = 0.1f;
    /// <summary>
    /// Least share of the cruise speed that is asked for, however far the nose points off the
    /// heading: at a cruise of 30 km/h the wanted speed does not drop below 6.
    /// </summary>
    private const float MinSpeedValue = 0.2f;
    private const float SpeedLimitDistance = 30f;
    private const float StayTimeout = 0.3f;
    private const float CollideTriggerSpeedCoef = 1.2f;
    private const float MinTriggerSize = 2f;
    private const float TriggerOffsetShare = 0.51f;
    private const float KlaxonTimeoutMin = 3f;
    private const float KlaxonTimeoutMax = 15f;
    private const float OnBrakeForceMultiplier = 3f;
    private const float OnBrakeForceRate = 3f;
    private const float AccelerationImitationRate = 0.4f;
    private const float MinPitch = 0.35f;
    private const float MaxPitch = 1.1f;
    private const float CalculateStartSpeedTime = 1f;
    private const float UpkeepPeriod = 0.5f;
    private const float NewbornTime = 2f;
    private const string PseudoObstaclesLayerName = TrafficLight.TrafficObstaclesLayerName;

    /// <summary>Metres a second below which a car counts as standing, to wait for the hero on his way to its door.</summary>
    private const float StandingSpeed = 1f;

    /// <summary>Colliders on these layers do not block the road.</summary>
    public LayerSet ignore4RoadBlock = LayerSet.All;
    public SoundSource? EngineAudioSource;
    public bool IsControlled = true;

    private readonly SlowUpdateProc slowUpdateProc;
    private readonly GivingWay givingWay = new();
    private BoxCollider trigger = null!;
    private int pseudoObstacleLayer;
    private DrivenVehicle? car;
    private RoadPoint fromPoint = null!;
    private RoadPoint toPoint = null!;
    private int line;
    private Vector3 startLine;
    private Vector3 target;
    private Vector3 initPoint;
    private float initTime;
    private float cruiseVel;
    private float accelerationImitation = 1f;
    private float onBrakeForceMultiplier = OnBrakeForceMultiplier;
    /// <summary>
    /// Seconds until the last contact is forgotten; at zero nothing is being counted.
    /// </summary>
    private float stayTimeout;
    private float klaxonTimeout = KlaxonTimeoutMin;
    private bool roadBlocked;
    /// <summary>
    /// True while MatchStartSpeed waits, the only time at which the trigger records what is ahead
    /// for it.
    /// </summary>
    private bool calculateStartSpeed;
    private DrivableVehicle? lastVehicle;
    private SceneObject? pseudoObsacleObject;

    public TrafficDriver() => slowUpdateProc = new SlowUpdateProc(Upkeep, UpkeepPeriod);

    public Body? RootBody => car?.Body;

    public void Init(Body rb, Transform initialPoint, RoadPoint fromPoint, RoadPoint toPoint, int line)
    {
        (this.fromPoint, this.toPoint, this.line) = (fromPoint, toPoint, line);
        // Fills startLine and target, from which MatchStartSpeed takes the direction of an
        // unhindered start.
        TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);
        initPoint = fromPoint.Point;
        initTime = Clock.SinceSceneLoad;
        stayTimeout = 0f;
        roadBlocked = false;
        givingWay.Reset();
        lastVehicle = null;
        pseudoObsacleObject = null;
        IsControlled = true;

        Transform.SetPose(initialPoint.Position + Vector3.Up * SeatLift, initialPoint.Rotation);
        // Sets the box just clear of the seat: one 2 m long is centred 1.02 m ahead, so it begins
        // 0.02 m in front. Upkeep later puts the near face level with the seat.
        trigger.Centre = trigger.Size with { X = 0f } * TriggerOffsetShare;

        car = new DrivenVehicle(rb);
        car.Vehicle.ConstraintsSetup(true);
        cruiseVel = car.PickCruiseSpeed(20, 40);
        // The routine reads cruiseVel when it finds nothing ahead, so the speed is picked before
        // this.
        StartRoutine(MatchStartSpeed(rb));
        car.Brake(0f);
        car.StartEngine(EngineAudioSource);
    }

    /// <summary>
    /// RootBody reads null from here on, so DestroyVehicle has to be called while the car is still
    /// bound.
    /// </summary>
    public void DeInit()
    {
        if (EngineAudioSource != null)
        {
            EngineAudioSource.Stop();
            EngineAudioSource.Clip = null;
        }
        car = null;
        IsControlled = false;
    }

    public void DestroyVehicle() => PoolManager.Instance.ReturnToPool(RootBody);

    /// <summary>
    /// Keeps the car bound, unlike DeInit, so Upkeep can still return it to the pool when nobody
    /// sees it.
    /// </summary>
    public void DisableControll()
    {
        IsControlled = false;
        car?.Brake(car.Vehicle.VehicleSpecificPrefab.BrakeTorque);
    }

    protected override void OnCreate()
    {
        trigger = Require<BoxCollider>();
        pseudoObstacleLayer = Layers.Number(PseudoObstaclesLayerName);
    }

    protected override void OnFrame() => slowUpdateProc.ProceedOnFixedUpdate();

    // Steered and pedalled with each step of the physics, as the autopilots are: taken once a long frame, the pedals
    // overshoot, and a car that should stand at a red light rolls on through it.
    protected override void OnPhysicsStep()
    {
        // With the wheels off the ground the klaxon and contact timers stand still along with the
        // steering and pedals.
        if (!IsControlled || car is not { Vehicle.OnGround: true })
            return;

        Honk();
        ForgetOldContact();
        // Comes before the pedals, because it may move on to the next route and so change the
        // toPoint whose speed limit they obey.
        var heading = FollowLane(car, out var speedFactor);
        WorkPedals(car, speedFactor);

        var model = car.Vehicle.VehicleSpecificPrefab;
        // The sideways part of the heading in the car's own frame, from -1 to 1: a level heading
        // 30 degrees off the nose gives a size of 0.5. A car that backs up goes straight.
        var steer = givingWay.IsBackingUp ? 0f : car.Transform.ToLocalDirection(heading).Normalised.X;
        var angle = car.Steer(steer, model.RotateForce * Clock.Delta, model.SteerMaxAngle);
        if (car.HasSteeringWheels)
            car.Vehicle.SteerStabilization(angle);
        car.Vehicle.ApplyStabilization(DrivenVehicle.StabilizationForce * Clock.Delta);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsControlled)
            return;

        stayTimeout = StayTimeout;
        // Only ever adds a block, so a collider on an ignored layer does not undo the one set by
        // another in the same box.
        roadBlocked |= !ignore4RoadBlock.Contains(other.SceneObject.Layer);
        if (car is not null && other.Body is { } body)
            givingWay.Notice(car, body);
        if (!calculateStartSpeed)
            return;

        // A collider without a vehicle leaves the one already remembered in place.
        lastVehicle = other.GetInParent<DrivableVehicle>() ?? lastVehicle;
        if (other.SceneObject.Layer == pseudoObstacleLayer)
            pseudoObsacleObject = other.SceneObject;
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Any exit lifts the block, even if something else is still in the box; the next stay
        // event for that one sets it again.
        lastVehicle = null;
        roadBlocked = false;
        if (other.SceneObject.Layer == pseudoObstacleLayer)
            pseudoObsacleObject = null;
    }

    /// <summary>
    /// Waits up to a second for the trigger to report something ahead, then sets the body's
    /// velocity once: that of a vehicle going the same way, zero before a stop box, or else cruise
    /// speed along the lane.
    /// </summary>
    private IEnumerator MatchStartSpeed(Body body)
    {
        calculateStartSpeed = true;
        for (var left = CalculateStartSpeedTime; left > 0f && SpeedOfWhatIsAhead(body) is null; left -= Clock.Delta)
            yield return null;

        body.Velocity = SpeedOfWhatIsAhead(body) ?? (target - startLine).Normalised * (cruiseVel * DrivenVehicle.Kph);
        calculateStartSpeed = false;
    }

    private Vector3? SpeedOfWhatIsAhead(Body body)
    {
        // Cosine of about 0.8 degrees, so only a vehicle in almost exact line with this one lends
        // its speed.
        const float SameWay = 0.9999f;
        if (lastVehicle != null && Vector3.Dot(lastVehicle.Transform.Forward, body.Transform.Forward) > SameWay)
            return lastVehicle.MainRigidbody.Velocity;
        // Zero means stand still, whereas null means nothing is known yet and keeps the caller
        // waiting.
        return pseudoObsacleObject != null ? Vector3.Zero : null;
    }

    private void Honk()
    {
        // Counts down only while blocked and starts afresh on a clear road, so the first honk
        // takes 3 seconds of unbroken blocking and later ones 3 to 15 seconds more.
        klaxonTimeout = roadBlocked ? klaxonTimeout - Clock.Delta : KlaxonTimeoutMin;
        if (klaxonTimeout >= 0f)
            return;

        PointSoundManager.Instance.PlaySoundAtPoint(Transform.Position, TypeOfSound.Klaxon);
        klaxonTimeout = Chance.Range(KlaxonTimeoutMin, KlaxonTimeoutMax);
    }

    // A stop box that is switched off, or a car that is pooled, may leave without an exit event.
    private void ForgetOldContact()
    {
        // Every stay event refills the count to 0.3 seconds. Without one it runs below zero, which
        // lifts the block and puts the count to rest at zero.
        if (stayTimeout < 0f)
            (roadBlocked, stayTimeout) = (false, 0f);
        else if (stayTimeout > 0f)
            stayTimeout -= Clock.Delta;
    }

    private Vector3 FollowLane(DrivenVehicle driven, out float speedFactor)
    {
        var traffic = TrafficManager.Instance;
        var position = driven.Transform.Position;
        // The new target is set before the heading is worked out, so the car aims at the next
        // stretch in this same step.
        if (Vector3.Distance(position, target) < ArrivalDistance)
        {
            traffic.GetNextRoute(ref fromPoint, ref toPoint, ref line);
            traffic.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);
        }

        var lane = (target - startLine).Normalised;
        var heading = (target - position).Normalised;
        // Cosine of the angle between nose and heading: 60 degrees off gives 0.5, which the
        // off-lane share below halves to 0.25.
        speedFactor = Vector3.Dot(heading, driven.Transform.Forward);

        // Lanes lie above the road, so a car's height says nothing about how well it keeps to one.
        if (Vector3.Cross(lane, (target - position).Flat).Length() <= LineFollowAccuracy * traffic.RoadLineSize)
            return heading;

        speedFactor *= OffLaneSpeedShare;
        // The dot product carries the sign, so the pull is towards the lane whichever way side
        // points. On a level lane it makes the sideways part four times as large: 0.1 becomes 0.4
        // before normalising.
        var side = Vector3.Cross(lane, Vector3.Up);
        return (heading + side * (ReturnToLineSpeed * Vector3.Dot(side, heading))).Normalised;
    }

    private void WorkPedals(DrivenVehicle driven, float speedFactor)
    {
        var delta = Clock.Delta;
        // Backing up comes first, since the one being given way to may well be what blocks the
        // road.
        var cruise =
            givingWay.IsBackingUp ? GivingWay.ReverseKph
            : roadBlocked || IsAwaitedAtTheDoor(driven) ? 0f
            : cruiseVel;
        // The lower value wins, so a positive limit caps the cruise but leaves a stop at 0 and a
        // reverse at -12.
        if (Vector3.Distance(driven.Transform.Position, toPoint.Point) < SpeedLimitDistance)
            cruise = MathF.Min(cruise, toPoint.SpeedLimit);

        var speed = driven.Speed;
        // The factor's sign is dropped, so that only cruise decides between forward and reverse. A
        // factor of 0.5 at a cruise of 40 asks for 20 km/h.
        var error = MathF.Max(MathF.Abs(speedFactor), MinSpeedValue) * cruise * DrivenVehicle.Kph - speed;
        var throttle = MathF.Abs(error) <= SpeedAccuracy ? 0f : Scalar.Sign(error);
        // A throttle against the direction of travel counts as braking.
        var isBraking = (speed >= 0f) != (throttle >= 0f);
        // Pull builds up from nothing after each stop, and brake force from nothing at each
        // braking, so neither comes as a jolt. At a cruise of 0 the engine torque is nil and
        // braking rests on the pull force alone.
        accelerationImitation =
            cruise == 0f ? 0f : Scalar.Lerp(accelerationImitation, 1f, AccelerationImitationRate * delta);
        onBrakeForceMultiplier = isBraking
            ? Scalar.Lerp(onBrakeForceMultiplier, OnBrakeForceMultiplier, OnBrakeForceRate * delta)
            : 0f;
        if (EngineAudioSource != null)
            EngineAudioSource.Pitch = Scalar.Lerp(
                EngineAudioSource.Pitch,
                Scalar.Clamp(accelerationImitation + MinPitch, MinPitch, MaxPitch),
                delta
            );

        var model = driven.Vehicle.VehicleSpecificPrefab;
        var effort = isBraking ? onBrakeForceMultiplier : accelerationImitation;
        driven.Pull(
            throttle * model.PullForce * delta * effort,
            throttle * model.EngineTorque * delta * accelerationImitation
        );
    }

    /// <summary>
    /// The hero is walking round to the door of this standing car to take it: the driver stays where he is, so that the
    /// car is still there when the hero reaches the door, though the light turns green or the way ahead clears meanwhile.
    /// One that is already pulling away drives on, and he gives up the chase.
    /// </summary>
    private static bool IsAwaitedAtTheDoor(DrivenVehicle driven) =>
        MathF.Abs(driven.Speed) < StandingSpeed
        && PlayerInteractionsManager.HasInstance
        && PlayerInteractionsManager.Instance is { LastDrivableVehicle: { } chosen } interactions
        && chosen == driven.Vehicle
        && interactions.Player is { MoveToCar: true };

    private void Upkeep()
    {
        if (car is null)
            return;

        // Looks 1.2 seconds ahead at the present speed: 12 m at 10 m/s, and 2 m when standing.
        var length = MathF.Max(MathF.Abs(car.Speed) * CollideTriggerSpeedCoef, MinTriggerSize);
        trigger.Size = trigger.Size with { Z = length };
        trigger.Centre = trigger.Centre with { Z = length / 2f };
        if (HasLeftUnseen(car.Transform.Position))
            DestroyVehicle();
    }

    /// <summary>
    /// A car must be outside both the active sectors and the camera's view. For its first 2 seconds
    /// it is spared even then, unless the point it started from is no longer in an active sector.
    /// </summary>
    private bool HasLeftUnseen(Vector3 position)
    {
        var grid = SectorManager.Instance;
        if (grid.IsInActiveSector(position) || CameraManager.Instance.IsInCameraFrustrum(position))
            return false;
        return Clock.SinceSceneLoad - initTime > NewbornTime || !grid.IsInActiveSector(initPoint);
    }
}
