namespace Playtest.Vehicles;

/// <summary>The driver's door, as he takes a car and leaves it.</summary>
public static class CarDoorPlaytests
{
    private static IEnumerable<string> Cars => ["parked", "with its driver"];

    /// <summary>
    /// He takes a car and holds W at once, as a newcomer does: the door that he climbs in at is shut before the car has
    /// rolled half a metre, whether he first hauls its driver out or not, however long the frames. It hung wide open
    /// for a second of driving, timed for the longer climb behind a driver hauled out. Getting out, it opens for him,
    /// and is shut again once he stands beside the car.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Cars))]
    public static void TheDoorIsShutAsHeDrivesOffAndOpensToLetHimOut(Pilot pilot, string car)
    {
        var taxi =
            car == "parked"
                ? pilot.StartBeside(VehicleList.Taxi)
                : CarPlaytests.StartBesideDriver(pilot, VehicleList.Taxi);
        pilot.Hero.Immortal = true;
        var interactions = PlayerInteractionsManager.Instance;
        pilot.WaitUntil("getting in is offered", () => interactions.GetInVehicleButton!.IsActive, seconds: 7);
        pilot.Press(Key.F);
        pilot.WaitUntil("he is at the door", () => interactions.inVehicle);
        pilot.CheckEqual(car != "parked", interactions.PullsOutTheDriver, "whether he hauls a driver out");

        var door = ((CarSpecific)taxi.controller!.VehicleSpecific!).CarAnimator!.Transform.Find(VehicleModel.LeftDoor)!;
        var (start, widest) = (taxi.Transform.Position, 0f);
        pilot.Down(Key.W);
        pilot.WaitUntil(
            "the car has rolled half a metre",
            () =>
            {
                widest = MathF.Max(widest, Opening(door));
                return Vector3.Distance(start, taxi.Transform.Position) > 0.5f;
            },
            seconds: 8f
        );
        pilot.Up(Key.W);
        pilot.Check(widest > 45f, $"the door opened for him, by {widest:F0}°");
        pilot.CheckBetween(0f, 1f, Opening(door), "degrees that the door stands open as the car rolls away");

        pilot.WaitUntil("the car has stopped", () => MathF.Abs(taxi.Speed()) < 1f, seconds: 8f);
        pilot.WaitUntilGetOutIsOffered();
        widest = 0f;
        pilot.Press(Key.F);
        pilot.WaitUntil("he stands beside the car", () =>
        {
            widest = MathF.Max(widest, Opening(door));
            return !interactions.inVehicle && pilot.Hero.IsRunning && pilot.Hero.Transform.Parent == null;
        });
        pilot.Check(widest > 45f, $"the door opened to let him out, by {widest:F0}°");
        pilot.WaitUntil("the door is shut", () => !door.SceneObject.IsActive || Opening(door) < 1f, seconds: 1f);
    }

    private static float Opening(Transform door) => MathF.Abs(Scalar.DeltaAngle(0f, door.LocalAngles.Y));
}
