namespace Game.Quests;

/// <summary>
/// Hides a start's sign while, seen from the camera, it stands behind one of the HUD's buttons, where it would read as
/// that button's picture, and fades it back in once it stands clear. The button covers it as it goes, so it goes at once.
/// </summary>
public sealed class SignClearOfButtons : Component
{
    /// <summary>Of the full tint, per second of the watch, so that a slow machine brings it back as soon.</summary>
    public float FadeInSpeed = 4f;

    /// <summary>Metres across the sign's picture as drawn.</summary>
    public float Width = 1.1f;

    private SpriteView? view;
    private float shown = 1f;

    protected override void OnCreate() => view = Get<SpriteView>();

    protected override void OnEnable() => shown = 1f;

    protected override void OnLateFrame()
    {
        if (view == null)
            return;

        shown = IsUnderAButton() ? 0f : Scalar.MoveTowards(shown, 1f, FadeInSpeed * Clock.RealDelta);
        view.Tint = view.Tint with { A = shown };
    }

    private bool IsUnderAButton()
    {
        if (Camera.Main.Alive is not { } camera)
            return false;

        var centre = camera.WorldToScreen(Transform.Position);
        if (centre.Z <= 0f)
            return false;

        var edge = camera.WorldToScreen(Transform.Position + camera.Transform.Right * Width / 2f);
        var size = new Vector2(2f * (edge.AsVector2() - centre.AsVector2()).Length());
        return UiSystem.IsUnderAButton(Rect.Around(centre.AsVector2(), size));
    }
}
