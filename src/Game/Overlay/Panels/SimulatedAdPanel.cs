namespace Game.Overlay;

/// <summary>An imitation of an advertisement, which the simulated bridge opens and its button closes.</summary>
public abstract class SimulatedAdPanel(ClientEventType openEvent, ClientEventType? hideEvent = null)
    : ToolkitPanel(openEvent, hideEvent)
{
    private const string ClosePath = "Panel/AD/Close";

    public Button BtnClose { get; private set; } = null!;

    protected override void OnCreate()
    {
        BtnClose = Transform.Find(ClosePath)?.Get<Button>()
            ?? throw new InvalidOperationException($"There is no button at {ClosePath}.");
        BtnClose.Clicked += OnClickClose;
        base.OnCreate();
    }
}
