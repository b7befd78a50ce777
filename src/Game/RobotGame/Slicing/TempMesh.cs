namespace Game.RobotGame;

/// <summary>A corner of a mesh being cut.</summary>
public readonly record struct CutVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour)
{
    /// <summary>A corner that the cut made has no place in the source mesh.</summary>
    public int? Source { get; init; }
}

/// <summary>One half of a cut while it is being built; it is cleared and used again.</summary>
public sealed class TempMesh(int capacity)
{
    private readonly List<CutVertex> vertices = new(capacity);
    private readonly List<int> triangles = new(3 * capacity);
    private readonly Dictionary<int, int> vMapping = new(capacity);

    public float surfacearea { get; private set; }
    public bool IsEmpty => vertices.Count == 0;

    public void Clear()
    {
        vertices.Clear();
        triangles.Clear();
        vMapping.Clear();
        surfacearea = 0f;
    }

    public bool Contains(CutVertex vertex) => vMapping.ContainsKey(vertex.Source!.Value);

    public void AddVertex(CutVertex vertex)
    {
        vMapping[vertex.Source!.Value] = vertices.Count;
        vertices.Add(vertex);
    }

    /// <summary>A triangle of the source mesh that lies wholly on this side.</summary>
    public void AddOgTriangle(CutVertex a, CutVertex b, CutVertex c) => AddSlicedTriangle(a, b, c);

    /// <summary>Corners of the source mesh are shared; new ones take the triangle's flat normal.</summary>
    public void AddSlicedTriangle(CutVertex a, CutVertex b, CutVertex c)
    {
        var cross = Vector3.Cross(b.Position - a.Position, c.Position - b.Position);
        surfacearea += cross.Length() / 2f;
        foreach (var corner in (ReadOnlySpan<CutVertex>)[a, b, c])
        {
            triangles.Add(corner.Source is { } source ? vMapping[source] : vertices.Count);
            if (corner.Source is null)
                vertices.Add(corner with { Normal = cross.Normalised });
        }
    }

    public Mesh ToMesh() =>
        new()
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colours = [.. vertices.Select(vertex => vertex.Colour)],
            Indices = [.. triangles],
        };
}
