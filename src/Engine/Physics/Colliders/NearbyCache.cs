namespace Engine.Physics;

/// <summary>
/// What a moving collider last found in the settled trees, in a room a little larger than it searched. A search that falls
/// inside that room takes the remembered entries in place of walking the scenery's trees again, in the same order.
/// </summary>
internal sealed class NearbyCache
{
    /// <summary>Metres round a search that are remembered with it: a walker crosses them in under a second.</summary>
    public const float Margin = 1f;

    public readonly List<ColliderEntry> Entries = [];

    /// <summary>Where each layer's entries begin in <see cref="Entries"/>; the next layer's start ends them.</summary>
    public readonly int[] Starts = new int[Engine.Scenes.Layers.Count + 1];

    public Vector3 Min,
        Max;
    public LayerSet Layers;
    public int Epoch = -1;

    /// <summary>Forgets all, so that a spare can serve another collider and holds on to nothing of a scene.</summary>
    public void Forget()
    {
        Entries.Clear();
        Epoch = -1;
    }

    public bool Answers(in Probe probe, LayerSet layers, int epoch)
    {
        if (epoch != Epoch || layers != Layers)
            return false;

        var (min, max) = probe.Room;
        return !Vector3.LessThanAny(min, Min) && !Vector3.GreaterThanAny(max, Max);
    }
}
