/*
 * Places a foot point at the door, then waits for ClosedRoom to report a current room, which moves
 * the arena tutorial on and advances the quest.
 */
namespace Game.Quests;

/// <summary>Enter the arena. The point only shows where its door is.</summary>
public sealed class EnterArenaTask : DestinationTask
{
    public Vector3 HighlightPoint;
    public float AdditionalPointRadius;

    public override void TaskStart()
    {
        base.TaskStart();
        PlaceFootPoint(HighlightPoint, AdditionalPointRadius);
        ClosedRoom.OnChangeCurrent += ClosedRoomHandler;
    }

    public override void Finished()
    {
        base.Finished();
        StopListening();
    }

    public override void StopListening() => ClosedRoom.OnChangeCurrent -= ClosedRoomHandler;

    private void ClosedRoomHandler(ClosedRoom? room)
    {
        // A null room leaves the subscription in place, so a later room can still complete the
        // task.
        if (room == null)
            return;

        StopListening();
        ArenaTutorial.State = ArenaTutorial.TutorialState.ClickTutorial;
        Advance();
    }
}
