namespace Game.CameraInput;

/// <summary>Fades the objects that are reported to hide the hero, and brings them back when the reports stop.</summary>
public sealed class TransparencyManager : Component
{
    /// <summary>Seconds that a report lasts.</summary>
    private const float FadeoutTimerMax = 0.1f;
    private const float Tolerance = 0.005f;

    private static TransparencyManager? instance;

    /// <summary>The alpha of a faded object.</summary>
    public float TransparencyMax = 0.5f;

    /// <summary>Smoothing time in seconds of the way back.</summary>
    public float TransparencyFadeOut = 0.2f;
    public float TransparencyFadeIn = 0.1f;

    // By material, since objects that share one fade together, and it outlives them.
    private readonly Dictionary<Material, Fade> fades = [];

    // An object drawn as part of a larger mesh, as a tree's crown among the leaves of its block, has no material of its
    // own: the box of its collider is drawn faded instead.
    private readonly Dictionary<Collider, Fade> volumes = [];

    public static TransparencyManager Instance =>
        instance = instance.Alive ?? CameraInstance.CreateInstance<TransparencyManager>("TransparencyManager");

    public static float GetAlpha(SceneObject obj) => MaterialOf(obj)?.Tint.A ?? 1f;

    public static void SetAlpha(SceneObject obj, float alpha)
    {
        if (MaterialOf(obj) is { } material)
            SetAlpha(material, alpha);
    }

    public void UpdateObject(SceneObject obj)
    {
        if (MaterialOf(obj) is not { } material)
        {
            if (obj.Get<Collider>() is { } volume)
                Report(volumes, volume, 1f);
            return;
        }

        if (!fades.TryGetValue(material, out var fade))
            fades[material] = fade = new Fade(material.Tint.A);
        fade.SinceReport = 0f;
    }

    protected override void OnCreate() => instance = this;

    /// <summary>The alpha at which the box of a see-through object is drawn, 1 when it is not faded.</summary>
    public float AlphaOf(Collider volume) => volumes.TryGetValue(volume, out var fade) ? fade.Alpha : 1f;

    private static void Report<T>(Dictionary<T, Fade> tracked, T key, float alpha)
        where T : notnull
    {
        if (!tracked.TryGetValue(key, out var fade))
            tracked[key] = fade = new Fade(alpha);
        fade.SinceReport = 0f;
    }

    protected override void OnFrame()
    {
        FadeVolumes();
        foreach (var (material, fade) in fades)
        {
            fade.SinceReport += Clock.Delta;
            var isHiding = fade.SinceReport <= FadeoutTimerMax;
            var (goal, time) = isHiding
                ? (TransparencyMax, TransparencyFadeIn)
                : (fade.OriginalAlpha, TransparencyFadeOut);
            var alpha = Scalar.SmoothDamp(material.Tint.A, goal, ref fade.Velocity, time);
            var isOver = !isHiding && MathF.Abs(alpha - goal) < Tolerance;
            SetAlpha(material, isOver ? goal : alpha);
            if (isOver)
                fades.Remove(material);
        }
    }

    private void FadeVolumes()
    {
        var lens = CameraManager.Instance.MirelCamera.Alive;
        lens?.ThinnedWithin.Clear();
        foreach (var (volume, fade) in volumes)
        {
            var (goal, time) = Step(fade);
            fade.Alpha = Scalar.SmoothDamp(fade.Alpha, goal, ref fade.Velocity, time);
            if (fade.SinceReport > FadeoutTimerMax && MathF.Abs(fade.Alpha - goal) < Tolerance || volume.Alive is null)
            {
                volumes.Remove(volume);
                continue;
            }
            lens?.ThinnedWithin.Add((volume.Bounds, fade.Alpha));
        }
    }

    private (float Goal, float Time) Step(Fade fade)
    {
        fade.SinceReport += Clock.Delta;
        return fade.SinceReport <= FadeoutTimerMax
            ? (TransparencyMax, TransparencyFadeIn)
            : (fade.OriginalAlpha, TransparencyFadeOut);
    }

    protected override void OnDestroy()
    {
        volumes.Clear();
        foreach (var (material, fade) in fades)
            SetAlpha(material, fade.OriginalAlpha);

        // The next scene may never ask for another, and this one would keep its own scene in memory.
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    private static Material? MaterialOf(SceneObject obj) =>
        obj.Get<MeshView>() is { Materials: [var material, ..] } ? material : null;

    private static void SetAlpha(Material material, float alpha) => material.Tint = material.Tint.WithAlpha(alpha);

    private sealed class Fade(float originalAlpha)
    {
        public float SinceReport;
        public float Velocity;

        /// <summary>Where it is drawn apart from a material of its own.</summary>
        public float Alpha = originalAlpha;

        public float OriginalAlpha { get; } = originalAlpha;
    }
}
