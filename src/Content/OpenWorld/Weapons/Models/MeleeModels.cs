/*
 * Builds the melee meshes upright along +y, with the right fist at the origin and the edge towards
 * +z. Build draws each weapon with MeshBuilder, mostly on top of a handle from Hilt, and passes it
 * to Finish, which turns the mesh, the tip height and the optional left hand into a WeaponModel.
 * WeaponModels.Melee keeps the result.
 */
namespace Content.OpenWorld;

/// <summary>The seven melee weapons.</summary>
internal static class MeleeModels
{
    /// <summary>
    /// Two kinds of outline look alike but read differently. In ExtrudeSide a pair is z then y, so
    /// a larger first number lies nearer the edge: the katana's tip at -0.072,0.88 curves back. In
    /// Lathe a pair is radius then height. The bat's red band is a second lathe just outside the
    /// first: at height 0.53 the wood is about 0.040 thick in radius and the band 0.042, so the
    /// band shows. Thinner, it would vanish inside the bat.
    /// </summary>
    public static WeaponModel[] Build() =>
        [
            Finish(
                "Knife",
                0.3f,
                Hilt(Paint.Charcoal, -0.06f, 0.06f)
                    .Painted(Paint.Steel)
                    .Box(new(0, 0.065f, 0.004f), new(0.024f, 0.014f, 0.08f))
                    .Painted(Paint.Chrome)
                    .ExtrudeSide(Outline.Of("-0.016,0.07 0.026,0.07 0.028,0.21 -0.008,0.3 -0.016,0.22"), 0.009f, 0.004f)
            ),
            Finish(
                "Bat",
                0.75f,
                Hilt(Paint.Navy, -0.13f, 0.14f)
                    .Painted(Paint.Sand)
                    .Lathe(default, Outline.Of("0.017,0.14 0.026,0.32 0.04,0.52 0.042,0.72 0.028,0.75 0,0.755"), 8)
                    .Painted(Paint.Red)
                    .Lathe(default, Outline.Of("0.042,0.53 0.043,0.58"), 8),
                leftHand: -0.085f
            ),
            Finish(
                "Crowbar",
                0.62f,
                new MeshBuilder()
                    .Painted(Paint.Red)
                    .Tube([new(0, -0.1f, 0), new(0, 0.53f, 0), new(0, 0.6f, 0.025f), new(0, 0.62f, 0.075f)], 0.016f, 5)
                    .Painted(Paint.Steel)
                    .Cylinder(new(0, 0.625f, 0.07f), new(0, 0.56f, 0.15f), 0.017f, 4, endRadius: 0.005f)
                    .Cylinder(new(0, -0.095f, 0), new(0, -0.18f, -0.03f), 0.017f, 4, endRadius: 0.005f)
            ),
            Finish(
                "Axe",
                0.68f,
                Hilt(Paint.Charcoal, -0.14f, 0.1f)
                    .Painted(Paint.Wood)
                    .Cylinder(new(0, 0.1f, 0), new(0, 0.68f, 0), 0.018f, 6)
                    .Painted(Paint.Red)
                    .ExtrudeSide(
                        Outline.Of("-0.13,0.6 -0.03,0.65 0.06,0.65 0.12,0.68 0.12,0.5 0.05,0.56 -0.03,0.56"),
                        0.04f,
                        0.008f
                    )
                    .Painted(Paint.Chrome)
                    .ExtrudeSide(Outline.Of("0.11,0.675 0.16,0.7 0.178,0.59 0.16,0.47 0.11,0.505"), 0.018f, 0.008f),
                leftHand: -0.09f
            ),
            Finish(
                "Katana",
                0.88f,
                Hilt(Paint.Crimson, -0.17f, 0.06f)
                    .Painted(Paint.Gold)
                    .Cylinder(new(0, 0.06f, 0), new(0, 0.074f, 0), 0.048f, 8)
                    .Painted(Paint.Chrome)
                    .ExtrudeSide(
                        Outline.Of(
                            "-0.018,0.07 0.02,0.07 0.016,0.35 -0.004,0.62 -0.032,0.82 -0.072,0.88 -0.04,0.62 -0.022,0.35"
                        ),
                        0.011f,
                        0.005f
                    ),
                leftHand: -0.11f
            ),
            Finish(
                "Sledgehammer",
                0.74f,
                Hilt(Paint.Charcoal, -0.16f, 0.14f)
                    .Painted(Paint.Yellow)
                    .Cylinder(new(0, 0.14f, 0), new(0, 0.75f, 0), 0.019f, 6)
                    .Painted(Paint.Gunmetal)
                    .BevelledBox(new(0, 0.67f, 0), new(0.12f, 0.13f, 0.28f), 0.022f),
                leftHand: -0.1f
            ),
            Finish(
                "PlasmaCleaver",
                0.8f,
                Hilt(Paint.Charcoal, -0.1f, 0.08f)
                    .Painted(Paint.Gunmetal)
                    .ExtrudeSide(
                        Outline.Of("-0.06,0.07 0.09,0.05 0.07,0.12 0.015,0.15 0.01,0.62 -0.04,0.72 -0.035,0.15"),
                        0.03f,
                        0.006f
                    )
                    .Painted(Paint.Cyan.Lit())
                    .ExtrudeSide(Outline.Of("0,0.12 0.06,0.12 0.085,0.64 -0.035,0.8 -0.03,0.68 0,0.6"), 0.01f)
            ),
        ];

    /// <summary>
    /// A six-sided grip from bottom to top, with a wider steel pommel reaching 0.016 below it; the
    /// knife's bottom of -0.06 gives a pommel from -0.076 to -0.06. The builder comes back still
    /// painted steel, so a caller must choose its own paint before it adds a part.
    /// </summary>
    private static MeshBuilder Hilt(Colour colour, float bottom, float top) =>
        new MeshBuilder()
            .Painted(colour)
            .Cylinder(new(0, bottom, 0), new(0, top, 0), 0.02f, 6)
            .Painted(Paint.Steel)
            .Cylinder(new(0, bottom - 0.016f, 0), new(0, bottom, 0), 0.026f, 6);

    /// <summary>
    /// The reach is typed in and not measured from the mesh, so a longer blade needs a new reach as
    /// well; WeaponCombos hangs its trail at the muzzle that comes from it. The left hand is a
    /// height on the same axis, negative to sit below the right fist, as with the bat's -0.085 on a
    /// handle that ends at -0.13. Null means no left grip, while 0 would be a real height.
    /// </summary>
    private static WeaponModel Finish(string name, float reach, MeshBuilder mesh, float? leftHand = null) =>
        new(name, mesh.ToMesh(name), new(0, reach, 0), leftHand is { } y ? new(0, y, 0) : null);
}
