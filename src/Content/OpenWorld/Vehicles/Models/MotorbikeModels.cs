/*
 * Builds four motorbikes, and the running gear that the bicycle uses too. The order matters: the
 * driver's pose is set first, because Frame takes the hand for the bars; Frame then adds the
 * wheels and the helm, which Motor reads back along with the pose. Motor ends by adding the tail
 * lamp, so the scooter, which has no open engine, calls TailLamp itself. What is drawn on the mesh
 * returned by Frame turns with the bars, while shapes on the body stay put.
 */
namespace Content.OpenWorld;

/// <summary>Four motorbikes. Fork and bars are one part that turns about the steering head.</summary>
public static class MotorbikeModels
{
    public const string Helm = "Helm";

    public static VehicleModel Scrambler(string name)
    {
        var bike = new VehicleModel(name, Chassis.Motorbike, Paint.Orange)
        {
            Driver = new(new(0, 1.02f, -0.25f), new(0.33f, 1.22f, 0.3f), new(0.22f, 0.42f, -0.05f)),
        };
        // The radius goes to both the wheel mesh and Frame, and the two must agree for the tyre to
        // touch the ground. The fork leans back by 0.76 - 0.44 = 0.32 over a height of 0.68, about
        // 25 degrees.
        var helm = Frame(bike, WheelMeshes.Spoked(0.37f, 0.13f, 8, 0.012f), 0.37f, 0.76f, head: new(0, 1.05f, 0.44f));
        Motor(bike, tail: new(0, 0.86f, -0.98f), exhaustEnd: new(0.17f, 0.76f, -0.9f));
        bike.Body.Shell.Painted(Trim.Body)
            .ExtrudeSide(
                Outline.Of("0.42,1.03 0.1,1.0 -0.15,0.88 -0.6,0.89 -1.05,1.0 -0.5,0.7 -0.1,0.76 0.3,0.66"),
                0.28f,
                0.03f
            )
            .Painted(Trim.Black)
            .BevelledBox(new(0, 0.91f, -0.3f), new(0.22f, 0.09f, 0.7f), 0.03f)
            .Painted(Trim.White)
            .Box(new(0, 0.79f, -0.47f), new(0.3f, 0.13f, 0.22f));
        // Headlamp, plate and front mudguard go on the helm, so they steer with the wheel.
        helm.Painted(Trim.Body)
            .ExtrudeSide(Outline.Of("0.42,0.84 0.7,0.93 1.08,0.88 0.7,0.87"), 0.17f)
            .Painted(Trim.White)
            .Beam(new(0, 0.95f, 0.56f), new(0, 1.18f, 0.47f), 0.24f, 0.05f)
            .Painted(Trim.Headlamp)
            .Box(new(0, 1.03f, 0.56f), new(0.13f, 0.08f, 0.05f));
        return bike;
    }

    public static VehicleModel Racer(string name)
    {
        // The feet are as far back as the hips and the hands hardly higher, which gives the
        // crouch.
        var bike = new VehicleModel(name, Chassis.Motorbike, Colour.Hex(0x303648))
        {
            Driver = new(new(0, 0.92f, -0.3f), new(0.28f, 1.0f, 0.3f), new(0.22f, 0.4f, -0.3f)),
        };
        Frame(bike, WheelMeshes.Spoked(0.33f, 0.19f, 3, 0.04f), 0.33f, 0.73f, head: new(0, 0.92f, 0.44f));
        Motor(bike, tail: new(0, 0.96f, -0.98f), exhaustEnd: new(0.2f, 0.55f, -0.85f));
        // The lime stripe is 0.455 wide against 0.44 for the fairing, so it stands out by 0.0075
        // on each side instead of flickering in the same plane.
        bike.Body.Shell.Painted(Trim.Body)
            .ExtrudeSide(
                Outline.Of("0.92,0.78 0.58,1.0 0.42,0.84 0.05,0.66 -0.25,0.2 0.32,0.18 0.38,0.56 0.6,0.7"),
                0.44f,
                0.06f
            )
            .BevelledBox(new(0, 0.86f, 0.12f), new(0.38f, 0.24f, 0.5f), 0.08f, 0.8f)
            .ExtrudeSide(Outline.Of("-0.1,0.8 -0.48,0.81 -0.58,0.96 -1.0,1.04 -0.9,0.88 -0.3,0.62"), 0.28f, 0.04f)
            .Painted(Trim.Black)
            .Box(new(0, 0.81f, -0.3f), new(0.26f, 0.05f, 0.36f))
            .Painted(Paint.Lime.Lit(0.5f))
            .ExtrudeSide(Outline.Of("0.62,0.83 0.2,0.62 -0.02,0.32 0.27,0.55"), 0.455f)
            .Painted(Trim.Headlamp)
            .Beam(new(0, 0.8f, 0.89f), new(0, 0.87f, 0.78f), 0.28f, 0.03f);
        bike.Body.Glass.ExtrudeSide(Outline.Of("0.7,0.92 0.44,1.16 0.52,0.94"), 0.28f);
        return bike;
    }

