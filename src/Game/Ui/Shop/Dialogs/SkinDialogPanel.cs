namespace Game.Ui;

/// <summary>Shows what is worn in each slot. Nothing can be picked.</summary>
public sealed class SkinDialogPanel : ShopDialogPanel
{
    public override bool CheckAvailable(DialogSlotHelper slot, GameItem? item) => false;

    public override Sprite? GetImage(DialogSlotHelper slot) =>
        slot is DialogSkinSlotHelper button
            ? StuffManager.Instance.ItemInSkinSlot(button.SlotType)?.ShopVariables.ItemIcon
            : null;
}
