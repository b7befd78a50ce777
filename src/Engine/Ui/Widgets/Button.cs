namespace Engine.Ui;

/// <summary>A control that runs its authored bindings, then its run-time listeners, when clicked.</summary>
public class Button : Control, IPointerClick
{
    /// <summary>What the scene wires the button to, in order. Copies of a template keep these.</summary>
    public List<Action> Bindings = [];

    /// <summary>
    /// Runs as the press begins rather than when it ends, as a pause must: on a slow machine a key held for a frame or two
    /// would let the world run on behind a button that waits for its release.
    /// </summary>
    public bool ActsOnPress;

    /// <summary>Listeners added by code.</summary>
    public event Action? Clicked;

    /// <summary>Leaves the authored bindings.</summary>
    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Runs the bindings and listeners, whether or not the player could click now.</summary>
    public void Click()
    {
        // Taken first: a binding may rewire the button for the next click.
        var listeners = Clicked;
        foreach (var binding in Bindings.ToArray())
            binding();
        listeners?.Invoke();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (ActsOnPress && IsUsable)
            Click();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !ActsOnPress)
            Click();
    }
}
