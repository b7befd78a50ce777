/*
 * Builds the pickup meshes from simple shapes with a MeshBuilder, where a painted colour holds for
 * the shapes that follow it. The fixed models are static properties, built once when the class is
 * initialised and then shared, while AmmunitionBox builds a new mesh at each call. Most begin with
 * Start, which lights the first colour; a later colour shines only if it is given Lit too. Bands,
 * labels and latches are made slightly larger than the body they sit on, so that their faces stand
 * clear of it.
 */
namespace Content.OpenWorld;

/// <summary>Things to pick up in the city: centred on the origin, about half a metre across, and bright even in shade.</summary>
public static class PickupModels
{
    /// <summary>
    /// Passed to Lit for the bright parts; dark trim such as Charcoal and Navy goes without it,
    /// which keeps the contrast.
    /// </summary>
    private const float Glow = 0.35f;

    public static Mesh Money { get; } = Banknotes();
    public static Mesh Ammunition { get; } = AmmunitionBox(Paint.Olive);
    public static Mesh SmallHealth { get; } = FirstAid(0.7f);
    public static Mesh MediumHealth { get; } = FirstAid(1f);
    public static Mesh LargeHealth { get; } = FirstAid(1.35f);

    /// <summary>
    /// The plate is 0.16 deep. The navy boxes, at 0.2, stand out 0.02 on both faces, and the ivory
    /// stripe, at 0.17, stands out 0.005.
    /// </summary>
    public static Mesh Armour { get; } =
        Start(Paint.Blue)
            .Extrude(
                Outline.Of(
                    "-0.2,-0.28 0.2,-0.28 0.23,0.02 0.16,0.1 0.18,0.3 0.09,0.3 0.05,0.19 -0.05,0.19 -0.09,0.3 -0.18,0.3 -0.16,0.1 -0.23,0.02"
                ),
                -0.08f,
                0.08f,
                0.025f
            )
            .Painted(Paint.Navy)
            .Mirrored(mesh => mesh.Box(new(0.09f, -0.16f, 0), new(0.14f, 0.13f, 0.2f)))
            .Painted(Paint.Ivory.Lit(Glow))
            .Box(new(0, 0.04f, 0), new(0.24f, 0.06f, 0.17f))
            .ToMesh("Armour");

    /// <summary>
    /// The points are joined in the order written, anticlockwise as for the armour, so a new point
    /// must go between its neighbours.
    /// </summary>
    public static Mesh Energy { get; } =
        Start(Paint.Yellow)
            .Extrude(
                Outline.Of("0.14,0.34 -0.2,-0.05 -0.03,-0.05 -0.14,-0.34 0.2,0.07 0.03,0.07"),
                -0.05f,
                0.05f,
                0.018f
            )
            .ToMesh("Energy");

    /// <summary>
    /// The charcoal seam is 0.005 larger than the body in width and height, so it shows as a line
    /// round the edge. The handle's ends are at 0.19, just inside the body's top at 0.2, which
    /// leaves no gap.
    /// </summary>
    public static Mesh Case { get; } =
        Start(Paint.Steel)
            .BevelledBox(default, new(0.58f, 0.4f, 0.15f), 0.035f)
            .Painted(Paint.Charcoal)
            .Box(default, new(0.585f, 0.405f, 0.02f))
            .Tube([new(-0.1f, 0.19f, 0), new(-0.08f, 0.28f, 0), new(0.08f, 0.28f, 0), new(0.1f, 0.19f, 0)], 0.018f, 4)
            .Painted(Paint.Gold.Lit(Glow))
            .Mirrored(mesh => mesh.Box(new(0.18f, 0.16f, 0), new(0.06f, 0.1f, 0.16f)))
            .ToMesh("Case");

    /// <summary>
    /// The two bands differ in depth, 0.17 against 0.168, so their faces do not coincide where they
    /// cross.
    /// </summary>
    public static Mesh DrugPacket { get; } =
        Start(Paint.Ivory)
            .BevelledBox(default, new(0.46f, 0.3f, 0.16f), 0.05f)
            .Painted(Paint.Wood)
            .BevelledBox(default, new(0.09f, 0.31f, 0.17f), 0.04f)
            .BevelledBox(default, new(0.47f, 0.08f, 0.168f), 0.035f)
            .ToMesh("Packet");

