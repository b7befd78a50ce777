namespace Game.Foundation;

/// <summary>Found in the scenes, or else made.</summary>
public abstract class MirelSingleton<T> : Component
    where T : Component, new()
{
    private static T? instance;

    public static T Instance =>
        instance = instance.Alive ?? Stage.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
}
