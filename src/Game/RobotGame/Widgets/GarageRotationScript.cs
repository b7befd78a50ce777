namespace Game.RobotGame;

using Game.Overlay.Robot;

/// <summary>A display stand that spins, or follows a drag. Seeing it ends any tried skin.</summary>
public sealed class GarageRotationScript : Component
{
    public string axisName = "Horizontal";

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 10f;

    /// <summary>Degrees per second at full axis.</summary>
    public float xSpeed = 5f;

    /// <summary>The yaw in degrees.</summary>
    public float x;
    public PointerRelay? eventTrigger;

    private bool isDrag;
    private bool screenTapped;

    public void OnPointerDrag(PointerEvent data) => isDrag = true;

    public void OnEndDrag(PointerEvent data) => isDrag = false;

    public void HandleDragEvent()
    {
        eventTrigger ??= Require<PointerRelay>();
        eventTrigger.Dragged += OnPointerDrag;
        eventTrigger.DragEnded += OnEndDrag;
    }

    protected override void OnEnable()
    {
        (MirelTool.IsTrySkin_Robot, MirelTool.IsTrySkin_Car) = (false, false);
        Debuger.Log("试用皮肤重置");
        ScreenAds.Banner();
    }

    protected override void OnFrame()
    {
        screenTapped |= Keyboard.WentDown(Key.MouseLeft);
        x += (screenTapped && isDrag ? -VirtualInput.GetAxis(axisName) * xSpeed : rotationSpeed) * Clock.Delta;
        Transform.Rotation = Rotation.AboutY(x);
    }
}
