namespace Content.Kit;

/// <summary>
/// One strand of a sound: a wave with a glide, an envelope and a filter. Made by <see cref="Synth"/> and refined by
/// chained calls. Times are in seconds and frequencies in hertz.
/// </summary>
public sealed record SoundLayer
{
    internal SoundLayer(Waveform wave, float hertz, float seconds) =>
        (Wave, Hertz, EndHertz, Seconds) = (wave, hertz, hertz, seconds);

    internal Waveform Wave { get; }
    internal float Hertz { get; }
    internal float EndHertz { get; private init; }
    internal float GlideSeconds { get; private init; }

    /// <summary>Zero for a steady layer, which fills a loop.</summary>
    internal float Seconds { get; }
    internal float Start { get; private init; }
    internal float Level { get; private init; } = 1;
    internal float Attack { get; private init; } = 0.001f;

    /// <summary>The fade at the end of a held layer. Without one, the layer dies away from its attack on.</summary>
    internal float? Release { get; private init; }
    internal float Drive { get; private init; }
    internal float Roughness { get; private init; }
    internal (FilterKind Kind, float From, float To, float Resonance) Filter { get; private init; }
    internal (float Rate, float Depth) Vibrato { get; private init; }
    internal (float Rate, float Depth) FilterSway { get; private init; }
    internal (float Rate, float Depth, float Sharpness) Throb { get; private init; }
    internal (float Ratio, float Depth) Clang { get; private init; }
    internal (Vowel From, Vowel To)? Mouth { get; private init; }
    internal (int Count, float Interval, float Fade, float Disorder) Repeats { get; private init; } = (1, 0, 1, 0);

    internal float End => Start + Seconds + (Repeats.Count - 1 + Repeats.Disorder) * Repeats.Interval;

    public SoundLayer At(float start) => this with { Start = start };

    /// <summary>Scales the layer. Every layer peaks at 1 before this, whatever its filter takes away.</summary>
    public SoundLayer Gain(float factor) => this with { Level = Level * factor };

    /// <summary>Slides to another pitch, over the whole layer unless a time is given.</summary>
    public SoundLayer Glide(float hertz, float seconds = 0) => this with { EndHertz = hertz, GlideSeconds = seconds };

    public SoundLayer Swell(float attack) => this with { Attack = attack };

    public SoundLayer Held(float attack = 0.01f, float release = 0.06f) =>
        this with
        {
            Attack = attack,
            Release = release,
        };

    public SoundLayer Low(float from, float? to = null, float resonance = 0.7f) =>
        Filtered(FilterKind.Low, from, to, resonance);

    public SoundLayer Band(float from, float? to = null, float resonance = 1.2f) =>
        Filtered(FilterKind.Band, from, to, resonance);

    public SoundLayer High(float from, float? to = null, float resonance = 0.7f) =>
        Filtered(FilterKind.High, from, to, resonance);

    /// <summary>Overdrives the wave before its filter: 1 is warm, 10 is harsh.</summary>
    public SoundLayer Driven(float drive) => this with { Drive = drive };

    /// <summary>Makes pitch and loudness waver at random, as in a growl or a rattle; from 0 to 1. Not for steady layers.</summary>
    public SoundLayer Rough(float roughness) => this with { Roughness = roughness };

    /// <summary>Swings the pitch by a share of itself.</summary>
    public SoundLayer Waver(float rate, float depth) => this with { Vibrato = (rate, depth) };

    /// <summary>Swings the filter's frequency by a share of itself.</summary>
    public SoundLayer Sway(float rate, float depth) => this with { FilterSway = (rate, depth) };

    /// <summary>Pulses the loudness; the sharper, the more the pulses are separate beats.</summary>
    public SoundLayer Pulse(float rate, float depth = 1, float sharpness = 1) =>
        this with
        {
            Throb = (rate, depth, sharpness),
        };

    /// <summary>Modulates the wave with another at a ratio of its pitch. Whole ratios are reedy, others metallic.</summary>
    public SoundLayer Ring(float ratio, float depth) => this with { Clang = (ratio, depth) };

    public SoundLayer Saying(Vowel from, Vowel to) => this with { Mouth = (from, to) };

    /// <summary>Sounds the layer several times, each a share as loud as the last; disorder upsets time, pitch and level.</summary>
    public SoundLayer Repeat(int count, float interval, float fade = 1, float disorder = 0) =>
        this with
        {
            Repeats = (count, interval, fade, disorder),
        };

    private SoundLayer Filtered(FilterKind kind, float from, float? to, float resonance) =>
        this with
        {
            Filter = (kind, from, to ?? from, resonance),
        };
}
