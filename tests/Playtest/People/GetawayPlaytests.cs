using Playtest.Hero;
using Playtest.Quests;
using Playtest.Traffic;
using Playtest.Weapons;

namespace Playtest.People;

/// <summary>A newcomer's street crime, the police car that it brings, and a run that loses it.</summary>
public static class GetawayPlaytests
{
    /// <summary>Metres within which a patrol drives straight at him rather than along the streets.</summary>
    private const float WithinReach = 30f;

    /// <summary>
    /// Seconds at most that a patrol which has come up with him may spend more than <see cref="WithinReach"/> from him:
    /// turning round after him, then catching him up.
    /// </summary>
    private const float MostSecondsAstray = 9f;

    /// <summary>Metres from someone beyond which he steps up to him to land a blow.</summary>
    private const float ArmsLength = 2f;

    /// <summary>Seconds of game time that he swings at someone before he looks whether he has to step up to him.</summary>
    private const float SwingSeconds = 3f;
    private const int MostSwingsAtOne = 3;

    /// <summary>The seed with which the patrol meets him head on.</summary>
    private const int HeadOnLuck = 2;

    private static FactionsManager Factions => FactionsManager.Instance;

    /// <summary>
    /// At the lowest level, at any frame length, he strikes two passers-by by the first quest and runs off south along
    /// the pavement, committing no other crime. A patrol with its siren comes up with him within seconds and is still on
    /// his heels, in the road, when the star fades twenty seconds after his last blow: then it switches its siren off
    /// and drives on as traffic, and he has got away. It used to make for him on the pavement and stand wedged between a
    /// parked car and a tree, a hundred metres behind him when the star faded, and a patrol that was still with him then
    /// kept after him with its siren for good.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void APatrolSentForTwoBlowsRunsAfterHimUntilTheStarFades(Pilot pilot)
    {
        var chase = RunFromTwoBlows(pilot);
        pilot.CheckBetween(0f, 5f, chase.Sounded, "seconds from the star to the siren");
        pilot.CheckBetween(0f, 15f, chase.CameUp, "seconds from the star to the patrol on his heels");
        pilot.CheckBetween(0.4f, 1f, chase.Share, "share of the time after that the patrol was on his heels");
        pilot.CheckBetween(0f, WithinReach, chase.Gap(), "metres from him of the patrol as the star fades");

        pilot.WaitUntilInGameTime("the patrol gives up", () => chase.Patrol.HasGivenUp, seconds: 1f);
        pilot.Check(!chase.Siren.SirenAudioSource.IsPlaying, "its siren is off");
        pilot.Check(chase.Car.GetInChildren<TrafficDriver>() is { IsControlled: true }, "it drives on as traffic");
        pilot.RunTo(
            Places.HeroStart.Offset(0f, 0f, -400f),
            () =>
            {
                pilot.Check(!chase.Patrol.DriverExit, "its crew stays in");
                return Factions.GetPlayerRelationsValue(Faction.Police) >= 0f;
            },
            seconds: 10f
        );
        pilot.Check(!Patrols().Any(), "no patrol hunts him once his record is clear");
    }

    /// <summary>
    /// The same run, with luck that sends the patrol at him head on along the street of parked cars, so that it has to
    /// turn round after him; on a slow machine it meets him in the junction behind him and turns there. Swept round
    /// towards the kerb, it ran between the parked cars onto the pavement and stood wedged against a tree, backing at
    /// full lock into the parked car beside it and getting nowhere, while he ran a hundred metres on. It now turns round
    /// across the street within a few seconds and is on his heels again when the star fades.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void APatrolThatMeetsHimHeadOnTurnsRoundAndKeepsAfterHim(Pilot pilot)
    {
        pilot.Boot(seed: HeadOnLuck);
        var chase = RunFromTwoBlows(pilot);
        pilot.CheckBetween(0f, 5f, chase.CameUp, "seconds from the star to the patrol meeting him");
        pilot.CheckBetween(0f, MostSecondsAstray, chase.LongestAstray, "longest spell of seconds that it fell behind");
        pilot.CheckBetween(0f, WithinReach, chase.Gap(), "metres from him of the patrol as the star fades");
    }

