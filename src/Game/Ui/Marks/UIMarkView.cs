namespace Game.Ui;

/// <summary>The objective's mark, which pulses between two colours and tells the distance.</summary>
public sealed class UIMarkView : UIMarkViewBase
{
    [Required]
    public Label m_DistanceLabel = null!;
    public Colour m_ColorA = Colour.White;
    public Colour m_ColorB = Colour.White;

    /// <summary>The blend by real seconds; it should loop.</summary>
    [Required]
    public Curve m_Curve = null!;

    private int lastDistance = -1;

    public void UpdateDistanceLabel(float dist)
    {
        if ((int)dist == lastDistance)
            return;

        lastDistance = (int)dist;
        m_DistanceLabel.Text = $"{lastDistance} M";
    }

    protected override void OnFrame() =>
        IconColor = Colour.Lerp(m_ColorA, m_ColorB, Scalar.Clamp01(m_Curve.Evaluate(Clock.RealNow)));
}
