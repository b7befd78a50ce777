namespace Game.City;

/// <summary>Marks a vehicle's main collider, so that whoever touches it can find the vehicle.</summary>
public sealed class VehicleSource : Component
{
    private Collider? sourceCollider;
    private DrivableVehicle? owner;

    /// <summary>The first collider on its object: the hull's main box, or the shape cut from it.</summary>
    public Collider SourceCollider => sourceCollider ??= Require<Collider>();

    /// <summary>The main collider's box in its object's space.</summary>
    public Bounds Outline =>
        SourceCollider switch
        {
            BoxCollider box => new(box.Centre, box.Size),
            MeshCollider { Mesh: { } mesh } => mesh.Bounds,
            _ => default,
        };

    public DrivableVehicle RootVehicle
    {
        get => owner ??= GetInParent<DrivableVehicle>()!;
        set => owner = value;
    }
}
