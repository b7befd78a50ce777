/*
 * Shoots the robot game's cars, then its flyers, then its bike on one contact sheet, five to a
 * row, each a simple model on wheels.
 */
using Content.RobotGame;

namespace Playtest.Gallery;

public static class FleetSheets
{
    [Sheet]
    public static void RobotVehicles(Pilot pilot) =>
        pilot.ContactSheet(
            "robot-fleet",
            () =>
                RobotFleet
                    .Cars.Concat(RobotFleet.Flyers)
                    .Append(RobotFleet.Bike)
                    .Select(model => model.OnWheels(model.Simple())),
            columns: 5,
            spacing: new(7f, 7.5f)
        );
}
