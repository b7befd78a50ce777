namespace Game.Npc;

/// <summary>Something that an entity does while in a state. It is shared, so it keeps per-entity data only in tables.</summary>
public abstract class StateAction<T> : DataAsset
    where T : class
{
    public abstract void OnStateEnter(T entity);

    public abstract void OnStateExit(T entity);

    public abstract void OnStateUpdate(T entity);
}
