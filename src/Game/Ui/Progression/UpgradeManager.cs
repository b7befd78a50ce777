namespace Game.Ui;

/// <summary>Spends upgrade points on stats, and switches the upgrade screen's tabs.</summary>
[Order(-500)]
public sealed class UpgradeManager : Component
{
    private static UpgradeManager? instance;

    public UpgradePanel[] Panels = [];

    /// <summary>The player level needed for each upgrade step.</summary>
    public int[] LevelPerStatLevel = [];

    /// <summary>Found even while the upgrade screen has never been shown.</summary>
    public static UpgradeManager Instance =>
        instance = instance.Alive ?? Stage.FindAll<UpgradeManager>(includeInactive: true).FirstOrDefault()!;

    public void Upgrade(UpgradeElement element)
    {
        var points = StatsManager.GetStat(element.stat);
        if (PlayerInfoManager.UpgradePoints <= 0 || !EnoughLevelForStatUping(element))
        {
            // The screen's points and bars already say why; nothing more is shown.
            Explain("Not enught upgrade points or not Enough Level For Stat Uping");
            return;
        }

        if (points >= StatsMas.MaxPoints)
        {
            Explain("max lvl for this stat");
            return;
        }

        PlayerInfoManager.UpgradePoints--;
        StatsManager.SaveStat(element.stat, points + 1);
        element.progressBar.Value = points + 1;
        PlayerInteractionsManager.Instance.Player.UpdateStats();
    }

    public void UpgradeStat(UpgradeElement element) => Upgrade(element);

    public bool EnoughLevelForStatUping(UpgradeElement element)
    {
        if (LevelPerStatLevel.Length == 0 || PlayerInfoManager.Level >= LevelPerStatLevel[^1])
            return true;

        var step = StatsManager.GetStat(element.stat);
        return step < LevelPerStatLevel.Length && PlayerInfoManager.Level >= LevelPerStatLevel[step];
    }

    public void SwitchBackground(PanelsList chosen)
    {
        foreach (var panel in Panels)
        {
            panel.OnState.SetActive(panel.type == chosen);
            panel.OffState.SetActive(panel.type != chosen);
        }
    }

    protected override void OnCreate() => instance = instance.Alive ?? this;

    private static void Explain(string refusal)
    {
        if (GameManager.ShowDebugs)
            Log.Info(refusal);
    }
}
