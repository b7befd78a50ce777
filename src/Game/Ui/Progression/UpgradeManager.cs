namespace Game.Ui;

/// <summary>Spends upgrade points on stats, and switches the upgrade screen's tabs.</summary>
[Order(-500)]
public sealed class UpgradeManager : Component
{
    private const string NoPoints = "没有升级点数，每升一级可得一点。";
    private const string LevelTooLow = "此级需要等级 {0}。";
    private const string AtMost = "此项已升满。";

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
            Explain("Not enught upgrade points or not Enough Level For Stat Uping");
            Tell(Refusal(points));
            return;
        }

        if (points >= StatsMas.MaxPoints)
        {
            Explain("max lvl for this stat");
            Tell(AtMost);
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

    private string Refusal(int spentPoints) =>
        PlayerInfoManager.UpgradePoints <= 0 ? NoPoints
        : spentPoints < LevelPerStatLevel.Length ? string.Format(LevelTooLow, LevelPerStatLevel[spentPoints])
        : AtMost;

    /// <summary>A refused press says why, or the player is left pressing a button that does nothing.</summary>
    private static void Tell(string refusal) => ToastMgr.Instance.Show(refusal);

    private static void Explain(string refusal)
    {
        if (GameManager.ShowDebugs)
            Log.Info(refusal);
    }
}
