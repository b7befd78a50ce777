namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>The career's levels, fought to their targets by a pilot who dodges nothing.</summary>
public static class CareerPlaytests
{
    private static IEnumerable<string> Levels => Enumerable.Range(1, 50).Select(number => $"{number:00}");

    [Playtest]
    public static void ALaterGangIsBeatenToo(Pilot pilot) => EveryLevelCanBeWon(pilot, "11");

    [Playtest(ScriptKind.Soak, Cases = nameof(Levels))]
    public static void EveryLevelCanBeWon(Pilot pilot, string number)
    {
        pilot.BeginLevel(level: int.Parse(number) - 1);
        var (level, revives) = (pilot.Level, 0);
        Stage.FindNamed("Mission pad")!.SetActive(false);
        Stage.FindNamed("Training pad")?.SetActive(false);
        while (!level.isGameOver)
        {
            var score = level.collectedScore;
            pilot.FightUntil("another falls", () => level.collectedScore > score || level.ObjRewardVideo.IsActive, 60f);
            if (!level.ObjRewardVideo.IsActive)
                continue;
            pilot.Click("Revive");
            pilot.Check(++revives < 15, "the fight can be won");
        }

        Console.WriteLine($"  {Clock.SinceSceneLoad:0} s, {revives} revives, {level.currentHealth:0} health left");
        pilot.WaitUntil("the result", () => UIManager.instance.levelComplete.IsActive);
    }
}
