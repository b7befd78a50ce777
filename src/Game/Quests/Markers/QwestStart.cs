namespace Game.Quests;

/// <summary>The trigger that starts an offered quest when the player walks into it.</summary>
public sealed class QwestStart : Component
{
    /// <summary>Seconds of game time for which a line that has come up in the log is read before a start lit under the hero takes him.</summary>
    public float ReadingTime = 1f;

    private float litAt;

    /// <summary>
    /// The start was lit under the hero, as a failed run's is when he stands in its light, or he stood in it while a
    /// timed quest held it back: either way he is in it when it can start, as if he had just walked in.
    /// </summary>
    private bool isLitUnderHim;

    public Qwest? Qwest { get; set; }

    protected override void OnEnable() => (litAt, isLitUnderHim) = (Clock.StepNow, false);

    protected override void OnTriggerEnter(Collider other) => TryStart(other);

    // A quest's opening hides the HUD, so the log first tells what lit the start or ended the run that held it back:
    // else the failure shows after the opening.
    protected override void OnTriggerStay(Collider other)
    {
        if (isLitUnderHim)
            TryStart(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasComponent<CharacterSensor>())
            isLitUnderHim = false;
    }

    private void TryStart(Collider other)
    {
        if (Qwest == null || !other.HasComponent<CharacterSensor>())
            return;

        // Met in the step that lit it, or the next; or in it already, under another quest's clock.
        var isHeldBack = GameEventManager.Instance.TimeQwestActive;
        isLitUnderHim |= isHeldBack || Clock.StepNow - litAt <= 1.5f * Clock.Step;
        if (isHeldBack)
            return;

        var log = InGameLogManager.Instance;
        if (isLitUnderHim && (log.IsTelling || Clock.Now < log.LastLineShownAt + ReadingTime))
            return;

        GameEventManager.Instance.StartQwest(Qwest);
        PoolManager.Instance.ReturnToPool(this);
    }
}
