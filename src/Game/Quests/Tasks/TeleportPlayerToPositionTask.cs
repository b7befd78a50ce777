/*
 * Teleports the player on start and advances if that succeeds.
 */
namespace Game.Quests;

/// <summary>Moves the player somewhere, and passes at once.</summary>
public sealed class TeleportPlayerToPositionTask : BaseTask
{
    public Vector3 targetPosition;
    public Quaternion targetRotarion = Quaternion.Identity;

    public override void TaskStart()
    {
        base.TaskStart();
        var interactions = PlayerInteractionsManager.Instance;
        // Without a manager, or when the teleport reports failure, the task stays current and does
        // not try again.
        if (interactions != null && interactions.TeleportPlayerToPosition(targetPosition, targetRotarion))
            Advance();
    }
}
