namespace Engine.Navigation;

/// <summary>Boxes, each given as the placement of a unit cube, turned into triangles.</summary>
internal static class BoxTriangles
{
    public const int VertexCount = 36;

    // Bits 0, 1 and 2 of a corner's number choose the high side in x, y and z.
    private static ReadOnlySpan<byte> Faces => [0, 1, 3, 2, 4, 5, 7, 6, 0, 1, 5, 4, 2, 3, 7, 6, 0, 2, 6, 4, 1, 3, 7, 5];
    private static ReadOnlySpan<byte> TwoTriangles => [0, 1, 2, 0, 2, 3];

    public static Matrix4x4 Placement(Vector3 centre, Vector3 size, Quaternion rotation) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(centre);

    public static void Write(in Matrix4x4 placement, Span<Vector3> triangles)
    {
        for (var i = 0; i < VertexCount; i++)
            triangles[i] = Corner(placement, Faces[i / 6 * 4 + TwoTriangles[i % 6]]);
    }

    public static (Vector3 Min, Vector3 Max) Extent(in Matrix4x4 placement)
    {
        Vector3 min = placement.Translation,
            max = min;
        for (var corner = 0; corner < 8; corner++)
        {
            min = Vector3.Min(min, Corner(placement, corner));
            max = Vector3.Max(max, Corner(placement, corner));
        }
        return (min, max);
    }

    public static Vector3 Corner(in Matrix4x4 placement, int corner) =>
        Vector3.Transform(new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f), placement);
}
