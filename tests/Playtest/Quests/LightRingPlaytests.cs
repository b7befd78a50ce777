using Playtest.Hero;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>Where a light's ring is drawn on the ground, there it takes the hero: a start's and a goal's, small or wide.</summary>
public static class LightRingPlaytests
{
    /// <summary>
    /// Quests whose start or first goal is of another size or height: the rope run's start, raised a little over the
    /// pavement, and its roofs; Babu's start at the level of the ground and his wide goal; Eddy himself, a little wider
    /// than a plain goal; the villa's and the tank depot's wide goals.
    /// </summary>
    public static readonly string[] Quests =
    [
        "Jumping testing",
        "Help to Babu",
        "Start",
        "Break down mafia",
        "Steal a tank",
    ];

    /// <summary>Seconds of game time within which standing in a light counts: at once, as a player sees it.</summary>
    private const float AtOnce = 0.3f;

    /// <summary>
    /// At Low, he stands still on the outer edge of the start's ring, or with his body just inside its column,
    /// whichever is further out: the quest starts. Then he does the same by the first goal's light, from several sides.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Quests))]
    public static void StandingInALightsRingTakesItWhateverItsSize(Pilot pilot, string name)
    {
        pilot.StartWithOffers(name);
        QualityManager.SetQuality(Quality.Low, QualityManager.MinFarClipPlane, true);
        pilot.MakeLifeEasy();
        var job = QuestNamed(name);
        var start = Stage.FindAll<QwestStart>().Single(marker => marker.Qwest == job);
        pilot.Visit(job.StartPosition with { Y = CityPlan.PavementLevel } + new Vector3(0f, 0f, -12f));

        var (spot, reach) = Edge(pilot, start.SceneObject, start.Transform.Position).First();
        pilot.PlaceHero(new(spot, 0f));
        for (var end = Clock.Now + AtOnce; Clock.Now < end && !job.IsActive; )
            pilot.Frames();
        pilot.Check(job.IsActive, $"standing {reach:0.00} m from the middle of its start's ring takes \"{name}\" up");
        pilot.ReadOn();

        var task = job.GetCurrentTask()!;
        var goal = Stage.FindAll<QwestPoint>().Single(point => point.IsRunning);
        pilot.Visit(goal.Transform.Position + new Vector3(0f, 0f, -12f));
        pilot.ReadOn();
        var missed = new List<string>();
        foreach (var (at, off) in Edge(pilot, goal.SceneObject, goal.Transform.Position).Take(4))
        {
            pilot.PlaceHero(new(at, 0f));
            // What follows a light taken, a line or the pay, holds the game.
            bool IsTaken() => job.GetCurrentTask() != task || ShowsReward;
            for (var end = Clock.Now + AtOnce; Clock.Now < end && !IsTaken(); )
                pilot.Frames();
            if (!IsTaken())
                missed.Add($"{off:0.00} m off towards {at - goal.Transform.Position:0.0}");
            if (ShowsReward)
                break;
            pilot.ReadOn();
            if (job.GetCurrentTask() != task)
                job.MoveToTask(task);
            pilot.ReadOn();
            goal = Stage.FindAll<QwestPoint>().Single(point => point.IsRunning);
        }
        pilot.Check(
            missed.Count == 0,
            $"\"{task.TaskText}\" takes him wherever he stands in its ring; not at {string.Join(", ", missed)}"
        );
    }

    /// <summary>
    /// With Babu's job taken up, he takes the pizza round, whose clock keeps every other quest waiting, and stands in
    /// the light over Babu's yard. The yard is his once that clock has run out, without a step out of the light and back.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AGoalHeStandsInWhileAnotherQuestsClockRunsIsHisOnceItStops(Pilot pilot)
    {
        pilot.StartWithOffers("Help to Babu", "Delivery man");
        QualityManager.SetQuality(Quality.Low, QualityManager.MinFarClipPlane, true);
        pilot.MakeLifeEasy();
        var (errand, round) = (QuestNamed("Help to Babu"), QuestNamed("Delivery man"));
        foreach (var quest in (Qwest[])[errand, round])
        {
            pilot.Visit(quest.StartPosition with { Y = CityPlan.PavementLevel } + new Vector3(0f, 0f, -12f));
            pilot.PlaceHero(new(quest.StartPosition with { Y = CityPlan.PavementLevel }, 0f));
            pilot.Await($"\"{quest.Name}\" starts", () => quest.IsActive);
            pilot.ReadOn();
        }
        var task = errand.GetCurrentTask();
        var yard = Stage
            .FindAll<QwestPoint>()
            .Single(point => point.IsRunning && point.Task == task)
            .Transform.Position;
        pilot.PlaceHero(new(yard, 0f));
        pilot.WaitUntil(
            "the yard's district is awake",
            () => SectorManager.Instance.IsInActiveSector(yard),
            seconds: 15f
        );
        pilot.Wait(1f);
        pilot.Check(errand.GetCurrentTask() == task && round.IsActive, "while the pizzas' clock runs, the yard waits");

        pilot.WaitUntil("the pizzas go cold", () => !round.IsActive, seconds: 60f);
        pilot.Await("the yard is his", () => errand.GetCurrentTask() != task, seconds: 2f);
    }

    /// <summary>
    /// Spots on open, level ground round a light, as far out as it is drawn: the ring's outer edge, or his body's width
    /// inside the column, whichever is further; and that distance.
    /// </summary>
    private static IEnumerable<(Vector3 Spot, float Reach)> Edge(Pilot pilot, SceneObject marker, Vector3 middle)
    {
        var column = marker.GetInChildren<MarkerColumn>()!;
        var drawn = column.Radius * marker.Transform.WorldScale.X;
        var girth = pilot.Hero.Require<CapsuleCollider>().Radius;
        var reach = MathF.Max(drawn * Beams.RingReach, drawn + girth) - 0.05f;
        var ground = column.Transform.Position.Y;
        for (var heading = 0f; heading < 360f; heading += 30f)
        {
            var spot = middle with { Y = ground } + Rotation.AboutY(heading) * Vector3.UnitZ * reach;
            var isOpen =
                Space.CastRay(spot + Vector3.Up * 2.5f, Vector3.Down, out var floor, 3f, GameLayers.Scenery)
                && MathF.Abs(floor.Point.Y - ground) < 0.1f;
            if (isOpen)
                yield return (floor.Point + Vector3.Up * 0.02f, reach);
        }
    }
}
