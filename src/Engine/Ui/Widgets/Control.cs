namespace Engine.Ui;

/// <summary>What multiplies a control's colour in each state; channels may exceed 1.</summary>
public record struct ControlTints(Colour Normal, Colour Hovered, Colour Pressed, Colour Disabled)
{
    public static ControlTints Default =>
        new(Colour.White, new(1.2f, 1.2f, 1.2f, 1f), new(0.8f, 0.8f, 0.8f, 1f), new(0.7f, 0.7f, 0.7f, 0.5f));

    public static ControlTints None => new(Colour.White, Colour.White, Colour.White, Colour.White);
}

/// <summary>A widget that the player works, and that shows when it is hovered, pressed or disabled.</summary>
public abstract class Control : Widget, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private const float SecondsToChangeLook = 0.08f;

    public bool Interactable = true;

    /// <summary>Takes the tints' colour; the visual on this object when unset. Their alpha fades the whole control.</summary>
    public Visual? Face;
    public ControlTints Tints = ControlTints.Default;

    /// <summary>How large the control is drawn while pressed. Its rectangle does not change.</summary>
    public float PressedScale = 1f;

    private Vector4? tint;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Active, enabled and interactable, and in no group that says otherwise.</summary>
    public bool IsUsable => Enabled && SceneObject.IsActive && IsInteractable;

    internal float LookAlpha => tint?.W ?? 1f;
    internal float LookScale => IsPressed ? PressedScale : 1f;

    private bool IsInteractable => Interactable && UiGroup.AllowsInteraction(Transform);

    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected internal override void OnDisable()
    {
        (IsHovered, IsPressed, tint) = (false, false, null);
        (Face ?? Get<Visual>())?.StateTint = Colour.White;
    }

    internal override void AfterLayout()
    {
        var colour =
            !IsInteractable ? Tints.Disabled
            : IsPressed ? Tints.Pressed
            : IsHovered ? Tints.Hovered
            : Tints.Normal;
        var goal = colour.ToVector();
        var now = Vector4.Lerp(tint ?? goal, goal, Math.Min(1f, Clock.RealDelta * 2 / SecondsToChangeLook));
        tint = now;
        (Face ?? Get<Visual>())?.StateTint = new Colour(now.X, now.Y, now.Z, 1f);
    }
}
