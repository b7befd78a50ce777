/*
 * Ties the door to two cutscenes: its report of being fully open starts the entry one, and
 * PlayerExit starts the other, with EnterHandler or ExitHandler passed for both callbacks.
 */
namespace Game.City;

/// <summary>A door that walks the player in, and out again, with cutscenes.</summary>
public class DoorOpenerAnimatablePlayer : DoorOpenerOnlyPlayer
{
    public CutsceneManager? m_EnterCutsceneManager;
    public CutsceneManager? m_ExitCutsceneManager;
    public Action? OnEnterEvent;
    public Action? OnExitEvent;

    public virtual bool CanEnterAnimate => Player.Enabled;
    public virtual bool CanExitAnimate => true;

    public virtual void PlayerExit()
    {
        if (CanExitAnimate)
            m_ExitCutsceneManager.Alive?.Init(ExitHandler, ExitHandler);
    }

    /// <summary>
    /// A subclass that overrides this without calling the base gets a door that opens but starts no
    /// entry cutscene.
    /// </summary>
    protected override void OnCreate() => OnDoorOpen += OpenHanlder;

    protected override void OnDestroy() => OnDoorOpen -= OpenHanlder;

    protected virtual void OpenHanlder()
    {
        if (CanEnterAnimate)
            m_EnterCutsceneManager.Alive?.Init(EnterHandler, EnterHandler);
    }

    protected virtual void EnterHandler() => OnEnterEvent?.Invoke();

    protected virtual void ExitHandler() => OnExitEvent?.Invoke();
}
