using Playtest.Hero;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The camera on foot in front of the town's own lamp posts, palms, signal poles and trees.</summary>
public static class StreetFurnitureCamera
{
    private static IEnumerable<string> Kinds => ["Lamp", "Palm", "Signal", "Tree"];

    /// <summary>Metres from its foot to his.</summary>
    private static readonly float[] InFront = [0.5f, 1f, 2f, 3f];

    /// <summary>Degrees below the horizon at which the view on foot rests.</summary>
    private const float RestingPitch = 6f;

    /// <summary>
    /// He stands just before one, facing away from it, with the view at rest behind him. The camera came in front of
    /// a trunk or a signal pole and, too near him there, rose over his head and looked down on it from 50-64° at the
    /// pavement; a lamp post, which is seen through, was faded only when it stood beside his shoulder, and straight behind
    /// him it hid half of him.
    /// </summary>
    [Playtest(Cases = nameof(Kinds), SlowToo = true)]
    public static void JustBeforeOneTheViewStaysBehindHimAndSeesHimThroughIt(Pilot pilot, string kind)
    {
        pilot.StartInCity();
        var (foot, _) = Find(kind, pilot.HeroPlace);
        var away = OpenWay(foot);
        foreach (var metres in InFront)
        {
            pilot.PlaceHero(new(foot + away * metres, Heading(away)));
            pilot.Wait(1.5f);
            var what = $"the {kind} {metres} m behind him";
            pilot.CheckBetween(
                RestingPitch - 3f,
                RestingPitch + 3f,
                Pitch,
                $"degrees that the view looks down, {what}"
            );
            pilot.Check(
                Vector3.Distance(Eye.Position, Mode.GetTargetHeadPos()) > 2f,
                $"the view stands back from him at {Eye.Position}, {what}"
            );
            CheckSeen(pilot, what);
            if (metres == InFront[1])
                pilot.Shot($"camera-just-before-a-{kind}");
        }
    }

    /// <summary>
    /// He walks off from just before one, a little to his shoulder's side of it, so that it falls back behind him until
    /// the camera reaches it: the view neither sits over his head nor stands inside it, nor just behind it.
    /// </summary>
    [Playtest(Cases = nameof(Kinds), SlowToo = true)]
    public static void WalkingOffFromOneTheViewStaysBehindHim(Pilot pilot, string kind)
    {
        pilot.StartInCity();
        var (foot, body) = Find(kind, pilot.HeroPlace);
        var away = OpenWay(foot);
        var right = Vector3.Cross(Vector3.Up, away);
        pilot.PlaceHero(new(foot + away * 0.5f + right * 0.2f, Heading(away)));
        pilot.Wait(1.5f);
        var (steepest, nearest) = (Pitch, float.PositiveInfinity);
        pilot.Down(Key.W);
        var setOff = Clock.Now;
        while (Vector3.Dot(pilot.HeroPlace - foot, away) < 7f)
        {
            pilot.Check(Clock.Now - setOff < 6f, $"he has walked on, and is at {pilot.HeroPlace}, from {foot}");
            pilot.Frames();
            steepest = MathF.Max(steepest, Pitch);
            nearest = MathF.Min(nearest, Vector3.Distance(Eye.Position, Mode.GetTargetHeadPos()));
            pilot.Check(
                !body.Any(part => Vector3.Distance(part.ClosestPoint(Eye.Position), Eye.Position) < 0.5f),
                $"the view at {Eye.Position} stands off the {kind}"
            );
        }
        pilot.Up(Key.W);
        pilot.Shot($"camera-off-from-a-{kind}");
        pilot.CheckBetween(RestingPitch - 3f, RestingPitch + 3f, steepest, "the steepest that the view looked down");
        pilot.Check(nearest > 2f, $"the view stood back from him, at least {nearest:F2} m");
    }

