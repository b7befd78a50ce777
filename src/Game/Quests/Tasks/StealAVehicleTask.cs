/*
 * Marks vehicles that fit the wanted model and type, and advances when the player gets into one.
 * The same CheckCondition serves the marks and the event, so a marked vehicle is one that counts.
 * Getting into another kind changes nothing.
 */
namespace Game.Quests;

/// <summary>Get into a vehicle of the right kind; the nearest are marked.</summary>
public sealed class StealAVehicleTask : BaseTask
{
    public VehicleList SpecificVehicleName;
    public VehicleType VehicleType;
    public int countVisualMarks;
    public string markVisualType = "Enter";

    private readonly TargetSearch search = new();

    public bool CheckCondition(DrivableVehicle vehicle) => vehicle.Matches(SpecificVehicleName, VehicleType);

    public override void TaskStart()
    {
        search.Mark<DrivableVehicle>(this, CheckCondition, countVisualMarks, markVisualType);
        base.TaskStart();
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (CheckCondition(vehicle))
            Advance();
    }

    public override void Finished()
    {
        search.End();
        base.Finished();
    }
}
