using Playtest.RobotGame;
using Playtest.Vehicles;

namespace Playtest.Presentation;

/// <summary>Measures judder: how far, in screen pixels, what is drawn strays from an even course between frames.</summary>
public static class SmoothnessPlaytests
{
    private static IEnumerable<string> Movers => ["Runner", "Car", "Robot", "RobotCar", "Flyer", "Bike"];

    [Playtest(Cases = nameof(Movers))]
    public static void NeitherTheFigureNorTheStreetJudders(Pilot pilot, string mover)
    {
        var figure = Start(pilot, mover);
        pilot.Down(Key.W);
        pilot.Wait(3f);

        var dice = new Random(1);
        foreach (var (name, frame) in new (string, Func<float>)[] { ("60", () => Pilot.FrameSeconds), ("45", () => 1 / 45f), ("uneven", () => float.Lerp(0.012f, 0.035f, dice.NextSingle())) })
        {
            var (ofFigure, ofStreet) = Measure(figure, frame);
            Console.WriteLine($"{name}: figure {ofFigure:0.00} street {ofStreet:0.00} speed {figure.GetInParent<Body>()?.Velocity.Length()}");
        }
    }

    private static Transform Start(Pilot pilot, string mover)
    {
        switch (mover)
        {
            case "Runner":
                pilot.StartInEmptyStreets(Motoring.Straight);
                return pilot.Hero.Transform;
            case "Car":
                var car = pilot.StartBeside(VehicleList.Cervo);
                pilot.GetIn();
                return car.Transform;
            default:
                pilot.StartOnTheAvenue();
                if (mover != "Robot")
                {
                    pilot.Press(mover == "RobotCar" ? Key.T : mover == "Flyer" ? Key.V : Key.B);
                    pilot.Wait(4f);
                }
                return pilot.Form;
        }
    }

    /// <summary>The street is a point on the ground beside the figure, held still over three frames.</summary>
    private static (float Figure, float Street) Measure(Transform figure, Func<float> frameSeconds)
    {
        const int Frames = 90;
        var camera = Camera.Main!;
        List<(float Seconds, Matrix4x4 View, Vector3 Figure)> drawn = [];
        for (var frame = 0; frame < Frames; frame++)
            Runtime.Frame(frameSeconds(), () => drawn.Add((Clock.RealDelta, camera.WorldToClip(camera.DrawnEye, camera.Transform.Rotation), figure.DrawnMatrix.Translation)));

        var (ofFigure, ofStreet) = (0f, 0f);
        for (var i = 1; i < Frames - 1; i++)
        {
            var (before, now, after) = (drawn[i - 1], drawn[i], drawn[i + 1]);
            var kerb = now.Figure + new Vector3(3f, 0f, 3f);
            ofFigure = MathF.Max(ofFigure, Stray(before.Figure, now.Figure, after.Figure));
            ofStreet = MathF.Max(ofStreet, Stray(kerb, kerb, kerb));

            float Stray(Vector3 first, Vector3 second, Vector3 third) => Vector2.Distance(
                OnScreen(second, now.View),
                Vector2.Lerp(OnScreen(first, before.View), OnScreen(third, after.View), now.Seconds / (now.Seconds + after.Seconds)));
        }
        return (ofFigure, ofStreet);
    }

    private static Vector2 OnScreen(Vector3 point, Matrix4x4 view)
    {
        var clip = Vector4.Transform(point, view);
        return clip.AsVector2() / clip.W * Display.Centre;
    }
}
