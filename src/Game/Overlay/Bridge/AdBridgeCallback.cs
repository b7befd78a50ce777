/*
 * Turns messages from Android into calls on the bridge's result slots. recieveMessageFromAndroid
 * unpacks the type and text, Dowork picks a handler by type, and the On... methods invoke the
 * matching slot, with ad status replies sorted once more by ad type. A slot that nobody has bound
 * is skipped, and the reply is lost rather than kept, so handlers must be bound before the request
 * is made.
 */
namespace Game.Overlay;

/// <summary>Receives the Android side's replies and hands each to its result slot of the bridge.</summary>
public sealed class AdBridgeCallback : Component
{
    private static AdBridgeCallback? instance;

    public bool IsLogin { get; set; }

    /// <summary>The splash has been asked for in this run.</summary>
    public bool IsShowLogin { get; set; }

    /// <summary>
    /// Read anew at each reply, so handlers count only if bound on the bridge that SDKManager holds
    /// at that moment.
    /// </summary>
    private static AdBridgeInterface Bridge => SDKManager._adBridgeInterface;

    /// <summary>
    /// Repeated calls give the same component while it lives; once it is destroyed, a new one is
    /// made.
    /// </summary>
    public static AdBridgeCallback InitCallback() =>
        instance = instance.Alive ?? KeptObject.With<AdBridgeCallback>("QornReceive");

    /// <summary>Throws on a malformed reply, which is then dropped.</summary>
    public void recieveMessageFromAndroid(string text)
    {
        var envelope = new BridgeReply(text);
        Dowork(
            envelope.Number("type") ?? throw new FormatException("The reply has no type."),
            envelope.Text("msg") ?? ""
        );
    }

    public void Dowork(int type, string msg)
    {
        // A type without a case is ignored silently.
        switch (type)
        {
            case FromAndroid.InitSDKSuccessful:
                OnInitSDKSuccessful();
                break;
            case FromAndroid.InitSDKFail:
                OnInitSDKFail();
                break;
            case FromAndroid.LoginSuccess:
                OnLoginSuccess();
                break;
            case FromAndroid.LoginFail:
                OnLoginFail();
                break;
            case FromAndroid.onResult:
                // One result goes to both slots, for the reply does not say which ad it concerns.
                // A closed interstitial, code "106", thus reaches the video handler too, and each
                // handler must check the code.
                OnRewardVideo(msg);
                OnItersClose(msg);
                break;
            case FromAndroid.onResourceResult:
                OnResourceResult(msg);
                break;
            case FromAndroid.LogOut:
                OnLoginOut();
                break;
            case FromAndroid.onSwitchAccount:
                OnSwitchAccount();
                break;
            case FromAndroid.getGameArchive:
                OnGetGameArchiveSuccessful(msg);
                break;
            case FromAndroid.OnSelectResult:
                // Expects two booleans joined by an underscore: "true_false" means that the
                // request succeeded and no blocked word was found. Text that is not a boolean, or
                // a missing second part, throws.
                var parts = msg.Split('_');
                OnBlockedWordsResult(bool.Parse(parts[0]), bool.Parse(parts[1]));
                break;
            case FromAndroid.onAdResult:
                Log.Info("AdBridge==========广告回调==========msg:" + msg);
                OnAdStatusResult(AdParams.Decode(msg));
                break;
        }
    }

    public void OnInitSDKSuccessful()
    {
        Log.Info("初始化成功");
        Bridge.OnInitSDKSuccessful?.Invoke();
    }

    public void OnInitSDKFail()
    {
        Log.Info("初始化失败");
        Bridge.OnInitSDKFail?.Invoke();
    }

    public void OnLoginSuccess()
    {
        Log.Info("登录成功");
        if (Bridge.OnLoginSuccess == null)
            return;

        Bridge.OnLoginSuccess();
        // Reached only if a handler is bound and returns without throwing, so IsLogin stays as it
        // was otherwise.
        IsLogin = true;
    }

    public void OnLoginFail()
    {
        Log.Info("登录失败");
        Bridge.OnLoginFail?.Invoke();
    }

    public void OnLoginOut() => Bridge.OnLoginOut?.Invoke();

    public void OnSwitchAccount() => Bridge.OnSwitchAccount?.Invoke();

    public void OnResourceResult(string msg) => Bridge.OnResourceResult?.Invoke(msg);

    public void OnRewardVideo(string msg) => Bridge.OnRewardVideo?.Invoke(msg);

    public void OnItersClose(string msg)
    {
        Log.Info("插屏关闭的回调：" + msg);
        Bridge.OnIntersClose?.Invoke(msg);
    }

    public void OnGetGameArchiveSuccessful(string msg)
    {
        Log.Info("msg::::::::::存档" + msg);
        Bridge.OnGameArchiveResult?.Invoke(msg);
    }

    public void OnBlockedWordsResult(bool reqSuccess, bool isContain) =>
        Bridge.OnBlockedWordsResult?.Invoke(reqSuccess, isContain);

    public void OnAdStatusResult(AdParams status)
    {
        // Each ad type has its own slot; a status of another type is dropped.
        switch (status.adType)
        {
            case AdParams.AD_TYPE_SPLASH:
                Bridge.OnSplashResult?.Invoke(status);
                break;
            case AdParams.AD_TYPE_BANNER:
                Bridge.OnBannerResult?.Invoke(status);
                break;
            case AdParams.AD_TYPE_INTERSTITIAL:
                Bridge.OnIntersResult?.Invoke(status);
                break;
            case AdParams.AD_TYPE_VIDEO:
                Bridge.OnVideoResult?.Invoke(status);
                break;
            case AdParams.AD_TYPE_NATIVE:
                Bridge.OnNativeResult?.Invoke(status);
                break;
            case AdParams.AD_TYPE_FLOAT_ICON:
                Bridge.OnFloatIconResult?.Invoke(status);
                break;
        }
    }
}
