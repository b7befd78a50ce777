namespace Engine.Navigation;

/// <summary>Joins a way to the road, a way along the roads and a way from the road to the goal.</summary>
internal sealed class RoutePlanner(RoadNetwork roads, NavigationMesh ground)
{
    /// <summary>Metres from a centre line within which a place counts as on the road.</summary>
    public const float Verge = 11f;

    /// <summary>Metres by which a vehicle, and a goal, may lie off the mesh.</summary>
    public const float VehicleSnap = 10f;
    private const float GoalSnap = 20f;

    /// <summary>Metres from a centre line at which a way across country meets the road.</summary>
    private const float Kerb = 7f;
    private const float SampleStep = 3f;

    /// <summary>Metres of open ground that are worth not going back to the road for.</summary>
    private const float ShortCut = 25f;

    private readonly NavigationPath path = new();
    private readonly Route toRoad = new(),
        fromRoad = new(),
        direct = new();

    public void Append(Departure start, Vector3 goal, List<Vector3> corners)
    {
        var from = start.Place;
        var startsOffRoad = roads.DistanceTo(from) > Verge && FindWayToRoad(from);
        var endsOffRoad = roads.DistanceTo(goal) > Verge && FindWayFromRoad(goal);
        if (startsOffRoad && endsOffRoad && Route.Gap(from, goal) < toRoad.Length + fromRoad.Length + ShortCut)
        {
            var end = fromRoad.Corners[^1];
            if (
                Cross(from, end, direct)
                && path.Status == PathStatus.Complete
                && direct.Length < toRoad.Length + fromRoad.Length + ShortCut
            )
            {
                corners.AddRange(direct.Corners);
                return;
            }
        }

        if (startsOffRoad)
        {
            corners.AddRange(toRoad.Corners);
            start = new Departure(toRoad.Corners[^1], Vector3.Zero, 0f, 0f);
        }
        roads.AppendRoute(start, endsOffRoad ? fromRoad.Corners[0] : goal, corners);
        if (endsOffRoad)
            corners.AddRange(fromRoad.Corners);
    }

    private bool FindWayToRoad(Vector3 from)
    {
        if (!Cross(from, roads.Nearest(from), toRoad))
            return false;
        CutAtKerb(toRoad);
        return true;
    }

    /// <summary>Searched from the road, so that it ends as near as can be to a goal on a roof or behind a wall.</summary>
    private bool FindWayFromRoad(Vector3 goal)
    {
        var road = roads.Nearest(goal);
        if (!Cross(road, goal with { Y = road.Y }, fromRoad))
            return false;
        fromRoad.Corners.Reverse();
        CutAtKerb(fromRoad);
        fromRoad.Corners.Reverse();
        return true;
    }

    private void CutAtKerb(Route route)
    {
        var (distance, length) = (0f, route.Length);
        while (distance < length && roads.DistanceTo(route.At(distance, out _)) > Kerb)
            distance += SampleStep;
        route.CutAt(distance);
    }

    private bool Cross(Vector3 from, Vector3 to, Route result)
    {
        if (ground.Nearest(from, VehicleSnap, AreaMask.Dry) is not { } start)
            return false;

        var end = ground.Nearest(to, GoalSnap, AreaMask.Dry);
        path.Clear();
        ground.FindPath(start, end?.Patch, end?.Position ?? to, AreaMask.Dry, path);
        result.Corners.Clear();
        result.Corners.AddRange(path.Corners);
        return true;
    }
}
