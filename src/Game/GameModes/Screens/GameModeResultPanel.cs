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

    /// <summary>
    /// Seconds by the watch for which the panel's keys press nothing once it is shown, and at least two frames more: it
    /// comes the moment he falls, and Escape struck in the heat of the fight, to pause, would take him off to the hall
    /// before he had read how the round went.
    /// </summary>
    public float ArrivalSeconds = 1f;

    private float shownAt;
    private int shownInFrame;
    private bool keysHeldOff;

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
        (shownAt, shownInFrame) = (Clock.RealNow, Clock.FrameCount);
        LetKeysPress(false);
        UpdateResult();
        ShowTable();
        PlayerInfo.OnChangeLastResult += UpdateResult;
        PlayerInfo.OnTableUpdate += ShowTable;
    }

    protected override void OnFrame()
    {
        if (keysHeldOff && Clock.RealNow >= shownAt + ArrivalSeconds && Clock.FrameCount > shownInFrame + 2)
            LetKeysPress(true);
    }

    protected override void OnDisable()
    {
        LetKeysPress(true);
        PlayerInfo.OnChangeLastResult -= UpdateResult;
        PlayerInfo.OnTableUpdate -= ShowTable;
    }

    private void LetKeysPress(bool allowed)
    {
        keysHeldOff = !allowed;
        foreach (var shortcut in SceneObject.GetAllInChildren<KeyShortcut>(includeInactive: true))
            shortcut.Enabled = allowed;
    }
}
