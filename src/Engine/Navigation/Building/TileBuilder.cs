/*
 * Turns a tile's shapes, carvings and volumes into patches. Build fills the grid with slabs,
 * closes floors that lack headroom or lie beside a drop, lets volumes change the area of those
 * left, and covers these with rectangles. A slab's Open flag links the steps: it is cleared when a
 * floor proves unfit or is taken by a patch, and never set again until the grid is refilled. Grid,
 * sampler and list are reused by the next call, so calls on one instance must not overlap.
 */
using System.Runtime.CompilerServices;

namespace Engine.Navigation;

/// <summary>Finds where a walker can stand in a tile and covers that with few, flat rectangles. One for each thread.</summary>
internal sealed class TileBuilder
{
    /// <summary>Metres by which floors may differ and still be one.</summary>
    private const float SameLevel = 0.01f;

    /// <summary>Metres by which a rectangle may depart from the ground under it.</summary>
    private const float Flatness = 0.06f;
    private const int Side = ColumnGrid.Side;

    private readonly NavigationGeometry geometry;
    private readonly NavigationSettings settings;
    private readonly ColumnGrid grid = new();
    private readonly ShapeSampler sampler;
    private readonly List<Patch> patches = [];

    public TileBuilder(NavigationGeometry geometry, NavigationSettings settings)
    {
        this.geometry = geometry;
        this.settings = settings;
        sampler = new ShapeSampler(grid, settings);
    }

    public void Build(Tile tile)
    {
        grid.Reset(tile, settings.CellSize);
        foreach (var index in tile.Shapes)
        {
            var shape = geometry.Shapes[index];
            sampler.Add(geometry.TrianglesOf(shape), shape);
        }

        Span<Vector3> box = stackalloc Vector3[BoxTriangles.VertexCount];
        // An obstacle goes in as a forbidden solid, so its own top is no floor and the floors it
        // stands on lose their headroom.
        foreach (var carving in tile.Carvings)
        {
            BoxTriangles.Write(carving.Placement, box);
            sampler.Add(box, GroundShape.Around(box, 0, NavigationArea.Forbidden));
        }

        CloseUnfitFloors();
        // Areas must be settled before covering, as a patch has a single area. Where volumes
        // overlap, the last one wins.
        foreach (var volume in tile.Volumes)
            Mark(volume);
        CoverWithPatches(tile);
        tile.Patches = [.. patches];
    }

    /// <summary>
    /// Only the tile's own cells, 1 to 64, are judged; the rim just serves as their neighbours. A
    /// cell's list runs from newest to oldest, so a newer floor that proves unfit is already closed
    /// when an older one on its level is compared, and does not displace it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CloseUnfitFloors()
    {
        var slabs = grid.Slabs;
        for (var z = 1; z <= Tile.Cells; z++)
        for (var cell = z * Side + 1; cell <= z * Side + Tile.Cells; cell++)
        for (var index = grid.First[cell]; index != 0; index = slabs[index].Next)
        {
            ref var floor = ref slabs[index];
            if (floor.Open && (LacksHeadroom(cell, index) || IsAtLedge(cell, floor)))
                floor.Open = false;
        }
    }

