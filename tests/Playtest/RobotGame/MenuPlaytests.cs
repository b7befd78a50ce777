/*
 * Walks the robot game's menus by mouse and keyboard and checks what they show, sell, pay out and
 * remember. The tests start at the front screen or the splash, click controls by name, and compare
 * the purse, the chosen indices and the preferences with expected values. Click sequences depend
 * on the screen that the previous step left open, so steps can't be reordered freely. Tests with
 * two launches use the second to check what the first one saved.
 */
using Content.RobotGame;

namespace Playtest.RobotGame;

using Game.Overlay.Robot;
using Game.RobotGame;

/// <summary>The robot game's splash, front screen, carousels and rewards.</summary>
public static class MenuPlaytests
{
    private static string[] Languages => ["en", "zh"];
    private static GlobalGameManager Store => GlobalGameManager.Instance;
    /// <summary>
    /// Read afresh at each use, because the robots and the vehicles have carousels of their own and
    /// the instance is the one created last.
    /// </summary>
    private static TelkSelectorManager Carousel => TelkSelectorManager.Instance!;

    [Playtest(Cases = nameof(Languages))]
    public static void EveryScreenIsReachedAndLeftWithTheMouse(Pilot pilot, string language)
    {
        // The clicks lead from the screen of the previous call to the one named, so the first of
        // them often closes the old screen. Overflowing labels are joined into a string that must
        // be empty, which puts the offending text into the failure.
        void Look(string name, params string[] clicks)
        {
            pilot.ClickThrough(clicks);
            pilot.Wait(0.5f);
            pilot.Shot($"robot-{language}-{name}");
            pilot.CheckEqual(
                "",
                string.Join(", ", Stage.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text)),
                "the text that spills over"
            );
        }

