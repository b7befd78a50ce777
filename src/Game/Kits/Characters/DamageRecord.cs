namespace Game.Kits;

/// <summary>A hit on a <see cref="WalkingCharacter"/>.</summary>
public sealed class DamageRecord
{
    public int damageValue;
    public Transform? sender;
}
