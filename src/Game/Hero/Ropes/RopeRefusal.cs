namespace Game.Hero;

/// <summary>
/// The rope's buttons hide while the hero is too spent for a shot, and then their key does nothing. A player who goes
/// by the key alone would think the rope broken, so a press then makes the stamina bar blink and the log say why.
/// </summary>
public sealed class RopeRefusal : Component
{
    /// <summary>Real seconds between two lines in the log, however often the key is pressed.</summary>
    private const float NoteInterval = 2f;

    public Key Key = Key.Q;

    [Required]
    public SceneObject RopeButton = null!;

    /// <summary>The log's line.</summary>
    public string TiredNote = "";

    private float lastNote = float.NegativeInfinity;

    /// <summary>
    /// Whether hidden buttons can only mean that he is spent: the rope is his, he is on his feet and not aiming. They stay
    /// hidden for a moment after his stamina is back, which is the same to him.
    /// </summary>
    private static bool HidesForStamina(Player hero) =>
        hero.AnimationController is { useRope: true, animState: not AnimState.MoveAim } && !hero.IsFlying;

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key) || RopeButton.ActiveSelf || GameplayUtils.OnPause)
            return;
        if (PlayerManager.Instance.Player is not { Dead: false } hero || !HidesForStamina(hero))
            return;

        if (hero.stats.stamina.StatDisplay.Alive is StatBar bar)
            bar.BlinkRed();
        if (Clock.RealNow - lastNote < NoteInterval || TiredNote.Length == 0)
            return;

        lastNote = Clock.RealNow;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Refused, TiredNote);
    }
}
