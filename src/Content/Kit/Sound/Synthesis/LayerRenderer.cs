/*
 * Renders layers and sums them into one buffer. Mix creates a renderer for each repeat of each
 * layer, since filters and pitch step are state that belongs to a single run. Render makes the
 * samples one by one, calling Steer and Loudness once per control interval and Shape for each
 * sample. A layer of zero length is steady: it fills the whole mix, and its tones are fitted to
 * whole cycles so that it can loop. Randomness comes from the seed, so equal input gives equal
 * samples.
 */
using System.Runtime.CompilerServices;

namespace Content.Kit;

/// <summary>Turns one layer into samples.</summary>
internal sealed class LayerRenderer
{
    /// <summary>Samples between two updates of pitch and filters.</summary>
    private const int ControlInterval = 16;

    /// <summary>Samples for which a steady layer runs before its start, so that its filter is as it will be at the end.</summary>
    private const int RunUp = Mixer.SampleRate / 4;
    private const float RoughRate = 70;

    private readonly SoundLayer layer;
    private readonly int frames,
        seed;
    private readonly bool steady;
    private readonly float seconds,
        detune;
    private SoundFilter filter,
        throat,
        tongue,
        lips;
    /// <summary>
    /// Cycles per sample, set by Steer before the first sample is made; it stays zero for noise,
    /// which has no pitch.
    /// </summary>
    private double step;

    private LayerRenderer(SoundLayer layer, int frames, int seed, float detune)
    {
        (this.layer, this.frames, this.seed, this.detune) = (layer, frames, seed, detune);
        steady = layer.Seconds == 0;
        seconds = (float)frames / Mixer.SampleRate;
    }

