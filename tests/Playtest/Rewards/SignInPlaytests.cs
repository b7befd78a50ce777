/*
 * Checks the daily sign-in panel: when it opens, what it pays, and that a day is paid once. The
 * tests steer it by moving pilot.Today and opening the Game scene again, then compare Purse with a
 * copy taken before the claim. The first test runs over two launches, the second of which is
 * handled by ClaimTheSecondDay.
 */
using Playtest.Screens;
using static Content.Kit.Wording;

namespace Playtest.Rewards;

public static class SignInPlaytests
{
    private static (int Money, int Gems) Purse => (PlayerInfoManager.Money, PlayerInfoManager.Gems);
    private static bool IsOpen => DailyBonusesManager.Instance.m_Panel.IsActive;

    [Playtest(Launches = 2)]
    public static void PaysOnceADayFromTheSecondVisit(Pilot pilot)
    {
        pilot.Boot(pilot.LaunchNumber == 1 ? "en" : "zh");
        BaseProfile.SkipTraining = true;
        // Moves one day on in the first launch and two in the second, so from the same starting
        // day the launches fall on consecutive days.
        pilot.Today = pilot.Today.AddDays(pilot.LaunchNumber);
        pilot.Open("Game");
        if (pilot.LaunchNumber == 2)
        {
            ClaimTheSecondDay(pilot);
            return;
        }

        pilot.Check(!IsOpen, "the very first visit has no sign-in");
        // Same day, second visit: now the panel opens.
        pilot.Open("Game");
        pilot.LookAt("sign-in");
        var (money, gems) = Purse;
        pilot.Check(pilot.Sees("Gems: 10") && pilot.Sees("Money: 1000") && !pilot.CanClick("Close"));
        // Indexes start at 0, so 6 is the seventh day. Choosing it only previews its reward, and
        // the first day must be chosen again before claiming.
        pilot.Click(DailyBonusesManager.Instance.BonusButtonByIndex(6).Require<Button>());
        pilot.Wait(0.3f);
        pilot.Check(pilot.Sees("Money: 20000") && !pilot.Sees("Money: 1000") && !pilot.CanClick("Claim"));
        pilot.Click(DailyBonusesManager.Instance.BonusButtonByIndex(0).Require<Button>());
        pilot.Click("Claim double");
        // Doubling 1000 money and 10 gems gives 2000 and 20, and the claim closes the panel.
        pilot.Check(Purse == (money + 2000, gems + 20) && !IsOpen);

        pilot.Press(Key.Digit4);
        pilot.Wait(0.3f);
        pilot.Check(IsOpen && !pilot.CanClick("Claim"), "tomorrow's reward is only shown");
        pilot.Press(Key.Escape);
        pilot.Open("Game");
        pilot.Check(!IsOpen, "today's reward has been paid");
    }

    [Playtest]
    public static void TheSeventhDayGivesTheRifleAndTheCycleStartsAgain(Pilot pilot)
    {
        BaseProfile.SkipTraining = true;
        // Stands in for the first visit, which shows no panel, so that a single opening of the
        // scene is enough here.
        MirelTool.SetFirstGame();
        // Index 6 makes the seventh day due. After the claim the stored index is back at 0, where
        // the cycle begins.
        BaseProfile.StoreValue(6, "BonusIndex");
        pilot.Open("Game");
        var (money, gems) = Purse;
        pilot.Click("Claim");
        pilot.CheckEqual((money + 20000, gems + 200, 0), (Purse.Money, Purse.Gems, DailyBonusesManager.StoredIndex));
        // The claim pays money and gems at once, but the item arrives only after the shop has been
        // opened.
        pilot.Press(Key.L);
        pilot.WaitUntil("the shop hands it over", () =>
            ShopManager.Instance.BoughtAlredy(ShopManager.Instance.GetShopItemById(14)!.GameItem)
        );

        pilot.Today = pilot.Today.AddDays(-1);
        pilot.Open("Game");
        pilot.Check(!IsOpen, "a clock that is set back opens no claim");
    }

    /// <summary>
    /// The panel comes up as the hero sets off: his movement keys claim nothing, and Escape puts it away unclaimed, to be
    /// claimed later from the HUD's gift button.
    /// </summary>
    [Playtest]
    public static void MovementKeysClaimNothingAndEscapePutsTheClaimAway(Pilot pilot)
    {
        BaseProfile.SkipTraining = true;
        MirelTool.SetFirstGame();
        pilot.Open("Game");
        pilot.Wait(0.3f);
        var purse = Purse;
        pilot.Check(IsOpen && pilot.CanClick("Claim"));
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D])
            pilot.Press(key);
        pilot.Wait(0.3f);
        pilot.Check(IsOpen && pilot.CanClick("Claim") && Purse == purse, "the keys that move him claim nothing");

        pilot.Press(Key.Escape);
        pilot.Wait(0.3f);
        pilot.Check(!IsOpen && Purse == purse, "Escape puts the panel away unclaimed");
        pilot.Check(Mouse.IsCaptured, "and play goes on");

        // The key brings the panel back with its claim still open, unlike after a payment, when it
        // only shows the next reward. The amount is that of the first day, undoubled.
        pilot.Press(Key.Digit4);
        pilot.Wait(0.3f);
        pilot.Click("Claim");
        pilot.CheckEqual((purse.Money + 1000, purse.Gems + 10), Purse);
    }

    private static void ClaimTheSecondDay(Pilot pilot)
    {
        // Expects the second launch's panel to be open already. The second day pays 2000 money and
        // no gems, plus a baton.
        pilot.LookAt("sign-in");
        var (money, gems) = Purse;
        pilot.Click(Say("领取", "Claim"));
        pilot.CheckEqual((money + 2000, gems), Purse);

        pilot.Press(Key.L);
        pilot.LookAt("sign-in-gift");
        // The baton counts as bought once the shop is open, and the unchanged money shows that it
        // was not charged for.
        pilot.Check(ShopManager.Instance.BoughtAlredy(ShopManager.BatonId) && Purse.Money == money + 2000);
    }
}
