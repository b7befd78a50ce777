namespace Content.Kit;

/// <summary>Turns bodywork into what is left of it after a fire.</summary>
public static class Wreckage
{
    private const float DentDepth = 0.045f;
    private static readonly Colour Soot = Colour.Hex(0x24211F);

    public static void Burn(MeshBuilder shell, Colour paintwork)
    {
        var scorched = Colour.Lerp(paintwork, Paint.Rust, 0.65f).Shaded(0.7f);
        shell
            .Recolour(
                (point, colour) => colour.A < 1 ? Soot : Colour.Lerp(Soot, scorched, MathF.Max(0, Ripple(point, 2.3f)))
            )
            .Displace(point =>
                point + new Vector3(Ripple(point, 5), Ripple(point, 3.7f), Ripple(point, 6.1f)) * DentDepth
            );
    }

    /// <summary>From -1 to 1, and the same at the same place, so that neighbouring faces stay joined.</summary>
    private static float Ripple(Vector3 point, float frequency) =>
        MathF.Sin((point.Z + point.X * 0.6f) * frequency) * MathF.Cos((point.Y * 1.3f - point.X) * frequency);
}
