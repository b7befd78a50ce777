namespace Engine.Input;

/// <summary>The keys and mouse buttons. Went-down and went-up last one frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Also true for a key that went down and up again within this frame.</summary>
    public static bool IsHeld(Key key) => Held.Contains(key) || Pressed.Contains(key);

    public static bool WentDown(Key key) => Pressed.Contains(key);

    public static bool WentUp(Key key) => Released.Contains(key);

    /// <summary>Called by the host, before the frame.</summary>
    public static void Report(Key key, bool down)
    {
        if (down && Held.Add(key))
            Pressed.Add(key);
        else if (!down && Held.Remove(key))
            Released.Add(key);
    }

    public static void ReportTyped(string text) => Typed += text;

    internal static void EndFrame()
    {
        Pressed.Clear();
        Released.Clear();
        Typed = "";
    }

    internal static void Reset()
    {
        Held.Clear();
        EndFrame();
    }
}
