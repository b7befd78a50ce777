/*
 * Adds up frame time and opens the coin offer each time the sum reaches 30 seconds. Two bus events
 * gate it: showInters lets the timer run and StopShowInters halts it.
 */
namespace Game.RobotGame;

/// <summary>Opens the coin offer after every 30 s of play.</summary>
public sealed class GameADManager : Component, IClientEventListener
{
    public const float IntersTime = 30f;

    private float timer;

    public bool CanShow { get; private set; }

    public void OnClientEventHandler(ClientEventType type, object[] param) =>
        CanShow = type == ClientEventType.showInters;

    protected override void OnStart()
    {
        OverlayBus.Listen(this, ClientEventType.StopShowInters, ClientEventType.showInters);
        CanShow = true;
    }

    protected override void OnFrame()
    {
        // Halting keeps the time so far: stopped at 20 s, it opens the offer 10 s after resuming.
        if (!CanShow)
            return;

        timer += Clock.Delta;
        if (timer < IntersTime)
            return;

        timer = 0f;
        OverlayBus.Send(ClientEventType.OpenAddCoinPanel);
    }

    protected override void OnDestroy() =>
        OverlayBus.Forget(this, ClientEventType.StopShowInters, ClientEventType.showInters);
}
