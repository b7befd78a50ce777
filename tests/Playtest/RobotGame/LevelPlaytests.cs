/*
 * Plays the robot game's career, survival and mission levels through to victory, defeat or retry,
 * and times one fight as a benchmark. A test opens a level through the pilot, drives it with the
 * piloting helpers, then reads the outcome from the level manager, the panels and the text on
 * screen. Where spawned robots would disturb the result, the level is begun peaceful and the test
 * summons its own or completes it by a direct call. Waits carry limits, so a stage that fails to
 * arrive ends the test with its description.
 */
namespace Playtest.RobotGame;

using Content.RobotGame;
using Game.RobotGame;

/// <summary>How the three modes begin, are won and are lost.</summary>
public static class LevelPlaytests
{
    /// <summary>
    /// Looked up again at every use, so a level opened later in a test is judged by the instance of
    /// that moment.
    /// </summary>
    private static UIManager Panels => UIManager.instance;

    /// <summary>
    /// The body runs once per launch: the first wins the level, the second checks what was kept on
    /// disk.
    /// </summary>
    [Playtest(Launches = 2)]
    public static void CareerIsWonByScore(Pilot pilot)
    {
        // BeginLevel would confirm the objective, and the checks below need that panel still open.
        pilot.StartRobotLevel();
        var details = GlobalGameManager.Instance.levelDetails;
        if (pilot.LaunchNumber == 2)
        {
            pilot.CheckEqual(2, details.GetTotalUnlockedLevels());
            pilot.CheckEqual(108, new FileInfo(Path.Combine(App.DataFolder, CoinsFile.Name)).Length);
            return;
        }

        pilot.WaitToSee("target score!");
        pilot.Check(pilot.Sees("0 / 1500") && !pilot.CanClick("Jump"));
        pilot.Check(
            SoundManager.Instance.bgAmbientCity.IsPlaying && !GlobalSoundManager.Instance.audioSource.IsPlaying
        );
        pilot.Shot("level-objective");
        pilot.Click("Objective OK");

        // The purse is read before the fight, so the win can be checked as a gain on whatever was
        // there.
        var (settings, money) = (
            pilot.Level.gameSettings,
            GlobalGameManager.Instance.gameStateController.getCurrentCoins()
        );
        // WaitUntil gives back the seconds that it waited, here counted from the confirmed
        // objective.
        pilot.CheckBetween(
            9.5f,
            10.5f,
            pilot.WaitUntil("the first robot", () => settings.spawnedEnemiesCount == 1, 15f)
        );
        pilot.CheckBetween(3.9f, 4.1f, pilot.WaitUntil("the second", () => settings.spawnedEnemiesCount == 2));
        // At the four-second spacing just measured, nine seconds leave time for a third and a
        // fourth robot. Finding three shows that the number present is capped.
        pilot.Wait(9f);
        pilot.CheckEqual(3, pilot.Level.newUI.robotAIContainer.Transform.ChildCount);
        pilot.Shot("level-robots");

        pilot.FightUntil("one falls", () => pilot.Sees("+ 300"), 15f);
        pilot.Wait(0.35f);
        pilot.Shot("level-defeat");
        pilot.FightUntil("the level is won", () => pilot.Level.isGameOver, 90f);
        // The pilot may have run over a coin.
        var kills = pilot.Level.totalEnemiesKilled;
        // Five kills at 300 points reach the target of 1500. The cap on COINS forgives an extra
        // coin picked up on the street: 510 counts as 500, while 490 still fails. The purse must
        // have grown by exactly 250.
        pilot.CheckEqual(
            (5, 500, money + 250),
            (kills, Math.Min(PrefsMgr.COINS, 500), GlobalGameManager.Instance.gameStateController.getCurrentCoins())
        );

        pilot.CheckBetween(0.9f, 1.1f, pilot.WaitUntil("the player is gone", () => !pilot.Form.IsActive));
        pilot.Check(
            Stage.Find<SimpleWayPointMovement>() == null && Stage.Find<Enemy>() == null,
            "the streets are empty"
        );
        pilot.Wait(2.3f);
        pilot.Shot("level-celebration");
        pilot.WaitUntil("the result", () => Panels.levelComplete.IsActive, 1f);
        pilot.Wait(6.2f);
        // The field is named kills, but the text expected in it is the 250 coins by which the
        // purse grew.
        pilot.CheckEqual("250", pilot.Find<LevelCompleteUI>().kills.Text);
        pilot.Shot("level-won");
        pilot.Check(!pilot.CanClick("Continue"), "nobody is left to stay in the level");

        pilot.ClickThrough("Next", "Later");
        pilot.WaitToSee("0 / 2000");
    }

