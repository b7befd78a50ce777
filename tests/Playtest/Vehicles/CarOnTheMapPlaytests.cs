using Playtest.Screens;

namespace Playtest.Vehicles;

/// <summary>While he drives, both maps show the way the car points.</summary>
public static class CarOnTheMapPlaytests
{
    private static float ViewYaw => Scalar.DeltaAngle(0f, CameraManager.Instance.MirelCamera.Transform.Angles.Y);

    /// <summary>
    /// He turns the car a quarter round to the east, then backs it round to the south: on the minimap and on the full map
    /// his arrow points where the car's nose points, whichever way the view looks.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void HisArrowOnBothMapsTurnsWithTheCar(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        car.MoveToSkidPan();
        pilot.Wait(0.5f);
        CheckArrows(pilot, car, "standing, facing north");

        foreach (
            var (keys, heading, name) in (ReadOnlySpan<(Key[], float, string)>)
                [([Key.W, Key.D], 90f, "turned east"), ([Key.S, Key.A], 180f, "backed round to the south")]
        )
        {
            // Reversing first brakes the car to a stop.
            foreach (var key in keys)
                pilot.Down(key);
            pilot.WaitUntil(
                $"the car has {name}",
                () => MathF.Abs(Scalar.DeltaAngle(heading, car.Heading)) < 5f,
                seconds: 15
            );
            foreach (var key in keys)
                pilot.Up(key);
            // The view, swung well off the car's way, is not what the arrow shows.
            pilot.WaitUntil(
                $"{name}, the view looks away from the car",
                () =>
                {
                    pilot.MoveMouse(new(40f, 0f));
                    return MathF.Abs(Scalar.DeltaAngle(ViewYaw, car.Heading)) > 60f;
                },
                seconds: 3
            );
            CheckArrows(pilot, car, name);
        }
    }

    private static void CheckArrows(Pilot pilot, DrivableVehicle car, string when)
    {
        pilot.Frames();
        CityHud.CheckHisArrowsPoint(pilot, car.Transform.Forward.XZ.Normalised, when, 0.98f);
    }
}
