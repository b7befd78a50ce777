/*
 * Draws an empty gauge and lays the full one over its lower part, in proportion to the health last
 * given to SetHealth. Instance holds the bar created last.
 */
namespace Game.Npc;

/// <summary>An upright gauge drawn straight onto the screen.</summary>
public sealed class HealthBar : Component
{
    private const float Width = 50f;
    private const float Height = 200f;
    private const float Margin = 5f;
    private const float LeastHealth = 0.1f;

    /// <summary>A fraction of the screen, as is <see cref="PosY"/>.</summary>
    public float PosX;
    public float PosY;

    [Required]
    public Texture HealthBarFull = null!;

    [Required]
    public Texture HealthBarEmpty = null!;

    private float health;

    public static HealthBar? Instance { get; private set; }

    /// <param name="newHealth">In per cent.</param>
    public void SetHealth(float newHealth) => health = newHealth < 0f ? LeastHealth : newHealth;

    protected override void OnCreate() => Instance = this;

    protected override void OnOverlay()
    {
        var (x, y) = (PosX * Display.Width, PosY * Display.Height);
        var full = health / 100f;
        var margin = health > LeastHealth ? Margin * Scalar.Clamp01(1f - full) : 0f;
        Immediate.Picture(new Rect(x, y, Width, Height), HealthBarEmpty);
        // The top edge moves down as health falls, so the bar empties from above: at 50 per cent
        // it starts 100 pixels down and is 100 - 2.5 = 97.5 high.
        Immediate.Picture(new Rect(x, y + Height * (1f - full), Width, Height * full - margin), HealthBarFull);
    }
}
