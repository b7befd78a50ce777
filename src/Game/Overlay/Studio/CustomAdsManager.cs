/*
 * Gives the game advertisement calls to make without any advertisement behind them: the methods
 * are empty, log a line or, in GPEndAd, schedule an empty method.
 */
namespace Game.Overlay;

/// <summary>The studio's advertisement hooks. They show nothing, and a rewarded video always counts as watched.</summary>
public sealed class CustomAdsManager : Component
{
    /// <summary>
    /// Constant, so code that checks for a loaded video goes on at once.
    /// </summary>
    public static bool isRewardedVideoLoaded() => true;

    public static void ShowRewardedVideo() { }

    public static void ShowBannerAd() { }

    public static void ShowMainMenuAd() { }

    public static void ShowStaticInterstitial() { }

    public static void ShowCPAd() { }

    public static void ShowGPStartAd() { }

    public static void ShowGPEndAd() { }

    public static void HideBanner() { }

    public void ShowMidScene1Ad() { }

    public void ShowMidScene2Ad() => Debuger.Log("Mid-scene advertisement 2 requested");

    public void ShowMidScene3Ad() { }

    public void ShowAdAfterDelay() { }

    public void GPEndAd() => CallLater(ShowAdAfterDelay, 1f);
}
