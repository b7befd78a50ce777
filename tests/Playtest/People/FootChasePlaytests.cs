using Playtest.Hero;
using Playtest.Quests;
using Playtest.Traffic;
using Playtest.Weapons;

namespace Playtest.People;

/// <summary>A newcomer's street crime on foot: a blow, a chase after someone who ran, and a second blow.</summary>
public static class FootChasePlaytests
{
    /// <summary>Metres from someone at which a newcomer clicks, a little before he is at arm's length.</summary>
    private const float SwingsFrom = 3f;

    /// <summary>Metres still ahead of him that a passer-by at his side stands as he clicks, drawing level.</summary>
    private const float DrawsLevel = 0.8f;

    /// <summary>
    /// Seconds of game time that he holds the button at a click, between the clicks that he makes while near, and that he
    /// looks round after the first blow.
    /// </summary>
    private const float ClickSeconds = 0.15f;
    private const float SwingSeconds = 0.5f;
    private const float LooksRound = 1f;

    /// <summary>Metres within which someone who has run off is gone after: about as far as he can see him go.</summary>
    private const float ChasesWithin = 60f;

    /// <summary>Seconds of game time between a newcomer's looks round, the part of it that he spends turning the view, and how long he keeps at it.</summary>
    private static readonly (float Min, float Max) LooksEvery = (2f, 3f);
    private const float TurnSeconds = 0.5f;
    private const float NewcomerGivesUp = 60f;

    private static FactionsManager Factions => FactionsManager.Instance;

    private static float Standing => Factions.GetPlayerRelationsValue(Faction.Police);

    /// <summary>
    /// At the lowest level, at any frame length, he punches a passer-by, who runs off with whoever saw it. He looks round
    /// for a second, then sprints after the nearest of those who ran, clicking as he comes within a few steps, and lands
    /// another blow that lights a whole star while the half of the first is still lit. A frightened passer-by runs
    /// faster than the hero's run for his first seconds, but not as fast as his sprint, and the blows land on the one in
    /// front of him as he comes up.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void HeCatchesOneWhoRanOffAndLightsAWholeStar(Pilot pilot)
    {
        var (first, blowAt) = PunchAPasserByOnTheSquareAtLow(pilot);
        pilot.CheckEqual(-1f, Standing, "standing after a blow at a passer-by");
        pilot.Check(first.Mind is { CurrentActionState: ActionState.RunOut }, "the passer-by runs off");
        pilot.Shot("foot-chase-first-blow");
        pilot.Wait(LooksRound);

        var (swings, clickedAt, heroTop, fleeingTop) = (0, float.NegativeInfinity, 0f, 0f);
        HumanoidStatusNPC? quarry = null;
        while (Factions.WantedStars < 1)
        {
            pilot.Check(
                Clock.Now - blowAt < FactionsManager.PolliceAttentionTime,
                "a second blow lands while the half star is still lit"
            );
            if (quarry is not { IsRunning: true, Dead: false })
                quarry = NearestWhoRan(pilot);
            pilot.Check(quarry != null, "someone who ran off is still in sight");

            var legEnds = Clock.Now + 0.3f;
            pilot.RunTo(
                quarry!.Transform.Position,
                () =>
                {
                    heroTop = MathF.Max(heroTop, pilot.Hero.rigidbody.Velocity.Flat.Length());
                    fleeingTop = MathF.Max(fleeingTop, quarry.Pace);
                    var isNear = Vector3.Distance(quarry.Transform.Position, pilot.HeroPlace) < SwingsFrom;
                    if (isNear && Clock.Now - clickedAt > SwingSeconds)
                        (swings, clickedAt) = (swings + 1, Clock.Now);
                    pilot.Keep(Key.MouseLeft, Clock.Now - clickedAt < ClickSeconds);
                    return Clock.Now > legEnds || Factions.WantedStars >= 1;
                },
                seconds: 3f
            );
        }
        pilot.LetGo();
        pilot.Shot("foot-chase-whole-star");
        Console.WriteLine(
            $"A whole star {Clock.Now - blowAt:0.0} s after the first blow, from {swings} swings in the chase; "
                + $"he sprinted at up to {heroTop:0.0} m/s, and the one he chased ran at up to {fleeingTop:0.0} m/s."
        );
        pilot.Check(fleeingTop < heroTop, "one who runs off is slower than the hero's sprint");
    }

    /// <summary>
    /// At the lowest level, at any frame length, he runs past a passer-by who stands a step to his side, on either hand,
    /// and clicks as he draws level with him: the blow lands. The blow is asked for in the frame after the click, and on a
    /// slow machine he had run level with the man by then, or past him, so that the fist went into the air ahead.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void HisBlowLandsOnOneHeDrawsLevelWith(Pilot pilot)
    {
        Crowd.AtTheRangeAtLow(pilot);
        var line = ShootingRange.Line;
        foreach (var right in (float[])[1f, -1f])
        {
            var how = $"running past one on his {(right > 0f ? "right" : "left")}";
            pilot.PlaceHero(line);
            pilot.Hero.stats.stamina.Setup();
            CameraManager.Instance.GetCurrentCameraMode().Reset();
            var person = Crowd.Person(Kinds.Civilian, ahead: 8f, right);
            var health = person.Health.Current;
            var clickedAt = float.NaN;
            pilot.WaitUntilInGameTime(
                $"the blow lands, {how}",
                () =>
                {
                    pilot.TurnViewTo(line.Offset(0f, 1.5f, 40f));
                    var ahead = Vector3.Dot(person.Transform.Position - pilot.HeroPlace, line.Rotation * Vector3.UnitZ);
                    if (float.IsNaN(clickedAt) && ahead < DrawsLevel)
                        clickedAt = Clock.Now;
                    var isClicking = Clock.Now - clickedAt < ClickSeconds;
                    pilot.Keep(Key.MouseLeft, isClicking);
                    pilot.Keep(Key.W, float.IsNaN(clickedAt));
                    return person.Health.Current < health;
                },
                seconds: 3f
            );
            pilot.LetGo();
            pilot.CheckBetween(0f, 0.5f, Clock.Now - clickedAt, $"seconds of game time to the blow, {how}");
            PoolManager.Instance.ReturnToPool(person);
            pilot.Wait(0.5f);
        }
    }

