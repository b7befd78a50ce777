using Playtest.Hero;
using Playtest.Quests;

namespace Playtest.People;

/// <summary>Whoever is near the hero stays in the city while the player goes up to him.</summary>
public static class NearbyPeoplePlaytests
{
    /// <summary>Metres: so near, a person is in plain sight and a few steps off.</summary>
    private const float Near = 25f;

    /// <summary>Game seconds of walking from each start.</summary>
    private const float WalkSeconds = 60f;

    /// <summary>Metres that a hero stepping round a standing man may shove him.</summary>
    private const float Jostled = 2.5f;

    /// <summary>Metres: nobody farther is worth walking to.</summary>
    private const float FarthestAim = 60f;

    private static readonly Spot[] Starts =
    [
        Places.CentralPark,
        Places.StandingSpots.MinBy(spot => Vector3.Distance(spot.Position, Places.CentralPark.Position)),
        Places.HeroStart,
    ];

    private static IEnumerable<string> StartNames => ["Park", "Path", "Street"];

    /// <summary>
    /// In the park and in the streets the hero runs after whoever is nearest and punches him. Nobody within a few
    /// steps leaves without being seen to go: the living are not sent back to the pool or switched off, save to lie
    /// in their ragdolls, and the dead leave their bodies. Whatever of a body lies in the camera's view is among what
    /// the camera draws, in full detail, however it is posed or flung. Each start plays on its own, side by side.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(StartNames))]
    public static void NobodyNearTheHeroVanishesAsHeGoesUpToThem(Pilot pilot, string startName)
    {
        pilot.StartInCity();
        pilot.Hero.Immortal = true;
        using var watch = new Watch(pilot);

        var start = Starts[StartNames.ToList().IndexOf(startName)];
        pilot.PlaceHero(start);
        pilot.Wait(0.5f);
        var end = Clock.Now + WalkSeconds;
        while (Clock.Now < end)
            GoAfterTheNearest(pilot);
        pilot.Shot($"walked-{startName}");

        // Where those he has struck have run off and the police have let him be, he goes on after whoever is nearest.
        var longest = Clock.Now + WalkSeconds;
        while (watch.Struck < 1 && Clock.Now < longest)
            GoAfterTheNearest(pilot);

        Console.WriteLine($"met {watch.Met}, struck {watch.Struck}, drawn {watch.Drawn}");
        pilot.Check(watch.Met >= 3 && watch.Struck >= 1, $"he met {watch.Met} people and struck {watch.Struck}");
        pilot.Check(watch.Vanished.Count == 0, string.Join("\n", watch.Vanished));
        pilot.Check(watch.Drawn > 150 && watch.Undrawn.Count == 0, string.Join("\n", watch.Undrawn.Take(8)));
    }

    /// <summary>
    /// On a newcomer's first steps, with the hints and Eddy's light standing, he walks from the start up to the pair
    /// who chat by the park path nearest to it, waits beside them and steps round them. Both stay there, drawn in
    /// full, all along.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheFirstPairANewcomerWalksUpToStaysBesideHim(Pilot pilot)
    {
        pilot.Open("Game");
        pilot.Wait(1f);
        pilot.Hero.Immortal = true;
        using var watch = new Watch(pilot);
        var standing = Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(person => person.BaseNPC.CurrentControllerType == BaseNPC.NPCControllerType.Simple)
            .ToList();
        var pair = standing
            .SelectMany(one => standing.Where(other => other != one).Select(other => (One: one, Other: other)))
            .Where(two => Vector3.Distance(two.One.Transform.Position, two.Other.Transform.Position) < 2f)
            // In the open, not against a shop front.
            .Where(two =>
                !Space.CheckSphere(
                    two.One.Transform.Position + Vector3.Up * 4f,
                    3.5f,
                    LayerSet.Of(GameLayers.SimpleStaticObject),
                    triggers: false
                )
            )
            .MinBy(two => Vector3.Distance(two.One.Transform.Position, Places.HeroStart.Position));
        var stands = new[] { pair.One.Transform.Position, pair.Other.Transform.Position };

        var side = Vector3.Cross(stands[1] - stands[0], Vector3.Up).Normalised * 1.3f;
        var beside = new[] { -1f, 1f }
            .Select(way => Vector3.Lerp(stands[0], stands[1], 0.5f) + side * way)
            .MinBy(place => Vector3.Distance(place, pilot.HeroPlace));
        pilot.RunTo(beside, () => (pilot.HeroPlace - beside).Flat.Length() < 8f, seconds: 30f);
        pilot.Await(
            "he has walked up beside the pair",
            () =>
            {
                var isFacing = pilot.TurnViewTo(beside).X is > -40f and < 40f;
                pilot.Keep(Key.W, isFacing);
                return (pilot.HeroPlace - beside).Flat.Length() < 0.8f;
            },
            seconds: 20f
        );
        pilot.LetGo();
        pilot.TurnViewTo(stands[0]);
        pilot.WaitGameTime(10f);
        pilot.Shot("beside-the-first-pair");
        foreach (var key in (Key[])[Key.A, Key.D, Key.D, Key.A])
        {
            pilot.Down(key);
            pilot.WaitGameTime(1f);
            pilot.Up(key);
            pilot.WaitGameTime(1f);
        }

        pilot.Check(watch.Met >= 2, $"he met {watch.Met} people");
        pilot.Check(watch.Vanished.Count == 0, string.Join("\n", watch.Vanished));
        pilot.Check(watch.Drawn > 100 && watch.Undrawn.Count == 0, string.Join("\n", watch.Undrawn.Take(8)));
        foreach (var (person, stand) in new[] { pair.One, pair.Other }.Zip(stands))
            pilot.Check(
                person.IsActive && Vector3.Distance(person.Transform.Position, stand) < Jostled,
                $"{person.SceneObject.Name} stands where he chatted, or a shove from there: at {person.Transform.Position}, "
                    + $"from {stand}, active {person.IsActive}"
            );
    }

