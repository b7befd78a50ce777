/*
 * Holds the fixed designs from which RobotBuilder makes its models, as shared read-only records
 * grouped into police, enemies and two single robots. A design names its parts and overrides only
 * the values that differ from the defaults in RobotDesign. Bulk also sets how far out the arms
 * hang, so changing it moves the shoulders of both rig and mesh. The builder keeps one mesh per
 * design and compares designs by value, so a copy with any changed property gets a mesh of its
 * own.
 */
namespace Content.Kit;

/// <summary>The robots of both games, each known by its outline.</summary>
public static class RobotDesigns
{
    /// <summary>The five that the player can own, cheapest first.</summary>
    public static readonly IReadOnlyList<RobotDesign> Police =
    [
        new(
            "Patrol",
            RobotHead.Visor,
            RobotChest.Bonnet,
            RobotShoulders.Block,
            RobotBack.Pack,
            RobotArms.Fists,
            RobotLegs.Wheeled
        )
        {
            // Being in this list does not make a robot police: each entry has to set the flag
            // itself. Colours, bulk and scale stay at their defaults here, which gives ivory
            // armour, blue accents and a spread of 0.3 * 1 - 0.2 = 0.1.
            IsPolice = true,
        },
        new(
            "Pursuit",
            RobotHead.Wedge,
            RobotChest.Keel,
            RobotShoulders.Swept,
            RobotBack.Jets,
            RobotArms.Fists,
            RobotLegs.Pistons
        )
        {
            IsPolice = true,
            Bulk = 0.88f,
            Armour = Paint.Blue,
            Accent = Paint.Ivory,
        },
        new(
            "Bulwark",
            RobotHead.Dome,
            RobotChest.Barrel,
            RobotShoulders.Round,
            RobotBack.Stacks,
            RobotArms.Shields,
            RobotLegs.Pillars
        )
        {
            IsPolice = true,
            Bulk = 1.22f,
            Armour = Colour.Hex(0x34497A),
            Accent = Paint.Yellow,
            Glow = Paint.WarmLight,
        },
        new(
            "Skywatch",
            RobotHead.Crest,
            RobotChest.Keel,
            RobotShoulders.Round,
            RobotBack.Wings,
            RobotArms.Fists,
            RobotLegs.Greaves
        )
        {
            IsPolice = true,
            Bulk = 0.95f,
            Accent = Paint.Teal,
        },
        new(
            "Marshal",
            RobotHead.Crest,
            RobotChest.Slab,
            RobotShoulders.Swept,
            RobotBack.Cannon,
            RobotArms.Shields,
            RobotLegs.Wheeled
        )
        {
            IsPolice = true,
            Bulk = 1.12f,
            Armour = Paint.Gunmetal,
            Accent = Paint.Gold,
        },
    ];

    /// <summary>
    /// Slimmer than the default, so the arms hang closer in: 0.3 * 0.9 - 0.2 = 0.07.
    /// </summary>
    public static readonly RobotDesign Raider = new(
        "Raider",
        RobotHead.Cyclops,
        RobotChest.Keel,
        RobotShoulders.Spiked,
        RobotBack.Pack,
        RobotArms.Guns,
        RobotLegs.Pistons
    )
    {
        Bulk = 0.9f,
        Armour = Paint.Red,
        Accent = Paint.Gunmetal,
        Glow = Paint.Amber,
    };

    /// <summary>
    /// The scale enlarges the whole rig, from 1.84 to about 4.05 for the skeleton's height, while
    /// bulk only thickens chest and limbs and widens the spread to 0.175.
    /// </summary>
    public static readonly RobotDesign Wrecker = new(
        "Wrecker",
        RobotHead.Horned,
        RobotChest.Barrel,
        RobotShoulders.Spiked,
        RobotBack.Stacks,
        RobotArms.Guns,
        RobotLegs.Pillars
    )
    {
        Scale = 2.2f,
        Bulk = 1.25f,
        Armour = Paint.Rust,
        Accent = Paint.Orange,
        Glow = Paint.Yellow,
    };

    /// <summary>
    /// The slimmest design here, with a spread of only 0.046.
    /// </summary>
    public static readonly RobotDesign Stalker = new(
        "Stalker",
        RobotHead.Wedge,
        RobotChest.Keel,
        RobotShoulders.Swept,
        RobotBack.Wings,
        RobotArms.Claws,
        RobotLegs.Pistons
    )
    {
        Bulk = 0.82f,
        Armour = Colour.Hex(0x4C5A3A),
        Accent = Paint.Lime,
        Glow = Paint.RedLight,
    };

    /// <summary>A walking gun platform, half as tall again as the rest.</summary>
    public static readonly RobotDesign Siege = new(
        "Siege",
        RobotHead.Dome,
        RobotChest.Slab,
        RobotShoulders.Block,
        RobotBack.Cannon,
        RobotArms.Guns,
        RobotLegs.Pillars
    )
    {
        Scale = 3,
        Bulk = 1.3f,
        Armour = Paint.Slate,
        Accent = Paint.Crimson,
        Glow = Paint.RedLight,
    };

    /// <summary>
    /// Must stay below the four fields it lists. Static fields are set in the order they are
    /// written, so placed higher up it would collect nulls.
    /// </summary>
    public static readonly IReadOnlyList<RobotDesign> Enemies = [Raider, Wrecker, Stalker, Siege];

    /// <summary>The city hero's robot form, in the colours of his suit.</summary>
    public static readonly RobotDesign Hero = new(
        "Meridian Engine",
        RobotHead.Crest,
        RobotChest.Keel,
        RobotShoulders.Wheel,
        RobotBack.Spoiler,
        RobotArms.Fists,
        RobotLegs.Wheeled
    )
    {
        Bulk = 1.05f,
        Armour = Colour.Hex(0x5A3FE0),
        Accent = Paint.Amber,
    };

    /// <summary>The robot that roams the city.</summary>
    public static readonly RobotDesign Rogue = new(
        "Rogue",
        RobotHead.Cyclops,
        RobotChest.Bonnet,
        RobotShoulders.Wheel,
        RobotBack.Stacks,
        RobotArms.Fists,
        RobotLegs.Pillars
    )
    {
        Bulk = 1.15f,
        Armour = Paint.Olive,
        Accent = Paint.Orange,
        Glow = Paint.RedLight,
    };

    /// <summary>
    /// Builds a new sequence on each read, of the same eleven design objects in a fixed order:
    /// police, enemies, hero, rogue.
    /// </summary>
    public static IEnumerable<RobotDesign> All => [.. Police, .. Enemies, Hero, Rogue];
}
