/*
 * Builds a robot's arms and legs as meshes bound to its bones, with the shapes chosen by the
 * design. Draw hands Arm and Leg to the skin builder as callbacks; each gets the bones of a body
 * side and passes the parts that vary on to Pauldron, Hand and Shin. Heights are measured from the
 * soles, with the arms hanging down, while X runs outward from the limb's own line. Painted sets
 * the paint for the shapes that follow, so the order of calls on a mesh decides their colours.
 * Bulk thickens the limbs, but the hinges keep their heights.
 */
namespace Content.Kit;

/// <summary>Draws a robot's arms and legs: a dark frame with plates over it.</summary>
internal sealed class RobotLimbs(RobotDesign design, SkinBuilder skin)
{
    private float Bulk => design.Bulk;
    private Colour Glow => design.Glow.Lit();

    public void Draw()
    {
        skin.Pair(Bone.UpperArmRight, Arm);
        skin.Pair(Bone.ThighRight, Leg);
    }

    /// <summary>
    /// The hub disc stands slightly past the tyre's outer end, so that the two faces do not share a
    /// plane. For a radius of 0.115 the tyre ends 0.0414 from its centre and the hub sits at
    /// 0.0439.
    /// </summary>
    private static void Tyre(MeshBuilder mesh, Vector3 centre, float radius)
    {
        var half = Vector3.UnitX * radius * 0.36f;
        mesh.Painted(Paint.Rubber).Cylinder(centre - half, centre + half, radius, sides: 10);
        mesh.Painted(Paint.Chrome).Disc(centre + half * 1.06f, Vector3.UnitX, radius * 0.55f, 6);
    }

    /// <summary>
    /// Leaves the frame paint set, which Leg relies on for the beam it draws next.
    /// </summary>
    private void Hinge(MeshBuilder mesh, float y, float radius) =>
        mesh.Painted(design.Frame).Cylinder(new(-radius * 1.1f, y, 0), new(radius * 1.1f, y, 0), radius, sides: 6);

    private void Arm(BodySide side)
    {
        var mesh = skin.On(side.UpperArm);
        // Stops at 1.17, the height of the forearm's hinge, which covers the open end.
        mesh.Painted(design.Frame).Beam(new(0, 1.48f, 0), new(0, 1.17f, 0), 0.07f * Bulk, ends: false);
        mesh.Painted(Paint.Steel).Box(new(0, 1.3f, 0), new(0.1f * Bulk, 0.12f, 0.11f * Bulk));

        // A pauldron follows the arm only part of the way, so that it stays on top of the shoulder.
        mesh = skin.Weighted(_ => new((int)side.UpperArm, 0.65f, (int)side.Shoulder, 0.35f));
        // Puts the origin at the shoulder and applies the bulk, so that Pauldron can draw round
        // zero at plain size.
        using (mesh.At(new(0.02f, 1.48f, 0), scale: Bulk))
            Pauldron(mesh.Painted(design.Accent));

        mesh = skin.On(side.Forearm);
        Hinge(mesh, 1.17f, 0.052f * Bulk);
        mesh.Painted(design.Armour)
            .BevelledBox(new(0, 1.025f, 0), new(0.12f * Bulk, 0.23f, 0.13f * Bulk), 0.022f, 1.25f);
        // At a bulk of 1 the strip reaches 0.074 outward, and the shield's inner face starts at
        // 0.082, so the two stay apart.
        mesh.Painted(Glow).Box(new(0.066f * Bulk, 1.03f, 0), new(0.016f, 0.13f, 0.024f));
        if (design.Arms == RobotArms.Shields)
            mesh.Painted(design.Accent)
                .ExtrudeSide(
                    Outline.Of(0, 0.8, -0.12, 0.94, -0.13, 1.24, 0.13, 1.24, 0.12, 0.94),
                    0.036f,
                    0.012f,
                    0.1f * Bulk
                );

        Hand(skin.On(side.Hand).Painted(Paint.Gunmetal));
    }

    /// <summary>
    /// Expects the accent paint to be set already. A shoulder kind without a case gets no plate.
    /// </summary>
    private void Pauldron(MeshBuilder mesh)
    {
        switch (design.Shoulders)
        {
            case RobotShoulders.Block:
                mesh.BevelledBox(Vector3.Zero, new(0.2f, 0.18f, 0.23f), 0.035f, 0.88f);
                mesh.Painted(design.Armour).Box(new(0.01f, -0.04f, 0), new(0.19f, 0.035f, 0.235f));
                break;
            case RobotShoulders.Round:
                // The profile pairs a radius with a height; it starts and ends at radius 0, which
                // closes the dome.
                mesh.Lathe(
                    Vector3.Zero,
                    [new(0, -0.07f), new(0.135f, -0.07f), new(0.125f, 0.03f), new(0.07f, 0.1f), new(0, 0.115f)],
                    8
                );
                break;
            case RobotShoulders.Spiked:
                mesh.BevelledBox(Vector3.Zero, new(0.2f, 0.16f, 0.22f), 0.045f);
                mesh.Painted(Paint.Steel)
                    .Cylinder(new(0, 0.06f, 0), new(0.05f, 0.25f, 0), 0.042f, sides: 4, endRadius: 0);
                mesh.Cylinder(new(0.07f, 0.02f, 0), new(0.24f, 0.1f, 0), 0.042f, sides: 4, endRadius: 0);
                break;
            case RobotShoulders.Wheel:
                mesh.ExtrudeSide(Outline.Of(-0.15, -0.02, -0.09, 0.11, 0.09, 0.11, 0.15, -0.02), 0.17f, 0.02f);
                Tyre(mesh, new(0.06f, -0.025f, 0), 0.11f);
                break;
            case RobotShoulders.Swept:
                mesh.Extrude(Outline.Of(-0.1, -0.04, -0.09, 0.07, 0.24, 0.15, 0.08, -0.09), -0.09f, 0.09f, 0.025f);
                break;
        }
    }

