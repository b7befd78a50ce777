namespace Game.Overlay;

/// <summary>Runs a caller's callbacks for the status replies about one type of advertisement.</summary>
internal sealed class AdStatusHandler(
    int adType,
    string operation,
    Action? onLoad = null,
    Action? onLoadSucess = null,
    Action? onLoadFailed = null,
    Action? onAdShow = null,
    Action? onAdShowSuccess = null,
    Action? onAdShowFailed = null,
    Action? onAdClicked = null,
    Action? OnAdClosed = null,
    Action? OnAdReward = null
)
{
    public void Handle(AdParams reply)
    {
        if (reply.adType != adType || CallbackFor(reply.adStatus) is not var (callback, name))
            return;

        callback?.Invoke();
        Log.Info($"======{operation}=========={name}=======");
    }

    private (Action? Callback, string Name)? CallbackFor(int status) =>
        status switch
        {
            AdParams.AD_LOAD => (onLoad, nameof(onLoad)),
            AdParams.AD_LOAD_S => (onLoadSucess, nameof(onLoadSucess)),
            AdParams.AD_LOAD_F => (onLoadFailed, nameof(onLoadFailed)),
            AdParams.AD_SHOW => (onAdShow, nameof(onAdShow)),
            AdParams.AD_SHOW_S => (onAdShowSuccess, nameof(onAdShowSuccess)),
            AdParams.AD_SHOW_F => (onAdShowFailed, nameof(onAdShowFailed)),
            AdParams.AD_CLICK => (onAdClicked, nameof(onAdClicked)),
            AdParams.AD_CLOSE => (OnAdClosed, nameof(OnAdClosed)),
            AdParams.AD_REWARD => (OnAdReward, nameof(OnAdReward)),
            _ => null,
        };
}
