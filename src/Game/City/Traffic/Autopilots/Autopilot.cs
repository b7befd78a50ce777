namespace Game.City;

/// <summary>Drives a vehicle off the road graph: after the player, round a race or along waypoints.</summary>
public class Autopilot : Component
{
    private const float SteerMaxAngle = 60f;
    private const float RotateForce = 10_000f;
    private const float PullForce = 300_000f;
    private const float EngineTorque = 10_000f;
    private const float BrakeTorque = 10f;
    private const float OnBrakeForceMultiplier = 3f;
    private const float CheckDistance = 30f;
    private const float SpeedAccuracy = 5f;
    private const float CheckChaseDistance = 2f;
    private const float NavigatorToUseDistance = 30f;
    private const float TargetForwardShift = 5f;
    private const float OneWayTime = 1f;
    private const float MaxTargetVelocityToDrop = 5f * DrivenVehicle.Kph;
    private const float MaxOwnVelocityToDrop = 5f;
    private const float ExitBlockedCheckFreq = 2f;
    private const float DryGroundLookAhead = 50f;
    private const float PullingAwaySpeed = 5f;
    private const float BlockedSpeedShare = 0.95f;
    private const float TurnRoundSpeedShare = 0.1f;

    /// <summary>m/s forwards at most from which a car backs on the other lock to turn round.</summary>
    private const float TurnRoundStartSpeed = 3f;

    /// <summary>Degrees off the nose within which a car turning round in a street can drive off towards its way.</summary>
    private const float DriveOffAngle = 45f;

    /// <summary>Degrees at most between a car and the street that it stands along, to turn round across it.</summary>
    private const float AlongTheStreet = 30f;

    /// <summary>Metres off the road's centre line within which a car turns round towards the side that its way lies on.</summary>
    private const float NearTheMiddle = 1f;

    /// <summary>m/s², gentle enough that the car keeps it on any ground.</summary>
    private const float DrawingUpBraking = 4f;

    /// <summary>Metres from a man on foot to the car's centre that it stops short of: its half length and a step.</summary>
    private const float FootClearance = 4.5f;

    /// <summary>Metres left between the bumpers of a car that has drawn up to his.</summary>
    private const float CarGap = 1.5f;

    /// <summary>Metres above the road of the swept sphere's lowest point: over the kerbs.</summary>
    private const float StraightRunGroundClearance = 0.3f;

    private const float SensorPeriod = 0.5f;
    private const string WaterAreaName = "Water";
    private const string RacerTag = "Racer";

    [Required]
    public SceneObject Triggers = null!;

    [Required]
    public DrivingAgent NavigationAgent = null!;
    public LayerSet DropPassengersBlockingLayer;

    /// <summary>What stands in the way of a straight run at the target: buildings, poles, trees.</summary>
    public LayerSet StraightRunBlockingLayers;
    public float MaxDistanceToDrop = 20f;

    /// <summary>Metres from a road's centre line to the far edge of its pavements: a man on foot so near is in the street.</summary>
    public float StreetHalfWidth = 11f;

    /// <summary>
    /// Metres from the centre line at most of the point that the car makes for beside a man in the street: in the lane
    /// by the middle of the road, clear of the cars parked at the kerb and of the trees and posts along the pavement.
    /// </summary>
    public float BesideHimFromCentre = 1.5f;

    private readonly StuckRecovery recovery = new();
    private readonly ThreePointTurn turn = new();
    private readonly SlowUpdateProc slowUpdateProc;
    private AutopilotSensors sensors = null!;
    private SoundSource? engineAudioSource;
    private DrivenVehicle car = null!;
    private Tactic tactic;
    private bool isWorking;
    private float cruiseVel;
    private float exitBlockTime;
    private float lastTimeSetDestination;

    /// <summary>−1 left, +1 right, kept while the way lies behind the car; 0 otherwise.</summary>
    private float turnRoundSide;
    private Racer? racer;
    private Transform[] waypoints = [];
    private int waypointIndex;
    private int destinationIndex;
    private int laps;
    private int lapIndex;
    private HitEntity? instanceDriver;

    public Autopilot() => slowUpdateProc = new SlowUpdateProc(FitSensors, SensorPeriod);

    public enum Tactic
    {
        Chase,
        WaypointTour,
        Race,
    }

