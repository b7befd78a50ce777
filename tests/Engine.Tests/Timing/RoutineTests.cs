/*
 * Follows routines and delayed calls on one owner through stopping, pausing, deactivation and
 * destruction. xUnit builds the class anew for each test case, so owner is fresh and count starts
 * at 0. Count adds before it waits, and StartRoutine runs up to the first wait at once, so count
 * is 1 as soon as such a routine starts.
 */
using Engine.Tests.Scenes;

namespace Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    private readonly Recorder owner;
    private int count;

    public RoutineTests() => owner = new SceneObject("owner").Add<Recorder>();

    [Fact]
    public void StoppedStepsGoOnFromWhereTheyWere()
    {
        var steps = Count(times: 3, wait: null);
        owner.StartRoutine(steps);
        Assert.Equal(1, count);
        owner.StopRoutine(steps);
        RunFrames(5);
        Assert.Equal(1, count);
        // The same enumerator keeps its place, so only the two rounds left are run: 1 + 2 = 3.
        owner.StartRoutine(steps);
        RunFrames(5);
        Assert.Equal(3, count);
    }

    /// <summary>
    /// In 2.5 s, waits of 1 s let the count reach 3, at 0, 1 and 2 s; a wait that stands still
    /// leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 3)]
    [InlineData(false, 0f, 1)]
    [InlineData(true, 0f, 3)]
    public void OnlyGameTimeWaitsStandStillWhenPaused(bool real, float scale, int expected)
    {
        Clock.Scale = scale;
        owner.StartRoutine(Nest(Count(times: 9, real ? Wait.RealSeconds(1f) : Wait.Seconds(1f))));
        RunSeconds(2.5f);
        Assert.Equal(expected, count);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        var calls = 0;
        owner.StartRoutine(Count(times: 9, Wait.PhysicsStep));
        owner.CallRepeating(() => calls++, firstAfter: 0.5f, period: 1f);
        owner.SceneObject.SetActive(false);
        // Calls come at 0.5 and 1.5 s although the owner is inactive; Destroy then ends them, and
        // activation does not revive the routine.
        RunSeconds(2f);
        owner.SceneObject.SetActive(true);
        owner.Destroy();
        RunSeconds(2f);
        Assert.Equal((1, 2), (count, calls));
    }

    [Fact]
    public void ADelayedCallOfAnUnknownNameIsAnError()
    {
        owner.CallLater("Missing", 0f);
        RunFrames();
        ExpectError("Missing");
    }

    [Fact]
    public void AQuickClickIsHeldForExactlyOnePhysicsStep()
    {
        owner.Heard = hook => count += hook == "step" && VirtualInput.IsHeld("Fire") ? 1 : 0;
        // Pressed and released before any frame runs, so the press must be kept for a step to see
        // it.
        VirtualInput.Button("Fire").Press();
        VirtualInput.Button("Fire").Release();
        RunFrames(10);
        Assert.Equal(1, count);
    }

    private static IEnumerator Nest(IEnumerator inner)
    {
        yield return inner;
    }

    private IEnumerator Count(int times, Wait? wait)
    {
        for (var i = 0; i < times; i++)
        {
            count++;
            yield return wait;
        }
    }
}
