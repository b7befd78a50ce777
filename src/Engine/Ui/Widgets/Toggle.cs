namespace Engine.Ui;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : ValueControl<bool>, IPointerClick
{
    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnLook;

    /// <summary>Shown only while the toggle is off.</summary>
    public SceneObject? OffLook;

    /// <summary>Toggles that share a set are a choice of one: a click never switches the chosen one off.</summary>
    public ToggleSet? Set;

    [Copied]
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            if (value && Set != null)
                Set.SwitchOffAllBut(this);
            Report(value);
        }
    }

    public void SetSilently(bool value) => isOn = value;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn || Set != null;
    }

    internal override void AfterLayout()
    {
        base.AfterLayout();
        OnLook.Alive?.SetActive(isOn);
        OffLook.Alive?.SetActive(!isOn);
    }
}
