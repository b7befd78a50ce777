namespace Game.RobotGame;

/// <summary>Rides with the player at street level and finds places for new enemies.</summary>
public sealed class RandomPointOnNavMesh : Component
{
    public const float StreetLevel = -21f;

    private const float SampleDistance = 1f;
    private const float LongestDetour = 1.5f;

    public Vector3 robotSpawningOffset;
    public Vector3 carSpawningOffset;
    public float range = 30f;

    /// <summary>The tries fill a sphere, so few of them come near the ground.</summary>
    public float maximumTriesToFindPoint = 5f;

    private readonly NavigationPath way = new();

    public void SetActivePlayer(Transform newPlayer)
    {
        Transform.SetParent(newPlayer);
        Transform.LocalPosition = newPlayer.Get<WalkingCharacter>() != null ? robotSpawningOffset : carSpawningOffset;
    }

    public bool RandomPoint(out Vector3 result)
    {
        for (var tries = 0; tries < maximumTriesToFindPoint; tries++)
        {
            if (!Navigator.FindNearest(Transform.Position + Chance.InUnitSphere * range, SampleDistance, out var point))
                continue;
            if (IsCutOff(point.Position))
                continue;
            result = point.Position;
            return true;
        }
        result = Vector3.Zero;
        return false;
    }

    protected override void OnFrame() => Transform.Position = Transform.Position with { Y = StreetLevel };

    /// <summary>An enemy in a closed yard, or behind a block, would hold its slot and never meet the player.</summary>
    private bool IsCutOff(Vector3 point) =>
        Transform.Parent is { } player
        && Navigator.FindPath(player.Position, point, way)
        && (way.Status == PathStatus.Partial || way.Length > LongestDetour * Vector3.Distance(player.Position, point));
}
