namespace Engine.Ui;

/// <summary>One line of typed text. A click gives it the keyboard; Enter, Escape or a click elsewhere takes it back.</summary>
public class TextField : ValueControl<string>
{
    private const float BlinksPerSecond = 1.2f;

    [Required]
    public Label Label = null!;

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder;
    public int MaxLength = 64;

    [Copied]
    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            value = value.Length > MaxLength ? value[..MaxLength] : value;
            if (text != value)
                Report(text = value);
        }
    }

    public bool HasFocus => ReferenceEquals(UiSystem.Pointers.Focus, this);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsUsable)
            UiSystem.Pointers.Focus = this;
    }

    /// <summary>The text after this frame's typing.</summary>
    internal static string Edit(string text)
    {
        if (Keyboard.WentDown(Key.Backspace) && text.Length > 0)
            text = text[..^(char.IsLowSurrogate(text[^1]) && text.Length > 1 ? 2 : 1)];
        return text + Keyboard.Typed;
    }

    internal static bool IsEditingOver => Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Escape);

    internal override void AfterLayout()
    {
        base.AfterLayout();
        if (HasFocus)
            Text = Edit(text);

        Label.IsRich = false;
        Label.Text = HasFocus && Clock.RealNow * BlinksPerSecond % 1 < 0.5f ? text + "|" : text;
        Placeholder.Alive?.SetActive(text.Length == 0 && !HasFocus);
    }
}
