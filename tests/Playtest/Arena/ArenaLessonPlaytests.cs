/*
 * Plays the arena's tutorial round from the quest that leads to it, checking how its zombies
 * arrive, that single clicks land, how a loss in the fire is told and restarted, and what the
 * camera sees at the start. Each playtest begins with EnterTheLesson, which returns once the
 * briefing has been read on. The tests then steer the hero with real keys and mouse, and measure
 * in game time where frame length must not matter. DistanceAlong serves the camera test alone.
 */
using Playtest.CameraAndControls;
using Playtest.Quests;
using Playtest.Weapons;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Arena;

/// <summary>The lesson round as a newcomer meets it, come from the quest that sends him there.</summary>
public static class ArenaLessonPlaytests
{
    /// <summary>
    /// Fights the lesson through at full pace, noting when and where each zombie first shows, and
    /// judges the notes only after the win.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheLessonsDeadComeAtHimOneByOneFromAhead(Pilot pilot)
    {
        pilot.EnterTheLesson();
        var hero = pilot.Hero;
        // Taken before the fight, because the brawl turns and moves the hero. Arrivals are
        // measured against this first stance.
        var (ahead, from) = (hero.Transform.Forward.Flat.Normalised, hero.Transform.Position);
        var arrivals = new List<(float At, float Facing)>();
        var seen = new HashSet<RagdollableHitEntity>();

        pilot.BrawlUntil(
            "the lesson is won",
            () =>
            {
                // HashSet.Add is true only the first time, so each zombie is noted once, on the
                // poll that first finds it and before it has walked far from where it came in.
                foreach (var zombie in pilot.Zombies.Where(seen.Add))
                {
                    var way = (zombie.Transform.Position - from).Flat.Normalised;
                    arrivals.Add((Clock.Now, Vector3.Dot(way, ahead)));
                }
                return pilot.Sees("You beat the zombies");
            },
            seconds: 90f
        );
        pilot.Shot("arena-lesson-won");
        Console.WriteLine(
            $"came at {string.Join(", ", arrivals.Select(one => $"{one.At:0.0} s ({one.Facing:0.00})"))}; "
                + $"health left {hero.Health.Current:0} of {hero.Health.Max:0}"
        );

        // The count comes first: with fewer than two arrivals the loop over pairs below would
        // check nothing.
        pilot.CheckEqual(3, arrivals.Count);
        // Facing is a cosine, so above 0.5 means within 60° to either side of his first heading.
        pilot.Check(arrivals.All(one => one.Facing > 0.5f), "every one comes through a gate ahead of him");
        foreach (var (one, next) in arrivals.Zip(arrivals.Skip(1)))
            pilot.CheckBetween(3f, 10f, next.At - one.At, "game seconds between two of them");
        pilot.Check(hero.Health.Current > hero.Health.Max / 2f, "a newcomer who punches wins with health to spare");
    }

    /// <summary>Degrees to the right of the way he faces at which one of the lesson's dead stands, 1.5 m off.</summary>
    private static readonly float[] Aside = [0f, 30f, 60f, -60f];

    /// <summary>Degrees that he may still face off the one he has struck.</summary>
    private const float FacesWithin = 15f;

