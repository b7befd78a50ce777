namespace Game.Ui;

/// <summary>Shows the player's slots for a kind of item, so that one can be picked.</summary>
public class ShopDialogPanel : Component
{
    public ItemsTypes[] DialogPanelTypes = [];
    public DialogSlotHelper[] DialogHelpers = [];

    /// <summary>The item being placed.</summary>
    protected GameItem? currItem { get; private set; }

    public void UpdatePanel() => UpdatePanel(null);

    public void UpdatePanel(GameItem? item)
    {
        currItem = item ?? currItem;
        foreach (var slot in DialogHelpers)
        {
            // The check comes first: it may find the slot locked, which decides the image.
            var available = CheckAvailable(slot, currItem);
            slot.UpdateSlot(available, GetImage(slot), CheckHighlighted(slot, currItem));
        }
    }

    public void Deinit() => ShopManager.Instance.CloseDialogPanel();

    public virtual void ProceedSlot(DialogSlotHelper slot) { }

    public virtual void BuySlot(DialogSlotHelper slot) { }

    public virtual bool CheckAvailable(DialogSlotHelper slot, GameItem? item) => true;

    public virtual bool CheckHighlighted(DialogSlotHelper slot, GameItem? item) => false;

    public virtual Sprite? GetImage(DialogSlotHelper slot) => null;
}
