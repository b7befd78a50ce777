/*
 * Keeps a lasting record for each tracked finger, built from the raw touches of the engine.
 * ScanInput refreshes the records through SimTouch.Scan and should run once per frame before the
 * controls read them, since a scan advances both status and press time. GetTouches and GetTouch
 * hand out the live records, not copies.
 */
namespace Game.CameraInput;

/// <summary>
/// Invalid comes first, so a new record starts out inactive.
/// </summary>
public enum TouchStatus
{
    Invalid,
    Start,
    Stationary,
    Moving,
    End,
}

/// <summary>Follows the first few fingers; a record's index is its finger's id.</summary>
public sealed class TouchProcessor(int numberOfTouches)
{
    private readonly SimTouch[] touches = [.. Enumerable.Range(0, numberOfTouches).Select(id => new SimTouch(id))];

    public SimTouch[] GetTouches() => touches;

    /// <summary>
    /// An index past the count throws. Pan reads 0 and 1, so it needs at least two records.
    /// </summary>
    public SimTouch GetTouch(int index) => touches[index];

    public int GetTouchCount() => touches.Length;

    public int GetActiveTouchCount()
    {
        var count = 0;
        foreach (var touch in touches)
            count += touch.IsActive ? 1 : 0;
        return count;
    }

    public void ScanInput()
    {
        foreach (var touch in touches)
            touch.Scan();
    }
}

/// <summary>One finger, in screen pixels from the bottom left.</summary>
public sealed class SimTouch(int fingerId)
{
    /// <summary>Pixels; slower drifts add up until they pass it.</summary>
    public const float MoveThreshold = 0.5f;

    private Vector2 lastPosition;

    public int FingerId => fingerId;
    public Vector2 Position { get; private set; }
    public Vector2 StartPosition { get; private set; }
    public Vector2 DeltaPosition { get; private set; }
    public TouchStatus Status { get; private set; }

    /// <summary>Seconds.</summary>
    public float PressTime { get; private set; }
    /// <summary>
    /// The frame of End still counts as active, which lets controls see the release before the
    /// record goes idle.
    /// </summary>
    public bool IsActive => Status != TouchStatus.Invalid;

    internal void Scan()
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches.Fingers[i].Id != fingerId)
                continue;

            Follow(Touches.Fingers[i]);
            return;
        }
        // A finger that vanishes without a final phase still gets one frame of End, and becomes
        // Invalid in the next.
        Status = Status is TouchStatus.End or TouchStatus.Invalid ? TouchStatus.Invalid : TouchStatus.End;
    }

    private void Follow(Finger finger)
    {
        if (finger.Phase == FingerPhase.Began)
            (StartPosition, lastPosition, PressTime) = (finger.Position, finger.Position, 0f);
        (Position, DeltaPosition) = (finger.Position, finger.Position - lastPosition);
        Status = finger.Phase switch
        {
            FingerPhase.Began => TouchStatus.Start,
            FingerPhase.Ended => TouchStatus.End,
            FingerPhase.Cancelled => TouchStatus.Invalid,
            _ => DeltaPosition.Length() > MoveThreshold ? TouchStatus.Moving : TouchStatus.Stationary,
        };
        // The reference point stays put while the finger counts as stationary. Drifting 0.3 pixels
        // per frame gives a delta of 0.3, then 0.6, which passes the threshold and moves the
        // reference.
        if (Status == TouchStatus.Moving)
            lastPosition = Position;
        if (Status is TouchStatus.Moving or TouchStatus.Stationary)
            PressTime += Clock.Delta;
    }
}
