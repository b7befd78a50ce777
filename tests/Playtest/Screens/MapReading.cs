namespace Playtest.Screens;

/// <summary>What the full map shows, as the player sees it on the screen.</summary>
internal static class MapReading
{
    /// <summary>The marks whose signs are drawn on the map now.</summary>
    public static List<MarkForMiniMap> ShownSigns() =>
        Stage
            .FindAll<MarkForMiniMap>()
            .FindAll(mark =>
                mark.IsActive && mark.Footprint > 0f && mark.IconView.Alive is { IsRunning: true, Tint.A: > 0f }
            );

    /// <summary>The middle of a mark's drawn sign, and its radius, in pixels.</summary>
    public static (Vector2 Middle, float Radius) Sign(MarkForMiniMap mark)
    {
        var camera = MiniMap.Instance.MiniMapCamera;
        var pixelsPerMetre = camera.PixelRect.Height / (2f * camera.OrthographicSize);
        var icon = mark.IconView.Transform;
        return (camera.WorldToScreen(icon.Position).XY, icon.LocalScale.X * mark.Footprint / 2f * pixelsPerMetre);
    }

    /// <summary>Where a spot on the ground is drawn.</summary>
    public static Vector2 OnScreen(Vector2 ground) =>
        MiniMap.Instance.MiniMapCamera.WorldToScreen(new Vector3(ground.X, 0f, ground.Y)).XY;

    /// <summary>The plate that holds a text, such as the header with the way back, or a line of help.</summary>
    public static Rect PlateOf(string text) =>
        Stage
            .FindAll<Label>()
            .Single(label => label.IsRunning && label.ShownText == text)
            .Transform.Parent!.SceneObject.Require<UiRect>()
            .ScreenRect;

    extension(Pilot pilot)
    {
        /// <summary>That a sign lies whole on the map's picture, clear of what stands over the picture's edges.</summary>
        public void CheckWholeInPicture(MarkForMiniMap mark, params Rect[] over)
        {
            var (middle, radius) = Sign(mark);
            var picture = MiniMap.Instance.MiniMapCamera.PixelRect;
            var said = $"the {mark.SceneObject.Name} sign at {middle:0}, {radius:0} px round,";
            pilot.Check(
                middle.X - radius >= picture.Min.X
                    && middle.X + radius <= picture.Max.X
                    && middle.Y - radius >= picture.Min.Y
                    && middle.Y + radius <= picture.Max.Y,
                $"{said} lies whole on the picture at {picture}"
            );
            foreach (var rect in over)
                pilot.Check(!rect.Overlaps(Rect.Around(middle, new(2f * radius))), $"{said} keeps off {rect}");
            pilot.Check(
                UiSystem.HitTest(middle)?.SceneObject.Name == "Touch area",
                $"{said} has nothing over its middle"
            );
        }
    }
}
