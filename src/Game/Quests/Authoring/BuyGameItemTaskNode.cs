/*
 * Copies the item, the InGems flag and the money to add into a BuyGameItemTask; ToPoBase adds the
 * shared fields, and task links follow later through ProceedTaskLinks.
 */
namespace Game.Quests;

/// <summary>Authors a <see cref="BuyGameItemTask"/>.</summary>
public sealed class BuyGameItemTaskNode : TaskNode
{
    public int AddMoneyBeforeStartTask;
    public int ItemID;
    public bool InGems;

    public override BaseTask ToPo() =>
        ToPoBase(
            new BuyGameItemTask
            {
                AddMoneyBeforeStartTask = AddMoneyBeforeStartTask,
                ItemID = ItemID,
                InGems = InGems,
            }
        );
}
