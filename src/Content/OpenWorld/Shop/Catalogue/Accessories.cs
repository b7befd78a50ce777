/*
 * Models the small things worn on head and hands, and puts those for sale on a shelf of the
 * catalogue. Stock walks the table of pieces, has Make turn each drawing method into a wearable
 * item, then gives it a price, a picture and a preview pose. Goggles and ShockBand go through Make
 * too but are not put on this shelf: PowerShelves stocks them as costumes of powers. The drawing
 * methods only add shapes to the builder they are given, so two items can share one with other
 * colours.
 */
using static Content.OpenWorld.Price;

namespace Content.OpenWorld;

/// <summary>Hats, glasses, masks and jewellery, each modelled round the point where it is worn.</summary>
internal static class Accessories
{
    /// <summary>
    /// Ids are written out in each row as an offset from this, so rows may change places without
    /// changing an id. A new piece needs an offset not yet taken; the shades and the bracelet use
    /// named ids and take none.
    /// </summary>
    private const int First = ItemIds.FirstAccessory;

    private static readonly (
        int Id,
        string Chinese,
        string English,
        Price Price,
        SkinSlot Slot,
        Action<MeshBuilder> Draw
    )[] Pieces =
    [
        (First, "高礼帽", "Top Hat", Money(900), SkinSlot.Hat, TopHat),
        (First + 1, "斗笠", "Straw Hat", Money(400), SkinSlot.Hat, hat =>
            hat.Painted(Paint.Beach).Lathe(default, [new(0f, 0.02f), new(0.3f, 0f), new(0f, 0.17f)], 12)
        ),
        (First + 2, "王冠", "Crown", Gems(300, vip: 1), SkinSlot.Hat, Crown),
        (ItemIds.RacersShades, "车手墨镜", "Racer's Shades", Money(1500, 3), SkinSlot.Glass, shades =>
            Glasses(shades, Paint.Red, Paint.Black)
        ),
        (First + 3, "防毒面具", "Respirator", Money(1800, 3), SkinSlot.Mask, Respirator),
        (ItemIds.GoldChain, "金手链", "Gold Bracelet", Gems(150), SkinSlot.LeftBracelet, band =>
            Bracelet(band, Paint.Gold)
        ),
        (First + 4, "指虎", "Brass Knuckles", Money(600), SkinSlot.RightHuckle, Knuckles),
    ];

    public static void Stock(SceneObject catalogue)
    {
        var shelf = catalogue.Shelf(ItemsTypes.Accessory, Say("饰品", "Accessories"), Icons.Crown);
        foreach (var (id, chinese, english, price, slot, draw) in Pieces)
        {
            var piece = Make(english, slot, draw);
            // Rests on the numeric order of SkinSlot: slots up to Mask get the close view of the
            // head, later ones the bracelet pose and the wider view. A new head slot numbered
            // after Mask would get the wrong view.
            var isOnHead = slot <= SkinSlot.Mask;
            shelf
                .Stock(
                    piece,
                    id,
                    Say(chinese, english),
                    Say("全城都会注意到。", "The whole city will notice."),
                    price,
                    Shelving.PictureOf(piece.ModelPrefab!.Require<MeshView>().Mesh!)
                )
                .OnFigure(
                    isOnHead ? PreviewAnimType.Idle : PreviewAnimType.Braslet,
                    isOnHead ? PreviewCameraPositions.WardrobeHead : PreviewCameraPositions.Wardrobe
                );
        }
    }

    /// <summary>The costumes of flight and of the super landing.</summary>
    public static GameItemAccessory Goggles() =>
        Make("Goggles", SkinSlot.Glass, goggles => Glasses(goggles, Paint.Chrome, Paint.Cyan.Lit(0.7f)));

    /// <summary>
    /// Worn on the right wrist, while the bracelet on sale takes the left, so the two do not
    /// compete for a slot.
    /// </summary>
    public static GameItemAccessory ShockBand() =>
        Make("Shock band", SkinSlot.RightBracelet, band => Bracelet(band, Paint.Cyan.Lit(0.7f)));

