namespace Content.Kit;

/// <summary>Solids pushed out of a flat outline, which may be concave and may run either way round.</summary>
public static class OutlineShapes
{
    /// <summary>Takes outline (x, y) and depth z to (z, y) and x.</summary>
    private static readonly Matrix4x4 SideOn = new(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1);

    /// <summary>Takes outline (x, y) and depth z to (x, z) and y.</summary>
    private static readonly Matrix4x4 Level = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    extension(MeshBuilder mesh)
    {
        /// <summary>An (x, y) outline between two depths, with its rim cut back by <paramref name="bevel"/>.</summary>
        public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float back, float front, float bevel = 0)
        {
            var rim = outline.ToArray();
            if (Outline.SignedArea(rim) < 0)
                Array.Reverse(rim);

            var face = bevel > 0 ? Inset(rim, bevel) : rim;
            Walls(mesh, rim, back + bevel, rim, front - bevel);
            if (bevel > 0)
            {
                Walls(mesh, face, back, rim, back + bevel);
                Walls(mesh, rim, front - bevel, face, front);
            }
            Cap(mesh, face, back, -1);
            Cap(mesh, face, front, 1);
            return mesh;
        }

        /// <summary>A side view, as (z, y) points, given a width about <paramref name="x"/>.</summary>
        public MeshBuilder ExtrudeSide(ReadOnlySpan<Vector2> profile, float width, float bevel = 0, float x = 0)
        {
            using (mesh.Under(SideOn))
                return mesh.Extrude(profile, x - width / 2, x + width / 2, bevel);
        }

        /// <summary>A ground plan, as (x, z) points, raised between two heights.</summary>
        public MeshBuilder ExtrudePlan(ReadOnlySpan<Vector2> plan, float bottom, float top, float bevel = 0)
        {
            using (mesh.Under(Level))
                return mesh.Extrude(plan, bottom, top, bevel);
        }

        /// <summary>A ground plan, as (x, z) points, filled in and facing up.</summary>
        public MeshBuilder Floor(ReadOnlySpan<Vector2> plan, float height)
        {
            using (mesh.Under(Level))
                Cap(mesh, plan, height, 1);
            return mesh;
        }
    }

    private static void Walls(MeshBuilder mesh, Vector2[] near, float nearDepth, Vector2[] far, float farDepth)
    {
        for (var i = 0; i < near.Length; i++)
        {
            var next = (i + 1) % near.Length;
            mesh.Quad(
                new(near[next], nearDepth),
                new(far[next], farDepth),
                new(far[i], farDepth),
                new(near[i], nearDepth)
            );
        }
    }

    private static void Cap(MeshBuilder mesh, ReadOnlySpan<Vector2> outline, float depth, int facing)
    {
        var first = mesh.VertexCount;
        foreach (var point in outline)
            mesh.Vertex(new(point, depth), new(0, 0, facing), mesh.Region.Centre);

        var corners = Outline.Triangulate(outline);
        for (var i = 0; i < corners.Count; i += 3)
            mesh.Join(first + corners[i + 1 - facing], first + corners[i + 1], first + corners[i + 1 + facing]);
    }

    private static Vector2[] Inset(Vector2[] rim, float distance)
    {
        const float SharpestMitre = 0.4f;
        var inset = new Vector2[rim.Length];
        for (var i = 0; i < rim.Length; i++)
        {
            var before = Vector2.Normalize(rim[i] - rim[(i + rim.Length - 1) % rim.Length]);
            var after = Vector2.Normalize(rim[(i + 1) % rim.Length] - rim[i]);
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
            inset[i] = rim[i] + new Vector2(-mitre.Y, mitre.X) * distance;
        }
        return inset;
    }
}
