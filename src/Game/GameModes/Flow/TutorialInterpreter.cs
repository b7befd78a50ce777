namespace Game.GameModes;

/// <summary>Moves the arena tutorial on to the fight, and opens its dialog a little later.</summary>
public sealed class TutorialInterpreter : RuleInterpreter
{
    /// <summary>Seconds before the dialog.</summary>
    public float m_DeferredCall = 2f;

    [Required]
    public Dialog m_TutorialDialog = null!;

    private bool isDialogPending;

    public override void RuleBegin()
    {
        if (!isDialogPending)
        {
            isDialogPending = true;
            DialogManager.Instance.StartRoutine(ShowDialogSoon());
        }
        ArenaTutorial.State = ArenaTutorial.TutorialState.WinArena;
    }

    public override void RuleRestart() => RuleBegin();

    public override void RuleEnd() => isDialogPending = false;

    private IEnumerator ShowDialogSoon()
    {
        if (m_DeferredCall > 0f)
            yield return Wait.Seconds(m_DeferredCall);

        // The overlay opens the HUD as it ends, which would hide the dialog and leave the game frozen.
        while (Stage.Find<WaitingPanelController>() is { IsActivate: true })
            yield return null;

        if (isDialogPending)
            DialogManager.Instance.StartDialog(m_TutorialDialog);
        isDialogPending = false;
    }
}
