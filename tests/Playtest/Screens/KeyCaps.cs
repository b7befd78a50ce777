/*
 * Checks for the menus, the pause, the shop, the arena and the robot game that buttons show the
 * right key, and that pressing a key does its button's work. Each playtest reads the keys of a
 * whole row of buttons into one string, compares it with the expected row, then presses some of
 * them and waits for the result. The steps build on one another: a key means different things on
 * different screens, so a screen must be open, or closed again, before the next press.
 */
using Playtest.Arena;
using Playtest.Hero;
using Playtest.Quests;
using Playtest.RobotGame;
using Playtest.Shop;
using static Playtest.Quests.QuestPiloting;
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
        // The keys are read in the order of the two lists, six for the menu and four for the
        // corner. A button without a key reads as "none", so it fails in its own place and doesn't
        // shift the others.
        pilot.CheckEqual(
            "Enter L N S C Esc A G M R",
            string.Join(' ', buttons.Concat(corner).Select(button => pilot.KeyShownOn(button) ?? "none"))
        );
        foreach (var button in buttons.Concat(corner))
            pilot.Check(pilot.KeyLiesInside(button), $"the key of \"{button}\" lies inside it, clear of its words");
        pilot.Shot("menu-keys");

        pilot.Press(Key.L);
        pilot.WaitUntil("the levels are shown", () => pilot.CanClick("1"));
        pilot.Press(Key.Escape);
        pilot.Press(Key.S);
        pilot.WaitUntil("the settings are shown", () => pilot.CanClick("Sound switch"));
        pilot.Press(Key.Escape);

        // Escape also closes the settings, so the menu must be back before the next Escape can
        // stand for Quit.
        pilot.WaitUntil("the menu is back", () => pilot.CanClick("Quit"));
        pilot.Press(Key.Escape);
        pilot.Press(Key.Enter);
        pilot.Check(App.QuitRequested, "Escape asks whether to quit, and Enter says yes");
    }

    [Playtest]
    public static void TheLevelsThePauseAndTheHelpShowTheirKeys(Pilot pilot)
    {
        pilot.StartInMenu();
        pilot.Press(Key.L);
        pilot.WaitUntil("the levels are shown", () => pilot.CanClick("1"));
        pilot.CheckEqual(
            "1 2 3 4 5 6 7 8 9 0",
            KeysOn(Stage.FindAll<LevelButtonController>().Select(level => level.Button))
        );
        pilot.Wait(0.5f);
        pilot.Shot("levels-keys");
        pilot.Press(Key.Digit1);
        pilot.WaitForScene("Game");
        pilot.Wait(1f);
        // The quest list needs a row to read, so he takes up the offered quest that starts nearest
        // to him.
        var nearest = Book
            .AllQwests.Where(quest => quest.IsOffered)
            .MinBy(quest => Vector3.Distance(quest.StartPosition, pilot.HeroPlace))!;
        pilot.TakeUp(nearest.Name);

        pilot.Press(Key.Escape);
        string[] entries = ["Map", "Quests", "Settings", "Upgrades", "Achievements", "Exit to menu"];
        pilot.CheckEqual("M Q S U A E", string.Join(' ', entries.Select(entry => pilot.KeyShownOn(entry) ?? "none")));
        pilot.Wait(0.5f);
        pilot.Shot("pause-keys");
        pilot.Press(Key.Q);
        pilot.WaitToSee("Click a quest to make the arrow follow it");
        pilot.Wait(0.5f);
        // Rows that are hidden or hold no quest are left out, so the first one left is the quest
        // under way, with 1 to pick it and W on its Cancel button.
        var rows = Stage.FindAll<QwestUIRecord>().Where(row => row.Qwest != null && row.IsActive).ToList();
        pilot.Check(rows.Count > 0, "a quest is under way");
        pilot.CheckEqual("1", ScreenReading.KeyShownOn(rows[0].Require<Control>()));
        pilot.CheckEqual(
            "W",
            ScreenReading.KeyShownOn(
                rows[0].GetAllInChildren<Button>().Single(button => button.SceneObject.Name == "Cancel")
            )
        );
        pilot.Shot("quests-keys");
        // The quest is kept before W is pressed, so that the wait asks the quest itself and
        // doesn't depend on what its row holds afterwards.
        var quest = rows[0].Qwest!;
        pilot.Press(Key.W);
        pilot.WaitUntil("the quest is given up", () => !quest.IsActive);
        pilot.Wait(0.5f);
        // Both ways must end at the pause with Resume in reach, since U is pressed there next.
        if (IsTalking) // he stands in its light, which offers it again at once
        {
            pilot.ReadOn();
            pilot.Press(Key.Escape);
            pilot.WaitUntil("the pause is back", () => pilot.CanClick("Resume"));
        }
        else
            pilot.Press(Key.Escape);
        pilot.WaitUntil("the pause is back", () => pilot.CanClick("Resume"));

        pilot.Press(Key.U);
        pilot.WaitUntil("the upgrades are shown", () => pilot.CanClick("Raise Health"));
        string[] tabs = ["Body", "Melee", "Firearms", "Flight", "Driving", "Defence", "Luck"];
        pilot.CheckEqual("1 2 3 4 5 6 7", string.Join(' ', tabs.Select(tab => pilot.KeyShownOn(tab) ?? "none")));
        // The digits already belong to the tabs, so the upgrades within a tab go by letters.
        pilot.CheckEqual(
            "Q W E",
            KeysOn(
                new[] { "Raise Health", "Raise HealthRegeneration", "Raise Stamina" }.Select(
                    ScreenChecks.Named<Control>
                )
            )
        );
        pilot.Press(Key.Digit2);
        // The body tab's Raise Health has to go out of reach, which shows that 2 changed the tab.
        pilot.WaitUntil("the melee tab is open", () => !pilot.CanClick("Raise Health") && pilot.Sees("Melee"));
        pilot.Wait(0.5f);
        pilot.Shot("upgrades-keys");
        pilot.Press(Key.Escape);
        pilot.WaitUntil("the game goes on", () => Clock.Scale == 1f && UIGame.Instance.GamePanel.IsActive);
        pilot.WaitUntil("the game goes on", () => Clock.Scale == 1f && UIGame.Instance.GamePanel.IsActive);

        pilot.Press(Key.Digit5);
        pilot.WaitUntil("help is offered", () => pilot.CanClick("Heal"));
        // These four are looked up by name and their keys are not in one run: Money follows
        // Stamina with 6, not 3.
        pilot.CheckEqual(
            "1 2 6 7",
            KeysOn(new[] { "Heal", "Stamina", "Money", "Gems" }.Select(ScreenChecks.Named<Control>))
        );
        pilot.Wait(0.5f);
        pilot.Shot("help-keys");
        pilot.Press(Key.Digit1);
        pilot.WaitUntil("the game goes on", () => Clock.Scale == 1f && UIGame.Instance.GamePanel.IsActive);
    }

    [Playtest]
    public static void TheShopsTabsAndBuyButtonShowTheirKeys(Pilot pilot)
    {
        pilot.StartRich();
        pilot.EnterShop();
        var tabs = Till.GetShopCategores();
        // The row is cut to the number of tabs: n keys with the spaces between them take 2n - 1
        // characters, so 9 tabs give 17 and end at "9". It has room for 11 tabs; with more, the
        // cut itself throws.
        pilot.CheckEqual(
            "1 2 3 4 5 6 7 8 9 0 -"[..(2 * tabs.Count - 1)],
            string.Join(' ', tabs.Select(tab => ScreenReading.KeyShownOn(tab.Require<Control>()) ?? "none"))
        );

        pilot.Check(Till.GetShopItem(ItemIds.HealthKit, out var kit, out var kits), "the kits have a tab");
        // The tab's key is counted up from Digit1, so an index of 2 gives Digit3 and 8 gives
        // Digit9. An index of 9 would run past the digits, hence the bound.
        pilot.Check(tabs.IndexOf(kits!) < 9);
        pilot.Press(Key.Digit1 + tabs.IndexOf(kits!));
        pilot.CheckEqual(kits, Till.activeCategory);
        // Entries under the same parent as the kit share its shelf, and the letters go by their
        // order there.
        var shelf = Till.ListShopItems.Where(entry => entry.Transform.Parent == kit!.Transform.Parent);
        pilot.CheckEqual(
            "Q W E",
            string.Join(' ', shelf.Select(entry => ScreenReading.KeyShownOn(entry.Require<Control>()) ?? "none"))
        );
        // W moves the choice to the armour first, so that Q must really bring it back to the kit.
        pilot.Press(Key.W);
        pilot.CheckEqual(ItemIds.BodyArmour, Till.currentItem!.Id);
        pilot.Press(Key.Q);
        pilot.CheckEqual(ItemIds.HealthKit, Till.currentItem!.Id);
        pilot.CheckEqual("Enter", pilot.KeyShownOn("Buy"));
        pilot.Shot("shop-keys");

        // The count is taken before Enter, since only a rise proves the purchase, whatever he held
        // at the start.
        var held = Till.GetBIValue(Item(ItemIds.HealthKit));
        pilot.Press(Key.Enter);
        pilot.Check(Till.GetBIValue(Item(ItemIds.HealthKit)) > held, "Enter buys the kit");

        var knife = Item(ItemIds.Of(WeaponNameList.Knife));
        pilot.Check(Till.GetShopItem(knife.ID, out _, out var blades), "the knife has a tab");
        pilot.Press(Key.Digit1 + tabs.IndexOf(blades!));
        pilot.Press(Key.Q);
        pilot.CheckEqual(knife, Till.currentItem!.GameItem);
        pilot.Press(Key.Enter);
        pilot.Wait(0.5f);
        var slots = Stage.FindAll<DialogSlotHelper>().Where(slot => slot.IsActive).ToList();
        // Taking Digit0 from a key leaves its number, Digit3 becoming 3, so the expected row
        // follows however many slots are shown.
        pilot.CheckEqual(
            string.Join(' ', NumberKeys.InOrder.Take(slots.Count).Select(key => key - Key.Digit0)),
            KeysOn(slots.Select(slot => slot.Button))
        );
        pilot.Shot("slot-keys");
        // The last slot that is usable and needn't be bought first is taken, and its place in the
        // row picks the key. With no such slot the index is -1 and ElementAt throws.
        var free = slots.FindLastIndex(slot => slot.Button.IsUsable && !slot.BuyFirst);
        pilot.Press(NumberKeys.InOrder.ElementAt(free));
        pilot.WaitUntil("he carries the knife", () => StuffManager.Instance.AlredyEquiped(knife));
    }

    [Playtest]
    public static void TheArenasButtonsShowTheirKeys(Pilot pilot)
    {
        // Both roulettes get one spin before he walks in. The survival one is used up below: it
        // must announce 1 spin and stand at 0 once the lever is let go.
        pilot.StartAtTheArena();
        (WaveRouletteController.Instance!.Spins, SurvivalRouletteController.Instance!.Spins) = (1, 1);
        pilot.WalkIntoTheHall();
        var (waves, survival) = (WaveRouletteController.Instance!, SurvivalRouletteController.Instance!);
        var cards = pilot.Find<ChooseGameModePanel>().m_GameModeButtons;
        // The row joins three sources in order: the two mode cards, the two roulette buttons, then
        // Fight and Leave, found by name.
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
        foreach (var card in cards)
            pilot.Check(ScreenReading.KeyLiesInside(card.Button), $"the key of {card.Mode.Name} lies inside its card");
        foreach (var button in new[] { waves.m_ShowButton, survival.m_ShowButton })
        {
            // Only direct children of the button are searched, and First throws if none has the
            // name.
            Rect Part(string name) =>
                button
                    .Transform.Children.First(child => child.SceneObject.Name == name)
                    .SceneObject.Require<UiRect>()
                    .ScreenRect;
            pilot.Check(!Part("Count").Overlaps(Part("Key")), "the spins count leaves the roulette's key in sight");
        }
        pilot.Shot("arena-keys");

        pilot.Press(Key.Digit2);
        // Keys count from 1 and cards from 0, so 2 must choose cards[1].
        pilot.CheckEqual(cards[1].Mode, Manager.CurrentMod);
        pilot.Press(Key.Y);
        pilot.WaitToSee("You have 1 spin");
        pilot.CheckEqual("L", pilot.KeyShownOn("Better odds"));
        pilot.Wait(0.3f);
        pilot.Shot("roulette-keys");
        var wheel = pilot.Find<RoulettePanel>();
        var luck = wheel.m_LuckPanel;
        pilot.Press(Key.L);
        pilot.Check(luck.IsActive, "L offers more luck");
        pilot.Wait(0.3f);
        var offers = luck.GetAllInChildren<LuckUpButton>().Select(offer => offer.Require<Control>()).ToList();
        // The expected row is counted from the offers found, so with none at all two empty strings
        // would match; the check for at least two rules that out.
        pilot.CheckEqual(
            string.Join(' ', Enumerable.Range(1, offers.Count)),
            string.Join(' ', offers.Select(offer => ScreenReading.KeyShownOn(offer) ?? "none"))
        );
        pilot.Check(offers.Count >= 2, "at least two prizes can be favoured");
        pilot.Shot("luck-keys");
        pilot.Press(Key.Escape);
        pilot.Check(!luck.IsActive);

        var lever = wheel.m_Slider.Handle!;
        pilot.CheckEqual("Space", lever.GetInChildren<Label>()?.ShownText);
        pilot.Hold(Key.Space, 0.6f);
        // The spin is spent as the wheel starts, not when the prize is won, so both are checked
        // while it still turns.
        pilot.Check(wheel.IsSpinning && survival.Spins == 0, "Space held and let go pulls the lever and spins");
        pilot.WaitToSee("You won", seconds: 30f);
        pilot.Press(Key.Enter);
        pilot.WaitUntil("the prize is taken", () => !wheel.m_GetPrizePanel.IsActive);
        pilot.Press(Key.Escape);

        // The lesson's state is set directly, which brings up its button without playing up to it.
        ArenaTutorial.State = ArenaTutorial.TutorialState.ClickTutorial;
        pilot.WaitUntil("the lesson is offered", () => pilot.CanClick("Tutorial"));
        pilot.CheckEqual("T", pilot.KeyShownOn("Tutorial"));
        pilot.Press(Key.T);
        pilot.WaitUntil("the lesson begins", () => WaitingPanelController.Instance.IsActivate);
    }

    [Playtest]
    public static void TheRobotGamesMenusShowTheirKeys(Pilot pilot)
    {
        pilot.StartRobotGame();
        string[] front = ["Play", "Garage", "Shop", "Achievements", "Daily", "Rate", "MoreGames"];
        pilot.CheckEqual("Enter G S A D R M", string.Join(' ', front.Select(name => pilot.KeyShownOn(name) ?? "none")));
        pilot.Shot("robot-menu-keys");

        pilot.ClickThrough("Play", "Select");
        pilot.CheckEqual("C", pilot.KeyShownOn("Change"));
        // C goes back to the choice of robot, so Select has to be clicked again on the way to the
        // modes.
        pilot.Press(Key.C);
        pilot.WaitUntil("the robots are on show again", () => pilot.CanClick("Select"));
        pilot.ClickThrough("Select", "Continue", "Select", "Continue");
        pilot.CheckEqual(
            "1 2 3",
            string.Join(
                ' ',
                new[] { "CAREER", "SURVIVALLOCKED", "Challenge" }.Select(name => pilot.KeyShownOn(name) ?? "none")
            )
        );
        pilot.Shot("robot-mode-keys");

        pilot.Press(Key.Digit1);
        pilot.WaitUntil("the levels are listed", () => pilot.CanClick("Start"));
        pilot.Wait(0.5f);
        // There are ten digit keys, so only the first ten levels are read, the tenth on 0.
        var levels = Stage.FindAll<Game.RobotGame.LevelUIButton>().Take(10).Select(level => level.lvlButton);
        pilot.CheckEqual("1 2 3 4 5 6 7 8 9 0", KeysOn(levels));
        pilot.Shot("robot-level-keys");
    }

    /// <summary>
    /// Keeps the order of the controls given, and writes "none" for one without a key, so a gap
    /// shows up in the compared row.
    /// </summary>
    private static string KeysOn(IEnumerable<Control> controls) =>
        string.Join(' ', controls.Select(control => ScreenReading.KeyShownOn(control) ?? "none"));
}
