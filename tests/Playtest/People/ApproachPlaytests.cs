using Playtest.Hero;
using Playtest.Quests;
using Playtest.Traffic;

namespace Playtest.People;

/// <summary>At the lowest graphics level, where people are fewest and drawn the shortest way, nobody leaves as the hero makes for him.</summary>
public static class ApproachPlaytests
{
    /// <summary>Metres: so near, he has reached someone.</summary>
    private const float Reached = 1.5f;

    /// <summary>Metres from the hero of those he sets off towards.</summary>
    private const float Nearest = 8f;
    private const float Farthest = 25f;

    /// <summary>Degrees off the middle of the view within which he picks them.</summary>
    private const float InView = 30f;

    /// <summary>Metres: whoever goes this near the hero would plainly be seen to go.</summary>
    private const float Near = 30f;

    /// <summary>Game seconds that he may take to reach someone, who may be walking away from him.</summary>
    private const float ToReach = 25f;

    private static readonly Spot[] Streets =
    [
        Places.HeroStart,
        Places.Chinatown,
        Places.SpirePlaza,
        Places.Pizzeria,
        Places.Hospital,
    ];

    private static Camera Lens => CameraManager.Instance.MirelCamera;
    private static LayerSet Blocking => TrafficManager.Instance.SightBlockingLayers;

    private enum Gait
    {
        Walk,
        Run,
        Sprint,
    }

    /// <summary>
    /// At Low he walks, runs and sprints straight at people ahead of him in view: those who stand at the shop fronts,
    /// those who stroll along them, the traffic's walkers from behind and from in front, and those who stand across a
    /// sector's border from him. Each is still there, in full, in the picture when he reaches him. Then he turns the
    /// view about among them. Nobody within 30 m of him, before the camera or behind it, is sent back to the pool all
    /// the while, and whoever is within a few steps is drawn, in full detail.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void EveryoneTheHeroMakesForAtLowIsThereWhenHeArrives(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInCity(Places.HeroStart);
        pilot.Hero.Immortal = true;
        pilot.WaitForTheFewest();
        var record = new Record(pilot);

        foreach (var street in Streets)
        {
            Settle(pilot, record, street);
            using var watch = record.Watching();
            for (var (made, misses) = (0, 0); made < 4 && misses < 9; )
            {
                if (PickAhead(pilot, record, wantStanding: made % 2 == 0) is { } person)
                {
                    record.Approach(person, (Gait)(made++ % 3), "ahead");
                    continue;
                }
                // Round about him first, then a little way on along the street.
                if (++misses % 3 == 0)
                    pilot.Hold(Key.W, seconds: 3f);
                else
                    TryLookAlong(pilot, Lens.Transform.Angles.Y + 90f);
            }
        }

        foreach (var (spot, from) in AcrossBorders().Take(3))
        {
            Settle(pilot, record, new Spot(from, Rotation.Look((spot.Position - from).Flat).Angles.Y));
            using var watch = record.Watching();
            if (StandingAt(spot) is { } person)
                record.Approach(person, Gait.Run, "across a border");
        }

        foreach (var (walker, way) in TrafficManager.Instance.SpawnedNpcs.Take(3).Zip([-1f, 1f, -1f]).ToList())
        {
            if (walker.StatusNpc is not HumanoidStatusNPC person || !walker.IsActive)
                continue;
            var from = walker.Transform.Position + walker.Transform.Forward.Flat.Normalised * 16f * way;
            Settle(pilot, record, new Spot(from, Rotation.Look((walker.Transform.Position - from).Flat).Angles.Y));
            using var watch = record.Watching();
            record.Approach(person, Gait.Sprint, way < 0f ? "walker, from behind" : "walker, from in front");
        }

        Settle(pilot, record, Places.HeroStart);
        using (record.Watching())
        {
            var heading = Lens.Transform.Angles.Y;
            foreach (var turn in (float[])[180f, 90f, 270f, 135f, 0f])
            {
                TryLookAlong(pilot, heading + turn);
                pilot.WaitGameTime(5f);
            }
        }

