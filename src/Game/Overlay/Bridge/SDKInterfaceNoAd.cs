namespace Game.Overlay;

/// <summary>The flavour without advertisements: a rewarded video pays inside the request.</summary>
public sealed class SDKInterfaceNoAd : AdBridgeInterface
{
    public override bool getVideoFlag() => true;

    public override bool getHiddenVideoFlag() => true;

    public override bool isSupportExit() => true;

    public override void ShowReward()
    {
        OnRewardVideo?.Invoke(VideoWatched);
        Clock.Scale = 1f;
    }
}
