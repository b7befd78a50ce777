/*
 * Holds one ready mesh for each kind of projectile, built once and shared by the templates that
 * Projectiles makes. Finned draws the rocket and the missile, Canister the two grenades, and the
 * shell is a single lathe.
 */
namespace Content.OpenWorld;

/// <summary>What launchers fire, centred on the origin and flying along +z.</summary>
public static class ProjectileModels
{
    public static Mesh Rocket { get; } = Finned(Paint.Olive, length: 0.6f, radius: 0.055f).ToMesh("Rocket");
    public static Mesh Missile { get; } = Finned(Paint.Ivory, length: 1f, radius: 0.08f).ToMesh("Missile");
    public static Mesh Grenade { get; } = Canister(Paint.Olive, Paint.Yellow).ToMesh("Grenade");
    public static Mesh AcidGrenade { get; } = Canister(Paint.Lime.Lit(0.8f), Paint.Charcoal).ToMesh("Acid grenade");

    public static Mesh Shell { get; } =
        new MeshBuilder()
            .Painted(Paint.Amber.Lit())
            .Lathe(default, Vector3.UnitZ, Outline.Of("0,-0.5 0.09,0.05 0.07,0.2 0,0.32"), 6)
            .ToMesh("Shell");

    /// <summary>
    /// Everything scales from the length and radius. A length of 0.6 puts the tail at -0.3, the
    /// shoulder at 0.15 and the nose tip at 0.3.
    /// </summary>
    private static MeshBuilder Finned(Colour colour, float length, float radius)
    {
        var (tail, shoulder) = (-length / 2, length * 0.25f);
        var mesh = new MeshBuilder()
            .Painted(colour)
            .Cylinder(new(0, 0, tail), new(0, 0, shoulder), radius)
            .Painted(Paint.Red)
            .Lathe(
                default,
                Vector3.UnitZ,
                [new(radius, shoulder), new(radius * 0.7f, length * 0.39f), new(0, length / 2)],
                8
            )
            .Painted(Paint.Amber.Lit())
            .Disc(new(0, 0, tail - 0.004f), -Vector3.UnitZ, radius * 0.8f, 8)
            .Painted(Paint.Charcoal);
        // The fins stand at 45, 135, 225 and 315 degrees. Each starts on the axis, inside the
        // tube, so no gap shows at its root.
        for (var fin = 0; fin < 4; fin++)
        {
            using (mesh.At(default, roll: 45 + 90 * fin))
                mesh.ExtrudeSide([new(tail, 0), new(tail - 0.03f, radius * 2.4f), new(tail * 0.3f, 0)], 0.008f);
        }
        return mesh;
    }

    /// <summary>
    /// The band's radius of 0.063 lifts it just clear of the body's 0.06, and the steel cap starts
    /// inside the body so that the two join.
    /// </summary>
    private static MeshBuilder Canister(Colour colour, Colour band) =>
        new MeshBuilder()
            .Painted(colour)
            .Ellipsoid(default, new(0.06f, 0.06f, 0.08f), 8, 4)
            .Painted(band)
            .Cylinder(new(0, 0, -0.015f), new(0, 0, 0.015f), 0.063f)
            .Painted(Paint.Steel)
            .Cylinder(new(0, 0, -0.1f), new(0, 0, -0.06f), 0.025f, 6);
}
