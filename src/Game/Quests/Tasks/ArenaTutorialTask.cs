/*
 * Advances its quest when the tutorial's static event reports the awaited state, listening from
 * TaskStart until StopListening.
 */
namespace Game.Quests;

/// <summary>Waits for the arena tutorial to reach a state.</summary>
public sealed class ArenaTutorialTask : BaseTask
{
    public ArenaTutorial.TutorialState State;

    public override void TaskStart() => ArenaTutorial.OnChangeState += TutorialStateHandler;

    public override void Finished()
    {
        // Unsubscribing first keeps the reset to None below from reaching this task's own handler
        // and advancing the quest again.
        StopListening();
        if (ArenaTutorial.State != State)
            ArenaTutorial.State = ArenaTutorial.TutorialState.None;
        base.Finished();
    }

    public override void StopListening() => ArenaTutorial.OnChangeState -= TutorialStateHandler;

    private void TutorialStateHandler(ArenaTutorial.TutorialState state)
    {
        if (state == State)
            Advance();
    }
}
