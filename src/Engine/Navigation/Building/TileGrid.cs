/*
 * Numbers square tiles by world X and Z divided by the tile size, rounded down, so numbers may be
 * negative. The constructor creates all tiles that the box touches, row by row along X, and the
 * lookups rely on that order.
 */
namespace Engine.Navigation;

/// <summary>The tiles of a mesh, found by number or by place.</summary>
internal sealed class TileGrid
{
    private readonly float tileSize;
    private readonly int firstX,
        firstZ,
        columns,
        rows;

    public TileGrid(Vector3 min, Vector3 max, float cellSize)
    {
        tileSize = cellSize * Tile.Cells;
        (firstX, firstZ) = (NumberAt(min.X), NumberAt(min.Z));
        (columns, rows) = (NumberAt(max.X) - firstX + 1, NumberAt(max.Z) - firstZ + 1);
        All = new Tile[columns * rows];
        for (var i = 0; i < All.Length; i++)
            All[i] = new Tile(firstX + i % columns, firstZ + i / columns);
    }

    public Tile[] All { get; }

    /// <summary>
    /// A number below the first wraps round to a huge unsigned value, so one comparison rejects
    /// both ends.
    /// </summary>
    public Tile? At(int x, int z) =>
        (uint)(x - firstX) < columns && (uint)(z - firstZ) < rows ? All[(z - firstZ) * columns + x - firstX] : null;

    /// <summary>Fills a list with the tiles under a box that is widened by a margin.</summary>
    public List<Tile> Under(Vector3 min, Vector3 max, float margin, List<Tile> results)
    {
        results.Clear();
        // Clamped to the grid, so At cannot give null below; a box wholly outside yields an empty
        // list.
        var lastX = Math.Min(NumberAt(max.X + margin), firstX + columns - 1);
        var lastZ = Math.Min(NumberAt(max.Z + margin), firstZ + rows - 1);
        for (var z = Math.Max(NumberAt(min.Z - margin), firstZ); z <= lastZ; z++)
        for (var x = Math.Max(NumberAt(min.X - margin), firstX); x <= lastX; x++)
            results.Add(At(x, z)!);
        return results;
    }

    /// <summary>
    /// Floor, not a bare cast, which would put -0.5 tiles into tile 0 instead of -1.
    /// </summary>
    private int NumberAt(float coordinate) => (int)MathF.Floor(coordinate / tileSize);
}
