/*
 * Each worker is a Task whose endless Loop runs as one routine on the runner and steps whatever
 * enumerator SetTask gave it. StartCoroutine hands a routine to an idle worker or appends it to
 * the wait queue. When a worker finishes, its callback runs ServeQueue, which moves the oldest
 * queued item to an idle worker. Ids tie a caller's stop request to a queued item or a busy slot.
 * Initialization comes first, since it creates the workers.
 */
namespace Game.Foundation;

/// <summary>A fixed number of workers that run queued routines one after another.</summary>
public sealed class CoroutinePool(int poolSize, int waitQueueCapacity)
{
    private readonly List<CoroutineInfo> slots = new(poolSize);
    /// <summary>
    /// The capacity only presizes the list; the queue grows past it and turns nothing away.
    /// </summary>
    private readonly List<CoroutineQueueItem> waitQueue = new(waitQueueCapacity);
    private Func<IEnumerator, Routine> start = CoroutineHelper.StartCoroutine;
    private Action<Routine> stop = CoroutineHelper.StopCoroutine;
    private long nextId = long.MinValue;

    public bool IsInitialized { get; private set; }
    public int PoolSize => poolSize;
    public int CoroutineWaitQueueCount => waitQueue.Count;
    public bool HasCoroutineRuning => GetRuningCoroutineCount() > 0;
    public bool HasCoroutineIdle => IdleWorker != null;

    /// <summary>
    /// With no idle slot, Find returns a default CoroutineInfo whose Task is null, which is how
    /// callers see a full pool.
    /// </summary>
    private Task? IdleWorker => slots.Find(slot => slot.Task.IsIdle).Task;

    public int GetRuningCoroutineCount() => slots.Count(slot => !slot.Task.IsIdle);

    public int GetIdleCoroutineCount() => slots.Count(slot => slot.Task.IsIdle);

    /// <summary>Starts the workers, on the shared runner unless other functions are given.</summary>
    public void Initialization(Func<IEnumerator, Routine>? startFunction = null, Action<Routine>? stopFunction = null)
    {
        start = startFunction ?? start;
        stop = stopFunction ?? stop;
        while (slots.Count < poolSize)
            slots.Add(StartWorker());
        IsInitialized = true;
    }

    public CoroutineExecuteResult StartCoroutine(IEnumerator routine)
    {
        var id = nextId;
        // After long.MaxValue - 1 the count wraps to long.MinValue + 1, so the very first id,
        // long.MinValue, is issued only once.
        nextId = id == long.MaxValue - 1 ? long.MinValue + 1 : id + 1;

        if (IdleWorker is { } worker)
        {
            worker.SetTask(routine, id);
            return new(id, ExecuteResultEnum.ImmediateExecute);
        }

        waitQueue.Add(new(id, routine));
        return new(id, ExecuteResultEnum.QueueWait);
    }

    /// <summary>Never queues: with no idle worker the routine runs outside the pool.</summary>
    public void TryStartCoroutineInPool(IEnumerator routine)
    {
        if (HasCoroutineIdle)
            StartCoroutine(routine);
        else
            start(routine);
    }

    /// <summary>A running routine takes one more step before it is dropped.</summary>
    public bool StopCoroutine(long id)
    {
        if (RemoveQueued(id))
            return true;

        var index = SlotOf(id);
        if (index >= 0)
            slots[index].Task.Abort();
        return index >= 0;
    }

    public void ImmediateStopCoroutine(long id)
    {
        if (RemoveQueued(id) || SlotOf(id) is not (>= 0 and var index))
            return;

        RestartWorker(index);
        // A stopped Loop never reaches its finish callback, so the queue has to be served here.
        ServeQueue();
    }

    public void ImmediateStopAllCoroutines()
    {
        for (var i = 0; i < slots.Count; i++)
            RestartWorker(i);
        waitQueue.Clear();
    }

    /// <summary>
    /// An idle worker's id is null and equals no long, so only busy slots match; -1 means none did.
    /// </summary>
    private int SlotOf(long id) => slots.FindIndex(slot => slot.Task.CurrentCoroutineID == id);

    private bool RemoveQueued(long id) => waitQueue.RemoveAll(item => item.CoroutineID == id) > 0;

    private CoroutineInfo StartWorker()
    {
        var worker = new Task { OnTaskFinished = ServeQueue };
        return new(start(worker.Loop()), worker);
    }

    private void RestartWorker(int index)
    {
        stop(slots[index].Coroutine);
        slots[index] = StartWorker();
    }

    private void ServeQueue()
    {
        if (waitQueue.Count == 0 || IdleWorker is not { } worker)
            return;

        worker.SetTask(waitQueue[0].Enumerator, waitQueue[0].CoroutineID);
        waitQueue.RemoveAt(0);
    }

    /// <summary>One worker.</summary>
    public sealed class Task
    {
        public Action? OnTaskFinished;

        private IEnumerator? currentTask;
        private bool hasAbortRequire;

        public bool IsIdle => currentTask == null;
        public long? CurrentCoroutineID { get; private set; }

        public void SetTask(IEnumerator routine, long id)
        {
            currentTask = routine;
            CurrentCoroutineID = id;
        }

        public void Abort() => hasAbortRequire = true;

        public void Init()
        {
            currentTask = null;
            CurrentCoroutineID = null;
            hasAbortRequire = false;
        }

        internal IEnumerator Loop()
        {
            while (true)
            {
                if (currentTask is { } routine)
                {
                    // MoveNext is evaluated before the abort flag, so an aborted routine steps
                    // once more and that step's Current is not yielded.
                    while (routine.MoveNext() && !hasAbortRequire)
                        yield return routine.Current;
                    // Init must precede the callback: ServeQueue looks for an idle worker, and
                    // this one may be the only one.
                    Init();
                    OnTaskFinished?.Invoke();
                }
                // Yields even when idle, or the endless loop would never give control back to the
                // runner.
                yield return null;
            }
        }
    }

    private readonly record struct CoroutineInfo(Routine Coroutine, Task Task);

    private readonly record struct CoroutineQueueItem(long CoroutineID, IEnumerator Enumerator);
}
