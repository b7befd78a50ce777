/*
 * Numbers the requests that SDKInterfaceAndroid sends as the first argument of its one request
 * method, with a text as the second. The receiver tells requests apart by this number, so a value
 * must change on both sides together. The set is separate from the reply types in FromAndroid: 4
 * is BannerAD here and Exit there.
 */
namespace Game.Overlay;

/// <summary>The codes of requests to the Android side.</summary>
public static class SendAndroid
{
    public const int InitSDK = 0;
    public const int Login = 1;
    public const int ShowInterVideo = 3;
    public const int BannerAD = 4;
    /// <summary>
    /// AndroidStandIn answers this code and ShowInterVideo in the next frame, and just records the
    /// others.
    /// </summary>
    public const int ShowRewardedVideo = 5;
    public const int Exit = 8;
    public const int ShowSplash = 11;
    public const int queryGameData = 12;
    public const int OpenMoment = 13;
    public const int HideBanner = 14;
    public const int getBigNativeFlag = 15;
    public const int hideBigNative = 16;
    public const int checkBigNative = 17;
    public const int OpenMoreGame = 18;
    public const int showBigNative = 19;
    public const int StatCustomEvent = 20;
    public const int StatCustomEvents = 21;
    public const int switchAccount = 22;
    public const int onLogout = 23;
    public const int StatRegisterEvent = 24;
    public const int setGameArchive = 25;
    public const int getGameArchive = 26;
    public const int showNativeInters = 27;
    public const int setVibrator = 28;
    public const int getBlockedWords = 30;
    public const int ClearGameArchive = 31;
    public const int showHiddenVideo = 32;
    public const int ShowFloatIcon = 34;
    public const int HideFloatIcon = 35;
    public const int CentermutualPush = 37;
    public const int ShowNativeLucency = 42;
    public const int HideNativeLucency = 43;
}
