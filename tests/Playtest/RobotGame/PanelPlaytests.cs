/*
 * Clicks through the robot game's menus, garage, coin offers and levels, and calls the level
 * directly where a win or a failure must come at once. The tests start at the splash or straight
 * in a level, use BeginLevel to confirm the objective, and use CheckModels to compare the robot
 * and vehicle in play with those chosen. Two of them run once per language and put the language in
 * their shot names. The purse, the clock and the chosen models carry over from step to step, so
 * the expected sums and times depend on what the same test did before.
 */
namespace Playtest.RobotGame;

using Game.Overlay.Robot;
using Game.RobotGame;

/// <summary>The ways from the robot game's menus into a level and out again, and the panels met on them.</summary>
public static class PanelPlaytests
{
    private static string[] Languages => ["en", "zh"];
    private static GlobalGameManager Store => GlobalGameManager.Instance;
    private static LocalGameManager Level => LocalGameManager.instance;
    private static UIManager Panels => UIManager.instance;

    [Playtest(Cases = nameof(Languages))]
    public static void TheChosenModelsPlayALevelToEachOfItsEnds(Pilot pilot, string language)
    {
        void Look(string name)
        {
            pilot.Wait(0.3f);
            pilot.Shot($"robot-{language}-{name}");
        }

        pilot.Boot(language);
        pilot.StartRobotGame();
        pilot.ClickThrough(
            "Play",
            "Previous",
            "Video",
            "OK",
            "Select",
            "Continue",
            "Next",
            "Video",
            "OK",
            "Select",
            "Continue"
        );
        pilot.ClickThrough("CAREER", "关卡 1");
        // Claim stays unclickable here because the box, which the borrowed-skin test ticks first,
        // is left alone. Closing the panel keeps the player's own models.
        pilot.Check(!pilot.CanClick("Claim"));
        pilot.Click("Close");
        BeginLevel(pilot);
        // Previous led to robot 4 and Next to vehicle 1. Taking the models on show gives 0 and 0,
        // as at the end of this test.
        CheckModels(pilot, robot: 4, vehicle: 1);
        pilot.Check(!Panels.ObjTimer.IsActive);

        pilot.Click("AddGems");
        Look("level-offer");
        pilot.ClickThrough("Claim", "Pause");
        Look("pause");
        pilot.Check(!Panels.gamePlay.IsActive);
        pilot.Click("Resume");

        Level.Fail(LevelFailReason.healthDown);
        // This second failure arrives right behind the first, and a single GiveUp must still lead
        // to the lost panel and its Retry.
        Level.Fail(LevelFailReason.healthDown);
        Look("revive");
        pilot.Click("GiveUp");
        Look("lost");
        pilot.Click("Retry");
        BeginLevel(pilot);

        Level.totalEnemiesKilled = 3;
        pilot.Level.TestLevelComplete();
        pilot.WaitUntil("the result", () => Panels.levelComplete.IsActive);
        var result = pilot.Find<LevelCompleteUI>();
        // WaitUntil returns the seconds it took, counted here from the panel's appearance. Its
        // limit of 7 s lies above the range, so a slightly late total fails by its time and not as
        // a timeout.
        pilot.CheckBetween(5.9f, 6.3f, pilot.WaitUntil("the total", () => result.total.Text == "150", seconds: 7f));
        Look("won");
        pilot.Click("Next");
        Look("next-level");
        pilot.Click("Close");
        BeginLevel(pilot);
        pilot.CheckEqual(1, Store.GetCurrentLevelNum());

        pilot.ClickThrough("Pause", "Home", "Achievements", "Take1");
        pilot.CheckPurse(1000, 60);
        pilot.Click("Close");
        pilot.GoToModes();
        pilot.Check(pilot.CanClick("SURVIVAL"));
        pilot.ClickThrough("CAREER", "Start");
        BeginLevel(pilot);
        CheckModels(pilot, robot: 0, vehicle: 0);
    }

