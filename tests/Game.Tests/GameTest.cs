using System.Reflection;

namespace Game.Tests;

/// <summary>An engine test that also forgets what the foundation and the overlay keep for a whole run.</summary>
public abstract class GameTest : EngineTest
{
    private static readonly Type[] SingletonBases =
    [
        .. typeof(PoolManager)
            .Assembly.GetTypes()
            .Select(type => type.BaseType)
            .OfType<Type>()
            .Where(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Singleton<>)),
    ];

    protected GameTest()
    {
        GlobalObjectManager.Release();
        AndroidHost.currentActivity = Android;
        SetStatic(typeof(SDKManager), "bridge", null);
        SetStatic(typeof(SoundManager), "instance", null);
        SetStatic(typeof(GameplayUtils), "currentTimeScale", 1f);
        ForgetQuitting();
    }

    protected AndroidStandIn Android { get; } = new();

    /// <summary>A singleton answers none for good once the game has quit.</summary>
    protected static void ForgetQuitting()
    {
        foreach (var singleton in SingletonBases)
            singleton.GetProperty("Quitting")!.SetValue(null, false);
    }

    protected static T Spawn<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>Replaces the running scene with a new one.</summary>
    protected static void OpenScene(string name, Action? build = null)
    {
        if (!Stage.Exists(name))
            Stage.Register(new SceneRecipe(name, build ?? (() => { })));
        Stage.Load(name);
        RunFrames();
    }

    protected static void SetStatic(Type type, string field, object? value) =>
        type.GetField(field, BindingFlags.Static | BindingFlags.NonPublic)!.SetValue(null, value);
}
