/*
 * Turns hooks into lines of text that tests can compare, and lets a test react to each one. Every
 * hook goes through Note, which writes the line and then calls Heard.
 */
namespace Engine.Tests.Scenes;

/// <summary>Writes each of its hooks into a shared journal as "object.hook".</summary>
public class Recorder : Component
{
    /// <summary>
    /// Left out of copies, so a copy does not write into its template's list; a test assigns a
    /// shared one where it needs it.
    /// </summary>
    [NotCopied]
    public List<string> Journal = [];
    public Action<string>? Heard;

    protected internal override void OnCreate() => Note("create");

    protected internal override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnPhysicsStep() => Note("step");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnLateFrame() => Note("late");

    protected internal override void OnDisable() => Note("disable");

    protected internal override void OnDestroy() => Note("destroy");

    protected internal override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected internal override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        // Written before Heard runs, so hooks that the callback sets off come later in the
        // journal, and a callback that throws does not lose the line.
        Journal.Add($"{SceneObject.Name}.{hook}");
        Heard?.Invoke(hook);
    }
}
