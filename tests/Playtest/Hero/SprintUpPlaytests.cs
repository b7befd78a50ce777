using Playtest.Quests;
using static Playtest.Hero.HeroBlowPlaytests;
using static Playtest.Weapons.ShootingRange;

namespace Playtest.Hero;

/// <summary>A newcomer who sprints up to someone, lets go of the keys on seeing him close, and punches him.</summary>
public static class SprintUpPlaytests
{
    /// <summary>Metres from the one he sprints at when he sets off, and when he lets go of the keys.</summary>
    private const float SetsOffFrom = 10f;
    private const float LetsGoAt = 1.5f;

    /// <summary>Metres from someone at which one who walks up to him to punch him stops.</summary>
    private const float WalksUpTo = 1.3f;

    /// <summary>Metres a second at which someone strolls away from him.</summary>
    private const float StrollingPace = 1.4f;

    /// <summary>
    /// Metres that he may go on once the keys are up: at 60 frames a second he slows to a stop in about three quarters
    /// of a metre.
    /// </summary>
    private const float MostCarriedOn = 1f;

    /// <summary>The frames of a fast machine and of two slow ones, in seconds.</summary>
    private static readonly float[] FrameLengths = [Pilot.FrameSeconds, Pilot.SlowFrameSeconds, 0.2f];

    /// <summary>
    /// At the lowest level, at 60 frames a second and at 8 and 5, the hero sprints at someone who stands facing him and
    /// at someone strolling away, lets go of W and Shift on seeing him within a step and a half, or a frame's stride more, and punches. He comes to a stop
    /// about as soon at every frame rate, without flooring or hurting either by running into him, and the punch lands
    /// on him standing. Once, at 8 frames a second, the keys reached the hero a frame late, so that he ran on at full
    /// sprint for a tenth of a second: into the one strolling away, who was floored by the blow from behind.
    /// </summary>
    [Playtest]
    public static void HeStopsShortOfWhoeverHeSprintsAtAndThePunchLands(Pilot pilot)
    {
        TakeUp(pilot, WeaponNameList.Fists, QualityLvls.Low);
        var faults = new List<string>();
        foreach (var frame in FrameLengths)
        foreach (var strolling in new[] { false, true })
        {
            pilot.FrameLength = frame;
            var (row, fault) = SprintUpAndPunch(pilot, strolling);
            Console.WriteLine($"{frame * 1000f, 4:0} ms, {row}");
            if (fault is not null)
                faults.Add($"{frame * 1000f:0} ms, {(strolling ? "strolling away" : "standing")}: {fault}");
        }
        pilot.Check(faults.Count == 0, $"each sprint stops short and the punch lands; {string.Join("; ", faults)}");
    }

    /// <summary>Says what happened, and what went wrong if anything did.</summary>
    private static (string Row, string? Fault) SprintUpAndPunch(Pilot pilot, bool strolling)
    {
        pilot.PlaceHero(Line);
        pilot.WaitGameTime(0.5f);
        var ahead = Line.Rotation * Vector3.Forward;
        var victim = Bystander(Line.Position + ahead * SetsOffFrom);
        victim.Faction = Faction.NoneFaction;
        var body = victim.BaseNPC.NPCRigidbody;
        body.Frozen = Freeze.Rotation;
        if (strolling)
        {
            victim.BaseNPC.Enabled = false;
            victim.SceneObject.Add(new Stroll { Way = ahead, Pace = StrollingPace });
        }
        pilot.WaitGameTime(0.2f);

        float Apart() => Vector3.Distance(pilot.HeroPlace.Flat, victim.Transform.Position.Flat);
        // On a slow machine he is seen to close a long stride a frame, and the keys are let go a stride sooner.
        float Closing() => Vector3.Dot(pilot.Hero.rigidbody.Velocity - body.Velocity, ahead);
        bool IsClose() => Apart() < LetsGoAt + Closing() * MathF.Min(pilot.FrameLength, Clock.LongestFrame);
        pilot.Down(Key.LeftShift);
        pilot.Down(Key.W);
        for (var end = Clock.Now + 4f; Clock.Now < end && !IsClose(); pilot.Frames())
            pilot.TurnViewTo(victim.Chest());
        var (letGoAt, from) = (Apart(), pilot.HeroPlace);
        pilot.Up(Key.W);
        pilot.Up(Key.LeftShift);
        pilot.WaitGameTime(1f);
        victim.Get<Stroll>()?.Destroy();

        var carried = Vector3.Dot(pilot.HeroPlace - from, ahead);
        var (floored, bumped) = (victim.GetRagdollHips() != null || !victim.IsActive, victim.Lost());
        var row =
            $"{(strolling ? "strolling" : "standing"), -9}: let go {letGoAt:0.00} m off, went on {carried:0.00} m, "
            + $"floored {floored}, hurt {bumped:0.0}";
        string? fault = null;
        if (floored || bumped > 0f)
            fault = $"he ran into him, floored {floored}, {bumped:0.0} lost";
        else if (carried > MostCarriedOn)
            fault = $"he went on {carried:0.00} m";
        else
        {
            // One who has strolled on is walked up to again.
            pilot.Down(Key.W);
            for (var end = Clock.Now + 3f; Clock.Now < end && Apart() > WalksUpTo; pilot.Frames())
                pilot.TurnViewTo(victim.Chest());
            pilot.Up(Key.W);
            pilot.TurnViewTo(victim.Chest());
            StrikeOnce(pilot, pilot.Weapons.CurrentWeapon!);
            pilot.WaitGameTime(0.8f);
            row += $", punched for {victim.Lost():0.0}";
            if (victim.LastDamageType != DamageType.MeleeHit || victim.GetRagdollHips() != null)
                fault = "the punch missed";
        }

        PoolManager.Instance.ReturnToPool(victim.SceneObject);
        pilot.WaitGameTime(0.5f);
        return (row, fault);
    }

    /// <summary>Walks its body one way at a steady pace, facing it, as a passer-by going his way does.</summary>
    private sealed class Stroll : Component
    {
        public Vector3 Way;
        public float Pace;

        protected override void OnPhysicsStep()
        {
            var body = Require<Body>();
            Transform.Rotation = Rotation.Look(Way);
            body.Velocity = (Way * Pace) with { Y = body.Velocity.Y };
        }
    }
}
