namespace Content.OpenWorld;

/// <summary>
/// Posts a step in from an edge that drops to the sand or the sea, so that a car driven at it stops there. People pass
/// between them; where a metro entrance on the sand opens off the edge, two stand in line with its side walls and the
/// rest across its mouth.
/// </summary>
internal static class EdgePosts
{
    /// <summary>
    /// Metres between posts' middles, at most: the gap between two, 1.4 m, lets a person through and not the smallest
    /// car, 1.6 m across, even lined up with it.
    /// </summary>
    private const float Spacing = 1.8f;

    /// <summary>Metres from the edge in to the posts' middles.</summary>
    private const float Inset = 0.3f;

    /// <summary>Metres past the edge at which the ground is asked whether it is open.</summary>
    private const float Beyond = 1.5f;

    /// <summary>Metres along the edge from the middle of a metro mouth to the posts in line with its side walls.</summary>
    private const float BesideAMouth = 2.6f;

    /// <summary>Metres to either side of the edge within which a metro mouth counts as on it.</summary>
    private const float OnTheEdge = 3f;

    /// <summary>Metres between points along the edge of the made ground as it is traced.</summary>
    private const float TraceStep = 0.5f;

    /// <summary>The edge of the made ground, one run for each straight stretch, with the land on its left.</summary>
    public static readonly (Vector2 From, Vector2 To)[] Shoreline = [.. TraceShoreline()];

    public static void AlongSides(Plot plot, Rect ground, Func<Vector2, bool> isOpenBeyond)
    {
        foreach (var (from, to) in Sides(ground))
            Along(plot, from, to, isOpenBeyond);
    }

    /// <summary>With an area, only the posts whose places on the edge lie in it, so that areas that tile the world lay each once.</summary>
    public static void Along(Plot plot, Vector2 from, Vector2 to, Func<Vector2, bool> isOpenBeyond, Rect? within = null)
    {
        var length = Vector2.Distance(from, to);
        var along = (to - from) / length;
        var outward = new Vector2(along.Y, -along.X);
        foreach (var distance in Distances(from, along, outward, length))
        {
            var edge = from + along * distance;
            if (distance < 0f || distance >= length || within is { } area && !area.Contains(edge))
                continue;
            if (isOpenBeyond(edge + outward * Beyond))
                Post(plot, edge - outward * Inset);
        }
    }

    /// <summary>
    /// Distances along the edge: every <see cref="Spacing"/> from the corner, or, where a metro mouth meets the edge,
    /// with a post at each side of the mouth and evenly on either side of those, and across it, no further apart.
    /// </summary>
    private static List<float> Distances(Vector2 from, Vector2 along, Vector2 outward, float length)
    {
        var gaps = new List<(float From, float To)>();
        foreach (var place in Places.MetroStations.Select(station => station.Mouth.Position.XZ))
        {
            var at = Vector2.Dot(place - from, along);
            if (
                MathF.Abs(Vector2.Dot(place - from, outward)) >= OnTheEdge
                || at < -BesideAMouth
                || at > length + BesideAMouth
            )
                continue;
            gaps.Add((at - BesideAMouth, at + BesideAMouth));
        }
        var corners = (From: -Spacing / 2f, To: length + Spacing / 2f);
        if (gaps.Count == 0)
            return
            [
                .. Enumerable
                    .Range(1, (int)((corners.To - corners.From) / Spacing))
                    .Select(k => corners.From + k * Spacing),
            ];

        var merged = new List<(float From, float To)>();
        foreach (var gap in gaps.OrderBy(gap => gap.From))
            if (merged.Count > 0 && gap.From <= merged[^1].To)
                merged[^1] = (merged[^1].From, MathF.Max(merged[^1].To, gap.To));
            else
                merged.Add(gap);

        // Across a mouth too: a car let in between the posts in line with its side walls ended wedged between a post
        // and the corner of a wall, and no key moved it.
        var places = merged.SelectMany(gap => new[] { gap.From, gap.To }).ToList();
        var ends = places.Prepend(corners.From).Append(corners.To).ToList();
        for (var run = 0; run + 1 < ends.Count; run++)
        {
            var (start, end) = (ends[run], ends[run + 1]);
            var count = (int)MathF.Ceiling((end - start) / Spacing);
            for (var k = 1; k < count; k++)
                places.Add(start + (end - start) * k / count);
        }
        return places;
    }

    private static void Post(Plot plot, Vector2 foot) => plot.Bollard(new(foot.X, 0, foot.Y));

    /// <summary>Anticlockwise seen from above, so that each has the area on its left.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Sides(Rect area)
    {
        Vector2[] corners = [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)];
        for (var side = 0; side < corners.Length; side++)
            yield return (corners[side], corners[(side + 1) % corners.Length]);
    }

    /// <summary>
    /// The sides of the made ground's areas where no other area lies beyond. A stretch that two areas share is taken with
    /// the first, and stretches that run on from one another are joined, so that posts are spaced evenly along them.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> TraceShoreline()
    {
        var land = CityPlan.Land;
        var runs = new List<(Vector2 From, Vector2 To)>();
        for (var i = 0; i < land.Length; i++)
            foreach (var (from, to) in Sides(land[i]))
            {
                var length = Vector2.Distance(from, to);
                var along = (to - from) / length;
                var outward = new Vector2(along.Y, -along.X);
                var earlier = land.Take(i).Select(area => area.Grown(0.01f)).ToList();
                bool IsShore(Vector2 point) =>
                    !land.Any(area => area.Contains(point + outward * 0.01f))
                    && !earlier.Exists(area => area.Contains(point));

                float? start = null;
                for (var distance = 0f; distance < length + TraceStep; distance += TraceStep)
                {
                    var at = MathF.Min(distance, length);
                    if (IsShore(from + along * at))
                        start ??= at;
                    else if (start is { } begun)
                    {
                        runs.Add((from + along * begun, from + along * at));
                        start = null;
                    }
                }
                if (start is { } open)
                    runs.Add((from + along * open, to));
            }

        for (var joined = true; joined; )
        {
            joined = false;
            for (var a = 0; a < runs.Count && !joined; a++)
            for (var b = 0; b < runs.Count && !joined; b++)
            {
                var (first, next) = (runs[a], runs[b]);
                if (a == b || Vector2.Distance(first.To, next.From) > TraceStep)
                    continue;
                if (
                    Vector2.Dot(Vector2.Normalize(first.To - first.From), Vector2.Normalize(next.To - next.From))
                    < 0.999f
                )
                    continue;
                runs[a] = (first.From, next.To);
                runs.RemoveAt(b);
                joined = true;
            }
        }
        return runs;
    }
}
