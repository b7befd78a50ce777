/*
 * Numbers the replies that arrive from the Android side as a type beside a msg text;
 * AndroidStandIn, for instance, answers video requests with onResult (7). Both sides must agree on
 * the values.
 */
namespace Game.Overlay;

/// <summary>The types of replies from the Android side.</summary>
public static class FromAndroid
{
    public const int InitSDKSuccessful = 0;
    public const int InitSDKFail = 1;
    public const int LoginSuccess = 2;
    public const int LoginFail = 3;
    public const int Exit = 4;
    public const int onResult = 7;
    public const int onResourceResult = 8;
    public const int LogOut = 9;
    public const int onSwitchAccount = 10;
    public const int getGameArchive = 12;
    public const int OnSelectResult = 13;
    public const int onAdResult = 14;
}
