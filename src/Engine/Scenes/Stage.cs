namespace Engine.Scenes;

/// <summary>The loaded scenes: changing them, and finding things in them. Changes take effect at the end of a frame.</summary>
public static class Stage
{
    private static readonly List<SceneRecipe> RecipeList = [];
    private static readonly List<Scene> LoadedList = [];
    private static readonly Queue<SceneLoad> Pending = [];
    private static Scene kept = null!;
    private static Scene? underConstruction;

    /// <summary>After the new scene's creation hooks and before its start hooks. The flag tells an additive load.</summary>
    public static event Action<Scene, bool>? Loaded;
    public static event Action<Scene>? Unloaded;

    /// <summary>Carries the new scene.</summary>
    public static event Action<Scene>? ActiveChanged;

    public static Scene Active { get; private set; } = null!;
    public static IReadOnlyList<SceneRecipe> Recipes => RecipeList;
    public static bool IsLoading => Pending.Count > 0;

    /// <summary>The roots of every loaded scene and the kept objects.</summary>
    public static IEnumerable<SceneObject> Roots => LoadedList.Prepend(kept).SelectMany(scene => scene.Roots);

    /// <summary>Where a new object without a parent goes: the scene or template being built, else the active scene.</summary>
    public static Scene Workplace => underConstruction ?? Active;

    public static void Register(SceneRecipe recipe) => RecipeList.Add(recipe);

    public static bool Exists(string name) => IndexOf(name) >= 0;

    public static bool IsLoaded(string name) => LoadedNamed(name) is not null;

    public static void Load(string name, bool additive = false) => Request(name, additive, inBackground: false);

    public static void Load(int index) => Load(RecipeList[index].Name);

    public static SceneLoad LoadInBackground(string name, bool additive = false) =>
        Request(name, additive, inBackground: true);

    /// <summary>Removes an additively loaded scene, if it is there.</summary>
    public static SceneLoad Unload(string name) =>
        Enqueue(
            new(
                () =>
                {
                    if (LoadedNamed(name) is { } scene && scene != Active)
                        Remove(scene);
                },
                prepare: null,
                inBackground: true
            )
        );

    /// <summary>Makes the object a root that survives scene changes.</summary>
    public static void Keep(ScenePart part) => part.Transform.MoveToScene(kept);

    /// <summary>Builds a scene without waking it, for inspection.</summary>
    public static Scene BuildDormant(SceneRecipe recipe) =>
        Construct(new Scene(recipe.Name, RecipeList.IndexOf(recipe)), recipe.Build);

    /// <summary>The first such component on an active object. It walks the scenes, so keep the answer.</summary>
    public static T? Find<T>()
        where T : class =>
        Roots
            .Where(root => root.IsActive)
            .Select(root => root.GetInChildren<T>())
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>An active object by name, or by a path of names that may begin at any depth.</summary>
    public static SceneObject? FindNamed(string path)
    {
        var steps = path.TrimStart('/').Split('/', 2);
        return ActiveObjects(candidate => candidate.Name == steps[0])
            .Select(start => steps.Length == 1 ? start : start.Transform.Find(steps[1])?.SceneObject)
            .FirstOrDefault(found => found is { IsActive: true });
    }

    public static SceneObject? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public static List<SceneObject> FindAllTagged(string tag) => ActiveObjects(candidate => candidate.Tag == tag);

    internal static void Reset()
    {
        RecipeList.Clear();
        LoadedList.Clear();
        Pending.Clear();
        (Loaded, Unloaded, ActiveChanged, underConstruction) = (null, null, null, null);
        kept = new Scene("Kept") { IsAwake = true };
        LoadedList.Add(Active = new Scene("") { IsAwake = true });
    }

    internal static Scene Construct(Scene scene, Action build)
    {
        var outer = underConstruction;
        underConstruction = scene;
        try
        {
            build();
            return scene;
        }
        finally
        {
            underConstruction = outer;
        }
    }

    internal static void ApplyChanges()
    {
        // One asked for by the new scene's own hooks waits a frame, so that the scene gets its start hooks.
        for (var left = Pending.Count; left > 0 && Pending.Peek().Advance(); left--)
            Pending.Dequeue().Apply();
    }

    /// <summary>Runs a hook on every created component of an active object.</summary>
    internal static void RaiseEverywhere(Hook hook, bool flag = false)
    {
        foreach (
            var component in FindAll<Component>()
                .Where(component => component.Handles(hook))
                .OrderBy(component => component.Kind.Order)
        )
            if (component is { IsCreated: true, IsDestroyed: false, IsDoomedWithBranch: false })
                component.Run(hook, flag);
    }

    internal static void DestroyEverything()
    {
        for (var i = LoadedList.Count - 1; i >= 0; i--)
            LoadedList[i].Clear();
        kept.Clear();
    }

    private static int IndexOf(string name) =>
        RecipeList.FindIndex(recipe => recipe.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static Scene? LoadedNamed(string name) =>
        LoadedList.Find(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static SceneLoad Request(string name, bool additive, bool inBackground)
    {
        var index = IndexOf(name);
        if (index < 0)
            return Enqueue(new(() => Log.Error($"There is no scene named \"{name}\"."), prepare: null, inBackground));

        var recipe = RecipeList[index];
        var scene = new Scene(recipe.Name, index);
        if (!inBackground || recipe.Steps is null)
            return Enqueue(new(() => Open(scene, recipe.Build, additive), recipe.Prepare, inBackground));

        Action[] steps = [.. recipe.Steps().Select(step => (Action)(() => Construct(scene, step)))];
        return Enqueue(new(() => Open(scene, build: null, additive), recipe.Prepare, inBackground, steps));
    }

    private static SceneLoad Enqueue(SceneLoad load)
    {
        Pending.Enqueue(load);
        return load;
    }

    private static void Open(Scene scene, Action? build, bool additive)
    {
        if (!additive)
        {
            // Destroy hooks of the main scene may still use what was added to it.
            foreach (var old in LoadedList.ToArray())
                Remove(old);
            Clock.MarkSceneLoad();
        }

        LoadedList.Add(scene);
        if (!additive)
            Active = scene;
        if (build is not null)
            Construct(scene, build);
        scene.Wake();

        if (!additive)
            Log.Guard(() => ActiveChanged?.Invoke(scene));
        Log.Guard(() => Loaded?.Invoke(scene, additive));
    }

    private static void Remove(Scene scene)
    {
        scene.Clear();
        LoadedList.Remove(scene);
        Log.Guard(() => Unloaded?.Invoke(scene));
    }

    private static List<SceneObject> ActiveObjects(Predicate<SceneObject> wanted)
    {
        var found = new List<SceneObject>();
        foreach (var root in Roots)
            Visit(root);
        return found;

        void Visit(SceneObject candidate)
        {
            if (!candidate.IsActive)
                return;
            if (wanted(candidate))
                found.Add(candidate);
            foreach (var child in candidate.Transform.ChildList)
                Visit(child.SceneObject);
        }
    }
}
