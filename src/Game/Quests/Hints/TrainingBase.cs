namespace Game.Quests;

/// <summary>A hint about one control. It pauses the game until the player clicks, or presses Space or Enter.</summary>
public class TrainingBase : Component
{
    /// <summary>The key under which the hint is remembered as seen.</summary>
    public string TrainingName = "";

    [Required]
    public UiRect ObjectForActive = null!;
    public string ObjectDescription = "";

    /// <summary>The fraction by which the frame is larger than the control.</summary>
    public float AdditionalPointerScalling;

    private bool timeWasFreezed;

    public virtual string GetContinueMessage() => "Click anywhere or press Space or Enter to continue.";

    public virtual void StartTraining()
    {
        if (GameplayUtils.OnPause)
            return;

        GameplayUtils.PauseGame();
        timeWasFreezed = true;
    }

    public virtual void EndTraining()
    {
        if (timeWasFreezed)
            GameplayUtils.ResumeGame();
        timeWasFreezed = false;
        TrainingManager.Instance?.TrainingEnd();
    }

    public virtual void ClickOnPanel() => EndTraining();

    /// <summary>Takes the hint off the screen unlearnt, and lets the game go on if it held it.</summary>
    public virtual void PutAway()
    {
        if (timeWasFreezed)
            GameplayUtils.ResumeGame();
        timeWasFreezed = false;
    }
}
