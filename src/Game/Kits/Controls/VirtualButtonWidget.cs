namespace Game.Kits;

/// <summary>Holds named buttons down. A name stays down until the last widget that holds it lets go.</summary>
public sealed class VirtualButtonWidget : Component, IPointerDown, IPointerUp
{
    private static readonly List<VirtualButtonWidget> Shown = [];

    /// <summary>Held while the widget is pressed; empty if other code says what to hold.</summary>
    public string ButtonName = "";

    private readonly List<string> held = [];

    public void SetDown(string name)
    {
        if (name.Length == 0 || !IsRunning || held.Contains(name))
            return;

        held.Add(name);
        VirtualInput.Button(name).Press();
    }

    public void SetUp(string name)
    {
        if (!held.Remove(name))
            return;

        foreach (var other in Shown)
        {
            if (other.held.Contains(name))
                return;
        }
        VirtualInput.Button(name).Release();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Get<Control>() is not { IsUsable: false })
            SetDown(ButtonName);
    }

    public void OnPointerUp(PointerEvent pointer) => SetUp(ButtonName);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable()
    {
        Shown.Remove(this);
        while (held.Count > 0)
            SetUp(held[^1]);
    }
}
