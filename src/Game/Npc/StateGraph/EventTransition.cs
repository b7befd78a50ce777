namespace Game.Npc;

public delegate void TransitionHandler<T>(EventTransition<T> transition)
    where T : class;

/// <summary>A way out of a state that is taken as soon as any of its decisions fires.</summary>
public sealed class EventTransition<T>
    where T : class
{
    public List<EventDecision<T>?> Decisions = [];

    /// <summary>Without one, firing leaves the entity idle.</summary>
    public BehaviourState<T>? DestinationState;
    public string PortName = "";

    private readonly Dictionary<T, TransitionHandler<T>> transitionActivateEvents = [];

    public void SubscribeTransitions(T entity, TransitionHandler<T> transitionActivate)
    {
        transitionActivateEvents.TryAdd(entity, transitionActivate);
        foreach (var decision in Decisions)
            decision?.Subscribe(entity, Fire);
    }

    public void UnsubscribeTransitions(T entity)
    {
        foreach (var decision in Decisions)
            decision?.Unsubscribe(entity, Fire);
    }

    private void Fire(T entity) => transitionActivateEvents.GetValueOrDefault(entity)?.Invoke(this);
}