    /// <summary>
    /// A slab blocks a floor if it ends above it and starts less than a walker's height over it.
    /// With a height of 2 and a floor at 0, a ceiling from 1.8 blocks and one from 2 does not.
    /// Doubles on one level arise where triangles meet, since the sampler's seam margin lets both
    /// cover the centre.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool LacksHeadroom(int cell, int floor)
    {
        var slabs = grid.Slabs;
        var level = slabs[floor].Top;
        for (var index = grid.First[cell]; index != 0; index = slabs[index].Next)
        {
            ref var other = ref slabs[index];
            // Of two floors on one level, the one added later stays.
            var reachesAbove = other.Top > level + (index > floor && other.Open ? -SameLevel : SameLevel);
            if (reachesAbove && other.Bottom < level + settings.Height)
                return true;
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsAtLedge(int cell, in Slab floor)
    {
        // The most that the floor's own slope can drop by the next cell, so that a ramp is no
        // ledge. On level ground at 1 with a step of 0.4, a neighbour at 0.7 will do and one at
        // 0.5 makes a ledge.
        var fall = (MathF.Abs(floor.Slope.X) + MathF.Abs(floor.Slope.Y)) * settings.CellSize;
        var (low, high) = (floor.Top - settings.StepHeight - fall, floor.Top + settings.Height);
        return IsEmpty(cell - 1, low, high)
            || IsEmpty(cell + 1, low, high)
            || IsEmpty(cell - Side, low, high)
            || IsEmpty(cell + Side, low, high);
    }

    /// <summary>
    /// Counts closed slabs as well as open ones, so closing one floor does not turn its neighbours
    /// into ledges.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsEmpty(int cell, float low, float high)
    {
        var slabs = grid.Slabs;
        for (var index = grid.First[cell]; index != 0; index = slabs[index].Next)
        {
            // The rim of a wall does not count: below a ledge it is the ledge's own face.
            ref var slab = ref slabs[index];
            // A block 1 high with a step of 0.4 has wall slabs that end at 0.6, which is just low
            // for its top; asking 1 of them leaves them out.
            var lowest = slab.Area == NavigationArea.Forbidden ? low + settings.StepHeight : low;
            if (slab.Top >= lowest && slab.Bottom < high)
                return false;
        }
        return true;
    }

    private void Mark(AreaVolume volume)
    {
        var (min, max) = (grid.ToCells(volume.Min), grid.ToCells(volume.Max));
        for (var (z, lastZ) = ColumnGrid.CellsOver(min.Z, max.Z); z <= lastZ; z++)
        for (var (x, lastX) = ColumnGrid.CellsOver(min.X, max.X); x <= lastX; x++)
        for (var index = grid.First[z * Side + x]; index != 0; index = grid.Slabs[index].Next)
        {
            ref var floor = ref grid.Slabs[index];
            var centre = grid.Origin + new Vector2(x, z) * grid.CellSize;
            // Tested at the floor's own height, so floors above or below the box in the same cell
            // keep their area.
            if (floor.Open && volume.Contains(new Vector3(centre.X, floor.Top, centre.Y)))
                floor.Area = volume.Area;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CoverWithPatches(Tile tile)
    {
        patches.Clear();
        var slabs = grid.Slabs;
        for (var z = 1; z <= Tile.Cells; z++)
        for (var x = 1; x <= Tile.Cells; x++)
        for (var index = grid.First[z * Side + x]; index != 0; index = slabs[index].Next)
        {
            // A volume may have forbidden a floor that is still open, so the area is checked as
            // well.
            if (slabs[index] is { Open: true, Area: not NavigationArea.Forbidden })
                patches.Add(Grow(tile, x, z, ref slabs[index]));
        }
    }

    /// <summary>Grows along both axes in turn: squat rectangles give a search truer distances than long strips.</summary>
    private Patch Grow(Tile tile, int x, int z, ref Slab seed)
    {
        seed.Open = false;
        var corner = z * Side + x;
        var rise = seed.Slope * grid.CellSize;
        int width = 1,
            depth = 1;
        // A direction that fails once is given up: a later claim there would be at least as long
        // and meet the same missing floor.
        for (bool widening = true, deepening = true; widening || deepening; )
        {
            // Heights are reckoned from the seed and not from the last cell, so small departures
            // cannot add up across the rectangle.
            widening =
                widening
                && x + width <= Tile.Cells
                && Claim(corner + width, Side, depth, seed.Top + rise.X * width, rise.Y, seed.Area);
            if (widening)
                width++;
            deepening =
                deepening
                && z + depth <= Tile.Cells
                && Claim(corner + depth * Side, 1, width, seed.Top + rise.Y * depth, rise.X, seed.Area);
            if (deepening)
                depth++;
        }

        // Made from whole cell numbers, so that the edges of neighbours are exactly equal.
        var first = new Vector2(tile.X * Tile.Cells + x - 1, tile.Z * Tile.Cells + z - 1);
        var last = first + new Vector2(width, depth);
        // The seed's height is that of its cell's centre, half a cell from the corner on both
        // axes: a height of 1 with rises of 0.1 and 0.06 gives 0.92 at the corner.
        return new Patch(
            first * grid.CellSize,
            last * grid.CellSize,
            seed.Top - (rise.X + rise.Y) / 2,
            seed.Slope,
            seed.Area
        );
    }

    /// <summary>Takes a line of floors that continue a plane: all of them, or none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Claim(int firstCell, int stride, int count, float firstHeight, float rise, NavigationArea area)
    {
        Span<int> found = stackalloc int[Tile.Cells];
        var slabs = grid.Slabs;
        for (var i = 0; i < count; i++)
        {
            var height = firstHeight + rise * i;
            var index = grid.First[firstCell + stride * i];
            while (
                index != 0
                && !(slabs[index].Open && slabs[index].Area == area && MathF.Abs(slabs[index].Top - height) <= Flatness)
            )
                index = slabs[index].Next;
            if (index == 0)
                return false;
            found[i] = index;
        }
        // Floors are closed only once the whole line is found; otherwise a failed claim would
        // leave closed floors that no patch covers.
        foreach (var index in found[..count])
            slabs[index].Open = false;
        return true;
    }
}
