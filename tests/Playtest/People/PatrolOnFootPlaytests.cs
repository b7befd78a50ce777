using Playtest.Hero;
using Playtest.Quests;
using Playtest.Traffic;

namespace Playtest.People;

/// <summary>The police after a hero on foot who has punched people, at the lowest level.</summary>
public static class PatrolOnFootPlaytests
{
    /// <summary>Seconds after his last crime at which he strikes again, well before a lone star would fade.</summary>
    private const float StarKeeping = 12f;

    private static FactionsManager Factions => FactionsManager.Instance;

    /// <summary>
    /// Two punches light a star, and a patrol comes for him. It lets its officer out only once it has pulled up beside
    /// him standing there, and the officer takes some seconds to get out and set off, by which time a star left alone
    /// is nearly gone. A newcomer who keeps it lit with another punch, as the README tells him, is come after and fired
    /// at, and a run loses them.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AHeroWhoWaitsForThePatrolAndKeepsHisStarLitIsComeAfter(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInCity(Places.SpirePlaza);
        pilot.WaitForTheFewest();
        PunchOneAhead(pilot);
        var lastCrime = PunchOneAhead(pilot);
        pilot.CheckEqual(1, Factions.WantedStars, "stars after two punches");
        var star = Clock.Now;
        var fired = -1f;
        pilot.Hero.DamageEvent += (_, owner) =>
        {
            if (owner?.Faction == Faction.Police && fired < 0f)
                fired = Clock.Now - star;
        };
        bool KeepsItLit(Func<bool> until)
        {
            if (Clock.Now - lastCrime > StarKeeping)
                lastCrime = PunchOneAhead(pilot);
            pilot.Check(Factions.WantedStars >= 1, "the star is lit");
            return until();
        }

        Autopilot? patrol = null;
        pilot.WaitUntil(
            "a patrol pulls up and lets its officer out",
            () => KeepsItLit(() => (patrol = Patrols().FirstOrDefault(found => found.DriverExit)) != null),
            seconds: 45f
        );
        var (pulledUp, parked) = (Clock.Now - star, Vector3.Distance(patrol!.Transform.Position, pilot.HeroPlace));
        pilot.WaitUntil("its officer fires at him", () => KeepsItLit(() => fired >= 0f), seconds: 20f);
        pilot.Shot("patrol-officer-fires");
        Console.WriteLine(
            $"The patrol pulled up {parked:0} m off {pulledUp:0.0} s after the star; its officer fired {fired:0.0} s after it."
        );

        // Out of range of his gun the officer runs after him, as fast as a passer-by flees once his first fright is
        // over, and not at a walk; a sprint outruns him.
        var (run, chase) = (Clock.Now, 0f);
        pilot.RunTo(
            Places.Garage.Position,
            () =>
            {
                chase = MathF.Max(chase, OfficersAfterHim().Select(officer => officer.Pace).DefaultIfEmpty(0f).Max());
                return Factions.WantedStars == 0;
            },
            seconds: 60f
        );
        Console.WriteLine(
            $"The star gone after {Clock.Now - run:0} s of running; the officer ran after him at up to {chase:0.0} m/s."
        );
        pilot.CheckBetween(3.5f, 6f, chase, "metres a second at which the officer ran after him");
        pilot.Check(!pilot.Hero.Dead, "he got away alive");
    }

    /// <summary>Someone set down before him, whom he punches: one crime. Answers when it was done.</summary>
    private static float PunchOneAhead(Pilot pilot)
    {
        var before = Factions.GetPlayerRelationsValue(Faction.Police);
        bool HasLanded() => Factions.GetPlayerRelationsValue(Faction.Police) < before;
        // A blow of the officer's, or the one he is still swinging, can spoil a try.
        for (var tries = 0; !HasLanded(); tries++)
        {
            pilot.Check(tries < 4, "the punch lands");
            var hero = pilot.Hero.Transform;
            var victim = PoolManager
                .Instance.GetFromPool(
                    PeopleTemplates.All(Kinds.Civilian).First(),
                    hero.ToWorldPoint(new(0.6f, 0f, 1.1f)),
                    hero.Rotation * Rotation.AboutY(180f)
                )
                .Require<HumanoidStatusNPC>();
            pilot.Down(Key.MouseLeft);
            for (var ends = Clock.Now + 1.5f; Clock.Now < ends && !HasLanded(); )
                pilot.Frames();
            pilot.Up(Key.MouseLeft);
            pilot.Wait(0.3f);
            if (victim.IsRunning)
                PoolManager.Instance.ReturnToPool(victim);
        }
        return Clock.Now;
    }

    private static IEnumerable<HumanoidStatusNPC> OfficersAfterHim() =>
        Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(npc =>
                npc.Faction == Faction.Police && !npc.Dead && npc.Mind is { CurrentActionState: ActionState.Enemy }
            );

    private static IEnumerable<Autopilot> Patrols() =>
        Stage.FindAll<Autopilot>().Where(patrol => patrol is not TransformerAutopilot);
}
