namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>The robot game's garage, hangar, gifts and arena list.</summary>
public static class GaragePlaytests
{
    private static int Money => GlobalGameManager.Instance.gameStateController.getCurrentCoins();
    private static PermenentUIPanelHandler Kept => PermenentUIPanelHandler.Instance;

    [Playtest(Launches = 2)]
    public static void ACarIsBoughtChosenAndKept(Pilot pilot)
    {
        Enter(pilot);
        if (pilot.LaunchNumber == 2)
        {
            pilot.Click("garage");
            pilot.Check(Money == 500 && pilot.Sees("Interceptor") && pilot.Sees("OWNED"));
            return;
        }

        pilot.Check(
            pilot.Sees("Welcome Officer") && pilot.Sees("<b><color=yellow>1000</color></b> Coins To \nRampart")
        );
        pilot.Check(pilot.Sees("None yet: choose in Cars") && pilot.Sees("None yet: choose in Robots"));
        pilot.Click("play");
        pilot.WaitToSee("Please Select A Car First");
        pilot.Check(MainMenuUIHandler.instance.bottomBarCarTutorial.IsActive);
        Answer(pilot, "ok");

        pilot.ClickThrough("garage", "Previous", "Next");
        pilot.Wait(0.25f);
        pilot.Check(pilot.Sees("Car Garage") && pilot.Sees("1000\n BUY"));
        pilot.CheckEqual(0.65f, Kept.carStatsPanel.powerSprite.FillAmount);
        pilot.Click("buy");
        pilot.Check(pilot.Sees("OWNED") && Kept.hud.coinText.Text == "500");
        pilot.Click("select");
        pilot.Check(pilot.Sees("SELECTED"));
        pilot.ClickThrough("Next", "Next", "Next", "Next", "buy");
        pilot.Check(pilot.Sees("Sovereign") && Money == 500);

        pilot.ClickThrough("Back", "play");
        pilot.WaitToSee("Please Select A Robot First");
        pilot.Check(pilot.Sees("Interceptor") && !pilot.Sees("None yet: choose in Cars"));
        pilot.PullThePlug();
    }

    [Playtest]
    public static void TheRequestToChooseAnswersToKeysAndGoesWithTheGarage(Pilot pilot)
    {
        const string Request = "Please Select A Car First";
        Enter(pilot);
        pilot.Click("play");
        pilot.WaitToSee(Request);
        pilot.Wait(0.5f);
        pilot.Check(pilot.Sees("Enter"));

        // Enter reads on: it closes the request and presses nothing behind it.
        pilot.Press(Key.Enter);
        pilot.Wait(0.5f);
        pilot.Check(!pilot.Sees(Request) && pilot.Sees("Welcome Officer"));

        pilot.Click("play");
        pilot.WaitToSee(Request);
        pilot.Wait(0.5f);
        pilot.Press(Key.Escape);
        pilot.Wait(0.5f);
        pilot.Check(!pilot.Sees(Request) && pilot.CanClick("Home"));

        // Left standing, it goes with the garage and stands over neither the front screen nor the quit question.
        pilot.Click("play");
        pilot.WaitToSee(Request);
        pilot.Click("Home");
        pilot.Wait(0.5f);
        pilot.Check(!pilot.Sees(Request) && pilot.CanClick("Garage"));
        pilot.Press(Key.Escape);
        pilot.Wait(0.5f);
        pilot.Check(!pilot.Sees(Request));
    }

    [Playtest]
    public static void TheHangarCongratulatesOrLeadsToAGift(Pilot pilot)
    {
        Enter(pilot);
        pilot.Click("robot");
        pilot.WaitToSee("Congrats");
        pilot.Check(pilot.Sees("Robot Hanger"));

        // The question takes over the panel of the timed notice, whose timer must not close it.
        pilot.ClickThrough("Next", "Next", "Video");
        pilot.Wait(4f);
        Answer(pilot, "ok");
        pilot.WaitToSee("Happy Hunting\nBulwark Unlocked");
        Answer(pilot, "ok");
        pilot.Check(pilot.Sees("OWNED") && Money == 1500);

        pilot.ClickThrough("Previous", "buy");
        pilot.WaitToSee("GOOD JOB!");
        pilot.CheckBetween(3f, 3.5f, pilot.WaitUntil("the praise has gone", () => !pilot.Sees("GOOD JOB!")));

        pilot.ClickThrough("Next", "Next", "buy");
        pilot.Wait(4f);
        pilot.Shot("robot-not-enough-money");
        Answer(pilot, "close");
        pilot.ClickThrough("Close", "buy");
        pilot.CheckEqual(300, Money);
        Answer(pilot, "ok");
        pilot.Click("Claim");
        pilot.Shot("robot-gift-claimed");
        pilot.Check(pilot.Sees("3s") && Kept.hud.coinText.Text == "400");
        pilot.CheckBetween(2.8f, 3.1f, pilot.WaitUntil("the gift has closed", () => pilot.CanClick("Back")));

        GlobalGiftManager.Instance.initGiftSystemAndGiveGift(1, randomGift: false, null);
        pilot.CheckBetween(0.9f, 1.1f, pilot.WaitUntil("the gift has grown", () => pilot.CanClick("Claim")));
        pilot.Click("Claim");
        pilot.CheckEqual(900, Money);

        pilot.Click("Gift0", seconds: 5f);
        pilot.Click("Claim");
        pilot.WaitUntil("the gift has closed", () => pilot.CanClick("Back"));
        pilot.Check(Money > 900 && !pilot.CanClick("Gift0"), "the stand's gift pays once");
    }

