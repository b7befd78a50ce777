using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// A convex solid in the world: a core (box, triangle or point cloud) padded by a radius.
/// A sphere is a padded box of no size, and a capsule a padded box that has only height.
/// </summary>
internal struct Convex : ISupportMappable
{
    /// <summary>Metres of a large box that are kept around a small neighbour.</summary>
    private const float TrimMargin = 2f;

    public ConvexKind Kind;
    public Vector3 Centre;
    public Quaternion Orientation;
    public float Radius;

    /// <summary>Half the size of the box that holds the core.</summary>
    public Vector3 Half;

    /// <summary>A triangle's corners, measured from its centre.</summary>
    public Vector3 A,
        B,
        C;

    /// <summary>A cloud's points, measured from its centre along its own axes.</summary>
    public Vector3[]? Points;

    /// <summary>Tells one triangle of a mesh from the others.</summary>
    public int Index;

    /// <summary>The radius of a sphere about the centre that holds the solid.</summary>
    public readonly float Reach => Half.Length() + Radius;

    /// <summary>Half the smallest width.</summary>
    public readonly float Thickness => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) + Radius;

    /// <summary>Half the size of the world-aligned box about the centre that holds the solid.</summary>
    public readonly Vector3 Extents =>
        TurnedExtents(Half, Matrix4x4.CreateFromQuaternion(Orientation)) + new Vector3(Radius);

    public readonly Vector3 FaceNormal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public static Convex Sphere(Vector3 centre, float radius) => Capsule(centre, Quaternion.Identity, 0f, radius);

    public static Convex Capsule(Vector3 centre, Quaternion orientation, float halfLength, float radius) =>
        new()
        {
            Kind = ConvexKind.Round,
            Centre = centre,
            Orientation = orientation,
            Half = new Vector3(0f, halfLength, 0f),
            Radius = radius,
        };

    public static Convex Capsule(Vector3 from, Vector3 to, float radius)
    {
        var line = to.Y >= from.Y ? to - from : from - to;
        var length = line.Length();
        if (length < 1e-6f)
            return Sphere(from, radius);

        var upToLine = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, line), length + line.Y));
        return Capsule((from + to) / 2f, upToLine, length / 2f, radius);
    }

    public static Convex Box(Vector3 centre, Quaternion orientation, Vector3 half) =>
        new()
        {
            Kind = ConvexKind.Box,
            Centre = centre,
            Orientation = orientation,
            Half = Vector3.Abs(half),
        };

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var centre = (a + b + c) / 3f;
        (a, b, c) = (a - centre, b - centre, c - centre);
        return new Convex
        {
            Kind = ConvexKind.Triangle,
            Centre = centre,
            Orientation = Quaternion.Identity,
            Half = Vector3.Max(Vector3.Abs(a), Vector3.Max(Vector3.Abs(b), Vector3.Abs(c))),
            A = a,
            B = b,
            C = c,
        };
    }

    public static Vector3 TurnedExtents(Vector3 half, in Matrix4x4 matrix) =>
        Vector3.Abs(matrix.X.AsVector3()) * half.X
        + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
        + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;

    public readonly Vector3 ToLocal(Vector3 direction) =>
        Vector3.Transform(direction, Quaternion.Conjugate(Orientation));

    public readonly Vector3 ToWorld(Vector3 direction) => Vector3.Transform(direction, Orientation);

    /// <summary>The world point that lies farthest along a unit direction.</summary>
    public readonly Vector3 Farthest(Vector3 direction) =>
        Centre + ToWorld(CoreSupport(ToLocal(direction))) + direction * Radius;

    /// <summary>Whether a point, measured from a triangle's centre, lies straight above or below it.</summary>
    public readonly bool Covers(Vector3 point, Vector3 faceNormal) =>
        InsideEdge(A, B, point, faceNormal)
        && InsideEdge(B, C, point, faceNormal)
        && InsideEdge(C, A, point, faceNormal);

    /// <summary>The part of a box that matters to a neighbour; a kilometre of ground would drown it in rounding.</summary>
    public readonly Convex TrimmedFor(in Convex neighbour)
    {
        if (Kind != ConvexKind.Box)
            return this;

        var nearest = Vector3.Clamp(ToLocal(neighbour.Centre - Centre), -Half, Half);
        var window = new Vector3(neighbour.Reach + TrimMargin);
        var min = Vector3.Max(-Half, nearest - window);
        var max = Vector3.Min(Half, nearest + window);
        return this with { Centre = Centre + ToWorld((min + max) / 2f), Half = (max - min) / 2f };
    }

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var point = CoreSupport(along);
        if (Radius > 0f && along.LengthSquared() > 1e-24f)
            point += Vector3.Normalize(along) * Radius;
        result = point;
    }

    public readonly void GetCenter(out JVector point) => point = JVector.Zero;

    private readonly Vector3 CoreSupport(Vector3 direction) =>
        Kind switch
        {
            ConvexKind.Triangle => FarthestOf([A, B, C], direction),
            ConvexKind.Cloud => FarthestOf(Points, direction),
            _ => Vector3.CopySign(Half, direction),
        };

    // The slack closes the cracks that rounding would leave between neighbouring triangles.
    private static bool InsideEdge(Vector3 from, Vector3 to, Vector3 point, Vector3 faceNormal) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), faceNormal) >= -1e-4f * Vector3.Distance(from, to);

    private static Vector3 FarthestOf(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var best = Vector3.Zero;
        var bestHeight = float.NegativeInfinity;
        foreach (var point in points)
        {
            var height = Vector3.Dot(point, direction);
            if (height > bestHeight)
                (best, bestHeight) = (point, height);
        }
        return best;
    }
}

internal enum ConvexKind
{
    Round,
    Box,
    Triangle,
    Cloud,
}
