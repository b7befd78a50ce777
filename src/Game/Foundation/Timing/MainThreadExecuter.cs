namespace Game.Foundation;

/// <summary>A queue of callbacks that outlives scenes and is drained a few a frame.</summary>
public sealed class MainThreadExecuter : Component
{
    public int RunsPerFrame = 5;

    private readonly Queue<Runnable> runnables = [];

    public delegate void Runnable();

    public static MainThreadExecuter? Instance
    {
        get => field.Alive;
        private set;
    }

    public void Run(Runnable runnable) => runnables.Enqueue(runnable);

    protected override void OnCreate()
    {
        if (KeptObject.Claim(this, Instance))
            Instance = this;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < RunsPerFrame && runnables.TryDequeue(out var runnable); i++)
            runnable();
    }
}