    /// <summary>
    /// Expects the gunmetal paint to be set already. Shields fall to the default fist, because Arm
    /// has hung them on the forearm.
    /// </summary>
    private void Hand(MeshBuilder mesh)
    {
        switch (design.Arms)
        {
            case RobotArms.Guns:
                mesh.Cylinder(new(0, 0.93f, 0), new(0, 0.7f, 0), 0.06f * Bulk, sides: 6, endRadius: 0.042f * Bulk);
                // Starts inside the barrel and ends 0.01 below its muzzle, so that the glow shows.
                mesh.Painted(Glow).Cylinder(new(0, 0.72f, 0), new(0, 0.69f, 0), 0.03f * Bulk, sides: 6);
                break;
            case RobotArms.Claws:
                mesh.Box(new(0, 0.88f, 0), new(0.09f, 0.07f, 0.11f));
                mesh.Painted(Paint.Chrome);
                // Two fingers on the outer side face one on the inner side, and all three bend
                // back to X = 0 at the tip.
                foreach (var (x, z) in new[] { (0.06f, 0.045f), (0.06f, -0.045f), (-0.06f, 0f) })
                    mesh.Tube([new(x / 2, 0.87f, z), new(x, 0.77f, z), new(0, 0.66f, z)], 0.026f, 3, 0.002f);
                break;
            default:
                mesh.BevelledBox(new(0, 0.845f, 0), new Vector3(0.095f, 0.13f, 0.115f) * Bulk, 0.02f);
                mesh.Painted(design.Accent).Box(new(0.045f * Bulk, 0.85f, 0), new(0.025f, 0.075f, 0.095f * Bulk));
                break;
        }
    }

    /// <summary>Plates sit outward of the bones, so that thick legs clear each other.</summary>
    private void Leg(BodySide side)
    {
        var girth =
            Bulk
            * design.Legs switch
            {
                RobotLegs.Pistons => 0.78f,
                RobotLegs.Pillars => 1.15f,
                _ => 1,
            };
        var mesh = skin.On(side.Thigh);
        // Only a girth above about 0.72 moves the leg: 1 gives 0.025 and 1.15 gives 0.0385. Held
        // until the method returns, not just for the thigh.
        using var outward = mesh.At(new(MathF.Max(0, girth * 0.09f - 0.065f), 0, 0));
        mesh.Painted(design.Frame).Beam(new(0, 0.96f, 0), new(0, 0.51f, 0), 0.085f * girth, ends: false);
        mesh.Painted(design.Armour)
            .BevelledBox(new(0, 0.75f, 0.005f), new(0.125f * girth, 0.31f, 0.15f * girth), 0.024f, 1.22f);

        mesh = skin.On(side.Shin);
        Hinge(mesh, 0.51f, 0.062f * girth);
        mesh.Beam(new(0, 0.5f, 0), new(0, 0.06f, 0), 0.07f * girth, ends: false);
        mesh.Painted(design.Accent)
            .ExtrudeSide(
                Outline.Of(0.05, 0.4, 0.05, 0.56, 0.1 * girth + 0.02, 0.62, 0.1 * girth + 0.04, 0.47),
                0.11f * girth,
                0.014f
            );
        Shin(mesh.Painted(design.Armour), girth);

        skin.On(side.Foot)
            .Painted(design.Accent)
            .ExtrudeSide(Outline.Of(-0.11, 0, -0.08, 0.1, 0.05, 0.12, 0.125, 0.075, 0.125, 0), 0.16f * girth, 0.016f);
        // Starts 0.01 behind the front of the foot, so that the two overlap where the toe bends.
        skin.On(side.Toe)
            .Painted(design.Frame)
            .ExtrudeSide(Outline.Of(0.115, 0, 0.115, 0.07, 0.23, 0.035, 0.24, 0), 0.14f * girth);
    }

    private void Shin(MeshBuilder mesh, float girth)
    {
        // Pistons replace the whole shin, so none of the shapes below apply to them.
        if (design.Legs == RobotLegs.Pistons)
        {
            mesh.BevelledBox(new(0, 0.33f, 0.01f), new(0.085f * girth, 0.26f, 0.1f * girth), 0.016f, 1.6f);
            mesh.Painted(Paint.Chrome).Cylinder(new(0, 0.48f, -0.12f), new(0, 0.1f, -0.06f), 0.018f, sides: 5);
            mesh.Painted(Glow).Cylinder(new(0, 0.5f, -0.123f), new(0, 0.38f, -0.104f), 0.028f, sides: 5);
            return;
        }

        // The taper scales the top of the plate against its bottom: greaves flare towards the
        // knee, the others towards the foot.
        var taper = design.Legs == RobotLegs.Greaves ? 1.25f : 0.82f;
        var foot = design.Legs == RobotLegs.Greaves ? 0.135f : 0.185f;
        mesh.BevelledBox(new(0, 0.285f, -0.01f), new(foot * girth, 0.35f, foot * 1.2f * girth), 0.026f, taper);
        // Runs right through the plate and shows 0.01 at front and back. The depth is the mean of
        // bottom and top: for greaves at girth 1, 0.162 * 2.25 / 2 + 0.02 = 0.202.
        mesh.Painted(Glow)
            .Box(new(0, 0.28f, -0.01f), new(0.024f, 0.17f, foot * 1.2f * girth * (1 + taper) / 2 + 0.02f));
        if (design.Legs == RobotLegs.Wheeled)
            Tyre(mesh, new(0.095f * girth, 0.25f, -0.04f), 0.115f);
    }
}
