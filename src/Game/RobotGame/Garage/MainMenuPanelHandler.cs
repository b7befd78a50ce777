/*
 * Fills the garage's front panel each time it opens: the video buttons, the bottom bar, and the
 * equipped car and robot with their stats. It reads the equipment from GarageState and leaves the
 * placing of models to MainMenuUIHandler.
 */
namespace Game.RobotGame;

/// <summary>The garage menu's front panel, with the equipped car and robot on its plate.</summary>
public sealed class MainMenuPanelHandler : Component
{
    private const int GiftButton = 1;

    public SceneObject[] mainMenuVideoButtons = [];

    public void panelEnabled()
    {
        var (menu, kept) = (MainMenuUIHandler.instance, PermenentUIPanelHandler.Instance);
        GarageState.ShowAll(mainMenuVideoButtons);
        menu.bottomButtonBar.SetActive(true);
        kept.hud.showHudPanel(shouldShowBackButton: false);
        kept.ShowStats(GarageState.EquippedCar, GarageState.EquippedRobot);
        menu.setBikeActive(GarageState.EquippedCarIndex, PanelState.mainMenu);
        menu.setRobotActive(GarageState.EquippedRobotIndex, PanelState.mainMenu);
    }

    public void achievementsButtonPressed()
    {
        // Stays hidden until panelEnabled shows all the video buttons again.
        mainMenuVideoButtons[GiftButton].SetActive(false);
        GarageState.OfferGift(random: true);
    }
}
