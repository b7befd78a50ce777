/*
 * Moves a runner, a robot and a car ahead with W held, and measures how far the drawn figure and a
 * point on the street depart from even motion on screen. Each test sets its scene and gives Follow
 * a transform and a tolerance in pixels. Follow gets the figure moving, then calls Measure once
 * for each pacing of frames. Measure runs the frames itself, records them, and only then projects
 * the points and keeps the worst stray.
 */
using Playtest.RobotGame;
using Playtest.Vehicles;

namespace Playtest.Presentation;

/// <summary>Measures judder: how far, in screen pixels, what is drawn strays from an even course between frames.</summary>
public static class SmoothnessPlaytests
{
    [Playtest]
    public static void FollowingARunner(Pilot pilot)
    {
        pilot.StartInEmptyStreets(Motoring.Straight);
        Follow(pilot, pilot.Hero.Transform, tolerance: 0.5f);
    }

    /// <summary>Every step of a robot jolts the camera on purpose.</summary>
    [Playtest]
    public static void FollowingARobot(Pilot pilot)
    {
        pilot.StartOnTheAvenue();
        Follow(pilot, pilot.Form, tolerance: 3.5f);
    }

    [Playtest]
    public static void FollowingACar(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Cervo);
        pilot.GetIn();
        Follow(pilot, car.Transform, tolerance: 4f);
    }

    private static void Follow(Pilot pilot, Transform figure, float tolerance)
    {
        // The fixed seed repeats the same run of uneven frame lengths each time, so results can be
        // compared.
        var dice = new Random(1);
        (string Name, Func<float> Seconds)[] paces =
        [
            ("60 frames a second", () => Pilot.FrameSeconds),
            ("uneven frames", () => float.Lerp(0.012f, 0.035f, dice.NextSingle())),
        ];

        // W stays down through both measurements, and the second goes on from where the first
        // ended.
        pilot.Down(Key.W);
        pilot.Wait(3f);
        foreach (var (name, seconds) in paces)
        {
            var (ofFigure, ofStreet) = Measure(figure, seconds);
            pilot.CheckBetween(0f, tolerance, ofFigure, $"the figure's judder at {name}");
            pilot.CheckBetween(0f, tolerance, ofStreet, $"the street's judder at {name}");
        }
    }

    /// <summary>The street is a point on the ground beside the figure, held still over three frames.</summary>
    private static (float Figure, float Street) Measure(Transform figure, Func<float> frameSeconds)
    {
        const int Frames = 90;
        var camera = Camera.Main!;
        List<(float Seconds, Matrix4x4 View, Vector3 Figure)> drawn = [];
        for (var frame = 0; frame < Frames; frame++)
            Runtime.Frame(frameSeconds(), () =>
                drawn.Add(
                    (
                        Clock.RealDelta,
                        camera.WorldToClip(camera.DrawnEye, camera.Transform.Rotation),
                        figure.DrawnMatrix.Translation
                    )
                )
            );

        // These hold the largest stray, not a mean, so one jolt is enough to fail. The first and
        // last frames lack a neighbour, which leaves 88 of the 90 to judge.
        var (ofFigure, ofStreet) = (0f, 0f);
        for (var i = 1; i < Frames - 1; i++)
        {
            var (before, now, after) = (drawn[i - 1], drawn[i], drawn[i + 1]);
            // Taken anew from each middle frame, the point keeps near the moving figure; passed as
            // all three positions, it leaves only the camera's motion to measure.
            var kerb = now.Figure + new Vector3(3f, 0f, 3f);
            ofFigure = MathF.Max(ofFigure, Stray(before.Figure, now.Figure, after.Figure));
            ofStreet = MathF.Max(ofStreet, Stray(kerb, kerb, kerb));

            // The even course is weighted by time, so uneven frames alone are not judder. With
            // 0.012 s before the middle frame and 0.036 s after it, the weight is 0.25: between x
            // = 100 and 110 it belongs at 102.5, and drawn at 104 it strays 1.5.
            float Stray(Vector3 first, Vector3 second, Vector3 third) =>
                Vector2.Distance(
                    OnScreen(second, now.View),
                    Vector2.Lerp(
                        OnScreen(first, before.View),
                        OnScreen(third, after.View),
                        now.Seconds / (now.Seconds + after.Seconds)
                    )
                );
        }
        return (ofFigure, ofStreet);
    }

    private static Vector2 OnScreen(Vector3 point, Matrix4x4 view)
    {
        var clip = Vector4.Transform(point, view);
        // Dividing by W gives -1 to 1 across the screen, and the centre scales that to pixels from
        // the middle. Only distances are compared, so no offset is added.
        return clip.AsVector2() / clip.W * Display.Centre;
    }
}
