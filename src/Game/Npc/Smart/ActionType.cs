namespace Game.Npc;

/// <summary>An NPC's temper.</summary>
public enum ActionType
{
    Coward,

    /// <summary>Fights until badly hurt.</summary>
    Neutral,
    Agressive,
}
