using System.Runtime.InteropServices;
using SkiaSharp;

namespace Content.Kit;

/// <summary>Pictures of models, for shops, garages and the HUD. They are drawn when first shown, and need no window.</summary>
public static class Portraits
{
    private const float Margin = 0.92f;
    private const float Ambient = 0.62f;

    /// <summary>Pixels drawn per pixel of the picture each way, and averaged down, for smooth edges.</summary>
    private const int Supersampling = 3;

    /// <summary>In the share of a face's area by which a pixel may lie outside it and still be filled.</summary>
    private const float SeamTolerance = 1e-4f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.4f, 0.75f, -0.55f));

    /// <param name="turn">Turns the model, which is then seen from -z.</param>
    public static Sprite Of(Func<Mesh> model, Quaternion turn, int width = 256, int height = 160) =>
        new(width, height, canvas => Draw(canvas, model(), turn, new(width, height)));

    private static void Draw(SKCanvas canvas, Mesh mesh, Quaternion turn, Vector2 size)
    {
        var points = Array.ConvertAll(mesh.Positions, position => turn * position);
        var (min, max) = (points.Aggregate(Vector3.Min).XY, points.Aggregate(Vector3.Max).XY);
        var fit = size / (max - min);
        var scale = Margin * MathF.Min(fit.X, fit.Y) * Supersampling;
        var (width, height) = ((int)size.X * Supersampling, (int)size.Y * Supersampling);
        var onCanvas = Array.ConvertAll(points, point =>
        {
            var offset = (point.XY - (min + max) / 2f) * scale;
            return new Vector3(width / 2f + offset.X, height / 2f - offset.Y, point.Z);
        });

        var pixels = new int[width * height];
        var depths = new float[width * height];
        Array.Fill(depths, float.PositiveInfinity);
        foreach (var face in mesh.Indices.Chunk(3))
        {
            var normal = (turn * (mesh.Normals[face[0]] + mesh.Normals[face[1]] + mesh.Normals[face[2]])).Normalised;
            if (normal.Z > 0.2f)
                continue;
            var light = Ambient + 0.65f * MathF.Max(0f, Vector3.Dot(normal, ToLight));
            var colour = Colour.Lerp(mesh.Colours[face[0]].Shaded(light), Paint.White, 0.08f).WithAlpha(1f).ToSkia();
            var packed = colour.Red | colour.Green << 8 | colour.Blue << 16 | 0xFF << 24;
            Fill(onCanvas[face[0]], onCanvas[face[1]], onCanvas[face[2]], packed, pixels, depths, width, height);
        }

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var image = SKImage.FromBitmap(bitmap);

        // A pale rim keeps a dark model from melting into a dark panel.
        using var rim = new SKPaint();
        rim.ImageFilter = SKImageFilter.CreateDropShadow(0f, 0f, 2.5f, 2.5f, SKColors.White);
        canvas.SaveLayer(rim);
        canvas.DrawImage(
            image,
            SKRect.Create(size.X, size.Y),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        canvas.Restore();
    }

    /// <summary>
    /// Fills one face, keeping at each pixel the nearest face drawn there. Sorting whole faces by depth cannot do this: a
    /// sign standing just proud of a large face would be painted over by that face's nearer half.
    /// </summary>
    private static void Fill(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        int colour,
        int[] pixels,
        float[] depths,
        int width,
        int height
    )
    {
        var area = Cross(a, b, c);
        if (MathF.Abs(area) < 1e-6f)
            return;

        var (left, right) = (
            (int)MathF.Max(0f, MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)))),
            (int)MathF.Min(width - 1, MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))))
        );
        var (top, bottom) = (
            (int)MathF.Max(0f, MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))),
            (int)MathF.Min(height - 1, MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))))
        );
        for (var y = top; y <= bottom; y++)
        for (var x = left; x <= right; x++)
        {
            var centre = new Vector3(x + 0.5f, y + 0.5f, 0f);
            var (u, v, w) = (Cross(b, c, centre) / area, Cross(c, a, centre) / area, Cross(a, b, centre) / area);

            // A hair of overlap along shared edges leaves no seam between faces.
            if (u < -SeamTolerance || v < -SeamTolerance || w < -SeamTolerance)
                continue;
            var depth = u * a.Z + v * b.Z + w * c.Z;
            var index = y * width + x;
            if (depth >= depths[index])
                continue;
            depths[index] = depth;
            pixels[index] = colour;
        }
    }

    private static float Cross(Vector3 a, Vector3 b, Vector3 point) =>
        (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);

    /// <summary>
    /// What of a figure stands above <paramref name="bust"/> and within <paramref name="halfWidth"/> of its middle. Faces
    /// that reach below are cut along that line, which leaves a clean edge; faces beside it, the arms, are left out, as
    /// they would fall among the shoulders in front of them when the picture sorts its faces by depth.
    /// </summary>
    public static Mesh Bust(Mesh figure, float bust, float halfWidth)
    {
        var (positions, normals, colours, indices) = (
            new List<Vector3>(),
            new List<Vector3>(),
            new List<Colour>(),
            new List<int>()
        );
        var kept = new List<int>(4);
        foreach (var face in figure.Indices.Chunk(3))
        {
            if (face.Any(vertex => MathF.Abs(figure.Positions[vertex].X) > halfWidth))
                continue;

            kept.Clear();
            for (var corner = 0; corner < 3; corner++)
            {
                var (from, to) = (face[corner], face[(corner + 1) % 3]);
                var (a, b) = (figure.Positions[from], figure.Positions[to]);
                if (a.Y >= bust)
                    kept.Add(Copy(from, a));
                if (a.Y >= bust != b.Y >= bust)
                    kept.Add(Copy(from, Vector3.Lerp(a, b, (bust - a.Y) / (b.Y - a.Y))));
            }
            for (var corner = 2; corner < kept.Count; corner++)
                indices.AddRange([kept[0], kept[corner - 1], kept[corner]]);
        }
        return new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colours = [.. colours],
            Indices = [.. indices],
        };

        // Each face keeps its own corners, so that a cut one keeps the colour and shading of the face it was.
        int Copy(int vertex, Vector3 position)
        {
            positions.Add(position);
            normals.Add(figure.Normals[vertex]);
            colours.Add(figure.Colours[vertex]);
            return positions.Count - 1;
        }
    }
}
