using Playtest.Quests;

namespace Playtest.Vehicles;

/// <summary>How much a car or a motorbike takes from the knocks of ordinary driving, and a car from a real crash.</summary>
public static class TownCrashPlaytests
{
    /// <summary>Kilometres an hour.</summary>
    private const float TownSpeed = 50f;

    /// <summary>Metres per second lost in a step, without the brake: what a player feels as a knock.</summary>
    private const float Knock = 2.5f;

    private static IEnumerable<string> Vehicles => [nameof(VehicleList.Universal), nameof(VehicleList.MotoCrosser)];

    /// <summary>
    /// A careless player in town: he weaves from lane to kerb and back, into the lamp posts and shop fronts on the
    /// pavement, backs off whatever stops him, and turns round at the end of the street. Thrown off a motorbike, he
    /// gets back on.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Vehicles))]
    public static void TwoMinutesOfScrapesThroughTownOnlyMakeItSmoke(Pilot pilot, string name)
    {
        var street = CityPlan.Grid.PositionOf(new Crossing(11, 2)).X;
        var (south, north) = (
            CityPlan.Grid.PositionOf(new(11, 2)).Z + 25f,
            CityPlan.Grid.PositionOf(new(11, 9)).Z - 25f
        );
        var vehicle = pilot.StartBeside(
            Enum.Parse<VehicleList>(name),
            CityPlan.Grid.Along(new(11, 2), new(11, 3), 0.3f, right: 3f)
        );
        var status = vehicle.GetVehicleStatus();
        pilot.GetIn();

        var (heading, towardsKerb, knocks, falls, worst) = (0f, true, 0, 0, status.Health.Current);
        var (backingUntil, stuckSince, turning) = (0f, float.MaxValue, false);
        var lastVelocity = vehicle.MainRigidbody.Velocity;
        var (end, frame) = (Clock.Now + 120f, 0);
        // Two minutes, and on until he has knocked into things often enough to tell: the traffic about him differs
        // with what the camera sees.
        while (Clock.Now < end || (knocks < 10 && Clock.Now < end + 60f))
        {
            pilot.Check(vehicle.IsActive, $"it is still there at {Clock.Now:F0} s after {knocks} knocks");
            if (!PlayerInteractionsManager.Instance.inVehicle)
            {
                pilot.LetGo();
                falls++;
                GetBackOn(pilot);
                lastVelocity = vehicle.MainRigidbody.Velocity;
            }
            var (at, speed) = (vehicle.Transform.Position, vehicle.Speed());
            var side = (at.X - street) * (heading == 0f ? 1f : -1f);

            if (!turning && (heading == 0f ? at.Z > north : at.Z < south))
                (turning, heading) = (true, heading == 0f ? 180f : 0f);
            if (turning && MathF.Abs(Scalar.DeltaAngle(vehicle.Heading, heading)) < 30f)
                turning = false;

            // Out to the posts and shop fronts on the right, then back to the lane.
            if (towardsKerb && side > StreetGrid.RoadHalfWidth + 1f)
                towardsKerb = false;
            else if (!towardsKerb && side < 2f)
                towardsKerb = true;
            var wanted = turning ? heading : heading + (towardsKerb ? 14f : -14f);
            var error = Scalar.DeltaAngle(vehicle.Heading, wanted);

            var backing = Clock.Now < backingUntil;
            if (backing)
            {
                pilot.Keep(Key.W, false);
                pilot.Keep(Key.S, true);
                // Backing, the nose swings against the wheel.
                pilot.Keep(Key.D, error < -2f);
                pilot.Keep(Key.A, error > 2f);
            }
            else
            {
                var limit = turning ? 20f : TownSpeed;
                pilot.Keep(Key.S, speed > limit + 4f);
                pilot.Keep(Key.W, speed < limit);
                pilot.Keep(Key.D, error > 2f);
                pilot.Keep(Key.A, error < -2f);
                stuckSince = MathF.Abs(speed) > 4f ? float.MaxValue : MathF.Min(stuckSince, Clock.Now);
                if (Clock.Now - stuckSince > 1f)
                    (backingUntil, stuckSince, towardsKerb) = (Clock.Now + 1.2f, float.MaxValue, false);
            }
            if (++frame % 20 == 0)
                pilot.MoveMouse(new(MathF.Sin(Clock.Now) * 40f, 0f));

            var velocity = vehicle.MainRigidbody.Velocity;
            if ((lastVelocity - velocity).Length() > Knock && !backing && speed < TownSpeed + 4f)
                knocks++;
            lastVelocity = velocity;
            worst = MathF.Min(worst, status.Health.Current);
            pilot.Frames();
        }
        pilot.LetGo();

        pilot.Check(knocks >= 10, $"he knocked into things often enough to tell: {knocks} times, thrown off {falls}");
        var share = worst / status.Health.Max;
        pilot.Check(
            status.CalculateSmokeState(status.HealthProcent) <= SmokeState.Low && share > 0.5f,
            $"it smokes lightly at most, with {share:P0} of its health left after {knocks} knocks and {falls} falls"
        );
        pilot.Shot("after-two-minutes");
        if (PlayerInteractionsManager.Instance.inVehicle)
        {
            // Two minutes may end while he backs off a kerb: the brake then is the key against the way it rolls.
            var brake = vehicle.Speed() < 0f ? Key.W : Key.S;
            pilot.HoldUntil(brake, "it has stopped", () => MathF.Abs(vehicle.Speed()) < 2f, seconds: 6);
            pilot.GetOut();
        }
    }

