/*
 * Gives the game one object through which it reaches the advertising bridge and, for cloud
 * storage, rating and achievements, IOSSDKManager. The first use of Instance creates the kept
 * object and sets up the callback receiver; the bridge is chosen separately, when it is first
 * needed. A request with callbacks stores a handler in a slot on the bridge and only then sends,
 * so the handler is in place when the reply comes. Overloads without callbacks leave the slots
 * alone, so their replies go to whatever was bound last.
 */
namespace Game.Overlay;

/// <summary>
/// The one entry to the publisher's SDK: advertisements, flags, analytics and accounts. An operation with callbacks
/// binds them first, replacing the last caller's, even if it then sends nothing.
/// </summary>
public sealed class SDKManager : Component
{
    internal const int CentrePush = 1;
    internal const int SelectPush = 2;
    internal const int NoPush = 3;

    private static SDKManager? instance;
    private static AdBridgeInterface? bridge;

    public static SDKManager Instance
    {
        get
        {
            if (instance == null)
            {
                // Assigned before InitCallback runs, so that a use of Instance during that call
                // finds this object and does not create another.
                instance = KeptObject.With<SDKManager>("SDKManager");
                AdBridgeCallback.InitCallback();
            }
            return instance;
        }
    }

    /// <summary>Chosen once, by the channel of the scene that first asks.</summary>
    public static AdBridgeInterface _adBridgeInterface =>
        bridge ??= GameSetting.Instance.IsNoAd ? new SDKInterfaceNoAd() : new SDKInterfaceAndroid();

    private static AdBridgeInterface Bridge => _adBridgeInterface;

    private static bool IsOnline => App.IsNetworkReachable;

    public bool IsInterFlag() => Bridge.getIntersFlag();

    public bool IsNativeIntersFlag() => Bridge.getNativeIntersFlag();

    public bool IsBigNativeFlag() => Bridge.getBigNativeFlag();

    public bool IsVideoFlag() => Bridge.getVideoFlag();

    /// <summary>Also the switch that shows the entries into the other game.</summary>
    public bool IsHiddenVideoFlag() => Bridge.getHiddenVideoFlag();

    public int RequestChannelValue() => Bridge.requestChannelValue();

    public void ShowSplash(AdCallbacks? status = null)
    {
        Bridge.OnSplashResult = new AdStatusHandler(AdParams.AD_TYPE_SPLASH, nameof(ShowSplash), status).Handle;
        Bridge.ShowSplash();
    }

    public void ShowInters(Action? closesuccess, AdCallbacks? status = null)
    {
        Bridge.OnIntersResult = new AdStatusHandler(AdParams.AD_TYPE_INTERSTITIAL, nameof(ShowInters), status).Handle;
        // Only the closed code runs the callback; other codes are dropped.
        Bridge.OnIntersClose = code =>
        {
            if (code == AdBridgeInterface.InterstitialClosed)
                closesuccess?.Invoke();
        };
        ShowInters();
    }

    /// <summary>
    /// Shows nothing while the flag is off. It binds nothing, so closing this interstitial runs the
    /// closesuccess left by the last caller that passed one.
    /// </summary>
    public void ShowInters()
    {
        if (IsInterFlag())
            Bridge.ShowInters();
    }

    public void ShowBanner(string msg, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        var handler = new AdStatusHandler(
            AdParams.AD_TYPE_BANNER,
            nameof(ShowBanner),
            new(onAdClicked: onAdClicked, OnAdClosed: OnAdClosed)
        );
        // Lets only clicks and closings through to the handler; other banner states are ignored.
        Bridge.OnBannerResult = reply =>
        {
            if (reply.adStatus is AdParams.AD_CLICK or AdParams.AD_CLOSE)
                handler.Handle(reply);
        };
        // On this channel the callbacks are bound, but no banner is shown and nothing already on
        // screen is hidden.
        if (GameSetting.Instance.IsStoreFTest)
            return;

        // The banner and the big native advertisement exclude each other: each one hides both
        // before it appears. ShowBigNative does the same.
        HidenBanner();
        HidenBigNative();
        Bridge.ShowBanner(msg);
    }

    public void HidenBanner() => Bridge.HideBanner();

