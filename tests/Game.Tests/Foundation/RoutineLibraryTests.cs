/*
 * Covers the coroutine tools: the slow timer, delayed calls, the worker pool, the resumable slot,
 * groups and the main-thread queue. Most tests start routines that append to the shared steps
 * list, advance a chosen number of frames, and compare the list with the exact order expected.
 * Count is the usual routine: it records one step each time it is resumed. A started routine often
 * takes its first step at once, before any frame has run, so the frame counts matter.
 */
using CoroutineHelper = Game.Foundation.CoroutineHelper;

namespace Game.Tests;

public sealed class RoutineLibraryTests : GameTest
{
    private readonly List<string> steps = [];

    [Fact]
    public void SlowUpdateFiresAtOnceAndCarriesItsOvershoot()
    {
        var fired = new List<(int Frame, float Delta)>();
        // Declared before it is built, because the callback reads DeltaTime from the timer itself.
        SlowUpdateProc timer = null!;
        timer = new SlowUpdateProc(() => fired.Add((Clock.FrameCount, timer.DeltaTime * 4)), 0.625f / 4);
        for (var i = 0; i < 9; i++)
        {
            Runtime.Frame(0.25f / 4);
            timer.ProceedOnFixedUpdate();
        }

        // In units scaled by 4, the interval is 0.625 and a frame 0.25. After firing at once,
        // three frames make 0.75, and the 0.125 too much is carried over, so two more frames reach
        // 0.625. Nothing is left then, and the next firing takes three frames again. These are
        // binary fractions, so exact comparison works.
        Assert.Equal([(1, 0.625f), (4, 0.75f), (6, 0.625f), (9, 0.75f)], fired);
    }

    [Fact]
    public void DelaysOutliveScenesAndEachIsCountedOutOnce()
    {
        Clock.Scale = 0f;
        var real = CoroutineHelper.DelayInvoke(() => steps.Add("real"), 1f, ignoreTimeScale: true);
        // Even a delay of zero waits while game time stands still.
        CoroutineHelper.DelayInvoke(() => steps.Add("game"), 0f);
        OpenScene("Game");
        RunSeconds(1.1f);
        // This one has already finished; stopping it must not lower the count again, as the
        // game-time delay is still pending.
        CoroutineHelper.StopCoroutine(real);
        Assert.Equal(["real"], steps);
        Assert.Equal(1, CoroutineHelper.CoroutineCount);

        Clock.Scale = 1f;
        RunFrames();
        Assert.Equal(["real", "game"], steps);
        Assert.Equal(0, CoroutineHelper.CoroutineCount);
    }

