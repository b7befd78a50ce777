namespace Game.CameraInput;

/// <summary>The on-screen controls of one way of getting about.</summary>
public class ControlPanel : Component
{
    public ControlsType ControlsType;

    private Animator? panelAnimator;

    public ControlsType GetPanelType() => ControlsType;

    public Animator GetPanelAnimator() => panelAnimator ??= Require<Animator>();

    public virtual void OnOpen() { }

    public virtual void OnClose() { }
}

/// <summary>A panel inside a <see cref="SubPanelsController"/> that the manager does not register.</summary>
public class SubPanel : ControlPanel;
