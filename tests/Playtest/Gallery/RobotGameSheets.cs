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
        for (var frame = 0; frame < 9; frame++)
        {
            pilot.Wait(0.56f);
            pilot.Shot($"fold-{frame}");
        }
    }

    [Sheet]
    public static void Gangs(Pilot pilot)
    {
        pilot.StartRobotLevel();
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
