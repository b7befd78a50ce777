namespace Engine.Scenes;

/// <summary>Templates are scene objects outside every scene. Their hooks never run; they exist to be copied.</summary>
public static class Template
{
    public const string CopySuffix = "(Copy)";

    private static readonly Dictionary<string, SceneObject> ByName = [];

    /// <summary>Every template made by <see cref="Named"/> so far.</summary>
    public static IReadOnlyCollection<SceneObject> All => ByName.Values;

    /// <summary>The one template of this name; <paramref name="build"/> fills its root in when it is first asked for.</summary>
    public static SceneObject Named(string name, Action<SceneObject> build)
    {
        if (ByName.TryGetValue(name, out var known))
            return known;
        // Listed before it is filled in, so that templates can refer to each other.
        Build(() =>
        {
            var root = ByName[name] = new SceneObject(name);
            build(root);
            return root;
        });
        return ByName[name];
    }

    /// <summary>Every object that <paramref name="build"/> creates belongs to the template.</summary>
    public static T Build<T>(Func<T> build)
        where T : ScenePart
    {
        T result = null!;
        Stage.Construct(new Scene("Templates") { HoldsTemplates = true }, () => result = build());
        return result;
    }

    /// <summary>
    /// Copies a template or a live object with its descendants, keeping its local placement, and returns the part that
    /// matches <paramref name="original"/>. If the copy is active, its creation and enable hooks run inside the call.
    /// </summary>
    public static T Copy<T>(T original, Transform? parent = null)
        where T : ScenePart
    {
        var copy = BranchCopier.Copy(original, parent);
        copy.SceneObject.RefreshActive();
        return copy;
    }

    /// <summary>Copies to a world pose, which the hooks already see.</summary>
    public static T Copy<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : ScenePart
    {
        var copy = BranchCopier.Copy(original, parent);
        copy.Transform.SetPose(position, rotation);
        copy.SceneObject.RefreshActive();
        return copy;
    }

    internal static void Reset() => ByName.Clear();
}
