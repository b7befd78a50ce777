using Playtest.Hero;
using Playtest.Quests;
using Playtest.Weapons;

namespace Playtest.People;

/// <summary>The officers on watch about the police station, as a newcomer at the lowest level meets them.</summary>
public static class StationPlaytests
{
    /// <summary>On the pavement before the forecourt, looking at the doors.</summary>
    private static readonly Spot Pavement = new(Places.PoliceStation.Offset(0f, 0f, 11f), Places.PoliceStation.Heading);

    /// <summary>Seconds of game time under fire over which the damage is told.</summary>
    private const float FiguresSeconds = 3f;

    private static FactionsManager Factions => FactionsManager.Instance;

    /// <summary>
    /// They stand spread over the forecourt, each facing the street or the one he talks to, and some walk a beat: a
    /// newcomer found them in a clump, every one facing its middle.
    /// </summary>
    [Playtest]
    public static void TheWatchStandsAboutTheForecourtOrWalksItsBeat(Pilot pilot)
    {
        var officers = MeetTheWatch(pilot);
        var from = officers.ToDictionary(officer => officer, officer => officer.Transform.Position);
        var walked = officers.ToDictionary(officer => officer, _ => 0f);
        for (var end = Clock.Now + 15f; Clock.Now < end; pilot.Wait(0.5f))
            foreach (var officer in officers)
            {
                walked[officer] += Vector3.Distance(from[officer], officer.Transform.Position);
                from[officer] = officer.Transform.Position;
            }
        pilot.Shot("station-watch");

        var across = officers.Select(officer => Across(officer.Transform.Position)).ToList();
        Console.WriteLine(
            $"{officers.Count} officers over {across.Max() - across.Min():0} m of the forecourt; walked: "
                + string.Join(", ", walked.Values.Where(metres => metres > 1f).Select(metres => $"{metres:0} m"))
        );
        pilot.Check(officers.Count >= 14, $"{officers.Count} officers on watch");
        pilot.Check(across.Max() - across.Min() > 30f, "they stand across the width of the forecourt");
        pilot.Check(walked.Values.Count(metres => metres > 6f) >= 2, "at least two walk a beat");
        foreach (var officer in officers.Where(officer => walked[officer] < 1f))
        {
            var near = officers.Where(other => other != officer && officer.DistanceTo(other) < 2.5f).ToList();
            pilot.Check(near.Count <= 1, $"{officer.SceneObject.Name} has {near.Count} others within 2.5 m");
            var facing = officer.Transform.Forward.Flat;
            var towards =
                near.Count == 1
                    ? (near[0].Transform.Position - officer.Transform.Position).Flat
                    : Places.PoliceStation.Rotation * Vector3.Forward;
            pilot.Check(
                Vector3.Dot(Vector3.Normalize(facing), Vector3.Normalize(towards)) > 0.5f,
                $"{officer.SceneObject.Name} at {Across(officer.Transform.Position):0} m faces the street or his partner"
            );
        }
    }

    /// <summary>
    /// A punch at a passer-by beside the watch is a crime, not yet a whole star, and the officers who saw it shoot: the
    /// stars show a share of the first as soon as it is done, so that the shots never come with every star dark.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void APunchBesideTheWatchLightsPartOfAStarBeforeTheShots(Pilot pilot)
    {
        MeetTheWatch(pilot);
        var hero = pilot.Hero;
        hero.Health.Current = hero.Health.Max = 5000f;
        var shots = new List<(float At, HitEntity Officer, float Damage)>();
        var starsAtTheFirstShot = -1f;
        hero.DamageEvent += (damage, owner) =>
        {
            if (owner is not { Faction: Faction.Police })
                return;
            if (shots.Count == 0)
                starsAtTheFirstShot = StarsShown();
            shots.Add((Clock.Now, owner, damage));
        };

        var crime = PunchAPasserByBeforeHim(pilot, Pavement.Heading);
        pilot.CheckEqual(0, Factions.WantedStars, "whole stars for one passer-by");
        pilot.CheckBetween(0.4f, 0.6f, StarsShown(), "stars shown once the punch lands");

        pilot.WaitUntil("an officer shoots him", () => shots.Count > 0, seconds: 5f);
        pilot.Shot("station-first-shot");
        pilot.WaitGameTime(FiguresSeconds);
        var (first, officers) = (shots[0].At, shots.Select(shot => shot.Officer).Distinct().Count());
        var perSecond = shots.Where(shot => shot.At < first + FiguresSeconds).Sum(shot => shot.Damage) / FiguresSeconds;
        Console.WriteLine(
            $"First shot {first - crime:0.0} s after the punch; {officers} officers shot, {perSecond:0} damage a second "
                + $"over {FiguresSeconds:0} s; stars shown at the first shot {starsAtTheFirstShot:0.0}."
        );
        pilot.Check(starsAtTheFirstShot > 0.4f, $"stars shown at the first shot: {starsAtTheFirstShot}");
    }

    /// <summary>Where a newcomer caught among the watch stands: the middle of the forecourt, and before the doors.</summary>
    private static IEnumerable<string> Stands => ["Middle", "Door"];

