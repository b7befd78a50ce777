/*
 * Measures the distance to the player every three seconds and removes the enemy once it exceeds a
 * limit taken from the game settings, which has its own value for dragons. DespawnAIEvent tells
 * spawners to lower their counts.
 */
namespace Game.RobotGame;

/// <summary>Takes an enemy away once the player has left it far behind, so that a new one can come.</summary>
public sealed class DespawnAIIfOutOfRange : Component
{
    private const float CheckPeriod = 3f;

    public EnemyType enemyType;

    private Transform? playerTransform;
    private bool despawned;
    private float despawnDistance;

    public static event Action<EnemyType, SceneObject>? DespawnAIEvent;

    protected override void OnStart()
    {
        var settings = LocalGameManager.instance.gameSettings;
        despawnDistance =
            enemyType == EnemyType.DRAGON ? settings.dragonDespawnDistance : settings.distanceToRespawnEnemy;
        CallRepeating(DespawnIfOutOfRange, CheckPeriod, CheckPeriod);
    }

    private void DespawnIfOutOfRange()
    {
        // The player can change form, which leaves the old transform inactive, so the tagged
        // object is looked up again.
        if (playerTransform == null || !playerTransform.IsActive)
            playerTransform = Stage.FindTagged(GlobalStringsContainer.PlayerTag)?.Transform;
        if (
            despawned
            || playerTransform == null
            || Vector3.Distance(Transform.Position, playerTransform.Position) <= despawnDistance
        )
            return;

        // Raised before the destruction, so listeners still receive a living object.
        DespawnAIEvent?.Invoke(enemyType, SceneObject);
        Get<RadarItem>()?.Hide();
        despawned = true;
        SceneObject.Destroy(0.5f);
    }
}
