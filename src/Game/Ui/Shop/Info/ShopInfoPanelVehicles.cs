/*
 * Rebuilds a list of rows under one holder whenever an item is shown: first a bar for each stat,
 * then a row for each additional feature. Every row is a fresh copy of a prefab, so nothing
 * carries over from the vehicle shown before.
 */
namespace Game.Ui;

/// <summary>A vehicle's bars and selling points.</summary>
public sealed class ShopInfoPanelVehicles : ShopInfoPanel
{
    [Required]
    public StatViewVehicles statViewPrefab = null!;

    [Required]
    public AdditionalFeatureVehicles additionalFeaturePrefab = null!;

    [Required]
    public UiRect statViewHolder = null!;

    [Required]
    public StatIconList statDefinitions = null!;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (incItem is not GameItemVehicle vehicle)
        {
            Log.Warning("The vehicle panel was given an item that is not a vehicle.");
            return;
        }

        // Without this the rows of the previous vehicle would stay above the new ones.
        statViewHolder.Transform.DestroyChildrens();
        Array.ForEach(vehicle.StatAttributes, AddBar);
        Array.ForEach(vehicle.AdditionalFeatures, AddFeature);
    }

    private void AddBar(StatAttribute attribute)
    {
        var row = Template.Copy(statViewPrefab, statViewHolder.Transform);
        var definition = statDefinitions.GetDefinition(attribute.StatType);
        // The maximum must be set before SetValue, which divides by it. A stat without a case here
        // keeps the maximum that came with the prefab.
        row.SetMaxAmount(
            attribute.StatType switch
            {
                StatsList.DrivingMaxSpeed => GameItemVehicle.maxSpeed,
                StatsList.CarAcceleration => GameItemVehicle.maxAcceleration,
                StatsList.CarHealth => GameItemVehicle.maxHealth,
                _ => row.fillImageMaxValue,
            }
        );
        row.SetIcon(definition.Icon);
        row.SetNameStat(definition.ShowedName ?? "");
        row.SetValue(attribute.GetStatValue());
    }

    private void AddFeature(AdditionalFeature feature)
    {
        var row = Template.Copy(additionalFeaturePrefab, statViewHolder.Transform);
        row.SetImage(feature.Sprite);
        row.SetDescription(feature.Description);
    }
}
