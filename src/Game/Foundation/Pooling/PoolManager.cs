namespace Game.Foundation;

/// <summary>
/// Owns every object that comes and goes. Copies of a template are taken and given back, never destroyed; a pool is
/// known by its template's name and is topped up in the background after it runs dry.
/// </summary>
[Order(-1000)]
public sealed class PoolManager : Component
{
    private const int DefaultInitialCount = 2;
    private const int RefillCount = 3;
    private const int EnoughSpares = 2 * RefillCount;
    private const float RefillPeriod = 0.6f;
    private const float DebugPeriod = 10f;

    private static PoolManager? instance;

    /// <summary>Lists the taken copies every ten seconds.</summary>
    public bool IsDebug;

    private readonly Dictionary<string, ObjectPool> pools = [];
    private readonly Dictionary<SceneObject, Loan> itemsInUse = [];

    /// <summary>The taken copies, oldest take first.</summary>
    private readonly List<SceneObject> activeItems = [];
    private readonly Queue<PoolFillRequest> fillRequests = [];
    private readonly PoolEventProcessor eventProcessor = new();
    private readonly SlowUpdateProc slowUpdateProc;
    private readonly SlowUpdateProc autoFillUpdateProc;
    private long loansMade;

    public PoolManager()
    {
        slowUpdateProc = new SlowUpdateProc(DebugSlowUpdate, DebugPeriod);
        autoFillUpdateProc = new SlowUpdateProc(AutoFillSlowUpdate, RefillPeriod);
    }

    public static PoolManager Instance =>
        instance.Alive ?? throw new InvalidOperationException("PoolManager is not initialized");

    /// <summary>False while the scene is being taken down.</summary>
    public static bool HasInstance => instance != null;

    public SceneObject[] DebugArray { get; private set; } = [];
    public int TotalItemsCount => pools.Values.Sum(pool => pool.CopiesMade);
    public int ItemInUseCount => itemsInUse.Count;

    /// <summary>Creates the template's pool, unless one of that name exists.</summary>
    public void InitPoolingPrefab(ScenePart template, int initialCount = DefaultInitialCount)
    {
        var prefab = template.SceneObject;
        if (pools.ContainsKey(prefab.Name))
            return;
        if (prefab.Name.Contains(Template.CopySuffix))
            throw new ArgumentException("Prefab based objects are only allowed");

        var holder = new SceneObject(prefab.Name + "_Pool", parent: this);
        holder.Transform.Position = Vector3.Zero;
        var pool = pools[prefab.Name] = new ObjectPool(new PoolConfig(prefab, initialCount, holder));
        for (var i = 0; i < initialCount; i++)
            pool.MakeCopy();
    }

    /// <summary>
    /// Makes copies until the template's pool owns so many, creating it if need be. A pool that the scenery made first,
    /// with fewer copies, would otherwise grow a copy at a time through play.
    /// </summary>
    public void TopUp(ScenePart template, int count)
    {
        InitPoolingPrefab(template, count);
        var pool = pools[template.SceneObject.Name];
        while (pool.VacantCount + pool.Config.ItemsInUse < Math.Min(count, pool.Config.MaximumCount))
            pool.MakeCopy();
    }

    public SceneObject GetFromPool(SceneObject template) => GetFromPool(template, Vector3.Zero, Quaternion.Identity);

    public SceneObject GetFromPool(SceneObject template, Vector3 position, Quaternion rotation)
    {
        InitPoolingPrefab(template);
        return GetFromPoolNotInitable(template.Name, position, rotation);
    }

    public T GetFromPool<T>(T template)
        where T : Component => GetFromPool<T>(template.SceneObject);

    public T GetFromPool<T>(T template, Vector3 position, Quaternion rotation)
        where T : Component => GetFromPool(template.SceneObject, position, rotation).Require<T>();

    public T GetFromPool<T>(SceneObject template)
        where T : Component => GetFromPool(template).Require<T>();

    public T GetFromPoolNotInitable<T>(string poolName, Vector3 position, Quaternion rotation)
        where T : Component => GetFromPoolNotInitable(poolName, position, rotation).Require<T>();

    /// <summary>Takes from a pool that exists already: places the copy, activates it, then calls its <c>Init</c>.</summary>
    public SceneObject GetFromPoolNotInitable(string poolName, Vector3 position, Quaternion rotation)
    {
        if (!pools.TryGetValue(poolName, out var pool) || !(pool.HasVacant || pool.TryGrow()))
            throw new InvalidOperationException("No such pool named " + poolName);

        var copy = pool.Take(position, rotation);
        itemsInUse[copy] = new Loan(pool, ++loansMade, Clock.SinceSceneLoad);
        activeItems.Add(copy);
        if (!pool.HasVacant)
            fillRequests.Enqueue(new PoolFillRequest(pool));

        copy.SetActive(true);
        pool.Tell(copy, static part => part.Init());
        return copy;
    }