    [Playtest(SlowToo = true)]
    public static void TheObjectiveIsTypedInItsTimeOnLongFrames(Pilot pilot)
    {
        pilot.StartRobotLevel();
        var objective = ObjectiveManager.instance;
        // Waiting for the first character makes sure that the length check below catches the
        // typing under way, not before it began.
        pilot.WaitUntil("the objective is being typed", () => objective.txt.Text.Length > 0);
        pilot.Check(objective.txt.Text.Length < objective.objectivetext.Length, "it is typed, not shown at once");

        // A hundredth of a second for each character, at whatever frame rate.
        pilot.WaitGameTime(objective.objectivetext.Length * 0.01f + 0.05f);
        // A text of 60 characters gets 0.65 s. At one character a frame, 30 frames a second would
        // have shown about 20 of them by now.
        pilot.CheckEqual(objective.objectivetext, objective.txt.Text);
    }

    [Playtest]
    public static void SurvivalEndsOnlyInDefeat(Pilot pilot)
    {
        pilot.BeginLevel(SelectedModeType.SURVIVAL, peaceful: true);
        // One defeated robot pays 300 in the career test, so the kill below would reach this
        // target. The level must carry on regardless.
        pilot.Level.levelDetails.scoreToCollect = 300;
        pilot.Summon("AiRobot1", 8f);
        pilot.FightUntil("it falls", () => pilot.Level.collectedScore > 0, 5f);
        pilot.Check(!pilot.Level.newUI.scoreUI.IsActive && !pilot.Level.isGameOver);

        var robot = pilot.Summon("AiRobot2", 17f);
        pilot.WaitUntil("it shoots", () => pilot.Level.currentHealth < 1000f, 8f);
        // The robot was set down 17 m away and the player stands still, so it must have walked at
        // least 7 m before its shot landed.
        pilot.CheckBetween(3f, 10f, LevelPiloting.Distance(pilot, robot));
        pilot.Wait(0.05f);
        pilot.Shot("level-under-fire");

        pilot.Press(Key.Escape);
        var health = pilot.Level.currentHealth;
        pilot.Wait(3f);
        pilot.Check(
            pilot.Level.currentHealth == health && SoundManager.Instance.bgAmbientCity.IsPaused,
            "the pause holds fire and music"
        );
        pilot.Click("Resume");
        pilot.Check(SoundManager.Instance.bgAmbientCity.IsPlaying);

        // Nearly no health is left, so the summoned robot's next hits bring on the revive offer.
        // It is taken by mouse, then by Enter, and at last refused with Escape.
        pilot.Level.currentHealth = 20f;
        pilot.Click("Revive", seconds: 6f);
        pilot.WaitUntil("the controls are back", () => pilot.CanClick("Jump") && Clock.Scale == 1f);
        // Health is a range because the robot may have hit again since the revive.
        pilot.CheckBetween(950f, 1000f, pilot.Level.currentHealth);

        pilot.Level.currentHealth = 20f;
        pilot.WaitUntil("the offer", () => pilot.CanClick("Revive"), seconds: 6f);
        pilot.Press(Key.Enter);
        pilot.WaitUntil("the controls are back", () => pilot.CanClick("Jump") && Clock.Scale == 1f);

        pilot.Level.currentHealth = 20f;
        pilot.WaitUntil("the offer", () => pilot.CanClick("GiveUp"), seconds: 6f);
        pilot.Shot("revive-offer");
        pilot.Press(Key.Escape);
        pilot.Click("Retry");
        pilot.WaitUntil("a fresh start", () => pilot.CanClick("Objective OK") && pilot.Level.currentHealth == 1000f);
    }

    [Playtest]
    public static void EveryFormIsRevivedWithItsControls(Pilot pilot)
    {
        pilot.StartOnTheAvenue();
        // The rows are a chain, each key pressed in the form that the row before left. X makes a
        // car of the robot but a robot of the flyer, so reordering the rows changes what they
        // test.
        foreach (
            var (form, change) in ((string, Key?)[])
                [
                    ("robot", null),
                    ("car", Key.X),
                    ("flyer", Key.V),
                    ("robot", Key.X),
                    ("bike", Key.B),
                    ("flying bike", Key.V),
                ]
        )
        {
            if (change is { } key)
                pilot.Press(key);
            pilot.Wait(2f);
            // Recorded before the defeat, as the standard for the same form after its revive.
            var controls = ReachableControls();
            pilot.Level.Fail(LevelFailReason.healthDown);
            pilot.Wait(0.5f);
            pilot.Click("Revive");
            pilot.WaitUntil("the video has paid", () => Clock.Scale == 1f);
            pilot.Frames(2);
            pilot.CheckEqual(controls, ReachableControls(), $"the {form}'s controls after a revive");
        }

        // Sorted names joined into one string compare independently of the order in which the
        // stage lists its controls, and a failure shows which one differs.
        static string ReachableControls() =>
            string.Join(
                ", ",
                Stage
                    .FindAll<Control>()
                    .Where(ScreenReading.IsReachable)
                    .Select(shown => shown.SceneObject.Name)
                    .Order()
            );
    }

