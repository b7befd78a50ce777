using static Game.Combat.WeaponNameList;

namespace Content.OpenWorld;

/// <summary>A weapon as one of the computer's people uses it. The hero has 100 health at first.</summary>
/// <param name="Delay">Seconds between attacks.</param>
/// <param name="SpareRounds">Beyond a full magazine; a gun without a count never runs dry.</param>
public readonly record struct Arm(WeaponNameList Weapon, float Damage, float Delay, int? SpareRounds = null);

/// <summary>A kind of person: whose side it is on, how it takes trouble, and what it fights with.</summary>
public sealed record Kind(
    string Name,
    Faction Faction,
    IReadOnlyList<Look> Looks,
    ActionType Temper,
    Arm Melee,
    Arm? Gun = null
)
{
    public float Health { get; init; } = 100f;
    public float Experience { get; init; } = 100f;
}

/// <summary>Everyone who lives in the city.</summary>
public static class Kinds
{
    private static readonly Arm BareHands = new(Fists, 5, 1.1f);

    public static readonly Kind Civilian = new(
        "Civilian",
        Faction.Civilian,
        [.. CivilianLooks.All.Where(look => !IsBurly(look))],
        ActionType.Coward,
        BareHands
    )
    {
        // A passer-by runs off after the first blow, so he goes down in three of the fists'.
        Health = 60f,
    };
    public static readonly Kind Brawler = new(
        "Brawler",
        Faction.Civilian,
        [.. CivilianLooks.All.Where(IsBurly)],
        ActionType.Neutral,
        BareHands
    );

    /// <summary>
    /// An officer hits lighter than a gangster: every officer who sees a crime joins in, and at the station a single
    /// punch brings the whole watch, so a newcomer must still have the seconds to get away.
    /// </summary>
    public static readonly Kind Police = new(
        "Officer",
        Faction.Police,
        FactionLooks.Police,
        ActionType.Agressive,
        BareHands,
        new(Pistol, 2.5f, 1f)
    );
    public static readonly Kind Gang = new(
        "Gangster",
        Faction.Gang,
        FactionLooks.Gang,
        ActionType.Agressive,
        new(Knife, 7, 1.1f),
        new(MachinePistol, 2, 0.4f, SpareRounds: 24)
    );
    public static readonly Kind Rednecks = new(
        "Roughneck",
        Faction.Rednecks,
        FactionLooks.Rednecks,
        ActionType.Neutral,
        new(Bat, 9, 1.4f),
        new(Shotgun, 1.5f, 1.6f, SpareRounds: 6)
    );
    public static readonly Kind Mafia = new(
        "Mobster",
        Faction.Mafia,
        FactionLooks.Mafia,
        ActionType.Agressive,
        BareHands,
        new(SubmachineGun, 2, 0.35f)
    );
    public static readonly Kind Yakuza = new(
        "Dealer",
        Faction.Yakuza,
        FactionLooks.Yakuza,
        ActionType.Agressive,
        new(Katana, 8, 1.4f)
    );

    public static readonly Kind Military = new(
        "Soldier",
        Faction.Military,
        FactionLooks.Military,
        ActionType.Agressive,
        new(Knife, 8, 1f),
        new(Carbine, 3, 0.4f)
    )
    {
        Health = 130f,
        Experience = 150f,
    };

    public static readonly Kind Boss = new(
        "Boss",
        Faction.Boss,
        [FactionLooks.Boss],
        ActionType.Agressive,
        new(Fists, 12, 1.1f),
        new(HandCannon, 10, 1.3f)
    )
    {
        Health = 400f,
        Experience = 500f,
    };

    /// <summary>Those who give quests and run errands.</summary>
    public static readonly Kind Story = new(
        "Acquaintance",
        Faction.Civilian,
        [.. StoryLooks.All.Except([StoryLooks.Hero])],
        ActionType.Coward,
        BareHands
    )
    {
        Health = 400f,
    };

    /// <summary>It has a robot's shape in place of looks.</summary>
    public static readonly Kind Robot = new(
        "Rogue robot",
        Faction.Transformer,
        [],
        ActionType.Agressive,
        new(Fists, 14, 1.4f),
        new(PulseRifle, 4, 0.8f)
    )
    {
        Health = 700f,
        Experience = 600f,
    };

    public static IEnumerable<Kind> All =>
        [Civilian, Brawler, Police, Gang, Rednecks, Mafia, Yakuza, Military, Boss, Story];

    private static bool IsBurly(Look look) => !look.IsFemale && look.Physique is Physique.Heavy or Physique.Muscular;
}
