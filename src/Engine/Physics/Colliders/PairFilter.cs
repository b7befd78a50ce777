namespace Engine.Physics;

/// <summary>Decides which colliders may meet, as contacts and as triggers.</summary>
internal sealed class PairFilter
{
    /// <summary>For each layer, a bit for every layer that it passes through.</summary>
    private readonly int[] ignored = new int[Layers.Count];

    /// <summary>The layers that queries see only when asked for nothing else.</summary>
    public LayerSet Isolated { get; private set; }

    public void Isolate(int lonely)
    {
        Isolated |= LayerSet.Of(lonely);
        for (var layer = 0; layer < Layers.Count; layer++)
            SetLayersMeet(layer, lonely, false);
    }

    public bool LayersMeet(int a, int b) => (ignored[a] & (1 << b)) == 0;

    public LayerSet MetBy(int layer) => ~ignored[layer];

    public void SetLayersMeet(int a, int b, bool meet)
    {
        ignored[a] = meet ? ignored[a] & ~(1 << b) : ignored[a] | (1 << b);
        ignored[b] = meet ? ignored[b] & ~(1 << a) : ignored[b] | (1 << a);
    }

    /// <summary>The colliders of one body, or of one object without a body, are parts of one thing.</summary>
    public bool Allows(Collider a, Collider b) =>
        !ReferenceEquals(a.SceneObject, b.SceneObject)
        && (a.Attached is null || !ReferenceEquals(a.Attached, b.Attached))
        && LayersMeet(a.SceneObject.Layer, b.SceneObject.Layer);
}
