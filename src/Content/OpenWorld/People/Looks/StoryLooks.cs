/*
 * Defines the hero and the named people of the story, each as a field of its own so that code can
 * ask for one by name. All gathers eleven of them, and Kinds.Story takes that list without the
 * Hero, which leaves ten Acquaintances who share one temper, one weapon and 400 health. The
 * Ringmaster is kept out of All and so never enters that kind.
 */
using static Content.OpenWorld.Tones;

namespace Content.OpenWorld;

/// <summary>The hero, and the people who have work for him.</summary>
public static class StoryLooks
{
    /// <summary>
    /// Must stay above Hero: static fields are set in the order they are written, so from below it
    /// the suit would get an empty Colour. Four parts of the suit use it, which keeps them in one
    /// shade.
    /// </summary>
    private static readonly Colour SuitViolet = Colour.Hex(0x5A3FE0);

    /// <summary>
    /// The only look here with IsDetailed set. Amber on trim and boots is the sole contrast to the
    /// violet.
    /// </summary>
    public static readonly Look Hero = new("Hero")
    {
        Physique = Physique.Muscular,
        Scale = 1.03f,
        Skin = Tan,
        Top = (Garment.HeroSuit, SuitViolet),
        Trim = Paint.Amber,
        Legs = (Legwear.Tights, SuitViolet),
        Feet = (Footwear.Boots, Paint.Amber),
        Hat = (Headgear.HeroHelm, SuitViolet),
        Gloves = SuitViolet,
        IsDetailed = true,
    };

    /// <summary>
    /// Legs and Feet are left to the values Look starts with.
    /// </summary>
    public static readonly Look Babu = new("Babu")
    {
        Physique = Physique.Heavy,
        Scale = 0.96f,
        Skin = Brown,
        Hair = (Haircut.Short, Jet),
        Whiskers = Whiskers.Moustache,
        Top = (Garment.TShirt, Paint.Green),
        Trim = Paint.Ivory,
        Hat = (Headgear.Beanie, Paint.Ivory),
        Extras = LookExtras.Apron,
    };

    public static readonly Look Eddy = new("Eddy")
    {
        Physique = Physique.Slim,
        Skin = Fair,
        Hair = (Haircut.Quiff, Ginger),
        Top = (Garment.Jacket, Paint.Leather),
        Shirt = Mustard,
        Feet = (Footwear.Boots, Paint.DarkWood),
    };

    /// <summary>
    /// Legs repeat the Orange of the dungarees so that both read as one garment; change them
    /// together.
    /// </summary>
    public static readonly Look Diesel = new("Diesel")
    {
        Skin = Deep,
        Hair = (Haircut.Short, Silver),
        Whiskers = Whiskers.Beard,
        Top = (Garment.Dungarees, Paint.Orange),
        Shirt = Flannel,
        Legs = (Legwear.Trousers, Paint.Orange),
        Feet = (Footwear.Boots, Paint.Black),
        Hat = (Headgear.BackwardsCap, Ink),
        Gloves = Paint.Charcoal,
    };

    public static readonly Look Lee = new("Lee")
    {
        Physique = Physique.Slim,
        Scale = 0.97f,
        Skin = Golden,
        Hair = (Haircut.Quiff, Jet),
        Top = (Garment.Jumper, Paint.Red),
        Trim = Paint.Ivory,
        Legs = (Legwear.Trousers, Paint.Black),
        Feet = (Footwear.Trainers, Paint.Red),
        Gloves = Paint.Black,
        Extras = LookExtras.Stripe,
    };

    public static readonly Look Curtis = new("Curtis")
    {
        Skin = Tan,
        Hair = (Haircut.Ponytail, Chestnut),
        Whiskers = Whiskers.Goatee,
        Top = (Garment.Hoodie, Paint.Teal),
        Legs = (Legwear.Shorts, Paint.Khaki),
        Feet = (Footwear.Trainers, Mustard),
        Extras = LookExtras.Glasses,
    };

    public static readonly Look Nick = new("Nick")
    {
        Physique = Physique.Muscular,
        Skin = Fair,
        Hair = (Haircut.Cropped, Blond),
        Whiskers = Whiskers.Beard,
        Top = (Garment.Jacket, Paint.Olive),
        Shirt = Paint.Charcoal,
        Legs = (Legwear.Trousers, Paint.Gunmetal),
        Feet = (Footwear.Boots, Paint.Black),
    };

    /// <summary>
    /// Jacket and trousers share Plum to make a suit, with the Ivory shoes and the chain set
    /// against it.
    /// </summary>
    public static readonly Look Louis = new("Louis")
    {
        Physique = Physique.Heavy,
        Skin = Deep,
        Hair = (Haircut.Bald, Jet),
        Whiskers = Whiskers.Goatee,
        Top = (Garment.Jacket, Plum),
        Shirt = Paint.Black,
        Legs = (Legwear.Trousers, Plum),
        Feet = (Footwear.Shoes, Paint.Ivory),
        Extras = LookExtras.Chain,
    };

    public static readonly Look Cave = new("Cave")
    {
        Physique = Physique.Slim,
        Skin = Golden,
        Hair = (Haircut.Short, Blond),
        Top = (Garment.Hoodie, Paint.Yellow),
        Legs = (Legwear.Trousers, Denim),
        Hat = (Headgear.BackwardsCap, Paint.Red),
    };

    /// <summary>
    /// The name given to Look has a space, unlike the field, so a search by name must use "Mr
    /// Smith".
    /// </summary>
    public static readonly Look MrSmith = new("Mr Smith")
    {
        Physique = Physique.Slim,
        Scale = 1.02f,
        Skin = Fair,
        Hair = (Haircut.Short, Silver),
        Whiskers = Whiskers.Moustache,
        Top = (Garment.Coat, Paint.Sand),
        Trim = Paint.Teal,
        Legs = (Legwear.Trousers, Paint.DarkWood),
        Extras = LookExtras.Glasses,
    };

    /// <summary>
    /// The only look in this class that sets IsFemale.
    /// </summary>
    public static readonly Look Sister = new("Sister")
    {
        IsFemale = true,
        Scale = 0.95f,
        Skin = Tan,
        Hair = (Haircut.Long, Chestnut),
        Top = (Garment.Jacket, Paint.Amber),
        Shirt = Paint.Violet,
        Legs = (Legwear.Tights, Denim),
        Feet = (Footwear.Trainers, Paint.Violet),
    };

    /// <summary>He calls the fights in the arena; he speaks in its lessons and is met nowhere in the town.</summary>
    public static readonly Look Ringmaster = new("Ringmaster")
    {
        Physique = Physique.Heavy,
        Skin = Fair,
        Hair = (Haircut.Short, Jet),
        Whiskers = Whiskers.Moustache,
        Top = (Garment.Coat, Paint.Red),
        Trim = Paint.Amber,
        Shirt = Paint.Ivory,
        Legs = (Legwear.Trousers, Paint.Black),
        Feet = (Footwear.Boots, Paint.Black),
        Hat = (Headgear.Trilby, Paint.Black),
    };

    /// <summary>
    /// A new person must be listed here to reach Kinds.Story; declaring the field is not enough.
    /// Hero may stand anywhere in the list, since Kinds removes him by value and not by position.
    /// </summary>
    public static IEnumerable<Look> All => [Hero, Babu, Eddy, Diesel, Lee, Curtis, Nick, Louis, Cave, MrSmith, Sister];
}
