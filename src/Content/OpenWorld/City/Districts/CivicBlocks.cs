/*
 * Lays out public buildings through one shared step: Forecourt paves the lot, raises the building
 * and its furnishings, and hands back a frame with its origin at the front door. Each caller holds
 * that frame while adding its own details, so their coordinates count from the door, with -z
 * towards the street and the building on the +z side. WheelPark stands apart and builds its wheel
 * about the lot's centre.
 */
namespace Content.OpenWorld;

/// <summary>Public buildings behind forecourts on the south side of their blocks, and the big wheel.</summary>
internal static class CivicBlocks
{
    private const float ForecourtDepth = 20f;

    public static void Hospital(Plot plot, Rect lot)
    {
        // The floor count here must agree with the one given to RoofHeight below, or the badge
        // will float or sink.
        using var front = Forecourt(plot, lot, "HOSPITAL", new(56f, 28f), floors: 7, Facade.BlueGlass, Frontage.Lobby);
        // Half the badge's height of 9 is added, so its foot rests at roof height.
        var badge = new Vector3(0, Buildings.RoofHeight(7) + 4.5f, 2f);
        plot.Walls.Painted(Paint.Green).Box(badge, new(9f, 9f, 1f));
        // The bars are 1.2 and 1.25 deep against the badge's 1, so they stand out from it, and the
        // small difference keeps their faces from sharing a plane where they cross.
        plot.Walls.Painted(Paint.White.Lit()).Box(badge, new(6.5f, 2f, 1.2f)).Box(badge, new(2f, 6.5f, 1.25f));
    }

    public static void PoliceStation(Plot plot, Rect lot)
    {
        using var front = Forecourt(plot, lot, "POLICE", new(50f, 30f), floors: 5, Facade.Slate, Frontage.Lobby);
        // The building is centred 15 behind the door, half its depth. The band is 0.4 larger each
        // way, so it stands 0.2 out from every wall, and only its sides are drawn.
        plot.Walls.Painted(Paint.Blue)
            .Box(new(0, Buildings.RoofHeight(5) - 1f, 15f), new(50.4f, 1f, 30.4f), BoxFaces.Walls);
        foreach (var x in (float[])[-12f, 12f])
        {
            plot.Block(new(x, 0, -6f), new(0.18f, 11f, 0.18f), Paint.White);
            // The flag is centred 1.5 beside its pole and is 2.8 wide, so it starts 0.1 from the
            // pole's middle, almost at its surface.
            plot.Detail.Painted(Paint.Blue).Box(new(x + 1.5f, 10f, -6f), new(2.8f, 1.7f, 0.05f));
        }
    }

    public static void Garage(Plot plot, Rect lot)
    {
        using var front = Forecourt(plot, lot, "GARAGE", new(48f, 24f), floors: 1, Facade.Slate, Frontage.Shutters);
        // These are left edges of stripes 0.2 wide, so -2.6 and 2.4 give a pair that is even about
        // the door's axis.
        foreach (var x in (float[])[-2.6f, 2.4f])
            plot.Mark(new(x, -16f, 0.2f, 8f), Paint.Amber);
        for (var x = 12f; x < 18f; x += 1.2f)
            plot.Prop(PropKind.Barrel, new(x, 0, -1.5f));
    }

    public static void Pizzeria(Plot plot, Rect lot)
    {
        using var front = Forecourt(plot, lot, "PIZZERIA", new(26f, 16f), floors: 1, Facade.Brick, Frontage.Cafes);
        foreach (var x in (float[])[-16f, -10f, 10f, 16f])
            Seaside.Parasol(plot, new(x, 0, -7f));
    }

