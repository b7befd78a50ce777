/*
 * Keeps the garage's top bar in step with the player's funds and the active scene. While enabled
 * it listens to FundsChanged and rewrites all its figures at each change. From start to
 * destruction it also listens for scene changes, which decide whether the back button and the
 * power panel show.
 */
namespace Game.RobotGame;

/// <summary>The garage's top bar: money, fuel, and how far off the next car and robot are.</summary>
public sealed class HudPanelHandler : Component
{
    [Required]
    public Label coinText = null!;

    [Required]
    public Label fuelText = null!;

    [Required]
    public Label carCoinsToGo = null!;

    [Required]
    public Label robotCoinsToGo = null!;

    [Required]
    public SceneObject powerPanel = null!;

    [Required]
    public SceneObject hudPanel = null!;

    [Required]
    public Label windowTitle = null!;

    [Required]
    public SceneObject backButton = null!;

    /// <summary>
    /// Remembers the very object subscribed to, so that OnDisable detaches from it even if
    /// GlobalGameManager holds another controller by then.
    /// </summary>
    private GameStateController? watched;

    public void refreshView()
    {
        coinText.Text = $"{GarageState.Money}";
        fuelText.Text = $"{GarageState.Saved.getCurrentNitro()}";
        robotCoinsToGo.Text = CoinsTo(GarageState.Robots.getNextLockedRobot());
        carCoinsToGo.Text = CoinsTo(GarageState.Cars.getNextLockedCar());
    }

    public void showHudPanel(bool shouldShowBackButton)
    {
        hudPanel.SetActive(true);
        backButton.SetActive(shouldShowBackButton);
    }

    public void hideHudPanel() => hudPanel.SetActive(false);

    public void changeTitle(string? title) => windowTitle.Text = title ?? "";

    public void backButtonPressed() => MainMenuUIHandler.instance.navigateBack();

    protected override void OnEnable()
    {
        watched = GarageState.Saved;
        watched.FundsChanged += refreshView;
        // Changes made while the bar was disabled raised no refresh here, so the figures are
        // brought up to date at once.
        refreshView();
    }

    /// <summary>
    /// Ends in OnDestroy rather than OnDisable, so a disabled bar still follows scene changes.
    /// </summary>
    protected override void OnStart() => Stage.ActiveChanged += SuitScene;

    protected override void OnDisable() => watched?.FundsChanged -= refreshView;

    protected override void OnDestroy() => Stage.ActiveChanged -= SuitScene;

    /// <summary>
    /// With 700 coins and a price of 1000 the text says 300; null, meaning no locked item is left
    /// to aim for, gives "Not Available".
    /// </summary>
    private static string CoinsTo(GarageModelController? next) =>
        next is null
            ? "Not Available"
            : "<b><color=yellow>"
                + Math.Abs(GarageState.Money - next.getPrice())
                + "</color></b> Coins To \n"
                + next.Model.name;

    private void SuitScene(Scene scene)
    {
        var name = scene.Name.ToLowerInvariant();
        // Other scenes leave the bar as it was. The name is lower-cased first, so its capitals do
        // not matter.
        if (name is not ("mainmenu" or "gameplay"))
            return;

        showHudPanel(shouldShowBackButton: name == "mainmenu");
        powerPanel.SetActive(name == "gameplay");
    }
}
