/*
 * Adds the ammunition's type and the amount held to the common texts. The amount is read at each
 * ShowInfo call, so it changes on screen only when the item is shown again.
 */
namespace Game.Ui;

/// <summary>A kind of ammunition, and how much of it the player holds.</summary>
public sealed class ShopInfoPanelAmmo : ShopInfoPanel
{
    [Required]
    public Label AmmoTypeText = null!;

    [Required]
    public Label CurrAmmoAmountText = null!;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        // The common texts are already filled by now; the two ammunition labels keep their
        // previous text.
        if (incItem is not GameItemAmmo ammo)
        {
            Log.Warning("Пытался показать инфо о патронах для неизвестного типа предмета.");
            return;
        }

        AmmoTypeText.Text = "弹药类型: " + DisplayNames.Of(ammo.AmmoType);
        CurrAmmoAmountText.Text = "当前数量: " + ShopManager.Instance.GetBIValue(ammo);
    }
}
