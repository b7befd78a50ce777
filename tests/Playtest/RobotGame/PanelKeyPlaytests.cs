/*
 * Plays robot levels through their pause, revive, lost, won and next-level panels, answers each
 * with a key, and checks that their active buttons carry a KeyShortcut. Play clicks the objective
 * away and waits for normal speed, while Open waits for a panel and inspects its buttons. The test
 * is one long chain: every key press acts on the panel that the step before it left open, so no
 * step can be moved or dropped alone.
 */
namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>Every panel of a level can be left with the keyboard alone, and each of its buttons shows its key.</summary>
public static class PanelKeyPlaytests
{
    private static LocalGameManager Level => LocalGameManager.instance;
    private static UIManager Panels => UIManager.instance;

    [Playtest(SlowToo = true)]
    public static void TheKeysLeadThroughEveryLevelPanel(Pilot pilot)
    {
        void Open(string what, SceneObject panel)
        {
            pilot.WaitUntil(what, () => panel.IsActive, seconds: 8f);
            pilot.Wait(0.3f);
            // Inactive buttons are passed over, and the names of the others that lack a key are
            // kept so that a failure says which ones.
            var bare = panel
                .GetAllInChildren<Button>()
                .Where(button => button.SceneObject.IsActive && button.Get<KeyShortcut>() is null)
                .Select(button => button.SceneObject.Name)
                .ToList();
            pilot.Check(bare.Count == 0, $"every button of {what} has a key, not {string.Join(", ", bare)}");
        }

        void Play()
        {
            pilot.Click("Objective OK", seconds: 10f);
            pilot.WaitUntil("play", () => Panels.gamePlay.IsActive && Clock.Scale == 1f);
        }

        pilot.StartRobotLevel();
        Play();

        pilot.Press(Key.Escape);
        Open("the pause", Panels.pause);
        pilot.Shot("robot-pause-keys");
        foreach (var button in Panels.pause.GetAllInChildren<Button>())
        {
            var face = button.UiRect.ScreenRect;
            // Single throws unless exactly one direct child is named Key, so a button with none or
            // two fails here. If the face holds both opposite corners, it holds the whole
            // rectangle.
            var key = button
                .Transform.Children.Single(child => child.SceneObject.Name == "Key")
                .Get<UiRect>()!
                .ScreenRect;
            pilot.Check(
                face.Contains(key.Min) && face.Contains(key.Max),
                $"the key of {button.SceneObject.Name} lies on its face, not across its edge"
            );
        }
        pilot.Press(Key.Enter);
        // Enter resumes the paused play with no objective to confirm; N, below, starts over, so
        // Play is needed there.
        pilot.WaitUntil("play again", () => Panels.gamePlay.IsActive && Clock.Scale == 1f);
        pilot.Press(Key.Escape);
        Open("the pause", Panels.pause);
        pilot.Press(Key.N);
        Play();

        Level.Fail(LevelFailReason.healthDown);
        Open("the revive offer", Panels.rewardedVideo);
        pilot.Press(Key.Escape);
        Open("the lost panel", Panels.levelFail);
        pilot.Shot("robot-lost-keys");
        pilot.Press(Key.Enter);
        Play();

        Level.totalEnemiesKilled = 3;
        pilot.Level.TestLevelComplete();
        Open("the won panel", Panels.levelComplete);
        pilot.Shot("robot-won-keys");
        pilot.Press(Key.Enter);
        Open("the next-level pop-up", Panels.nextLevelPopup);
        pilot.Shot("robot-next-level-keys");
        pilot.Press(Key.Escape);
        Play();
        // StartRobotLevel began at its default level 0, so 1 shows that closing the pop-up moved
        // on to the next level.
        pilot.CheckEqual(1, GlobalGameManager.Instance.GetCurrentLevelNum());

        Level.Fail(LevelFailReason.healthDown);
        Open("the revive offer", Panels.rewardedVideo);
        pilot.Press(Key.Escape);
        Open("the lost panel", Panels.levelFail);
        pilot.Press(Key.Escape);
        pilot.WaitForScene("MainMenu");

        pilot.StartRobotLevel();
        Play();
        pilot.Press(Key.Escape);
        Open("the pause", Panels.pause);
        pilot.Press(Key.Home);
        pilot.WaitForScene("MainMenu");
    }
}
