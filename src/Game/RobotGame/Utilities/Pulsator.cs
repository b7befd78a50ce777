namespace Game.RobotGame;

/// <summary>Swells and shrinks its object without end.</summary>
public sealed class Pulsator : Component
{
    private Tween? pulse;

    /// <param name="pulsingFrequency">Seconds from smallest to largest.</param>
    public void pulseScale(float scale, float pulsingFrequency)
    {
        stopPulsing();
        pulse = Tweens.Scale(Transform, scale, pulsingFrequency).Looping(TweenLoop.BackAndForth).Eased(Ease.InOutSine);
    }

    public void stopPulsing() => pulse?.Cancel();

    protected override void OnEnable() => pulseScale(1.2f, 1f);
}
