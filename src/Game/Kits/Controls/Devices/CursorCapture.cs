namespace Game.Kits;

/// <summary>
/// Sits on the object that holds a scene's controls, and captures the mouse during play. The mouse is free while the game
/// is paused, Alt is held, something covers the middle of that object, or a <see cref="CursorRelease"/> is shown.
/// </summary>
public sealed class CursorCapture : Widget
{
    private bool IsInPlay =>
        App.HasFocus
        && Clock.Scale > 0f
        && !Keyboard.IsHeld(Key.LeftAlt)
        && !Keyboard.IsHeld(Key.RightAlt)
        && !CursorRelease.IsAnyShown
        && UiSystem.IsWithinReach(UiRect);

    protected override void OnLateFrame() => Mouse.Mode = IsInPlay ? CursorMode.Captured : CursorMode.Free;

    protected override void OnDisable() => Mouse.Mode = CursorMode.Free;
}

/// <summary>Frees the mouse while its object is shown: for a panel or an offer that neither pauses nor covers the game.</summary>
public sealed class CursorRelease : Component
{
    private static int shown;

    public static bool IsAnyShown => shown > 0;

    protected override void OnEnable() => shown++;

    protected override void OnDisable() => shown--;
}
