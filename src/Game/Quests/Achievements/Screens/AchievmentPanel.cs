/*
 * Borrows one pooled row per achievement when enabled, remembers the rows, and gives them back to
 * the pool when disabled.
 */
namespace Game.Quests;

/// <summary>Lists the running level's achievements.</summary>
public sealed class AchievmentPanel : Component
{
    [Required]
    public UiRect achievHolder = null!;

    [Required]
    public AchievementPanelItem achievItemPrefab = null!;

    private readonly List<AchievementPanelItem> achievItems = [];

    protected override void OnEnable()
    {
        foreach (var achievement in GameEventManager.Instance.allAchievements)
        {
            var row = PoolManager.Instance.GetFromPool(achievItemPrefab);
            row.Transform.SetParent(achievHolder.Transform, keepWorld: false);
            // Pooled rows are reused, so the scale is reset once the parent has changed.
            row.Transform.LocalScale = Vector3.One;
            row.Init(achievement);
            achievItems.Add(row);
        }
    }

    protected override void OnDisable()
    {
        foreach (var row in achievItems)
            PoolManager.Instance.ReturnToPool(row);
        // Clearing keeps the same rows from being returned again at the next disable.
        achievItems.Clear();
    }
}
