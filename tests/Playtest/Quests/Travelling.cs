using Playtest.Hero;

namespace Playtest.Quests;

/// <summary>Getting about by keys and mouse alone: running, roping up to roofs and driving along a line.</summary>
public static class Travelling
{
    /// <summary>
    /// Metres a second in a right-angled turn, about 30 km/h as a player slows for a street corner, and metres a second
    /// squared before it.
    /// </summary>
    private const float CornerSpeed = 9f;
    private const float Braking = 8f;

    /// <summary>
    /// Seconds of travel ahead on the line at which a driver aims, beyond a few metres: far enough that he turns in
    /// for a corner as the car's turning circle needs, and not only once the corner is at his front wheels.
    /// </summary>
    private const float LookAhead = 0.8f;
    private const float PixelsPerDegree = 0.6f;

    /// <summary>Seconds of game time that a driver sits stuck before he backs off, and for how long he backs.</summary>
    private const float StallBeforeReversing = 1.5f;
    private const float Reversing = 1.3f;

    /// <summary>Seconds of game time over which a runner who has gone less than a metre steps aside, and for how long.</summary>
    private const float StuckCheck = 1f;
    private const float Sidestep = 0.5f;

    private static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance;

    public static DrivableVehicle? Ride => Interactions.IsDrivingAVehicle() ? Interactions.LastDrivableVehicle : null;

    extension(Pilot pilot)
    {
        /// <summary>
        /// Sprints round whatever is in the way until the condition holds. While the view will not turn to the way
        /// ahead, as with his back to a wall, where it swings along the wall, he goes by the key that points there.
        /// </summary>
        public void RunTo(Vector3 goal, Func<bool> until, float seconds = 90f)
        {
            var path = new NavigationPath();
            var (frame, before, checkAt, sidestepUntil) = (0, pilot.HeroPlace, Clock.Now + StuckCheck, 0f);
            pilot.Await(
                $"he has run to {goal}",
                () =>
                {
                    if (frame++ % 10 == 0)
                        Navigator.FindPath(pilot.HeroPlace, goal, path);
                    if (Clock.Now >= checkAt)
                    {
                        if (Vector3.Distance(before, pilot.HeroPlace) < 1f)
                            sidestepUntil = Clock.Now + Sidestep;
                        (before, checkAt) = (pilot.HeroPlace, Clock.Now + StuckCheck);
                    }

                    var next = path
                        .Corners.ToArray()
                        .Skip(1)
                        .FirstOrDefault(corner => (corner - pilot.HeroPlace).Flat.Length() > 1f, goal);
                    var wanting = pilot.TurnViewTo(next).X;
                    var isFacing = wanting is > -40f and < 40f;
                    pilot.Keep(Key.W, MathF.Abs(wanting) < 67.5f);
                    pilot.Keep(Key.S, MathF.Abs(wanting) > 112.5f);
                    pilot.Keep(Key.A, wanting is < -22.5f and > -157.5f);
                    pilot.Keep(Key.D, Clock.Now < sidestepUntil || wanting is > 22.5f and < 157.5f);
                    pilot.Keep(Key.LeftShift, isFacing);
                    return until();
                },
                seconds
            );
            pilot.LetGo();
        }

        /// <summary>Ropes to the wall just under a roof, climbs over its edge and runs to the point on it.</summary>
        public void RopeTo(Vector3 point, Func<bool> until)
        {
            Space.CastRay(point + Vector3.Up, Vector3.Down, out var roof, 3f, GameLayers.Scenery);
            var house = roof.Collider.Bounds;
            Vector3 Edge() => Vector3.Clamp(pilot.HeroPlace, house.Min, house.Max) with { Y = point.Y - 2f };
            bool IsInSight() =>
                !Space.CastRay(
                    pilot.HeroPlace + Vector3.Up,
                    (Edge() - pilot.HeroPlace - Vector3.Up).Normalised,
                    out var hit,
                    200f,
                    GameLayers.Scenery
                )
                || hit.Collider == roof.Collider;

            pilot.RunTo(Edge(), IsInSight, seconds: 10f);
            pilot.LookAt(Vector3.Lerp(Edge(), point with { Y = Edge().Y }, 0.1f));
            pilot.Press(Key.Q);
            pilot.WaitUntil("he hangs on the wall", () => pilot.Motion.IsWallClimbing);
            pilot.Down(Key.W);
            pilot.Await(
                "he is on the roof",
                () => pilot.Motion.animOnGround && pilot.HeroPlace.Y > point.Y - 0.5f,
                seconds: 20f
            );
            pilot.RunTo(point, until, seconds: 15f);
        }

        /// <summary>
        /// Turns the view part of the way, within this frame and at a player's pace in game time, and returns the
        /// degrees that were wanting.
        /// </summary>
        public Vector2 TurnViewTo(Vector3 point, bool upAndDown = false)
        {
            var view = CameraManager.Instance.MirelCamera.Transform;
            var wanted = Rotation.Look(upAndDown ? point - view.Position : (point - pilot.HeroPlace).Flat).Angles;
            var error = new Vector2(
                Scalar.DeltaAngle(view.Angles.Y, wanted.Y),
                Scalar.DeltaAngle(wanted.X, view.Angles.X)
            );
            if (Mouse.IsCaptured)
                Mouse.Report(Mouse.Position, pilot.HandMove(error, PixelsPerDegree));
            return error;
        }

