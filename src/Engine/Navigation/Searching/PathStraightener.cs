namespace Engine.Navigation;

/// <summary>Pulls a chain of patches taut into corners.</summary>
internal sealed class PathStraightener
{
    /// <summary>How many corners ahead a short cut is looked for.</summary>
    private const int LookAhead = 6;
    private const float SamePoint = 1e-6f;

    private readonly List<Gate> gates = [];
    private readonly List<Foothold> corners = [];

    /// <summary>Follows the notes that the last search left, from <paramref name="end"/> back to the start.</summary>
    public void Write(Foothold start, Foothold end, int areas, List<Vector3> results)
    {
        gates.Clear();
        gates.Add(new Gate(end.Patch, end.Position.XZ, end.Position.XZ));
        for (var patch = end.Patch; patch.Note.Parent is { } parent; patch = parent)
            gates.Add(parent.Gates[patch.Note.Gate]);
        gates.Reverse();

        corners.Clear();
        corners.Add(start);
        for (var next = 0; next < gates.Count; )
            next = AddNextCorner(next);
        if (corners.Count > 1 && Vector3.DistanceSquared(corners[^1].Position, end.Position) < SamePoint)
            corners.RemoveAt(corners.Count - 1);
        corners.Add(end);

        // The chain may bend round a corner of a patch where there is nothing in the way.
        results.Add(start.Position);
        for (var i = 0; i < corners.Count - 1; )
        {
            i = FarthestInSight(i, areas);
            results.Add(corners[i].Position);
        }
    }

    /// <summary>Narrows the view from the last corner gate by gate, until one side crosses the other. Returns the gate to go on from.</summary>
    private int AddNextCorner(int firstGate)
    {
        var apex = corners[^1].Position.XZ;
        while (firstGate < gates.Count && Vector2.DistanceSquared(gates[firstGate].Nearest(apex), apex) < SamePoint)
        {
            corners[^1] = corners[^1] with { Patch = gates[firstGate].To };
            firstGate++;
        }

        int left = firstGate,
            right = firstGate;
        for (var i = firstGate + 1; i < gates.Count; i++)
        {
            if (Turn(apex, gates[left].Left, gates[i].Right) > 0)
                return AddCorner(left, gates[left].Left);
            if (Turn(apex, gates[right].Right, gates[i].Left) < 0)
                return AddCorner(right, gates[right].Right);
            if (Turn(apex, gates[left].Left, gates[i].Left) <= 0)
                left = i;
            if (Turn(apex, gates[right].Right, gates[i].Right) >= 0)
                right = i;
        }
        return gates.Count;
    }

    private int AddCorner(int gate, Vector2 point)
    {
        corners.Add(new Foothold(gates[gate].To, gates[gate].To.Lift(point)));
        return gate + 1;
    }

    /// <summary>Positive when, seen from the apex, the second point lies to the left of the first.</summary>
    private static float Turn(Vector2 apex, Vector2 first, Vector2 second) =>
        (first.X - apex.X) * (second.Y - apex.Y) - (first.Y - apex.Y) * (second.X - apex.X);

    private int FarthestInSight(int from, int areas)
    {
        for (var to = Math.Min(from + LookAhead, corners.Count - 1); to > from + 1; to--)
        {
            var target = corners[to].Position;
            if (PatchRay.Reaches(corners[from], target, areas, out var end) && MathF.Abs(end.Position.Y - target.Y) < 1)
                return to;
        }
        return from + 1;
    }
}