    /// <summary>
    /// Runs the copy's before-return handlers, deactivates it, then calls its <c>DeInit</c>. True also for a copy
    /// that is back already.
    /// </summary>
    public bool ReturnToPool(ScenePart? item)
    {
        if (item == null)
            return false;

        var copy = item.SceneObject;
        if (!itemsInUse.TryGetValue(copy, out var loan))
            return copy.Transform.IsWithin(Transform);
        if (loan.IsEnding)
            return true;

        itemsInUse[copy] = loan with { IsEnding = true };
        eventProcessor.InvokeBeforeReturnToPoolEvents(copy);
        copy.SetActive(false);
        loan.Pool.Config.ItemsInUse--;
        try
        {
            loan.Pool.Tell(copy, static part => part.DeInit());
        }
        finally
        {
            itemsInUse.Remove(copy);
            activeItems.Remove(copy);
            loan.Pool.Park(copy);
        }
        return true;
    }

    /// <summary>The delay is game time, and lapses if the copy is given back earlier.</summary>
    public bool ReturnToPoolWithDelay(ScenePart? item, float delay)
    {
        if (LoanOf(item) is not { } loan || !IsActive)
            return false;

        StartRoutine(ReturnLater(item!.SceneObject, loan.Number, delay));
        return true;
    }

    /// <summary>The handler runs once, on the return that ends the present use. False unless the copy is taken.</summary>
    public bool AddBeforeReturnEvent(ScenePart? item, PoolEventProcessor.PoolEvent handler)
    {
        if (LoanOf(item) is not { IsEnding: false })
            return false;

        eventProcessor.AddBeforeReturnToPoolEvent(item!.SceneObject, handler);
        return true;
    }

    /// <summary>The template of a taken copy; none for anything else.</summary>
    public SceneObject? PrefabOf(ScenePart? item) => LoanOf(item)?.Pool.Config.Prefab;

    public PoolConfig? GetConfig(SceneObject template) => GetConfig(template.Name);

    public PoolConfig? GetConfig(string poolName) => pools.GetValueOrDefault(poolName)?.Config;

    /// <summary>Fills the array from the taken copies, oldest first, and tells how many it wrote.</summary>
    public int GetItemInUse<T>(T[] items)
        where T : class
    {
        var written = 0;
        for (var i = 0; i < activeItems.Count && written < items.Length; i++)
        {
            if (activeItems[i].Alive?.Get<T>() is { } component)
                items[written++] = component;
        }
        return written;
    }

    protected override void OnCreate() => instance = instance.Alive ?? this;

    protected override void OnPhysicsStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        autoFillUpdateProc.ProceedOnFixedUpdate();
    }

    private Loan? LoanOf(ScenePart? item) =>
        item != null && itemsInUse.TryGetValue(item.SceneObject, out var loan) ? loan : null;

    private IEnumerator ReturnLater(SceneObject copy, long loanNumber, float delay)
    {
        yield return Wait.Seconds(delay);
        if (LoanOf(copy)?.Number == loanNumber)
            ReturnToPool(copy);
    }

    private void AutoFillSlowUpdate()
    {
        // Each take of a burst leaves a request; serving them all would grow the pool to four times its need.
        while (fillRequests.TryPeek(out var stale) && stale.Pool.VacantCount >= EnoughSpares)
            fillRequests.Dequeue();

        // A request whose pool is full is dropped, or it would hold up every other pool.
        if (fillRequests.TryPeek(out var request) && (!request.Pool.TryGrow() || --request.ToFillCount <= 0))
            fillRequests.Dequeue();
    }

    private void DebugSlowUpdate()
    {
        if (!IsDebug)
            return;

        DebugArray = [.. activeItems];
        if (GameManager.ShowDebugs)
            Log.Info(string.Concat(activeItems.Select(copy => $"{itemsInUse[copy].TakenAt} {copy}\n")));
    }

    /// <summary>The settings of one pool.</summary>
    public sealed class PoolConfig(SceneObject prefab, int initialCount, SceneObject wrapper)
    {
        public readonly SceneObject Prefab = prefab;
        public readonly int InitialCount = initialCount;
        public readonly List<Type> InitableComponents = [.. prefab.GetAll<IInitable>().Select(part => part.GetType())];

        /// <summary>Vacant and taken copies together.</summary>
        public int MaximumCount = 100;

        public SceneObject Wrapper { get; } = wrapper;
        public int ItemsInUse { get; internal set; }
    }

    private sealed class PoolFillRequest(ObjectPool pool)
    {
        public readonly ObjectPool Pool = pool;
        public int ToFillCount = RefillCount;
    }

    /// <summary>One use of a copy, from its take to its return.</summary>
    private readonly record struct Loan(ObjectPool Pool, long Number, float TakenAt, bool IsEnding = false);
}
