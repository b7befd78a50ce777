/*
 * Shows the cars one at a time in the garage and lets the player buy, equip and choose them.
 * Showroom drives the browsing, and this class supplies the car list, the chosen key and, through
 * Exhibit, the models and stats to display. Choosing writes the index both to the menu, for this
 * visit, and to the saved state.
 */
namespace Game.RobotGame;

/// <summary>The car garage.</summary>
public sealed class GaragePanelHandlerCars : Showroom
{
    protected override int ModelCount => Menu.allCars.Length;
    protected override string ChosenKey => Menu.selectedCarKey;

    public override void panelEnabled()
    {
        Open(GarageState.EquippedCarIndex, SoundManager.Instance.engineSound, Menu.bottomBarCarTutorial);
        MenuSounds.Announce(sounds => sounds.selectACar);
    }

    public override void buyButtonPressed()
    {
        if (TryBuy())
            MenuSounds.Announce(sounds => sounds.shortSiren);
    }

    public override void selectButtonPressed()
    {
        Choose();
        MenuSounds.Announce(sounds => sounds.carSelected);
    }

    public override void nextButtonPressed() => Menu.openPanel(PanelType.robotPanel);

    /// <summary>One button for both: chooses a car that is owned, and buys and equips one that is not.</summary>
    public void selectCarPressed()
    {
        // Buying equips the car but leaves selectedCarKey alone: for an unowned car 2, the first
        // press buys and equips it, and a second press chooses it.
        if (currentBikeModel.getIfBought())
            Choose();
        else if (TryBuy())
            GarageState.Saved.setEquippedCar($"{currentBikeIndex}");
        else
            Kept.shopPanel.SceneObject.SetActive(true);
    }

    protected override GarageModelController Exhibit(int index)
    {
        var car = GarageState.Cars.getCarModelByIndex(index)!;
        Menu.setBikeActive(index, PanelState.car);
        // NoModel takes the robot off its plates, so that only the car is on show.
        Menu.setRobotActive(MainMenuUIHandler.NoModel, PanelState.mainMenu);
        Kept.ShowStats(car, null);
        return car;
    }

    private void Choose()
    {
        Menu.selectedCarKey = $"{currentBikeIndex}";
        GarageState.Saved.setEquippedCar(Menu.selectedCarKey);
        navigationButotnClicked(0);
    }
}
