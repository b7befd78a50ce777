/*
 * Copies ResultState into the task's State, while ToPoBase adds the shared texts and timer.
 */
namespace Game.Quests;

/// <summary>Authors an <see cref="ArenaTutorialTask"/>.</summary>
public sealed class ArenaTutorialTaskNode : TaskNode
{
    public ArenaTutorial.TutorialState ResultState;

    public override BaseTask ToPo() => ToPoBase(new ArenaTutorialTask { State = ResultState });
}
