using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Finds the enabled colliders in a region. One that moves is only noted, and measured again when next needed.</summary>
internal sealed class ColliderIndex
{
    /// <summary>Metres of room given to a collider that has moved.</summary>
    private const float Leeway = 0.3f;

    /// <summary>Seconds of travel that a body's colliders are given room for.</summary>
    private const float LookAhead = 0.15f;

    /// <summary>
    /// One for each layer, solids and triggers apart. A search walks only the layers that it may meet, so a field of view,
    /// which is large and meets only people and cars, never crosses the city's scenery.
    /// </summary>
    private readonly LayerTrees solids = new();

    private readonly LayerTrees triggers = new();
    private readonly List<ColliderEntry> stale = [];

    /// <summary>Caches given back by colliders that were switched off, for those that come next, as pooled people do.</summary>
    private readonly Stack<NearbyCache> spareCaches = [];

    /// <summary>Nodes still to be looked at, as a stack. It only grows, for a tree deeper than any before.</summary>
    private int[] branches = new int[64];
    private int lastId;

    /// <summary>Those that came, moved or changed since <see cref="ForgetMoves"/>; some may have left again.</summary>
    public List<ColliderEntry> Moved { get; } = [];

    /// <summary>Where solids were taken away from under whatever sleeps on them.</summary>
    public List<Probe> Vacated { get; } = [];

    public int NextId() => ++lastId;

    public void MarkStale(ColliderEntry entry)
    {
        if (entry.IsStale)
            return;

        entry.IsStale = true;
        stale.Add(entry);
    }

    public void Remove(ColliderEntry entry)
    {
        if (entry.Tree is not { } tree)
            return;

        var owner = solids.Holds(tree) ? solids : triggers;
        if (owner == solids && entry.Collider.Attached is not { IsKinematic: false })
            Vacated.Add(new Probe(entry.Shape.Centre, entry.Extents + Vector3.One));

        tree.RemoveProxy(entry);
        owner.Changed(entry.TreeLayer);
        entry.Tree = null;
        GiveBack(ref entry.NearSolids);
        GiveBack(ref entry.NearTriggers);
    }

    /// <summary>The collider's cache, taken from the spares when it has none.</summary>
    public NearbyCache Lend(ref NearbyCache? cache) => cache ??= spareCaches.Count > 0 ? spareCaches.Pop() : new();

    public void GiveBack(ref NearbyCache? cache)
    {
        if (cache is null)
            return;

        cache.Forget();
        spareCaches.Push(cache);
        cache = null;
    }

    /// <summary>Once a step, before anything is searched.</summary>
    public void Settle()
    {
        solids.Settle();
        triggers.Settle();
    }

    public void Refresh()
    {
        for (var i = 0; i < stale.Count; i++)
        {
            var entry = stale[i];
            entry.IsStale = false;
            if (entry.Collider.Id != 0)
                Place(entry);
        }
        stale.Clear();
    }

    public void ForgetMoves()
    {
        foreach (var entry in Moved)
            entry.HasMoved = false;
        Moved.Clear();
    }

    public void FindSolids(in Probe probe, LayerSet layers, List<ColliderEntry> found, NearbyCache? cache = null) =>
        Find(solids, probe, layers, found, cache);

    public void FindTriggers(in Probe probe, LayerSet layers, List<ColliderEntry> found, NearbyCache? cache = null) =>
        Find(triggers, probe, layers, found, cache);

    private LayerTrees TreesOf(Collider collider) => collider.IsTrigger ? triggers : solids;

