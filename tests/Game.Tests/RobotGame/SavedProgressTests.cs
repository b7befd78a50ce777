/*
 * Checks that progress survives restarts, killed processes, damaged files and disks that refuse
 * writes. Progress lives in three files: the preferences, the game state and the coins. Launch
 * restarts the game over the same data folder, so whatever a test reads afterwards has come
 * through the disk. Earn adds the same amount to all three stores, and SaveTwice leaves 11 in each
 * file with 10 in its last good copy, which is how a test tells where a value came from.
 */
using System.Text;
using Game.RobotGame;

namespace Game.Tests;

public sealed class SavedProgressTests : GameTest
{
    /// <summary>
    /// On Linux this device accepts being opened but fails each write as if no space were left.
    /// </summary>
    private const string FullDisk = "/dev/full";
    private const string PackedState = """
        <plist version="1.0"><dict><key>money</key><integer>500</integer><key>isBought</key><dict/><key>unlockedLevels</key><dict/></dict></plist>
        """;

    /// <summary>
    /// The cars are listed as 2, 0, 1 on purpose of the lookups: taking the first entry would give
    /// vehicle_2, which at 800 costs more than the 500 at the start.
    /// </summary>
    private static readonly string Catalogue = $"""
        <plist version="1.0"><dict>
        <key>Cars</key><dict><key>allCars</key><array>{Car(2, 800)}{Car(0, 300)}{Car(1, 500)}</array></dict>
        <key>Levels</key><dict><key>0</key><dict><key>1</key><dict><key>levelCost</key><string>90</string></dict></dict></dict>
        </dict></plist>
        """;

    /// <summary>
    /// The order must match that of Earnings, since tests compare the two position by position.
    /// </summary>
    private static readonly string[] SavedFiles =
    [
        Preferences.FileName,
        GlobalDataHandler.gameStateFileName,
        CoinsFile.Name,
    ];

    private GlobalGameManager manager = null!;

    public enum Damage
    {
        Empty,
        CutShort,
        RandomBytes,
        WrongTypes,
        ForeignType,
    }

    /// <summary>
    /// Pairs each of the three files with each of the five kinds of damage, which makes 15 cases.
    /// </summary>
    public static IEnumerable<object[]> FilesAndDamages =>
        SavedFiles.SelectMany(_ => Enum.GetValues<Damage>(), (name, damage) => new object[] { name, damage });

    /// <summary>What each of <see cref="SavedFiles"/> has gained since the first launch.</summary>
    private int[] Earnings =>
        [Preferences.GetInt("earned"), manager.gameStateController.getCurrentCoins() - 500, manager.GetCurrentCoins()];

    private string StatePath => Path.Combine(DataFolder, GlobalDataHandler.gameStateFileName);
    private string CoinsPath => Path.Combine(DataFolder, CoinsFile.Name);

