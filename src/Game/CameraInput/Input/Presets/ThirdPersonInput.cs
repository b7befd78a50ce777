/*
 * Copies the look, the movement and a table of buttons from Controls into the slots, without going
 * through InputWrapper, so its Mobile switch plays no part here. The hub may run the update twice
 * in a frame, first for the physics steps and then for the frame itself. The look and buttons are
 * simply written over, and SetMove replaces its newest sample.
 */
namespace Game.CameraInput;

/// <summary>The open world's preset: it copies the named axes and buttons of the controls into the slots.</summary>
public sealed class ThirdPersonInput : GameInput
{
    public const string HorizontalRName = "Horizontal_R";
    public const string VerticalRName = "Vertical_R";
    public const string MouseXName = "Mouse X";
    public const string MouseYName = "Mouse Y";
    public const string ResetName = "Reset";
    public const string HorizontalName = "Horizontal";
    public const string VerticalName = "Vertical";
    public const string AimName = "Aim";
    public const string FireName = "Fire";
    public const string CrouchName = "Crouch";
    public const string WalkName = "Walk";
    public const string JumpName = "Jump";
    public const string SprintName = "Sprint";
    public const string JabName = "Jab";
    public const string CrossName = "Cross";
    public const string ShootRopeName = "ShootRope";
    public const string FlyName = "Fly";
    public const string ActionName = "Action";

    /// <summary>
    /// Each row ties a slot to the control name that fills it; a further button needs only a row
    /// here.
    /// </summary>
    private static readonly (InputType Slot, string Name)[] Buttons =
    [
        (InputType.Reset, ResetName),
        (InputType.Aim, AimName),
        (InputType.Fire, FireName),
        (InputType.Crouch, CrouchName),
        (InputType.Walk, WalkName),
        (InputType.Jump, JumpName),
        (InputType.Sprint, SprintName),
        (InputType.MeleeArm, JabName),
        (InputType.MeleeFoot, CrossName),
        (InputType.ShootRope, ShootRopeName),
        (InputType.Fly, FlyName),
        (InputType.Action, ActionName),
    ];

    public override InputPreset PresetType => InputPreset.ThirdPerson;

    /// <summary>
    /// Holds only while UpdateInput keeps no count of its own: a timer or a pointer sample advanced
    /// there would count twice in a frame with physics steps.
    /// </summary>
    public override bool FillsForSteps => true;

    public override void UpdateInput(InputSlot[] inputs)
    {
        var look = Axes(HorizontalRName, VerticalRName);
        // Mouse movement stands in only when the right stick is at rest and the cursor is locked.
        if (look == Vector2.Zero && CursorLocking.IsLocked)
            look = Axes(MouseXName, MouseYName);
        SetInput(inputs, InputType.Rotate, look);
        SetMove(inputs, Axes(HorizontalName, VerticalName));
        // Released buttons are written too, as false, which overwrites a press that the same
        // frame's earlier update stored.
        foreach (var (slot, name) in Buttons)
            SetInput(inputs, slot, Controls.GetButton(name));
    }

    private static Vector2 Axes(string horizontal, string vertical) =>
        new(Controls.GetAxis(horizontal), Controls.GetAxis(vertical));
}
