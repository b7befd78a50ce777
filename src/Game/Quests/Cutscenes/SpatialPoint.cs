namespace Game.Quests;

/// <summary>An authored pose in the world.</summary>
public record struct SpatialPoint(Vector3 position, Quaternion rotation);
