namespace Content.Kit;

/// <summary>Turns bodywork into what is left of it after a fire.</summary>
public static class Wreckage
{
    private const float DentDepth = 0.035f;
    private static readonly Colour Soot = Colour.Hex(0x38353A);
    private static readonly Colour Ash = Colour.Hex(0x77726E);

    public static void Burn(MeshBuilder shell, Colour paintwork)
    {
        var scorched = Colour.Lerp(paintwork, Paint.Rust, 0.8f);

        Colour Burnt(Vector3 point, Colour colour)
        {
            var patch = Ripple(point, 2.6f);
            return colour.A < 1
                ? Soot.Shaded(0.8f)
                : Colour.Lerp(Soot, patch > 0 ? scorched : Ash, MathF.Abs(patch) * 1.5f);
        }

        shell
            .Recolour(Burnt)
            .Displace(point =>
                point + new Vector3(Ripple(point, 2), Ripple(point, 1.5f), Ripple(point, 6)) * DentDepth
            );
    }

    /// <summary>From -1 to 1, and the same at the same place, so that neighbouring faces stay joined.</summary>
    private static float Ripple(Vector3 point, float frequency) =>
        MathF.Sin((point.Z + point.X * 0.6f) * frequency) * MathF.Cos((point.Y * 1.3f - point.X) * frequency);
}
