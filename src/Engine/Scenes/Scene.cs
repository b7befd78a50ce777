namespace Engine.Scenes;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal readonly List<Transform> RootList = [];

    internal Scene(string name, int index = -1) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>Its place among the registered scenes.</summary>
    public int Index { get; }
    public IEnumerable<SceneObject> Roots => RootList.Select(root => root.SceneObject);

    /// <summary>False while it is being built, and for ever in a template: no hook runs there.</summary>
    public bool IsAwake { get; internal set; }
    internal bool HoldsTemplates { get; init; }

    internal void Wake()
    {
        IsAwake = true;
        var wave = ActivationWave.Begin();
        foreach (var root in RootList)
            root.SceneObject.MarkActive(wave);
        wave.Finish();
    }

    internal void Clear()
    {
        // Destroy hooks can leave new objects behind.
        while (RootList.Count > 0)
        {
            SceneObject[] roots = [.. Roots];
            Destruction.Perform(roots);
            foreach (var root in roots)
                root.Transform.Dismantle();
        }
        IsAwake = false;
    }
}

/// <summary>How to make a scene.</summary>
/// <param name="Build">Creates the objects, which stay dormant until all of them exist.</param>
/// <param name="Prepare">Slow work on plain data, such as meshes. A background load runs it on another thread.</param>
public sealed record SceneRecipe(string Name, Action Build, Action? Prepare = null)
{
    internal Func<Action[]>? Steps { get; private init; }

    /// <summary>
    /// For a large scene. A background load spreads its steps over frames while the old scene still runs, so that a
    /// loading screen keeps moving; they must neither read nor change that scene.
    /// </summary>
    public static SceneRecipe InSteps(string name, Func<Action[]> steps, Action? prepare = null) =>
        new(name, () => Array.ForEach(steps(), step => step()), prepare) { Steps = steps };
}
