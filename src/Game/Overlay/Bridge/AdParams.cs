/*
 * Turns the JSON text of one advertisement reply into a record and names the numbers that record
 * uses. Decode reads the members through BridgeReply; AdStatusHandler then compares adType and
 * adStatus with the constants to choose a callback.
 */
namespace Game.Overlay;

/// <summary>A status reply about one advertisement.</summary>
public sealed record AdParams(string platform, string? adCode, int adSource, int adType, int adStatus, string? msg)
{
    public const int AD_TYPE_UNKNOW = 0;
    public const int AD_TYPE_SPLASH = 1;
    public const int AD_TYPE_BANNER = 2;
    public const int AD_TYPE_INTERSTITIAL = 3;
    public const int AD_TYPE_VIDEO = 4;
    public const int AD_TYPE_NATIVE = 5;
    public const int AD_TYPE_FLOAT_ICON = 6;

    public const int AD_LOAD = 500;
    public const int AD_LOAD_S = 501;
    public const int AD_LOAD_F = 502;
    public const int AD_SHOW = 503;
    public const int AD_SHOW_S = 504;
    public const int AD_SHOW_F = 505;
    public const int AD_CLICK = 506;
    public const int AD_CLOSE = 507;
    public const int AD_HIDE = 508;
    public const int AD_REWARD = 509;
    public const int AD_SKIP = 510;

    /// <summary>Throws unless the text is an object with all five members.</summary>
    public static AdParams Decode(string text)
    {
        var reply = new BridgeReply(text);
        // A JSON null counts as 0, which for adType is AD_TYPE_UNKNOW and for adStatus matches no
        // status constant. Text that is not an integer throws in int.Parse.
        return new(
            "android",
            reply.Text("adCode"),
            reply.Number("adSource") ?? 0,
            reply.Number("adType") ?? 0,
            reply.Number("adStatus") ?? 0,
            reply.Text("error")
        );
    }
}
