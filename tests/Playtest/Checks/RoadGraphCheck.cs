/*
 * Takes the road or the pavement map and tests it in three passes against the built city. First
 * the links are followed from one point to see that they lead to all the others; then the lanes of
 * each link are probed for obstacles, level ground and, on pavements, braziers; last, the sectors
 * that the building lots touch must hold a point of the map. The faults of the last two passes are
 * gathered and reported together.
 */
using static Content.OpenWorld.CityPlan;

namespace Playtest.Checks;

/// <summary>Both road maps against the city that they were derived from.</summary>
public static class RoadGraphCheck
{
    private static IEnumerable<string> Maps => ["Roads", "Pavements"];

    /// <summary>From the middle of a brazier to a walker's lane: half the drum, a walker's girth, and a little air.</summary>
    private const float FireClearance = 0.8f;

    [Playtest(Cases = nameof(Maps))]
    public static void IsConnectedClearAndEverywhere(Pilot pilot, string map)
    {
        pilot.Open(() => SceneDraft.Build(_ => CityScenery.Shared.Place(), TrafficSignals.AddTo));
        var isRoad = map == "Roads";
        var points = (RoadPoint[])HarlowSerializier.JSONDeserialize(isRoad ? RoadGraphs.Roads : RoadGraphs.Pavements)!;

        var reached = new HashSet<RoadPoint> { points[0] };
        // Adding to the reached set is both the test and the mark, so a point is queued once and
        // circles in the map end. Links are followed only in their own direction.
        for (var pending = new Queue<RoadPoint>(reached); pending.TryDequeue(out var point); )
            foreach (var link in point.RoadLinks.Where(link => reached.Add(link.Link)))
                pending.Enqueue(link.Link);
        pilot.CheckEqual(points.Length, reached.Count);

        var (width, clearance, radius) = isRoad ? (3f, 6f, 1.1f) : (0.3f, 0.3f, 0.3f);
        var faults = new SortedSet<string>();
        foreach (var (from, to) in points.SelectMany(point => point.RoadLinks.Select(link => (point, link.Link))))
            for (var line = 1; line <= to.LineCount; line++)
            {
                var (start, end) = Lanes.Between(from, to, line, width, clearance);
                // Keeps the capsule's underside 0.2 m over the lane, so that the ground itself
                // does not block it: on roads it spans 0.2 m to 2.4 m, on pavements 0.2 m to 0.8
                // m.
                var lift = Vector3.Up * (radius + 0.2f);
                if (Space.OverlapCapsule(start + lift, end + lift, radius, CityPlanCheck.Solid).Length > 0)
                    faults.Add($"blocked from {start} to {end}");
                // The ground under the lane's end is held against the height of the point that the
                // link leaves, so a link may not climb or drop by more than 3 cm.
                if (
                    !Space.CastRay(end + Vector3.Up, Vector3.Down, out var ground, 2f, GameLayers.Scenery)
                    || MathF.Abs(ground.Point.Y - from.Point.Y) > 0.03f
                )
                    faults.Add($"off its ground at {end}");
                if (!isRoad)
                    faults.UnionWith(
                        Hazards
                            .BrazierSpots.Where(fire => DistanceOff(fire.Position, start, end) < FireClearance)
                            .Select(fire => $"a brazier at {fire.Position} by the lane from {start} to {end}")
                    );
            }

        // A sector that only a strip of promenade reaches into is sea.
        var served = points.Select(point => SectorOf(point.Point.XZ)).ToHashSet();
        foreach (var lot in Grid.Blocks.Select(Grid.LotOf))
            faults.UnionWith(
                new[] { lot.Min, lot.Centre, lot.Max }
                    .Select(SectorOf)
                    .Except(served)
                    .Select(sector => $"nothing in sector {sector}")
            );
        pilot.Check(faults.Count == 0, $"no faults, but {faults.Count}:\n{string.Join('\n', faults.Take(20))}\n");
    }

    /// <summary>
    /// Flat distance to the nearest place on the lane, its ends included. For a lane from (0, 0) to
    /// (10, 0) and a place at (12, 1), the share along is 1.2, held to 1, which gives about 2.24 m.
    /// </summary>
    private static float DistanceOff(Vector3 place, Vector3 from, Vector3 to)
    {
        var (way, off) = ((to - from).Flat, (place - from).Flat);
        var along = Math.Clamp(Vector3.Dot(off, way) / way.LengthSquared(), 0f, 1f);
        return (off - way * along).Length();
    }

    /// <summary>
    /// Column and row counted from the world's corner; the Y of the flat place is the world's Z.
    /// </summary>
    private static (int, int) SectorOf(Vector2 place) =>
        ((int)((place.X - World.X) / SectorSize), (int)((place.Y - World.Y) / SectorSize));
}
