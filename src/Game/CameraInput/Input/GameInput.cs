namespace Game.CameraInput;

/// <summary>A preset: one way of filling the input hub's slots.</summary>
public abstract class GameInput : Component
{
    protected readonly InputFilter mouseFilter = new(10, 0.5f);
    private readonly InputFilter padFilter = new(10, 0.6f);

    public abstract InputPreset PresetType { get; }

    /// <summary>Whether the hub clears its slots before each update.</summary>
    public virtual bool ResetInputArray => true;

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

    protected void SetMove(InputSlot[] inputs, Vector2 stick)
    {
        padFilter.AddSample(stick, Clock.RealDelta);
        SetInput(inputs, InputType.Move, padFilter.GetValue());
    }
}
