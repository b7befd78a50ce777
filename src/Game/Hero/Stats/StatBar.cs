namespace Game.Hero;

/// <summary>Shows a stat as a bar that blinks when the value changes.</summary>
public sealed class StatBar : CharacterStatDisplay
{
    private const string BlinkTrigger = "Blink";

    /// <summary>Tints the fill and the blink.</summary>
    public bool DoSetColor;
    public Colour BarColor = Colour.White;

    /// <summary>The share of the slider that a full stat fills.</summary>
    public float fillAmountPercent = 1f;
    public bool DoBlink = true;

    /// <summary>Looked for among the children when not set.</summary>
    public Animator? BlinkingAnimator;

    private Picture? blinkingImage;
    private bool delayedBlink;

    public Slider? Slider => field ??= FindWidget<Slider>("Can't find Slider");

    public override void UpdateDisplayValue() => Slider?.Value = Scalar.Clamp01(current / max) * fillAmountPercent;

    public override void OnChanged(float amount)
    {
        if (DoBlink)
            Blink(BarColor);
    }

    /// <summary>A hidden bar blinks when it is next shown.</summary>
    public void Blink(Colour colour)
    {
        if (BlinkingAnimator == null || blinkingImage == null)
            return;

        if (DoSetColor)
            blinkingImage.Colour = colour.WithAlpha(0f);
        delayedBlink = !IsRunning;
        if (IsRunning)
            BlinkingAnimator.SetTrigger(BlinkTrigger);
    }

    public void BlinkRed() => Blink(Colour.Red);

    public void BlinkGreen() => Blink(Colour.Green);

    protected override void OnCreate()
    {
        if (DoSetColor)
            TintFill();
        FindBlink();
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        if (delayedBlink)
            Blink(blinkingImage!.Colour);
    }

    private void TintFill()
    {
        if (Slider?.Fill is not { } fill)
            Log.Error("Can't set the color because fillRect is null", this);
        else if (fill.Get<Picture>() is { } fillImage)
            fillImage.Colour = BarColor;
        else
            Log.Error("Can't set the color because can't find Image", this);
    }

    private void FindBlink()
    {
        BlinkingAnimator ??= GetInChildren<Animator>();
        if (BlinkingAnimator == null)
            Log.Error("Can't find blinkingAnimator", this);
        else if (!BlinkingAnimator.TryGet(out blinkingImage))
            Log.Error("Can't find blinkingImage", this);
    }
}
