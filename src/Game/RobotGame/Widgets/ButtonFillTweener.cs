namespace Game.RobotGame;

/// <summary>Fills the picture on its object over and over, to draw the eye to a button.</summary>
public sealed class ButtonFillTweener : Component
{
    private const float FillSeconds = 2.5f;

    private Tween? filling;

    protected override void OnEnable()
    {
        var image = Require<Picture>();
        image.FillAmount = 0f;
        filling = Tweens
            .Run(this, FillSeconds, share => image.FillAmount = share)
            .Eased(Ease.InOutSine)
            .Looping(TweenLoop.Restart);
    }

    protected override void OnDisable() => filling?.Cancel();
}
