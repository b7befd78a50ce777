namespace Game.CameraInput;

/// <summary>The blend curves of the camera. None of them limits <c>t</c>.</summary>
public static class Interpolation
{
    /// <summary>The share of a duration that has passed, from 0 to 1; a duration of nothing is over at once.</summary>
    public static float Progress(float elapsed, float duration) =>
        duration > 0f ? Scalar.Clamp01(elapsed / duration) : 1f;

    public static float Lerp(float a, float b, float t) => a * (1f - t) + b * t;

    /// <summary>
    /// The share of the way that a step of <paramref name="seconds"/> takes, where each sixtieth of a second takes
    /// <paramref name="shareEachSixtieth"/> of what is left: one long frame goes as far as the short ones that it stands
    /// for, where a share in proportion to its length would overshoot, or be cut off at the whole way.
    /// </summary>
    public static float ShareOver(float shareEachSixtieth, float seconds) =>
        1f - MathF.Pow(1f - Scalar.Clamp01(shareEachSixtieth), seconds * 60f);

    /// <summary>Eases out of <paramref name="a"/> and into <paramref name="b"/>.</summary>
    public static float LerpS(float a, float b, float t) => Lerp(a, b, Smooth(t));

    public static Vector2 LerpS(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Smooth(t));

    public static Vector3 LerpS(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Smooth(t));

    /// <summary>Leaves <paramref name="a"/> at full pace and eases into <paramref name="b"/>.</summary>
    public static float LerpS2(float a, float b, float t) => Lerp(a, b, Settling(t));

    public static Vector2 LerpS2(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Settling(t));

    public static Vector3 LerpS2(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Settling(t));

    /// <summary>The same curve, from <paramref name="b"/> to <paramref name="a"/>.</summary>
    public static float LerpS3(float a, float b, float t) => LerpS2(b, a, t);

    public static Vector2 LerpS3(Vector2 a, Vector2 b, float t) => LerpS2(b, a, t);

    public static Vector3 LerpS3(Vector3 a, Vector3 b, float t) => LerpS2(b, a, t);

    public static float LerpExpN(float a, float b, float t, float n) => Lerp(a, b, CameraMath.ExpN(t, n));

    public static Vector3 Cubic(Vector3 y0, Vector3 y1, Vector3 y2, Vector3 y3, float t)
    {
        var a0 = y3 - y2 - y0 + y1;
        return ((a0 * t + (y0 - y1 - a0)) * t + (y2 - y0)) * t + y1;
    }

    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        p1 + 0.5f * t * (p2 - p0 + t * (2f * p0 - 5f * p1 + 4f * p2 - p3 + t * (3f * (p1 - p2) + p3 - p0)));

    /// <summary>At time <paramref name="t"/> of <paramref name="d"/>, from <paramref name="b"/> by <paramref name="c"/>.</summary>
    public static float EaseInOutCubic(float t, float b, float c, float d)
    {
        var x = t / (d / 2f);
        return b + c / 2f * (x < 1f ? x * x * x : MathF.Pow(x - 2f, 3f) + 2f);
    }

    /// <summary>The step to take, not the value after it.</summary>
    public static float InterpolateTowards(float pPrev, float pNext, float pSpeed, float pDt) =>
        Scalar.Clamp(pNext - pPrev, -pSpeed * pDt, pSpeed * pDt);

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static float Settling(float t) => t + t * t - t * t * t;
}
