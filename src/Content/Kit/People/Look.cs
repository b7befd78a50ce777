namespace Content.Kit;

public enum Physique
{
    Average,
    Slim,
    Heavy,
    Muscular,
}

public enum Haircut
{
    Bald,
    Cropped,
    Short,
    Quiff,
    Bob,
    Long,
    Ponytail,
    Bun,
    Mohawk,
}

public enum Whiskers
{
    None,
    Moustache,
    Goatee,
    Beard,
}

public enum Garment
{
    TShirt,
    Singlet,
    Jumper,
    Hoodie,
    Jacket,
    Suit,
    Coat,
    Uniform,
    Dungarees,
    HeroSuit,
}

public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
    Tights,
}

public enum Footwear
{
    Shoes,
    Trainers,
    Boots,
}

public enum Headgear
{
    None,
    Cap,
    BackwardsCap,
    Beanie,
    Headband,
    PeakedCap,
    Helmet,
    HardHat,
    Trilby,
    Rancher,
    Beret,
    HeroHelm,
}

/// <summary>Things worn as well as the clothes, and marks on them.</summary>
[Flags]
public enum LookExtras
{
    None = 0,
    Glasses = 1,
    Shades = 2,
    FaceScarf = 4,
    Backpack = 8,
    Armour = 16,
    Chain = 32,
    Apron = 64,
    Stripe = 128,
    Undead = 256,
}

/// <summary>All that tells one person from another. <see cref="PersonBuilder"/> makes the model.</summary>
public sealed record Look(string Name)
{
    public bool IsFemale { get; init; }
    public Physique Physique { get; init; }

    /// <summary>At 1 the person is 1.84 tall.</summary>
    public float Scale { get; init; } = 1;
    public Colour Skin { get; init; } = Colour.Hex(0xE3AE85);
    public (Haircut Cut, Colour Colour) Hair { get; init; } = (Haircut.Short, Colour.Hex(0x3A2A20));
    public Whiskers Whiskers { get; init; }
    public (Garment Kind, Colour Colour) Top { get; init; } = (Garment.TShirt, Paint.Ivory);

    /// <summary>The shirt under a jacket or dungarees.</summary>
    public Colour Shirt { get; init; } = Paint.Ivory;

    /// <summary>The second colour: a tie, a stripe, a hat band, a scarf, the hero's markings.</summary>
    public Colour Trim { get; init; } = Paint.Crimson;
    public (Legwear Kind, Colour Colour) Legs { get; init; } = (Legwear.Trousers, Colour.Hex(0x3E5678));
    public (Footwear Kind, Colour Colour) Feet { get; init; } = (Footwear.Shoes, Paint.Charcoal);
    public (Headgear Kind, Colour Colour) Hat { get; init; }
    public Colour? Gloves { get; init; }
    public LookExtras Extras { get; init; }

    /// <summary>Rounder limbs and trunk, for someone always seen from close by.</summary>
    public bool IsDetailed { get; init; }

    public bool Has(LookExtras extra) => (Extras & extra) != 0;
}
