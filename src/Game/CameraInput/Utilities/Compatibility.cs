namespace Game.CameraInput;

/// <summary>The cursor, as the presets see it.</summary>
public static class Compatibility
{
    public static void SetCursorVisible(bool status) => Mouse.Visible = status;

    /// <summary>An unlocked cursor stays confined to the window.</summary>
    public static void LockCursor(bool status) => Mouse.Mode = status ? CursorMode.Captured : CursorMode.Confined;

    public static bool IsCursorLocked() => Mouse.IsCaptured;
}