    public void ShowBigNative(AdCallbacks? status = null)
    {
        Bridge.OnNativeResult = new AdStatusHandler(AdParams.AD_TYPE_NATIVE, nameof(ShowBigNative), status).Handle;
        if (GameSetting.Instance.IsStoreFTest || !IsBigNativeFlag())
            return;

        HidenBigNative();
        HidenBanner();
        Bridge.showBigNative();
    }

    public void HidenBigNative() => Bridge.hideBigNative();

    public void ShowBigNativeInters()
    {
        if (IsNativeIntersFlag())
            Bridge.showNativeInters();
    }

    /// <summary>
    /// Any reply lets time run again, unless a panel had paused the game before the video was asked for: the shop or
    /// the pause screen stays as still as it was. Neither callback runs when no video can start, and one video settles
    /// its request once: a repeated reply pays nothing more.
    /// </summary>
    public void ShowReward(Action? success, Action? fail = null, AdCallbacks? status = null)
    {
        Bridge.OnVideoResult = new AdStatusHandler(AdParams.AD_TYPE_VIDEO, nameof(ShowReward), status).Handle;
        var settle = SettleOnce(success, fail);
        // Read now and not in the reply, because by then ShowReward has set the scale to 0. The
        // result is 0 if the game was already paused, otherwise 1.
        var after = TimeScaleAfterVideo;
        Bridge.OnRewardVideo = code =>
        {
            // The callback runs first, so a time scale that it sets is overwritten by the next
            // line. That line runs for every reply code, even one that settles nothing.
            settle(code);
            Clock.Scale = after;
        };
        ShowReward();
    }

    public void ShowReward()
    {
        // Both refusals show the player a message and leave the time scale untouched. The network
        // is checked first, so an offline player is told about the connection and not about a
        // missing video.
        if (!IsOnline)
            Refuse("请连接网络！");
        else if (!IsVideoFlag())
            Refuse("暂时没有广告！");
        else
        {
            var after = TimeScaleAfterVideo;
            Bridge.ShowReward();
            // Time stands still until the handler in OnRewardVideo restores it. Without
            // advertisements the scale goes to the value read before the call, so a reply that
            // arrives during Bridge.ShowReward is not followed by a freeze.
            Clock.Scale = GameSetting.Instance.IsNoAd ? after : 0f;
        }
    }

    /// <summary>Asked before the video stops time itself.</summary>
    private static float TimeScaleAfterVideo => GameplayUtils.OnPause ? 0f : 1f;

    /// <summary>
    /// Shares the OnRewardVideo slot with ShowReward, so each replaces the other's handler. Unlike
    /// ShowReward, it leaves time running and gives no message when it cannot start.
    /// </summary>
    public void ShowHidenVideo(Action? success, Action? fail = null)
    {
        Bridge.OnRewardVideo = SettleOnce(success, fail);
        ShowHiddenVideo();
    }

    public void ShowHiddenVideo()
    {
        if (IsOnline && IsHiddenVideoFlag())
            Bridge.ShowHiddenVideo();
    }

    public void ShowFloatIcon(float x, float y, AdCallbacks? status = null)
    {
        Bridge.OnFloatIconResult = new AdStatusHandler(
            AdParams.AD_TYPE_FLOAT_ICON,
            nameof(ShowFloatIcon),
            status
        ).Handle;
        Bridge.ShowFloatIcon(x, y);
    }

    public void HidenFloatIcon() => Bridge.HideFloatIcon();

    public void ShowNativeLucency(float posx, float posy) => Bridge.ShowNativeLucency(posx, posy);

    public void HidenNativeLucency() => Bridge.HideNativeLucency();

    public void Login()
    {
        // InitCallback also serves as the way to reach the object that holds the login state.
        if (AdBridgeCallback.InitCallback().IsLogin)
            Debuger.Log("玩家已经登录");
        else
            Bridge.Login();
    }

    public void LogOut()
    {
        if (AdBridgeCallback.InitCallback().IsLogin)
            Bridge.Logout();
    }

    public void SwitchAccount() => Bridge.switchAccount();

    public void StatCustomeEvent(string eventName) => Bridge.StatCustomEvent(eventName);

    public void StatCustomeEvents(string eventName, string str) => Bridge.StatCustomEvents(eventName, str);

