namespace Engine.Animation;

/// <summary>Finds the transforms that clips name.</summary>
public static class BonePath
{
    /// <summary>
    /// Follows a path from the root, or else from the first descendant that it fits, so that a clip need not know
    /// what a model hangs from. Inactive objects are found too, but shown ones come first.
    /// </summary>
    public static Transform? Find(Transform root, string path) =>
        root.Find(path) ?? SearchChildren(root, path, shown: true) ?? SearchChildren(root, path, shown: false);

    private static Transform? SearchChildren(Transform parent, string path, bool shown)
    {
        foreach (var child in parent.ChildList)
        {
            if (child.SceneObject.ActiveSelf == shown && Find(child, path) is { } found)
                return found;
        }
        return null;
    }
}
