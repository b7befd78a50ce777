/*
 * Plays through scenes with people on foot and judges them by what can be read from outside: where
 * a walker is heading, whether he is moving and which way he faces. Playtests here share no state;
 * each starts the city itself, brings about a situation with the hero and then waits for the
 * people to respond. Some wait conditions do more than answer: they also note walkers in a
 * dictionary or count them, so their result builds up over repeated calls.
 */
using Playtest.Quests;
using Playtest.Traffic;
using Playtest.Weapons;

namespace Playtest.People;

/// <summary>People going about their day.</summary>
public static class PavementPlaytests
{
    [Playtest]
    public static void PassersByKeepMovingAndTurnCorners(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot);
        // The heading each walker had when he was first seen settled on a long stretch; HasTurned
        // fills it and compares later headings with it.
        var headings = new Dictionary<PedestrianHumanoidController, Vector3>();
        // Has a side effect, and the order of its tests matters. A heading is stored only once he
        // faces within 3 degrees of his goal, so one caught in mid-turn is not taken as the start.
        // The first settled sighting stores it and answers false; later ones compare. First seen
        // at 0 degrees and later at 92, he has turned a corner; at 180 he has merely turned back.
        bool HasTurned(PedestrianHumanoidController walker)
        {
            var heading = walker.Transform.Forward;
            if (!walker.IsMoving || Vector3.Distance(walker.MovePoint, walker.Transform.Position) < 25f)
                return false;
            return Vectors.Angle(heading, walker.MovePoint - walker.Transform.Position) < 3f
                && !headings.TryAdd(walker, heading)
                && Vectors.Angle(headings[walker], heading) is > 80f and < 100f;
        }

        pilot.WaitUntil(
            "someone sets off down a side street",
            () => Clock.FrameCount % 30 == 0 && Stage.FindAll<PedestrianHumanoidController>().Exists(HasTurned),
            seconds: 150
        );

