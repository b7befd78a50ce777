namespace Game.Overlay;

/// <summary>Asks for fresh promotion pictures once a week, reckoned by the day of the month.</summary>
public sealed class UpdateManager : Component
{
    private const string CounterKey = "DailyCounter";
    private const string LastDayKey = "weeklyUpdate";
    private const int Week = 7;

    /// <summary>From this day on, no month has a whole week left.</summary>
    private const int LateInTheMonth = 25;

    public Action? redownload;

    public void CheckForDayUpdate()
    {
        var today = Clock.Calendar;
        if (!Preferences.HasKey(CounterKey))
        {
            Preferences.SetInt(CounterKey, 0);
            Preferences.SetInt(LastDayKey, today.Day);
            return;
        }

        var last = Preferences.GetInt(LastDayKey);
        if (last == DateTime.DaysInMonth(today.Year, today.Month) || (last >= LateInTheMonth && today.Day < last))
            Preferences.SetInt(LastDayKey, last = 0);
        if (today.Day - last < Week)
            return;

        redownload?.Invoke();
        Preferences.SetInt(LastDayKey, today.Day);
        UpdateDailyCounter();
    }

    public void UpdateDailyCounter() => SavedFlags.Write(CounterKey, (Preferences.GetInt(CounterKey) + 1) % Week);
}
