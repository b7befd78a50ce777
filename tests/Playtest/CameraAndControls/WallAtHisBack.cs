using Playtest.Hero;
using Playtest.Vehicles;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The pitch of the view on foot as the player turns it until a wall comes behind the hero.</summary>
public static class WallAtHisBack
{
    /// <summary>
    /// Degrees by which the view may look further down than it is held, where a wall stands behind him and his head is
    /// in the picture already.
    /// </summary>
    private const float MostTip = 12f;

    private static IEnumerable<string> Walls => ["Brick", "ShopFront"];

    /// <summary>
    /// With his back a hand's breadth off a wall, a brick wall in the open or a shop front, the view looking along it,
    /// the player turns the view a quarter round to look out from the wall, and on round to look along it the other way.
    /// The camera rose over his head and tipped down from 6° to 60°, onto the pavement at his feet; and then, held to a
    /// few degrees past the pitch, it looked out over him with his head under the picture.
    /// </summary>
    [Playtest(Cases = nameof(Walls), SlowToo = true)]
    public static void AHorizontalLookOutFromTheWallKeepsThePitch(Pilot pilot, string wall)
    {
        pilot.StartInCity();
        var (facing, _) = MovementPiloting.Facing(14f, 22f, distance: 0.45f);
        var stand = wall == "Brick" ? facing : new Spot(new(428f, CityPlan.PavementLevel, 50.6f), 0f);
        pilot.PlaceHero(stand with { Heading = stand.Heading + 90f });
        pilot.Wait(1.5f);
        var held = Pitch;
        pilot.CheckBetween(4f, 8f, held, "degrees looking down along the wall");
        var frames = Math.Max(1, (int)MathF.Round(0.5f / pilot.FrameLength));
        for (var look = 0; look < 2; look++)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                pilot.MoveMouse(new(90f / DegreesPerPixel / frames, 0f));
                var what = $"looking {YawFrom(stand.Heading + 90f):F0}° round from along the wall, from {Eye.Position}";
                CheckHisHeadShownNoSteeperThanNeeded(pilot, held, what);
                pilot.Check(
                    !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                    $"out of the wall, {what}"
                );
                pilot.Check(Vector3.Distance(Eye.Position, Mode.GetTargetHeadPos()) > 0.45f, $"off his head, {what}");
            }
            if (look == 0)
                pilot.Shot($"camera-looking-out-from-the-{wall}");
        }
    }

    /// <summary>
    /// He gets out of a car parked with a metre and a half between it and a shop front, on the wall's side, turns the
    /// view to look across the car with the wall at his back, and leaves the mouse alone. The view came in as the wall
    /// came behind him, rose over him and tipped down to 50-57°, further as the point looked at came in to his head,
    /// than it took to show him.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void OutOfACarBesideAWallTheViewLookingAcrossItStaysNearItsPitch(Pilot pilot)
    {
        pilot.StartInEmptyStreets(new(new(426f, CityPlan.PavementLevel, 50.4f), 90f));
        var half = VehicleTemplates.ModelOf(VehicleList.Universal).Size.X / 2f;
        Motoring.Park(VehicleList.Universal, new(new(428f, CityPlan.PavementLevel, 49.6f - half), 90f));
        pilot.Wait(0.6f);
        pilot.GetIn();
        pilot.Wait(0.5f);
        pilot.GetOut();
        pilot.Wait(1.5f);
        var held = Pitch;
        pilot.CheckBetween(4f, 8f, held, "degrees looking down, the view behind him along the wall");
        var frames = Math.Max(1, (int)MathF.Round(0.5f / pilot.FrameLength));
        for (var frame = 0; frame < frames; frame++)
        {
            pilot.MoveMouse(new(90f / DegreesPerPixel / frames, 0f));
            CheckHisHeadShownNoSteeperThanNeeded(pilot, held, $"{frame} frames into the look");
        }
        for (var seconds = 0f; seconds < 1.5f; seconds += pilot.FrameLength)
        {
            pilot.Frames();
            CheckHisHeadShownNoSteeperThanNeeded(pilot, held, $"{seconds:F2} s after the look, from {Eye.Position}");
            pilot.Check(
                !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                $"out of the wall at {Eye.Position}"
            );
        }
        pilot.Shot("camera-out-of-a-car-by-a-wall");
    }

    /// <summary>
    /// His head is in the picture, and the view looks no higher than held, nor further down than a few degrees past the
    /// held pitch or past what his head in the picture takes.
    /// </summary>
    private static void CheckHisHeadShownNoSteeperThanNeeded(Pilot pilot, float held, string what)
    {
        var top = TopOfHisHead(pilot);
        var needed = PitchBringingIn(top);
        pilot.Check(Lens.Frustum.Contains(top), $"his head at {Lens.WorldToViewport(top)} in the picture, {what}");
        pilot.CheckBetween(
            held - 2f,
            MathF.Max(held + MostTip, needed + HeadRoom),
            Pitch,
            $"degrees looking down, where {needed:F1}° brings his head in, {what}"
        );
    }
}
