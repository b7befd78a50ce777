/*
 * Moves the view by keys and turns it by the mouse, taking up the target's position on activation
 * but not following it from frame to frame. The mouse turns the view only while the cursor is
 * locked; the keys move it either way.
 */
namespace Game.CameraInput;

/// <summary>Flies freely with W, A, S, D and the locked mouse.</summary>
public sealed class DebugCameraMode : CameraMode
{
    private const float TurnScale = 0.01f;
    private const float MoveScale = 10f;

    public override CameraModeType Type => CameraModeType.Debug;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }

    public override void OnActivate()
    {
        if (Target == null)
            return;

        cameraTarget = Target.Position;
        RotateCamera(Vector2.Zero);
    }

    public override void PostUpdate()
    {
        UpdateFOV();
        if (CursorLocking.IsLocked)
            RotateCamera(DeviceBindings.MouseAxes);
        MoveCamera();
        View.Forward = Direction;
    }

    public void RotateCamera(Vector2 mousePosition) => Turn(mousePosition * TurnScale);

    private void MoveCamera()
    {
        var way =
            View.Forward * DeviceBindings.Between(Key.S, Key.W) + View.Right * DeviceBindings.Between(Key.A, Key.D);
        // Normalising makes a diagonal as fast as a straight move: with MoveSpeed 2, a frame of
        // 0.02 seconds covers 0.4 units.
        View.Position += way.Normalised * (Tuning.GetFloat("MoveSpeed") * Clock.Delta * MoveScale);
    }
}
