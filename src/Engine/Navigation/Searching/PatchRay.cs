namespace Engine.Navigation;

/// <summary>Walks a straight line, as seen from above, from patch to patch.</summary>
internal static class PatchRay
{
    /// <summary>Metres. Lets a line graze the corners that paths turn on.</summary>
    private const float Graze = 0.005f;

    /// <summary>Whether the ground carries all the way; <paramref name="end"/> is as far as it does.</summary>
    public static bool Reaches(Foothold start, Vector3 target, int areas, out Foothold end)
    {
        var (from, to) = (start.Position.XZ, target.XZ);
        var line = to - from;
        var patch = start.Patch;
        while (true)
        {
            var nearest = Vector2.Clamp(to, patch.Min, patch.Max);
            if (Vector2.Distance(nearest, to) <= Graze)
            {
                end = new Foothold(patch, patch.Lift(nearest));
                return true;
            }

            var share = MathF.Min(
                ShareInside(from.X, line.X, patch.Min.X, patch.Max.X),
                ShareInside(from.Y, line.Y, patch.Min.Y, patch.Max.Y)
            );
            var exit = Vector2.Clamp(from + line * Math.Clamp(share, 0, 1), patch.Min, patch.Max);
            if (Beyond(patch, exit, line, areas) is not { } next)
            {
                end = new Foothold(patch, patch.Lift(exit));
                return false;
            }
            patch = next;
        }
    }

    private static float ShareInside(float from, float travel, float min, float max) =>
        travel == 0 ? float.MaxValue : ((travel > 0 ? max : min) - from) / travel;

    private static Patch? Beyond(Patch patch, Vector2 exit, Vector2 line, int areas)
    {
        Patch? best = null;
        var bestGap = Graze;
        foreach (var gate in patch.Gates)
        {
            if (Vector2.Dot(gate.Outward, line) <= 0 || !AreaMask.Includes(areas, gate.To.Area))
                continue;
            var gap = Vector2.Distance(gate.Nearest(exit), exit);
            if (gap < bestGap)
                (best, bestGap) = (gate.To, gap);
        }
        return best;
    }
}
