namespace Game.Kits;

/// <summary>An axis that pedals write through their bound handlers.</summary>
public sealed class ControlButtonManager : Component
{
    public string AxisName = "Vertical";

    private readonly AxisClaim axis = new();

    public void SetAxis(float value) => axis.Write(value);

    protected override void OnEnable() => axis.Register(AxisName, this);

    protected override void OnDisable() => axis.Unregister();
}

/// <summary>Runs its handlers when pressed.</summary>
public sealed class ButtonOnDown : Component, IPointerDown
{
    public List<Action> OnDownEvents = [];

    public void OnPointerDown(PointerEvent pointer)
    {
        foreach (var handler in OnDownEvents)
            handler();
    }
}

/// <summary>Runs its handlers when a press ends, also by the widget being hidden.</summary>
public sealed class ButtonOnUp : Component, IPointerDown, IPointerUp
{
    public List<Action> OnUpEvents = [];

    private bool isHeld;

    public void OnPointerDown(PointerEvent pointer) => isHeld = true;

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!isHeld)
            return;

        isHeld = false;
        foreach (var handler in OnUpEvents)
            handler();
    }
}
