namespace Game.Foundation;

/// <summary>Gaussian draws within bounds.</summary>
public static class NormalRandom
{
    /// <summary>Answers 0 when no attempt falls strictly between the bounds, even if 0 lies outside them.</summary>
    public static float Range(GausParam p, int MaxAttemptNumber)
    {
        for (var attempt = 0; attempt < MaxAttemptNumber; attempt++)
        {
            var standard = MathF.Cos(MathF.Tau * Chance.Value) * MathF.Sqrt(-2f * MathF.Log(Chance.Value));
            var value = p.Mean + standard * p.Deviation;
            if (p.LeftBord < value && value < p.RightBord)
                return value;
        }
        return 0f;
    }

    public record struct GausParam(float Deviation, float Mean, float LeftBord, float RightBord);
}
