namespace Game.Hero;

/// <summary>How high something in the way is.</summary>
public enum ObstacleType
{
    None,
    ObstacleLow,
    ObstacleMedium,
    ObstacleHigh,
}

/// <summary>Something ahead to get on to; the default value means that there is nothing.</summary>
/// <param name="Type">Its class of height.</param>
/// <param name="WallPoint">A point on its top.</param>
/// <param name="WallNormal">The normal of its front face.</param>
/// <param name="Height">How far its top lies below the start of the downward probe.</param>
/// <param name="Distance">How far ahead its front face is.</param>
public readonly record struct Obstacle(
    ObstacleType Type,
    Vector3 WallPoint,
    Vector3 WallNormal,
    float Height,
    float Distance
);
