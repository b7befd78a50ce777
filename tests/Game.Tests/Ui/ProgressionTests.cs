/*
 * Checks how money, gems, experience, levels and stat points are counted, capped, saved and
 * converted. xUnit builds the class anew for each case, so the constructor spawns a manager before
 * any test body uses it or the static members of PlayerInfoManager. Saved figures are read and
 * planted by key through BaseProfile.
 */
namespace Game.Tests;

public sealed class ProgressionTests : GameTest
{
    private readonly PlayerInfoManager store;

    public ProgressionTests() => store = Spawn(new PlayerInfoManager());

    [Fact]
    public void OnlyAGainOfAWholeStepWaitsForNoFullSaveAndSpendingNeverDoes()
    {
        // Rows build on one another. 999 leaves 0 stored and 1 more stores 1000, while a loss is
        // stored at once. The last 300 bring the balance to 2000 but 1700 stays stored: the step
        // counts from the last save, not from round thousands.
        foreach (var (change, saved) in ((int, int)[])[(999, 0), (1, 1000), (-500, 500), (1200, 1700), (300, 1700)])
        {
            store.ChangeInfoValue(PlayerInfoType.Money, change);
            Assert.Equal(saved, BaseProfile.ResolveValue("MoneyPlayerInfo", -1));
        }

        PlayerInfoManager.AddGem(30);
        PlayerInfoManager.Gems -= 25;
        // A loss writes the whole balance, waiting gains included: 2000 - 200 stores 1800.
        PlayerInfoManager.AddMoney(-200);
        Assert.Equal(
            (5, 1800),
            (BaseProfile.ResolveValue("GemsPlayerInfo", -1), BaseProfile.ResolveValue("MoneyPlayerInfo", -1))
        );
    }

    /// <summary>
    /// Each VIP level adds 10% to money and 20% to experience: 55 at level 2 gives 55 * 1.4 = 77,
    /// and 7.7 is cut to 7. The last row would pass the top of an int, and must stop at the cap.
    /// </summary>
    [Theory]
    [InlineData(PlayerInfoType.Money, 0, 3, 1000, 1300)]
    [InlineData(PlayerInfoType.Money, 0, 1, 7, 7)]
    [InlineData(PlayerInfoType.Experience, 0, 2, 55, 77)]
    [InlineData(PlayerInfoType.Money, 2_146_999_900, 10, 2_000_000, PlayerInfoManager.MoneyMaxValue)]
    public void TheVipBonusIsTruncatedAndNeverOverflows(PlayerInfoType type, int start, int vip, int gain, int end)
    {
        PlayerInfoManager.VipLevel = vip;
        store.SetInfoValue(type, start);
        store.ChangeInfoValue(type, gain, useVipMult: true);
        Assert.Equal(end, store.GetInfoValue(type));
    }

    /// <summary>
    /// The 25 gems spent come back, while money drops to 0 and its running total survives.
    /// </summary>
    [Fact]
    public void ANewGameGivesBackEveryGemEverReceived()
    {
        OpenScene("Menu");
        PlayerInfoManager.AddGem(30);
        PlayerInfoManager.Gems -= 25;
        PlayerInfoManager.AddMoney(5000);
        PlayerInfoManager.ClearPlayerInfo();
        Assert.Equal(
            (30, 0, 5000),
            (PlayerInfoManager.Gems, PlayerInfoManager.Money, PlayerInfoManager.TotalReceivedMoney)
        );
    }

    /// <summary>
    /// Each level adds a tenth and drops the fraction before the next: 1331 gives 1464, then 1610.
    /// Rounding only at the end would give 2593 at level 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1100)]
    [InlineData(10, 2591)]
    [InlineData(50, 117087)]
    public void TheLevelCurveTruncatesAtEveryStep(int level, int threshold) =>
        Assert.Equal(threshold, new LevelManager().CalculateExpForLvl(level, 1000));

    [Theory]
    [InlineData(-2, 10f)]
    [InlineData(9, 60f)]
    public void StoredPointsOutsideTheTableAreClamped(int stored, float health)
    {
        BaseProfile.StoreValue(stored, nameof(StatsList.Health));
        var stats = new StatsManager { upgradeValues = [new() { values = [10, 20, 30, 40, 50, 60] }] };
        stats.UpdateSpentPoints();
        Assert.Equal(health, stats.GetPlayerStat(StatsList.Health));
    }

    [Fact]
    public void OldProgressIsConvertedOnce()
    {
        (PlayerInfoManager.Money, PlayerInfoManager.Level, PlayerInfoManager.UpgradePoints) = (1000, 7, 2);
        foreach (var weapon in Enum.GetNames<WeaponNameList>()[^2..])
            BaseProfile.StoreValue(true, weapon);

        StartMigration();
        StartMigration();
        Assert.Equal((3500, 1, 2), (PlayerInfoManager.Money, PlayerInfoManager.Level, PlayerInfoManager.UpgradePoints));
    }

    [Fact]
    public void ANewPlayersEarningsAreNotTakenForOldProgress()
    {
        StartMigration();
        PlayerInfoManager.Money = 800;
        StartMigration();
        Assert.Equal(800, PlayerInfoManager.Money);
    }

    /// <summary>
    /// Each call spawns a new component, so a second run can know of the first only by what was
    /// kept outside it.
    /// </summary>
    private static void StartMigration()
    {
        Spawn(
            new SyncStoredData
            {
                work = true,
                VersionKey = "2",
                MoneyExchangeRate = 0.5f,
            }
        );
        RunFrames();
    }
}
