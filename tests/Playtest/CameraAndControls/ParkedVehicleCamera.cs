using Playtest.Hero;
using Playtest.Vehicles;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The camera of a hero on foot who stands with his back to a parked car, a van or a shop front.</summary>
public static class ParkedVehicleCamera
{
    private static IEnumerable<string> Backings => [nameof(VehicleList.Universal), nameof(VehicleList.Van), ShopFront];

    private const string ShopFront = "ShopFront";

    /// <summary>Metres nearer or farther that the eye may move in a frame, there and back, before it counts as a flick.</summary>
    private const float Flick = 0.5f;

    /// <summary>Degrees of pitch likewise.</summary>
    private const float FlickDegrees = 10f;

    /// <summary>
    /// A quick sweep may take the view over his head and down again as the vehicle comes behind him and goes;
    /// a view that fights itself goes back and forth nearly every frame.
    /// </summary>
    private const int MostFlicks = 3;

    /// <summary>
    /// With his back to a parked vehicle or a shop front, the player tips the view up a little and swings the view to and
    /// fro. Where the vehicle left the camera too little room, the view rose over his head and tipped down; probed that
    /// way, the vehicle was out of the way, the camera backed out again, and the next frame it stood low behind him once
    /// more. At the shop front it went from over his head to his side and back. Either way the view flicked between two
    /// poses from frame to frame and a mouse aim never settled.
    /// </summary>
    [Playtest(Cases = nameof(Backings), SlowToo = true)]
    public static void WithHisBackToAParkedVehicleTheViewSettlesAsItTurns(Pilot pilot, string backing)
    {
        if (backing == ShopFront)
            pilot.StartInCity(new(new(428f, CityPlan.PavementLevel, 50.6f), 180f));
        else
            BackToAParked(Enum.Parse<VehicleList>(backing), pilot);
        pilot.Wait(1.5f);

        // Each time that the eye's distance from his head, its height over it, its place across the view, or its pitch,
        // jumps back the other way within a second.
        var (flicks, turns) = (new List<float>(), 0);
        var (distance, height, across) = (new Swing(Flick), new Swing(Flick), new Swing(Flick));
        var pitch = new Swing(FlickDegrees);
        foreach (
            var sweep in (ReadOnlySpan<Vector2>)
                [new(0f, 4f), new(30f, 0f), new(-30f, 2f), new(30f, -4f), new(-30f, 2f), new(0f, 0f)]
        )
        {
            for (var frame = 0; frame < 24; frame++)
            {
                pilot.MoveMouse(sweep);
                turns++;
                var fromHead = Eye.Position - Mode.GetTargetHeadPos();
                if (
                    distance.Reverses(fromHead.Length())
                    | height.Reverses(fromHead.Y)
                    | across.Reverses(Vector3.Dot(fromHead, Eye.Right))
                    | pitch.Reverses(Pitch)
                )
                    flicks.Add(Clock.SinceSceneLoad);
                var hisHead = pilot.HeroPlace + Vector3.Up * 1.7f;
                pilot.Check(
                    Lens.Frustum.Contains(hisHead) || backing == ShopFront && LooksOutOverHisHead,
                    $"his head at {Lens.WorldToViewport(hisHead)} in the picture, or the view out over it, seen from {Eye.Position} looking {Pitch:F0}° down, {turns} frames into the turns"
                );
            }
        }
        var most =
            flicks.Count == 0 ? 0 : flicks.Max(time => flicks.Count(other => other >= time && other < time + 1f));
        pilot.Shot($"camera-settles-his-back-to-a-{backing}");
        pilot.Check(
            most <= MostFlicks,
            $"the view flicked back and forth {most} times in a second ({flicks.Count} in all)"
        );
    }

    /// <summary>
    /// With his back to a parked car, the player lifts the view with the mouse to look out level and up at the street.
    /// The line behind him met the car's roof, the view rose over his head, and it stayed 6° down however far the mouse
    /// went up.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void WithHisBackToAParkedCarTheMouseLiftsTheViewPastLevel(Pilot pilot)
    {
        BackToAParked(VehicleList.Universal, pilot);
        pilot.Wait(1.5f);
        var frames = (int)MathF.Ceiling(1.5f / pilot.FrameLength);
        var highest = Pitch;
        for (var frame = 0; frame < frames; frame++)
        {
            pilot.MoveMouse(new(0f, 400f * pilot.FrameLength));
            highest = MathF.Min(highest, Pitch);
        }
        pilot.Wait(0.3f);
        pilot.Shot("camera-lifted-his-back-to-a-car");
        pilot.Check(highest < -15f, $"at the highest it looked {-highest:F1}° up");
        pilot.Check(Pitch < 0f, $"lifted, it looks {Pitch:F1}° down from {Eye.Position}");
    }

    private static void BackToAParked(VehicleList model, Pilot pilot)
    {
        var at = Motoring.Straight;
        pilot.StartInCity(at);
        pilot.WaitUntil(
            "the avenue is awake",
            () => SectorManager.Instance.IsInActiveSector(at.Position),
            seconds: 10f
        );
        Motoring.Park(model, at);
        pilot.Wait(1f);
        var side = VehicleTemplates.ModelOf(model).Size.X / 2f;
        pilot.PlaceHero(new(at.Offset(-side - 0.7f, 0.05f, 0f), at.Heading - 90f));
    }

    /// <summary>A measure of the view from frame to frame, which tells a jump that goes back the way of the last.</summary>
    private sealed class Swing(float least)
    {
        private float? last;
        private float lastJump;

        public bool Reverses(float now)
        {
            var jump = now - (last ?? now);
            last = now;
            if (MathF.Abs(jump) <= least)
                return false;
            var reverses = jump * lastJump < 0f;
            lastJump = jump;
            return reverses;
        }
    }
}
