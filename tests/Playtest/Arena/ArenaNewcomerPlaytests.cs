namespace Playtest.Arena;

/// <summary>A wave round as someone new to the game plays it.</summary>
public static class ArenaNewcomerPlaytests
{
    /// <summary>Game seconds between his punches: a newcomer's pace, well short of what the fists can do.</summary>
    private const float NewcomersPause = 0.8f;

    /// <summary>
    /// With only his fists and a newcomer's pace, the hero lives through the three waves before the first spin of the
    /// roulette, and with enough health left to fight on.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void WithHisFistsAloneANewcomerReachesTheFirstSpin(Pilot pilot)
    {
        pilot.IntoTheWaves();
        var hero = pilot.Hero;
        var began = Clock.Now;

        pilot.BrawlUntil("the fourth wave", () => pilot.Sees("4 Wave") || hero.Dead, seconds: 150f, NewcomersPause);
        pilot.Check(!hero.Dead, "he lives to see the fourth wave");
        pilot.CheckEqual(1, WaveRouletteController.Instance!.Spins);
        pilot.CheckBetween(0.6f, 1f, hero.Health.Current / hero.Health.Max, "share of his health left");
        pilot.CheckBetween(30f, 90f, Clock.Now - began, "game seconds of the three waves");
    }
}
