/*
 * Describes a vehicle on sale and fills in its shop figures from the prefab. Init reads speed,
 * acceleration and health, raises the shared maxima and copies the values into the matching
 * attributes.
 */
namespace Game.Ui;

/// <summary>A selling point of a vehicle, listed under its bars.</summary>
public readonly record struct AdditionalFeature(Sprite? Sprite, string Description);

/// <summary>A vehicle for the garage. The catalogue's best figures scale the bars in the shop.</summary>
public sealed class GameItemVehicle : GameItem
{
    [Required]
    public SceneObject VehiclePrefab = null!;
    public StatAttribute[] StatAttributes = [];
    public AdditionalFeature[] AdditionalFeatures = [];

    /// <summary>
    /// Static, and only ever raised: vehicles with speeds of 120 and then 90 leave 120. The maxima
    /// are complete only after Init has run on the whole catalogue.
    /// </summary>
    public static float maxSpeed { get; private set; }
    public static float maxAcceleration { get; private set; }
    public static float maxHealth { get; private set; }

    public override void Init()
    {
        var vehicle = VehiclePrefab.Require<DrivableVehicle>();
        var health = VehiclePrefab.GetInChildren<VehicleStatus>(includeInactive: true)!.Health.Max;
        maxSpeed = MathF.Max(maxSpeed, vehicle.MaxSpeed);
        maxAcceleration = MathF.Max(maxAcceleration, vehicle.Acceleration);
        maxHealth = MathF.Max(maxHealth, health);

        // By reference, so that SetStatValue acts on the array's element and not on a loop copy.
        // Other kinds of attribute get their own value back.
        foreach (ref var attribute in StatAttributes.AsSpan())
        {
            attribute.SetStatValue(
                attribute.StatType switch
                {
                    StatsList.DrivingMaxSpeed => vehicle.MaxSpeed,
                    StatsList.CarAcceleration => vehicle.Acceleration,
                    StatsList.CarHealth => health,
                    _ => attribute.GetStatValue(),
                }
            );
        }
    }

    public override bool SameParametrWithOther(params object[] parametrs) => VehiclePrefab == (SceneObject)parametrs[0];
}
