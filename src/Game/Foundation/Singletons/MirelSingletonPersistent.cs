namespace Game.Foundation;

/// <summary>Found in the scenes or else made, and kept for the run; later ones lose their object.</summary>
public abstract class MirelSingletonPersistent<T> : Component
    where T : MirelSingletonPersistent<T>, new()
{
    private static T? instance;

    public static T Instance =>
        instance = instance.Alive ?? Stage.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();

    protected override void OnCreate()
    {
        if (KeptObject.Claim(this, instance))
            instance = (T)this;
    }
}
