using Playtest.Hero;
using Playtest.Quests;
using Playtest.Traffic;
using static Playtest.People.Crowd;

namespace Playtest.Vehicles;

/// <summary>Cars that come after the hero.</summary>
public static class ChasePlaytests
{
    private static readonly Spot Crossroads = new(new(484f, CityPlan.RoadLevel, -600f));

    [Playtest]
    public static void APoliceCarComesWithItsSirenAndDropsAnOfficer(Pilot pilot)
    {
        StandAt(pilot, Crossroads);
        PoliceSiren? siren = null;
        pilot.WaitUntil(
            "a patrol is on its way",
            () =>
            {
                StayWanted();
                return (siren = Stage.FindAll<PoliceSiren>().Find(found => found.SirenAudioSource.IsPlaying)) != null;
            },
            seconds: 40
        );

        pilot.WaitUntil("the red light shows", () => siren!.RedLight.IsActive, seconds: 1.1f);
        pilot.WaitUntil("the blue light shows", () => siren!.BlueLight.IsActive, seconds: 1);
        pilot.CheckBetween(
            0.45f,
            0.55f,
            pilot.WaitUntil("they swap", () => siren!.RedLight.IsActive && !siren.BlueLight.IsActive)
        );

        DummyDriver? officer = null;
        pilot.WaitUntil(
            "an officer gets out",
            () =>
            {
                StayWanted();
                return (officer = FindOfficerGettingOut()) != null;
            },
            seconds: 90
        );
        pilot.CheckBetween(0, 22, Vector3.Distance(officer!.Transform.Position, pilot.Hero.Transform.Position));
        Watch(pilot, officer.Transform, "police-car");
    }

    /// <summary>
    /// At the lowest level a patrol on its way blinks red and blue on the minimap, on a disc as large as the hospital's.
    /// A bare sign a third that size, under the pale view cone, left a newcomer who was being hunted seeing no police.
    /// </summary>
    [Playtest]
    public static void APatrolOnItsWayBlinksOnTheMinimapAsPlainlyAsALandmark(Pilot pilot)
    {
        pilot.StartInCity(Places.SpirePlaza);
        pilot.CheckEqual(QualityLvls.Low, QualityManager.QualityLvl);
        pilot.Hero.Immortal = true;
        var map = MiniMap.Instance;
        var reach = map.MiniMapOrthographicSize - 13f;
        PoliceSiren? siren = null;
        pilot.WaitUntil(
            "a patrol with its siren comes within the minimap",
            () =>
            {
                StayWanted();
                siren = Stage
                    .FindAll<PoliceSiren>()
                    .Find(found =>
                        found.SirenAudioSource.IsPlaying
                        && Vector3.Distance(found.Transform.Position, pilot.HeroPlace) < reach - 20f
                    );
                return siren != null;
            },
            seconds: 60
        );

        var hospital = Stage.FindAll<MarkForMiniMap>().Single(mark => mark.SceneObject.Name == "Hospital");
        var seen = new HashSet<string>();
        for (var end = Clock.RealNow + 1f; Clock.RealNow < end; pilot.Frames())
            foreach (var mark in (SceneObject[])[siren!.RedMark, siren.BlueMark])
            {
                var icon = mark.Require<MarkForMiniMap>().IconView;
                if (!mark.IsActive || !icon.Enabled || icon.Tint.A < 0.99f)
                    continue;
                seen.Add(mark.Name);
                pilot.CheckEqual(
                    hospital.IconView.Transform.LocalScale,
                    icon.Transform.LocalScale,
                    $"{mark.Name}'s size"
                );
            }
        pilot.Shot("patrol-on-the-minimap");
        pilot.CheckEqual("Blue mark, Red mark", string.Join(", ", seen.Order()), "marks shown within a second");
    }

