/*
 * Presents a car with four bars for its ratings and, if the player unlocks it, equips it and takes
 * its price from the saved coins. showCarPanelWithModel stores the kind, key and callback that a
 * later button press reads, so it must come before the buttons. Both buttons end in Close, which
 * tells the callback whether a sale was made and then runs cleanup. Cleanup also runs on start and
 * on disable, so no key, callback or half-filled bar is carried into the next showing.
 */
namespace Game.RobotGame;

/// <summary>A pop-up that presents one model and sells it. It does not check the money: whoever opens it must.</summary>
public sealed class UnlockItemManager : Component
{
    private const float FillSeconds = 2f;

    [Required]
    public SceneObject carPanel = null!;

    [Required]
    public SceneObject robotPanel = null!;

    [Required]
    public SceneObject rootPanel = null!;

    [Required]
    public SceneObject allItemsPanel = null!;
    public SceneObject[] allCars = [];
    public SceneObject[] allRobots = [];

    [Required]
    public Label windowTitle = null!;

    [Required]
    public Picture carFillBarA = null!;

    [Required]
    public Picture carFillBarB = null!;

    [Required]
    public Picture carFillBarC = null!;

    [Required]
    public Picture carFillBarD = null!;

    [Required]
    public Picture robotFillBarA = null!;

    [Required]
    public Picture robotFillBarB = null!;

    [Required]
    public Picture robotFillBarC = null!;

    [Required]
    public Picture robotFillBarD = null!;
    public PanelState panelState;

    private string currentItemKey = "";
    private Action<bool>? popupCloseAction;

    /// <summary>
    /// The key must belong to a car in the catalogue, because the lookup's result is used without a
    /// null check.
    /// </summary>
    public void showCarPanelWithModel(string carKey, Action<bool>? callback)
    {
        var car = GarageState.Cars.getCarModelControllerForKey(carKey)!;
        GarageState.ShowAll([allItemsPanel, rootPanel, carPanel]);
        turnOnCar(GarageState.Cars.getIndex(carKey));
        (panelState, currentItemKey, popupCloseAction) = (PanelState.car, carKey, callback);
        windowTitle.Text = car.Model.name;

        var specs = car.getCarSpecsStruct();
        Fill(carFillBarA, specs.engine);
        Fill(carFillBarB, specs.speed);
        Fill(carFillBarC, specs.grip);
        Fill(carFillBarD, specs.acceleration);
    }

    public void unlockButtonPressed()
    {
        var index = $"{GarageState.Cars.getIndex(currentItemKey)}";
        if (panelState == PanelState.car)
        {
            GarageState.Saved.setEquippedCar(index);
            Sell(GarageState.Cars.getCarModelControllerForKey(currentItemKey)!);
        }
        else
        {
            GarageState.Saved.setEquippedRobot(index);
            Sell(GarageState.Robots.getCarModelControllerForKey(currentItemKey)!);
        }
        Close(bought: true);
    }

    public void backButtonPressed() => Close(bought: false);

    public void setCamera(Camera camera) => rootPanel.GetInParent<Canvas>()!.Camera = camera;

    public void turnOnCar(int index) => GarageState.ShowOnly(allCars, index);

    public void turnOnRobot(int index) => GarageState.ShowOnly(allRobots, index);

    public void cleanup()
    {
        GarageState.ShowOnly(
            [carPanel, robotPanel, rootPanel, allItemsPanel, .. allCars, .. allRobots],
            MainMenuUIHandler.NoModel
        );
        foreach (
            var bar in (Picture[])
                [
                    carFillBarA,
                    carFillBarB,
                    carFillBarC,
                    carFillBarD,
                    robotFillBarA,
                    robotFillBarB,
                    robotFillBarC,
                    robotFillBarD,
                ]
        )
        {
            // Cancelled before the fill is emptied, or a sweep still running would write its next
            // value over the zero.
            Tweens.CancelAll(bar);
            bar.FillAmount = 0f;
        }
        (currentItemKey, popupCloseAction) = ("", null);
    }

    protected override void OnStart() => cleanup();

    protected override void OnDisable() => cleanup();

    /// <summary>
    /// Real time keeps the bars moving while a panel has all but stopped the game clock.
    /// </summary>
    private static void Fill(Picture bar, float rating) => StatsPanel.Sweep(bar, rating, FillSeconds).InRealTime();

    /// <summary>
    /// The price is added as a negative amount, so a price of 500 changes the coins by -500.
    /// </summary>
    private static void Sell(GarageModelController item)
    {
        item.Buy();
        GarageState.Saved.addToCoins(-item.getPrice());
    }

    private void Close(bool bought)
    {
        // The callback must run before cleanup, which sets it to null. Cleanup then also wipes
        // whatever the callback did to this pop-up, so the callback cannot open it again directly.
        popupCloseAction?.Invoke(bought);
        cleanup();
    }
}
