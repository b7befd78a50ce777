using Playtest.Hero;
using static Playtest.Quests.QuestPiloting;
using static Playtest.Quests.Travelling;

namespace Playtest.Quests;

/// <summary>The four races round the towers, won, refused and lost.</summary>
public static class RacePlaytests
{
    /// <summary>Game time that a car put down by a checkpoint is left there: a few physics steps.</summary>
    private const float SecondsAtACheckpoint = 0.05f;

    private static RaceManager Races => RaceManager.Instance;
    private static Transform[] Checkpoints => Races.GetCurrentRace().GetCheckPoints();

    [Playtest(SlowToo = true)]
    public static void RaceIsRefusedAndThenDrivenToTheEnd(Pilot pilot)
    {
        pilot.StartWithOffers("REALRACE");
        var quest = pilot.TakeUp("REALRACE");
        pilot.Wait(0.4f);
        pilot.Shot("race-question");
        pilot.Click("No");
        pilot.PlaceHero(Places.HeroStart);
        pilot.CheckBetween(
            9.5f,
            10.5f,
            pilot.WaitUntilInGameTime("the marker is back", () => quest.IsOffered, seconds: 11f)
        );

        pilot.TakeUp("REALRACE");
        pilot.Click("Yes");
        pilot.WaitUntil("he sits on the grid", () => Ride != null, seconds: 10f);
        pilot.Check(Stage.Find<TrafficDriver>() == null, "the streets have been cleared");
        pilot.MakeLifeEasy();
        var slot = Ride!.Transform.Position;
        pilot.Down(Key.W);
        pilot.CheckBetween(
            5.8f,
            6.2f,
            pilot.WaitUntilInGameTime(
                "the countdown begins",
                () => Races.CurrentRaceState == RaceState.Start,
                seconds: 7f
            )
        );
        pilot.WaitGameTime(1.5f);
        pilot.Shot("race-countdown");
        pilot.CheckEqual("2", pilot.Find<Countdown>().Label.Text);
        pilot.Check(Vector3.Distance(slot, Ride.Transform.Position) < 1f, "he cannot jump the start");
        pilot.WaitToSee("GO!");
        pilot.WaitToSee("LAP 1/3");
        pilot.Check(pilot.Sees("/5"), "his place is shown");

        var ring = Checkpoints.Select(point => point.Position);
        List<Vector3> line = [slot, .. ring, .. ring, .. ring];
        var began = Clock.Now;
        pilot.DriveAlong(line, () => Clock.Now > began + 4f);
        pilot.Shot("race-under-way");
        pilot.Check(
            !Stage.FindAll<MarkedTaskLine>().Single().Plate!.IsActive,
            "the place stands in for the task line, which leaves no empty plate"
        );
        pilot.DriveAlong(line, () => Races.GetCurrentLap() == 2, seconds: 180f);
        pilot.Check(
            RacePositionController.Instance.GetRaceTable().TrueForAll(racer => racer.GetLap() > 0),
            "every rival gets round"
        );
        pilot.DriveAlong([Ride.Transform.Position, .. ring], () => !quest.IsActive, seconds: 90f);
        pilot.Wait(0.3f);
        pilot.Shot("race-reward");
        pilot.Check(!TableUnderTheReward(), "the reward panel leaves the results table readable");
        var rows = Stage.FindAll<RaceItemView>(includeInactive: true).ConvertAll(row => row.racerName.Text);
        pilot.Check(
            rows.Count == 5 && rows.Distinct().Count() == 5,
            $"every racer is listed once: {string.Join(", ", rows)}"
        );
        pilot.WaitToSee($"+{Races.GetCurrentRace().rewards[rows.IndexOf("Player")].MoneyReward} 金钱!");
        pilot.CollectReward();
        pilot.WaitToSee("Player");
        pilot.Shot("race-results");
        pilot.CheckEqual(0f, Clock.Scale);
        pilot.Check(!pilot.Sees("完成!"), "the log's line of the finish keeps out from under the results");
        pilot.Click("Drive on");
        pilot.Check(
            Clock.Scale == 1f && QuestNamed("REALRACE2").IsOffered,
            "play goes on, and the next race is offered"
        );
        pilot.Check(InGameLogManager.Instance.StartTextPosition.IsActive, "the log is back once the results close");
    }

