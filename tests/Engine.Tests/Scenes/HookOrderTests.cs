/*
 * Plays short scenarios and compares the hooks they cause with an expected line of text. Each
 * entry of Scenarios holds an action and its expected journal, and its key doubles as the name of
 * the test case. Recorders write their hooks into the one static Journal, and Note adds marks of
 * the scenario's own in between, which show whether a hook ran before or after a call returned.
 * The journal is cleared before each scenario, as it outlives the test instances.
 */
namespace Engine.Tests.Scenes;

/// <summary>Which hooks run, and in what order, for each way that an object comes and goes.</summary>
public sealed class HookOrderTests : EngineTest
{
    private static readonly List<string> Journal = [];

    /// <summary>
    /// A property, so it is read after Scenarios has been filled. A static field initialised here
    /// would run before the one below and find null.
    /// </summary>
    public static TheoryData<string> Cases => [.. Scenarios.Keys];

    private static readonly Dictionary<string, (Action Play, string Expected)> Scenarios = new()
    {
        ["a copy of an active template wakes inside the call"] = (
            () =>
            {
                // This recorder is not given the shared Journal, so the expected text holds the
                // two notes and no hooks.
                var template = Template.Named("Crate", root => root.Add<Recorder>()).Require<Recorder>();
                Note(Template.Copy(template).IsCreated ? "woken" : "asleep");
                Note(Stage.FindNamed("Crate(Copy)") is null ? "unnamed" : "named");
            },
            "woken named"
        ),
        ["an added component wakes inside the call"] = (
            () =>
            {
                new SceneObject("a").Add(new Recorder { Journal = Journal });
                Note("returned");
            },
            "a.create a.enable returned"
        ),
        ["an inactive object waits for its first showing"] = (
            () =>
            {
                var panel = Hidden("a");
                Note("shown");
                panel.SetActive(true);
                // Showing what is already shown must not enable it a second time.
                panel.SetActive(true);
                Note("again");
            },
            "shown a.create a.enable again"
        ),
        ["start runs once, before the first frame, and not on reuse"] = (
            () =>
            {
                var a = new SceneObject("a").Add(new Recorder { Journal = Journal });
                // A frame as long as Clock.Step runs one physics step, which is why "a.step"
                // appears once for each frame.
                Runtime.Frame(Clock.Step);
                a.SceneObject.SetActive(false);
                a.SceneObject.SetActive(true);
                Runtime.Frame(Clock.Step);
            },
            "a.create a.enable a.start a.step a.frame a.late a.disable a.enable a.step a.frame a.late"
        ),
        ["one that hides in its creation hook is enabled only when shown"] = (
            () =>
            {
                var panel = Hidden("a", hiddenBy: "create");
                // The first showing runs the creation hook, which hides the panel again before it
                // is enabled. The second showing then enables it without creating it anew.
                panel.SetActive(true);
                Note("shown");
                panel.SetActive(true);
                panel.DestroyNow();
            },
            "a.create shown a.enable a.disable a.destroy"
        ),
        ["one that hides in its start hook gets no frame"] = (
            () =>
            {
                Hidden("a", hiddenBy: "start").SetActive(true);
                Runtime.Frame(Clock.Step);
            },
            "a.create a.enable a.start a.disable"
        ),
        ["a copy of a live object that waits for destruction lives on"] = (
            () =>
            {
                var original = new SceneObject("a");
                original.Add<Recorder>();
                original.Destroy();
                // The copy wakes inside Copy, before it gets the shared Journal, so its create and
                // enable are not in the expected text. The original keeps its own list throughout,
                // and its pending destruction must not pass to the copy.
                Template.Copy(original).Require<Recorder>().Journal = Journal;
                Runtime.Frame(Clock.Step);
            },
            "a(Copy).start a(Copy).step a(Copy).frame a(Copy).late"
        ),
        ["one destroyed in its enable hook never starts"] = (
            () =>
            {
                DestroyedWhenEnabled("a").SetActive(true);
                // Destruction waits for the end of the frame, so step, frame and late still run,
                // but start is left out.
                Runtime.Frame(Clock.Step);
            },
            "a.create a.enable a.step a.frame a.late a.disable a.destroy"
        ),
        ["nor hears a pause or the quit before it goes"] = (
            () =>
            {
                DestroyedWhenEnabled("a").SetActive(true);
                // The object is already waiting for destruction, so neither the pause nor the quit
                // may reach it; stopping brings just disable and destroy.
                Runtime.SetPaused(true);
                Runtime.Stop();
            },
            "a.create a.enable a.disable a.destroy"
        ),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void HooksRunInTheirOrder(string scenario)
    {
        Journal.Clear();
        var (play, expected) = Scenarios[scenario];
        play();
        Assert.Equal(expected, string.Join(' ', Journal));
    }

    private static SceneObject Hidden(string name, string? hiddenBy = null)
    {
        var panel = new SceneObject(name);
        // Hidden before the recorder is added, so that the creation hook waits for the first
        // showing. By then Heard is set and can react to it.
        panel.SetActive(false);
        var recorder = panel.Add(new Recorder { Journal = Journal });
        // Without a hiddenBy no hook name matches null, and nothing is hidden.
        recorder.Heard = hook => _ = hook == hiddenBy ? Hide(panel) : default;
        return panel;
    }

    private static SceneObject DestroyedWhenEnabled(string name)
    {
        var duplicate = Hidden(name);
        // Replaces the callback set by Hidden. The object is returned still hidden, so the caller
        // decides when the enable hook runs.
        duplicate.Require<Recorder>().Heard = hook =>
        {
            if (hook == "enable")
                duplicate.Destroy();
        };
        return duplicate;
    }

    /// <summary>
    /// Returns a number merely so that the call can stand in a conditional expression.
    /// </summary>
    private static int Hide(SceneObject panel)
    {
        panel.SetActive(false);
        return 0;
    }

    private static void Note(string what) => Journal.Add(what);
}
