using System.Diagnostics;

namespace Desktop.Window;

/// <summary>
/// How far the player's hand has moved the pointer since a key last went down or up, in the window's pixels, and the
/// buttons it pressed meanwhile. The game frees or captures the pointer at the end of the frame that acts on a key, or a
/// frame on, and a quick hand is on its way by then. While the pointer is captured the window library sets it back in the
/// middle at every poll, so the display is asked where it is before and after each poll, and the moves in between summed.
/// </summary>
internal sealed class HandSinceKey
{
    /// <summary>
    /// A key answers for the poll that sees it and these many more, and for this long, whichever ends later: the game
    /// acts on it within them. A quick machine polls many times while a panel opens.
    /// </summary>
    private const int FollowedPolls = 2;

    private static readonly TimeSpan FollowedTime = TimeSpan.FromSeconds(0.35);

    private readonly Stopwatch sinceKey = new();

    private readonly List<(Key Button, Vector2 Moved)> presses = [];

    /// <summary>From the key to <see cref="from"/>; null while no key answers.</summary>
    private Vector2? moved;

    /// <summary>Where the display had the pointer when the count last left off.</summary>
    private Vector2 from;
    private int polls;

    /// <summary>Where the display had the pointer before the last poll.</summary>
    private Vector2? before;

    /// <summary>Each with how far the hand had moved as it pressed.</summary>
    public IReadOnlyList<(Key Button, Vector2 Moved)> Presses => presses;

    /// <summary>Takes in what waited in the queue; call it before the window library polls.</summary>
    /// <param name="pointer">Where the display has the pointer now.</param>
    public void BeforePoll(Vector2? pointer)
    {
        before = pointer;
        if (X11Clicks.KeyPlace is { } key)
            StartAt(key);
        else if (++polls > FollowedPolls && sinceKey.Elapsed > FollowedTime)
            Forget();

        if (moved is not { } sum || pointer is not { } now)
        {
            Forget();
            return;
        }
        foreach (var (button, place) in X11Clicks.PressesAfterKey)
            presses.Add((button, sum + place - from));
        (moved, from) = (sum + now - from, now);
    }

    /// <summary>Call it once the window library has polled, which may have set a captured pointer back in the middle.</summary>
    /// <param name="keyWent">Whether the poll brought a key that went down or up.</param>
    public void AfterPoll(Vector2? pointer, bool keyWent, bool isFree)
    {
        // A key that reached the display after the queue was searched went down about where the pointer was asked for.
        if (keyWent && X11Clicks.KeyPlace is null && before is { } place)
        {
            StartAt(place);
            from = place;
        }
        if (pointer is not { } now)
            Forget();
        else if (isFree)
            (moved, from) = (moved + now - from, now);
        else
            from = now;
    }

    private void StartAt(Vector2 key)
    {
        (moved, from, polls) = (Vector2.Zero, key, 0);
        sinceKey.Restart();
        presses.Clear();
    }

    /// <summary>How far the hand has moved since the key that answers, up to the pointer's place now; null for none.</summary>
    public Vector2? MovedBy(Vector2? pointer) => moved + (pointer - from);

    public void Forget()
    {
        moved = null;
        presses.Clear();
    }
}
