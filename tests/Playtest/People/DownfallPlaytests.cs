/*
 * Runs vans and damage into people at the shooting range, to check who is floored, who dies and
 * what a body leaves behind. Each playtest starts the range afresh and places its people ahead of
 * the hero through Crowd, which takes them from the pool. People are therefore reused instances: a
 * test hands them back, or draws on that reuse to meet the same body in a second life. Corpses are
 * counted on the whole stage, so the order of knock-downs within a test matters.
 */
using Playtest.Vehicles;
using Playtest.Weapons;
using static Playtest.People.Crowd;

namespace Playtest.People;

/// <summary>Knock-downs and corpses.</summary>
public static class DownfallPlaytests
{
    private static List<RagdollMark> Corpses => Stage.FindAll<RagdollMark>();

    [Playtest]
    public static void ACarFloorsFromACertainSpeedAndAKillLeavesOneCorpse(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        // Speed, whether the van comes from behind, and whether he must fall: the threshold lies
        // between 6.2 and 7.2 m/s from the front, but between 3 and 3.7 m/s from behind.
        foreach (
            var (speed, fromBehind, floors) in ((float, bool, bool)[])
                [(6.2f, false, false), (7.2f, false, true), (3f, true, false), (3.7f, true, true)]
        )
        {
            var walker = RunInto(pilot, speed, fromBehind, health: 100f);
            pilot.Check(
                walker.IsActive != floors && walker.Lost() > 0f == floors,
                $"{speed} m/s {(floors ? "floors and hurts him" : "leaves him be")}"
            );
            // Passes at once for one who never fell; a floored one must rise before he goes back
            // to the pool.
            pilot.WaitUntil("he is on his feet", () => walker.IsActive, seconds: 12);
            PoolManager.Instance.ReturnToPool(walker);
        }

        pilot.Check(RunInto(pilot, 9f, fromBehind: false, health: 5f).Dead);
        pilot.CheckEqual(1, Corpses.Count);
    }

    [Playtest]
    public static void AnOldCorpseTakesNothingAlongWhenItGoes(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        var person = Person(Kinds.Civilian, 6f);
        person.ReplaceOnRagdoll(canWakeUp: true);
        pilot.Wait(0.5f);
        var deaths = 0;
        person.DiedEvent += () => deaths++;
        pilot.Find<RagdollStatus>().TakeHit(pilot.Hero, 500f);
        pilot.CheckEqual((1, 1), (deaths, Corpses.Count));

        // The same body is knocked down in its next life while the corpse of its last still lies there.
        var corpse = Corpses[0];
        // The query is lazy: it places people 2 m apart only until the pool hands out the same
        // instance, and throws if 20 do not bring him.
        var nextLife = Enumerable
            .Range(1, 20)
            .Select(row => Person(Kinds.Civilian, 6f + 2f * row, right: 3f))
            .First(taken => taken == person);
        // Leaves about a second of the corpse's time, so that both ragdolls lie there when it
        // goes.
        pilot.Wait(person.RagdollDestroyTime - 1f);
        nextLife.ReplaceOnRagdoll(canWakeUp: true);
        pilot.WaitUntil("the corpse goes", () => !corpse.IsActive, seconds: 1.2f);
        pilot.Check(nextLife.GetRagdollHips() != null, "he keeps the ragdoll that he lies in");

        var other = Person(Kinds.Civilian, 6f, right: -3f);
        other.ReplaceOnRagdoll(canWakeUp: true);
        pilot.WaitUntil("both get up", () => nextLife.IsActive && other.IsActive, seconds: 12);
    }

    [Playtest]
    public static void ClipsThatOutlastAFightDoNoHarm(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        var robot = Place(PeopleTemplates.Robot, 30f).Require<HumanoidNPC>();
        robot.Smash();

        // A voice may be left out.
        robot.NPCPhrases = null;
        robot.TryTalk(TalkingObject.PhraseType.Alarm);
        new NPCMeleeHitAssistant().OnStateUpdate(robot.NPCAnimator, default);
        pilot.Check(Stage.Find<Explosion>() == null);
    }

    /// <summary>Drives an empty car into a passer-by, and takes it away again.</summary>
    private static HumanoidStatusNPC RunInto(Pilot pilot, float speed, bool fromBehind, float health)
    {
        var (line, walker) = (ShootingRange.Line, Person(Kinds.Civilian, 10f, right: 3f));
        (walker.Health.Max, walker.Health.Current) = (health, health);
        // Person faces him towards the hero, and so towards the van; the line's own rotation turns
        // his back to it.
        if (fromBehind)
            walker.Transform.Rotation = line.Rotation;
        var car = Motoring.Park(VehicleList.Van, line with { Position = line.Offset(3f, 0f, 3f) });
        pilot.Wait(0.5f);
        pilot.WaitUntil("the car meets him", () =>
        {
            // Set anew at each poll, so that the driverless van still has the tested speed when it
            // meets him.
            car.MainRigidbody.Velocity = line.Rotation * Vector3.Forward * speed;
            // He starts about 10.44 m from the hero (10 ahead, 3 to the right), so 10.7 m means a
            // shove of some 0.27 m, which ends the wait even if he neither falls nor moves fast.
            return !walker.IsActive || walker.Pace > 1f || walker.DistanceTo(pilot.Hero) > 10.7f;
        });
        PoolManager.Instance.ReturnToPool(car);
        return walker;
    }
}
