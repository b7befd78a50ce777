namespace Game.Quests;

/// <summary>Tells whether a vehicle is what a task or an achievement asks for.</summary>
internal static class VehicleMatching
{
    public static VehicleList ModelName(this DrivableVehicle vehicle) =>
        vehicle.VehicleSpecificPrefab?.Name ?? VehicleList.None;

    public static bool Matches(this DrivableVehicle vehicle, VehicleList model, VehicleType type) =>
        (model == VehicleList.None || vehicle.ModelName() == model)
        && (type == VehicleType.Any || vehicle.GetVehicleType() == type);
}