    /// <summary>
    /// The item has no id, type or shop details yet; Shelving.Stock fills those in. The name serves
    /// both the template and its mesh.
    /// </summary>
    private static GameItemAccessory Make(string name, SkinSlot slot, Action<MeshBuilder> draw) =>
        new() { OccupiedSlots = [slot], ModelPrefab = Template.Named(name, model =>
            {
                var mesh = new MeshBuilder();
                draw(mesh);
                model.Add(new MeshView { Mesh = mesh.ToMesh(name), Material = Surfaces.Satin });
            }) };

    private static void TopHat(MeshBuilder hat)
    {
        hat.Painted(Paint.Charcoal)
            .Lathe(
                default,
                [new(0f, 0f), new(0.2f, 0f), new(0.2f, 0.015f), new(0.125f, 0.02f), new(0.14f, 0.25f), new(0f, 0.25f)],
                12
            );
        // The band must stand proud of the hat to be seen. At height 0.02 the hat's side is 0.125
        // from the axis and the band 0.13; at 0.07 they are about 0.128 and 0.133.
        hat.Painted(Paint.Red).Lathe(default, [new(0.13f, 0.02f), new(0.133f, 0.07f)], 12);
    }

    private static void Crown(MeshBuilder crown)
    {
        crown.Painted(Paint.Gold).Lathe(default, [new(0.125f, 0f), new(0.135f, 0.07f), new(0.115f, 0.07f)], 12);
        // Eight points, at 0 to 315 degrees; 360 is left out as it would repeat the first. Each
        // foot sits at 0.06, just under the rim's top at 0.07, so no gap shows between spike and
        // band.
        for (var angle = 0f; angle < 360f; angle += 45f)
        {
            var foot = Rotation.AboutY(angle) * new Vector3(0f, 0.06f, 0.125f);
            crown
                .Painted(Paint.Gold)
                .Lathe(foot, [new(0.035f, 0f), new(0f, 0.09f)], 4)
                .Painted(Paint.Red)
                .Sphere(foot + Vector3.Up * 0.09f, 0.014f, 5, 3);
        }
    }

    /// <summary>
    /// Only one side is drawn and Mirrored supplies the other. The bar over the lens is centred at
    /// 0.055 and 0.11 wide, so it starts at 0 and meets its mirror image there, which makes the
    /// bridge. Changing one number without the other would leave a gap or an overlap.
    /// </summary>
    private static void Glasses(MeshBuilder glasses, Colour frame, Colour lens) =>
        glasses.Mirrored(side =>
        {
            side.Painted(lens).BevelledBox(new(0.048f, 0f, 0.022f), new(0.08f, 0.05f, 0.02f), 0.008f);
            side.Painted(frame)
                .Box(new(0.055f, 0.027f, 0.022f), new(0.11f, 0.012f, 0.024f))
                .Beam(new(0.106f, 0.025f, 0.02f), new(0.118f, 0.02f, -0.12f), 0.012f);
        });

    private static void Respirator(MeshBuilder mask)
    {
        mask.Painted(Paint.Gunmetal).BevelledBox(new(0f, -0.04f, 0.01f), new(0.13f, 0.09f, 0.08f), 0.025f);
        mask.Mirrored(side =>
            side.Painted(Paint.Yellow).Cylinder(new(0.05f, -0.05f, 0.03f), new(0.1f, -0.06f, 0.06f), 0.034f, 8)
        );
    }

    private static void Bracelet(MeshBuilder band, Colour colour) =>
        band.Painted(colour)
            .Torus(default, Vector3.Up, 0.052f, 0.018f)
            .Torus(Vector3.Up * 0.035f, Vector3.Up, 0.055f, 0.012f);

    private static void Knuckles(MeshBuilder knuckles)
    {
        // Subtracting 1.5 centres the four rings on the hand: they fall at -0.036, -0.012, 0.012
        // and 0.036.
        for (var finger = 0; finger < 4; finger++)
            knuckles
                .Painted(Paint.Brass)
                .Torus(new(0f, 0f, (finger - 1.5f) * 0.024f), Vector3.UnitX, 0.014f, 0.007f)
                .Lathe(new(0f, -0.018f, (finger - 1.5f) * 0.024f), Vector3.Down, [new(0.009f, 0f), new(0f, 0.025f)], 4);
    }
}
