/*
 * Defines the looks of the fighting factions, a list for each, with the Boss as a single look.
 * Kinds pairs the living factions with weapons, temper and health, so people in the same list
 * differ in appearance but fight alike. The zombies take another path: Haunt walks their list,
 * builds a body for each and sets their health itself. Everything is made once when the class is
 * first used, and All joins the lists for callers that want every look. Bare colour names come
 * from Tones, the rest from Paint.
 */
using static Content.OpenWorld.Tones;

namespace Content.OpenWorld;

/// <summary>Those who fight. Each faction is known from afar by its colour and its headgear.</summary>
public static class FactionLooks
{
    /// <summary>Blue, with peaked caps; the last is in riot gear.</summary>
    public static readonly IReadOnlyList<Look> Police =
    [
        new("Constable")
        {
            // No Hair is given here, while the Riot officer names a colour even for a Bald head,
            // because the cut and its colour are set as one pair. Extras are flags, so the Riot
            // officer can join Armour and Shades with a bar. All three officers fight with the
            // fists and pistol of Kinds.Police, so the riot gear changes no damage or health
            // there.
            Skin = Tan,
            Whiskers = Whiskers.Moustache,
            Top = (Garment.Uniform, Paint.Blue),
            Trim = Paint.Ivory,
            Legs = (Legwear.Trousers, Ink),
            Hat = (Headgear.PeakedCap, Ink),
        },
        new("Sergeant")
        {
            IsFemale = true,
            Scale = 0.96f,
            Skin = Deep,
            Hair = (Haircut.Ponytail, Jet),
            Top = (Garment.Uniform, Paint.Blue),
            Trim = Paint.Ivory,
            Legs = (Legwear.Trousers, Ink),
            Hat = (Headgear.PeakedCap, Ink),
        },
        new("Riot officer")
        {
            Physique = Physique.Muscular,
            Skin = Fair,
            Hair = (Haircut.Bald, Jet),
            Top = (Garment.Jumper, Ink),
            Shirt = Ink,
            Trim = Powder,
            Legs = (Legwear.Trousers, Ink),
            Feet = (Footwear.Boots, Paint.Black),
            Hat = (Headgear.Helmet, Paint.Blue),
            Gloves = Paint.Black,
            Extras = LookExtras.Armour | LookExtras.Shades,
        },
    ];

    /// <summary>Olive, with helmets.</summary>
    public static readonly IReadOnlyList<Look> Military =
    [
        new("Private")
        {
            // Olive is on the upper body of all three, and on the legs of all but the Gunner, who
            // wears Khaki. The Major breaks the helmet rule with a Crimson beret and goes without
            // Armour, which marks him out at a distance. Rank has no effect in Kinds.Military,
            // where each soldier has 130 health.
            Skin = Fair,
            Hair = (Haircut.Bald, Chestnut),
            Top = (Garment.Jumper, Paint.Olive),
            Shirt = Paint.Khaki,
            Trim = Paint.Khaki,
            Legs = (Legwear.Trousers, Paint.Olive),
            Feet = (Footwear.Boots, Paint.DarkWood),
            Hat = (Headgear.Helmet, Paint.Olive),
            Extras = LookExtras.Armour,
        },
        new("Gunner")
        {
            Physique = Physique.Muscular,
            Skin = Brown,
            Hair = (Haircut.Bald, Jet),
            Top = (Garment.TShirt, Paint.Olive),
            Trim = Paint.Khaki,
            Legs = (Legwear.Trousers, Paint.Khaki),
            Feet = (Footwear.Boots, Paint.DarkWood),
            Hat = (Headgear.Helmet, Paint.Olive),
            Gloves = Paint.Charcoal,
            Extras = LookExtras.Armour,
        },
        new("Major")
        {
            Skin = Golden,
            Hair = (Haircut.Cropped, Silver),
            Top = (Garment.Uniform, Paint.Olive),
            Shirt = Paint.Khaki,
            Legs = (Legwear.Trousers, Paint.Olive),
            Feet = (Footwear.Boots, Paint.Black),
            Hat = (Headgear.Beret, Paint.Crimson),
        },
    ];

