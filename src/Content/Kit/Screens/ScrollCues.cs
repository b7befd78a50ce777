namespace Content.Kit;

/// <summary>Shows a cue at each end of a strip beyond which more of it lies out of sight.</summary>
public sealed class ScrollCues : Component
{
    /// <summary>Pixels of a card that may lie past the edge before the cue shows.</summary>
    private const float Tolerance = 2f;

    [Required]
    public ScrollView Scroller = null!;

    [Required]
    public SceneObject Before = null!;

    [Required]
    public SceneObject After = null!;

    protected override void OnLateFrame()
    {
        var (view, content) = ((Scroller.Viewport ?? Scroller.UiRect).ScreenRect, Scroller.Content.ScreenRect);
        Before.SetActive(content.Min.X < view.Min.X - Tolerance);
        After.SetActive(content.Max.X > view.Max.X + Tolerance);
    }
}
