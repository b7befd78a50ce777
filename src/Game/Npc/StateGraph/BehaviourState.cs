/*
 * Holds what happens in a state and the ways out of it; BehaviourController calls its internal
 * methods for each entity that it runs. Transitions may be wired through named ports: Connect
 * stores a port's target and copies it into the transitions that carry the name. A transition must
 * therefore have its port names before Connect is called.
 */
namespace Game.Npc;

/// <summary>A node of a behaviour graph. Its transitions name their targets directly, or through its output ports.</summary>
public class BehaviourState<T> : DataAsset
    where T : class
{
    public List<StateAction<T>?> Actions = [];
    public List<ProcessedTransition<T>> ProcessedTransitions = [];
    public List<EventTransition<T>> EventTransitions = [];

    private readonly Dictionary<string, BehaviourState<T>?> ports = [];

    public ProcessedTransition<T> CreateProcessedTransition()
    {
        ProcessedTransitions.Add(new());
        return ProcessedTransitions[^1];
    }

    public EventTransition<T> CreateEventTransition()
    {
        EventTransitions.Add(new());
        return EventTransitions[^1];
    }

    public void RemoveProcessedTransitionAt(int index)
    {
        // The names must be read before RemoveAt, which shifts later transitions down to this
        // index.
        RemovePort(ProcessedTransitions[index].TruePortName);
        RemovePort(ProcessedTransitions[index].FalsePortName);
        ProcessedTransitions.RemoveAt(index);
    }

    public void RemoveEventTransitionAt(int index)
    {
        RemovePort(EventTransitions[index].PortName);
        EventTransitions.RemoveAt(index);
    }

    public bool HasPort(string portName) => ports.ContainsKey(portName);

    /// <summary>
    /// A port that already exists keeps its target.
    /// </summary>
    public void AddOutputPort(string portName) => ports.TryAdd(portName, null);

    /// <summary>
    /// Only the port goes; transitions that name it keep their target.
    /// </summary>
    public void RemovePort(string portName) => ports.Remove(portName);

    /// <summary>
    /// Null means either an unknown port or one that leads nowhere; HasPort tells them apart.
    /// </summary>
    public BehaviourState<T>? GetValue(string portName) => ports.GetValueOrDefault(portName);

    /// <summary>Leads a port, and every transition that names it, to a state or to none.</summary>
    public void Connect(string portName, BehaviourState<T>? target)
    {
        ports[portName] = target;
        foreach (var transition in ProcessedTransitions)
        {
            if (transition.TruePortName == portName)
                transition.TrueState = target;
            if (transition.FalsePortName == portName)
                transition.FalseState = target;
        }

        foreach (var transition in EventTransitions)
            if (transition.PortName == portName)
                transition.DestinationState = target;
    }

    internal void OnStateEnter(T entity)
    {
        // Actions run in list order, and empty entries are skipped.
        foreach (var action in Actions)
            action?.OnStateEnter(entity);
    }

    internal void OnStateExit(T entity)
    {
        foreach (var action in Actions)
            action?.OnStateExit(entity);
    }

    internal void OnStateUpdate(T entity)
    {
        foreach (var action in Actions)
            action?.OnStateUpdate(entity);
    }

    internal void SubscribeTransitions(T entity, TransitionHandler<T> handler)
    {
        // A transition hands itself to the handler when it fires, and its target is read only
        // then, so a later Connect also takes effect for entities already in the state.
        foreach (var transition in EventTransitions)
            transition.SubscribeTransitions(entity, handler);
    }

    internal void UnsubscribeTransitions(T entity)
    {
        foreach (var transition in EventTransitions)
            transition.UnsubscribeTransitions(entity);
    }
}
