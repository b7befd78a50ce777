namespace Content.Kit;

/// <summary>The pictures that particles and beams are drawn with.</summary>
public static class EffectSurfaces
{
    private const int Size = 64;

    /// <summary>A lumpy cloud, lighter towards one side so that a heap of them has some depth.</summary>
    public static readonly Material Puff = Draw("Puff", Blending.Blend, at =>
    {
        var angle = MathF.Atan2(at.Y, at.X);
        var edge = 0.93f + 0.025f * MathF.Sin(7 * angle) + 0.04f * MathF.Sin(3 * angle + 1);
        var shade = 0.94f - 0.08f * at.Y;
        return new(shade, shade, shade, Ease((edge - at.Length()) * 2.4f));
    });

    /// <summary>A ball of lobes with creases between them, for fire and the smoke that it leaves.</summary>
    public static readonly Material Billow = Draw("Billow", Blending.Blend, at =>
    {
        var depth = 1 - at.Length() / 0.55f;
        for (var lobe = 0; lobe < 6; lobe++)
        {
            var (sin, cos) = MathF.SinCos(lobe * 1.05f + 0.25f * (lobe % 2));
            var radius = 0.36f + 0.05f * (lobe % 3);
            depth = MathF.Max(depth, 1 - Vector2.Distance(at, new Vector2(cos, sin) * 0.5f) / radius);
        }
        var shade = Ease(0.35f + depth * 1.3f);
        return new(0.8f + 0.2f * shade, 0.62f + 0.38f * shade, 0.55f + 0.45f * shade, Ease(depth * 4));
    });

    public static readonly Material Glow = Draw("Glow", Blending.Additive, at =>
        White(MathF.Pow(Ease(1 - at.Length()), 1.5f))
    );

    public static readonly Material Star = Draw("Star", Blending.Blend, at =>
    {
        var spike = MathF.Pow(1 - MathF.Abs(MathF.Sin(3 * MathF.Atan2(at.Y, at.X))), 1.5f);
        return White(Ease((0.55f + 0.45f * spike - at.Length()) * 5));
    });

    /// <summary>A dot with a firm edge, for sparks and drops.</summary>
    public static readonly Material Drop = Draw("Drop", Blending.Blend, at => White(Ease((1 - at.Length()) * 2.5f)));

    /// <summary>Solid along the middle of a line and clear at its edges.</summary>
    public static readonly Material Band = Draw("Band", Blending.Blend, at =>
        White(Ease((1 - MathF.Abs(at.Y)) * 1.5f))
    );

    private static Colour White(float alpha) => Colour.White.WithAlpha(alpha);

    private static float Ease(float share)
    {
        var t = Math.Clamp(share, 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static Material Draw(string name, Blending blending, Func<Vector2, Colour> colourFromCentre)
    {
        var texture = Texture.Generate(Size, Size, uv => colourFromCentre(uv * 2 - Vector2.One));
        texture.Repeats = false;
        return new()
        {
            Name = name,
            Texture = texture,
            Unlit = true,
            Blending = blending,
        };
    }
}
