namespace Game.City;

/// <summary>Throws the rider off a two-wheeler when he strikes something.</summary>
public sealed class BikeTrigger : Component
{
    private VehicleController? controller;

    public void Init()
    {
        Enabled = true;
        controller = GetInParent<DrivableVehicle>()?.controller;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Trigger hooks reach a disabled component too, and by then its controller may be on another vehicle.
        if (!Enabled || other.GetInParent<Player>() != null || other.SceneObject.Layer == VehicleLayers.CollisionSensor)
            return;

        if (PlayerInteractionsManager.Instance.inVehicle && controller != null && controller.IsActive)
            controller.DropFrom();
    }
}
