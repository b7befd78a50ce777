using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>A search tree for each layer, of solids or of triggers, and which of them have stood unchanged for a while.</summary>
internal sealed class LayerTrees
{
    /// <summary>Steps that a tree must go unchanged before searches in it are remembered: the scenery's do, people's never.</summary>
    private const int SettlingSteps = 50;

    private readonly DynamicTree?[] trees = new DynamicTree?[Layers.Count];
    private readonly int[] changedAt = new int[Layers.Count];

    /// <summary>The layers whose trees have settled, and whose searches a <see cref="NearbyCache"/> may answer.</summary>
    public LayerSet Settled { get; private set; }

    /// <summary>Goes up whenever a settled tree changes, which makes every remembered search stale.</summary>
    public int Epoch { get; private set; }

    public DynamicTree? this[int layer] => trees[layer];

    public DynamicTree Of(int layer) => trees[layer] ??= new((_, _) => false);

    public bool Holds(DynamicTree tree) => Array.IndexOf(trees, tree) >= 0;

    /// <summary>A proxy was added to or taken from the layer's tree.</summary>
    public void Changed(int layer)
    {
        changedAt[layer] = Simulation.StepCount;
        if (!Settled.Contains(layer))
            return;

        Settled &= ~LayerSet.Of(layer);
        Epoch++;
    }

    /// <summary>Once a step: the trees that have gone unchanged long enough settle.</summary>
    public void Settle()
    {
        var settled = 0;
        for (var layer = 0; layer < trees.Length; layer++)
        {
            if (trees[layer] is not null && Simulation.StepCount - changedAt[layer] > SettlingSteps)
                settled |= 1 << layer;
        }
        Settled = settled;
    }
}
