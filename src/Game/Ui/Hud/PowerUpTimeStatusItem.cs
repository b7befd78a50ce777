/*
 * Counts down one power-up on its own clock and shows the time as a filler and a short text. Init
 * must supply the power-up, and until then OnFrame does nothing. Each frame the countdown is
 * corrected if it has strayed too far from the power-up's own value.
 */
namespace Game.Ui;

/// <summary>One running power-up, with its countdown.</summary>
public sealed class PowerUpTimeStatusItem : Widget
{
    /// <summary>Seconds that this smooth countdown may stray from the power-up's stepped one.</summary>
    private const float MaxTimeDiff = 4f;
    private const float DescriptionShowedTime = 3f;

    [Required]
    public Picture ShowedImage = null!;

    [Required]
    public Picture Filler = null!;

    [Required]
    public Label TimerText = null!;
    public bool ShowDescriptionOnClick;

    private float remainingTime;
    /// <summary>
    /// The reading last written, so that the label's text is rebuilt only when it changes.
    /// </summary>
    private (int Minutes, int Seconds)? written;

    public GameItemPowerUp? CurrentPowerUp { get; private set; }

    /// <summary>
    /// Fractions are dropped and negative time counts as zero: 125.7 seconds give 2 minutes and 5
    /// seconds.
    /// </summary>
    private (int Minutes, int Seconds) Remaining => Math.DivRem((int)MathF.Max(remainingTime, 0f), 60);

    public void Init(GameItemPowerUp powerUp)
    {
        CurrentPowerUp = powerUp;
        ShowedImage.Sprite = powerUp.ShopVariables.ItemIcon;
        remainingTime = powerUp.RemainingDuration;
    }

    public void ShowDescription()
    {
        if (!ShowDescriptionOnClick || CurrentPowerUp == null)
            return;

        var text = $"{CurrentPowerUp.ShopVariables.Description} ({Remaining.Minutes:00}:{Remaining.Seconds:00})";
        UIDescriptor.Instance.ShowInfo(UiRect, text, DescriptionShowedTime);
    }

    protected override void OnFrame()
    {
        if (CurrentPowerUp == null)
            return;

        remainingTime -= Clock.Delta;
        // At 50 here against 55 there, the gap of 5 exceeds the limit and the countdown jumps to
        // 55. A gap of 3 is left alone.
        if (MathF.Abs(remainingTime - CurrentPowerUp.RemainingDuration) > MaxTimeDiff)
            remainingTime = CurrentPowerUp.RemainingDuration;
        // The filler grows as time runs out: with 30 of 120 seconds left it is 0.75.
        Filler.FillAmount = 1f - Scalar.Clamp01(remainingTime / CurrentPowerUp.Duration);
        WriteTimer();
    }

    private void WriteTimer()
    {
        var (minutes, seconds) = Remaining;
        // Seconds are ignored from one minute up, so the text changes once a minute there: 125
        // seconds read "2m", 60 read "1m" and 59 read "59".
        var reading = (minutes, minutes > 0 ? 0 : seconds);
        if (reading == written)
            return;

        written = reading;
        TimerText.Text = minutes > 0 ? $"{minutes}m" : seconds.ToString("00");
    }
}
