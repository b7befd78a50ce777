namespace Playtest.RobotGame;

using Content.RobotGame;
using Game.RobotGame;

/// <summary>The bike's chase view beside the beacon in the middle of the plaza.</summary>
public static class BikeCameraPlaytests
{
    [Playtest]
    public static void TheBikeViewStaysOutOfTheBeaconAndKeepsTheBikeInSight(Pilot pilot)
    {
        pilot.StartOnTheAvenue();
        pilot.Form.SetPose(DuskTown.Start.Position with { X = -4.5f, Z = -12f }, Rotation.AboutY(8f));
        pilot.Wait(0.6f);
        pilot.Press(Key.B);
        pilot.CheckOnlyForm(pilot.Rides.bike);
        var lens = pilot.Find<BikeCamera>().Require<Camera>();
        pilot.Wait(0.5f);
        pilot.Shot("bike-beacon-approach");

        // Past its left side, grazing the foot.
        var nearest = Ride(pilot, lens, 240, "bike-beacon-beside", Key.W);
        pilot.Check(nearest < 1.5f, $"the view came beside the beacon (nearest {nearest:0.00} from its skin)");

        // Backed up to its foot, so that the view behind the bike would stand inside the tower, then riding off in a turn.
        pilot.WaitUntil("it rolls to a stop", () => pilot.Find<BikeControl>().speed < 1f, seconds: 8f);
        pilot.Form.SetPose(DuskTown.Start.Position with { X = 0.5f, Z = -4.2f }, Rotation.AboutY(170f));
        nearest = Ride(pilot, lens, 60, "bike-beacon-backed");
        pilot.Check(nearest < 1.5f, $"the view stood against the beacon (nearest {nearest:0.00} from its skin)");
        Ride(pilot, lens, 120, null, Key.W, Key.D);
        pilot.Shot("bike-beacon-after");
    }

    /// <summary>Holds the keys for so many frames, checking the view on each; gives how near the eye came to the beacon.</summary>
    private static float Ride(Pilot pilot, Camera lens, int frames, string? shot, params Key[] keys)
    {
        Array.ForEach(keys, pilot.Down);
        var nearest = float.MaxValue;
        for (var frame = 0; frame < frames; frame++)
        {
            pilot.Frames();
            var eye = lens.Transform.Position;
            var gap = Gap(eye);
            if (shot != null && gap < 1.5f && gap < nearest)
                pilot.Shot(shot);
            nearest = MathF.Min(nearest, gap);
            Vector3[] corners =
            [
                eye,
                .. ((Vector2[])[new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)]).Select(corner =>
                    lens.ViewportToWorld(new Vector3(corner, lens.NearClip))
                ),
            ];
            pilot.Check(
                !corners.Any(point => Space.CheckSphere(point, 0.01f, GameLayers.Scenery, triggers: false)),
                $"the lens is clear of the scenery at {eye}, {frame} frames in"
            );
            pilot.Check(
                corners.All(point => Gap(point) > 0f),
                $"the lens is outside the beacon at {eye}, {frame} frames in"
            );

            var bike = pilot.Form.Position + Vector3.Up * 0.8f;
            var onScreen = lens.WorldToViewport(bike);
            pilot.Check(
                onScreen is { Z: > 0f, X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f },
                $"the bike is on screen at {onScreen}, {frame} frames in"
            );
            pilot.Check(
                !Space.CastRay(eye, bike - eye, Vector3.Distance(eye, bike), GameLayers.Scenery, triggers: false),
                $"nothing stands between the lens and the bike, {frame} frames in"
            );
        }
        Array.ForEach(keys, pilot.Up);
        return nearest;
    }

    /// <summary>
    /// How far outside the six-sided beacon as it is drawn: 3 across its corners at the pavement, narrowing to 1.6 at 5 up and
    /// 0.8 at 46. Its corners point along x, so its flat sides face z and the two headings 60 degrees either side.
    /// </summary>
    private static float Gap(Vector3 point)
    {
        var up = point.Y - DuskTown.Grid.PavementLevel;
        var corner = up < 5f ? float.Lerp(3f, 1.6f, MathF.Max(up, 0f) / 5f) : float.Lerp(1.6f, 0.8f, (up - 5f) / 41f);
        var flat = new Vector2(point.X, point.Z);
        var across = ((float[])[0f, 60f, 120f]).Max(heading =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            return MathF.Abs(Vector2.Dot(flat, new(sin, cos)));
        });
        return across - corner * MathF.Sqrt(3f) / 2f;
    }
}
