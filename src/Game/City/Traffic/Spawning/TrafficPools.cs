namespace Game.City;

/// <summary>Fills the pools with everything that traffic is made of, so that spawning creates nothing.</summary>
internal static class TrafficPools
{
    private const int Copies = 5;

    public static void Fill(TrafficManager traffic, List<CivilianWeightObject> markers)
    {
        foreach (var template in TemplatesOf(traffic, markers))
            PoolManager.Instance.InitPoolingPrefab(template, Copies);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Fills a pool a frame while the streets are still empty, so that <see cref="Fill"/> makes no long frame.</summary>
    public static IEnumerator FillAhead(TrafficManager traffic, List<CivilianWeightObject> markers)
    {
        foreach (var template in TemplatesOf(traffic, markers))
        {
            yield return null;
            PoolManager.Instance.InitPoolingPrefab(template, Copies);
        }
    }

    private static IEnumerable<ScenePart> TemplatesOf(TrafficManager traffic, List<CivilianWeightObject> markers)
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
        return templates.OfType<ScenePart>().Distinct();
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