    /// <summary>The collectible of strength: a dumb-bell.</summary>
    public static Mesh Biceps { get; } =
        Start(Paint.Chrome)
            .Cylinder(new(-0.34f, 0, 0), new(0.34f, 0, 0), 0.032f, 6)
            .Painted(Paint.Red.Lit(Glow))
            .Mirrored(mesh =>
                mesh.Cylinder(new(0.13f, 0, 0), new(0.21f, 0, 0), 0.2f, 10)
                    .Cylinder(new(0.22f, 0, 0), new(0.29f, 0, 0), 0.15f, 10)
            )
            .ToMesh("Biceps");

    /// <summary>
    /// Three coils side by side, the middle one wider. The ivory binding covers the tops of the
    /// coils and the upper end of the loose tail, which starts inside it at a height of 0.24.
    /// </summary>
    public static Mesh Rope { get; } =
        Start(Paint.Orange)
            .Torus(new(0, 0.04f, -0.055f), Vector3.UnitZ, 0.21f, 0.036f)
            .Torus(new(0, 0.02f, 0), Vector3.UnitZ, 0.24f, 0.036f)
            .Torus(new(0, 0.04f, 0.055f), Vector3.UnitZ, 0.21f, 0.036f)
            .Tube([new(0, 0.24f, 0.07f), new(0.06f, 0, 0.11f), new(0.02f, -0.34f, 0.1f)], 0.028f, 4)
            .Painted(Paint.Ivory.Lit(Glow))
            .BevelledBox(new(0, 0.25f, 0), new(0.13f, 0.13f, 0.22f), 0.03f)
            .ToMesh("Rope");

    public static Mesh Hook { get; } = Grapnel();

    private static MeshBuilder Start(Colour colour) => new MeshBuilder().Painted(colour.Lit(Glow));

    /// <summary>A crate with cartridges standing in it; the colour tells one calibre from another.</summary>
    public static Mesh AmmunitionBox(Colour colour, AmmoTypes calibre = AmmoTypes.mm9)
    {
        // The crate is 0.26 high and centred at -0.08, so its top is at 0.05, the height at which
        // the cartridges stand. Moving or resizing it means changing the foot below as well.
        var mesh = Start(colour)
            .BevelledBox(new(0, -0.08f, 0), new(0.48f, 0.26f, 0.22f), 0.025f)
            .Painted(Paint.Yellow.Lit(Glow))
            .Box(new(0, -0.08f, 0), new(0.3f, 0.07f, 0.23f));
        var round = RoundOf(calibre);
        for (var i = 0; i < round.Count; i++)
        {
            // Spreads the rounds evenly over 0.4 of the crate's 0.48 width: four stand at -0.15,
            // -0.05, 0.05 and 0.15, two at -0.1 and 0.1. The spacing is 0.4 / Count, so a
            // profile's widest radius must stay under half of that; a rocket has 0.08 against 0.1.
            var foot = new Vector3(0.4f * ((i + 0.5f) / round.Count - 0.5f), 0.05f, 0);
            // Case and tip share one foot, so the heights in the tip's profile are measured from
            // the crate's top and begin where the case ends.
            mesh.Painted(round.CaseColour.Lit(Glow))
                .Lathe(foot, Outline.Of(round.Case), 6)
                .Painted(round.TipColour.Lit(Glow))
                .Lathe(foot, Outline.Of(round.Tip), 6);
        }
        return mesh.ToMesh("Ammunition");
    }

