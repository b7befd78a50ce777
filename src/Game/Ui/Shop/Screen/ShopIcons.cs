namespace Game.Ui;

/// <summary>The sprites and colours that the shop's screen switches between.</summary>
public sealed class ShopIcons
{
    public Sprite? Money;
    public Sprite? Gems;
    public Sprite? Equip;
    public Sprite? Unequip;
    public Sprite? LockedSlotSprite;
    public Sprite? ShopButtonOff;
    public Sprite? ShopCategoryOn;
    public Sprite? ShopCategoryOff;
    public Sprite? ShopItemOn;
    public Colour AvailablePriceColor = Colour.White;
    public Colour NotAvailablePriceColor = Colour.Red;
}
