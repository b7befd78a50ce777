namespace Game.City;

/// <summary>An animated door. Its clips set the two flags while it stands fully open or fully shut.</summary>
public class DoorAnimator : Component
{
    private const string OpenParameter = "Open";
    private const string CloseParameter = "Close";

    public bool m_IsFullOpen;
    public bool m_IsFullClose;

    private Animator? animator;

    public event Action? OnDoorOpen;
    public event Action? OnDoorClose;

    public enum DoorState
    {
        Opening,
        FullOpen,
        Closing,
        FullClose,
        Stopped,
    }

    public DoorState State { get; private set; } = DoorState.Stopped;
    public bool IsFullOpen => m_IsFullOpen;
    public bool IsFullClose => m_IsFullClose;
    public virtual bool CanOpen => State != DoorState.FullOpen;
    public virtual bool CanClose => State != DoorState.FullClose;

    private Animator MyAnimator => animator ??= Require<Animator>();

    public void Open()
    {
        if (CanOpen)
            OpenDoor();
    }

    public void Close()
    {
        if (CanClose)
            CloseDoor();
    }

    public virtual void OpenDoor()
    {
        MyAnimator.Enabled = true;
        MyAnimator.SetBool(OpenParameter, true);
        MyAnimator.SetBool(CloseParameter, false);
        State = m_IsFullOpen ? DoorState.FullOpen : DoorState.Opening;
    }

    public virtual void CloseDoor()
    {
        MyAnimator.SetBool(OpenParameter, false);
        MyAnimator.SetBool(CloseParameter, true);
        State = m_IsFullClose ? DoorState.FullClose : DoorState.Closing;
    }

    /// <summary>
    /// A pause asked for during a frame leaves that frame its time, in which the clip may still bring the door fully open;
    /// the door tells so only once play goes on. The arena's door begins a cutscene then, whose panel would take the pause
    /// menu's place and leave the game paused under it for good.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (GameplayUtils.OnPause)
            return;

        if (m_IsFullOpen && State != DoorState.FullOpen)
        {
            State = DoorState.FullOpen;
            MyAnimator.SetBool(OpenParameter, false);
            OnDoorOpen?.Invoke();
        }
        if (m_IsFullClose && State != DoorState.FullClose)
        {
            State = DoorState.FullClose;
            MyAnimator.SetBool(CloseParameter, false);
            OnDoorClose?.Invoke();
        }
    }
}
