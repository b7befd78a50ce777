namespace Game.Foundation;

/// <summary>Wraps angles into their positive range.</summary>
public static class FloatExtensions
{
    public static float rotationNormalizedDeg(this float rotation) => Wrap(rotation, 360f);

    /// <summary>Wraps at half a turn.</summary>
    public static float rotationNormalizedRad(this float rotation) => Wrap(rotation, MathF.PI);

    private static float Wrap(float value, float period)
    {
        // A tiny negative remainder plus the period rounds to the period itself.
        var remainder = value % period;
        return remainder < 0f ? (remainder + period) % period : remainder;
    }
}
