/*
 * Compares the singleton base classes by what happens to their instance when it is missing,
 * duplicated or faced with a scene change. Some kinds outlive scenes, some belong to one scene,
 * and some are made on demand. OpenScene with a builder fills the scene, and opening the same name
 * again repeats it, which produces the duplicates. The private classes at the end supply a
 * concrete type for the bases under test.
 */
namespace Game.Tests;

public sealed class SingletonTests : GameTest
{
    [Fact]
    public void RegisteredSingletonOutlivesScenesDuplicatesAndBeingReEnabled()
    {
        // Asking too early gives null here; this kind isn't made on demand.
        Assert.Null(Service.Instance);
        var calls = new List<string>();
        OpenScene("Splash", () => Spawn(new Service { Calls = calls }));
        var first = Service.Instance!;
        RunFrames();

        first.SceneObject.SetActive(false);
        first.SceneObject.SetActive(true);
        // Builds the scene's Service again. Both share the calls list, so the final check also
        // proves that the duplicate ran none of the hooks, and that re-enabling didn't register
        // the first one twice.
        OpenScene("Splash");
        RunFrames();
        Assert.Same(first, Assert.Single(Stage.FindAll<Service>()));

        Runtime.Stop();
        Assert.Equal(["registered", "start", "quit"], calls);
    }

    [Fact]
    public void KeptSingletonFoundBeforeItsCreationHookStays()
    {
        OpenScene("Menu", () =>
        {
            // Spawned first, so it asks for the instance while the scene is still being built. The
            // instance obtained this way must be the one that stays.
            Spawn(new OnEvent { onEnable = () => _ = EventManagerSingleton.Instance });
            Spawn(new EventManagerSingleton());
        });
        var hub = Assert.Single(Stage.FindAll<EventManagerSingleton>());

        OpenScene("Game");
        Assert.Same(hub, EventManagerSingleton.Instance);
    }

    [Fact]
    public void SceneSingletonIsMadeWhenMissingAndASecondRemovesOnlyItself()
    {
        var made = GameSetting.Instance;
        Assert.Equal(1, ExpectError("is nothing"));

        var second = Spawn(new GameSetting());
        // The component compares equal to null once destroyed, while the object that carried it is
        // still there.
        Assert.True(second == null && second!.SceneObject != null);
        Assert.Same(made, GameSetting.Instance);

        // The new scene's own GameSetting takes over; the one made earlier would not have its NoAd
        // channel.
        OpenScene("Game", () => Spawn(new GameSetting { appChannelType = ChannelType.NoAd }));
        Assert.True(GameSetting.Instance.IsNoAd);
    }

    [Fact]
    public void SingletonMadeOnDemandIsKept()
    {
        var made = GlobalSoundManager.Instance;
        OpenScene("Game");
        Assert.Same(made, GlobalSoundManager.Instance);
    }

    [Fact]
    public void KeptSingletonFoundTwiceReportsItAndAnswersWithOne()
    {
        var first = Spawn(new Twin());
        Spawn(new Twin());
        Assert.Same(first, Twin.Instance);
        // Exactly one report is expected, and the lookup still answers with the first instance.
        Assert.Equal(1, ExpectError("[Singleton] Something went really wrong  - More than one instance exists."));
    }

    [Fact]
    public void FoundSingletonReportsATwinAndIsMadeAnewInTheNextScene()
    {
        var first = Spawn(new Found());
        Spawn(new Found());
        Assert.Same(first, Found.Instance);
        ExpectError("There is more than one Found in the scene.");

        OpenScene("Game");
        // The expected value is evaluated first, so the instance is made before the scene is
        // searched.
        Assert.Same(Found.Instance, Assert.Single(Stage.FindAll<Found>()));
    }

    [Fact]
    public void OnlyTheFirstPersistentSingletonStaysAndAnExpiredOneNeverReturns()
    {
        OpenScene("Menu", () => Spawn(new Kept()));
        var first = Kept.Instance;
        Assert.NotNull(Expiring.Instance);

        // Reopening spawns a second Kept, which must vanish. The expired singleton answers null
        // instead of being made again.
        OpenScene("Menu");
        Assert.Same(first, Assert.Single(Stage.FindAll<Kept>()));
        Assert.Null(Expiring.Instance);
    }

    private sealed class Found : ComponentSingleton<Found>;

    private sealed class Kept : ComponentSingletonPersistent<Kept>;

    private sealed class Expiring : ExpiringSingleton<Expiring>;

    private sealed class Twin : PersistantSingleton<Twin>;

    private sealed class Service : Singleton<Service>
    {
        public List<string> Calls = [];

        protected override void OnStart() => Calls.Add("start");

        protected override void OnEnableCallback() => Calls.Add("registered");

        protected override void OnApplicationQuitCallback() => Calls.Add("quit");
    }
}
