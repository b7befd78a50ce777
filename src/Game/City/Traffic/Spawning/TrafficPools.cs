namespace Game.City;

/// <summary>Fills the pools with everything that traffic is made of, so that spawning creates nothing.</summary>
internal static class TrafficPools
{
    private const int Copies = 5;

    /// <summary>
    /// A take that finds no spare grows the pool, a copy each 0.6 s, for half a minute. So each kind of car, driver and
    /// walker, and each car that stands at the kerb, gets as many copies as the busiest traffic may hold of it at once,
    /// with the people and parked cars of the streets round it, before that traffic starts.
    /// </summary>
    private const int SparesAtFullTraffic = 2;

    public static void Fill(TrafficManager traffic, List<CivilianWeightObject> markers)
    {
        foreach (var (template, copies) in TemplatesOf(traffic, markers))
            PoolManager.Instance.TopUp(template, copies);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Fills a pool a frame while the streets are still empty, so that <see cref="Fill"/> makes no long frame.</summary>
    public static IEnumerator FillAhead(TrafficManager traffic, List<CivilianWeightObject> markers)
    {
        foreach (var (template, copies) in TemplatesOf(traffic, markers))
        {
            yield return null;
            PoolManager.Instance.TopUp(template, copies);
        }
    }

    private static IEnumerable<(ScenePart Template, int Copies)> TemplatesOf(
        TrafficManager traffic,
        List<CivilianWeightObject> markers
    )
    {
        var cars = QualityManager.MaxCountVehicles + SparesAtFullTraffic;
        var walkers = QualityManager.MaxCountPedestrians + SparesAtFullTraffic;
        DrivableVehicle[] everyday =
        [
            .. traffic.VehiclesPrefab,
            .. traffic.CopVehiclesPrefab,
            .. traffic.OnlyPlayerVehicles,
        ];
        var pedestrians = TemplatesOf<BaseNPC>(markers.Select(marker => marker.Distribution)).ToList();
        var dummies = TemplatesOf<DummyDriver>(
            traffic.VehicleDriversWeight.VehicleDistributions.Select(row => row.Distribution)
        );
        ScenePart?[] crowd = [traffic.TrafficDriverPrefab, traffic.AutopilotPrefab, .. everyday, .. dummies];
        var full = crowd
            .OfType<ScenePart>()
            .Select(template => (template, cars))
            .Concat(pedestrians.SelectMany(PartsOf).OfType<ScenePart>().Select(template => (template, walkers)));
        return full.Concat(TheRestOf(traffic, markers).Select(template => (template, Copies)))
            .DistinctBy(entry => entry.template.SceneObject);
    }

    private static IEnumerable<ScenePart> TheRestOf(TrafficManager traffic, List<CivilianWeightObject> markers)
    {
        DrivableVehicle[] vehicles =
        [
            .. traffic.VehiclesPrefab,
            .. traffic.CopVehiclesPrefab,
            .. traffic.TransformerVehiclesPrefab,
            .. traffic.OnlyPlayerVehicles,
        ];
        var pedestrians = TemplatesOf<BaseNPC>(markers.Select(marker => marker.Distribution));
        var dummies = TemplatesOf<DummyDriver>(
            traffic.VehicleDriversWeight.VehicleDistributions.Select(row => row.Distribution)
        );
        ScenePart?[] templates =
        [
            traffic.TrafficDriverPrefab,
            traffic.AutopilotPrefab,
            traffic.TransformerAutopilotPrefab,
            .. vehicles,
            .. pedestrians.SelectMany(PartsOf),
            .. dummies.SelectMany(PartsOf),
            .. vehicles.SelectMany(PartsOf),
        ];
        return templates.OfType<ScenePart>();
    }

    private static IEnumerable<T> TemplatesOf<T>(IEnumerable<PrefabDistribution> distributions)
        where T : Component =>
        distributions
            .SelectMany(distribution => distribution.Chances)
            .Select(chance => chance.Prefab.Get<T>())
            .OfType<T>();

    private static ScenePart?[] PartsOf(BaseNPC npc) => [npc, .. npc.Controllers.Select(link => link.Controller)];

    private static ScenePart?[] PartsOf(DummyDriver dummy) => [dummy, dummy.DriverModel, dummy.DriverNPC];

    private static ScenePart?[] PartsOf(DrivableVehicle vehicle) =>
        [
            vehicle.VehicleSpecificPrefab,
            vehicle.VehicleControllerPrefab,
            vehicle.GetInChildren<VehicleStatus>(includeInactive: true)?.DestroyReplace,
        ];
}
