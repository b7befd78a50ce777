/*
 * Checks how objects and scenes come to life, run and end. Recorders write their hooks into a
 * journal that belongs to the test instance, and Expect compares and empties it, so each check
 * covers what happened since the last one. Scene changes are requested through Stage and take
 * effect while frames run, which is why the tests call RunFrames before looking at the result.
 * Other tests cover failing hooks, background loading and the release of memory.
 */
namespace Engine.Tests.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> journal = [];

    [Fact]
    public void HooksRunInOrderAndStartOnlyOnce()
    {
        var a = Recorded("a");
        Expect("a.create a.enable");
        // A frame of 0.04 holds two physics steps of 0.02, but one frame hook and one late hook.
        Runtime.Frame(0.04f);
        Expect("a.start a.step a.step a.frame a.late");

        a.SceneObject.SetActive(false);
        a.SceneObject.SetActive(true);
        // Stopped time allows no physics steps, while frame and late hooks go on.
        Clock.Scale = 0f;
        a.Destroy();
        // Destroy takes effect at the end of the frame, so until then the component still compares
        // as alive.
        Assert.True(a != null);
        Runtime.Frame(0.04f);
        Expect("a.disable a.enable a.frame a.late a.disable a.destroy");
        // The variable still refers to the object, as the next line reads a member through it;
        // comparison with null is what reports the destruction.
        Assert.True(a == null);
        Assert.Null(a.Alive);
    }

    [Theory]
    [InlineData("create", "a.create")]
    [InlineData("enable", "a.create a.enable a.disable")]
    public void AnObjectThatHidesItselfGetsNothingFurtherUntilShown(string hook, string expected)
    {
        var panel = new SceneObject("a");
        // Heard is set before Add, as the creation hook runs inside that call. The ActiveSelf term
        // keeps the panel hidden when its disable hook is heard, since that name differs from the
        // one tested.
        panel.Add(
            new Recorder { Journal = journal, Heard = heard => panel.SetActive(panel.ActiveSelf && heard != hook) }
        );
        RunFrames(2);
        Expect(expected);
    }

    [Fact]
    public void AnObjectShownDuringTheFramePassWaitsForTheNext()
    {
        var opener = Recorded("a");
        var panel = Recorded("b");
        panel.SceneObject.SetActive(false);
        // Shows the second object from the frame hook of the first, and leaves it shown after
        // that. On other hooks it stays as it is.
        opener.Heard = hook => panel.SceneObject.SetActive(panel.IsActive || hook == "frame");
        RunFrames();
        Assert.DoesNotContain("b.frame", journal);
        RunFrames();
        Assert.Contains("b.frame", journal);
    }

    [Fact]
    public void ASceneChangeEndsTheOldSceneBeforeTheNewOneWakesInOrder()
    {
        Stage.Register(new("Game", () =>
            {
                // Made before the manager, yet the manager must wake first because of its lower
                // Order.
                Recorded("b");
                new SceneObject("manager").Add(new Early { Journal = journal });
            }));
        Stage.Unloaded += _ => journal.Add("unloaded");
        Stage.Loaded += (_, _) => journal.Add("loaded");
        var kept = new SceneObject("kept");
        Stage.Keep(kept);
        // Already disabled, so unloading the scene brings its destroy hook without another
        // disable.
        Recorded("a").Enabled = false;
        journal.Clear();

        // The scene was registered as "Game": names match whatever their case.
        Stage.Load("GAME");
        RunFrames();
        Expect("a.destroy unloaded manager.create manager.enable b.create b.enable loaded");
        Assert.Same(kept, Stage.FindNamed("kept"));

        Runtime.Stop();
        // Quit runs in waking order, disable and destroy in reverse, and both objects are disabled
        // before either is destroyed.
        Expect("manager.quit b.quit b.disable manager.disable b.destroy manager.destroy");
    }

    [Fact]
    public void AStaleReferenceDoesNotKeepAnUnloadedSceneInMemory()
    {
        Component? lamp = null;
        WeakReference? house = null;
        Stage.Register(new("Street", () =>
            {
                var street = new SceneObject("street");
                lamp = new SceneObject("lamp", street).Add<Recorder>();
                // Created inside the callback, so no local variable of the test method can keep
                // the house alive during the collection.
                house = new(new SceneObject("house", street));
            }));
        Stage.Register(new("Field", () => { }));
        foreach (var scene in (string[])["Street", "Field"])
        {
            Stage.Load(scene);
            RunFrames(2);
        }

        // The lamp is still referenced here and used below. The house can be collected only if the
        // destroyed lamp no longer leads to its former parent and sibling.
        GC.Collect();
        Assert.False(house!.IsAlive);
        Assert.True(lamp!.IsDestroyed);
    }

    [Fact]
    public void DestroyHooksStillSeeWhatGoesWithThem()
    {
        var (first, second) = (Recorded("a"), Recorded("b"));
        var seen = false;
        // Each hook overwrites the answer, so the one that remains comes from the last hook heard,
        // the destroy hook.
        second.Heard = _ => seen = first != null;
        Runtime.Stop();
        Assert.True(seen);
    }

    [Fact]
    public void AnAddedSceneLoadsAndUnloadsWhilePaused()
    {
        var prepared = false;
        // The object's name takes in the flag when the scene is built, so "floor True" proves that
        // Prepare ran first.
        Stage.Register(new("Arena", () => _ = new SceneObject($"floor {prepared}"), Prepare: () => prepared = true));
        var city = new SceneObject("city");
        Stage.Loaded += (scene, additive) => journal.Add($"{scene.Name} loaded, added {additive}");
        Stage.Unloaded += scene => journal.Add($"{scene.Name} unloaded");
        Clock.Scale = 0f;

        var load = Stage.LoadInBackground("arena", additive: true);
        RunFrames(3);
        Assert.True(load.IsDone && Stage.FindNamed("floor True") != null);
        Expect("Arena loaded, added True");
        Stage.Unload("Arena");
        RunFrames(3);
        Assert.True(!Stage.IsLoaded("Arena") && Stage.FindNamed("floor True") == null && city != null);
        Expect("Arena unloaded");
    }

    [Fact]
    public void ASceneBuiltInStepsSleepsWhileTheOldOneRunsOn()
    {
        Stage.Register(SceneRecipe.InSteps("City", () => [() => Recorded("a"), () => Recorded("b"), () => { }]));
        Stage.Register(SceneRecipe.InSteps("Ruin", () => [() => throw new InvalidOperationException("caved in")]));
        var menu = new SceneObject("menu");

        var broken = Stage.LoadInBackground("Ruin");
        RunFrames(4);
        // A load whose step throws still counts as done and logs its error once. The menu staying
        // alive, checked below, shows that the old scene was not given up for it.
        Assert.True(broken.IsDone && ExpectError("caved in") == 1);

        var load = Stage.LoadInBackground("City");
        RunFrames(3);
        // Both objects may have been built by now, but they must not have woken or be found by
        // name while the menu's scene is running.
        Assert.True(menu != null && journal.Count == 0 && Stage.FindNamed("a") == null);
        Assert.InRange(load.Progress, 0.5f, 0.9f);
        RunFrames(2);
        Assert.True(load.IsDone && menu == null);
        Assert.Equal(["a", "b"], Stage.Active.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AFailingHookIsLoggedOnceWithItsPathAndTheFrameGoesOn()
    {
        var broken = new SceneObject("lamp", new SceneObject("street")).Add<Recorder>();
        // The throw stands in a conditional because the lambda is a single expression; the 0 only
        // gives it a type.
        broken.Heard = hook => _ = hook == "frame" ? throw new InvalidOperationException() : 0;
        Recorded("b");
        RunFrames(3);
        Assert.Equal(1, ExpectError("street/lamp"));
        // The second object must get its frame hook in all three frames, although the first one
        // failed.
        Assert.Equal(3, journal.Count(line => line == "b.frame"));
    }

    private Recorder Recorded(string name) => new SceneObject(name).Add(new Recorder { Journal = journal });

    private void Expect(string hooks)
    {
        Assert.Equal(hooks, string.Join(' ', journal));
        journal.Clear();
    }

    [Order(-10)]
    private sealed class Early : Recorder;
}
