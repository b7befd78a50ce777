/*
 * Makes garments by building a whole person in some look and keeping only the body parts that a
 * Cut names. The table pairs each look with a cut; Stock sews the pairs and puts them on the
 * shelf, while HerosOwn sews the hero's plain look in all five cuts. SteelBoots is sewn the same
 * way for PowerShelves to stock. All three go through Sew, which keeps finished meshes in a shared
 * dictionary, so the same look and cut are built only once.
 */
using static Content.OpenWorld.Price;

namespace Content.OpenWorld;

/// <summary>Clothes: the hero's own suit, piece by piece, and what the shop has to put in its place.</summary>
public static class Outfits
{
    /// <summary>
    /// The first list says which shapes go into the mesh, the second which slots the garment fills
    /// when worn. They must cover the same parts, or clothes would overlap or leave a part of the
    /// body bare.
    /// </summary>
    private static readonly Cut Head = new(
        [BodySlot.Head, BodySlot.Face],
        [SkinSlot.Head, SkinSlot.Face],
        PreviewAnimType.Idle,
        PreviewCameraPositions.WardrobeHead
    );
    /// <summary>
    /// Takes the outer layer as well as the body and arms, so a jacket or armour replaces the whole
    /// upper half save the hands.
    /// </summary>
    private static readonly Cut Top = new(
        [BodySlot.Body, BodySlot.Arms, BodySlot.Forearms, BodySlot.OuterBody],
        [SkinSlot.Body, SkinSlot.Arms, SkinSlot.Forearms, SkinSlot.ExternalBody],
        PreviewAnimType.Body,
        PreviewCameraPositions.Wardrobe
    );
    private static readonly Cut Hands = new(
        [BodySlot.Hands],
        [SkinSlot.Hands],
        PreviewAnimType.Hands,
        PreviewCameraPositions.Wardrobe
    );
    private static readonly Cut Legs = new(
        [BodySlot.Thighs, BodySlot.Shins],
        [SkinSlot.Thighs, SkinSlot.Shins],
        PreviewAnimType.Legs,
        PreviewCameraPositions.WardrobeLegs
    );
    private static readonly Cut Feet = new(
        [BodySlot.Feet, BodySlot.OuterFeet],
        [SkinSlot.Foots, SkinSlot.ExternalFoots],
        PreviewAnimType.Legs,
        PreviewCameraPositions.WardrobeLegs
    );

    /// <summary>
    /// Static fields are set in the order they are written, so this and the cuts must stay above
    /// the garments, which read them. Each garment changes only some parts of this look. A change
    /// outside its cut does not show: a helmet's trim colours nothing on the chest.
    /// </summary>
    private static readonly Look Hero = StoryLooks.Hero;

    /// <summary>Ids go by the order.</summary>
    private static readonly (string Chinese, string English, Price Price, Cut Cut, Look Look)[] Garments =
    [
        ("真面目", "Unmasked", Money(200), Head, Hero with { Hat = default, Hair = (Haircut.Quiff, Paint.Black) }),
        (
            "莫霍克",
            "Mohawk",
            Money(700, 2),
            Head,
            Hero with
            {
                Hat = default,
                Hair = (Haircut.Mohawk, Paint.Red),
                Whiskers = Whiskers.Goatee,
            }
        ),
        (
            "赤焰头盔",
            "Ember Helm",
            Money(2500, 4),
            Head,
            Hero with
            {
                Hat = (Headgear.HeroHelm, Paint.Crimson),
                Trim = Paint.Ivory,
            }
        ),
        ("连帽衫", "Hoodie", Money(400), Top, Hero with { Top = (Garment.Hoodie, Paint.Teal) }),
        ("皮夹克", "Leather Jacket", Money(1200, 2), Top, Hero with { Top = (Garment.Jacket, Paint.Leather) }),
        (
            "白色西装",
            "White Suit",
            Money(4000, 5),
            Top,
            Hero with
            {
                Top = (Garment.Suit, Paint.Ivory),
                Shirt = Paint.Black,
                Trim = Paint.Red,
            }
        ),
        (
            "赤焰战衣",
            "Ember Suit",
            Money(6000, 4),
            Top,
            Hero with
            {
                Top = (Garment.HeroSuit, Paint.Crimson),
                Trim = Paint.Ivory,
            }
        ),
        (
            "午夜护甲",
            "Midnight Armour",
            Gems(250, 3),
            Top,
            Hero with
            {
                Top = (Garment.HeroSuit, Paint.Charcoal),
                Trim = Paint.Cyan,
                Extras = LookExtras.Armour,
            }
        ),
        ("皮手套", "Leather Gloves", Money(250), Hands, Hero with { Gloves = Paint.Black }),
        ("牛仔裤", "Jeans", Money(350), Legs, Hero with { Legs = (Legwear.Trousers, Paint.Slate) }),
        ("沙滩短裤", "Beach Shorts", Money(300), Legs, Hero with { Legs = (Legwear.Shorts, Paint.Orange) }),
        (
            "赤焰紧身裤",
            "Ember Tights",
            Money(3000, 4),
            Legs,
            Hero with
            {
                Legs = (Legwear.Tights, Paint.Crimson),
                Trim = Paint.Ivory,
            }
        ),
        ("运动鞋", "Trainers", Money(300), Feet, Hero with { Feet = (Footwear.Trainers, Paint.Ivory) }),
        ("军靴", "Army Boots", Money(800, 2), Feet, Hero with { Feet = (Footwear.Boots, Paint.Olive) }),
    ];

