namespace Game.Kits;

/// <summary>Keeps a control faint until the pointer is over it.</summary>
public sealed class HoverFade : Component, IPointerEnter, IPointerExit
{
    [Required]
    public UiGroup Group = null!;
    public float RestingAlpha = 0.6f;

    public void OnPointerEnter(PointerEvent pointer) => Group.Alpha = 1f;

    public void OnPointerExit(PointerEvent pointer) => Group.Alpha = RestingAlpha;

    protected override void OnDisable() => Group.Alpha = RestingAlpha;
}
