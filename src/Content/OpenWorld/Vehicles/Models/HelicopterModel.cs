/*
 * Builds the helicopter from a table of cross sections joined into a skin, with fittings and
 * rotors added on top. Build makes the doors and calls Fuselage once for each side, which sends
 * every panel to the body, the door or the glass. Fittings adds the fixed shapes to the body,
 * while Rotors makes two parts that can spin. The weapon parts are empty and mark the places where
 * shots leave.
 */
namespace Content.OpenWorld;

/// <summary>An armed helicopter. The main rotor spins about y and the tail rotor about x.</summary>
public static class HelicopterModel
{
    public const string MainRotor = "MainRotor";
    public const string TailRotor = "TailRotor";
    public const string Minigun = "Minigun";
    public const string LeftRockets = "RocketsLeft";
    public const string RightRockets = "RocketsRight";
    /// <summary>
    /// The tail rotor reaches forward to z -4.65 (5.45 - 0.8), so 4.6 leaves only 0.05 between the
    /// two circles seen from above.
    /// </summary>
    public const float RotorRadius = 4.6f;

    /// <summary>
    /// Bays are counted from the nose; bay n lies between Frames[n] and Frames[n + 1], so this one
    /// runs from z 2.3 to 1.45.
    /// </summary>
    private const int ScreenBay = 1;
    /// <summary>
    /// Runs from z 1.45 to 0.3.
    /// </summary>
    private const int DoorBay = 2;

    /// <summary>Sections from nose to tail: z, half width, then the heights of belly, waist and roof.</summary>
    private static readonly (float Z, float Half, float Belly, float Waist, float Roof)[] Frames =
    [
        (2.9f, 0.25f, 0.85f, 1.05f, 1.12f),
        (2.3f, 0.7f, 0.55f, 1.25f, 1.45f),
        (1.45f, 0.92f, 0.45f, 1.25f, 2.15f),
        (0.3f, 0.95f, 0.45f, 1.3f, 2.25f),
        (-1.0f, 0.85f, 0.6f, 1.4f, 2.2f),
        (-2.0f, 0.28f, 1.45f, 1.8f, 2.05f),
        (-5.4f, 0.1f, 1.85f, 2.0f, 2.1f),
    ];

    public static VehicleModel Build(string name)
    {
        // The hips are at x -0.36, which puts the pilot in the left of the two mirrored seats that
        // Fittings draws.
        var craft = new VehicleModel(name, Chassis.Helicopter, Colour.Hex(0x2E5C8A))
        {
            Repaintable = false,
            Driver = new(new(-0.36f, 0.98f, 0.6f), new(-0.24f, 1.3f, 1.05f), new(-0.24f, 0.68f, 1.35f)),
            EngineBay = new(0, 2.5f, -0.8f),
        };
        // Two boxes, cabin and tail boom, meet at z -1.6. The rotors are not covered.
        craft.Hull.Add(Bounds.FromCorners(new(-1.1f, 0, -1.6f), new(1.1f, 2.3f, 2.6f)));
        craft.Hull.Add(Bounds.FromCorners(new(-0.25f, 1.6f, -5.7f), new(0.25f, 2.2f, -1.6f)));

        // Each door's pivot is the front corner of its opening at the waist, taken from Frames[2]:
        // 0.92, 1.25, 1.45. It must follow that row, or the door would swing about a point off its
        // edge. The sign has to match the door's side.
        Fuselage(craft, craft.Part(VehicleModel.LeftDoor, new(-0.92f, 1.25f, 1.45f), role: PartRole.Door), -1);
        Fuselage(craft, craft.Part(VehicleModel.RightDoor, new(0.92f, 1.25f, 1.45f), role: PartRole.Door), 1);
        Fittings(craft.Body.Shell);
        Rotors(craft);
        // The tip of the gun barrel in Fittings; the two rocket parts likewise sit on the tips of
        // the red cones.
        craft.Part(Minigun, new(0, 0.45f, 3.1f));
        craft.Part(LeftRockets, new(-1.6f, 0.98f, 0.5f));
        craft.Part(RightRockets, new(1.6f, 0.98f, 0.5f));
        return craft;
    }

