/*
 * Checks what clips do over time: easing and looping of keys, events, values written to
 * components, and playback by Animator, ClipPlayer and Timeline. Evaluate steps an animator by an
 * exact time, while RunFrames and RunSeconds let the engine drive it. The Notebook records events
 * and levels, so order and repetition can be compared as text.
 */
namespace Engine.Tests.Animation;

public sealed class ClipTests : AnimationTest
{
    /// <summary>
    /// The pitch rises from 0 to 40 at half a second and returns by the end of the loop. At 0.25
    /// linear gives 20 and InQuad a quarter of 40; 0.875 is three quarters of the way back, and 3.5
    /// wraps to 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 20f)]
    [InlineData(Ease.InQuad, 0.25f, 10f)]
    [InlineData(Ease.Spline, 0.25f, 20f)]
    [InlineData(Ease.Linear, 0.875f, 10f)]
    [InlineData(Ease.Linear, 3.5f, 40f)]
    public void LoopingKeysAreEasedAndLeadBackToTheFirst(Ease ease, float time, float pitch)
    {
        // The keys are deliberately out of time order; the builder has to cope with that.
        var animator = Animate(
            new ClipBuilder("Nod", 1, loops: true, ease).Rotate("head", (0.5f, 40, 0, 0), (0, 0, 0, 0)).Build()
        );
        animator.Evaluate(time);
        Assert.Equal(pitch, PitchOf(animator), 0.1f);
    }

    /// <summary>
    /// The second row covers more than two loops in a single step and must give the same notes as
    /// small steps. Backwards, the clip begins at its start and wraps to the end.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f, "start mid end start mid end start")]
    [InlineData(1f, 2.25f, "start mid end start mid end start")]
    [InlineData(-1f, 0.25f, "start end mid start end mid start end")]
    public void EventsAreNeitherSkippedNorRepeated(float speed, float step, string expected)
    {
        var clip = new ClipBuilder("Steps", 1, loops: true)
            .Event(0.5f, "Note", "mid")
            .Event(0, "Note", "start")
            .Event(1, "Note", "end");
        var animator = Animate(clip.Build());
        // A disabled component must still receive clip events.
        var notebook = animator.SceneObject.Add(new Notebook { Enabled = false });
        animator.SetFloat("Speed", speed);

        for (var time = 0f; time < 2.2f; time += step)
            animator.Evaluate(step);

        Assert.Equal(expected, string.Join(' ', notebook.Notes));
    }

    [Fact]
    public void AnEventWithoutAReceiverIsAnError()
    {
        Animate(new ClipBuilder("Shout", 1).Event(0.1f, "Nobody").Build());
        RunSeconds(2);
        Assert.Equal(1, ExpectError("Nobody"));
    }

    [Fact]
    public void APanelRunsInRealTimeRestsAtItsEndAndStartsAfreshWhenShownAgain()
    {
        // Counts the setter's calls, to show whether a clip at rest still writes.
        var writes = 0;
        var opening = new ClipBuilder("Opening", 0.2f)
            .Number<Notebook>(
                "",
                (book, level) => (book.Level, _) = (level, writes++),
                [(0, 0), (0.2f, 1)],
                book => book.Level
            )
            .Active("Badge", (0, true), (0.1f, false));
        var graph = new AnimatorBuilder("Panel").Bools("Open");
        graph.State("Closed").To("Opening", "Open", fade: 0);
        graph.State(opening.Build()).To("Closed", "!Open");
        var panel = new SceneObject("Panel");
        var badge = new SceneObject("Badge", panel);
        var notebook = panel.Add<Notebook>();
        var animator = panel.Add(new Animator { Graph = graph.Build(), RealTime = true });
        // With game time stopped, only an animator in real time can move on.
        Clock.Scale = 0f;

        animator.SetBool("Open", true);
        RunSeconds(0.3f);
        // The clip of 0.2 seconds is over by now, so any write counted from here comes from a clip
        // at rest.
        writes = 0;
        RunSeconds(1);
        Assert.Equal((1f, false, 0), (notebook.Level, badge.ActiveSelf, writes));

        // Hiding and showing must reset the Open parameter and also restore the level and the
        // badge that the clip changed.
        panel.SetActive(false);
        panel.SetActive(true);
        RunFrames();
        Assert.Equal((0f, true), (notebook.Level, badge.ActiveSelf));

        animator.SetBool("Open", true);
        RunSeconds(0.3f);
        Assert.Equal(1f, notebook.Level);
    }

    [Fact]
    public void AClipPlayerGoesOnWhenAskedAgainAndHoldsTheLastPose()
    {
        var bow = new ClipBuilder("Bow", 1, loops: true).Rotate("head", (0, 0, 0, 0), (1, 60, 0, 0)).Build();
        var player = Figure().Add(new ClipPlayer { AutoPlay = Held(10), Clips = [bow] });
        RunFrames();
        Assert.Equal(10f, PitchOf(player), 0.1f);

        // Asking again each frame must not restart the clip, or the head would stay near 0. At 60
        // frames a second this takes 0.83 seconds, and the 0.3 below passes the end.
        for (var frame = 0; frame < 50; frame++)
        {
            player.Play("Bow", once: true);
            RunFrames();
        }
        RunSeconds(0.3f);

        Assert.False(player.IsPlaying);
        Assert.Equal(60f, PitchOf(player), 0.1f);
    }

    [Fact]
    public void ACopiedTimelinePlaysOnItsOwnObjects()
    {
        var template = Template.Named("Cutscene", root =>
        {
            // The calls below name the template's own car and book; the copy must act on its own
            // counterparts instead.
            var (car, book) = (new SceneObject("Car", root), root.Add<Notebook>());
            var drive = new ClipBuilder("Drive", 1).Move("", (0, 0, 0, 0), (1, 0, 0, 8)).Build();
            root.Add(new Timeline { Length = 2 })
                .Animate(0.5f, drive, car)
                .Show(0.5f, 1.8f, car)
                .At(1, () => book.Note("cue"));
        });
        var timeline = Template.Copy(template).Require<Timeline>();
        var (car, notebook) = (timeline.Transform.Find("Car")!, timeline.Require<Notebook>());
        timeline.Finished += () => notebook.Note("end");

        timeline.Play();
        RunSeconds(0.2f);
        Assert.False(car.IsActive);
        RunSeconds(0.8f);
        Assert.True(car.IsActive);
        // The drive began at 0.5, so after one second it is halfway along its 8 units.
        AssertNear(new(0, 0, 4), car.Position, 0.01f);
        RunSeconds(2);
        Assert.Equal(["cue", "end"], notebook.Notes);
    }
}
