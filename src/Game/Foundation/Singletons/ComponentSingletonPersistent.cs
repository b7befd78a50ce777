namespace Game.Foundation;

/// <summary>The first one to be created lives for the run; later ones lose their object.</summary>
public abstract class ComponentSingletonPersistent<T> : Component
    where T : ComponentSingletonPersistent<T>
{
    public static T? Instance
    {
        get => field.Alive;
        set;
    }

    protected override void OnCreate()
    {
        if (KeptObject.Claim(this, Instance))
            Instance = (T)this;
    }
}
