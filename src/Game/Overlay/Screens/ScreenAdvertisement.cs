namespace Game.Overlay;

/// <summary>What the publisher asks for when a screen appears.</summary>
internal static class ScreenAdvertisement
{
    public static void ShowBanner() => SDKManager.Instance.ShowBanner("0");

    /// <summary>The banner and an interstitial.</summary>
    public static void Show(Component screen)
    {
        ShowBanner();
        SDKManager.Instance.ShowInters();
        Log.Info(screen.GetType().Name);
    }
}
