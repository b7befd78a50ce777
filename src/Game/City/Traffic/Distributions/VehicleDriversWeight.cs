/*
 * Finds the first row for a vehicle and draws a driver from its weighted list. DefaultDriver steps
 * in when there is no row, the list is empty or the drawn template has no DummyDriver.
 */
namespace Game.City;

/// <summary>Says who is seen at the wheel of which vehicle.</summary>
public sealed class VehicleDriversWeight : Component
{
    [Required]
    public DummyDriver DefaultDriver = null!;
    public VehicleDistribution[] VehicleDistributions = [];

    public DummyDriver GetVehicleDriver(DrivableVehicle vehicle)
    {
        // The row must name the very object passed in; another vehicle of the same kind does not
        // match.
        var drivers = Array.Find(VehicleDistributions, row => row.Vehicle == vehicle)?.Distribution;
        if (drivers?.GetRandomPrefab()?.Get<DummyDriver>() is { } driver)
            return driver;

        if (GameManager.ShowDebugs)
            Log.Info($"Driver for '{vehicle.SceneObject.Name}' not find");
        return DefaultDriver;
    }

    /// <summary>The drivers of one vehicle template.</summary>
    public sealed class VehicleDistribution
    {
        [Required]
        public DrivableVehicle Vehicle = null!;
        public PrefabDistribution Distribution = new();
    }
}
