namespace Playtest.Vehicles;

/// <summary>Which car the get-in button offers when more than one is near him, and that F then takes him to it.</summary>
public static class GetInOfferPlaytests
{
    /// <summary>
    /// A step from the front wing of a parked car, with a rival's car, which nobody may take, parked nearer still on his
    /// other side and met first: the button offers the parked car and F takes him to it. When that car too can no longer
    /// be taken, the button goes.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheButtonOffersTheNearestCarThatCanBeTakenAndGoesWhenNoneCan(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.MamasCar);
        var interactions = PlayerInteractionsManager.Instance;
        var size = VehicleTemplates.ModelOf(VehicleList.MamasCar).Size;
        var wing = car.Transform.ToWorldPoint(new(-size.X / 2 - 0.8f, 0.05f, size.Z / 2 - 0.4f));
        var rival = Motoring.Park(VehicleList.Jeep, new(wing + Vector3.Left * 2.2f));
        rival.SceneObject.Tag = "Racer";

        // By the rival.s front corner, out of the parked car's reach, then over to the wing.
        pilot.PlaceHero(new(wing + Vector3.Left * 3.9f + Vector3.Forward * 3f, 90f));
        pilot.Wait(0.6f);
        pilot.Check(!interactions.GetInVehicleButton!.IsActive, "no button by the rival's car");
        pilot.PlaceHero(new(wing, 90f));
        pilot.WaitUntil("getting in is offered", () => interactions.GetInVehicleButton!.IsActive, seconds: 2);
        pilot.Press(Key.F);
        pilot.WaitUntil("F takes him to the parked car", () => interactions.inVehicle, seconds: 10);
        pilot.CheckEqual(car, interactions.LastDrivableVehicle);
        pilot.GetOut();

        // Past the wait after getting out, the button stands for the parked car again; then that is a rival's too.
        pilot.PlaceHero(new(wing, 90f));
        pilot.WaitUntil("getting in is offered again", () => interactions.GetInVehicleButton!.IsActive, seconds: 8);
        car.SceneObject.Tag = "Racer";
        pilot.WaitUntil("the button goes", () => !interactions.GetInVehicleButton!.IsActive, seconds: 1);
    }

    /// <summary>
    /// A car that a crash has left on its roof can never drive off, so the button is not offered beside it and F takes
    /// him nowhere; once it stands on its wheels again, it is offered.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ACarOnItsRoofIsNotOffered(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        var interactions = PlayerInteractionsManager.Instance;
        var standing = car.Transform.Rotation;
        pilot.WaitUntil("getting in is offered", () => interactions.GetInVehicleButton!.IsActive, seconds: 2);

        car.Transform.SetPose(car.Transform.Position + Vector3.Up * 1.2f, standing * Rotation.AboutZ(180f));
        pilot.Wait(2f);
        pilot.Check(car.Transform.Up.Y < -0.9f, "it lies on its roof");
        pilot.Check(!interactions.GetInVehicleButton!.IsActive, "no button beside a car on its roof");
        pilot.Press(Key.F);
        pilot.Wait(1f);
        pilot.Check(!pilot.Hero.MoveToCar && !interactions.inVehicle, "F takes him nowhere");

        car.Transform.SetPose(car.Transform.Position + Vector3.Up * 0.5f, standing);
        pilot.WaitUntil("on its wheels, it is offered", () => interactions.GetInVehicleButton!.IsActive, seconds: 3);
    }

    /// <summary>
    /// F pressed beside a taxi just as its driver pulls away: he runs after it, and once it is 15 m off he gives up and
    /// stands, free to go where he likes. A newcomer took that run for the game not answering.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void HeGivesUpOnACarThatDrivesOffOnceItIsOutOfReach(Pilot pilot)
    {
        var lane = CityPlan.Grid.Along(new(7, 5), new(7, 6), 0.25f, right: StreetGrid.Spacer + 1.5f);
        pilot.StartInEmptyStreets(new(lane.Offset(-2.4f, 0f, -0.5f), lane.Heading));
        var taxi = WithADriverUpTheLane(lane);
        var interactions = PlayerInteractionsManager.Instance;
        pilot.WaitUntil("it pulls away", () => taxi.Speed() > 15f, seconds: 3);
        pilot.Check(interactions.GetInVehicleButton!.IsActive, "getting in is offered");
        pilot.Down(Key.F);
        pilot.Frames();
        pilot.Up(Key.F);
        pilot.Frames();
        pilot.Check(pilot.Hero.MoveToCar, "he sets off after it");

        pilot.WaitUntil("he gives up", () => !pilot.Hero.MoveToCar && !interactions.inVehicle, seconds: 8);
        var apart = Vector3.Distance(pilot.Hero.Transform.Position, taxi.Transform.Position);
        pilot.CheckBetween(15f, 18f, apart, "metres between him and the taxi as he gives up");
        pilot.Wait(0.5f);
        pilot.CheckBetween(0f, 0.3f, pilot.Hero.rigidbody.Velocity.Length(), "metres a second that he runs on");
        var standing = pilot.Hero.Transform.Position;
        pilot.Hold(Key.D, 1f);
        pilot.Check(Vector3.Distance(standing, pilot.Hero.Transform.Position) > 0.5f, "he walks where he is told");
    }

    /// <summary>A taxi parked at the start of a lane, with a driver who sets off up it within a second.</summary>
    private static DrivableVehicle WithADriverUpTheLane(Spot lane)
    {
        var taxi = Motoring.Park(VehicleList.Taxi, lane);
        var (from, to) = (Point(lane.Offset(-1.5f, 0f, 0f)), Point(lane.Offset(-1.5f, 0f, 400f)));
        (from.RoadLinks, to.RoadLinks) = ([new() { Link = to }], [new() { Link = from }]);
        var template = VehicleTemplates.Of(VehicleList.Taxi).Require<DrivableVehicle>();
        var pool = PoolManager.Instance;
        var dummy = pool.GetFromPool(
            TrafficManager.Instance.VehicleDriversWeight.GetVehicleDriver(template),
            taxi.Transform.Position,
            taxi.Transform.Rotation
        );
        dummy.Transform.SetParent(taxi.Transform);
        dummy.InitDriver(taxi);
        var driver = pool.GetFromPool(DriverTemplates.Civilian);
        driver.Transform.SetParent(taxi.Transform);
        driver.Init(taxi.MainRigidbody, taxi.VehiclePoints.TrafficDriverPosition, from, to, line: 1);
        return taxi;
    }

    private static RoadPoint Point(Vector3 place) => new() { Point = place, LineCount = 1 };
}
