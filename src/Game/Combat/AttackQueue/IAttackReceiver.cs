namespace Game.Combat;

/// <summary>How an attack went.</summary>
public enum AttackResult
{
    Miss,
    Damage,
    Death,
    Fail,
}

/// <summary>One who turns a due attack into damage.</summary>
public interface IAttackReceiver
{
    IEnumerable<AttackProtector> Protectors { get; }

    bool CanBeAttaked(IAttackSource source);

    AttackResult ProcessDamage(Attack attack);
}
