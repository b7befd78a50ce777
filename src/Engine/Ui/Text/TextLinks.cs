namespace Engine.Ui;

/// <summary>Reports clicks on the links, written &lt;a href=name&gt;, of the label on its object.</summary>
public sealed class TextLinks : Component, IPointerClick
{
    public event Action<string>? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Get<Label>()?.LinkAt(pointer.Position) is { } name)
            Clicked?.Invoke(name);
    }
}
