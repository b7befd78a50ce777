namespace Game.Hero;

/// <summary>Feels ahead of a character for something to vault on to.</summary>
public static class ObstacleHelper
{
    public const float HeightObstacleLow = 1f;
    public const float HeightObstacleMid = 1.5f;
    public const float HeightObstacleHigh = 3f;
    public const float HeightCharacter = 2f;

    private const float ProbeHeight = 0.5f;
    private const float TopInset = 0.25f;

    /// <summary>A face whose normal rises more than this is a floor or a ramp.</summary>
    private const float SteepNormalY = 0.2f;

    public static Obstacle FindObstacle(
        Vector3 pos,
        Vector3 dir,
        float maxDistance,
        float maxHeight,
        LayerSet layerMask
    )
    {
        if (NearestSteepFace(pos + Vector3.Up * ProbeHeight, dir, maxDistance, layerMask) is not { } front)
            return default;

        var above = front.Point + dir * TopInset + Vector3.Up * maxHeight;
        if (!Space.CastRay(above, Vector3.Down, out var top, maxHeight, triggers: false))
            return default;

        return new(GetType(pos, top.Point), top.Point, front.Normal, top.Distance, front.Distance);
    }

    /// <summary>None when it is too high, or there is no room to stand on it.</summary>
    public static ObstacleType GetType(Vector3 ground, Vector3 wall)
    {
        if (Space.CastRay(wall, Vector3.Up, HeightCharacter, triggers: false))
            return ObstacleType.None;

        return (wall.Y - ground.Y) switch
        {
            < HeightObstacleLow => ObstacleType.ObstacleLow,
            < HeightObstacleMid => ObstacleType.ObstacleMedium,
            < HeightObstacleHigh => ObstacleType.ObstacleHigh,
            _ => ObstacleType.None,
        };
    }

    private static Hit? NearestSteepFace(Vector3 from, Vector3 dir, float maxDistance, LayerSet layers)
    {
        Hit? nearest = null;
        foreach (var hit in Space.CastRayAll(from, dir, maxDistance, layers, triggers: false))
        {
            if (hit.Normal.Y < SteepNormalY && (nearest == null || hit.Distance < nearest.Value.Distance))
                nearest = hit;
        }
        return nearest;
    }
}
