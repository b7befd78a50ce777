/*
 * Spawns flying enemies around the player at a steady rate, up to a maximum alive at once. Follow
 * keeps the player's current form and starts the repeating SpawnAI when that form can fly. Static
 * events for deaths, despawns and exploded flying cars lower the count again, which frees a place
 * for the next spawn.
 */
namespace Game.RobotGame;

/// <summary>Keeps dragons coming from the moment the player first takes off.</summary>
public sealed class DragonSpawnScript : Component
{
    private const float LowestHeight = 20f;

    public SceneObject[] flyingPrefabs = [];
    public Vector3 offset;
    public int maximumAIToSpawn;

    [Required]
    public Transform dragonsContainer = null!;
    public float circleRadius = 10f;
    public float aiSpawningRepeatRate = 3f;

    private Transform? playerTransform;

    public int currentSpawnedAICount { get; private set; }

    protected override void OnEnable()
    {
        ActivePlayerScript.activePlayerEvent += Follow;
        CutMeshOnDeath.EnemyDeadEvent += NoteDeath;
        DespawnAIIfOutOfRange.DespawnAIEvent += NoteDespawn;
        CarDestructionScript.FlyinCarExplodedEvent += CountDown;
    }

    protected override void OnDisable()
    {
        ActivePlayerScript.activePlayerEvent -= Follow;
        CutMeshOnDeath.EnemyDeadEvent -= NoteDeath;
        DespawnAIIfOutOfRange.DespawnAIEvent -= NoteDespawn;
        CarDestructionScript.FlyinCarExplodedEvent -= CountDown;
    }

    private void Follow(Transform form)
    {
        playerTransform = form;
        // A form without flight is still followed, and spawning that has already begun goes on
        // around it.
        if (form.Get<FlightSystem>() == null)
            return;
        // Without this, each further take-off would add another repeating call and quicken the
        // spawning.
        CancelAllCalls();
        CallRepeating(SpawnAI, firstAfter: 1f, aiSpawningRepeatRate);
    }

    private void SpawnAI()
    {
        if (currentSpawnedAICount == maximumAIToSpawn || playerTransform == null)
            return;

        var player = playerTransform.Position;
        // At a height of 30 the base lies within 5 of it, and at 12 it is raised to 20. The offset
        // and a random point in the sphere are added afterwards, so the final height can differ.
        var height = player.Y > LowestHeight ? player.Y + Chance.Range(-5, 5) : LowestHeight;
        var place = player with { Y = height } + playerTransform.Forward + offset + Chance.InUnitSphere * circleRadius;
        Template.Copy(Chance.Pick(flyingPrefabs), place, Quaternion.Identity, dragonsContainer);
        currentSpawnedAICount++;
    }

    private void NoteDeath(int score, EnemyType type)
    {
        if (type == EnemyType.DRAGON)
            CountDown();
    }

    private void NoteDespawn(EnemyType type, SceneObject enemy) => NoteDeath(0, type);

    /// <summary>
    /// These events also come from enemies that this spawner did not make, so the count is held at
    /// zero or above.
    /// </summary>
    private void CountDown() => currentSpawnedAICount = Math.Max(0, currentSpawnedAICount - 1);
}
