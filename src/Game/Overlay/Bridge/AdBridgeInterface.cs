/*
 * Sets out what the game can ask of an SDK and how answers come back. Requests return at once, and
 * results arrive later, when AdBridgeCallback invokes a slot. Each request is an empty method and
 * each query answers false or 0, so a flavour overrides just what it supports and the game can
 * call the rest without checks. A request that is not overridden brings no reply, so callers must
 * not depend on getting one.
 */
namespace Game.Overlay;

/// <summary>
/// The way to the publisher's SDK. A flavour overrides the requests that it serves; replies come back through the
/// result slots, each of which holds the handler that was bound last.
/// </summary>
public abstract class AdBridgeInterface
{
    /// <summary>
    /// These codes share one reply channel, whose text goes to both OnRewardVideo and
    /// OnIntersClose; a handler has to compare it with the codes that it knows and ignore the
    /// others.
    /// </summary>
    public const string VideoWatched = "1";
    public const string VideoNotWatched = "0";
    public const string InterstitialClosed = "106";

    /// <summary>
    /// Null until bound. These are plain fields, not events, so assigning replaces the former
    /// handler for everyone.
    /// </summary>
    public IntersClose? OnIntersClose;
    public RewardVideo? OnRewardVideo;
    public InitSDKSuccessful? OnInitSDKSuccessful;
    public InitSDKFail? OnInitSDKFail;
    public LoginSuccess? OnLoginSuccess;
    public LoginFail? OnLoginFail;
    public LoginOut? OnLoginOut;
    public SwitchAccount? OnSwitchAccount;
    public ResourceResult? OnResourceResult;
    public GameArchiveResult? OnGameArchiveResult;
    public BlockedWordsResult? OnBlockedWordsResult;
    /// <summary>
    /// This slot and those below it get the decoded status of one ad type each, apart from the
    /// plain codes of the two slots at the top.
    /// </summary>
    public VideoResult? OnVideoResult;
    public SplashResult? OnSplashResult;
    public BannerResult? OnBannerResult;
    public IntersResult? OnIntersResult;
    public NativeResult? OnNativeResult;
    public FloatIconResult? OnFloatIconResult;

    public delegate void IntersClose(string code);
    public delegate void RewardVideo(string code);
    public delegate void InitSDKSuccessful();
    public delegate void InitSDKFail();
    public delegate void LoginSuccess();
    public delegate void LoginFail();
    public delegate void LoginOut();
    public delegate void SwitchAccount();
    public delegate void ResourceResult(string text);
    public delegate void GameArchiveResult(string text);
    /// <summary>
    /// Look at reqSuccess first: isContain tells something about the words only if the request
    /// succeeded.
    /// </summary>
    public delegate void BlockedWordsResult(bool reqSuccess, bool isContain);
    public delegate void VideoResult(AdParams status);
    public delegate void SplashResult(AdParams status);
    public delegate void BannerResult(AdParams status);
    public delegate void IntersResult(AdParams status);
    public delegate void NativeResult(AdParams status);
    public delegate void FloatIconResult(AdParams status);

    /// <summary>
    /// False here and in the queries below means that the flavour does not offer the feature.
    /// </summary>
    public virtual bool getVideoFlag() => false;

    public virtual bool getIntersFlag() => false;

    public virtual bool getHiddenVideoFlag() => false;

    public virtual bool getBigNativeFlag() => false;

    public virtual bool getNativeIntersFlag() => false;

    public virtual bool isSupportExit() => false;

    public virtual int requestChannelValue() => 0;

    public virtual void Login() { }

    public virtual void Logout() { }

    public virtual void switchAccount() { }

    public virtual void Exit() { }

    public virtual void ShowSplash() { }

    public virtual void ShowBanner(string msg) { }

    public virtual void HideBanner() { }

    public virtual void ShowInters() { }

    public virtual void ShowReward() { }

    public virtual void ShowHiddenVideo() { }

    public virtual void showBigNative() { }

    public virtual void hideBigNative() { }

    public virtual void checkBigNative() { }

    public virtual void showNativeInters() { }

    public virtual void ShowFloatIcon(float posx, float posy) { }

    public virtual void HideFloatIcon() { }

    public virtual void ShowNativeLucency(float posx, float posy) { }

    public virtual void HideNativeLucency() { }

    public virtual void CentermutualPush(int valueType) { }

    public virtual void OpenMoreGame() { }

    public virtual void Openforum() { }

    public virtual void StatCustomEvent(string eventName) { }

    public virtual void StatCustomEvents(string eventName, string str) { }

    public virtual void StatRegisterEvent(string eventName) { }

    public virtual void queryGameData(string url) { }

    public virtual void setGameArchive(string gameArchiveVersion, string data) { }

    /// <summary>
    /// Returns nothing itself; the stored text comes through OnGameArchiveResult.
    /// </summary>
    public virtual void getGameArchive(string gameArchiveVersion) { }

    public virtual void ClearGameArchive(string gameArchiveVersion) { }

    /// <summary>
    /// The verdict comes through OnBlockedWordsResult.
    /// </summary>
    public virtual void getBlockedWords(string words) { }

    public virtual void setVibrator(int vibratorTime) { }
}
