/*
 * Offers the iOS calls on one component, made on first use, whose actions do nothing and whose
 * queries return fixed values: false, 0 or an empty text. The first use of Instance also sets up
 * IosMirelCallBack, the receiver of the native texts, so both exist once a caller has the manager.
 */
namespace Game.Overlay;

/// <summary>The entries of the native iOS side. This build has no such side, so they have no effect.</summary>
public sealed class IOSSDKManager : Component
{
    private static IOSSDKManager? instance;

    public static IOSSDKManager Instance
    {
        get
        {
            if (instance == null)
            {
                instance = KeptObject.With<IOSSDKManager>("IOSSDKManager");
                // Runs when a manager is made, not on each access; InitCallback reuses a live
                // receiver, so a remade manager does not add a second one.
                IosMirelCallBack.InitCallback();
            }
            return instance;
        }
    }

    public bool GetSplashFlag() => false;

    public bool GetIntersFlag() => false;

    public bool GetBannerFlag() => false;

    public bool GetRewradVideoFlag() => false;

    public bool GetNativeFlag() => false;

    public int GetResult(int index) => 0;

    /// <summary>
    /// Stays empty after SetUpKeyValueCloudStoreWithKey too, which stores nothing.
    /// </summary>
    public string GetKeyValueCloudStoreWithKey(string key) => "";

    public void QornSDKInit() { }

    public void QornSDKLogin() { }

    public void QornSDKLogOut() { }

    public void QornSDKSwitchAccount() { }

    public void QornSdkShowBanner() { }

    public void QornSdkHiddenBanner() { }

    public void QornSdkShowInters() { }

    /// <summary>
    /// Returns without reaching ShowVideoCallBack, so no watched result follows from it.
    /// </summary>
    public void QornSdkShowVideo() { }

    public void SetUpKeyValueCloudStoreWithKey(string key, string value) { }

    public void ShowRating(string appId) { }

    public void ReportCustomEvents(string eventName, string jsontext) { }

    public void PlayerHub() { }

    public void ShowAchievementUI() { }

    public void SetAchievementProgress(string achievementId, float progress) { }

    public void ShowNativeAd() { }

    public void HiddenNativeAd() { }

    public void ShowBigNative() { }

    public void HiddenBigNative() { }

    public void PlayerHubMutualPush() { }

    public void GameOverMutualPush() { }

    public void HiddenMutualPush() { }
}
