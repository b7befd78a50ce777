/*
 * Plays through the packages that keys 1 to 3 open and the gem offer in the shop, checking purse,
 * weapons and clock after each step. The tests share no fields: they read the live game through
 * Purse and Weapons, so a starting value must be copied before the step that changes it. Borrow
 * takes a gun on loan for the tests that need one and returns its slot. Timings rest on Clock.Now,
 * which runs faster when Clock.Scale is raised.
 */
using Playtest.Screens;
using static Content.Kit.Wording;

namespace Playtest.Rewards;

/// <summary>The HUD's packages, and the shop's offer of gems.</summary>
public static class GiftPlaytests
{
    private static IEnumerable<string> Languages => ScreenChecks.Languages;
    private static WeaponController Weapons => PlayerManager.Instance.DefaultWeaponController;
    private static (int Money, int Gems) Purse => (PlayerInfoManager.Money, PlayerInfoManager.Gems);

    /// <summary>
    /// Key 1 first offers money and then gems, and both ways of closing the panel pay: the button
    /// the first time, Escape the second. The knife is already in hand while its panel is still
    /// open, whereas Escape on the firearm's panel turns the loan down.
    /// </summary>
    [Playtest(Cases = nameof(Languages))]
    public static void PackagesPayAsTheirPanelsClose(Pilot pilot, string language)
    {
        pilot.Boot(language);
        pilot.StartInCity();
        var (money, gems) = Purse;
        pilot.Check(Weapons.WeaponSet.SlotIsEmpty(1), "nothing is given unasked");
        pilot.LookAt("gifts");

        pilot.Press(Key.Digit1);
        pilot.LookAt("gift-money");
        pilot.Check(Purse == (money, gems) && !Mouse.IsCaptured);
        pilot.Click(Say("收下", "Take it"));
        pilot.WaitToSee("+1000 金钱");
        pilot.Press(Key.Digit1);
        pilot.Frames(5);
        pilot.Press(Key.Escape);
        pilot.WaitToSee("+25 钻石");
        pilot.Check(Clock.Scale == 1f && Mouse.IsCaptured, "the game goes on");

        pilot.Press(Key.Digit2);
        pilot.LookAt("gift-knife");
        var knife = (GameItemWeapon)pilot.Find<UiCanvas_KnifePanel>().currentItem!.GameItem;
        pilot.Check(Weapons.CurrentWeapon!.Name == knife.Weapon.Name && ShopManager.Instance.BoughtAlredy(knife));
        pilot.Press(Key.Enter);
        // Taken after the knife, so it also shows that the knife left the purse alone.
        pilot.CheckEqual((money + 1000, gems + 25), Purse);
        pilot.Press(Key.Digit3);
        pilot.LookAt("gift-firearm");
        pilot.Press(Key.Escape);
        pilot.Check(!MirelTool.IsTryWeapon && Stage.Find<WeaponPackage>() == null);
        // The knife was taken before the firearm was turned down, so its package comes back first
        // and the firearm's may need up to a second more.
        pilot.CheckBetween(
            9f,
            10f,
            pilot.WaitUntil("the knife returns", () => Stage.Find<KnifePackage>() != null, 11f)
        );
        pilot.WaitUntil("the firearm returns", () => Stage.Find<WeaponPackage>() != null, 1f);

        pilot.Press(Key.L);
        pilot.CheckEqual(0f, Clock.Scale);
        ShopManager.Instance.GetShopItem(ItemIds.FirstVip, out var entry, out var tab);
        ShopManager.Instance.JumpTo(tab, entry);
        pilot.Wait(0.3f);
        pilot.Click("Trade gems");
        pilot.LookAt("gift-offer");
        pilot.Click(Say("免费领取", "Get them free"));
        // 25 gems from the package and 25 from this offer make 50 above the starting count.
        pilot.CheckEqual(gems + 50, Purse.Gems);
        pilot.Press(Key.Escape);
        pilot.WaitUntil("the shop is closed", () => !ShopManager.IsOpen);
    }