    /// <summary>
    /// Half a ring on the +x side, seven points from the middle of the belly up to the middle of
    /// the roof. The two points between belly and waist bound the orange stripe: for Frames[2] they
    /// lie at 0.81 and 1.05.
    /// </summary>
    private static Vector3[] Section(int frame)
    {
        var (z, half, belly, waist, roof) = Frames[frame];
        return
        [
            new(0, belly, z),
            new(half * 0.6f, belly, z),
            new(half, float.Lerp(belly, waist, 0.45f), z),
            new(half, float.Lerp(belly, waist, 0.75f), z),
            new(half, waist, z),
            new(half * 0.62f, roof, z),
            new(0, roof, z),
        ];
    }

    private static void Fuselage(VehicleModel craft, VehiclePart door, int side)
    {
        // One colour for each gap between neighbouring points of Section: seven points make six
        // bands.
        Colour[] bands = [Trim.White, Trim.White, Paint.Orange.Fixed(), Trim.Body, Trim.Body, Trim.Body];
        for (var bay = 0; bay < Frames.Length - 1; bay++)
        for (var band = 0; band < bands.Length; band++)
        {
            var (near, far) = (Section(bay), Section(bay + 1));
            // Bands 2 to 4 go from the stripe up to the edge of the roof, so the roof above the
            // door stays on the body.
            var part = bay == DoorBay && band is >= 2 and <= 4 ? door : craft.Body;
            // The windscreen takes the two bands above the waist; the door has glass in band 4
            // alone.
            var isGlass = bay == ScreenBay && band >= 4 || bay == DoorBay && band == 4;
            var mesh = isGlass ? part.Glass : part.Shell.Painted(bands[band]);
            using (mesh.Scaled(new(side, 1, 1)))
            {
                mesh.Quad(far[band], far[band + 1], near[band + 1], near[band]);
                // The same corners in reverse order face inwards. This lines the cabin, which can
                // be seen through the glass and the open doors; the bays behind it need no lining.
                if (!isGlass && bay <= DoorBay)
                    mesh.Painted(Trim.Plastic).Quad(near[band], near[band + 1], far[band + 1], far[band]);
            }
        }

        var shell = craft.Body.Shell;
        using (shell.Scaled(new(side, 1, 1)))
        {
            // Closes the nose, puts a wall behind the cabin at z 0.3, and covers the edges of the
            // windscreen with beams. Points 4 and 5 are the waist and the roof edge.
            var (cowl, brow) = (Section(ScreenBay), Section(DoorBay));
            shell
                .Painted(Trim.Plastic)
                .Face(Vector3.UnitZ, Section(0))
                .Face(Vector3.UnitZ, Section(DoorBay + 1))
                .Painted(Trim.Body)
                .Beam(cowl[5], brow[5], 0.07f, ends: false)
                .Beam(brow[4], brow[5], 0.07f, ends: false);
        }
    }

