/*
 * Build draws the whole bike from code and returns one VehicleModel. It adds the two wheels and
 * the collision box, lets Shell paint the fixed bodywork and Fork the steering part, then loops
 * over the two sides for beacons and exhausts. Shapes are given in the bike's own space, with z
 * forward and x to the right, and a part's pivot is passed separately from its shape.
 */
namespace Content.RobotGame;

/// <summary>The riderless police bike: a long armoured shell between two fat wheels.</summary>
internal static class PatrolBike
{
    /// <summary>
    /// Build names its parts with these three constants, so use them, not literals, to look a part
    /// up.
    /// </summary>
    public const string Helm = "Helm";
    public const string LeftPipe = "LeftPipe";
    public const string RightPipe = "RightPipe";
    public const float WheelRadius = 0.5f;

    /// <summary>
    /// Half the wheelbase: the wheels stand at z 1.2 and -1.2. Shell and Fork read it too, so the
    /// rear arm and the fork legs still end at the wheel centres when it changes.
    /// </summary>
    private const float Axle = 1.2f;
    private const float WheelWidth = 0.38f;

    public static VehicleModel Build()
    {
        var bike = new VehicleModel("Outrider", Chassis.Motorbike, Paint.Ivory) { Repaintable = false };
        // Both wheels share this one mesh, so a change to it shows at the front and the rear
        // alike.
        var wheel = Wheel();
        bike.Wheels.Add(new("WheelFront", new(0, WheelRadius, Axle), WheelRadius, WheelWidth, Steers: true, wheel));
        bike.Wheels.Add(new("WheelRear", new(0, WheelRadius, -Axle), WheelRadius, WheelWidth, Steers: false, wheel));
        bike.Hull.Add(Bounds.FromCorners(new(-0.42f, 0.36f, -1.65f), new(0.42f, 1.5f, 1.65f)));
        Shell(bike);
        // The pivot lies between the fork's foot, at z 1.2, and its top, at z 0.9.
        Fork(bike.Part(Helm, new(0, 1.2f, Axle - 0.15f)).Shell);

        foreach (
            var (beacon, pipe, light, side) in new[]
            {
                (CarFittings.RedBeacon, LeftPipe, Paint.RedLight, -1),
                (CarFittings.BlueBeacon, RightPipe, Paint.BlueLight, 1),
            }
        )
        {
            // The side is -1 for left and 1 for right, which puts the red lamp at x -0.19 and the
            // blue one at 0.19.
            var at = new Vector3(side * 0.19f, 1.42f, -1.25f);
            // The dull housing belongs to the body and is 0.02 smaller than the lit lamp on each
            // face, so the lamp covers it completely while it is drawn.
            bike.Body.Shell.Painted(light.Shaded(0.7f).Fixed()).Box(at, new(0.22f, 0.1f, 0.2f));
            var lamp = bike.Part(beacon, at, role: PartRole.Beacon);
            lamp.Material = Surfaces.Matt;
            lamp.Shell.Painted(light.Lit()).Box(at, new(0.26f, 0.14f, 0.24f));
            // A part without a shape, which only marks a point: the wide end of the chrome pipe in
            // Shell. Move both together.
            bike.Part(pipe, new(side * 0.38f, 0.78f, -1.5f));
        }
        return bike;
    }

    /// <summary>
    /// The glowing ring lies on the wheel's outer face, at half its width, and is mirrored to the
    /// other face.
    /// </summary>
    private static Mesh Wheel() =>
        new MeshBuilder()
            .Append(WheelMeshes.Spoked(WheelRadius, WheelWidth, 3, 0.07f))
            .Painted(Trim.Neon)
            .Mirrored(mesh => mesh.Torus(new(WheelWidth / 2, 0, 0), Vector3.UnitX, WheelRadius * 0.7f, 0.022f, 14, 3))
            .ToMesh("Wheel");

    /// <summary>
    /// Painted sets the colour for the shapes that follow it, so the order of calls matters.
    /// Outlines list z,y pairs and the next number is the width across x. Widths differ so that
    /// layers stand clear of each other: the blue panel, 0.76 wide, ends at x 0.38, and the gold
    /// badge sits just outside it at 0.385.
    /// </summary>
    private static void Shell(VehicleModel bike)
    {
        var blue = Paint.Blue.Fixed();
        bike.Body.Shell.Painted(Trim.Frame)
            .BevelledBox(new(0, 0.58f, 0), new(0.5f, 0.56f, 1.2f), 0.1f)
            .Painted(Trim.Body)
            .ExtrudeSide(Outline.Of("1.55,1.1 0.85,1.46 0.1,1.36 -0.35,1.08 -0.1,0.8 0.55,0.62 0.75,1.02"), 0.66f, 0.1f)
            .ExtrudeSide(Outline.Of("-0.3,1.06 -0.85,1.34 -1.7,1.4 -1.4,1.1 -0.6,0.86"), 0.62f, 0.08f)
            .Painted(blue)
            .ExtrudeSide(Outline.Of("1.1,1.2 0.3,1.18 -0.2,0.5 0.45,0.34 0.62,0.9"), 0.76f, 0.05f)
            .Beam(new(0, 1.33f, -0.85f), new(0, 1.39f, -1.62f), 0.16f, 0.06f)
            .Painted(Trim.Black)
            .BevelledBox(new(0, 1.12f, -0.35f), new(0.44f, 0.14f, 0.7f), 0.04f)
            .Painted(Trim.Headlamp)
            .Beam(new(0, 1.14f, 1.5f), new(0, 1.25f, 1.28f), 0.36f, 0.05f)
            .Painted(Trim.TailLamp)
            .Box(new(0, 1.3f, -1.62f), new(0.42f, 0.08f, 0.08f))
            .Mirrored(mesh =>
                mesh.Painted(Trim.Frame)
                    .Beam(new(0.26f, 0.55f, -0.4f), new(0.26f, WheelRadius, -Axle), 0.08f, 0.16f)
                    .Painted(Trim.Chrome)
                    .Cylinder(new(0.32f, 0.5f, -0.3f), new(0.38f, 0.78f, -1.5f), 0.06f, 6, endRadius: 0.11f)
                    .Painted(blue)
                    .BevelledBox(new(0.4f, 1.1f, -1.05f), new(0.22f, 0.32f, 0.6f), 0.06f)
                    .Painted(Paint.Gold.Fixed())
                    .Disc(new(0.385f, 0.85f, 0.3f), Vector3.UnitX, 0.14f, 5)
            );
        bike.Body.Glass.ExtrudeSide(Outline.Of("1.1,1.33 0.55,1.76 0.65,1.42"), 0.44f);
    }

    private static void Fork(MeshBuilder helm) =>
        helm.Mirrored(mesh =>
            mesh.Painted(Trim.Chrome)
                .Cylinder(new(0.25f, WheelRadius, Axle), new(0.25f, 1.2f, 0.9f), 0.05f, 6)
                .Painted(Trim.Black)
                .Cylinder(new(0.2f, 1.38f, 0.75f), new(0.58f, 1.46f, 0.55f), 0.04f, 5)
        );
}
