namespace Game.Foundation;

/// <summary>Wraps angles into their positive range.</summary>
public static class FloatExtensions
{
    public static float rotationNormalizedDeg(this float rotation) => Wrap(rotation, 360f);

    /// <summary>Wraps at half a turn.</summary>
    public static float rotationNormalizedRad(this float rotation) => Wrap(rotation, MathF.PI);

    private static float Wrap(float value, float period)
    {
        var remainder = value % period;
        return remainder < 0f ? remainder + period : remainder;
    }
}