    public void CentermutualPush() => Bridge.CentermutualPush(CentrePush);

    public void SelectmutualPush() => Bridge.CentermutualPush(SelectPush);

    public void HiddenMutualPush() => Bridge.CentermutualPush(NoPush);

    public void OpenMoreGame() => Bridge.OpenMoreGame();

    public void QueryGameData(string url, Action<string>? callback)
    {
        // Wrapping the callback means that a null one still replaces the previous caller's
        // handler.
        Bridge.OnResourceResult = text => callback?.Invoke(text);
        Bridge.queryGameData(url);
    }

    public void SetGameArchive(string id, string data, Action<string>? callback)
    {
        BindArchive(callback);
        Bridge.setGameArchive(id, data);
    }

    public void GetGameArchive(string id, Action<string>? callback)
    {
        BindArchive(callback);
        Bridge.getGameArchive(id);
    }

    public void ClearGameArchive(string id, Action<string>? callback)
    {
        BindArchive(callback);
        Bridge.ClearGameArchive(id);
    }

    /// <summary>The callback learns whether the check worked, and whether it found a blocked word.</summary>
    public void GetBlockedWords(string? str, Action<bool, bool>? callback)
    {
        Bridge.OnBlockedWordsResult = (reqSuccess, isContain) => callback?.Invoke(reqSuccess, isContain);
        // A null or empty text is sent as "default", so the check still goes out and can reply.
        Bridge.getBlockedWords(string.IsNullOrEmpty(str) ? "default" : str);
    }

    public void Exit() => Bridge.Exit();

    /// <summary>
    /// The methods that use IOSSDKManager bypass the bridge, so the choice between the advertising
    /// and no-ad bridges does not affect them.
    /// </summary>
    public void CloudUpload(string key, string value) =>
        IOSSDKManager.Instance.SetUpKeyValueCloudStoreWithKey(key, value);

    public string Cloudload(string key) => IOSSDKManager.Instance.GetKeyValueCloudStoreWithKey(key);

    public void Rate(string appId) => IOSSDKManager.Instance.ShowRating(appId);

    public void StatCustomEventIOS(string eventName, string json) =>
        IOSSDKManager.Instance.ReportCustomEvents(eventName, json);

    public void PlayerHub() => IOSSDKManager.Instance.PlayerHub();

    public void ShowAchievementUI() => IOSSDKManager.Instance.ShowAchievementUI();

    public void SetAchievementProgress(string achievementId, float progress) =>
        IOSSDKManager.Instance.SetAchievementProgress(achievementId, progress);

    protected override void OnFrame()
    {
        if (!App.IsAndroid)
            return;

        if (Keyboard.WentDown(Key.Escape))
            Exit();
        if (Keyboard.WentDown(Key.Home))
            Exit();
    }

    /// <summary>
    /// Destroying this object ends the whole application, so it must live as long as the game does.
    /// </summary>
    protected override void OnDestroy() => App.Quit();

    /// <summary>Runs the outcome of the first reply that tells one; other codes of that reply kind settle nothing.</summary>
    private static AdBridgeInterface.RewardVideo SettleOnce(Action? success, Action? fail)
    {
        // Each call gets its own flag, captured by the returned handler. If a watched reply is
        // followed by a not-watched one, success runs and the second reply is ignored.
        var settled = false;
        return code =>
        {
            if (settled || code is not (AdBridgeInterface.VideoWatched or AdBridgeInterface.VideoNotWatched))
                return;
            // Set before the callback runs, so a further reply raised from inside it is already
            // refused.
            settled = true;
            (code == AdBridgeInterface.VideoWatched ? success : fail)?.Invoke();
        };
    }

    private static void Refuse(string reason)
    {
        Debuger.Log(reason);
        ToastMgr.Instance.Show(reason);
    }

    /// <summary>
    /// Saving, loading and clearing share one reply slot, so the callback bound last receives the
    /// next reply. A reply without the "gameArchive" field gives an empty string, never null.
    /// </summary>
    private static void BindArchive(Action<string>? callback) =>
        Bridge.OnGameArchiveResult = text => callback?.Invoke(new BridgeReply(text).Text("gameArchive") ?? "");
}