        record.Forget();
        Console.WriteLine(string.Join("\n", record.Lines));
        pilot.Check(record.Faults.Count == 0, string.Join("\n", record.Faults));
        var reached = record.Lines.Where(line => line.StartsWith("reached")).ToList();
        pilot.Check(reached.Count >= 8, $"he reached {reached.Count} people");
        pilot.Check(reached.Exists(line => line.Contains("at a shop front")), "he reached someone at a shop front");
        pilot.Check(reached.Exists(line => line.Contains("walker")), "he reached a walker of the traffic");
        pilot.Check(reached.Exists(line => line.Contains("border")), "he reached someone across a border");
    }

    /// <summary>Places him, and lets the sectors round him come to life before anything is watched.</summary>
    private static void Settle(Pilot pilot, Record record, Spot spot)
    {
        record.Forget();
        pilot.PlaceHero(spot);
        pilot.WaitGameTime(4f);
    }

    private static void TryLookAlong(Pilot pilot, float heading)
    {
        try
        {
            pilot.LookAlong(heading, up: -10f);
        }
        catch (PlaytestFailure)
        {
            // Against a wall the view swings along it; the next look tries again.
        }
    }

    private static HumanoidStatusNPC? PickAhead(Pilot pilot, Record record, bool wantStanding)
    {
        var eye = Lens.Transform.Position;
        var ahead = Lens.Transform.Forward.Flat.Normalised;
        return Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(person =>
                IsQuiet(person)
                && !record.Tried.Contains(person)
                && (person.Transform.Position - pilot.HeroPlace).Flat.Length() is >= Nearest and <= Farthest
                && Vector3.Dot(ahead, (person.Transform.Position - eye).Flat.Normalised)
                    > MathF.Cos(InView * MathF.PI / 180f)
                && !Space.CastLine(eye, person.Transform.Position + Vector3.Up * 1.5f, Blocking, triggers: false)
            )
            .OrderBy(person => IsStanding(person) == wantStanding ? 0 : 1)
            .FirstOrDefault();
    }

    /// <summary>Standing places beside a sector's border, each with open ground across the border to start from.</summary>
    private static IEnumerable<(Spot Spot, Vector3 From)> AcrossBorders()
    {
        var grid = SectorManager.Instance;
        var corner = grid.StartPoint();
        float ToBorder(float along) =>
            (along % grid.SectorSize + grid.SectorSize) % grid.SectorSize is var into && into > grid.SectorSize / 2f
                ? grid.SectorSize - into
                : into;
        (float Right, float Ahead)[] starts = [(-18f, 0f), (18f, 0f), (-10f, 14f), (10f, 14f), (0f, 18f)];
        foreach (
            var spot in Places.StandingSpots.OrderBy(spot => Vector3.Distance(spot.Position, Places.HeroStart.Position))
        )
        {
            if (MathF.Min(ToBorder(spot.Position.X - corner.X), ToBorder(spot.Position.Z - corner.Z)) > 6f)
                continue;
            var across = starts
                .Select(start => spot.Offset(start.Right, 0f, start.Ahead))
                .Where(from =>
                    grid.GetSector(from) != grid.GetSector(spot.Position)
                    && !Space.CheckSphere(from + Vector3.Up, 0.6f, Blocking, triggers: false)
                )
                .ToList();
            if (across.Count > 0)
                yield return (spot, across[0]);
        }
    }

    private static HumanoidStatusNPC? StandingAt(Spot spot) =>
        Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(IsQuiet)
            .Where(person => Vector3.Distance(person.Transform.Position, spot.Position) < 4f)
            .MinBy(person => Vector3.Distance(person.Transform.Position, spot.Position));

    private static bool IsQuiet(HumanoidStatusNPC person) =>
        !person.Dead && person.IsActive && person.BaseNPC.CurrentControllerType != BaseNPC.NPCControllerType.Smart;

    private static bool IsStanding(HumanoidStatusNPC person) =>
        person.BaseNPC.CurrentController is SimpleHumanoidController { IsMoving: false };

    private static bool IsAtAShopFront(HumanoidStatusNPC person) =>
        Space.CheckSphere(
            person.Transform.Position + Vector3.Up * 1.2f,
            2.5f,
            LayerSet.Of(GameLayers.SimpleStaticObject),
            triggers: false
        );

    /// <summary>What became of each person he made for, and whoever near him was sent back to the pool.</summary>
    private sealed class Record
    {
        /// <summary>Metres from the eye within which a person is drawn in full, as <see cref="NearbyPeoplePlaytests"/> holds.</summary>
        private const float FullDetail = 20f;

        private readonly Pilot pilot;
        private readonly List<SeenView> seen = [];
        private readonly HashSet<HumanoidStatusNPC> hooked = [];
        private readonly List<NearbyPeoplePlaytests.Watch> watches = [];
        private int shots;

        public Record(Pilot pilot)
        {
            this.pilot = pilot;
            pilot.FrameDone += HookThoseNear;
        }

        public HashSet<HumanoidStatusNPC> Tried { get; } = [];
        public List<string> Lines { get; } = [];
        public List<string> Faults { get; } = [];

        /// <summary>
        /// Follows everyone who comes within a few steps of him, and holds what the camera draws of them, until the
        /// hero is placed again: the view takes a frame to catch up with a hero who has been put elsewhere.
        /// </summary>
        public IDisposable Watching()
        {
            var watch = new NearbyPeoplePlaytests.Watch(pilot);
            watches.Add(watch);
            return watch;
        }

        /// <summary>Before he is put elsewhere, after which those left behind go back to the pool, as they should.</summary>
        public void Forget()
        {
            foreach (var watch in watches)
                Faults.AddRange([.. watch.Vanished, .. watch.Undrawn.Take(4)]);
            watches.Clear();
            hooked.Clear();
        }

        public void Approach(HumanoidStatusNPC person, Gait gait, string where)
        {
            Tried.Add(person);
            var (start, heroStart, began) = (person.Transform.Position, pilot.HeroPlace, Clock.Now);
            var sector = SectorManager.Instance.GetSector(heroStart);
            var who =
                $"{person.SceneObject.Name}, {where}, {(IsStanding(person) ? "standing" : "walking")}"
                + $"{(IsAtAShopFront(person) ? " at a shop front" : "")}, {Vector3.Distance(start, heroStart):F0} m off";
            var isPooled = false;
            PoolManager.Instance.AddBeforeReturnEvent(person, _ => isPooled = true);
            var hidden = new List<string>();
            string outcome;
            while (true)
            {
                var distance = (person.Transform.Position - pilot.HeroPlace).Flat.Length();
                if (isPooled || !person.IsActive)
                {
                    outcome = $"gone {distance:F1} m from him, {(isPooled ? "sent back to the pool" : "switched off")}";
                    break;
                }
                if (distance < Reached)
                {
                    outcome = NotInThePicture(person) is { } why ? $"out of the picture, {why}," : "reached";
                    break;
                }
                if (!IsQuiet(person))
                {
                    outcome = "alarmed";
                    break;
                }
                if (distance > Near + 5f || Clock.Now - began > ToReach)
                {
                    outcome =
                        $"not reached, {distance:F1} m from him and {Vector3.Distance(person.Transform.Position, start):F1} m from where he was,";
                    break;
                }
                if (distance < Near && NotDrawn(person) is { } what)
                    hidden.Add($"{distance:F1} m {what}");

                var wanting = pilot.TurnViewTo(person.Transform.Position).X;
                pilot.Keep(Key.W, MathF.Abs(wanting) < 60f);
                pilot.Keep(Key.LeftShift, gait == Gait.Sprint);
                pilot.Keep(Key.X, gait == Gait.Walk);
                pilot.Frames();
            }
            pilot.LetGo();
            pilot.Keep(Key.X, false);
            if (outcome == "reached" && IsStanding(person) && IsAtAShopFront(person))
                pilot.Shot($"at-a-shop-front-{++shots}");
            pilot.WaitGameTime(0.5f);

            var crossed = SectorManager.Instance.GetSector(pilot.HeroPlace) != sector ? ", over a border" : "";
            var pace = gait switch
            {
                Gait.Walk => "walking",
                Gait.Run => "running",
                _ => "sprinting",
            };
            Lines.Add($"{outcome} {pace} {Clock.Now - began:F1} s{crossed}: {who}");
            if (outcome.StartsWith("gone") || outcome.StartsWith("out of"))
                Faults.Add(Lines[^1]);
            if (hidden.Count > 0)
                Faults.Add($"{who}: {string.Join("; ", hidden.Distinct().Take(4))}");
        }

        private void HookThoseNear()
        {
            foreach (var person in Stage.FindAll<HumanoidStatusNPC>())
            {
                if (person.Dead || Vector3.Distance(person.Transform.Position, pilot.HeroPlace) > Near)
                    continue;
                if (hooked.Add(person))
                    PoolManager.Instance.AddBeforeReturnEvent(person, _ => Returned(person));
            }
        }

        private void Returned(HumanoidStatusNPC person)
        {
            if (!hooked.Remove(person) || person.Dead)
                return;
            var distance = Vector3.Distance(person.Transform.Position, pilot.HeroPlace);
            if (distance > Near)
                return;
            var to = (person.Transform.Position - Lens.Transform.Position).Flat;
            var side = Vector3.Dot(to, Lens.Transform.Forward.Flat) > 0f ? "before" : "behind";
            Faults.Add(
                $"At {Clock.Now:F1} s {person.SceneObject.Name}, {distance:F1} m from him and {side} the camera, "
                    + $"was sent back to the pool by {Caller()}"
            );
        }

        /// <summary>The game's calls that led to the return, innermost first.</summary>
        private static string Caller() =>
            string.Join(
                " < ",
                Environment
                    .StackTrace.Split('\n')
                    .Select(line => line.Trim().Split(" in ")[0].Replace("at ", ""))
                    .Where(call => call.StartsWith("Game.") && !call.StartsWith("Game.Foundation.Pool"))
                    .Take(4)
            );

        /// <summary>Why the camera does not show the person at all, or nothing.</summary>
        private string? NotInThePicture(HumanoidStatusNPC person)
        {
            var chest = person.Transform.Position + Vector3.Up * 1.2f;
            if (!Frustum().Touches(new Bounds(chest, new Vector3(0.4f))))
                return "out of the frame";
            if (Space.CastLine(Camera.Main!.DrawnEye, chest, Blocking, triggers: false))
                return "behind the scenery";
            return NotDrawn(person);
        }

        /// <summary>Culled, drawn as a stand-in within full detail, or faded, while within the frame.</summary>
        private string? NotDrawn(HumanoidStatusNPC person)
        {
            var camera = Camera.Main!;
            var frustum = Frustum();
            ViewIndex.Cull(frustum, camera.VisibleLayers, camera.DrawnEye, Quality.Profile.DetailScale, seen);
            foreach (var view in person.GetAllInChildren<SkinnedMeshView>())
            {
                if (!frustum.Touches(view.Bounds))
                    continue;
                if (!seen.Exists(drawn => drawn.View == view))
                    return "not drawn";
                if (view.DrawnMesh != view.Mesh && Vector3.Distance(view.Bounds.Centre, camera.DrawnEye) < FullDetail)
                    return "drawn as its stand-in";
                if (view.Tint.A < 1f)
                    return $"faded to {view.Tint.A:F2}";
            }
            return null;
        }

        private static Frustum Frustum()
        {
            var camera = Camera.Main!;
            return new Frustum(
                camera.WorldToClip(camera.DrawnEye, camera.Transform.Rotation, camera.ProjectionTo(camera.FarClip))
            );
        }
    }
}
