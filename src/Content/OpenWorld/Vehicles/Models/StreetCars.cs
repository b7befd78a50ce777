/*
 * Describes the ordinary road cars as data: entries give sizes, colours and options, and CarDesign
 * builds the model from them. Extras are delegates stored in Fittings, some leading to the private
 * methods below, which do nothing until a delegate is invoked. VehicleModels reads the array and
 * uses Name as a key, so a name must be unique across the car lists. Coordinates put the nose
 * towards +z, with y up.
 */
namespace Content.OpenWorld;

/// <summary>The everyday traffic.</summary>
internal static class StreetCars
{
    /// <summary>
    /// Must stay above All, because static fields are initialised in textual order and All copies
    /// this one. Outline pairs are z,y from nose to tail. The cabin's first and fourth numbers, 0.9
    /// and -1.5, repeat the z of two outline points, so move them together.
    /// </summary>
    private static readonly CarDesign Saloon = new(
        "Cervo",
        Paint.Blue,
        Width: 1.86f,
        Outline.Of("2.25,0.72 2.05,0.84 0.9,0.96 -1.5,0.99 -2.1,0.96 -2.25,0.86"),
        new Cabin(0.9f, 0.25f, -0.95f, -1.5f, Roof: 1.48f, -0.3f),
        FrontAxle: 1.42f,
        RearAxle: -1.35f
    );

    /// <summary>
    /// Each copy starts from Saloon itself, not from the entry before it, so the first car's alloy
    /// rims and shaded bumpers don't reach the taxi or the police car. The first sets no Name and
    /// stays Cervo.
    /// </summary>
    public static readonly CarDesign[] All =
    [
        Saloon with
        {
            Rim = Rim.Alloy,
            Bumpers = Trim.BodyShade,
        },
        Saloon with
        {
            Name = "Taxi",
            Colour = Paint.Yellow,
            Repaintable = false,
            Band = Trim.Plastic,
            Profile = Outline.Of("2.3,0.8 2.15,0.9 0.9,0.97 -1.45,0.97 -2.2,0.95 -2.3,0.86"),
            Cabin = new(0.9f, 0.42f, -1.1f, -1.45f, Roof: 1.54f, -0.3f),
            Fittings = car => car.With(RoofSign).BothSides(onDoor: true, (door, _) => Chequers(door, car)),
        },
        Saloon with
        {
            Name = "Police",
            Colour = Colour.Hex(0x1C2F5E),
            Repaintable = false,
            Width = 1.94f,
            Lamps = Lamps.Slim,
            Rim = Rim.OffRoad,
            DoorColour = Trim.White,
            RoofColour = Trim.White,
            Fittings = car =>
                car.LightBar(-0.2f, 1.5f).BullBar(Trim.Black).BothSides(onDoor: true, (door, _) => Badge(door, car)),
        },
        new(
            "Universal",
            Colour.Hex(0x2F8060),
            Width: 1.86f,
            Outline.Of("2.3,0.76 2.12,0.88 0.95,0.97 -2.28,0.99 -2.36,0.92"),
            new Cabin(0.95f, 0.35f, -1.98f, -2.28f, Roof: 1.52f, -0.25f, -1.25f),
            FrontAxle: 1.48f,
            RearAxle: -1.38f
        )
        {
            Band = Paint.Wood.Fixed(),
            Bumpers = Trim.Chrome,
            Fittings = car => car.RoofRails(),
        },
        new(
            "MamasCar",
            Colour.Hex(0x9A78D0),
            Width: 1.92f,
            Outline.Of("2.2,0.76 2.0,0.93 1.35,1.08 -2.1,1.13 -2.2,1.02"),
            new Cabin(1.35f, 0.45f, -1.8f, -2.1f, Roof: 1.78f, -0.05f, -1.15f) { RoofWidth = 0.77f },
            FrontAxle: 1.4f,
            RearAxle: -1.35f
        )
        {
            // The box is centred at y 1.93 and is 0.26 high, so its underside is at 1.80, just
            // over the roof at 1.78. Change both together.
            Fittings = car =>
                car.With(shell =>
                    shell.Painted(Trim.Plastic).BevelledBox(new(0, 1.93f, -0.7f), new(0.8f, 0.26f, 1.6f), 0.1f, 0.85f)
                ),
        },
        new(
            "MisterSmall",
            Colour.Hex(0x4FC9B8),
            Width: 1.6f,
            Outline.Of("1.45,0.72 1.28,0.88 0.75,0.98 -1.3,1.0 -1.42,0.84"),
            new Cabin(0.75f, 0.3f, -0.9f, -1.3f, Roof: 1.56f, -0.48f),
            FrontAxle: 0.92f,
            RearAxle: -0.9f
        )
        {
            WheelRadius = 0.29f,
            WheelWidth = 0.22f,
            Sill = 0.19f,
            Lamps = Lamps.Round,
            RoofColour = Trim.White,
            Bumpers = Trim.Chrome,
        },
        new(
            "ZBird",
            Colour.Hex(0xF2879F),
            Width: 1.98f,
            Outline.Of("2.5,0.82 2.36,0.9 0.75,0.93 -1.35,0.92 -2.6,0.84"),
            new Cabin(0.75f, 0.35f, -0.75f, -1.35f, Roof: 1.42f, -0.55f),
            FrontAxle: 1.62f,
            RearAxle: -1.4f
        )
        {
            Lamps = Lamps.Round,
            RoofColour = Trim.White,
            Band = Trim.White,
            Bumpers = Trim.Chrome,
            Fittings = car => car.TailFins(),
        },
        new(
            "Longcarr",
            Paint.Ivory,
            Width: 1.96f,
            Outline.Of("3.6,0.82 3.45,0.92 2.05,0.98 -2.65,0.98 -3.5,0.95 -3.6,0.86"),
            new Cabin(2.05f, 1.5f, -2.25f, -2.65f, Roof: 1.5f, 0.85f, -0.3f, -1.45f),
            FrontAxle: 2.72f,
            RearAxle: -2.45f
        )
        {
            RoofColour = Trim.Plastic,
            Bumpers = Trim.Chrome,
            Rim = Rim.Gold,
            Fittings = car =>
                car.With(shell =>
                    shell
                        .Painted(Trim.Chrome)
                        .TaperedBox(new(0, 0.68f, 3.58f), new(0.6f, 0.5f, 0.14f), new(0.66f, 0.14f))
                ),
        },
    ];

