using Playtest.Hero;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>Walking or running through a start's light takes the quest up, from whatever side he comes.</summary>
public static class StartLightPassPlaytests
{
    /// <summary>Metres from the middle of the light at which each pass begins, and past it at which it ends.</summary>
    private const float RunUp = 7f;
    private const float RunOn = 5f;

    /// <summary>Of the light's drawn half-width: straight through its middle, off to one side, and by its rim.</summary>
    private static readonly float[] Across = [0f, 0.5f, 0.9f];

    /// <summary>The keys held with W for each pace.</summary>
    private static readonly Dictionary<string, Key[]> Paces = new()
    {
        ["walking"] = [Key.X],
        ["running"] = [],
        ["sprinting"] = [Key.LeftShift],
    };

    private static IEnumerable<string> Passes =>
        from quest in new[] { "Start", "Jumping testing" }
        from pace in Paces.Keys
        select $"{quest}, {pace}";

    [Playtest(Cases = nameof(Passes), SlowToo = true)]
    public static void EveryPassThroughAStartsLightTakesItsQuestUp(Pilot pilot, string pass)
    {
        var (name, pace) = (pass.Split(", ")[0], Paces[pass.Split(", ")[1]]);
        pilot.StartWithOffers(name);
        pilot.MakeLifeEasy();
        var quest = QuestNamed(name);
        var (missed, blocked) = (new List<string>(), new List<string>());
        var tries = 0;
        for (var heading = 0f; heading < 360f; heading += 45f)
        {
            foreach (var across in Across)
            {
                var start = Stage.FindAll<QwestStart>().Single(start => start.Qwest == quest);
                var column = start.SceneObject.GetInChildren<MarkerColumn>()!;
                var centre = start.Transform.Position with { Y = CityPlan.PavementLevel };
                var ahead = Rotation.AboutY(heading) * Vector3.UnitZ;
                var side = Rotation.AboutY(heading + 90f) * Vector3.UnitZ;
                var drawn = column.Radius * column.Transform.WorldScale.X;
                var line = centre + side * (across * drawn);
                var (from, to) = (line - ahead * RunUp, line + ahead * RunOn);
                pilot.Visit(from, heading);
                pilot.Wait(0.5f);

                var closest = float.MaxValue;
                pilot.Down(Key.W);
                Array.ForEach(pace, pilot.Down);
                var watch = Clock.Now;
                while (!quest.IsActive && Vector3.Dot(pilot.HeroPlace - to, ahead) < 0f && Clock.Now - watch < 8f)
                {
                    pilot.TurnViewTo(to + ahead * 20f);
                    pilot.Frames();
                    closest = MathF.Min(closest, (pilot.HeroPlace - centre).Flat.Length());
                }
                pilot.Up(Key.W);
                Array.ForEach(pace, pilot.Up);
                tries++;
                pilot.Wait(0.5f);
                var how = $"from {heading:0}° {across:0.0} across, {closest:0.00} m from the middle at the nearest";
                if (!quest.IsActive)
                {
                    // A bench or a lamp by the light may turn him aside before he is in it.
                    (closest < drawn ? missed : blocked).Add(how);
                    continue;
                }

                // Out of the light, or it would take him again as soon as it is lit.
                pilot.ReadOn();
                pilot.Visit(from);
                Book.QwestFailed(quest);
                pilot.Check(quest.IsOffered && !quest.IsActive, "a failed quest is offered again");
            }
        }
        pilot.Check(missed.Count == 0, $"{missed.Count} of {tries} passes {pass} missed: {string.Join("; ", missed)}");
        pilot.Check(
            blocked.Count <= tries / 4,
            $"{blocked.Count} of {tries} passes {pass} were turned aside: {string.Join("; ", blocked)}"
        );
    }
}