    /// <summary>
    /// At the lowest level, at any frame length, a newcomer punches a passer-by and then plays as one does on a slow
    /// machine: only a few seconds of game time later, and every few seconds after that, does he look for the nearest person in front of him, turn to him
    /// and sprint at him, swinging once he is a few steps off; between those looks he holds the keys as they were. The
    /// one he hit stays in the street meanwhile, and a whole star lights within a minute.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ANewcomerWhoLooksRoundOnlyNowAndThenLightsAWholeStar(Pilot pilot)
    {
        var (first, blowAt) = PunchAPasserByOnTheSquareAtLow(pilot);
        var isTakenAway = false;
        PoolManager.Instance.AddBeforeReturnEvent(first.BaseNPC, _ => isTakenAway = !first.Dead);
        pilot.WaitGameTime(Chance.Range(LooksEvery.Min, LooksEvery.Max));
        var (looks, swings, clickedAt) = (0, 0, float.NegativeInfinity);
        while (Factions.WantedStars < 1)
        {
            pilot.Check(Clock.Now - blowAt < NewcomerGivesUp, "a whole star within a minute of the first blow");
            pilot.Check(!isTakenAway, "the one he hit is still in the street");
            var person = NearestInFront(pilot);
            var lookEnds = Clock.Now + Chance.Range(LooksEvery.Min, LooksEvery.Max);
            var turnEnds = Clock.Now + TurnSeconds;
            looks++;
            pilot.WaitUntilInGameTime(
                "he looks again",
                () =>
                {
                    if (person != null && Clock.Now < turnEnds)
                        pilot.TurnViewTo(person.Transform.Position);
                    pilot.Keep(Key.W, person != null);
                    pilot.Keep(Key.LeftShift, person != null);
                    var isNear = person != null && Gap(pilot, person) < SwingsFrom;
                    if (isNear && Clock.Now - clickedAt > SwingSeconds)
                        (swings, clickedAt) = (swings + 1, Clock.Now);
                    pilot.Keep(Key.MouseLeft, Clock.Now - clickedAt < ClickSeconds);
                    return Clock.Now >= lookEnds || Factions.WantedStars >= 1;
                },
                seconds: LooksEvery.Max + 1f
            );
        }
        pilot.LetGo();
        Console.WriteLine(
            $"A whole star {Clock.Now - blowAt:0.0} s after the first blow, from {looks} looks round and {swings} swings."
        );
    }

    /// <summary>Goes up to the nearest passer-by and punches him until the blow lands.</summary>
    /// <summary>The hero, who cannot die, on the square at the lowest level, and the passer-by he has punched there.</summary>
    private static (HumanoidStatusNPC Victim, float BlowAt) PunchAPasserByOnTheSquareAtLow(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInCity(Places.SpirePlaza);
        pilot.WaitForTheFewest();
        pilot.Hero.Immortal = true;
        var victim = PunchAPasserBy(pilot);
        return (victim, Clock.Now);
    }

    private static HumanoidStatusNPC PunchAPasserBy(Pilot pilot)
    {
        HumanoidStatusNPC? victim = null;
        pilot.WaitUntil(
            "a passer-by is near",
            () =>
                (victim = People(pilot).Where(person => person.Mind is null).MinBy(person => Gap(pilot, person)))
                != null,
            seconds: 30f
        );
        for (var leg = 0; leg < 40 && Gap(pilot, victim!) > 1.5f; leg++)
        {
            var legEnds = Clock.Now + 0.5f;
            pilot.RunTo(
                victim!.Transform.Position,
                () => Gap(pilot, victim) < 1.5f || Clock.Now > legEnds,
                seconds: 3f
            );
        }
        pilot.LetGo();
        pilot.WaitUntilInGameTime(
            "the blow lands",
            () =>
            {
                pilot.TurnViewTo(victim!.Chest());
                pilot.Keep(Key.MouseLeft, true);
                return Standing < 0f;
            },
            seconds: 3f
        );
        pilot.LetGo();
        return victim!;
    }

    /// <summary>The nearest passer-by within a right angle of the way the view looks, else the nearest at all.</summary>
    private static HumanoidStatusNPC? NearestInFront(Pilot pilot)
    {
        var view = CameraManager.Instance.MirelCamera.Transform.Forward.Flat.Normalised;
        var near = People(pilot).OrderBy(person => Gap(pilot, person)).ToList();
        return near.FirstOrDefault(person => Vector3.Dot((person.Transform.Position - pilot.HeroPlace).Flat, view) > 0f)
            ?? near.FirstOrDefault();
    }

    private static HumanoidStatusNPC? NearestWhoRan(Pilot pilot) =>
        People(pilot)
            .Where(person => person.Mind is { CurrentActionState: ActionState.RunOut })
            .MinBy(person => Gap(pilot, person));

    private static IEnumerable<HumanoidStatusNPC> People(Pilot pilot) => Crowd.PassersByNear(pilot, ChasesWithin);

    private static float Gap(Pilot pilot, HumanoidStatusNPC person) =>
        Vector3.Distance(person.Transform.Position, pilot.HeroPlace);
}
