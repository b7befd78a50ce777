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
    private readonly DynamicTree?[] solids = new DynamicTree?[Layers.Count];

    private readonly DynamicTree?[] triggers = new DynamicTree?[Layers.Count];
    private readonly List<ColliderEntry> stale = [];
    private readonly Stack<int> branches = [];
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
        if (
            entry.Tree is { } tree
            && Array.IndexOf(solids, tree) >= 0
            && entry.Collider.Attached is not { IsKinematic: false }
        )
            Vacated.Add(new Probe(entry.Shape.Centre, entry.Extents + Vector3.One));

        entry.Tree?.RemoveProxy(entry);
        entry.Tree = null;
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

    public void FindSolids(in Probe probe, LayerSet layers, List<ColliderEntry> found) =>
        Find(solids, probe, layers, found);

    public void FindTriggers(in Probe probe, LayerSet layers, List<ColliderEntry> found) =>
        Find(triggers, probe, layers, found);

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
        var tree = (collider.IsTrigger ? triggers : solids)[collider.SceneObject.Layer] ??= new((_, _) => false);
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
        }

        entry.WorldBoundingBox = box;
        entry.Tree = tree;
        tree.AddProxy(entry, active: false);
    }

    private void Find(DynamicTree?[] trees, in Probe probe, LayerSet layers, List<ColliderEntry> found)
    {
        for (var layer = 0; layer < trees.Length; layer++)
        {
            if (trees[layer] is { } tree && layers.Contains(layer))
                Find(tree, probe, found);
        }
    }

    private void Find(DynamicTree tree, in Probe probe, List<ColliderEntry> found)
    {
        if (tree.Root == DynamicTree.NullNode)
            return;

        var nodes = tree.Nodes;
        branches.Push(tree.Root);
        while (branches.TryPop(out var index))
        {
            ref readonly var node = ref nodes[index];
            ref readonly var box = ref node.ExpandedBox;
            if (!probe.Touches(new(box.Min.X, box.Min.Y, box.Min.Z), new(box.Max.X, box.Max.Y, box.Max.Z)))
                continue;

            if (node.Proxy is not ColliderEntry entry)
            {
                branches.Push(node.Left);
                branches.Push(node.Right);
            }
            else if (probe.Touches(entry.Min, entry.Max))
                found.Add(entry);
        }
    }
}
