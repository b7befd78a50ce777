namespace Content.Kit;

/// <summary>
/// A scene while several features each add their objects to it. What one needs of another it looks up in a step given to
/// <see cref="Link"/>, so the order in which they are built does not matter.
/// </summary>
public sealed class SceneDraft
{
    private readonly List<Action> links = [];

    private SceneDraft() { }

    private static IEnumerable<SceneObject> Roots => Stage.Workplace.Roots;

    /// <summary>Runs each feature's builder, and then the steps that link them.</summary>
    public static void Build(params Action<SceneDraft>[] features) => Array.ForEach(Steps(features), step => step());

    /// <summary>The same work, a feature at a time, for <see cref="SceneRecipe.InSteps"/>.</summary>
    public static Action[] Steps(params Action<SceneDraft>[] features)
    {
        var draft = new SceneDraft();
        return [.. features.Select(feature => (Action)(() => feature(draft))), draft.RunLinks];
    }

    /// <summary>Runs once every feature has made its objects, and before any hook.</summary>
    public void Link(Action step) => links.Add(step);

    /// <summary>The scene's first such component, also on a hidden object.</summary>
    public T Find<T>()
        where T : class =>
        Roots.Select(root => root.GetInChildren<T>(includeInactive: true)).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public List<T> FindAll<T>()
        where T : class => [.. Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    /// <summary>The object at a path from the scene's root, such as "UI/Canvas/Game".</summary>
    public SceneObject At(string path)
    {
        var steps = path.Split('/', 2);
        var root = Roots.FirstOrDefault(root => root.Name == steps[0]);
        return (steps.Length == 1 ? root : root?.Transform.Find(steps[1])?.SceneObject)
            ?? throw new InvalidOperationException($"The scene has no \"{path}\".");
    }

    private void RunLinks()
    {
        for (var i = 0; i < links.Count; i++)
            links[i]();
    }
}
