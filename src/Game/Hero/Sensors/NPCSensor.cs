/*
 * Turns what enters and leaves the trigger into targets that the NPC's controller adds or drops,
 * and ignores both events until that controller is initialised. A collider is resolved through its
 * parents, so one event can yield an entity, a vehicle or both. For a vehicle, Notice decides
 * whether the driver, the vehicle's status or both are handed over.
 */
namespace Game.Hero;

/// <summary>An armed NPC's field of view: whatever comes into it is weighed as a target.</summary>
public sealed class NPCSensor : Component
{
    public bool DebugLog;

    [Required]
    public SmartHumanoidController SmartNpcController = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!SmartNpcController.IsInited || other.SceneObject.Layer == Layers.Number("AmbiantSound"))
            return;

        if (other.GetInParent<HitEntity>() is { } entity)
            SmartNpcController.AddTarget(entity);
        if (other.GetInParent<DrivableVehicle>() is { } vehicle)
            Notice(vehicle);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!SmartNpcController.IsInited)
            return;

        // A driver came into sight with his vehicle, and leaves with it; the player, once seen, is kept.
        if (other.GetInParent<DrivableVehicle>() is { CurrentDriver: { IsPlayer: false } driver })
            SmartNpcController.RemoveTarget(driver, fromSighnLine: true);
        if (other.GetInParent<HitEntity>() is not { } entity)
            return;

        SmartNpcController.RemoveTarget(entity, fromSighnLine: true);
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info(entity.SceneObject.Name, this);
    }

    private void Notice(DrivableVehicle vehicle)
    {
        if (vehicle.GetVehicleStatus().Alive is not { } status)
        {
            if (GameManager.ShowDebugs)
                Log.Info("Some kind of dick", vehicle);
            return;
        }

        // A vulnerable driver is a target himself, marked as secondary. One who is not vulnerable
        // is reached through the status of his vehicle instead.
        if (vehicle.CurrentDriver != null && vehicle.DriverIsVulnerable)
            SmartNpcController.AddTarget(vehicle.CurrentDriver, toSecondary: true);
        else if (vehicle.CurrentDriver != null)
            SmartNpcController.AddTarget(status);

        // This applies to empty vehicles too, so an NPC that targets vehicles needs no driver in
        // them.
        if (SmartNpcController.VehiclesAsTargets)
            SmartNpcController.AddTarget(status, toSecondary: true);
    }
}
