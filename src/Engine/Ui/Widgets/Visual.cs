namespace Engine.Ui;

/// <summary>A widget that is drawn and can be hit by the pointer.</summary>
public abstract class Visual : Widget
{
    public Colour Colour = Colour.White;
    public Shine Shine;

    /// <summary>Takes the pointer, even when see-through, and so shields what lies beneath.</summary>
    public bool CatchesPointer;

    /// <summary>Turn off for a layer that hands pointer events on: keys then still reach the widgets beneath.</summary>
    public bool CoversShortcuts = true;

    [Copied]
    private float targetAlpha = 1f;
    private float startAlpha;
    private float fadeStart;
    private float fadeSeconds;
    private bool fadesInRealTime;

    /// <summary>Multiplies the colour's alpha when drawing. Writing it ends a cross-fade.</summary>
    public float DrawAlpha
    {
        get
        {
            var elapsed = FadeClock - fadeStart;
            return fadeSeconds <= 0 || elapsed >= fadeSeconds
                ? targetAlpha
                : float.Lerp(startAlpha, targetAlpha, elapsed / fadeSeconds);
        }
        set => (targetAlpha, fadeSeconds) = (value, 0f);
    }

    /// <summary>How a control shows hover, press and disabled without touching the colour that game code sets.</summary>
    internal Colour StateTint { get; set; } = Colour.White;

    private float FadeClock => fadesInRealTime ? Clock.RealNow : Clock.Now;

    /// <summary>Moves <see cref="DrawAlpha"/> to exactly the target, whether or not the widget stays shown.</summary>
    public void CrossFadeAlpha(float target, float seconds, bool realTime = false)
    {
        startAlpha = DrawAlpha;
        (targetAlpha, fadeSeconds, fadesInRealTime) = (target, seconds, realTime);
        fadeStart = FadeClock;
    }

    internal virtual bool Catches(Vector2 screenPoint) => CatchesPointer && UiRect.Contains(screenPoint);

    internal virtual bool MayShowIn(Rect screenArea) => UiRect.ScreenRect.Overlaps(screenArea);

    internal abstract void Paint(UiPainter painter, Rect area, Colour colour);
}
