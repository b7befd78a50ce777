namespace Game.RobotGame;

/// <summary>Works on the outline of a cut, given as segments in no order.</summary>
public static class MeshUtils
{
    private const float SamePointSquared = 1e-10f;

    /// <summary>Sorts the segments into closed chains, each one starting where the one before ends.</summary>
    public static void ReorderList(List<(Vector3 Start, Vector3 End)> segments)
    {
        var loopStart = 0;
        for (var i = 0; i < segments.Count; i++)
        {
            if (i > loopStart && Meet(segments[i].End, segments[loopStart].Start))
            {
                loopStart = i + 1;
                continue;
            }
            for (var j = i + 1; j < segments.Count; j++)
            {
                if (!Meet(segments[i].End, segments[j].Start))
                    continue;
                (segments[i + 1], segments[j]) = (segments[j], segments[i + 1]);
                break;
            }
        }
        if (loopStart < segments.Count)
            Log.Info("Huh?");
    }

    /// <summary>The points at which the outline turns by more than the threshold, in degrees.</summary>
    public static List<Vector3> FindRealPolygon(List<(Vector3 Start, Vector3 End)> segments, float threshold)
    {
        var corners = new List<Vector3>();
        for (var i = 0; i < segments.Count; i++)
        {
            var (one, next) = (segments[i], segments[(i + 1) % segments.Count]);
            if (Vectors.Angle(one.End - one.Start, next.End - next.Start) > threshold)
                corners.Add(one.End);
        }
        return corners;
    }

    public static Vector3 FindCenter(List<(Vector3 Start, Vector3 End)> segments) =>
        segments.Aggregate(Vector3.Zero, (sum, segment) => sum + segment.Start) / segments.Count;

    public static bool Meet(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SamePointSquared;
}
