/*
 * Paints a sprite as a single quad, or as nine slices when it has a border, so that the edges keep
 * their size while the middle stretches. Both ways ask the painter's atlas for the pixels at the
 * size they will have in the window.
 */
namespace Engine.Ui;

/// <summary>Paints a sprite over a rectangle, in nine slices when it has a border.</summary>
internal static class SpritePainting
{
    public static void Paint(UiPainter painter, Sprite sprite, Rect area, Colour colour, float borderScale = 1f)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        if (sprite.Border != default)
        {
            PaintSlices(painter, sprite, area, colour, borderScale);
            return;
        }

        // A vector drawing is fitted to whole window pixels so that it stays sharp. With a
        // PixelScale of 2, a width of 10.3 is 20.6 pixels, rounds to 21 and becomes 10.5.
        if (sprite.Drawing is not null && painter.IsUpright)
        {
            var size = Vector2.Round(area.Size * painter.PixelScale) / painter.PixelScale;
            var corner = painter.Snap(area.Centre - size / 2);
            area = new Rect(corner, size);
        }
        painter.Quad(painter.Atlas.Find(sprite, area.Size * painter.PixelScale), area, colour);
    }

    private static void PaintSlices(UiPainter painter, Sprite sprite, Rect area, Colour colour, float borderScale)
    {
        // The raster's size follows the border scale and not the area, so an area that changes
        // size needs no new raster.
        var (texture, uv) = painter.Atlas.Find(sprite, sprite.Size * borderScale * painter.PixelScale);
        var border = sprite.Border;
        var (min, max) = (painter.Snap(area.Min), painter.Snap(area.Max));
        // Borders shrink when the area is too small for them: a total of 40 in a width of 30 gives
        // 0.75, so opposite slices meet without overlapping. The floor of 1 avoids dividing by
        // zero where there is no border.
        var scale = Vector2.Min(new Vector2(borderScale), (max - min) / Vector2.Max(border.Total, Vector2.One));
        var texel = uv.Size / sprite.Size;

        ReadOnlySpan<float> xs = [min.X, min.X + border.Left * scale.X, max.X - border.Right * scale.X, max.X];
        // Screen y points up and texture y down, so ys falls while vs rises, and row 0 is the top
        // in both.
        ReadOnlySpan<float> ys = [max.Y, max.Y - border.Top * scale.Y, min.Y + border.Bottom * scale.Y, min.Y];
        ReadOnlySpan<float> us = [uv.X, uv.X + border.Left * texel.X, uv.Max.X - border.Right * texel.X, uv.Max.X];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + border.Top * texel.Y, uv.Max.Y - border.Bottom * texel.Y, uv.Max.Y];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (sprite.IsHollow && row == 1 && column == 1)
                continue;

            painter.Quad(
                new Patch(texture, new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row])),
                new Rect(xs[column], ys[row + 1], xs[column + 1] - xs[column], ys[row] - ys[row + 1]),
                colour
            );
        }
    }
}
