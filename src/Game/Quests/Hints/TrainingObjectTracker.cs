namespace Game.Quests;

/// <summary>Tells the hint manager when a watched control appears or is destroyed.</summary>
public sealed class TrainingObjectTracker : Component
{
    protected override void OnEnable() => TrainingManager.Instance?.TrackedObjectActivated(this);

    protected override void OnDestroy() => TrainingManager.Instance?.TrackedObjectDestroyed(this);
}
