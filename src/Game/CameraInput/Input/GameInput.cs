namespace Game.CameraInput;

/// <summary>A preset: one way of filling the input hub's slots.</summary>
public abstract class GameInput : Component
{
    protected readonly InputFilter mouseFilter = new(10, 0.5f);
    private readonly InputFilter padFilter = new(10, 0.6f);
    private int movedInFrame = -1;

    public abstract InputPreset PresetType { get; }

    /// <summary>Whether the hub clears its slots before each update.</summary>
    public virtual bool ResetInputArray => true;

    /// <summary>
    /// Whether the hub may fill the slots for the frame's physics steps as well as in the frame itself: for a preset that
    /// only copies the controls, so that the second update changes only what the controls have since.
    /// </summary>
    public virtual bool FillsForSteps => false;

    /// <summary>The nearest solid point under a screen position.</summary>
    public static bool FindWaypointPosition(Vector2 mousePos, out Vector3 pos)
    {
        foreach (var hit in Space.CastRayAll(CameraManager.Instance.MirelCamera.ScreenRay(mousePos)))
        {
            if (CameraCollision.Instance.GetCollisionClass(hit.Collider) != ViewCollision.CollisionClass.Collision)
                continue;

            pos = hit.Point;
            return true;
        }

        pos = Vector3.Zero;
        return false;
    }

    public abstract void UpdateInput(InputSlot[] inputs);

    protected static void SetInput<T>(InputSlot[] inputs, InputType type, T value)
    {
        if (inputs[(int)type] is { Enabled: true } slot)
            slot.Set(value);
    }

    /// <summary>The stick stands for the whole frame: updated again within it, it takes the place of its first sample.</summary>
    protected void SetMove(InputSlot[] inputs, Vector2 stick)
    {
        if (movedInFrame == Clock.FrameCount)
            padFilter.ReplaceNewest(stick);
        else
            padFilter.AddSample(stick, Clock.RealDelta);
        movedInFrame = Clock.FrameCount;
        SetInput(inputs, InputType.Move, padFilter.GetValue());
    }
}
