namespace Game.Quests;

/// <summary>The settings switch of the hints; switching them on brings them all back.</summary>
public sealed class TrainingToggle : Component
{
    public Toggle? toggle;

    public void ToggleAction(bool isChecked)
    {
        BaseProfile.SkipTraining = !isChecked;
        if (isChecked)
            TrainingManager.ClearCompletedTrainingsInfo();
        if (TrainingManager.Instance is not { } manager)
            return;

        manager.SetTrainingStatus(isChecked);
        TrainingManager.ClearLocalCompletedTrainingsInfo();
    }

    protected override void OnEnable()
    {
        toggle ??= Require<Toggle>();
        toggle.SetSilently(!BaseProfile.SkipTraining);
    }
}
