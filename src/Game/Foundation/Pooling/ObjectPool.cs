namespace Game.Foundation;

/// <summary>The copies of one template: the vacant ones, parked under a holder, and the count of those taken.</summary>
internal sealed class ObjectPool(PoolManager.PoolConfig config)
{
    private readonly Stack<SceneObject> vacant = [];

    public PoolManager.PoolConfig Config => config;
    public bool HasVacant => vacant.Count > 0;
    public int VacantCount => vacant.Count;
    public int CopiesMade { get; private set; }

    public void MakeCopy()
    {
        CopiesMade++;
        Park(Template.Copy(config.Prefab));
    }

    /// <summary>Makes one more copy, unless the pool is at its maximum.</summary>
    public bool TryGrow()
    {
        if (config.ItemsInUse >= config.MaximumCount)
            Log.Warning(
                $"PoolManager: pool, named {config.Prefab.Name} exceed maximum object count {config.MaximumCount}"
            );
        if (vacant.Count + config.ItemsInUse >= config.MaximumCount)
            return false;

        MakeCopy();
        return true;
    }

    /// <summary>The copy is placed but still inactive.</summary>
    public SceneObject Take(Vector3 position, Quaternion rotation)
    {
        var copy = vacant.Pop();
        Reparent(copy, null);
        copy.Transform.SetPose(position, rotation);
        config.ItemsInUse++;
        return copy;
    }

    public void Park(SceneObject copy)
    {
        Reparent(copy, config.Wrapper.Transform);
        copy.Transform.Position = Vector3.Zero;
        copy.SetActive(false);
        vacant.Push(copy);
    }

    public void Tell(SceneObject copy, Action<IInitable> call)
    {
        foreach (var type in config.InitableComponents)
        {
            // By index, since a call may add components.
            for (var i = 0; i < copy.Components.Count; i++)
            {
                if (type.IsInstanceOfType(copy.Components[i]))
                    call((IInitable)copy.Components[i]);
            }
        }
    }

    private static void Reparent(SceneObject copy, Transform? parent) =>
        copy.Transform.SetParent(parent, keepWorld: !copy.HasComponent<UiRect>());
}
