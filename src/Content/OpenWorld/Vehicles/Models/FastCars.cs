/*
 * Holds the designs of six low cars as data: paint, width, side outline, cabin, axles and a few
 * details. What a design does not set keeps the default of CarDesign. Shapes that the common car
 * lacks are added by its Fittings callback, which receives the car and chains calls on it.
 * FoldedArmour is such a callback, for the last car alone.
 */
namespace Content.OpenWorld;

/// <summary>Sports cars, and the car that the hero's robot folds into.</summary>
internal static class FastCars
{
    /// <summary>
    /// An outline lists z and height from nose to tail, with z falling and the front positive. The
    /// first and fourth numbers of each cabin are also z values of outline points, so the cabin
    /// meets the body at a corner: the first car has 0.55 and -0.85 in both. Move one and the other
    /// must follow. Fittings are placed by hand against the body, so a new width or outline means
    /// checking them too.
    /// </summary>
    public static readonly CarDesign[] All =
    [
        new(
            "Pregunta",
            Paint.Red,
            Width: 1.84f,
            Outline.Of("2.1,0.6 1.85,0.77 1.35,0.86 0.55,0.88 -0.85,0.9 -1.6,0.92 -2.0,0.76"),
            new Cabin(0.55f, 0.15f, -0.8f, -0.85f, Roof: 1.3f) { Open = true, RoofWidth = 0.78f },
            FrontAxle: 1.3f,
            RearAxle: -1.25f
        )
        {
            // The pair of humps runs from z -1.725 to -0.875, just behind the cabin's end at
            // -0.85. They rest on the body, so their bottoms are left out.
            Sill = 0.18f,
            Rim = Rim.Alloy,
            Lamps = Lamps.Slim,
            Bumpers = Trim.Body,
            RoofColour = Trim.Chrome,
            Fittings = car =>
                car.WithPair(shell =>
                    shell
                        .Painted(Trim.Body)
                        .TaperedBox(
                            new(0.37f, 1.02f, -1.3f),
                            new(0.5f, 0.24f, 0.85f),
                            new(0.26f, 0.15f),
                            new(0, 0.32f),
                            BoxFaces.NoBottom
                        )
                ),
        },
        new(
            "Alpine",
            Paint.Ivory,
            Width: 1.82f,
            Outline.Of("1.95,0.7 1.75,0.84 0.8,0.96 -1.78,1.02 -1.9,0.9"),
            new Cabin(0.8f, 0.15f, -1.25f, -1.78f, Roof: 1.46f, -0.5f),
            FrontAxle: 1.22f,
            RearAxle: -1.2f
        )
        {
            Rim = Rim.Gold,
            Stance = 0.06f,
            Band = Paint.Teal.Fixed(),
            Stripes = Paint.Orange.Fixed(),
            Fittings = car => car.Wing(-1.45f, 1.36f, 0.16f, Paint.Teal.Fixed()).Spotlights(2.08f, 0.44f),
        },
        new(
            "SteelSnake",
            Paint.Steel,
            Width: 1.98f,
            Outline.Of("2.4,0.82 2.25,0.9 0.55,0.97 -1.0,0.97 -1.8,1.02 -2.3,1.0"),
            new Cabin(0.55f, 0.0f, -0.85f, -1.8f, Roof: 1.4f, -0.72f),
            FrontAxle: 1.52f,
            RearAxle: -1.35f
        )
        {
            WheelRadius = 0.38f,
            WheelWidth = 0.32f,
            Stance = 0.05f,
            Rim = Rim.Alloy,
            Lamps = Lamps.Round,
            Bumpers = Trim.Chrome,
            Stripes = Trim.Black,
            Fittings = car =>
                car.BonnetScoop(Trim.Plastic)
                    .Wing(0.1f, Trim.Plastic)
                    .WithPair(shell =>
                        shell.Painted(Trim.Chrome).Cylinder(new(1.02f, 0.24f, 1f), new(1.02f, 0.24f, -0.85f), 0.055f, 5)
                    ),
        },
        new(
            "Arancione",
            Paint.Orange,
            Width: 2.04f,
            Outline.Of("2.25,0.52 1.65,0.83 1.05,0.89 -0.6,0.92 -1.55,1.02 -2.15,0.94"),
            new Cabin(1.05f, 0.15f, -0.6f, -1.55f, Roof: 1.3f, -0.42f) { RoofWidth = 0.66f },
            FrontAxle: 1.35f,
            RearAxle: -1.35f
        )
        {
            // With the axles at 1.35 and -1.35 the wheelbase is 2.7, and the nose reaches 0.9
            // beyond the front wheel's centre.
            Sill = 0.15f,
            WheelWidth = 0.32f,
            Rim = Rim.Alloy,
            Lamps = Lamps.Slim,
            RoofColour = Trim.Plastic,
            Fittings = car => car.SideIntakes().Wing(0.26f, Trim.Plastic),
        },
        new(
            "SkyRay",
            Colour.Hex(0x3FA9F0),
            Width: 1.94f,
            Outline.Of("2.3,0.58 2.05,0.75 1.5,0.87 0.45,0.92 -1.4,0.97 -1.9,0.93 -2.15,0.8"),
            new Cabin(0.45f, -0.2f, -0.9f, -1.9f, Roof: 1.34f, -0.85f) { RoofWidth = 0.68f },
            FrontAxle: 1.45f,
            RearAxle: -1.3f
        )
        {
            // The wheelbase here is 1.45 + 1.3 = 2.75.
            Sill = 0.17f,
            WheelWidth = 0.3f,
            Rim = Rim.Alloy,
            Lamps = Lamps.Slim,
            Stripes = Trim.White,
            Bumpers = Trim.Body,
            Fittings = car => car.Wing(0.12f, Trim.Body),
        },
        new(
            "NimbusOver9K",
            Colour.Hex(0x5B3FD0),
            Width: 2.14f,
            Outline.Of("2.35,0.62 1.8,0.93 0.85,1.0 -1.3,1.08 -2.0,1.12 -2.25,0.98"),
            new Cabin(0.85f, 0.05f, -0.7f, -1.3f, Roof: 1.42f, -0.5f) { RoofWidth = 0.6f },
            FrontAxle: 1.45f,
            RearAxle: -1.4f
        )
        {
            // FoldedArmour is measured for this body, so a change to the width or the outline
            // above has to be carried over to it.
            Sill = 0.2f,
            WheelRadius = 0.41f,
            WheelWidth = 0.36f,
            Stance = 0.08f,
            Rim = Rim.Neon,
            Lamps = Lamps.Slim,
            RoofColour = Trim.Plastic,
            Stripes = Trim.Chrome,
            Repaintable = false,
            Fittings = car => car.BonnetScoop(Trim.Frame).SideIntakes().WithPair(FoldedArmour),
        },
    ];

