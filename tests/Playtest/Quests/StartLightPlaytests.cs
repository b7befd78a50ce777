using Playtest.Hero;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>What a player sees as a start's light is where he can take the quest up.</summary>
public static class StartLightPlaytests
{
    /// <summary>He walks into the rope lesson's light, stops short of its middle, and Eddy calls.</summary>
    [Playtest(SlowToo = true)]
    public static void StandingInTheDrawnLightStartsTheQuest(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var job = QuestNamed("Jumping testing");
        var column = Stage
            .FindAll<QwestStart>()
            .Single(start => start.Qwest == job)
            .SceneObject.GetInChildren<MarkerColumn>()!;
        pilot.Visit(job.StartPosition with { Y = CityPlan.PavementLevel } + new Vector3(0f, 0f, -7f));
        pilot.Wait(1f);

        var drawn = column.Radius * column.Transform.WorldScale.X;
        var centre = column.Transform.Position;
        var stop = centre.Z - 0.8f * drawn;
        pilot.Down(Key.W);
        var watch = Clock.RealNow;
        while (pilot.HeroPlace.Z < stop && !job.IsActive && Clock.RealNow - watch < 8f)
        {
            pilot.TurnViewTo(centre + new Vector3(0f, 0f, 20f));
            pilot.Frames();
        }
        pilot.Up(Key.W);
        pilot.Wait(3f);
        var stood = (pilot.HeroPlace - centre).Flat.Length();
        pilot.Check(job.IsActive, $"standing {stood:0.00} m from the middle of a light {drawn:0.00} m wide starts it");
    }

    /// <summary>He walks straight at Eddy to report back; Eddy speaks while there is still room between them.</summary>
    [Playtest(SlowToo = true)]
    public static void EddySpeaksBeforeTheHeroWalksIntoHim(Pilot pilot)
    {
        pilot.StartWithOffers("Start");
        pilot.MakeLifeEasy();
        pilot.TakeUp("Start");
        var eddy = Places.Eddy.Position;
        var away = eddy + new Vector3(0f, 0f, -8f);
        pilot.Visit(away with { Y = CityPlan.PavementLevel });
        pilot.Down(Key.W);
        var watch = Clock.RealNow;
        while (!IsTalking && Clock.RealNow - watch < 8f)
        {
            pilot.TurnViewTo(eddy + new Vector3(0f, 0f, 20f));
            pilot.Frames();
        }
        pilot.Up(Key.W);
        var gap = (pilot.HeroPlace - eddy).Flat.Length();
        pilot.Check(IsTalking, "Eddy speaks as the hero comes up to him");
        pilot.Check(gap > 1.8f, $"Eddy speaks with {gap:0.00} m between them, not once the hero is up against him");
    }

    /// <summary>
    /// He gives up on the rope run half way, back at Eddy's corner: the light is not there while the clock runs, and
    /// "Give up" on the pause screen brings it back at once, so that a step into it starts a fresh run.
    /// </summary>
    [Playtest]
    public static void GivingUpATimedQuestBringsItsLightBackAtOnce(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var job = pilot.TakeUp("Jumping testing");
        var corner = job.StartPosition with { Y = CityPlan.PavementLevel };
        pilot.Visit(corner + new Vector3(0f, 0f, -5f));
        pilot.Wait(1f);
        pilot.Check(job.IsActive && !job.IsOffered, "while the clock runs, the corner has no light");

        pilot.OpenQuestList();
        pilot.Click("Cancel");
        pilot.Check(job.IsOffered && !job.IsActive && TimeLeft == 0f, "giving up brings the light back at once");
        pilot.CloseQuestList();
        pilot.RunTo(corner, () => job.IsActive, seconds: 5f);
        pilot.ReadOn();
        pilot.Check(TimeLeft is > 85f and <= 90f, "a fresh run has the whole time");
    }

    /// <summary>
    /// He stays in the rope lesson's light until the clock runs out. The log says the run failed before Eddy opens the
    /// fresh run that the light, lit again under him, then starts.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ARunThatFailsInTheLightIsToldBeforeTheNextBegins(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var job = pilot.TakeUp("Jumping testing");
        var log = pilot.Find<InGameLogManager>().InGameLogPanel;
        var failed = "Failed: Rope practice";
        bool IsShown(string text) =>
            log.GetAllInChildren<Label>().Exists(line => line.SceneObject.ActiveSelf && line.ShownText == text);

