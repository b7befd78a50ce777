namespace Game.Ui;

/// <summary>A player's upgradeable stats and stamina.</summary>
public sealed class StatsManager
{
    /// <summary>Seconds.</summary>
    public int TimeForFullStaminaRegeneration = 60;
    public CharacterStat stamina = new() { Max = 100f };
    public List<StatsMas> upgradeValues = [];

    /// <summary>The stats of the scene's first player.</summary>
    public static StatsManager Instance { get; private set; } = null!;

    public static void SaveStat(StatsList stat, int value)
    {
        BaseProfile.StoreValue(value, stat.ToString());
        Instance?.Init();
    }

    /// <summary>The points spent on a stat.</summary>
    public static int GetStat(StatsList stat) =>
        Math.Clamp(BaseProfile.ResolveValue(stat.ToString(), 0), 0, StatsMas.MaxPoints);

    public void Init()
    {
        Instance ??= this;
        UpdateSpentPoints();
        UpdateStats();
    }

    /// <summary>Called when the player is destroyed, so that the next scene's player can register.</summary>
    public void Release()
    {
        if (Instance == this)
            Instance = null!;
    }

    public void UpdateSpentPoints()
    {
        foreach (var entry in upgradeValues)
            entry.SpentPoints = GetStat(entry.stat);
    }

    /// <summary>Refills the stamina to its present maximum.</summary>
    public void UpdateStats()
    {
        var full = GetPlayerStat(StatsList.Stamina);
        stamina.Setup(full, full);
        stamina.RegenPerSecond = full / TimeForFullStaminaRegeneration;
    }

    /// <summary>The last entry for a stat holds; a stat that is not listed reads 0.</summary>
    public float GetPlayerStat(StatsList stat)
    {
        for (var i = upgradeValues.Count - 1; i >= 0; i--)
        {
            if (upgradeValues[i].stat == stat)
                return upgradeValues[i].ActualValue;
        }
        return 0f;
    }
}
