namespace Game.Npc;

public delegate void EntityHandler<T>(T entity);

/// <summary>Calls its handler whenever its event occurs for a subscribed entity.</summary>
public abstract class EventDecision<T> : DataAsset
    where T : class
{
    public abstract void Subscribe(T entity, EntityHandler<T> subscribeFunction);

    public abstract void Unsubscribe(T entity, EntityHandler<T> unsubscribeFunction);
}
