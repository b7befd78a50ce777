namespace Engine.Ui;

/// <summary>The part of the screen that masks leave: a box and, with a radius above 0, a disc as well.</summary>
internal readonly record struct ClipArea(Rect Box, Vector2 Centre = default, float Radius = 0)
{
    public static ClipArea Screen => new(new Rect(0, 0, Display.Width, Display.Height));

    public bool IsEmpty => Box.Width <= 0 || Box.Height <= 0;

    public bool Contains(Vector2 point) =>
        Box.Contains(point) && (Radius <= 0 || Vector2.Distance(point, Centre) <= Radius);

    public ClipArea Within(Rect area, bool round = false)
    {
        var box = Box.Clipped(area);
        return round ? new ClipArea(box, area.Centre, Math.Min(area.Width, area.Height) / 2) : this with { Box = box };
    }
}
