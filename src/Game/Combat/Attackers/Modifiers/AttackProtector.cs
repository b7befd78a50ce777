namespace Game.Combat;

/// <summary>Something that a target may carry, and what it would leave of an attack's damage.</summary>
public abstract class AttackProtector : DataAsset
{
    public virtual float PreProtection(Attack attack) => attack.Damage;

    public virtual float PostProtection(Attack attack) => attack.Damage;
}