    /// <summary>Adds layers together. What runs past the end comes round to the start.</summary>
    public static float[] Mix(IReadOnlyList<SoundLayer> layers, float seconds, int seed)
    {
        var mix = new float[SoundClip.FramesIn(seconds)];
        foreach (var layer in layers)
        {
            var (count, interval, fade, disorder) = layer.Repeats;
            var frames = layer.Seconds == 0 ? mix.Length : SoundClip.FramesIn(layer.Seconds);
            for (var i = 0; i < count; i++)
            {
                // A new seed per repeat gives each strike its own noise, detuning, delay and
                // level.
                seed++;
                var samples = new LayerRenderer(
                    layer,
                    frames,
                    seed,
                    1 + 0.35f * disorder * Oscillator.Scatter(1, seed)
                ).Render();
                // Disorder only delays a strike, by less than one interval at a disorder of 1, so
                // strikes keep their order.
                var start = layer.Start + interval * (i + disorder * MathF.Abs(Oscillator.Scatter(2, seed)));
                var level =
                    layer.Level * MathF.Pow(fade, i) * (1 - 0.7f * disorder * MathF.Abs(Oscillator.Scatter(3, seed)));
                // Dividing by the peak makes the level the strike's true height in the mix,
                // whatever its filter or drive did.
                Mastering.AddRound(samples, mix, (int)(start * Mixer.SampleRate), level / Mastering.Peak(samples));
            }
        }
        return mix;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float[] Render()
    {
        var samples = new float[frames];
        // Both tones are fitted before the ratio is taken, so the ringing one also closes its
        // loop: in two seconds, 100.2 Hz at a ratio of 1.6 becomes 100 and 160.5 Hz, a ratio of
        // 1.605.
        var ringRatio = layer.Hertz > 0 ? Fitted(layer.Hertz * layer.Clang.Ratio) / Fitted(layer.Hertz) : 0;
        var phase = 0.0;
        float loudness = 0,
            loudnessStep = 0;
        var first = steady ? -RunUp : 0;
        for (var i = first; i < frames; i++)
        {
            if ((i - first) % ControlInterval == 0)
            {
                Steer((i + ControlInterval / 2.0) / Mixer.SampleRate);
                // Loudness runs in a straight line to its value at the end of the interval, which
                // avoids audible steps; pitch and filters use the middle of the interval instead.
                loudnessStep =
                    (Loudness((double)(i + ControlInterval) / Mixer.SampleRate) - loudness) / ControlInterval;
            }

            // Depth is in radians and phase in cycles, hence the division. Scaling by loudness
            // makes the tone grow plainer as it fades.
            var bend =
                ringRatio > 0 ? layer.Clang.Depth / MathF.Tau * loudness * Oscillator.Sine(phase * ringRatio) : 0;
            // During the run-up the index is negative and wraps to the noise at the loop's end, so
            // the filter enters the first sample having heard what comes before it.
            var value =
                layer.Wave == Waveform.Noise
                    ? Oscillator.Scatter((i + frames) % frames, seed)
                    : Oscillator.Sample(layer.Wave, phase + bend, (float)step);
            // Loudness is applied after the drive, so a fading note keeps its distortion.
            value = Shape(value) * loudness;
            if (i >= 0)
                samples[i] = value;
            phase += step;
            loudness += loudnessStep;
        }
        return samples;
    }

    private float Shape(float value)
    {
        if (layer.Drive > 0)
            value = MathF.Tanh(value * layer.Drive);
        // Three resonances side by side; the middle one is subtracted because neighbouring band
        // filters are opposed in phase between their peaks and would otherwise cancel there.
        if (layer.Mouth is not null)
            value =
                throat.Pass(FilterKind.Band, value)
                - 0.9f * tongue.Pass(FilterKind.Band, value)
                + 0.5f * lips.Pass(FilterKind.Band, value);
        return layer.Filter.Kind == FilterKind.None ? value : filter.Pass(layer.Filter.Kind, value);
    }

    private void Steer(double time)
    {
        var progress = steady ? 0 : (float)time / seconds;
        // A glide with its own time finishes early and holds; without one it lasts the whole
        // layer.
        var glide = layer.GlideSeconds > 0 ? MathF.Min((float)time / layer.GlideSeconds, 1) : progress;
        if (layer.Wave != Waveform.Noise)
        {
            var waver =
                Swing(layer.Vibrato, time) + 0.12f * layer.Roughness * Oscillator.Wander(time * RoughRate, seed);
            step = Fitted(Between(layer.Hertz, layer.EndHertz, glide)) * detune * (1 + waver) / Mixer.SampleRate;
        }
        if (layer.Filter.Kind != FilterKind.None)
            filter.Tune(
                Between(layer.Filter.From, layer.Filter.To, progress) * detune * (1 + Swing(layer.FilterSway, time)),
                layer.Filter.Resonance
            );
        if (layer.Mouth is var (from, to))
        {
            // Eases in and out, so the mouth starts and stops moving gently: a quarter of the way
            // through, it has moved about 0.16.
            var resonances = Vector3.Lerp(from.Resonances, to.Resonances, progress * progress * (3 - 2 * progress));
            throat.Tune(resonances.X, 5);
            tongue.Tune(resonances.Y, 8);
            lips.Tune(resonances.Z, 10);
        }
    }

    private float Loudness(double time)
    {
        var loudness = steady ? 1 : Envelope((float)time);
        // Swings between 1 - depth and 1, so a depth of 0.4 never falls below 0.6; greater
        // sharpness narrows the peaks.
        if (layer.Throb is (> 0 and var rate, var depth, var sharpness))
            loudness *= 1 - depth + depth * MathF.Pow(0.5f + 0.5f * Oscillator.Sine(Fitted(rate) * time), sharpness);
        // The negated seed keeps this wander apart from the one that bends the pitch.
        if (layer.Roughness > 0)
            loudness *= 1 + 0.8f * layer.Roughness * Oscillator.Wander(time * RoughRate, -seed);
        return loudness;
    }

    private float Envelope(float time)
    {
        // With a release, the lower of two straight ramps wins, so a note too short for both turns
        // down before reaching full loudness.
        if (layer.Release is { } release)
            return Math.Clamp(MathF.Min(time / layer.Attack, (seconds - time) / release), 0, 1);
        if (time < layer.Attack)
            return time * time / (layer.Attack * layer.Attack);
        // From here the sound dies away to exactly zero at its end, so it does not click; halfway
        // it is at about 0.11. The floor avoids division by zero when the attack fills the layer.
        var decay = MathF.Min((time - layer.Attack) / MathF.Max(seconds - layer.Attack, 0.001f), 1);
        return MathF.Exp(-3 * decay) * (1 - decay);
    }

    private float Swing((float Rate, float Depth) swing, double time) =>
        swing.Depth == 0 ? 0 : swing.Depth * Oscillator.Sine(Fitted(swing.Rate) * time);

    /// <summary>In a steady layer every frequency is rounded to whole cycles, so that the end meets the start.</summary>
    private double Fitted(float hertz) =>
        steady && hertz > 0 ? Math.Max(Math.Round(hertz * seconds), 1) * Mixer.SampleRate / frames : hertz;

    /// <summary>
    /// Moves by equal ratios in equal times, as pitch is heard. Equal ends return early, which also
    /// spares a layer with both at zero from dividing by it.
    /// </summary>
    private static float Between(float from, float to, float share) =>
        from == to ? from : from * MathF.Pow(to / from, share);
}
