namespace Game.City;

/// <summary>Keeps the live sectors populated with vehicles and pedestrians, and answers their questions about lanes.</summary>
[Order(-700)]
public sealed class TrafficManager : Component
{
    /// <summary>The longest link that a road map leaves whole.</summary>
    public const float NodesMaxDistance = 50f;
    private const float LinePointUpShift = 0.5f;
    private const float StartDelay = 10f;
    private const float SpawnPeriod = 0.5f;
    private const float FastSpawnCooldown = 1f;
    private const int TransformerTiers = 3;

    /// <summary>Cosine of the widest angle between a patrol's first stretch of road and the way to the player.</summary>
    private const float StraightInCosine = 0.7f;

    public bool useRoadPointsList;
    public RoadPoint[] roadPointsList = [];
    public bool usePedestrainPointsList;
    public RoadPoint[] PedestrainPointsList = [];
    public string? SerializedMapForVehicle;
    public string? SerializedMapForPedestrian;
    public float RoadLineSize = 3f;
    public float SideWalkLineSize = 0.3f;

    /// <summary>What makes a place too crowded to spawn in.</summary>
    public LayerSet CollisionDetectionLayes;

    /// <summary>What hides a place from the camera.</summary>
    public LayerSet SightBlockingLayers;

    /// <summary>
    /// The share of each cap that is kept within <see cref="NearReach"/> of the camera. The rest appears a sector's size
    /// off or more, and at the fewest that alone would leave the streets round the player empty. Patrols always come
    /// from that far.
    /// </summary>
    public float NearShare = 0.5f;

    /// <summary>Metres from the camera. So near, traffic appears only where the camera cannot see it.</summary>
    public float NearReach = 70f;

    /// <summary>Metres: not even out of sight does traffic appear nearer than this.</summary>
    public float NearestUnseenSpawn = 30f;

    [Required]
    public TrafficDriver TrafficDriverPrefab = null!;

    [Required]
    public Autopilot AutopilotPrefab = null!;

    [Required]
    public Autopilot RacerAutopilotPrefab = null!;

    [Required]
    public TransformerAutopilot TransformerAutopilotPrefab = null!;

    [Required]
    public VehicleDriversWeight VehicleDriversWeight = null!;

    [Required]
    public SceneObject CiviliansWeightPoints = null!;
    public DrivableVehicle[] VehiclesPrefab = [];
    public DrivableVehicle[] CopVehiclesPrefab = [];
    public DrivableVehicle[] TransformerVehiclesPrefab = [];
    public DrivableVehicle[] OnlyPlayerVehicles = [];

    public int MaxCountVehicles;
    public int MaxCountPedestrians;
    public int CopsPerStar = 1;

    /// <summary>Seconds, counted from the moment the police cap is reached.</summary>
    public float CopsSpawnCooldown = 1f;

    /// <summary>Seconds, counted from the moment the cap is reached. Below 1 they come only in fast-spawn areas.</summary>
    public float TransformerSpawnCooldown;
    public int TransformersMaxCountOnHighLevel = 3;

    /// <summary>Logs the mix of pedestrians that was blended for each sector.</summary>
    public bool DebugShowLines;

    private static TrafficManager? instance;
    private readonly RoadNetwork roads = new();
    private readonly RoadNetwork sidewalks = new();
    private readonly RoadMapReader maps = new();
    private readonly List<int> currentActiveSectors = [];
    private readonly List<RoadPoint> fromAfar = [];
    private readonly ByNearness byNearness = new();
    private readonly VehicleSpawner vehicles;
    private readonly PedestrianSpawner pedestrians;
    private readonly SlowUpdateProc slowUpdateProc;
    private float deffTransformerSpawnTime;
    private bool awaked;
    private bool isAllowedSpawnTraffic = true;

