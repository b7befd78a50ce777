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

    /// <summary>
    /// The first vertex of the last opaque fill over the whole screen, or none. Every camera that draws to the screen, and
    /// every vertex before this one, is hidden under it, so a software driver need not fill those pixels.
    /// </summary>
    public int? CoveredBefore { get; private set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        CoveredBefore = null;
    }

    /// <summary>Notes that the triangles added next hide the whole screen.</summary>
    internal void CoverScreen() => CoveredBefore = vertices.Count;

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
        if (other.CoveredBefore is { } covered)
            CoveredBefore = vertices.Count + covered;
        foreach (var batch in other.Batches)
            Add(
                other.Vertices.Slice(batch.FirstVertex, batch.VertexCount),
                batch.Texture,
                batch.Additive,
                batch.Behind
            );
    }
}
