namespace Content.RobotGame;

/// <summary>The gang that holds ten career levels. Each hits harder, and brings more and tougher mechs, than the last.</summary>
/// <param name="Armour">None leaves each model its own colours.</param>
internal sealed record EnemyRank(int Index, string Chinese, string English, Colour? Armour, Colour? Glow)
{
    private const int LevelsEach = 10;

    private static readonly EnemyRank[] All =
    [
        new(0, "叛变的机器人", "Rogue robots", null, null),
        new(1, "酸液帮", "The Acid Gang", Paint.Lime, Paint.Yellow),
        new(2, "熔炉军团", "The Furnace Corps", Paint.Orange, Paint.WarmLight),
        new(3, "午夜卫队", "The Midnight Guard", Paint.Charcoal, Paint.Pink),
        new(4, "镀金军团", "The Gilded Legion", Paint.Gold, Paint.RedLight),
    ];

    public static EnemyRank OfThisLevel => All[Math.Min(GameplayScene.Level / LevelsEach, All.Length - 1)];

    /// <summary>The name of a template of this rank.</summary>
    public string Name(string model) => Index == 0 ? model : $"{model} rank {Index}";

    /// <summary>Damage and armour rise gently, as a late level is also far longer and nothing heals.</summary>
    public int Raise(int amount) => (int)MathF.Round(amount * (1f + 0.15f * Index));

    public RobotDesign Dress(RobotDesign design) =>
        design with
        {
            Armour = Armour ?? design.Armour,
            Glow = Glow ?? design.Glow,
        };
}
