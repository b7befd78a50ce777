/*
 * Copies the weapon, victim count and mark settings into a MassacreTask, while ToPoBase adds the
 * shared fields.
 */
namespace Game.Quests;

/// <summary>Authors a <see cref="MassacreTask"/>.</summary>
public sealed class MassacreTaskNode : TaskNode
{
    public int WeaponItemID;
    /// <summary>
    /// A node left at its defaults asks for 50 victims and passes on 5 marks.
    /// </summary>
    public int RequiredVictimsCount = 50;
    public int MarksCount = 5;
    public string MarksTypeNPC = "Kill";

    public override BaseTask ToPo() =>
        ToPoBase(
            new MassacreTask
            {
                WeaponItemID = WeaponItemID,
                RequiredVictimsCount = RequiredVictimsCount,
                MarksCount = MarksCount,
                MarksTypeNPC = MarksTypeNPC,
            }
        );
}