    [Playtest]
    public static void TimedMissionIsWonBySurviving(Pilot pilot)
    {
        pilot.BeginLevel(SelectedModeType.MISSION);
        var objective = ObjectiveManager.instance;
        pilot.Check(objective.txt.Text == "请尽量在该场景生存60秒" && !objective.ObjScore.Require<Label>().Enabled);

        // The limit is one second more than the 30 s that the clock needs from 01:00, so a slow
        // clock fails too.
        pilot.FightUntil("half the time is gone", () => pilot.Sees("00:30"), 31f);
        pilot.Shot("level-timed");
        pilot.FightUntil("the time is up", () => pilot.Level.IsGameComplete, 31f);
        pilot.WaitUntil("the result", () => Panels.levelComplete.IsActive);
    }

    [Playtest]
    public static void TimedMissionIsLostWithItsClockStopped(Pilot pilot)
    {
        pilot.BeginLevel(SelectedModeType.MISSION, peaceful: true);
        pilot.Level.currentHealth = 20f;
        pilot.Summon("AiRobot2", 8f);
        pilot.Click("GiveUp", seconds: 12f);
        // The clock's text is read twice, 3 s apart; equal readings show that it stopped with the
        // defeat.
        var clock = pilot.Find<GameTimer>().Txt;
        var shown = clock.Text;
        pilot.Wait(3f);
        pilot.Check(Panels.levelFail.IsActive && clock.Text == shown && !pilot.Level.IsGameComplete);
        pilot.ClickThrough("Retry", "Objective OK");
        pilot.WaitToSee("00:59");
    }

    [Playtest]
    public static void ThirdLevelLeadsToARetryAndTheNext(Pilot pilot)
    {
        // Levels count from zero, so 2 is the third, and its target is 1000 * (2 + 1) = 3000.
        // Retry must show that target again, and Next a thousand more.
        pilot.BeginLevel(level: 2, peaceful: true);
        pilot.Level.TestLevelComplete();
        pilot.Click("Retry", seconds: 6f);
        pilot.WaitToSee("0 / 3000");
        pilot.Click("Objective OK");
        pilot.Level.TestLevelComplete();
        pilot.Click("Next", seconds: 6f);
        pilot.Click("Later");
        pilot.WaitToSee("0 / 4000");
        pilot.Click("Objective OK");
        pilot.Level.TestLevelComplete();
        pilot.Click("Next", seconds: 6f);
        pilot.Click("Close");
        pilot.WaitToSee("0 / 5000");
        pilot.Click("Objective OK");
        pilot.Level.TestLevelComplete();
        pilot.Click("Home", seconds: 6f);
        pilot.WaitForScene("MainMenu");
    }

    /// <summary>M opens the map in the city; in a player's robot level it must not end the level unplayed.</summary>
    [Playtest(SlowToo = true)]
    public static void TheCitysMapKeyLeavesALevelInPlay(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        pilot.Press(Key.M);
        pilot.Wait(1.5f);
        // A career win takes over three seconds to show its panel, so at 1.5 s the panel alone
        // would prove little; IsGameComplete is checked as well.
        pilot.Check(
            !pilot.Level.IsGameComplete && !Panels.levelComplete.IsActive && Panels.gamePlay.IsActive,
            "the level goes on after M"
        );
    }

    [Playtest]
    public static void TheLastLevelLeadsHomeOrToAnotherGo(Pilot pilot)
    {
        pilot.BeginLevel(level: RobotData.CareerLevels - 1, peaceful: true);
        pilot.Level.TestLevelComplete();
        pilot.WaitUntil("the result", () => Panels.levelComplete.IsActive, 6f);
        pilot.Wait(0.5f);
        pilot.Shot("level-last-won");
        pilot.Check(!pilot.CanClick("Next") && pilot.CanClick("Home"), "no level follows the last");
        pilot.Click("Retry");
        pilot.WaitToSee($"0 / {1000 * RobotData.CareerLevels}");
    }

    [Playtest]
    public static void ArenaHasTheSameFight(Pilot pilot)
    {
        pilot.StartRobotLevel(level: 1);
        // The level is chosen first and the arena's scene opened over it, so the fight there runs
        // with the level already set.
        pilot.Open("GamePlay_Arena");
        pilot.Click("Objective OK");
        pilot.WaitUntil("two robots", () => pilot.Level.gameSettings.spawnedEnemiesCount == 2, 20f);
        pilot.Shot("level-arena");
        pilot.FightUntil("one falls", () => pilot.Level.collectedScore > 0, 15f);
    }

    [Playtest(ScriptKind.Bench)]
    public static void RobotLevel(Pilot pilot) =>
        pilot.Measure(
            "robot-level",
            load: () => pilot.StartRobotLevel(SelectedModeType.SURVIVAL),
            settle: () =>
            {
                pilot.Click("Objective OK");
                // Robots come at about 10, 14 and 18 s, well inside the limit. Waiting for three
                // gives the measured play the same load on each run.
                pilot.WaitUntil("three robots", () => pilot.Level.gameSettings.spawnedEnemiesCount == 3, 30f);
            },
            play: () =>
            {
                pilot.Down(Key.MouseLeft);
                pilot.Down(Key.W);
                pilot.MoveMouse(new(2400f, 0f), seconds: 15f);
            }
        );
}
