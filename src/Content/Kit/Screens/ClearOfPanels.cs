namespace Content.Kit;

/// <summary>Marks a panel that a passing message must not cover: a dialog's, or a line that the player reads during play.</summary>
public sealed class KeptInSight : Component
{
    private static readonly List<KeptInSight> open = [];

    internal static IReadOnlyList<KeptInSight> Open => open;

    protected override void OnEnable() => open.Add(this);

    protected override void OnDisable() => open.Remove(this);
}

/// <summary>
/// Keeps a top-anchored message below whatever panel is kept in sight, a gap apart, so that it never touches the panel's
/// edge. Where no room is left below, it stands above the panel instead. Once shown, it moves only to get out of a
/// panel's way: one that closes under it leaves it where it is, rather than have it jump back while it fades.
/// </summary>
public sealed class ClearOfPanels : Component
{
    /// <summary>The distance from the top of the screen when nothing is in the way.</summary>
    public float Top = 120f;

    private bool isPlaced;

    protected override void OnEnable()
    {
        isPlaced = false;
        Place();
    }

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var rect = SceneObject.Require<UiRect>();
        var screen = rect.Parent;
        if (screen is null || rect.Size.Y <= 0f)
            return;

        var pixels = screen.ScreenRect;
        var scale = pixels.Height / screen.Size.Y;
        if (scale <= 0f)
            return;

        // Distances from the top of the screen, in layout units.
        var height = rect.Size.Y;
        var halfWidth = rect.Size.X * scale / 2f;
        var middle = pixels.Centre.X;
        var spans = KeptInSight
            .Open.Select(panel => panel.SceneObject.Require<UiRect>().ScreenRect)
            .Where(area => area.Min.X < middle + halfWidth && area.Max.X > middle - halfWidth)
            .Select(area => (Top: (pixels.Max.Y - area.Max.Y) / scale, Bottom: (pixels.Max.Y - area.Min.Y) / scale))
            .OrderBy(span => span.Top)
            .ToList();

        bool IsInTheWay(float top, (float Top, float Bottom) span) =>
            top < span.Bottom + Theme.Gap && top + height + Theme.Gap > span.Top;

        var shown = -rect.AnchoredPosition.Y;
        if (isPlaced && !spans.Exists(span => IsInTheWay(shown, span)))
            return;

        var y = Top;
        foreach (var span in spans)
            if (IsInTheWay(y, span))
                y = span.Bottom + Theme.Gap;
        if (spans.Count > 0 && y + height > screen.Size.Y - Theme.Margin)
            y = Math.Max(Theme.Unit, spans[0].Top - Theme.Gap - height);

        // On the grid, like everything else on the screen.
        y = MathF.Ceiling(y / Theme.Unit) * Theme.Unit;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, -y);
        isPlaced = true;
    }
}
