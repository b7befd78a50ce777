namespace Engine.Input;

/// <summary>
/// The keys and mouse buttons. Went-down and went-up last one frame; inside a physics step they last one step, the
/// first that runs after them, however many steps the frame has or whether it has any.
/// </summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];

    /// <summary>What went down or up since the last physics step began, which the next one will see.</summary>
    private static readonly HashSet<Key> PressedForStep = [];
    private static readonly HashSet<Key> ReleasedForStep = [];

    /// <summary>What the present physics step sees as having gone down or up.</summary>
    private static readonly HashSet<Key> PressedInStep = [];
    private static readonly HashSet<Key> ReleasedInStep = [];

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Also true for a key that went down and up again within this frame, or before this physics step.</summary>
    public static bool IsHeld(Key key) =>
        Held.Contains(key) || (Clock.InPhysicsStep ? PressedInStep : Pressed).Contains(key);

    /// <summary>
    /// Held, or went down and up again within this frame, as the frame sees it: inside a physics step too, for what
    /// follows the keys once a frame but must be ready for that frame's steps.
    /// </summary>
    public static bool IsHeldInFrame(Key key) => Held.Contains(key) || Pressed.Contains(key);

    public static bool WentDown(Key key) => (Clock.InPhysicsStep ? PressedInStep : Pressed).Contains(key);

    public static bool WentUp(Key key) => (Clock.InPhysicsStep ? ReleasedInStep : Released).Contains(key);

    /// <summary>Called by the host, before the frame.</summary>
    public static void Report(Key key, bool down)
    {
        if (down && Held.Add(key))
        {
            Pressed.Add(key);
            PressedForStep.Add(key);
        }
        else if (!down && Held.Remove(key))
        {
            Released.Add(key);
            ReleasedForStep.Add(key);
        }
    }

    /// <summary>
    /// Called by the host for a press that waited in the window's queue. A press of a key that is down already was let
    /// go and pressed again since the last frame, which the key's state alone would hide.
    /// </summary>
    public static void ReportPress(Key key)
    {
        Report(key, down: false);
        Report(key, down: true);
    }

    public static void ReportTyped(string text) => Typed += text;

    internal static void BeginStep()
    {
        Swap(PressedInStep, PressedForStep);
        Swap(ReleasedInStep, ReleasedForStep);
    }

    internal static void EndFrame()
    {
        Pressed.Clear();
        Released.Clear();
        Typed = "";
    }

    internal static void Reset()
    {
        Held.Clear();
        PressedForStep.Clear();
        ReleasedForStep.Clear();
        PressedInStep.Clear();
        ReleasedInStep.Clear();
        EndFrame();
    }

    private static void Swap(HashSet<Key> seen, HashSet<Key> waiting)
    {
        seen.Clear();
        seen.UnionWith(waiting);
        waiting.Clear();
    }
}
