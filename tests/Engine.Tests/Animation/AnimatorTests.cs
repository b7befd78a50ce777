/*
 * Checks transitions, fades, layers, blend trees and the animator's life cycle from outside: a
 * test builds a small graph, sets parameters, lets time pass, then reads the state, a bone's pitch
 * or the notes in a Notebook. Clips that hold one pitch turn the expected blends into plain
 * arithmetic. Diary writes the callbacks of a state machine to the Notebook, and Hider lets a clip
 * event switch off its own object.
 */
namespace Engine.Tests.Animation;

public sealed class AnimatorTests : AnimationTest
{
    /// <summary>
    /// Pace is exactly -0.5, so the last two rows tell &gt;= from &lt;. The last also needs a
    /// trigger that was not set to count as false.
    /// </summary>
    [Theory]
    [InlineData("On && Kind == 2", true)]
    [InlineData("On && Kind != 2", false)]
    [InlineData("!On || Pace >= -0.5", true)]
    [InlineData("Pace < -0.5 || Go", false)]
    public void ConditionsOpenTransitions(string when, bool opens)
    {
        var graph = new AnimatorBuilder("Test").Bool("On", true).Int("Kind", 2).Float("Pace", -0.5f).Triggers("Go");
        graph.State("A").To("B", when, fade: 0);
        graph.State("B");
        var animator = Animate(graph);
        // A parameter that the graph does not have must be ignored without an exception.
        animator.SetBool("Unknown", true);
        RunFrames();
        Assert.Equal(opens, animator.IsInState("B"));
    }

    /// <summary>
    /// The first row names a missing state, the second a missing parameter; both must fail in
    /// Build, before anything plays.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", "")]
    [InlineData("A", "Nothing")]
    public void UnknownNamesFailTheBuild(string target, string when)
    {
        var graph = new AnimatorBuilder("Test");
        graph.State("A").To(target, when);
        Assert.Throws<InvalidOperationException>(graph.Build);
    }

    [Fact]
    public void ATriggerWaitsForTheExitTimeAndIsUsedOnce()
    {
        var graph = new AnimatorBuilder("Test").Triggers("Go");
        // The clip lasts one second, so the exit time falls almost halfway through the second
        // loop; the trigger must stay pending until then.
        graph.State("A", Held(0)).To("B", "Go", fade: 0.5f, after: 1.49f);
        graph.State("B", Held(40)).To("A", "Go");
        var animator = Animate(graph);

        animator.SetTrigger("Go");
        RunSeconds(1.75f);
        // A stays the current state until the fade ends, and its normalised time counts on past 1
        // instead of wrapping.
        Assert.Equal(("A", "B"), (animator.CurrentState().Name, animator.NextState()?.Name));
        Assert.Equal(1.75f, animator.CurrentState().NormalisedTime, 0.01f);
        // The fade of 0.5 seconds began near 1.5, so at 1.75 it is half done: midway between 0 and
        // 40.
        Assert.Equal(20f, PitchOf(animator), 0.5f);

        RunSeconds(1);
        // B would leave on the same trigger, so staying there shows that the first transition used
        // it up.
        Assert.True(animator.IsInState("B"));
    }

    [Fact]
    public void InterruptedFadesNeverJump()
    {
        var graph = new AnimatorBuilder("Test").Int("Pose", 0);
        for (var pose = 0; pose < 3; pose++)
            graph.Any($"{pose}", $"Pose == {pose}", fade: 0.25f).State($"{pose}", Held(30 * pose));
        var animator = Animate(graph);

        for (var frame = 0; frame < 120; frame++)
        {
            var before = PitchOf(animator);
            // The pose changes every 8 frames, which at 60 frames a second is about 0.13 seconds:
            // shorter than the fade, so each change interrupts the one before.
            animator.SetInt("Pose", frame / 8 % 3);
            RunFrames();
            // Neighbouring poses are at least 30 degrees apart, so a fade that started from a pure
            // pose instead of the present blend would break this limit.
            Assert.InRange(PitchOf(animator) - before, -7f, 7f);
        }
    }