    /// <summary>The streets where a newcomer lit his first whole star: by the first quest, and in Chinatown.</summary>
    private static IEnumerable<string> Streets => ["Start", "Chinatown"];

    /// <summary>
    /// A newcomer whose first-run benchmark left him the fewest cars and people and the shortest draw distance strikes two
    /// passers-by and stands still. A patrol comes up to him within seconds and stays by him while the star is lit; its
    /// crew gets out, which puts out its mark on the minimap. Every half second of game time it logs the cars, the patrol
    /// and its crew, and how far they are from him.
    /// </summary>
    [Playtest(Cases = nameof(Streets), SlowToo = true)]
    public static void APatrolComesToHimWhereHeStandsOnTheFewestCars(Pilot pilot, string street)
    {
        pilot.StartInCity(street == "Chinatown" ? Places.Chinatown : Places.HeroStart);
        QualityManager.SetQuality(Quality.Low, QualityManager.MinFarClipPlane, true);
        QualityManager.SetCountVehicles(QualityManager.MinCountVehicles);
        QualityManager.SetCountPedestrians(QualityManager.MinCountPedestrians);
        pilot.WaitForTheFewest();
        pilot.Hero.Immortal = true;
        StrikeTwoPassersBy(pilot);
        pilot.CheckEqual(1, Factions.WantedStars, "stars after two blows");
        var (star, nextLog, cameUp) = (Clock.Now, 0f, float.NaN);
        float Gap(Component near) => Vector3.Distance(near.Transform.Position, pilot.HeroPlace);
        pilot.WaitUntilInGameTime(
            "the star fades",
            () =>
            {
                var since = Clock.Now - star;
                var nearest = Patrols().Select(Gap).DefaultIfEmpty(float.NaN).Min();
                if (since >= nextLog)
                {
                    var officers = Stage
                        .FindAll<HumanoidStatusNPC>()
                        .Where(npc => npc.Faction == Faction.Police && !npc.Dead)
                        .Select(officer => $"{Gap(officer):0} m");
                    var crewOut = Patrols().Any(patrol => patrol.DriverExit);
                    Console.WriteLine(
                        $"{since:0.0} s: cars {TrafficManager.Instance.SpawnedVehicles.Count}, patrol {nearest:0} m off"
                            + $"{(crewOut ? ", crew out" : "")}, officers [{string.Join(", ", officers)}]"
                    );
                    nextLog += 0.5f;
                }
                if (float.IsNaN(cameUp) && nearest < WithinReach)
                    cameUp = since;
                pilot.Check(since < 15f || !float.IsNaN(cameUp), "a patrol comes up to him within 15 s");
                pilot.Check(
                    float.IsNaN(cameUp) || nearest < WithinReach,
                    "the patrol stays by him while the star is lit"
                );
                return Factions.WantedStars == 0;
            },
            seconds: 40f
        );
        pilot.CheckBetween(0f, 15f, cameUp, "seconds from the star to the patrol by him");
    }