        var left = TimeLeft;
        pilot.WaitUntil(
            "the clock runs out",
            () =>
            {
                // At a long frame the fresh run may have begun by the time he looks.
                var hasRunOut = TimeLeft <= 0f || !job.IsActive || TimeLeft > left + 1f;
                left = TimeLeft;
                return hasRunOut;
            },
            seconds: 130f
        );
        var (wasShown, seenAt) = (false, 0f);
        pilot.WaitUntil(
            "a fresh run begins",
            () =>
            {
                if (!wasShown && IsShown(failed))
                    (wasShown, seenAt) = (true, Clock.Now);
                return IsTalking;
            },
            seconds: 10f
        );
        pilot.Check(wasShown, $"\"{failed}\" came up in the log before the fresh run's opening");
        pilot.Check(Clock.Now - seenAt > 0.5f, "and stood long enough to be read");
        pilot.ReadOn();
        pilot.Check(job.IsActive && TimeLeft is > 85f and <= 90f, "the fresh run has the whole time");
    }

    /// <summary>
    /// During the rope run he steps into the race's light by the roofs, where nothing can start while the clock runs, and
    /// waits there. Once the run has failed and the log has said so, the race starts, as if he had just walked in. At Low.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AStartHeStandsInWhileARunIsTimedStartsOnceTheRunIsOver(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        QualityManager.SetQuality(Quality.Low, QualityManager.MinFarClipPlane, true);
        pilot.MakeLifeEasy();
        var job = pilot.TakeUp("Jumping testing");
        var race = Stage.FindAll<QwestStart>().Single(start => start.Qwest!.Name == "REALRACE");
        var (quest, place) = (race.Qwest!, race.Transform.Position with { Y = CityPlan.PavementLevel });
        pilot.Visit(place + new Vector3(0f, 0f, -6f));
        pilot.PlaceHero(new(place, 0f));
        pilot.Wait(1f);
        pilot.Check(job.IsActive && !quest.IsActive && race.IsRunning, "while the clock runs, the race's light waits");

        pilot.WaitUntil("the run fails", () => !job.IsActive, seconds: 130f);
        pilot.Await("the race starts under him", () => quest.IsActive || IsTalking, seconds: 5f);
    }

    /// <summary>
    /// On each roof of the rope run he looks for the light to run to. Every start's light within 60 m of it, such as the
    /// race start beside the last roof, is of another colour, and only the starts carry a sign.
    /// </summary>
    [Playtest]
    public static void EachRoofsLightIsPlainlyNotAStartsLightBesideIt(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var job = pilot.TakeUp("Jumping testing");
        var nearStarts = 0;
        foreach (var (roof, number) in Places.RopeRoofs.Select((roof, index) => (roof, index + 1)))
        {
            var goal = Stage.FindAll<QwestPoint>().Single(point => point.IsRunning);
            pilot.Check(goal.SceneObject.GetInChildren<SpriteView>() == null, $"roof {number}'s light has no sign");
            var goalHue = Hue(goal.SceneObject.GetInChildren<MarkerColumn>()!);
            foreach (var start in Stage.FindAll<QwestStart>().Where(start => start.IsRunning))
            {
                if ((start.Transform.Position - roof).Flat.Length() > 60f)
                    continue;
                nearStarts++;
                var apart = MathF.Abs(goalHue - Hue(start.SceneObject.GetInChildren<MarkerColumn>()!));
                pilot.Check(
                    MathF.Min(apart, 360f - apart) >= 60f,
                    $"roof {number}'s light and the light of \"{start.Qwest!.Name}\" are {apart:0}° of hue apart"
                );
            }
            var task = job.GetCurrentTask();
            pilot.PlaceHero(new(roof, 0f));
            pilot.Await($"roof {number} is taken", () => job.GetCurrentTask() != task || ShowsReward);
        }
        pilot.Check(nearStarts > 0, "a start stands near the roofs");
    }

    /// <summary>The hue, in degrees, of a column's light as its mesh is painted.</summary>
    private static float Hue(MarkerColumn column)
    {
        var colours = column.Require<MeshView>().Mesh!.Colours.Where(colour => colour.A > 0.05f).ToArray();
        var (r, g, b) = (colours.Average(c => c.R), colours.Average(c => c.G), colours.Average(c => c.B));
        var (most, least) = (MathF.Max(r, MathF.Max(g, b)), MathF.Min(r, MathF.Min(g, b)));
        var spread = MathF.Max(most - least, 1e-4f);
        var hue =
            most == r ? (g - b) / spread
            : most == g ? 2f + (b - r) / spread
            : 4f + (r - g) / spread;
        return (hue * 60f + 360f) % 360f;
    }
}
