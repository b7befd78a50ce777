/*
 * Pins down the order of the stages within one frame. A single actor notes each stage as it is
 * reached, through its own hooks, routines, a delayed call, an animation event, a pointer press
 * and the draw callback. Everything is set up or requested before the one call to Runtime.Frame,
 * and the notes are then compared as one string.
 */
namespace Engine.Tests.Scenes;

public sealed class FrameOrderTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        var graph = new AnimatorBuilder("Actor");
        graph.State(new ClipBuilder("Act", 1f).Event(0f, nameof(Actor.Note), "event").Build());
        var figure = new SceneObject("Actor");
        figure.Add(new SphereCollider { IsTrigger = true });
        figure.Add(new Animator { Graph = graph.Build() });
        var actor = figure.Add<Actor>();
        // Both triggers sit at the origin and overlap, so the first physics step reports an entry.
        new SceneObject("Zone").Add(new BoxCollider { IsTrigger = true });
        new SceneObject("Screen")
            .Add(new Canvas())
            .SceneObject.Add(new Picture())
            .SceneObject.Add(new PointerRelay { Pressed = _ => actor.Note("pointer") });
        Stage.Register(new("Next", () => actor.Note("scene")));

        // The routines start in a different order from the one expected, so the result shows the
        // frame's stages and not the order of starting.
        actor.StartRoutine(actor.NoteAfter(Wait.EndOfFrame, "end"));
        actor.StartRoutine(actor.NoteAfter(null, "routine"));
        actor.StartRoutine(actor.NoteAfter(Wait.PhysicsStep, "stepped"));
        actor.CallLater(() => actor.Note("call"), 0f);
        // Destruction and the scene change are both asked for before the frame, yet must wait
        // until its end: the actor still gets all its hooks, and "destroy" comes before "scene".
        actor.Destroy();
        Stage.Load("Next");
        Mouse.Report(Display.Centre, Vector2.Zero);
        Keyboard.Report(Key.MouseLeft, down: true);
        // A frame of 0.03 holds one physics step of 0.02. Clock.Delta must read 0.02 inside the
        // step and 0.03 in the frame hook.
        Runtime.Frame(0.03f, () => actor.Note("draw"));

        Assert.Equal(
            "step(0.02) trigger stepped pointer frame(0.03) routine call event root pose late draw end destroy scene",
            string.Join(' ', actor.Notes)
        );
    }

    private sealed class Actor : Component
    {
        public List<string> Notes { get; } = [];

        public void Note(string stage) => Notes.Add(stage);

        public IEnumerator NoteAfter(Wait? wait, string stage)
        {
            // The note is written when the routine is resumed after the wait, so its place in the
            // list shows when that kind of wait ends.
            yield return wait;
            Note(stage);
        }

        protected internal override void OnPhysicsStep() => Note($"step({Clock.Delta})");

        protected internal override void OnTriggerEnter(Collider other) => Note("trigger");

        protected internal override void OnFrame() => Note($"frame({Clock.Delta})");

        protected internal override void OnRootMotion() => Note("root");

        protected internal override void OnPose(int layer) => Note("pose");

        protected internal override void OnLateFrame() => Note("late");

        protected internal override void OnDestroy() => Note("destroy");
    }
}
