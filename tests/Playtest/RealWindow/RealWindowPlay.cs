namespace Playtest.RealWindow;

/// <summary>
/// Plays the real executable from outside. The pilot goes through the same screens without a window, and so knows where each
/// button is.
/// </summary>
public static class RealWindowPlay
{
    /// <summary>Of the picture.</summary>
    private const float ClearChange = 0.12f;

    private static readonly Rect Screen = Rect.FromCorners(Vector2.Zero, Display.Size);

    /// <summary>For a panel to come up or go on a slow machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Of the picture, by traffic and people while the hero stands still.</summary>
    private const float StandingStill = 0.05f;

    /// <summary>In the shop, where the hero or what the tab sells stands.</summary>
    private static readonly Rect Podium = Rect.FromCorners(
        Display.Size * new Vector2(0.28f, 0.4f),
        Display.Size * new Vector2(0.58f, 0.88f)
    );

    [Playtest(ScriptKind.Window)]
    public static void FirstLaunchIntoTheCityAndOut(Pilot pilot)
    {
        using var game = IntoTheCity(pilot);
        CheckMovingAndLooking(pilot, game);

        Tap(pilot, game, Key.Escape, "Escape");
        Click(pilot, game, "Exit to menu", "Yes");
        Reach(pilot, game, "Menu");
        Click(pilot, game, "Quit");
        game.Hold("Return");
        game.CheckCleanExit();
        pilot.Check(Directory.EnumerateFiles(Path.Combine(Home, "PortMeridian")).Any(), "it has saved");
    }

    /// <summary>
    /// Resuming captures the pointer over Resume; pausing again frees it in the middle of the window. A click there that
    /// went to where the pointer was captured would resume the game. D is no key of the pause menu or what it opens.
    /// </summary>
    [Playtest(ScriptKind.Window)]
    public static void AClickOnThePauseMenuLandsUnderThePointer(Pilot pilot)
    {
        using var game = IntoTheCity(pilot);
        Pause(pilot, game);
        Click(pilot, game, "Resume");
        game.MoveMouse(200);
        Pause(pilot, game);

        game.ClickWhereThePointerIs();
        pilot.CheckBetween(
            0f,
            StandingStill,
            game.ChangeBy(() => game.Hold("d", seconds: 2f)),
            "the change by running after a click on the middle of the pause menu"
        );

        game.Terminate();
        game.CheckCleanExit();
    }

    /// <summary>
    /// The map, shut with Escape, captures the pointer over the pause menu's Map; pausing again after a look frees it in
    /// the middle, over Upgrades. A hand that goes straight back to Map, in one move, and clicks, opens the map again.
    /// </summary>
    [Playtest(ScriptKind.Window)]
    public static void AClickBackOnTheButtonPressedBeforeALookLandsOnIt(Pilot pilot)
    {
        using var game = IntoTheCity(pilot);
        Pause(pilot, game);
        Click(pilot, game, "Map");
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var map = game.Snapshot();
        Tap(pilot, game, Key.Escape, "Escape");
        game.MoveMouse(200);
        Pause(pilot, game);

        Click(pilot, game, "Map");
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        pilot.CheckBetween(
            0f,
            StandingStill,
            RealGame.Change(Screen, map, game.Snapshot()),
            "the change from the map of the first click on Map to what the second opened"
        );

        game.Terminate();
        game.CheckCleanExit();
    }

    /// <summary>
    /// A key let go and pressed again between two frames is pressed twice, though it looks held throughout: M so opens
    /// the map and shuts it again.
    /// </summary>
    [Playtest(ScriptKind.Window)]
    public static void AKeyPressedAgainAsItIsLetGoActsTwice(Pilot pilot)
    {
        using var game = IntoTheCity(pilot);
        var change = game.ChangeBy(() =>
        {
            game.HoldTwice("m");
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
        });
        pilot.CheckBetween(0f, StandingStill, change, "the change by opening the map and shutting it");

        game.Terminate();
        game.CheckCleanExit();
    }