    /// <summary>
    /// A punch in the forecourt brings the whole watch's fire, as it should, but a newcomer with the health that a new
    /// save gives must still have the seconds to see it and run or rope away: the 15-16 officers who saw it from the
    /// middle took his 200 in about 4 s, and the 11-12 about the doors in about 5.
    /// </summary>
    [Playtest(Cases = nameof(Stands), SlowToo = true)]
    public static void AFreshHeroCaughtInTheForecourtHasSecondsToGetAway(Pilot pilot, string where)
    {
        MeetTheWatch(pilot);
        var hero = pilot.Hero;
        var spot =
            where == "Door"
                ? new Spot(Places.PoliceStation.Offset(0f, 0f, -9f), Places.PoliceStation.Heading + 180f)
                : new Spot(Places.PoliceStation.Position, Places.PoliceStation.Heading + 180f);
        pilot.PlaceHero(spot);
        pilot.Wait(0.5f);
        var fresh = hero.Health.Max;
        pilot.CheckEqual(200f, fresh, "the health of a new save");

        // He is kept standing so that the watch goes on as it would with him alive; his own health runs out when the
        // hits add up to what he had.
        hero.Health.Current = hero.Health.Max = 5000f;
        var hits = new List<(float At, HitEntity Officer, float Damage)>();
        hero.DamageEvent += (damage, owner) =>
        {
            if (owner is { Faction: Faction.Police })
                hits.Add((Clock.Now, owner, damage));
        };
        var crime = PunchAPasserByBeforeHim(pilot, spot.Heading);
        pilot.WaitUntil("an officer hits him", () => hits.Count > 0, seconds: 5f);
        pilot.WaitUntil("the hits add up to his health", () => hits.Sum(hit => hit.Damage) >= fresh, seconds: 20f);

        var first = hits[0].At;
        var dead = Clock.Now - first;
        var officers = hits.Select(hit => hit.Officer).Distinct().Count();
        Console.WriteLine(
            $"{where}: first hit {first - crime:0.00} s after the punch; {officers} officers hit him, "
                + $"{fresh / dead:0} damage a second; {fresh:0} health gone {dead:0.0} s after the first hit"
        );
        pilot.CheckBetween(6f, 12f, dead, "seconds from the first hit until a new hero's health is gone");
        pilot.Check(officers >= 8, $"{officers} officers of the watch hit him");
    }

    /// <summary>
    /// What a newcomer does once the watch opens fire: he ropes onto the station's roof. With long frames the way up
    /// took 5.8 s of game time from the first hit, and he died on the wall.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AFreshHeroCaughtInTheForecourtRopesOntoTheStationAlive(Pilot pilot)
    {
        MeetTheWatch(pilot);
        var hero = pilot.Hero;
        var spot = new Spot(Places.PoliceStation.Position, Places.PoliceStation.Heading + 180f);
        pilot.PlaceHero(spot);
        pilot.Wait(0.5f);
        var (firstHit, lowest) = (-1f, hero.Health.Current);
        hero.DamageEvent += (_, owner) =>
        {
            if (firstHit < 0f && owner is { Faction: Faction.Police })
                firstHit = Clock.Now;
            lowest = MathF.Min(lowest, hero.Health.Current);
        };
        PunchAPasserByBeforeHim(pilot, spot.Heading);
        pilot.WaitUntil("an officer hits him", () => firstHit > 0f, seconds: 5f);

        pilot.RopeTo(Places.PoliceStation.Offset(0f, Buildings.RoofHeight(5), -20f), () => true);
        var upAfter = Clock.Now - firstHit;
        pilot.WaitGameTime(3f);
        Console.WriteLine(
            $"On the roof {upAfter:0.0} s after the first hit, with {lowest:0} health at the lowest and "
                + $"{hero.Health.Current:0} now"
        );
        pilot.Check(!hero.Dead && lowest > 0f, $"he is alive on the roof, {lowest:0} health at the lowest");
    }

    /// <summary>Stands the hero on the pavement at the lowest level, and waits for the watch to take its posts.</summary>
    private static List<HumanoidStatusNPC> MeetTheWatch(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInCity(Pavement);
        pilot.LookAlong(Pavement.Heading + 180f, up: -10f);
        List<HumanoidStatusNPC> officers = [];
        pilot.WaitUntil(
            "the watch is out",
            () =>
                (
                    officers = Stage
                        .FindAll<HumanoidStatusNPC>()
                        .Where(npc =>
                            npc.Faction == Faction.Police
                            && Vector3.Distance(npc.Transform.Position, Places.PoliceStation.Position) < 30f
                        )
                        .ToList()
                ).Count >= 14,
            seconds: 10f
        );
        pilot.Wait(1f);
        return officers;
    }

    /// <summary>Metres along the front of the station, from its middle.</summary>
    private static float Across(Vector3 position) =>
        Vector3.Dot(position - Places.PoliceStation.Position, Places.PoliceStation.Rotation * Vector3.Right);

    /// <summary>How many stars the wanted row shows lit, whole or in part.</summary>
    private static float StarsShown()
    {
        var row = Factions.CopRelationSlider.UiRect.ScreenRect.Width;
        return Factions.CopRelationSlider.GetAllInChildren<UiMask>().Max(mask => mask.UiRect.ScreenRect.Width)
            / row
            * Factions.CopRelationSlider.Max;
    }

    /// <summary>Turns him that way and punches someone put before him, and tells when the punch landed.</summary>
    private static float PunchAPasserByBeforeHim(Pilot pilot, float heading)
    {
        pilot.LookAlong(heading);
        pilot.Choose(0);
        var victim = ShootingRange.Bystander(pilot.HeroPlace + pilot.Hero.Transform.Forward);
        victim.Transform.Rotation = Rotation.Look((pilot.HeroPlace - victim.Transform.Position).Flat);
        pilot.LookAt(victim.Chest());
        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("the punch lands", () => victim.Lost() > 0f, seconds: 3f);
        pilot.Up(Key.MouseLeft);
        return Clock.Now;
    }
}
