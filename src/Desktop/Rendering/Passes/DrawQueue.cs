using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>Things to draw, put in the order of their keys.</summary>
internal sealed class DrawQueue
{
    private readonly List<double> keys = [];
    private readonly List<DrawItem> items = [];

    public void Add(double key, DrawItem item)
    {
        keys.Add(key);
        items.Add(item);
    }

    public ReadOnlySpan<DrawItem> Sorted()
    {
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));
        return CollectionsMarshal.AsSpan(items);
    }

    public void Clear()
    {
        keys.Clear();
        items.Clear();
    }
}

/// <summary>An effect, or one part of a mesh view with the light that reaches it.</summary>
internal readonly record struct DrawItem(View View, int SubMesh = 0, SurfaceFeatures Light = 0);
