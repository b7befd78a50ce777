/*
 * Checks the help panel on key 5: which offers it makes, what each one gives, and the advice shown
 * after a death. Accept opens the panel, picks one offer and makes sure that play has resumed. The
 * tests note a value before accepting and compare it afterwards, with a margin where the game may
 * move the value meanwhile.
 */
using Playtest.Quests;
using Playtest.Screens;
using Playtest.Vehicles;
using static Content.Kit.Wording;

namespace Playtest.Rewards;

public static class HelpPlaytests
{
    private static IEnumerable<string> Languages => ScreenChecks.Languages;

    [Playtest(Cases = nameof(Languages))]
    public static void OffersHelpAndTheFirstVisitToAPagePays(Pilot pilot, string language)
    {
        pilot.Boot(language);
        pilot.StartInCity();
        var (hero, money, gems) = (pilot.Hero, PlayerInfoManager.Money, PlayerInfoManager.Gems);
        pilot.Press(Key.Digit5);
        pilot.LookAt("help");
        // On foot, without a firearm or a timed quest, these three offers have nothing to act on.
        // The other tests set up those conditions and then accept them.
        pilot.Check(!pilot.CanClick("Ammo") && !pilot.CanClick("VehicleRepair") && !pilot.CanClick("Time"));
        pilot.Click(Say("动态", "News"));
        pilot.Click(Say("社区", "Community"));
        pilot.Check(PlayerInfoManager.Money == money + 2000 && pilot.OpenedLinks.Count == 0 && !pilot.Sees("2000"));
        pilot.Press(Key.Escape);

        hero.Health.Set(20f);
        Accept(pilot, "Heal");
        // Healing adds a quarter of the maximum. With a maximum of 100, health goes from 20 to 45,
        // and anything up to 48 passes.
        pilot.CheckBetween(0f, 3f, hero.Health.Current - 20f - hero.Health.Max / 4f);
        hero.stats.stamina.Set(0f);
        Accept(pilot, "Stamina");
        pilot.CheckBetween(0.5f, 0.55f, hero.stats.stamina.Current / hero.stats.stamina.Max);
        Accept(pilot, "Money");
        pilot.Wait(1.1f);
        Accept(pilot, "Money");
        Accept(pilot, "Gems");
        pilot.Click(Say("收下", "Take it"));
        // The two page visits paid 2000 and the two money offers together add 600, which makes
        // 2600.
        pilot.CheckEqual((money + 2600, gems + 25), (PlayerInfoManager.Money, PlayerInfoManager.Gems));

        // Looked up before the hero dies, when the object is still inactive, hence
        // includeInactive. Single fails the test unless exactly one exists.
        var advice = Stage.FindAll<MyDead>(includeInactive: true).Single().Obj;
        hero.OnHit(DamageType.Explosion, null, 10000f, hero.Transform.Position, Vector3.Up, 0f);
        pilot.WaitUntil("the death screen is up", () => advice.Transform.Parent!.SceneObject.IsActive, 10f);
        pilot.CheckBetween(2.9f, 3.1f, pilot.WaitUntil("the advice appears", () => advice.IsActive));
        pilot.LookAt("death-advice");
        // Counted from the end of LookAt, so the advice is on screen somewhat longer than this.
        pilot.CheckBetween(2.5f, 2.8f, pilot.WaitUntil("the advice goes", () => !advice.IsActive));
    }

    [Playtest]
    public static void GiftsAndRepairsReachADriver(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Jeep);
        pilot.GetIn();
        var whole = car.Health;
        car.Hurt(0.6f * whole);
        var damaged = car.Health;
        Accept(pilot, "VehicleRepair");
        // The repair gives back half of full health, capped at full. If the damage takes 1000 down
        // to 400, the result must be 900, give or take 1.
        pilot.CheckBetween(-1f, 1f, car.Health - MathF.Min(whole, damaged + whole / 2f));

        pilot.Press(Key.Digit2);
        pilot.Click("Take it");
        pilot.Press(Key.Digit3);
        pilot.Click("Try it free");
        pilot.GetOut();
        var weapons = PlayerManager.Instance.WeaponController;
        pilot.Check(!weapons.WeaponSlotIsEmpty(1) && !weapons.WeaponSlotIsEmpty(MirelTool.TryWeaponSoltIndex));

        pilot.Press(Key.Tab);
        // The gun has to be in hand before its rounds are read and the ammunition accepted.
        pilot.Click($"Slot {MirelTool.TryWeaponSoltIndex}");
        var gun = (RangedWeapon)weapons.CurrentWeapon!;
        var rounds = gun.AmmoCount;
        Accept(pilot, "Ammo");
        pilot.Check(gun.AmmoCount > rounds);

        pilot.Press(Key.Escape);
        pilot.Click("Exit to menu");
        pilot.Click("Yes");
        pilot.WaitForScene("Menu");
        pilot.StartInCity();
        // The controller is fetched again, because the city has been started anew since the local
        // was set.
        pilot.Check(
            !MirelTool.IsTryWeapon
                && PlayerManager.Instance.WeaponController.WeaponSlotIsEmpty(MirelTool.TryWeaponSoltIndex)
        );
    }

    [Playtest]
    public static void ATimedQuestGetsAQuarterMore(Pilot pilot)
    {
        var name = NewLevels.GetNewLevels().First(quest => quest.IsTimeQwest).Name;
        pilot.StartWithOffers(name);
        pilot.TakeUp(name);
        var left = QuestPiloting.TimeLeft;
        Accept(pilot, "Time");
        // A quarter more is 1.25. With 100 seconds left, 123 to 126 passes, which allows for time
        // running off between the two readings.
        pilot.CheckBetween(1.23f, 1.26f, QuestPiloting.TimeLeft / left);
    }

    private static void Accept(Pilot pilot, string offer)
    {
        // Needs the HUD in front and the clock at normal speed, since the check below expects a
        // scale of exactly 1.
        pilot.Press(Key.Digit5);
        pilot.Click(offer);
        pilot.Check(Clock.Scale == 1f && UIGame.Instance.GamePanel.IsActive, "the game goes on");
    }
}
