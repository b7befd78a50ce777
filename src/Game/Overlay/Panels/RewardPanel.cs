namespace Game.Overlay;

/// <summary>A panel of one scene that offers or gives something, over a banner.</summary>
public abstract class RewardPanel(ClientEventType openEvent) : EventPanel(openEvent)
{
    [Required]
    public Button BtnClose = null!;

    protected override void OnCreate()
    {
        BtnClose.Clicked += OnClickClose;
        base.OnCreate();
    }

    protected override void OnEnable() => ScreenAds.Banner();
}