    /// <summary>
    /// L frees the pointer in the shop. A hand that sets off for a tab as it taps L, and clicks there, finds the pointer
    /// where it went and the tab under it, rather than the pointer pulled back to the middle once the shop has opened and
    /// the click fallen on the hero, or spent on a punch while the pointer was still held.
    /// </summary>
    [Playtest(ScriptKind.Window)]
    public static void AClickMadeAsTheShopOpensLandsOnTheTab(Pilot pilot)
    {
        using var game = IntoTheCity(pilot);
        var city = game.Snapshot();
        TapUntilChanged(pilot, game, Key.L, "l", Podium, city);
        var clothes = pilot.PlaceOf("Clothes");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var withTheHero = game.Snapshot();
        TapUntilChanged(pilot, game, Key.Escape, "Escape", Podium, withTheHero);
        Thread.Sleep(TimeSpan.FromSeconds(1));

        city = game.Snapshot();
        game.TapAndClick("l", clothes);
        game.WaitForChangeWithin(Podium, city, Patience);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        pilot.CheckBetween(
            0.3f,
            1f,
            RealGame.Change(Podium, withTheHero, game.Snapshot()),
            "the change on the podium by the click on Clothes"
        );

        game.Terminate();
        game.CheckCleanExit();
    }

    /// <summary>
    /// The level a slow machine gets draws the street at half the window's size, but the map that fills the screen is
    /// read like print: the edges of its blocks and streets stay a pixel sharp.
    /// </summary>
    [Playtest(ScriptKind.Window)]
    public static void TheMapStaysSharpWhereTheStreetIsDrawnSmaller(Pilot pilot)
    {
        using var game = IntoTheCity(pilot);
        var before = game.Snapshot();
        var map = Rect.FromCorners(Display.Size * new Vector2(0.12f, 0.1f), Display.Size * new Vector2(0.75f, 0.9f));
        TapUntilChanged(pilot, game, Key.M, "m", map, before);
        pilot.Wait(2f);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        // Drawn at the window's size about half its edges are a pixel wide; stretched from half the size, hardly any.
        var sharpness = RealGame.Sharpness(map, game.Snapshot());
        pilot.CheckBetween(0.3f, 1f, sharpness, "the share of the map's edges a pixel wide");

        game.Terminate();
        game.CheckCleanExit();
    }

    /// <summary>The mouse moved at once after the key that shuts the map or the pause menu turns the view.</summary>
    [Playtest(ScriptKind.Window)]
    public static void ALookMadeAsAPanelShutsTurnsTheView(Pilot pilot)
    {
        using var game = IntoTheCity(pilot);
        foreach (var key in new[] { "m", "Escape" })
        {
            var city = game.Snapshot();
            game.Hold(key);
            game.WaitForChangeWithin(Screen, city, Patience);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            var panel = game.Snapshot();
            game.TapAndMove(key, 300);
            game.WaitForChangeWithin(Screen, panel, Patience);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            var turn = RealGame.Change(Screen, city, game.Snapshot());
            pilot.CheckBetween(ClearChange, 1f, turn, $"the change by looking round as {key} shuts its panel");
        }

        game.Terminate();
        game.CheckCleanExit();
    }

    [Playtest(ScriptKind.Window)]
    public static void MinimisedLeftAndClosedInTheCity(Pilot pilot)
    {
        using var game = IntoTheCity(pilot);

        game.Down("s");
        var running = game.ChangeBy(() => Thread.Sleep(TimeSpan.FromSeconds(1.5)));
        game.SetFocused(false);

        // The view swings round behind him as he stops.
        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        var whileAway = game.ChangeBy(() => Thread.Sleep(TimeSpan.FromSeconds(1.5)));
        game.Up("s");
        game.SetFocused(true);
        pilot.CheckBetween(ClearChange, 1f, running, "the change by running");
        pilot.CheckBetween(0f, StandingStill, whileAway, "the change once the keys went to another program");

        game.SetMinimised(true);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        pilot.CheckEqual(0f, game.ChangeBy(() => game.Hold("s", seconds: 2f)), "the change while minimised");
        game.SetMinimised(false);
        CheckMovingAndLooking(pilot, game);
        var closed = DateTime.UtcNow;

        game.Close();
        game.CheckCleanExit();
        pilot.Check(
            Directory
                .EnumerateFiles(Path.Combine(Home, "PortMeridian"))
                .Any(file => File.GetLastWriteTimeUtc(file) > closed),
            "it has saved on closing"
        );
    }

