/*
 * All holds the measurements and colours of the patrol cars as plain data, and each design carries
 * a Fittings callback that dresses a car under construction. Every callback begins with Arm, which
 * adds the police gear and returns the same kind of builder, so that bull bars, wings and fins can
 * be chained after it. Arm works out its positions from the design, so guns and sill lights follow
 * a change of width, axle or wheel size.
 */
namespace Content.RobotGame;

/// <summary>Five police cars in the colours of the five robots, each with a gun on either side of the bonnet.</summary>
internal static class PatrolCars
{
    /// <summary>
    /// Names of the two empty parts that Arm puts at the tips of the barrels; left is the side of
    /// negative x.
    /// </summary>
    public const string LeftMuzzle = "LeftMuzzle";
    public const string RightMuzzle = "RightMuzzle";

    /// <summary>
    /// The order is a contract: RobotFleet builds its cars and its flyers from this list, and
    /// CarPlates cuts its meshes in the order of those cars, so one index means the same design in
    /// all three. Outlines are z,y pairs that run from the nose to the tail.
    /// </summary>
    public static readonly CarDesign[] All =
    [
        new(
            "Cruiser",
            Paint.Ivory,
            Width: 2.1f,
            Outline.Of("2.4,0.76 2.15,0.94 0.85,1.04 -1.65,1.06 -2.25,1.04 -2.35,0.88"),
            new Cabin(0.85f, 0.2f, -1.0f, -1.65f, Roof: 1.56f, -0.4f),
            FrontAxle: 1.5f,
            RearAxle: -1.4f
        )
        {
            WheelRadius = 0.41f,
            WheelWidth = 0.34f,
            Stance = 0.06f,
            Rim = Rim.Alloy,
            DoorColour = Paint.Blue.Fixed(),
            Stripes = Paint.Blue.Fixed(),
            Fittings = car => Arm(car, Paint.Cyan).BullBar(Trim.Frame).Wing(0.12f, Paint.Blue.Fixed()),
        },
        new(
            "Interceptor",
            Paint.Blue,
            Width: 2.16f,
            Outline.Of("2.5,0.5 2.2,0.72 1.5,0.95 0.95,0.95 -1.75,1.04 -2.3,0.98"),
            new Cabin(0.95f, 0.1f, -0.7f, -1.75f, Roof: 1.36f, -0.55f) { RoofWidth = 0.64f },
            FrontAxle: 1.5f,
            RearAxle: -1.45f
        )
        {
            // The body is lower and the wheels smaller than the Cruiser's, so Arm's gap shrinks to
            // 0.39 + 0.14 = 0.53 and the sill light runs from z -0.92 to 0.97.
            WheelRadius = 0.39f,
            WheelWidth = 0.38f,
            Stance = 0.08f,
            Rim = Rim.Neon,
            Lamps = Lamps.Slim,
            Bumpers = Trim.Body,
            DoorColour = Trim.White,
            Stripes = Trim.White,
            Fittings = car => Arm(car, Paint.Cyan).SideIntakes().Wing(0.34f, Trim.White),
        },
        new(
            "Rampart",
            Colour.Hex(0x34497A),
            Width: 2.3f,
            Outline.Of("2.35,1.1 2.15,1.3 1.05,1.38 -2.15,1.38 -2.3,1.3"),
            new Cabin(1.05f, 0.7f, -2.0f, -2.15f, Roof: 1.98f, -0.3f) { Blind = true, RoofWidth = 0.82f },
            FrontAxle: 1.5f,
            RearAxle: -1.4f
        )
        {
            // These are the largest wheels of the five, so the sill light is the shortest: the gap
            // is 0.52 + 0.14 = 0.66, which leaves z -0.74 to 0.84. The raised sill lifts that
            // light to y 0.42.
            WheelRadius = 0.52f,
            WheelWidth = 0.42f,
            Sill = 0.38f,
            Stance = 0.1f,
            Rim = Rim.OffRoad,
            Lamps = Lamps.Round,
            Band = Paint.Yellow.Fixed(),
            Fittings = car => Arm(car, Paint.WarmLight).BullBar(Paint.Yellow.Fixed()).SpareWheel(),
        },
        new(
            "Kestrel",
            Paint.Ivory,
            Width: 2.04f,
            Outline.Of("2.55,0.56 2.2,0.8 1.5,0.96 1.1,0.98 -1.3,1.02 -2.1,0.96 -2.45,0.8"),
            new Cabin(1.1f, 0.35f, -0.45f, -1.3f, Roof: 1.46f, -0.35f) { RoofWidth = 0.56f },
            FrontAxle: 1.5f,
            RearAxle: -1.45f
        )
        {
            // This is the narrowest body, with a half width of 1.02, which brings the muzzles in
            // to x 0.734 on either side.
            WheelRadius = 0.4f,
            WheelWidth = 0.32f,
            Stance = 0.06f,
            Rim = Rim.Neon,
            Lamps = Lamps.Slim,
            Bumpers = Paint.Teal.Fixed(),
            RoofColour = Paint.Teal.Fixed(),
            Band = Paint.Teal.Fixed(),
            Fittings = car => Arm(car, Paint.Teal).TailFins().SideIntakes(),
        },
        new(
            "Sovereign",
            Paint.Gunmetal,
            Width: 2.26f,
            Outline.Of("2.65,0.9 2.5,1.04 0.5,1.12 -1.85,1.14 -2.45,1.12"),
            new Cabin(0.5f, -0.05f, -1.05f, -1.85f, Roof: 1.56f, -0.8f),
            FrontAxle: 1.65f,
            RearAxle: -1.5f
        )
        {
            WheelRadius = 0.45f,
            WheelWidth = 0.42f,
            Stance = 0.1f,
            Rim = Rim.Gold,
            Bumpers = Paint.Gold.Fixed(),
            DoorColour = Trim.White,
            RoofColour = Trim.White,
            Band = Paint.Gold.Fixed(),
            Fittings = car => Arm(car, Paint.Amber).BonnetScoop(Trim.Plastic).Wing(0.3f, Paint.Gold.Fixed()),
        },
    ];