        public void Board(DrivableVehicle vehicle)
        {
            bool IsOffered() =>
                Interactions.GetInVehicleButton!.IsActive && Interactions.LastDrivableVehicle == vehicle;
            // A blow or a reload can spoil a try. A car knocked rolling is followed to where it comes to rest.
            for (var (tries, chases) = (0, 0); Ride != vehicle; tries++)
            {
                pilot.Check(tries < 4 && chases < 20, "he gets in");
                var door = vehicle.GetExitPosition(true);
                bool HasMoved() => Vector3.Distance(vehicle.GetExitPosition(true), door) > 2f;
                pilot.RunTo(door, () => IsOffered() || HasMoved(), seconds: 40f);
                if (!IsOffered() && HasMoved())
                {
                    (tries, chases) = (tries - 1, chases + 1);
                    continue;
                }

                // While the stick is still on its way back, it would call off the walk to the door.
                pilot.Wait(0.3f);

                // Near a station, the key would take the metro.
                if (IsOffered())
                    pilot.Click(Interactions.GetInVehicleButton!);
                pilot.Await(
                    "he is at the wheel, or has given up",
                    () =>
                        Ride == vehicle
                        || !(pilot.Hero.MoveToCar || Interactions.MovePlayerToVehicle || Interactions.inVehicle),
                    seconds: 15f
                );
            }
        }

        public void Alight()
        {
            pilot.Await(
                "he has stopped and got out",
                () =>
                {
                    var speed = Ride?.Speed() ?? 0f;
                    pilot.Keep(Key.S, speed > 3f);
                    if (Ride != null && speed <= 3f)
                        pilot.Press(Key.F);
                    return QuestPiloting.ShowsReward
                        || (!Interactions.inVehicle && !PlayerManager.Instance.IsGettingInOrOut);
                },
                seconds: 20f
            );
            pilot.LetGo();
        }

        /// <summary>Follows the line, braking for its corners, overtaking and backing off what he hits, until the condition holds.</summary>
        public void DriveAlong(
            List<Vector3> line,
            Func<bool> until,
            bool stopsAtEnd = false,
            float topSpeed = 40f,
            float seconds = 120f,
            float cornerSpeed = CornerSpeed
        )
        {
            var car = Ride!;
            var (leg, stalled, reversingUntil) = (0, 0f, 0f);
            var traffic = new Overtaking(car, line);
            pilot.Await(
                $"he has driven to {line[^1]}",
                () =>
                {
                    var (place, speed) = (car.Transform.Position, car.Speed() / 3.6f);
                    float Left(int index) =>
                        Vector3.Dot(line[index + 1] - place, (line[index + 1] - line[index]).Flat.Normalised);
                    var lookAhead = 4f + LookAhead * MathF.Abs(speed);
                    while (leg + 2 < line.Count && Left(leg) < 4f)
                        leg++;

                    traffic.Look(leg);
                    var toAim = car.Transform.ToLocalDirection(
                        (PointAhead(line, leg, Left(leg), lookAhead, traffic.Shift) - place).Flat
                    );
                    var bearing = MathF.Atan2(toAim.X, toAim.Z) * Scalar.ToDegrees;
                    var steer = bearing - 0.2f * car.MainRigidbody.AngularVelocity.Y * Scalar.ToDegrees;
                    var limit = MathF.Min(
                        MathF.Abs(bearing) > 25f ? MathF.Min(cornerSpeed, topSpeed) : topSpeed,
                        MathF.Min(SpeedLimit(line, leg, Left(leg), stopsAtEnd, cornerSpeed), traffic.SpeedLimit)
                    );

                    stalled = MathF.Abs(speed) < 0.5f ? stalled + Clock.Delta : 0f;
                    if (stalled >= StallBeforeReversing)
                        (stalled, reversingUntil) = (0f, Clock.Now + Reversing);
                    var isReversing = Clock.Now < reversingUntil;
                    pilot.Keep(Key.W, !isReversing && speed < limit);
                    pilot.Keep(Key.S, isReversing || speed > limit + 1.5f);
                    pilot.Keep(Key.D, (isReversing ? -steer : steer) > 1.5f);
                    pilot.Keep(Key.A, (isReversing ? -steer : steer) < -1.5f);
                    return until();
                },
                seconds
            );
            pilot.LetGo();
        }

        public void Keep(Key key, bool isDown) => Keyboard.Report(key, isDown);

        public void LetGo() =>
            Array.ForEach([Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.MouseLeft, Key.MouseRight], pilot.Up);
    }

    private static Vector3 PointAhead(List<Vector3> line, int leg, float left, float distance, float shift)
    {
        for (; distance > left && leg + 2 < line.Count; leg++)
            (distance, left) = (distance - left, (line[leg + 2] - line[leg + 1]).Flat.Length());
        var onward = (line[leg + 1] - line[leg]).Flat.Normalised;
        return line[leg + 1] + onward * (distance - left) + Vector3.Cross(Vector3.Up, onward) * shift;
    }

    private static float SpeedLimit(List<Vector3> line, int leg, float left, bool stopsAtEnd, float cornerSpeed)
    {
        static float Before(float speed, float distance) =>
            MathF.Sqrt(speed * speed + 2f * Braking * MathF.Max(distance - 8f, 0f));

        for (; leg + 2 < line.Count; leg++)
        {
            var onward = (line[leg + 2] - line[leg + 1]).Flat;
            if (Vector3.Dot(onward.Normalised, (line[leg + 1] - line[leg]).Flat.Normalised) < 0.7f)
                return Before(cornerSpeed, left);
            left += onward.Length();
        }
        return stopsAtEnd ? Before(5f, left) : float.MaxValue;
    }
}
