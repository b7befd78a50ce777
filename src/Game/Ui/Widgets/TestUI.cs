/*
 * Sends a fixed message to the log about once a second and turns two rectangles, each behind its
 * own switch. The messages follow game time, but the turns are a fixed angle per frame, so their
 * speed depends on the frame rate.
 */
namespace Game.Ui;

/// <summary>A developer's widget that keeps the HUD log and two rectangles busy.</summary>
public sealed class TestUI : Component
{
    private const float MessagePeriod = 1f;
    private const float ObjectDegreesPerFrame = 15f;
    private const float CanvasDegreesPerFrame = 10f;

    [Required]
    public UiRect UIObject = null!;

    [Required]
    public UiRect UIObjectOnCanvas = null!;
    public bool work;
    public bool rotate;
    public bool rotateCanvas;

    private float timer;

    public void Work() => work = !work;

    public void Rotate() => rotate = !rotate;

    public void RotateCanvas() => rotateCanvas = !rotateCanvas;

    protected override void OnFrame()
    {
        // The timer runs down even while work is off, so after a long pause the first message
        // comes at once.
        if (timer <= 0f && work)
        {
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Gems, "geeeeems");
            timer = MessagePeriod;
        }
        else
            timer -= Clock.Delta;

        if (rotate)
            UIObject.Transform.RotateLocal(0f, 0f, ObjectDegreesPerFrame);
        if (rotateCanvas)
            UIObjectOnCanvas.Transform.RotateLocal(0f, 0f, CanvasDegreesPerFrame);
    }
}
