namespace Engine.Animation;

/// <summary>A transition as its author stated it.</summary>
internal readonly record struct TransitionPlan(string Target, string When, float Fade, float After, bool AtEnd = false);

/// <summary>States one state of an animator graph and the ways out of it, which are tried in the order given.</summary>
public sealed class StateBuilder
{
    /// <summary>Seconds.</summary>
    public const float UsualFade = 0.15f;

    internal StateBuilder(string name, Motion? motion, StateGroupBuilder group)
    {
        Name = name;
        Motion = motion;
        Group = group;
    }

    public string Name { get; }

    internal Motion? Motion { get; }
    internal StateGroupBuilder Group { get; }
    internal float SpeedFactor { get; private set; } = 1f;
    internal string? SpeedParameter { get; private set; }
    internal string? OffsetParameter { get; private set; }
    internal bool Interruptible { get; private set; } = true;
    internal List<TransitionPlan> Transitions { get; } = [];
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>Goes to a state, or to a group's first state, when a condition holds.</summary>
    /// <param name="when">Such as <c>"OnGround &amp;&amp; !Crouch || Melee == 3"</c>; a trigger is named like a flag.</param>
    /// <param name="fade">Seconds.</param>
    /// <param name="after">The exit time: the share of this state that must have been played first.</param>
    public StateBuilder To(string target, string when = "", float fade = UsualFade, float after = 0f)
    {
        Transitions.Add(new TransitionPlan(target, when, fade, after));
        return this;
    }

    /// <summary>Goes on when the motion has been played, fading over its last moments. No clip event is lost.</summary>
    public StateBuilder Then(string target, string when = "", float fade = UsualFade)
    {
        Transitions.Add(new TransitionPlan(target, when, fade, 0f, AtEnd: true));
        return this;
    }

    /// <summary>A state entered at a negative speed plays from its end.</summary>
    public StateBuilder Speed(float factor)
    {
        SpeedFactor = factor;
        return this;
    }

    /// <summary>Multiplies the speed by a parameter.</summary>
    public StateBuilder Speed(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>Starts the cycle at the share that a parameter gives, so that a crowd does not march in step.</summary>
    public StateBuilder CycleOffset(string parameter)
    {
        OffsetParameter = parameter;
        return this;
    }

    /// <summary>Any-state transitions wait until this state has faded out.</summary>
    public StateBuilder Uninterruptible()
    {
        Interruptible = false;
        return this;
    }

    public StateBuilder With(Func<StateBehaviour> make)
    {
        Behaviours.Add(make);
        return this;
    }

    public StateBuilder With<T>()
        where T : StateBehaviour, new() => With(() => new T());
}
