/*
 * Drives the main menu from one state value: Show stores it and switchScreen turns the panels on
 * or off to match. OnStart resets what a level may have left behind, such as time scale and
 * volume, then shows the main panel and any waiting ad or bonus. Level thumbnails are repainted
 * from the highest unlocked level whenever level selection opens. Other components can reach the
 * menu through the static instance.
 */
namespace Game.RobotGame;

using Game.Overlay.Robot;

public enum MainUIState
{
    MainMenu,
    LevelSelect,
    CharacterSelect,
    Misc,
}

/// <summary>Switches between the main menu's screens, and greets a player who returns from a level.</summary>
public sealed class MainUIHandler : Component
{
    /// <summary>
    /// Setting this alone changes nothing on screen; call switchScreen afterwards, or use Show,
    /// which does both.
    /// </summary>
    public MainUIState menuState;

    [Required]
    public ModeSelection modeSelection = null!;

    [Required]
    public SceneObject mainMenuPanel = null!;

    [Required]
    public SceneObject exitPanel = null!;

    [Required]
    public SceneObject characterSelectPanel = null!;

    [Required]
    public SceneObject characterGuns = null!;

    [Required]
    public SceneObject rewardeVideoPanel = null!;

    [Required]
    public SceneObject BonusPanel = null!;
    public TelkSelectorManager[] selectorManager = [];

    /// <summary>In level order.</summary>
    public UILevelSelectThumb[] allThumbs = [];
    /// <summary>
    /// Counts from 1, unlike the positions in allThumbs, and is copied as it stands into the game
    /// manager's currentLevel.
    /// </summary>
    public int currentlySelectedThumb = 1;
    public ScrollView? scrollRect;
    public float scrollOffset = 0.1f;

    /// <summary>
    /// Reads through Alive, so a handler that went with its scene counts as none and the next one
    /// can take its place in OnCreate.
    /// </summary>
    public static MainUIHandler? instance
    {
        get => field.Alive;
        private set;
    }

    public void switchScreen()
    {
        // LevelSelect and Misc match none of these tests, so either state hides the main panel,
        // the character panel and the guns.
        mainMenuPanel.SetActive(menuState == MainUIState.MainMenu);
        characterSelectPanel.SetActive(menuState == MainUIState.CharacterSelect);
        characterGuns.SetActive(menuState == MainUIState.CharacterSelect);
        if (menuState == MainUIState.LevelSelect)
            lspOpenLevelSelectPanel();
    }

    public void Show(MainUIState state)
    {
        menuState = state;
        switchScreen();
    }

    public void showMainMenuPanel() => Show(MainUIState.MainMenu);

    public void cspBackButtonPressed() => Show(MainUIState.MainMenu);

    public void mmpPlayButtonPressed()
    {
        CustomAdsManager.ShowGPEndAd();
        Show(MainUIState.CharacterSelect);
    }

    public void lspShowLevelSelectPanel() => Show(MainUIState.LevelSelect);

    public void cspShowLevelSelectPanel() => Show(MainUIState.CharacterSelect);

    public void lspOpenLevelSelectPanel()
    {
        setupLevelLockUnlockStatus();
        // Each opening starts again from level 1, so an earlier choice is not kept.
        currentlySelectedThumb = 1;
    }

    public void lspNextButtonPressed()
    {
        TelkGlobalGameManager.Instance.currentLevel = currentlySelectedThumb;
        Show(MainUIState.CharacterSelect);
    }

    public void lspNextLevelScrollPressed()
    {
        // Without a scroll view or a horizontal bar the pattern fails and the press does nothing;
        // the same goes for a bar already at its end.
        if (scrollRect?.HorizontalBar is { Value: < 1f } bar)
            bar.Value += scrollOffset;
    }

    public void lspPreviousLevelScrollPressed()
    {
        // Steps back only if a whole step is left, so the value stays at zero or above: with an
        // offset of 0.1, a bar at 0.05 does not move.
        if (scrollRect?.HorizontalBar is { } bar && bar.Value >= scrollOffset)
            bar.Value -= scrollOffset;
    }

    public void lspUnlockWithVideoPressed()
    {
        if (!CustomAdsManager.isRewardedVideoLoaded())
            return;

        CustomAdsManager.ShowRewardedVideo();
        setupLevelLockUnlockStatus();
    }

    public void UnlockThisLevel() => setupLevelLockUnlockStatus();

    public void cspNextButtonPressed(int weaponIndex, string weaponName) => Stage.Load(GlobalStringsContainer.GAMEPLAY);

    public void mmpRateUsPressed() => App.OpenLink(GlobalStringsContainer.RATEUS);

    public void mmpMoreGamesPressed() => App.OpenLink(GlobalStringsContainer.MOREAPPS);

    /// <summary>Opens or closes the exit pop-up.</summary>
    public void Exit()
    {
        // Tested before the toggle, so the ad comes with opening the pop-up and not with closing
        // it.
        if (!exitPanel.ActiveSelf)
            CustomAdsManager.ShowMainMenuAd();
        exitPanel.SetActive(!exitPanel.ActiveSelf);
    }

    public void OnYesExit() => App.Quit();

    public void OnOkDisable() => rewardeVideoPanel.SetActive(false);

    public void UnlockSurvivalMode() => modeSelection.UpdateUnlockedUI();

    public void setupLevelLockUnlockStatus()
    {
        // Locks everything first, so the loop only has to unlock: a highest level of 3 frees the
        // first three thumbnails. Take accepts a number beyond the array's length, or zero,
        // without failing.
        setAllLockSprites();
        foreach (var thumb in allThumbs.Take(TelkGlobalGameManager.Instance.getHighestUnlockedLevel()))
            thumb.lockImage.SceneObject.SetActive(false);
    }

    public void setAllLockSprites()
    {
        foreach (var thumb in allThumbs)
            thumb.lockImage.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Keeps a living handler that is already registered and fills the place only when it is empty.
    /// </summary>
    protected override void OnCreate() => instance ??= this;

    protected override void OnStart()
    {
        if (MirelTool.IsBackMainMenu)
        {
            // Cleared as it is used, so one won level brings one interstitial and a later visit to
            // the menu brings none.
            MirelTool.IsBackMainMenu = false;
            ScreenAds.Interstitial();
        }

        Preferences.SetInt("CurrentSelectedLevel", 1);
        Show(MainUIState.MainMenu);
        SoundManager.Instance.CityBgSound(SoundManager.Instance.mmSound, false);
        // A level can end with time slowed or stopped, and the scale would carry over into the
        // menu.
        Clock.Scale = 1f;
        Mixer.Volume = 1f;
        if (GlobalGameManager.Instance.showMainMenuAd)
            CustomAdsManager.ShowMainMenuAd();
        // Stays true until MissionBonus.Claim runs, so an unclaimed bonus shows its panel again on
        // the next visit.
        if (MissionBonus.IsWaiting)
            BonusPanel.SetActive(true);
    }

    protected override void OnFrame()
    {
        // The main panel stays active under the exit pop-up, so a second Escape closes what the
        // first one opened.
        if (Keyboard.WentDown(Key.Escape) && mainMenuPanel.ActiveSelf)
            Exit();
        if (Keyboard.WentDown(Key.Space))
            Stage.Load(MenuScenes.OpenWorldMenu);
    }
}
