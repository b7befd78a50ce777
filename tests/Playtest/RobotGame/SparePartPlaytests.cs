/*
 * Exercises panels, a crash flag, a rope climb and garage choices by setting fields or calling
 * methods directly, then checks the outcome in a running scene. Each test first brings up the
 * level, the avenue or the menu that its operation needs, and mixes direct calls with ordinary
 * clicks and keys. Within a test the order matters, because later checks rely on the clock, coins
 * or form left by earlier steps.
 */
namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>Operations that no button is bound to, but that need a real scene round them.</summary>
public static class SparePartPlaytests
{
    [Playtest]
    public static void ThePowerUpAndRatingPanelsLeadOn(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        // Freezes time before the panel shows, so that a scale of 1 after Yes proves that the
        // button started play.
        Clock.Scale = LocalGameManager.Frozen;
        UIManager.instance.inititalPowerUpPanel.SetActive(true);
        pilot.Click("Yes");
        pilot.Check(Clock.Scale == 1f && pilot.CanClick("Jump"));

        UIManager.instance.UIHandler(UIState.rateUS);
        pilot.Click("Rate");
        pilot.WaitToSee("0 / 2000");
        pilot.CheckEqual(1, Preferences.GetInt("Rate"));
    }

    [Playtest]
    public static void ACrashedBikeIgnoresItsRiderAndARefreshedCarKeepsItsControls(Pilot pilot)
    {
        pilot.StartOnTheAvenue();
        pilot.Press(Key.B);
        var bike = pilot.Find<BikeControl>();
        pilot.Wait(0.5f);
        bike.crash = true;
        pilot.Hold(Key.W, 2f);
        // Two seconds of throttle must hardly move a crashed bike, and the height limit shows that
        // it has not sunk through the road.
        pilot.Check(bike.speed < 3f && bike.Transform.Position.Y > -21.1f, "it lies on the road");
        bike.crash = false;
        pilot.Press(Key.G);
        pilot.Wait(2f);
        pilot.Hold(Key.W, 2f);
        pilot.Check(bike.speed > 15f, "it rides again");

        pilot.Press(Key.B);
        pilot.Press(Key.X);
        pilot.Forms.refreshCharacters();
        pilot.Frames(2);
        pilot.CheckOnlyForm(pilot.Forms.car);
    }

    [Playtest]
    public static void AClimberHoldsHisRungsAndThenEndsTheMission(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        pilot.Level.StartByChoice();
        pilot.Click("Objective OK");

        var point = new SceneObject("Rope").At(pilot.Form.Position + Vector3.Forward * 6f).Add<ReachPoint>();
        var graph = new AnimatorBuilder("Climber").Triggers("climb");
        graph.State(Moves.Ground.IdleLookAround);
        var rig = PersonBuilder.Build(CivilianLooks.All[0]);
        var climber = point.Child("Civilian_Father").Holding(rig.Model);
        climber.Add(new Animator { Graph = graph.Build(), Model = rig.Model.Transform });
        // Heights are counted from 4 above the point: Rung(-0.2f, 1.6f) lies at (-0.2, 5.6, 0.3).
        Transform Rung(float x, float y) => point.Child("Rung", new(x, 4f + y, 0.3f)).Transform;
        var holds = climber.Add(
            new IKTesting
            {
                leftHandIK = Rung(-0.2f, 1.6f),
                rightHandIk = Rung(0.2f, 1.4f),
                leftFootIk = Rung(-0.1f, 0.3f),
                rightFootIk = Rung(0.1f, 0.5f),
            }
        );

        point.StartRoutine(point.RopeClimb(0.5f));
        pilot.Wait(1f);
        pilot.CheckBetween(0f, 0.05f, Vector3.Distance(rig[Bone.HandLeft].Position, holds.leftHandIK.Position));
        pilot.CheckBetween(0f, 0.05f, Vector3.Distance(rig[Bone.FootRight].Position, holds.rightFootIk.Position));
        // One second of the climb has already gone by, so the result is due 3.3 to 3.6 s after the
        // routine starts.
        pilot.CheckBetween(2.3f, 2.6f, pilot.WaitUntil("the result", () => UIManager.instance.levelComplete.IsActive));
    }

    [Playtest]
    public static void OneButtonBuysChoosesOrLeadsToTheShop(Pilot pilot)
    {
        pilot.StartRobotGame();
        pilot.ClickThrough("Garage", "garage", "Next");
        var (cars, saved) = (pilot.Find<GaragePanelHandlerCars>(), GlobalGameManager.Instance.gameStateController);
        cars.selectCarPressed();
        pilot.CheckEqual((500, "vehicle_1"), (saved.getCurrentCoins(), saved.getEquippedCarKey(indexOnly: false)));
        // The first press bought and equipped the car, leaving 500 coins. This one acts on a car
        // already owned, so the coins must stay the same, and the press on the next car opens the
        // shop.
        cars.selectCarPressed();
        pilot.Check(pilot.Sees("SELECTED") && saved.getCurrentCoins() == 500);
        pilot.Click("Next");
        cars.selectCarPressed();
        pilot.Check(PermenentUIPanelHandler.Instance.shopPanel.IsActive);

        var speaker = GlobalSoundManager.Instance.effectAudioSource;
        // An earlier sound that was still playing would satisfy the last check by itself.
        pilot.WaitUntil("it is quiet", () => !speaker.IsPlaying);
        new SceneObject("Loud button").Add(new TelkButtonExt { btnSound = Sounds.Signals.Coin }).OnPointerClick(new());
        pilot.Check(speaker.IsPlaying, "a button has a sound of its own");
    }
}
