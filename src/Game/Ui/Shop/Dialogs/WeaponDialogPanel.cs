/*
 * Shows the weapon slots that suit the chosen weapon, then either equips it or offers a locked
 * slot for sale. CheckAvailable sets BuyFirst on each slot, and that flag decides both the picture
 * from GetImage and whether a click reaches ProceedSlot or BuySlot. A purchase goes through a
 * yes/no panel and ends in CompletePurchase.
 */
namespace Game.Ui;

/// <summary>Puts a weapon in a slot, and sells the slots that are locked.</summary>
public sealed class WeaponDialogPanel : ShopDialogPanel
{
    /// <summary>Needed in hand, whatever the slot's price.</summary>
    private const int GemsForSlot = 1500;

    public static void BuyWeaponSlot(GameItem weaponSlot, Action? additionalAction = null)
    {
        var shop = ShopManager.Instance;
        // Yes is disabled if the shop finds the item unavailable or the money short.
        // CompletePurchase makes its own check of the gems once Yes is pressed.
        UniversalYesNoPanel.Instance.DisplayOffer(
            "是否购买武器槽?",
            $"你真的要用 {weaponSlot.ShopVariables.price} 钻石，购买武器槽吗 ?",
            () => CompletePurchase(weaponSlot, additionalAction),
            disableYesBitton: !shop.ItemAvailableForBuy(weaponSlot) || !shop.EnoughMoneyToBuyItem(weaponSlot)
        );
    }

    public override bool CheckAvailable(DialogSlotHelper slot, GameItem? item)
    {
        if (slot is not DialogWeaponSlotHelper { RelatedSlot: var related } || item is not GameItemWeapon weapon)
            return false;

        // Stored on the slot as a side effect, so this must run before GetImage. A slot without
        // BuyToUnlock is open from the start.
        slot.BuyFirst = related.BuyToUnlock != null && !ShopManager.Instance.BoughtAlredy(related.BuyToUnlock);
        // A locked slot that fits still counts as available; otherwise its button could not be
        // pressed to buy it.
        return related.WeaponSlotType == WeaponSlotTypes.Universal
            || related.WeaponSlotType == PlayerManager.Instance.DefaultWeaponController.GetTargetSlot(weapon.Weapon);
    }

    public override Sprite? GetImage(DialogSlotHelper slot)
    {
        if (slot is not DialogWeaponSlotHelper)
            return null;

        return slot.BuyFirst
            ? ShopManager.Instance.ShopIcons.LockedSlotSprite
            : PlayerManager.Instance.DefaultWeaponController.WeaponSet.WeaponInSlot(slot.SlotIndex)?.image;
    }

    public override void ProceedSlot(DialogSlotHelper slot)
    {
        Debuger.Log("装备武器：");
        if (slot is DialogWeaponSlotHelper)
            StuffManager.Instance.EquipWeapon(currItem as GameItemWeapon, slot.SlotIndex);
        Deinit();
    }

    public override void BuySlot(DialogSlotHelper slot)
    {
        if (slot is DialogWeaponSlotHelper { RelatedSlot.BuyToUnlock: { } unlock })
            BuyWeaponSlot(unlock);
    }

    private static void CompletePurchase(GameItem weaponSlot, Action? additionalAction)
    {
        // Holding exactly 1500 passes. With 1499 nothing is bought and additionalAction is not
        // called.
        if (MirelTool.GetGems() < GemsForSlot)
        {
            Debuger.Log("钻石不足！");
            return;
        }

        ShopManager.Instance.Buy(weaponSlot);
        // Follows the purchase, since a redraw before it would still find the slot locked.
        ShopManager.Instance.UpdateDialogPanel();
        additionalAction?.Invoke();
        Debuger.Log("购买");
    }
}
