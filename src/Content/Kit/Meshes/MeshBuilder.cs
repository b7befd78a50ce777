using System.Runtime.InteropServices;

namespace Content.Kit;

/// <summary>
/// Collects faces into a mesh, under a current placement, colour and atlas region. The solids are extension methods in
/// <see cref="BoxShapes"/>, <see cref="RoundShapes"/> and <see cref="OutlineShapes"/>. Builders share no state, so
/// each worker thread may fill its own.
/// </summary>
public sealed class MeshBuilder
{
    private const float SmallestAreaSquared = 1e-16f;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Colour> colours = [];
    private readonly List<int> indices = [];
    private Placement placement = new(Matrix4x4.Identity);

    public Colour Colour { get; set; } = Paint.White;
    public AtlasRegion Region { get; set; }

    /// <summary>Whether lofts and round solids blend their normals; otherwise every facet shows.</summary>
    public bool IsSmooth { get; set; }

    public int VertexCount => positions.Count;
    public bool IsEmpty => indices.Count == 0;

    /// <summary>Following faces are of this plain colour.</summary>
    public MeshBuilder Painted(Colour colour) => Textured(AtlasRegion.Blank, colour);

    /// <summary>Following faces each show the whole region, multiplied by the tint.</summary>
    public MeshBuilder Textured(AtlasRegion region, Colour? tint = null)
    {
        Region = region;
        Colour = tint ?? Paint.White;
        return this;
    }

    public MeshBuilder Smooth(bool smooth = true)
    {
        IsSmooth = smooth;
        return this;
    }

    public MeshBuilder Flat() => Smooth(false);

