namespace Game.Overlay;

/// <summary>A reward panel over the city. Content authors it active; it hides itself until its event arrives.</summary>
public abstract class RewardPanel(ClientEventType openEvent) : Component, IClientEventListener
{
    [Required]
    public Button BtnClose = null!;

    public void OnClientEventHandler(ClientEventType type, object[] param) => SceneObject.SetActive(true);

    public abstract void OnClickClose();

    protected override void OnCreate()
    {
        EventManager.Instance.RegisterClientEventListener(openEvent, this);
        Require<UiGroup>().Alpha = 1f;
        BtnClose.Clicked += OnClickClose;
        Hide();
    }

    protected override void OnEnable() => ScreenAdvertisement.ShowBanner();

    protected override void OnDestroy() => EventManager.Instance.UnRegisterClientEventListener(openEvent, this);

    protected void Hide() => SceneObject.SetActive(false);
}
