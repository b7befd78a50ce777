using Playtest.Hero;
using Playtest.Weapons;

namespace Playtest.People;

/// <summary>What a passer-by that the hero fells leaves in the street, and what the one beside him does.</summary>
public static class KnockOutPlaytests
{
    /// <summary>Game seconds that a body lies at the least, short of the full time that the city keeps it.</summary>
    private const float BodyLies = 10f;

    /// <summary>Game seconds from the click within which a blow of the fists lands.</summary>
    private const float BlowLands = 1.5f;

    /// <summary>
    /// At the lowest level the hero fells a passer-by of the town with his fists while another stands beside him. The
    /// body lies where he fell for some seconds, and money lies beside it; the other flees on foot, in sight,
    /// and is not taken away.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void APasserByFelledByFistsLeavesHisBodyAndMoney(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInCity();
        pilot.Hero.Immortal = true;
        pilot.Choose(0);
        var people = Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(person => person.IsActive && person.Faction == Faction.Civilian)
            .OrderBy(person => Vector3.Distance(person.Transform.Position, pilot.HeroPlace))
            .ToList();
        var (victim, neighbour) = (people[0], people[1]);
        var (at, way) = (victim.Transform.Position, victim.Transform.Forward.Flat.Normalised);
        pilot.PlaceHero(new Spot(at + way * 1.5f));
        pilot.Hero.Transform.Rotation = Rotation.Look(-way);
        CameraManager.Instance.GetCurrentCameraMode().Reset();
        neighbour.Transform.Position = at + victim.Transform.Right * 1.2f;
        // The blow fells him, as the last of the few that a passer-by takes.
        victim.Health.Current = 1f;
        pilot.Wait(0.1f);

        pilot.Tap(Key.MouseLeft);
        pilot.WaitUntil("he is felled", () => victim.Dead, seconds: 1f);
        var felled = Clock.Now;
        var body = Bodies(at).MinBy(found => Away(found, at))!;
        var money = Stage.FindAll<MoneyPickup>().Where(pickup => pickup.IsActive).MinBy(pickup => Away(pickup, at));
        pilot.Check(money != null && Away(money, at) < 1.5f, "money lies beside him");

        var (bodyLay, neighbourSeen) = (0f, true);
        for (; Clock.Now < felled + BodyLies + 4f; pilot.Frames())
        {
            if (body.IsActive && Away(body, at) < 1.5f)
                bodyLay = Clock.Now - felled;
            if (Clock.Now < felled + 6f)
                neighbourSeen &= neighbour.SceneObject.IsActive || neighbour.GetRagdollHips() != null;
        }
        pilot.CheckBetween(BodyLies, 14f, bodyLay, "seconds the body lay where he fell");
        pilot.Check(neighbourSeen, "the one beside him stays in the street, up or floored, for the first seconds");
        pilot.Check(Away(neighbour, at) > 5f, "the one beside him has run off");
    }

    /// <summary>
    /// A passer-by runs off after the first blow, so a newcomer gets few more at him: three blows of the fists fell
    /// him, wherever the blows fall in the frame.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ThreeBlowsOfTheFistsFellAPasserBy(Pilot pilot)
    {
        pilot.StartInCity();
        pilot.Hero.Immortal = true;
        pilot.Choose(0);
        var victim = Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(person => person.IsActive && person.Faction == Faction.Civilian && person.Health.Max < 150f)
            .MinBy(person => Vector3.Distance(person.Transform.Position, pilot.HeroPlace))!;

        var blows = 0;
        while (!victim.Dead && blows < 6)
        {
            // Put him back before the hero each time, as if caught up with.
            var (at, way) = (victim.Transform.Position, victim.Transform.Forward.Flat.Normalised);
            pilot.PlaceHero(new Spot(at + way * 1.5f));
            pilot.Hero.Transform.Rotation = Rotation.Look(-way);
            var before = victim.Health.Current;
            pilot.Tap(Key.MouseLeft);
            // A blow takes its time in the game, however long the frames.
            var swung = Clock.Now;
            while (!(victim.Dead || victim.Health.Current < before) && Clock.Now - swung < BlowLands)
                pilot.Frames();
            pilot.Check(victim.Dead || victim.Health.Current < before, $"the blow lands within {BlowLands} s");
            blows++;
            pilot.WaitGameTime(0.5f);
        }
        pilot.Check(victim.Dead, "he is felled");
        pilot.CheckBetween(2, 3, blows, "blows it took");
    }

    private static IEnumerable<Animator> Bodies(Vector3 at) =>
        Stage
            .FindAll<Animator>()
            .Where(found => found.IsActive && found.SceneObject.Name.Contains("ragdoll") && Away(found, at) < 1.5f);

    private static float Away(Component thing, Vector3 at) => (thing.Transform.Position - at).Flat.Length();
}