    /// <summary>
    /// He says no to the race and stays where he said it. Its start comes back round him, and asks nothing while he stands
    /// and shifts about in its light; it asks again once he has walked out and back in.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ARaceTurnedDownAsksAgainOnlyWhenHeStepsBackIn(Pilot pilot)
    {
        pilot.StartWithOffers("REALRACE");
        pilot.MakeLifeEasy();
        var quest = pilot.TakeUp("REALRACE");
        pilot.Wait(0.4f);
        pilot.Click("No");
        pilot.WaitUntilInGameTime("the start is back", () => quest.IsOffered, seconds: 11f);

        // By the frame, since a question asked again would stop game time.
        pilot.Wait(3f);
        pilot.Hold(Key.D, 0.2f);
        pilot.Wait(2f);
        var light = quest.StartPosition with { Y = pilot.HeroPlace.Y };
        pilot.CheckBetween(0f, 1f, Vector3.Distance(pilot.HeroPlace, light), "metres from the middle of the light");
        pilot.Check(!quest.IsActive && !IsTalking && quest.IsOffered, "standing on in the light asks nothing");

        pilot.Visit(light + new Vector3(0f, 0f, -6f));
        pilot.Down(Key.W);
        pilot.WaitUntil(
            "he walks back in",
            () =>
            {
                pilot.TurnViewTo(light + new Vector3(0f, 0f, 30f));
                return quest.IsActive;
            },
            seconds: 6f
        );
        pilot.Up(Key.W);
        pilot.ReadOn();
        pilot.WaitToSee(QuestToRaceAdapter.Instance.displayText);
    }

    [Playtest(SlowToo = true)]
    public static void LaterRacesAreLostAndWon(Pilot pilot)
    {
        pilot.StartWithOffers("REALRACE2");
        pilot.MakeLifeEasy();
        Win(pilot, "REALRACE2");

        // The races share one task, which must not remember that win.
        var quest = LineUp(pilot, "REALRACE3");
        pilot.OpenQuestList();
        pilot.Click("Cancel");
        pilot.CloseQuestList();
        pilot.WaitGameTime(10f);
        pilot.Check(
            Races.CurrentRaceState == RaceState.BeforeStart && quest.IsOffered,
            "a race given up on the grid never starts"
        );

        LineUp(pilot, "REALRACE3");
        pilot.WaitToSee("LAP 1/3", seconds: 12f);
        pilot.Alight();
        pilot.WaitToSee("00:2");
        foreach (
            var rival in RacePositionController
                .Instance.GetRaceTable()
                .Where(racer => racer.GetRacerName() != "Player")
                .Take(3)
                .ToList()
        )
        {
            TakeRound(pilot, rival.GetDrivableVehicle());
            pilot.Check(rival.GetDrivableVehicle().GetInChildren<TrafficDriver>() != null, "he joins the traffic");
        }
        pilot.Check(
            quest.IsOffered && !pilot.Sees("00:2") && !pilot.Sees("LAP"),
            "the third rival home ends the race and its countdown"
        );

        Win(pilot, "REALRACE3");
        Win(pilot, "REALRACE4");
        pilot.Check(!Offered.Contains("REALRACE"), "no race is left");
    }

    /// <summary>
    /// A newcomer in the car the race lends, on the line a player keeps and slowing for each corner, wins by a few
    /// seconds however long his frames: the rivals' cars pull as they always did, so a calmed race car would only keep
    /// level with them and lose the race on the first knock.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ANewcomerWinsTheFirstRaceByAFewSeconds(Pilot pilot)
    {
        const float CarefulCornerSpeed = 8f;
        pilot.StartWithOffers("REALRACE");
        pilot.MakeLifeEasy();
        var quest = pilot.TakeUp("REALRACE");
        pilot.Click("Yes");
        pilot.WaitUntil("he sits on the grid", () => Ride != null, seconds: 10f);
        pilot.WaitUntil("the race is on", () => Races.CurrentRaceState == RaceState.Race, seconds: 15f);
        pilot.Frames(2);

        var ring = Checkpoints.Select(point => point.Position).ToList();
        var splits = new Splits(ring, Races.GetLaps());
        var car = Ride!;
        List<Vector3> line = [car.Transform.Position, .. ring, .. ring, .. ring];
        pilot.DriveAlong(
            line,
            () =>
            {
                splits.Take();
                return Races.CurrentRaceState == RaceState.Finish || !quest.IsActive;
            },
            seconds: 300f,
            cornerSpeed: CarefulCornerSpeed
        );

        var (place, lead) = splits.Outcome(car);
        Console.WriteLine($"  place {place}, {lead:F2} s ahead of the nearest rival");
        pilot.CheckEqual(1, place, "his place");
        pilot.CheckBetween(
            5f,
            60f,
            lead,
            "seconds by which he led the nearest rival at the last checkpoint both passed"
        );
    }

