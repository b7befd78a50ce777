/*
 * Lays out the heavy guns part by part from fixed measures, handing each to a Gunsmith chain that
 * ends in Finish. Four are written straight into the array that Build returns; the minigun has a
 * method of its own because its barrels are a mesh apart from the body. Parts overlap along the
 * gun on purpose, so moving one may open a gap beside it.
 */
namespace Content.OpenWorld;

/// <summary>The five heavy guns.</summary>
internal static class HeavyGunModels
{
    /// <summary>
    /// Each call builds the models anew. The acid tank shows how a negative drop works: -0.11 on a
    /// bore of 0.11 sets its axis at 0.22, the height at which the rubber hose begins. The rear
    /// cone of the rocket launcher uses flare to narrow towards the front, from 0.098 to the tube's
    /// 0.066.
    /// </summary>
    public static WeaponModel[] Build() =>
        [
            new Gunsmith("MachineGun", 0.095f)
                .Grip(Paint.Charcoal)
                .Stock(Paint.Charcoal, -0.08f, 0.22f)
                .Receiver(Paint.Gunmetal, -0.09f, 0.3f, 0.075f, 0.11f)
                .Barrel(Paint.Charcoal, 0.3f, 0.58f, 0.034f)
                .Barrel(Paint.Steel, 0.58f, 0.8f, 0.016f)
                .Barrel(Paint.Charcoal, 0.76f, 0.84f, 0.018f, flare: 0.03f)
                .Rings(Paint.Steel, 0.039f, 0.015f, 0.38f, 0.46f, 0.54f)
                .Receiver(Paint.Olive, 0.1f, 0.24f, 0.14f, 0.13f, drop: 0.12f)
                .Sights(0.08f, -0.03f, 0.56f)
                .LeftHand(0.33f, 0.04f)
                .With(mesh =>
                    mesh.Painted(Paint.Brass).Beam(new(0.03f, 0.13f, 0.17f), new(0.085f, 0.02f, 0.17f), 0.08f, 0.02f)
                )
                .Finish(),
            Minigun(),
            new Gunsmith("GrenadeLauncher", 0.11f)
                .Grip(Paint.Charcoal)
                .Stock(Paint.Khaki, -0.05f, 0.2f)
                .Receiver(Paint.Khaki, -0.06f, 0.1f, 0.06f, 0.11f, drop: 0.015f)
                .Barrel(Paint.Gunmetal, 0.1f, 0.26f, 0.09f, drop: 0.045f)
                .Barrel(Paint.Khaki, 0.26f, 0.55f, 0.038f)
                .Rings(Paint.Charcoal, 0.045f, 0.03f, 0.5f)
                .Scope(0, 0.08f, 0.075f, 0.024f)
                .LeftHand(0.35f, 0.01f, Paint.Charcoal)
                .Finish(),
            new Gunsmith("AcidLauncher", 0.11f)
                .Grip(Paint.Charcoal)
                .Stock(Paint.Charcoal, -0.08f, 0.16f)
                .Receiver(Paint.Yellow, -0.1f, 0.32f, 0.1f, 0.13f)
                .Barrel(Paint.Gunmetal, 0.32f, 0.5f, 0.04f)
                .Barrel(Paint.Charcoal, 0.5f, 0.62f, 0.042f, flare: 0.08f)
                .Barrel(Paint.Lime.Lit(0.8f), -0.02f, 0.22f, 0.05f, drop: -0.11f)
                .Barrel(Paint.Steel, 0.2f, 0.25f, 0.056f, drop: -0.11f)
                .Barrel(Paint.Steel, -0.06f, -0.01f, 0.056f, drop: -0.11f)
                .With(mesh =>
                    mesh.Painted(Paint.Rubber)
                        .Tube([new(0, 0.22f, 0.25f), new(0, 0.22f, 0.36f), new(0, 0.14f, 0.43f)], 0.014f, 4)
                )
                .LeftHand(0.29f, -0.01f, Paint.Charcoal)
                .Finish(),
            new Gunsmith("RocketLauncher", 0.125f)
                .Grip(Paint.Charcoal)
                .Barrel(Paint.Olive, -0.42f, 0.55f, 0.066f)
                .Barrel(Paint.Charcoal, -0.56f, -0.42f, 0.098f, flare: 0.066f)
                .Barrel(Paint.Charcoal, 0.5f, 0.62f, 0.085f)
                .Rings(Paint.Yellow, 0.069f, 0.035f, 0.4f, -0.32f)
                .Scope(0.05f, 0.22f, 0.105f, 0.03f)
                .LeftHand(0.26f, 0, Paint.Charcoal)
                .With(mesh =>
                    mesh.Painted(Paint.Red)
                        .Cylinder(new(0, 0.125f, 0.62f), new(0, 0.125f, 0.74f), 0.052f, 8, endRadius: 0)
                )
                .Finish(),
        ];

    /// <summary>
    /// The barrels are modelled round their own axis, at height 0, and not at the bore as the body
    /// is. Turning that mesh about z therefore keeps the barrels on their circle.
    /// </summary>
    private static WeaponModel Minigun()
    {
        const float Bore = 0.06f;
        // Both the tips of the barrels and the muzzle set at the end use this, so they stay
        // together.
        const float Length = 0.92f;
        var barrels = new MeshBuilder().Painted(Paint.Steel);
        // Six barrels at 0, 60 and so on to 300 degrees, each 0.042 from the axis. Neighbours are
        // then also 0.042 apart, which leaves a gap of 0.014 between barrels 0.028 thick.
        for (var i = 0; i < 6; i++)
        {
            // The roll ends with each turn of the loop, so the angles do not add up and the bands
            // below are drawn unrolled.
            using (barrels.At(default, roll: 60 * i))
                barrels.Cylinder(new(0, 0.042f, 0.38f), new(0, 0.042f, Length), 0.014f, 4);
        }
        // Two bands clasp the bundle. Its outer edge is at 0.042 + 0.014 = 0.056, and a six-sided
        // band of radius 0.066 is still about 0.057 from the axis at its flats, so no barrel pokes
        // through.
        foreach (var z in new[] { 0.58f, 0.84f })
            barrels.Painted(Paint.Charcoal).Cylinder(new(0, 0, z), new(0, 0, z + 0.035f), 0.066f, 6);

        // The shroud ends at 0.4, just past the 0.38 where the barrels begin, and so hides their
        // roots.
        var body = new Gunsmith("Minigun", Bore)
            .Grip(Paint.Charcoal)
            .Receiver(Paint.Gunmetal, -0.08f, 0.12f, 0.06f, 0.06f, drop: -0.02f)
            .Barrel(Paint.Gunmetal, 0.09f, 0.4f, 0.082f)
            .Rings(Paint.Red, 0.087f, 0.05f, 0.32f)
            .Receiver(Paint.Olive, 0.12f, 0.29f, 0.16f, 0.13f, drop: 0.13f)
            .LeftHand(0.35f, -0.06f, Paint.Charcoal)
            .With(mesh =>
                mesh.Painted(Paint.Charcoal)
                    .Tube(
                        [new(0, 0.13f, 0.11f), new(0, 0.21f, 0.14f), new(0, 0.21f, 0.28f), new(0, 0.13f, 0.31f)],
                        0.014f,
                        4
                    )
            )
            .Finish();
        // Finish knows only the body and would put the muzzle at the shroud's end, 0.4. It is
        // moved to the barrels' tips at 0.92, while the name, body mesh and left grip are kept.
        return body with { Muzzle = new(0, Bore, Length), Barrels = barrels.ToMesh("Barrels") };
    }
}
