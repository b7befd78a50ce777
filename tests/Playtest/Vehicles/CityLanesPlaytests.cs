using Playtest.Quests;
using static Content.OpenWorld.CityPlan;

namespace Playtest.Vehicles;

/// <summary>Cars driven up the lanes of streets all over the city, as a newcomer drives them.</summary>
public static class CityLanesPlaytests
{
    /// <summary>Kilometres an hour.</summary>
    private const float Speed = 40f;

    /// <summary>One lane in so many of the city's, taken in the order of its streets, so that every district has some.</summary>
    private const int OneLaneIn = 40;

    /// <summary>Kilometres an hour that a car may lose within <see cref="LossSpan"/> seconds as W holds it at speed.</summary>
    private const float MostLoss = 4f;
    private const float LossSpan = 0.3f;

    /// <summary>
    /// A car held at 40 km/h by W up the middle of lanes all over the city, the start's street among them, at either
    /// frame length, meets nothing, runs on its wheels on the road alone, keeps its speed and holds its line and heading
    /// from crossing to crossing: nothing unseen there knocks it aside or slows it.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ACarRunsUpTheCitysLanesWithoutAKnock(Pilot pilot)
    {
        var lanes = Grid
            .Streets.SelectMany(street =>
                new[] { (street.From, street.To), (street.To, street.From) }.SelectMany(way =>
                    Enumerable.Range(0, street.Lanes).Select(lane => Lane(way.Item1, way.Item2, lane))
                )
            )
            .Where((_, index) => index % OneLaneIn == 0)
            .Append(Lane(new(11, 10), new(11, 11), 0))
            .ToList();
        var car = pilot.StartBeside(VehicleList.Universal, lanes[0].Start);
        var faults = new List<string>();
        foreach (var (start, length) in lanes)
        {
            if (start != lanes[0].Start)
                car = TakeACarAt(pilot, car, start);
            var log = car.SceneObject.Add(new KnockLog());
            pilot.GetIn();
            car.MainRigidbody.Velocity = start.Rotation * Vector3.Forward * Speed / 3.6f;
            pilot.WaitGameTime(LossSpan);

            var (side, turn) = (0f, 0f);
            log.IsWatching = true;
            pilot.Await(
                "it has run the length of the street",
                () =>
                {
                    pilot.Keep(Key.W, car.Speed() < Speed);
                    var off = car.Transform.Position - start.Position;
                    side = MathF.Max(side, MathF.Abs(Vector3.Dot(off, start.Rotation * Vector3.Right)));
                    turn = MathF.Max(turn, MathF.Abs(Scalar.DeltaAngle(start.Heading, car.Heading)));
                    return Vector3.Dot(off, start.Rotation * Vector3.Forward) > length - 3f;
                },
                seconds: length / (Speed / 3.6f) + 4f
            );
            log.IsWatching = false;
            pilot.LetGo();
            var lane = $"the lane from {start.Position}";
            faults.AddRange(log.Knocks.Take(3).Select(knock => $"{knock} in {lane}"));
            if (side > 0.1f)
                faults.Add($"{side:F2} m off its line in {lane}");
            if (turn > 0.5f)
                faults.Add($"{turn:F2} degrees off its heading in {lane}");
        }
        pilot.Check(faults.Count == 0, $"no knocks in {lanes.Count} lanes, but:\n{string.Join('\n', faults)}\n");
    }

    /// <summary>Leaves the car and parks a fresh one at the start of the next lane, with the hero beside it.</summary>
    private static DrivableVehicle TakeACarAt(Pilot pilot, DrivableVehicle car, Spot start)
    {
        pilot.GetOut();
        PoolManager.Instance.ReturnToPool(car);
        pilot.PlaceHero(start with { Position = start.Offset(-2.2f, 0.05f, -0.6f) });
        pilot.WaitUntil("the district is awake", () => SectorManager.Instance.IsInActiveSector(start.Position));
        var next = Motoring.Park(VehicleList.Universal, start);
        pilot.Wait(0.6f);
        return next;
    }

    /// <summary>Where a lane, counted from the middle of the street outwards, leaves a crossing, and metres to the next.</summary>
    private static (Spot Start, float Length) Lane(Crossing from, Crossing to, int lane) =>
        (
            Grid.Along(from, to, 0f, StreetGrid.Spacer + 1.5f + 3f * lane),
            Vector3.Distance(Grid.PositionOf(from), Grid.PositionOf(to))
        );

    /// <summary>Notes what the car meets, where its wheels run off the road's level, and any sudden loss of speed.</summary>
    private sealed class KnockLog : Component
    {
        private readonly Queue<(float At, float Speed)> recent = [];

        public bool IsWatching { get; set; }
        public List<string> Knocks { get; } = [];

        protected override void OnPhysicsStep()
        {
            if (!IsWatching)
            {
                recent.Clear();
                return;
            }
            var speed = Get<DrivableVehicle>()!.Speed();
            recent.Enqueue((Clock.Now, speed));
            while (recent.Peek().At < Clock.Now - LossSpan)
                recent.Dequeue();
            var before = recent.Max(reading => reading.Speed);
            if (before - speed > MostLoss)
            {
                Knocks.Add($"{before:F1} to {speed:F1} km/h at {Transform.Position}");
                recent.Clear();
            }
            foreach (var wheel in SceneObject.GetAllInChildren<WheelCollider>())
                if (wheel.TryGetContact(out var ground) && MathF.Abs(ground.Point.Y - RoadLevel) > 0.01f)
                    Knocks.Add($"a wheel on {ground.Collider.SceneObject.Path} at {ground.Point}");
        }

        protected override void OnCollisionEnter(Collision collision)
        {
            if (IsWatching)
                Knocks.Add($"{collision.SceneObject.Path} met at {collision.Point}");
        }
    }
}
