namespace Game.Npc;

/// <summary>A polled way out of a state. A target that is left empty keeps the entity where it is.</summary>
public sealed class ProcessedTransition<T>
    where T : class
{
    public List<ProcessedDecision<T>?> Decisions = [];

    /// <summary>Reached when every decision holds.</summary>
    public BehaviourState<T>? TrueState;
    public BehaviourState<T>? FalseState;

    /// <summary>Names the state's port that sets the target, in a graph that is wired through ports.</summary>
    public string TruePortName = "";
    public string FalsePortName = "";

    public bool CheckCondition(T entity)
    {
        foreach (var decision in Decisions)
            if (decision?.GetDecision(entity) == false)
                return false;
        return true;
    }
}