    /// <summary>
    /// At Low, the lowest level a benchmark picks, the hero runs up to the policemen about the police station, on
    /// their beat or standing, and stands beside each for a while. None of them leaves while he is near.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void APolicemanOnHisBeatStaysAsTheHeroRunsUpToHim(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInCity();
        pilot.Hero.Immortal = true;
        pilot.PlaceHero(new Spot(Places.PoliceStation.Offset(0f, 0f, 12f), Places.PoliceStation.Heading));
        pilot.Wait(1f);
        using var watch = new Watch(pilot);
        var visited = new HashSet<HumanoidStatusNPC>();
        var closest = new Dictionary<HumanoidStatusNPC, float>();

        var end = Clock.Now + WalkSeconds * 2f;
        while (Clock.Now < end && visited.Count < 3)
        {
            var hero = pilot.Hero.Transform.Position;
            var cop = Stage
                .FindAll<HumanoidStatusNPC>()
                .Where(found =>
                    !found.Dead
                    && found.Faction == Faction.Police
                    && found.BaseNPC.CurrentControllerType != BaseNPC.NPCControllerType.Smart
                    && !visited.Contains(found)
                )
                .MinBy(found => Vector3.Distance(found.Transform.Position, hero));
            if (cop == null)
            {
                pilot.Wait(0.5f);
                continue;
            }

            var toward = (cop.Transform.Position - hero).Flat;
            closest[cop] = MathF.Min(closest.GetValueOrDefault(cop, float.MaxValue), toward.Length());
            if (toward.Length() < 1.8f)
            {
                pilot.LetGo();
                pilot.WaitGameTime(4f);
                visited.Add(cop);
                continue;
            }
            try
            {
                pilot.LookAlong(Rotation.Look(toward).Angles.Y, up: -10f);
            }
            catch (PlaytestFailure)
            {
                // Knocked about, the view turns slowly; the next round aims again.
            }
            pilot.Keep(Key.LeftShift, toward.Length() > 8f);
            pilot.Down(Key.W);
            pilot.WaitGameTime(0.3f);
        }
        pilot.LetGo();

