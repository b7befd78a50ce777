/*
 * Builds a flyer from a car design by adding geometry to the car's own model. Of places a ring at
 * each wheel and then drops the wheels, and adds a wing and a jet per side. The index picks both
 * the wing plan and the police colours. Wings are separate named parts so that they can be
 * animated, while rings and nozzles are drawn into the body.
 */
namespace Content.RobotGame;

/// <summary>Turns a patrol car into its flyer: lifting rings where the wheels were, two jets, and wings that fold.</summary>
internal static class FlyerModels
{
    public const string Wings = "Wings";
    public const string LeftWing = "LeftWing";
    public const string RightWing = "RightWing";
    public const string LeftJet = "LeftJet";
    public const string RightJet = "RightJet";

    /// <summary>The plan of each right wing, as (x, z) from its root; the second and third points are its tip.</summary>
    private static readonly string[] Plans =
    [
        "0,0.75 1.9,-0.1 1.9,-0.7 0,-0.7",
        "0,1.1 2.0,-0.9 2.0,-1.35 0,-0.7",
        "0,0.7 1.6,0.55 1.6,-0.55 0,-0.7",
        "0,0.45 2.4,0.8 2.4,0.35 0,-0.9",
        "0,1.2 2.2,-0.4 2.2,-1.1 1.0,-0.6 0,-1.0",
    ];

    public static VehicleModel Of(CarDesign design, int index)
    {
        // The with expression copies the design, so the car's own keeps its name.
        var model = (design with { Name = design.Name + " flyer" }).Build();
        var (trim, glow) = (RobotDesigns.Police[index].Accent.Fixed(), RobotDesigns.Police[index].Glow.Lit());
        foreach (var wheel in model.Wheels)
            LiftingRing(model.Body.Shell, wheel, glow);
        // Clearing must wait until the rings are placed, as they take their positions and sizes
        // from the wheels.
        model.Wheels.Clear();

        var wings = model.Part(Wings, default);
        foreach (var (wing, jet, side) in new[] { (RightWing, RightJet, 1), (LeftWing, LeftJet, -1) })
        {
            // The root lies 5 cm inside the car's flank, so no gap shows where the wing joins.
            var root = new Vector3(side * (design.Width / 2 - 0.05f), design.Sill + 0.42f, -0.15f);
            var shell = model.Part(wing, root, wings).Shell;
            // Plans are drawn for the right wing. Scaling X by side inside the move to root
            // mirrors the left one about its own root, not about the car.
            using (shell.At(root))
            using (shell.Scaled(new(side, 1, 1)))
                Wing(shell, Outline.Of(Plans[index]), trim, glow);

            var nozzle = new Vector3(side * 0.55f, design.Sill + 0.45f, design.Tail - 0.35f);
            model.Part(jet, nozzle);
            model
                .Body.Shell.Painted(Trim.Frame)
                .Cylinder(nozzle, nozzle + Vector3.UnitZ * 0.6f, 0.2f, 8, endRadius: 0.28f)
                .Painted(glow)
                .Disc(nozzle - Vector3.UnitZ * 0.01f, -Vector3.UnitZ, 0.16f, 8);
        }
        return model;
    }

    private static void LiftingRing(MeshBuilder shell, WheelPlace wheel, Colour glow)
    {
        // The sign of X pushes the ring outwards on either side: a wheel at -0.8 gets its ring at
        // -1.02.
        var centre = wheel.Centre + new Vector3(MathF.Sign(wheel.Centre.X) * 0.22f, 0, 0);
        shell
            .Painted(Trim.Black)
            .Torus(centre, Vector3.UnitY, wheel.Radius * 0.85f, 0.12f, 10)
            .Painted(glow)
            .Cylinder(centre - Vector3.UnitY * 0.05f, centre + Vector3.UnitY * 0.05f, wheel.Radius * 0.66f, 10);
    }

    private static void Wing(MeshBuilder shell, Vector2[] plan, Colour trim, Colour glow)
    {
        // The tip fin stands on these two points. The glowing strip instead joins the plan's last
        // two points: the whole trailing edge of a four-point plan, but only its inner part on the
        // five-point one.
        var (front, back) = (plan[1], plan[2]);
        shell
            .Painted(Trim.Body)
            .ExtrudePlan(plan, -0.05f, 0.05f, 0.02f)
            .Painted(trim)
            .Beam(new(plan[0].X, 0, plan[0].Y), new(front.X, 0, front.Y), 0.2f, 0.13f)
            .ExtrudeSide(
                [new(front.Y + 0.1f, -0.08f), new(back.Y, 0.55f), new(back.Y - 0.25f, 0.55f), new(back.Y, -0.08f)],
                0.08f,
                x: front.X
            )
            .Painted(glow)
            .Beam(new(plan[^1].X, 0, plan[^1].Y), new(plan[^2].X, 0, plan[^2].Y), 0.06f);
    }
}
