/*
 * Each frame shows the character's health share and stamina on whichever widgets are bound, then
 * runs two countdowns in real time. Flash and ShowText only set a countdown; Fade turns what is
 * left into alpha and disables the visual at zero.
 */
namespace Game.Kits;

/// <summary>A character's health and stamina, a flash when it is hit, and a message that fades.</summary>
public class CharacterHud : Component
{
    private const float FlashSeconds = 0.5f;
    private const float MessageFadeSeconds = 0.6f;

    [Required]
    public WalkingCharacter Character = null!;
    public Picture? HealthBar;
    public Slider? StaminaSlider;
    public Visual? DamageFlash;
    public Label? Message;

    private float flashLeft;
    private float messageLeft;

    public void Flash() => flashLeft = FlashSeconds;

    public void ShowText(string text, float seconds = 2f)
    {
        Message?.Text = text;
        // The fade comes on top of the given time: by default the countdown starts at 2.6, and
        // alpha leaves 1 only below 0.6.
        messageLeft = seconds + MessageFadeSeconds;
    }

    /// <summary>
    /// A flash or message cut short does not resume when this is enabled again.
    /// </summary>
    protected override void OnDisable() => (flashLeft, messageLeft) = (0f, 0f);

    protected override void OnFrame()
    {
        HealthBar?.FillAmount = Character.CurrentHealth / Character.MaxHealth;
        StaminaSlider?.SetSilently(Character.Stamina);
        Fade(DamageFlash, ref flashLeft, FlashSeconds);
        Fade(Message, ref messageLeft, MessageFadeSeconds);
    }

    private static void Fade(Visual? visual, ref float secondsLeft, float fadeSeconds)
    {
        secondsLeft = MathF.Max(0f, secondsLeft - Clock.RealDelta);
        visual?.DrawAlpha = Scalar.Clamp01(secondsLeft / fadeSeconds);
        visual?.Enabled = secondsLeft > 0f;
    }
}
