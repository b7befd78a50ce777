/*
 * Works on single numbers without keeping state: one method maps linearly between ranges, the
 * other lets a draw from Chance decide the sign.
 */
namespace Game.Foundation;

/// <summary>Remapping and random signs.</summary>
public static class NumericalExtensions
{
    /// <summary>Not clamped to the new range.</summary>
    public static float LinearRemap(
        this float value,
        float valueRangeMin,
        float valueRangeMax,
        float newRangeMin,
        float newRangeMax
    ) => newRangeMin + (value - valueRangeMin) / (valueRangeMax - valueRangeMin) * (newRangeMax - newRangeMin);

    /// <summary>
    /// A higher probability makes negation likelier; zero stays zero.
    /// </summary>
    public static int WithRandomSign(this int value, float negativeProbability = 0.5f) =>
        Chance.Value < negativeProbability ? -value : value;
}
