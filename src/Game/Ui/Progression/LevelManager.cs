/*
 * Adds experience to the player's record and turns it into levels whenever it reaches
 * ExpForNextLevel. That threshold is derived from the player's level, so it is worked out on
 * creation and again after each level gained in AddExperience.
 */
namespace Game.Ui;

/// <summary>Turns experience into levels and upgrade points.</summary>
[Order(-900)]
public sealed class LevelManager : Component
{
    public int ExpForFirstLevel = 1000;

    /// <summary>Growth of the threshold with each level, as a fraction.</summary>
    public float PercenOfExpForNextLevel = 0.1f;

    public event Action? OnLevelUpAction;

    public static LevelManager Instance { get; private set; } = null!;

    public int ExpForNextLevel { get; private set; }

    public void AddExperience(int exp, bool useVIPmult = false)
    {
        var store = PlayerInfoManager.Instance;
        store.ChangeInfoValue(PlayerInfoType.Experience, exp, useVIPmult);
        // One gain can pass several levels. At level 1 with the default settings the threshold is
        // 1100: 2500 experience leaves 1400, which passes 1210 as well and ends at level 3 with
        // 190.
        while (PlayerInfoManager.Experience >= ExpForNextLevel)
        {
            LevelUp();
            // Taken before UpdateThreshold, since the level just reached was paid for at the old
            // threshold.
            var rest = PlayerInfoManager.Experience - ExpForNextLevel;
            UpdateThreshold();
            PlayerInfoManager.Experience = 0;
            store.ChangeInfoValue(PlayerInfoType.Experience, rest);
        }
    }

    /// <summary>
    /// Listeners see the new level, but ExpForNextLevel still holds the old threshold while they
    /// run.
    /// </summary>
    public void LevelUp()
    {
        PlayerInfoManager.UpgradePoints++;
        PlayerInfoManager.Level++;
        GameEventManager.Instance.Event.GetLevelEvent(PlayerInfoManager.Level);
        OnLevelUpAction?.Invoke();
        if (GameManager.ShowDebugs)
            Debuger.Log("new lvl: " + PlayerInfoManager.Level);
    }

    /// <summary>Truncating at every step is part of the curve.</summary>
    public int CalculateExpForLvl(int lvl, int exp)
    {
        // From 1000 at 0.1 the steps are 1100, 1210, 1331 and then 1464, cut from 1464.1. Level 0
        // returns exp unchanged.
        for (var i = 0; i < lvl; i++)
            exp = (int)(exp + PercenOfExpForNextLevel * exp);
        return exp;
    }

    protected override void OnCreate()
    {
        Instance = this;
        UpdateThreshold();
    }

    private void UpdateThreshold() => ExpForNextLevel = CalculateExpForLvl(PlayerInfoManager.Level, ExpForFirstLevel);
}
