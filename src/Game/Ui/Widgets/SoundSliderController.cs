namespace Game.Ui;

/// <summary>Starts the slider on its object at the saved volume.</summary>
public sealed class SoundSliderController : Component
{
    public SoundManager.SoundType SoundType;

    protected override void OnCreate() => Require<Slider>().Value = SoundManager.Instance.GetValueByType(SoundType);
}