        // Walkers already noted in the dictionary are left out, so the 10 to 80 are counted among
        // the others.
        var strollers = Stage.FindAll<SimpleHumanoidController>().Except(headings.Keys);
        pilot.CheckBetween(10, 80, strollers.Count(stroller => stroller.IsMoving));
    }

    [Playtest]
    public static void AnAcquaintanceGreetsTheHeroAndTheMetroClearsTheStreet(Pilot pilot)
    {
        pilot.StartShooting(Places.Babu with { Position = Places.Babu.Offset(0f, 0f, -12f) });
        HumanoidNPC? babu = null;
        pilot.WaitUntil("Babu is there", () =>
            (babu = Stage.FindAll<HumanoidNPC>().Find(npc => npc.SceneObject.Name.Contains("Babu"))) != null
        );
        var voice = babu!.NPCPhrases!.Require<SoundSource>();
        pilot.Check(!voice.IsPlaying, "he has nothing to say from afar");
        // Six metres in front of him and turned to face him, so that holding W walks the hero
        // towards him.
        pilot.PlaceHero(new(babu.Transform.ToWorldPoint(new(0f, 0.1f, 6f)), babu.Transform.Angles.Y + 180f));
        pilot.Down(Key.W);
        pilot.WaitUntil("he says hello", () => voice.IsPlaying);
        pilot.Up(Key.W);
        pilot.Shot("greeting");

        var mouth = Places.MetroStations[0].Mouth;
        pilot.GoTo(new(mouth.Offset(0f, 0f, 3f), mouth.Heading + 180f));
        pilot.Wait(5f);
        // A snapshot taken before the metro is entered: people who appear later are not in it and
        // cannot hold up the wait for an empty street.
        var street = Stage.FindAll<HumanoidNPC>().ToHashSet();
        pilot.Check(street.Count > 10, "the street is peopled");
        // Hooked up before the click, so that nobody returned to the pool on the way in is missed.
        foreach (var npc in street)
            PoolManager.Instance.AddBeforeReturnEvent(npc, _ => street.Remove(npc));
        pilot.Click("GetInMetroButton");
        pilot.WaitUntil("he is in the metro", () => PlayerInteractionsManager.Instance.IsPlayerInMetro);
        // The 1.3 seconds run from when the hero counts as in the metro, not from the click.
        pilot.WaitUntil("the street is empty", () => street.Count == 0, seconds: 1.3f);
    }

    /// <summary>
    /// A passer-by first walks the pavement he was set down on. Had he taken himself for arrived before he
    /// had taken a step, he would head for the end of the next link, straight through the houses on the corner.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ANewPasserByWalksThePavementHeStandsOn(Pilot pilot)
    {
        // The pavements run along the city's grid.
        const float OffTheLine = 3f;
        TrafficPlay.StartAtFullDensity(pilot);
        // A walker is absent until first seen ready, then holds his place and the time, and has
        // NaN for the time once he is judged.
        var arrivals = new Dictionary<PedestrianHumanoidController, (Vector3 Start, float Time)>();
        var judged = 0;
        pilot.WaitUntil(
            "eight passers-by have set off",
            () =>
            {
                foreach (var walker in Stage.FindAll<PedestrianHumanoidController>())
                {
                    // Forgotten while he is not set up, so that he is timed from a new start if he
                    // is set up again.
                    if (!walker.IsInited)
                    {
                        arrivals.Remove(walker);
                        continue;
                    }
                    if (!arrivals.TryGetValue(walker, out var arrival))
                    {
                        arrivals[walker] = (walker.Transform.Position, Clock.Now);
                        continue;
                    }
                    // The NaN test is needed: a comparison with NaN is false, so without it a
                    // judged walker would be judged again on every later call.
                    if (float.IsNaN(arrival.Time) || Clock.Now - arrival.Time < 1f)
                        continue;

                    // Taken from where he started, not from where he is now. On a grid a straight
                    // way has one side near zero: (40, 1.5) gives 1.5 and passes, while (30, 20)
                    // cuts a corner, gives 20 and fails.
                    var way = walker.MovePoint - arrival.Start;
                    pilot.CheckBetween(
                        0f,
                        OffTheLine,
                        MathF.Min(MathF.Abs(way.X), MathF.Abs(way.Z)),
                        $"the distance off the pavement from {arrival.Start} of where he heads, {walker.MovePoint}"
                    );
                    arrivals[walker] = (arrival.Start, float.NaN);
                    judged++;
                }
                return judged >= 8;
            },
            seconds: 60
        );
    }

    [Playtest]
    public static void ABlockedPedestrianWaitsAndTurnsBack(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot);
        var walker = Crowd.WalkerOnHisWay(pilot, "someone walks by", farther: 12f, found => found.FirstOrDefault());
        pilot.Wait(1.5f);
        // Read before the hero steps in, as both are compared with what he does after giving up.
        var (heading, goal) = (walker.Transform.Forward, walker.MovePoint);
        pilot.PlaceHero(new(walker.Transform.Position + heading * 3f, walker.Transform.Angles.Y + 180f));
        pilot.WaitUntil("he stops", () => !walker.IsMoving);
        var stopped = Clock.Now;

        // A glance aside, so that the hero does not hide the one he blocks.
        var aside =
            pilot.Hero.Transform.Position
            + Rotation.AboutY(-70f) * (walker.Transform.Position - pilot.Hero.Transform.Position);
        // These frames and the shot fall inside the time measured from his stop.
        for (var frame = 0; frame < 20; frame++, pilot.Frames(1))
            pilot.TurnViewTo(aside);
        pilot.Shot("pavement");
        // Allows longer than the 5.6 seconds accepted below, so that a slightly late change of
        // mind fails with its measured time.
        pilot.WaitUntil("he gives up", () => walker.MovePoint != goal, seconds: 7);
        pilot.CheckBetween(4f, 5.6f, Clock.Now - stopped);
        // A dot product below -0.7 means more than about 134 degrees from his old heading, so a
        // turn into a side street does not count.
        pilot.WaitUntil("he walks back", () =>
            walker.IsMoving && Vector3.Dot(walker.Transform.Forward, heading) < -0.7f
        );
    }

    [Playtest(SlowToo = true)]
    public static void AWalkerHeldUpForAMomentKeepsToHisWay(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot);
        var walker = Crowd.WalkerOnHisWay(pilot, "someone walks by", farther: 25f, found => found.FirstOrDefault());
        pilot.Wait(1.5f);
        var goal = walker.MovePoint;

        // Each time his way clears, he is as still as one who has arrived, but for where he stands.
        for (var held = 0; held < 5; held++)
        {
            // Read afresh for each hold, since the hero is put ahead of him and then behind him
            // along it.
            var heading = walker.Transform.Forward;
            pilot.PlaceHero(new(walker.Transform.Position + heading * 3f, walker.Transform.Angles.Y + 180f));
            pilot.WaitUntil($"he stops for the hold {held + 1}", () => !walker.IsMoving, seconds: 5);
            pilot.PlaceHero(new(walker.Transform.Position - heading * 12f));
            pilot.WaitUntil("he walks on", () => walker.IsMoving, seconds: 3);
            // Leaves him time to pick another goal after setting off, which the check would
            // otherwise come too early to see.
            pilot.Wait(0.6f);
            pilot.Check(
                walker.MovePoint == goal,
                $"after hold {held + 1} he still heads for {goal}, not {walker.MovePoint}"
            );
        }
    }

    /// <summary>At Mid and its usual traffic, a shopping street, Chinatown and the plaza each have people on foot in sight.</summary>
    [Playtest]
    public static void StreetsAtMidCarryPeople(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Mid, setNow: false);
        pilot.StartInCity(Places.HeroStart);
        pilot.Wait(30f);
        var counts = new List<string>();
        foreach (
            var (name, spot) in (ReadOnlySpan<(string, Spot)>)
                [("start", Places.HeroStart), ("chinatown", Places.Chinatown), ("plaza", Places.SpirePlaza)]
        )
        {
            pilot.GoTo(spot);
            pilot.Wait(20f);
            // Measured from the hero after the wait, so people left behind in the last street do
            // not count here.
            var near = Stage
                .FindAll<HumanoidNPC>()
                .Count(npc =>
                    npc.IsActive && Vector3.Distance(npc.Transform.Position, pilot.Hero.Transform.Position) < 50f
                );
            counts.Add($"{name} {near}");
            pilot.Shot($"street-at-mid-{name}");
            pilot.Check(near > 0, $"nobody on foot within 50 m at {name}");
        }
        Console.WriteLine($"People within 50 m at Mid: {string.Join(", ", counts)}.");
    }
}
