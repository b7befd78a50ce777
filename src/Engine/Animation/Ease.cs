namespace Engine.Animation;

/// <summary>The pace of a change between two values.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the old value and jumps at the very end.</summary>
    Step,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>In a clip, flows through the keys without stopping at each; alone, starts and ends softly.</summary>
    Spline,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the change that is done after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;

        return ease switch
        {
            Ease.Step => 0f,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirrored(Ease.InQuad, t),
            Ease.InOutQuad => BothEnds(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Mirrored(Ease.InCubic, t),
            Ease.InOutCubic => BothEnds(Ease.InCubic, t),
            Ease.InBack => t * t * (t + Overshoot * (t - 1f)),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            Ease.OutBounce => 1f - MathF.Abs(MathF.Cos(t * t * MathF.PI * 3.5f)) * (1f - t * t) * (1f - t * t),
            Ease.Spline => t * t * (3f - 2f * t),
            _ => t,
        };
    }

    private static float Mirrored(Ease ease, float t) => 1f - ease.At(1f - t);

    private static float BothEnds(Ease ease, float t) =>
        t < 0.5f ? ease.At(2f * t) / 2f : 1f - ease.At(2f - 2f * t) / 2f;
}
