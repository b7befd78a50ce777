namespace Game.Ui;

/// <summary>Sweeps the shine on its object along a curve, in real time.</summary>
public sealed class ShineAnimation : Component
{
    [Required]
    public Curve animCurve = null!;
    public float speed = 1f;

    private GraphicShine shine = null!;
    private float t;

    protected override void OnEnable()
    {
        t = 0f;
        shine = Require<GraphicShine>();
    }

    protected override void OnFrame()
    {
        t += speed * Clock.RealDelta;
        shine.shinePositon = animCurve.Evaluate(t);
    }
}
