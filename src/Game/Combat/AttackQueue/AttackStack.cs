namespace Game.Combat;

/// <summary>An attack and its moment on the game clock.</summary>
public readonly record struct AttackWithTime(Attack Attack, float Time)
{
    public AttackWithTime(Attack attack)
        : this(attack, Clock.StepNow) { }
}

/// <summary>Attacks in time order. Queries include their bounds and return copies, so the stack may change meanwhile.</summary>
public sealed class AttackStack
{
    /// <summary>The time of an attack that is not in the stack.</summary>
    public const float ErrorTime = float.PositiveInfinity;

    private readonly List<AttackWithTime> entries = [];

    public void Add(Attack attack) => Add(attack, Clock.StepNow);

    /// <summary>Goes before those of the same time. Adding an attack again moves it.</summary>
    public void Add(Attack attack, float time)
    {
        Remove(attack);
        entries.Insert(CountEarlier(time, orEqual: false), new AttackWithTime(attack, time));
    }

    public void Remove(Attack attack)
    {
        if (IndexOf(attack) is >= 0 and var index)
            entries.RemoveAt(index);
    }

    public void Clear() => entries.Clear();

    public float GetTime(Attack attack) => IndexOf(attack) is >= 0 and var index ? entries[index].Time : ErrorTime;

    public Attack[] GetAttacks() => Slice(0, entries.Count);

    public Attack[] GetAttacksBefore(float time) => Slice(0, CountEarlier(time, orEqual: true));

    public Attack[] GetAttacksAfter(float time) => Slice(CountEarlier(time, orEqual: false), entries.Count);

    public Attack[] GetAttacksInPeriod(float fromTime, float toTime) =>
        Slice(CountEarlier(fromTime, orEqual: false), CountEarlier(toTime, orEqual: true));

    private int IndexOf(Attack attack) => entries.FindIndex(entry => entry.Attack == attack);

    private int CountEarlier(float time, bool orEqual)
    {
        var (low, high) = (0, entries.Count);
        while (low < high)
        {
            var middle = low + (high - low) / 2;
            if (entries[middle].Time < time || (orEqual && entries[middle].Time == time))
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    private Attack[] Slice(int from, int to)
    {
        if (to <= from)
            return [];

        var attacks = new Attack[to - from];
        for (var i = 0; i < attacks.Length; i++)
            attacks[i] = entries[from + i].Attack;
        return attacks;
    }
}
