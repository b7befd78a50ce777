namespace Engine.Navigation;

/// <summary>A line to drive along, of which the part that is behind is dropped. Heights play no part.</summary>
internal sealed class Route
{
    /// <summary>Metres of a leg too short to have a direction, as where two plans were joined.</summary>
    private const float ShortestLeg = 0.1f;

    public readonly List<Vector3> Corners = [];

    public bool IsEmpty => Corners.Count < 2;

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Corners.Count; i++)
                length += Gap(Corners[i - 1], Corners[i]);
            return length;
        }
    }

    public static float Gap(Vector3 first, Vector3 second) => Vector2.Distance(first.XZ, second.XZ);

    /// <summary>The point so far along, or the end; <paramref name="leg"/> is the corner before it.</summary>
    public Vector3 At(float distance, out int leg)
    {
        for (leg = 0; ; leg++)
        {
            var length = Gap(Corners[leg], Corners[leg + 1]);
            if (distance < length)
                return Vector3.Lerp(Corners[leg], Corners[leg + 1], distance / length);
            if (leg + 2 == Corners.Count)
                return Corners[^1];
            distance -= length;
        }
    }

    /// <summary>Makes the route start at its point nearest to a place, of those within some metres of the start.</summary>
    public void AdvanceTo(Vector3 place, float within)
    {
        var (best, bestLeg) = (Corners[0], 0);
        for (var leg = 0; leg + 1 < Corners.Count && within > 0f; leg++)
        {
            var line = Corners[leg + 1] - Corners[leg];
            var length = line.XZ.Length();
            var along = length > 0f ? Vector2.Dot((place - Corners[leg]).XZ, line.XZ) / length : 0f;
            var nearest =
                Corners[leg] + (along > 0f ? line * (MathF.Min(along, MathF.Min(length, within)) / length) : default);
            if (Gap(nearest, place) <= Gap(best, place))
                (best, bestLeg) = (nearest, leg);
            within -= length;
        }
        Corners.RemoveRange(0, bestLeg);
        Corners[0] = best;
    }

    /// <summary>
    /// Degrees that the route turns through at a corner and those that follow it within some metres. A leg
    /// too short to have a direction is passed over; a corner reached by one has turned already at the corner before.
    /// </summary>
    public float TurnFrom(int first, float within)
    {
        var before = (Corners[first] - Corners[first - 1]).XZ;
        if (before.Length() < ShortestLeg)
            return 0f;

        var (turn, span) = (0f, 0f);
        for (var corner = first; corner + 1 < Corners.Count && span <= within; corner++)
        {
            var after = (Corners[corner + 1] - Corners[corner]).XZ;
            span += after.Length();
            if (after.Length() < ShortestLeg)
                continue;
            turn += MathF.Atan2(before.X * after.Y - before.Y * after.X, Vector2.Dot(before, after));
            before = after;
        }
        return turn * Scalar.ToDegrees;
    }

    /// <summary>Drops what lies beyond a distance, and answers the direction at the new end.</summary>
    public Vector3 CutAt(float distance)
    {
        var end = At(distance, out var leg);
        var direction = (Corners[leg + 1] - Corners[leg]).Flat.Normalised;
        Corners.RemoveRange(leg + 1, Corners.Count - leg - 1);
        Corners.Add(end);
        return direction;
    }
}
