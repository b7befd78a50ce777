namespace Game.Foundation;

/// <summary>A component that registers itself when first enabled and lives for the run. Later ones lose their object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly Lock Lock = new();
    private static readonly Dictionary<Type, Singleton<T>> Instances = [];

    public static bool Quitting { get; private set; }

    /// <summary>None before the first one is enabled and once the application quits.</summary>
    public static T Instance
    {
        get
        {
            lock (Lock)
                return Quitting ? null! : (T)Instances.GetValueOrDefault(typeof(T)).Alive!;
        }
    }

    /// <summary>Runs once, on the registered component only.</summary>
    protected abstract void OnEnableCallback();

    protected abstract void OnApplicationQuitCallback();

    protected sealed override void OnEnable()
    {
        lock (Lock)
        {
            var registered = Instances.GetValueOrDefault(GetType());
            if (Quitting || registered == this || !KeptObject.Claim(this, registered))
                return;
            Instances[GetType()] = this;
        }
        OnEnableCallback();
    }

    protected sealed override void OnQuit()
    {
        Quitting = true;
        OnApplicationQuitCallback();
    }
}