    /// <summary>
    /// A newcomer stands still with one of the dead to the side of the way he faces and clicks once: the hero turns to
    /// it and the blow lands, at 60 frames a second and on a slow machine alike.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AClickWhileStandingStillLandsOnTheZombieBesideHim(Pilot pilot)
    {
        pilot.EnterTheLesson();
        var hero = pilot.Hero;
        hero.Immortal = true;
        pilot.WaitUntil("the first of them is in", () => pilot.Zombies.Count > 0, seconds: 15f);
        var zombie = pilot.Zombies[0];
        // One zombie serves all four angles, so it needs health that no run of blows will use up.
        zombie.Health.Setup(1e5f, 1e5f);
        var body = zombie.Require<Body>();
        var weapon = pilot.Weapons.CurrentWeapon!;
        var missed = new List<string>();
        foreach (var degrees in Aside)
        {
            // The lesson may have sent in others since the last angle. They are removed each time,
            // so that the click has one target only.
            pilot.Zombies.Where(other => other != zombie).ToList().ForEach(other => other.Die());
            pilot.PlaceHero(ArenaScene.Start);
            pilot.WaitGameTime(0.5f);
            // Read after he has been put back and has settled, since the last click may have
            // turned him.
            var (from, ahead) = (hero.Transform.Position, hero.Transform.Forward.Flat.Normalised);
            var way = Rotation.AboutY(degrees) * ahead;
            // Frozen whole, it can neither walk nor be knocked from its angle before the click. It
            // is let go to Freeze.Rotation at the end of each pass.
            body.Frozen = Freeze.All;
            zombie.Transform.SetPose(from + way * 1.5f, Rotation.Look(-way));
            body.Velocity = Vector3.Zero;
            pilot.WaitGameTime(0.2f);

            var health = zombie.Health.Current;
            // The event tells only that a blow was struck, not that it hit. The hit is judged from
            // the health lost, a game second later. The handler is taken off in each pass, or the
            // weapon would gather one more for every angle.
            var struck = false;
            void Struck(Weapon _) => struck = true;
            weapon.PerformAttackEvent += Struck;
            pilot.Tap(Key.MouseLeft);
            pilot.WaitUntil("a blow is struck", () => struck, seconds: 1f);
            weapon.PerformAttackEvent -= Struck;
            pilot.WaitGameTime(0.2f);
            pilot.Shot($"lesson-click-{degrees}-degrees-aside");
            pilot.WaitGameTime(0.8f);

            var toIt = (zombie.Transform.Position - hero.Transform.Position).Flat.Normalised;
            // Rounding can carry the dot product of two unit vectors just past 1, where Acos gives
            // NaN. NaN compares false with FacesWithin, so without the clamp a wrong facing could
            // go unreported.
            var facingOff = MathF.Acos(Math.Clamp(Vector3.Dot(hero.Transform.Forward.Flat.Normalised, toIt), -1f, 1f));
            var hurt = health - zombie.Health.Current;
            Console.WriteLine($"{degrees}°: hurt {hurt:0.0}, facing {facingOff * Scalar.ToDegrees:0} degrees off it");
            // Both must hold: a blow that hurts while he still looks 60° aside counts as a miss.
            if (hurt <= 0f || facingOff * Scalar.ToDegrees > FacesWithin)
                missed.Add($"{degrees}°");
            body.Frozen = Freeze.Rotation;
        }
        pilot.Check(missed.Count == 0, $"each click lands; missed at: {string.Join(", ", missed)}");
    }

    /// <summary>
    /// Walks the hero into the fire until he dies, measures its burn on the way, then reads the
    /// result panel and restarts.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ALessonLostInTheFireSaysSoAndBeginsAgainAtTheStart(Pilot pilot)
    {
        pilot.EnterTheLesson();
        var hero = pilot.Hero;
        // Set 2.5 m from the centre and heading -90°, he faces the centre, and the held W keeps
        // driving him that way.
        pilot.PlaceHero(new(ArenaScene.Centre + new Vector3(2.5f, 0.05f, 0f), -90f));
        pilot.Down(Key.W);
        pilot.WaitUntil("the fire burns him", () => hero.LastHitOwner is DamageCollider, seconds: 5f);

        var burnt = 0f;
        // Only harm owned by a DamageCollider is summed, so blows from the zombies do not raise
        // the rate. Counting and clock both start after the first burn, which keeps the walk up to
        // the fire out of the time.
        void Burn(float damage, HitEntity? owner) => burnt += owner is DamageCollider ? damage : 0f;
        hero.DamageEvent += Burn;
        var since = Clock.Now;
        pilot.WaitUntil("he dies in it", () => hero.IsDead, seconds: 30f);
        var rate = burnt / (Clock.Now - since);
        hero.DamageEvent -= Burn;
        pilot.Up(Key.W);
        Console.WriteLine($"the fire burns {rate:0.0} a second of game time");
        pilot.CheckBetween(14f, 16f, rate, "the fire's burn a second, whatever the frame");

        pilot.WaitUntil("the result is shown", () => pilot.CanClick("Restart"), seconds: 10f);
        pilot.Wait(0.3f);
        pilot.Shot("arena-lesson-lost");
        var result = pilot.Find<GameModeResultPanel>();
        pilot.CheckEqual(
            (GameModeResultPanel.LessonLostTitle, GameModeResultPanel.LessonLostText),
            (result.TitleText.Text, result.NumericalResultText.Text)
        );

        pilot.Click("Restart");
        pilot.WaitUntil("he is on his feet", () => !hero.IsDead);
        pilot.WaitGameTime(1f);
        pilot.CheckBetween(
            0f,
            1f,
            Vector3.Distance(hero.Transform.Position, ArenaScene.Start.Position),
            "from the start"
        );
        // A full game second has passed since he rose. At about 15 a second, a fire still touching
        // him would show here as lost health.
        pilot.CheckEqual(hero.Health.Max, hero.Health.Current, "out of the fire");
    }

