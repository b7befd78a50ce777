namespace Game.Kits;

/// <summary>A knob, ring or wheel that leaves its place during a press and then returns to it.</summary>
internal sealed class MovablePart(SceneObject part)
{
    private readonly UiRect rect = part.Require<UiRect>();
    private readonly Vector2 home = part.Require<UiRect>().AnchoredPosition;

    /// <summary>Screen pixels.</summary>
    public Vector2 Position
    {
        get => rect.ToScreen(Vector2.Zero);
        set => rect.AnchoredPosition += InParent(value) - InParent(Position);
    }

    public void Return() => rect.AnchoredPosition = home;

    private Vector2 InParent(Vector2 point) => rect.Parent?.ToLocal(point) ?? point;
}
