/*
 * Starts for a player who is already driving, places a vehicle point and advances once a matching
 * vehicle reaches it. Getting out or dying falls back instead.
 */
namespace Game.Quests;

/// <summary>Drive the right vehicle to a point; getting out or dying goes back a task.</summary>
public sealed class DriveToPointTask : DestinationTask
{
    public Vector3 PointPosition;
    public VehicleList SpecificVehicleName;
    public float PointRadius;
    public VehicleType VehicleType;

    public override void TaskStart()
    {
        // Checked before the base start, so a player on foot falls back without a point being
        // placed.
        if (!PlayerInteractionsManager.Instance.IsDrivingAVehicle())
        {
            FallBack();
            return;
        }

        base.TaskStart();
        PlaceVehiclePoint(PointPosition, PointRadius);
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle)
    {
        // A wrong vehicle at the point changes nothing, and the task goes on waiting.
        if (task == this && vehicle.Matches(SpecificVehicleName, VehicleType))
            Advance();
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => FallBack();

    public override void PlayerDeadEvent(SuicideAchievment.DethType i = SuicideAchievment.DethType.None) => FallBack();
}
