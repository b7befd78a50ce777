namespace Game.Foundation;

/// <summary>Holds on to whatever lives for the whole run, so that it can all be released together.</summary>
public static class GlobalObjectManager
{
    private static readonly List<IGlobalObject> GlobalObjects = [];
    private static readonly List<SceneObject> SceneObjects = [];

    public static void Retain(IGlobalObject globalObject) => GlobalObjects.Add(globalObject);

    public static void Retain(SceneObject sceneObject)
    {
        Stage.Keep(sceneObject);
        SceneObjects.Add(sceneObject);
    }

    public static void Release()
    {
        GlobalObjects.ForEach(globalObject => globalObject.Release());
        SceneObjects.ForEach(sceneObject => sceneObject.Alive?.Destroy());
        GlobalObjects.Clear();
        SceneObjects.Clear();
        ResourcesCleanUp();
    }

    /// <summary>Assets are ordinary objects, so a collection frees those that nothing uses.</summary>
    public static void ResourcesCleanUp() => GC.Collect(0);
}