    /// <summary>How many stand in a box, and the profiles of their two parts.</summary>
    private static (int Count, Colour CaseColour, string Case, Colour TipColour, string Tip) RoundOf(
        AmmoTypes calibre
    ) =>
        calibre switch
        {
            AmmoTypes.mm9 or AmmoTypes.Magnum357 => (
                4,
                Paint.Gold,
                "0.04,0 0.04,0.09",
                Paint.Terracotta,
                "0.04,0.09 0.03,0.14 0,0.17"
            ),
            AmmoTypes.cal12 => (4, Paint.Gold, "0.046,0 0.046,0.05", Paint.Red, "0.043,0.05 0.043,0.19 0,0.19"),
            AmmoTypes.Grenade => (
                3,
                Paint.Olive,
                "0.035,0 0.064,0.06 0.06,0.12 0.025,0.16",
                Paint.Steel,
                "0.025,0.16 0.025,0.2 0,0.2"
            ),
            AmmoTypes.Rocket or AmmoTypes.HomingRocket => (
                2,
                Paint.Olive,
                "0.04,0 0.04,0.1 0.08,0.17",
                Paint.Red,
                "0.08,0.17 0.06,0.25 0,0.35"
            ),
            AmmoTypes.Battery or AmmoTypes.HVBattery => (
                3,
                Paint.Cyan,
                "0.056,0 0.056,0.15",
                Paint.Steel,
                "0.056,0.15 0.056,0.18 0.02,0.18 0.02,0.21 0,0.21"
            ),
            _ => (5, Paint.Gold, "0.032,0 0.032,0.14 0.02,0.17", Paint.Terracotta, "0.02,0.17 0,0.27"),
        };

    private static Mesh Banknotes()
    {
        var mesh = new MeshBuilder();
        // Three bundles, each 0.085 above the last and turned 22 degrees further. The shade rises
        // with them: 0.88, 1 and 1.12.
        for (var i = -1; i <= 1; i++)
        {
            using (mesh.At(new(0, 0.085f * i, 0), yaw: 22 * i))
            {
                // The notes are 0.075 high and the ivory band 0.084, both under the 0.085 between
                // bundles, so neighbours do not cut into each other. The discs lie at 0.04, just
                // above the notes' face at 0.0375.
                mesh.Painted(Paint.Green.Shaded(1 + 0.12f * i).Lit(Glow))
                    .Box(default, new(0.48f, 0.075f, 0.24f))
                    .Painted(Paint.Ivory.Lit(Glow))
                    .Box(default, new(0.1f, 0.084f, 0.25f))
                    .Painted(Paint.DarkLeaf)
                    .Mirrored(note => note.Disc(new(0.145f, 0.04f, 0), Vector3.UnitY, 0.06f, 8));
            }
        }
        return mesh.ToMesh("Money");
    }

    private static Mesh FirstAid(float scale)
    {
        var mesh = Start(Paint.Red);
        // The scale applies to what is added inside the using block, so the handle and cross grow
        // with the box: 0.48 wide becomes 0.336 at 0.7 and 0.648 at 1.35.
        using (mesh.At(default, scale: scale))
        {
            // The cross is lit at 0.7, twice the usual glow, and is 0.01 deeper than the box, so
            // it shows on both faces.
            mesh.BevelledBox(default, new(0.48f, 0.36f, 0.18f), 0.04f)
                .Painted(Paint.White.Lit(0.7f))
                .Box(default, new(0.24f, 0.08f, 0.19f))
                .Box(default, new(0.08f, 0.24f, 0.19f))
                .Painted(Paint.Charcoal)
                .Tube(
                    [new(-0.1f, 0.17f, 0), new(-0.08f, 0.25f, 0), new(0.08f, 0.25f, 0), new(0.1f, 0.17f, 0)],
                    0.018f,
                    4
                );
        }
        return mesh.ToMesh("Health");
    }

    private static Mesh Grapnel()
    {
        // The ring's lowest point, at 0.19, overlaps the shank's top at 0.2, so the two join.
        var mesh = Start(Paint.Cyan)
            .Cylinder(new(0, -0.26f, 0), new(0, 0.2f, 0), 0.035f, 6)
            .Torus(new(0, 0.26f, 0), Vector3.UnitZ, 0.07f, 0.02f, 8);
        // One fluke is drawn three times, at 0, 120 and 240 degrees. It starts inside the shank,
        // bends outwards and up, and tapers from 0.045 to 0.008.
        for (var fluke = 0; fluke < 3; fluke++)
        {
            using (mesh.At(default, yaw: 120 * fluke))
                mesh.Tube(
                    [new(0, -0.2f, 0), new(0, -0.28f, 0.1f), new(0, -0.22f, 0.23f), new(0, -0.02f, 0.27f)],
                    0.045f,
                    5,
                    endRadius: 0.008f
                );
        }
        return mesh.ToMesh("Hook");
    }
}
