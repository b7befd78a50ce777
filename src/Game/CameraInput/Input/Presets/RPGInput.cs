/*
 * Adds touch or key rotation to the shared overhead controls, then moves by stick or by waypoint
 * as MoveOption says.
 */
namespace Game.CameraInput;

public enum MoveMethod
{
    Waypoint,
    Stick,
}

/// <summary>The preset of the role-play camera.</summary>
public sealed class RPGInput : OverheadInput
{
    public MoveMethod MoveOption;

    public override InputPreset PresetType => InputPreset.RPG;

    public override void UpdateInput(InputSlot[] inputs)
    {
        ReadSharedControls(inputs);
        if (IsMobile)
            ReadPinchAndTwist(inputs);
        else
            ReadKeyRotation(inputs);

        // With Waypoint chosen the Move slot is not written, and a held button casts the ray again
        // on each update.
        if (MoveOption == MoveMethod.Stick)
            SetMove(inputs, MoveStick);
        else if (InputWrapper.GetButton("Waypoint"))
            ReadWaypoint(inputs);
    }
}
