namespace Content.OpenWorld;

/// <summary>The blows that weapons can strike. Each has the clip of its name.</summary>
public static class MeleeBlows
{
    public static IEnumerable<MeleeAttackState> All => Enum.GetValues<MeleeAttackState>().Where(blow => blow >= 0);

    public static Clip ClipOf(MeleeAttackState blow) =>
        typeof(MeleeMoves).GetProperty(blow.ToString())?.GetValue(Moves.Melee) as Clip
        ?? throw new ArgumentException($"No clip shows {blow}.", nameof(blow));
}