        pilot.Boot(language);
        pilot.Open("Splash");
        pilot.Wait(2f);
        Look("splash");
        pilot.Check(pilot.Sees("初始化警察电台"));
        pilot.WaitToSee("紧急调度员就位");
        // Timed from the scene's load, so the waits and the picture taken above are part of the
        // five seconds.
        pilot.CheckBetween(5f, 5.3f, Clock.SinceSceneLoad);
        pilot.Check(pilot.Find<Slider>() is var bar && bar.Value == bar.Max, "the slider is full");
        pilot.CheckBetween(3.9f, 4.1f, pilot.WaitUntil("the last line", () => pilot.Sees("机器人警察出动")));
        pilot.WaitForScene("MainMenu", seconds: 30f);
        Look("front");
        const string State = GlobalDataHandler.gameStateFileName;
        // Compared before any choice or purchase is made, while the saved state must still equal
        // the one that ships as an asset.
        pilot.CheckEqual(Assets.Load<string>(State), File.ReadAllText(Path.Combine(App.DataFolder, State)));
        Look("exit", "Exit");
        Look("coins", "No", "AddCoins");
        Look("shop", "Close", "Shop");
        Look("achievements", "Close", "Achievements");
        Look("calendar", "Close", "Daily");
        Look("robots", "Close", "Play");
        Look("robot-locked", "Previous");
        Look("robot-chosen", "Next", "Select");
        Look("vehicles", "Continue", "Next");
        Look("modes", "Previous", "Select", "Continue");
        Look("survival-offer", "SURVIVALLOCKED");
        Look("levels", "DONTBUY", "CAREER");
        Look("garage", "Back", "Back", "Change", "Back", "Change", "Back", "Garage");
        Look("garage-hint", "play");
        Look("cars", "ok", "garage", "Next");
        Look("hangar-notice", "Onward");
        Look("hangar", "close", "Next", "Next");
        Look("arena", "Back", "Arena", "Arena1");
        Look("garage-shop", "Back", "shop");
        pilot.Click("GetGift");
        pilot.Wait(1f);
        Look("gift");
        pilot.ClickThrough("Close", "NoThanks", "Home");
        pilot.GoToModes();
        Look("try-skin", "CAREER", "关卡 1", "CheckBox");
    }

    [Playtest]
    public static void EscapeAsksToQuitOnTheFrontScreenOnly(Pilot pilot)
    {
        pilot.StartRobotGame();
        pilot.Check(SoundManager.Instance.bgAmbientCity.IsPlaying);
        // Each round must end on the front screen, or the next click would not find its button.
        foreach (var screen in (string[])["Play", "Shop", "Garage"])
        {
            pilot.Click(screen);
            pilot.Press(Key.Escape);
            pilot.Check(pilot.CanClick("Play") && !pilot.CanClick("Yes"), $"Escape only leaves {screen}");
        }

        // The first press opens the question, the second closes it and the third opens it again.
        // Checking after the second proves that Escape also takes the question back.
        pilot.Press(Key.Escape);
        pilot.Press(Key.Escape);
        pilot.Check(!pilot.CanClick("Yes"));
        pilot.Press(Key.Escape);
        pilot.Check(pilot.Sees("Close the whole game?"), "the question says that the open city closes too");
        pilot.Press(Key.Enter);
        pilot.Check(App.QuitRequested, "Enter answers the question as its key shows");
    }

    [Playtest(Launches = 2)]
    public static void CarouselsSellWhatIsOnShow(Pilot pilot)
    {
        pilot.StartRobotGame();
        if (pilot.LaunchNumber == 2)
        {
            pilot.CheckPurse(2000, 0);
            // Previous wraps from robot 0 to the last, 4. Two steps of Next reach vehicle 2.
            // Select works on them only if the first launch's unlocking was kept.
            pilot.ClickThrough("Play", "Previous", "Select", "Continue", "Next", "Select", "Change", "Next", "Select");
            pilot.CheckEqual((4, 2), (Store.GetCurrentRobotIndex(), Store.GetCurrentCarIndex()));
            return;
        }

        // An index of 3 set from outside must not last: opening the carousel puts the choice back
        // to robot 0.
        Store.SetCurrentRobotIndex(3);
        pilot.Click("Play");
        pilot.CheckEqual(0, Store.GetCurrentRobotIndex());

        // The vehicles are visited first, so that they are the carousel created last.
        pilot.ClickThrough("Select", "Continue", "Back", "Change");
        var near = Camera.Main!.Transform.Position.X;
        pilot.Press(Key.Left);
        pilot.Wait(1f);
        pilot.Check(
            Carousel.IndexSelected == 4 && Camera.Main!.Transform.Position.X > near + 0.5f,
            "the camera backs off for the last robot"
        );
        pilot.ClickThrough("Coins", "Lock");
        pilot.Check(pilot.Sees("10000") && !pilot.CanClick("Select"));

        // The purse starts empty: 19000 here and 3000 from the claimed offer, less 10000 for the
        // robot, leave 12000. The vehicle takes another 10000, which leaves 2000.
        Store.AddToCoins(19000);
        pilot.ClickThrough("AddCoins", "Claim", "Lock");
        pilot.CheckPurse(12000, 0);
        pilot.ClickThrough("Select", "Continue", "Next", "Coins");
        pilot.CheckPurse(2000, 0);
        pilot.ClickThrough("Next", "Video", "OK");
        pilot.Check(pilot.CanClick("Select") && !Preferences.HasKey("fc5"));
    }

    [Playtest]
    public static void ADrivenCarouselFollowsTapsAndDrags(Pilot pilot)
    {
        // Calls the carousel's click handling once a frame without end, and so stands in for a
        // caller that polls it.
        static IEnumerator Drive()
        {
            for (; ; )
            {
                Carousel.SelectbyClick();
                yield return null;
            }
        }

        pilot.StartRobotGame();
        pilot.Click("Play");
        (Carousel.DragSpeed, Carousel.Onclick) = (10f, ActionOnCLick.SelectSelected);
        Carousel.StartRoutine(Drive());

        pilot.ClickAt(new(300f, 100f));
        pilot.CheckEqual(0, Carousel.IndexSelected, "the item after a tap on the ground");
        // A drag of 720 pixels to the left moves two items on, from 0 to 2. The same distance back
        // returns the carousel before its layout is changed.
        pilot.Drag(new(1300f, 800f), new(580f, 800f));
        pilot.CheckEqual(2, Carousel.IndexSelected);
        pilot.Drag(new(580f, 800f), new(1300f, 800f));

        // A line is not moved by the drag: the item is the one that it stands at.
        var (layout, home) = (Carousel.circleS, Carousel.Transform.Position);
        (layout.Type, Carousel.linear) = (TelkSelectorEditor.SelectorType.Linear, Vector3.UnitZ);
        // Moved before the drag, since the item is picked from where the carousel stands and not
        // from the 100 pixels dragged.
        Carousel.Transform.Position = Vector3.Back * (1.4f * layout.Radius);
        pilot.Drag(new(1300f, 800f), new(1200f, 800f));
        pilot.CheckEqual(3, Carousel.IndexSelected);
        (Carousel.Transform.Position, Carousel.IndexSelected) = (home, 0);
        pilot.Wait(1f);

        pilot.ClickAt(Display.Centre);
        pilot.Check(Carousel.GlobalVariables.ItemSelected != null, "a tap on the robot chooses it");
    }

    /// <summary>The menu's scene binds neither of these, but both need its managers.</summary>
    [Playtest]
    public static void TheThumbnailListAndThePlainMenuWork(Pilot pilot)
    {
        pilot.StartRobotGame();
        var menu = MainUIHandler.instance!;
        menu.allThumbs =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(_ => new UILevelSelectThumb { lockImage = new SceneObject("Lock").Add<Picture>() }),
        ];
        // With 1 as the highest level, thumbs 0 and 1 lose their locks while 2 and 3 keep them.
        TelkGlobalGameManager.Instance.forceSetHighestLevel(1);
        menu.lspShowLevelSelectPanel();
        pilot.Check(menu.allThumbs.Select(thumb => thumb.lockImage.IsActive).SequenceEqual([false, false, true, true]));
        menu.currentlySelectedThumb = 2;
        menu.lspNextButtonPressed();
        pilot.Check(TelkGlobalGameManager.Instance.currentLevel == 2 && pilot.CanClick("Select"));

        var plain = new SceneObject("Plain menu").Add(
            new MainMenuManager { exitPanel = new("Exit"), loadingPanel = new("Loading") }
        );
        plain.Stay();
        pilot.Check(!plain.exitPanel.IsActive);
        pilot.Press(Key.Escape);
        pilot.Check(plain.exitPanel.IsActive);
        plain.OnPlay();
        pilot.WaitForScene("Gameplay");
    }

    [Playtest]
    public static void TheMissionBonusOpensTheSecondRobot(Pilot pilot)
    {
        // Set before the game starts, so that the front screen finds the bonus waiting; taking it
        // moves the value on to 2.
        Preferences.SetInt("Bonus", 1);
        pilot.StartRobotGame();
        pilot.Shot("robot-bonus");
        pilot.ClickThrough("OK", "Play", "Next", "Select", "Continue", "Next");
        // By now the carousel is the vehicles', and its second item is still locked: the bonus
        // opened the robot alone.
        pilot.Check(Carousel.isLocked() && Preferences.GetInt("Bonus") == 2);
    }

    [Playtest]
    public static void TheCalendarPaysOnceADay(Pilot pilot)
    {
        pilot.StartRobotGame();
        // Running totals, not daily pay: the gains are 1000, 2000, 0, 3000, 0, 5000 and 0. The
        // eighth day pays 1000 again, as the first did.
        foreach (var coins in (int[])[1000, 3000, 3000, 6000, 6000, 11000, 11000, 12000])
        {
            pilot.ClickThrough("Daily", "Claim");
            pilot.CheckPurse(coins, 0);
            pilot.ClickThrough("Close", "Daily");
            pilot.Check(!pilot.CanClick("Claim"));
            pilot.Click("Close");
            // The date moves on only after the reopened calendar has refused a second claim on the
            // same day.
            pilot.Today += TimeSpan.FromDays(1);
        }

        pilot.ClickThrough("Play", "Next");
        pilot.CheckEqual(1, Carousel.Items.Count(item => item.IsActive));
        // Robot 1 and vehicles 1 and 2 must be open to Select, although no coins were spent on
        // them.
        pilot.ClickThrough("Select", "Continue", "Next", "Select", "Change", "Next", "Select");
        pilot.CheckEqual((1, 2), (Store.GetCurrentRobotIndex(), Store.GetCurrentCarIndex()));
    }

    [Playtest]
    public static void OffersAchievementsAndTheShopShareOnePurse(Pilot pilot)
    {
        pilot.StartRobotGame();
        // Closing the coin offer pays nothing, and two claims of gems bring 50 each.
        pilot.ClickThrough("AddCoins", "Close", "AddGems", "Claim", "AddGems", "Claim");
        pilot.CheckPurse(0, 100);

        MirelTool.SetUnLockDaily();
        Store.SetCurrentLevel(3);
        Store.levelDetails.UnlockNextLevel();
        pilot.ClickThrough("Achievements", "Tick1");
        pilot.Shot("robot-achievements-open");
        pilot.ClickThrough("Double1", "Take2");
        pilot.CheckPurse(5000, 150);
        pilot.Check(!pilot.CanClick("Take1") && !pilot.CanClick("Take2") && !pilot.CanClick("Take3"));

        // 150 + 349 = 499 gems, one short of the price of 500. The single gem added later makes
        // the purchase go through and leaves none.
        Store.AddToGems(349);
        pilot.ClickThrough("Close", "Shop", "Pair4");
        pilot.WaitToSee("钻石不够!");
        pilot.Wait(0.5f);
        pilot.Shot("robot-shop-short");
        Store.AddToGems(1);
        pilot.Click("Pair4");
        pilot.CheckPurse(5000, 0);
        pilot.Check(!pilot.CanClick("Pair4") && pilot.CanClick("Pair3"));
        // Previous wraps to the last robot and then to the last vehicle, so both halves of the
        // pair must be selectable.
        pilot.ClickThrough("Close", "Play", "Previous", "Select", "Continue", "Previous", "Select");
    }

    [Playtest(Launches = 2)]
    public static void SurvivalOpensForGoodAndOnlyTheFirstLevelIsOpen(Pilot pilot)
    {
        pilot.StartRobotGame();
        pilot.GoToModes();
        // Survival is bought in the first launch alone; finding it open in the second shows that
        // the purchase was saved.
        if (pilot.LaunchNumber == 1)
        {
            pilot.Check(!pilot.CanClick("SURVIVAL"));
            pilot.ClickThrough("SURVIVALLOCKED", "BUYSURVIVAL");
        }

        pilot.Check(pilot.CanClick("SURVIVAL"));
        pilot.Click("CAREER");
        var levels = Stage.FindAll<LevelUIButton>();
        pilot.CheckEqual(RobotData.CareerLevels, levels.Count);
        // Single throws unless exactly one level can be clicked, and that one must also be marked
        // as selected.
        pilot.Check(levels.Single(level => level.lvlButton.Interactable).lvlSelectedObject.IsActive);
    }
}
