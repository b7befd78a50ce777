namespace Game.Foundation;

/// <summary>The buttons of the cheat panel, which only a development build shows.</summary>
public sealed class CheatManager : Component
{
    private const float TeleportRayHeight = 800f;

    [Required]
    public SceneObject cheatPanel = null!;
    public int expForAdd = 1_000_000;
    public int healthForAdd = 1_000_000;
    public int moneyForAdd = 1_000_000;
    public int GemsForAdd = 10_000;

    /// <summary>What a teleport may land on.</summary>
    public LayerSet m_StaticMask;

    private static Player Hero => PlayerInteractionsManager.Instance.Player;

    public void AddExperience() => LevelManager.Instance.AddExperience(expForAdd, false);

    public void AddHealth() => Hero.Health.Setup(healthForAdd, healthForAdd);

    public void ResetStamina() => Hero.stats.stamina.Setup();

    public void AddMoney() => PlayerInfoManager.Money += moneyForAdd;

    public void AddGems() => PlayerInfoManager.Gems += GemsForAdd;

    public void CompleteTask()
    {
        if (GameEventManager.Instance.MarkedQwest is { } quest)
            quest.MoveToTask(quest.GetCurrentTask()?.NextTask);
        else if (GameManager.ShowDebugs)
            Log.Info("no marked qwest");
    }

    /// <summary>Moves the player to the ground under the map's mark, if there is any.</summary>
    public void Teleport()
    {
        if (MiniMap.Instance.UserMark is not { } mark)
            return;

        var above = mark.Transform.Position + Vector3.UnitY * TeleportRayHeight;
        if (Space.CastRay(above, -Vector3.UnitY, out var ground, float.PositiveInfinity, m_StaticMask))
            Hero.Transform.Position = ground.Point;
    }

    protected override void OnCreate() => cheatPanel.SetActive(App.IsDevelopmentBuild);
}
