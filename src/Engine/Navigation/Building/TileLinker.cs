/*
 * Gives each patch of a tile its gates, the stretches of edge it shares with patches of the same
 * tile and of the four beside it. Link picks the tiles to compare, AddGates intersects the
 * rectangles, and TrimToStep shortens what they share. Neighbours are read, so their patches must
 * be in place first.
 */
namespace Engine.Navigation;

/// <summary>Joins the patches of a tile to all that touch them within a step's height.</summary>
internal static class TileLinker
{
    /// <summary>Writes only to the tile's own patches, so tiles can be linked side by side.</summary>
    public static void Link(Tile tile, TileGrid tiles, NavigationSettings settings)
    {
        var gates = new List<Gate>();
        var tileMin = new Vector2(tile.X, tile.Z) * Tile.Cells * settings.CellSize;
        var tileMax = new Vector2(tile.X + 1, tile.Z + 1) * Tile.Cells * settings.CellSize;
        foreach (var patch in tile.Patches)
        {
            gates.Clear();
            AddGates(patch, tile, settings, gates);
            // Only a patch on the tile's border can touch the next tile. The match is exact, so
            // patch bounds must equal these products to the bit.
            if (patch.Min.X == tileMin.X)
                AddGates(patch, tiles.At(tile.X - 1, tile.Z), settings, gates);
            if (patch.Max.X == tileMax.X)
                AddGates(patch, tiles.At(tile.X + 1, tile.Z), settings, gates);
            if (patch.Min.Y == tileMin.Y)
                AddGates(patch, tiles.At(tile.X, tile.Z - 1), settings, gates);
            if (patch.Max.Y == tileMax.Y)
                AddGates(patch, tiles.At(tile.X, tile.Z + 1), settings, gates);
            patch.Gates = [.. gates];
        }
    }

    private static void AddGates(Patch patch, Tile? tile, NavigationSettings settings, List<Gate> gates)
    {
        foreach (var other in tile?.Patches ?? [])
        {
            // The overlap of two rectangles that touch is flat in one axis. Mere corners are flat
            // in both, and a patch met with itself in neither, so both drop out.
            var (from, to) = (Vector2.MaxNative(patch.Min, other.Min), Vector2.MinNative(patch.Max, other.Max));
            var runsAlongZ = from.X == to.X && from.Y < to.Y;
            var runsAlongX = from.Y == to.Y && from.X < to.X;
            if (!(runsAlongX || runsAlongZ) || !TrimToStep(patch, other, settings, ref from, ref to))
                continue;
            // Gates take their left end first, as seen when leaving the patch: towards +Z, that is
            // the end with the lower X.
            var fromIsLeft = runsAlongZ ? from.X == patch.Min.X : from.Y == patch.Max.Y;
            gates.Add(fromIsLeft ? new Gate(other, from, to) : new Gate(other, to, from));
        }
    }

    /// <summary>Keeps the stretch of a shared edge that can be stepped over: beside a ramp, only its foot.</summary>
    private static bool TrimToStep(
        Patch patch,
        Patch other,
        NavigationSettings settings,
        ref Vector2 from,
        ref Vector2 to
    )
    {
        var stepAtFrom = other.HeightAt(from) - patch.HeightAt(from);
        var change = other.HeightAt(to) - patch.HeightAt(to) - stepAtFrom;
        if (MathF.Abs(change) < 0.001f)
            return MathF.Abs(stepAtFrom) <= settings.StepHeight;

        // Solves for the fractions of the edge where the step equals minus and plus StepHeight.
        // With a step of 0 at one end, 2 at the other and a limit of 0.5, they are 0 (clamped) and
        // 0.25, so the first quarter stays. An edge wholly out of reach shrinks to a point and
        // fails the width test.
        var down = Math.Clamp((-settings.StepHeight - stepAtFrom) / change, 0, 1);
        var up = Math.Clamp((settings.StepHeight - stepAtFrom) / change, 0, 1);
        var edge = to - from;
        (from, to) = (from + edge * MathF.Min(down, up), from + edge * MathF.Max(down, up));
        return Vector2.Distance(from, to) >= settings.CellSize / 2;
    }
}
