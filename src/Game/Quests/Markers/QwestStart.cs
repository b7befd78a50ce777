namespace Game.Quests;

/// <summary>The trigger that starts an offered quest when the player walks into it.</summary>
public sealed class QwestStart : Component
{
    /// <summary>Metres that he may have moved since it was lit and still be taken to have stood in it.</summary>
    private const float StoodWithin = 0.5f;

    /// <summary>Seconds of game time for which a line that has come up in the log is read before a start lit under the hero takes him.</summary>
    public float ReadingTime = 1f;

    /// <summary>Said in the log when he steps in while another quest's clock holds it back; empty says nothing.</summary>
    public string HeldBackNote = "";

    private float litAt;

    /// <summary>He was in it when it was lit, and it does not take him so: it waits until he has stepped out.</summary>
    private bool waitsForHimToLeave;
    private Vector3? declinedAt;

    /// <summary>
    /// Waiting while the start was lit under the hero, as a failed run's is when he stands in its light, or while he stood
    /// in it as a timed quest held it back: either way he is in it when it can start, as if he had just walked in.
    /// </summary>
    private readonly HeroInTrigger hero;

    public QwestStart() => hero = new(TryStart);

    public Qwest? Qwest { get; set; }

    protected override void OnEnable() =>
        (litAt, hero.IsWaiting, waitsForHimToLeave, declinedAt) = (Clock.StepNow, false, false, null);

    /// <summary>
    /// Lit again after he turned its quest down, with him at this place: if he is still there, in its light, it does not
    /// take him as he stands, since he would be asked again before he could walk away. It waits for him to step back in.
    /// </summary>
    public void ComesBackWhereHeSaidNo(Vector3 heroPlace) => declinedAt = heroPlace;

    protected override void OnTriggerEnter(Collider other) => hero.Entered(other);

    // A quest's opening hides the HUD, so the log first tells what lit the start or ended the run that held it back:
    // else the failure shows after the opening.
    protected override void OnTriggerStay(Collider other) => hero.Stayed(other);

    protected override void OnTriggerExit(Collider other)
    {
        hero.Left(other);
        if (HeroInTrigger.IsHero(other))
            waitsForHimToLeave = false;
    }

    private void TryStart()
    {
        if (Qwest == null || waitsForHimToLeave)
            return;

        // Met in the step that lit it, or the next; or in it already, under another quest's clock.
        var isLitUnderHim = Clock.StepNow - litAt <= 1.5f * Clock.Step;
        if (isLitUnderHim && declinedAt is { } place && StoodStill(place))
        {
            waitsForHimToLeave = true;
            return;
        }

        var isHeldBack = GameEventManager.Instance.TimeQwestActive;
        // Once as he steps in: then it waits, and is asked again in every step that he stays.
        if (isHeldBack && !hero.IsWaiting && HeldBackNote.Length > 0)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Refused, HeldBackNote);
        hero.IsWaiting |= isHeldBack || isLitUnderHim;
        if (isHeldBack)
            return;

        var log = InGameLogManager.Instance;
        if (hero.IsWaiting && (log.IsTelling || Clock.Now < log.LastLineShownAt + ReadingTime))
            return;

        GameEventManager.Instance.StartQwest(Qwest);
        PoolManager.Instance.ReturnToPool(this);
    }

    private static bool StoodStill(Vector3 place) =>
        Vector3.Distance(PlayerInteractionsManager.Instance.GetPlayerPosition(), place) < StoodWithin;
}
