/*
 * Opens and closes a panel by client events. The listener is registered in OnCreate and stays
 * until OnDestroy, so a hidden panel can still hear its opening event. Subclasses that override
 * OnCreate, OnDestroy or OnClickClose must call the base to keep this working.
 */
namespace Game.Overlay;

/// <summary>A panel that hides itself when created and waits for a client event. Content authors it active.</summary>
public abstract class EventPanel(ClientEventType openEvent, ClientEventType? hideEvent = null)
    : Component,
        IClientEventListener
{
    public virtual void OnClientEventHandler(ClientEventType type, object[] param)
    {
        // Without a hide event the second comparison is against null and never matches. Hiding
        // goes through OnClickClose, so a subclass's closing work runs here too.
        if (type == openEvent)
            SceneObject.SetActive(true);
        else if (type == hideEvent)
            OnClickClose();
    }

    public virtual void OnClickClose() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        EventManager.Instance.RegisterClientEventListener(openEvent, this);
        if (hideEvent is { } hide)
            EventManager.Instance.RegisterClientEventListener(hide, this);

        Require<UiGroup>().Alpha = 1f;
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegisterClientEventListener(openEvent, this);
        if (hideEvent is { } hide)
            EventManager.Instance.UnRegisterClientEventListener(hide, this);
    }
}
