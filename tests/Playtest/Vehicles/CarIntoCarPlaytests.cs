using Playtest.Quests;

namespace Playtest.Vehicles;

/// <summary>Cars that meet at town speed stop at each other's bodywork, as it is drawn.</summary>
public static class CarIntoCarPlaytests
{
    /// <summary>Metres that one drawn body may reach into another: the give of a crumpled wing or a folded mirror.</summary>
    private const float Give = 0.15f;

    /// <summary>Seconds from the run-up's start that the crash is watched for, and then that it is left to settle.</summary>
    private const float Watched = 3f;
    private const float Settling = 1f;
    private const float ShotAfterMeeting = 0.3f;

    /// <summary>
    /// Who drives into whom, at how many kilometres an hour. The met car stands so far ahead and to the right, turned
    /// so: at 90° it shows its left side, and the right offset falls along its length; at 180° it faces the driven car
    /// and comes at it at its own speed.
    /// </summary>
    private sealed record Crash(
        VehicleList Driven,
        VehicleList Met,
        float MetHeading,
        float MetAhead,
        float MetRight,
        float Kmh,
        float MetKmh = 0f
    );

    private static readonly Dictionary<string, Crash> Crashes = new()
    {
        ["SaloonIntoTheBoxVansCab"] = new(VehicleList.Cervo, VehicleList.Kalvo, 90f, 10f, -2.2f, 25f),
        ["BoxVanIntoTheSaloonsSide"] = new(VehicleList.Kalvo, VehicleList.Cervo, -90f, 11f, 0.3f, 25f),
        ["SaloonAndBoxVanHeadOn"] = new(VehicleList.Cervo, VehicleList.Kalvo, 180f, 14f, 0.4f, 25f, MetKmh: 20f),
        ["SaloonIntoTheParkedVansCab"] = new(VehicleList.Cervo, VehicleList.Van, 90f, 10f, -1.3f, 30f),
        ["VanIntoTheSaloonsSide"] = new(VehicleList.Van, VehicleList.Cervo, -90f, 10f, 0.3f, 25f),
        ["SaloonAndVanHeadOn"] = new(VehicleList.Cervo, VehicleList.Van, 180f, 14f, 0.4f, 25f, MetKmh: 20f),
        ["EstateIntoTheSaloonsSide"] = new(VehicleList.MamasCar, VehicleList.Cervo, -90f, 10f, -0.5f, 25f),
        ["LiftedPickupIntoTheParkedVansLoadSpace"] = new(VehicleList.Bigfoot, VehicleList.Van, 90f, 10f, 1f, 25f),
    };

    private static IEnumerable<string> Cases => Crashes.Keys;

    /// <summary>
    /// Driven at town speed into the side, the cab or the front of another car, a car stops at its bodywork: at no moment
    /// of the crash, nor once it has settled, does one drawn body stand inside the other. A saloon's bonnet was seen in a
    /// van's cab, and a bumper reached into a door, since the solids stopped short of the bumpers; a lifted pickup's nose
    /// ran into a van's load space, which had a roof and nothing under it.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Cases))]
    public static void CarsMetAtTownSpeedStopAtEachOthersBodywork(Pilot pilot, string crash)
    {
        var (driven, met, metHeading, metAhead, metRight, kmh, metKmh) = Crashes[crash];
        var car = pilot.StartBeside(driven);
        pilot.GetIn();
        var start = Motoring.Straight;
        var other = Motoring.Park(met, new Spot(start.Offset(metRight, 0f, metAhead), metHeading));
        pilot.Wait(0.5f);
        var (carShape, otherShape) = (DrawnShape.Of(driven), DrawnShape.Of(met));
        float Overlap() => DrawnShape.Overlap(car, carShape, other, otherShape);

        car.Transform.SetPose(start.Position + Vector3.Up * 0.1f, start.Rotation);
        car.MainRigidbody.AngularVelocity = default;
        car.MainRigidbody.Velocity = start.Rotation * Vector3.Forward * kmh / 3.6f;
        if (metKmh > 0f)
            other.MainRigidbody.Velocity = other.Transform.Forward * metKmh / 3.6f;

        var (began, deepest, deepestAt, metAt, shot) = (Clock.Now, 0f, 0f, float.MaxValue, false);
        while (Clock.Now < began + Watched)
        {
            pilot.Keep(Key.W, car.Speed() < kmh);
            pilot.Frames();
            var overlap = Overlap();
            if (overlap > deepest)
                (deepest, deepestAt) = (overlap, Clock.Now - began);
            if (overlap > 0f)
                metAt = MathF.Min(metAt, Clock.Now);
            if (!shot && Clock.Now > metAt + ShotAfterMeeting)
            {
                shot = true;
                pilot.Shot($"{crash}-met");
            }
        }
        pilot.LetGo();
        pilot.Wait(Settling);
        pilot.Shot($"{crash}-settled");

        pilot.Check(metAt < float.MaxValue, "the two cars met");
        pilot.Check(deepest < Give, $"the drawn bodies stood {deepest:F2} m inside each other, {deepestAt:F2} s in");
        var settled = Overlap();
        pilot.Check(settled < Give, $"once settled, they stand {settled:F2} m inside each other");
    }
}
