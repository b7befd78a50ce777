/*
 * Fills two bars from a power-up once the base panel has shown the item; an item of another type
 * gets the base part and a warning, and the bars keep their former state.
 */
namespace Game.Ui;

/// <summary>What is left of a power-up's time and of its cool-down.</summary>
public sealed class ShopInfoPanelPowerUp : ShopInfoPanel
{
    [Required]
    public Slider RemainingTimeSlider = null!;

    [Required]
    public Slider RemainingCooldownSlider = null!;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (incItem is not GameItemPowerUp powerUp)
        {
            Log.Warning("Пытался показать инфо PowerUp'а для неизвестного типа предмета.");
            return;
        }

        // The full length is the duration times the item's GetBIValue, so a multiplier of 2 makes
        // 30 seconds left of a 30-second power-up a half-full bar.
        ShowBar(
            RemainingTimeSlider,
            powerUp.RemainingDuration,
            powerUp.Duration * ShopManager.Instance.GetBIValue(powerUp)
        );
        ShowBar(RemainingCooldownSlider, powerUp.RemainingCooldawn, powerUp.Cooldawn);
    }
}