    /// <summary>Lime and black, with scarves and woollen hats.</summary>
    public static readonly IReadOnlyList<Look> Gang =
    [
        new("Lookout")
        {
            // Lime must show on each member, but it moves about: it is the Lookout's hoodie, the
            // Bruiser's singlet, hat and shoes, and the Punk's hair, shirt, trim and tights. The
            // Punk has no hat, so the mohawk and the scarf do its work. Keep some Lime on any
            // newcomer, or he will be hard to tell from the dark-clad Mafia.
            Physique = Physique.Slim,
            Skin = Fair,
            Top = (Garment.Hoodie, Paint.Lime),
            Trim = Paint.Charcoal,
            Legs = (Legwear.Trousers, Paint.Charcoal),
            Feet = (Footwear.Trainers, Paint.Charcoal),
            Hat = (Headgear.Beanie, Paint.Charcoal),
            Extras = LookExtras.FaceScarf,
        },
        new("Bruiser")
        {
            Physique = Physique.Muscular,
            Skin = Tan,
            Whiskers = Whiskers.Goatee,
            Top = (Garment.Singlet, Paint.Lime),
            Legs = (Legwear.Trousers, Paint.Charcoal),
            Feet = (Footwear.Trainers, Paint.Lime),
            Hat = (Headgear.Beanie, Paint.Lime),
            Extras = LookExtras.Chain,
        },
        new("Punk")
        {
            IsFemale = true,
            Scale = 0.96f,
            Skin = Brown,
            Hair = (Haircut.Mohawk, Paint.Lime),
            Top = (Garment.Jacket, Paint.Charcoal),
            Shirt = Paint.Lime,
            Trim = Paint.Lime,
            Legs = (Legwear.Tights, Paint.Lime),
            Feet = (Footwear.Boots, Paint.Black),
            Extras = LookExtras.FaceScarf,
        },
    ];

    /// <summary>Red shirts, denim and wide hats.</summary>
    public static readonly IReadOnlyList<Look> Rednecks =
    [
        new("Rancher")
        {
            // Red sits in a different place on each man. Dungarees take the Top slot, in Denim, so
            // the Rancher's red goes to Shirt; the Trapper wears it as his jacket. The Rancher's
            // Legs repeat the Denim of his Top so that the dungarees look like one piece. Both
            // share the wide hat, in two colours.
            Physique = Physique.Heavy,
            Skin = Fair,
            Hair = (Haircut.Short, Ginger),
            Whiskers = Whiskers.Beard,
            Top = (Garment.Dungarees, Denim),
            Shirt = Paint.Red,
            Trim = Paint.DarkWood,
            Legs = (Legwear.Trousers, Denim),
            Feet = (Footwear.Boots, Paint.Leather),
            Hat = (Headgear.Rancher, Paint.Sand),
        },
        new("Trapper")
        {
            Physique = Physique.Slim,
            Skin = Tan,
            Hair = (Haircut.Short, Blond),
            Whiskers = Whiskers.Moustache,
            Top = (Garment.Jacket, Paint.Red),
            Trim = Paint.Sand,
            Legs = (Legwear.Trousers, Denim),
            Feet = (Footwear.Boots, Paint.Leather),
            Hat = (Headgear.Rancher, Paint.Leather),
        },
    ];

    /// <summary>Black suits and trilbies.</summary>
    public static readonly IReadOnlyList<Look> Mafia =
    [
        new("Enforcer")
        {
            // The suit and the coat are Charcoal, as are both hats; true Black is used only for
            // the Collector's trousers and gloves. Neither man sets Shirt or Trim, so those keep
            // the values Look starts with.
            Physique = Physique.Muscular,
            Skin = Tan,
            Hair = (Haircut.Short, Jet),
            Top = (Garment.Suit, Paint.Charcoal),
            Legs = (Legwear.Trousers, Paint.Charcoal),
            Hat = (Headgear.Trilby, Paint.Charcoal),
            Extras = LookExtras.Shades,
        },
        new("Collector")
        {
            Skin = Fair,
            Hair = (Haircut.Short, Jet),
            Whiskers = Whiskers.Moustache,
            Top = (Garment.Coat, Paint.Charcoal),
            Legs = (Legwear.Trousers, Paint.Black),
            Hat = (Headgear.Trilby, Paint.Charcoal),
            Gloves = Paint.Black,
        },
    ];

