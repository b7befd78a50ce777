/*
 * Adds the coloured number of kits held to the common texts; for another kind of item it logs a
 * warning and leaves the amount label as it was.
 */
namespace Game.Ui;

/// <summary>How many health kits the player holds.</summary>
public sealed class ShopInfoPanelHealthKit : ShopInfoPanel
{
    [Required]
    public Label CurrHealthKitAmountText = null!;
    public Colour m_AmountColor = Colour.White;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (incItem is GameItemHealth)
            CurrHealthKitAmountText.Text = HeldAmount(incItem, m_AmountColor);
        else
            Log.Warning("Пытался показать инфо о здоровье для неизвестного типа предмета.");
    }
}
