/*
 * Counts a kill only when the killer is a Player and the victim is not a VehicleStatus; a null
 * killer does not count.
 */
namespace Game.Quests;

/// <summary>Kill fifty people.</summary>
public sealed class KillAchievement : Achievement
{
    protected override int Target => 50;

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        if (victim is not VehicleStatus && killer is Player)
            CountOne();
    }
}
