namespace Engine.Animation;

/// <summary>A to-and-fro about a starting pose, on which it also ends.</summary>
/// <param name="Strength">The widest swing along each axis.</param>
/// <param name="Vibrato">Swings a second.</param>
/// <param name="Randomness">Degrees by which a swing may stray from straight back, on each axis.</param>
public readonly record struct TweenShake(
    Vector3 Strength,
    float Vibrato = 10f,
    float Randomness = 0f,
    bool FadesOut = true
)
{
    /// <summary>The offsets over a time from 0 to 1.</summary>
    internal KeySequence Plan(float seconds)
    {
        var count = Math.Max(2, (int)(Vibrato * seconds));
        List<ClipKey> keys = [new(0f, Vector3.Zero), new(1f, Vector3.Zero)];
        for (var i = 1; i < count; i++)
        {
            var time = (float)i / count;
            var size = (i % 2 == 1 ? 1f : -1f) * (FadesOut ? 1f - time : 1f);
            keys.Add(new ClipKey(time, Strength * new Vector3(Stray(), Stray(), Stray()) * size));
        }
        return new KeySequence(keys, Ease.InOutSine, null);
    }

    private float Stray() => MathF.Cos(float.DegreesToRadians(Chance.Range(-Randomness, Randomness)));
}
