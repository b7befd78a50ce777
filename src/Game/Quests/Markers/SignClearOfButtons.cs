namespace Game.Quests;

/// <summary>
/// Hides a start's sign while, seen from the camera, it stands behind one of the HUD's buttons, where it would read as
/// that button's picture, and fades it back in once it stands clear. The button covers it as it goes, so it goes at once.
/// It also fades as the camera comes up to it, where it would fill the view with a blurred disc.
/// </summary>
public sealed class SignClearOfButtons : Component
{
    /// <summary>Of the full tint, per second of the watch, so that a slow machine brings it back as soon.</summary>
    public float FadeInSpeed = 4f;

    /// <summary>Metres across the sign's picture as drawn.</summary>
    public float Width = 1.1f;

    /// <summary>Metres from the camera at which the sign starts to fade, and at which it is gone.</summary>
    public float FadeFrom = 6f;
    public float GoneAt = 3f;

    private SpriteView? view;
    private float shown = 1f;

    protected override void OnCreate() => view = Get<SpriteView>();

    protected override void OnEnable() => shown = 1f;

    protected override void OnLateFrame()
    {
        if (view == null)
            return;

        shown = IsUnderAButton() ? 0f : Scalar.MoveTowards(shown, 1f, FadeInSpeed * Clock.RealDelta);
        view.Tint = view.Tint with { A = shown * Nearness() };
    }

    private float Nearness()
    {
        if (Camera.Main.Alive is not { } camera)
            return 1f;

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        return Scalar.Clamp01((distance - GoneAt) / (FadeFrom - GoneAt));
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
