namespace Game.City;

/// <summary>Marks the door of an arena.</summary>
public sealed class ArenaDoor : Component;