    /// <summary>
    /// Where he was thrown decides how he gets back on. Up on his feet but not yet on the ground, as on the fallen bike, F
    /// does nothing, so he presses it again as a player would; and a walk to the bike's side that does not arrive goes
    /// on until the game seats him from where he has got to, ten seconds of game time on.
    /// </summary>
    private static void GetBackOn(Pilot pilot)
    {
        var interactions = PlayerInteractionsManager.Instance;
        pilot.WaitUntil("he is up again", () => pilot.Hero.IsActive && pilot.Hero.CurrentRagdoll == null, 10);
        pilot.WaitUntil("getting on is offered", () => interactions.GetInVehicleButton!.IsActive, seconds: 7);
        pilot.WaitUntil(
            "F sets him on his way to the bike",
            () =>
            {
                if (pilot.Hero.MoveToCar || interactions.inVehicle)
                    return true;
                pilot.Press(Key.F);
                return false;
            },
            seconds: 5
        );
        // By the watch, which a slow machine's game time trails at 0.8.
        pilot.WaitUntil("he is on again", () => interactions.inVehicle, seconds: 15);
        pilot.WaitUntil("getting off is offered", interactions.IsPossibleGetOut, seconds: 7);
    }

    /// <summary>A wall whole, and one whose two halves, where the car's nose meets it, stand on the two static layers.</summary>
    private static IEnumerable<string> Walls => ["Whole", "TwoLayers"];

    /// <summary>However many of the scenery's boxes the car's nose meets at once, the crash is one knock.</summary>
    [Playtest(SlowToo = true, Cases = nameof(Walls))]
    public static void AWallMetHeadOnAtSpeedDoesRealDamage(Pilot pilot, string wall)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        var status = car.GetVehicleStatus();
        pilot.GetIn();
        pilot.HoldUntil(Key.W, "it is at a hundred", () => car.Speed() >= 100f, seconds: 30);
        var ahead = car.Transform.Position + Vector3.Forward * 30f + Vector3.Up;
        if (wall == "Whole")
            Wall(ahead, 12f, GameLayers.SimpleStaticObject);
        else
        {
            Wall(ahead + Vector3.Left * 3f, 6f, GameLayers.SimpleStaticObject);
            Wall(ahead + Vector3.Right * 3f, 6f, GameLayers.ComplexStaticObject);
        }
        pilot.Down(Key.W);
        pilot.WaitUntil("it has hit the wall", () => car.Speed() < 30f, seconds: 3);
        pilot.Up(Key.W);
        pilot.Wait(1);

