/*
 * Checks how the game fetches the date from two time services and what it does when they fail or
 * answer nonsense. Each test starts a loopback server, spawns a clock that points at it and runs
 * frames until a log line or a state shows the end. The constructor fixes the local calendar, and
 * Dispose puts back the static day stamp, which would otherwise leak into other tests.
 */
namespace Game.Tests;

public sealed class NetworkClockTests : GameTest
{
    private readonly string stampBefore;

    public NetworkClockTests()
    {
        Runtime.Start(Runtime.Options with { Calendar = () => new(2030, 1, 2, 8, 0, 30) });
        // Read only once the clock runs: the first look at the stamp sets it from the calendar.
        stampBefore = Game.Overlay.Robot.MirelTool.TodayTimeStr;
    }

    public override void Dispose()
    {
        Game.Overlay.Robot.MirelTool.TodayTimeStr = stampBefore;
        base.Dispose();
    }

    [Theory]
    [InlineData(true, NetworkClock.State.Initialized, "2021_3_5")]
    [InlineData(false, NetworkClock.State.FailedToInitialize, "2030_1_2")]
    public void TheSecondServiceIsAskedAfterThreeFailures(bool secondAnswers, NetworkClock.State state, string stamp)
    {
        // The offset is that of the machine's own zone, so the reply reads as 12:00 local time
        // wherever the test runs. It carries no seconds; the 30 in the expected line matches the
        // fixed calendar.
        var reply =
            $$"""{"currentDateTime":"{{new DateTimeOffset(new DateTime(2021, 3, 5, 12, 0, 0)):yyyy-MM-dd'T'HH:mmzzz}}"}""";
        // Three refusals use up the attempts at the first service before the second is asked.
        using var first = new LoopbackServer(null, null, null);
        using var second = new LoopbackServer(
            secondAnswers ? [System.Text.Encoding.UTF8.GetBytes(reply)] : [null, null, null]
        );
        Spawn(new TestClock { FirstHost = first.Address, SecondHost = second.Address });
        LoopbackServer.RunUntil(() =>
            Lines.Exists(line =>
                line.StartsWith("网络时间: 2021/03/05 12:00:30")
                || line.StartsWith("获取网络时间出错: " + second.Address)
            )
        );

        // One error for each service given up: one if the second answers, two if it fails as well.
        Assert.Equal(secondAnswers ? 1 : 2, ExpectError("获取网络时间出错"));
        Assert.Equal((state, stamp), (NetworkClock.currentState, Game.Overlay.Robot.MirelTool.TodayTimeStr));
    }

    [Theory]
    [InlineData("<html>", "Json")]
    [InlineData("{}", "DateTime")]
    [InlineData("""{"currentDateTime":"5 March 2021"}""", "DateTime")]
    [InlineData("""{"currentDateTime":["2021-03-05T12:00-05:00"]}""", "Json")]
    [InlineData("deep", "MaxDepth")]
    public void AReplyThatIsNoTimeIsLoggedAndChangesNothing(string reply, string error)
    {
        // An attribute cannot hold a computed string, so this word is swapped for 5000 nested
        // objects, more than the JSON reader's depth limit.
        if (reply == "deep")
            reply = string.Concat(Enumerable.Repeat("""{"a":""", 5000)) + "1" + new string('}', 5000);
        using var server = new LoopbackServer(System.Text.Encoding.UTF8.GetBytes(reply));
        Spawn(new TestClock { FirstHost = server.Address });
        LoopbackServer.RunUntil(() => Lines.Count > 0);
        ExpectError(error);
        // Unlike a failed transfer, a reply that arrives but cannot be read leaves the state at
        // Initializing.
        Assert.Equal(
            (NetworkClock.State.Initializing, stampBefore),
            (NetworkClock.currentState, Game.Overlay.Robot.MirelTool.TodayTimeStr)
        );
    }

    [Fact]
    public void AnOversizedReplyCountsAsAFailedAttempt()
    {
        // Past what a time reply may be, yet small enough for the socket to take at once.
        var flood = new byte[100_000];
        using var server = new LoopbackServer(flood, flood, flood);
        Spawn(new TestClock { FirstHost = server.Address });
        LoopbackServer.RunUntil(() => NetworkClock.currentState == NetworkClock.State.FailedToInitialize);

        Assert.Equal(1, ExpectError("获取网络时间出错"));
        // Each of the three floods is logged as an attempt, and the stamp falls back to the local
        // calendar.
        Assert.Equal(3, Lines.Count(line => line.StartsWith("获取网络时间错误")));
        Assert.Equal("2030_1_2", Game.Overlay.Robot.MirelTool.TodayTimeStr);
    }
}
