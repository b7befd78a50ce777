namespace Game.Foundation;

/// <summary>Found or made on first use. Once any one has been destroyed there is none for the rest of the run.</summary>
public abstract class ExpiringSingleton<T> : Component
    where T : Component, new()
{
    private static readonly Lock Lock = new();
    private static T? instance;
    private static bool applicationIsQuitting;

    public static T? Instance
    {
        get
        {
            lock (Lock)
                return applicationIsQuitting ? null : instance = instance.Alive ?? FindOrCreate();
        }
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T FindOrCreate()
    {
        var found = Stage.FindAll<T>();
        if (found is [var only])
            Debuger.Log("[Singleton] Using instance already created: " + only.SceneObject.Name);
        return found.FirstOrDefault() ?? new SceneObject("(singleton) " + typeof(T).FullName).Add<T>();
    }
}
