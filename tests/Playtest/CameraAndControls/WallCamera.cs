using Playtest.Hero;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The camera beside a wall that the hero climbs.</summary>
public static class WallCamera
{
    /// <summary>A quarter turn of the view, at 8 radians across the screen's 1920 pixels.</summary>
    private static readonly Vector2 AlongTheWall = new(380f, 0f);

    [Playtest]
    public static void TheViewStaysOutOfAWallThatHeClimbsAndLooksAlongIt(Pilot pilot)
    {
        pilot.StartInCity();
        var (stand, _) = MovementPiloting.Facing(14f, 22f, distance: 2f);
        pilot.PlaceHero(stand);
        pilot.Wait(0.5f);
        pilot.Down(Key.W);
        pilot.Press(Key.Space);
        pilot.WaitUntil("he sticks to the wall", () => pilot.Motion.IsWallClimbing, seconds: 1f);
        for (var frame = 0; frame < 150; frame++)
        {
            pilot.Frames();
            pilot.Check(
                !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                $"out of the wall at {Eye.Position}, {frame} frames into the climb"
            );
            if (frame == 60)
            {
                pilot.Shot("climb-camera");
                pilot.CheckEqual("WallClimb", Mode.Configuration!.GetCurrentMode());
                pilot.Check(Lens.Frustum.Contains(pilot.Hero.Transform.Position), "he is in view on the wall");
                pilot.MoveMouse(AlongTheWall);
            }
        }
        pilot.Up(Key.W);
        pilot.Shot("climb-camera-along");
        pilot.Check(pilot.Motion.IsWallClimbing, "he still climbs");
        pilot.Check(Lens.Frustum.Contains(pilot.Hero.Transform.Position), "he is in view, looking along the wall");
        pilot.CheckBetween(1.5f, 8f, Vector3.Distance(Eye.Position, pilot.Hero.Transform.Position));
    }

    /// <summary>The face of the board over the corner café west of Eddy, which hangs over the pavement.</summary>
    private const float EddysSignFace = 442.3f;

    [Playtest]
    public static void TheViewLookingDownFromAWallStaysOutOfTheSignOnIt(Pilot pilot)
    {
        // His back to the café's wall under the sign, and the view high over him, where the board hangs.
        pilot.StartInCity(new(new(EddysSignFace + 0.6f, CityPlan.PavementLevel, 64f), 90f));
        pilot.Wait(1.2f);
        pilot.MoveMouse(new(0f, -900f));
        for (var frame = 0; frame < 60; frame++)
        {
            pilot.Frames();
            pilot.Check(
                !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                $"out of the wall and the sign at {Eye.Position}"
            );
        }
        pilot.Shot("controls-sign");
        pilot.CheckBetween(
            CityPlan.PavementLevel + 4f,
            CityPlan.PavementLevel + 7.1f,
            Eye.Position.Y,
            $"up by the board at {Eye.Position}"
        );
        pilot.CheckBetween(EddysSignFace, EddysSignFace + 1f, Eye.Position.X, "in front of the board");
    }

    /// <summary>With his back to a shop front, the player swings the view along the wall and round behind him, into it.</summary>
    [Playtest(SlowToo = true)]
    public static void WithHisBackToAWallTheViewNeitherTipsOntoHisHeadNorEntersTheWall(Pilot pilot)
    {
        var front = new Vector3(428f, CityPlan.PavementLevel, 50.6f);
        pilot.StartInCity(new(front, 180f));
        pilot.Wait(1.2f);
        var steepest = 0f;
        foreach (var sweep in (float[])[60f, -120f, 60f])
        {
            for (var frame = 0; frame < 20; frame++)
            {
                pilot.MoveMouse(new(sweep, 0f));
                var head = Mode.GetTargetHeadPos();
                steepest = MathF.Max(steepest, Pitch);
                pilot.Check(
                    !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                    $"out of the wall at {Eye.Position}"
                );
                pilot.Check(Vector3.Distance(Eye.Position, head) > 0.45f, $"off his head at {Eye.Position}");
            }
        }
        pilot.Shot("controls-back-to-the-wall");
        pilot.Check(
            Lens.Frustum.Contains(pilot.Hero.Transform.Position + Vector3.Up * 1.5f),
            "his shoulders are in view"
        );
        pilot.CheckBetween(0f, 70f, steepest, "the steepest that the view looked down, in degrees");
    }
}
