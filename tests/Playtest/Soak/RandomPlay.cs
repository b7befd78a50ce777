/*
 * Runs seeded random play in the city or among robots, long for the soak cases and 1.5 minutes for
 * the brief ones. Each run boots, opens its starting scene and enters Play, which alternates
 * patron, player and watchdog until the clock reaches the limit. Patron and player draw from one
 * Random, so changing the order of their calls changes what a seed plays.
 */
using System.Globalization;
using Playtest.RobotGame;

namespace Playtest.Soak;

using Game.RobotGame;

/// <summary>Lets a random player loose. It starts in one game, and may find its way into the other.</summary>
public static class RandomPlay
{
    /// <summary>MINUTES in the environment plays another length.</summary>
    private static readonly float SoakMinutes = float.TryParse(
        Environment.GetEnvironmentVariable("MINUTES"),
        CultureInfo.InvariantCulture,
        out var minutes
    )
        ? minutes
        : 30f;
    private const float ShortMinutes = 1.5f;

    private static readonly string[] CitySeeds = [.. Enumerable.Range(1, 10).Select(seed => $"{seed:00}")];
    /// <summary>
    /// The second argument of Range is a count, so these are 11 to 20 and share no seed with the
    /// city.
    /// </summary>
    private static readonly string[] RobotSeeds = [.. Enumerable.Range(11, 10).Select(seed => $"{seed:00}")];

    [Playtest(ScriptKind.Soak, Cases = nameof(CitySeeds))]
    public static void City(Pilot pilot, string seed) => InTheCity(pilot, int.Parse(seed), SoakMinutes);

    [Playtest(ScriptKind.Soak, Cases = nameof(RobotSeeds))]
    public static void Robots(Pilot pilot, string seed) => AmongRobots(pilot, int.Parse(seed), SoakMinutes);

    [Playtest]
    public static void BrieflyInTheCity(Pilot pilot) => InTheCity(pilot, seed: 21, ShortMinutes);

    [Playtest]
    public static void BrieflyAmongRobots(Pilot pilot) => AmongRobots(pilot, seed: 24, ShortMinutes);

    /// <summary>Even seeds play as newcomers, with the hints, the sign-in and the achievements.</summary>
    private static void InTheCity(Pilot pilot, int seed, float minutes)
    {
        Boot(pilot, seed);
        if (seed % 2 == 0)
            pilot.Open("Game");
        else
            pilot.StartInCity(withQuests: true);
        Play(pilot, seed, minutes);
    }

    private static void AmongRobots(Pilot pilot, int seed, float minutes)
    {
        Boot(pilot, seed);
        // Seed 14, for example, gives mode 2 and level 4.
        pilot.StartRobotLevel((SelectedModeType)(seed % 3), level: seed % 5);
        Play(pilot, seed, minutes, minutesAmongRobots: 0.9f * minutes);
    }

    /// <summary>
    /// Seeds 3, 7, 11, 15 and 19 play in "zh", the others in "en".
    /// </summary>
    private static void Boot(Pilot pilot, int seed) => pilot.Boot(seed % 4 == 3 ? "zh" : "en", seed: seed);

    private static void Play(Pilot pilot, int seed, float minutes, float minutesAmongRobots = 0f)
    {
        var dice = new Random(seed);
        var player = new RandomPlayer(pilot, dice);
        var (patron, watchdog) = (new Patron(pilot, player, dice), new Watchdog(pilot, player));
        // The limit is compared with the clock itself, so time spent on booting and starting
        // counts towards the minutes.
        for (var moves = 0; Clock.RealNow < minutes * 60; moves++)
        {
            // Many buttons lead to the city and few lead back.
            if (Clock.RealNow < minutesAmongRobots * 60 && Stage.Active.Name == "Menu" && !Stage.IsLoading)
                pilot.StartRobotLevel((SelectedModeType)dice.Next(3), level: dice.Next(12));
            patron.VisitWhenDue();
            player.Move();
            // The watchdog looks on moves 0, 4, 8 and so on, which spares the cost of searching
            // the stage on each move.
            if (moves % 4 == 0)
                watchdog.Look();
        }
        pilot.Quit();
        // Checked only after the whole run, so one fault does not hide later ones.
        pilot.CheckEqual(0, watchdog.FaultCount);
    }
}
