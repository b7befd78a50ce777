namespace Engine.Navigation;

/// <summary>A stretch of solid matter over the centre of one cell. The top of a floor can be stood on.</summary>
internal struct Slab
{
    public float Bottom,
        Top;
    public Vector2 Slope;
    public NavigationArea Area;

    /// <summary>A floor that is still a candidate for the mesh.</summary>
    public bool Open;

    /// <summary>The next slab of the same cell, or 0.</summary>
    public int Next;
}

/// <summary>The slabs over each cell of one tile and of a rim one cell wide round it.</summary>
internal sealed class ColumnGrid
{
    public const int Side = Tile.Cells + 2;

    /// <summary>Each cell's first slab, or 0.</summary>
    public readonly int[] First = new int[Side * Side];
    public Slab[] Slabs = new Slab[Side * Side * 3];

    private int count;

    /// <summary>World x and z of the centre of cell (0, 0).</summary>
    public Vector2 Origin { get; private set; }
    public float CellSize { get; private set; }

    public void Reset(Tile tile, float cellSize)
    {
        Array.Clear(First);
        count = 1;
        CellSize = cellSize;
        Origin = (new Vector2(tile.X, tile.Z) * Tile.Cells - new Vector2(0.5f)) * cellSize;
    }

    public void Add(int cell, float bottom, float top, Vector2 slope, NavigationArea area)
    {
        if (count == Slabs.Length)
            Array.Resize(ref Slabs, count * 2);
        ref var slab = ref Slabs[count];
        slab.Bottom = bottom;
        slab.Top = top;
        slab.Slope = slope;
        slab.Area = area;
        slab.Open = area != NavigationArea.Forbidden;
        slab.Next = First[cell];
        First[cell] = count++;
    }

    /// <summary>A world point with x and z in cells, so that cell centres have whole coordinates.</summary>
    public Vector3 ToCells(Vector3 point) =>
        new((point.X - Origin.X) / CellSize, point.Y, (point.Z - Origin.Y) / CellSize);

    /// <summary>The cells of a row or column whose centres lie in a stretch that is widened by a margin.</summary>
    public static (int First, int Last) CellsOver(float from, float to, float margin = 0f) =>
        ((int)MathF.Max(MathF.Ceiling(from - margin), 0), (int)MathF.Min(MathF.Floor(to + margin), Side - 1));
}