    [Fact]
    public void AnUninterruptibleStatePlaysToItsLastEvent()
    {
        var graph = new AnimatorBuilder("Test").Triggers("Die");
        // The event sits at the very end of the clip, so its note proves that Vault played out
        // although the trigger was set before the first frame.
        graph.State(new ClipBuilder("Vault", 0.7f).Event(0.7f, "Note", "over").Build()).Uninterruptible().Then("Idle");
        graph.State("Idle");
        graph.Any("Dead", "Die", fade: 0).State("Dead");
        var animator = Animate(graph);
        var notebook = animator.SceneObject.Add<Notebook>();

        animator.SetTrigger("Die");
        RunSeconds(1);

        Assert.Equal(["over"], notebook.Notes);
        Assert.True(animator.IsInState("Dead"));
    }

    /// <summary>
    /// Outside the outermost points the nearest one holds: X of -1 gives 0 and Y of 5 gives -60. Y
    /// of 0.2 is halfway to the upper point, where the line still gives -30, hence -15; 0.7 is
    /// halfway between 0.4 and 1, hence -45.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0.5f, 0f, 10f)]
    [InlineData(1f, 0f, 20f)]
    [InlineData(0f, 0.2f, -15f)]
    [InlineData(0f, 0.7f, -45f)]
    [InlineData(0f, 5f, -60f)]
    public void BlendTreesMixTheirNeighbours(float x, float y, float pitch)
    {
        // Y drives both trees: it picks the place on the plane and, within the upper point, the
        // place on this line.
        var ahead = BlendTree.Line("Y", (0.4f, Held(-30)), (1, Held(-60)));
        var animator = Animate(BlendTree.Plane("X", "Y", (0, 0, Held(0)), (1, 0, Held(20)), (0, 0.4f, ahead)));
        animator.SetFloat("X", x);
        animator.SetFloat("Y", y);
        RunFrames();
        Assert.Equal(pitch, PitchOf(animator), 0.1f);
    }

    [Fact]
    public void AMaskedLayerCoversOnlyItsBonesAndOnlyWhileItPlays()
    {
        var graph = new AnimatorBuilder("Test").Bools("Aim");
        graph.State("Stand", Held(10));
        // Naming the chest includes the bones below it, so the head follows this layer, while the
        // thigh hangs from the hips and keeps the base pitch. Free has no motion and lets the base
        // show through.
        var upper = graph.Layer("Upper", mask: ["chest"]);
        upper.State("Free").To("Aiming", "Aim");
        upper.State("Aiming", Held(50));
        var animator = Animate(graph);
        RunFrames();
        Assert.Equal(10f, PitchOf(animator), 0.1f);

        animator.SetBool("Aim", true);
        RunSeconds(0.5f);
        Assert.Equal(50f, PitchOf(animator), 0.1f);
        Assert.Equal(10f, PitchOf(animator, "thigh.L"), 0.1f);
    }

    [Fact]
    public void BehavioursHearEntryAsTheFadeStarts()
    {
        var graph = new AnimatorBuilder("Test").Bools("In");
        graph.State("Out").To("Car", "In", fade: 0.03f);
        // The way out belongs to the group, so it must also work from Seat, which has no
        // transition of its own.
        var car = graph.Group("Car").With<Diary>().To("Out", "!In", fade: 0);
        car.State("Door").To("Seat", fade: 0);
        car.State("Seat");
        var animator = Animate(graph);
        var notebook = animator.SceneObject.Add<Notebook>();

        animator.SetBool("In", true);
        RunFrames(3);
        animator.SetBool("In", false);
        RunFrames(2);

        // Entry is noted before the first update, and the step from Door to Seat stays inside the
        // group, so "machine" appears once.
        Assert.Equal("machine +Door Door Door -Door +Seat Seat -Seat", string.Join(' ', notebook.Notes));
    }

    [Fact]
    public void ANegativeSpeedPlaysFromTheEndAndTurnsRoundAtOnce()
    {
        var graph = new AnimatorBuilder("Test").Float("Speed", -1);
        graph
            .State(new ClipBuilder("Fold", 1, ease: Ease.Linear).Rotate("head", (0, 0, 0, 0), (1, 80, 0, 0)).Build())
            .Speed("Speed");
        var animator = Animate(graph);
        RunSeconds(0.25f);
        // Backwards from 80, a quarter of the clip takes off 20.
        Assert.Equal(60f, PitchOf(animator), 0.1f);

        RunSeconds(3);
        // By now the clip rests at its start. At speed 2 a quarter of a second covers half of it,
        // which gives 40 only if no time below zero was saved up.
        animator.SetFloat("Speed", 2);
        RunSeconds(0.25f);
        Assert.Equal(40f, PitchOf(animator), 0.1f);
    }

