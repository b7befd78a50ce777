/*
 * Turns the selected entry of m_Attacks into blows registered with AttackManager. Attack starts
 * the animation and queues the first blow; OnPhysicsStep then counts repeatAttackTimer down and
 * queues the next one for the last receiver while an attack is selected. Each queued blow stays in
 * attackInfos until ResultHandler gets its result and applies the exit conditions.
 */
namespace Game.Combat;

/// <summary>Plays an NPC's attack, queues its blow, and repeats the blow for as long as the attack stays selected.</summary>
public sealed class AnimatedAttackBehaviour : Component, IAttackSource
{
    public const int ErrorAttackIndex = -1;

    public Animator? m_Animator;
    public AnimatedAttackData[] m_Attacks = [];

    private readonly Dictionary<Attack, AnimatedAttackData> attackInfos = [];
    private int attackIndex = ErrorAttackIndex;

    /// <summary>Seconds until the next blow is queued; negative while none is.</summary>
    private float repeatAttackTimer = -1f;
    private IAttackReceiver? lastReceiver;

    public AnimatedAttackData[] Attacks
    {
        get => m_Attacks;
        set => m_Attacks = value;
    }

    /// <summary>Ignores a value that is neither an attack's index nor <see cref="ErrorAttackIndex"/>.</summary>
    public int CurrentAttackIndex
    {
        // The array may have been replaced by a shorter one since the index was set.
        get => attackIndex < m_Attacks.Length ? attackIndex : ErrorAttackIndex;
        set
        {
            if (value >= ErrorAttackIndex && value < m_Attacks.Length)
                attackIndex = value;
        }
    }

    public AnimatedAttackData? CurrentAttackData =>
        CurrentAttackIndex == ErrorAttackIndex ? null : m_Attacks[attackIndex];
    public float Damage => CurrentAttackData?.Damage ?? 0f;
    public IEnumerable<AttackModifier>? Modifiers => CurrentAttackData?.m_ModifierCollection.GenerateModifiers();

    public bool CanAttack(IAttackReceiver receiver) => true;

    /// <summary>
    /// An index that the setter ignores leaves the former selection in place, and that attack is
    /// played.
    /// </summary>
    public void Attack(IAttackReceiver? receiver, int attackIndex)
    {
        CurrentAttackIndex = attackIndex;
        Attack(receiver);
    }

    public void Attack(IAttackReceiver? receiver)
    {
        if (m_Animator == null || CurrentAttackData is not { } data)
            return;

        m_Animator.OverrideClip(data.m_OverrideName, data.m_AttackClip);
        data.EnterConditions(m_Animator);
        QueueBlow(receiver, data);
    }

    /// <summary>Blows that are queued already still land.</summary>
    public void Stop()
    {
        // Has to come before the index is cleared, after which CurrentAttackData is null and no
        // exit condition would be applied.
        CurrentAttackData?.ExitCondition(m_Animator);
        attackIndex = ErrorAttackIndex;
    }

    public void ResultHandler(Attack attack, AttackResult result)
    {
        // Uses the data stored with the blow, since the selection may have changed before the
        // result comes; an attack that is not in the dictionary is ignored.
        if (attackInfos.Remove(attack, out var data))
            data.ExitCondition(m_Animator);
    }

    protected override void OnFrame() => CurrentAttackData?.StayConditions(m_Animator);

    protected override void OnPhysicsStep()
    {
        if (repeatAttackTimer < 0f)
            return;

        repeatAttackTimer -= Clock.Delta;
        // A repeat queues the blow alone, without setting the clip or the enter conditions again;
        // after an attack on a null receiver there is none.
        if (repeatAttackTimer <= 0f && CurrentAttackData is { } data && lastReceiver != null)
            QueueBlow(lastReceiver, data);
    }

    private void QueueBlow(IAttackReceiver? receiver, AnimatedAttackData data)
    {
        attackInfos[AttackManager.Create(receiver, this, Clock.Now + data.m_AttackDelay)] = data;
        // With a clip of 1.2 seconds the next blow is queued about 1.2 seconds from now, whatever
        // the attack's delay.
        repeatAttackTimer = data.m_AttackClip?.Length ?? 0f;
        lastReceiver = receiver;
    }
}
