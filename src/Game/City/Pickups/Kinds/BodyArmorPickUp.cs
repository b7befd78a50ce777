/*
 * Raises the stored count of body armour by one, tells the equipment display and turns the armour
 * slider on, before the base class records the take and returns the object.
 */
namespace Game.City;

/// <summary>One body armour, put on at once.</summary>
public sealed class BodyArmorPickUp : PickUp
{
    public override void TakePickUp()
    {
        Announce(MessageType.BodyArmor, "BodyArmor");

        var item = PickUpManager.Instance.BodyArmorGameItem;
        var inGems = item.ShopVariables.gemPrice;
        var owned = ShopManager.Instance.GetBIValue(item.ID, inGems) + 1;
        ShopManager.Instance.SetBIValue(item.ID, owned, inGems);
        PlayerEquipmentItemDisplay.CallEvent(item, owned);
        BodyArmorManager.Instance.EnableSlider(true);
        base.TakePickUp();
    }
}
