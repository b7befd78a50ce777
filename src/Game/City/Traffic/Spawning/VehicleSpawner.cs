namespace Game.City;

/// <summary>Chooses, crews and counts the vehicles of the traffic: civilians, police, transformers and racers.</summary>
internal sealed class VehicleSpawner(TrafficManager traffic) : ITrafficSpawner
{
    private const float WantedStanding = -2f;
    private const float StarsPerStanding = 0.5f;

    private int maxCopsVehicle;
    private float lastCopsSpawnTime;

    public List<DrivableVehicle> Spawned { get; } = [];
    public int Count => Spawned.Count;
    public int CopCount { get; set; }
    public int TransformerCount { get; set; }
    public float LastTransformerSpawnTime { get; set; }

    private static PoolManager Pool => PoolManager.Instance;

    /// <summary>
    /// Police answer a crime even while civilian cars fill the cap: those may stay round the player for good, and no
    /// patrol would ever come.
    /// </summary>
    public bool HasRoom => Count < traffic.MaxCountVehicles || IsCopDue();

    /// <summary>
    /// A patrol sets out from a sector's size off or more, where the rest of the traffic began before some was kept near
    /// the player: one that appeared out of sight round the corner was on him a second after the crime, before he saw it
    /// come, and had its crew out while he still stood by his car. Of those places it takes the nearest: sent from anywhere
    /// out there, it let its officer out up to 17 s after the star, which fades after 21, so that he seldom got to him.
    /// </summary>
    public bool IsNextFromAfar => IsCopDue();

    public bool TrySpawn(RoadPoint point)
    {
        var isWithinCap = Count < traffic.MaxCountVehicles;
        var isCopDue = IsCopDue();
        if (!isWithinCap && !isCopDue)
            return false;
        var isTransformer = isWithinCap && IsTransformerDue();

        // A patrol that set out heading away spent seconds going off and turning round.
        var destination =
            isCopDue && !isTransformer
                ? Lanes.DestinationTowards(point, SectorManager.Instance.DynamicWorldCenter)
                : Lanes.BestDestinationPoint(point);
        var templates =
            isTransformer ? traffic.TransformerVehiclesPrefab
            : isCopDue ? traffic.CopVehiclesPrefab
            : traffic.VehiclesPrefab;
        if (templates.Length == 0)
            return false;

        var template = Chance.Pick(templates);
        if (FindFreeLane(point, destination, template.VehicleSpecificPrefab.MaxLength) is not var (line, start, end))
            return false;

        var vehicle = Take(template, start, Rotation.Look(end - start));
        if (isTransformer)
        {
            StartTransformer(vehicle);
            return true;
        }

        SeatDummy(vehicle, template);
        if (isCopDue)
            StartCop(vehicle);
        else
            AddTrafficDriver(vehicle, point, destination, line);
        return true;
    }

    public int CountWithin(Vector3 place, float distance) => Nearness.CountWithin(Spawned, place, distance);

    public DrivableVehicle SpawnForRace(DrivableVehicle template, Vector3 position, string tag, bool withDriver)
    {
        var vehicle = Take(template, position, Quaternion.Identity);
        vehicle.SceneObject.Tag = tag;

        // The tag would keep the next user of this copy from being entered or cleared away.
        Pool.AddBeforeReturnEvent(vehicle, returning => returning.Tag = template.SceneObject.Tag);
        if (withDriver)
            SeatDummy(vehicle, template);
        return vehicle;
    }

    public Autopilot AddRaceAutopilot(DrivableVehicle vehicle) =>
        Install(traffic.RacerAutopilotPrefab, vehicle, pilot => pilot.DeInit());

    public void AddTrafficDriver(DrivableVehicle vehicle, RoadPoint from, RoadPoint to, int line) =>
        Install(traffic.TrafficDriverPrefab, vehicle, driver => driver.DeInit())
            .Init(vehicle.MainRigidbody, vehicle.VehiclePoints.TrafficDriverPosition, from, to, line);

    /// <summary>In the lane of the stretch of road nearest the vehicle that runs the way it faces, when its sector has one.</summary>
    public void AddTrafficDriverAlong(DrivableVehicle vehicle, List<RoadPoint> points)
    {
        var place = vehicle.Transform.Position;
        var heading = vehicle.Transform.Forward.Flat;
        var (from, to, nearest) = (default(RoadPoint), default(RoadPoint), float.MaxValue);
        foreach (var point in points)
        {
            foreach (var link in point.RoadLinks)
            {
                var gap = DistanceToStretch(place, point.Point, link.Link.Point);
                if (Vector3.Dot(link.Link.Point - point.Point, heading) > 0f && gap < nearest)
                    (from, to, nearest) = (point, link.Link, gap);
            }
        }
        if (from is not null && to is not null)
            AddTrafficDriver(vehicle, from, to, line: 1);
    }

    public void Clear()
    {
        foreach (var vehicle in Spawned.ToArray())
            vehicle.Alive?.DestroyVehicle();
    }

    public void RemoveAutopilotCars()
    {
        foreach (var vehicle in Spawned.FindAll(vehicle => vehicle.Alive?.GetInChildren<Autopilot>() != null))
            Pool.ReturnToPool(vehicle);
    }

