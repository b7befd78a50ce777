namespace Game.GameModes;

/// <summary>A stored best result; and, shared by all modes, what the result panel shows of the last run.</summary>
/// <param name="infoKey">The preference key. With an empty one nothing is stored.</param>
public sealed class PlayerInfo(string infoKey, float defaultValue)
{
    public const string PlayerName = "Player";

    public static event Action? OnChangeLastResult;

    /// <summary>The current table has been replaced, or its rows have changed.</summary>
    public static event Action? OnTableUpdate;

    public event Action? OnValueUpdate;

    public static bool LastIsRecord { get; set; }

    public static float LastResult
    {
        get;
        set
        {
            field = value;
            OnChangeLastResult?.Invoke();
        }
    }

    public static ResultTable? CurrentTable
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.OnLinesUpdate -= AnnounceTable;
            field = value;
            field?.OnLinesUpdate += AnnounceTable;
            AnnounceTable();
        }
    }

    public float Value
    {
        get => HasKey ? AppPreferences.GetFloat(infoKey, defaultValue) : defaultValue;
        set
        {
            if (!HasKey)
                return;

            AppPreferences.SetFloat(infoKey, value);
            OnValueUpdate?.Invoke();
        }
    }

    /// <summary>The player's row in a table.</summary>
    public ResultLine Line => new(PlayerName, Value);

    private bool HasKey => !string.IsNullOrEmpty(infoKey);

    public void Clear()
    {
        if (HasKey)
            AppPreferences.DeleteKey(infoKey);
    }

    public void CheckResult(float result, bool inverse)
    {
        LastIsRecord = inverse ? result < Value : result > Value;
        if (LastIsRecord)
            Value = result;
        LastResult = result;
    }

    private static void AnnounceTable() => OnTableUpdate?.Invoke();
}