    /// <summary>
    /// Keyed by look and cut together, since one look gives different meshes for different cuts. It
    /// also serves HerosOwn, which makes new items at each read but finds their meshes here.
    /// </summary>
    private static readonly Dictionary<(Look, Cut), Mesh> Meshes = [];

    /// <summary>What shows wherever nothing bought is worn.</summary>
    public static GameItemClothes[] HerosOwn =>
        [
            .. Template
                .Named("The hero's own clothes", rack =>
                    Array.ForEach([Head, Top, Hands, Legs, Feet], cut => rack.Add(Sew(cut, Hero)))
                )
                .GetAll<GameItemClothes>(),
        ];

    internal static void Stock(SceneObject catalogue)
    {
        var shelf = catalogue.Shelf(ItemsTypes.Clothes, Say("服装", "Clothes"), Icons.Shirt);
        // The position becomes the id, from 300 for the first to 313 for the fourteenth. A garment
        // put in the middle would shift the ids after it and so change what saves refer to; new
        // ones go at the end.
        foreach (var (index, (chinese, english, price, cut, look)) in Garments.Index())
        {
            // Sewn before it is stocked, because the shelf's picture is drawn from the finished
            // mesh.
            var garment = Sew(cut, look);
            shelf
                .Stock(
                    garment,
                    ItemIds.FirstGarment + index,
                    Say(chinese, english),
                    Say("再次点击可与现在的装扮对比。", "Click it again to compare with what you wear now."),
                    price,
                    Shelving.PictureOf(garment.SkinMesh!)
                )
                .OnFigure(cut.Pose, cut.View);
        }
    }

    /// <summary>The costume of the super kick.</summary>
    internal static GameItemClothes SteelBoots() => Sew(Feet, Hero with { Feet = (Footwear.Boots, Paint.Chrome) });

    /// <summary>
    /// Returns a new item at each call, though the mesh may be shared, so changing that mesh in
    /// place would alter other garments too. The item has no id or shop details until it is
    /// stocked; those of HerosOwn are left without.
    /// </summary>
    private static GameItemClothes Sew(Cut cut, Look look)
    {
        // On a miss the mesh is built, stored and put in the local in one statement, so mesh is
        // set on either path.
        if (!Meshes.TryGetValue((look, cut), out var mesh))
            Meshes[(look, cut)] = mesh = PersonBuilder.MeshOf(look, cut.Shapes);
        return new()
        {
            OccupiedSlots = cut.Slots,
            SkinMesh = mesh,
            SkinMaterials = [Surfaces.Satin],
        };
    }

    /// <summary>
    /// A record compares its arrays by reference, not by content. The dictionary finds its meshes
    /// because the five static cuts are reused; a new Cut with equal lists would count as another
    /// key and build the mesh again.
    /// </summary>
    private sealed record Cut(BodySlot[] Shapes, SkinSlot[] Slots, PreviewAnimType Pose, PreviewCameraPositions View);
}
