namespace Game.Combat;

/// <summary>The modifiers that may come with an attack, each drawn on its own.</summary>
public sealed class AttackModifierCollection
{
    private const float Certain = AttackModifierProbability.Certain;

    /// <summary>Read once, at the first use; later changes to it have no effect on the draws.</summary>
    public List<AttackModifierProbability?> m_modifierProbabilities = [];

    private Dictionary<AttackModifier, float> Chances => field ??= ReadChances();

    public bool HasModifier(AttackModifier modifier) => Chances.ContainsKey(modifier);

    public float GetPropobility(AttackModifier modifier) => Chances.GetValueOrDefault(modifier);

    public void SetPropobility(AttackModifier modifier, float probability) =>
        Chances[modifier] = HasModifier(modifier) ? Scalar.Clamp(probability, 0f, Certain) : probability;

    /// <summary>Adds an independent chance to the one that the modifier has.</summary>
    public void AddPropobility(AttackModifier modifier, float added)
    {
        var present = GetPropobility(modifier);
        Chances[modifier] = present + (Certain - present) / Certain * added;
    }

    public AttackModifier[] GenerateModifiers()
    {
        var drawn = new AttackModifier[Chances.Count];
        return drawn[..GenerateModifiersNonAlloc(drawn)];
    }

    /// <summary>Fills the array from its start and tells how many it wrote.</summary>
    public int GenerateModifiersNonAlloc(AttackModifier[] modifiers)
    {
        var count = 0;
        foreach (var (modifier, chance) in Chances)
        {
            if (count < modifiers.Length && chance > Chance.Range(0f, Certain))
                modifiers[count++] = modifier;
        }
        return count;
    }

    public void GenerateModifiersToList(List<AttackModifier> modifiers)
    {
        modifiers.Clear();
        modifiers.AddRange(GenerateModifiers());
    }

    /// <summary>Drops the list's empty entries and scales the rest to add up to 100.</summary>
    public void Normalize()
    {
        m_modifierProbabilities.RemoveAll(entry => entry?.m_modifier == null);
        var entries = m_modifierProbabilities.OfType<AttackModifierProbability>().ToList();
        var sum = entries.Sum(entry => entry.Probability);
        foreach (var entry in entries)
            entry.Probability = sum == 0f ? Certain / entries.Count : entry.Probability * Certain / sum;
    }

    private Dictionary<AttackModifier, float> ReadChances()
    {
        var chances = new Dictionary<AttackModifier, float>();
        foreach (var entry in m_modifierProbabilities)
        {
            if (entry?.m_modifier is { } modifier)
                chances[modifier] = entry.Probability;
        }
        return chances;
    }
}
