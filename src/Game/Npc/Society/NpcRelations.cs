namespace Game.Npc;

/// <summary>The relation within an unordered pair of factions.</summary>
public sealed class NpcRelations
{
    public Faction FirstFaction;
    public Faction SecondFaction;
    public Relations TheirRelations = Relations.Neutral;

    public bool IsPair(Faction a, Faction b) =>
        (FirstFaction == a && SecondFaction == b) || (FirstFaction == b && SecondFaction == a);
}
