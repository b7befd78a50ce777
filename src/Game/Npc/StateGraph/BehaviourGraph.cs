namespace Game.Npc;

/// <summary>A state machine as data. One graph drives every entity that uses it.</summary>
public class BehaviourGraph<T> : DataAsset
    where T : class
{
    public List<BehaviourState<T>> States = [];
    public BehaviourState<T>? StartState;

    public TState AddNode<TState>(TState state)
        where TState : BehaviourState<T>
    {
        States.Add(state);
        return state;
    }
}