    [Playtest]
    public static void ABorrowedSkinLastsUntilTheMenu(Pilot pilot)
    {
        pilot.StartRobotGame();
        pilot.GoToModes();
        pilot.ClickThrough("CAREER", "关卡 1");
        pilot.Shot("robot-try-skin");
        pilot.Click("CheckBox");
        pilot.Shot("robot-try-skin-ticked");
        var skin = pilot.Find<UiCanvas_TrySkinPanel>().TryName;
        // The last character is a number counted from 1, and the prefix fc marks a car: fc3 would
        // give index 2 and isCar true, so vehicle 2 and robot 0 are expected.
        var (index, isCar) = (skin[^1] - '1', skin.StartsWith("fc"));
        pilot.Click("Claim");
        BeginLevel(pilot);
        CheckModels(pilot, robot: isCar ? 0 : index, vehicle: isCar ? index : 0);

        pilot.ClickThrough("Pause", "Home", "Play");
        pilot.Check(!MirelTool.IsTrySkin_Car && !MirelTool.IsTrySkin_Robot && !Preferences.HasKey(skin));
    }

    [Playtest(Cases = nameof(Languages))]
    public static void TheCoinOfferAndTheMissionClockCountOnlyPlay(Pilot pilot, string language)
    {
        pilot.Boot(language);
        pilot.StartRobotGame();
        pilot.GoToModes();
        pilot.Click("Challenge");
        BeginLevel(pilot);
        // Keeps enemies out, so that the clock and not a fight decides how the mission ends.
        Level.gameSettings.maximumEnemiesEnabledAtATime = 0;
        pilot.WaitToSee("00:59");
        pilot.Shot($"robot-{language}-mission-clock");
        pilot.WaitUntil("20 s have passed", () => Clock.SinceSceneLoad >= 20f, seconds: 21f);
        pilot.Press(Key.Escape);
        pilot.Wait(15f);
        pilot.Press(Key.Escape);
        // By now 20 s have been played and 15 s spent paused. The offer is due about 10 s after
        // the resume, at 30 s of play; if the pause counted, it would be up already.
        pilot.CheckBetween(9.7f, 10.1f, pilot.WaitUntil("the offer", () => pilot.CanClick("Claim"), seconds: 11f));
        pilot.Shot($"robot-{language}-mission-offer");
        pilot.Check(Mouse.IsCaptured && Clock.Scale == 1f, "the fight goes on under the offer");
        pilot.Press(Key.Enter);
        pilot.CheckPurse(3000, 0);

        pilot.WaitToSee("00:00", seconds: 31f);
        pilot.CheckBetween(
            7.9f,
            8.4f,
            pilot.WaitUntil("the toast", () => pilot.Sees("挑战成功，奖励钻石：10"), seconds: 9f)
        );
        pilot.Wait(0.6f);
        pilot.Shot($"robot-{language}-mission-won");
        pilot.Check(Panels.levelComplete.IsActive);
        var toast = pilot.Find<ToastMgr>().panel.Get<UiRect>()!.ScreenRect;
        var panel = Panels.levelComplete.Transform.Find("Panel")!.Get<UiRect>()!.ScreenRect;
        // The toast may stand on either side of the panel as long as 8 units lie between them, so
        // the check holds whichever way the layout puts it.
        pilot.Check(
            toast.Max.Y + 8f <= panel.Min.Y || toast.Min.Y >= panel.Max.Y + 8f,
            "the toast stands clear of the panel"
        );
        pilot.CheckPurse(3000, 10);
        pilot.WaitUntil("the toast has gone", () => !pilot.Sees("挑战成功"));
    }

    [Playtest]
    public static void AFailureAfterADismissedOfferStillLeadsOn(Pilot pilot)
    {
        pilot.StartRobotLevel();
        BeginLevel(pilot);
        Level.Fail(LevelFailReason.healthDown);
        // Dismisses the revive offer without answering it. The next failure must then show the
        // lost panel at once, since the check below does not wait.
        Level.OnCloseHealthUp();
        Level.Fail(LevelFailReason.healthDown);
        pilot.Check(Panels.levelFail.IsActive);
        pilot.Click("Home");
        pilot.WaitForScene("MainMenu");
    }

