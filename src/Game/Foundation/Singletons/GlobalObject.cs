namespace Game.Foundation;

/// <summary>A plain singleton, made on first use.</summary>
public abstract class GlobalObject<T> : IGlobalObject
    where T : GlobalObject<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= Create();

    public virtual void Init() { }

    public virtual void Active() { }

    /// <summary>The next use of <see cref="Instance"/> makes a new object.</summary>
    public virtual void Release() => instance = null;

    private static T Create()
    {
        var created = new T();
        created.Init();
        GlobalObjectManager.Retain(created);
        return created;
    }
}
