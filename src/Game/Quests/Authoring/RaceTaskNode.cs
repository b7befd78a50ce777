/*
 * Copies raceNumber into a RaceTask, while ToPoBase adds the shared fields.
 */
namespace Game.Quests;

/// <summary>Authors a <see cref="RaceTask"/>.</summary>
public sealed class RaceTaskNode : TaskNode
{
    public int raceNumber;

    public override BaseTask ToPo() => ToPoBase(new RaceTask { RaceNumber = raceNumber });
}
