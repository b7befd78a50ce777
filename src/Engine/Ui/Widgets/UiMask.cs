namespace Engine.Ui;

/// <summary>Keeps the drawing and the clicks of its object and children inside its rectangle, or the disc in it.</summary>
public sealed class UiMask : Widget
{
    public bool IsRound;

    internal ClipArea Narrow(ClipArea outer) => outer.Within(UiRect.ScreenRect, IsRound);
}
