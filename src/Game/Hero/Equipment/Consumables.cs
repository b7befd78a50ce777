namespace Game.Hero;

/// <summary>The player's stock of bought health kits and body armour.</summary>
public static class Consumables
{
    public static GameItem HealthKit => PickUpManager.Instance.HealthKitGameItem;

    public static GameItem BodyArmor => PickUpManager.Instance.BodyArmorGameItem;

    public static int Owned(GameItem item) => ShopManager.Instance.GetBIValue(item);

    /// <summary>Takes one from the stock, if there is one.</summary>
    public static bool TryUse(GameItem item)
    {
        var left = Owned(item) - 1;
        if (left < 0)
            return false;

        ShopManager.Instance.SetBIValue(item.ID, left, item.ShopVariables.gemPrice);
        PlayerEquipmentItemDisplay.CallEvent(item, left);
        return true;
    }
}
