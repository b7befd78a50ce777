using Playtest.Hero;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>How a timed quest begins for somebody who sprints through its light and reads what is said at his own pace.</summary>
public static class QuestStartPlaytests
{
    /// <summary>
    /// He sprints on through Eddy's light, near the edge of the drawn column, without stopping in it; then he reads each
    /// line for two seconds by his watch. The clock must not have run while he read.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void SprintingThroughTheLightStartsTheRopeClockOnlyWhenEddyIsDone(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var job = QuestNamed("Jumping testing");
        var light = job.StartPosition with { Y = CityPlan.PavementLevel } + new Vector3(1.1f, 0f, 0f);
        pilot.Visit(light + new Vector3(0f, 0f, -15f));

        var beyond = light + new Vector3(0f, 0f, 30f);
        pilot.Down(Key.W);
        pilot.Down(Key.LeftShift);
        pilot.WaitUntil(
            "he has run through the light",
            () =>
            {
                pilot.TurnViewTo(beyond);
                return job.IsActive || pilot.HeroPlace.Z > light.Z + 5f;
            },
            seconds: 8f
        );
        pilot.Up(Key.W);
        pilot.Up(Key.LeftShift);
        pilot.Check(job.IsActive, "running through the light starts the quest");

        var (watch, lines) = (Clock.RealNow, 0);
        for (; IsTalking && lines < 20; lines++)
        {
            pilot.Wait(2f);
            if (lines == 1)
                pilot.Shot("quest-start-eddy-talks");
            pilot.Check(TimeLeft == 90f, $"the clock stands while line {lines + 1} is read, not at {TimeLeft}");
            pilot.Press(Key.Enter);
        }
        pilot.Check(lines >= 4, "Eddy and the narrator have a few lines to say");
        pilot.CheckBetween(8f, 60f, Clock.RealNow - watch, "the seconds that he spent reading");
        pilot.CheckBetween(89.5f, 90f, TimeLeft, "the seconds left as he is let go");
    }

    /// <summary>
    /// With another quest's clock running he walks into the arena lesson's light. It does not start, and the log says why
    /// and what to do; he gives the timed quest up in the Quests panel, and the lesson starts where he stands.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AStartHeldBackByAnotherQuestsClockSaysWhy(Pilot pilot)
    {
        pilot.StartWithOffers("Delivery man", "ArenaQuests");
        pilot.MakeLifeEasy();
        pilot.TakeUp("Delivery man");
        pilot.Check(Book.TimeQwestActive, "the delivery runs against the clock");
        var lesson = QuestNamed("ArenaQuests");
        var light = lesson.StartPosition with { Y = CityPlan.PavementLevel };
        pilot.Visit(light + new Vector3(0f, 0f, -8f));

        pilot.Down(Key.W);
        pilot.WaitUntil(
            "he stands in the middle of the light",
            () =>
            {
                pilot.TurnViewTo(light + new Vector3(0f, 0f, 30f));
                return pilot.HeroPlace.Z > light.Z - 0.3f;
            },
            seconds: 8f
        );
        pilot.Up(Key.W);
        var note = Stage.FindAll<QwestStart>().First().HeldBackNote;
        pilot.WaitToSee(note);
        pilot.Shot("quest-start-held-back");
        pilot.Check(!lesson.IsActive && lesson.IsOffered, "the lesson waits for the clock");

        pilot.OpenQuestList();
        // Its task has a last line to say over the list, which is there again once it has been read.
        pilot.Click("Cancel");
        pilot.Wait(0.3f);
        pilot.Await("the list is back", () => pilot.Sees("Quests"));
        pilot.CloseQuestList();
        pilot.Await("the lesson starts where he stands", () => lesson.IsActive);
    }
}