    [Playtest]
    public static void ALoanLastsAHundredSecondsWhileThePackagesTakeTurns(Pilot pilot)
    {
        pilot.StartInCity(Places.Rooftops.First());
        var first = Borrow(pilot);
        pilot.Check(((RangedWeapon)Weapons.CurrentWeapon!).AmmoCount > 0, "the gun comes with ammunition");
        Clock.Scale = 10f;
        // A new loan may land in the same slot as the first, which would prove nothing about the
        // old gun. Borrowing goes on until the slot differs, so that an empty first slot shows the
        // earlier loan has ended.
        while (Borrow(pilot) == first) { }
        pilot.Check(Weapons.WeaponSet.SlotIsEmpty(first), "a second loan ends the first");

        var lentAt = Clock.Now;
        Clock.Scale = 10f;
        pilot.WaitUntil("the gems take their turn", () => Stage.Find<GemsPackage>() != null, 7f);
        var swappedAt = Clock.Now;
        pilot.Check(Stage.Find<MoneyPackage>() == null);
        // The limit is in unscaled seconds: at ten times speed, 98 seconds of game time pass in
        // 9.8, within the 11 allowed.
        pilot.WaitUntil("the loan is nearly over", () => Clock.Now > lentAt + 98f, 11f);
        pilot.Check(Weapons.CurrentWeapon is RangedWeapon);

        // Half a second at tenfold speed adds about 5 game seconds, taking the loan from 98 to
        // about 103. It has run out by then, but the gun goes only once the set is unlocked.
        Weapons.LockWeponSet();
        pilot.Wait(0.5f);
        pilot.Check(MirelTool.IsTryWeapon, "a locked set keeps the gun for now");
        Weapons.UnlockWeponSet();
        pilot.Frames(2);
        pilot.Check(
            Weapons.CurrentWeapon is MeleeWeapon && Weapons.WeaponSet.SlotIsEmpty(MirelTool.TryWeaponSoltIndex)
        );
        Clock.Scale = 10f;
        pilot.WaitUntil("the money is back", () => Stage.Find<MoneyPackage>() != null, 7f);
        pilot.CheckBetween(59.5f, 60.5f, Clock.Now - swappedAt);
    }

    [Playtest]
    public static void ASecondLoanEndsTheFirstWhileTheHeroIsAway(Pilot pilot)
    {
        pilot.StartInCity();
        Borrow(pilot);
        PlayerManager.Instance.SwitchPlayer(HeroTemplates.Robot);
        pilot.Click(nameof(WeaponPackage), seconds: 11f);
        pilot.Click("Try it free");
        pilot.Wait(0.5f);
        // The loan is taken while the robot is played, yet it is counted in the default hero's
        // set. Slot 0 is left out; one filled slot among the rest means the second gun replaced
        // the first.
        var slots = PlayerManager.Instance.DefaultWeaponController.WeaponSet.Slots;
        pilot.CheckEqual(1, slots.Skip(1).Count(slot => slot.WeaponPrefab != null));
    }

    [Playtest(Launches = 2)]
    public static void QuittingEndsALoan(Pilot pilot)
    {
        pilot.StartInCity();
        if (pilot.LaunchNumber == 1)
            Borrow(pilot);
        else
            pilot.Check(Weapons.WeaponSet.Slots.Skip(1).All(slot => slot.WeaponPrefab == null), "the hero is unarmed");
    }

    /// <summary>Returns the slot of the gun.</summary>
    private static int Borrow(Pilot pilot)
    {
        // Remembered and put back at the end, so a caller that has sped up the clock keeps its
        // speed through the panel.
        var scale = Clock.Scale;
        pilot.Click(nameof(WeaponPackage), seconds: 11f);
        var gun = (GameItemWeapon)pilot.Find<UiCanvas_WeaponPanel>().currentItem!.GameItem;
        pilot.Click("Try it free");
        pilot.Check(Weapons.CurrentWeapon!.Name == gun.Weapon.Name && !ShopManager.Instance.BoughtAlredy(gun));
        Clock.Scale = scale;
        return MirelTool.TryWeaponSoltIndex;
    }
}