    [Fact]
    public void DisablingFreezesAndReactivatingStartsAfreshFromTheSameRest()
    {
        var animator = Animate(new ClipBuilder("Crouch", 1).Offset("hips", (0, 0, -0.25f, 0)).Build());
        var hips = animator.GetBone(HumanBone.Hips)!;
        animator.SetFloat("X", 3);
        RunSeconds(0.5f);
        animator.Enabled = false;
        RunSeconds(1);
        // Disabling keeps the time and the parameters; deactivating the object, below, drops them.
        Assert.Equal(0.5f, animator.CurrentState().NormalisedTime, 0.01f);
        Assert.Equal(3f, animator.GetFloat("X"));

        animator.SceneObject.SetActive(false);
        Assert.False(animator.IsInitialised);
        // Takes the model away so that Rebind finds no hips, then puts it back before activation,
        // which has to find them again.
        hips.Parent!.Parent!.SetParent(null);
        animator.Rebind();
        hips.Root.SetParent(animator.Transform);
        animator.SceneObject.SetActive(true);
        animator.Enabled = true;
        RunFrames();

        Assert.Equal(0f, animator.GetFloat("X"));
        Assert.Same(hips, animator.GetBone(HumanBone.Hips));
        // The rest height of 1 less 0.25. Taking the lowered pose for the rest would give 0.5.
        AssertNear(new(0, 0.75f, 0), hips.Position);
    }

    [Fact]
    public void OverridesAndSwapsTouchOneAnimator()
    {
        var first = Animate(Held(10, name: "Attack"));
        var second = Template.Copy(first);
        first.OverrideClip("Attack", Held(30, length: 2));
        RunFrames();
        Assert.Equal(30f, PitchOf(first), 0.1f);
        Assert.Equal(10f, PitchOf(second), 0.1f);
        Assert.Equal(2f, first.CurrentClip()!.Length);

        second.SetFloat("X", 1);
        // A new graph brings its own parameter values, so the X set above is lost.
        second.Graph = Animate(Held(-20)).Graph;
        RunFrames();
        Assert.Equal(-20f, PitchOf(second), 0.1f);
        Assert.Equal(0f, second.GetFloat("X"));
    }

    [Fact]
    public void AnEventMayHideItsOwnObject()
    {
        // Both events are due at the same moment, so the first hides the object while the second
        // is still pending.
        var animator = Animate(new ClipBuilder("Vanish", 1).Event(0, "Hide").Event(0, "Hide").Build());
        animator.SceneObject.Add<Hider>();
        RunFrames(2);
        Assert.False(animator.IsActive);
    }

    [Fact]
    public void EvaluationAllocatesNothing()
    {
        var graph = new AnimatorBuilder("Test").Floats("X");
        graph.State("A", BlendTree.Line("X", (0, Held(0)), (1, Held(20)))).Then("B");
        graph.State("B", Held(40)).Then("A");
        var animator = Animate(graph);
        animator.Posing += _ => animator.Goals.Look.SetWeights(1);
        animator.SetFloat("X", 0.5f);
        // Lets allocations that happen only once pass before the count starts.
        animator.Evaluate(0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Five seconds against clips of one second, so that the moves between A and B are measured
        // too.
        for (var i = 0; i < 100; i++)
            animator.Evaluate(0.05f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Hider : Component
    {
        public void Hide() => SceneObject.SetActive(false);
    }

    private sealed class Diary : StateBehaviour
    {
        public override void OnMachineEnter(Animator animator) => Note(animator, "machine");

        public override void OnStateEnter(Animator animator, StateInfo state) => Note(animator, "+" + state.Name);

        public override void OnStateUpdate(Animator animator, StateInfo state) => Note(animator, state.Name);

        public override void OnStateExit(Animator animator, StateInfo state) => Note(animator, "-" + state.Name);

        private static void Note(Animator animator, string text) => animator.Require<Notebook>().Note(text);
    }
}
