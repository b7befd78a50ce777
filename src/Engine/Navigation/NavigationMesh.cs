namespace Engine.Navigation;

/// <summary>
/// The walkable ground of a level, as linked rectangles in square tiles. It may be built on any thread; a
/// <see cref="NavigationGround"/> puts it into the world, where <see cref="Navigator"/> answers questions about it.
/// </summary>
public sealed class NavigationMesh : Asset
{
    private readonly NavigationGeometry geometry;
    private readonly TileGrid tiles;
    private readonly PatchSearch search = new();
    private readonly PathStraightener straightener = new();
    private readonly List<Tile> nearbyTiles = [];
    private readonly HashSet<Tile> staleTiles = [];
    private TileBuilder? rebuilder;

    private NavigationMesh(NavigationGeometry geometry, NavigationSettings settings)
    {
        this.geometry = geometry;
        Settings = settings;

        var all = geometry.Shapes.DefaultIfEmpty();
        var min = all.Select(shape => shape.Min).Aggregate(Vector3.Min);
        var max = all.Select(shape => shape.Max).Aggregate(Vector3.Max);
        tiles = new TileGrid(min, max, settings.CellSize);
    }

    public NavigationSettings Settings { get; }

    internal Tile[] Tiles => tiles.All;

    /// <summary>How far from a tile a shape can be and still affect it.</summary>
    private float Margin => Settings.Radius + Settings.CellSize;

    /// <summary>
    /// Builds all tiles side by side, or takes them from the run's cache folder if they were built before. The geometry is
    /// kept for carving and must not change afterwards.
    /// </summary>
    public static NavigationMesh Build(NavigationGeometry geometry, NavigationSettings? settings = null) =>
        Build(
            geometry,
            settings ?? new NavigationSettings(),
            App.CacheFolder is { } folder ? new MeshBakes(folder) : null
        );

    internal static NavigationMesh Build(NavigationGeometry geometry, NavigationSettings settings, MeshBakes? bakes)
    {
        var mesh = new NavigationMesh(geometry, settings);
        mesh.SortIntoTiles();
        if (bakes is null)
        {
            mesh.BuildTiles();
            return mesh;
        }
        var key = MeshBakes.KeyOf(geometry, settings);
        if (!bakes.TryLoad(key, mesh.Tiles))
        {
            mesh.BuildTiles();
            bakes.Save(key, mesh.Tiles);
        }
        return mesh;
    }

    private void BuildTiles()
    {
        Parallel.ForEach(
            tiles.All,
            () => new TileBuilder(geometry, Settings),
            (tile, _, builder) =>
            {
                builder.Build(tile);
                return builder;
            },
            _ => { }
        );
        Parallel.ForEach(tiles.All, tile => TileLinker.Link(tile, tiles, Settings));
    }

    internal Foothold? Nearest(Vector3 point, float within, int areas)
    {
        RebuildStaleTiles();
        // Most points asked about are on the mesh, which a small search settles.
        const float Underfoot = 1f;
        return (within > Underfoot ? Scan(point, Underfoot, areas) : null) ?? Scan(point, within, areas);
    }

    /// <summary>With no patch for the goal, the path only leads towards it.</summary>
    internal void FindPath(Foothold start, Patch? goalPatch, Vector3 goal, int areas, NavigationPath path)
    {
        var last = search.Run(start, goalPatch, goal, areas);
        straightener.Write(start, new Foothold(last, last.Nearest(goal)), areas, path.Points);
        path.Status = last == goalPatch ? PathStatus.Complete : PathStatus.Partial;
    }

    internal void Carve(Carving carving)
    {
        foreach (var tile in TilesUnder(carving))
        {
            if (!tile.Carvings.Contains(carving))
                tile.Carvings.Add(carving);
            staleTiles.Add(tile);
        }
    }

    internal void Restore(Carving carving)
    {
        foreach (var tile in TilesUnder(carving))
        {
            if (tile.Carvings.Remove(carving))
                staleTiles.Add(tile);
        }
    }

    private List<Tile> TilesUnder(Carving carving)
    {
        var (min, max) = BoxTriangles.Extent(carving.Placement);
        return tiles.Under(min, max, Margin, nearbyTiles);
    }

    private void SortIntoTiles()
    {
        for (var i = 0; i < geometry.Shapes.Count; i++)
        {
            foreach (var tile in tiles.Under(geometry.Shapes[i].Min, geometry.Shapes[i].Max, Margin, nearbyTiles))
                tile.Shapes.Add(i);
        }
        foreach (var volume in geometry.Volumes)
        {
            foreach (var tile in tiles.Under(volume.Min, volume.Max, 0, nearbyTiles))
                tile.Volumes.Add(volume);
        }
    }

    private Foothold? Scan(Vector3 point, float within, int areas)
    {
        Foothold? best = null;
        var bestGap = within * within;
        foreach (var tile in tiles.Under(point, point, within, nearbyTiles))
        foreach (var patch in tile.Patches)
        {
            var nearest = patch.Nearest(point);
            var gap = Vector3.DistanceSquared(nearest, point);
            if (gap <= bestGap && AreaMask.Includes(areas, patch.Area))
                (best, bestGap) = (new Foothold(patch, nearest), gap);
        }
        return best;
    }

    private void RebuildStaleTiles()
    {
        if (staleTiles.Count == 0)
            return;
        rebuilder ??= new TileBuilder(geometry, Settings);
        foreach (var tile in staleTiles)
            rebuilder.Build(tile);
        foreach (var tile in staleTiles)
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(0, 0), (-1, 0), (1, 0), (0, -1), (0, 1)])
        {
            if (tiles.At(tile.X + x, tile.Z + z) is { } affected)
                TileLinker.Link(affected, tiles, Settings);
        }
        staleTiles.Clear();
    }
}
