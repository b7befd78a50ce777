namespace Game.Npc;

/// <summary>How two factions stand towards each other.</summary>
public enum Relations
{
    Friendly,
    Neutral,
    Hostile,
}
