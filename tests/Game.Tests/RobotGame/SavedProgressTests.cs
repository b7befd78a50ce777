using Game.RobotGame;

namespace Game.Tests;

public sealed class SavedProgressTests : GameTest
{
    private const string PackedState = """
        <plist version="1.0"><dict><key>money</key><integer>500</integer><key>isBought</key><dict/><key>unlockedLevels</key><dict/></dict></plist>
        """;

    private static readonly string Catalogue = $"""
        <plist version="1.0"><dict>
        <key>Cars</key><dict><key>allCars</key><array>{Car(2, 800)}{Car(0, 300)}{Car(1, 500)}</array></dict>
        <key>Levels</key><dict><key>0</key><dict><key>1</key><dict><key>levelCost</key><string>90</string></dict></dict></dict>
        </dict></plist>
        """;

    private GlobalGameManager manager = null!;

    private string StatePath => Path.Combine(DataFolder, GlobalDataHandler.gameStateFileName);
    private string CoinsPath => Path.Combine(DataFolder, CoinsFile.Name);

    [Fact]
    public void PurchasesCoinsAndLocksSurviveARestart()
    {
        Launch();
        Assert.Equal(PackedState, File.ReadAllText(StatePath));
        Assert.Equal("vehicle_0", manager.carFactory.isThereACarThatCanBeBought(returnKey: true));
        Assert.Equal("vehicle_1", manager.carFactory.getNextLockedCar()!.carModel.carKey);
        Assert.Equal(
            -5f,
            manager
                .carFactory.getCarModelByIndex(0)!
                .carModel.allUpgradeModelGroups[0]
                .allUpgradeModels[0]
                .upgradeValues["grip"]
        );

        manager.carFactory.buyThisCar("vehicle_2");
        manager.levelFactory.unlockThisLevel("0-1");
        manager.gameStateController.addToCoins(-800);
        manager.AddToCoins(-7);
        manager.AddToGems(9);
        manager.levelDetails.UnlockNextLevel();
        Launch();
        LoadCatalogue();

        Assert.Equal(108, new FileInfo(CoinsPath).Length);
        Assert.Equal(
            (-300, -7, 9),
            (manager.gameStateController.getCurrentCoins(), manager.GetCurrentCoins(), manager.GetTotalGems())
        );
        Assert.True(
            manager.carFactory.getIfCarIsBought("vehicle_2")
                && manager.levelFactory.allLevelModelControllers["0-1"].getIfUnlocked()
        );
        Assert.Equal(2, manager.levelDetails.GetTotalUnlockedLevels());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 0)]
    [InlineData(108, 27)]
    public void DamagedFilesAreKeptAndTheLastGoodCopiesServe(int keptBytes, int spoiltByte)
    {
        Launch();
        foreach (var amount in (int[])[10, 1])
        {
            manager.AddToCoins(amount);
            manager.gameStateController.addToCoins(amount);
            manager.SaveData();
        }
        Runtime.Stop();
        foreach (var path in (string[])[StatePath, CoinsPath])
            File.WriteAllBytes(
                path,
                [.. File.ReadAllBytes(path).Take(keptBytes).Select((value, at) => at == spoiltByte ? (byte)'X' : value)]
            );
        Launch();

        ExpectError("not well-formed");
        Assert.Equal((510, 10), (manager.gameStateController.getCurrentCoins(), manager.GetCurrentCoins()));
        Assert.True(File.Exists(StatePath + ".damaged") && File.Exists(CoinsPath + ".damaged"));
    }

    [Fact]
    public void AValueOfTheWrongKindFallsBackAlone()
    {
        File.WriteAllText(
            StatePath,
            PackedState
                .Replace("<integer>500</integer>", "<true/>")
                .Replace("<dict/>", "<dict><key>vehicle_1</key><string/></dict>")
        );
        Launch();
        ExpectError("\"money\"");
        Assert.True(
            manager.gameStateController.getCurrentCoins() == 500 && manager.carFactory.getIfCarIsBought("vehicle_1")
        );
    }

    private static string Car(int number, int price) =>
        $"""
            <dict><key>name</key><string>Car</string><key>key</key><string>vehicle_{number}</string><key>price</key><integer>{price}</integer>
            <key>Upgrades</key><dict><key>Tyres</key><array><dict><key>stats</key><dict><key>grip</key><string>35</string></dict></dict></array></dict></dict>
            """;

    private static void LoadCatalogue()
    {
        GlobalDataHandler.Instance.StartRoutine(GlobalDataHandler.Instance.initGlobalDataHandler());
        RunFrames(10);
    }

    private void Launch()
    {
        Restart();
        ForgetQuitting();
        Assets.Register(GlobalDataHandler.gameStateFileName, () => PackedState);
        Assets.Register(GlobalDataHandler.staticDataFileName, () => Catalogue);
        Spawn(new GlobalDataHandler());
        manager = Spawn(
            new GlobalGameManager
            {
                unlockAllLevelsByDefault = false,
                globalData = new(),
                levelDetails = { levels = [new(), new(), new()] },
            }
        );
        LoadCatalogue();
    }
}
