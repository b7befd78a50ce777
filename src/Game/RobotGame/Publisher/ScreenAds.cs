namespace Game.RobotGame;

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
}
