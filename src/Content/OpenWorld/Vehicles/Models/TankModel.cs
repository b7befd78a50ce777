/*
 * Builds the tank's model in code: a fixed hull, a turret carrying a barrel that carries the
 * muzzle point, and running gear made once for each side. Build creates the VehicleModel and hands
 * it to the helpers, which add meshes, parts and wheels to it. Vertices and pivots are all given
 * in the model's own coordinates, not relative to the parent part, so a moved pivot needs its mesh
 * moved too.
 */
namespace Content.OpenWorld;

/// <summary>A tank: the turret yaws, its barrel pitches, and each track's texture scrolls along u.</summary>
public static class TankModel
{
    /// <summary>
    /// These names identify the parts given to the model, so code that turns or looks up a part
    /// should use the constants rather than its own text.
    /// </summary>
    public const string Turret = "Turret";
    public const string Barrel = "Barrel";
    public const string Muzzle = "Muzzle";
    public const string Exhaust = "Exhaust";
    public const string LeftTrack = "TrackLeft";
    public const string RightTrack = "TrackRight";

    /// <summary>
    /// With the width below, each track covers x from 1.04 to 1.66, between the lower hull's side
    /// at 1.025 and the skirts at 1.7.
    /// </summary>
    private const float TrackX = 1.35f;
    private const float TrackWidth = 0.62f;
    private const float WheelRadius = 0.42f;
    private const float LinkLength = 0.26f;

    /// <summary>
    /// A closed loop of z,y pairs: up the front, back along the top, down the rear and forward over
    /// the ground. The five ground points share their z with the road wheels, so each wheel stands
    /// over a joint.
    /// </summary>
    private static readonly Vector2[] TrackPath = Outline.Of(
        "1.9,0.01 2.85,0.6 2.88,0.88 2.6,1.08 -2.6,1.08 -2.88,0.88 -2.85,0.6 -1.9,0.01 -0.95,0.01 0,0.01 0.95,0.01"
    );

    public static VehicleModel Build(string name)
    {
        var tank = new VehicleModel(name, Chassis.Tank, Paint.Olive)
        {
            Repaintable = false,
            Driver = new(new(0, 0.7f, 0.2f), new(0.2f, 1.1f, 0.65f), new(0.12f, 0.55f, 0.9f)),
            EngineBay = new(0, 1.6f, -2.1f),
        };
        // The two boxes stack at y 1.55: chassis below, turret above. The barrel, which reaches z
        // 4.55, lies outside both.
        tank.Hull.Add(Bounds.FromCorners(new(-1.7f, 0.5f, -2.9f), new(1.7f, 1.55f, 2.9f)));
        tank.Hull.Add(Bounds.FromCorners(new(-1.1f, 1.55f, -1.5f), new(1.1f, 2.3f, 1.1f)));

        Hull(tank.Body.Shell);
        Gun(tank);
        RunningGear(tank, LeftTrack, "Left", -1);
        RunningGear(tank, RightTrack, "Right", 1);
        // Matches the rear end of the pipe on the +x side in Hull; its mirrored twin gets no part.
        tank.Part(Exhaust, new(0.6f, 1.3f, -3.05f));
        return tank;
    }

    private static void Hull(MeshBuilder shell)
    {
        // The upper box spans y 1.12 to 1.56, where the turret pivots. Its top is shorter and
        // shifted back by 0.55, so the front slopes over 1.3 but the rear over only 0.2.
        shell
            .Painted(Trim.BodyShade)
            .ExtrudeSide(Outline.Of("2.3,0.45 2.9,1.1 -2.85,1.1 -2.5,0.45"), 2.05f)
            .Painted(Trim.Body)
            .TaperedBox(new(0, 1.34f, 0), new(3.4f, 0.44f, 5.9f), new(2.7f, 4.4f), new(0, -0.55f));
        // Gives four slats, at z -2.5, -2.28, -2.06 and -1.84, raised 0.015 above the deck so they
        // don't flicker against it.
        for (var z = -2.5f; z < -1.7f; z += 0.22f)
            shell.Painted(Trim.Black).Panel(new(0, 1.575f, z), new(1.7f, 0.12f), Vector3.UnitY);

        shell.Mirrored(mesh =>
        {
            // Skirt plates are 1.2 long at a spacing of 1.24, which leaves a gap of 0.04 between
            // neighbours.
            for (var i = 0; i < 4; i++)
                mesh.Painted(i % 2 == 0 ? Trim.Body : Paint.Khaki.Fixed())
                    .Box(new(1.7f, 0.95f, 1.86f - i * 1.24f), new(0.07f, 0.38f, 1.2f));
            mesh.Painted(Trim.Frame)
                .Box(new(1.15f, 1.33f, 2.45f), new(0.34f, 0.2f, 0.3f), BoxFaces.NoBottom)
                .Cylinder(new(0.6f, 1.3f, -2.7f), new(0.6f, 1.3f, -3.05f), 0.13f, 6)
                .Painted(Trim.Headlamp)
                .Panel(new(1.15f, 1.35f, 2.615f), new(0.26f, 0.12f), Vector3.UnitZ);
        });
    }

