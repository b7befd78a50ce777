/*
 * Moves one entity through the states of a graph. Each ProcessUpdate runs the current state's
 * actions and then polls its transitions, while event transitions arrive through
 * TakeEventTransition whenever a decision fires. Both ways end in TransitionToState, the single
 * place that changes CurrentState.
 */
namespace Game.Npc;

/// <summary>Runs a behaviour graph for one entity. Disposing it leaves the current state.</summary>
public class BehaviourController<T> : IDisposable
    where T : class
{
    public BehaviourController(T entity, BehaviourGraph<T>? behaviour)
    {
        Entity = entity;
        Behaviour = behaviour;
        TransitionToState(behaviour?.StartState);
        if (CurrentState is null)
            Log.Error($"Start state of {behaviour} is null ");
    }

    public T Entity { get; }
    public BehaviourGraph<T>? Behaviour { get; private set; }
    public BehaviourState<T>? CurrentState { get; private set; }

    public void ProcessUpdate()
    {
        ProcessActions();
        ProcessTransitions();
    }

    public void ProcessActions() => CurrentState?.OnStateUpdate(Entity);

    /// <summary>Takes the first transition that leads to another state.</summary>
    public void ProcessTransitions()
    {
        if (CurrentState is null)
            return;

        // A target equal to the current state is refused, so the next transition gets its turn.
        // After a move the loop must end, as the remaining transitions belong to the state just
        // left.
        foreach (var transition in CurrentState.ProcessedTransitions)
        {
            var target = transition.CheckCondition(Entity) ? transition.TrueState : transition.FalseState;
            if (target is not null && TransitionToState(target))
                return;
        }
    }

    public void SetBehaviourGraph(BehaviourGraph<T> newBehaviourGraph)
    {
        Behaviour = newBehaviourGraph;
        TransitionToState(newBehaviourGraph.StartState);
    }

    public void Dispose() => TransitionToState(null);

    private bool TransitionToState(BehaviourState<T>? nextState)
    {
        if (nextState == CurrentState)
            return false;

        // The old state is left and its events unsubscribed before CurrentState changes; the new
        // state's actions are entered before its events are subscribed, so they are set up when
        // one fires.
        CurrentState?.OnStateExit(Entity);
        CurrentState?.UnsubscribeTransitions(Entity);
        CurrentState = nextState;
        nextState?.OnStateEnter(Entity);
        nextState?.SubscribeTransitions(Entity, TakeEventTransition);
        return true;
    }

    private void TakeEventTransition(EventTransition<T> transition) => TransitionToState(transition.DestinationState);
}
