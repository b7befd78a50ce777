/*
 * Describes the larger road vehicles as CarDesign data, in the same form as StreetCars, with the
 * front at +z and y up. Fittings adds what the options don't cover, through CarBuilder calls,
 * inline shapes or the private methods below. Those methods use fixed coordinates that suit one
 * design each, so a change to that design's roof, wheels or axles must be repeated there.
 * VehicleModels reads the array and requires unique names.
 */
namespace Content.OpenWorld;

/// <summary>Vans, trucks and four-wheel drives.</summary>
internal static class WorkingCars
{
    /// <summary>
    /// In each entry the cabin's first and fourth numbers repeat the z of two outline points, such
    /// as 1.6 and -2.4 for the Van, so body and cabin meet there. Change an outline and its cabin
    /// together.
    /// </summary>
    public static readonly CarDesign[] All =
    [
        new(
            "Van",
            Colour.Hex(0xE8E2D2),
            Width: 2.04f,
            Outline.Of("2.45,0.9 2.3,1.08 1.6,1.24 -2.4,1.24 -2.45,1.18"),
            new Cabin(1.6f, 1.0f, -2.3f, -2.4f, Roof: 2.15f, 0.3f) { Blind = true, RoofWidth = 0.82f },
            FrontAxle: 1.62f,
            RearAxle: -1.45f
        )
        {
            // Ladder's heights are set for this roof at 2.15 and won't follow a change to it.
            WheelRadius = 0.37f,
            Sill = 0.27f,
            Band = Paint.Orange.Fixed(),
            Fittings = car => car.RoofRails().With(Ladder),
        },
        new(
            "Ambulance",
            Paint.Ivory,
            Width: 2.1f,
            Outline.Of("2.75,0.95 2.6,1.12 1.65,1.24 0.35,1.24 0.25,1.0 -2.8,1.0"),
            new Cabin(1.65f, 1.15f, 0.36f, 0.35f, Roof: 1.95f) { Blind = true, RoofWidth = 0.8f },
            FrontAxle: 1.9f,
            RearAxle: -1.6f
        )
        {
            // The outline drops from 1.24 to 1.0 just behind the cab, which ends at z 0.35, to
            // leave a low deck for the cargo box. The light bar's 1.97 is set just above the cab
            // roof at 1.95.
            WheelRadius = 0.39f,
            Sill = 0.29f,
            Band = Paint.Green.Fixed(),
            Repaintable = false,
            Fittings = car =>
                car.CargoBox(2.5f, Trim.Body, Paint.Yellow.Fixed()).LightBar(0.85f, 1.97f).WithPair(FirstAidCross),
        },
        new(
            "Kalvo",
            Paint.Red,
            Width: 2.26f,
            Outline.Of("3.1,1.3 3.0,1.55 1.45,1.55 1.35,1.15 -3.3,1.15"),
            new Cabin(3.0f, 2.75f, 1.46f, 1.45f, Roof: 2.4f) { Blind = true, RoofWidth = 0.84f },
            FrontAxle: 2.1f,
            RearAxle: -1.9f
        )
        {
            // The wedge on the cab spans y 2.41 to 3.03, just over the roof at 2.4, which hides
            // its missing bottom. Its top is only 0.1 deep and shifted back by 0.52, so the front
            // slopes while the back stays nearly upright, at z 1.425 below and 1.43 above.
            WheelRadius = 0.47f,
            WheelWidth = 0.34f,
            Sill = 0.4f,
            Rim = Rim.OffRoad,
            Fittings = car =>
                car.CargoBox(3.15f, Trim.White, Trim.Body)
                    .With(shell =>
                        shell
                            .Painted(Trim.Body)
                            .TaperedBox(
                                new(0, 2.72f, 2.0f),
                                new(1.8f, 0.62f, 1.15f),
                                new(1.8f, 0.1f),
                                new(0, -0.52f),
                                BoxFaces.NoBottom
                            )
                    ),
        },
        new(
            "F80Guard",
            Colour.Hex(0x39465E),
            Width: 2.2f,
            Outline.Of("2.55,1.1 2.35,1.3 1.25,1.45 -2.4,1.45 -2.5,1.3"),
            new Cabin(1.25f, 0.9f, -2.15f, -2.4f, Roof: 2.12f, 0.05f) { Blind = true, RoofWidth = 0.72f },
            FrontAxle: 1.68f,
            RearAxle: -1.5f
        )
        {
            // The tapered hatch starts at y 2.12, exactly the roof height, and GunPorts is also
            // placed by fixed numbers for this cabin. Changing Roof or RoofWidth means adjusting
            // both.
            WheelRadius = 0.47f,
            WheelWidth = 0.34f,
            Sill = 0.38f,
            Rim = Rim.OffRoad,
            Lamps = Lamps.Slim,
            Band = Paint.Gold.Fixed(),
            Repaintable = false,
            Fittings = car =>
                car.BullBar(Trim.Steel)
                    .SpareWheel()
                    .WithPair(GunPorts)
                    .With(shell =>
                        shell
                            .Painted(Trim.Frame)
                            .Cylinder(new(0, 2.12f, -0.9f), new(0, 2.28f, -0.9f), 0.45f, 8, endRadius: 0.38f)
                    ),
        },
        new(
            "Jeep",
            Paint.Olive,
            Width: 1.8f,
            Outline.Of("1.85,1.04 1.72,1.12 0.6,1.16 0.3,1.02 -1.7,1.1 -1.8,1.1"),
            new Cabin(0.6f, 0.42f, -1.6f, -1.7f, Roof: 1.75f, -0.6f) { Open = true, RoofWidth = 0.85f },
            FrontAxle: 1.2f,
            RearAxle: -1.15f
        )
        {
            // The roll bar's 1.85 is a height chosen to stand above the open cabin's roof line at
            // 1.75, and -0.75 is its place along z.
            WheelRadius = 0.42f,
            WheelWidth = 0.32f,
            Stance = 0.12f,
            Sill = 0.42f,
            Rim = Rim.OffRoad,
            Lamps = Lamps.Round,
            Fittings = car => car.RollBar(-0.75f, 1.85f).SpareWheel().BullBar(Trim.Black),
        },
        new(
            "Hammster",
            Colour.Hex(0xD8A23A),
            Width: 2.16f,
            Outline.Of("2.35,1.1 2.2,1.22 0.95,1.3 -2.25,1.32 -2.32,1.24"),
            new Cabin(0.95f, 0.55f, -2.05f, -2.25f, Roof: 1.92f, -0.25f, -1.3f) { RoofWidth = 0.8f },
            FrontAxle: 1.52f,
            RearAxle: -1.42f
        )
        {
            // The spotlights' height of 1.95 is 0.03 above the roof at 1.92, so the two numbers
            // belong together.
            WheelRadius = 0.47f,
            WheelWidth = 0.36f,
            Stance = 0.06f,
            Sill = 0.4f,
            Rim = Rim.Alloy,
            RoofColour = Trim.Plastic,
            Fittings = car => car.RoofRails().SpareWheel().Spotlights(0.5f, 1.95f),
        },
        new(
            "Avalanche",
            Paint.Crimson,
            Width: 2.04f,
            Outline.Of("2.6,1.02 2.45,1.14 1.15,1.22 -0.45,1.22 -2.65,1.2"),
            new Cabin(1.15f, 0.62f, -0.32f, -0.45f, Roof: 1.84f, -0.08f),
            FrontAxle: 1.75f,
            RearAxle: -1.55f
        )
        {
            WheelRadius = 0.42f,
            WheelWidth = 0.3f,
            Sill = 0.36f,
            HasBed = true,
            Bumpers = Trim.Chrome,
            Band = Trim.White,
            Fittings = car =>
                car.With(shell =>
                    shell
                        .Painted(Paint.Wood.Fixed())
                        .BevelledBox(new(0.2f, 0.9f, -1.1f), new(0.85f, 0.95f, 0.85f), 0.04f)
                ),
        },
        new(
            "Bigfoot",
            Paint.Lime,
            Width: 2.1f,
            Outline.Of("2.3,1.9 2.15,2.02 0.95,2.1 -0.6,2.1 -2.3,2.08"),
            new Cabin(0.95f, 0.45f, -0.45f, -0.6f, Roof: 2.7f, -0.25f),
            FrontAxle: 1.5f,
            RearAxle: -1.45f
        )
        {
            WheelRadius = 0.76f,
            WheelWidth = 0.7f,
            Stance = 0.5f,
            Sill = 1.3f,
            Rim = Rim.OffRoad,
            HasBed = true,
            Band = Paint.Violet.Fixed(),
            Bumpers = Trim.Chrome,
            Fittings = car =>
                car.RollBar(-0.8f, 2.8f).Spotlights(-0.72f, 2.84f).BonnetScoop(Trim.Chrome).WithPair(LiftKit),
        },
    ];

