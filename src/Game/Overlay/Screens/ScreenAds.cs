namespace Game.Overlay;

/// <summary>The advertisements that a screen asks for when it appears.</summary>
internal static class ScreenAds
{
    public static void Banner() => SDKManager.Instance.ShowBanner("0");

    /// <summary>The banner comes back when the interstitial is closed.</summary>
    public static void Interstitial() => SDKManager.Instance.ShowInters(Banner);

    public static void BannerAndInterstitial()
    {
        Banner();
        Interstitial();
    }

    /// <summary>The open world's screens ask for both, but wait for no closing.</summary>
    public static void ShowFor(Component screen)
    {
        Banner();
        SDKManager.Instance.ShowInters();
        Debuger.Log(screen.GetType().Name);
    }
}