    /// <summary>White suits and red headbands.</summary>
    public static readonly IReadOnlyList<Look> Yakuza =
    [
        new("Blade")
        {
            // Ivory on Top and Legs makes the white suit, and the red headband is the same on
            // both. The second touch of red is the Blade's Shirt but the Lieutenant's Trim, as his
            // Shirt is Black. Kinds.Yakuza gives them a katana and no gun.
            Physique = Physique.Slim,
            Skin = Golden,
            Hair = (Haircut.Quiff, Jet),
            Top = (Garment.Jacket, Paint.Ivory),
            Shirt = Paint.Red,
            Legs = (Legwear.Trousers, Paint.Ivory),
            Hat = (Headgear.Headband, Paint.Red),
            Extras = LookExtras.Shades,
        },
        new("Lieutenant")
        {
            Physique = Physique.Muscular,
            Skin = Golden,
            Hair = (Haircut.Bun, Jet),
            Whiskers = Whiskers.Goatee,
            Top = (Garment.Suit, Paint.Ivory),
            Shirt = Paint.Black,
            Trim = Paint.Red,
            Legs = (Legwear.Trousers, Paint.Ivory),
            Hat = (Headgear.Headband, Paint.Red),
        },
    ];

    /// <summary>
    /// A single Look, not a list, so Kinds.Boss wraps it in a list of one. His Scale of 1.14 is
    /// exceeded in this class only by the Brute's 1.25.
    /// </summary>
    public static readonly Look Boss = new("Boss")
    {
        Physique = Physique.Heavy,
        Scale = 1.14f,
        Skin = Tan,
        Hair = (Haircut.Short, Silver),
        Whiskers = Whiskers.Goatee,
        Top = (Garment.Coat, Paint.Crimson),
        Shirt = Paint.Black,
        Trim = Paint.Gold,
        Legs = (Legwear.Trousers, Paint.Black),
        Feet = (Footwear.Shoes, Paint.Ivory),
        Hat = (Headgear.Trilby, Paint.Ivory),
        Extras = LookExtras.Shades,
    };

    /// <summary>The last is a brute, for late waves.</summary>
    public static readonly IReadOnlyList<Look> Zombies =
    [
        new("Shambler")
        {
            // Order and names both matter to Haunt: the position in the list sets where each one
            // stands, and the name becomes that of its scene object. Skin is Mould or Ash
            // throughout, and each entry carries the Undead extra, which a new one should have
            // too. Shoes in the colour of the skin, as here, pass for bare feet.
            Physique = Physique.Slim,
            Skin = Mould,
            Hair = (Haircut.Cropped, Jet),
            Top = (Garment.TShirt, Flannel),
            Legs = (Legwear.Trousers, Paint.DarkWood),
            Feet = (Footwear.Shoes, Mould),
            Extras = LookExtras.Undead,
        },
        new("Dead clerk")
        {
            Skin = Ash,
            Top = (Garment.Suit, Ink),
            Shirt = Paint.Khaki,
            Legs = (Legwear.Trousers, Ink),
            Extras = LookExtras.Undead,
        },
        new("Wailer")
        {
            IsFemale = true,
            Physique = Physique.Slim,
            Scale = 0.95f,
            Skin = Ash,
            Hair = (Haircut.Long, Jet),
            Top = (Garment.Singlet, Plum),
            Legs = (Legwear.Skirt, Plum),
            Feet = (Footwear.Shoes, Ash),
            Extras = LookExtras.Undead,
        },
        new("Bloater")
        {
            Physique = Physique.Heavy,
            Scale = 1.04f,
            Skin = Mould,
            Hair = (Haircut.Bald, Jet),
            Top = (Garment.Singlet, Paint.Khaki),
            Legs = (Legwear.Shorts, Denim),
            Feet = (Footwear.Shoes, Mould),
            Extras = LookExtras.Undead,
        },
        new("Brute")
        {
            Physique = Physique.Muscular,
            Scale = 1.25f,
            Skin = Ash,
            Hair = (Haircut.Bald, Jet),
            Top = (Garment.Dungarees, Paint.Rust),
            Shirt = Ash,
            Legs = (Legwear.Trousers, Paint.Rust),
            Feet = (Footwear.Boots, Paint.Black),
            Extras = LookExtras.Undead,
        },
    ];

    /// <summary>
    /// Joins the lists anew on each read, 21 looks in all, though the Look objects are the same
    /// ones. A new faction list must be added here by hand.
    /// </summary>
    public static IEnumerable<Look> All =>
        [.. Police, .. Military, .. Gang, .. Rednecks, .. Mafia, .. Yakuza, Boss, .. Zombies];
}
