using Playtest.Quests;

namespace Playtest.Vehicles;

/// <summary>A car that meets a wall, a shop front or a parked car at a slant, with W held.</summary>
public static class WallScrapePlaytests
{
    /// <summary>A row of shop fronts along the avenue's north side, with a clear stretch of some 25 m west of here.</summary>
    private static readonly Vector3 CafeFronts = new(432f, CityPlan.RoadLevel, 51f);

    /// <summary>Metres that the car runs before its nose meets the line.</summary>
    private const float RunUp = 8f;

    private static IEnumerable<string> Sides => ["Wall", "ShopFront", "ParkedCars"];

    /// <summary>Kilometres an hour and degrees off the line, as a careless driver meets it; the steep ones stop him.</summary>
    private static readonly (float Kmh, float Angle)[] Meetings =
    [
        (25f, 10f),
        (25f, 20f),
        (25f, 30f),
        (40f, 10f),
        (40f, 20f),
        (40f, 30f),
        (25f, 60f),
        (40f, 60f),
    ];

    /// <summary>
    /// He steers for the kerb and meets what stands along it with the wheel still turned towards it, and W held. Met at
    /// 10-30°, the car scrapes on along a wall, turned onto its line, and W takes it on again; a parked car is pushed
    /// aside and passed, the car turned no further in. Met at 60°, it stops. With the lock held towards the wall, the
    /// front tyres turned the nose on round against it and scrubbed the speed away: at 25 km/h the car ground almost to
    /// a stop against the shop front within two seconds.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Sides))]
    public static void ACarThatMeetsAWallAtASlantScrapesOnAlongItWithTheWheelTurnedIn(Pilot pilot, string side)
    {
        var inTown = side == "ShopFront";
        var car = pilot.StartBeside(VehicleList.Universal, inTown ? new Spot(CafeFronts with { Z = 37f }) : null);
        QualityManager.SetQuality(Quality.Low, QualityManager.MinFarClipPlane, true);
        pilot.GetIn();
        var size = VehicleTemplates.ModelOf(VehicleList.Universal).Size;
        // The line runs ahead, and what stands on it is on the car's right.
        var (heading, line) = inTown ? (-90f, CafeFronts) : (car.Heading, car.Transform.Position);
        if (!inTown)
        {
            car.MoveToSkidPan();
            line = car.Transform.Position + Rotation.AboutY(heading) * Vector3.Right * 20f;
        }
        var (way, right) = (Rotation.AboutY(heading) * Vector3.Forward, Rotation.AboutY(heading) * Vector3.Right);
        if (side == "Wall")
            Wall(line + right * 0.25f + way * 30f, heading);

        foreach (var (kmh, angle) in Meetings)
        {
            var parked = side == "ParkedCars" ? ParkedAlong(line, heading, size) : null;
            var slant = Rotation.AboutY(heading + angle);
            var nose = line - right * Reach(size, angle);
            car.Transform.SetPose(nose - slant * Vector3.Forward * RunUp + Vector3.Up * 0.1f, slant);
            (car.MainRigidbody.Velocity, car.MainRigidbody.AngularVelocity) = (
                slant * Vector3.Forward * kmh / 3.6f,
                default
            );
            var what = $"the {side} met at {angle}° and {kmh} km/h";
            pilot.WaitUntil(
                $"the car has met {what}",
                () =>
                {
                    pilot.Keep(Key.W, car.Speed() < kmh);
                    var turned = Scalar.DeltaAngle(heading, car.Heading);
                    return Vector3.Dot(line - car.Transform.Position, right) < Reach(size, turned) + 0.05f;
                },
                seconds: 4
            );
            var met = Clock.Now;
            pilot.Down(Key.W);
            pilot.Down(Key.D);
            // A parked car is passed within a second; past it, a driver would let the wheel go.
            bool IsPast() =>
                parked != null && Vector3.Dot(car.Transform.Position - parked.Transform.Position, way) > size.Z;
            var (afterOne, end) = (float.NaN, met + (angle < 45f ? 1.5f : 1f));
            while (Clock.Now < end && !IsPast())
            {
                pilot.Frames();
                if (float.IsNaN(afterOne) && Clock.Now - met >= 1f)
                    afterOne = car.Speed();
            }
            pilot.LetGo();
            var (speed, turnedBy) = (car.Speed(), Scalar.DeltaAngle(heading, car.Heading));
            if (angle > 45f)
                pilot.Check(speed < 3f, $"{what} it stopped: {speed:F1} km/h a second on, turned {turnedBy:F0}°");
            else if (parked != null)
            {
                pilot.Check(IsPast(), $"{what} it got past within {Clock.Now - met:F1} s");
                pilot.Check(speed > 0.7f * kmh, $"{what} it got past at {speed:F1} km/h");
                pilot.CheckBetween(-8f, angle + 8f, turnedBy, $"degrees off the line that {what} it got past");
            }
            else
            {
                pilot.Check(afterOne > 0.4f * kmh, $"{what} it was still going a second on: {afterOne:F1} km/h");
                pilot.Check(speed > afterOne && speed > 0.5f * kmh, $"{what} W took it on again: {speed:F1} km/h");
                pilot.CheckBetween(-8f, 8f, turnedBy, $"degrees off the line that {what} it ran");
            }
            if (parked != null)
                PoolManager.Instance.ReturnToPool(parked.SceneObject);
            pilot.Wait(0.3f);
        }
    }

    private static void Wall(Vector3 foot, float heading) =>
        new SceneObject("Wall")
            .OnLayer(GameLayers.SimpleStaticObject)
            .At(foot + Vector3.Up * 1.5f)
            .Turned(heading)
            .Add(new BoxCollider { Size = new(0.5f, 3f, 120f) });

    /// <summary>A car parked along the line, as at the kerb, that the car meets a metre in from its back.</summary>
    private static DrivableVehicle ParkedAlong(Vector3 line, float heading, Vector3 size)
    {
        var (way, right) = (Rotation.AboutY(heading) * Vector3.Forward, Rotation.AboutY(heading) * Vector3.Right);
        return Motoring.Park(
            VehicleList.Universal,
            new Spot(line + right * (size.X / 2f) + way * (size.Z / 2f - 1f), heading)
        );
    }

    /// <summary>Metres that the hull reaches to its right from its middle, turned so many degrees off the line.</summary>
    private static float Reach(Vector3 size, float angle)
    {
        var slant = MathF.Abs(angle) * Scalar.ToRadians;
        return size.Z / 2f * MathF.Sin(slant) + size.X / 2f * MathF.Cos(slant);
    }
}
