namespace Playtest.Traffic;

/// <summary>The cars and people that come and go.</summary>
public static class TrafficPlay
{
    private static TrafficManager Traffic => TrafficManager.Instance;

    [Playtest(SlowToo = true)]
    public static void TenMinutesOfFullTrafficKeepMoving(Pilot pilot)
    {
        // Longer than two turns of the lights, with a queue.
        const float Patience = 70f;
        StartAtFullDensity(pilot, new(Places.RopeRoofs[1]));
        pilot.Wait(9f);
        pilot.Check(
            Traffic.SpawnedVehicles.Count + Traffic.SpawnedNpcs.Count == 0,
            "the streets are empty for the first ten seconds"
        );

        var lastMoved = new Dictionary<Component, (Vector3 Place, float Time)>();
        var (mostCars, mostPeople, waitedAtRed) = (0, 0, false);
        for (var second = 0; second < 600; second++)
        {
            pilot.Wait(1f);
            (mostCars, mostPeople) = (
                Math.Max(mostCars, Traffic.SpawnedVehicles.Count),
                Math.Max(mostPeople, Traffic.SpawnedNpcs.Count)
            );
            foreach (var car in Traffic.SpawnedVehicles)
            {
                var place = car.Transform.Position;
                pilot.Check(car.Transform.Up.Y > 0.8f, $"{car.SceneObject.Name} is on its wheels at {place}");
                pilot.Check(
                    FromCentreLine(place) < StreetGrid.RoadHalfWidth + 0.5f,
                    $"{car.SceneObject.Name} is on the road at {place}"
                );
                waitedAtRed |= car.MainRigidbody.Velocity.Length() < 0.2f && IsAtRed(car);
            }

            Component[] travellers =
            [
                .. Traffic.SpawnedVehicles,
                .. Traffic.SpawnedNpcs.Where(person => person.IsActive),
            ];
            foreach (var gone in lastMoved.Keys.Except(travellers).ToList())
                lastMoved.Remove(gone);
            foreach (var traveller in travellers)
            {
                var place = traveller.Transform.Position;
                if (!lastMoved.TryGetValue(traveller, out var last) || Vector3.Distance(last.Place, place) > 3f)
                    lastMoved[traveller] = last = (place, Clock.Now);
                pilot.Check(Clock.Now - last.Time < Patience, $"{traveller.SceneObject.Name} gets on at {place}");
            }
        }

        pilot.CheckEqual(QualityManager.MaxCountVehicles, mostCars);
        pilot.CheckEqual(QualityManager.MaxCountPedestrians, mostPeople);
        pilot.Check(waitedAtRed);
        pilot.Check(
            !pilot.LogLines.Exists(line => line.Contains("exceed maximum object count")),
            "no pool has run dry"
        );
    }

    [Playtest]
    public static void CarsWithDriversKeepRightAtAFractionOfTheirTopSpeed(Pilot pilot)
    {
        // Far from any crossing, where a car is plainly in a lane of its own street.
        const float MidBlock = 20f;
        var corner = CityPlan.Grid.PositionOf(new(11, 5));
        StartAtFullDensity(pilot, new(corner + new Vector3(-StreetGrid.RoadHalfWidth - 2f, 0.2f, -30f), 0f));
        pilot.Wait(10.5f);

        var (fastest, slowest, laneChecks) = (0f, 1f, 0);
        for (var second = 0; second < 40; second++)
        {
            pilot.Wait(1f);
            if (second is 5 or 20)
                pilot.Shot($"street-after-{second + 11}-seconds");
            foreach (var car in Traffic.SpawnedVehicles)
            {
                if (car.Get<TrafficDriver>() is null && car.GetInChildren<TrafficDriver>() is null)
                    continue;
                pilot.Check(
                    car.DummyDriver is { HaveDriver: true },
                    $"{car.SceneObject.Name} has someone at the wheel"
                );
                var share = car.Speed() / car.MaxSpeed;
                if (share > 0.1f)
                    (fastest, slowest) = (MathF.Max(fastest, share), MathF.Min(slowest, share));

                var (place, ahead) = (car.Transform.Position, car.Transform.Forward.Flat.Normalised);
                var nearest = CityPlan
                    .Grid.Crossings.Select(CityPlan.Grid.PositionOf)
                    .MinBy(at => Vector3.Distance(at, place));
                if (Vector3.Distance(nearest, place) < StreetGrid.HalfWidth + MidBlock || car.Speed() < 5f)
                    continue;
                var right = Vector3.Cross(Vector3.Up, ahead);
                var centre =
                    MathF.Abs(ahead.Z) > MathF.Abs(ahead.X)
                        ? place with
                        {
                            X = nearest.X,
                        }
                        : place with
                        {
                            Z = nearest.Z,
                        };
                pilot.Check(
                    Vector3.Dot(place - centre, right) > 0.5f,
                    $"{car.SceneObject.Name} keeps right at {place}"
                );
                laneChecks++;
            }
        }

        pilot.Check(laneChecks > 20, $"{laneChecks} sightings of a car between crossings");
        pilot.CheckBetween(0.15f, 0.41f, fastest, "share of its top speed that a car cruises at");
        pilot.Check(slowest < fastest, "cars cruise at different speeds");
    }

