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

    /// <summary>A chevron beside the icon that points off the window, the way to turn; shown only while the mark is on its border.</summary>
    public Picture? m_Pointer;

    /// <summary>Pixels from the icon's middle to the chevron's.</summary>
    public float PointerReach = 40f;

    private int lastDistance = -1;

    /// <summary>What the mark covers on screen: the icon, its distance, and the chevron while it shows.</summary>
    public Engine.Maths.Rect DrawnRect
    {
        get
        {
            var covered = Joined(Rect.ScreenRect, m_DistanceLabel.UiRect.ScreenRect);
            return m_Pointer is { IsActive: true } pointer ? Joined(covered, pointer.UiRect.ScreenRect) : covered;
        }
    }

    public void UpdateDistanceLabel(float dist)
    {
        if ((int)dist == lastDistance)
            return;

        lastDistance = (int)dist;
        m_DistanceLabel.Text = $"{lastDistance} M";
    }

    /// <summary>Points the chevron along the way, in screen directions; a zero way hides it.</summary>
    public void PointOff(Vector2 way)
    {
        if (m_Pointer == null)
            return;

        var shown = way != Vector2.Zero;
        if (m_Pointer.SceneObject.IsActive != shown)
            m_Pointer.SceneObject.SetActive(shown);
        if (!shown)
            return;

        // Pointing down, it goes past the distance under the icon rather than over it.
        var unit = way.Normalised;
        var icon = Rect.ScreenRect;
        var under = icon.Centre.Y - m_DistanceLabel.UiRect.ScreenRect.Min.Y - icon.Height / 2f;
        var reach = PointerReach + MathF.Max(0f, -unit.Y) * MathF.Max(0f, under);
        m_Pointer.UiRect.AnchoredPosition = unit * reach;
        m_Pointer.Transform.LocalRotation = Rotation.AboutZ(float.RadiansToDegrees(MathF.Atan2(unit.Y, unit.X)));
    }

    protected override void OnFrame() =>
        IconColor = Colour.Lerp(m_ColorA, m_ColorB, Scalar.Clamp01(m_Curve.Evaluate(Clock.RealNow)));

    private static Engine.Maths.Rect Joined(Engine.Maths.Rect a, Engine.Maths.Rect b) =>
        Engine.Maths.Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