    public bool DriverExit { get; private set; }
    public bool DriverWasKilled { get; private set; }

    /// <summary>A police car that the star it was sent for outlasted no longer: it drives on as traffic.</summary>
    public bool HasGivenUp { get; private set; }

    protected DrivableVehicle Vehicle => car.Vehicle;

    /// <summary>Whether the chase ends once the player has no whole wanted star.</summary>
    protected virtual bool ChasesOnlyTheWanted => true;

    public void InitChase(Body vehicleBody)
    {
        Init(Tactic.Chase, vehicleBody);
        vehicleBody.Velocity =
            car.Transform.Forward * (MathF.Min(cruiseVel, DrivenVehicle.HighestCruiseSpeed) * DrivenVehicle.Kph);
    }

    public void InitRace(Transform[] waypoints, Racer racer, int rounds)
    {
        Init(Tactic.Race, racer.GetDrivableVehicle().MainRigidbody);
        (this.waypoints, this.racer, laps, lapIndex, waypointIndex) = (waypoints, racer, rounds, 0, 0);
        RacePositionController.Instance.AddItem(racer, false);
    }

    public void InitWaypointTour(Transform[] waypoints, Body vehicleBody)
    {
        Init(Tactic.WaypointTour, vehicleBody);
        this.waypoints = waypoints;
        waypointIndex = Array.IndexOf(
            waypoints,
            waypoints.MinBy(point => Vector3.Distance(point.Position, car.Transform.Position))
        );
        cruiseVel = car.PickCruiseSpeed(20, 70);
    }

    public void DeInit()
    {
        isWorking = false;
        NavigationAgent.SceneObject.SetActive(false);
        exitBlockTime = 0f;
        recovery.Reset();
        turn.End();
        turnRoundSide = 0f;
        engineAudioSource?.Stop();
        car?.ReleaseWheels();
        (racer, waypoints, instanceDriver) = (null, [], null);
        DriverExit = DriverWasKilled = HasGivenUp = false;
    }

    public virtual void DropPassangers()
    {
        if (!PullUp() || Vehicle.SceneObject.Tag == RacerTag)
            return;

        var dummy = Vehicle.GetInChildren<DummyDriver>();
        if (dummy != null)
            LetOut(dummy);
        if (tactic != Tactic.Chase)
            return;

        // Its crew go round it. The path of an officer who got out on the far side ran straight through the car, and he
        // stood pressed against its side, or turned back from it, while the star faded.
        Vehicle.AddObstacle();

        // The car's police slot passes to a living officer.
        if (DriverWasKilled || instanceDriver == null)
            TrafficManager.Instance.FreeCopVehicleSlot();
        else
            PoolManager.Instance.AddBeforeReturnEvent(instanceDriver, _ =>
                TrafficManager.Instance.FreeCopVehicleSlot()
            );
    }

    public virtual void DropedCopKillEvent() => DriverWasKilled = true;

    public virtual void ChangeDropedCopKillEvent()
    {
        if (instanceDriver != null)
            instanceDriver.DiedEvent -= DropedCopKillEvent;
    }

    public void OnSensorStay(Collider other, CollisionTrigger.Sensor sensor)
    {
        if (isWorking && !(other.Body is { } body && IsPullingAway(body)))
            sensors.Touch(sensor);
    }

    public void Finish()
    {
        if (racer is not null && Vehicle.SceneObject.Tag == RacerTag)
            UiRaceManager.Instance.AddItemToResultTable(racer, false);
        isWorking = false;
        TrafficManager.Instance.AddTrafficDriverForVehicle(Vehicle);
        Vehicle.SceneObject.Tag = SceneObject.Untagged;
    }

    /// <summary>Stops for good so that the crew can leave. False when it has done so before.</summary>
    protected bool PullUp()
    {
        if (DriverExit)
            return false;

        DriverExit = true;
        Halt();
        return true;
    }

    protected override void OnCreate()
    {
        if (NavigationAgent == null && GameManager.ShowDebugs)
            Log.Info("NavigationAgent not found");
        engineAudioSource = Get<SoundSource>();
        sensors = new AutopilotSensors(Triggers.GetAllInChildren<CollisionTrigger>(includeInactive: true));
    }

