namespace Game.Ui;

/// <summary>Cool-downs and day changes by the device's clock. Moments are file times.</summary>
public static class TimeManager
{
    public static long Now => Clock.Calendar.ToFileTime();

    /// <summary>The last local midnight.</summary>
    public static long Today => Clock.Calendar.Date.ToFileTime();

    public static bool OnCoolDown(long start, long seconds) => Now < start + seconds * TimeSpan.TicksPerSecond;

    /// <summary>Seconds; negative once the cool-down is over.</summary>
    public static int RemainingCooldawn(long start, long seconds) =>
        int.CreateSaturating((start + seconds * TimeSpan.TicksPerSecond - Now) / TimeSpan.TicksPerSecond);

    public static bool AnotherDay(long fileTime) => Clock.Calendar.Date > DateTime.FromFileTime(fileTime).Date;
}
