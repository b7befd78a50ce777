namespace Game.Npc;

/// <summary>Scatters civilians over a box at the start of the scene.</summary>
public sealed class EnemyPoolManager : Component
{
    public int totalEnemiesToSpawn = 10;

    /// <summary>Has the box collider that bounds the area.</summary>
    [Required]
    public SceneObject spawnArea = null!;

    /// <summary>Only the first is used.</summary>
    public SceneObject[] civilianPrefabs = [];

    public SceneObject? Civilians { get; private set; }

    protected override void OnStart()
    {
        Civilians = new SceneObject("NPC_Civilians");
        if (civilianPrefabs.Length == 0 || spawnArea.Get<BoxCollider>()?.Bounds is not { } area)
            return;

        for (var i = 0; i < totalEnemiesToSpawn; i++)
        {
            var position = new Vector3(Chance.Range(area.Min.X, area.Max.X), 0f, Chance.Range(area.Min.Z, area.Max.Z));
            Template.Copy(civilianPrefabs[0], position, Quaternion.Identity, spawnArea.Transform);
        }
    }
}
