/*
 * Swaps two pads for the length of one press. OnPointerDown enables the aim pad, passes it the
 * press and holds the named buttons through the widget; Release undoes this on pointer up, focus
 * change or disabling. The flag isHeld pairs the two, so Release acts once per press.
 */
namespace Game.Kits;

/// <summary>While pressed, it holds the aim and fire buttons and hands the view from the look pad to its own aim pad.</summary>
public sealed class LookControlsSwitcher : Component, IPointerDown, IPointerUp
{
    public string[] InputButtons = ["Aim", "Fire"];

    private bool isHeld;

    public TouchPad TouchPad { get; private set; } = null!;
    public JoyPad JoyPad { get; private set; } = null!;
    public VirtualButtonWidget VirtualButtonWidget { get; private set; } = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        isHeld = true;
        TouchPad.Enabled = false;
        JoyPad.Enabled = true;
        JoyPad.OnPointerDown(pointer);
        foreach (var name in InputButtons)
            VirtualButtonWidget.SetDown(name);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnCreate()
    {
        TouchPad = Found(Transform.Parent?.GetInChildren<TouchPad>());
        JoyPad = Found(Get<JoyPad>());
        VirtualButtonWidget = Found(Get<VirtualButtonWidget>());
    }

    protected override void OnEnable() => JoyPad.Reset();

    protected override void OnFocus(bool focused) => Release();

    protected override void OnDisable() => Release();

    /// <summary>
    /// A missing part is logged and switches the component off, yet null is still returned.
    /// </summary>
    private T Found<T>(T? part)
        where T : Component
    {
        if (part == null)
        {
            Log.Error($"Can't find {typeof(T).Name}", this);
            Enabled = false;
        }
        return part!;
    }

    private void Release()
    {
        // Without a press there is nothing to undo, and the pads, which may be null after a failed
        // search, are not touched.
        if (!isHeld)
            return;

        isHeld = false;
        JoyPad.Enabled = false;
        TouchPad.Enabled = true;
        // The names are read again here, so the array must stay the same during a press.
        foreach (var name in InputButtons)
            VirtualButtonWidget.SetUp(name);
    }
}
