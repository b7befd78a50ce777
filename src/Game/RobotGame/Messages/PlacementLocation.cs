namespace Game.RobotGame;

public enum PlacementLocation
{
    Top,
    TopLeft,
    TopRight,
    MiddleLeft,
    MiddleRight,
    Middle,
    Bottom,
    BottomLeft,
    BottomRight,
    none,
}

/// <summary>Where a panel's middle lies for each placement.</summary>
internal static class Placements
{
    /// <summary>On screen, touching the named edges.</summary>
    public static Vector2? Inside(this PlacementLocation place, Vector2 screen, Vector2 panel) =>
        (screen + Side(place) * (screen - panel)) / 2f;

    /// <summary>Just off screen: above or below where the placement names either, else to the side.</summary>
    public static Vector2? Outside(this PlacementLocation place, Vector2 screen, Vector2 panel) =>
        Side(place) is { } side
            ? place.Inside(screen, panel) + panel * (side.Y == 0f ? side : side with { X = 0f })
            : null;

    private static Vector2? Side(PlacementLocation place) =>
        place switch
        {
            PlacementLocation.Top => new(0, 1),
            PlacementLocation.TopLeft => new(-1, 1),
            PlacementLocation.TopRight => new(1, 1),
            PlacementLocation.MiddleLeft => new(-1, 0),
            PlacementLocation.MiddleRight => new(1, 0),
            PlacementLocation.Middle => new(0, 0),
            PlacementLocation.Bottom => new(0, -1),
            PlacementLocation.BottomLeft => new(-1, -1),
            PlacementLocation.BottomRight => new(1, -1),
            _ => null,
        };
}
