/*
 * Forwards the game's advertising, login, statistics and promotion requests to IOSSDKManager, the
 * native side. Most members are a single call, and the flag getters without a native question
 * answer true. The class holds no state of its own: each forwarded call goes through the Native
 * property, which reads IOSSDKManager.Instance again.
 */
namespace Game.Overlay;

/// <summary>The flavour that passes requests on to the native iOS side.</summary>
public sealed class SDKInterfaceIOS : AdBridgeInterface
{
    private static IOSSDKManager Native => IOSSDKManager.Instance;

    public override bool getIntersFlag() => Native.GetIntersFlag();

    public override bool getVideoFlag() => Native.GetRewradVideoFlag();

    public override bool getBigNativeFlag()
    {
        Log.Info("判断是否有原生贴片");
        return Native.GetNativeFlag();
    }

    public override bool getHiddenVideoFlag() => true;

    public override bool getNativeIntersFlag() => true;

    public override bool isSupportExit() => true;

    public override void Login() => Native.QornSDKLogin();

    public override void Logout() => Native.QornSDKLogOut();

    /// <summary>
    /// The message is not passed on, as the native call takes no argument.
    /// </summary>
    public override void ShowBanner(string msg) => Native.QornSdkShowBanner();

    public override void HideBanner() => Native.QornSdkHiddenBanner();

    public override void ShowInters() => Native.QornSdkShowInters();

    public override void ShowReward() => Native.QornSdkShowVideo();

    public override void showBigNative() => Native.ShowBigNative();

    public override void hideBigNative() => Native.HiddenBigNative();

    /// <summary>
    /// The native report takes a second argument, for which this interface has no value, so it gets
    /// an empty string.
    /// </summary>
    public override void StatCustomEvent(string eventName) => Native.ReportCustomEvents(eventName, "");

    public override void CentermutualPush(int valueType)
    {
        // A value that matches none of the three constants does nothing.
        if (valueType == SDKManager.CentrePush)
            Native.PlayerHubMutualPush();
        else if (valueType == SDKManager.SelectPush)
            Native.GameOverMutualPush();
        else if (valueType == SDKManager.NoPush)
            Native.HiddenMutualPush();
    }

    public override void Exit()
    {
        Log.Info("退出");
        App.Quit();
    }
}
