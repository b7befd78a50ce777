namespace Engine.Navigation;

/// <summary>A* over patches. It leaves the way back to the start in their notes.</summary>
internal sealed class PatchSearch
{
    /// <summary>
    /// In a grid of streets the straight line falls far short of the true distance, and an honest estimate would
    /// visit half the town. What lies beyond this many metres is therefore overestimated.
    /// </summary>
    private const float HonestRange = 60f;
    private const float FarWeight = 1.45f;

    /// <summary>Patches visited before the search asks whether the goal can be reached at all.</summary>
    private const int DoubtAfter = 200;

    /// <summary>The most patches that a roof or a yard is expected to have.</summary>
    private const int LargestPocket = 1500;

    /// <summary>Patches visited without getting nearer before an unreachable goal is given up.</summary>
    private const int Patience = 250;

    private readonly PriorityQueue<Patch, float> open = new();
    private readonly List<Patch> flooded = [];
    private int search;

    /// <summary>Returns the goal's patch or, failing that, the reachable patch nearest to the goal.</summary>
    public Patch Run(Foothold start, Patch? goalPatch, Vector3 goal, int areas)
    {
        open.Clear();
        start.Patch.Note = new SearchNote { Search = ++search, Entry = start.Position.XZ };
        open.Enqueue(start.Patch, 0);

        var (best, bestGap, bestVisit) = (start.Patch, float.MaxValue, 0);
        var hopeless = goalPatch is null;
        var visits = 0;
        while (open.TryDequeue(out var patch, out _))
        {
            if (patch == goalPatch)
                return patch;
            if (patch.Note.Closed)
                continue;
            patch.Note.Closed = true;

            if (++visits == DoubtAfter && goalPatch is not null)
                hopeless = IsCutOff(goalPatch, areas);
            var gap = Vector3.DistanceSquared(patch.Nearest(goal), goal);
            if (gap < bestGap)
                (best, bestGap, bestVisit) = (patch, gap, visits);
            else if (hopeless && visits - bestVisit > Patience)
                break;

            OpenNeighbours(patch, goal.XZ, areas);
        }
        return best;
    }

    private void OpenNeighbours(Patch patch, Vector2 goal, int areas)
    {
        for (var i = 0; i < patch.Gates.Length; i++)
        {
            ref readonly var gate = ref patch.Gates[i];
            ref var note = ref gate.To.Note;
            var known = note.Search == search;
            if ((known && note.Closed) || !AreaMask.Includes(areas, gate.To.Area))
                continue;

            var entry = Crossing(gate, patch.Note.Entry, goal);
            var cost = patch.Note.Cost + Vector2.Distance(patch.Note.Entry, entry);
            var estimate = cost + Estimate(entry, goal);
            if (known && estimate >= note.Cost + Estimate(note.Entry, goal))
                continue;
            note = new SearchNote
            {
                Search = search,
                Cost = cost,
                Entry = entry,
                Parent = patch,
                Gate = i,
            };
            open.Enqueue(gate.To, estimate);
        }
    }

    private static float Estimate(Vector2 from, Vector2 goal)
    {
        var distance = Vector2.Distance(from, goal);
        return distance < HonestRange ? distance : HonestRange + (distance - HonestRange) * FarWeight;
    }

    /// <summary>The point of a gate that makes the way from one point, through it, to another shortest.</summary>
    private static Vector2 Crossing(in Gate gate, Vector2 from, Vector2 goal)
    {
        var before = MathF.Abs(Vector2.Dot(gate.Left - from, gate.Outward));
        var after = MathF.Abs(Vector2.Dot(goal - gate.Left, gate.Outward));
        return gate.Nearest(before > 0 ? Vector2.Lerp(from, goal, before / (before + after)) : from);
    }

    /// <summary>Whether the goal lies in a small pocket, such as a roof, that the search has not entered.</summary>
    private bool IsCutOff(Patch goal, int areas)
    {
        flooded.Clear();
        flooded.Add(goal);
        goal.Note.Flood = search;
        for (var i = 0; i < flooded.Count; i++)
        {
            if (flooded[i].Note.Search == search || flooded.Count > LargestPocket)
                return false;
            foreach (var gate in flooded[i].Gates)
            {
                if (gate.To.Note.Flood == search || !AreaMask.Includes(areas, gate.To.Area))
                    continue;
                gate.To.Note.Flood = search;
                flooded.Add(gate.To);
            }
        }
        return true;
    }
}
