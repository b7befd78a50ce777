namespace Game.GameModes;

/// <summary>An item from the shop's catalogue, for as long as the shop would still sell it.</summary>
public sealed class PrizeGameItem : Prize
{
    public int GameItemID;

    public override bool CanBeGiven => Item is { } item && ShopManager.Instance.ItemAvailableForBuy(item);

    private GameItem? Item => ShopManager.Instance == null ? null : ItemsManager.Instance.Alive?.GetItem(GameItemID);

    public override void WillBeGiven()
    {
        if (Item is not { } item)
            return;

        if (item.ShopVariables.Hider is SimpleGameItemHider hider)
            hider.SetHide(false);
        ShopManager.Instance.Give(item, true);
    }
}