    [Playtest(SlowToo = true)]
    public static void APatrolFollowsADriverRoundCornersUntilHeStops(Pilot pilot)
    {
        const float OnHisTail = 40f;
        var car = pilot.StartBeside(VehicleList.Hammster, Crossroads);
        pilot.GetIn();
        pilot.Hero.Immortal = true;
        TrafficManager.Instance.MaxCountVehicles = 4;
        Crossing[] corners = [new(12, 6), new(10, 6), new(10, 4), new(12, 4)];
        var lap = Array.ConvertAll(corners, CityPlan.Grid.PositionOf);
        var followed = 0f;
        pilot.DriveAlong(
            [car.Transform.Position, .. lap, .. lap, .. lap],
            () =>
            {
                StayWanted();
                if (
                    Stage
                        .FindAll<Autopilot>()
                        .Exists(patrol =>
                            !patrol.DriverExit
                            && Vector3.Distance(patrol.Transform.Position, car.Transform.Position) < OnHisTail
                        )
                )
                    followed += Clock.Delta;
                return followed > 15f;
            },
            topSpeed: 16f
        );
        pilot.Shot("pursued");

        pilot.HoldUntil(Key.S, "he has stopped", () => car.Speed() < 2f);
        pilot.WaitUntil(
            "an officer gets out",
            () =>
            {
                StayWanted();
                return FindOfficerGettingOut() != null;
            },
            seconds: 60
        );
        pilot.Wait(1f);
        pilot.Shot("pulled-over");
    }

    [Playtest]
    public static void AHostileCarStandsUpAsARobotAndAttacks(Pilot pilot)
    {
        StandAt(pilot, CityTraffic.RobotHaunt);
        Transformer? robot = null;
        pilot.WaitUntil("a car transforms", () => (robot = Stage.Find<Transformer>()) != null, seconds: 90);
        pilot.Check(robot!.transformating);
        var status = robot.Require<HitEntity>();
        Watch(pilot, status.Transform, "enemy-transforming");

        pilot.WaitUntil("it stands", () => !robot.transformating && robot.robotModel.IsActive);
        pilot.WaitUntil("it hurts him", () => pilot.Hero.LastHitOwner == status, seconds: 20);
        pilot.Shot("enemy-robot");
    }

    [Playtest]
    public static void ATouringCarPassesItsWaypoints(Pilot pilot)
    {
        const float ReachedStop = 30f;
        var car = CarPlaytests.StartBesideDriver(pilot, VehicleList.Taxi);
        pilot.PlaceHero(new(Motoring.Straight.Offset(-9f, 0.2f, 30f)));
        // Farther apart than twice the distance at which a stop counts as reached, so that each needs a drive, and
        // near enough for the car to stay in the live part of the city.
        Transform[] stops =
        [
            .. new[] { 100f, 30f }.Select(ahead =>
                new SceneObject("Stop").At(Motoring.Straight.Offset(0, 0, ahead)).Transform
            ),
        ];
        var seat = car.VehiclePoints.TrafficDriverPosition;
        var tour = PoolManager.Instance.GetFromPool(
            TrafficManager.Instance.RacerAutopilotPrefab,
            seat.Position,
            seat.Rotation
        );
        tour.Transform.SetParent(car.Transform);
        tour.InitWaypointTour(stops, car.MainRigidbody);

        // It sets off for the nearer stop, which it has reached at once, and so on for the far one, and back.
        foreach (var stop in new[] { stops[0], stops[1] })
            pilot.WaitUntil(
                "it reaches a stop",
                () => Vector3.Distance(car.Transform.Position, stop.Position) < ReachedStop,
                seconds: 30f
            );
        pilot.Check(car.Transform.Forward.Z < 0f, "it has turned round for the way back");
    }

    /// <summary>Where patrols have set out westwards, away from the hero, in a lane of his street beside parked cars.</summary>
    private static readonly string[] WestOfTheHero = ["330", "358"];

