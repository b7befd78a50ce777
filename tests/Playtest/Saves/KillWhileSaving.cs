/*
 * Kills processes in the middle of saving or paying and checks that the files hold a whole state
 * afterwards. One test starts a child that runs up a count in three files, kills it after a random
 * delay and compares the files with the last number it printed. The others cut the game off around
 * a coin offer, a purchase and an exchange of gems. Killer and child share the data folder and the
 * child's standard output, so the printed lines tell the killer how far the child has come.
 */
using System.Diagnostics;
using System.Text;

namespace Playtest.Saves;

using Game.RobotGame;
using Playtest.RobotGame;
using Playtest.Shop;

/// <summary>Kills a process that does nothing but count upwards in the three saved files.</summary>
public static class KillWhileSaving
{
    public const string Command = "keep-saving";

    private const int Kills = 100;
    private const string Count = "count";

    /// <summary>The launch that shops, played by a process that the test starts and kills.</summary>
    private const int ShoppingLaunch = 0;
    /// <summary>
    /// The shopper prints this line once the knife is bought, and the test kills it on reading it.
    /// </summary>
    private const string Bought = "bought";

    [Playtest]
    public static void LeavesTheLastOrThePreviousState(Pilot pilot)
    {
        // A fixed seed repeats the same delays on each run, though the moment that a kill lands
        // still varies with the machine.
        var dice = new Random(1);
        for (var kill = 0; kill < Kills; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Pilot).Assembly.Location, Command, App.DataFolder])
            {
                RedirectStandardOutput = true,
            };
            using var saver = Process.Start(start)!;
            // Blocks until the child has finished its first round, so there is a number to compare
            // with. ReadLine drops the line end, which is put back for the split below.
            var reports = saver.StandardOutput.ReadLine() + "\n";
            Thread.Sleep(dice.Next(15));
            pilot.Check(!saver.HasExited, "it is still saving");
            saver.Kill();
            reports += saver.StandardOutput.ReadToEnd();
            saver.WaitForExit();

            // The piece after the last line end is empty or a number cut short, so the one before
            // it is the last complete line. Both "4\n5\n" and "4\n5\n6" give 5.
            var finished = int.Parse(reports.Split('\n')[^2]);
            pilot.Boot();
            // The child may have written the next number without having printed it, so each file
            // may be one ahead. After a printed 5, both 5 and 6 are right.
            pilot.CheckBetween(finished, finished + 1, Preferences.GetInt(Count));
            pilot.CheckBetween(finished, finished + 1, Read(CoinsFile.Name, file => CoinsFile.Decode(file).Coins));
            pilot.CheckBetween(finished, finished + 1, Read(GlobalDataHandler.gameStateFileName, CountInList));
        }
        // Over the whole series of kills no file may have been set aside as damaged.
        pilot.CheckEqual(0, Directory.GetFiles(App.DataFolder, "*.damaged*").Length);
    }

    /// <summary>The robot game's coins are killed with the process unless they are already on disk.</summary>
    [Playtest(Launches = 2, SlowToo = true)]
    public static void KeepsRobotCoinsEarnedJustBeforeTheKill(Pilot pilot)
    {
        const int Offer = 3000;
        if (pilot.LaunchNumber == 2)
        {
            pilot.StartRobotGame();
            pilot.CheckEqual(Offer, GlobalGameManager.Instance.GetCurrentCoins());
            pilot.CheckEqual($"{Offer}", pilot.Find<CoinsAndGemsUI>().coinsText.Text);
            return;
        }

        pilot.BeginLevel(peaceful: true);
        pilot.WaitUntil("the coin offer", () => pilot.CanClick("Claim"), seconds: 45f);
        pilot.Press(Key.Enter);
        pilot.WaitUntil("the coins are paid", () => GlobalGameManager.Instance.GetCurrentCoins() == Offer);
        pilot.Press(Key.Escape);
        pilot.Click("Home");
        pilot.WaitForScene("MainMenu");
        pilot.PullThePlug();
    }

    /// <summary>
    /// The test starts a second process that plays this same method as launch 0. Ordinary launches
    /// count from 1, so the two roles cannot be confused.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void APurchaseIsNeitherLostNorRefunded(Pilot pilot)
    {
        var knife = ItemIds.Of(WeaponNameList.Knife);
        if (pilot.LaunchNumber == ShoppingLaunch)
        {
            ClaimTheGiftAndBuy(pilot, knife);
            return;
        }

        using var shopper = Process.Start(pilot.AnotherLaunch(ShoppingLaunch))!;
        var output = "";
        // Ends at the marker, or with null when the shopper's output closes. The next check then
        // fails and shows what the shopper had printed.
        while (shopper.StandardOutput.ReadLine() is { } line && line != Bought)
            output += line + "\n";
        pilot.Check(!shopper.HasExited, "the shopper is still playing: " + output);
        shopper.Kill();
        shopper.WaitForExit();

        pilot.Boot();
        pilot.StartInCity();
        var price = SalePrice.Of(Shopping.Item(knife)).Charged;
        pilot.Check(ShopManager.Instance.BoughtAlredy(Shopping.Item(knife)), "the knife is kept");
        // The gift of 1000 less the price rules out both a refund with the knife kept and a
        // payment taken twice.
        pilot.CheckEqual(1000 - price, PlayerInfoManager.Money);
    }

    /// <summary>
    /// A process killed as the purse falls leaves what the disk held at that moment: the knife is then found bought
    /// and paid, or neither. One killed just after the exchange keeps the money that the gems paid for.
    /// </summary>
    [Playtest(Launches = 3, SlowToo = true)]
    public static void APurchaseKilledAsItIsPaidIsWholeOrUndone(Pilot pilot)
    {
        var (knife, pistol) = (ItemIds.Of(WeaponNameList.Knife), ItemIds.Of(WeaponNameList.Pistol));
        pilot.StartInCity();
        var (price, pistolPrice) = (
            SalePrice.Of(Shopping.Item(knife)).Charged,
            SalePrice.Of(Shopping.Item(pistol)).Charged
        );
        if (pilot.LaunchNumber == 1)
        {
            PlayerInfoManager.Money = 1000;
            pilot.EnterShop();
            KillAsThePurseFalls(pilot, PlayerInfoType.Money, () => pilot.Buy(knife));
        }

        if (pilot.LaunchNumber == 2)
        {
            var owned = ShopManager.Instance.BoughtAlredy(Shopping.Item(knife));
            // Either the knife is there and paid for, or it is missing and the 1000 are untouched.
            // A mixed state fails.
            pilot.CheckEqual(owned ? 1000 - price : 1000, PlayerInfoManager.Money);

            pilot.EnterShop();
            (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (pistolPrice - 350, 4);
            pilot.Select(pistol);
            pilot.Click("Trade gems");
            // Puts the state before the exchange on disk, 350 short of the pistol's price and with
            // 4 gems. The third launch expects 50 above the price, so the exchange has to save its
            // own 400, which is 100 a gem.
            PlayerInfoManager.Instance.SaveAllInfoValues();
            pilot.Click("Exchange");
            pilot.WaitUntil("the gems are paid", () => PlayerInfoManager.Gems == 0);
            pilot.PullThePlug();
        }

        pilot.CheckEqual((pistolPrice + 50, 0), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
    }

    /// <summary>Prints each number once all three files hold it.</summary>
    public static int KeepSaving(string folder)
    {
        Runtime.Start(new RuntimeOptions { DataFolder = folder });
        var (coins, list) = (Saved(CoinsFile.Name), Saved(GlobalDataHandler.gameStateFileName));

        // It gives up by itself, should its killer die first.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalMinutes < 1; )
        {
            // Goes on from the number on disk, so the count keeps rising over the kills.
            var count = Preferences.GetInt(Count) + 1;
            Preferences.SetInt(Count, count);
            Preferences.Save();
            coins.Write(CoinsFile.Encode(count, gems: 0));
            PListManager.SavePlistToFile(list, new PlistDictionary { [Count] = count });
            // Printing comes last. Moved up, it would announce a number that a file may not hold
            // yet, and the killer's lower bound would be wrong.
            Console.WriteLine(count);
        }
        return 1;
    }

    private static void ClaimTheGiftAndBuy(Pilot pilot, int item)
    {
        pilot.StartInCity();
        pilot.Press(Key.Digit1);
        pilot.Press(Key.Enter);
        pilot.WaitUntil("the gift is paid", () => PlayerInfoManager.Money == 1000);
        pilot.EnterShop();
        pilot.Buy(item);
        pilot.WaitUntil("the knife is bought", () => ShopManager.Instance.BoughtAlredy(Shopping.Item(item)));
        Console.WriteLine(Bought);
        // The killer should strike within this minute. A shopper that outlives it fails its own
        // check.
        pilot.Wait(60f);
        pilot.Check(false, "the shopper is killed");
    }

    /// <summary>Keeps the saved preferences as they stand when the value first falls, and then dies with those.</summary>
    private static void KillAsThePurseFalls(Pilot pilot, PlayerInfoType purse, Action pay)
    {
        var path = Path.Combine(App.DataFolder, Preferences.FileName);
        // Disk and memory must agree before the payment, or the snapshot could lack changes made
        // earlier.
        PlayerInfoManager.Instance.SaveAllInfoValues();
        var before = PlayerInfoManager.Instance.GetInfoValue(purse);
        byte[]? atTheFall = null;
        // Keeps the file's bytes at the first value below the starting one. Other changes assign
        // null, so the watch goes on, and later falls are ignored.
        PlayerInfoManager.Instance.AddOnValueChangedEvent(purse, value =>
            atTheFall ??= value < before ? File.ReadAllBytes(path) : null
        );
        pay();
        pilot.WaitUntil("the purse falls", () => atTheFall != null);
        // Puts the snapshot back over whatever was saved since. It has to be the last write before
        // the plug is pulled.
        File.WriteAllBytes(path, atTheFall!);
        pilot.PullThePlug();
    }

    private static SafeFile Saved(string name) => new(Path.Combine(App.DataFolder, name));

    /// <summary>
    /// A file that cannot be read gives -1. The child's counts start at 1, so this falls outside
    /// the accepted range.
    /// </summary>
    private static int Read(string name, Func<byte[], int> parse) =>
        Saved(name).TryRead(parse, out var count) ? count : -1;

    private static int CountInList(byte[] file)
    {
        PlistDictionary? table = null;
        PListManager.ParsePListFile(Encoding.UTF8.GetString(file), ref table, isFile: false);
        return table!.Read(Count, -1);
    }
}