    /// <summary>His head and chest, and either side of them, are in sight: nothing solid stands before them, and what is seen through is faded.</summary>
    private static void CheckSeen(Pilot pilot, string what)
    {
        var side = Vector3.Cross(Vector3.Up, Eye.Forward).Normalised * 0.15f;
        foreach (var up in (ReadOnlySpan<float>)[1.7f, 1.3f])
        {
            foreach (var across in (ReadOnlySpan<float>)[0f, -1f, 1f])
            {
                var his = pilot.HeroPlace + Vector3.Up * up + side * across;
                var way = his - Eye.Position;
                foreach (var hit in Space.CastRayAll(Eye.Position, way.Normalised, way.Length(), triggers: false))
                {
                    var kind = CameraCollision.Instance.GetCollisionClass(hit.Collider);
                    var alpha = hit.SceneObject.Get<MeshView>() is null
                        ? TransparencyManager.Instance.AlphaOf(hit.Collider)
                        : TransparencyManager.GetAlpha(hit.SceneObject);
                    pilot.Check(
                        kind
                            is not ViewCollision.CollisionClass.Collision
                                and not ViewCollision.CollisionClass.IgnoreTransparent
                            || kind == ViewCollision.CollisionClass.IgnoreTransparent && alpha < 0.75f,
                        $"{up} m over his feet in sight of {Eye.Position}, past {hit.SceneObject.Name} ({kind}, drawn at {alpha:F2}), {what}"
                    );
                }
            }
        }
    }

    /// <summary>The one of the kind nearest to the start with room before it: its foot, and what it is solid with.</summary>
    private static (Vector3 Foot, List<Collider> Body) Find(string kind, Vector3 near)
    {
        switch (kind)
        {
            case "Lamp":
            {
                var lamp = Stage
                    .FindAll<PseudoDynamicObject>()
                    .Where(prop => prop.SceneObject.Name == nameof(PropKind.Lamp))
                    .Where(prop => OpenWayOrNull(prop.Transform.Position) is not null)
                    .MinBy(prop => Vector3.Distance(prop.Transform.Position, near))!;
                return (lamp.Transform.Position, [.. lamp.SceneObject.GetAllInChildren<Collider>()]);
            }
            case "Signal":
            {
                var pole = Stage
                    .FindAll<TrafficLight>()
                    .Select(light => light.Transform.Find("Pole")!)
                    .Where(pole => OpenWayOrNull(pole.Position) is not null)
                    .MinBy(pole => Vector3.Distance(pole.Position, near))!;
                return (pole.Position, [.. pole.SceneObject.GetAllInChildren<Collider>()]);
            }
            default:
            {
                var size = kind == "Palm" ? new Vector3(0.45f, 3f, 0.45f) : new Vector3(0.4f, 3.2f, 0.4f);
                var trunk = CityScenery
                    .Shared.Town.Solids.Where(solid =>
                        solid.Layer == GameLayers.ComplexStaticObject
                        && MathF.Abs(solid.Size.Y / solid.Size.X - size.Y / size.X) < 0.01f
                        && MathF.Abs(solid.Size.X - size.X) < 0.1f
                    )
                    .Select(solid => solid.Centre - Vector3.Up * solid.Size.Y / 2f)
                    .Where(at => OpenWayOrNull(at) is not null)
                    .MinBy(at => Vector3.Distance(at, near));
                return (trunk, [.. Space.OverlapSphere(trunk + Vector3.Up, 0.1f, GameLayers.Scenery, triggers: false)]);
            }
        }
    }

    private static Vector3 OpenWay(Vector3 foot) => OpenWayOrNull(foot)!.Value;

    private static Vector3? OpenWayOrNull(Vector3 foot)
    {
        LayerSet solid = GameLayers.Scenery | LayerSet.Of(GameLayers.SmallDynamic);
        for (var heading = 0f; heading < 360f; heading += 45f)
        {
            var away = Rotation.AboutY(heading) * Vector3.Forward;
            if (IsOpen(0.5f) && IsOpen(1.2f))
                return away;

            bool IsOpen(float up)
            {
                var at = foot + away * 0.8f + Vector3.Up * up;
                return !Space.CheckSphere(at, 0.4f, solid, triggers: false)
                    && !Space.CastSphere(at, 0.4f, away, 8f, solid, triggers: false);
            }
        }
        return null;
    }

    private static float Heading(Vector3 way) => MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees;
}