    private static void Gun(VehicleModel tank)
    {
        // The pivot shares its x and z with the ring cylinder below, so the ring stays centred as
        // the turret yaws.
        var turret = tank.Part(Turret, new(0, 1.56f, -0.1f));
        turret
            .Shell.Painted(Trim.Plastic)
            .Cylinder(new(0, 1.5f, -0.1f), new(0, 1.7f, -0.1f), 0.9f, 8, caps: false)
            .Painted(Trim.Body)
            .ExtrudePlan(
                Outline.Of("-0.45,1.3 0.45,1.3 1.25,0.45 1.15,-1.1 0.8,-1.65 -0.8,-1.65 -1.15,-1.1 -1.25,0.45"),
                1.64f,
                2.3f,
                0.2f
            )
            .Painted(Trim.BodyShade)
            .Cylinder(new(0.42f, 2.3f, -0.45f), new(0.42f, 2.48f, -0.45f), 0.38f, 8, endRadius: 0.32f)
            .Block(new(-0.5f, 2.3f, 0.15f), new(0.32f, 0.22f, 0.36f))
            .Painted(Trim.Neon)
            .Panel(new(-0.5f, 2.42f, 0.345f), new(0.22f, 0.1f), Vector3.UnitZ)
            .Painted(Paint.Khaki.Fixed())
            .Box(new(0, 2.0f, -1.78f), new(1.3f, 0.36f, 0.36f))
            .Painted(Trim.Black)
            .Cylinder(new(-0.65f, 2.3f, -1.2f), new(-0.65f, 3.5f, -1.35f), 0.02f, 3, caps: false)
            .Cylinder(new(0.42f, 2.58f, -0.5f), new(0.42f, 2.6f, 0.4f), 0.07f, 4, endRadius: 0.03f);

        // Being a child of the turret, the barrel follows its yaw and adds only pitch. The lathe
        // starts at the pivot, so its last distance of 3.1 ends at z 4.2, inside the muzzle piece
        // that starts at 4.15.
        var barrel = tank.Part(Barrel, new(0, 1.97f, 1.1f), turret);
        barrel
            .Shell.Painted(Trim.BodyShade)
            .BevelledBox(new(0, 1.97f, 1.3f), new(0.62f, 0.46f, 0.55f), 0.1f)
            .Painted(Trim.Body)
            .Lathe(barrel.Pivot, Vector3.UnitZ, Outline.Of("0.14,0.4 0.12,1.4 0.17,1.5 0.17,1.95 0.11,2.05 0.1,3.1"), 6)
            .Painted(Trim.Plastic)
            .Cylinder(new(0, 1.97f, 4.15f), new(0, 1.97f, 4.55f), 0.16f, 6);
        tank.Part(Muzzle, new(0, 1.97f, 4.6f), barrel);
    }

    private static void RunningGear(VehicleModel tank, string trackName, string sideName, int side)
    {
        var x = TrackX * side;
        // One mesh, centred on the origin, serves all five wheels of a side. Its radius of 0.39 is
        // less than the wheel's 0.42, so its lowest point is at 0.03, clear of the track at 0.01.
        var wheel = new MeshBuilder()
            .Painted(Paint.Olive.Shaded(0.7f))
            .Cylinder(new(-0.24f, 0, 0), new(0.24f, 0, 0), WheelRadius - 0.03f, 8)
            .Painted(Trim.Plastic)
            .Mirrored(mesh => mesh.Disc(new(0.255f, 0, 0), Vector3.UnitX, 0.17f, 4))
            .ToMesh("Road wheel");
        for (var i = 0; i < 5; i++)
            tank.Wheels.Add(
                new(
                    $"Wheel{sideName}{i}",
                    new(x, WheelRadius, 1.9f - i * 0.95f),
                    WheelRadius,
                    0.48f,
                    Steers: false,
                    wheel
                )
            );

        // The gear hubs turn about their own centres. Their radius of 0.27 keeps them inside the
        // track, reaching y 1.04 under its top run at 1.08.
        foreach (var (end, z) in new[] { ("Front", 2.58f), ("Rear", -2.58f) })
        {
            var hub = new Vector3(x, 0.77f, z);
            tank.Part($"Gear{sideName}{end}", hub)
                .Shell.Painted(Trim.Frame)
                .Cylinder(hub with { X = x - 0.25f }, hub with { X = x + 0.25f }, 0.27f, 6);
        }

        var track = tank.Part(trackName, new(x, 0, 0));
        // Each call makes a new material, so one track's texture can scroll without moving the
        // other's. It is two-sided because the track is a single sheet, also seen from within.
        track.Material = new()
        {
            Name = "Track",
            Texture = Painter.PaintTexture(32, 32, Link),
            TwoSided = true,
        };
        for (var i = 0; i < TrackPath.Length; i++)
        {
            // The remainder joins the last point to the first and closes the loop. Repeats are
            // rounded to whole links so the pattern meets at every joint: a ground stretch of 0.95
            // gives 3.65, so 4. The shortest stretch still gives 1.
            var (from, to) = (TrackPath[i], TrackPath[(i + 1) % TrackPath.Length]);
            Vector3 Edge(Vector2 point, int across) => new(x + across * TrackWidth / 2, point.Y, point.X);
            track
                .Shell.Textured(AtlasRegion.Tiled(MathF.Round(Vector2.Distance(from, to) / LinkLength), 1))
                .Quad(Edge(from, -1), Edge(from, 1), Edge(to, 1), Edge(to, -1));
        }
    }

    /// <summary>
    /// One tile is one link: two pads side by side across the track, with rubber showing between
    /// them and between links.
    /// </summary>
    private static void Link(Painter painter) =>
        painter.Fill(Paint.Rubber).Box(4, 1, 20, 13, Paint.Gunmetal, 2).Box(4, 18, 20, 13, Paint.Gunmetal, 2);
}
