namespace Game.City;

/// <summary>Shows and sets how many vehicles and pedestrians are about.</summary>
public sealed class TrafficSlider : Component
{
    private static readonly WeakPart<Slider> DensitySlider = new();

    public static void UpdteValue() => DensitySlider.Part?.SetSilently(QualityManager.CountPedestrians);

    public void ChangeDensity(float density)
    {
        QualityManager.SetCountPedestrians((int)density);
        QualityManager.SetCountVehicles((int)density);
    }

    protected override void OnCreate() => DensitySlider.Part = GetInChildren<Slider>(includeInactive: true);

    protected override void OnStart() => UpdteValue();
}
