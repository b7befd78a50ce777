namespace Game.RobotGame;

/// <summary>The garage's shop, which offers a gift to a player who is short of money.</summary>
public sealed class ShopPanelHandler : Component
{
    public void panelEnabled() => PermenentUIPanelHandler.Instance.hud.showHudPanel(shouldShowBackButton: false);

    public void doneButtonPressed()
    {
        SceneObject.SetActive(false);
        MainMenuUIHandler.instance.openPanel(PanelType.mainPanel);
        CustomAdsManager.ShowMainMenuAd();
    }

    public void noThanksButtonPressed() => doneButtonPressed();

    public void doubleOrNothingButtonPressed() => GarageState.OfferGift(random: false);
}