    /// <summary>The park with the big wheel.</summary>
    public static void WheelPark(Plot plot, Rect lot)
    {
        const float Radius = 19f;
        const int Cabins = 12;
        plot.Park(lot, fountain: false);
        using var centre = plot.At(lot.Centre);
        // The rim's lowest point is 5 m up, and a cabin hangs 2.9 below it, which leaves about 2.1
        // m over the ground.
        var hub = Vector3.Up * (Radius + 5f);
        foreach (var foot in Buildings.Corners(new(16f, 8f)))
        {
            // Each leg leans from z 4 at the foot to 1.6 at the hub, keeping its own side, and
            // ends inside the axle block, which reaches 2.6.
            plot.Walls.Painted(Paint.White).Beam(foot, hub with { Z = MathF.Sign(foot.Z) * 1.6f }, 0.8f, ends: false);
            plot.Obstruct(foot, new(1.2f, 2f, 1.2f), GameLayers.ComplexStaticObject);
        }
        // Block measures from its underside, so it is lowered by half its height to centre on the
        // hub.
        plot.Block(hub - Vector3.Up * 1.2f, new(2.4f, 2.4f, 5.2f), Paint.Amber);
        plot.Walls.Painted(Paint.Red)
            .Torus(hub, Vector3.Forward, Radius, 0.4f, sides: 24)
            .Torus(hub, Vector3.Forward, Radius * 0.6f, 0.2f, sides: Cabins);
        for (var cabin = 0; cabin < Cabins; cabin++)
        {
            // Only the hanging point is turned. The cabin's profile is measured straight down from
            // it, so cabins stay upright all round the wheel.
            var rim = hub + Rotation.AboutZ(cabin * 360f / Cabins) * Vector3.Right * Radius;
            plot.Walls.Painted(Paint.White).Beam(hub, rim, 0.25f, ends: false);
            // The remainder serves as the blend, 0 for amber and 1 for cyan. An even number of
            // cabins keeps the colours alternating where the ring closes.
            plot.Walls.Painted(Colour.Lerp(Paint.Amber, Paint.Cyan, cabin % 2))
                .Lathe(rim, [new(0, -2.9f), new(1.3f, -2.7f), new(1.6f, -1.2f), new(0, -0.2f)], 6);
        }
    }

    /// <summary>Parking bays behind the hedge on one side of a forecourt, nose to the building.</summary>
    private static void Bays(Plot plot, float side)
    {
        const float Width = 2.6f;
        const float Length = 5f;
        // Five lines bound four bays. The 0.06 shift centres each line, 0.12 wide, on its
        // position.
        for (var i = 0; i <= 4; i++)
            plot.Mark(new(side * (15f + i * Width) - 0.06f, -15f, 0.12f, Length), Paint.White);
        // On the left side the products are negative and swap order, so Min and Max keep the first
        // corner the lesser one.
        plot.Mark(
            Rect.FromCorners(
                new(MathF.Min(side * 15f, side * 25.4f), -15.12f),
                new(MathF.Max(side * 15f, side * 25.4f), -15f)
            ),
            Paint.White
        );
    }

    /// <summary>Leaves the plot's origin at the building's front door.</summary>
    private static IDisposable Forecourt(
        Plot plot,
        Rect lot,
        string sign,
        Vector2 size,
        int floors,
        Facade facade,
        Frontage frontage
    )
    {
        // Forecourt, building and a 2 m strip behind it: the pizzeria, 16 deep, takes 38. The lawn
        // gets what is left, so the lot has to be deeper than this.
        var paved = ForecourtDepth + size.Y + 2f;
        plot.Pave(lot with { Height = paved }, Colour.Hex(0xCFC8BA));
        plot.Lawn(lot with { Y = lot.Y + paved, Height = lot.Height - paved }, trees: 8);
        // Held without a using because it must outlive this method; the caller disposes of it. The
        // inner frame for the building is released at once, so the sign and the rest are placed
        // from the door.
        var front = plot.At(new Vector2(lot.Centre.X, lot.Y + ForecourtDepth));
        using (plot.At(new Vector2(0f, size.Y / 2f)))
            plot.Building(size, floors, facade, frontage);
        plot.Sign(sign, new(0, 6f, -0.5f), 11f);
        foreach (var side in (float[])[-1f, 1f])
        {
            plot.Tree(new(side * (lot.Width / 2f - 5f), 0, -12f), 1.2f);
            plot.Tree(new(side * (lot.Width / 2f - 4f), 0, 10f), 1.2f);
            // The hedges start 14 from the axis, which leaves the way to the door open between
            // them.
            plot.Barrier(new(side * 14f, 0, -18f), new(side * 28f, 0, -18f), 0.9f, 1f, Paint.DarkLeaf);
            Bays(plot, side);
            plot.Block(new(side * 8f, 0, -3f), new(1.6f, 0.7f, 1.6f), Paint.Concrete);
            plot.Foliage.Painted(Paint.DarkLeaf)
                .TaperedBox(new(side * 8f, 1.1f, -3f), new(1.4f, 0.8f, 1.4f), new(0.9f));
        }
        plot.Mark(new(-2f, -ForecourtDepth, 4f, ForecourtDepth), Colour.Hex(0xB7AE9E));
        return front;
    }
}
