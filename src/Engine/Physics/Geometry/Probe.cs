using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>The room that a query can touch: an axis-aligned box, moved along a line or at rest.</summary>
internal readonly struct Probe
{
    private const float Slack = 1e-3f;

    private readonly Vector3 origin;
    private readonly Vector3 extents;
    private readonly Vector3 travel;
    private readonly Vector3 inverseTravel;

    /// <summary>The whole room that the probe sweeps, which most boxes fall outside.</summary>
    private readonly Vector3 lowest,
        highest;
    private readonly bool isSwept;

    public Probe(Vector3 origin, Vector3 extents, Vector3 travel = default)
    {
        this.origin = origin;
        this.extents = extents + new Vector3(Slack);
        this.travel = travel;
        inverseTravel = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(travel), new Vector3(1e-12f)), travel);
        lowest = origin + Vector3.Min(travel, Vector3.Zero) - this.extents;
        highest = origin + Vector3.Max(travel, Vector3.Zero) + this.extents;
        isSwept = travel != Vector3.Zero;
    }

    /// <summary>The corners of the box that holds all that the probe sweeps.</summary>
    public (Vector3 Min, Vector3 Max) Room => (lowest, highest);

    /// <summary>The same probe at rest, grown by <paramref name="margin"/> over all that it sweeps.</summary>
    public Probe Widened(float margin) =>
        new((lowest + highest) / 2f, (highest - lowest) / 2f - new Vector3(Slack) + new Vector3(margin));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Touches(Vector3 min, Vector3 max)
    {
        if (Vector3.LessThanAny(max, lowest) || Vector3.GreaterThanAny(min, highest))
            return false;
        return !isSwept || TouchesOnTheWay(min, max);
    }

    /// <summary>Whether the box lies across the line that the probe travels, and not only beside it.</summary>
    private bool TouchesOnTheWay(Vector3 min, Vector3 max)
    {
        var toMin = (min - extents - origin) * inverseTravel;
        var toMax = (max + extents - origin) * inverseTravel;
        var entry = Vector3.MinNative(toMin, toMax);
        var exit = Vector3.MaxNative(toMin, toMax);
        var latestEntry = float.MaxNative(float.MaxNative(entry.X, entry.Y), float.MaxNative(entry.Z, 0f));
        var earliestExit = float.MinNative(float.MinNative(exit.X, exit.Y), float.MinNative(exit.Z, 1f));
        return latestEntry <= earliestExit;
    }

    public Probe Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(origin, matrix),
            Convex.TurnedExtents(extents, matrix),
            Vector3.TransformNormal(travel, matrix)
        );
}
