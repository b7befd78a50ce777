namespace Engine.Navigation;

/// <summary>The centre lines of straight roads that meet at their ends. Main thread only, once built.</summary>
public sealed class RoadNetwork : Asset
{
    /// <summary>Metres of detour that are worth sparing a right-angled turn.</summary>
    private const float TurnCost = 40f;

    /// <summary>Metres of detour that are worth not starting a turn one metre too late.</summary>
    private const float SkidCost = 20f;

    /// <summary>Roads this much further from a place than the nearest serve it too, as at a crossing.</summary>
    private const float JoinSlack = 6f;
    private const float LeaveSlack = 0.5f;

    /// <summary>Metres of road that count as much as a metre across to it.</summary>
    private const float SidewaysCost = 4f;

    private readonly Way[] ways;
    private readonly PriorityQueue<(Way Way, Way? Before), float> open = new();
    private readonly List<Vector3> backwards = [];

    public RoadNetwork(IEnumerable<(Vector3 From, Vector3 To)> roads)
    {
        ways = [.. roads.SelectMany(road => new Way[] { new(road.From, road.To), new(road.To, road.From) })];
        var leaving = ways.ToLookup(way => way.Start);
        foreach (var way in ways)
            way.Onward = [.. leaving[way.End]];
    }

    public Vector3 Nearest(Vector3 point)
    {
        var (best, bestGap) = (point, float.MaxValue);
        foreach (var way in ways)
        {
            var place = way.At(way.Along(point));
            if (Vector2.DistanceSquared(place.XZ, point.XZ) is var gap && gap < bestGap)
                (best, bestGap) = (place, gap);
        }
        return best;
    }

    /// <summary>Metres, as seen from above.</summary>
    public float DistanceTo(Vector3 point) => Vector2.Distance(Nearest(point).XZ, point.XZ);

    /// <summary>Appends the corners of the way with few turns from beside one place to beside another.</summary>
    internal void AppendRoute(Departure start, Vector3 to, List<Vector3> corners)
    {
        var from = start.Place;
        var (joinRange, leaveRange) = (DistanceTo(from) + JoinSlack, DistanceTo(to) + LeaveSlack);
        var (bestCost, last, beforeLast) = (float.MaxValue, default(Way), default(Way));

        void Enter(Way way, Way? before, float along, float cost)
        {
            var ahead = way.Along(to) - along;
            if (ahead >= 0f && cost + ahead < bestCost && way.DistanceTo(to) <= leaveRange)
                (bestCost, last, beforeLast) = (cost + ahead, way, before);
            open.Enqueue((way, before), cost + way.Length - along);
        }

        open.Clear();
        foreach (var way in ways)
        {
            way.IsClosed = false;
            if (way.DistanceTo(from) is var gap && gap <= joinRange)
            {
                var turn = way.TurnFrom(start.Heading);
                var skid = start.RunOn > 0f && turn is > 0.25f and < 0.75f ? start.RunOn * SkidCost : 0f;
                Enter(way, null, way.Along(from), gap * SidewaysCost + turn * start.TurnRoundCost + skid);
            }
        }

        while (open.TryDequeue(out var step, out var cost) && cost < bestCost)
        {
            if (step.Way.IsClosed)
                continue;
            (step.Way.IsClosed, step.Way.Before) = (true, step.Before);
            var lateness = step.Before is null ? start.RunOn - (step.Way.Length - step.Way.Along(from)) : 0f;
            var turnCost = TurnCost + MathF.Max(lateness, 0f) * SkidCost;
            foreach (var next in step.Way.Onward)
            {
                if (next.End != step.Way.Start || step.Way.Onward.Length == 1)
                    Enter(next, step.Way, 0f, cost + next.TurnFrom(step.Way.Direction) * 2f * turnCost);
            }
        }
        if (last is null)
            return;

        backwards.Clear();
        backwards.Add(last.At(last.Along(to)));
        for (var way = beforeLast; way is not null; (last, way) = (way, way.Before))
            backwards.Add(way.End);
        backwards.Add(last.At(last.Along(from)));
        backwards.Reverse();
        corners.AddRange(backwards);
    }

    /// <summary>A road in one direction, with what the last search knows about it.</summary>
    private sealed class Way(Vector3 start, Vector3 end)
    {
        public readonly Vector3 Start = start,
            End = end,
            Direction = (end - start).Normalised;
        public readonly float Length = Vector3.Distance(start, end);
        public Way[] Onward = [];
        public Way? Before;
        public bool IsClosed;

        public float Along(Vector3 point) => Math.Clamp(Vector3.Dot(point - Start, Direction), 0f, Length);

        public Vector3 At(float along) => Start + Direction * along;

        public float DistanceTo(Vector3 point) => Vector2.Distance(At(Along(point)).XZ, point.XZ);

        /// <summary>0 straight on, a half for a right angle, 1 for turning round.</summary>
        public float TurnFrom(Vector3 heading) => (1f - Vector3.Dot(heading, Direction)) / 2f;
    }
}
