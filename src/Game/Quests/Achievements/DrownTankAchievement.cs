/*
 * Completes by testing the vehicle's type, so classes derived from DrivableTank would count too.
 */
namespace Game.Quests;

/// <summary>Sink a tank.</summary>
public sealed class DrownTankAchievement : Achievement
{
    public override void VehicleDrawingEvent(DrivableVehicle vehicle)
    {
        if (vehicle is DrivableTank)
            AchievComplite();
    }
}
