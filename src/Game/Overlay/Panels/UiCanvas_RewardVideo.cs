namespace Game.Overlay;

/// <summary>The imitation rewarded video. Closing it counts as having watched it.</summary>
public sealed class UiCanvas_RewardVideo() : SimulatedAdPanel(ClientEventType.OpenRewardVideo)
{
    public override void OnClickClose()
    {
        SDKManager._adBridgeInterface.OnRewardVideo?.Invoke(AdBridgeInterface.VideoWatched);
        base.OnClickClose();
    }
}
