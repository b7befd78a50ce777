namespace Playtest.Screens;

public static class MapMarkLanding
{
    /// <summary>
    /// The mark lands on the ground that was under the pointer when the press began, near the middle of the map and out at
    /// the corners of its picture of the world, at the opening view and zoomed in as close as it goes.
    /// </summary>
    [Playtest]
    public static void AHeldMarkLandsUnderThePointer(Pilot pilot)
    {
        pilot.StartInCity();
        var map = MiniMap.Instance;
        pilot.Press(Key.M);
        pilot.WaitToSee("Hold to drop a mark");
        foreach (var notches in (ReadOnlySpan<float>)[0f, 20f])
        {
            pilot.PointAt(map.MiniMapCamera.PixelRect.Centre);
            pilot.Scroll(notches);
            // The picture's edges may pass the world's at the opening view, and a press on the sea past it drops nothing.
            var world = map.WorldSpace;
            var across = new Vector3(world.Size.X, 0f, world.Size.Y);
            var corner = world.Transform.Position - across / 2f;
            var (low, high) = (
                map.MiniMapCamera.WorldToScreen(corner).XY,
                map.MiniMapCamera.WorldToScreen(corner + across).XY
            );
            var picture = Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high))
                .Clipped(map.MiniMapCamera.PixelRect);
            foreach (
                var share in (ReadOnlySpan<Vector2>)[new(0.5f, 0.5f), new(0.5f, 0.9f), new(0.1f, 0.9f), new(0.9f, 0.1f)]
            )
            {
                var pointer = picture.Min + share * picture.Size;
                pilot.PointAt(pointer);
                var under = map.MiniMapCamera.ScreenToWorld(new(pointer, 0f));
                pilot.Hold(Key.MouseLeft, 1.2f);
                var landed = map.MiniMapCamera.WorldToScreen(map.UserMark.Transform.Position).XY;
                pilot.CheckBetween(
                    0f,
                    0.5f,
                    Vector2.Distance(landed, pointer),
                    $"pixels from {pointer} to the mark, {Vector2.Distance(under.XZ, map.UserMark.Transform.Position.XZ):0.0} m, at a view of {map.MiniMapCamera.OrthographicSize} m"
                );
            }
        }
    }
}
