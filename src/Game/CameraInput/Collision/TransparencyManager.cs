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
            return;

        if (!fades.TryGetValue(material, out var fade))
            fades[material] = fade = new Fade(material.Tint.A);
        fade.SinceReport = 0f;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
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

    protected override void OnDestroy()
    {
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

        public float OriginalAlpha => originalAlpha;
    }
}
