using System.Runtime.CompilerServices;

namespace Content.Kit;

/// <summary>A room's answer to a sound: four damped delay lines that feed one another.</summary>
internal sealed class Reverberation
{
    private const float Brightness = 0.45f;
    private static readonly int[] Delays = [1109, 1583, 2053, 2711];

    private readonly float[][] lines = [.. Delays.Select(length => new float[length])];
    private readonly Vector4 feedback;
    private Vector4 damped;
    private int position;

    /// <param name="seconds">The time in which the echo falls to a thousandth.</param>
    public Reverberation(float seconds)
    {
        var lengths = new Vector4(Delays[0], Delays[1], Delays[2], Delays[3]) / Mixer.SampleRate;
        feedback = Vector4.Exp(lengths * MathF.Log(0.001f) / seconds);
    }

    /// <summary>Takes one sample and gives the echo for the left and the right ear.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 Answer(float input)
    {
        ref float a = ref Tap(0),
            b = ref Tap(1),
            c = ref Tap(2),
            d = ref Tap(3);
        damped = Vector4.Lerp(damped, new Vector4(a, b, c, d), Brightness);
        var back = damped * feedback / 2;
        input += 1e-15f;
        a = input + back.X + back.Y + back.Z + back.W;
        b = input + back.X - back.Y + back.Z - back.W;
        c = input + back.X + back.Y - back.Z - back.W;
        d = input + back.X - back.Y - back.Z + back.W;
        position++;
        return new Vector2(damped.X - damped.Z, damped.Y - damped.W) / 2;
    }

    private ref float Tap(int line) => ref lines[line][position % lines[line].Length];
}
