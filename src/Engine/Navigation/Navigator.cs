namespace Engine.Navigation;

/// <summary>Answers questions about the walkable ground that is in the world now. Main thread only.</summary>
public static class Navigator
{
    /// <summary>Metres by which an end of a path or a ray may lie off the mesh.</summary>
    public const float SnapDistance = 3f;

    private static readonly List<NavigationMesh> Meshes = [];
    private static readonly List<Carving> Carvings = [];

    internal static List<NavigationObstacle> Obstacles { get; } = [];
    internal static List<NavigationAgent> Agents { get; } = [];

    /// <summary>Grows whenever the ground changes, so that agents know to plan again.</summary>
    internal static int Revision { get; private set; }

    /// <summary>Fills a path. False, and an invalid path, when an end is off the mesh; a partial path counts as found.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavigationPath path, int areas = AreaMask.All)
    {
        path.Clear();
        if (
            Locate(from, SnapDistance, areas) is not var (mesh, start)
            || mesh.Nearest(to, SnapDistance, areas) is not { } goal
        )
            return false;
        mesh.FindPath(start, goal.Patch, goal.Position, areas, path);
        return true;
    }

    public static bool FindNearest(Vector3 point, float within, out NavigationPoint nearest, int areas = AreaMask.All)
    {
        var found = Locate(point, within, areas);
        nearest = found?.Foothold.Point ?? new NavigationPoint(point, NavigationArea.Ground);
        return found is not null;
    }

    /// <summary>Whether a straight walk meets an edge of the mesh; <paramref name="end"/> is as far as it gets.</summary>
    public static bool IsBlocked(Vector3 from, Vector3 to, out NavigationPoint end, int areas = AreaMask.All)
    {
        end = new NavigationPoint(from, NavigationArea.Ground);
        if (!to.IsNumber || Locate(from, SnapDistance, areas) is not var (_, start))
            return true;
        var reached = PatchRay.Reaches(start, to, areas, out var last);
        end = last.Point;
        return !reached;
    }

    /// <summary>Like <see cref="FindPath"/>, but a goal far off the mesh, in the air say, gives a partial path towards it.</summary>
    internal static bool FindPathTowards(Vector3 from, Vector3 to, NavigationPath path, int areas)
    {
        path.Clear();
        if (!to.IsNumber || Locate(from, SnapDistance, areas) is not var (mesh, start))
            return false;
        var goal = mesh.Nearest(to, SnapDistance, areas);
        mesh.FindPath(start, goal?.Patch, goal?.Position ?? to, areas, path);
        return true;
    }

    internal static void Add(NavigationMesh mesh)
    {
        Meshes.Add(mesh);
        Carvings.ForEach(mesh.Carve);
        Revision++;
    }

    internal static void Remove(NavigationMesh mesh)
    {
        Meshes.Remove(mesh);
        if (!Meshes.Contains(mesh))
            Carvings.ForEach(mesh.Restore);
        Revision++;
    }

    internal static void Carve(Carving carving)
    {
        Carvings.Add(carving);
        foreach (var mesh in Meshes)
            mesh.Carve(carving);
        Revision++;
    }

    internal static void Restore(Carving carving)
    {
        Carvings.Remove(carving);
        foreach (var mesh in Meshes)
            mesh.Restore(carving);
        Revision++;
    }

    internal static void Reset()
    {
        // A mesh may outlive the run, and must not keep this run's holes.
        while (Meshes.Count > 0)
            Remove(Meshes[^1]);
        Carvings.Clear();
        Obstacles.Clear();
        Agents.Clear();
    }

    private static (NavigationMesh Mesh, Foothold Foothold)? Locate(Vector3 point, float within, int areas)
    {
        if (!point.IsNumber)
            return null;
        foreach (var obstacle in Obstacles)
            obstacle.UpdateCarving();

        (NavigationMesh, Foothold)? best = null;
        foreach (var mesh in Meshes)
        {
            if (mesh.Nearest(point, within, areas) is not { } found)
                continue;
            best = (mesh, found);
            within = Vector3.Distance(point, found.Position);
        }
        return best;
    }
}
