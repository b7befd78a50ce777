namespace Game.RobotGame;

/// <summary>Rides with the player at street level and finds places for new enemies.</summary>
public sealed class RandomPointOnNavMesh : Component
{
    public const float StreetLevel = -21f;

    private const float SampleDistance = 1f;

    public Vector3 robotSpawningOffset;
    public Vector3 carSpawningOffset;
    public float range = 30f;

    /// <summary>The tries fill a sphere, so few of them come near the ground.</summary>
    public float maximumTriesToFindPoint = 5f;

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
            result = point.Position;
            return true;
        }
        result = Vector3.Zero;
        return false;
    }

    protected override void OnFrame() => Transform.Position = Transform.Position with { Y = StreetLevel };
}