    [Fact]
    public void PurchasesCoinsAndLocksSurviveARestart()
    {
        Launch();
        Assert.Equal(PackedState, File.ReadAllText(StatePath));
        Assert.Equal("vehicle_0", manager.carFactory.isThereACarThatCanBeBought(returnKey: true));
        Assert.Equal("vehicle_1", manager.carFactory.getNextLockedCar()!.carModel.carKey);
        // The catalogue holds grip as the text 35 while the model holds -5, so loading converts
        // the value rather than copying it.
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
        // Buying the car and unlocking the level leave the money alone; the payment is this
        // separate step. It takes 500 down to -300, and a balance below zero must survive the
        // restart like any other.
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

    [Fact]
    public void APurchaseIntoATableWithoutItsSectionIsKept()
    {
        // This state lacks the isBought and unlockedLevels tables, so a purchase has to create its
        // own section before it can be stored.
        const string Bare = """<plist version="1.0"><dict><key>money</key><integer>500</integer></dict></plist>""";
        Launch(Bare);
        manager.carFactory.buyThisCar("vehicle_2");
        manager.levelFactory.unlockThisLevel("0-1");
        Launch(Bare);

        Assert.True(
            manager.carFactory.getIfCarIsBought("vehicle_2")
                && manager.levelFactory.allLevelModelControllers["0-1"].getIfUnlocked()
        );
    }

    /// <summary>
    /// A killed process runs no quit hook, so what it earned must already be on disk, and what it spent at once.
    /// </summary>
    [Fact]
    public void EarnedCoinsReachTheDiskWithoutAPauseOrAQuit()
    {
        Launch();
        RunFrames();
        manager.AddToCoins(3000);
        RunSeconds(1f);
        Assert.Equal((3000, 0), SavedCoins());
        manager.AddToGems(5);
        manager.AddToCoins(200);
        RunSeconds(1f);
        Assert.Equal((3200, 5), SavedCoins());

        // Earning may wait for a later write, but spending is written at once and takes the
        // waiting coins along: 3200 + 50 - 100 is on disk without a frame having run.
        manager.AddToCoins(50);
        manager.AddToCoins(-100);
        Assert.Equal((3150, 5), SavedCoins());
        manager.AddToGems(-2);
        Assert.Equal((3150, 3), SavedCoins());

        // No time passes after this coin, so only the change of scene can have written it.
        manager.AddToCoins(1);
        OpenScene("Menu");
        Assert.Equal((3151, 3), SavedCoins());
    }

    [Fact]
    public void AWonLevelsUnlockReachesTheDiskAtTheNextScreen()
    {
        Launch();
        RunFrames();
        // The unlock is held in the preferences, which nothing here saves explicitly; opening the
        // next scene has to do it.
        manager.levelDetails.UnlockNextLevel();
        OpenScene("Menu");
        Assert.Matches("\"Locked1\":\\s*1", File.ReadAllText(Path.Combine(DataFolder, Preferences.FileName)));
    }

    [Theory]
    [MemberData(nameof(FilesAndDamages))]
    public void ADamagedFileIsKeptAndItsLastGoodCopyServes(string name, Damage damage)
    {
        SaveTwice();
        var path = Path.Combine(DataFolder, name);
        var damaged = Spoil(name, File.ReadAllBytes(path), damage);
        File.WriteAllBytes(path, damaged);
        Launch();

        if (path == StatePath)
            ExpectError("");
        Assert.Contains(Lines, line => line.Contains($"{name} is damaged"));
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        // The damaged file falls back to its last good copy, worth 10, while the other two keep
        // their newest value of 11.
        Assert.Equal(SavedFiles.Select(file => file == name ? 10 : 11), Earnings);
    }

    /// <summary>Permissions do not bind an administrator, so a folder in the way stands in for a read-only one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADiskThatTakesNoWritesLosesNothingThatItHeld(bool isFull)
    {
        SaveTwice();
        File.WriteAllText(CoinsPath, "damaged as well");
        // Something already stands at the name with .new that each save writes to: a link to the
        // full device, or a folder that cannot be opened as a file. Where the device does not
        // exist, both rows use the folder.
        var obstacles = SavedFiles
            .Select(name => Path.Combine(DataFolder, name + ".new"))
            .Select(path =>
                isFull && File.Exists(FullDisk)
                    ? File.CreateSymbolicLink(path, FullDisk)
                    : Directory.CreateDirectory(path)
            )
            .ToList();

        for (var launch = 0; launch < 2; launch++)
        {
            Launch();
            // The second round must read the same as the first: the failed saves of the first
            // round's 100 may neither count nor harm the files. The coins show 10 because their
            // main file was spoilt above.
            Assert.Equal([11, 11, 10], Earnings);
            Earn(100);
            Assert.Equal(SavedFiles.Length, ExpectError("Could not save"));
        }

        obstacles.ForEach(obstacle => obstacle.Delete());
        // The second round's 100 is still in memory, and the restart inside Launch can now write
        // it, giving 11 + 100. The first round's 100 is gone for good.
        Launch();
        Assert.Equal([111, 111, 110], Earnings);
        Assert.Equal("damaged as well", File.ReadAllText(CoinsPath + ".damaged"));
    }

    [Fact]
    public void AValueOfTheWrongKindFallsBackAlone()
    {
        // There has been no earlier launch, so there is no good copy to turn to. The money has to
        // return to its starting 500 while the rest of the file stays in use: vehicle_1 counts as
        // bought because its key is there.
        File.WriteAllText(
            StatePath,
            PackedState
                .Replace("<integer>500</integer>", "<true/>")
                .Replace("<dict/>", "<dict><key>vehicle_1</key><string/></dict>")
        );
        Launch();
        ExpectError("\"money\"");
        Assert.Contains("<true/>", File.ReadAllText(StatePath + ".damaged"));
        Assert.True(
            manager.gameStateController.getCurrentCoins() == 500 && manager.carFactory.getIfCarIsBought("vehicle_1")
        );
    }

    /// <summary>
    /// Reads the file itself rather than the manager, so coins that are only in memory do not show.
    /// </summary>
    private (int, int) SavedCoins() => CoinsFile.Decode(File.ReadAllBytes(CoinsPath));

    [Fact]
    public void AValueOfTheWrongKindIsTakenFromTheLastGoodCopy()
    {
        SaveTwice();
        File.WriteAllText(StatePath, File.ReadAllText(StatePath).Replace("<integer>511</integer>", "<true/>"));
        Launch();

        Assert.Contains(Lines, line =>
            line.Contains("\"money\" of GameStateData.plist is of the wrong kind; going on")
        );
        Assert.Contains("<true/>", File.ReadAllText(StatePath + ".damaged"));
        // The state's money was 511 and its previous copy held 510, hence the single 10.
        Assert.Equal([11, 10, 11], Earnings);
    }

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so binary files pass through the text
    /// replacements unchanged elsewhere. The arms naming a file must stay above the general ones,
    /// and the last three serve ForeignType only because the other kinds are taken before. The
    /// replacements look for the 11 and 511 that SaveTwice leaves; with other amounts they would
    /// find nothing and spoil nothing.
    /// </summary>
    private static byte[] Spoil(string name, byte[] content, Damage damage)
    {
        var text = Encoding.Latin1.GetString(content);
        // The fixed seed gives the same garbage on each run, so a failure can be repeated.
        var dice = new Random(1);
        return Encoding.Latin1.GetBytes(
            (damage, name) switch
            {
                (Damage.Empty, _) => "",
                (Damage.CutShort, _) => text[..(text.Length / 2)],
                (Damage.RandomBytes, _) => string.Concat(text.Select(_ => (char)dice.Next(256))),
                (Damage.WrongTypes, Preferences.FileName) => text.Replace("11", "[true]"),
                (Damage.WrongTypes, CoinsFile.Name) => text.Replace("m_value\0\b", "m_value\0\v"),
                (Damage.WrongTypes, _) => text.Replace("511", "many"),
                (_, Preferences.FileName) => text.Replace("11", """{"$type":"System.Diagnostics.Process"}"""),
                (_, CoinsFile.Name) => text.Replace("System.Int32", "Foreign.Type"),
                _ => text.Replace("integer", "System.Diagnostics.Process"),
            }
        );
    }

    private static string Car(int number, int price) =>
        $"""
            <dict><key>name</key><string>Car</string><key>key</key><string>vehicle_{number}</string><key>price</key><integer>{price}</integer>
            <key>Upgrades</key><dict><key>Tyres</key><array><dict><key>stats</key><dict><key>grip</key><string>35</string></dict></dict></array></dict></dict>
            """;

    /// <summary>
    /// Loading is a routine spread over frames, so it has to be given some before the catalogue can
    /// be used.
    /// </summary>
    private static void LoadCatalogue()
    {
        GlobalDataHandler.Instance.StartRoutine(GlobalDataHandler.Instance.initGlobalDataHandler());
        RunFrames(10);
    }

    private void Earn(int amount)
    {
        Preferences.SetInt("earned", Preferences.GetInt("earned") + amount);
        manager.AddToCoins(amount);
        manager.gameStateController.addToCoins(amount);
        manager.SaveData();
        Preferences.Save();
    }

    /// <summary>
    /// Two saves are needed: the second, with the total of 11, pushes the first, with 10, into the
    /// last good copy.
    /// </summary>
    private void SaveTwice()
    {
        Launch();
        Earn(10);
        Earn(1);
        Runtime.Stop();
    }

    /// <summary>
    /// Packed is the state shipped with the game, which matters only where the data folder has none
    /// yet. The assets are registered before the handler that loads them is spawned. The manager
    /// gets an empty globalData, so coins it reports after a restart were read from disk.
    /// </summary>
    private void Launch(string packed = PackedState)
    {
        Restart();
        ForgetQuitting();
        Assets.Register(GlobalDataHandler.gameStateFileName, () => packed);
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
