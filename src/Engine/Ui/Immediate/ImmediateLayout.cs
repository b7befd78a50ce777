namespace Engine.Ui;

/// <summary>Hands out places for <see cref="Immediate"/> controls, line after line, down an area or a window.</summary>
public static class ImmediateLayout
{
    public const float LineHeight = 28f;

    private const float Gap = 4f;
    private const float WheelStep = 60f;

    private static readonly Stack<Flow> Outer = [];
    private static Flow flow;

    private record struct Flow(Vector2 Size, Vector2 Cursor = default, int CellsLeft = 0);

    /// <summary>The next place: a whole line or, in a row, a cell. Cells with no width share what is left of the row.</summary>
    public static Rect Next(float width = 0f, float height = LineHeight)
    {
        var cells = Math.Max(1, flow.CellsLeft);
        if (width <= 0)
            width = (flow.Size.X - flow.Cursor.X - Gap * (cells - 1)) / cells;

        var place = new Rect(flow.Cursor, new Vector2(width, height));
        flow.CellsLeft = cells - 1;
        flow.Cursor = cells > 1 ? new Vector2(place.Max.X + Gap, place.Y) : new Vector2(0, place.Max.Y + Gap);
        return place;
    }

    /// <summary>The next few places stand side by side.</summary>
    public static void Row(int cells) => flow.CellsLeft = cells;

    public static void BeginArea(Rect area, float scroll = 0f)
    {
        Immediate.BeginGroup(area, new Vector2(0, scroll));
        Outer.Push(flow);
        flow = new Flow(area.Size);
    }

    public static void EndArea()
    {
        flow = Outer.Pop();
        Immediate.EndGroup();
    }

    /// <summary>A titled box; what follows, up to <see cref="EndArea"/>, is laid out inside it.</summary>
    public static void BeginWindow(Rect area, string title)
    {
        Immediate.Box(area);
        Immediate.Box(area with { Height = LineHeight }, title);
        Immediate.Shield(area);
        BeginArea(new Rect(area.X, area.Y + LineHeight, area.Width, area.Height - LineHeight).Grown(-2 * Gap));
    }

    /// <summary>Takes the rest of the present area, scrolled down by that many pixels.</summary>
    public static void BeginScroll(float scroll) => BeginArea(Next(height: flow.Size.Y - flow.Cursor.Y), scroll);

    /// <summary>Returns the scroll distance after this frame's wheel, kept within the content.</summary>
    public static float EndScroll(float scroll)
    {
        var (size, content) = (flow.Size, flow.Cursor.Y);
        if (Immediate.IsHovered(new Rect(0, scroll, size.X, size.Y)))
            scroll -= Mouse.Wheel * WheelStep;
        EndArea();
        return Math.Clamp(scroll, 0f, Math.Max(0f, content - size.Y));
    }

    internal static void Reset()
    {
        Outer.Clear();
        flow = new Flow(Display.Size);
    }
}
