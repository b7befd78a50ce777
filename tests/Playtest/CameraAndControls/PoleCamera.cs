using Playtest.Hero;
using Playtest.Vehicles;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The camera on foot beside a street tree's trunk, a palm, a lamp post or a pole.</summary>
public static class PoleCamera
{
    private static IEnumerable<string> Kinds => ["Tree", "Palm", "Lamp"];

    /// <summary>Metres from his middle to the middle of the trunk straight behind him.</summary>
    private static readonly float[] Behind = [0.6f, 1.2f, 2f, 3f];

    /// <summary>Metres over his feet of his head and of his chest.</summary>
    private static readonly float[] HisHeadAndChest = [1.7f, 1.3f];

    /// <summary>
    /// With a trunk straight behind him, the camera stood on back beyond it: every probe started beside his shoulder,
    /// and nothing reacted to the trunk between the camera and his body, which hid him almost whole.
    /// </summary>
    [Playtest(Cases = nameof(Kinds), SlowToo = true)]
    public static void WithATrunkStraightBehindHimHeIsSeen(Pilot pilot, string kind)
    {
        pilot.StartInEmptyStreets(Motoring.Straight);
        var pole = Pole(kind);
        foreach (var behind in Behind)
        {
            pilot.PlaceHero(Motoring.Straight);
            pole.Transform.Position = Motoring.Straight.Offset(0f, 0f, -behind);
            pilot.Wait(1.5f);
            foreach (var up in HisHeadAndChest)
            {
                var his = pilot.HeroPlace + Vector3.Up * up;
                var way = his - Eye.Position;
                var hidden = Space
                    .CastRayAll(Eye.Position, way.Normalised, way.Length(), triggers: false)
                    .Any(hit => hit.SceneObject == pole);
                pilot.Check(
                    !hidden && Lens.Frustum.Contains(his),
                    $"{up} m over his feet in sight of {Eye.Position}, the {kind} {behind} m behind him"
                );
            }
            var drawn = pilot.Hero.SceneObject.GetAllInChildren<MeshView>().Max(view => view.Tint.A);
            pilot.Check(drawn >= 0.5f, $"he is drawn at {drawn:F2}, the {kind} {behind} m behind him");
            if (behind == Behind[1])
                pilot.Shot($"camera-{kind}-behind-him");
        }
    }

    /// <summary>
    /// Walking up the street past a row of trunks or lamp posts just to his right, the camera pulled in each time one
    /// came behind his shoulder and eased back out after it.
    /// </summary>
    [Playtest(Cases = nameof(Kinds), SlowToo = true)]
    public static void WalkingPastARowOfThemTheViewKeepsItsDistance(Pilot pilot, string kind)
    {
        pilot.StartInEmptyStreets(Motoring.Straight);
        pilot.PlaceHero(Motoring.Straight);
        for (var post = 0; post < 6; post++)
            Pole(kind).Transform.Position = Motoring.Straight.Offset(0.9f, 0f, 3f + post * 4f);
        pilot.Wait(1.5f);
        var open = Distance(pilot);
        var (nearest, farthest) = (open, open);
        pilot.Down(Key.W);
        while (Vector3.Distance(pilot.HeroPlace, Motoring.Straight.Position) < 24f)
        {
            pilot.Frames();
            var distance = Distance(pilot);
            (nearest, farthest) = (MathF.Min(nearest, distance), MathF.Max(farthest, distance));
            pilot.Check(Vector3.Distance(pilot.HeroPlace, Motoring.Straight.Position) < 30f, "he walks up the street");
        }
        pilot.Up(Key.W);
        pilot.Shot($"camera-past-a-row-of-{kind}s");
        pilot.CheckBetween(open - 0.5f, open + 0.5f, nearest, $"the nearest of the view, {open:F2} m in the open");
        pilot.CheckBetween(open - 0.5f, open + 0.5f, farthest, "the farthest of the view");
    }

    /// <summary>Metres from the camera to his head.</summary>
    private static float Distance(Pilot pilot) => Vector3.Distance(Eye.Position, pilot.HeroPlace + Vector3.Up * 1.7f);

    /// <summary>A solid of the size of the kind's trunk or post, on the layer of its kind.</summary>
    private static SceneObject Pole(string kind)
    {
        var size = kind switch
        {
            "Tree" => new Vector3(0.4f, 3.2f, 0.4f),
            "Palm" => new Vector3(0.45f, 3f, 0.45f),
            _ => StreetProps.Of(PropKind.Lamp).Box.Size,
        };
        var pole = new SceneObject(kind).OnLayer(
            kind == "Lamp" ? GameLayers.SmallDynamic : GameLayers.ComplexStaticObject
        );
        pole.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2f, Size = size });
        return pole;
    }
}