    /// <summary>At the level that a busy machine's first run picks, nothing of the Pit stands in front of the lens.</summary>
    [Playtest(SlowToo = true)]
    public static void NothingOfThePitStandsInFrontOfTheLensAtTheStart(Pilot pilot)
    {
        pilot.EnterTheLesson(atLow: true);
        var solids = Stage.FindAll<BoxCollider>().Where(box => box.SceneObject.Path.StartsWith("The Pit/")).ToList();
        // Without solids the nearest distance would stay infinite, and the check below would pass
        // having tested nothing.
        pilot.Check(solids.Count > 0, "the Pit has solids");

        var nearest = float.PositiveInfinity;
        for (var look = 0; look < 4; look++)
        {
            pilot.WaitGameTime(0.5f);
            var camera = Camera.Main!;
            // Seven steps each way, from 0.05 to 0.95, give 49 rays spread over the picture at
            // each of the four looks.
            for (var x = 0.05f; x < 1f; x += 0.15f)
            for (var y = 0.05f; y < 1f; y += 0.15f)
            {
                var ray = camera.ViewportRay(new(x, y));
                foreach (var box in solids)
                    nearest = MathF.Min(nearest, DistanceAlong(ray, box));
            }
        }
        pilot.Shot("arena-lesson-start-at-low");
        Console.WriteLine($"the nearest solid in view lies {nearest:0.00} m from the lens");
        pilot.CheckBetween(2.5f, float.PositiveInfinity, nearest, "metres from the lens to the nearest solid in view");

        // The view on foot once kept what the briefing's blend still showed when its hold behind him ran out, which with
        // long frames stood it higher and further back, clear over the wall and its probe, with the wall in the picture.
        pilot.CheckBetween(5.9f, 6.1f, OnFootCamera.Pitch, "degrees that the view looks down, as in the open");
    }

    /// <summary>Where a ray first enters a box, or infinity.</summary>
    private static float DistanceAlong(Ray ray, BoxCollider box)
    {
        // Turns the ray into the box's own axes, where its faces lie at plus and minus half its
        // size. The direction is only rotated, so it keeps its length, and the result is in metres
        // if that length is 1.
        var toLocal = Quaternion.Inverse(box.Transform.Rotation);
        var origin = Vector3.Transform(ray.Origin - box.Transform.Position, toLocal) - box.Centre;
        var direction = Vector3.Transform(ray.Direction, toLocal);
        // The stretch of the ray inside the box, narrowed axis by axis. Starting at 0 drops
        // whatever lies behind the origin, and an origin inside the box gives 0.
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, half) = (origin[axis], direction[axis], box.Size[axis] / 2f);
            // Running along this pair of faces, the ray never crosses them, and dividing by the
            // step would be useless. It misses if it starts outside them. Otherwise this axis sets
            // no limit.
            if (MathF.Abs(step) < 1e-6f)
            {
                if (MathF.Abs(start) > half)
                    return float.PositiveInfinity;
                continue;
            }
            // Where the ray meets the two faces: from -5 with step 1 and half 1, at 4 and 6. A
            // negative step swaps them, hence the Min and Max.
            var (a, b) = ((-half - start) / step, (half - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        // Between 4 and 6 on one axis but 7 and 9 on another, the ray enters at 7 after leaving at
        // 6, which is a miss.
        return enter <= leave ? enter : float.PositiveInfinity;
    }

    extension(Pilot pilot)
    {
        /// <param name="atLow">At the graphics level and draw distance that the first run's benchmark picks on a busy machine.</param>
        private void EnterTheLesson(bool atLow = false)
        {
            // The order matters: the quest is taken up before the walk to the door, and the
            // quality is set before the Pit is entered, so that the round starts with it. The
            // briefing must have begun before it can be read on.
            pilot.StartWithOffers("ArenaQuests");
            if (atLow)
                QualityManager.SetQuality(Quality.Low, QualityManager.MinFarClipPlane, true);
            TrafficManager.Instance.ChangeTrafficDensity(0);
            pilot.TakeUp("ArenaQuests");
            pilot.Visit(Places.ArenaDoor.Offset(0f, 0f, 8f), heading: -90f);
            pilot.WalkIntoTheHall();
            pilot.Click("Tutorial");
            pilot.WaitForThePit();
            pilot.WaitUntil("the briefing begins", () => IsTalking);
            pilot.ReadOn();
        }
    }
}
