namespace Game.GameModes;

/// <summary>Shows how the last run went, and follows results that arrive while it is open.</summary>
public sealed class GameModeResultPanel : ResultRows
{
    public const string DefaultTitle = "Your result is";
    public const string RecordTitle = "New Record!";
    public const string LessonLostTitle = "Not this time";
    public const string LessonLostText = "Restart and try again";

    [Required]
    public Label m_TitleText = null!;

    [Required]
    public Label m_NumericalResultText = null!;

    public Label TitleText => m_TitleText;
    public Label NumericalResultText => m_NumericalResultText;

    public void ShowTable() => ShowTable(PlayerInfo.CurrentTable);

    public void ShowTable(ResultTable? table)
    {
        if (table is not null)
            ShowRows(table);
    }

    public void UpdateResult()
    {
        if (ArenaTutorial.State >= ArenaTutorial.TutorialState.RoulettleClick)
        {
            TitleText.Text = "Victory";
            NumericalResultText.Text = "You beat the zombies";
            return;
        }

        // A lesson counts no waves, so a result of 0 would only tell him that he lost.
        if (ArenaTutorial.State == ArenaTutorial.TutorialState.WinArena)
        {
            TitleText.Text = LessonLostTitle;
            NumericalResultText.Text = LessonLostText;
            return;
        }

        TitleText.Text = PlayerInfo.LastIsRecord ? RecordTitle : DefaultTitle;
        NumericalResultText.Text = $"{Math.Max(0, Scalar.FloorToInt(PlayerInfo.LastResult))}";
    }

    protected override void OnEnable()
    {
        UpdateResult();
        ShowTable();
        PlayerInfo.OnChangeLastResult += UpdateResult;
        PlayerInfo.OnTableUpdate += ShowTable;
    }

    protected override void OnDisable()
    {
        PlayerInfo.OnChangeLastResult -= UpdateResult;
        PlayerInfo.OnTableUpdate -= ShowTable;
    }
}
