namespace Engine.Graphics;

/// <summary>
/// What a vertex colour's alpha means on an opaque or cut-out material, so that one draw makes a whole car:
/// 1 takes the tint (paintwork), 0.5 ignores it (tyres, glass), 0 ignores it and shines by itself (lamps).
/// </summary>
public static class VertexPaint
{
    public static Colour Untinted(Colour colour) => colour.WithAlpha(0.5f);

    public static Colour Glowing(Colour colour, float strength = 1f) => colour.WithAlpha(0.5f - 0.5f * strength);
}
