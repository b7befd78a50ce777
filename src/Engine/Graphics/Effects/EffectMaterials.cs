namespace Engine.Graphics;

/// <summary>What effects are drawn with when they are given no material. Shared by all: clone before changing.</summary>
public static class EffectMaterials
{
    private const int Size = 64;

    /// <summary>A white dot that fades to nothing at its rim.</summary>
    public static Texture SoftDot { get; } = Radial(distance => Soften(1f - distance));

    public static Material Soft { get; } = Blended("Soft", SoftDot);

    public static Material Flat { get; } = Blended("Flat", null);

    public static Material Shadow { get; } = Blended("Shadow", Radial(distance => Soften((1f - distance) * 1.8f)));

    public static Material Ring { get; } =
        Blended("Ring", Radial(distance => Soften(2f - MathF.Abs(distance - 0.8f) * 12f)));

    private static Material Blended(string name, Texture? texture) =>
        new()
        {
            Name = name,
            Texture = texture,
            Unlit = true,
            Blending = Blending.Blend,
        };

    private static Texture Radial(Func<float, float> alphaAt)
    {
        var texture = Texture.Generate(Size, Size, uv =>
            Colour.White.WithAlpha(alphaAt((uv * 2f - Vector2.One).Length()))
        );
        texture.Repeats = false;
        return texture;
    }

    private static float Soften(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