    /// <summary>Places what follows, until the scope is disposed. Degrees: roll first, then pitch, then yaw.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Under(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromYawPitchRoll(
                    float.DegreesToRadians(yaw),
                    float.DegreesToRadians(pitch),
                    float.DegreesToRadians(roll)
                )
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope At(Vector3 position, Quaternion rotation) =>
        Under(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope Under(Matrix4x4 local)
    {
        var scope = new Scope(this, placement.Matrix);
        placement = new(local * placement.Matrix);
        return scope;
    }

    /// <summary>Places what follows at <paramref name="from"/> with its z axis towards <paramref name="to"/>.</summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        var forward = Vector3.Normalize(to - from);
        var up = MathF.Abs(forward.Y) > 0.999f ? -Vector3.UnitZ * forward.Y : Vector3.UnitY;
        return Under(Matrix4x4.CreateWorld(from, -forward, up));
    }

    public Scope Scaled(Vector3 scale) => Under(Matrix4x4.CreateScale(scale));

    /// <summary>Builds something as given and again reflected across x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> build)
    {
        var (colour, region) = (Colour, Region);
        build(this);
        Textured(region, colour);
        using (Scaled(new(-1, 1, 1)))
            build(this);
        return this;
    }

    /// <summary>Adds a vertex in the current colour and returns its index, for <see cref="Join"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(Vector3.Transform(position, placement.Matrix));
        normals.Add(placement.Turn(normal));
        uvs.Add(uv);
        colours.Add(Colour);
        return positions.Count - 1;
    }

    /// <summary>Makes a triangle of three vertices, clockwise as seen from the front. One with no area is dropped.</summary>
    public void Join(int a, int b, int c)
    {
        var area = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (area.LengthSquared() < SmallestAreaSquared)
            return;

        indices.Add(a);
        indices.Add(placement.IsReflected ? c : b);
        indices.Add(placement.IsReflected ? b : c);
    }

    /// <summary>Corners run clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        Join(
            Vertex(a, normal, Region.At(0, 0)),
            Vertex(b, normal, Region.At(0.5f, 1)),
            Vertex(c, normal, Region.At(1, 0))
        );
        return this;
    }

    /// <summary>Corners are named as seen from the front.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight)
    {
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        var first = Vertex(bottomLeft, normal, Region.At(0, 0));
        Vertex(topLeft, normal, Region.At(0, 1));
        Vertex(topRight, normal, Region.At(1, 1));
        Vertex(bottomRight, normal, Region.At(1, 0));
        Join(first, first + 1, first + 2);
        Join(first, first + 2, first + 3);
        return this;
    }

    /// <summary>A rectangle seen from the side that <paramref name="facing"/> points to: a sign, a lamp, a floor.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector2 size, Vector3 facing)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        using (Along(centre, centre - facing))
            return Quad(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0));
    }

    /// <summary>A convex face, turned to the side that <paramref name="facing"/> points to whatever its corner order.</summary>
    public MeshBuilder Face(Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Outline.Normal(corners);
        var reversed = Vector3.Dot(normal, facing) < 0;
        var first = VertexCount;
        foreach (var corner in corners)
            Vertex(corner, reversed ? -normal : normal, Region.Centre);
        for (var i = 1; i < corners.Length - 1; i++)
            Join(first, first + (reversed ? i + 1 : i), first + (reversed ? i : i + 1));
        return this;
    }

    /// <summary>Copies a mesh in at the current placement, keeping its own colours and texture coordinates.</summary>
    public MeshBuilder Append(Mesh mesh, Colour? tint = null) =>
        Append(mesh.Positions, mesh.Normals, mesh.Uvs, mesh.Colours, mesh.Indices, tint);

    public MeshBuilder Append(MeshBuilder other, Colour? tint = null) =>
        Append(
            CollectionsMarshal.AsSpan(other.positions),
            CollectionsMarshal.AsSpan(other.normals),
            CollectionsMarshal.AsSpan(other.uvs),
            CollectionsMarshal.AsSpan(other.colours),
            CollectionsMarshal.AsSpan(other.indices),
            tint
        );

    /// <summary>Repaints vertices from their placed position and present colour: gradients, grime, stripes.</summary>
    public MeshBuilder Recolour(Func<Vector3, Colour, Colour> paint, int fromVertex = 0)
    {
        for (var i = fromVertex; i < colours.Count; i++)
            colours[i] = paint(positions[i], colours[i]);
        return this;
    }

    /// <summary>Moves vertices a little from their placed position: dents, rocks, foliage. Normals are kept.</summary>
    public MeshBuilder Displace(Func<Vector3, Vector3> move, int fromVertex = 0)
    {
        for (var i = fromVertex; i < positions.Count; i++)
            positions[i] = move(positions[i]);
        return this;
    }

    public Mesh ToMesh(string name = "Mesh") =>
        new()
        {
            Name = name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colours = [.. colours],
            Indices = [.. indices],
        };

    /// <summary>An object that shows what has been built, in plain vertex colours unless a material is given.</summary>
    public SceneObject ToObject(
        string name,
        Material? material = null,
        ScenePart? parent = null,
        Vector3 at = default
    ) => ToMesh(name).ToObject(name, material, parent, at);

    private MeshBuilder Append(
        ReadOnlySpan<Vector3> newPositions,
        ReadOnlySpan<Vector3> newNormals,
        ReadOnlySpan<Vector2> newUvs,
        ReadOnlySpan<Colour> newColours,
        ReadOnlySpan<int> newIndices,
        Colour? tint
    )
    {
        var first = VertexCount;
        for (var i = 0; i < newPositions.Length; i++)
        {
            Vertex(newPositions[i], newNormals[i], newUvs.IsEmpty ? default : newUvs[i]);
            var colour = newColours.IsEmpty ? Paint.White : newColours[i];
            colours[^1] = tint is { } by ? colour * by : colour;
        }
        for (var i = 0; i < newIndices.Length; i += 3)
            Join(first + newIndices[i], first + newIndices[i + 1], first + newIndices[i + 2]);
        return this;
    }

    /// <summary>Puts the builder's placement back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.placement = new(before);
    }

    private readonly struct Placement
    {
        public readonly Matrix4x4 Matrix;
        public readonly bool IsReflected;
        private readonly Matrix4x4 forNormals;

        public Placement(Matrix4x4 matrix)
        {
            Matrix = matrix;
            IsReflected = matrix.GetDeterminant() < 0;
            forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        }

        public Vector3 Turn(Vector3 normal)
        {
            var turned = Vector3.TransformNormal(normal, forNormals);
            var length = turned.Length();
            return length > 0 ? turned / length : Vector3.UnitY;
        }
    }
}
