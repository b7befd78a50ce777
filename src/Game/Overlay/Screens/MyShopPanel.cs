namespace Game.Overlay;

/// <summary>The shop needs the whole screen, so it trades the banner for an interstitial.</summary>
public sealed class MyShopPanel : Component
{
    protected override void OnEnable()
    {
        SDKManager.Instance.ShowInters();
        SDKManager.Instance.HidenBanner();
        Debuger.Log(nameof(MyShopPanel));
    }
}
