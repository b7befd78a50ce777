/*
 * Builds two glowing meshes once and hands the same instances to every caller; each Painted call
 * colours the shapes after it.
 */
namespace Content.Kit;

/// <summary>The coin and the diamond that both games hand out: centred on the origin, about half a metre across.</summary>
public static class Treasure
{
    /// <summary>
    /// The rim's profile stops at radius 0.24, so the disc of 0.245 plugs its open middle. The star
    /// reaches 0.048 each way, just past the rim's 0.045.
    /// </summary>
    public static Mesh Coin { get; } =
        new MeshBuilder()
            .Painted(Paint.Gold.Lit(0.35f))
            .Lathe(
                default,
                Vector3.UnitZ,
                Outline.Of(0.24, -0.025, 0.26, -0.045, 0.3, -0.04, 0.3, 0.04, 0.26, 0.045, 0.24, 0.025),
                14
            )
            .Painted(Paint.Orange.Lit(0.35f))
            .Cylinder(new(0, 0, -0.025f), new(0, 0, 0.025f), 0.245f, 14)
            .Painted(Paint.Yellow.Lit(0.5f))
            .Extrude(Outline.Star(5, 0.2f, 0.095f), -0.048f, 0.048f, 0.015f)
            .ToMesh("Coin");

    /// <summary>
    /// The parts share 8 sides and meet at the same radius and height, (0.3, 0.08) and (0.18,
    /// 0.23), which closes the stone.
    /// </summary>
    public static Mesh Diamond { get; } =
        new MeshBuilder()
            .Painted(Colour.Hex(0x1FB4E8).Lit(0.35f))
            .Lathe(default, Outline.Of(0, -0.28, 0.3, 0.08), 8)
            .Painted(Paint.Cyan.Lit(0.35f))
            .Lathe(default, Outline.Of(0.3, 0.08, 0.18, 0.23), 8)
            .Painted(Paint.Foam.Lit(0.5f))
            .Disc(new(0, 0.23f, 0), Vector3.UnitY, 0.18f, 8)
            .ToMesh("Diamond");
}
