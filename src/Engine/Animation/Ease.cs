namespace Engine.Animation;

/// <summary>The pace of a change between two values.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the old value and jumps at the very end.</summary>
    Step,
    InOutSine,
    InQuad,
    OutQuad,

    /// <summary>In a clip, flows through the keys without stopping at each; alone, starts and ends softly.</summary>
    Spline,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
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
            Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.Spline => t * t * (3f - 2f * t),
            _ => t,
        };
    }
}
