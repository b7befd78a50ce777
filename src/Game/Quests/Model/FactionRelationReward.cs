namespace Game.Quests;

/// <summary>A change of the player's standing with a faction; positive improves it.</summary>
public sealed class FactionRelationReward
{
    public Faction Faction;
    public float ChangeRelationValue;
}