    /// <summary>Adds the light bar, the guns, a badge and glowing sills.</summary>
    private static CarBuilder Arm(CarBuilder car, Colour glow)
    {
        var (design, cabin) = (car.Design, car.Design.Cabin);
        // The gap keeps the sill light clear of the wheels by 0.14 beyond their radius. For the
        // Cruiser it is 0.41 + 0.14 = 0.55, so the light runs from -1.4 + 0.55 = -0.85 to 1.5 -
        // 0.55 = 0.95.
        var (half, wheelGap) = (design.Width / 2, design.WheelRadius + 0.14f);
        // The right gun's tip, 0.6 ahead of the front axle and 0.14 above the body there. On the
        // Cruiser x is 1.05 * 0.72 = 0.756 and z is 2.1.
        var muzzle = new Vector3(half * 0.72f, car.Top(design.FrontAxle) + 0.14f, design.FrontAxle + 0.6f);
        car.Model.Repaintable = false;
        car.Model.Part(RightMuzzle, muzzle);
        car.Model.Part(LeftMuzzle, muzzle with { X = -muzzle.X });

        // WithPair draws both sides from the right-hand shapes. The barrel reaches 0.5 back from
        // the muzzle and the gun's housing begins 0.475 behind it, so the two overlap by 0.025 and
        // show no gap. The sill light and the badge stand about 0.01 outside the half width, so
        // that they do not share a surface with the door.
        return car.LightBar((cabin.ScreenTop + cabin.RearTop) / 2, cabin.Roof + 0.02f)
            .WithPair(shell =>
                shell
                    .Painted(Trim.Frame)
                    .BevelledBox(muzzle + new Vector3(0, -0.03f, -0.75f), new(0.2f, 0.22f, 0.55f), 0.04f)
                    .Painted(Trim.Steel)
                    .Cylinder(muzzle - Vector3.UnitZ * 0.5f, muzzle, 0.05f, 6)
                    .Painted(glow.Lit())
                    .Beam(
                        new(half + 0.01f, design.Sill + 0.04f, design.RearAxle + wheelGap),
                        new(half + 0.01f, design.Sill + 0.04f, design.FrontAxle - wheelGap),
                        0.05f
                    )
                    .Painted(Paint.Gold.Fixed())
                    .Disc(new(half + 0.012f, car.Top(0) - 0.38f, 0), Vector3.UnitX, 0.15f, 5)
            );
    }
}
