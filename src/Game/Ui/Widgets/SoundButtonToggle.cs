/*
 * Works both ways: ToggleAction writes the volume to the SoundManager, and ShowVolume, subscribed
 * from creation to destruction, sets the toggle from the volume reported back.
 */
namespace Game.Ui;

/// <summary>Ties the toggle on its object to a volume: off is silence.</summary>
public sealed class SoundButtonToggle : Component
{
    private const float RestoredVolume = 0.5f;

    public Slider? ValueSlider;
    public SoundManager.SoundType Type;

    private float Volume => SoundManager.Instance.GetValueByType(Type);

    public void ToggleAction(bool isChecked)
    {
        // Switching on keeps a volume that is already audible; only silence is replaced by 0.5.
        var audible = Volume > 0f ? Volume : RestoredVolume;
        var volume = isChecked ? audible : 0f;
        SoundManager.Instance.SetValueByType(volume, Type);
        // Moves the slider only when it contradicts the toggle: on with the slider at 0, or off
        // with it elsewhere.
        if (ValueSlider != null && isChecked == (ValueSlider.Value == 0f))
            ValueSlider.Value = volume;
    }

    protected override void OnCreate() => SoundManager.Instance.AddValueChangeByType(Type, ShowVolume);

    protected override void OnStart() => ShowVolume(Volume);

    protected override void OnDestroy() => SoundManager.Instance.RemoveValueChange(ShowVolume);

    private void ShowVolume(float volume) => Require<Toggle>().IsOn = volume > 0f;
}
