namespace Game.RobotGame;

/// <summary>A layout tool: sets pairs of markers along a mesh's vertices, each pair pointing the same way.</summary>
public sealed class SpawnWayPoints : Component
{
    [Required]
    public MeshView meshfilter = null!;

    [Required]
    public SceneObject prefab = null!;
    public Mesh? mesh;
    public Vector3 positionOffset;
    public int startingVertex;
    public int skipOffset = 5;

    public void SpawnWayPointsOnMesh()
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(skipOffset);
        var vertices = (mesh ??= meshfilter.Mesh!).Positions;
        for (var i = startingVertex; i + skipOffset < vertices.Length; i += 2 * skipOffset)
        {
            Log.Info(vertices[i]);
            var (first, second) = (Mark(vertices, i), Mark(vertices, i + skipOffset));
            first.LookAt(second);
            second.Forward = first.Forward;
        }
    }

    private Transform Mark(Vector3[] vertices, int index)
    {
        var marker = Template.Copy(
            prefab,
            Transform.ToWorldPoint(vertices[index]) + positionOffset,
            Quaternion.Identity
        );
        marker.Name = $"{index}";
        return marker.Transform;
    }
}

/// <summary>Names the mesh on which a designer lays out spawn points.</summary>
public sealed class SpawnPointsOnMesh : Component
{
    [Required]
    public MeshView MeshOfObject = null!;

    public Mesh? sharedMesh { get; private set; }

    protected override void OnStart() => sharedMesh = MeshOfObject.Mesh;
}
