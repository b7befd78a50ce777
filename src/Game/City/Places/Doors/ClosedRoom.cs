/*
 * Tracks through one static reference which room is occupied: Enter makes a room current and Exit
 * clears it, each then running that room's own event and its overridable hook.
 */
namespace Game.City;

/// <summary>A room that the player can be in; he is in one at most.</summary>
public class ClosedRoom : Component
{
    public Action? m_OnEnterEvent;
    public Action? m_OnExitEvent;

    public static event Action<ClosedRoom?>? OnChangeCurrent;

    public static ClosedRoom? Current
    {
        get => field.Alive;
        private set
        {
            if (field == value)
                return;
            field = value;
            OnChangeCurrent?.Invoke(value);
        }
    }

    public virtual bool CanEnter => Current != this;

    public void Enter()
    {
        if (!CanEnter)
            return;

        // The old room leaves first, so a move from room A to B raises OnChangeCurrent twice, with
        // null and then with B.
        Current?.Exit();
        Current = this;
        m_OnEnterEvent?.Invoke();
        EnterFunction();
    }

    public void Exit()
    {
        if (Current == this)
            Current = null;
        m_OnExitEvent?.Invoke();
        ExitFunction();
    }

    protected virtual void EnterFunction() { }

    protected virtual void ExitFunction() { }
}
