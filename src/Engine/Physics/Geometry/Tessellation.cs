/*
 * Appends three corners per triangle to the caller's list, in world space, without clearing it. A
 * box gives two triangles for each face; a capsule is a stack of rings joined band by band, and a
 * sphere is a capsule of no length.
 */
namespace Engine.Physics;

/// <summary>Turns a box, sphere or capsule into outward-facing triangles.</summary>
internal static class Tessellation
{
    private const int Sectors = 8;
    private const int RingsPerCap = 3;

    /// <summary>
    /// Whatever is not a box is built from its Radius and Half as a capsule, so other kinds must
    /// not be passed.
    /// </summary>
    public static void Append(in Convex solid, List<Vector3> corners)
    {
        if (solid.Kind == ConvexKind.Box)
            AppendBox(solid, corners);
        else
            AppendCapsule(solid, corners);
    }

    private static void AppendBox(in Convex box, List<Vector3> corners)
    {
        ReadOnlySpan<Vector3> axes =
        [
            box.ToWorld(Vector3.UnitX * box.Half),
            box.ToWorld(Vector3.UnitY * box.Half),
            box.ToWorld(Vector3.UnitZ * box.Half),
        ];
        for (var axis = 0; axis < 3; axis++)
        for (var side = -1; side <= 1; side += 2)
        {
            var face = box.Centre + axes[axis] * side;
            // Flipping u along with the face keeps u × v pointing outwards on both sides.
            var u = axes[(axis + 1) % 3] * side;
            var v = axes[(axis + 2) % 3];
            corners.AddRange([face - u - v, face + u - v, face + u + v, face - u - v, face + u + v, face - u + v]);
        }
    }

    private static void AppendCapsule(in Convex capsule, List<Vector3> corners)
    {
        const int lastRing = 2 * RingsPerCap - 1;
        for (var ring = 0; ring < lastRing; ring++)
        for (var sector = 0; sector < Sectors; sector++)
        {
            // The band between the two equators is the straight side, which has no height on a
            // sphere.
            if (ring == RingsPerCap - 1 && capsule.Half.Y == 0f)
                continue;

            var (a, b) = (RingPoint(capsule, ring, sector), RingPoint(capsule, ring + 1, sector));
            var (c, d) = (RingPoint(capsule, ring + 1, sector + 1), RingPoint(capsule, ring, sector + 1));
            // At a pole two corners of the quad coincide, so the first and last bands give one
            // triangle per sector, not two.
            if (ring + 1 < lastRing)
                corners.AddRange([a, b, c]);
            if (ring > 0)
                corners.AddRange([a, c, d]);
        }
    }

    /// <summary>Rings run from the lower pole to the upper; each cap has its own equator.</summary>
    private static Vector3 RingPoint(in Convex capsule, int ring, int sector)
    {
        var upper = ring >= RingsPerCap;
        // Rings 0 to 5 lie at -90, -45, 0, 0, 45 and 90 degrees.
        var latitude = ((upper ? ring - 1f : ring) / (RingsPerCap - 1) - 1f) * MathF.PI / 2f;
        var (rise, width) = MathF.SinCos(latitude);
        var (z, x) = MathF.SinCos(sector % Sectors * MathF.Tau / Sectors);
        var local = new Vector3(x * width, rise, z * width) * capsule.Radius + (upper ? capsule.Half : -capsule.Half);
        return capsule.Centre + capsule.ToWorld(local);
    }
}
