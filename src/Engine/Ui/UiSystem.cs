namespace Engine.Ui;

/// <summary>Runs the canvases: pointer events early in a frame, layout late in it, and drawing when the host asks.</summary>
public static class UiSystem
{
    private static readonly List<Canvas> Canvases = [];
    private static readonly UiAtlas Atlas = new();
    private static readonly UiPainter Painter = new(Atlas);
    private static readonly HitTester Hits = new();

    internal static UiPainter OverlayPainter { get; } = new(Atlas);
    internal static PointerInput Pointers { get; private set; } = new();

    /// <summary>Gives the words to draw for a label's text. It is asked once for each change of that text.</summary>
    public static Func<string, string>? Translate { get; set; }

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool IsTyping => Pointers.Focus is not null || Immediate.IsTyping;

    /// <summary>The topmost visual that catches a screen point.</summary>
    public static Visual? HitTest(Vector2 point) => Hits.Run(Sorted(), point) is [.., var top] ? top : null;

    /// <summary>Every visual that catches a screen point, topmost first.</summary>
    public static List<Visual> HitTestAll(Vector2 point) => [.. Enumerable.Reverse(Hits.Run(Sorted(), point))];

    /// <summary>Whether the middle of a rectangle is shown, with nothing but its own children catching on top.</summary>
    public static bool IsUncovered(UiRect rect) => DepthIfUncovered(rect) is not null;

    /// <summary>
    /// Whether a button that a key can press, shown and usable, lies over any part of a screen rectangle. A key that works
    /// no control, such as Enter on a shade that a tap anywhere dismisses, is no button: that shade covers the whole
    /// screen, and what keeps clear of buttons would find no room anywhere.
    /// </summary>
    public static bool IsUnderAButton(Rect rect)
    {
        // A loop, not a lambda over the rectangle: this is asked every frame.
        foreach (var button in Pointers.Shortcuts)
        {
            if (button.UiRect.ScreenRect.Overlaps(rect) && button.Get<Control>() is not null && button.IsUsable)
                return true;
        }
        return false;
    }

    /// <summary>Whether a key holds a widget down, to click it as the key is let go.</summary>
    public static bool IsAKeyPressing()
    {
        foreach (var shortcut in Pointers.Shortcuts)
        {
            if (shortcut.IsHeld)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Lets keys press no widget for so many seconds by the watch, nor in the next frame: for a screen that gives way to
    /// another by itself, so that a key pressed for the one it shows does not act on what comes after before the player
    /// has seen that come in.
    /// </summary>
    public static void HoldKeys(float seconds) => Pointers.HoldKeys(seconds);

    /// <summary>Whether a rectangle is uncovered, and in no group that forbids interaction.</summary>
    public static bool IsWithinReach(UiRect rect) => UiGroup.AllowsInteraction(rect.Transform) && IsUncovered(rect);

    /// <summary>Lays a branch out now, for code that cannot wait for the end of the frame.</summary>
    public static void LayOut(ScenePart root) => LayoutPass.Run(root.Transform);

    /// <summary>The picture of all canvases and the immediate-mode layer; it is valid until the next frame.</summary>
    /// <param name="pixelScale">Window pixels to a screen pixel.</param>
    public static UiDrawList Draw(float pixelScale)
    {
        Painter.Begin(pixelScale);
        foreach (var canvas in Sorted())
            CanvasPainting.Paint(Painter, canvas);
        Painter.List.Append(OverlayPainter.List);
        return Painter.List;
    }

    /// <summary>Greater for a rectangle that is drawn later.</summary>
    internal static int? DepthIfUncovered(UiRect rect) => Hits.Probe(Sorted(), rect);

    internal static void Add(Canvas canvas) => Canvases.Add(canvas);

    internal static void Remove(Canvas canvas) => Canvases.Remove(canvas);

    internal static void Reset()
    {
        Canvases.Clear();
        Translate = null;
        Pointers = new PointerInput();
        OverlayPainter.Begin(Display.PixelScale);
        Immediate.Reset();
    }

    internal static void SendShortcutKeys() => Pointers.RunShortcuts();

    internal static void SendPointerEvents() => Pointers.Run();

    internal static void FinishFrame()
    {
        for (var i = 0; i < Canvases.Count; i++)
            LayoutPass.Run(Canvases[i].Transform);

        Atlas.Trim();
        OverlayPainter.Begin(Display.PixelScale);
        Immediate.BeginPass();
        HookList.Overlay.Run();
    }

    private static List<Canvas> Sorted()
    {
        // An insertion sort: stable, and one pass over a list that is nearly always in order.
        for (var i = 1; i < Canvases.Count; i++)
        for (var j = i; j > 0 && Depth(Canvases[j - 1]).CompareTo(Depth(Canvases[j])) > 0; j--)
            (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
        return Canvases;
    }

    private static (bool IsOverCameras, int Order) Depth(Canvas canvas) => (canvas.Camera == null, canvas.SortOrder);
}
