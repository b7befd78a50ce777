namespace Game.Ui;

/// <summary>
/// Parts bearings on a circle that lie closer than a gap: each crowded run is fanned out about its own middle, so that
/// its bearings move as little as they can and keep their order, while bearings clear of the others stay where they are.
/// </summary>
public static class RimSpread
{
    private const float FullTurn = 360f;

    /// <summary>Replaces each bearing, in degrees, by its parted one.</summary>
    public static void Spread(float[] bearings, float gap)
    {
        var count = bearings.Length;
        if (count < 2 || gap <= 0f)
            return;

        // Too many to part: an even fan round the whole rim is the best that can be done.
        gap = MathF.Min(gap, FullTurn / count);

        var order = Enumerable.Range(0, count).OrderBy(index => Normalised(bearings[index])).ToArray();
        var start = WidestGapEnd(order, bearings);

        // Unrolled from just past the widest gap, the bearings rise without a wrap in the middle of a run.
        var unrolled = new float[count];
        var first = Normalised(bearings[order[start]]);
        for (var step = 0; step < count; step++)
        {
            var angle = Normalised(bearings[order[(start + step) % count]]);
            unrolled[step] = angle < first ? angle + FullTurn : angle;
        }

        var parted = Fan(unrolled, gap);
        for (var step = 0; step < count; step++)
        {
            var index = order[(start + step) % count];
            bearings[index] += parted[step] - unrolled[step];
        }
    }

    private static float Normalised(float degrees) => ((degrees % FullTurn) + FullTurn) % FullTurn;

    private static int WidestGapEnd(int[] order, float[] bearings)
    {
        var (widest, end) = (-1f, 0);
        for (var step = 0; step < order.Length; step++)
        {
            var from = Normalised(bearings[order[step]]);
            var to = Normalised(bearings[order[(step + 1) % order.Length]]);
            var width = Normalised(to - from);
            if (step == order.Length - 1 && width == 0f)
                width = FullTurn;
            if (width > widest)
                (widest, end) = (width, (step + 1) % order.Length);
        }
        return end;
    }

    /// <summary>Rising angles in, parted angles out: runs that would crowd their neighbour are merged until none do.</summary>
    private static float[] Fan(float[] angles, float gap)
    {
        var runs = new List<(int First, int Count, float Sum)>();
        for (var index = 0; index < angles.Length; index++)
        {
            runs.Add((index, 1, angles[index]));
            while (runs.Count > 1 && Last(runs[^2], gap) + gap > FirstOf(runs[^1], gap))
            {
                var (before, after) = (runs[^2], runs[^1]);
                runs.RemoveAt(runs.Count - 1);
                runs[^1] = (before.First, before.Count + after.Count, before.Sum + after.Sum);
            }
        }

        var parted = new float[angles.Length];
        foreach (var run in runs)
            for (var place = 0; place < run.Count; place++)
                parted[run.First + place] = FirstOf(run, gap) + place * gap;
        return parted;
    }

    private static float FirstOf((int First, int Count, float Sum) run, float gap) =>
        run.Sum / run.Count - (run.Count - 1) * gap / 2f;

    private static float Last((int First, int Count, float Sum) run, float gap) =>
        FirstOf(run, gap) + (run.Count - 1) * gap;
}