    [Playtest]
    public static void TheGarageLeadsToTheLevelAndTheArena(Pilot pilot)
    {
        pilot.StartRobotGame();
        pilot.ClickThrough("Garage", "garage", "select", "Onward", "select", "Back");
        pilot.Wait(3.5f);
        pilot.Shot("robot-garage-chosen");
        pilot.Click("play");
        BeginLevel(pilot);
        pilot.Check(!pilot.Sees("Coins To"));
        pilot.Press(Key.X);
        pilot.Hold(Key.MouseLeft, 2f);
        pilot.Down(Key.MouseLeft);
        pilot.Wait(0.1f);
        pilot.Shot("car-firing");
        pilot.Up(Key.MouseLeft);
        pilot.Press(Key.U);
        pilot.Wait(2f);
        pilot.Shot("car-unlock-offer");
        pilot.Press(Key.Escape);
        pilot.Check(Clock.Scale == 1f && pilot.CanClick("Unlock a car"), "declining the offer resumes the drive");
        pilot.ClickThrough("Pause", "Home", "Garage", "Arena", "PlayArena");
        pilot.WaitForScene("GamePlay_Arena");
        pilot.Click("Objective OK");
    }

    [Playtest]
    public static void TripsToTheOpenCityDoubleNothing(Pilot pilot)
    {
        void ComeBack()
        {
            // Both sources are taken before the scene changes, so the silence check looks at the
            // very ones the robot game was playing.
            var (ambience, song) = (GlobalSoundManager.Instance.audioSource, SoundManager.Instance.bgAmbientCity);
            pilot.WaitForScene("Menu", seconds: 60f);
            pilot.Check(!song.IsPlaying && !ambience.IsPlaying, "the robot game falls silent");
            pilot.Click("Robot game", seconds: 120f);
            pilot.WaitForScene("MainMenu", seconds: 30f);
            pilot.Frames(3);
            pilot.Check(song.IsPlaying && song.Clip == Music.RobotMenu, "its song is back");
        }

        pilot.StartRobotGame();
        pilot.ClickThrough("AddCoins", "Claim", "NewGame");
        pilot.Shot("robot-new-game");
        pilot.CheckBetween(0.45f, 0.7f, pilot.WaitUntil("the city's menu", () => Stage.Active.Name == "Menu"));
        ComeBack();

        pilot.GoToModes();
        pilot.Click("MISSION");
        ComeBack();
        // Lists the root objects whose name occurs more than once, with their counts, so a failure
        // names them. It runs after two returns, when anything that outlives a scene and is
        // created again would show up.
        pilot.CheckEqual(
            "",
            string.Join(' ', Stage.Roots.CountBy(root => root.Name).Where(name => name.Value > 1)),
            "what is there twice"
        );

        pilot.GoToModes();
        pilot.ClickThrough("CAREER", "Start");
        BeginLevel(pilot);
        pilot.Level.TestLevelComplete();
        pilot.Click("NewGame", seconds: 6f);
        ComeBack();
        pilot.ClickThrough("AddCoins", "Claim");
        // Two claims have been made, one before the first trip and one after the last, so a claim
        // lost or paid twice on the way would change the sum.
        pilot.CheckPurse(6000, 0);
        pilot.Press(Key.Space);
        pilot.WaitForScene("Menu");
    }

    private static void BeginLevel(Pilot pilot)
    {
        pilot.Click("Objective OK", seconds: 10f);
        pilot.Wait(0.2f);
    }

    private static void CheckModels(Pilot pilot, int robot, int vehicle)
    {
        var models = pilot.Find<EnableSelectedTransformationVehicleAndRobot>();
        // FindIndex gives the first active entry, or -1 when none is active, so a model that is
        // missing altogether fails as well.
        pilot.CheckEqual(robot, models.playableRobots.FindIndex(skin => skin.IsActive));
        pilot.CheckEqual(vehicle, models.vehiclesList[0].vehicles.FindIndex(car => car.ActiveSelf));
    }
}
