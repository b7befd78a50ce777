/*
 * Pairs each vehicle type with a sprite that may be left unset; VehicleButtons looks one up by the
 * type of the last drivable vehicle.
 */
namespace Game.Hero;

/// <summary>The get-in button's picture for each kind of vehicle.</summary>
public sealed class SpritesForGetInButton
{
    public Sprite? Car;
    public Sprite? Motorbike;
    public Sprite? Bicycle;
    public Sprite? Tank;
    public Sprite? Copter;
    public Sprite? Mech;
    public Sprite? Boat;

    /// <summary>
    /// Null means an unlisted type or an unset field alike, and VehicleButtons then leaves the
    /// button's picture as it was.
    /// </summary>
    public Sprite? For(VehicleType type) =>
        type switch
        {
            VehicleType.Car => Car,
            VehicleType.Motorbike => Motorbike,
            VehicleType.Bicycle => Bicycle,
            VehicleType.Tank => Tank,
            VehicleType.Copter => Copter,
            VehicleType.Mech => Mech,
            VehicleType.Boat => Boat,
            _ => null,
        };
}
