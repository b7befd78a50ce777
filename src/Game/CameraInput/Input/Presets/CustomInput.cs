/*
 * Lets callers write slots through the On methods at any time, while the hub's own update of this
 * preset writes nothing.
 */
namespace Game.CameraInput;

/// <summary>A preset that other code feeds; each value stands until it is replaced, even in a disabled slot.</summary>
public sealed class CustomInput : GameInput
{
    public override InputPreset PresetType => InputPreset.Custom;
    /// <summary>
    /// The hub clears at the start of its update, so clearing here would invalidate values pushed
    /// since the last one before later readers saw them.
    /// </summary>
    public override bool ResetInputArray => false;

    public override void UpdateInput(InputSlot[] inputs) { }

    public void OnPan(Vector2 value) => Push(InputType.Pan, value);

    public void OnZoom(float value) => Push(InputType.Zoom, value);

    public void OnRotate(Vector2 value) => Push(InputType.Rotate, value);

    public void OnMove(Vector2 value) => Push(InputType.Move, value);

    public void OnAim(bool value) => Push(InputType.Aim, value);

    public void OnFire(bool value) => Push(InputType.Fire, value);

    public void OnCrouch(bool value) => Push(InputType.Crouch, value);

    public void OnWalk(bool value) => Push(InputType.Walk, value);

    public void OnSprint(bool value) => Push(InputType.Sprint, value);

    public void OnJump(bool value) => Push(InputType.Jump, value);

    public void OnDie(bool value) => Push(InputType.Die, value);

    public void OnWaypoint()
    {
        // When the ray meets no solid point, the slot keeps its earlier waypoint.
        if (FindWaypointPosition(Mouse.Position, out var point))
            Push(InputType.WaypointPos, point);
    }

    /// <summary>
    /// Writes to the hub's slot directly, because SetInput would drop the value while the slot is
    /// disabled.
    /// </summary>
    private static void Push<T>(InputType type, T value) => InputManager.Instance.GetInput(type).Set(value);
}