    private static void Ladder(MeshBuilder shell)
    {
        // Only the +x rail is written; Mirrored supplies the other. At y 2.24 both lie 0.09 above
        // the Van's roof.
        shell
            .Painted(Trim.Steel)
            .Mirrored(mesh => mesh.Beam(new(0.22f, 2.24f, 0.8f), new(0.22f, 2.24f, -2.2f), 0.05f, 0.08f));
        // Gives six rungs, from z 0.5 back to -2.0. Each is 0.44 wide, which reaches exactly from
        // rail to rail at x -0.22 and 0.22, and takes the steel paint still set on the builder.
        for (var z = 0.5f; z > -2.2f; z -= 0.5f)
            shell.Panel(new(0, 2.26f, z), new(0.44f, 0.06f), Vector3.UnitY);
    }

    /// <summary>
    /// Draws one side, for WithPair to repeat. The cross is two panels in the same plane; they
    /// overlap in a square of 0.25, which doesn't show because both have the same colour. Its x of
    /// 1.125 is beyond the body's half-width of 1.05, to lie on the wider cargo box. The last panel
    /// is a rear window, just behind the body's end at z -2.8.
    /// </summary>
    private static void FirstAidCross(MeshBuilder shell) =>
        shell
            .Painted(Paint.Green.Fixed())
            .Panel(new(1.125f, 1.9f, -1.25f), new(0.75f, 0.25f), Vector3.UnitX)
            .Panel(new(1.125f, 1.9f, -1.25f), new(0.25f, 0.75f), Vector3.UnitX)
            .Painted(Trim.Plastic)
            .Panel(new(0.42f, 1.95f, -2.84f), new(0.55f, 0.5f), -Vector3.UnitZ);