    public TrafficManager()
    {
        vehicles = new VehicleSpawner(this);
        pedestrians = new PedestrianSpawner(this);
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, SpawnPeriod);
    }

    public static TrafficManager Instance =>
        instance.Alive ?? throw new InvalidOperationException("TrafficManager is not initialized");
    public static bool InstanceExists => instance != null;

    public IReadOnlyList<DrivableVehicle> SpawnedVehicles => vehicles.Spawned;
    public IReadOnlyList<BaseNPC> SpawnedNpcs => pedestrians.Spawned;

    /// <summary>Grows with the player's level. Setting it sets the cap of the highest levels.</summary>
    public int TransformersMaxCount
    {
        get =>
            PlayerInfoManager.Level switch
            {
                <= 8 => TransformersMaxCountOnHighLevel / TransformerTiers,
                <= 16 => 2 * TransformersMaxCountOnHighLevel / TransformerTiers,
                _ => TransformersMaxCountOnHighLevel,
            };
        set => TransformersMaxCountOnHighLevel = value - value % TransformerTiers;
    }

    internal bool TransformersRoam => deffTransformerSpawnTime >= 1f;

    /// <summary>Switching it off also clears the streets.</summary>
    public void AllowSpawnTraffic(bool value)
    {
        isAllowedSpawnTraffic = value;
        if (!value)
            ClearTraffic();
    }

    public void ClearTraffic()
    {
        vehicles.Clear();
        pedestrians.Clear();
    }

    public void CalmDownCops()
    {
        pedestrians.CalmDownCops();
        vehicles.RemoveAutopilotCars();
    }

    public void ChangeTrafficDensity(float value) => MaxCountVehicles = MaxCountPedestrians = (int)value;

    public DrivableVehicle SpawnConcreteVehicleForRace(
        DrivableVehicle drivableVehiclePrefab,
        Vector3 bestPoint,
        string tag,
        bool withDriver
    ) => vehicles.SpawnForRace(drivableVehiclePrefab, bestPoint, tag, withDriver);

    public void AddAutopilotForRacer(Racer racer, Transform[] wayPoints, int rounds) =>
        vehicles.AddRaceAutopilot(racer.GetDrivableVehicle()).InitRace(wayPoints, racer, rounds);

    /// <summary>Turns the vehicle into ordinary traffic, if its sector has a road.</summary>
    public void AddTrafficDriverForVehicle(DrivableVehicle vehicle)
    {
        if (roads.InSectorOf(vehicle.Transform.Position) is not { } points)
            return;

        var from = Chance.Pick(points);
        if (from.RoadLinks.Length > 0)
            vehicles.AddTrafficDriver(vehicle, from, BestDestinationPoint(from), line: 1);
    }

    /// <summary>Turns a vehicle that was driven off the road graph into ordinary traffic, from the road beside it on its way.</summary>
    public void AddTrafficDriverAlong(DrivableVehicle vehicle)
    {
        if (roads.InSectorOf(vehicle.Transform.Position) is { } points)
            vehicles.AddTrafficDriverAlong(vehicle, points);
    }

    public void TrafficVehicleOutOfRange(DrivableVehicle vehicle, TrafficDriver trafficDriver) =>
        PoolManager.Instance.ReturnToPool(vehicle);

    public void TakePedestrianSlot(BaseNPC? npc) => pedestrians.TakeSlot(npc);

    public void FreePedestrianSlot() => pedestrians.Count--;

    public void TakeCopVehicleSlot() => vehicles.CopCount++;

    public void FreeCopVehicleSlot() => vehicles.CopCount--;

    public void TakeTransformerVehicleSlot() => vehicles.TransformerCount++;

    public void FreeTransformerVehicleSlot() => vehicles.TransformerCount--;

    public void ResetTransformerSpawnTime() => vehicles.LastTransformerSpawnTime = Clock.Now;

    public void UpdateTransformerSpawnRate() =>
        TransformerSpawnCooldown = FastSpawnArea.PlayerInArea ? FastSpawnCooldown : deffTransformerSpawnTime;

    public void CalcTargetPoint(RoadPoint from, RoadPoint to, int line, out Vector3 start, out Vector3 end)
    {
        (start, end) = Lanes.Between(from, to, line, RoadLineSize, 2f * RoadLineSize);
        start.Y += LinePointUpShift;
        end.Y += LinePointUpShift;
    }

    public void CalcTargetSidewalkPoint(RoadPoint from, RoadPoint to, int line, out Vector3 start, out Vector3 end) =>
        (start, end) = Lanes.Between(from, to, line, SideWalkLineSize, SideWalkLineSize);

    public void GetNextRoute(ref RoadPoint from, ref RoadPoint to, ref int line) =>
        Lanes.GetNextRoute(ref from, ref to, ref line);

    public RoadPoint BestDestinationPoint(RoadPoint point) => Lanes.BestDestinationPoint(point);

    public RoadPoint? FindClosestPedestrianPoint(Vector3 pos) => sidewalks.ClosestTo(pos);

    /// <summary>Authoring: fills the two point lists from the markers placed in the scene.</summary>
    public void CollectScenePoints()
    {
        roadPointsList = PointsUnder("TrafficPoints");
        PedestrainPointsList = PointsUnder("PedestrainPoints");

        static RoadPoint[] PointsUnder(string name) =>
            [.. Stage.FindNamed(name)?.GetAllInChildren<RoadPointMarker>().Select(marker => marker.RoadPoint) ?? []];
    }

    /// <summary>Authoring: converts the older link lists of the nodes under this object.</summary>
    public void ProblemFixer()
    {
        foreach (var node in GetAllInChildren<Node>())
            node.NodeLinks.AddRange(node.Links.Select(linked => new NodeLink { Link = linked }));
    }

    protected override void OnCreate()
    {
        instance = instance.Alive ?? this;
        CallLater(DeferredStart, StartDelay);
    }

    protected override void OnStart()
    {
        maps.ReadAhead(SerializedMapForVehicle);
        maps.ReadAhead(SerializedMapForPedestrian);
        StartRoutine(TrafficPools.FillAhead(this, CiviliansWeightPoints.GetAllInChildren<CivilianWeightObject>()));
    }

    protected override void OnPhysicsStep()
    {
        if (awaked)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void DeferredStart()
    {
        instance = instance.Alive ?? this;
        roads.Add(
            useRoadPointsList ? roadPointsList : maps.Read(SerializedMapForVehicle, "Missing SerializedMapForVehicle")
        );
        sidewalks.Add(
            usePedestrainPointsList
                ? PedestrainPointsList
                : maps.Read(SerializedMapForPedestrian, "Missing SerializedMapForPedestrian")
        );

        var markers = CiviliansWeightPoints.GetAllInChildren<CivilianWeightObject>();
        pedestrians.Mix.InitDistribution(markers, sidewalks, DebugShowLines);
        TrafficPools.Fill(this, markers);

        awaked = true;
        deffTransformerSpawnTime = TransformerSpawnCooldown;
        TransformersMaxCount = TransformersMaxCountOnHighLevel;
    }

    private void SlowUpdate()
    {
        pedestrians.Count = Math.Max(pedestrians.Count, 0);
        if (vehicles.HasRoom)
            SpawnOne(roads, vehicles, MaxCountVehicles);
        if (MaxCountPedestrians > pedestrians.Count)
            SpawnOne(sidewalks, pedestrians, MaxCountPedestrians);
        UpdateTransformerSpawnRate();
    }

    private void SpawnOne(RoadNetwork network, ITrafficSpawner spawner, int cap)
    {
        if (!isAllowedSpawnTraffic)
            return;

        currentActiveSectors.Clear();
        SectorManager.Instance.GetAllActiveSectorsNonAlloc(currentActiveSectors);
        if (spawner.IsNextFromAfar)
        {
            SpawnNearestFromAfar(network, spawner);
            return;
        }

        var isNearShort = spawner.CountWithin(SectorManager.Instance.DynamicWorldCenter, NearReach) < cap * NearShare;
        if (!(isNearShort && SpawnInActiveSectors(network, spawner, nearby: true)))
            SpawnInActiveSectors(network, spawner, nearby: false);
    }

    private void SpawnNearestFromAfar(RoadNetwork network, ITrafficSpawner spawner)
    {
        var centre = SectorManager.Instance.DynamicWorldCenter;
        var nearest = SectorManager.Instance.DynamicSectorSize;
        fromAfar.Clear();
        foreach (var sector in currentActiveSectors)
        {
            if (network.In(sector) is not { } points)
                continue;
            foreach (var point in points)
                if (point.RoadLinks.Length > 0 && Vector3.Distance(point.Point, centre) > nearest)
                    fromAfar.Add(point);
        }

        // A road that leads off his way has the patrol seconds round a corner first.
        byNearness.Centre = centre;
        fromAfar.Sort(byNearness);
        foreach (var isStraightIn in (ReadOnlySpan<bool>)[true, false])
        foreach (var point in fromAfar)
            if (IsStraightIn(point, centre) == isStraightIn && spawner.TrySpawn(point))
                return;
    }

    private static bool IsStraightIn(RoadPoint point, Vector3 place)
    {
        var along = (Lanes.DestinationTowards(point, place).Point - point.Point).Flat.Normalised;
        return Vector3.Dot(along, (place - point.Point).Flat.Normalised) >= StraightInCosine;
    }

    private bool SpawnInActiveSectors(RoadNetwork network, ITrafficSpawner spawner, bool nearby)
    {
        var first = Chance.Range(0, currentActiveSectors.Count);
        for (var i = 0; i < currentActiveSectors.Count; i++)
        {
            var sector = currentActiveSectors[(first + i) % currentActiveSectors.Count];
            if (network.In(sector) is { } points && TrySpawnAmong(points, spawner, nearby))
                return true;
        }
        return false;
    }

    private bool TrySpawnAmong(List<RoadPoint> points, ITrafficSpawner spawner, bool nearby)
    {
        var centre = SectorManager.Instance.DynamicWorldCenter;
        var nearest = SectorManager.Instance.DynamicSectorSize;
        var first = Chance.Range(0, points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[(first + i) % points.Count];
            if (
                point.RoadLinks.Length > 0
                && IsOutOfSight(point.Point, centre, nearest, nearby)
                && spawner.TrySpawn(point)
            )
                return true;
        }
        return false;
    }

    private bool IsOutOfSight(Vector3 place, Vector3 centre, float nearest, bool nearby)
    {
        var distance = Vector3.Distance(place, centre);
        if (!nearby)
            return distance > nearest;
        return distance >= NearestUnseenSpawn
            && distance <= MathF.Min(NearReach, nearest)
            && Sightline.IsHidden(place, SightBlockingLayers);
    }

    private sealed class ByNearness : IComparer<RoadPoint>
    {
        public Vector3 Centre;

        public int Compare(RoadPoint? x, RoadPoint? y) =>
            Vector3.DistanceSquared(x!.Point, Centre).CompareTo(Vector3.DistanceSquared(y!.Point, Centre));
    }
}
