namespace Game.Kits;

/// <summary>Hides the cursor and keeps it in the window; Escape switches that off and on.</summary>
public sealed class HideMouse : Component
{
    public bool MouseToggle;

    protected override void OnStart()
    {
        MouseToggle = true;
        Apply();
    }

    protected override void OnFrame()
    {
        MouseToggle ^= Keyboard.WentDown(Key.Escape);
        Apply();
    }

    private void Apply() =>
        (Mouse.Mode, Mouse.Visible) = (MouseToggle ? CursorMode.Confined : CursorMode.Free, !MouseToggle);
}
