/*
 * Accepts analytics calls and drops them or, for a HUD button and a numeric parameter, writes a
 * line to the debug log. The class keeps no state, so the calls need no order. RoundOff is plain
 * arithmetic: 25 to the nearest 10 gives 2.5, which rounds to 2 and returns 20, while 35 returns
 * 40.
 */
namespace Game.Overlay;

/// <summary>The studio's analytics hooks. The publisher's SDK reports instead, so these send nothing.</summary>
public static class TelkAnalyticsManager
{
    public static void InitializeAnalytics() { }

    public static void reportLevelStart(int levelNo) { }

    public static void reportLevelComplete(int levelNo, int timeTaken) { }

    public static void reportLevelFail(int levelNo, int timeTaken) { }

    public static void reportTimeAsRobot(float time) { }

    public static void reportTimeAsPlane(float time) { }

    public static void hudButtonPressed(string buttonName) => Debuger.Log(buttonName + "Press Reported");

    public static void ratePopUpShown() { }

    public static void ratePopLaterClicked() { }

    public static void ratePopRateUsClicked() { }

    public static void healthFinishedReviveShown() { }

    public static void reviveUsedFromPop() { }

    public static void reviveUsedFromFail() { }

    public static void reportGeneralEvent(string generalEventString) { }

    public static void reportGeneralEvent(string generalEventString, string ParameterName, string Parameter) { }

    /// <summary>
    /// The type of the third argument picks the overload: 3f comes here, 3 goes to the int one, and
    /// a string is dropped without a log line.
    /// </summary>
    public static void reportGeneralEvent(string generalEventString, string ParameterName, float Parameter) =>
        Debuger.Log("Analytics Call Success");

    public static void reportGeneralEvent(string generalEventString, string ParameterName, int Parameter) =>
        Debuger.Log("Analytics Call Success");

    /// <summary>The nearest multiple; halves go to the even one.</summary>
    public static int RoundOff(int i, int roundTo) => roundTo * (int)MathF.Round((float)i / roundTo);
}
