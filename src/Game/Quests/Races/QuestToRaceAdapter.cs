/*
 * Puts a yes-or-no question between a quest and its race. InitQuest waits a moment and shows the
 * offer: yes starts the race by its number, while no cancels the quest at once and resets that
 * after delayTime seconds. Both waits run as routines on this component.
 */
namespace Game.Quests;

/// <summary>Asks before a race starts; a refused race comes back on the map a little later.</summary>
[Order(-100)]
public sealed class QuestToRaceAdapter : Component
{
    private const float SecondsBeforeQuestion = 0.1f;
    private static QuestToRaceAdapter? instance;

    public string displayText = "Are you sure you want to start the race?";

    /// <summary>Seconds.</summary>
    public int delayTime = 10;

    public static QuestToRaceAdapter Instance =>
        instance.Alive ?? throw new InvalidOperationException("QuestToRaceAdapter is not initialized");

    /// <summary>
    /// Returns before the question is shown; the answer comes later through the two callbacks, so
    /// the caller learns nothing of it here.
    /// </summary>
    public void InitQuest(int raceNumber, Qwest qwest) => StartRoutine(StartUniversalYesNoPanel(raceNumber, qwest));

    protected override void OnCreate() => instance = this;

    private static IEnumerator Timer(int sec, Qwest qwest)
    {
        GameEventManager.Instance.QwestCancel(qwest);
        yield return Wait.Seconds(sec);
        GameEventManager.Instance.ResetQwestCancel(qwest);
    }

    private IEnumerator StartUniversalYesNoPanel(int raceNumber, Qwest qwest)
    {
        yield return Wait.Seconds(SecondsBeforeQuestion);
        UniversalYesNoPanel.Instance.DisplayOffer(
            null,
            displayText,
            () => RaceManager.Instance.InitRace(raceNumber),
            () => StartRoutine(Timer(delayTime, qwest)),
            false
        );
    }
}
