namespace Game.RobotGame;

/// <summary>A panel of one scene that a client event opens, with advertisements. Content authors it active.</summary>
public abstract class OfferPanel(ClientEventType openEvent) : Component, IClientEventListener
{
    [Required]
    public Button BtnClose = null!;

    public void OnClientEventHandler(ClientEventType type, object[] param) => SceneObject.SetActive(true);

    public virtual void OnClickClose() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        OverlayBus.Listen(this, openEvent);
        BtnClose.Clicked += OnClickClose;
        Require<UiGroup>().Alpha = 1f;
        SceneObject.SetActive(false);
    }

    protected override void OnEnable() => ScreenAds.BannerAndInterstitial();

    protected override void OnDestroy() => OverlayBus.Forget(this, openEvent);
}
