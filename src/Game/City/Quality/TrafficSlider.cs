/*
 * Sets both traffic counts from one slider, which shows the pedestrian count. QualityManager calls
 * the static UpdteValue after each change of a count, with or without a slider in the scene.
 */
namespace Game.City;

/// <summary>Shows and sets how many vehicles and pedestrians are about.</summary>
public sealed class TrafficSlider : Component
{
    private static Slider? densitySlider;

    public static void UpdteValue() => densitySlider.Alive?.SetSilently(QualityManager.CountPedestrians);

    public void ChangeDensity(float density)
    {
        QualityManager.SetCountPedestrians((int)density);
        QualityManager.SetCountVehicles((int)density);
    }

    protected override void OnCreate() => densitySlider = GetInChildren<Slider>(includeInactive: true);

    protected override void OnStart() => UpdteValue();
}
