namespace Content.RobotGame;

/// <summary>The vehicles that the police robots fold into, cheapest first. Each flyer is the car of its index.</summary>
public static class RobotFleet
{
    public static IReadOnlyList<VehicleModel> Cars { get; } = [.. PatrolCars.All.Select(design => design.Build())];
    public static IReadOnlyList<VehicleModel> Flyers { get; } = [.. PatrolCars.All.Select(FlyerModels.Of)];
    public static VehicleModel Bike { get; } = PatrolBike.Build();
}
