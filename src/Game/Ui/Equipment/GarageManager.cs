/*
 * Keeps the ID of the chosen vehicle in the profile and hands its prefab on. SetVehicle saves a
 * new choice and has the sensor bring it out, unless the respawner already holds that prefab. At
 * start, ResetVehicle reads the saved ID back and gives the prefab straight to the respawner.
 */
namespace Game.Ui;

/// <summary>Remembers the player's chosen vehicle and has the garage bring it out.</summary>
[Order(-100)]
public sealed class GarageManager : Component
{
    private const string VehicleKey = "MainVehicle";

    private static GarageManager? instance;

    [Required]
    public ControlableObjectRespawner MainRespawner = null!;

    [Required]
    public GarageSensor GarageSensor = null!;

    /// <summary>
    /// Searches the stage when the cached manager is missing or no longer alive.
    /// </summary>
    public static GarageManager Instance => instance = instance.Alive ?? Stage.Find<GarageManager>()!;

    public bool Holds(GameItemVehicle vehicle) => MainRespawner.ObjectPrefab == vehicle.VehiclePrefab;

    public void SetVehicle(GameItemVehicle vehicle)
    {
        if (Holds(vehicle))
            return;

        BaseProfile.StoreValue(vehicle.ID, VehicleKey);
        GarageSensor.SpawnNewVehicle(vehicle.VehiclePrefab);
    }

    public void ResetVehicle()
    {
        var chosen = StuffManager.ItemWithId(BaseProfile.ResolveValue(VehicleKey, 0));
        // An item of another kind, or a vehicle that is not bought, leaves the respawner as it is.
        if (chosen is GameItemVehicle vehicle && ShopManager.Instance.BoughtAlredy(vehicle))
            MainRespawner.SetNewObject(vehicle.VehiclePrefab, RespawnedObjectType.None, true);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => ResetVehicle();
}
