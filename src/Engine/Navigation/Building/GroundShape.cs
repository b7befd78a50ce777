namespace Engine.Navigation;

/// <summary>A convex solid, or one loose triangle, within a geometry's list of vertices.</summary>
internal readonly record struct GroundShape(
    int FirstVertex,
    int VertexCount,
    Vector3 Min,
    Vector3 Max,
    NavigationArea Area
)
{
    public static GroundShape Around(ReadOnlySpan<Vector3> triangles, int firstVertex, NavigationArea area)
    {
        Vector3 min = triangles[0],
            max = triangles[0];
        foreach (var vertex in triangles)
        {
            min = Vector3.Min(min, vertex);
            max = Vector3.Max(max, vertex);
        }
        return new GroundShape(firstVertex, triangles.Length, min, max, area);
    }
}
