/*
 * Checks the device probes that score the machine: who receives a score, and how the frame rate
 * becomes one. The tests subscribe to EndTestingEvent, end or run the probe, and compare the score
 * with the log or with the time that the frames took.
 */
namespace Game.Tests;

public sealed class BenchmarkTests : GameTest
{
    [Fact]
    public void AProbesScoreGoesOnlyToTheDevelopmentLog()
    {
        var probes = new SceneObject("Probes");
        var cpu = probes.Add(new CPUTest());
        var creation = probes.Add(new InstantiateTest { Result = 80f });
        var scores = new List<float>();
        cpu.EndTestingEvent += (score, _) => scores.Add(score);
        creation.EndTestingEvent += (score, _) => scores.Add(score);

        // A release build turns the information lines off.
        Debuger.EnableLog = false;
        try
        {
            var before = Lines.Count;
            cpu.EndTesting();
            creation.EndTesting();
            Assert.Equal(before, Lines.Count);
        }
        finally
        {
            // The switch is static, so it is put back even when an assertion fails, or later tests
            // would run without their log lines.
            Debuger.EnableLog = true;
        }

        Assert.Equal([100f, 80f], scores);
        cpu.EndTesting();
        Assert.Contains(Lines, line => line.Contains("100"));
    }

    [Theory]
    [InlineData(1f / 60f, 60f)]
    [InlineData(0.25f, 4f)]
    public void TheFrameRateIsTimedByTheWatch(float frameSeconds, float framesPerSecond)
    {
        var probe = Spawn(new FpsTest { DetectingTime = 3f });
        var scores = new List<float>();
        probe.EndTestingEvent += (score, _) => scores.Add(score);
        probe.Init();

        var frames = 0;
        // The limit of 1000 frames ends the loop if no score ever comes.
        for (; scores.Count == 0 && frames < 1000; frames++)
            Runtime.Frame(frameSeconds);

        // Frames longer than a tenth of a second count less game time than they take.
        Assert.InRange(frames * frameSeconds, 3f, 3f + 2f * frameSeconds);
        // The score is a percentage of MaxFps, so 4 frames a second gives 400 / MaxFps.
        Assert.Equal(framesPerSecond * 100f / probe.MaxFps, scores.Single(), 1f);
    }
}
