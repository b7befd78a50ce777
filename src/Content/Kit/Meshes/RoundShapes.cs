/*
 * Builds round solids by placing rings of points and joining each ring to the next with quads.
 * Lathe makes its rings from a profile, and Ellipsoid and Torus only compute such a profile;
 * Cylinder and Tube place rings for Loft, which also finds the winding and adds caps. Both routes
 * end in Skin, which writes the vertices and triangles. Shapes about a free axis are built along
 * local y, inside transform scopes that end when the method returns.
 */
namespace Content.Kit;

/// <summary>Solids skinned over rings of points. They follow the builder's flat or smooth shading.</summary>
public static class RoundShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Skins closed rings of equal point count; either winding gives an outward skin. The region wraps round once.
        /// Caps suit convex rings.
        /// </summary>
        public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool caps = true)
        {
            // Skin needs a known winding, whereas callers may wind their rings either way.
            var reversed = FacesInward(rings);
            Skin(mesh, rings, reversed);
            if (!caps)
                return mesh;

            // Unreversed rings have normals that point against the path, so the first cap keeps
            // its normal and the last one flips; reversed rings do the opposite. Both caps thus
            // face away from the solid.
            var sign = reversed ? 1 : -1;
            mesh.Face(Outline.Normal(rings[0]) * -sign, rings[0]);
            return mesh.Face(Outline.Normal(rings[^1]) * sign, rings[^1]);
        }

        /// <summary>Spins (radius, height) points about the y axis. Going up the outside, they face outward.</summary>
        public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, int sides = 10)
        {
            // One ring for each profile point. No caps are added, so a profile closes only if it
            // ends at radius 0 or, as in Torus, returns to its start.
            var rings = new Vector3[profile.Length][];
            for (var i = 0; i < rings.Length; i++)
                rings[i] = Outline.Ring(foot + new Vector3(0, profile[i].Y, 0), profile[i].X, profile[i].X, sides);
            Skin(mesh, rings, reversed: false);
            return mesh;
        }

        /// <summary>Spins (radius, distance) points about any axis: wheels, barrels, rockets.</summary>
        public MeshBuilder Lathe(Vector3 origin, Vector3 axis, ReadOnlySpan<Vector2> profile, int sides = 10)
        {
            // The pitch of 90 lays local y, about which the profile spins, along the axis.
            using (mesh.Along(origin, origin + axis))
            using (mesh.At(default, pitch: 90))
                return mesh.Lathe(default, profile, sides);
        }

        /// <summary>A cylinder, or a cone when the far end has a radius of its own.</summary>
        public MeshBuilder Cylinder(
            Vector3 from,
            Vector3 to,
            float radius,
            int sides = 8,
            float? endRadius = null,
            bool caps = true
        )
        {
            // Only null falls back to the near radius; an end radius of 0 is kept and gives a
            // point.
            var far = endRadius ?? radius;
            var top = new Vector3(0, Vector3.Distance(from, to), 0);
            using (mesh.Along(from, to))
            using (mesh.At(default, pitch: 90))
                return mesh.Loft(
                    [Outline.Ring(default, radius, radius, sides), Outline.Ring(top, far, far, sides)],
                    caps
                );
        }

        public MeshBuilder Disc(Vector3 centre, Vector3 facing, float radius, int sides = 10)
        {
            // A single face, turned towards the facing direction and with nothing behind it.
            using (mesh.Along(centre, centre + facing))
            using (mesh.At(default, pitch: 90))
                return mesh.Face(Vector3.UnitY, Outline.Ring(default, radius, radius, sides));
        }

        public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 8, int bands = 5) =>
            mesh.Ellipsoid(centre, new(radius), sides, bands);

        public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 8, int bands = 5)
        {
            Span<Vector2> profile = stackalloc Vector2[bands + 1];
            // Half a circle from the bottom pole (0, -1) to the top pole (0, 1), since Lathe faces
            // outward only when the profile climbs the outside.
            for (var i = 0; i <= bands; i++)
                profile[i] = new(float.SinPi((float)i / bands), -float.CosPi((float)i / bands));
            // Scales the unit sphere before moving it, so that the radii do not stretch the
            // centre's offset.
            using (mesh.Under(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre)))
                return mesh.Lathe(default, profile, sides);
        }

        public MeshBuilder Torus(
            Vector3 centre,
            Vector3 axis,
            float radius,
            float thickness,
            int sides = 12,
            int bands = 4
        )
        {
            Span<Vector2> profile = stackalloc Vector2[bands + 1];
            for (var i = 0; i <= bands; i++)
            {
                // Starts at the hole, passes underneath and climbs the outside, so the skin faces
                // outward. Radius 1, thickness 0.2 and 4 bands give (0.8, 0), (1, -0.2), (1.2, 0),
                // (1, 0.2) and (0.8, 0) again.
                var (sin, cos) = float.SinCosPi(2f * i / bands);
                profile[i] = new(radius - cos * thickness, -sin * thickness);
            }
            return mesh.Lathe(centre, axis, profile, sides);
        }

        /// <summary>A pipe along a path, narrowing to <paramref name="endRadius"/> if one is given.</summary>
        public MeshBuilder Tube(
            ReadOnlySpan<Vector3> path,
            float radius,
            int sides = 6,
            float? endRadius = null,
            bool caps = true
        )
        {
            var rings = new Vector3[path.Length][];
            // Any start direction will do unless it is nearly parallel to the path, where the
            // cross product below would shrink to nothing. The path needs at least two points, and
            // neighbours must differ.
            var across = MathF.Abs(Vector3.Normalize(path[1] - path[0]).X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            for (var i = 0; i < path.Length; i++)
            {
                var before = i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : default;
                var after = i < path.Length - 1 ? Vector3.Normalize(path[i + 1] - path[i]) : default;
                // At a bend this is halfway between the two directions; at either end the missing
                // one is zero and drops out.
                var heading = Vector3.Normalize(before + after);
                var up = Vector3.Normalize(Vector3.Cross(heading, across));
                // Carries the last ring's direction on, squared up to the new heading, so the pipe
                // does not twist between rings.
                across = Vector3.Cross(up, heading);

                // Narrows by point, not by length: three points from 0.1 to 0.05 get 0.1, 0.075
                // and 0.05 however they are spaced.
                var size = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
                rings[i] = new Vector3[sides];
                for (var k = 0; k < sides; k++)
                {
                    // The odd multiples put corners half a step off the axes, so 4 sides start at
                    // 45 degrees and lie flat to across and up.
                    var (sin, cos) = float.SinCosPi((2f * k + 1) / sides);
                    rings[i][k] = path[i] + (across * cos + up * sin) * size;
                }
            }
            return mesh.Loft(rings, caps);
        }
    }

    private static Vector3 Step(IReadOnlyList<Vector3[]> rings, int to) =>
        Outline.Centre(rings[to]) - Outline.Centre(rings[to - 1]);

    /// <summary>
    /// Compares ring normals with the steps between ring centres, summed over the path so that one
    /// odd band does not decide. A positive sum means the normals run along the path, the winding
    /// that Skin must reverse.
    /// </summary>
    private static bool FacesInward(IReadOnlyList<Vector3[]> rings)
    {
        var lean = 0f;
        for (var i = 1; i < rings.Count; i++)
            lean += Vector3.Dot(Outline.Normal(rings[i]) + Outline.Normal(rings[i - 1]), Step(rings, i));
        return lean > 0;
    }

    private static void Skin(MeshBuilder mesh, IReadOnlyList<Vector3[]> rings, bool reversed)
    {
        var (bands, sides) = (rings.Count - 1, rings[0].Length);

        Vector3 Point(int ring, int k)
        {
            // Wraps k from -1 upward, as smooth normals look one side back and the seam looks past
            // the last.
            var index = (k + sides) % sides;
            return rings[ring][reversed ? sides - 1 - index : index];
        }

        // The cross product of the quad's diagonals. It still works where one edge has shrunk to a
        // pole, and its length grows with area, so larger quads weigh more in a smooth normal.
        // Bands beyond either end add nothing.
        Vector3 Facet(int band, int k) =>
            band < 0 || band >= bands
                ? default
                : Vector3.Cross(Point(band + 1, k + 1) - Point(band, k), Point(band, k + 1) - Point(band + 1, k));

        int Add(int ring, int k, Vector3 normal) =>
            mesh.Vertex(Point(ring, k), normal, mesh.Region.At((float)k / sides, (float)ring / bands));

        var first = mesh.VertexCount;
        if (mesh.IsSmooth)
        {
            // Runs to k = sides, repeating the first point, so that the seam has its own vertices
            // at the region's far edge.
            for (var ring = 0; ring <= bands; ring++)
            for (var k = 0; k <= sides; k++)
                Add(ring, k, Facet(ring, k) + Facet(ring, k - 1) + Facet(ring - 1, k) + Facet(ring - 1, k - 1));
        }

        for (var band = 0; band < bands; band++)
        for (var k = 0; k < sides; k++)
        {
            // Each smooth ring holds sides + 1 vertices: with 8 sides, band 1 and k = 2 give first
            // + 11, and the point above is 9 further on. Flat shading instead adds four vertices
            // per quad, which keeps edges hard.
            var low = first + band * (sides + 1) + k;
            var normal = Facet(band, k);
            var (a, b, c, d) = mesh.IsSmooth
                ? (low, low + sides + 1, low + sides + 2, low + 1)
                : (
                    Add(band, k, normal),
                    Add(band + 1, k, normal),
                    Add(band + 1, k + 1, normal),
                    Add(band, k + 1, normal)
                );
            mesh.Join(a, b, c);
            mesh.Join(a, c, d);
        }
    }
}