    /// <summary>
    /// Heights are fixed to suit the taxi's roof at 1.54 and don't follow the design. The lit box,
    /// centred at 1.7 and 0.18 high, starts at 1.61 on top of the plinth, which hides its missing
    /// bottom.
    /// </summary>
    private static void RoofSign(MeshBuilder shell) =>
        shell
            .Painted(Trim.Plastic)
            .Block(new(0, 1.56f, -0.25f), new(0.72f, 0.05f, 0.3f))
            .Painted(Paint.Amber.Lit(0.8f))
            .TaperedBox(new(0, 1.7f, -0.25f), new(0.66f, 0.18f, 0.24f), new(0.52f, 0.1f), faces: BoxFaces.NoBottom);

    private static void Chequers(MeshBuilder door, CarBuilder car)
    {
        const float Square = 0.075f;
        door.Painted(Trim.White);
        for (var i = 0; i < 12; i++)
        {
            // The remainder is taken before the sum, so even squares are centred 0.1375 below the
            // body top and odd ones 0.2125, exactly one square lower. That staggers the twelve
            // into two chequered rows.
            var y = car.Top(0) - 0.1f - Square * (0.5f + i % 2);
            // Lies 0.008 outside the body's half-width so that it doesn't flicker against the
            // door. Centres run from 0.075 to 0.9 behind DoorFront.
            door.Panel(
                new(car.Design.Width / 2 + 0.008f, y, car.DoorFront - Square * (i + 1)),
                new(Square),
                Vector3.UnitX
            );
        }
    }

    private static void Badge(MeshBuilder door, CarBuilder car)
    {
        // Only x follows the design, 0.97 for the police car's width of 1.94; height and z are
        // fixed. The using block confines the shift to the star.
        using (door.At(new Vector3(car.Design.Width / 2, 0.6f, 0.3f)))
            door.Painted(Paint.Gold.Fixed()).ExtrudeSide(Outline.Star(6, 0.19f, 0.11f), 0.02f);
    }
}