    /// <summary>Seeds of the traffic's luck; with the second, on a slow machine, the first car to wait once rolled on through the red.</summary>
    private static IEnumerable<string> Luck => ["1", "2"];

    [Playtest(Cases = nameof(Luck), SlowToo = true)]
    public static void ACarWaitsAtRedAndGoesOnGreen(Pilot pilot, string luck)
    {
        pilot.Boot(seed: int.Parse(luck));
        StartAtFullDensity(pilot, new(Places.RopeRoofs[1]));
        pilot.Wait(10f);

        var (car, light) = WatchACarDrawUpAtRed(pilot);

        // Behind it on the pavement, looking past it at the junction.
        var kerb = car.Transform.ToWorldPoint(new(StreetGrid.RoadHalfWidth - 1f, 0f, -12f));
        pilot.PlaceHero(new(kerb with { Y = CityPlan.PavementLevel + 0.1f }, car.Transform.Angles.Y));
        pilot.Wait(0.5f);
        pilot.Shot("waiting-at-red");

        var stoppedAt = car.Transform.Position;
        pilot.WaitUntil(
            "the light turns green",
            () => light.CurrentTrafficLight == TrafficLightColor.Green,
            seconds: 40f
        );
        pilot.Check(Vector3.Distance(stoppedAt, car.Transform.Position) < 1f, "it waited through red and yellow");
        pilot.WaitUntil("it drives off", () => Vector3.Distance(stoppedAt, car.Transform.Position) > 8f, seconds: 8f);
        pilot.Shot("off-on-green");
    }

    /// <summary>
    /// A car waits at a red light. He stands a few steps off its kerb side, behind its middle, and presses F, and as he
    /// walks round its tail to the driver's door the light turns green: the car waits for him, and he takes it where it
    /// stood. It pulled away as he walked, and was doing 4 to 7 km/h by the time he reached the door.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ACarWaitsForTheOneWalkingToItsDoor(Pilot pilot)
    {
        StartAtFullDensity(pilot, new(Places.RopeRoofs[1]));
        pilot.Wait(10f);
        var (car, light) = WatchACarDrawUpAtRed(pilot);
        var interactions = PlayerInteractionsManager.Instance;

        var width = VehicleTemplates.ModelOf(car.VehicleSpecificPrefab.Name).Size.X;
        var beside = car.Transform.ToWorldPoint(new(width / 2f + 3f, 1.5f, -2f));
        Space.CastRay(beside, Vector3.Down, out var ground, 3f, GameLayers.Scenery);
        pilot.PlaceHero(new(ground.Point + Vector3.Up * 0.05f, car.Transform.Angles.Y - 90f));
        pilot.WaitUntil(
            "he may take it",
            () => interactions.GetInVehicleButton!.IsActive && interactions.LastDrivableVehicle == car,
            seconds: 3f
        );
        pilot.Press(Key.F);
        pilot.Check(pilot.Hero.MoveToCar, "he walks to its door");
        light.ActivateLight(TrafficLightColor.Green);

        var (stoppedAt, since, drawnOff) = (car.Transform.Position, Clock.Now, 0f);
        while (!interactions.inVehicle)
        {
            pilot.Frames();
            pilot.Check(Clock.Now - since < 8f, "he gets to the door");
            // As he sits, the car rocks on its springs.
            if (pilot.Hero.MoveToCar)
                drawnOff = MathF.Max(drawnOff, Vector3.Distance(stoppedAt, car.Transform.Position));
        }
        pilot.CheckBetween(0f, 0.2f, drawnOff, $"metres that the car moved in the {Clock.Now - since:F1} s he walked");
        pilot.Check(interactions.LastDrivableVehicle == car, "he takes the car he walked to");
    }

    /// <summary>
    /// A traffic car that has drawn up at a red light, and that light, still red. One found late in its red may see the
    /// light change while it draws up, or while it is dealt with: then another is watched.
    /// </summary>
    private static (DrivableVehicle Car, TrafficLight Light) WatchACarDrawUpAtRed(
        Pilot pilot,
        Action<DrivableVehicle>? onceDrawnUp = null
    )
    {
        DrivableVehicle car;
        TrafficLight light;
        var passedOver = new HashSet<DrivableVehicle>();
        do
        {
            (DrivableVehicle Car, TrafficLight Light)? waiting = null;
            pilot.WaitUntil(
                "a car stands at a red light",
                () =>
                    (
                        waiting = Traffic
                            .SpawnedVehicles.Where(found =>
                                found.MainRigidbody.Velocity.Length() < 0.2f && !passedOver.Contains(found)
                            )
                            .Select(found => (Car: found, Light: RedLightFacing(found)))
                            .Where(found => found.Light is not null)
                            .Select(found => ((DrivableVehicle, TrafficLight)?)(found.Car, found.Light!))
                            .FirstOrDefault()
                    )
                        is not null,
                seconds: 120f
            );
            (car, light) = waiting!.Value;
            passedOver.Add(car);

            // One that has only slowed behind another moves up to the line first.
            var still = 0f;
            pilot.WaitUntil(
                "it has drawn up at the line",
                () => (still = car.MainRigidbody.Velocity.Length() < 0.2f ? still + Clock.Delta : 0f) >= 1f,
                seconds: 10f
            );
            onceDrawnUp?.Invoke(car);
        } while (light.CurrentTrafficLight != TrafficLightColor.Red && passedOver.Count < 4);
        pilot.Check(light.CurrentTrafficLight == TrafficLightColor.Red, "the light is still red");
        return (car, light);
    }

