namespace Game.Npc;

/// <summary>
/// Describes which level directions around a point are covered by colliders, as sectors. A heading is in degrees from
/// world +x towards world +z, from -180 to 180. Lists of results are the caller's, so that nothing is allocated.
/// </summary>
public static class ColliderUtility
{
    public static float HeadingOf(Vector3 direction) =>
        direction.Flat.Normalised == Vector3.Zero ? 0f : MathF.Atan2(direction.Z, direction.X) * Scalar.ToDegrees;

    public static BorderInfo GetBorderInfo(Collider collider, Vector3 point)
    {
        var bounds = collider.Bounds;
        var reference = (bounds.Centre - point).Flat.Normalised;
        var (left, leftAngle) = (Vector3.Zero, 0f);
        var (right, rightAngle) = (Vector3.Zero, 0f);

        for (var i = 0; i < 8; i++)
        {
            var signs = new Vector3((i & 4) == 0 ? 1f : -1f, (i & 2) == 0 ? 1f : -1f, (i & 1) == 0 ? 1f : -1f);
            var corner = (
                collider.Transform.Position + collider.Transform.ToWorldDirection(signs * bounds.Extents)
            ).Flat;
            var angle = RelativeAngle(reference, (corner - point).Flat);
            if (angle > 0f && angle >= rightAngle)
                (right, rightAngle) = (corner, angle);
            else if (angle <= leftAngle)
                (left, leftAngle) = (corner, angle);
        }
        return new(new(collider, left, HeadingOf(left - point)), new(collider, right, HeadingOf(right - point)));
    }

    /// <summary>Fills <paramref name="results"/> with the merged sectors of the colliders.</summary>
    public static void GetBorderInfo(List<Collider> colliders, Vector3 point, List<BorderInfo> results)
    {
        results.Clear();
        foreach (var collider in colliders)
            BorderInfoMeneger.AddBorderInfo(GetBorderInfo(collider, point), results);
    }

    /// <summary>Fills <paramref name="results"/> with what the sectors leave free; with no sectors, with nothing.</summary>
    public static void Inverse(List<BorderInfo> borderInfos, List<BorderInfo> results)
    {
        results.Clear();
        if (borderInfos.Count == 0)
            return;

        results.Add(new(borderInfos[0].Right, borderInfos[0].Left));
        foreach (var covered in borderInfos)
        {
            var countBefore = results.Count;
            for (var i = 0; i < countBefore; i++)
                BorderInfoMeneger.Subtract(results[i], covered, results);
            results.RemoveRange(0, countBefore);
        }
    }

    public static bool Contains(List<BorderInfo> borderInfos, float angle)
    {
        foreach (var sector in borderInfos)
            if (sector.SectorContains(angle))
                return true;
        return false;
    }

    /// <summary>The largest level half-diagonal among the solid colliders of an object and its children.</summary>
    public static float GetMaxColliderRadius(Component component) =>
        component
            .GetAllInChildren<Collider>()
            .Where(collider => !collider.IsTrigger)
            .Select(collider => collider.Bounds.Extents.XZ.Length())
            .DefaultIfEmpty()
            .Max();

    private static float RelativeAngle(Vector3 reference, Vector3 direction)
    {
        var angle = Vectors.Angle(reference, direction);
        return reference.X * direction.Z - reference.Z * direction.X >= 0f ? angle : -angle;
    }

    /// <summary>One border of a sector: the corner that bounds it, and that corner's heading.</summary>
    public readonly record struct SideInfo(Collider? BaseCollider, Vector3 Vertex, float AngleNorm);

    /// <summary>The headings from the left border up to the right one, passing through 180 if need be.</summary>
    public readonly record struct BorderInfo(SideInfo Left, SideInfo Right)
    {
        public float Width => Right.AngleNorm - Left.AngleNorm + (Right.AngleNorm > Left.AngleNorm ? 0f : 360f);

        /// <summary>The borders are outside. A heading of exactly 180 is tested as 0.</summary>
        public bool SectorContains(float comparedAngle)
        {
            var angle = comparedAngle % 180f;
            return Left.AngleNorm < Right.AngleNorm
                ? angle > Left.AngleNorm && angle < Right.AngleNorm
                : angle > Left.AngleNorm || angle < Right.AngleNorm;
        }
    }
}
