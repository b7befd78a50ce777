namespace Game.Combat;

/// <summary>Something that an attack may carry, and what it would make of the damage.</summary>
public abstract class AttackModifier : DataAsset
{
    public virtual float PreModify(Attack attack) => attack.Damage;

    public virtual float PostModify(Attack attack) => attack.Damage;
}
