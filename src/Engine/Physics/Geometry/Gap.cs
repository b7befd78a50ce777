using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>Where two convex solids come closest, or overlap most.</summary>
/// <param name="Width">Negative when they overlap.</param>
/// <param name="Normal">From the second solid towards the first.</param>
/// <param name="Point">On the second solid.</param>
internal readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point)
{
    /// <summary>Closer than this, the direction between two nearest points is mostly rounding.</summary>
    private const float ReliableDistance = 1e-3f;

    /// <summary>Up to this depth an overlap over a face is taken to have come through that face.</summary>
    private const float ShallowDepth = 0.05f;

    private const float ArrivalWidth = 2e-3f;
    private const int MaxAdvances = 24;

    public Vector3 PointOnFirst => Point + Normal * Width;

    public static Gap Between(in Convex first, in Convex second)
    {
        if (second.Kind == ConvexKind.Box && OverBoxFace(first, second, out var gap))
            return gap;
        if (second.Kind == ConvexKind.Triangle && OverTriangle(first, second, out gap))
            return gap;
        return Search(first.TrimmedFor(second), second.TrimmedFor(first));
    }

    public static bool Overlap(in Convex first, in Convex second)
    {
        var (a, b) = (first.TrimmedFor(second), second.TrimmedFor(first));
        var apart = NarrowPhase.Distance(
            a with
            {
                Radius = 0f,
            },
            b with
            {
                Radius = 0f,
            },
            a.Orientation,
            b.Orientation,
            Vector3.Zero,
            b.Centre - a.Centre,
            out _,
            out _,
            out _,
            out var distance
        );
        return !apart || distance <= a.Radius + b.Radius;
    }

    /// <summary>Advances a solid along a unit direction until it meets another. Zero travel means it starts in touch.</summary>
    public static bool Sweep(
        Convex moving,
        Vector3 direction,
        float limit,
        in Convex target,
        out float travel,
        out Gap gap
    )
    {
        var start = moving.Centre;
        travel = 0f;
        gap = Between(moving, target);
        if (gap.Width <= 0f)
            return true;

        for (var advance = 0; advance < MaxAdvances; advance++)
        {
            var closing = -Vector3.Dot(direction, gap.Normal);
            if (closing < 1e-4f)
                return false;

            // Stopping just short keeps the normal of the last measurement reliable.
            var arrived = gap.Width <= ArrivalWidth;
            travel += (arrived ? MathF.Max(gap.Width, 0f) : gap.Width - ArrivalWidth * 0.75f) / closing;
            if (travel > limit)
                return false;
            if (arrived)
                return true;

            moving.Centre = start + direction * travel;
            gap = Between(moving, target);
        }
        return false;
    }

    private static bool OverBoxFace(in Convex solid, in Convex box, out Gap gap)
    {
        var offset = box.ToLocal(solid.Centre - box.Centre);
        var outside = Vector3.Abs(offset) - box.Half;
        var axis = outside.X > outside.Y ? 0 : 1;
        if (outside.Z > outside[axis])
            axis = 2;

        var face = Vector3.Zero;
        face[axis] = offset[axis] < 0f ? -1f : 1f;
        var normal = box.ToWorld(face);
        var lowest = solid.Farthest(-normal);
        var local = box.ToLocal(lowest - box.Centre);
        var width = Vector3.Dot(local, face) - box.Half[axis];
        gap = new Gap(width, normal, lowest - normal * width);

        var beyond = Vector3.Abs(local) - box.Half;
        beyond[axis] = 0f;
        return width > -ShallowDepth && Vector3.LessThanOrEqualAll(beyond, Vector3.Zero);
    }

    private static bool OverTriangle(in Convex solid, in Convex triangle, out Gap gap)
    {
        var front = triangle.FaceNormal;
        var normal = Vector3.Dot(solid.Centre - triangle.Centre, front) < 0f ? -front : front;
        var lowest = solid.Farthest(-normal);
        var width = Vector3.Dot(lowest - triangle.Centre, normal);
        gap = new Gap(width, normal, lowest - normal * width);
        return width > -MathF.Max(ShallowDepth, solid.Radius) && triangle.Covers(lowest - triangle.Centre, front);
    }

    /// <summary>Measures about the first solid's centre, where floats are finest.</summary>
    private static Gap Search(in Convex first, in Convex second)
    {
        var offset = second.Centre - first.Centre;
        var apart = NarrowPhase.Distance(
            first with
            {
                Radius = 0f,
            },
            second with
            {
                Radius = 0f,
            },
            first.Orientation,
            second.Orientation,
            Vector3.Zero,
            offset,
            out _,
            out var nearest,
            out var towards,
            out var distance
        );

        if (!apart || distance < ReliableDistance)
        {
            var overlap = NarrowPhase.MprEpa(
                first,
                second,
                first.Orientation,
                second.Orientation,
                Vector3.Zero,
                offset,
                out _,
                out var deepest,
                out var outwards,
                out var depth
            );
            if (overlap && outwards.LengthSquared() > 0.5f)
                return new Gap(-depth, -outwards, first.Centre + (Vector3)deepest);
            if (!apart)
                return Grazing(first, second);
        }

        // When the centres are the nearest points, the search ends before it has noted any.
        if (MathF.Abs(offset.Length() - distance) < 1e-6f * distance)
            nearest = offset;

        Vector3 normal = -towards;
        var point = first.Centre + (Vector3)nearest + normal * second.Radius;
        return new Gap(distance - first.Radius - second.Radius, normal, point);
    }

    /// <summary>The solids touch so exactly that neither search found a direction: back off and take it from there.</summary>
    private static Gap Grazing(in Convex first, in Convex second)
    {
        var offset = second.Centre - first.Centre;
        var apart = NarrowPhase.Distance(
            first,
            second,
            first.Orientation,
            second.Orientation,
            Vector3.Zero,
            offset * 1.01f,
            out var nearest,
            out _,
            out var towards,
            out _
        );
        return apart
            ? new Gap(0f, -towards, first.Centre + (Vector3)nearest)
            : new Gap(0f, Vector3.UnitY, first.Centre);
    }
}
