namespace Game.Overlay;

/// <summary>One of the publisher's own panels, which serve every scene if they are made during the first start.</summary>
public abstract class ToolkitPanel(ClientEventType openEvent, ClientEventType? hideEvent = null)
    : EventPanel(openEvent, hideEvent)
{
    /// <summary>Runs each time the panel appears.</summary>
    public virtual void show() => Debuger.Log("show");

    protected override void OnCreate()
    {
        KeepAcrossScenes.KeepOnFirstStart(SceneObject);
        base.OnCreate();
    }

    protected override void OnEnable() => show();
}
