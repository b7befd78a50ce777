/*
 * Turns the authored pickup type, count, faction and mark settings into a CollectItemsTask, to
 * which ToPoBase adds the shared fields.
 */
namespace Game.Quests;

/// <summary>Authors a <see cref="CollectItemsTask"/>.</summary>
public sealed class CollectItemTaskNode : TaskNode
{
    public int ItemCount;
    public QwestPickupType QwestPickupType;
    public Faction TagetFaction;
    public int MarksCount = 2;
    public string MarksTypeNPC = "Kill";
    public string MarksTypePickUp = "Pickup";

    /// <summary>
    /// Three values change name on the way: QwestPickupType, ItemCount and TagetFaction fill
    /// PickupType, InitialCountToCollect and TargetFaction.
    /// </summary>
    public override BaseTask ToPo() =>
        ToPoBase(
            new CollectItemsTask
            {
                PickupType = QwestPickupType,
                InitialCountToCollect = ItemCount,
                TargetFaction = TagetFaction,
                MarksTypeNPC = MarksTypeNPC,
                MarksTypePickUp = MarksTypePickUp,
                MarksCount = MarksCount,
            }
        );
}
