namespace Game.Quests;

/// <summary>The trigger that starts an offered quest when the player walks into it.</summary>
public sealed class QwestStart : Component
{
    /// <summary>Seconds of game time for which a line that has come up in the log is read before a start lit under the hero takes him.</summary>
    public float ReadingTime = 1f;

    private float litAt;

    /// <summary>The start was lit under the hero, as a failed run's is when he stands in its light.</summary>
    private bool isLitUnderHim;

    public Qwest? Qwest { get; set; }

    protected override void OnEnable() => (litAt, isLitUnderHim) = (Clock.StepNow, false);

    protected override void OnTriggerEnter(Collider other) => TryStart(other);

    // A quest's opening hides the HUD, so the log first tells what lit the start: else the failure shows after the opening.
    protected override void OnTriggerStay(Collider other)
    {
        if (isLitUnderHim)
            TryStart(other);
    }

    private void TryStart(Collider other)
    {
        if (Qwest == null || GameEventManager.Instance.TimeQwestActive || !other.HasComponent<CharacterSensor>())
            return;

        // Met in the step that lit it, or the next.
        isLitUnderHim |= Clock.StepNow - litAt <= 1.5f * Clock.Step;
        var log = InGameLogManager.Instance;
        if (isLitUnderHim && (log.IsTelling || Clock.Now < log.LastLineShownAt + ReadingTime))
            return;

        GameEventManager.Instance.StartQwest(Qwest);
        PoolManager.Instance.ReturnToPool(this);
    }
}
