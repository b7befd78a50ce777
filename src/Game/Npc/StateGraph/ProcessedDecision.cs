namespace Game.Npc;

/// <summary>A question that a transition asks about an entity at every update.</summary>
public abstract class ProcessedDecision<T> : DataAsset
    where T : class
{
    public abstract bool GetDecision(T entity);
}
