namespace Game.Combat;

/// <summary>How a weapon reaches its victim.</summary>
public enum WeaponArchetype
{
    Ranged,
    Grenade,
    Melee,
}
