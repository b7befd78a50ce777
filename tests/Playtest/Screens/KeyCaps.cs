using Playtest.Arena;
using Playtest.Shop;
using static Playtest.Shop.Shopping;

namespace Playtest.Screens;

/// <summary>A keyboard player reads on each button which key presses it, and that key does.</summary>
public static class KeyCaps
{
    [Playtest]
    public static void TheMenusButtonsShowTheirKeys(Pilot pilot)
    {
        pilot.StartInMenu();
        string[] buttons = ["Play", "Levels", "New game", "Settings", "Credits", "Quit"];
        string[] corner = ["Achievements", "Language", "Next track", "Robot game"];
        pilot.CheckEqual(
            "Enter L N S C Esc A G M R",
            string.Join(' ', buttons.Concat(corner).Select(button => pilot.KeyShownOn(button) ?? "none"))
        );
        pilot.Shot("menu-keys");

        pilot.Press(Key.L);
        pilot.WaitUntil("the levels are shown", () => pilot.CanClick("1"));
        pilot.Press(Key.Escape);
        pilot.Press(Key.S);
        pilot.WaitUntil("the settings are shown", () => pilot.CanClick("Sound switch"));
        pilot.Press(Key.Escape);

        pilot.WaitUntil("the menu is back", () => pilot.CanClick("Quit"));
        pilot.Press(Key.Escape);
        pilot.Press(Key.Enter);
        pilot.Check(App.QuitRequested, "Escape asks whether to quit, and Enter says yes");
    }

    [Playtest]
    public static void TheShopsTabsAndBuyButtonShowTheirKeys(Pilot pilot)
    {
        pilot.StartRich();
        pilot.EnterShop();
        var tabs = Till.GetShopCategores();
        pilot.CheckEqual(
            "1 2 3 4 5 6 7 8 9 0 -"[..(2 * tabs.Count - 1)],
            string.Join(' ', tabs.Select(tab => ScreenReading.KeyShownOn(tab.Require<Control>()) ?? "none"))
        );

        pilot.Check(Till.GetShopItem(ItemIds.HealthKit, out _, out var kits), "the kits have a tab");
        pilot.Check(tabs.IndexOf(kits!) < 9);
        pilot.Press(Key.Digit1 + tabs.IndexOf(kits!));
        pilot.CheckEqual(kits, Till.activeCategory);
        pilot.Select(ItemIds.HealthKit);
        pilot.CheckEqual("Enter", pilot.KeyShownOn("Buy"));
        pilot.Shot("shop-keys");

        var held = Till.GetBIValue(Item(ItemIds.HealthKit));
        pilot.Press(Key.Enter);
        pilot.Check(Till.GetBIValue(Item(ItemIds.HealthKit)) > held, "Enter buys the kit");
    }

    [Playtest]
    public static void TheArenasButtonsShowTheirKeys(Pilot pilot)
    {
        pilot.StartAtTheArena();
        (WaveRouletteController.Instance!.Spins, SurvivalRouletteController.Instance!.Spins) = (1, 1);
        pilot.WalkIntoTheHall();
        var (waves, survival) = (WaveRouletteController.Instance!, SurvivalRouletteController.Instance!);
        var cards = pilot.Find<ChooseGameModePanel>().m_GameModeButtons;
        pilot.CheckEqual(
            "1 2 R Y Enter Esc",
            string.Join(
                ' ',
                cards
                    .Select(card => card.Button)
                    .Concat(new[] { waves.m_ShowButton, survival.m_ShowButton })
                    .Select(button => ScreenReading.KeyShownOn(button) ?? "none")
                    .Concat(new[] { "Fight", "Leave" }.Select(button => pilot.KeyShownOn(button) ?? "none"))
            )
        );
        pilot.Shot("arena-keys");

        pilot.Press(Key.Digit2);
        pilot.CheckEqual(cards[1].Mode, Manager.CurrentMod);
        pilot.Press(Key.Y);
        pilot.WaitToSee("You have 1 spin");
        pilot.CheckEqual("L", pilot.KeyShownOn("Luck up"));
        pilot.Wait(0.3f);
        pilot.Shot("roulette-keys");
        var luck = pilot.Find<RoulettePanel>().m_LuckPanel;
        pilot.Press(Key.L);
        pilot.Check(luck.IsActive, "L offers more luck");
        pilot.Press(Key.Escape);
        pilot.Check(!luck.IsActive);
        pilot.Press(Key.Escape);

        ArenaTutorial.State = ArenaTutorial.TutorialState.ClickTutorial;
        pilot.WaitUntil("the lesson is offered", () => pilot.CanClick("Tutorial"));
        pilot.CheckEqual("T", pilot.KeyShownOn("Tutorial"));
        pilot.Press(Key.T);
        pilot.WaitUntil("the lesson begins", () => WaitingPanelController.Instance.IsActivate);
    }
}
