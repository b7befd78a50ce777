namespace Game.City;

/// <summary>Marks a vehicle's main collider, so that whoever touches it can find the vehicle.</summary>
public sealed class VehicleSource : Component
{
    private BoxCollider? sourceCollider;
    private DrivableVehicle? owner;

    public BoxCollider SourceCollider => sourceCollider ??= Require<BoxCollider>();

    public DrivableVehicle RootVehicle
    {
        get => owner ??= GetInParent<DrivableVehicle>()!;
        set => owner = value;
    }
}
