namespace Engine.Ui;

/// <summary>The root of a tree of widgets, covering the screen. Later children are drawn and hit on top.</summary>
public sealed class Canvas : Widget
{
    /// <summary>Higher is on top; of equals, the one enabled last.</summary>
    public int SortOrder;

    /// <summary>When set, the canvas is drawn by this camera, with the camera's models in front of it.</summary>
    public Camera? Camera;

    public bool CatchesPointer = true;

    /// <summary>Game code sees one screen size, whatever the window's.</summary>
    public Vector2 PixelSize => Display.Size;
    public float ScaleFactor => 1f;

    /// <summary>Whether a child belongs to the tree that its parent is in; one with a canvas starts its own.</summary>
    internal static bool Continues(Transform child) => child.SceneObject.ActiveSelf && child.Get<Canvas>() is null;

    protected internal override void OnCreate()
    {
        if (UiRect.Parent == null)
            UiRect.Stretch();
    }

    protected internal override void OnEnable() => UiSystem.Add(this);

    protected internal override void OnDisable() => UiSystem.Remove(this);
}