    private void Place(ColliderEntry entry)
    {
        var collider = entry.Collider;
        collider.SettleBody();
        var shape = collider.Measure();
        if (!Numbers.Accept(shape.Centre.LengthSquared() + shape.Reach, "collider shape", collider))
            return;

        if (!collider.IsTrigger && MathF.Abs(shape.Reach - entry.Shape.Reach) > 1e-3f)
            collider.Attached?.Proxy.InvalidateMass();

        entry.Shape = shape;
        entry.Extents = shape.Extents;
        if (!entry.HasMoved)
            Moved.Add(entry);
        entry.HasMoved = true;

        var box = new JBoundingBox(entry.Min, entry.Max);
        var (trees, layer) = (TreesOf(collider), collider.SceneObject.Layer);
        var tree = trees.Of(layer);
        if (entry.Tree is not null)
        {
            if (entry.Tree == tree && JBoundingBox.Contains(entry.WorldBoundingBox, box))
                return;

            var ahead = (collider.Attached?.Velocity ?? Vector3.Zero) * LookAhead;
            var room = new Vector3(Leeway);
            box = new JBoundingBox(
                entry.Min - room + Vector3.Min(ahead, Vector3.Zero),
                entry.Max + room + Vector3.Max(ahead, Vector3.Zero)
            );
            entry.Tree.RemoveProxy(entry);
            (solids.Holds(entry.Tree) ? solids : triggers).Changed(entry.TreeLayer);
        }

        entry.WorldBoundingBox = box;
        (entry.Tree, entry.TreeLayer) = (tree, layer);
        tree.AddProxy(entry, active: false);
        trees.Changed(layer);
    }

    private void Find(LayerTrees trees, in Probe probe, LayerSet layers, List<ColliderEntry> found, NearbyCache? cache)
    {
        LayerSet remembered = layers & trees.Settled;
        if (cache is not null && remembered != 0 && !cache.Answers(probe, remembered, trees.Epoch))
            Remember(trees, probe, remembered, cache);

        for (var layer = 0; layer < Layers.Count; layer++)
        {
            if (trees[layer] is not { } tree || !layers.Contains(layer))
                continue;

            if (cache is not null && remembered.Contains(layer))
                Recall(cache, layer, probe, found);
            else
                Find(tree, probe, found);
        }
    }

    private void Remember(LayerTrees trees, in Probe probe, LayerSet layers, NearbyCache cache)
    {
        var room = probe.Widened(NearbyCache.Margin);
        (cache.Min, cache.Max) = room.Room;
        (cache.Layers, cache.Epoch) = (layers, trees.Epoch);
        cache.Entries.Clear();
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            cache.Starts[layer] = cache.Entries.Count;
            if (layers.Contains(layer) && trees[layer] is { } tree)
                Find(tree, room, cache.Entries, byRoom: true);
        }
        cache.Starts[Layers.Count] = cache.Entries.Count;
    }

    private static void Recall(NearbyCache cache, int layer, in Probe probe, List<ColliderEntry> found)
    {
        for (var i = cache.Starts[layer]; i < cache.Starts[layer + 1]; i++)
        {
            var entry = cache.Entries[i];
            if (probe.Touches(entry.Min, entry.Max))
                found.Add(entry);
        }
    }

    /// <param name="byRoom">Takes each entry whose room in the tree the probe touches, wherever in it the entry now is.</param>
    private void Find(DynamicTree tree, in Probe probe, List<ColliderEntry> found, bool byRoom = false)
    {
        var root = tree.Root;
        if (root == DynamicTree.NullNode)
            return;

        var nodes = tree.Nodes;
        var count = 0;
        branches[count++] = root;
        while (count > 0)
        {
            ref readonly var node = ref nodes[branches[--count]];
            ref readonly var box = ref node.ExpandedBox;
            if (!probe.Touches(new(box.Min.X, box.Min.Y, box.Min.Z), new(box.Max.X, box.Max.Y, box.Max.Z)))
                continue;

            if (node.Proxy is not ColliderEntry entry)
            {
                if (count + 2 > branches.Length)
                    Array.Resize(ref branches, branches.Length * 2);
                branches[count++] = node.Left;
                branches[count++] = node.Right;
            }
            else if (byRoom || probe.Touches(entry.Min, entry.Max))
                found.Add(entry);
        }
    }
}