    [Playtest(Cases = nameof(WestOfTheHero), SlowToo = true)]
    public static void APatrolThatSetsOutFacingAwayTurnsRoundAndComes(Pilot pilot, string east)
    {
        StandAt(pilot, new(CityPlan.Grid.PositionOf(new(12, 3))));
        var car = APatrolSetsOut(pilot);
        // As the traffic sends one out: in the lane, at its cruising speed.
        car.Transform.SetPose(new(float.Parse(east), CityPlan.RoadLevel + 0.5f, -683.2f), Rotation.AboutY(-90f));
        (car.Velocity, car.AngularVelocity) = (car.Transform.Forward * 25.6f, Vector3.Zero);
        TurnsRoundAndComes(pilot, car);
    }

    /// <summary>A turn-round of many small shunts to and fro is a car that does not know which way to go.</summary>
    private static void TurnsRoundAndComes(Pilot pilot, Body car)
    {
        var (shunts, lastSign) = (0, 1f);
        pilot.WaitUntil(
            "it has turned round and comes",
            () =>
            {
                StayWanted();
                var forwards = Vector3.Dot(car.Velocity, car.Transform.Forward);
                if (MathF.Abs(forwards) > 0.3f && MathF.Sign(forwards) != lastSign)
                    (shunts, lastSign) = (shunts + 1, MathF.Sign(forwards));
                var towards = (pilot.Hero.Transform.Position - car.Transform.Position).Flat.Normalised;
                return Vector3.Dot(car.Velocity, towards) > 3f;
            },
            seconds: 8
        );
        pilot.CheckBetween(0, 2, shunts);
    }

    /// <summary>The body of the first patrol that the police send out after him, his stars kept lit meanwhile.</summary>
    private static Body APatrolSetsOut(Pilot pilot)
    {
        Autopilot? patrol = null;
        pilot.WaitUntil(
            "a patrol sets out",
            () =>
            {
                StayWanted();
                return (patrol = Stage.FindAll<Autopilot>().Find(found => found is not TransformerAutopilot)) != null;
            },
            seconds: 40
        );
        return patrol!.GetInParent<Body>()!;
    }

    [Playtest(SlowToo = true)]
    public static void APatrolDrawsUpBesideAHeroOnFootRatherThanRunningHimDown(Pilot pilot)
    {
        var north = new Spot(Crossroads.Offset(-2f, 0f, 0f));
        StandAt(pilot, north);
        var car = APatrolSetsOut(pilot);
        // Down the street behind him at its cruising speed, as he runs on up it.
        car.Transform.SetPose(north.Offset(2f, 0.5f, -70f), north.Rotation);
        (car.Velocity, car.AngularVelocity) = (car.Transform.Forward * 25.6f, Vector3.Zero);
        pilot.PlaceHero(north);
        bool IsNear(float metres)
        {
            StayWanted();
            pilot.Check(pilot.Hero.IsActive, "he is still on his feet");
            return Vector3.Distance(car.Transform.Position, pilot.Hero.Transform.Position) < metres;
        }
        pilot.HoldUntil(Key.W, "the patrol is close behind him", () => IsNear(12f), seconds: 10f);
        pilot.Hold(Key.W, seconds: 2f);
        pilot.WaitUntil("it stands beside him", () => IsNear(10f) && car.Velocity.Length() < 1f, seconds: 8f);
        pilot.Check(pilot.Hero.IsActive, "he is still on his feet");
    }

