namespace Engine.Ui;

/// <summary>Keeps at most one of the toggles under it, of those that name it, switched on.</summary>
public sealed class ToggleSet : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle != chosen && toggle.Set == this)
                toggle.IsOn = false;
        }
    }
}
