/*
 * Gives the garage's screens one place to reach the top bar, stats, shop and loading screen.
 * ShowStats serves the front panel and both showrooms, and a scene change hides the loading
 * screen.
 */
namespace Game.RobotGame;

/// <summary>Holds the garage's panels that last for the whole run.</summary>
public sealed class PermenentUIPanelHandler : Singleton<PermenentUIPanelHandler>
{
    [Required]
    public HudPanelHandler hud = null!;

    [Required]
    public StatsPanel carStatsPanel = null!;

    [Required]
    public ShopPanelHandler shopPanel = null!;

    [Required]
    public UnlockItemManager unlockItemManager = null!;

    [Required]
    public SceneObject loadingScreen = null!;

    public void ShowStats(CarModelController? car, RobotModelController? robot)
    {
        // Either argument may be null: the garage passes only a car, the hangar only a robot.
        carStatsPanel.SceneObject.SetActive(true);
        carStatsPanel.populateDialsAndNumbers(car, robot);
    }

    protected override void OnCreate() => Stage.ActiveChanged += HideLoadingScreen;

    protected override void OnDestroy() => Stage.ActiveChanged -= HideLoadingScreen;

    protected override void OnEnableCallback() { }

    protected override void OnApplicationQuitCallback() { }

    /// <summary>
    /// Whoever starts a load need not hide the screen, as any change of the active scene does it.
    /// </summary>
    private void HideLoadingScreen(Scene scene) => loadingScreen.SetActive(false);
}