    [Playtest(ScriptKind.Window)]
    public static void IntoARobotLevelUntilTerminated(Pilot pilot)
    {
        using var game = IntoTheFirstRobotLevel(pilot);
        CheckMovingAndLooking(pilot, game);

        game.Terminate();
        game.CheckCleanExit();
    }

    [Playtest(ScriptKind.Window)]
    public static void TheRobotLevelsCoinOfferClosesWithItsKey(Pilot pilot)
    {
        using var game = IntoTheFirstRobotLevel(pilot);

        var offer = Stage.FindAll<Game.RobotGame.UiCanvas_AddCoin>(includeInactive: true).Single();
        pilot.Frames(2);
        var area = offer.Require<UiRect>().ScreenRect;
        // A slow frame counts for less game time, and the offer waits for 30 s of that.
        game.WaitForChangeWithin(area, TimeSpan.FromMinutes(3));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var meanwhile = game.ChangeWithin(area, () => Thread.Sleep(TimeSpan.FromSeconds(0.8)));
        var closing = game.ChangeWithin(area, () => game.Hold("BackSpace"));
        pilot.CheckBetween(0f, 0.1f, meanwhile, "the change where the offer stands while it waits");
        pilot.CheckBetween(0.3f, 1f, closing, "the change where the offer stood, by Backspace");

        game.Terminate();
        game.CheckCleanExit();
    }

    private static string Home => Directory.CreateDirectory(Path.Combine(App.DataFolder, "home")).FullName;

    /// <summary>From the city's menu to the robot game's first career level, its objective read.</summary>
    private static RealGame IntoTheFirstRobotLevel(Pilot pilot)
    {
        var game = ToTheMenu(pilot);
        try
        {
            Click(pilot, game, "Robot game");
            Reach(pilot, game, "MainMenu");
            Click(pilot, game, "Play", "Select", "Continue", "Select", "Continue", "CAREER", "Start");
            Reach(pilot, game, "Gameplay");
            Click(pilot, game, "Objective OK");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>From the first launch through Play into the city.</summary>
    private static RealGame IntoTheCity(Pilot pilot)
    {
        var game = ToTheMenu(pilot);
        Click(pilot, game, "Play");
        Reach(pilot, game, "Game");
        return game;
    }

    private static RealGame ToTheMenu(Pilot pilot)
    {
        pilot.Open("Menu");
        var game = new RealGame(Home);
        try
        {
            game.WaitForScene("PerformanceDetecting");

            // A very slow machine is asked whether to play anyway.
            if (!game.TryWaitForScene("Menu", TimeSpan.FromSeconds(30)))
            {
                game.Hold("Return");
                game.WaitForScene("Menu");
            }
            Settle(pilot);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static void CheckMovingAndLooking(Pilot pilot, RealGame game)
    {
        pilot.CheckBetween(ClearChange, 1f, game.ChangeBy(() => game.Hold("s", seconds: 2f)), "the change by running");
        pilot.CheckBetween(ClearChange, 1f, game.ChangeBy(() => game.MoveMouse(500)), "the change by looking round");
    }

    private static void Click(Pilot pilot, RealGame game, params string[] names)
    {
        foreach (var name in names)
        {
            pilot.Wait(0.5f);
            game.Click(pilot.PlaceOf(name, seconds: 15f));
            pilot.Click(name);
        }
    }

    private static void Pause(Pilot pilot, RealGame game)
    {
        Tap(pilot, game, Key.Escape, "Escape");
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    /// <summary>Taps a key for the pilot and in the real game alike.</summary>
    private static void Tap(Pilot pilot, RealGame game, Key key, string name)
    {
        pilot.Press(key);
        game.Hold(name);
    }

    /// <summary>Taps a key and waits until an area clearly differs from the picture before it, as a panel comes or goes.</summary>
    private static void TapUntilChanged(Pilot pilot, RealGame game, Key key, string name, Rect area, byte[] before)
    {
        Tap(pilot, game, key, name);
        game.WaitForChangeWithin(area, before, Patience);
    }

    private static void Reach(Pilot pilot, RealGame game, string scene)
    {
        game.WaitForScene(scene);
        pilot.WaitForScene(scene, seconds: 60f);
        Settle(pilot);
    }

    private static void Settle(Pilot pilot)
    {
        pilot.Wait(3f);
        Thread.Sleep(TimeSpan.FromSeconds(4));
    }
}
