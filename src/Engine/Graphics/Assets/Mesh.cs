namespace Engine.Graphics;

/// <summary>
/// Triangles whose front is the side that Cross(b - a, c - a) points to. It may be built on any thread.
/// Assigning an array shows at the next draw; after writing into one, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : Asset
{
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private Vector2[] uvs = [];
    private Colour[] colours = [];
    private int[] indices = [];
    private Bounds? bounds;
    private int? handedOverIndexCount;

    public Vector3[] Positions
    {
        get => positions;
        set => Change(out positions, value);
    }

    /// <summary>Empty means straight up.</summary>
    public Vector3[] Normals
    {
        get => normals;
        set => Change(out normals, value);
    }

    public Vector2[] Uvs
    {
        get => uvs;
        set => Change(out uvs, value);
    }

    /// <summary>Empty means white. On a solid material, alpha is a <see cref="VertexPaint"/>.</summary>
    public Colour[] Colours
    {
        get => colours;
        set => Change(out colours, value);
    }

    public int[] Indices
    {
        get => indices;
        set => Change(out indices, value);
    }

    /// <summary>One run of indices for each material of the view; empty means one run of them all.</summary>
    public SubMesh[] SubMeshes { get; set; } = [];

    public BoneWeights[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, from the mesh's space into that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>A plainer mesh, with the same bones and runs, that is drawn in its place from so many metres on.</summary>
    public (Mesh Mesh, float Distance)? StandIn { get; set; }

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// For a large mesh that is never read or changed here after it is first drawn, such as a town's merged scenery: once
    /// the host has it, the arrays are let go, and only the bounds and the counts stay.
    /// </summary>
    public bool IsHandedOver { get; set; }

    /// <summary>True once the host holds the only copy of the vertices and indices.</summary>
    public bool IsReleased => handedOverIndexCount is not null;

    public int IndexCount => handedOverIndexCount ?? Indices.Length;

    public int TriangleCount => IndexCount / 3;

    public int SubMeshCount => Math.Max(1, SubMeshes.Length);

    public Bounds Bounds => bounds ??= Positions.Length == 0 ? default : Bounds.Of(Positions);

    /// <summary>Set once a view's place in the culling index depends on these bounds.</summary>
    internal bool IsIndexed { get; set; }

    public SubMesh GetSubMesh(int index) => SubMeshes.Length == 0 ? new SubMesh(0, IndexCount) : SubMeshes[index];

    public void MarkChanged()
    {
        // The host would send the empty arrays in place of its copy.
        if (IsReleased)
            throw new InvalidOperationException($"Mesh {Name} was handed over, and keeps nothing to change.");
        Version++;
        bounds = null;
        if (IsIndexed)
            ViewIndex.NoteReshapedMesh();
    }

    /// <summary>Gives each vertex the area-weighted normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var normals = Normals.Length == Positions.Length ? Normals : new Vector3[Positions.Length];
        Array.Clear(normals);
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        foreach (ref var normal in normals.AsSpan())
            normal = normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.UnitY;
        Normals = normals;
    }

    /// <summary>For the host, once its copy is up to date.</summary>
    public void NoteUploaded()
    {
        if (!IsHandedOver || IsReleased)
            return;

        // Culling goes on using the bounds, so they are measured while there is still something to measure.
        _ = Bounds;
        handedOverIndexCount = Indices.Length;
        Release(ref positions);
        Release(ref normals);
        Release(ref uvs);
        Release(ref colours);
        Release(ref indices);
    }

    /// <summary>A copy that can be deformed without touching this one.</summary>
    public Mesh Clone() =>
        IsReleased
            ? throw new InvalidOperationException($"Mesh {Name} was handed over, and keeps nothing to copy.")
            : new()
            {
                Name = Name,
                Positions = [.. Positions],
                Normals = [.. Normals],
                Uvs = [.. Uvs],
                Colours = [.. Colours],
                Indices = [.. Indices],
                SubMeshes = [.. SubMeshes],
                BoneWeights = [.. BoneWeights],
                BindPoses = [.. BindPoses],
            };

    private void Change<T>(out T[] target, T[] value)
    {
        MarkChanged();
        target = value;
    }

    private static void Release<T>(ref T[] array) => array = [];
}

/// <summary>A run of a mesh's indices.</summary>
public readonly record struct SubMesh(int Start, int Count);

/// <summary>The bones that move one vertex; the weights add up to 1.</summary>
public readonly record struct BoneWeights(
    int Bone0,
    float Weight0 = 1f,
    int Bone1 = 0,
    float Weight1 = 0f,
    int Bone2 = 0,
    float Weight2 = 0f,
    int Bone3 = 0,
    float Weight3 = 0f
);
