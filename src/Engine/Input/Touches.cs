namespace Engine.Input;

public enum FingerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>One finger on the screen, in screen pixels.</summary>
public readonly record struct Finger(int Id, FingerPhase Phase, Vector2 Position, Vector2 Movement);

/// <summary>The fingers on a touch screen. One that has lifted is listed for one more frame.</summary>
public static class Touches
{
    private static readonly List<Finger> List = [];

    public static IReadOnlyList<Finger> Fingers => List;
    public static int Count => List.Count;

    /// <summary>Called by the host, before the frame.</summary>
    public static void Report(int id, Vector2 position, bool down)
    {
        var index = List.FindIndex(finger => finger.Id == id);
        if (index < 0)
        {
            if (down)
                List.Add(new(id, FingerPhase.Began, position, Vector2.Zero));
            return;
        }
        var movement = position - List[index].Position;
        var phase =
            !down ? FingerPhase.Ended
            : movement == Vector2.Zero ? FingerPhase.Stationary
            : FingerPhase.Moved;
        List[index] = new(id, phase, position, movement);
    }

    internal static void EndFrame()
    {
        List.RemoveAll(static finger => finger.Phase is FingerPhase.Ended or FingerPhase.Cancelled);
        for (var i = 0; i < List.Count; i++)
            List[i] = List[i] with { Phase = FingerPhase.Stationary, Movement = Vector2.Zero };
    }

    internal static void Reset() => List.Clear();
}
