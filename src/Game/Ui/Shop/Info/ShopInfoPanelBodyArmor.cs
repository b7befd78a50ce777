/*
 * Adds the coloured amount of armour held to the common texts; for another kind of item it logs a
 * warning and leaves the amount label as it was.
 */
namespace Game.Ui;

/// <summary>How much body armour the player holds.</summary>
public sealed class ShopInfoPanelBodyArmor : ShopInfoPanel
{
    [Required]
    public Label CurrBodyArmorAmountText = null!;
    public Colour m_AmountColor = Colour.White;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (incItem is GameItemBodyArmor)
            CurrBodyArmorAmountText.Text = HeldAmount(incItem, m_AmountColor);
        else
            Log.Warning("Пытался показать инфо о бронике для неизвестного типа предмета.");
    }
}