    private static void Fittings(MeshBuilder shell)
    {
        shell
            .Painted(Trim.Body)
            .BevelledBox(new(0, 2.35f, -0.45f), new(1.0f, 0.5f, 2.0f), 0.16f, 0.8f)
            .ExtrudeSide(Outline.Of("-4.75,2.05 -5.55,3.2 -5.9,3.2 -5.5,2.0 -5.7,1.3 -5.45,1.3"), 0.12f)
            .Painted(Paint.Orange.Fixed())
            .ExtrudePlan(Outline.Of("0,-3.9 0.95,-4.25 0.95,-4.55 -0.95,-4.55 -0.95,-4.25"), 1.92f, 1.98f)
            .Painted(Paint.RedLight.Lit())
            .Box(new(0, 3.24f, -5.72f), new(0.12f))
            .Painted(Trim.Frame)
            .Sphere(new(0, 0.5f, 2.25f), 0.22f, 6, 4)
            .Painted(Trim.Black)
            .Cylinder(new(0, 0.45f, 2.3f), new(0, 0.45f, 3.1f), 0.07f, 6);
        // Drawn for +x and mirrored. The skids have their centre at 0.06 and a radius of 0.06, so
        // they just touch the ground.
        shell.Mirrored(mesh =>
            mesh.Painted(Trim.Plastic)
                .Tube([new(1.05f, 0.06f, -1.2f), new(1.05f, 0.06f, 1.8f), new(1.05f, 0.26f, 2.2f)], 0.06f, 5)
                .Beam(new(0.55f, 0.55f, 1.2f), new(1.05f, 0.06f, 1.2f), 0.08f, ends: false)
                .Beam(new(0.55f, 0.65f, -0.6f), new(1.05f, 0.06f, -0.6f), 0.08f, ends: false)
                .Cylinder(new(0.25f, 2.35f, -1.2f), new(0.35f, 2.42f, -1.75f), 0.14f, 6)
                .Painted(Trim.Leather)
                .Block(new(0.36f, 0.5f, 0.68f), new(0.5f, 0.38f, 0.5f))
                .Block(new(0.36f, 0.88f, 0.38f), new(0.5f, 0.8f, 0.1f))
                .Painted(Trim.Body)
                .Beam(new(0.85f, 1.4f, -0.3f), new(1.75f, 1.22f, -0.3f), 0.7f, 0.09f)
                .Painted(Trim.Frame)
                .Cylinder(new(1.6f, 0.98f, -0.85f), new(1.6f, 0.98f, 0.3f), 0.23f, 8)
                .Painted(Trim.Red)
                .Cylinder(new(1.6f, 0.98f, 0.3f), new(1.6f, 0.98f, 0.5f), 0.17f, 8, endRadius: 0.04f)
        );
    }

    private static void Rotors(VehicleModel craft)
    {
        var main = craft.Part(MainRotor, new(0, 2.95f, 0));
        main.Shell.Painted(Trim.Steel)
            .Lathe(main.Pivot, Outline.Of("0.08,-0.45 0.08,-0.1 0.26,-0.06 0.2,0.08 0,0.14"), 6);
        // Starting at 45 degrees keeps the resting blades off the line of the tail.
        for (var blade = 0; blade < 4; blade++)
        {
            using (main.Shell.At(main.Pivot, yaw: 45 + 90 * blade))
                Blade(main.Shell, RotorRadius, 0.3f);
        }

        var tail = craft.Part(TailRotor, new(0.18f, 2.55f, -5.45f));
        tail.Shell.Painted(Trim.Steel).Cylinder(tail.Pivot with { X = 0 }, tail.Pivot with { X = 0.24f }, 0.07f, 5);
        for (var blade = 0; blade < 3; blade++)
        {
            // A blade is drawn lying flat. The roll stands its chord upright, into the plane that
            // turns about x, and the pitch then spreads the three blades 120 degrees apart.
            using (tail.Shell.At(tail.Pivot, pitch: 120 * blade, roll: 90))
                Blade(tail.Shell, 0.8f, 0.14f);
        }
    }

    /// <summary>
    /// Runs along +z from the current origin, so the caller turns the mesh before each blade. The
    /// last tenth is the yellow tip.
    /// </summary>
    private static void Blade(MeshBuilder mesh, float length, float chord) =>
        mesh.Painted(Trim.Plastic)
            .Beam(default, new(0, 0, length * 0.9f), chord, 0.035f, ends: false)
            .Painted(Paint.Yellow.Fixed())
            .Beam(new(0, 0, length * 0.9f), new(0, 0, length), chord, 0.035f);
}
