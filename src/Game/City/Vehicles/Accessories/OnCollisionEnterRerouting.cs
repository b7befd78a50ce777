namespace Game.City;

/// <summary>Passes the collisions of a separate part, such as a turret, to its vehicle.</summary>
public sealed class OnCollisionEnterRerouting : Component
{
    [Required]
    public DrivableVehicle Reciever = null!;

    protected override void OnCollisionEnter(Collision collision) => Reciever.HandleCollision(collision);
}
