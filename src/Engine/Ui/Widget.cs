namespace Engine.Ui;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class Widget : Component
{
    private UiRect? rect;

    /// <summary>Added to the object when it has none.</summary>
    public UiRect UiRect => rect ??= Get<UiRect>() ?? SceneObject.Add(new UiRect());

    /// <summary>Runs once a frame after layout, whatever the time scale.</summary>
    internal virtual void AfterLayout() { }
}
