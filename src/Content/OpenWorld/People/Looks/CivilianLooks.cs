/*
 * Holds one fixed list of looks for ordinary townspeople, built once when the class is first used.
 * Kinds filters that list twice with the same test, so each look lands in exactly one of two
 * kinds: burly men become Brawlers and the others become Civilians. A look therefore decides more
 * than appearance, since the two kinds differ in temper and health. Colours written without a
 * prefix, such as Fair or Jet, come in through the static import of Tones, while the others are
 * named through Paint.
 */
using static Content.OpenWorld.Tones;

namespace Content.OpenWorld;

/// <summary>The people on the pavements, in quiet colours that no faction wears.</summary>
public static class CivilianLooks
{
    /// <summary>
    /// Changing IsFemale or Physique here can move a person between kinds. The Tourist and the Cook
    /// are Heavy men and the Docker is a Muscular one, so these three are Brawlers, with Neutral
    /// temper and 100 health. The Grandmother is Heavy too, but the test asks for a man first, so
    /// she stays among the eleven Civilians, who are Cowards with 60 health. A new entry needs no
    /// registration elsewhere: it joins one of the two kinds through the filters. Should no man
    /// here be Heavy or Muscular, the Brawler kind would be left without looks.
    /// </summary>
    public static readonly IReadOnlyList<Look> All =
    [
        new("Clerk")
        {
            // Each pair joins a shape with its colour, so both are replaced together. Whatever an
            // entry leaves out keeps the value that Look itself starts with: the Clerk sets no
            // Physique, Scale or Feet, the Student no Legs, and the Skater no Hair under his cap.
            // A change to those starting values would thus alter many people here at once. The
            // suit and the trousers are both Flannel so that they read as one outfit; recolour
            // them together.
            Skin = Fair,
            Hair = (Haircut.Short, Chestnut),
            Top = (Garment.Suit, Flannel),
            Trim = Paint.Blue,
            Legs = (Legwear.Trousers, Flannel),
            Extras = LookExtras.Glasses,
        },
        new("Student")
        {
            Physique = Physique.Slim,
            Scale = 0.96f,
            Skin = Golden,
            Hair = (Haircut.Quiff, Jet),
            Top = (Garment.Hoodie, Mustard),
            Trim = Paint.Teal,
            Feet = (Footwear.Trainers, Coral),
            Extras = LookExtras.Backpack,
        },
        new("Jogger")
        {
            IsFemale = true,
            Physique = Physique.Slim,
            Scale = 0.94f,
            Skin = Brown,
            Hair = (Haircut.Ponytail, Jet),
            Top = (Garment.Singlet, Paint.Pink),
            Legs = (Legwear.Tights, Paint.Charcoal),
            Feet = (Footwear.Trainers, Paint.Cyan),
        },
        new("Tourist")
        {
            Physique = Physique.Heavy,
            Scale = 0.97f,
            Skin = Fair,
            Hair = (Haircut.Short, Ginger),
            Whiskers = Whiskers.Moustache,
            Top = (Garment.TShirt, Coral),
            Trim = Paint.Ivory,
            Legs = (Legwear.Shorts, Paint.Khaki),
            Feet = (Footwear.Trainers, Paint.Leather),
            Hat = (Headgear.Trilby, Paint.Beach),
            Extras = LookExtras.Stripe,
        },
        new("Manager")
        {
            IsFemale = true,
            Scale = 0.95f,
            Skin = Golden,
            Hair = (Haircut.Bob, Jet),
            Top = (Garment.Jacket, Ink),
            Legs = (Legwear.Skirt, Ink),
        },
        new("Docker")
        {
            Physique = Physique.Muscular,
            Skin = Deep,
            Hair = (Haircut.Cropped, Jet),
            Top = (Garment.TShirt, Paint.Orange),
            Trim = Paint.Chrome,
            Feet = (Footwear.Boots, Paint.Leather),
            Hat = (Headgear.HardHat, Paint.Yellow),
            Gloves = Paint.Khaki,
            Extras = LookExtras.Stripe,
        },
        new("Grandmother")
        {
            IsFemale = true,
            Physique = Physique.Heavy,
            Scale = 0.88f,
            Skin = Fair,
            Hair = (Haircut.Bun, Silver),
            Top = (Garment.Jumper, Plum),
            Legs = (Legwear.Skirt, Flannel),
            Extras = LookExtras.Glasses,
        },
        new("Skater")
        {
            Physique = Physique.Slim,
            Scale = 0.95f,
            Skin = Tan,
            Top = (Garment.TShirt, Sage),
            Legs = (Legwear.Shorts, Paint.Charcoal),
            Feet = (Footwear.Trainers, Paint.Red),
            Hat = (Headgear.BackwardsCap, Paint.Ivory),
        },
        new("Shopper")
        {
            IsFemale = true,
            Scale = 0.94f,
            Skin = Fair,
            Hair = (Haircut.Long, Blond),
            Top = (Garment.TShirt, Powder),
            Legs = (Legwear.Skirt, Coral),
            Feet = (Footwear.Shoes, Paint.Ivory),
            Extras = LookExtras.Shades,
        },
        new("Cook")
        {
            Physique = Physique.Heavy,
            Scale = 0.95f,
            Skin = Golden,
            Hair = (Haircut.Cropped, Jet),
            Top = (Garment.TShirt, Paint.Ivory),
            Trim = Paint.Brick,
            Legs = (Legwear.Trousers, Paint.Charcoal),
            Extras = LookExtras.Apron,
        },
        new("Pensioner")
        {
            Physique = Physique.Slim,
            Scale = 0.95f,
            Skin = Brown,
            Hair = (Haircut.Short, Silver),
            Whiskers = Whiskers.Beard,
            Top = (Garment.Jumper, Sage),
            Legs = (Legwear.Trousers, Paint.DarkWood),
            Hat = (Headgear.Cap, Flannel),
        },
        new("Painter")
        {
            IsFemale = true,
            Physique = Physique.Slim,
            Scale = 0.95f,
            Skin = Fair,
            Hair = (Haircut.Bob, Ginger),
            Top = (Garment.Jumper, Paint.Ivory),
            Trim = Ink,
            Feet = (Footwear.Boots, Paint.Leather),
            Hat = (Headgear.Beret, Plum),
            Extras = LookExtras.Stripe,
        },
        new("Courier")
        {
            Skin = Deep,
            Hair = (Haircut.Cropped, Jet),
            Whiskers = Whiskers.Goatee,
            Top = (Garment.Jacket, Paint.Teal),
            Legs = (Legwear.Trousers, Paint.Khaki),
            Feet = (Footwear.Trainers, Ink),
        },
        new("Nurse")
        {
            IsFemale = true,
            Scale = 0.93f,
            Skin = Tan,
            Hair = (Haircut.Bun, Chestnut),
            Top = (Garment.TShirt, Powder),
            Legs = (Legwear.Trousers, Powder),
            Feet = (Footwear.Trainers, Paint.Ivory),
        },
    ];
}
