/*
 * Checks sound sources and the mixer without a sound device. Engine frames move the sources' time
 * on, while the tests pull samples by calling Mixer.Mix themselves, mostly through Record, which
 * alternates one frame with one block. Samples come as left and right pairs in one array, so
 * indexes and lengths count two for each moment of sound. Most tests play the same sine tone,
 * whose height and steepest step are known, and judge the result by its peak.
 */
namespace Engine.Tests.Audio;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// Counts sample pairs for one engine frame at 60 a second, so a stereo block holds twice as
    /// many floats.
    /// </summary>
    private const int FramesPerBlock = Mixer.SampleRate / 60;

    [Fact]
    public void TimeIsKeptWithNoDeviceAndAtTimeScaleZero()
    {
        var made = false;
        // The samples come from a callback. Nothing is mixed in this test, so the callback must
        // not run although the source plays to its end.
        var source = Source(new SoundClip("Unheard", 1, () =>
            {
                made = true;
                return [];
            }));
        Clock.Scale = 0;
        source.Position = 0.5f;
        source.Play();

        RunSeconds(0.4f);
        // It starts at 0.5 and gains 0.4 although the clock's scale is 0. The next 0.2 seconds
        // carry it past the one second clip, and it stops.
        Assert.Equal(0.9f, source.Position, 0.01f);
        RunSeconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(made);
    }

    [Fact]
    public void PauseResumesInPlaceAndLoopsWrapAtTheirPitch()
    {
        var source = Source(Tone());
        (source.Loop, source.Pitch) = (true, 2);
        source.Play();
        RunSeconds(0.6f);
        source.Pause();
        RunSeconds(1);
        Assert.False(source.IsPlaying);

        source.Play();
        // 0.6 seconds at pitch 2 is 1.2 seconds of clip, which wraps to 0.2.
        Assert.Equal(0.2f, source.Position, 0.01f);
    }

    [Fact]
    public void AnotherClipStopAndDeactivationAllSilenceASource()
    {
        Action<SoundSource>[] ways =
        [
            s => s.Clip = Tone(),
            s => s.Stop(),
            s => s.SceneObject.SetActive(false),
            s => s.DestroyNow(),
        ];
        foreach (var silence in ways)
        {
            var source = Source(Tone());
            source.Play();
            Assert.True(Peak(Record(0.1f)) > 0.5f);
            silence(source);

            Assert.False(source.IsPlaying);
            // This frame is thrown away, which leaves room for a short fade before complete
            // silence is demanded. The tone lasts a second, so it would still be sounding if it
            // had not been silenced.
            Record(0.02f);
            Assert.Equal(0, Peak(Record(0.1f)));
        }
    }

    [Fact]
    public void AScheduledSoundWaitsForItsTime()
    {
        Source(Tone()).PlayAfter(0.25f);

        var first = Array.FindIndex(Record(0.5f), sample => sample != 0) / 2;
        // Halving the index turns floats into pairs. The tone's first sample is sin 0, itself
        // silent, so the first sound heard comes a little after the start.
        Assert.InRange(first, Mixer.SampleRate / 4, Mixer.SampleRate / 4 + 2);
    }

    [Fact]
    public void ASourceFadesWithDistanceAndACrowdOfShotsNeverClips()
    {
        new SceneObject("Ears").Add<SoundListener>();
        var source = Source(Tone());
        (source.Loop, source.Spatial) = (true, 1);
        source.Play();

        List<float> recording = [],
            peaks = [];
        foreach (var distance in new[] { 5, 10, 20, 40, 90 })
        {
            source.Transform.Position = new Vector3(distance, 0, 0);
            // The first 0.1 seconds after a move go into the recording but not into the peaks, so
            // the loudness can settle at the new distance.
            recording.AddRange(Record(0.1f));
            var part = Record(0.4f);
            recording.AddRange(part);
            peaks.Add(Peak(part));
            Assert.True(
                Peak(part.Where((_, i) => i % 2 == 0)) <= peaks[^1] / 2,
                "A sound on the right is fainter on the left."
            );
        }
        // Each doubling of the distance has to cost at least 30 percent. The last peak, at 90,
        // must be exactly 0, so the one at 40 must still be heard.
        Assert.All(peaks.Zip(peaks.Skip(1)), pair => Assert.True(pair.Second < pair.First * 0.7f));
        Assert.Equal(0, peaks[^1]);

        source.Transform.Position = Vector3.Zero;
        // Twenty shots of height 0.8 on top of the loop would add up to far more than 1, yet the
        // mix must stay below 0.99 and still come out loud.
        for (var i = 0; i < 20; i++)
            source.PlayOneShot(source.Clip);
        recording.AddRange(Record(0.5f));
        Assert.InRange(Peak(recording), 0.9f, 0.99f);
    }

    [Fact]
    public void ALoopGoesOnWithoutAClickThroughALongFrameAndRestsWhileMinimised()
    {
        var source = Source(Tone());
        (source.Loop, source.Pitch) = (true, 1.3f);
        source.Play();
        RunFrames();

        // Six times the sample rate holds three seconds of pairs. After a single frame 2.5 seconds
        // are mixed, in which pitch 1.3 passes the loop's end three times, and the last half
        // second is mixed while paused.
        var heard = new float[6 * Mixer.SampleRate];
        Mixer.Mix(heard.AsSpan(0, 5 * Mixer.SampleRate));
        Runtime.SetPaused(true);
        Mixer.Mix(heard.AsSpan(5 * Mixer.SampleRate));

        // Samples two apart belong to one channel. The tone climbs at most 0.8 times tau / 100
        // times 1.3, about 0.065 a sample, so a bigger step would be a click at a loop's end or at
        // the pause.
        Assert.InRange(Peak(heard.Zip(heard.Skip(2), (sample, next) => next - sample)), 0f, 0.07f);
        Assert.InRange(Peak(heard[(4 * Mixer.SampleRate)..]), 0.79f, 0.81f);
        Assert.InRange(Peak(heard[^1000..]), 0f, 1e-4f);
    }

    /// <summary>
    /// NaN must read back as 0, which a bare Math.Clamp would not give, because it returns NaN.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(4f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void AVolumeReadsBackAsWrittenWithinZeroToOne(float written, float read) =>
        Assert.Equal(read, new SoundSource { Volume = written }.Volume);

    [Fact]
    public void ASourceWithNoClipPlaysNothing()
    {
        var source = new SceneObject("Speaker").Add<SoundSource>();
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Peak(Record(0.1f)));
    }

    private static SoundSource Source(SoundClip clip) =>
        new SceneObject("Speaker").Add(new SoundSource { Clip = clip });

    private static SoundClip Tone()
    {
        var clip = new SoundClip("Tone", 1, () =>
            [.. Enumerable.Range(0, Mixer.SampleRate).Select(i => 0.8f * MathF.Sin(i * MathF.Tau / 100))]
        );
        // Once this holds, the samples exist before a test plays the clip.
        Assert.False(clip.Samples.IsEmpty);
        return clip;
    }

    /// <summary>
    /// Rounds to whole frames of 1/60 second, so 0.02 seconds records one frame and 0.1 records
    /// six.
    /// </summary>
    private static float[] Record(float seconds)
    {
        var samples = new float[(int)MathF.Round(seconds * 60) * FramesPerBlock * 2];
        for (var start = 0; start < samples.Length; start += FramesPerBlock * 2)
        {
            RunFrames();
            Mixer.Mix(samples.AsSpan(start, FramesPerBlock * 2));
        }
        return samples;
    }

    /// <summary>
    /// Throws on an empty sequence, as Max does for plain floats.
    /// </summary>
    private static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);
}
