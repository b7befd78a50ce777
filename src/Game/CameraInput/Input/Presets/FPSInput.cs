/*
 * Writes every slot it handles on each update, zero and false included, so a reader gets those
 * rather than its own default.
 */
namespace Game.CameraInput;

/// <summary>The preset of the first-person camera.</summary>
public sealed class FPSInput : CameraStyleInput
{
    private const float TriggerThreshold = 0.5f;

    public bool AlwaysAim;

    public override InputPreset PresetType => InputPreset.FPS;

    public override void UpdateInput(InputSlot[] inputs)
    {
        // The mouse turns the view only while the stick is exactly at rest and the cursor is
        // locked.
        SetInput(inputs, InputType.Rotate, LookStick == Vector2.Zero && CursorLocking.IsLocked ? MouseAxes : LookStick);
        SetMove(inputs, MoveStick);
        SetInput(inputs, InputType.Aim, AlwaysAim || IsPulled("Aim"));
        SetInput(inputs, InputType.Fire, IsPulled("Fire"));
        SetInput(inputs, InputType.Crouch, Keyboard.IsHeld(Key.C) || InputWrapper.GetButton("Crouch"));
        CopyButton(inputs, InputType.Walk, "Walk");
        CopyButton(inputs, InputType.Jump, "Jump");
        CopyButton(inputs, InputType.Sprint, "Sprint");
    }

    /// <summary>
    /// Accepts a button or an axis; an axis at 0.5 does not count, one at 0.6 does.
    /// </summary>
    private static bool IsPulled(string name) =>
        InputWrapper.GetButton(name) || InputWrapper.GetAxis(name) > TriggerThreshold;
}
