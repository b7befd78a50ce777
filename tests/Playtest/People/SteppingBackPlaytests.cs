using Playtest.Hero;
using Playtest.Quests;

namespace Playtest.People;

/// <summary>Someone the hero has walked up to stays in the picture as he steps back from him and looks about.</summary>
public static class SteppingBackPlaytests
{
    /// <summary>Metres: whoever is so near the hero is watched.</summary>
    private const float Near = 10f;

    /// <summary>Metres from the hero at which the newcomer stops in front of the passer-by.</summary>
    private const float Beside = 1.3f;

    /// <summary>Metres from the lens beyond which a person in view is drawn whole: nearer, he is thinned out of the way.</summary>
    private const float ClearOfTheLens = 2.3f;

    /// <summary>A shopping street, and the park, where people stand about in the open.</summary>
    private static readonly Spot[] Starts = [Places.HeroStart, Places.CentralPark];

    public static readonly string[] StartNames = ["Street", "Park"];

    /// <summary>
    /// At the lowest level a newcomer walks up to the nearest passer-by, steps back from him, and looks right round and
    /// back at him. Nobody near leaves the city or the picture, is drawn as his rough stand-in, or is thinned away
    /// while he stands clear of the lens; the passer-by is in view again at the end.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(StartNames))]
    public static void APasserByStaysInThePictureAsTheHeroStepsBackAndTurns(Pilot pilot, string start)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInCity(Starts[Array.IndexOf(StartNames, start)]);
        pilot.Hero.Immortal = true;
        pilot.Wait(3f);
        using var watch = new NearbyPeoplePlaytests.Watch(pilot);
        var thinned = new List<string>();
        void Thinning() => NoteThinning(pilot, thinned);
        pilot.FrameDone += Thinning;

        var person = Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(found => !found.Dead && found.Faction == Faction.Civilian)
            .MinBy(found => Vector3.Distance(found.Transform.Position, pilot.HeroPlace))!;
        pilot.Await(
            "he has walked up to a passer-by",
            () =>
            {
                var wanting = pilot.TurnViewTo(person.Transform.Position).X;
                var apart = (person.Transform.Position - pilot.HeroPlace).Flat.Length();
                pilot.Keep(Key.W, MathF.Abs(wanting) < 40f);
                pilot.Keep(Key.LeftShift, apart > 6f);
                return apart < Beside;
            },
            seconds: 60f
        );
        pilot.LetGo();
        pilot.WaitGameTime(0.5f);
        pilot.Shot($"{start}-walked-up");

        pilot.Hold(Key.S, 0.8f);
        pilot.WaitGameTime(0.3f);
        pilot.Shot($"{start}-stepped-back");

        foreach (var shot in new[] { "turned-right", "turned-round", "turned-left" })
        {
            // A quarter turn at a time, as a hand turns the view round.
            try
            {
                pilot.LookAlong(CameraManager.Instance.MirelCamera.Transform.Angles.Y + 90f);
            }
            catch (PlaytestFailure)
            {
                // By a wall the view swings along it rather than into it; the hand has turned it all the same.
                Console.WriteLine($"the view would not go all the way round before the {shot} shot");
            }
            pilot.WaitGameTime(0.3f);
            pilot.Shot($"{start}-{shot}");
        }
        pilot.LookAt(person.Transform.Position + Vector3.Up);
        pilot.WaitGameTime(0.5f);
        pilot.Shot($"{start}-looked-back");
        pilot.FrameDone -= Thinning;

        Console.WriteLine($"met {watch.Met}, drawn {watch.Drawn}, thinned {thinned.Count}");
        pilot.Check(person.IsActive, "the passer-by is still in the city");
        pilot.Check(watch.Vanished.Count == 0, string.Join("\n", watch.Vanished));
        pilot.Check(watch.Undrawn.Count == 0, string.Join("\n", watch.Undrawn.Take(8)));
        pilot.Check(thinned.Count == 0, string.Join("\n", thinned.Distinct().Take(8)));
    }

    /// <summary>Notes anyone near and in view, clear of the lens, who is drawn thinned.</summary>
    private static void NoteThinning(Pilot pilot, List<string> thinned)
    {
        var camera = Camera.Main!;
        var eye = camera.DrawnEye;
        var frustum = new Frustum(
            camera.WorldToClip(eye, camera.Transform.Rotation, camera.ProjectionTo(camera.FarClip))
        );
        foreach (var person in Stage.FindAll<HumanoidStatusNPC>())
        {
            if (person.Dead || Vector3.Distance(person.Transform.Position, pilot.HeroPlace) > Near)
                continue;
            var trunk = person.Get<Collider>()?.Bounds ?? new Bounds(person.Transform.Position, Vector3.One);
            var fromTheLens = Vector3.Distance(eye, Vector3.Clamp(eye, trunk.Min, trunk.Max));
            if (!frustum.Touches(trunk) || fromTheLens < ClearOfTheLens)
                continue;
            var shown = person.SceneObject.GetAllInChildren<MeshView>().Min(view => view.Tint.A);
            if (shown < 1f)
                thinned.Add($"{person.SceneObject.Path} {fromTheLens:F1} m from the lens is drawn at {shown:F2}");
        }
    }
}
