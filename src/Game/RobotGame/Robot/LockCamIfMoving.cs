namespace Game.RobotGame;

/// <summary>Makes the robot's camera trail it, for good, once the player has run for a second without aiming.</summary>
public sealed class LockCamIfMoving : Component
{
    public float minInput = 0.25f;

    private OrbitCamera orbit = null!;
    private bool draggin;

    public void DraggingAimPad() => draggin = true;

    public void EndDrag() => draggin = false;

    protected override void OnCreate() => orbit = Require<OrbitCamera>();

    protected override void OnFrame()
    {
        var isPushed =
            VirtualInput.GetAxis(CharacterInput.HorizontalAxis) > minInput
            || VirtualInput.GetAxis(CharacterInput.VerticalAxis) > minInput;
        if (isPushed && !draggin && !orbit.IsLocked)
            CallLater(Lock, 1f);
    }

    private void Lock() => orbit.IsLocked |= !draggin;
}
