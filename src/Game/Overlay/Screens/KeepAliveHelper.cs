namespace Game.Overlay;

/// <summary>Keeps the first object that carries it across scene loads.</summary>
public sealed class KeepAliveHelper : Component
{
    public static KeepAliveHelper? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            DestroyNow();
            return;
        }

        Instance = this;
        Stage.Keep(SceneObject);
    }
}
