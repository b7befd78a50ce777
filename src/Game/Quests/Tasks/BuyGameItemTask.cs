/*
 * Gives the player money towards an item, highlights the way to it in the shop, and advances when
 * BuyItemEvent reports that item's ID. Finished turns the highlights from buying to leaving the
 * shop.
 */
namespace Game.Quests;

/// <summary>Buy an item in the shop, with the way to it highlighted.</summary>
public sealed class BuyGameItemTask : BaseTask
{
    public int ItemID;
    public int AddMoneyBeforeStartTask;
    public bool InGems;

    public override void TaskStart()
    {
        base.TaskStart();
        var targetItem = ItemsManager.Instance.GetItem(ItemID)
            ?? throw new InvalidOperationException($"The catalogue has no item {ItemID}");
        // A single-copy item that is already owned advances the task at once, with no money given.
        // One with a higher limit must be bought again.
        if (ShopManager.Instance.BoughtAlredy(targetItem) && targetItem.ShopVariables.MaxAmount == 1)
        {
            Advance();
            return;
        }

        // The money comes before the highlight check, so it is given even where no highlights
        // manager exists.
        new UniversalReward { MoneyReward = AddMoneyBeforeStartTask, RewardInGems = InGems }.GiveMoney();
        if (!UIHighlightsManager.InstanceExist)
            return;

        UIHighlightsManager.Instance.SetTargetItem(targetItem);
        UIHighlightsManager.Instance.ActivateShopButtonsHighlights(true);
    }

    public override void BuyItemEvent(GameItem? item)
    {
        if (item != null && item.ID == ItemID)
            Advance();
    }

    public override void Finished()
    {
        DeactivateHighLights();
        base.Finished();
    }

    private static void DeactivateHighLights()
    {
        if (!UIHighlightsManager.InstanceExist)
            return;

        var highlights = UIHighlightsManager.Instance;
        highlights.ActivateShopButtonsHighlights(false);
        highlights.SetTargetItem(null);
        highlights.ActivateExitShopButtonsHighlights(true);
    }
}
