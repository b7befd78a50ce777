namespace Engine.Scenes;

/// <summary>A set of layers, one bit each. Converts to and from a plain mask, so bit operators work on it.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static readonly LayerSet None = new(0);
    public static readonly LayerSet All = new(~0);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= layer < 0 ? 0 : 1 << layer;
        return bits;
    }

    public static LayerSet Named(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
            bits |= Of(Layers.Number(name));
        return bits;
    }

    public static implicit operator LayerSet(int bits) => new(bits);

    public static implicit operator int(LayerSet set) => set.Bits;

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
