namespace Game.RobotGame;

/// <summary>The templates of mission objects, and the list of those to clear away.</summary>
public sealed class EnemyContainer : Component
{
    public static EnemyContainer enemyContainer = null!;

    public List<SceneObject> enemies = [];
    public List<SceneObject> aiCars = [];
    public List<SceneObject> civilians = [];

    /// <summary>The goal of a rescue, then the ordinary one.</summary>
    public List<SceneObject> chasePoint = [];
    public List<SceneObject> garbageCollector = [];
    public SceneObject? Thaa;
    public Transform? tempPos;

    public SceneObject SelectPlayer(string type)
    {
        switch (type)
        {
            case nameof(MissionManager.MissionName.Enemies):
                return Chance.Pick(enemies);
            case nameof(MissionManager.MissionName.Chase):
                Debuger.Log("Random i");
                return Chance.Pick(aiCars);
            case nameof(MissionManager.MissionName.MissionReach):
                return chasePoint[MegaMissionManager.megaMission.IsRescue ? 0 : 1];
            default:
                return Chance.Pick(civilians);
        }
    }

    /// <summary>A hidden copy; for a chase, one of the scene's own cars.</summary>
    public SceneObject SpawnEnemy(string type)
    {
        if (type == nameof(MissionManager.MissionName.Chase))
            return Chance.Pick(aiCars);
        var copy = Template.Copy(SelectPlayer(type));
        copy.SetActive(false);
        return copy;
    }

    public void Fun() => Template.Copy(Thaa!, tempPos!.Position, tempPos.Rotation);

    protected override void OnStart() => enemyContainer = enemyContainer.Alive ?? this;
}
