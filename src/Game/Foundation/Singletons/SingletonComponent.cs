namespace Game.Foundation;

/// <summary>One to a scene. A missing one is reported and made with its defaults; a second one removes itself.</summary>
public abstract class SingletonComponent<T> : Component
    where T : Component, new()
{
    private static T? instance;

    public static T Instance => instance = instance.Alive ?? Stage.Find<T>() ?? Create();

    protected override void OnCreate() => CheckInstance();

    protected bool CheckInstance()
    {
        if (this == Instance)
            return true;

        DestroyNow();
        return false;
    }

    private static T Create()
    {
        Log.Error(typeof(T).FullName + "is nothing");
        return new SceneObject(typeof(T).FullName!).Add<T>();
    }
}
