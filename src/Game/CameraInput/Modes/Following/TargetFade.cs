namespace Game.CameraInput;

/// <summary>
/// Thins the target out as the camera comes so near his body that he would fill the view, and brings him back as it
/// draws away; where walls leave the camera no room, the player sees past him instead of into his head.
/// </summary>
public sealed class TargetFade
{
    /// <summary>
    /// Metres from his body: none of him is drawn nearer than the first, all of him past the second. Measured from the
    /// point over his head, a camera risen three quarters of a metre over his head by a wall thinned him to a ghost.
    /// </summary>
    private const float Gone = 0.35f;
    private const float Whole = 1f;

    /// <summary>His views as they were when the fade began.</summary>
    private readonly List<(MeshView View, float Alpha, bool Thins)> faded = [];
    private float shown = 1f;

    public void Follow(Transform target, Vector3 eye, Vector3 head) =>
        Show(target, Scalar.Clamp01((BodyLine.DistanceFromHim(eye, head) - Gone) / (Whole - Gone)));

    public void Restore() => Show(null, 1f);

    private void Show(Transform? target, float share)
    {
        if (share == shown)
            return;

        if (shown == 1f && target.Alive is { } body)
        {
            foreach (var view in body.SceneObject.GetAllInChildren<MeshView>())
                faded.Add((view, view.Tint.A, view.ThinsByTint));
        }
        shown = share;
        foreach (var (view, alpha, thins) in faded)
        {
            if (view.Alive is not { } drawn)
                continue;

            drawn.Tint = drawn.Tint with { A = alpha * share };
            drawn.ThinsByTint = share < 1f || thins;
        }
        if (share == 1f)
            faded.Clear();
    }
}
