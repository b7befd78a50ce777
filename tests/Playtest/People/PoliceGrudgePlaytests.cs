using Playtest.Weapons;
using static Playtest.People.Crowd;

namespace Playtest.People;

/// <summary>What the police hold against him, and for how long.</summary>
public static class PoliceGrudgePlaytests
{
    private static FactionsManager Factions => FactionsManager.Instance;

    /// <summary>
    /// An officer who saw him throw punches fights him while the crime is on his record, and lets him go once it has
    /// faded: a newcomer who had thrown punches in front of one was shot for minutes afterwards with
    /// no star lit, until he died.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AnOfficerWhoSawHisPunchesLetsHimGoOnceTheyFade(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        pilot.Hero.Health.Current = pilot.Hero.Health.Max = 5000f;
        var officer = Person(Kinds.Police, 9f, right: 3f);
        var hits = new List<(float At, HitEntity? Owner, DamageType Type, float Damage)>();
        pilot.Hero.DamageEvent += (damage, owner) => hits.Add((Clock.Now, owner, pilot.Hero.LastDamageType, damage));
        float ByThePolice(float since) =>
            hits.Where(hit => hit.At >= since && hit.Owner?.Faction == Faction.Police).Sum(hit => hit.Damage);

        // A swing at the air is heard, and is no crime.
        pilot.Down(Key.MouseLeft);
        pilot.WaitGameTime(0.5f);
        pilot.Up(Key.MouseLeft);
        pilot.CheckEqual(0f, Factions.GetPlayerRelationsValue(Faction.Police), "standing after a swing at the air");
        pilot.Wait(8f);
        pilot.CheckEqual(0f, ByThePolice(0f), "damage the officer did him with nothing on his record");

        // A passer-by is a crime, though not yet a star: the officer who saw it fights him.
        var victim = Person(Kinds.Civilian, 1.1f);
        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("the punch lands", () => victim.Lost() > 0f);
        pilot.Up(Key.MouseLeft);
        PoolManager.Instance.ReturnToPool(victim);
        pilot.CheckEqual(0, Factions.WantedStars);
        pilot.WaitUntil("the officer shoots him", () => ByThePolice(0f) > 0f, seconds: 15f);

        pilot.WaitUntil("the crime fades", () => Factions.GetPlayerRelationsValue(Faction.Police) >= 0f, seconds: 30f);
        pilot.Wait(3f);
        var clean = Clock.Now;
        pilot.Wait(20f);
        pilot.Shot("police-let-him-go");
        var log = string.Join(
            ", ",
            hits.Where(hit => hit.At >= clean)
                .Select(hit => $"{hit.Damage:0.#} {hit.Type} by {hit.Owner?.SceneObject.Name ?? "nobody"}")
        );
        Console.WriteLine($"Hits in the 20 s after his record was clean: {(log == "" ? "none" : log)}.");
        pilot.CheckEqual(0f, ByThePolice(clean), "damage the officer did him after his record was clean");
        pilot.Check(officer.IsRunning, "the officer is still about");
    }

    /// <summary>
    /// The shot an officer has lined up goes unfired once the police hold nothing against him: an officer who fired on
    /// until his next look round put a bullet in a newcomer after his last star and its share had gone dark. The record
    /// is cleared just before each next shot is due, when his look round is most likely still to come.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AnOfficerHoldsHisFireTheMomentTheRecordIsClean(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        pilot.Hero.Health.Current = pilot.Hero.Health.Max = 5000f;
        var officer = Person(Kinds.Police, 9f, right: 3f);
        var shots = new List<float>();
        pilot.Hero.DamageEvent += (_, owner) =>
        {
            if (owner?.Faction == Faction.Police)
                shots.Add(Clock.Now);
        };

        officer.OnStatusAlarm(pilot.Hero);
        for (var round = 0; round < 3; round++)
        {
            ACrimeOnHisRecord();
            var since = Clock.Now;
            pilot.WaitUntil("the officer fires twice", () => shots.Count(at => at > since) >= 2, seconds: 15f);
            var last = shots[^1];
            var period = last - shots[^2];
            pilot.WaitUntil("his next shot is nearly due", () => Clock.Now + pilot.FrameLength >= last + period * 0.9f);
            var cleared = Clock.Now;
            Factions.ChangePlayerRelations(Faction.Police, -Factions.GetPlayerRelationsValue(Faction.Police));
            pilot.Wait(2f);
            pilot.CheckEqual(
                0,
                shots.Count(at => at >= cleared),
                $"shots that hit him after his record was cleared, {period:0.00} s apart (round {round + 1})"
            );
        }
        pilot.Check(officer.IsRunning && !officer.Dead, "the officer is still about");
    }
}