    /// <summary>
    /// Gives the shapes for the +x side; WithPair sees to the other. The neon side panel stands at
    /// x 1.085, just outside the half width of 1.07, or the body would hide it. The neon disc lies
    /// 0.02 behind the end of its pipe for the same reason. The fin starts at height 1.0, below the
    /// body line of about 1.07 there, so that no gap shows under it.
    /// </summary>
    private static void FoldedArmour(MeshBuilder shell) =>
        shell
            .Painted(Trim.Frame)
            .Cylinder(new(0.55f, 1.2f, -1.35f), new(0.55f, 1.24f, -2.3f), 0.13f, 6, endRadius: 0.19f)
            .Painted(Trim.Neon)
            .Disc(new(0.55f, 1.24f, -2.32f), -Vector3.UnitZ, 0.14f, 6)
            .Panel(new(1.085f, 0.25f, 0.02f), new(1.7f, 0.05f), Vector3.UnitX)
            .Painted(Trim.Body)
            .ExtrudeSide(Outline.Of("-1.1,1.0 -2.1,1.55 -2.4,1.58 -2.1,1.0"), 0.07f, x: 0.92f)
            .Painted(Trim.Chrome)
            .TaperedBox(
                new(0.86f, 0.97f, 1.4f),
                new(0.42f, 0.12f, 0.95f),
                new(0.26f, 0.5f),
                new(0, -0.15f),
                BoxFaces.NoBottom
            );
}
