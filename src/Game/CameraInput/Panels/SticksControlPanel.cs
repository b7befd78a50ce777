using Game.Kits;

namespace Game.CameraInput;

/// <summary>A panel with a stick to move, a pad to look and a pad to aim.</summary>
public abstract class SticksControlPanel : ControlPanel
{
    [Required]
    public JoyPad AimJoystick = null!;

    [Required]
    public TouchPad RotatePad = null!;

    [Required]
    public Joystick MoveJoystick = null!;

    public override void OnOpen() => SwitchSticks(true);

    public override void OnClose() => SwitchSticks(false);

    private void SwitchSticks(bool on)
    {
        // First, since it shares its axes with the look pad.
        AimJoystick.Enabled = false;
        RotatePad.Enabled = on;
        MoveJoystick.Enabled = on;
    }
}

/// <summary>The controls on foot.</summary>
public sealed class CharacterControlPanel : SticksControlPanel;

/// <summary>The controls in flight.</summary>
public sealed class CharacterFlyControlPanel : SticksControlPanel;

/// <summary>The controls of another of the hero's forms.</summary>
public sealed class SubCharacterPanel : SticksControlPanel;
