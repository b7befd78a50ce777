/*
 * Reads one shared noise source along game time, so nearby moments give nearby values. The source
 * is made on first use, and callers with the same speed get the same values at the same time.
 */
namespace Game.CameraInput;

/// <summary>Random values that wander smoothly with game time.</summary>
public static class SmoothRandom
{
    private const float TimeScale = 0.01f;

    private static FractalNoise Source => field ??= new FractalNoise(1.27f, 2.04f, 8.36f);

    public static Vector3 GetVector3(float speed)
    {
        var time = Clock.Now * TimeScale * speed;
        // Each axis reads its own row of the noise, so the three do not move in step.
        return new(
            Source.HybridMultifractal(time, 15.73f, 0f),
            Source.HybridMultifractal(time, 63.94f, 0f),
            Source.HybridMultifractal(time, 0.2f, 0f)
        );
    }

    public static float Get(float speed) =>
        Source.HybridMultifractal(Clock.Now * TimeScale * speed * TimeScale, 15.7f, 0.65f);
}
