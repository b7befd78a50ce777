using System.Runtime.InteropServices;

namespace Engine.Navigation;

/// <summary>The ground, walls and marked volumes that a mesh is built from. Plain data: any one thread may fill it.</summary>
public sealed class NavigationGeometry
{
    internal readonly List<Vector3> Vertices = [];
    internal readonly List<GroundShape> Shapes = [];
    internal readonly List<AreaVolume> Volumes = [];

    /// <summary>Adds the solid colliders without a body, and the <see cref="NavigationVolume"/>s, under an object.</summary>
    public void AddScenery(ScenePart root, LayerSet? layers = null)
    {
        var corners = new List<Vector3>();
        foreach (var collider in root.GetAllInChildren<Collider>())
        {
            var isScenery = collider is { Enabled: true, IsTrigger: false, Body: null };
            if (!isScenery || layers?.Contains(collider.SceneObject.Layer) == false)
                continue;
            corners.Clear();
            collider.AppendTriangles(corners);
            if (collider is MeshCollider { IsConvex: false })
                AddSurface(CollectionsMarshal.AsSpan(corners));
            else
                AddSolid(CollectionsMarshal.AsSpan(corners));
        }
        foreach (var volume in root.GetAllInChildren<NavigationVolume>())
            MarkArea(volume.Placement, volume.Area);
    }

    public void AddBox(Vector3 centre, Vector3 size, NavigationArea area = NavigationArea.Ground) =>
        AddBox(centre, size, Quaternion.Identity, area);

    public void AddBox(Vector3 centre, Vector3 size, Quaternion rotation, NavigationArea area = NavigationArea.Ground)
    {
        Span<Vector3> triangles = stackalloc Vector3[BoxTriangles.VertexCount];
        BoxTriangles.Write(BoxTriangles.Placement(centre, size, rotation), triangles);
        AddSolid(triangles, area);
    }

    /// <summary>Adds a closed convex shape, three vertices to a triangle. Nothing inside it is walkable.</summary>
    public void AddSolid(ReadOnlySpan<Vector3> triangles, NavigationArea area = NavigationArea.Ground)
    {
        if (triangles.Length < 3)
            return;
        Shapes.Add(GroundShape.Around(triangles, Vertices.Count, area));
        Vertices.AddRange(triangles);
    }

    /// <summary>Adds loose triangles, three vertices each, wound either way.</summary>
    public void AddSurface(ReadOnlySpan<Vector3> triangles, NavigationArea area = NavigationArea.Ground)
    {
        for (var i = 0; i + 3 <= triangles.Length; i += 3)
            AddSolid(triangles.Slice(i, 3), area);
    }

    /// <summary>Gives all ground inside a box another area. Where volumes overlap, the later one holds.</summary>
    public void MarkArea(Vector3 centre, Vector3 size, NavigationArea area) =>
        MarkArea(centre, size, Quaternion.Identity, area);

    public void MarkArea(Vector3 centre, Vector3 size, Quaternion rotation, NavigationArea area) =>
        MarkArea(BoxTriangles.Placement(centre, size, rotation), area);

    internal void MarkArea(Matrix4x4 placement, NavigationArea area)
    {
        if (!Matrix4x4.Invert(placement, out var toUnitBox))
            return;
        var (min, max) = BoxTriangles.Extent(placement);
        Volumes.Add(new AreaVolume(toUnitBox, min, max, area));
    }

    internal ReadOnlySpan<Vector3> TrianglesOf(in GroundShape shape) =>
        CollectionsMarshal.AsSpan(Vertices).Slice(shape.FirstVertex, shape.VertexCount);
}
