namespace Game.RobotGame;

/// <summary>The robot game's reward panels ask for an interstitial as well.</summary>
public abstract class OfferPanel(ClientEventType openEvent) : RewardPanel(openEvent)
{
    protected override void OnEnable() => ScreenAds.BannerAndInterstitial();
}
