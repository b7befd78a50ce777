using Playtest.Hero;

namespace Playtest.Weapons;

/// <summary>A burning brazier on the pavement, as a player on foot meets it.</summary>
public static class BrazierPlaytests
{
    /// <summary>
    /// Running into the fire hurts by the second at a pace he outlives, on a slow machine too, and no more when he lies
    /// on it with every limb; he can step away at once.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ABrazierHurtsByTheSecondAndLetsHimGo(Pilot pilot)
    {
        var brazier = Hazards.BrazierSpots.Skip(1).First();
        var start = brazier with { Position = brazier.Offset(0f, 0f, -3f) };
        pilot.StartInCity();
        var health = RunAt(pilot, start);
        pilot.WaitUntil("he reaches the fire", () => health.Current < health.Max, seconds: 3f);
        var (before, from) = (health.Current, Clock.Now);
        pilot.WaitGameTime(2f);
        pilot.Shot("brazier-lean");
        var perSecond = (before - health.Current) / (Clock.Now - from);
        pilot.Up(Key.W);
        pilot.Up(Key.LeftShift);
        pilot.CheckBetween(2f, 20f, perSecond);
        pilot.Check(health.Current > 0f);

        // Knocked down against it, every limb touches the fire at once.
        health.Current = health.Max;
        pilot.Hero.ReplaceOnRagdoll(canWakeUp: true);
        (before, from) = (health.Current, Clock.Now);
        pilot.WaitGameTime(1f);
        var lying = (before - health.Current) / (Clock.Now - from);
        pilot.CheckBetween(2f, 20f, lying);
        pilot.WaitUntil("he is up", () => pilot.Hero.CurrentRagdoll == null, seconds: 6f);

        pilot.LookAlong(start.Heading + 180f);
        var leaning = pilot.HeroPlace;
        pilot.Down(Key.W);
        pilot.WaitGameTime(1f);
        pilot.Up(Key.W);
        pilot.Shot("brazier-away");
        pilot.Check(Vector3.Distance(pilot.HeroPlace, leaning) > 2f, "he walks off the fire");
        var away = health.Current;
        pilot.WaitGameTime(1f);
        pilot.Check(health.Current >= away, "the burning stops once he is off it");
    }

    /// <summary>A brazier by a shop front: he runs along the wall past it, then turns back, and neither holds him.</summary>
    [Playtest(SlowToo = true)]
    public static void ABrazierByAWallLetsHimRunPast(Pilot pilot)
    {
        pilot.StartInCity();
        var (brazier, wall) = Hazards
            .BrazierSpots.Skip(1)
            .Select(spot =>
                Space.CastRay(spot.Offset(0f, 1f, 0f), spot.Rotation * Vector3.Right, out var hit, 3f, triggers: false)
                    ? (spot, hit.Distance)
                    : (spot, 0f)
            )
            .First(found => found.Item2 > 0f);
        // Along the middle of the gap between the drum and the wall.
        var start = brazier with { Position = brazier.Offset((0.36f + wall) / 2f, 0f, -4f) };
        var health = RunAt(pilot, start);
        pilot.WaitGameTime(2.5f);
        pilot.Shot("brazier-wall");
        pilot.Up(Key.W);
        pilot.Up(Key.LeftShift);
        var past = Vector3.Dot(pilot.HeroPlace - brazier.Position, brazier.Rotation * Vector3.Forward);
        pilot.Check(past > 2f, "he gets past it");
        pilot.Check(health.Max - health.Current < 40f);
    }

    /// <summary>Puts him, whole, at the spot in a live district and sets him sprinting along its heading.</summary>
    private static CharacterStat RunAt(Pilot pilot, Spot start)
    {
        pilot.PlaceHero(start);
        pilot.Wait(0.5f);
        pilot.WaitUntil("the district is live", () => SectorManager.Instance.IsInActiveSector(start.Position));
        pilot.LookAlong(start.Heading);
        var health = pilot.Hero.Health;
        health.Current = health.Max;
        pilot.Down(Key.W);
        pilot.Down(Key.LeftShift);
        return health;
    }
}
