/*
 * Switches a level's panels by state: UIHandler picks a branch, and ShowOnly turns the state
 * panels off and the wanted one on. Some branches also send the overlay a message to stop or allow
 * its offers. The overlay answers through OnClientEventHandler, which is registered from OnCreate
 * to OnDestroy. Two flags in MirelTool reach beyond this class's panels: one limits the revive
 * offer, the other tells the main menu that the player comes from a won level.
 */
namespace Game.RobotGame;

using Game.Overlay.Robot;

/// <summary>
/// States are requests rather than panels, so several can lead to the same one: gamePlay and resume
/// both show gamePlay.
/// </summary>
public enum UIState
{
    pause,
    gamePlay,
    levelComplete,
    levelFail,
    rewardedVideo,
    resume,
    levelCompleteVideoPanel,
    rateUS,
}

/// <summary>Decides which of a level's panels is on screen, and tells the overlay when its offers may run.</summary>
public sealed class UIManager : Component, IClientEventListener
{
    [Required]
    public SceneObject ObjTimer = null!;

    [Required]
    public SceneObject pause = null!;

    [Required]
    public SceneObject gamePlay = null!;

    [Required]
    public SceneObject levelComplete = null!;

    [Required]
    public SceneObject levelFail = null!;

    [Required]
    public SceneObject rewardedVideo = null!;

    [Required]
    public SceneObject levelCompleteVideoPane = null!;

    [Required]
    public SceneObject rateUsPanel = null!;

    [Required]
    public SceneObject nextLevelPopup = null!;

    [Required]
    public SceneObject inititalPowerUpPanel = null!;

    [Required]
    public Button nextLevelPopupCloseButton = null!;

    /// <summary>
    /// Null until OnCreate has run, so other components should not read it from their own OnCreate.
    /// </summary>
    public static UIManager instance { get; private set; } = null!;

    /// <summary>The caller sets the time scale.</summary>
    public void UIHandler(UIState uState)
    {
        switch (uState)
        {
            case UIState.pause:
                ShowOnly(pause);
                OverlayBus.Send(ClientEventType.StopShowInters);
                break;
            case UIState.gamePlay or UIState.resume:
                ShowOnly(gamePlay);
                OverlayBus.Send(ClientEventType.showInters);
                break;
            case UIState.levelComplete:
                ShowWin();
                break;
            case UIState.levelFail:
                ShowOnly(levelFail);
                break;
            case UIState.rewardedVideo:
                OfferRevive();
                break;
            // Shows the panel of a normal win but skips what ShowWin adds: the survival check, the
            // MirelTool calls and the overlay message.
            case UIState.levelCompleteVideoPanel:
                ShowOnly(levelComplete);
                break;
            case UIState.rateUS:
                ShowOnly(rateUsPanel);
                TelkAnalyticsManager.reportGeneralEvent("RateUs", "Opened", 1);
                break;
        }
    }

    /// <summary>
    /// Covers just the panels that UIHandler chooses between; the timer, the next-level pop-up and
    /// the power-up panel stay as they are.
    /// </summary>
    public void ResetAll()
    {
        foreach (
            var panel in (SceneObject[])
                [pause, gamePlay, levelComplete, levelFail, rewardedVideo, levelCompleteVideoPane, rateUsPanel]
        )
            panel.SetActive(false);
    }

    public void OnClientEventHandler(ClientEventType type, object[] param)
    {
        // The overlay's request counts only in mission mode; elsewhere the timer stays hidden, as
        // OnStart left it.
        if (
            type == ClientEventType.ShowTimer
            && GlobalGameManager.Instance.GetCurrentMode() == SelectedModeType.MISSION
        )
            ObjTimer.SetActive(true);
    }

    public void powerUpClosePressed() => ClosePowerUp("PowerupPanel:NoPressed");

    public void powerupYesPressed() => ClosePowerUp("PowerupPanel:YesPressed");

    protected override void OnCreate()
    {
        OverlayBus.Listen(this, ClientEventType.ShowTimer);
        instance = this;
    }

    protected override void OnStart()
    {
        ObjTimer.SetActive(false);
        // The instance is looked up at the click, not here, so the level manager need not exist
        // yet when this runs.
        nextLevelPopupCloseButton.Clicked += static () => LocalGameManager.instance.CloseUnlockPopup();
    }

    protected override void OnDestroy() => OverlayBus.Forget(this, ClientEventType.ShowTimer);

    /// <summary>
    /// Clears first and shows second; the other way round, ResetAll would hide the wanted panel
    /// too.
    /// </summary>
    private void ShowOnly(SceneObject panel)
    {
        ResetAll();
        panel.SetActive(true);
    }

    private void ShowWin()
    {
        Debuger.Log("游戏胜利");
        MirelTool.SetUnLockDaily();
        // A won survival run ends on the levelFail panel, the other modes on levelComplete.
        ShowOnly(GlobalGameManager.Instance.GetCurrentMode() == SelectedModeType.SURVIVAL ? levelFail : levelComplete);
        // MainUIHandler.OnStart reads and clears this to show one interstitial on the player's
        // return.
        MirelTool.IsBackMainMenu = true;
        OverlayBus.Send(ClientEventType.StopShowInters);
    }

    private void OfferRevive()
    {
        // The first offer sets this flag below and nothing in this class clears it, so a later
        // request lands here and makes no second offer.
        if (MirelTool.IsShowRewardVideo)
        {
            // Time has all but stopped, so a player who turned the offer down needs some panel to go on from.
            if (!rewardedVideo.ActiveSelf && !levelFail.ActiveSelf)
                ShowOnly(levelFail);
            return;
        }

        ShowOnly(rewardedVideo);
        MirelTool.IsShowRewardVideo = true;
        TelkAnalyticsManager.reportGeneralEvent("HealthPopUp", "Open", 1);
        OverlayBus.Send(ClientEventType.StopShowInters);
    }

    /// <summary>
    /// Both answers close the panel and restart time; they differ only in the event reported.
    /// </summary>
    private void ClosePowerUp(string answer)
    {
        TelkAnalyticsManager.reportGeneralEvent(answer);
        inititalPowerUpPanel.SetActive(false);
        Clock.Scale = 1f;
    }
}
