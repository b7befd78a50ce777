namespace Engine.Animation;

/// <summary>States a layer of an animator graph, or a group of states within one. Its first state is its entrance.</summary>
public class StateGroupBuilder
{
    internal StateGroupBuilder(string name, StateGroupBuilder? parent = null)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }

    internal StateGroupBuilder? Parent { get; }

    /// <summary>The states of this group and of all groups within it.</summary>
    internal List<StateBuilder> States { get; } = [];
    internal List<TransitionPlan> Transitions { get; } = [];
    internal List<TransitionPlan> FromAny { get; } = [];
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>This group and those around it, innermost first.</summary>
    internal IEnumerable<StateGroupBuilder> Lineage => Parent is null ? [this] : Parent.Lineage.Prepend(this);

    /// <summary>A state without a motion shows the layers beneath, or the resting pose.</summary>
    public StateBuilder State(string name, Motion? motion = null)
    {
        var state = new StateBuilder(name, motion, this);
        foreach (var group in Lineage)
            group.States.Add(state);
        return state;
    }

    /// <summary>A state named after its clip.</summary>
    public StateBuilder State(Clip clip) => State(clip.Name, clip);

    public StateGroupBuilder Group(string name) => new(name, this);

    /// <summary>A way out of every state of the group but the target, tried before the state's own.</summary>
    public StateGroupBuilder To(string target, string when = "", float fade = StateBuilder.UsualFade, float after = 0f)
    {
        Transitions.Add(new TransitionPlan(target, when, fade, after));
        return this;
    }

    /// <summary>
    /// A way from any state of the layer, tried first and even during a fade.
    /// It restarts its own target only when a trigger asks for it.
    /// </summary>
    public StateGroupBuilder Any(string target, string when, float fade = StateBuilder.UsualFade)
    {
        Lineage.Last().FromAny.Add(new TransitionPlan(target, when, fade, 0f));
        return this;
    }

    /// <summary>A behaviour that hears the group being entered, and every state in it.</summary>
    public StateGroupBuilder With(Func<StateBehaviour> make)
    {
        Behaviours.Add(make);
        return this;
    }

    public StateGroupBuilder With<T>()
        where T : StateBehaviour, new() => With(() => new T());
}
