/*
 * Turns texts from the native side into a saved login state, login callbacks and a video reward.
 * InitCallback reuses the live receiver or makes a new one, which OnCreate hands to Stage.Keep.
 */
namespace Game.Overlay;

/// <summary>Receives the texts that the native iOS side posts.</summary>
public sealed class IosMirelCallBack : Component
{
    private const string LoginKey = "Logo";
    private const string LoginAccepted = "200";
    private const int LoggedIn = 100;

    private static IosMirelCallBack? instance;

    /// <summary>
    /// A plain delegate field: subscribe with +=, because = drops the handlers already there.
    /// </summary>
    public LoginSuccessful? OnLoginSuccessful;
    public LoginFailed? OnLoginFailed;

    public delegate void LoginSuccessful();
    public delegate void LoginFailed();

    public bool IsLogin => true;

    public static IosMirelCallBack InitCallback() =>
        instance = instance.Alive ?? KeptObject.With<IosMirelCallBack>("OSEvent");

    public void LogoInCallBack(string msg)
    {
        if (msg != LoginAccepted)
        {
            Log.Info("回调登录失败");
            ShowOnLoginFailed();
            return;
        }

        Log.Info("回调登录成功");
        // Saved before the callback runs, so a handler already finds the new login state.
        SavedFlags.Write(LoginKey, LoggedIn);
        ShowOnLoginSuccessful();
    }

    public void ShowOnLoginSuccessful() => OnLoginSuccessful?.Invoke();

    public void ShowOnLoginFailed() => OnLoginFailed?.Invoke();

    public void LogoOutCallBack(string msg)
    {
        SavedFlags.Write(LoginKey, 0);
        Log.Info("回调登出");
    }

    public void ShowVideoCallBack(string msg)
    {
        // The msg is not looked at: each call reports a watched video to the bridge that
        // SDKManager holds at that moment.
        SDKManager._adBridgeInterface.OnRewardVideo?.Invoke(AdBridgeInterface.VideoWatched);
        Log.Info("播放激励视频回调");
    }

    public void PlayerHubCallBack(string msg) => Log.Info(msg == "0" ? "失败" : "成功");

    protected override void OnCreate() => Stage.Keep(SceneObject);
}
