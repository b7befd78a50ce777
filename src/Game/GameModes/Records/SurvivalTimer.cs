/*
 * Measures a run from Start to Stop on the game clock and passes its length to the scoreboard,
 * which updates the record and the table. The state is static, so one run is timed at a time, and
 * a new Start discards the time counted so far.
 */
namespace Game.GameModes;

/// <summary>The survival mode's clock, record and table.</summary>
public static class SurvivalTimer
{
    public const string SurvivalResultKey = "SurvivalKey";
    public const float SurvivalDefaultValue = 0f;

    public static readonly PlayerInfo SurvivalPlayerInfo = new(SurvivalResultKey, SurvivalDefaultValue);

    private static readonly ModeScoreboard Scoreboard = new(SurvivalPlayerInfo, () => OnTableUpdate?.Invoke());

    public static event Action? OnTableUpdate;

    public static bool IsStarted { get; private set; }
    public static float StartedTime { get; private set; }

    /// <summary>Seconds of game time; 0 while the clock stands.</summary>
    public static float CurrentTime => IsStarted ? Clock.Now - StartedTime : 0f;
    public static int CurrentTimeToInt => Math.Max(0, Scalar.FloorToInt(CurrentTime));

    public static ResultTable? Table
    {
        get => Scoreboard.Table;
        set => Scoreboard.Table = value;
    }

    public static void Start() => (IsStarted, StartedTime) = (true, Clock.Now);

    /// <summary>Records the run, and returns its length in seconds.</summary>
    public static float Stop()
    {
        // Read before the flag is cleared, since CurrentTime is 0 once the clock stands. For the
        // same reason a second Stop, as when a final is followed by RuleEnd, records nothing.
        var elapsed = CurrentTime;
        IsStarted = false;
        if (elapsed > 0f)
            ResultHandler(elapsed);
        return elapsed;
    }

    /// <summary>
    /// Whole seconds are recorded: a run of 75.9 is saved as 75, though Stop returns 75.9.
    /// </summary>
    public static void ResultHandler(float seconds) => Scoreboard.SaveResult(MathF.Floor(seconds));

    public static ResultTable? InitTable(ResultTable? table) => Scoreboard.InitTable(table, addsPlayer: false);

    public static void UpdateTable() => Scoreboard.UpdateTable();

    public static void Clear() => Scoreboard.Clear();
}