    [Playtest]
    public static void AnArenaCostsItsOwnPrice(Pilot pilot)
    {
        Enter(pilot);
        pilot.ClickThrough("Arena", "Arena3", "BuyArena", "NoThanks", "Arena", "Arena1", "Arena2", "BuyArena");
        var arena = pilot.Find<ArenaSelectionPanelHandler>();
        pilot.CheckEqual(0, Money);
        pilot.Check(
            arena.allLockedImages.Select(padlock => padlock.IsActive).SequenceEqual([false, true, false, true])
        );
        pilot.Check(pilot.CanClick("PlayArena"));
    }

    [Playtest]
    public static void TheStandSpinsAndFollowsADrag(Pilot pilot)
    {
        Enter(pilot);
        var stand = pilot.Find<GarageRotationScript>();
        var yaw = stand.x;
        pilot.Wait(2f);
        pilot.CheckBetween(19.5f, 20.5f, stand.x - yaw);

        yaw = stand.x;
        pilot.Drag(new(500f, 500f), new(800f, 500f));
        pilot.CheckBetween(-130f, -80f, stand.x - yaw);
        pilot.Check(Kept.hud.windowTitle.Get<TextShadow>() != null);

        var gleam = pilot.Find<ButtonFillTweener>().Require<Picture>();
        float NextRefill() =>
            pilot.WaitUntil("it is full", () => gleam.FillAmount > 0.9f)
            + pilot.WaitUntil("it starts again", () => gleam.FillAmount < 0.1f);
        NextRefill();
        pilot.CheckBetween(2.4f, 2.6f, NextRefill());
    }

    /// <summary>Seen from the garage's camera, the robot never stands behind the car, nor the car behind the robot.</summary>
    [Playtest]
    public static void TheRobotAndTheCarStandApartAtEveryYaw(Pilot pilot)
    {
        Enter(pilot);
        var menu = MainMenuUIHandler.instance;
        var stands = Stage.FindAll<GarageRotationScript>();
        (float Left, float Right) Across(SceneObject[] models)
        {
            var shown = models.Single(model => model.IsActive);
            var corners = shown
                .GetAllInChildren<MeshView>()
                .Select(view => view.Bounds)
                .SelectMany(box =>
                    from x in (float[])[box.Min.X, box.Max.X]
                    from y in (float[])[box.Min.Y, box.Max.Y]
                    from z in (float[])[box.Min.Z, box.Max.Z]
                    select Camera.Main!.WorldToScreen(new(x, y, z)).X
                )
                .ToList();
            return (corners.Min(), corners.Max());
        }

        for (var yaw = 0f; yaw < 360f; yaw += 5f)
        {
            stands.ForEach(stand => stand.x = yaw);
            pilot.Frames();
            if (yaw % 90f == 0f)
                pilot.Shot($"robot-garage-pair-{yaw:F0}");
            var (robot, car) = (Across(menu.allRobots), Across(menu.allCars));
            pilot.Check(
                robot.Right < car.Left || car.Right < robot.Left,
                $"at {yaw}° the robot spans {robot} and the car {car} pixels across"
            );
        }
    }

    [Playtest]
    public static void TheHangarShowsTheRobotsFaceUntilItIsDragged(Pilot pilot)
    {
        Enter(pilot);
        pilot.Click("robot");
        var robot = MainMenuUIHandler.instance.allRobotsUI.Single(model => model.IsActive).Transform;
        float Facing() =>
            Vector3.Dot(robot.Forward, Vector3.Normalize(Camera.Main!.Transform.Position - robot.Position));

        pilot.Wait(20f);
        pilot.Shot("robot-hangar-after-a-while");
        pilot.Check(Facing() > 0.7f, $"the robot faces the camera, not {Facing():F2} of the way");

        pilot.Drag(new(500f, 500f), new(800f, 500f));
        var turned = Facing();
        pilot.Check(turned < 0.7f, $"a drag turns the robot, which faces {turned:F2} of the way");
        pilot.Wait(2f);
        pilot.CheckEqual(turned, Facing(), "where the robot faces once let go");
    }

    [Playtest]
    public static void TheUnlockPopupSellsItsCarOrNothing(Pilot pilot)
    {
        Enter(pilot);
        List<bool> answers = [];
        foreach (var button in (string[])["Close", "Unlock"])
        {
            Kept.unlockItemManager.showCarPanelWithModel("vehicle_1", answers.Add);
            pilot.Wait(2.1f);
            pilot.Shot("robot-unlock-popup");
            pilot.CheckEqual(0.5f, Kept.unlockItemManager.carFillBarC.FillAmount);
            pilot.Click(button);
        }

        pilot.Check(answers is [false, true] && Money == 500 && pilot.CanClick("Home"));
        pilot.CheckEqual(
            "vehicle_1",
            GlobalGameManager.Instance.gameStateController.getEquippedCarKey(indexOnly: false)
        );
    }

    private static void Enter(Pilot pilot)
    {
        pilot.StartRobotGame();
        pilot.Click("Garage");
    }

    /// <summary>Lets the message slide in and out, as its button moves meanwhile.</summary>
    private static void Answer(Pilot pilot, string button)
    {
        pilot.Wait(0.5f);
        pilot.Click(button);
        pilot.Wait(0.5f);
    }
}
