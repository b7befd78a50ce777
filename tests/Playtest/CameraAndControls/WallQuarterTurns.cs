using System.Globalization;
using Playtest.Hero;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The view on foot turned a quarter at a time on the pavement beside a row of shop fronts.</summary>
public static class WallQuarterTurns
{
    /// <summary>Metres from the lens within which what fills the picture is a wall pressed against it.</summary>
    private const float PressedAgainst = 1.5f;

    /// <summary>Along the row of shop fronts west of Eddy's, whose fronts face south onto the pavement.</summary>
    private const float RowWest = 388f;
    private const float RowEast = 432f;

    /// <summary>Under an awning or in the open, and the metres between him and the shop front.</summary>
    private static IEnumerable<string> Stands => ["Awning 1", "Awning 2", "Open 0.5", "Open 1", "Open 2"];

    /// <summary>
    /// On the pavement beside the row of shop fronts, looking along it with the fronts at his left, the player turns the
    /// view by quarter turns of the mouse, four to the right and four back to the left. A metre out from the glass under
    /// an awning, the view turned out at the street went along the glass to his side, and he was at the edge of the
    /// picture.
    /// </summary>
    [Playtest(Cases = nameof(Stands), SlowToo = true)]
    public static void EachQuarterTurnOfTheMouseTurnsTheViewAQuarterAndShowsHim(Pilot pilot, string stand)
    {
        var (under, apart) = (
            stand.StartsWith("Awning", StringComparison.Ordinal),
            float.Parse(stand.Split(' ')[1], CultureInfo.InvariantCulture)
        );
        pilot.StartInCity();
        var facing = under ? UnderAnAwning(apart) : MovementPiloting.Facing(14f, 22f, distance: apart).Stand;
        pilot.PlaceHero(facing with { Heading = facing.Heading + 90f });
        pilot.Wait(1.5f);
        var startYaw = Eye.Angles.Y;
        var mouse = 0f;
        var worst = new List<string>();
        foreach (var quarter in (ReadOnlySpan<float>)[90f, 90f, 90f, 90f, -90f, -90f, -90f, -90f])
        {
            pilot.MoveMouse(new(quarter / DegreesPerPixel, 0f), seconds: 0.25f);
            mouse += quarter;
            pilot.WaitGameTime(0.5f);
            var turned = Scalar.DeltaAngle(startYaw + mouse, Eye.Angles.Y);
            var (wall, head, hidden) = (WallShare(), Lens.WorldToViewport(TopOfHisHead(pilot)), Hider(pilot));
            var what =
                $"{stand}, {mouse:F0}° of the mouse: the view is {turned:F1}° off it, wall within {PressedAgainst} m {wall:P0}, his head at ({head.X:F2}, {head.Y:F2}){(hidden is null ? "" : " behind " + hidden)}, pitch {Pitch:F1}°, eye {Eye.Position}, he at {pilot.HeroPlace}";
            Console.WriteLine(what);
            if (
                MathF.Abs(turned) > 5f
                || wall > 0.2f
                || hidden is not null
                || head.X is < 0f or > 1f
                || head.Y is < 0f or > 1f
            )
                worst.Add(what);
            if (quarter > 0f)
                pilot.Shot($"quarter-turns-{stand.Replace(' ', '-')}-{mouse:F0}");
        }
        pilot.Check(worst.Count == 0, string.Join("\n", worst));
    }

    /// <summary>On the pavement before a shop front along the row, under its awning, facing the glass.</summary>
    internal static Spot UnderAnAwning(float apart)
    {
        var awnings = LayerSet.Of(GameLayers.ViewStop);
        for (var x = RowEast; x > RowWest; x -= 0.5f)
        {
            var at = new Vector3(x, CityPlan.PavementLevel + 1.2f, 47f);
            if (!Space.CastRay(at, Vector3.UnitZ, out var face, 8f, GameLayers.Scenery, triggers: false))
                continue;
            if (MathF.Abs(face.Normal.Z + 1f) > 0.05f || face.Collider.Bounds.Size.Y < 6f || !IsFlat(at, face.Point.Z))
                continue;

            // In the middle of an awning, which reaches the width of a front.
            var covered = true;
            foreach (var along in (ReadOnlySpan<float>)[-1.5f, 0f, 1.5f])
            {
                var under = new Vector3(x + along, CityPlan.PavementLevel + 1.5f, face.Point.Z - 0.6f);
                covered &= Space.CastRay(under, Vector3.Up, out _, 3f, awnings, triggers: false);
            }
            if (covered)
                return new(new(x, CityPlan.PavementLevel, face.Point.Z - apart), 0f);
        }
        throw new PlaytestFailure("No shop front along the row with an awning.");
    }

    /// <summary>Whether the face runs on level for a few metres either way, as a shop front does and a kiosk does not.</summary>
    private static bool IsFlat(Vector3 at, float front)
    {
        foreach (var along in (ReadOnlySpan<float>)[-3f, 3f])
        {
            var beside = at + Vector3.UnitX * along;
            if (
                !Space.CastRay(beside, Vector3.UnitZ, out var face, 8f, GameLayers.Scenery, triggers: false)
                || MathF.Abs(face.Point.Z - front) > 0.05f
            )
                return false;
        }
        return true;
    }

    /// <summary>The share of the picture that a wall or an awning pressed against the lens fills.</summary>
    private static float WallShare()
    {
        const int Across = 32;
        const int Up = 18;
        var (eye, pressed) = (Lens.DrawnEye, 0);
        var awnings = LayerSet.Of(GameLayers.ViewStop);
        for (var i = 0; i < Across; i++)
        {
            for (var j = 0; j < Up; j++)
            {
                var ray = Lens.ViewportRay(new((i + 0.5f) / Across, (j + 0.5f) / Up));
                if (
                    Space.CastRay(eye, ray.Direction, out _, PressedAgainst, GameLayers.Scenery, triggers: false)
                    || Space.CastRay(eye, ray.Direction, out _, PressedAgainst, awnings, triggers: false)
                )
                    pressed++;
            }
        }
        return pressed / (float)(Across * Up);
    }

    /// <summary>Whether a wall stands between the lens and his chest.</summary>
    private static string? Hider(Pilot pilot)
    {
        var (eye, chest) = (Lens.DrawnEye, pilot.HeroPlace + Vector3.Up * 1.1f);
        var way = chest - eye;
        foreach (var layers in (ReadOnlySpan<LayerSet>)[GameLayers.Scenery, LayerSet.Of(GameLayers.ViewStop)])
        {
            if (
                Space.CastRay(eye, way.Normalised, out var hit, way.Length(), layers, triggers: false)
                && hit.SceneObject.GetInParent<Player>() is null
            )
                return hit.SceneObject.Path;
        }
        return null;
    }
}
