namespace Engine.Animation;

/// <summary>A graph as one animator runs it. It calls no game code: what is due waits in two lists.</summary>
internal sealed class GraphRun
{
    private readonly Clip[] clips;
    private readonly BoundClip[] bound;
    private PoseMixer? mixer;

    public GraphRun(AnimatorGraph graph)
    {
        Graph = graph;
        clips = [.. graph.Clips];
        bound = new BoundClip[clips.Length];
        Parameters = new float[graph.Parameters.Count];
        Behaviours = [.. graph.Behaviours.Select(make => make())];
        Layers = [.. graph.Layers.Select((_, index) => new LayerRun(this, index))];
    }

    public AnimatorGraph Graph { get; }
    public float[] Parameters { get; }
    public StateBehaviour[] Behaviours { get; }
    public LayerRun[] Layers { get; }
    public Queue<StateNotice> DueNotices { get; } = new(4);
    public List<ClipEvent> DueEvents { get; } = new(4);

    public bool IsAtRest
    {
        get
        {
            foreach (var layer in Layers)
            {
                if (!layer.IsAtRest)
                    return false;
            }
            return DueNotices.Count == 0;
        }
    }

    public Clip ClipAt(int slot) => clips[slot];

    public void Reset()
    {
        DueNotices.Clear();
        DueEvents.Clear();
        for (var i = 0; i < Parameters.Length; i++)
            Parameters[i] = Graph.Parameters[i].Default;
        foreach (var layer in Layers)
            layer.Reset();
    }

    /// <summary>Plays another clip wherever the graph has one of the given name; none puts the graph's own back.</summary>
    public void Override(string name, Clip? replacement)
    {
        for (var slot = 0; slot < clips.Length; slot++)
        {
            var own = Graph.Clips[slot];
            if (own.Name != name || clips[slot] == (replacement ?? own))
                continue;

            clips[slot] = replacement ?? own;
            mixer = null;
        }
    }

    public void BindTo(PoseMixer target)
    {
        if (mixer == target)
            return;

        mixer = target;
        for (var slot = 0; slot < clips.Length; slot++)
            bound[slot] = target.Bind(clips[slot]);
        foreach (var layer in Layers)
            layer.Mask = target.MaskOf(layer.Layer.Mask);
    }

    public void Advance(float seconds)
    {
        foreach (var layer in Layers)
            layer.Advance(seconds);
    }

    /// <summary>The base layer's travel (x, y, z) and turn (w) in the last advance.</summary>
    public Vector4 RootStep()
    {
        var step = Vector4.Zero;
        foreach (var play in Layers[0].Plays)
            step += play.RootStep() * play.Weight;
        return step;
    }

    public void WritePose(PoseMixer target)
    {
        MixPose(target, 1f);
        target.Write();
    }

    /// <summary>Mixes, without writing, the pose that the clips gave a share of the way through the last advance.</summary>
    public void MixPose(PoseMixer target, float through)
    {
        BindTo(target);
        target.Begin();
        foreach (var layer in Layers)
        {
            foreach (var play in layer.Plays)
            {
                foreach (var share in play.Shares)
                {
                    var weight = layer.Layer.Weight * play.Weight * share.Weight;
                    if (weight > 0f)
                        target.Add(bound[share.Slot], play.PhaseOf(clips[share.Slot], through), weight, layer.Mask);
                }
            }
            target.CloseLayer();
        }
    }
}
