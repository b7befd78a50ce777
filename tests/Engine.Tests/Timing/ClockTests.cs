/*
 * Runs frames by hand and reads Clock from the hooks that a Recorder passes on, or between frames.
 * For time scale 0, each source of ticks adds to its own named counter, and a snapshot taken as
 * the scale drops is compared with the counters half a second later. A scene load is checked with
 * a scale near 0, so that the clocks barely move after it.
 */
using Engine.Tests.Scenes;

namespace Engine.Tests.Timing;

/// <summary>What each clock does, in a physics step, in a frame and at time scale 0.</summary>
public sealed class ClockTests : EngineTest
{
    [Fact]
    public void InsideAStepNowAndDeltaAreTheStepsAndAFrameReadsOneTime()
    {
        var seen = new List<(string Hook, float Now, float Delta)>();
        var recorder = new SceneObject("a").Add<Recorder>();
        recorder.Heard = hook => seen.Add((hook, Clock.Now, Clock.Delta));
        Runtime.Frame(0.05f);

        var steps = seen.Where(entry => entry.Hook == "step").ToList();
        // A frame of 0.05 s holds two steps of 0.02 s; the 0.01 s left over makes none.
        Assert.Equal([0.02f, 0.04f], steps.Select(entry => entry.Now));
        Assert.All(steps, entry => Assert.Equal(Clock.Step, entry.Delta));
        var frame = seen.Where(entry => entry.Hook is "frame" or "late").ToList();
        Assert.All(frame, entry => Assert.Equal((0.05f, 0.05f), (entry.Now, entry.Delta)));
    }

    [Theory]
    [InlineData("game time", false)]
    [InlineData("physics steps", false)]
    [InlineData("scaled waits", false)]
    [InlineData("delayed calls", false)]
    [InlineData("frame time", false)]
    [InlineData("real time", true)]
    [InlineData("frames", true)]
    [InlineData("frame hooks", true)]
    [InlineData("end-of-frame waits", true)]
    [InlineData("real-time waits", true)]
    public void AtTimeScaleZero(string clock, bool goesOn)
    {
        var recorder = new SceneObject("a").Add<Recorder>();
        var counts = new Dictionary<string, float>();
        recorder.Heard = hook =>
        {
            // Other hooks count under an empty name that no case asks for.
            Count(
                hook == "step" ? "physics steps"
                    : hook == "frame" ? "frame hooks"
                    : "",
                1f
            );
            if (hook == "frame")
                Count("frame time", Clock.Delta);
        };
        recorder.CallRepeating(() => Count("delayed calls", 1f), firstAfter: 0.1f, period: 0.1f);
        recorder.StartRoutine(Every(Wait.Seconds(0.1f), "scaled waits"));
        recorder.StartRoutine(Every(Wait.RealSeconds(0.1f), "real-time waits"));
        recorder.StartRoutine(Every(Wait.EndOfFrame, "end-of-frame waits"));
        RunFrames(2);
        Clock.Scale = 0f;
        counts["frame time"] = 0f;
        // A copy, since the counters go on changing.
        var before = new Dictionary<string, float>(counts)
        {
            ["game time"] = Clock.Now,
            ["real time"] = Clock.RealNow,
            ["frames"] = Clock.FrameCount,
        };
        // Long enough for about five periods of 0.1 s, so a wait or call that still ran would
        // show.
        RunSeconds(0.5f);
        (counts["game time"], counts["real time"], counts["frames"]) = (Clock.Now, Clock.RealNow, Clock.FrameCount);

        // A source that has not ticked has no entry and reads as 0 on both sides.
        Assert.Equal(goesOn, counts.GetValueOrDefault(clock) > before.GetValueOrDefault(clock));

        void Count(string what, float by) => counts[what] = counts.GetValueOrDefault(what) + by;

        IEnumerator Every(Wait wait, string what)
        {
            while (true)
            {
                // Waits before it counts, so starting the routine adds nothing.
                yield return wait;
                Count(what, 1f);
            }
        }
    }

    [Fact]
    public void ASceneLoadKeepsTheTimeScaleAndRestartsTheSceneClock()
    {
        Stage.Register(new("Next", () => { }));
        RunSeconds(1f);
        Clock.Scale = 0.00001f;
        Stage.Load("Next");
        RunFrames();

        Assert.Equal(0.00001f, Clock.Scale);
        // One frame of a sixtieth of a second at scale 1 would give 0.017 and fail.
        Assert.InRange(Clock.SinceSceneLoad, 0f, 0.001f);
        Assert.True(Clock.Now > 0.9f);
    }
}
