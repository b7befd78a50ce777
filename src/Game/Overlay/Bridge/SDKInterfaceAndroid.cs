/*
 * Forwards the game's advertisement, account, archive and statistics requests to the Android
 * activity. Requests go through Send, which passes a code from SendAndroid and one text to a
 * single activity method; queries call an activity method by its own name and read the object it
 * returns. Both ways end in the private Call, which turns an exception into null. The request
 * methods return nothing, so an outcome such as a watched video has to arrive as a separate reply.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Game.Overlay;

/// <summary>Sends each request to the Android activity as a code and a text. A failed call is logged and dropped.</summary>
public sealed class SDKInterfaceAndroid : AdBridgeInterface
{
    public const string RequestMethod = "ReciveMessageFromMirel";

    /// <summary>
    /// Read once when this bridge is made, so a different activity has to be set in AndroidHost
    /// before that; a later change does not reach this object.
    /// </summary>
    private readonly IAndroidActivity jo = AndroidHost.currentActivity;

    /// <summary>
    /// The pattern accepts a boxed true and nothing else: null from a failed call, or a value of
    /// another type, counts as false.
    /// </summary>
    public override bool getVideoFlag() => Call("getVideoFlag") is true;

    public override bool getIntersFlag() => Call("getIntersFlag") is true;

    public override bool getHiddenVideoFlag() => Call("getHiddenVideoFlag") is true;

    public override bool getBigNativeFlag() => Call("getBigNativeFlag") is true;

    public override bool getNativeIntersFlag() => Call("getNativeIntersFlag") is true;

    public override bool isSupportExit() => Call("isSupportExit") is true;

    /// <summary>
    /// Unboxes an int; null or a value of another type, even a long, gives 0, which looks the same
    /// as a real answer of 0.
    /// </summary>
    public override int requestChannelValue() => Call("requestChannelValue") as int? ?? 0;

    public override void Login() => Send(SendAndroid.Login);

    public override void Logout() => Send(SendAndroid.onLogout);

    public override void switchAccount() => Send(SendAndroid.switchAccount);

    public override void Exit() => Send(SendAndroid.Exit);

    public override void ShowSplash() => Send(SendAndroid.ShowSplash);

    public override void ShowBanner(string msg) => Send(SendAndroid.BannerAD, msg);

    public override void HideBanner() => Send(SendAndroid.HideBanner);

    public override void ShowInters() => Send(SendAndroid.ShowInterVideo);

    public override void ShowReward() => Send(SendAndroid.ShowRewardedVideo);

    public override void ShowHiddenVideo() => Send(SendAndroid.showHiddenVideo);

    public override void showBigNative() => Send(SendAndroid.showBigNative);

    public override void hideBigNative() => Send(SendAndroid.hideBigNative);

    public override void checkBigNative() => Send(SendAndroid.checkBigNative);

    public override void showNativeInters() => Send(SendAndroid.showNativeInters);

    public override void ShowFloatIcon(float posx, float posy) =>
        Send(SendAndroid.ShowFloatIcon, PositionJson(posx, posy));

    public override void HideFloatIcon() => Send(SendAndroid.HideFloatIcon);

    public override void ShowNativeLucency(float posx, float posy) =>
        Send(SendAndroid.ShowNativeLucency, PositionJson(posx, posy));

    public override void HideNativeLucency() => Send(SendAndroid.HideNativeLucency);

    public override void CentermutualPush(int valueType) => Send(SendAndroid.CentermutualPush, Decimal(valueType));

    public override void OpenMoreGame() => Send(SendAndroid.OpenMoreGame);

    public override void Openforum() => Send(SendAndroid.OpenMoment);

    public override void StatCustomEvent(string eventName) => Send(SendAndroid.StatCustomEvent, eventName);

    public override void StatCustomEvents(string eventName, string str) =>
        Send(SendAndroid.StatCustomEvent, eventName + " " + str);

    public override void StatRegisterEvent(string eventName) => Send(SendAndroid.StatRegisterEvent, eventName);

    public override void queryGameData(string url) => Send(SendAndroid.queryGameData, url);

    /// <summary>
    /// Version and data share the one text, joined by an underscore: version "3" and data "abc" go
    /// out as "3_abc".
    /// </summary>
    public override void setGameArchive(string gameArchiveVersion, string data) =>
        Send(SendAndroid.setGameArchive, gameArchiveVersion + "_" + data);

    public override void getGameArchive(string gameArchiveVersion) =>
        Send(SendAndroid.getGameArchive, gameArchiveVersion);

    public override void ClearGameArchive(string gameArchiveVersion) =>
        Send(SendAndroid.ClearGameArchive, gameArchiveVersion);

    public override void getBlockedWords(string words) => Send(SendAndroid.getBlockedWords, words);

    public override void setVibrator(int vibratorTime) => Send(SendAndroid.setVibrator, Decimal(vibratorTime));

    /// <summary>
    /// The invariant culture keeps the minus sign the same whatever the language of the device.
    /// </summary>
    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Widening float to double shows in the text: 0.1f is written as 0.10000000149011612, while
    /// 1.5f stays 1.5.
    /// </summary>
    private static string PositionJson(double x, double y) => JsonConvert.SerializeObject(new { PosX = x, PosY = y });

    /// <summary>
    /// An empty text is still passed, because the receiver reads two arguments: AndroidStandIn
    /// casts the first to int and the second to string.
    /// </summary>
    private void Send(int code, string text = "") => Call(RequestMethod, code, text);

    private object? Call(string method, params object[] arguments)
    {
        try
        {
            return jo.Call(method, arguments);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            return null;
        }
    }
}
