/*
 * Turns the builders' states, transitions and names into the index-based arrays of one
 * AnimatorGraph. Compile goes through the layers, each layer through its states, and each state
 * through its motion, groups and transitions. Along the way, clips and behaviour makers gather in
 * lists shared by all layers, and the indices handed out are positions in those lists. An unknown
 * state or parameter name ends the build with an exception.
 */
namespace Engine.Animation;

/// <summary>Checks the names in a stated graph and turns them into indices.</summary>
internal sealed class GraphCompiler(AnimatorGraph graph)
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    private readonly List<Clip> clips = [];
    private readonly List<Func<StateBehaviour>> behaviours = [];
    private readonly Dictionary<StateGroupBuilder, GraphGroup> groups = [];

    public AnimatorGraph Compile((StateGroupBuilder States, float Weight, string[] Mask)[] layers)
    {
        // The layers must come first and be built in full, because compiling them fills the clip
        // and behaviour lists stored next.
        graph.Layers = [.. layers.Select(layer => CompileLayer(layer.States, layer.Weight, layer.Mask))];
        graph.Clips = clips;
        graph.Behaviours = [.. behaviours];
        return graph;
    }

    private GraphLayer CompileLayer(StateGroupBuilder layer, float weight, string[] mask)
    {
        if (layer.States.Count == 0)
            throw Fault($"has no state in \"{layer.Name}\"");
        // TargetOf takes the first state with a name, so a second one could not be reached by it.
        // Without a duplicate, FirstOrDefault gives a default pair whose key is null.
        if (layer.States.CountBy(state => state.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw Fault($"has two states \"{twice}\"");

        return new GraphLayer(
            layer.Name,
            weight,
            mask,
            [.. layer.States.Select(state => CompileState(state, layer))],
            [.. layer.FromAny.SelectMany(plan => CompileTransition(plan, layer))]
        );
    }

    private GraphState CompileState(StateBuilder state, StateGroupBuilder layer)
    {
        // Groups are registered before the state's own behaviours, which form the last entry, and
        // group transitions likewise precede the state's own.
        var outermostFirst = state.Group.Lineage.Reverse().ToArray();
        GraphGroup[] around = [.. outermostFirst.Select(GroupOf), new(Register(state.Behaviours))];
        // A group's transition is left out for the state it leads to. If it names the group
        // itself, that is the group's first state, and the others still receive it.
        var shared = outermostFirst
            .SelectMany(group => group.Transitions)
            .Where(plan => layer.States[TargetOf(plan, layer)] != state);

        return new GraphState
        {
            Name = state.Name,
            Motion = state.Motion is null ? null : new MotionNode(state.Motion, SlotOf, ParameterOf),
            Speed = state.SpeedFactor,
            SpeedParameter = state.SpeedParameter is null ? -1 : ParameterOf(state.SpeedParameter),
            OffsetParameter = state.OffsetParameter is null ? -1 : ParameterOf(state.OffsetParameter),
            Interruptible = state.Interruptible,
            Transitions = [.. shared.Concat(state.Transitions).SelectMany(plan => CompileTransition(plan, layer))],
            Groups = around,
            Behaviours = [.. around.SelectMany(group => group.Behaviours)],
        };
    }

    /// <summary>One transition for each alternative of the condition.</summary>
    private IEnumerable<GraphTransition> CompileTransition(TransitionPlan plan, StateGroupBuilder layer)
    {
        // "A && !B || C" gives two transitions, one with two conditions and one with a single
        // condition. A blank text gives one transition without conditions.
        foreach (var alternative in plan.When.Split("||"))
        {
            var conditions = alternative
                .Split("&&", Tidy)
                .Select(text => GraphCondition.Parse(text, graph, ParameterOf))
                .ToArray();
            var restarts = conditions.Any(condition => condition.IsTrigger);
            yield return new GraphTransition(
                TargetOf(plan, layer),
                conditions,
                plan.Fade,
                plan.After,
                plan.AtEnd,
                restarts
            );
        }
    }

    private int TargetOf(TransitionPlan plan, StateGroupBuilder layer)
    {
        // A state's name wins over a group's; a group stands for the first state that has it in
        // its lineage.
        var index = layer.States.FindIndex(state => state.Name == plan.Target);
        if (index < 0)
            index = layer.States.FindIndex(state => state.Group.Lineage.Any(group => group.Name == plan.Target));
        return index >= 0 ? index : throw Fault($"has no state \"{plan.Target}\" in \"{layer.Name}\"");
    }

    private GraphGroup GroupOf(StateGroupBuilder builder)
    {
        // States of one group share a single GraphGroup, so its behaviours are registered once and
        // keep the same indices.
        if (!groups.TryGetValue(builder, out var group))
            groups[builder] = group = new GraphGroup(Register(builder.Behaviours));
        return group;
    }

    private int[] Register(List<Func<StateBehaviour>> makers)
    {
        // Makers are appended as one block: two makers added after three others get indices 3 and
        // 4.
        behaviours.AddRange(makers);
        return [.. Enumerable.Range(behaviours.Count - makers.Count, makers.Count)];
    }

    private int SlotOf(Clip clip)
    {
        // A clip used by several motions keeps one slot, its position in the graph's Clips.
        if (!clips.Contains(clip))
            clips.Add(clip);
        return clips.IndexOf(clip);
    }

    private int ParameterOf(string name) =>
        graph.HasParameter(name) ? graph.IndexOf(name) : throw Fault($"has no parameter \"{name}\"");

    private InvalidOperationException Fault(string what) => new($"The animator graph \"{graph.Name}\" {what}.");
}
