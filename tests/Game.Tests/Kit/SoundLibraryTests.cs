/*
 * Checks the clips that Sounds and Music offer for level, balance and clean ends. ClipsIn gathers
 * them from the static properties of each library, and every clip is then measured on its samples
 * scaled to about -1 to 1.
 */
using System.Reflection;
using Content.Kit;

namespace Game.Tests.Kit;

public sealed class SoundLibraryTests
{
    private const float FullScale = short.MaxValue;

    [Theory]
    [InlineData(typeof(Sounds))]
    [InlineData(typeof(Music))]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicks(Type library)
    {
        var clips = library.GetProperties().SelectMany(property => ClipsIn(property.GetValue(null)!)).ToList();
        Assert.NotEmpty(clips);
        Assert.Distinct(clips.Select(clip => clip.Name));
        Assert.All(clips, clip =>
        {
            // Samples of the channels alternate, so taking every Channels-th one measures the
            // first channel alone.
            var samples = clip
                .Samples.ToArray()
                .Where((_, i) => i % clip.Channels == 0)
                .Select(sample => sample / FullScale)
                .ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.96f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.45f);
            Assert.InRange(samples.Average(), -0.02f, 0.02f);
            if (clip.IsSeamless)
                AssertSeamless(samples);
            else
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.01f);
        });
    }

    /// <summary>The step from the end to the start is no steeper than the steps on either side of it.</summary>
    private static void AssertSeamless(float[] samples)
    {
        // Compares neighbouring samples. If the steepest step near the ends is 0.01, the jump from
        // end to start may be up to 0.017. The clip needs at least 100 samples, or the slices
        // throw.
        static float SteepestStep(float[] run) => run.Zip(run.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        var steepestNearby = MathF.Max(SteepestStep(samples[..100]), SteepestStep(samples[^100..]));
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepestNearby * 1.5f + 0.002f);
    }

    /// <summary>
    /// Goes down through clips, collections of clips and objects whose properties hold either. A
    /// property of any other kind would be searched in turn, so a holder should expose nothing but
    /// clips.
    /// </summary>
    private static IEnumerable<SoundClip> ClipsIn(object holder) =>
        holder switch
        {
            SoundClip clip => [clip],
            IEnumerable<SoundClip> clips => clips,
            _ => holder
                .GetType()
                .GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .SelectMany(property => ClipsIn(property.GetValue(holder)!)),
        };
}
