namespace Game.Ui;

/// <summary>A row with one of a vehicle's selling points.</summary>
public sealed class AdditionalFeatureVehicles : Component
{
    [Required]
    public Picture image = null!;

    [Required]
    public Label description = null!;

    public void SetImage(Sprite? sprite) => image.Sprite = sprite;

    public void SetDescription(string text) => description.Text = text;
}
