/*
 * Copies the vehicle conditions and a point into a DriveToPointTask; LeaveACarAtPointTaskNode
 * inherits the fields but builds its own task from them.
 */
namespace Game.Quests;

/// <summary>Authors a <see cref="DriveToPointTask"/>.</summary>
public class DriveToPointTaskNode : TaskNode
{
    /// <summary>
    /// When unset, the node's own position is used.
    /// </summary>
    public Transform? PointPosition;
    public VehicleList VehicleName;
    public float PointRadius = 2f;
    public VehicleType VehicleType = VehicleType.Any;

    public override BaseTask ToPo() =>
        ToPoBase(
            new DriveToPointTask
            {
                SpecificVehicleName = VehicleName,
                VehicleType = VehicleType,
                PointRadius = PointRadius,
                PointPosition = PositionOf(PointPosition),
            }
        );
}