    protected override void OnFrame()
    {
        if (isWorking)
            NavigationAgent.Transform.Position = car.Transform.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (!isWorking)
            return;
        if (Vehicle.DeepInWater)
        {
            Halt();
            return;
        }
        if (Vehicle.CurrentDriver is { IsPlayer: true })
        {
            // He drives it now. A chase would go on after the car he drives, that is after itself, and brake it to a stop.
            LetGo();
            return;
        }

        slowUpdateProc.ProceedOnFixedUpdate();
        recovery.Watch(car.Body.Velocity.Length());
        if (tactic == Tactic.Chase)
            Chase();
        else
            FollowWaypoints();

        if (isWorking)
            Vehicle.ApplyStabilization(DrivenVehicle.StabilizationForce * Clock.Step);
        sensors.Clear();
    }

    private void Init(Tactic newTactic, Body vehicleBody)
    {
        tactic = newTactic;
        car = new DrivenVehicle(vehicleBody);
        cruiseVel = Vehicle.MaxSpeed;
        lastTimeSetDestination = float.NegativeInfinity;
        destinationIndex = -1;
        car.StartEngine(engineAudioSource);
        car.Brake(0f);
        FitSensors();
        NavigationAgent.Transform.Position = car.Transform.Position;
        NavigationAgent.SceneObject.SetActive(true);
        NavigationAgent.IsStopped = false;
        isWorking = true;
    }

    private void FitSensors() => sensors.Fit(Vehicle.VehicleSpecificPrefab, car.Speed);

    private bool IsPullingAway(Body other) =>
        Vector3.Dot(other.Velocity - car.Body.Velocity, car.Transform.Forward)
        > PullingAwaySpeed - Vector3.Distance(other.Transform.Position, car.Transform.Position);

    private void LetGo()
    {
        isWorking = false;
        NavigationAgent.IsStopped = true;
        engineAudioSource?.Stop();
    }

    /// <summary>
    /// The star has faded, and he has got away. A car that chased on after it kept after him with its siren for as long
    /// as he stayed in the live streets.
    /// </summary>
    private void GiveUp()
    {
        LetGo();
        HasGivenUp = true;
        Vehicle.GetInChildren<PoliceSiren>()?.DeInit();
        TrafficManager.Instance.FreeCopVehicleSlot();
        TrafficManager.Instance.AddTrafficDriverAlong(Vehicle);
    }

    private void Halt()
    {
        isWorking = false;
        car.Body.Velocity = Vector3.Zero;
        car.Brake(BrakeTorque);
        NavigationAgent.IsStopped = true;
    }

