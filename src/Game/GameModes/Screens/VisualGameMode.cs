namespace Game.GameModes;

/// <summary>How a mode appears in the menu.</summary>
public sealed class VisualGameMode : DataAsset
{
    public string m_ModeName = "";
    public string m_Description = "";

    [Required]
    public GameMode m_gameMode = null!;
    public ResultTableObject? m_DefaultTable;

    /// <summary>The preference key of the mode's best result.</summary>
    public string TableKey = "";
    public float DefaultValue;
    public Sprite? m_Icon;
    public ProgressStage[] progressStages = [];

    public string ModeName => m_ModeName;
    public string Description => m_Description;
    public GameMode Mode => m_gameMode;
    public Sprite? ModeIcon => m_Icon;
    public PlayerInfo? PlayerInfo => field ??= TableKey.Length > 0 ? new(TableKey, DefaultValue) : null;

    /// <summary>Built anew each time, with the player's best as it is now.</summary>
    public ResultTable? ResultTable
    {
        get
        {
            if (PlayerInfo is null || m_DefaultTable is null)
                return null;

            var table = m_DefaultTable.GetResultTable();
            table.Add(PlayerInfo.Line);
            return table;
        }
    }

    /// <summary>Of the highest stage that the best result has reached; of equal stages, the last.</summary>
    public Sprite? ProgressIcon =>
        PlayerInfo?.Value is { } best
            ? progressStages
                .Where(stage => stage.MinThreshold <= best)
                .OrderBy(stage => stage.MinThreshold)
                .LastOrDefault()
                ?.Icon
            : null;

    /// <summary>A badge for a best result of at least a threshold.</summary>
    public sealed record ProgressStage(Sprite? Icon, float MinThreshold);
}
