namespace Game.Hero;

/// <summary>Marks the hero's body for triggers that look for him.</summary>
public sealed class CharacterSource : Component;
