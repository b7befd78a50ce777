using System.Globalization;
using Playtest.Hero;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The view on foot turned towards a wall that runs along the hero's side.</summary>
public static class WallAtHisSide
{
    private static IEnumerable<string> Turns => ["50", "70", "90"];

    /// <summary>
    /// Half a metre off a long wall that runs along his right, looking along it, the player turns the view to the left,
    /// so that the place where the camera would stand lies inside the wall at his side, and waits. The camera came into
    /// his head, he was faded out, and the picture was the street from his eyes until he moved.
    /// </summary>
    [Playtest(Cases = nameof(Turns), SlowToo = true)]
    public static void TurnedTowardsAWallAtHisSideTheViewKeepsHimInThePicture(Pilot pilot, string turn)
    {
        pilot.StartInCity();
        var (facing, _) = MovementPiloting.Facing(14f, 22f, distance: 0.5f);
        var along = facing with { Heading = facing.Heading - 90f };
        pilot.PlaceHero(along);
        pilot.Wait(1.5f);
        var degrees = float.Parse(turn, CultureInfo.InvariantCulture);
        pilot.MoveMouse(new(-degrees / DegreesPerPixel, 0f), seconds: 0.1f);
        var (worstDrawn, worstClear, when) = (1f, float.MaxValue, 0f);
        for (var seconds = 0f; seconds < 3f; seconds += pilot.FrameLength)
        {
            pilot.Frames();
            var drawn = pilot.Hero.SceneObject.GetAllInChildren<MeshView>().Min(view => view.Tint.A);
            var clear = BodyLine.DistanceFrom(Eye.Position, Mode.GetTargetHeadPos());
            if (drawn < worstDrawn)
                (worstDrawn, worstClear, when) = (drawn, clear, seconds);
            var hisHead = pilot.HeroPlace + Vector3.Up * 1.7f;
            pilot.Check(
                Lens.Frustum.Contains(hisHead),
                $"his head at {Lens.WorldToViewport(hisHead)} in the picture, seen from {Eye.Position} {clear:F2} m off him, {seconds:F2} s after the turn"
            );
            pilot.Check(
                !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                $"out of the wall at {Eye.Position}, {seconds:F2} s after the turn"
            );
        }
        pilot.Shot($"camera-turned-to-the-wall-at-his-side-{turn}");
        pilot.CheckBetween(
            -degrees - 3f,
            -degrees + 3f,
            YawFrom(along.Heading),
            "degrees turned, as the mouse holds it"
        );
        pilot.Check(
            worstDrawn >= 0.5f,
            $"he is drawn at {worstDrawn:F2} at the least, {worstClear:F2} m off him, {when:F2} s after the turn"
        );
    }
}
