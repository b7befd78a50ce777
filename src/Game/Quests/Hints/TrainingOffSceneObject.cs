namespace Game.Quests;

/// <summary>A hint about a control that may be showing already when the scene begins. Its object starts active.</summary>
public sealed class TrainingOffSceneObject : TrainingBase
{
    private const float FirstLookSeconds = 0.5f;

    protected override void OnStart()
    {
        TrainingManager.Instance?.InitOffSceneTraining(this);
        StartRoutine(ReportIfShowing());
    }

    private IEnumerator ReportIfShowing()
    {
        yield return Wait.RealSeconds(FirstLookSeconds);
        if (ObjectForActive.IsActive && ObjectForActive.TryGet<TrainingObjectTracker>(out var tracker))
            TrainingManager.Instance?.TrackedObjectActivated(tracker);
    }
}
