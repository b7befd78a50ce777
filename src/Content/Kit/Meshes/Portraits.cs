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
