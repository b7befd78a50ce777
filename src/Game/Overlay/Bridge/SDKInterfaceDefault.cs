/*
 * Imitates an advertisement service: every request writes a log line, and those with an imitation
 * panel also dispatch a client event for it. Yes-or-no queries go through Affirm and requests with
 * a panel event through Simulate; the rest log directly. EventManager calls its listeners before
 * it returns, so the panel's handler has run by the time the request ends.
 */
namespace Game.Overlay;

/// <summary>The simulated flavour: logs each request and opens the imitation panels in place of advertisements.</summary>
public sealed class SDKInterfaceDefault : AdBridgeInterface
{
    public override bool getVideoFlag() => Affirm("判断是否有激励视频");

    public override bool getIntersFlag() => Affirm("判断是否有插屏");

    public override bool getHiddenVideoFlag() => Affirm("判断是否有隐藏视频");

    public override bool getBigNativeFlag() => Affirm("判断是否有原生贴片");

    public override bool getNativeIntersFlag() => Affirm("判断是否有原生插屏");

    public override bool isSupportExit() => Affirm("判断是否支持退出");

    public override int requestChannelValue()
    {
        Debuger.Log("查询渠道");
        return 0;
    }

    public override void Login() => Debuger.Log("登录");

    public override void Logout() => Debuger.Log("登出");

    public override void switchAccount() => Debuger.Log("切换账号");

    public override void Exit() => Debuger.Log("退出");

    public override void ShowSplash() => Debuger.Log("显示开屏");

    /// <summary>
    /// The msg is not passed on; the event carries no parameters.
    /// </summary>
    public override void ShowBanner(string msg) => Simulate("显示横幅", ClientEventType.OpenBanner);

    public override void HideBanner() => Simulate("隐藏横幅", ClientEventType.HiddenBanner);

    public override void ShowInters() => Simulate("显示插屏", ClientEventType.OpenInters);

    /// <summary>
    /// Raises no result itself: reporting to OnRewardVideo is left to whoever handles the event,
    /// unlike in ShowHiddenVideo.
    /// </summary>
    public override void ShowReward() => Simulate("显示激励视频", ClientEventType.OpenRewardVideo);

    public override void ShowHiddenVideo()
    {
        Debuger.Log("显示隐藏视频");
        // No panel opens, so the watched result is reported inside the request. Whatever the
        // reward handler relies on must be set before ShowHiddenVideo is called.
        OnRewardVideo?.Invoke(VideoWatched);
    }

    public override void showBigNative() => Simulate("显示原生大图", ClientEventType.OpenBigNative);

    public override void hideBigNative() => Simulate("隐藏原生大图", ClientEventType.HidenBigNative);

    public override void checkBigNative() => Debuger.Log("检查原生大图");

    public override void showNativeInters() => Debuger.Log("显示原生插屏");

    /// <summary>
    /// Both floats are boxed in the order x, y, so a handler must unbox them as float:
    /// ShowFloatIcon(1.5f, 2f) gives param[0] = 1.5f and param[1] = 2f.
    /// </summary>
    public override void ShowFloatIcon(float posx, float posy) =>
        Simulate("显示悬浮图标", ClientEventType.OpenIcon, posx, posy);

    public override void HideFloatIcon() => Simulate("隐藏悬浮图标", ClientEventType.HiddenIcon);

    public override void ShowNativeLucency(float posx, float posy) =>
        Simulate("显示透明原生", ClientEventType.ShowNativeLucency, posx, posy);

    public override void HideNativeLucency() => Simulate("隐藏透明原生", ClientEventType.HiddenNativeLucency);

    public override void CentermutualPush(int valueType) => Debuger.Log("互推");

    public override void OpenMoreGame() => Debuger.Log("打开更多游戏");

    public override void Openforum() => Debuger.Log("打开论坛");

    public override void StatCustomEvent(string eventName) => Debuger.Log("上报事件");

    public override void StatCustomEvents(string eventName, string str) => Debuger.Log("上报带参数的事件");

    public override void StatRegisterEvent(string eventName) => Debuger.Log("上报注册事件");

    public override void queryGameData(string url) => Debuger.Log("查询游戏数据");

    public override void setGameArchive(string gameArchiveVersion, string data) => Debuger.Log("保存存档");

    public override void getGameArchive(string gameArchiveVersion) => Debuger.Log("读取存档");

    public override void ClearGameArchive(string gameArchiveVersion) => Debuger.Log("清除存档");

    public override void getBlockedWords(string words) => Debuger.Log("检查屏蔽词");

    public override void setVibrator(int vibratorTime) => Debuger.Log("震动");

    /// <summary>
    /// Answering true lets a caller that asks first go on to make the request.
    /// </summary>
    private static bool Affirm(string question)
    {
        Debuger.Log(question);
        return true;
    }

    /// <summary>
    /// With no listener registered for the event, the dispatch returns quietly and the log line is
    /// the sole trace. A request without parameters hands its listeners an empty array, not null.
    /// </summary>
    private static void Simulate(string request, ClientEventType panelEvent, params object[] parameters)
    {
        Debuger.Log(request);
        EventManager.Instance.DispatchClientEvent(panelEvent, parameters);
    }
}
