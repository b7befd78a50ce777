namespace Engine.Input;

public enum CursorMode
{
    Free,
    Confined,
    Captured,
}

/// <summary>The pointer, in screen pixels from the bottom left. Its buttons are keys of <see cref="Keyboard"/>.</summary>
public static class Mouse
{
    public static Vector2 Position { get; private set; }

    /// <summary>This frame's movement, which goes on while the pointer is captured.</summary>
    public static Vector2 Movement { get; private set; }

    /// <summary>This frame's notches, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Set by the game, carried out by the host.</summary>
    public static CursorMode Mode { get; set; }
    public static bool Visible { get; set; } = true;
    public static bool IsCaptured => Mode == CursorMode.Captured;

    /// <summary>Called by the host, before the frame.</summary>
    public static void Report(Vector2 position, Vector2 movement, float wheel = 0f)
    {
        Position = position;
        Movement += movement;
        Wheel += wheel;
    }

    internal static void EndFrame() => (Movement, Wheel) = (Vector2.Zero, 0f);

    internal static void Reset()
    {
        (Position, Mode, Visible) = (Vector2.Zero, CursorMode.Free, true);
        EndFrame();
    }
}
