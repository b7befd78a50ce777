/*
 * Checks that key presses reach both physics steps and frames, each press once, however the two
 * fall together. Tests report keys as the host would, then run frames of chosen lengths. A Reader
 * component writes down the edges it sees in its steps and in its frames, in two separate lists.
 * The counts fit steps of 0.02 seconds, so a frame may hold several steps or none, and one press
 * must not repeat in them or get lost.
 */
namespace Engine.Tests.Input;

public sealed class KeyboardTests : EngineTest
{
    /// <summary>A tap: down and up again before the frame that it falls in.</summary>
    private static void Tap(Key key)
    {
        Keyboard.Report(key, down: true);
        Keyboard.Report(key, down: false);
    }

    /// <summary>
    /// A frame of 0.1 holds five steps and one of 0.03 holds one. A frame of 0.3 also gives only
    /// five, so the steps in a long frame are capped.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 5)]
    [InlineData(0.3f, 5)]
    [InlineData(0.03f, 1)]
    public void ATapInOneFrameIsSeenOnceByTheStepsAndOnceByTheFrame(float frameSeconds, int steps)
    {
        var reader = new SceneObject("Reader").Add<Reader>();
        Tap(Key.F);
        Runtime.Frame(frameSeconds);
        Assert.Equal(steps, reader.Steps);
        RunFrames(3);

        Assert.Equal(["down held up"], reader.InSteps);
        Assert.Equal(["down held up"], reader.InFrames);
    }

    [Fact]
    public void ATapInAFrameWithoutStepsReachesTheNextStep()
    {
        var reader = new SceneObject("Reader").Add<Reader>();
        // Two whole steps fit in 0.04, so the 0.005 that follows is too short to bring on another.
        Runtime.Frame(0.04f);
        var steps = reader.Steps;

        Tap(Key.Enter);
        Runtime.Frame(0.005f);
        Assert.Equal(steps, reader.Steps);
        Assert.Empty(reader.InSteps);
        Assert.Equal(["down held up"], reader.InFrames);

        // The steps now see the tap that the frame handler has already seen, and the frame handler
        // must not see it twice.
        Runtime.Frame(0.05f);
        Assert.Equal(["down held up"], reader.InSteps);
        Assert.Single(reader.InFrames);
    }

    [Fact]
    public void AHoldAcrossLongFramesGoesDownAndUpOnceInEach()
    {
        var reader = new SceneObject("Reader").Add<Reader>();
        Keyboard.Report(Key.MouseLeft, down: true);
        Runtime.Frame(0.1f);
        Runtime.Frame(0.1f);
        Keyboard.Report(Key.MouseLeft, down: false);
        Runtime.Frame(0.1f);

        Assert.Equal(["down held", "up"], reader.InSteps);
        Assert.Equal(["down held", "up"], reader.InFrames);
        // Two frames of five steps with the button down make 10. In the third frame it is up and
        // no longer counts as held.
        Assert.Equal(10, reader.HeldSteps);
    }

    /// <summary>The host finds a press waiting for a key that is down: it was let go and pressed again since the last frame.</summary>
    [Fact]
    public void APressWaitingForAKeyThatIsDownIsALetGoAndAPressOnce()
    {
        var reader = new SceneObject("Reader").Add<Reader>();
        Keyboard.Report(Key.MouseLeft, down: true);
        Runtime.Frame(0.1f);
        Keyboard.ReportPress(Key.MouseLeft);
        Keyboard.Report(Key.MouseLeft, down: true);
        Runtime.Frame(0.1f);
        Keyboard.Report(Key.MouseLeft, down: false);
        Runtime.Frame(0.1f);

        // The middle frame shows both edges, while its five steps still count as held, which again
        // makes 10 with the first frame.
        Assert.Equal(["down held", "down held up", "up"], reader.InSteps);
        Assert.Equal(["down held", "down held up", "up"], reader.InFrames);
        Assert.Equal(10, reader.HeldSteps);
    }

    private sealed class Reader : Component
    {
        public List<string> InSteps { get; } = [];
        public List<string> InFrames { get; } = [];
        public int Steps { get; private set; }
        public int HeldSteps { get; private set; }

        protected internal override void OnPhysicsStep()
        {
            Steps++;
            // Counts holding by itself, since Note writes nothing for a key that is merely held.
            if (Keyboard.IsHeld(Key.F) || Keyboard.IsHeld(Key.Enter) || Keyboard.IsHeld(Key.MouseLeft))
                HeldSteps++;
            Note(InSteps);
        }

        protected internal override void OnFrame() => Note(InFrames);

        /// <summary>
        /// Adds one entry for each key with an edge. The words keep a fixed order, whichever edge
        /// came first, and "held" appears only beside "down".
        /// </summary>
        private static void Note(List<string> seen)
        {
            foreach (var key in (Key[])[Key.F, Key.Enter, Key.MouseLeft])
            {
                var edges = string.Join(
                    ' ',
                    new[]
                    {
                        Keyboard.WentDown(key) ? "down" : "",
                        Keyboard.WentDown(key) && Keyboard.IsHeld(key) ? "held" : "",
                        Keyboard.WentUp(key) ? "up" : "",
                    }.Where(word => word.Length > 0)
                );
                if (edges.Length > 0)
                    seen.Add(edges);
            }
        }
    }
}
