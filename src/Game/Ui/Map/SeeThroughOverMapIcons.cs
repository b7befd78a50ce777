namespace Game.Ui;

/// <summary>
/// Keeps a panel that floats over the full map, such as its legend, off the map's icons: while one lies under it, the
/// panel crosses to the other side of the screen if that side is clear of icons, and otherwise fades and lets the pointer
/// through to them. The pointer over the panel, clear of those icons, brings it back to be read.
/// </summary>
public sealed class SeeThroughOverMapIcons : Component
{
    /// <summary>The panel's alpha while an icon lies under it.</summary>
    public float ClearAlpha = 0.2f;

    /// <summary>Alpha per second, on the player's watch, since the full map stops the game.</summary>
    public float FadeSpeed = 6f;

    /// <summary>The share of an icon's width that its disc fills.</summary>
    public float DiscShare = 0.5f;

    private UiGroup group = null!;
    private UiRect rect = null!;

    /// <summary>Whether a shown icon of the map lies at least partly under the panel.</summary>
    public bool CoversAnIcon { get; private set; }

    protected override void OnCreate()
    {
        group = Get<UiGroup>() ?? SceneObject.Add<UiGroup>();
        rect = Require<UiRect>();
    }

    protected override void OnEnable() => group.Alpha = 1f;

    protected override void OnLateFrame()
    {
        var panel = rect.ScreenRect;
        var isOnMap = MiniMap.HasInstance && MiniMap.Instance.IsFullScreen;
        CoversAnIcon = isOnMap && TouchesIcon(MiniMap.Instance, panel);
        var pointer = new Rect(Mouse.Position, Vector2.Zero);
        var isRead = panel.Contains(Mouse.Position) && !(isOnMap && TouchesIcon(MiniMap.Instance, pointer));
        var across = panel with { X = Display.Width - panel.X - panel.Width };
        if (CoversAnIcon && !isRead && !TouchesIcon(MiniMap.Instance, across))
        {
            CrossOver();
            (panel, CoversAnIcon) = (across, false);
        }
        var isClear = CoversAnIcon && !isRead;
        group.Alpha = Scalar.MoveTowards(group.Alpha, isClear ? ClearAlpha : 1f, FadeSpeed * Clock.RealDelta);
        group.CatchesPointer = !isClear;
    }

    /// <summary>Mirrors the panel's place across the middle of the screen.</summary>
    private void CrossOver()
    {
        var (anchorMin, anchorMax, pivot, place) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition);
        rect.SetAnchors(anchorMin with { X = 1f - anchorMax.X }, anchorMax with { X = 1f - anchorMin.X });
        rect.Pivot = pivot with { X = 1f - pivot.X };
        rect.AnchoredPosition = place with { X = -place.X };
    }

    /// <summary>Whether a shown icon of the map lies at least partly in the rectangle of the screen.</summary>
    private bool TouchesIcon(MiniMap map, Rect panel)
    {
        var camera = map.MiniMapCamera;
        var pixelsPerMetre = camera.PixelRect.Height / (2f * camera.OrthographicSize);
        var icons = map.WorldSpace.Transform;
        for (var i = 0; i < icons.ChildCount; i++)
        {
            var child = icons.Children[i];
            if (child.Get<SpriteView>() is not { IsRunning: true } icon || icon.Tint.A <= 0f)
                continue;

            var centre = camera.WorldToScreen(child.Position);
            var radius = child.LocalScale.X * DiscShare / 2f * pixelsPerMetre;
            var nearest = Vector2.Clamp(new(centre.X, centre.Y), panel.Min, panel.Max);
            if (Vector2.Distance(nearest, new(centre.X, centre.Y)) < radius)
                return true;
        }
        return false;
    }
}
