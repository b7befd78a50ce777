namespace Game.GameModes;

/// <summary>The wave mode's counter, record and table.</summary>
public static class ArenaWave
{
    public const string WaveResultKey = "WaveKey";
    public const float WaveDefaultValue = 0f;

    public static readonly PlayerInfo WavePlayerInfo = new(WaveResultKey, WaveDefaultValue);

    private static readonly ModeScoreboard Scoreboard = new(WavePlayerInfo, () => OnTableUpdate?.Invoke());

    /// <summary>Raised at every assignment, even of the same number.</summary>
    public static event Action<int>? OnNumberUpdate;
    public static event Action? OnTableUpdate;

    /// <summary>The first wave is 0, so this is also the number of waves beaten. Before it, -1.</summary>
    public static int Number
    {
        get;
        set
        {
            field = value;
            OnNumberUpdate?.Invoke(value);
        }
    } = -1;

    public static ResultTable? Table
    {
        get => Scoreboard.Table;
        set => Scoreboard.Table = value;
    }

    public static void Next() => Number++;

    public static void Reset() => Number = -1;

    public static ResultTable? InitTable(ResultTable? table) => Scoreboard.InitTable(table, addsPlayer: true);

    public static void UpdateTable() => Scoreboard.UpdateTable();

    public static void SaveCurrentValue() => Scoreboard.SaveResult(Number);

    public static void Clear() => Scoreboard.Clear();
}
