/*
 * Hit restarts a countdown, and OnFrame turns what is left of it into the picture's opacity.
 */
namespace Game.Combat;

/// <summary>A full-screen picture that flashes and fades.</summary>
public sealed class BloodScreenSplash : Component
{
    /// <summary>Seconds.</summary>
    public float FadeoutTimer = 1f;
    public float MaxAlpha = 0.5f;

    private Picture bloodTexture = null!;
    private float timeout;

    public static BloodScreenSplash Instance { get; private set; } = null!;

    public void Hit() => timeout = FadeoutTimer;

    protected override void OnCreate()
    {
        Instance = this;
        bloodTexture = Require<Picture>();
    }

    protected override void OnFrame()
    {
        // The countdown runs on below zero, where the clamp keeps the picture clear; half-way
        // through, the defaults give 0.5 * 0.5 = 0.25.
        bloodTexture.Colour = bloodTexture.Colour.WithAlpha(MaxAlpha * Scalar.Clamp01(timeout / FadeoutTimer));
        timeout -= Clock.Delta;
    }
}
