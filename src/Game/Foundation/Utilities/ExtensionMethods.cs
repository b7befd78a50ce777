namespace Game.Foundation;

/// <summary>Small operations on scene parts.</summary>
public static class ExtensionMethods
{
    /// <summary>The children leave at once, and are destroyed at the end of the frame.</summary>
    public static void DestroyChildrens(this Transform transform)
    {
        while (transform.ChildCount > 0)
        {
            var child = transform.Children[0];
            child.SetParent(null);
            child.SceneObject.Destroy();
        }
    }

    public static bool LayerInMask(this LayerSet mask, int layer) => mask.Contains(layer);

    public static T? MyGetComponent<T>(this SceneObject? sceneObject)
        where T : class => sceneObject.Alive?.Get<T>();
}
