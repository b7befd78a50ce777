/*
 * Makes one random move per call of Move: keys that are due come up, then either the pointer or a
 * key is used, and the view may turn. Keys stay down across moves, so releaseTimes has to know of
 * each key that HoldAKey presses, or it would stay down. Controls and keys that would quit the
 * game are passed over before they are used. The click counts steer the choice of controls, and
 * the last moves serve as a trail for fault reports.
 */
namespace Playtest.Soak;

/// <summary>Presses keys and buttons at random. Its dice are its own, so it leaves the game's sequence alone.</summary>
internal sealed class RandomPlayer(Pilot pilot, Random dice)
{
    private const Key DebuggerKey = Key.KeypadFullStop;

    /// <summary>Most moves go to the few keys that get a player somewhere.</summary>
    private const double PlayKeyShare = 0.88;
    private const double ClickShareInPlay = 0.03;
    private const double ClickShareInPanels = 0.75;

    private static readonly Key[] EveryKey = [.. Enum.GetValues<Key>().Except([Key.None, DebuggerKey])];
    /// <summary>
    /// Repeats are weights: W fills 4 of these 8 places, and 4 of the 19 in PlayKeys.
    /// </summary>
    private static readonly Key[] Steering = [Key.W, Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.LeftShift];
    private static readonly Key[] PlayKeys =
    [
        .. Steering,
        Key.MouseLeft,
        Key.MouseLeft,
        Key.MouseRight,
        Key.Space,
        Key.Space,
        Key.F,
        Key.Q,
        Key.E,
        Key.G,
        Key.T,
        Key.V,
    ];

    /// <summary>
    /// Maps each held key to the real time at which it is due up. Drawing a held key again replaces
    /// its time.
    /// </summary>
    private readonly Dictionary<Key, float> releaseTimes = [];
    private readonly Dictionary<string, int> clicks = [];
    private readonly Queue<string> lastMoves = [];

    public int ButtonsTried => clicks.Count;
    public string LastMoves => string.Join(", ", lastMoves);

    public static List<Control> ReachableControls() => Stage.FindAll<Control>().FindAll(ScreenReading.IsReachable);

    /// <summary>Makes one move, and lets up to half a second pass.</summary>
    public void Move()
    {
        Release(dueBy: Clock.RealNow);
        if (dice.NextDouble() < (Mouse.IsCaptured ? ClickShareInPlay : ClickShareInPanels))
            UsePointer();
        else
            HoldAKey();

        var look = Mouse.IsCaptured && dice.Next(3) == 0 ? new Vector2(Spread(400), Spread(120)) : Vector2.Zero;
        pilot.MoveMouse(look, seconds: 0.5f * dice.NextSingle());
    }

    /// <summary>
    /// No release time exceeds float.MaxValue, so every held key is due.
    /// </summary>
    public void LetGo() => Release(dueBy: float.MaxValue);

    public void Note(string move)
    {
        lastMoves.Enqueue(move);
        // Keeps the trail to the latest twelve moves.
        if (lastMoves.Count > 12)
            lastMoves.Dequeue();
    }

    /// <summary>The robot game's own button, or the city's yes to its question.</summary>
    private static bool Quits(Control control) =>
        control.SceneObject.Name == "Yes"
            && control
                .GetAllInChildren<Label>()
                .Exists(label => label.Text is "Quit" or "退出" or "Close the game" or "关闭游戏")
        || control.GetInParent<UniversalYesNoPanel>() is { } offer
            && control == offer.YesButton
            && offer.MessageText.Text.Contains("quit");

    /// <summary>
    /// Leaving quit buttons unclicked is not enough, because a shortcut key can press them too.
    /// </summary>
    private static bool QuitsWith(Key key) =>
        Stage
            .FindAll<KeyShortcut>()
            .Exists(shortcut =>
                shortcut.Keys.Contains(key)
                && shortcut.IsUsable
                && shortcut.Get<Control>() is { } control
                && Quits(control)
            );

    private void HoldAKey()
    {
        // With the mouse captured, 12% of draws still come from the full set, so rare keys get
        // their turn. In panels the full set is always used.
        var keys = Mouse.IsCaptured && dice.NextDouble() < PlayKeyShare ? PlayKeys : EveryKey;
        var key = keys[dice.Next(keys.Length)];
        if (QuitsWith(key))
            return;
        Note($"{key}");
        pilot.Down(key);
        // Steering keys may stay down for up to 4 seconds, long enough to get somewhere, and
        // others for up to 0.8.
        releaseTimes[key] = Clock.RealNow + dice.NextSingle() * (Steering.Contains(key) ? 4f : 0.8f);
    }

    private void Release(float dueBy)
    {
        // ToList copies the due entries first, because the loop removes from the dictionary it
        // would otherwise be walking.
        foreach (var (key, _) in releaseTimes.Where(held => held.Value <= dueBy).ToList())
        {
            pilot.Up(key);
            releaseTimes.Remove(key);
        }
    }

    private void UsePointer()
    {
        // HoldAKey may have left this button down, and the press below has to be a new one.
        pilot.Up(Key.MouseLeft);
        if (Mouse.IsCaptured)
            pilot.Down(Key.LeftAlt);
        pilot.Frames(2);

        // One time in ten no control is picked, and a random point of the screen is dragged
        // instead.
        var control = dice.Next(10) == 0 ? null : PickAControl();
        var place = control switch
        {
            null => new(dice.Next(Display.Width), dice.Next(Display.Height)),
            Slider { Handle: { } handle } => handle.ScreenRect.Centre,
            _ => control.UiRect.ScreenRect.Centre,
        };
        // Asked again after two frames with Alt down: if the mouse is still captured, nothing is
        // pressed and only Alt comes up.
        if (!Mouse.IsCaptured)
        {
            pilot.PointAt(place);
            pilot.Down(Key.MouseLeft);
            pilot.Frames(3);
            if (control is null or Slider)
            {
                Note($"drag from {place}");
                pilot.MoveMouse(new(Spread(500), Spread(500)), seconds: 0.2f);
                pilot.Scroll(Spread(5));
            }
            pilot.Up(Key.MouseLeft);
            pilot.Frames();
        }
        pilot.Up(Key.LeftAlt);
    }

    /// <summary>Favours those that it has pressed least.</summary>
    private Control? PickAControl()
    {
        // The random draw is multiplied by the root of one plus the count, and the smallest wins.
        // After 8 picks the factor is 3, against 1 for an untried control, so worn buttons become
        // rarer but never drop out.
        var control = ReachableControls()
            .Where(control => !Quits(control))
            .MinBy(control => dice.NextDouble() * Math.Sqrt(1 + clicks.GetValueOrDefault(control.SceneObject.Path)));
        if (control == null)
            return null;

        var path = control.SceneObject.Path;
        // Counting by path rather than by object keeps the count when a panel is built anew under
        // the same path.
        clicks[path] = clicks.GetValueOrDefault(path) + 1;
        Note($"[{string.Join('/', path.Split('/').TakeLast(3))}]");
        return control;
    }

    /// <summary>
    /// Runs from -most up to just below +most: a draw of 0 gives -most, and 0.5 gives 0.
    /// </summary>
    private float Spread(float most) => (2 * dice.NextSingle() - 1) * most;
}
