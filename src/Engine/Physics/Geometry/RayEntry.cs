/*
 * Moves a ray into the solid's local space, tests it by the solid's kind, and turns the normal
 * back to the world. Distances count in lengths of the direction, so they are metres only if it is
 * a unit vector. Box, capsule and triangle are solved directly; other kinds go to the library's
 * ray cast. Distance and normal have meaning only when the result is true.
 */
using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>Where a ray enters a convex solid. One that starts inside, or behind a triangle, misses.</summary>
internal static class RayEntry
{
    public static bool Find(in Convex solid, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        origin = solid.ToLocal(origin - solid.Centre);
        direction = solid.ToLocal(direction);
        var enters = solid.Kind switch
        {
            ConvexKind.Round => EntersCapsule(solid.Half.Y, solid.Radius, origin, direction, out distance, out normal),
            ConvexKind.Box => EntersBox(solid.Half, origin, direction, out distance, out normal),
            ConvexKind.Triangle => EntersTriangle(solid, origin, direction, out distance, out normal),
            _ => EntersCloud(solid, origin, direction, out distance, out normal),
        };
        normal = solid.ToWorld(normal);
        return enters;
    }

    private static bool EntersBox(
        Vector3 half,
        Vector3 origin,
        Vector3 direction,
        out float distance,
        out Vector3 normal
    )
    {
        // Each axis bounds a slab, and the ray is in the box from its last entry to its first
        // exit. With half 1, origin -3 and direction 1 on an axis, it enters at 2 and leaves at 4.
        distance = float.NegativeInfinity;
        normal = Vector3.Zero;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to the slab would divide by almost zero. It misses if it starts
            // outside the slab; otherwise this axis sets no bound.
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }

            var side = direction[axis] > 0f ? -1f : 1f;
            var entry = (side * half[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (-side * half[axis] - origin[axis]) / direction[axis]);
            if (entry <= distance)
                continue;

            distance = entry;
            normal = Vector3.Zero;
            normal[axis] = side;
        }
        // A start inside gives a negative entry, and a zero direction leaves negative infinity, so
        // both miss.
        return distance >= 0f && distance <= exit;
    }

    private static bool EntersCapsule(
        float halfLength,
        float radius,
        Vector3 origin,
        Vector3 direction,
        out float distance,
        out Vector3 normal
    )
    {
        distance = float.PositiveInfinity;
        normal = Vector3.Zero;
        if (radius <= 0f || FromSpine(origin, halfLength).LengthSquared() < radius * radius)
            return false;

        // Without Y, the side is a circle. A miss yields infinity, which fails the height test
        // even where it turns into NaN, and leaves the caps to decide.
        var side = SphereEntry(origin with { Y = 0f }, direction with { Y = 0f }, radius);
        if (MathF.Abs(origin.Y + direction.Y * side) <= halfLength)
            distance = side;

        var cap = new Vector3(0f, halfLength, 0f);
        distance = MathF.Min(distance, SphereEntry(origin - cap, direction, radius));
        distance = MathF.Min(distance, SphereEntry(origin + cap, direction, radius));
        if (float.IsInfinity(distance))
            return false;

        normal = Vector3.Normalize(FromSpine(origin + direction * distance, halfLength));
        return true;
    }

    private static Vector3 FromSpine(Vector3 point, float halfLength) =>
        point with
        {
            Y = point.Y - Math.Clamp(point.Y, -halfLength, halfLength),
        };

    private static float SphereEntry(Vector3 origin, Vector3 direction, float radius)
    {
        var pace = direction.LengthSquared();
        if (pace < 1e-12f)
            return float.PositiveInfinity;

        // From -5 along X with radius 2, nearest is 5, chord 4 and entry 3. A negative chord is a
        // miss: its root is NaN, which fails the last test and becomes infinity.
        var nearest = -Vector3.Dot(origin, direction) / pace;
        var chord = radius * radius - (origin + direction * nearest).LengthSquared();
        var entry = nearest - MathF.Sqrt(chord / pace);
        return entry >= 0f ? entry : float.PositiveInfinity;
    }

    private static bool EntersTriangle(
        in Convex triangle,
        Vector3 origin,
        Vector3 direction,
        out float distance,
        out Vector3 normal
    )
    {
        normal = triangle.FaceNormal;
        // Positive only for a ray that runs against the normal. The test on it below also discards
        // the result of dividing by zero.
        var closing = -Vector3.Dot(direction, normal);
        distance = Vector3.Dot(origin, normal) / closing;
        return closing > 1e-7f && distance >= 0f && triangle.Covers(origin + direction * distance, normal);
    }

    private static bool EntersCloud(
        in Convex cloud,
        Vector3 origin,
        Vector3 direction,
        out float distance,
        out Vector3 normal
    )
    {
        var meets = NarrowPhase.RayCast(cloud, origin, direction, out distance, out var outwards);
        normal = outwards;
        // A distance of zero is a miss here, though the box and triangle tests accept it.
        return meets && distance > 0f;
    }
}
