/*
 * Checks how attacks are ordered by time, when a scheduled attack lands, and how modifier chances
 * are worked out. Duel plays both attacker and victim, so its single Results list shows how each
 * attack ended and in which order. Time moves just when a test calls RunSeconds, which makes the
 * due times exact.
 */
namespace Game.Tests.Combat;

public sealed class AttackQueueTests : GameTest
{
    [Fact]
    public void QueriesReturnEveryAttackAtTheirBounds()
    {
        var stack = new AttackStack();
        // The times go in unsorted, and each doubles as the attack's damage, so the damages read
        // back reveal the order of the stack.
        foreach (var time in (float[])[2, 3, 2, 1, 2, 2])
            stack.Add(new Attack(time, null, null, null), time);

        // Both bounds are inclusive: the four attacks at 2 appear before, after and in the
        // zero-length period from 2 to 2.
        Assert.Equal([1f, 2f, 2f, 2f, 2f], stack.GetAttacksBefore(2f).Select(attack => attack.Damage));
        Assert.Equal([2f, 2f, 2f, 2f, 3f], stack.GetAttacksAfter(2f).Select(attack => attack.Damage));
        Assert.Equal(4, stack.GetAttacksInPeriod(2f, 2f).Length);
        // A period whose start lies after its end is empty rather than an error.
        Assert.Empty(stack.GetAttacksInPeriod(3f, 1f));
        Assert.Equal(AttackStack.ErrorTime, stack.GetTime(new Attack(0f, null, null, null)));
    }

    [Fact]
    public void AnAttackLandsOnceWhenDueAndOneWithoutAVictimFails()
    {
        var duel = new Duel();
        var attack = AttackManager.Create(duel, duel, Clock.Now + 0.5f);
        // Already overdue and without a victim, so it fails within the first 0.4 seconds, while
        // the other attack is still 0.1 seconds away.
        AttackManager.Create(null, duel, Clock.Now - 1f);
        RunSeconds(0.4f);
        Assert.Equal([AttackResult.Fail], duel.Results);

        RunSeconds(0.2f);
        // The attack has landed by now, so invoking it again must add no result; the next one
        // fails because its condition returns false.
        attack.Invoke();
        new Attack(1f, () => false, duel, duel, null).Invoke();
        Assert.Equal([AttackResult.Fail, AttackResult.Damage, AttackResult.Fail], duel.Results);
    }

    [Fact]
    public void ModifiersAreDrawnByTheirChances()
    {
        AttackModifier sure = new WaveAttackModifier(),
            never = new WaveAttackModifier();
        var collection = new AttackModifierCollection { m_modifierProbabilities = [new(sure, 30f), null, new(never)] };
        collection.Normalize();
        Assert.Equal([sure], collection.GenerateModifiers());

        // Chances combine instead of adding up: 0 becomes 50, then half of the remaining 50 is
        // added, giving 75.
        collection.AddPropobility(never, 50f);
        collection.AddPropobility(never, 50f);
        Assert.Equal(75f, collection.GetPropobility(never));
    }

    private sealed class Duel : IAttackSource, IAttackReceiver
    {
        public List<AttackResult> Results { get; } = [];
        public float Damage => 10f;
        public IEnumerable<AttackModifier>? Modifiers => null;
        public IEnumerable<AttackProtector> Protectors => [];

        public bool CanAttack(IAttackReceiver receiver) => true;

        public bool CanBeAttaked(IAttackSource source) => true;

        public AttackResult ProcessDamage(Attack attack) => AttackResult.Damage;

        public void ResultHandler(Attack attack, AttackResult result) => Results.Add(result);
    }
}
