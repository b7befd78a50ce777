/*
 * Files each point under the grid sector it stands in when Add is called, so that a search near a
 * position scans one sector's list. A point moved afterwards stays under its old sector.
 */
namespace Game.City;

/// <summary>The points of the roads or of the pavements, indexed by sector.</summary>
internal sealed class RoadNetwork
{
    private readonly Dictionary<int, List<RoadPoint>> pointsBySector = [];

    public IReadOnlyCollection<int> Sectors => pointsBySector.Keys;

    public void Add(IEnumerable<RoadPoint> points)
    {
        foreach (var point in points)
        {
            var sector = SectorManager.Instance.GetSector(point.Point);
            if (!pointsBySector.TryGetValue(sector, out var inSector))
                pointsBySector[sector] = inSector = [];
            inSector.Add(point);
        }
    }

    /// <summary>
    /// Hands out the stored list itself, so a caller's change would alter the network. Where no
    /// point was added it gives null, not an empty list.
    /// </summary>
    public List<RoadPoint>? In(int sector) => pointsBySector.GetValueOrDefault(sector);

    public List<RoadPoint>? InSectorOf(Vector3 position) => In(SectorManager.Instance.GetSector(position));

    /// <summary>Looks only in the position's own sector.</summary>
    public RoadPoint? ClosestTo(Vector3 position) =>
        InSectorOf(position)?.MinBy(point => Vector3.DistanceSquared(point.Point, position));
}
