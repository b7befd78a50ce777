namespace Game.Combat;

/// <summary>Carries out queued attacks when their time comes. Made on first use and kept for the run.</summary>
[Order(-1)] // Before the attackers, who set their animators again after a result has cleared them.
public sealed class AttackManager : Component
{
    private static AttackManager? instance;

    /// <summary>Seconds between two clearings of the history.</summary>
    public float AutoClearTime = 100f;

    private float timer;

    /// <summary>The recent history.</summary>
    public AttackStack AllAttackStack { get; } = new();
    public AttackStack NeedInvokeAttackStack { get; } = new();

    public static AttackManager Instance =>
        instance = instance.Alive ?? KeptObject.With<AttackManager>("AttackManager");

    public static Attack Create(IAttackReceiver? receiver, IAttackSource source) =>
        Create(receiver, source, Clock.StepNow);

    /// <summary>The damage and the modifiers are drawn now; the hit lands at that game time.</summary>
    public static Attack Create(IAttackReceiver? receiver, IAttackSource source, float time)
    {
        var attack = new Attack(source.Damage, receiver, source, source.Modifiers);
        Instance.AllAttackStack.Add(attack, time);
        Instance.NeedInvokeAttackStack.Add(attack, time);
        return attack;
    }

    protected override void OnFrame()
    {
        foreach (var attack in NeedInvokeAttackStack.GetAttacksBefore(Clock.Now))
        {
            // Taken out first, so that one whose handler fails does not land again on every frame.
            NeedInvokeAttackStack.Remove(attack);
            attack.Invoke();
        }

        timer -= Clock.Delta;
        if (timer >= 0f)
            return;

        AllAttackStack.Clear();
        timer = AutoClearTime;
    }
}
