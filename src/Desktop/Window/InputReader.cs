using System.Diagnostics;
using Raylib_cs;

namespace Desktop.Window;

/// <summary>Reports the window's keys and mouse to the engine, and captures the pointer when the game asks.</summary>
internal sealed class InputReader
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private static readonly (MouseButton Button, Key Key)[] Buttons =
    [
        (MouseButton.Left, Key.MouseLeft),
        (MouseButton.Right, Key.MouseRight),
        (MouseButton.Middle, Key.MouseMiddle),
    ];

    /// <summary>
    /// Freeing the pointer puts it back where it was, which shows as a jump; the free pointer's movement is ignored for
    /// this many frames after. Capturing starts its movement afresh from the middle, so the first look counts at once.
    /// </summary>
    private const int SettlingFrames = 2;

    /// <summary>
    /// Freeing the pointer, the window library puts it back where it was captured and then in the middle, but takes only
    /// the first for its own word on where it is, until the pointer moves. For these frames and this time after, the
    /// position is asked of the display and the library is told, so that a click lands on what is under the pointer.
    /// Being told leaves the library deaf to a move that ends where it had the pointer before, so it is asked again at
    /// every press: see <see cref="WherePointerIs"/>.
    /// </summary>
    private const int UnsureFrames = 5;

    private static readonly TimeSpan UnsureTime = TimeSpan.FromSeconds(0.25);

    private readonly Stopwatch sinceFreed = new();
    private readonly HandSinceKey hand = new();

    /// <summary>
    /// Presses made while the pointer was captured, after the key that freed it, with where the hand had taken it: the game
    /// read them as play, and the player meant them for what the key opened. They come again once the pointer is free.
    /// </summary>
    private readonly List<(Key Button, Vector2 Place)> pressAgain = [];

    /// <summary>Window pixels that the pointer moved in the frame that captured it, which capturing forgets.</summary>
    private Vector2 uncountedMovement;
    private bool isCaptured;
    private bool isHidden;
    private int unsettledFrames = SettlingFrames;
    private int unsureFrames;

    /// <summary>Whether the pointer is free, as the window library has it now.</summary>
    public bool IsFree => !isCaptured;

    /// <summary>Call it just before the window library polls, once the queue has been searched.</summary>
    public void BeforePoll() => hand.BeforePoll(X11Pointer.Find(Raylib.GetWindowPosition()));

    /// <summary>For a poll whose input goes to nobody.</summary>
    public void ForgetHand() => hand.Forget();

    /// <param name="picture">Where the game's screen lies in the window.</param>
    public void Read(PixelArea picture)
    {
        var pressedAt = pressAgain.Count > 0 ? pressAgain[^1].Place : (Vector2?)null;
        foreach (var (button, _) in pressAgain)
            Keyboard.ReportPress(button);
        pressAgain.Clear();

        ReadKeys();
        hand.AfterPoll(X11Pointer.Find(Raylib.GetWindowPosition()), AnyKeyWent(), isFree: !isCaptured);
        ApplyCursorMode();
        ReadPointer(picture, pressedAt);
    }

    private static void ReadKeys()
    {
        // The queue also holds keys that went down and up again between two frames, or up and down again.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (Keys.TryGetValue(pressed, out var key))
                Keyboard.ReportPress(key);
        }

        foreach (var (native, key) in Keys)
            Keyboard.Report(key, Raylib.IsKeyDown(native));
        foreach (var (button, key) in Buttons)
            Keyboard.Report(key, Raylib.IsMouseButtonDown(button));
        while (Raylib.GetCharPressed() is var character and > 0)
            Keyboard.ReportTyped(char.ConvertFromUtf32(character));
    }

    /// <summary>Whether a key, or a button of the free pointer, went down or up since the last frame.</summary>
    private bool AnyKeyWent()
    {
        foreach (var key in Keys.Values)
        {
            if (Keyboard.WentDown(key) || Keyboard.WentUp(key))
                return true;
        }
        foreach (var (_, button) in Buttons)
        {
            if (!isCaptured && (Keyboard.WentDown(button) || Keyboard.WentUp(button)))
                return true;
        }
        return false;
    }

    private static bool AnyButtonWentDown()
    {
        foreach (var (_, button) in Buttons)
        {
            if (Keyboard.WentDown(button))
                return true;
        }
        return false;
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.Period] = Key.FullStop,
            [KeyboardKey.Kp0] = Key.Keypad0,
            [KeyboardKey.KpDecimal] = Key.KeypadFullStop,
            [KeyboardKey.KpSubtract] = Key.KeypadMinus,
            [KeyboardKey.KpAdd] = Key.KeypadPlus,
        };
        for (var digit = 0; digit <= 9; digit++)
            keys[KeyboardKey.Zero + digit] = Key.Digit0 + digit;

        // The rest go by the same name on both sides.
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var native))
                keys[native] = key;
        }
        return keys;
    }

    /// <summary>
    /// Captures or frees the pointer as the game last asked. Called again once the game's frame is done, so that a
    /// pointer captured at the end of a frame counts all the movement of the next.
    /// </summary>
    public void ApplyCursorMode()
    {
        var captures = Mouse.IsCaptured && App.HasFocus;
        if (captures != isCaptured)
        {
            (isCaptured, isHidden, unsettledFrames) = (captures, false, captures ? 0 : SettlingFrames);
            // Asked once, so that nothing waits on the display between the pointer's place and capturing it.
            var window = Raylib.GetWindowPosition();
            var countsHand = X11Pointer.CountsHandMovement;
            var pointer = X11Pointer.Find(window);
            var moved = hand.MovedBy(pointer);
            if (captures)
            {
                uncountedMovement = moved ?? MovementNotYetRead(pointer);
                Raylib.DisableCursor();
                uncountedMovement += MovedWhileCapturing(pointer, window, countsHand);
            }
            else
            {
                Raylib.EnableCursor();
                if (moved is { } sinceKey)
                {
                    PutPointer(WindowCentre + sinceKey);
                    foreach (var (button, movedAtPress) in hand.Presses)
                        pressAgain.Add((button, InWindow(WindowCentre + movedAtPress)));
                }
                unsureFrames = UnsureFrames;
                sinceFreed.Restart();
            }
            hand.Forget();
        }

        if (isCaptured || isHidden == !Mouse.Visible)
            return;

        isHidden = !Mouse.Visible;
        if (isHidden)
            Raylib.HideCursor();
        else
            Raylib.ShowCursor();
    }

    private static Vector2 WindowCentre => new(Raylib.GetScreenWidth() / 2, Raylib.GetScreenHeight() / 2);

    private static Vector2 InWindow(Vector2 place) =>
        Vector2.Clamp(place, Vector2.Zero, new Vector2(Raylib.GetScreenWidth() - 1, Raylib.GetScreenHeight() - 1));

    /// <summary>
    /// Freeing the pointer, the window library puts it in the middle. The player expects it there as the key that frees it
    /// goes down or up, so a hand that has moved since finds it where it has taken it.
    /// </summary>
    private static void PutPointer(Vector2 place)
    {
        place = InWindow(place);
        Raylib.SetMousePosition((int)place.X, (int)place.Y);
    }

    /// <summary>
    /// Capturing sets the window library's pointer afresh in the middle, and it then drops the moves that were waiting
    /// since its last word on the pointer. On a slow machine these are a long frame's worth of the first look after the
    /// map or the pause, so the display is asked where the pointer has got to. The library follows the pointer only
    /// over the window, so from outside it nothing is counted.
    /// </summary>
    /// <param name="real">Where the display has the pointer.</param>
    private static Vector2 MovementNotYetRead(Vector2? real)
    {
        if (real is not { } place)
            return Vector2.Zero;

        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var isOver = place.X >= 0f && place.Y >= 0f && place.X < window.X && place.Y < window.Y;
        return isOver ? place - Raylib.GetMousePosition() : Vector2.Zero;
    }

    /// <summary>
    /// Capturing sets the pointer in the middle of the window, and the window library, which from then on counts the
    /// hand's own movement rather than the pointer's, starts counting a little later: a move made in between, for which
    /// a busy machine leaves time, was lost, a step of the look in about one resume in twenty. The captured pointer is
    /// no longer set back in the middle, so the display is asked how far it has gone from there. Without the display's
    /// input extension the library follows the pointer itself from the middle, and has missed nothing.
    /// The library starts counting as it next waits on the display, so nothing else may ask the display anything before
    /// this does: a move made in between would count twice, once by the library and once here, a step of the look in
    /// about one quick resume in fifteen.
    /// </summary>
    /// <param name="before">Where the display had the pointer just before it was captured.</param>
    /// <param name="window">Where the window lies on the display.</param>
    /// <param name="countsHand">Whether the library counts the hand's movement once the pointer is captured.</param>
    private static Vector2 MovedWhileCapturing(Vector2? before, Vector2 window, bool countsHand)
    {
        if (!countsHand || X11Pointer.Find(window) is not { } after)
            return Vector2.Zero;

        // Left where it was, the pointer was not taken, as by a window that had just lost the keys.
        return after == before ? Vector2.Zero : after - WindowCentre;
    }

    /// <summary>Every notch since the last frame, where the window library alone would give only the last.</summary>
    private static float WheelMove()
    {
        var last = Raylib.GetMouseWheelMove();
        return X11Clicks.WheelNotches is { } notches && notches != 0 && MathF.Sign(notches) == MathF.Sign(last)
            ? notches
            : last;
    }

    /// <summary>
    /// The window library's word on a free pointer, or the display's where they differ just after freeing or at a press.
    /// The library passes over a move that ends where it last put the pointer itself, or where it last saw it go: being
    /// told a place changes neither. A hand that goes back at a stroke to the button it pressed before the pointer was
    /// captured so leaves the library's word in the middle of the window, where freeing put it; a press puts that right.
    /// </summary>
    /// <param name="isPress">Whether a button of the free pointer went down since the last frame.</param>
    private Vector2 WherePointerIs(bool isPress)
    {
        var known = Raylib.GetMousePosition();
        if (unsureFrames == 0 && sinceFreed.Elapsed >= UnsureTime)
            sinceFreed.Reset();
        if (sinceFreed.IsRunning)
            unsureFrames = Math.Max(0, unsureFrames - 1);
        else if (!isPress)
            return known;

        if (X11Pointer.Find(Raylib.GetWindowPosition()) is not { } real || Vector2.Distance(real, known) < 1f)
            return known;

        Raylib.SetMousePosition((int)real.X, (int)real.Y);
        return real;
    }

    /// <param name="pressedAt">Where a press made again this frame was made, in the window's pixels.</param>
    private void ReadPointer(PixelArea picture, Vector2? pressedAt)
    {
        var scale = (float)Display.Height / picture.Height;
        var pointer = isCaptured ? Raylib.GetMousePosition() : WherePointerIs(AnyButtonWentDown());
        if (!isCaptured && pressedAt is { } place)
            pointer = place;
        var position = new Vector2(pointer.X - picture.X, picture.Y + picture.Height - pointer.Y) * scale;
        if (Mouse.Mode == CursorMode.Confined)
            position = Vector2.Clamp(position, Vector2.Zero, Display.Size);

        // While looking about, the same hand movement turns as far in a window of any size.
        var movement = (Raylib.GetMouseDelta() + uncountedMovement) * new Vector2(1f, -1f) * (isCaptured ? 1f : scale);
        uncountedMovement = Vector2.Zero;
        if (unsettledFrames > 0 || (Mouse.IsCaptured && !isCaptured))
            movement = Vector2.Zero;
        unsettledFrames = Math.Max(0, unsettledFrames - 1);
        Mouse.Report(isCaptured ? Display.Centre : position, movement, WheelMove());
    }
}
