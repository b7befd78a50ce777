/*
 * Builds a bicycle from the two-wheeler frame in MotorbikeModels, then adds the tubes, saddle and
 * cranks that are its own. The rider's pose is set first because Frame reads the hand position to
 * shape the bars. Shapes are given in the model's space, even those of a part with its own pivot.
 */
namespace Content.OpenWorld;

/// <summary>A town bicycle whose cranks turn about x and carry the pedals.</summary>
public static class BicycleModel
{
    public const string Cranks = "Cranks";
    public const float CrankLength = 0.17f;

    private const float WheelRadius = 0.35f;
    private const float Axle = 0.56f;

    public static VehicleModel Build(string name)
    {
        // The bracket must stay higher than CrankLength, or the pedals would dip into the ground:
        // 0.3 - 0.17 leaves 0.13.
        Vector3 bracket = new(0, 0.3f, -0.1f),
            post = new(0, 0.8f, -0.25f),
            head = new(0, 0.9f, 0.38f);
        // The right foot uses the same offset from the bracket as the right pedal below, so the
        // two meet at rest.
        var bike = new VehicleModel(name, Chassis.Bicycle, Paint.Red)
        {
            Driver = new(new(0, 1.0f, -0.28f), new(0.27f, 1.08f, 0.28f), bracket + new Vector3(0.14f, -CrankLength, 0)),
        };
        MotorbikeModels.Frame(
            bike,
            WheelMeshes.Spoked(WheelRadius, 0.06f, 10, 0.006f),
            WheelRadius,
            Axle,
            head,
            gauge: 0.016f
        );

        // Lies beside the centre of the rear wheel that Frame adds, so the stays end at its axle.
        var hub = new Vector3(0.05f, WheelRadius, -Axle);
        bike.Body.Shell.Painted(Trim.Body)
            .Cylinder(bracket, post, 0.026f, 5)
            .Cylinder(post, head, 0.026f, 5)
            .Cylinder(bracket, head - new Vector3(0, 0.08f, -0.02f), 0.032f, 5)
            .Mirrored(mesh => mesh.Cylinder(bracket, hub, 0.016f, 4).Cylinder(post, hub, 0.016f, 4))
            .Painted(Trim.Chrome)
            .Cylinder(post, new(0, 0.9f, -0.28f), 0.016f, 4)
            .Painted(Trim.Leather)
            .ExtrudePlan(
                Outline.Of("-0.09,-0.4 0.09,-0.4 0.09,-0.3 0.025,-0.13 -0.025,-0.13 -0.09,-0.3"),
                0.88f,
                0.93f,
                0.015f
            );

        var cranks = bike.Part(Cranks, bracket);
        cranks.Shell.Painted(Trim.Steel).Cylinder(bracket with { X = 0.05f }, bracket with { X = 0.065f }, 0.1f, 10);
        // Multiplying the whole offset by the side flips height as well as x: the right pedal
        // rests at 0.13 and the left at 0.47, half a turn apart.
        foreach (var (pedal, side) in new[] { ("PedalRight", 1), ("PedalLeft", -1) })
        {
            var at = bracket + new Vector3(0.14f, -CrankLength, 0) * side;
            cranks
                .Shell.Painted(Trim.Steel)
                .Beam(bracket with { X = 0.08f * side }, at with { X = 0.08f * side }, 0.025f)
                .Painted(Trim.Black)
                .Box(at, new(0.1f, 0.025f, 0.07f));
            // An empty part that marks the pedal's place; the visible pedal belongs to the cranks'
            // shell and turns with them.
            bike.Part(pedal, at, cranks);
        }
        return bike;
    }
}
