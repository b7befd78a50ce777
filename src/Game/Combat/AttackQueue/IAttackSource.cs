namespace Game.Combat;

/// <summary>One who queues attacks.</summary>
public interface IAttackSource
{
    /// <summary>The damage of the next attack; each read may draw anew.</summary>
    float Damage { get; }
    IEnumerable<AttackModifier>? Modifiers { get; }

    bool CanAttack(IAttackReceiver receiver);

    /// <summary>Called once, when one of its attacks has been carried out.</summary>
    void ResultHandler(Attack attack, AttackResult result);
}