    [Fact]
    public void WorkersQueueRoutinesAndStopThemById()
    {
        var pool = NewPool();
        var running = pool.StartCoroutine(Count("a", 9));
        var dropped = pool.StartCoroutine(Count("b", 9));
        pool.StartCoroutine(Count("c", 2));
        // Ids count up from long.MinValue. The single worker takes the first routine, and the
        // others wait in the queue.
        Assert.Equal(new(long.MinValue, ExecuteResultEnum.ImmediateExecute), running);
        Assert.Equal(new(long.MinValue + 1, ExecuteResultEnum.QueueWait), dropped);

        RunFrames();
        // One routine is stopped while running and one while still queued; the worker must then go
        // on to "c".
        Assert.True(pool.StopCoroutine(running.CoroutineID) && pool.StopCoroutine(dropped.CoroutineID));
        RunFrames(10);

        Assert.Equal(["a0", "a1", "c0", "c1"], steps);
        Assert.False(pool.StopCoroutine(running.CoroutineID));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StoppingARoutineInItsLastStepSparesTheNext(bool immediately)
    {
        var pool = NewPool();
        var first = pool.StartCoroutine(Count("a", 1));
        pool.StartCoroutine(Count("b", 2));
        // The routine has recorded its one step, and this frame takes it past its last yield. A
        // stop asked for now must not hit "b", which is next on the same worker.
        RunFrames();
        if (immediately)
            pool.ImmediateStopCoroutine(first.CoroutineID);
        else
            pool.StopCoroutine(first.CoroutineID);
        RunFrames(10);

        Assert.Equal(["a0", "b0", "b1"], steps);
    }

    [Fact]
    public void SlotResumesAStoppedRoutineAndRestartsOnlyWhenEmpty()
    {
        var slot = new CoroutineSetuper(Spawn(new OnEvent()));
        EnumeratorCreater walk = () => Count("w", 9);
        slot.SetCoroutine(walk);
        // Ignored, because the slot is occupied; a restart would record a second w0 here.
        slot.SetCoroutine(walk);
        slot.Stop();
        RunFrames(3);
        // Goes on with the same enumerator and so records w1, whereas SetCoroutine after the
        // second stop begins a new walk at w0.
        slot.Continue();
        slot.Stop();
        slot.SetCoroutine(walk);

        Assert.Equal(["w0", "w1", "w0"], steps);
    }

    [Fact]
    public void AGroupWaitsOnConditionsAndStopsOnlyItsOwnRoutines()
    {
        // Both lambdas capture the variable isOpen itself, so setting it later releases both
        // waits.
        var (group, isOpen) = (CoroutineHelper.Factory.CreateCoroutineGroup(4), false);
        group.WaitUntil(() => isOpen, () => steps.Add("until"));
        group.WaitWhile(() => !isOpen, () => steps.Add("while"));
        group.StopCoroutine(group.DelayNextFrameInvoke(() => steps.Add("stopped alone")));
        group.DelayInvoke(() => steps.Add("stopped with the rest"), 1f);
        // Started outside the group, so stopping the group must leave it running.
        CoroutineHelper.DelayInvoke(() => steps.Add("outsider"), 1f);
        RunFrames(5);
        Assert.Empty(steps);

        isOpen = true;
        RunFrames(2);
        Assert.Equal(3, group.CoroutineCount);
        group.StopAllCoroutines();
        RunSeconds(1.1f);

        Assert.Equal(["until", "while", "outsider"], steps);
        Assert.Equal((0, 0), (group.CoroutineCount, CoroutineHelper.CoroutineCount));
    }

    [Fact]
    public void QueuedCallbacksRunAFewAFrameAndAFailureEndsOnlyThatFrame()
    {
        var executer = Spawn(new MainThreadExecuter { RunsPerFrame = 3 });
        // The scene brings a second executer, which must give way to the first with its limit of
        // 3.
        OpenScene("Game", () => Spawn(new MainThreadExecuter()));
        foreach (var name in "abcd!ef")
            MainThreadExecuter.Instance!.Run(() =>
                steps.Add(name == '!' ? throw new IOException("Broken") : $"{name}")
            );

        // The first frame runs three callbacks. The second runs "d" and then fails, which ends
        // that frame, and the third continues with "e" and "f", so the failed callback isn't
        // retried.
        foreach (var expected in new[] { "abc", "abcd", "abcdef" })
        {
            RunFrames();
            Assert.Equal(expected, string.Concat(steps));
        }

        ExpectError("Broken");
        Assert.Same(executer, Assert.Single(Stage.FindAll<MainThreadExecuter>()));
    }

    [Fact]
    public void ARoutineThatFindsNoIdleWorkerRunsOutsideThePool()
    {
        var pool = NewPool();
        pool.TryStartCoroutineInPool(Count("inside", 9));
        pool.TryStartCoroutineInPool(Count("outside", 3));
        // Stops "inside" before its first step; "outside" found the only worker taken and so isn't
        // the pool's to stop.
        pool.ImmediateStopAllCoroutines();
        RunFrames(5);

        Assert.Equal(["outside0", "outside1", "outside2"], steps);
    }

    private static CoroutinePool NewPool()
    {
        // One worker and two waiting places make it predictable which routine runs and which
        // waits.
        var pool = CoroutineHelper.Factory.CreateCoroutinePool(poolSize: 1, waitQueueCapacity: 2);
        pool.Initialization();
        return pool;
    }

    private IEnumerator Count(string name, int count)
    {
        for (var i = 0; i < count; i++)
        {
            steps.Add(name + i);
            // After the last step the routine is still suspended here, and needs one more resume
            // to end.
            yield return null;
        }
    }
}
