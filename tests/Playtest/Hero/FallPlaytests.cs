using static Playtest.Hero.MovementPiloting;

namespace Playtest.Hero;

/// <summary>What a fall costs the hero.</summary>
public static class FallPlaytests
{
    /// <summary>
    /// Metres dropped from rest, and the health that it costs: the excess of the landing speed over 10 m/s, squared,
    /// scaled by the body's mass over 75 kg. A five-storey roof takes seven tenths of a fresh hero's 100. Within a few
    /// percent: the same drop costs the same however the physics steps of the fall fall between frames.
    /// </summary>
    private static readonly (float Height, float Lost, float Within)[] Drops =
    [
        (3f, 0f, 0.5f),
        (6f, 1.7f, 0.5f),
        (10f, 23.4f, 1f),
        (15f, 70f, 2f),
        (20f, 125.2f, 3.5f),
        (30f, 149.7f, 4.5f),
    ];

    /// <summary>The same drop costs the same on a slow machine: the landing reads the speed of the fall by game time.</summary>
    [Playtest(SlowToo = true)]
    public static void AFallCostsTheSameAtAnyFrameRate(Pilot pilot)
    {
        pilot.StartInCity(OpenGround);
        var (hero, motion) = (pilot.Hero, pilot.Motion);
        var figures = new List<string>();
        foreach (var (height, expected, within) in Drops)
        {
            hero.Health.Current = hero.Health.Max = 10000f;
            pilot.PlaceHero(new(OpenGround.Position + Vector3.Up * height, OpenGround.Heading));
            pilot.WaitUntil("he leaves the ground", () => !motion.animOnGround, seconds: 1f);
            pilot.WaitUntil("he lands", () => motion.animOnGround, seconds: 6f);
            pilot.WaitGameTime(0.5f);
            var lost = hero.Health.Max - hero.Health.Current;
            figures.Add($"{height:0} m: {lost:0.0}");
            pilot.CheckBetween(expected - within, expected + within, lost, $"health lost in a drop of {height} m");

            pilot.WaitUntil("he is up again", () => hero.IsActive && motion.animOnGround, seconds: 15f);
            pilot.WaitGameTime(1f);
        }
        Console.WriteLine($"Health lost at {pilot.FrameLength * 1000f:0} ms frames: {string.Join("; ", figures)}");
    }
}
