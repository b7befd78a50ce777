/*
 * Copies the wanted vehicle and the mark settings into a StealAVehicleTask, while ToPoBase adds
 * the shared fields.
 */
namespace Game.Quests;

/// <summary>Authors a <see cref="StealAVehicleTask"/>.</summary>
public sealed class StealAVehicleTaskNode : TaskNode
{
    public VehicleList VehicleName;
    public VehicleType VehicleType = VehicleType.Any;
    /// <summary>
    /// Stays 0 unless authored, and is passed on as countVisualMarks.
    /// </summary>
    public int MarksCount;
    public string MarksType = "Enter";

    public override BaseTask ToPo() =>
        ToPoBase(
            new StealAVehicleTask
            {
                VehicleType = VehicleType,
                SpecificVehicleName = VehicleName,
                countVisualMarks = MarksCount,
                markVisualType = MarksType,
            }
        );
}
