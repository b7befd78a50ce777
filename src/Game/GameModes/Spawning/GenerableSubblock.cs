namespace Game.GameModes;

/// <summary>An enemy template and what to do to its copies. The default pair is the empty one.</summary>
public readonly record struct HitEntityModifablePair(HitEntity? Entity, HitEntityModifier? Modifier);

/// <summary>A number of copies of one enemy.</summary>
public sealed class GenerableSubblock
{
    public int Count;

    [Required]
    public HitEntity Entity = null!;

    [Required]
    public HitEntityModifier Modifier = null!;

    public HitEntityModifablePair Pair => new(Entity, Modifier);
}
