/*
 * Reports its position, type and related task as a game event when taken.
 */
namespace Game.City;

/// <summary>An item that a quest task asks for.</summary>
public sealed class QuestPickUp : PickUp
{
    public const float QuestItemSpawnY = 1f;

    public QwestPickupType type;
    public BaseTask? RelatedTask;

    public override void DeInit()
    {
        RelatedTask = null;
        base.DeInit();
    }

    public override void TakePickUp()
    {
        Announce(MessageType.QuestItem, type.ToString());
        // Sent before the base call gives the object back, while RelatedTask is still set; DeInit
        // clears it.
        GameEventManager.Instance.Event.PickedQwestItemEvent(Transform.Position, type, RelatedTask);
        base.TakePickUp();
    }
}
