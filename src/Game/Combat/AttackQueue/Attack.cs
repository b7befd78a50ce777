/*
 * Holds the damage, modifiers and two parties of a hit from its creation until Invoke. Invoke asks
 * the validator, has the receiver process the damage and hands the result to the source.
 */
namespace Game.Combat;

/// <summary>The last word on whether a due attack still happens.</summary>
public delegate bool ValidateFunction();

/// <summary>One scheduled hit, carried out at most once.</summary>
public sealed class Attack(
    float damage,
    ValidateFunction? validate,
    bool invoked,
    IAttackReceiver? receiver,
    IAttackSource? source,
    IEnumerable<AttackModifier>? modifiers
)
{
    public Attack(
        float damage,
        ValidateFunction? validate,
        IAttackReceiver? receiver,
        IAttackSource? source,
        IEnumerable<AttackModifier>? modifiers
    )
        : this(damage, validate, false, receiver, source, modifiers) { }

    public Attack(
        float damage,
        IAttackReceiver? receiver,
        IAttackSource? source,
        IEnumerable<AttackModifier>? modifiers
    )
        : this(damage, null, receiver, source, modifiers) { }

    /// <summary>Copies the damage and the modifiers only.</summary>
    public Attack(Attack other)
        : this(other.Damage, null, null, other.Modifiers) { }

    public float Damage { get; } = damage;
    /// <summary>
    /// Copied, so later changes to the source's collection do not reach a waiting attack.
    /// </summary>
    public IReadOnlyList<AttackModifier> Modifiers { get; } = modifiers?.ToArray() ?? [];
    public IAttackReceiver? Receiver { get; } = receiver;
    public IAttackSource? Source { get; } = source;
    public bool IsInvoked { get; private set; } = invoked;
    public bool IsValidateInvoke => validate?.Invoke() ?? true;

    public void Invoke()
    {
        if (IsInvoked)
            return;

        // A refusal, or a receiver that is missing or destroyed, gives Fail without any damage,
        // and the source is still told.
        var result =
            IsValidateInvoke && Receiver is not (null or ScenePart { IsDestroyed: true })
                ? Receiver.ProcessDamage(this)
                : AttackResult.Fail;
        if (Source is not ScenePart { IsDestroyed: true })
            Source?.ResultHandler(this, result);
        // Set last, so the receiver and the result handler still read false.
        IsInvoked = true;
    }
}
