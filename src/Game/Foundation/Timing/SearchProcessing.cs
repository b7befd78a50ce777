namespace Game.Foundation;

/// <summary>Runs a search on a slow timer for as long as its object lives.</summary>
public sealed class SearchProcessing : Component
{
    private const float Period = 0.3f;

    /// <summary>Set by the owner before <see cref="Init"/>.</summary>
    public ISeachProcess process = null!;

    private SlowUpdateProc? updateProcess;
    private bool isInit;

    public void Init()
    {
        isInit = true;
        process.Initialize();
        updateProcess = new SlowUpdateProc(() => process.Processing(), Period);
    }

    protected override void OnPhysicsStep() => updateProcess?.ProceedOnFixedUpdate();

    protected override void OnDestroy()
    {
        if (isInit)
            process.Release();
    }
}
