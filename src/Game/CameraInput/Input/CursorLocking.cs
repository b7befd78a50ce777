/*
 * Applies LockCursor to the system cursor every frame and lets two keys switch it. Lock and Unlock
 * work from anywhere and also write the field of the latest instance, since the next frame would
 * otherwise undo them.
 */
namespace Game.CameraInput;

/// <summary>Locks the cursor for the presets that look with the mouse.</summary>
public sealed class CursorLocking : Component
{
    private static CursorLocking? instance;

    public bool LockCursor;
    public Key LockKey;
    public Key UnlockKey;

    /// <summary>As applied at the start of the frame.</summary>
    public static bool IsLocked { get; private set; }

    public static void Lock() => SetLocked(true);

    public static void Unlock() => SetLocked(false);

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        SetLocked(LockCursor);
        // Read before the keys are handled, so a key pressed in this frame shows in IsLocked from
        // the next one.
        IsLocked = Compatibility.IsCursorLocked();
        if (Keyboard.WentDown(LockKey))
            Lock();
        if (Keyboard.WentDown(UnlockKey))
            Unlock();
    }

    protected override void OnDestroy() => IsLocked = false;

    private static void SetLocked(bool locked)
    {
        Compatibility.LockCursor(locked);
        Compatibility.SetCursorVisible(!locked);
        if (instance != null)
            instance.LockCursor = locked;
    }
}