    private static float DistanceToStretch(Vector3 place, Vector3 start, Vector3 end)
    {
        var (along, offset) = ((end - start).Flat, (place - start).Flat);
        var share = Scalar.Clamp01(Vector3.Dot(offset, along) / MathF.Max(along.LengthSquared(), 1e-6f));
        return (offset - along * share).Length();
    }

    private static void ReturnIfAboard(Component crew, DrivableVehicle vehicle)
    {
        if (crew != null && crew.Transform.IsWithin(vehicle.Transform))
            Pool.ReturnToPool(crew);
    }

    private static T Install<T>(T template, DrivableVehicle vehicle, Action<T> beforeReturn)
        where T : Component
    {
        var seat = vehicle.VehiclePoints.TrafficDriverPosition;
        var driver = Pool.GetFromPool(template, seat.Position + Vector3.Up * TrafficDriver.SeatLift, seat.Rotation);
        driver.Transform.SetParent(vehicle.Transform);
        Pool.AddBeforeReturnEvent(driver, _ => beforeReturn(driver));
        Pool.AddBeforeReturnEvent(vehicle, _ =>
        {
            if (vehicle.CurrentDriver == null)
                vehicle.GetVehicleStatus().Faction = Faction.NoneFaction;
            ReturnIfAboard(driver, vehicle);
        });
        return driver;
    }

    private bool IsTransformerDue()
    {
        var hasCooledDown =
            traffic.TransformersRoam && Clock.Now - LastTransformerSpawnTime > traffic.TransformerSpawnCooldown;
        return (FastSpawnArea.PlayerInArea || hasCooledDown) && TransformerCount < traffic.TransformersMaxCount;
    }

    private bool IsCopDue()
    {
        var standing = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);
        maxCopsVehicle = traffic.CopsPerStar * (int)(MathF.Abs(standing) * StarsPerStanding);
        return standing <= WantedStanding
            && Clock.Now - lastCopsSpawnTime >= traffic.CopsSpawnCooldown
            && CopCount < maxCopsVehicle;
    }

    private (int Line, Vector3 Start, Vector3 End)? FindFreeLane(RoadPoint from, RoadPoint to, float clearance)
    {
        var first = Chance.Range(0, from.LineCount);
        for (var i = 0; i < from.LineCount; i++)
        {
            var line = (first + i) % from.LineCount + 1;
            traffic.CalcTargetPoint(from, to, line, out var start, out var end);
            if (!Space.CheckSphere(start, clearance, traffic.CollisionDetectionLayes))
                return (line, start, end);
        }
        return null;
    }

    private DrivableVehicle Take(DrivableVehicle template, Vector3 position, Quaternion rotation)
    {
        var vehicle = Pool.GetFromPool(template, position, rotation);
        vehicle.Transform.SetParent(traffic.Transform);
        Spawned.Add(vehicle);
        Pool.AddBeforeReturnEvent(vehicle, _ => Spawned.Remove(vehicle));
        return vehicle;
    }

    private void SeatDummy(DrivableVehicle vehicle, DrivableVehicle template)
    {
        var dummy = Pool.GetFromPool(
            traffic.VehicleDriversWeight.GetVehicleDriver(template),
            vehicle.Transform.Position,
            vehicle.Transform.Rotation
        );
        Pool.AddBeforeReturnEvent(dummy, _ => dummy.DeInitDriver());
        Pool.AddBeforeReturnEvent(vehicle, _ => ReturnIfAboard(dummy, vehicle));
        dummy.Transform.SetParent(vehicle.Transform);
        dummy.InitDriver(vehicle);
        if (dummy.HaveDriver)
            vehicle.GetVehicleStatus().Faction = dummy.DriverStatus.Faction;
    }

    private void StartTransformer(DrivableVehicle vehicle)
    {
        var pilot = Install(traffic.TransformerAutopilotPrefab, vehicle, returning =>
        {
            TransformerCount--;
            returning.DeInit();
        });

        var status = vehicle.GetVehicleStatus();
        var robot = vehicle.Require<CarTransformer>().NPCRobotPrefab.Require<HitEntity>();
        status.Health.Max = robot.Health.Max;
        status.Health.Current = robot.Health.Max;
        status.Faction = Faction.Transformer;

        pilot.InitChase(vehicle.MainRigidbody);
        if (++TransformerCount >= traffic.TransformersMaxCount)
            LastTransformerSpawnTime = Clock.Now;
    }

    private void StartCop(DrivableVehicle vehicle)
    {
        Install(traffic.AutopilotPrefab, vehicle, ReleaseCop).InitChase(vehicle.MainRigidbody);
        if (++CopCount >= maxCopsVehicle)
            lastCopsSpawnTime = Clock.Now;
    }

    // An officer who got out holds the car's slot until he is gone himself; a car that gave up its chase gave it back.
    private void ReleaseCop(Autopilot pilot)
    {
        if (pilot is { DriverWasKilled: false, DriverExit: false, HasGivenUp: false })
            CopCount--;
        else if (!pilot.DriverWasKilled)
            pilot.ChangeDropedCopKillEvent();
        pilot.DeInit();
    }
}
