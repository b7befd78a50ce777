namespace Game.Combat;

/// <summary>For each damage type, the fraction of a hit that an entity is spared.</summary>
public sealed class Defence
{
    public List<DefencePrimitive> defencePrimitives = [];
    public float MinLimit;
    public float MaxLimit = 1f;

    /// <summary>Raised by <see cref="SetValue"/> with the value as it was given, before clamping.</summary>
    public event Action<DamageType, float>? ValueSet;

    public static Defence operator +(Defence a, Defence b)
    {
        var sum = a.Copy();
        sum.Add(b);
        return sum;
    }

    public static Defence operator -(Defence a, Defence b)
    {
        var difference = a.Copy();
        difference.Sub(b);
        return difference;
    }

    /// <summary>Scales the fractions, but not the limits.</summary>
    public static Defence operator *(Defence a, float factor)
    {
        var product = a.Copy();
        foreach (var entry in product.defencePrimitives)
            product.SetValue(entry.DamageType, entry.DefenceMultiplier * factor);
        return product;
    }

    public void Init(int capacity) => defencePrimitives.EnsureCapacity(capacity);

    public float GetValue(DamageType damageType)
    {
        for (var i = defencePrimitives.Count - 1; i >= 0; i--)
        {
            if (defencePrimitives[i].DamageType == damageType)
                return defencePrimitives[i].DefenceMultiplier;
        }
        return 0f;
    }

    public void SetValue(DamageType damageType, float value)
    {
        // The limits may cross after a subtraction; the lower one is tested first.
        EntryFor(damageType).DefenceMultiplier = value < MinLimit ? MinLimit : MathF.Min(value, MaxLimit);
        ValueSet?.Invoke(damageType, value);
    }

    /// <summary>Takes over the other's limits and entries. Types that it lacks stay as they are.</summary>
    public void Set(Defence other)
    {
        MinLimit = other.MinLimit;
        MaxLimit = other.MaxLimit;
        foreach (var entry in other.defencePrimitives)
            SetValue(entry.DamageType, entry.DefenceMultiplier);
    }

    /// <summary>Adds the limits as well as the fractions.</summary>
    public void Add(Defence other) => Combine(other, 1f);

    /// <summary>Subtracts the limits as well as the fractions.</summary>
    public void Sub(Defence other) => Combine(other, -1f);

    private void Combine(Defence other, float sign)
    {
        MinLimit += sign * other.MinLimit;
        MaxLimit += sign * other.MaxLimit;
        foreach (var entry in other.defencePrimitives)
            SetValue(entry.DamageType, GetValue(entry.DamageType) + sign * entry.DefenceMultiplier);
    }

    private Defence Copy()
    {
        var copy = new Defence();
        copy.Set(this);
        return copy;
    }

    private DefencePrimitive EntryFor(DamageType damageType)
    {
        foreach (var entry in defencePrimitives)
        {
            if (entry.DamageType == damageType)
                return entry;
        }

        var added = new DefencePrimitive(damageType, 0f);
        defencePrimitives.Add(added);
        return added;
    }

    /// <summary>The fraction for one damage type.</summary>
    public sealed class DefencePrimitive(DamageType damageType, float defenceMultiplier)
    {
        public DamageType DamageType = damageType;
        public float DefenceMultiplier = defenceMultiplier;

        public DefencePrimitive()
            : this(DamageType.Instant, 0f) { }
    }
}
