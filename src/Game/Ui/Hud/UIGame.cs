/*
 * Joins the HUD's widgets and buttons to the game's state. Win and Loose both end in Complete,
 * which pauses the game, opens the matching panel and, for a win, saves the stars and opens the
 * next level. ExitInMenu only asks; LeaveForMenu runs once the dialog's yes button is clicked.
 * OnCreate must run before a level can be completed, because it clears the static IsCompleted.
 */
namespace Game.Ui;

/// <summary>The HUD's controller: pausing, leaving for the menu, and the end of a level.</summary>
[Order(-800)]
public sealed class UIGame : Component
{
    /// <summary>Seconds of play between two requests for an advertisement.</summary>
    private const float InterstitialPeriod = 50f;
    private const int ExitDelayMilliseconds = 500;
    private const int StarsForWinning = 2;

    public Key ScreenshotKey = Key.Keypad0;

    /// <summary>Breaks into an attached debugger; it does not pause the game.</summary>
    public Key PauseKey = Key.KeypadFullStop;

    [Required]
    public MenuPanelManager PanelManager = null!;

    [Required]
    public SceneObject achievmentUI = null!;

    [Required]
    public Animator GamePanel = null!;

    [Required]
    public Animator PausePanel = null!;

    [Required]
    public Animator LoosePanel = null!;

    [Required]
    public Animator WinPanel = null!;
    public Label? Timer;
    public Label? Score;
    public Slider? ProgeressBar;
    public Slider? HpBar;
    public bool HDScreenshots;

    private float timer;

    public event Action? OnPausePanelOpen;
    public event Action? OnExitInMenu;

    public static UIGame Instance { get; private set; } = null!;
    public static bool IsCompleted { get; private set; }

    public void Pause()
    {
        OnPausePanelOpen?.Invoke();
        GameplayUtils.PauseGame();
    }

    public void Pause(bool isFromRewardBtn) => Pause();

    public void Resume() => GameplayUtils.ResumeGame();

    public void ExitInMenu() => UniversalYesNoPanel.Instance.DisplayOffer("退出游戏", "你确定吗?", LeaveForMenu);

    public void Win() => Complete(true, StarsForWinning);

    public void Loose() => Complete(false, 0);

    /// <summary>
    /// The first call decides the level's outcome: a loss reported after a win returns at once, and
    /// so does a second win. Stars are shown and saved for a win only.
    /// </summary>
    public void Complete(bool won, int starsCount)
    {
        if (IsCompleted)
            return;

        IsCompleted = true;
        GameplayUtils.PauseGame();
        var panel = won ? WinPanel : LoosePanel;
        PanelManager.OpenPanel(panel);
        panel.Get<SoundSource>()?.Play();
        if (!won)
            return;

        panel.Get<WinnerStarsController>()?.SetStarts(starsCount);
        RecordWin(MApplication.CurrentLevel, starsCount);
    }

    public void SetProgress(float value) => ProgeressBar.Alive?.Value = value;

    public void SetHP(float value) => HpBar.Alive?.Value = value;

    /// <summary>
    /// Hours are dropped: 1 h 2 min 5.3 s reads 02:05.3.
    /// </summary>
    public void SetTime(DateTime value) => Timer.Alive?.Text = value.ToString("mm:ss.f");

    public void SetScore(int score) => Score.Alive?.Text = score.ToString();

    protected override void OnCreate()
    {
        // A pause and a static flag can both outlast the scene that set them. Without these two
        // lines a level could start frozen, and Complete would return without opening a panel.
        GameplayUtils.ResumeGame();
        IsCompleted = false;
        Instance = this;
        SDKManager.Instance.ShowBanner("0");
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer > InterstitialPeriod)
        {
            SDKManager.Instance.ShowInters();
            timer = 0f;
        }

        if (Keyboard.WentDown(ScreenshotKey))
            GameplayUtils.PerformScreenshot(HDScreenshots ? 2 : 1);
        if (Keyboard.WentDown(PauseKey) && System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }

    /// <summary>
    /// Saves only improvements: 2 stars leave a record of 3 as it is, but raise a record of 1 to 2.
    /// The rest of the record is carried over by the copy.
    /// </summary>
    private static void RecordWin(int level, int starsCount)
    {
        var record = LevelsProfile.GetLevelInfo(level);
        if (record.StarsCount < starsCount)
            LevelsProfile.SetLevelInfo(level, record with { StarsCount = starsCount });
        // An open level is left alone, since a fresh LevelInfo would replace the stars already
        // earned there.
        if (!LevelsProfile.GetLevelInfo(level + 1).IsAvailable)
            LevelsProfile.SetLevelInfo(level + 1, new LevelInfo(IsAvailable: true));
    }

    private void LeaveForMenu()
    {
        // Listeners are told before the scene is replaced, while the objects of this one still
        // exist.
        OnExitInMenu?.Invoke();
        if (MirelTool.IsTryWeapon)
            EventManager.Instance.DispatchClientEvent(ClientEventType.UnEquipWeapon2);
        Thread.Sleep(ExitDelayMilliseconds);
        Debuger.Log("返回主页");
        Stage.Load(nameof(Constants.Scenes.Menu));
    }
}
