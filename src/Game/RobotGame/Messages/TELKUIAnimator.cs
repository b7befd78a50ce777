/*
 * Moves a panel between a hidden and a shown position while scaling and fading it. OnStart finds
 * the canvas and runs Init, which works out both positions and leaves the panel inactive, so
 * showPanel and hidePanel rely on OnStart having run. Both go through Slide, whose move tween
 * calls the finish method that runs the caller's callback and updates messageState. withdrawPanel
 * skips all that and restores the hidden state at once.
 */
namespace Game.RobotGame;

/// <summary>The flourish after a panel has slid in.</summary>
public enum ShowAnimationType
{
    shake,
    scale,
    position,
    none,
}

/// <summary>
/// Runs idle, animatingIn, showing, animatingOut and back to idle; resetPanel returns to idle from
/// any of them.
/// </summary>
public enum TELKMessageState
{
    animatingIn,
    animatingOut,
    showing,
    idle,
}

/// <summary>Slides, scales and fades a panel in and out, in real time. Content authors it active, with a centre pivot.</summary>
public class TELKUIAnimator : Component
{
    private const float FlourishSeconds = 5f;

    /// <summary>
    /// With none, the panel keeps the position it was authored at, for this end of the slide.
    /// </summary>
    public PlacementLocation initialPlacement = PlacementLocation.none;
    public PlacementLocation finalPlacement = PlacementLocation.none;

    /// <summary>Shifts the shown position by a share of the canvas's height.</summary>
    public float yOffset;

    /// <summary>Shifts the shown position by a share of the canvas's width.</summary>
    public float xOffset;
    public float initialScale = 1f;
    public float endScale = 1f;
    public float transitionDuration = 1f;
    public float startAlpha = 1f;
    public float endAlpha = 1f;

    private ShowAnimationType currentShowAnim = ShowAnimationType.none;
    private Canvas myCanvas = null!;
    private UiGroup canvasGroup = null!;
    private Vector2 panelSize;
    private Vector2 initialPosition;
    private Vector2 finalPosition;
    private Action? tweenInCallBack;
    private Action? tweenOutCallBack;

    public TELKMessageState messageState { get; private set; } = TELKMessageState.idle;

    public virtual void Init()
    {
        // The authored position is the fallback for both ends, so it must be read before the two
        // methods below replace it.
        initialPosition = finalPosition = new(Transform.Position.X, Transform.Position.Y);
        // Brings the size to the canvas's pixels: a width of 400 at a scale factor of 1.5 counts
        // as 600.
        panelSize = Require<UiRect>().Size * myCanvas.ScaleFactor;
        setInitialPositions();
        setFinalPositions();
        // Comes last, as it moves the panel to the initial position just worked out and then hides
        // it.
        resetPanel();
    }

    public virtual void resetPanel()
    {
        messageState = TELKMessageState.idle;
        Transform.Position = new(initialPosition, 0f);
        SceneObject.SetActive(false);
    }

    /// <summary>Takes the panel away at once, as its screen goes, with no slide and no callback.</summary>
    public virtual void withdrawPanel()
    {
        // Tweens go first, or a running one could overwrite the scale, alpha and position restored
        // below.
        Tweens.CancelAll(this);
        (tweenInCallBack, tweenOutCallBack) = (null, null);
        // resetPanel restores only state, position and visibility, so scale and alpha are put back
        // here.
        Transform.LocalScale = new(initialScale);
        canvasGroup.Alpha = startAlpha;
        resetPanel();
    }

    public virtual void hidePanel(Action? outFinishCallback)
    {
        tweenOutCallBack = outFinishCallback;
        messageState = TELKMessageState.animatingOut;
        Slide(initialPosition, initialScale, startAlpha, tweenOutFinishCallBack);
    }

    public virtual void showPanel(ShowAnimationType endAnimType, Action? inFinishCallback)
    {
        // Shown before the slide starts, because resetPanel and a finished hide both leave the
        // object inactive.
        SceneObject.SetActive(true);
        (currentShowAnim, tweenInCallBack) = (endAnimType, inFinishCallback);
        messageState = TELKMessageState.animatingIn;
        Slide(finalPosition, endScale, endAlpha, tweenInFinishCallBack);
    }

    public virtual void tweenInFinishCallBack()
    {
        // Runs before the state changes, so a callback that reads messageState still sees
        // animatingIn.
        tweenInCallBack?.Invoke();
        messageState = TELKMessageState.showing;
        runAppropriateTweenInFinishAnimation();
    }

    public virtual void tweenOutFinishCallBack()
    {
        // The panel is still active during the callback and is switched off only afterwards.
        tweenOutCallBack?.Invoke();
        messageState = TELKMessageState.idle;
        SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        myCanvas = Transform.Root.Require<Canvas>();
        canvasGroup = Require<UiGroup>();
        Init();
    }

    private void setInitialPositions()
    {
        // MiddleLeft on a 1000-pixel-wide canvas with a 200-pixel panel: the middle would lie at
        // 100 on screen, so it starts at 100 - 200 = -100, just past the left edge. A placement of
        // none gives null and keeps the authored position.
        initialPosition = initialPlacement.Outside(myCanvas.PixelSize, panelSize) ?? initialPosition;
        Transform.LocalScale = new(initialScale);
        canvasGroup.Alpha = startAlpha;
    }

    /// <summary>
    /// Offsets are added to a placed and an authored position alike: an xOffset of 0.1 on a
    /// 1000-pixel-wide canvas moves the panel 100 pixels to the right.
    /// </summary>
    private void setFinalPositions() =>
        finalPosition =
            (finalPlacement.Inside(myCanvas.PixelSize, panelSize) ?? finalPosition)
            + new Vector2(xOffset, yOffset) * myCanvas.PixelSize;

    private void Slide(Vector2 position, float scale, float alpha, Action arrived)
    {
        // Drops the slide under way, so a show that interrupts a hide does not compete with it.
        // The fade then starts from the current alpha and does not jump.
        Tweens.CancelAll(this);
        Tweens.Scale(Transform, scale, transitionDuration).InRealTime();
        Tweens
            .Number(this, canvasGroup.Alpha, alpha, transitionDuration, value => canvasGroup.Alpha = value)
            .InRealTime();

        // Started last, so that a flourish finds the scale already at its end.
        Tweens.Move(Transform, new(position, 0f), transitionDuration, snap: true).InRealTime().Then(arrived);
    }

    private void runAppropriateTweenInFinishAnimation()
    {
        // Only the named flourishes have a case, so none leaves the panel at rest where the slide
        // ended.
        switch (currentShowAnim)
        {
            case ShowAnimationType.shake:
                Tweens.ShakeRotation(Transform, FlourishSeconds, new(new(0f, 0f, 20f), Vibrato: 50f, Randomness: 20f));
                break;
            case ShowAnimationType.scale:
                Tweens.ShakeScale(Transform, FlourishSeconds, new(new(0.1f, 0.1f, 0f), Vibrato: 5f, FadesOut: false));
                break;
            case ShowAnimationType.position:
                Tweens.ShakePosition(Transform, FlourishSeconds, new(new(10f), Vibrato: 5f, FadesOut: false));
                break;
        }
    }
}
