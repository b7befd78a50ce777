namespace Engine.Ui;

/// <summary>Fades, locks or lets clicks through its object and everything under it.</summary>
public sealed class UiGroup : Component
{
    public bool Interactable = true;
    public bool CatchesPointer = true;

    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    internal static bool AllowsInteraction(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (node.Get<UiGroup>() is { Enabled: true, Interactable: false })
                return false;
        }
        return true;
    }
}
