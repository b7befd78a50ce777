/*
 * Answers each scroll event by cancelling the running drift and starting a new one from the
 * reported position.
 */
namespace Game.RobotGame;

/// <summary>Lets a list drift towards whichever end is farther.</summary>
public sealed class AutoScroller : Component
{
    private const float Middle = 0.5f;
    private const float DriftSeconds = 95f;

    [Required]
    public ScrollView scrollRect = null!;

    private Tween? drift;

    protected override void OnEnable() => scrollRect.Scrolled += Drift;

    protected override void OnDisable() => scrollRect.Scrolled -= Drift;

    private void Drift(Vector2 position)
    {
        drift?.Cancel();
        // Midway neither end is farther, so the list rests.
        if (Scalar.Approximately(position.Y, Middle))
            return;
        // From 0.2 it drifts to 1, from 0.7 to 0. The time is fixed, so a longer way is covered
        // faster.
        drift = Tweens
            .Number(this, position.Y, position.Y < Middle ? 1f : 0f, DriftSeconds, ScrollTo)
            .Eased(Ease.Linear);
    }

    private void ScrollTo(float position) => scrollRect.VerticalPosition = position;
}
