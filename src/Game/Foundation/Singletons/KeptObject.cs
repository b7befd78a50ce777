namespace Game.Foundation;

/// <summary>Objects that live for the whole run.</summary>
public static class KeptObject
{
    /// <summary>Makes one with a single component.</summary>
    public static T With<T>(string name)
        where T : Component, new()
    {
        var sceneObject = new SceneObject(name);
        Stage.Keep(sceneObject);
        return sceneObject.Add<T>();
    }

    /// <summary>
    /// Keeps the candidate's object, unless another component holds its place. It is then destroyed at once, before
    /// its start or quit hooks can do the holder's work a second time.
    /// </summary>
    public static bool Claim(Component candidate, Component? holder)
    {
        if (holder != null && holder != candidate)
        {
            candidate.SceneObject.DestroyNow();
            return false;
        }

        Stage.Keep(candidate);
        return true;
    }
}
