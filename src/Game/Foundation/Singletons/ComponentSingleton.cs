namespace Game.Foundation;

/// <summary>Found in the scenes or else made; more than one is reported.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : Component, new()
{
    private static T? instance;

    public static T Instance => instance = instance.Alive ?? FindOrCreate();

    private static T FindOrCreate()
    {
        var found = Stage.FindAll<T>();
        if (found.Count > 1)
            Log.Error($"There is more than one {typeof(T).Name} in the scene.");
        return found.FirstOrDefault() ?? new SceneObject(typeof(T).Name).Add<T>();
    }
}