        pilot.Check(
            visited.Count >= 2,
            $"he reached {visited.Count} policemen; closest to each he went after: "
                + string.Join(
                    ", ",
                    closest.Select(pair => $"{pair.Value:F1} m, {(pair.Key.IsActive ? "there" : "gone")}")
                )
        );
        pilot.Check(watch.Vanished.Count == 0, string.Join("\n", watch.Vanished));
    }

    private static void GoAfterTheNearest(Pilot pilot)
    {
        var hero = pilot.Hero.Transform.Position;
        var person = Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(found => !found.Dead)
            .MinBy(found => Vector3.Distance(found.Transform.Position, hero));
        var toward = (person?.Transform.Position - hero)?.Flat ?? Vector3.Zero;
        if (person == null || toward.Length() > FarthestAim)
        {
            pilot.Wait(0.5f);
            return;
        }

        try
        {
            if (toward.Length() > 0.1f)
                pilot.LookAlong(Rotation.Look(toward).Angles.Y, up: -10f);
        }
        catch (PlaytestFailure)
        {
            // Mid-blow or knocked about, the view turns slowly; the next round aims again.
        }

        if (toward.Length() < 1.6f)
        {
            pilot.Press(Key.MouseLeft);
            pilot.Wait(0.3f);
            return;
        }
        if (toward.Length() > 8f)
            pilot.Down(Key.LeftShift);
        pilot.Down(Key.W);
        pilot.WaitGameTime(0.4f);
        pilot.Up(Key.W);
        pilot.Up(Key.LeftShift);
    }

    /// <summary>Follows, every frame, each person who has come near the hero, and notes whoever goes unseen.</summary>
    internal sealed class Watch : IDisposable
    {
        /// <summary>Metres: a stand-in is drawn only well beyond this.</summary>
        private const float FullDetail = 20f;

        private readonly Pilot pilot;
        private readonly List<SeenView> seen = [];
        private readonly Dictionary<HumanoidStatusNPC, (Transform Body, Vector3 At)> followed = [];
        private readonly HashSet<HumanoidStatusNPC> hooked = [];
        private readonly HashSet<HumanoidStatusNPC> met = [];
        private readonly HashSet<HumanoidStatusNPC> struck = [];
        private Vector3[] skinned = [];

        public Watch(Pilot pilot)
        {
            this.pilot = pilot;
            pilot.FrameDone += Look;
        }

        public List<string> Vanished { get; } = [];
        public List<string> Undrawn { get; } = [];
        public int Drawn { get; private set; }
        public int Met => met.Count;
        public int Struck => struck.Count;

        public void Dispose() => pilot.FrameDone -= Look;

        private float FromHero(Vector3 place) => Vector3.Distance(place, pilot.Hero.Transform.Position);

        private void Look()
        {
            LookAtTheDrawing();
            foreach (var (person, (last, at)) in followed.ToArray())
            {
                if (BodyOf(person, last, at) is { } body)
                {
                    followed[person] = (body, body.Position);
                    continue;
                }
                followed.Remove(person);
                if (FromHero(at) <= Near && (!person.Dead || last == person.Transform))
                    Note(person, at, person.Dead ? "died and left no body" : "disappeared", stack: null);
            }

            foreach (var person in Stage.FindAll<HumanoidStatusNPC>())
            {
                if (person.Dead || FromHero(person.Transform.Position) > Near)
                    continue;
                met.Add(person);
                if (person.LastHitOwner == pilot.Hero)
                    struck.Add(person);
                followed.TryAdd(person, (person.Transform, person.Transform.Position));
                if (hooked.Add(person))
                    PoolManager.Instance.AddBeforeReturnEvent(person, _ => Returned(person));
            }
        }

        /// <summary>Culls as the window does, and holds each near body's views, skinned as drawn, against that.</summary>
        private void LookAtTheDrawing()
        {
            var camera = Camera.Main!;
            var eye = camera.DrawnEye;
            var frustum = new Frustum(
                camera.WorldToClip(eye, camera.Transform.Rotation, camera.ProjectionTo(camera.FarClip))
            );
            ViewIndex.Cull(frustum, camera.VisibleLayers, eye, Quality.Profile.DetailScale, seen);
            var drawn = seen.Select(view => view.View).ToHashSet();
            foreach (var view in Stage.FindAll<SkinnedMeshView>())
            {
                if (!view.IsRunning || !view.IsSkinned || view.GetInParent<Player>() != null)
                    continue;
                var body = Posed(view);
                if (FromHero(body.Centre) > Near || !frustum.Touches(body))
                    continue;
                Drawn++;
                var isPlain = view.DrawnMesh != view.Mesh && Vector3.Distance(body.Centre, eye) < FullDetail;
                if (!drawn.Contains(view) || isPlain)
                    Undrawn.Add(
                        $"At {Clock.Now:F1} s {view.SceneObject.Path}, posed round {body.Centre}, is not drawn in full."
                    );
            }
        }

        private Bounds Posed(SkinnedMeshView view)
        {
            var count = view.DrawnMesh!.Positions.Length;
            if (skinned.Length < count * 2)
                skinned = new Vector3[count * 2];
            view.Skin(skinned);
            return Bounds.Of([.. Enumerable.Range(0, count).Select(i => skinned[i * 2])]);
        }

        /// <summary>What shows him now: himself, his ragdoll, or the corpse that his ragdoll has become.</summary>
        private static Transform? BodyOf(HumanoidStatusNPC person, Transform last, Vector3 at)
        {
            if (person.IsActive)
                return person.Transform;
            if (person.GetRagdollHips() is { IsActive: true } hips)
                return hips;
            if (last != person.Transform && last.IsActive)
                return last;
            return person.Dead
                ? Stage
                    .FindAll<RagdollMark>()
                    .Select(mark => mark.Transform)
                    .FirstOrDefault(mark => Vector3.Distance(mark.Position, at) < 3f)
                : null;
        }

        private void Returned(HumanoidStatusNPC person)
        {
            hooked.Remove(person);
            if (!person.Dead && FromHero(person.Transform.Position) <= Near)
                Note(person, person.Transform.Position, "was sent back to the pool", Environment.StackTrace);
        }

        private void Note(HumanoidStatusNPC person, Vector3 at, string what, string? stack) =>
            Vanished.Add(
                $"At {Clock.Now:F1} s {person.SceneObject.Name}, {FromHero(at):F1} m from the hero and "
                    + $"{person.BaseNPC.CurrentControllerType}, {what}.{(stack is null ? "" : "\n" + stack)}"
            );
    }
}
