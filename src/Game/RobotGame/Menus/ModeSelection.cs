/*
 * Lets the player pick a mode and sends them on to the level list or straight into the game.
 * Button presses meet in ModeButtonClicked, apart from BtnMission, which has its own handler;
 * Choose stores the mode in the game manager, and NextButtonClicked reads it back to decide where
 * to go. Opening the screen runs the same path with goOn false. Survival is unlocked by a reward
 * callback and remembered in a saved flag, which OnEnable checks.
 */
namespace Game.RobotGame;

using Game.Overlay.Robot;

/// <summary>The screen that picks career, survival or mission.</summary>
public sealed class ModeSelection : Component
{
    /// <summary>A stored 1 means open, despite the name.</summary>
    private const string survivalModePref = "SurvivalLocked";

    [Required]
    public SceneObject previousScreen = null!;

    [Required]
    public SceneObject nextScreen = null!;

    [Required]
    public SceneObject loadingScreen = null!;

    [Required]
    public SceneObject UnlockModePanel = null!;

    [Required]
    public SceneObject survivalLock = null!;

    [Required]
    public Button BtnMission = null!;
    public List<ModeButton> modeButtons = [];

    private static GlobalGameManager Manager => GlobalGameManager.Instance;

    /// <summary>
    /// With goOn false a mode is only stored and, for career and survival, highlighted; the other
    /// button types ignore the argument.
    /// </summary>
    public void ModeButtonClicked(ModeBtnType type, bool goOn)
    {
        switch (type)
        {
            case ModeBtnType.CAREER:
                Highlight(type);
                Choose(SelectedModeType.CAREER, goOn);
                break;
            case ModeBtnType.SURVIVAL:
                Highlight(type);
                Choose(SelectedModeType.SURVIVAL, goOn);
                Debuger.Log("生存模式");
                break;
            // Must stand before the plain MISSION case, which would otherwise take every mission
            // press. This branch leaves for the open-world menu without storing a mode.
            case ModeBtnType.MISSION when SDKManager.Instance.IsHiddenVideoFlag():
                MirelTool.EnterOpenWorldGame2();
                Stage.LoadInBackground(MenuScenes.OpenWorldMenu);
                break;
            case ModeBtnType.MISSION:
                Choose(SelectedModeType.MISSION, goOn);
                Debuger.Log("敬请期待");
                break;
            case ModeBtnType.NEXT:
                NextButtonClicked();
                break;
            case ModeBtnType.BACK:
                LeaveFor(previousScreen);
                break;
            case ModeBtnType.SURVIVALLOCKED or ModeBtnType.DONTBUY:
                // One call serves both buttons: the locked button opens the offer and DONTBUY
                // closes it.
                UnlockModePanel.SetActive(type == ModeBtnType.SURVIVALLOCKED);
                break;
            case ModeBtnType.BUYSURVIVAL:
                // Passes OpenSurvival on as a callback, so survival opens only if the SDK manager
                // calls it.
                SDKManager.Instance.ShowReward(OpenSurvival);
                break;
        }
    }

    public void NextButtonClicked()
    {
        // Career goes on to nextScreen; survival and mission load the game scene directly.
        if (Manager.GetCurrentMode() == SelectedModeType.CAREER)
            LeaveFor(nextScreen);
        else
            MenuScenes.LoadLevelBehind(loadingScreen);
    }

    public void OnClickBtnMission() => Choose(SelectedModeType.MISSION, goOn: true);

    /// <summary>
    /// Changes the screen only and saves nothing, so it can be repeated. The list must hold a
    /// SURVIVAL button, or the lookup gives null and the call throws.
    /// </summary>
    public void UpdateUnlockedUI()
    {
        survivalLock.SetActive(false);
        GetModeButtonByType(ModeBtnType.SURVIVAL)!.Require<Button>().Interactable = true;
    }

    public ModeButton? GetModeButtonByType(ModeBtnType type) => modeButtons.Find(button => button.modeType == type);

    protected override void OnCreate() => BtnMission.Clicked += OnClickBtnMission;

    protected override void OnStart()
    {
        // Each handler captures its own button and reads modeType at the click, not here.
        foreach (var button in modeButtons)
            button.Require<Button>().Clicked += () => ModeButtonClicked(button.modeType, goOn: true);
    }

    protected override void OnEnable()
    {
        // Restores the highlight without leaving the screen. Any stored mode but career, mission
        // included, is set to survival here.
        ModeButtonClicked(
            Manager.GetCurrentMode() == SelectedModeType.CAREER ? ModeBtnType.CAREER : ModeBtnType.SURVIVAL,
            goOn: false
        );
        if (SavedFlags.IsSet(survivalModePref))
            UpdateUnlockedUI();
        ScreenAds.Banner();
    }

    /// <summary>
    /// Runs over the career and survival buttons alone and switches each by comparison, so one is
    /// lit and the other dark.
    /// </summary>
    private void Highlight(ModeBtnType chosen)
    {
        foreach (
            var button in modeButtons.Where(button => button.modeType is ModeBtnType.CAREER or ModeBtnType.SURVIVAL)
        )
            button.selectedStateImage.Alive?.SetActive(button.modeType == chosen);
    }

    private void Choose(SelectedModeType mode, bool goOn)
    {
        // Stored before moving on, because NextButtonClicked decides by the manager's current
        // mode.
        Manager.SetSelectedMode(mode);
        if (goOn)
            NextButtonClicked();
    }

    private void LeaveFor(SceneObject screen)
    {
        screen.SetActive(true);
        SceneObject.SetActive(false);
    }

    private void OpenSurvival()
    {
        UnlockModePanel.SetActive(false);
        // The flag reopens survival whenever the screen is enabled; the call below does it for the
        // screen already showing.
        SavedFlags.Set(survivalModePref);
        UpdateUnlockedUI();
    }
}