    private static void GunPorts(MeshBuilder shell)
    {
        // The ports are 0.36 long at a spacing of 0.6, leaving 0.24 between them. The normal tips
        // upward by about 16 degrees because the cabin walls lean inwards towards the roof; an
        // upright panel would cut into the wall or stand off it.
        foreach (var z in new[] { -0.55f, -1.15f, -1.75f })
            shell.Painted(Trim.Black).Panel(new(0.89f, 1.85f, z), new(0.36f, 0.14f), new(1, 0.29f, 0));
    }

    private static void LiftKit(MeshBuilder shell)
    {
        // These are Bigfoot's FrontAxle and RearAxle, and the 0.76 below is its WheelRadius, so
        // the axles run through the wheel centres. Change them with the design.
        foreach (var z in new[] { 1.5f, -1.45f })
        {
            // Shapes cover the +x half only, and the axle starts at x 0 to meet its twin from
            // WithPair. Scaling z by 0.15 leans each rod towards the middle of the car: the front
            // one goes from z 1.5 to 0.225, the rear from -1.45 to about -0.22. Rods and dampers
            // end at y 1.32 and 1.4, above the sill at 1.3, so the body covers their open upper
            // ends.
            shell
                .Painted(Trim.Plastic)
                .Beam(new(0, 0.76f, z), new(1f, 0.76f, z), 0.18f, ends: false)
                .Beam(new(0.45f, 0.76f, z), new(0.4f, 1.32f, z * 0.15f), 0.09f, ends: false)
                .Painted(Trim.Red)
                .Cylinder(new(0.7f, 0.76f, z), new(0.55f, 1.4f, z), 0.09f, 5, caps: false);
        }
    }
}
