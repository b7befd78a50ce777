/*
 * Fills a table from sector to weighted list, from which Pick then draws. InitDistribution must
 * run first: markers claim their own sector and the sidewalk sectors around it, and the sectors
 * left over get a blend of the nearest markers. Pick answers null for an unknown sector or an
 * empty list.
 */
namespace Game.City;

/// <summary>Which pedestrians walk in which sector, worked out from the weight markers.</summary>
internal sealed class PedestrianMix
{
    private const int CopiesOfEach = 2;
    private const int NearestMarkers = 3;

    private readonly Dictionary<int, PrefabDistribution> bySector = [];

    public SceneObject? Pick(int sector) => bySector.GetValueOrDefault(sector)?.GetRandomPrefab();

    public void InitDistribution(List<CivilianWeightObject> markers, RoadNetwork sidewalks, bool logsBlends)
    {
        foreach (var marker in markers)
        {
            FillPools(marker);
            Spread(marker, sidewalks);
        }

        // The filter is lazy and walks the sidewalks' sectors, not the table, so the table may
        // grow inside the loop.
        foreach (var sector in sidewalks.Sectors.Where(sector => !bySector.ContainsKey(sector)))
        {
            bySector[sector] = BlendNearest(markers, sector);
            if (logsBlends)
                Log.Info($"Sector #{sector}\n{bySector[sector].GetStatusForLog()}");
        }
    }

    private static int SectorOf(CivilianWeightObject marker) =>
        SectorManager.Instance.GetSector(marker.Transform.Position);

    private static void FillPools(CivilianWeightObject marker)
    {
        foreach (var chance in marker.Distribution.Chances)
        {
            if (chance.Prefab.Get<BaseNPC>() == null)
                Log.Error($"Weight object '{marker}' contains not suitable prefab = {chance.Prefab.Name}");
            else
                PoolManager.Instance.InitPoolingPrefab(chance.Prefab, CopiesOfEach);
        }
    }

    private static PrefabDistribution BlendNearest(List<CivilianWeightObject> markers, int sector)
    {
        var all = markers.ConvertAll(marker =>
            (marker.Distribution, Distance: SectorManager.Instance.DistanceInSectors(sector, SectorOf(marker)))
        );
        // The third smallest distance is the limit, and ties at it all count: distances 1, 2, 2, 2
        // and 5 give a reach of 2 and four markers. With no markers the blend is empty.
        var reach = all.Select(entry => entry.Distance).Order().Take(NearestMarkers).LastOrDefault();
        return PrefabDistribution.AverageDistanceDistribution(all.FindAll(entry => entry.Distance <= reach));
    }

    private void Spread(CivilianWeightObject marker, RoadNetwork sidewalks)
    {
        var home = SectorOf(marker);
        bySector.TryAdd(home, marker.Distribution);
        foreach (var sector in SectorManager.Instance.GetAroundSectors(home).Where(sidewalks.Sectors.Contains))
        {
            // Markers are averaged in one after another, so their order matters: of three that
            // each total 100, the last ends with half the weight and the first two with a quarter
            // each.
            bySector[sector] = bySector.TryGetValue(sector, out var earlier)
                ? PrefabDistribution.AverageDistribution(earlier, marker.Distribution)
                : marker.Distribution;
        }
    }
}
