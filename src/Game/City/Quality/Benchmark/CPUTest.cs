/*
 * Measures processor speed by doing the same amount of regex work in each physics step and timing
 * it. Init clears the samples and arms the probe, and until then the steps do nothing. When the
 * countdown of DetectingTime runs out, EndTesting turns the mean of the samples into a score and
 * reports it through the base class.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Game.City;

/// <summary>Times a round of text substitutions in every physics step.</summary>
public sealed class CPUTest : PerformanceTest
{
    /// <summary>
    /// Scales count to whole rounds, with the fraction cut off: a count of 100 gives 27 rounds a
    /// step.
    /// </summary>
    private const float RoundsPerCount = 0.27f;

    /// <summary>The mean milliseconds a step at which the score reaches 0.</summary>
    private const double MaxLeadTime = 50;

    public float count = 100f;

    /// <summary>
    /// The order matters, because each pattern works on the output of the one before. "tHaN"
    /// becomes "&lt;4&gt;", the tag pattern then makes that "|", and the last pattern looks for
    /// text between two such bars.
    /// </summary>
    private static readonly (string Pattern, string Replacement)[] Substitutions =
    [
        (">.*\n|\n", ""),
        ("tHa[Nt]", "<4>"),
        ("aND|caN|Ha[DS]|WaS", "<3>"),
        ("a[NSt]|BY", "<2>"),
        ("<[^>]*>", "|"),
        (@"\|[^|][^|]*\|", "-"),
    ];

    private readonly List<double> results = [];
    private float timer;
    private bool isInit;

    public static int[] CountRegexes(string text) =>
        [.. Variants.variantsCopy().Select(pattern => Regex.Count(text, pattern))];

    /// <summary>One piece for each processor; the last takes the rest.</summary>
    public static string[] Chunks(string text)
    {
        var pieces = Environment.ProcessorCount;
        // Whole division: 10 characters on 4 processors give pieces of 2, 2, 2 and 4. A text
        // shorter than the number of processors gives empty pieces and leaves the whole text to
        // the last.
        var size = text.Length / pieces;
        return
        [
            .. Enumerable
                .Range(0, pieces)
                .Select(i => i < pieces - 1 ? text.Substring(i * size, size) : text[(i * size)..]),
        ];
    }

    public override void Init()
    {
        results.Clear();
        timer = DetectingTime;
        isInit = true;
    }

    public override void EndTesting()
    {
        isInit = false;
        // A mean of 25 ms scores 50, and one above 50 ms scores below 0. DefaultIfEmpty supplies a
        // 0 when there are no samples, as Average would throw on an empty list.
        Result = (float)(100 * (1 - results.DefaultIfEmpty().Average() / MaxLeadTime));
        Debuger.Log(Result);
        CallEndTestingEvent(Result, this);
    }

    protected override void OnPhysicsStep()
    {
        if (IsEnd || !isInit)
            return;

        var began = Stopwatch.GetTimestamp();
        for (var round = 0; round < (int)(count * RoundsPerCount); round++)
        {
            _ = Substitutions.Aggregate("", (text, step) => Regex.Replace(text, step.Pattern, step.Replacement));
            _ = Variants.variantsCopy();
        }
        results.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);

        // The countdown goes by game steps and not by the time measured above, so slow rounds do
        // not reduce the number of samples.
        timer -= Clock.Step;
        if (timer <= 0f)
            EndTesting();
    }

    /// <summary>The patterns that the probe looks for.</summary>
    public static class Variants
    {
        public static string[] variantsCopy() =>
            [
                "agggtaaa|tttaccct",
                "[cgt]gggtaaa|tttaccc[acg]",
                "a[act]ggtaaa|tttacc[agt]t",
                "ag[act]gtaaa|tttac[agt]ct",
                "agg[act]taaa|ttta[agt]cct",
                "aggg[acg]aaa|ttt[cgt]ccct",
                "agggt[cgt]aa|tt[acg]accct",
                "agggta[cgt]a|t[acg]taccct",
                "agggtaa[cgt]|[acg]ttaccct",
            ];
    }
}
