using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>A corner of a triangle, in screen pixels from the bottom left; red is the colour's lowest byte.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Rgba);

/// <summary>Triangles that share a texture. With a camera, they go after its clearing and before its models.</summary>
public readonly record struct UiBatch(Texture Texture, int FirstVertex, int VertexCount, bool Additive, Camera? Behind);

/// <summary>The screens as triangles, back to front, with masks and fills already cut into them.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = new(8192);
    private readonly List<UiBatch> batches = new(64);

    /// <summary>Three to a triangle, wound either way.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(ReadOnlySpan<UiVertex> triangles, Texture texture, bool additive, Camera? behind)
    {
        if (
            batches is [.., var last]
            && ReferenceEquals(last.Texture, texture)
            && ReferenceEquals(last.Behind, behind)
            && last.Additive == additive
        )
            batches[^1] = last with { VertexCount = last.VertexCount + triangles.Length };
        else
            batches.Add(new UiBatch(texture, vertices.Count, triangles.Length, additive, behind));

        vertices.AddRange(triangles);
    }

    internal void Append(UiDrawList other)
    {
        foreach (var batch in other.Batches)
            Add(
                other.Vertices.Slice(batch.FirstVertex, batch.VertexCount),
                batch.Texture,
                batch.Additive,
                batch.Behind
            );
    }
}