    private void LetOut(DummyDriver dummy)
    {
        var vehicle = Vehicle;
        DriverWasKilled = dummy.DriverDead;
        dummy.InitOutOfVehicle(force: false, PlayerInteractionsManager.Instance.Player);
        vehicle.OpenVehicleDoor(VehicleDoor.LeftDoor, false);
        if (dummy.InitedStatusNPC is not { } driver)
            return;

        instanceDriver = driver;
        driver.DiedEvent += DropedCopKillEvent;
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ => driver.DiedEvent -= DropedCopKillEvent);
    }

    private void Chase()
    {
        if (ChasesOnlyTheWanted && FactionsManager.Instance.WantedStars == 0)
        {
            GiveUp();
            return;
        }

        var hero = PlayerInteractionsManager.Instance;
        var driven = hero.inVehicle ? hero.LastDrivableVehicle : null;
        var target = driven?.MainRigidbody ?? hero.Player.rigidbody;
        var distance = (target.Transform.Position - car.Transform.Position).Flat.Length();
        if (distance < MaxDistanceToDrop && target.Velocity.Length() < MaxTargetVelocityToDrop)
            Catch(target.Transform);
        else
            Pursue(target, distance, driven);
        exitBlockTime = MathF.Max(exitBlockTime - Clock.Step, 0f);
    }

    private void Catch(Transform target)
    {
        var steer = car.Transform.ToLocalDirection(target.Forward).X;
        if (recovery.IsStuck)
            Apply(0f, steer);
        else
            Drive(0f, steer);

        if (MathF.Abs(car.Speed) >= MaxOwnVelocityToDrop || exitBlockTime > 0f)
            return;

        exitBlockTime = ExitBlockedCheckFreq;
        if (CanDrop())
            DropPassangers();
    }

    private bool CanDrop() =>
        !Vehicle.IsDoorBlockedOffset(DropPassengersBlockingLayer, Transform, out _, true)
        && NavigationAgent.SampleAhead(DryGroundLookAhead, out var end)
        && (end.Mask & AreaMask.Named(WaterAreaName)) == 0;

    private void Pursue(Body targetBody, float distance, DrivableVehicle? driven)
    {
        var target = targetBody.Transform;
        var aim = target.Position + target.Forward * TargetForwardShift;
        // It keeps to the road beside a man who runs along the pavement. Made for him there, it ran up the kerb into the
        // gap between a parked car and a tree, and stood wedged while he ran on.
        if (driven is null)
            aim = OnTheRoadBeside(aim);
        var direction = aim - car.Transform.Position;
        var speed = direction.Length() < CheckChaseDistance ? 0f : cruiseVel;
        // It draws up to him rather than run into him. The point that it makes for is just ahead of his bumper: one that
        // came on at its cruising speed out of a side street rammed his car's side and brought him to a stop.
        var clearance = driven is null ? FootClearance : CarClearance(driven);
        speed = MathF.Min(speed, DrawingUpSpeed(targetBody, MathF.Min(direction.Length(), distance - clearance)));
        if (distance > NavigatorToUseDistance || !IsStraightRunClear(direction))
        {
            TrySetDestination(aim);
            direction = NavigationAgent.DesiredDirection;
            // At its full speed the car cannot hold a street corner, and slides off it into the buildings.
            speed = MathF.Min(speed, NavigationAgent.BendSpeed / DrivenVehicle.Kph);
        }

        var steer = SteerTowards(direction, out var isBehind);
        turnRoundSide = isBehind ? TurnRoundSide(steer) : 0f;
        if (isBehind)
            steer = turnRoundSide;
        var turnSpeed = speed * TurnRoundSpeedShare;
        // At speed the long front sensor meets what is far ahead, and backing on the other lock while still running on
        // forwards would swing the nose away: the car first slows to its turning pace.
        var isSlowEnough = car.Speed <= TurnRoundStartSpeed;
        // Backing goes on until the car can drive off towards its way: stopped as soon as that way was just ahead of
        // abeam, it ran on at its lock into the parked car across the street and stood there.
        var isWide = IsWideOfTheNose(direction);
        if (isWide && isSlowEnough && !turn.IsBacking && !recovery.IsStuck && sensors.IsTurnShut(steer))
            turn.Begin(steer);
        if (turn.IsBacking)
            turn.Watch(isWide && !recovery.IsStuck, car.Speed);
        if (turn.IsBacking)
            BackRound(turnSpeed);
        else
            Drive(isBehind ? turnSpeed : speed, steer);
    }

    /// <summary>
    /// Whether the car fits along the straight line to the aim point. Round a street corner that line crosses the
    /// pavement, where a lamp post or a shop front would stop the car dead.
    /// </summary>
    private bool IsStraightRunClear(Vector3 direction)
    {
        var model = Vehicle.VehicleSpecificPrefab;
        var radius = model.MaxWidth / 2f;
        var from = car.Transform.Position + Vector3.Up * (radius + StraightRunGroundClearance);
        var run = direction.Flat;
        return !Space.CastSphere(
            from,
            radius,
            run.Normalised,
            run.Length(),
            StraightRunBlockingLayers,
            triggers: false
        );
    }

    /// <summary>
    /// The side to turn round to, chosen once for the whole turn: towards the middle of the street, across its far lanes.
    /// Swept round towards the kerb beside it, a car that met him head on ran between the parked cars onto the pavement
    /// and stood wedged there against a tree.
    /// </summary>
    private float TurnRoundSide(float wayside)
    {
        if (turnRoundSide != 0f)
            return turnRoundSide;

        var position = car.Transform.Position;
        var across = (NavigationAgent.Roads.Nearest(position) - position).Flat;
        var offCentre = across.Length();
        if (offCentre < NearTheMiddle || offCentre > StreetHalfWidth)
            return wayside;

        // The line across to the middle stands square to the street, so a car along the street has it abeam. In a
        // junction the street is no guide, and the shorter way round is towards the way.
        var toMiddle = car.Transform.ToLocalDirection(across / offCentre);
        return MathF.Abs(toMiddle.Z) > MathF.Sin(AlongTheStreet * Scalar.ToRadians) ? wayside : Scalar.Sign(toMiddle.X);
    }

    /// <summary>The place itself when it lies off the street, as in a park or a square.</summary>
    private Vector3 OnTheRoadBeside(Vector3 place)
    {
        var centre = NavigationAgent.Roads.Nearest(place);
        var across = (place - centre).Flat;
        var offCentre = across.Length();
        if (offCentre > StreetHalfWidth)
            return place;
        return offCentre > BesideHimFromCentre ? centre + across * (BesideHimFromCentre / offCentre) : centre + across;
    }

    /// <summary>Metres between the centres of the two cars at which this one stops short of his: their half lengths and a step.</summary>
    private float CarClearance(DrivableVehicle his) =>
        (Vehicle.VehicleSpecificPrefab.MaxLength + his.VehicleSpecificPrefab.MaxLength) / 2f + CarGap;

    /// <summary>
    /// Kilometres an hour: the speed from which the car can still stop in the room left, on top of the pace at which he
    /// draws away. A car that kept its cruising speed up to the aim point would run him down.
    /// </summary>
    private float DrawingUpSpeed(Body targetBody, float room)
    {
        var away = (targetBody.Transform.Position - car.Transform.Position).Flat.Normalised;
        var pace = MathF.Max(Vector3.Dot(targetBody.Velocity, away), 0f);
        var stopping = MathF.Sqrt(2f * DrawingUpBraking * MathF.Max(room - CheckChaseDistance, 0f));
        return (pace + stopping) / DrivenVehicle.Kph;
    }

    private void FollowWaypoints()
    {
        if (waypoints.Length < 2)
            return;

        var distance = Vector3.Distance(car.Transform.Position, waypoints[waypointIndex].Position);
        racer?.SetLap(lapIndex);
        racer?.SetWaypointIndex(waypointIndex);
        racer?.SetDistanceToPoint(distance);
        if (distance < CheckDistance)
        {
            waypointIndex = (waypointIndex + 1) % waypoints.Length;
            if (tactic == Tactic.Race && waypointIndex == 0 && ++lapIndex == laps)
            {
                Finish();
                return;
            }
        }

        if (destinationIndex != waypointIndex && TrySetDestination(waypoints[waypointIndex].Position))
            destinationIndex = waypointIndex;
        Drive(cruiseVel, SteerTowards(NavigationAgent.DesiredDirection, out _));
    }

    private bool TrySetDestination(Vector3 destination)
    {
        if (Clock.Now - lastTimeSetDestination < OneWayTime)
            return false;

        lastTimeSetDestination = Clock.Now;
        return NavigationAgent.SetDestination(destination);
    }

    private bool IsWideOfTheNose(Vector3 direction) =>
        car.Transform.ToLocalDirection(direction.Normalised).Z < MathF.Cos(DriveOffAngle * Scalar.ToRadians);

    private float SteerTowards(Vector3 direction, out bool isBehind)
    {
        var local = car.Transform.ToLocalDirection(direction.Normalised);
        isBehind = local.Z < 0f;
        return isBehind ? Scalar.Sign(local.X) : local.X;
    }

    private void Drive(float wishedKph, float wishedSteer)
    {
        if (recovery.IsStuck)
        {
            var (throttle, steer) = recovery.Manoeuvre(wishedSteer);
            Apply(throttle, steer);
            return;
        }

        var kph = car.Speed / DrivenVehicle.Kph;
        if (sensors.IsFrontBlocked)
            wishedKph = kph * BlockedSpeedShare;
        Apply(Scalar.Clamp((wishedKph - kph) / SpeedAccuracy, -1f, 1f), sensors.Avoid(wishedSteer));
    }

    /// <summary>Backing on the lock opposite to the turn swings the nose on round; the sensors all look ahead.</summary>
    private void BackRound(float kph)
    {
        var throttle = Scalar.Clamp((-kph - car.Speed / DrivenVehicle.Kph) / SpeedAccuracy, -1f, 1f);
        Apply(throttle, turn.BackingLock);
    }

    private void Apply(float throttle, float steer)
    {
        var effort = throttle * car.Speed < 0f ? OnBrakeForceMultiplier : 1f;
        car.Pull(throttle * PullForce * effort * Clock.Step, throttle * EngineTorque * Clock.Step);
        car.Steer(steer, RotateForce * Clock.Step, SteerMaxAngle);
    }
}
