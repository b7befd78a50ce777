/*
 * Paints the sun, a stack of cloud shapes and a tiling map of water slopes in code. Each picture
 * is made when its property is first read and is kept from then on. CloudCell finds one shape in
 * the stack, so it must agree with the layout that PaintClouds gives it. Both random generators
 * have fixed seeds, so the shapes do not vary from run to run.
 */
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>The pictures that the sky and the water are drawn with.</summary>
internal static class NatureTextures
{
    private const int CloudShapes = 4;
    private const int CloudWidth = 384;
    private const int CloudHeight = 160;

    public static Texture Sun => field ??= PaintSun();

    public static Texture Clouds => field ??= PaintClouds();

    /// <summary>The slope of the water along x and z, in red and green about a half. It tiles.</summary>
    public static Texture Ripples => field ??= PaintRipples();

    /// <summary>
    /// Runs through the shapes, then through the same ones mirrored, then starts again. Index 5
    /// gives Min (1, 0.25) and Max (0, 0.5): the swapped x is what mirrors it.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) CloudCell(int index)
    {
        var top = (float)(index % CloudShapes) / CloudShapes;
        var mirrored = index / CloudShapes % 2;
        return (new Vector2(mirrored, top), new Vector2(1 - mirrored, top + 1f / CloudShapes));
    }

    private static Texture PaintSun()
    {
        var texture = Texture.Generate(128, 128, uv =>
        {
            var distance = (uv * 2f - Vector2.One).Length();
            // Whole out to 0.167 and gone at 0.2. The glow added to it falls to nothing at 1, so
            // the square's edge does not show.
            var disc = Scalar.Clamp01((0.2f - distance) * 30f);
            return Colour.White.WithAlpha(disc + 0.7f * MathF.Pow(Scalar.Clamp01(1f - distance), 3f));
        });
        (texture.Repeats, texture.Mipmaps) = (false, false);
        return texture;
    }

    private static Texture PaintClouds()
    {
        using var bitmap = new SKBitmap(CloudWidth, CloudHeight * CloudShapes);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var random = new Random(11);
        for (var shape = 0; shape < CloudShapes; shape++)
        {
            PaintCloud(canvas, random);
            // The moves add up, so that each cloud is painted in the coordinates of its own cell.
            canvas.Translate(0f, CloudHeight);
        }

        var texture = Texture.FromBitmap(bitmap);
        (texture.Repeats, texture.Mipmaps) = (false, false);
        return texture;
    }

    /// <summary>A heap of round puffs on a flat base, white on top and lilac underneath.</summary>
    private static void PaintCloud(SKCanvas canvas, Random random)
    {
        const int Puffs = 11;
        const float Base = CloudHeight - 18f;

        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(0f, Base - 70f),
            new SKPoint(0f, Base),
            [SKColors.White, new SKColor(0xE0, 0xE4, 0xF8)],
            SKShaderTileMode.Clamp
        );
        using var blur = SKImageFilter.CreateBlur(2.2f, 1.6f);
        using var softened = new SKPaint { ImageFilter = blur };
        using var paint = new SKPaint { Shader = shading, IsAntialias = true };
        // The layer is blurred as one at Restore, which softens the cut along the base too.
        // Restore also lifts the clip, which would otherwise cut off the next shape.
        canvas.SaveLayer(new SKRect(0f, 0f, CloudWidth, CloudHeight), softened);
        canvas.ClipRect(new SKRect(0f, 0f, CloudWidth, Base));
        for (var i = 0; i < Puffs; i++)
        {
            var along = (i + 0.5f) / Puffs;
            var radius =
                13f + 44f * MathF.Pow(MathF.Sin(along * MathF.PI), 2f) * float.Lerp(0.4f, 1f, random.NextSingle());
            // Never more than the radius, so every puff reaches down to the base and is cut flat
            // there.
            var lift = radius * float.Lerp(0.3f, 1f, random.NextSingle());
            canvas.DrawOval(float.Lerp(26f, CloudWidth - 26f, along), Base - lift, radius + 7f, radius, paint);
        }
        canvas.Restore();
    }

    private static Texture PaintRipples()
    {
        const int Waves = 18;

        var random = new Random(5);
        var waves = new (Vector2 Cycles, float Phase)[Waves];
        for (var i = 0; i < Waves; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // Whole cycles across the picture make it tile. The length before rounding is at least
            // 3, so none rounds to zero, which could not be normalised.
            waves[i] = (Vector2.Round(new Vector2(cos, sin) * (3f + i * 0.8f)), random.NextSingle() * MathF.Tau);
        }

        return Texture.Generate(128, 128, uv =>
        {
            var slope = Vector2.Zero;
            foreach (var (cycles, phase) in waves)
                slope += Vector2.Normalize(cycles) * MathF.Sin(MathF.Tau * Vector2.Dot(cycles, uv) + phase);
            slope = new Vector2(0.5f) + slope * 0.07f;
            return new Colour(slope.X, slope.Y, 0f);
        });
    }
}
