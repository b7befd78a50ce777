/*
 * Instance returns the cached component while it is alive and otherwise calls FindOrCreate under
 * the lock, so a destroyed one is looked up or made again on the next use. Only a component made
 * here goes through KeptObject; one found in a scene is returned as it is.
 */
namespace Game.Foundation;

/// <summary>Found in the scenes on first use, or else made on an object that survives scene loads.</summary>
public abstract class PersistantSingleton<T> : Component
    where T : Component, new()
{
    private static readonly Lock Lock = new();
    private static T? instance;

    public static T Instance
    {
        get
        {
            lock (Lock)
                return instance = instance.Alive ?? FindOrCreate();
        }
    }

    private static T FindOrCreate()
    {
        // An empty result matches neither case and falls through to creation.
        switch (Stage.FindAll<T>())
        {
            case [var only]:
                Debuger.Log("[Singleton] Using instance already created: " + only.SceneObject.Name);
                return only;
            case [var first, ..]:
                Log.Error("[Singleton] Something went really wrong  - More than one instance exists.");
                return first;
        }

        var created = KeptObject.With<T>("(singleton) " + typeof(T).FullName);
        Debuger.Log(
            $"[Singleton] An instance of {typeof(T).FullName} is needed in the scene, so '{created.SceneObject}' was created and is kept across scene loads."
        );
        return created;
    }
}
