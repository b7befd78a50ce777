namespace Engine.Ui;

/// <summary>
/// Draws and works simple controls from <see cref="Component.OnOverlay"/>, once a frame, over every canvas.
/// Unlike the canvases it counts pixels from the screen's top left. <see cref="ImmediateLayout"/> can supply the places.
/// </summary>
public static class Immediate
{
    private static readonly List<TextBlock> Texts = [];
    private static readonly List<Rect> Shields = [];
    private static readonly Stack<(Vector2 Origin, ClipArea Clip)> Groups = [];

    private static int textCount;
    private static Vector2 origin;
    private static Vector2? pressPoint;
    private static Vector2? focusPoint;
    private static string? draft;

    /// <summary>Back to the default at the start of each frame.</summary>
    public static ImmediateSkin Skin { get; set; } = ImmediateSkin.Default;

    /// <summary>From the top left of the present group.</summary>
    public static Vector2 Pointer => new Vector2(Mouse.Position.X, Display.Height - Mouse.Position.Y) - origin;
    public static bool PointerWentDown => !Mouse.IsCaptured && Keyboard.WentDown(Key.MouseLeft);
    public static bool PointerWentUp => !Mouse.IsCaptured && Keyboard.WentUp(Key.MouseLeft);

    internal static bool IsTyping { get; private set; }

    private static UiPainter Painter => UiSystem.OverlayPainter;

    public static void Fill(Rect area, Colour colour) => Painter.Fill(OnScreen(area), colour);

    /// <summary>Stretches a texture over the area, turned clockwise about its centre. Without a texture, nothing.</summary>
    public static void Picture(Rect area, Texture? texture, Colour? tint = null, float degrees = 0f)
    {
        if (texture is null)
            return;

        var place = OnScreen(area);
        Painter.Placement = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees), place.Centre);
        Painter.Quad(new Patch(texture, new Rect(0, 0, 1, 1)), place, tint ?? Colour.White);
        Painter.Placement = Matrix3x2.Identity;
    }

    public static void Label(Rect area, string text, ImmediateStyle? style = null)
    {
        if (textCount == Texts.Count)
            Texts.Add(new TextBlock());

        // Texts come in the same order every frame, so each finds its own lines already broken.
        var block = Texts[textCount++];
        var (size, colour, alignment) = style ?? ImmediateStyle.Plain;
        block.Set(text, new TextStyle(Font.Default, size, size, alignment));
        block.Arrange(area.Size);
        block.Paint(Painter, OnScreen(area).Min, colour);
    }

    public static void Box(Rect area, string text = "")
    {
        Fill(area, Skin.Box);
        Label(area, text, ImmediateStyle.Centred);
    }

    /// <summary>True in the frame of a click.</summary>
    public static bool Button(Rect area, string text)
    {
        var isPressed = Holds(area, pressPoint);
        var isHovered = IsHovered(area);
        Fill(
            area,
            Skin.Control.Shaded(
                isPressed ? 0.8f
                : isHovered ? 1.25f
                : 1f
            )
        );
        Label(area, text, ImmediateStyle.Centred);
        Shield(area);
        return isPressed && isHovered && PointerWentUp;
    }

    public static bool Toggle(Rect area, bool value, string text = "")
    {
        var box = area with { Width = area.Height };
        value ^= Button(box, "");
        if (value)
            Fill(box.Grown(-area.Height / 4), Skin.Accent);
        Label(new Edges(area.Height * 1.25f, 0, 0, 0).Inside(area), text);
        return value;
    }

    public static float Slider(Rect area, float value, float min, float max)
    {
        if (Holds(area, pressPoint))
            value = float.Lerp(min, max, Scalar.Clamp01((Pointer.X - area.X) / area.Width));

        var share = max == min ? 0f : Scalar.Clamp01((value - min) / (max - min));
        Fill(Rect.Around(area.Centre, new Vector2(area.Width, area.Height / 4)), Skin.Control);
        Fill(Rect.Around(area.Centre with { X = area.X + area.Width * share }, new(10, area.Height)), Skin.Accent);
        Shield(area);
        return value;
    }

    /// <summary>While it has the keyboard it keeps what was typed, so that a half-typed number is not rewritten.</summary>
    public static string TextField(Rect area, string text)
    {
        var hasFocus = Holds(area, focusPoint);
        if (hasFocus)
        {
            text = draft = Ui.TextField.Edit(draft ?? text);
            IsTyping = true;
        }

        Fill(area, Skin.Control.Shaded(hasFocus ? 0.6f : 0.85f));
        BeginGroup(area);
        Label(new Rect(4, 0, Display.Width, area.Height), hasFocus ? text + "|" : text);
        EndGroup();
        Shield(area);
        return text;
    }

    /// <summary>Until <see cref="EndGroup"/>, places count from the area's corner and drawing is cut to it.</summary>
    public static void BeginGroup(Rect area, Vector2 scroll = default)
    {
        Groups.Push((origin, Painter.Clip));
        Painter.Clip = Painter.Clip.Within(OnScreen(area));
        origin += area.Min - scroll;
    }

    public static void EndGroup() => (origin, Painter.Clip) = Groups.Pop();

    internal static bool IsHovered(Rect area) => !Mouse.IsCaptured && Holds(area, Mouse.Position);

    /// <summary>Keeps the mouse from the canvases beneath the area.</summary>
    internal static void Shield(Rect area) => Shields.Add(OnScreen(area).Clipped(Painter.Clip.Box));

    internal static bool Covers(Vector2 screenPoint)
    {
        foreach (var shield in Shields)
        {
            if (shield.Contains(screenPoint))
                return true;
        }
        return false;
    }

    internal static void BeginPass()
    {
        Shields.Clear();
        Groups.Clear();
        ImmediateLayout.Reset();
        (textCount, origin, Skin, IsTyping) = (0, Vector2.Zero, ImmediateSkin.Default, false);

        if (PointerWentDown)
            (pressPoint, focusPoint, draft) = (Mouse.Position, Mouse.Position, null);
        else if (!Keyboard.IsHeld(Key.MouseLeft) && !PointerWentUp)
            pressPoint = null;
        if (Ui.TextField.IsEditingOver)
            focusPoint = null;
    }

    internal static void Reset()
    {
        BeginPass();
        (pressPoint, focusPoint) = (null, null);
    }

    private static bool Holds(Rect area, Vector2? screenPoint) =>
        screenPoint is { } point && OnScreen(area).Contains(point) && Painter.Clip.Contains(point);

    private static Rect OnScreen(Rect area) =>
        area with
        {
            X = origin.X + area.X,
            Y = Display.Height - origin.Y - area.Y - area.Height,
        };
}