    public static VehicleModel Chopper(string name)
    {
        var bike = new VehicleModel(name, Chassis.Motorbike, Paint.Crimson)
        {
            Driver = new(new(0, 0.76f, -0.4f), new(0.34f, 1.24f, 0.1f), new(0.26f, 0.36f, 0.3f)),
        };
        // The long axle distance of 0.95 lays the fork back to about 39 degrees: 0.53 forward over
        // a drop of 0.65.
        var helm = Frame(bike, WheelMeshes.Spoked(0.35f, 0.17f, 7, 0.016f), 0.35f, 0.95f, head: new(0, 1.0f, 0.42f));
        Motor(bike, tail: new(0, 0.66f, -1.3f), exhaustEnd: new(0.22f, 0.32f, -1.2f));
        bike.Body.Shell.Painted(Trim.Body)
            .BevelledBeam(new(0, 0.93f, 0.38f), new(0, 0.74f, -0.15f), new(0.36f, 0.24f), 0.08f, 0.6f)
            .ExtrudeSide(Outline.Of("-0.55,0.5 -0.72,0.76 -1.1,0.8 -1.36,0.56 -1.08,0.72 -0.75,0.68"), 0.26f)
            .Painted(Trim.Leather)
            .ExtrudeSide(Outline.Of("-0.12,0.7 -0.48,0.66 -0.68,0.86 -0.72,0.72 -0.5,0.55 -0.12,0.6"), 0.32f, 0.025f)
            .Mirrored(mesh => mesh.Box(new(0.22f, 0.56f, -0.98f), new(0.14f, 0.28f, 0.4f)))
            .Painted(Trim.Chrome)
            .Tube(
                [new(-0.12f, 0.7f, -1f), new(-0.06f, 1.25f, -1.16f), new(0.06f, 1.25f, -1.16f), new(0.12f, 0.7f, -1f)],
                0.018f,
                4
            );
        // A skull for a headlamp: a round head, a box for the jaw and two glowing eyes. The eyes
        // reach z 0.705, just far enough to break the surface of the head.
        helm.Painted(Trim.White)
            .Ellipsoid(new(0, 1.0f, 0.58f), new(0.13f, 0.12f, 0.13f), 6, 4)
            .Box(new(0, 0.88f, 0.62f), new(0.12f, 0.09f, 0.1f))
            .Painted(Trim.Indicator)
            .Mirrored(mesh => mesh.Box(new(0.048f, 1.0f, 0.68f), new(0.05f)));
        return bike;
    }

    public static VehicleModel Scooter(string name)
    {
        var bike = new VehicleModel(name, Chassis.Motorbike, Colour.Hex(0x62D2C3))
        {
            Driver = new(new(0, 0.9f, -0.3f), new(0.3f, 1.1f, 0.26f), new(0.13f, 0.34f, 0.15f)),
        };
        var helm = Frame(bike, WheelMeshes.Spoked(0.26f, 0.14f, 5, 0.04f), 0.26f, 0.66f, head: new(0, 1.0f, 0.42f));
        // The first outline is floor and leg shield in one piece. The floor's top lies at 0.28, a
        // little under the rider's foot at 0.34.
        bike.Body.Shell.Painted(Trim.Body)
            .BevelledBox(new(0, 0.52f, -0.52f), new(0.48f, 0.42f, 0.9f), 0.13f, 0.8f)
            .ExtrudeSide(
                Outline.Of("-0.2,0.2 0.32,0.2 0.42,0.5 0.55,0.62 0.46,0.98 0.36,0.96 0.3,0.4 0.22,0.28 -0.2,0.28"),
                0.46f,
                0.025f
            )
            .Painted(Trim.Leather)
            .BevelledBox(new(0, 0.77f, -0.42f), new(0.32f, 0.11f, 0.66f), 0.04f)
            .Painted(Trim.White)
            .BevelledBox(new(0, 0.92f, -0.92f), new(0.4f, 0.32f, 0.34f), 0.05f);
        helm.Painted(Trim.Body)
            .BevelledBox(new(0, 0.53f, 0.68f), new(0.22f, 0.14f, 0.48f), 0.06f, 0.7f)
            .Cylinder(new(0, 1.08f, 0.3f), new(0, 1.08f, 0.5f), 0.08f, 8, endRadius: 0.1f)
            .Painted(Trim.Headlamp)
            .Disc(new(0, 1.08f, 0.51f), Vector3.UnitZ, 0.08f, 8);
        TailLamp(bike, new(0, 0.56f, -0.95f));
        return bike;
    }