    /// <summary>The game time at which each racer has come within reach of each checkpoint in turn.</summary>
    private sealed class Splits(List<Vector3> ring, int laps)
    {
        private readonly Dictionary<Racer, List<float>> times = [];
        private int Total => ring.Count * laps;

        public void Take()
        {
            foreach (var racer in RacePositionController.Instance.GetRaceTable())
            {
                if (!times.TryGetValue(racer, out var passed))
                    times[racer] = passed = [];
                var place = racer.GetDrivableVehicle().Transform.Position;
                if (passed.Count < Total && Vector3.Distance(place, ring[passed.Count % ring.Count]) < 30f)
                    passed.Add(Clock.Now);
            }
        }

        /// <summary>The player's place, and his lead in seconds over the best rival where they last both passed.</summary>
        public (int Place, float Lead) Outcome(DrivableVehicle car)
        {
            var player = times.Single(pair => pair.Key.GetDrivableVehicle() == car).Value;
            var rivals = times.Where(pair => pair.Key.GetDrivableVehicle() != car).Select(pair => pair.Value).ToList();
            var finished = player.Count == Total ? player[^1] : float.MaxValue;
            var place = 1 + rivals.Count(passed => passed.Count == Total && passed[^1] < finished);
            var best = rivals
                .OrderByDescending(passed => passed.Count)
                .ThenBy(passed => passed.LastOrDefault())
                .First();
            var both = Math.Min(best.Count, player.Count);
            return (place, both == 0 ? 0f : best[both - 1] - player[both - 1]);
        }
    }

    /// <summary>Whether the open reward panel lies over any part of the results table.</summary>
    private static bool TableUnderTheReward()
    {
        var reward = QwestCompletePanel.Instance.MissionCompletePanel;
        var table = UiRaceManager.Instance.resultTableInfoPanelView.SceneObject;
        return reward.IsActive && table.IsActive && Panel(reward).Overlaps(Panel(table));

        static Rect Panel(SceneObject dialog) => dialog.Transform.Find("Panel")!.Require<UiRect>().ScreenRect;
    }

    private static Qwest LineUp(Pilot pilot, string name)
    {
        pilot.Alight();
        var quest = pilot.TakeUp(name);
        pilot.Click("Yes");
        pilot.WaitUntil("he sits on the grid", () => Ride != null, seconds: 10f);
        pilot.Wait(2f);
        return quest;
    }

    private static void Win(Pilot pilot, string name)
    {
        LineUp(pilot, name);
        pilot.WaitToSee("LAP 1/3", seconds: 12f);
        var first = Checkpoints[0];
        Ride!.Transform.Position =
            first.Position + (Checkpoints[^1].Position - first.Position).Normalised * 32f + Vector3.Up * 0.1f;
        pilot.Frames(3);
        pilot.CheckEqual(first, UIMarkManager.Instance.TargetStaticMark, "the checkpoint to make for from 32 m");
        pilot.Check(pilot.Sees("1/5"), "he has taken the lead");
        TakeRound(pilot, Ride);
        pilot.WaitToSee("+1500 金钱!");
        pilot.CollectReward();
        pilot.Click("Drive on");
    }

    /// <summary>
    /// Puts the car down 28 m short of each checkpoint of each lap, for a few physics steps each, or until the finish
    /// pauses the game. Those are counted in game time: three rivals taken round so, by frames, would outlast the 30 s
    /// out of the race car on a slow machine.
    /// </summary>
    private static void TakeRound(Pilot pilot, DrivableVehicle car)
    {
        for (var lap = 0; lap < Races.GetLaps(); lap++)
            foreach (var (from, to) in Checkpoints.Prepend(Checkpoints[^1]).Zip(Checkpoints))
            {
                car.Transform.Position =
                    to.Position + (from.Position - to.Position).Normalised * 28f + Vector3.Up * 0.1f;
                car.MainRigidbody.Velocity = Vector3.Zero;
                var leaving = Clock.Now + SecondsAtACheckpoint;
                pilot.WaitUntil("the checkpoint is seen", () => Clock.Now >= leaving || GameplayUtils.OnPause);
            }
    }
}