        var lost = 1f - status.Health.Current / status.Health.Max;
        pilot.CheckBetween(0.25f, 0.5f, lost, "share of its health that the crash took");
        pilot.Check(car.IsActive && status.CalculateSmokeState(status.HealthProcent) >= SmokeState.Low, "it smokes");
        pilot.Down(Key.S);
        pilot.Wait(2f);
        pilot.Up(Key.S);
        pilot.Shot($"smoking-off-the-wall-{wall}");
    }

    private static void Wall(Vector3 centre, float width, int layer) =>
        new SceneObject("Wall").OnLayer(layer).At(centre).Add(new BoxCollider { Size = new(width, 4, 1) });

    private static IEnumerable<string> TownCars =>
        [
            nameof(VehicleList.Cervo),
            nameof(VehicleList.Taxi),
            nameof(VehicleList.MamasCar),
            nameof(VehicleList.Pregunta),
        ];

    /// <summary>
    /// Three knocks square on at 80 km/h, well above town speed, into a post, a wall or a car ahead: the car smokes, but it
    /// does not burn.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(TownCars))]
    public static void ThreeKnocksAtTheSpeedThatWGivesLeaveItSmokingNotBurning(Pilot pilot, string name)
    {
        var car = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        var status = car.GetVehicleStatus();
        pilot.GetIn();
        car.MoveToSkidPan();
        var start = car.Transform.Position;
        for (var knock = 1; knock <= 3; knock++)
        {
            car.Transform.SetPose(start, Quaternion.Identity);
            (car.MainRigidbody.Velocity, car.MainRigidbody.AngularVelocity) = (Vector3.Forward * 80f / 3.6f, default);
            var wall = new SceneObject("Wall")
                .OnLayer(GameLayers.SimpleStaticObject)
                .At(start + Vector3.Forward * 8f + Vector3.Up * 1.5f);
            wall.Add(new BoxCollider { Size = new(6, 3, 1) });
            var before = status.Health.Current;
            pilot.WaitUntil("it has hit the wall", () => car.Speed() < 5f, seconds: 3);
            pilot.Wait(0.3f);
            pilot.CheckBetween(
                0.12f,
                0.25f,
                (before - status.Health.Current) / status.Health.Max,
                $"share lost by knock {knock}"
            );
            wall.Destroy();
        }
        pilot.Check(car.IsActive, "it is still there");
        pilot.Check(
            status.CalculateSmokeState(status.HealthProcent) is SmokeState.Low or SmokeState.Medium,
            $"it smokes but does not burn, with {status.Health.Current / status.Health.Max:P0} of its health"
        );
    }

    /// <summary>The cafés' fronts round Eddy's corner, which face south over the pavement.</summary>
    private static readonly Vector3 CafeFronts = new(428f, CityPlan.PavementLevel, 51f);

    private static IEnumerable<string> CarAndPickup => [nameof(VehicleList.Universal), nameof(VehicleList.Avalanche)];

    /// <summary>
    /// What a newcomer calls light, at town speed in the real town: square into a shop front, a palm or a parked car,
    /// glancing off a shop front, a scrape along it, W held with the nose against a palm, S held into a wall. None of it
    /// costs the car anything. A knock at 80 km/h costs it one knock's share, counted once.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(CarAndPickup))]
    public static void TheKnocksOfTownSpeedCostNothingAndOneAtEightyIsCountedOnce(Pilot pilot, string name)
    {
        var model = Enum.Parse<VehicleList>(name);
        var car = pilot.StartBeside(
            model,
            new Spot(CafeFronts with { Y = CityPlan.RoadLevel, Z = CafeFronts.Z - 14f })
        );
        var status = car.GetVehicleStatus();
        pilot.GetIn();
        var hits = 0;
        status.DamageEvent += (_, _) => hits++;
        var half = VehicleTemplates.ModelOf(model).Size.Z / 2f;
        var palm = PalmWithRoomBefore(CafeFronts);
        var parked = Motoring.Straight.Position;

        void Launch(Vector3 at, float heading, float kmh)
        {
            car.Transform.SetPose(at + Vector3.Up * 0.15f, Rotation.AboutY(heading));
            car.MainRigidbody.AngularVelocity = default;
            car.MainRigidbody.Velocity = Rotation.AboutY(heading) * Vector3.Forward * kmh / 3.6f;
        }

        void Drive(Key key, float kmh, float seconds, Key? steer = null)
        {
            var end = Clock.Now + seconds;
            while (Clock.Now < end)
            {
                pilot.Keep(key, key == Key.S || car.Speed() < kmh);
                if (steer is { } turn)
                    pilot.Keep(turn, true);
                pilot.Frames();
            }
            pilot.LetGo();
            pilot.Wait(0.5f);
        }

        void Square(Vector3 before, float heading, float kmh)
        {
            Launch(before - Rotation.AboutY(heading) * Vector3.Forward * (half + 6f), heading, kmh);
            Drive(Key.W, 0f, 2f);
        }

        Square(CafeFronts, 0f, 80f);
        pilot.CheckEqual(1, hits);
        pilot.CheckBetween(
            0.12f,
            0.25f,
            1f - status.Health.Current / status.Health.Max,
            "share that a knock at 80 took"
        );

        (string What, Action Do)[] light =
        [
            .. ((float[])[30f, 50f]).SelectMany(kmh =>
                new (string, Action)[]
                {
                    ($"square into the shop front at {kmh}", () => Square(CafeFronts, 0f, kmh)),
                    ($"square into the palm at {kmh}", () => Square(palm.Foot, palm.Heading, kmh)),
                    ($"square into the parked car at {kmh}", () =>
                    {
                        var other = Motoring.Park(VehicleList.Universal, new Spot(parked));
                        pilot.Wait(0.5f);
                        Square(parked - Vector3.Forward * half, 0f, kmh);
                        PoolManager.Instance.ReturnToPool(other.SceneObject);
                    }),
                }
            ),
            .. ((float[])[20f, 30f]).Select(angle =>
                (
                    $"glancing off the shop front at {angle}° and 50",
                    (Action)(
                        () =>
                        {
                            var way = Rotation.AboutY(90f - angle) * Vector3.Forward;
                            Launch(CafeFronts with { Z = CafeFronts.Z - half - 0.5f } - way * 8f, 90f - angle, 50f);
                            Drive(Key.W, 50f, 2f);
                        }
                    )
                )
            ),
            ("scraping along the shop front for 3 s at 30", () =>
            {
                Launch(CafeFronts with { Z = CafeFronts.Z - 1.6f, X = CafeFronts.X - 20f }, 85f, 30f);
                Drive(Key.W, 30f, 3f, Key.A);
            }),
            ("W held for 5 s with the nose on the palm", () =>
            {
                Launch(palm.Foot - Rotation.AboutY(palm.Heading) * Vector3.Forward * (half + 3f), palm.Heading, 15f);
                Drive(Key.W, 200f, 5f);
            }),
            ("S held for 4 s into the shop front", () =>
            {
                Launch(CafeFronts with { Z = CafeFronts.Z - half - 5f }, 180f, 0f);
                Drive(Key.S, 0f, 4f);
            }),
        ];
        foreach (var (what, knock) in light)
        {
            hits = 0;
            status.Repair(status.Health.Max);
            knock();
            pilot.Check(hits == 0, $"{what} cost {1f - status.Health.Current / status.Health.Max:P1} in {hits} hits");
        }
    }

    /// <summary>The foot of the palm nearest the place with room before it for a run-up, and the heading that meets it.</summary>
    private static (Vector3 Foot, float Heading) PalmWithRoomBefore(Vector3 near)
    {
        foreach (
            var trunk in CityScenery
                .Shared.Town.Solids.Where(solid =>
                    solid.Layer == GameLayers.ComplexStaticObject && solid.Size is { X: 0.45f, Y: 3f, Z: 0.45f }
                )
                .OrderBy(solid => Vector3.Distance(solid.Centre, near))
        )
        {
            var foot = trunk.Centre - Vector3.Up * trunk.Size.Y / 2f;
            for (var heading = 0f; heading < 360f; heading += 45f)
            {
                var away = Rotation.AboutY(heading) * Vector3.Forward;
                var bonnet = foot + Vector3.Up * 1.4f + away * 1.5f;
                if (
                    !Space.CheckSphere(bonnet, 0.9f, GameLayers.Scenery, triggers: false)
                    && !Space.CastSphere(bonnet, 0.9f, away, 12f, GameLayers.Scenery, triggers: false)
                )
                    return (foot, heading + 180f);
            }
        }
        throw new InvalidOperationException("no palm with room before it");
    }

    private static IEnumerable<string> Cars => [nameof(VehicleList.Pregunta), nameof(VehicleList.MisterSmall)];

    /// <summary>
    /// A smoking car that he drives into a wall at speed, a crash that would finish it, catches fire instead of going up
    /// under him: the fire is the warning, and F gets him out before the blast.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Cars))]
    public static void ACrashThatWouldFinishHisCarSetsItAlightAndHeGetsOut(Pilot pilot, string name)
    {
        var car = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        var status = car.GetVehicleStatus();
        pilot.GetIn();
        car.Hurt(status.Health.Max * 0.7f);
        pilot.Check(
            status.CalculateSmokeState(status.HealthProcent) == SmokeState.Medium,
            "it smokes before the crash"
        );
        pilot.HoldUntil(Key.W, "it is at ninety", () => car.Speed() >= 90f, seconds: 30);
        Motoring.Obstacle(0, new(12, 4, 1)).Transform.Position =
            car.Transform.Position + Vector3.Forward * 20f + Vector3.Up;
        var before = status.Health.Current;
        pilot.Down(Key.W);
        pilot.WaitUntil("it has hit the wall", () => car.Speed() < 30f, seconds: 3);
        pilot.Up(Key.W);
        var crashed = Clock.Now;

        pilot.Check(car.IsActive && !pilot.Hero.Dead, $"it is still there after a crash from {before:F0} health");
        pilot.Check(status.CalculateSmokeState(status.HealthProcent) == SmokeState.Critical, "it is on fire");
        pilot.WaitUntil("getting out is offered", PlayerInteractionsManager.Instance.IsPossibleGetOut, seconds: 3);
        pilot.Press(Key.F);
        pilot.WaitUntil("it goes up", () => !car.IsActive, seconds: 15);
        var burnt = Clock.Now - crashed;
        pilot.CheckBetween(4f, 10f, burnt, "seconds of game time that it burnt before it went up");
        pilot.Wait(2f);
        pilot.Check(!pilot.Hero.Dead, "he lives through the blast");
    }

    /// <summary>
    /// A smoking car rammed at speed into a taxi that stands in its lane: the taxi's own knock sets it alight, and the
    /// engine, which a fire does not stop, takes it on into a wall a moment later. That second knock leaves the fire its
    /// seconds, and the get-out and the HUD stay with him until he is out.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ASecondKnockOnACarJustSetAlightLeavesHimTheFiresSecondsToGetOut(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        var status = car.GetVehicleStatus();
        var interactions = PlayerInteractionsManager.Instance;
        pilot.GetIn();
        car.Hurt(status.Health.Max * 0.55f);
        pilot.HoldUntil(Key.W, "it is at ninety", () => car.Speed() >= 90f, seconds: 30);
        var taxi = TrafficManager.Instance.SpawnConcreteVehicleForRace(
            VehicleTemplates.Of(VehicleList.Taxi).Require<DrivableVehicle>(),
            car.Transform.Position + Vector3.Forward * 30f,
            SceneObject.Untagged,
            withDriver: true
        );
        pilot.Down(Key.W);
        pilot.WaitUntil("it has rammed the taxi and caught fire", () => status.HealthProcent <= 0.2f, seconds: 4);
        var alight = Clock.Now;
        PoolManager.Instance.ReturnToPool(taxi);

        pilot.WaitUntil("it is at sixty again", () => car.Speed() >= 60f, seconds: 3);
        Motoring.Obstacle(0, new(12, 4, 1)).Transform.Position =
            car.Transform.Position + Vector3.Forward * 12f + Vector3.Up;
        pilot.WaitUntil("it has hit the wall", () => !car.IsActive || car.Speed() < 30f, seconds: 3);
        pilot.Up(Key.W);
        pilot.Check(
            car.IsActive && !pilot.Hero.Dead,
            $"it is still there {Clock.Now - alight:F1} s after it caught fire"
        );
        pilot.Shot("burning-after-the-wall");

        pilot.WaitUntil("getting out is offered", interactions.IsPossibleGetOut, seconds: 3);
        pilot.Check(interactions.GetOutVehicleButton!.IsActive, "the get-out shows on the HUD");
        pilot.Press(Key.F);
        pilot.WaitUntil("it goes up", () => !car.IsActive, seconds: 15);
        pilot.CheckBetween(4f, 10f, Clock.Now - alight, "seconds of game time that it burnt before it went up");
        pilot.Wait(2f);
        pilot.Check(!pilot.Hero.Dead, "he lives through the blast");
    }

    [Playtest(SlowToo = true)]
    public static void HeWhoIsGettingOutOfABurningCarOutlivesItsBlast(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        car.Hurt(car.Health - car.GetVehicleStatus().Health.Max * 0.15f);
        pilot.Press(Key.F);
        pilot.Check(!PlayerInteractionsManager.Instance.inVehicle, "getting out has begun");

        // The door is still opening when it goes up, and the blast knocks him down.
        car.GetVehicleStatus().Die();
        var end = Clock.Now + 3f;
        while (Clock.Now < end)
        {
            pilot.Check(!pilot.Hero.Dead, "he is alive beside the wreck");
            pilot.Frames();
        }
        pilot.WaitUntil(
            "he stands on his own feet",
            () => pilot.Hero.Transform.Parent == null && pilot.Hero.IsActive && pilot.Hero.CurrentRagdoll == null,
            seconds: 10
        );
    }
}
