using Newtonsoft.Json;

namespace Game.Overlay;

/// <summary>Plays the Android side where there is none: records each request and answers those that the game waits for.</summary>
public sealed class AndroidStandIn : IAndroidActivity
{
    public List<(int Code, string Text)> Requests { get; } = [];

    /// <summary>The flag queries that answer true.</summary>
    public HashSet<string> Flags { get; } = ["getVideoFlag", "getHiddenVideoFlag", "isSupportExit"];

    public bool WatchesVideosToTheEnd { get; set; } = true;

    public object? Call(string method, params object[] arguments)
    {
        switch (method)
        {
            case SDKInterfaceAndroid.RequestMethod:
                Receive((int)arguments[0], (string)arguments[1]);
                return null;
            case "requestChannelValue":
                return 0;
            default:
                return Flags.Contains(method);
        }
    }

    /// <summary>
    /// Posts a reply in the next frame. The facade stops time after it has asked for a video, so a reply inside the
    /// request would leave the game frozen.
    /// </summary>
    public static void Reply(int type, string msg)
    {
        var envelope = JsonConvert.SerializeObject(new { type, msg });
        Foundation.CoroutineHelper.DelayNextFrameInvoke(() =>
            Stage.FindNamed("QornReceive")?.Send("recieveMessageFromAndroid", envelope)
        );
    }

    private void Receive(int code, string text)
    {
        Requests.Add((code, text));
        if (code == SendAndroid.ShowRewardedVideo)
            Reply(
                FromAndroid.onResult,
                WatchesVideosToTheEnd ? AdBridgeInterface.VideoWatched : AdBridgeInterface.VideoNotWatched
            );
        else if (code == SendAndroid.ShowInterVideo)
            Reply(FromAndroid.onResult, AdBridgeInterface.InterstitialClosed);
    }
}