    /// <summary>Metres past where it drew up at the red that a car's nose stands, as one that swung into its lane late.</summary>
    private const float SwungInLate = 2.5f;

    /// <summary>
    /// A car that comes back to its lane just before the light feels the stop box late, its nose already some way over
    /// where others draw up: on red it stays there until green. One whose nose had run over a thin box crept on
    /// across the junction.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ACarThatSwingsInLateStillWaitsAtRed(Pilot pilot)
    {
        StartAtFullDensity(pilot, new(Places.RopeRoofs[1]));
        pilot.Wait(10f);

        var stoppedAt = Vector3.Zero;
        var (car, light) = WatchACarDrawUpAtRed(pilot, drawnUp =>
        {
            var body = drawnUp.MainRigidbody;
            body.Transform.Position += drawnUp.Transform.Forward * SwungInLate;
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            pilot.WaitGameTime(0.5f);
            stoppedAt = drawnUp.Transform.Position;
        });

        pilot.WaitUntil(
            "the light turns green",
            () => light.CurrentTrafficLight == TrafficLightColor.Green,
            seconds: 40f
        );
        pilot.CheckBetween(
            0f,
            1f,
            Vector3.Distance(stoppedAt, car.Transform.Position),
            "metres that it crept on through red and yellow"
        );
    }

    /// <summary>
    /// With this luck cars rolled on through reds: past stop boxes narrower than themselves, and on a slow machine also
    /// when they took their pedals once a frame.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void NoCarPassesItsStopBoxOnRed(Pilot pilot)
    {
        pilot.Boot(seed: 2);
        StartAtFullDensity(pilot, new(Places.RopeRoofs[1]));
        pilot.Wait(10f);

        var signals = Stage
            .FindAll<TrafficLight>()
            .Select(light => (Light: light, Box: light.Transform.Find("Stop box")!));
        var lastAlong = new Dictionary<(DrivableVehicle, TrafficLight), float>();
        var (passed, start) = (0, Clock.Now);
        while (Clock.Now - start < 150f)
        {
            pilot.Frames(1);
            foreach (var car in Traffic.SpawnedVehicles)
            {
                if (car.GetInChildren<TrafficDriver>() is not { IsControlled: true })
                    continue;
                foreach (var (light, box) in signals)
                {
                    var offset = car.Transform.Position - box.Position;
                    if (offset.Length() > 20f || Vector3.Dot(car.Transform.Forward, light.Transform.Forward) < 0.7f)
                        continue;

                    var along = Vector3.Dot(offset, light.Transform.Forward);
                    if (lastAlong.TryGetValue((car, light), out var before) && before < 0f && along >= 0f)
                    {
                        passed++;
                        pilot.Check(
                            light.CurrentTrafficLight != TrafficLightColor.Red,
                            $"{car.SceneObject.Name} stays behind the red at {box.Position}"
                        );
                    }
                    lastAlong[(car, light)] = along;
                }
            }
        }
        pilot.Check(passed > 10, $"{passed} cars went through on green or yellow");
    }

    internal static TrafficLight? RedLightFacing(DrivableVehicle car) =>
        Stage
            .FindAll<TrafficLight>()
            .Find(light =>
                light.CurrentTrafficLight == TrafficLightColor.Red
                && Vector3.Dot(light.Transform.Forward, car.Transform.Forward) > 0.9f
                && Vector3.Distance(light.Transform.Position, car.Transform.Position) < 11f
            );

    internal static void StartAtFullDensity(Pilot pilot, Spot? at = null)
    {
        QualityManager.ChangeQuality(QualityLvls.Mid, setNow: false);
        QualityManager.CountVehicles = QualityManager.CountPedestrians = QualityManager.MaxCountVehicles;
        pilot.StartInCity(at);
    }

    private static float FromCentreLine(Vector3 place) =>
        CityPlan
            .Grid.Crossings.Select(CityPlan.Grid.PositionOf)
            .Min(crossing => MathF.Min(MathF.Abs(crossing.X - place.X), MathF.Abs(crossing.Z - place.Z)));

    private static bool IsAtRed(DrivableVehicle car) => RedLightFacing(car) is not null;
}
