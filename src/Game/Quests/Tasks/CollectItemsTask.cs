/*
 * Marks both the faction's members and the pick-ups they drop, and counts the pick-ups until
 * enough are collected. NpcKilledEvent spawns a pooled pick-up tied to this task, and
 * PickedQwestItemEvent counts it when it is taken.
 */
namespace Game.Quests;

/// <summary>Collect the items that members of a faction drop when they die.</summary>
public sealed class CollectItemsTask : BaseTask
{
    public int InitialCountToCollect;
    public QwestPickupType PickupType;
    public Faction TargetFaction;
    public int MarksCount;
    public string MarksTypeNPC = "Kill";
    public string MarksTypePickUp = "Pickup";

    private readonly TargetSearch search = new();
    private int itemsCollected;

    public bool CheckConditionPickUp(QuestPickUp pickUp) => pickUp.type == PickupType;

    public bool CheckConditionNPC(HumanoidStatusNPC npc) => npc.Faction == TargetFaction;

    public override void TaskStart()
    {
        search.Mark<QuestPickUp>(this, CheckConditionPickUp, MarksCount, MarksTypePickUp);
        // MarksCount is passed to each search, so it applies to people and pick-ups separately.
        search.Mark<HumanoidStatusNPC>(this, CheckConditionNPC, MarksCount, MarksTypeNPC);
        base.TaskStart();
        itemsCollected = 0;
    }

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        var quests = GameEventManager.Instance;
        // The killer is not looked at: any reported death in the faction drops an item, provided a
        // template of the wanted type exists.
        if (npcFaction != TargetFaction || Array.Find(quests.questPickUps, CheckConditionPickUp) is not { } template)
            return;

        var pickUp = PoolManager.Instance.GetFromPool(template);
        PoolManager.Instance.AddBeforeReturnEvent(pickUp, _ => pickUp.DeInit());
        pickUp.Transform.SetParent(quests.Transform);
        // PickedQwestItemEvent counts only pick-ups that carry this task, so the link must be set
        // here.
        pickUp.RelatedTask = this;
        var scatter = Chance.InUnitCircle;
        // The circle's Y becomes the world's Z: the item lands up to 1 unit away sideways and 1
        // unit up.
        pickUp.Transform.Position = position + new Vector3(scatter.X, 1f, scatter.Y);
    }

    public override void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask)
    {
        // The count goes up only after both tests pass, as && stops at the first false.
        if (relatedTask == this && pickupType == PickupType && ++itemsCollected >= InitialCountToCollect)
            Advance();
    }

    /// <summary>
    /// Death loses the items collected so far but does not fail the task.
    /// </summary>
    public override void PlayerDeadEvent(SuicideAchievment.DethType i = SuicideAchievment.DethType.None) =>
        itemsCollected = 0;

    public override string TaskStatus() => $"{TaskText}\nItem collected {itemsCollected}/{InitialCountToCollect}";

    public override void Finished()
    {
        search.End();
        base.Finished();
    }
}
