/*
 * Filters status replies down to one type of advertisement and maps each accepted status to a
 * callback and its name. Handle checks the type first, then asks CallbackFor, which returns null
 * for a status that has no callback.
 */
namespace Game.Overlay;

/// <summary>Runs a caller's callbacks for the status replies about one type of advertisement.</summary>
internal sealed class AdStatusHandler(int adType, string operation, AdCallbacks? callbacks)
{
    public void Handle(AdParams reply)
    {
        if (reply.adType != adType || CallbackFor(reply.adStatus) is not var (callback, name))
            return;

        // A missing callback is skipped but the step is still logged; a callback that throws
        // leaves no log line.
        callback?.Invoke();
        Debuger.Log($"======{operation}=========={name}=======");
    }

    /// <summary>
    /// With adType 4, a reply of type 4 and status 501 gives onLoadSucess; AD_HIDE (508) and
    /// AD_SKIP (510) fall to the last arm and are ignored.
    /// </summary>
    private (Action? Callback, string Name)? CallbackFor(int status) =>
        status switch
        {
            AdParams.AD_LOAD => (callbacks?.onLoad, nameof(AdCallbacks.onLoad)),
            AdParams.AD_LOAD_S => (callbacks?.onLoadSucess, nameof(AdCallbacks.onLoadSucess)),
            AdParams.AD_LOAD_F => (callbacks?.onLoadFailed, nameof(AdCallbacks.onLoadFailed)),
            AdParams.AD_SHOW => (callbacks?.onAdShow, nameof(AdCallbacks.onAdShow)),
            AdParams.AD_SHOW_S => (callbacks?.onAdShowSuccess, nameof(AdCallbacks.onAdShowSuccess)),
            AdParams.AD_SHOW_F => (callbacks?.onAdShowFailed, nameof(AdCallbacks.onAdShowFailed)),
            AdParams.AD_CLICK => (callbacks?.onAdClicked, nameof(AdCallbacks.onAdClicked)),
            AdParams.AD_CLOSE => (callbacks?.OnAdClosed, nameof(AdCallbacks.OnAdClosed)),
            AdParams.AD_REWARD => (callbacks?.OnAdReward, nameof(AdCallbacks.OnAdReward)),
            _ => null,
        };
}
