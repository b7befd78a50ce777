/*
 * Reuses the inherited driving fields and adds a dialog and a range.
 */
namespace Game.Quests;

/// <summary>Authors a <see cref="LeaveACarAtPointTask"/>.</summary>
public sealed class LeaveACarAtPointTaskNode : DriveToPointTaskNode
{
    public string AtPointDialog = "";
    public float LeaveRange = 10f;

    /// <summary>
    /// The base method would create a plain DriveToPointTask, so the inherited fields are copied
    /// again here; a field added there needs copying here too.
    /// </summary>
    public override BaseTask ToPo() =>
        ToPoBase(
            new LeaveACarAtPointTask
            {
                SpecificVehicleName = VehicleName,
                VehicleType = VehicleType,
                PointRadius = PointRadius,
                PointPosition = PositionOf(PointPosition),
                Range = LeaveRange,
                AtPointDialog = AtPointDialog,
            }
        );
}