    /// <summary>
    /// Strikes two passers-by by the first quest and runs off south until the star fades, watching the patrol that
    /// comes: when it sounded its siren and came up with him, in seconds from the star, and how it kept up after.
    /// </summary>
    private static Chase RunFromTwoBlows(Pilot pilot)
    {
        pilot.StartInCity(Places.HeroStart);
        pilot.CheckEqual(QualityLvls.Low, QualityManager.QualityLvl);
        pilot.WaitForTheFewest();
        pilot.Hero.Immortal = true;
        StrikeTwoPassersBy(pilot);
        pilot.CheckEqual(1, Factions.WantedStars, "stars after two blows");
        var star = Clock.Now;

        Autopilot? patrol = null;
        Body? car = null;
        PoliceSiren? siren = null;
        var (sounded, cameUp, faded, onHisHeels) = (float.NaN, float.NaN, float.NaN, 0f);
        var (astray, longestAstray) = (0f, 0f);
        float Gap() => Vector3.Distance(car!.Transform.Position, pilot.HeroPlace);
        pilot.RunTo(
            Places.HeroStart.Offset(0f, 0f, -400f),
            () =>
            {
                var since = Clock.Now - star;
                if (patrol is null && Patrols().FirstOrDefault() is { } found)
                    (patrol, car) = (found, found.GetInParent<Body>()!);
                if (patrol is null)
                {
                    pilot.Check(since < 5f, "a patrol sets out within seconds");
                    return false;
                }

                siren ??= car!.GetInChildren<PoliceSiren>();
                if (float.IsNaN(sounded) && siren!.SirenAudioSource.IsPlaying)
                    sounded = since;
                if (float.IsNaN(cameUp) && Gap() < WithinReach)
                    cameUp = since;
                if (Gap() < WithinReach)
                    onHisHeels += Clock.Delta;
                astray = Gap() < WithinReach || float.IsNaN(cameUp) ? 0f : astray + Clock.Delta;
                longestAstray = MathF.Max(longestAstray, astray);
                pilot.Check(!patrol.DriverExit, "the patrol chases a running man rather than let its crew out");
                if (Factions.WantedStars > 0)
                    return false;
                faded = since;
                return true;
            },
            seconds: 60f
        );
        var share = MathF.Min(onHisHeels / (faded - cameUp), 1f);
        Console.WriteLine(
            $"The patrol's siren sounded {sounded:0.0} s after the star, it came within {WithinReach:0} m of him at "
                + $"{cameUp:0.0} s and was so near him for {share:P0} of the time after, falling behind for "
                + $"{longestAstray:0.0} s at most, and {Gap():0} m from him when the star faded at {faded:0.0} s."
        );
        return new(patrol!, car!, siren!, sounded, cameUp, share, longestAstray, Gap);
    }

    /// <summary>
    /// Two people before him, whom he strikes once each: a crime each, and so one star. He steps up to one who walks
    /// off before the blow lands.
    /// </summary>
    private static void StrikeTwoPassersBy(Pilot pilot)
    {
        var template = PeopleTemplates.All(Kinds.Civilian).First();
        foreach (var right in (float[])[1f, -1f])
        {
            var victim = PoolManager
                .Instance.GetFromPool(
                    template,
                    pilot.Hero.Transform.ToWorldPoint(new(right, 0f, 1.4f)),
                    pilot.Hero.Transform.Rotation * Rotation.AboutY(180f)
                )
                .Require<HumanoidStatusNPC>();
            var before = Factions.GetPlayerRelationsValue(Faction.Police);
            bool HasLanded() => Factions.GetPlayerRelationsValue(Faction.Police) < before;
            float Gap() => Vector3.Distance(victim.Transform.Position, pilot.HeroPlace);
            for (var tries = 0; !HasLanded(); tries++)
            {
                pilot.Check(tries < MostSwingsAtOne, "the blow lands");
                if (Gap() > ArmsLength)
                    pilot.RunTo(victim.Transform.Position, () => Gap() < ArmsLength, seconds: 5f);
                var tryEnds = Clock.Now + SwingSeconds;
                pilot.WaitUntilInGameTime(
                    "he has swung",
                    () =>
                    {
                        pilot.TurnViewTo(victim.Chest());
                        pilot.Keep(Key.MouseLeft, true);
                        return HasLanded() || Clock.Now > tryEnds;
                    },
                    seconds: SwingSeconds + 1f
                );
                pilot.LetGo();
            }
        }
    }

    /// <summary>The patrol and what was seen of it, the seconds counted from the star; <c>Gap</c> measures it now.</summary>
    private sealed record Chase(
        Autopilot Patrol,
        Body Car,
        PoliceSiren Siren,
        float Sounded,
        float CameUp,
        float Share,
        float LongestAstray,
        Func<float> Gap
    );

    private static IEnumerable<Autopilot> Patrols() =>
        Stage.FindAll<Autopilot>().Where(patrol => patrol is not TransformerAutopilot && !patrol.HasGivenUp);
}
