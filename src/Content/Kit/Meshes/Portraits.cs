using SkiaSharp;

namespace Content.Kit;

/// <summary>Pictures of models, for shops, garages and the HUD. They are drawn when first shown, and need no window.</summary>
public static class Portraits
{
    private const float Margin = 0.92f;
    private const float Ambient = 0.62f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.4f, 0.75f, -0.55f));

    /// <param name="turn">Turns the model, which is then seen from -z.</param>
    public static Sprite Of(Func<Mesh> model, Quaternion turn, int width = 256, int height = 160) =>
        new(width, height, canvas => Draw(canvas, model(), turn, new(width, height)));

    private static void Draw(SKCanvas canvas, Mesh mesh, Quaternion turn, Vector2 size)
    {
        var points = Array.ConvertAll(mesh.Positions, position => turn * position);
        var (min, max) = (points.Aggregate(Vector3.Min).XY, points.Aggregate(Vector3.Max).XY);
        var fit = size / (max - min);
        var scale = Margin * MathF.Min(fit.X, fit.Y);
        SKPoint OnCanvas(int vertex)
        {
            var offset = (points[vertex].XY - (min + max) / 2f) * scale;
            return new(size.X / 2f + offset.X, size.Y / 2f - offset.Y);
        }

        // A pale rim keeps a dark model from melting into a dark panel.
        using var rim = new SKPaint();
        rim.ImageFilter = SKImageFilter.CreateDropShadow(0f, 0f, 2.5f, 2.5f, SKColors.White);
        canvas.SaveLayer(rim);

        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 0.6f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var face in mesh.Indices.Chunk(3).OrderByDescending(face => face.Sum(vertex => points[vertex].Z)))
        {
            var normal = (turn * (mesh.Normals[face[0]] + mesh.Normals[face[1]] + mesh.Normals[face[2]])).Normalised;
            if (normal.Z > 0.2f)
                continue;
            var light = Ambient + 0.65f * MathF.Max(0f, Vector3.Dot(normal, ToLight));
            paint.Color = Colour.Lerp(mesh.Colours[face[0]].Shaded(light), Paint.White, 0.08f).WithAlpha(1f).ToSkia();
            using var outline = new SKPathBuilder();
            outline.AddPoly([.. face.Select(OnCanvas)]);
            using var path = outline.Detach();
            canvas.DrawPath(path, paint);
        }
        canvas.Restore();
    }
}
