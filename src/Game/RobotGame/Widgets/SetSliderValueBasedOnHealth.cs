namespace Game.RobotGame;

/// <summary>Shows the last hundred points of its form's health on a slider.</summary>
public sealed class SetSliderValueBasedOnHealth : Component
{
    private const float FullHealth = 100f;

    public bool isBike;
    public Slider? healthSlider;

    public void SetSliderHealth() =>
        healthSlider
            .Alive
            ?.Value = isBike ? Require<PlayerHealthBike>().currentHealth : Require<WalkingCharacter>().CurrentHealth;

    protected override void OnStart() => healthSlider.Alive?.Max = FullHealth;

    protected override void OnFrame() => SetSliderHealth();
}
