/*
 * Plays short stretches of the robot game and shoots them at set moments. Each sheet first gets a
 * level running, then presses keys or waits for enemies, with timed waits between the shots. The
 * robot, car and level are chosen through GlobalGameManager before "Gameplay" is opened.
 */
namespace Playtest.Gallery;

using Game.RobotGame;
using Playtest.RobotGame;

/// <summary>The robot game's moments that are judged as strips.</summary>
public static class RobotGameSheets
{
    [Sheet]
    public static void Transformation(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        pilot.Press(Key.T);
        // Nine shots 0.56 s apart cover the first 5 s or so after the key press.
        for (var frame = 0; frame < 9; frame++)
        {
            pilot.Wait(0.56f);
            pilot.Shot($"fold-{frame}");
        }
    }

    /// <summary>Each robot folds into its own car, which then spreads its wings.</summary>
    [Sheet]
    public static void EveryPair(Pilot pilot)
    {
        for (var pair = 0; pair < 5; pair++)
        {
            pilot.StartRobotLevel();
            GlobalGameManager.Instance.SetCurrentRobotIndex(pair);
            GlobalGameManager.Instance.SetCurrentCarIndex(pair);
            pilot.Open("Gameplay");
            // This setting belongs to the running level, so it is changed after Open; zero keeps
            // enemies out of the pictures.
            pilot.Level.gameSettings.maximumEnemiesEnabledAtATime = 0;
            pilot.Wait(0.3f);
            pilot.Click("Objective OK");
            pilot.Wait(0.5f);
            pilot.Shot($"pair-{pair}-robot");
            pilot.Press(Key.T);
            pilot.Wait(2.6f);
            pilot.Shot($"pair-{pair}-folding");
            pilot.Wait(3f);
            pilot.Shot($"pair-{pair}-car");
            pilot.Press(Key.V);
            pilot.Wait(2f);
            pilot.Shot($"pair-{pair}-flyer");
        }
    }

    [Sheet]
    public static void Gangs(Pilot pilot)
    {
        pilot.StartRobotLevel();
        // Levels 10, 20, 30 and 40 are opened and shot as gang-11 to gang-41, the number being one
        // more than the index.
        for (var level = 10; level < 50; level += 10)
        {
            GlobalGameManager.Instance.SetCurrentLevel(level);
            pilot.Open("Gameplay");
            pilot.Click("Objective OK");
            pilot.WaitUntil("three come", () => pilot.Level.gameSettings.spawnedEnemiesCount == 3, 30f);
            pilot.Wait(1f);
            pilot.Shot($"gang-{level + 1}");
        }
    }
}
