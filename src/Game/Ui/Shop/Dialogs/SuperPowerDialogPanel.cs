/*
 * Opens only the slots whose active or passive kind matches the superpower being placed. Picking
 * one equips the superpower there, refreshes the shop and closes the dialog.
 */
namespace Game.Ui;

/// <summary>Puts a superpower in an active or a passive slot, as it requires.</summary>
public sealed class SuperPowerDialogPanel : ShopDialogPanel
{
    public override bool CheckAvailable(DialogSlotHelper slot, GameItem? item) =>
        slot is DialogSuperpowerSlotHelper button
        && item is GameItemAbility ability
        && button.Active == ability.IsActive;

    public override Sprite? GetImage(DialogSlotHelper slot)
    {
        if (slot is not DialogSuperpowerSlotHelper button)
            return null;

        // SlotIndex counts within its own list, so an active and a passive slot may share a
        // number.
        var abilities = button.Active ? PlayerAbilityManager.ActiveAbilities : PlayerAbilityManager.PasiveAbilities;
        return abilities[slot.SlotIndex]?.ShopVariables.ItemIcon;
    }

    public override void ProceedSlot(DialogSlotHelper slot)
    {
        if (slot is not DialogSuperpowerSlotHelper || currItem is not GameItemAbility ability)
            return;

        // Equipping comes first, so that the refresh reads the new state.
        StuffManager.Instance.EquipAbility(ability, slot.SlotIndex);
        ShopManager.Instance.UpdateInfo();
        Deinit();
    }
}