    /// <summary>
    /// A patrol stands beside him with its crew's door against a wall, so that it cannot let them out and goes on with
    /// its chase. He takes it from the other side, pulling its driver out, and drives off in it with W: the chase had
    /// gone on after the car he drove, that is after itself, and held it to a standstill.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void APatrolTakenWithItsCrewPinnedInDrivesOffForHim(Pilot pilot)
    {
        StandAt(pilot, Crossroads);
        var body = APatrolSetsOut(pilot);
        var spot = new Spot(Crossroads.Offset(0f, 0f, 5f));
        body.Transform.SetPose(spot.Offset(0f, 0.5f, 0f), spot.Rotation);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        new SceneObject("Wall")
            .OnLayer(GameLayers.SimpleStaticObject)
            .At(spot.Offset(-1.6f, 1.5f, 0f))
            .Add(new BoxCollider { Size = new(0.3f, 3f, 6f) });
        pilot.PlaceHero(new(spot.Offset(2.2f, 0f, -0.5f), -90f));
        var interactions = PlayerInteractionsManager.Instance;
        pilot.WaitUntil("getting in is offered", () => interactions.GetInVehicleButton!.IsActive, seconds: 5);
        pilot.Check(!body.SceneObject.GetInChildren<Autopilot>()!.DriverExit, "the crew is still in");

        pilot.Press(Key.F);
        pilot.WaitUntil("he sits", () => interactions.sitInVehicle, seconds: 6);
        var from = body.Transform.Position;
        pilot.Hold(Key.W, 3f);
        pilot.Shot("driving-off-in-the-patrol");
        pilot.CheckBetween(10f, 60f, Vector3.Distance(from, body.Transform.Position), "metres that 3 s of W drove it");
    }

    [Playtest]
    public static void APatrolWhoseDriverIsShotGivesUpItsPlaceOnce(Pilot pilot)
    {
        StandAt(pilot, Crossroads);
        TrafficManager.Instance.MaxCountVehicles = 3;
        Autopilot? first = null;
        pilot.WaitUntil(
            "a patrol sets out",
            () =>
            {
                OneStar();
                return (first = WorkingPatrols().FirstOrDefault()) != null;
            },
            seconds: 40
        );
        var car = first!.GetInParent<Body>()!;
        car.GetInChildren<DriverStatus>()!.TakeHit(pilot.Hero, 500f);
        pilot.Check(first.DriverExit, "the patrol is over");

        // Past the police's pause the streets are cleared, as when he rides the metro, and the empty car goes too.
        for (var step = 0; step < 36; step++)
        {
            OneStar();
            pilot.Wait(0.25f);
        }
        TrafficManager.Instance.ClearTraffic();

        // One star allows one patrol: a slot given back twice would let a second one in.
        var most = 0;
        for (var step = 0; step < 120; step++)
        {
            OneStar();
            pilot.Wait(0.25f);
            most = Math.Max(most, WorkingPatrols().Count());
        }
        pilot.CheckEqual(1, most, "patrols out at once, once another has taken its place");

        static void OneStar()
        {
            var factions = FactionsManager.Instance;
            factions.ChangePlayerRelations(Faction.Police, -3f - factions.GetPlayerRelationsValue(Faction.Police));
        }
        static IEnumerable<Autopilot> WorkingPatrols() =>
            Stage.FindAll<Autopilot>().Where(patrol => patrol is not TransformerAutopilot && !patrol.DriverExit);
    }

    private static void StayWanted()
    {
        var factions = FactionsManager.Instance;
        if (factions.GetPlayerRelationsValue(Faction.Police) > -2.5f)
            factions.ChangePlayerRelations(Faction.Police, -1f);
    }

    private static DummyDriver? FindOfficerGettingOut() =>
        Stage.FindAll<DummyDriver>().Find(driver => driver.InitedStatusNPC?.Faction == Faction.Police);

    private static void StandAt(Pilot pilot, Spot spot)
    {
        TrafficPlay.StartAtFullDensity(pilot, spot);
        TrafficManager.Instance.MaxCountPedestrians = 0;
        pilot.Hero.Immortal = true;
    }

    private static void Watch(Pilot pilot, Transform subject, string shot)
    {
        pilot.Hero.Transform.LookAt(subject.Position with { Y = pilot.Hero.Transform.Position.Y });
        CameraManager.Instance.GetCurrentCameraMode().Reset();
        pilot.Wait(0.9f);
        pilot.Shot(shot);
    }
}
