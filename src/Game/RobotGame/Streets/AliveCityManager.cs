namespace Game.RobotGame;

/// <summary>Scatters barrels at the start of a level: the first kind beside some points, the others on every fourth of the rest.</summary>
public sealed class AliveCityManager : Component
{
    private const float FirstKindShare = 0.3f;
    private const float FirstKindOffset = 10f;

    /// <summary>At least two.</summary>
    public SceneObject[] prefabsToSpawn = [];
    public Transform[] pointsToTransformAt = [];

    protected override void OnStart()
    {
        var passedOver = 0;
        foreach (var point in pointsToTransformAt)
        {
            if (Chance.Value is > 0f and < FirstKindShare)
                Place(prefabsToSpawn[0], point.Position + point.Right * FirstKindOffset);
            else if (++passedOver % 4 == 0)
                Place(prefabsToSpawn[Chance.Range(1, prefabsToSpawn.Length)], point.Position);
        }
    }

    private static void Place(SceneObject template, Vector3 position) =>
        Template.Copy(template, position, template.Transform.Rotation);
}
