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
}
