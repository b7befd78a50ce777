namespace Game.Quests;

/// <summary>Make ten purchases in the shop.</summary>
public sealed class GetStoreAchievement : Achievement
{
    protected override int Target => 10;

    public override void GetShopEvent() => CountOne();
}
