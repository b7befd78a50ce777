namespace Game.City;

/// <summary>Shows and sets the draw distance.</summary>
public sealed class QualitySlider : Component
{
    public bool ApplyNow;

    private Slider? slider;

    public void ChangeValue(float value)
    {
        // Setting the range moves the handle, which is no choice of the player's.
        if (slider == null)
            return;

        if (ApplyNow)
            QualityManager.Instance.ChangeCameraCliping(value);
        else
            QualityManager.FarClipPlane = (int)value;
    }

    protected override void OnCreate()
    {
        var found = GetInChildren<Slider>(includeInactive: true);
        found?.Max = QualityManager.MaxFarClipPlane;
        found?.Min = QualityManager.MinFarClipPlane;
        slider = found;
        QualityManager.updateQuality += Refresh;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => QualityManager.updateQuality -= Refresh;

    private void Refresh() => slider?.SetSilently(QualityManager.FarClipPlane);
}
