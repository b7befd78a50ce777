/*
 * Turns clicks on a filled row into quest actions: one marks its quest while task selection is
 * available, the other stops the quest's countdown, if it is running, and then fails it.
 */
namespace Game.Quests;

/// <summary>One row of the quest list.</summary>
public sealed class QwestUIRecord : Component
{
    public Qwest? Qwest { get; set; }

    public void RecordClick()
    {
        if (Qwest == null || !GameEventManager.Instance.TaskSelectionAvailable)
            return;

        GameEventManager.Instance.MarkedQwest = Qwest;
        GameEventManager.Instance.RefreshQwestArrow();
    }

    public void CancelQwest()
    {
        if (Qwest == null)
            return;

        QwestTimerManager.Instance.QwestCanceled(Qwest);
        GameEventManager.Instance.QwestFailed(Qwest);
    }
}