    /// <summary>Gives a two-wheeler its wheels, hull, fork and bars, and returns the part that steers.</summary>
    internal static MeshBuilder Frame(
        VehicleModel bike,
        Mesh wheel,
        float radius,
        float axle,
        Vector3 head,
        float gauge = 0.028f
    )
    {
        // Measured from the mesh, so the fork and the wheel records fit whatever tyre is passed
        // in.
        var width = wheel.Bounds.Size.X;
        // Front first, rear second: Motor takes the rear hub from Wheels[1]. Both centres stand
        // one radius above the ground.
        bike.Wheels.Add(new("WheelFront", new(0, radius, axle), radius, width, Steers: true, wheel));
        bike.Wheels.Add(new("WheelRear", new(0, radius, -axle), radius, width, Steers: false, wheel));
        // The box starts at axle height, which leaves the lower half of the wheels outside it, and
        // reaches from the back of one tyre to the front of the other.
        bike.Hull.Add(Bounds.FromCorners(new(-0.25f, radius, -axle - radius), new(0.25f, head.Y, axle + radius)));
        bike.EngineBay = new(0, 0.55f, 0);

        // Half the tyre plus the thickness of the leg puts the leg's inner side right against the
        // tyre: a width of 0.13 and a gauge of 0.028 give 0.093.
        var (hand, fork) = (bike.Driver.RightHand, width / 2 + gauge);
        var helm = bike.Part(Helm, head);
        // The grips hang from the helm, so hands that follow them move with the steering. The left
        // one mirrors the right, as the pose gives only the right hand.
        bike.Part("GripRight", hand, helm);
        bike.Part("GripLeft", hand with { X = -hand.X }, helm);
        // Draws one fork leg and half the bar, from the steering head out to the hand, and mirrors
        // them. The helm's mesh is returned for the caller to add to.
        return helm.Shell.Mirrored(mesh =>
            mesh.Painted(Trim.Chrome)
                .Cylinder(new(fork, radius, axle), head with { X = fork }, gauge, 5)
                .Tube(
                    [head, head with { X = fork }, hand with { X = hand.X - 0.12f, Z = hand.Z + 0.04f }, hand],
                    0.017f,
                    4,
                    caps: false
                )
                .Painted(Trim.Black)
                .Cylinder(hand with { X = hand.X - 0.06f }, hand with { X = hand.X + 0.07f }, 0.025f, 5)
        );
    }

    /// <summary>
    /// Fits engine, foot bar, swing arms, springs and exhaust between points that are already set,
    /// so the same code serves three bikes of different size. Frame must have run, or there is
    /// neither a helm nor a second wheel to find.
    /// </summary>
    private static void Motor(VehicleModel bike, Vector3 tail, Vector3 exhaustEnd)
    {
        var (head, hub, foot) = (bike.PlaceOf(Helm), bike.Wheels[1].Centre, bike.Driver.RightFoot);
        // The foot bar passes 0.07 below the feet and 0.06 beyond them on both sides. The springs
        // end 0.22 below the hips, so a lower seat shortens them: 0.80 on the scrambler, 0.54 on
        // the chopper. The exhaust comes after the mirrored shapes and is drawn on the right side
        // alone.
        bike.Body.Shell.Painted(Trim.Frame)
            .BevelledBox(new(0, 0.38f, -0.04f), new(0.3f, 0.26f, 0.52f), 0.06f)
            .Painted(Trim.Steel)
            .Cylinder(new(0, 0.45f, 0.02f), new(0, 0.72f, 0.15f), 0.11f, 6)
            .Cylinder(new(0, 0.45f, -0.1f), new(0, 0.68f, -0.22f), 0.1f, 6)
            .Painted(Trim.Plastic)
            .Beam(head, new(0, 0.3f, 0.24f), 0.06f, ends: false)
            .Beam(
                foot with
                {
                    X = -foot.X - 0.06f,
                    Y = foot.Y - 0.07f,
                },
                foot with
                {
                    X = foot.X + 0.06f,
                    Y = foot.Y - 0.07f,
                },
                0.035f
            )
            .Mirrored(mesh =>
                mesh.Beam(new(0.12f, 0.38f, -0.2f), hub with { X = 0.12f }, 0.04f, 0.08f)
                    .Painted(Trim.Red)
                    .Cylinder(
                        hub + new Vector3(0.12f, 0, 0.1f),
                        new(0.1f, bike.Driver.Hips.Y - 0.22f, -0.42f),
                        0.028f,
                        4,
                        caps: false
                    )
            )
            .Painted(Trim.Chrome)
            .Tube(
                [new(0.08f, 0.62f, 0.2f), new(0.19f, 0.36f, 0.2f), new(0.2f, 0.34f, -0.3f), exhaustEnd],
                0.02f,
                5,
                endRadius: 0.06f
            );
        TailLamp(bike, tail);
    }

    /// <summary>
    /// Draws the plain lamp into the body and the brake light as a part of its own, so that it can
    /// be switched apart from the rest.
    /// </summary>
    private static void TailLamp(VehicleModel bike, Vector3 at)
    {
        bike.Body.Shell.Painted(Trim.TailLamp).Box(at, new(0.14f, 0.06f, 0.06f));
        var brake = bike.Part(VehicleModel.BrakeLights, at, role: PartRole.BrakeLight);
        brake.Material = Surfaces.Matt;
        // Larger than the plain lamp by 0.01 on every side, so the lit box covers it completely
        // when shown.
        brake.Shell.Painted(Paint.RedLight.Lit()).Box(at, new(0.16f, 0.08f, 0.08f));
    }
}
