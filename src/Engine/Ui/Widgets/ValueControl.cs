namespace Engine.Ui;

/// <summary>A control that holds a value and reports each real change of it, also one made by code.</summary>
public abstract class ValueControl<T> : Control
{
    /// <summary>What the scene wires the control to, in order. Copies of a template keep these.</summary>
    public List<Action<T>> Bindings = [];

    /// <summary>Listeners added by code.</summary>
    public event Action<T>? Changed;

    protected void Report(T value)
    {
        for (var i = 0; i < Bindings.Count; i++)
            Bindings[i](value);
        Changed?.Invoke(value);
    }
}
