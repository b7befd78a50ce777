namespace Content.Kit;

/// <summary>The faces of a box, for leaving out those that nobody sees.</summary>
[Flags]
public enum BoxFaces
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Walls = Left | Right | Back | Front,
    NoBottom = Walls | Top,
    All = NoBottom | Bottom,
}

/// <summary>Square-cut solids.</summary>
public static class BoxShapes
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Box(Vector3 centre, Vector3 size, BoxFaces faces = BoxFaces.All) =>
            mesh.TaperedBox(centre, size, new(size.X, size.Z), default, faces);

        /// <summary>A box that stands on <paramref name="foot"/>, with no underside.</summary>
        public MeshBuilder Block(Vector3 foot, Vector3 size) =>
            mesh.Box(foot + new Vector3(0, size.Y / 2, 0), size, BoxFaces.NoBottom);

        /// <summary>A box whose top has another width and depth, and may be shifted in x and z.</summary>
        public MeshBuilder TaperedBox(
            Vector3 centre,
            Vector3 size,
            Vector2 topSize,
            Vector2 topShift = default,
            BoxFaces faces = BoxFaces.All
        )
        {
            Vector3 Low(int x, int z) => centre + new Vector3(x, -1, z) * size / 2;
            Vector3 High(int x, int z) =>
                centre + new Vector3(topShift.X + x * topSize.X / 2, size.Y / 2, topShift.Y + z * topSize.Y / 2);

            if ((faces & BoxFaces.Back) != 0)
                mesh.Quad(Low(-1, -1), High(-1, -1), High(1, -1), Low(1, -1));
            if ((faces & BoxFaces.Right) != 0)
                mesh.Quad(Low(1, -1), High(1, -1), High(1, 1), Low(1, 1));
            if ((faces & BoxFaces.Front) != 0)
                mesh.Quad(Low(1, 1), High(1, 1), High(-1, 1), Low(-1, 1));
            if ((faces & BoxFaces.Left) != 0)
                mesh.Quad(Low(-1, 1), High(-1, 1), High(-1, -1), Low(-1, -1));
            if ((faces & BoxFaces.Top) != 0)
                mesh.Quad(High(-1, -1), High(-1, 1), High(1, 1), High(1, -1));
            if ((faces & BoxFaces.Bottom) != 0)
                mesh.Quad(Low(-1, 1), Low(-1, -1), Low(1, -1), Low(1, 1));
            return mesh;
        }

        /// <summary>A box with all twelve edges cut off (44 triangles); its top is scaled by <paramref name="taper"/>.</summary>
        public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel, float taper = 1)
        {
            var half = size / 2;
            var inner = half - new Vector3(MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f));

            // Each corner of the box splits into three points, one on the face of each axis.
            Vector3 Point(Vector3 corner, Vector3 axis)
            {
                var point = corner * Vector3.Lerp(inner, half, Vector3.Abs(axis));
                var narrowing = float.Lerp(1, taper, point.Y / size.Y + 0.5f);
                return centre + point * new Vector3(narrowing, 1, narrowing);
            }

            ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
            for (var i = 0; i < 3; i++)
            for (var sign = -1; sign <= 1; sign += 2)
            {
                var (n, u, v) = (axes[i] * sign, axes[(i + 1) % 3], axes[(i + 2) % 3]);
                mesh.Face(n, Point(n - u - v, n), Point(n - u + v, n), Point(n + u + v, n), Point(n + u - v, n));
                foreach (var m in (ReadOnlySpan<Vector3>)[u, -u])
                {
                    var edge = n + m;
                    mesh.Face(edge, Point(edge - v, n), Point(edge + v, n), Point(edge + v, m), Point(edge - v, m));
                    if (i > 0)
                        continue;
                    foreach (var corner in (ReadOnlySpan<Vector3>)[edge + v, edge - v])
                        mesh.Face(corner, Point(corner, n), Point(corner, u), Point(corner, v));
                }
            }
            return mesh;
        }

        /// <summary>A square bar between two points.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null, bool ends = true)
        {
            var length = Vector3.Distance(from, to);
            var faces = ends ? BoxFaces.All : BoxFaces.All & ~(BoxFaces.Front | BoxFaces.Back);
            using (mesh.Along(from, to))
                return mesh.Box(new(0, 0, length / 2), new(width, height ?? width, length), faces);
        }

        /// <summary>A bevelled bar between two points, such as a plate of limb armour; the far end is scaled.</summary>
        public MeshBuilder BevelledBeam(Vector3 from, Vector3 to, Vector2 section, float bevel, float taper = 1)
        {
            var length = Vector3.Distance(from, to);
            using (mesh.Along(from, to))
            using (mesh.At(new(0, 0, length / 2), pitch: 90))
                return mesh.BevelledBox(default, new(section.X, length, section.Y), bevel, taper);
        }
    }
}
