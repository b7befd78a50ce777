namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>The first career level, fought through from start to result in each of the player's forms.</summary>
public static class FormLevelPlaytests
{
    private const float SecondsToWin = 240f;

    private static IEnumerable<string> Forms => ["robot", "car", "flyer", "bike"];

    [Playtest(Cases = nameof(Forms))]
    public static void ALevelIsFoughtThroughInEachForm(Pilot pilot, string form)
    {
        pilot.BeginLevel();
        var level = pilot.Level;
        Stage.FindNamed("Mission pad")!.SetActive(false);
        Stage.FindNamed("Training pad")?.SetActive(false);
        Array.ForEach(
            form switch
            {
                "car" => [Key.X],
                "flyer" => [Key.X, Key.V],
                "bike" => [Key.B],
                _ => (Key[])[],
            },
            pilot.Press
        );
        pilot.Wait(1.5f);
        pilot.Shot($"{form}-level-start");

        var (shots, revives, end) = (0, 0, Clock.RealNow + SecondsToWin);
        while (!level.isGameOver)
        {
            var score = level.collectedScore;
            pilot.Keep(
                () => Steer(pilot, form),
                "another falls",
                () => level.collectedScore > score || level.ObjRewardVideo.IsActive || Clock.RealNow > end,
                SecondsToWin
            );
            Array.ForEach([Key.W, Key.S, Key.A, Key.D, Key.MouseLeft], pilot.Up);
            if (level.collectedScore > score && shots++ < 2)
            {
                pilot.Wait(0.3f);
                pilot.Shot($"{form}-level-fight-{shots}");
            }
            if (level.ObjRewardVideo.IsActive)
            {
                pilot.Click("Revive");
                pilot.Check(++revives < 15, "the fight can be won");
            }
            pilot.Check(Clock.RealNow < end, $"the {form} wins the level within {SecondsToWin} s");
        }

        Console.WriteLine(
            $"  {form}: {Clock.SinceSceneLoad:0} s, {revives} revives, {level.currentHealth:0} health left"
        );
        pilot.WaitUntil("the player is gone", () => !pilot.Form.IsActive, 3f);
        pilot.Wait(2.3f);
        pilot.Shot($"{form}-level-celebration");
        pilot.WaitUntil("the result", () => UIManager.instance.levelComplete.IsActive, 3f);
        pilot.Wait(6.2f);
        pilot.Shot($"{form}-level-won");
    }

    /// <summary>Heads for the nearest robot, fires when it is ahead, and backs out of whatever stops the form.</summary>
    private static void Steer(Pilot pilot, string form)
    {
        if (ObjectiveManager.instance.panel.IsActive)
            pilot.Click("Objective OK");
        var nearest = pilot
            .Level.newUI.robotAIContainer.GetAllInChildren<CutMeshOnDeath>()
            .Where(enemy => !enemy.meshCutted)
            .MinBy(enemy => LevelPiloting.Distance(pilot, enemy));
        if (form == "robot" || nearest == null)
        {
            pilot.FightStep(nearest);
            return;
        }

        var body = pilot.Form;
        var to = nearest.Transform.Position - body.Position;
        var turn = Vectors.SignedAngle(body.Forward.Flat, to.Flat, Vector3.Up);
        var stuck = pilot.FormVelocity.Length() < 1.5f && Clock.SinceSceneLoad % 6f > 4.5f;
        Keyboard.Report(Key.A, stuck ? turn > 0f : turn < -8f);
        Keyboard.Report(Key.D, stuck ? turn < 0f : turn > 8f);
        Keyboard.Report(Key.MouseLeft, MathF.Abs(turn) < 25f && Mouse.IsCaptured);
        if (form == "flyer")
        {
            // Low over the robots, and level otherwise: the stick both speeds up and climbs.
            var height = -to.Y;
            Keyboard.Report(Key.W, height < 8f);
            Keyboard.Report(Key.S, height > 16f);
        }
        else
        {
            Keyboard.Report(Key.W, !stuck);
            Keyboard.Report(Key.S, stuck);
        }
        pilot.Frames();
    }
}
