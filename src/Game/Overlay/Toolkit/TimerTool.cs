/*
 * Measures whole seconds from one stored time shared by all callers, and runs an action after a
 * delay through CoroutineHelper.
 */
namespace Game.Overlay;

/// <summary>A wall-clock stopwatch and a one-call delay.</summary>
public static class TimerTool
{
    private static DateTime? LastDateTime;

    public static void SetLastDateTime() => LastDateTime = Clock.Calendar;

    /// <summary>Whole seconds since the stored time.</summary>
    public static int GetSpawn()
    {
        // With no time stored yet, counting starts now and the result is 0.
        LastDateTime ??= Clock.Calendar;
        return (int)(Clock.Calendar - LastDateTime.Value).TotalSeconds;
    }

    public static void TimerHelper(Action action, float second, Component runner, bool affectedByTimeScale) =>
        runner.StartRoutine(Timer(action, second, affectedByTimeScale));

    /// <summary>
    /// The flag is turned round for Delay: true waits in scaled game time, false in real seconds.
    /// </summary>
    public static IEnumerator Timer(Action action, float second, bool affectedByTimeScale) =>
        CoroutineHelper.Instance.Delay(second, action, ingoreTimescale: !affectedByTimeScale);
}
