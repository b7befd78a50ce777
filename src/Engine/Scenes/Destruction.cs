namespace Engine.Scenes;

/// <summary>Ends objects and components: all disable hooks first, then all destroy hooks, and only then do they count as none.</summary>
internal static class Destruction
{
    private static readonly List<(ScenePart Part, double Due)> Scheduled = [];

    public static void Reset() => Scheduled.Clear();

    public static void Schedule(ScenePart part, float afterSeconds)
    {
        if (afterSeconds <= 0f)
            (part is Component ? part : part.SceneObject).IsDoomed = true;
        Scheduled.Add((part, afterSeconds > 0f ? Clock.Exact + afterSeconds : 0));
    }

    public static void RunScheduled()
    {
        var kept = 0;
        for (var i = 0; i < Scheduled.Count; i++)
        {
            var entry = Scheduled[i];
            if (entry.Due <= Clock.Exact)
                Perform(entry.Part);
            else if (!entry.Part.IsDestroyed)
                Scheduled[kept++] = entry;
        }
        Scheduled.RemoveRange(kept, Scheduled.Count - kept);
    }

    public static void Perform(ScenePart part)
    {
        if (part is not Component component)
        {
            Perform([part.SceneObject]);
            return;
        }
        if (component.IsBeingDestroyed)
            return;
        component.BeginDestruction();
        RunDestroyHook(component);
        Bury(component);
        component.SceneObject.ComponentList.Remove(component);
    }

    public static void Perform(IReadOnlyList<SceneObject> roots)
    {
        var components = new List<Component>();
        foreach (var root in roots)
            Condemn(root, components);

        // Managers are created early so that others can use them, and so they go last.
        var doomed = components.OrderByDescending(component => component.Kind.Order).ToList();
        foreach (var component in doomed)
            component.BeginDestruction();
        foreach (var component in doomed)
            RunDestroyHook(component);

        foreach (var root in roots)
        {
            if (root.IsDestroyed)
                continue;
            Bury(root);
            root.Transform.Detach();
        }
        // A hook may have moved a doomed object out of its branch; it is gone all the same.
        foreach (var component in doomed)
            if (!component.IsDestroyed)
                Perform([component.SceneObject]);
    }

    private static void Condemn(SceneObject target, List<Component> components)
    {
        target.IsBeingDestroyed = true;
        components.AddRange(target.ComponentList.Where(component => !component.IsBeingDestroyed));
        foreach (var child in target.Transform.ChildList)
            Condemn(child.SceneObject, components);
    }

    private static void RunDestroyHook(Component component)
    {
        if (component.IsCreated)
            component.Run(Hook.Destroy);
    }

    private static void Bury(SceneObject target)
    {
        // Whatever a hook added or moved into the branch has not been told yet.
        foreach (var latecomer in target.ComponentList.FindAll(component => !component.IsBeingDestroyed))
            Perform(latecomer);
        foreach (var child in target.Transform.ChildList.ToArray())
            Bury(child.SceneObject);
        foreach (var component in target.ComponentList)
            Bury(component);
        target.IsDestroyed = target.Transform.IsDestroyed = true;
        target.ActiveInScene = false;
    }

    private static void Bury(Component component)
    {
        component.StopAllRoutines();
        component.IsDestroyed = true;
    }
}
