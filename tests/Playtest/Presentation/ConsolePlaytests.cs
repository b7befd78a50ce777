using Game.RobotGame;
using Playtest.Quests;
using Playtest.RobotGame;
using Playtest.Screens;

namespace Playtest.Presentation;

/// <summary>What a player's console shows: what the player or an operator needs, and no chatter of the game's own.</summary>
public static class ConsolePlaytests
{
    /// <summary>
    /// Scene changes, and an operator's warning that a save begins its equipment afresh, are worth a line; the rest of
    /// an ordinary session is not.
    /// </summary>
    private static bool IsNeeded(string line) =>
        line.StartsWith("Scene: ", StringComparison.Ordinal) || line == "Cant find saved loadout. Creating new one.";

    [Playtest]
    public static void AnOrdinaryCitySessionLeavesTheConsoleQuiet(Pilot pilot)
    {
        pilot.StartInMenu();
        pilot.Click("Levels");
        pilot.Click("1");
        pilot.WaitForScene("Game");
        pilot.Wait(1f);
        pilot.Press(Key.M);
        pilot.Wait(0.5f);
        pilot.Press(Key.M);
        pilot.Press(Key.L);
        pilot.Wait(0.5f);
        pilot.Press(Key.Escape);
        pilot.Press(Key.Digit2);
        pilot.Click("Take it");
        pilot.Press(Key.Digit3);
        pilot.Click("Try it free");
        pilot.Hold(Key.W, 1.5f);
        pilot.Hero.Immortal = false;
        pilot.Hero.Die();
        pilot.WaitUntil("he is back in play", () => !pilot.Hero.IsDead, seconds: 20f);
        pilot.Wait(1f);
        CheckQuiet(pilot);
    }

    [Playtest]
    public static void AnOrdinaryRobotFightLeavesTheConsoleQuiet(Pilot pilot)
    {
        pilot.BeginLevel();
        // The first level's lessons on its training pad: a jump, then a walk.
        pilot.RunTo(Stage.FindNamed("Training pad")!.Transform.Position, "the first lesson", () =>
            pilot.Sees("Press Space to jump")
        );
        pilot.Press(Key.Space);
        pilot.Wait(3f);
        pilot.Hold(Key.W, 1f);
        pilot.Wait(3f);
        pilot.WaitUntil("a robot comes", () => pilot.Level.gameSettings.spawnedEnemiesCount > 0, 15f);
        pilot.FightUntil("one falls", () => pilot.Level.totalEnemiesKilled > 0, 30f);
        CheckQuiet(pilot);
    }

    [Playtest]
    public static void AMissionARammingCarAndACutJammerLeaveTheConsoleQuiet(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        pilot.RunTo(Stage.FindNamed("Mission pad")!.Transform.Position, "the briefing", () =>
            pilot.Sees("The smugglers' drop")
        );
        pilot.Click("Objective OK");
        var car = pilot.Summon("Enemy car", 20f).Require<EnemyCarHealthSystem>();
        pilot.WaitUntil("it rams him", () => car.currentHealth < car.totalHealth, 15f);

        var jammer = Stage.FindAll<DamageRelay>().First(relay => relay.SceneObject.Name == "Jammer");
        var whole = jammer.Require<MeshView>().Mesh;
        pilot.PutFormAt(jammer.Transform.Position + new Vector3(0f, 0.1f, -9f));
        pilot.TurnTo(jammer.Transform.Position);
        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("a shot cuts it apart", () => jammer.Require<MeshView>().Mesh != whole);
        pilot.Up(Key.MouseLeft);
        CheckQuiet(pilot);
    }

    /// <summary>Through the robot game's menus into a challenge, whose chase picks its car at random.</summary>
    [Playtest]
    public static void TheRobotMenusAndAChallengeLeaveTheConsoleQuiet(Pilot pilot)
    {
        pilot.StartRobotGame();
        pilot.GoToModes();
        pilot.Click("Challenge");
        pilot.Click("Objective OK", seconds: 10f);
        pilot.Wait(3f);
        CheckQuiet(pilot);
    }

    private static void CheckQuiet(Pilot pilot)
    {
        var chatter = pilot.LogLines.Where(line => !IsNeeded(line)).Distinct().Take(20).ToList();
        pilot.Check(chatter.Count == 0, "a quiet console, not:\n" + string.Join('\n', chatter));
    }
}
