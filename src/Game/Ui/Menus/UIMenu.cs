/*
 * Handles the choices of the main menu. Starting afresh and quitting each hand a callback to the
 * yes/no panel, and nothing is cleared or closed until that callback runs. Each start of the
 * component also adds one to a saved count.
 */
namespace Game.Ui;

/// <summary>The main menu: starts a new game or quits, each after asking.</summary>
public sealed class UIMenu : Component
{
    private const string LaunchCountKey = "appLaunchCount";

    public SceneObject? ObjClearPrefs;

    [Required]
    public MenuPanelManager PanelManager = null!;

    [Required]
    public LoadSceneController SceneController = null!;

    [Required]
    public Animator LoadingPanel = null!;
    public SceneObject? Background1;

    public int appLaunchCount { get; private set; }

    public void StartNewGame()
    {
        Debuger.Log("开始新游戏");
        SDKManager.Instance.ShowBanner("0");
        UniversalYesNoPanel.Instance.DisplayOffer("新游戏", "是否开始新的游戏? 所有进度都将丢失.", BeginAfresh);
    }

    public void CloseApplication() =>
        UniversalYesNoPanel.Instance.DisplayOffer("Are you sure you want to quit?", PanelManager.ExitApplication);

    /// <summary>The game asks for no rating.</summary>
    public void showRateUs() { }

    protected override void OnCreate() => ObjClearPrefs.Alive?.SetActive(false);

    protected override void OnStart()
    {
        // Counted once for each instance that starts, so a menu created twice in one run adds two.
        appLaunchCount = AppPreferences.GetInt(LaunchCountKey) + 1;
        AppPreferences.SetInt(LaunchCountKey, appLaunchCount);
        AppPreferences.Save();
    }

    private void BeginAfresh()
    {
        // The saves are cleared before the scene load begins, so that the new scene does not start
        // from the old progress.
        PanelManager.ResetSaves();
        PanelManager.OpenPanel(LoadingPanel);
        SceneController.Load();
        Background1.Alive?.SetActive(false);
    }
}
