namespace Game.City;

/// <summary>The door of a closed room; it does not open by itself for someone who is inside.</summary>
public sealed class RoomAnimatableDoor : DoorOpenerAnimatablePlayer
{
    [Required]
    public ClosedRoom m_closedRoom = null!;

    public override bool CanOpen => base.CanOpen && m_closedRoom.CanEnter;

    protected override void EnterHandler()
    {
        base.EnterHandler();
        m_closedRoom.Enter();
    }

    protected override void ExitHandler()
    {
        base.ExitHandler();
        m_closedRoom.Exit();
    }
}
