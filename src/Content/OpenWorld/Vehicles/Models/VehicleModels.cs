/*
 * Maps each vehicle name to a model that is built on first request and then shared by all callers,
 * so a change to a returned model is seen everywhere.
 */
namespace Content.OpenWorld;

/// <summary>The model of every vehicle in the city, by name. Each is built when first asked for.</summary>
public static class VehicleModels
{
    /// <summary>
    /// ToDictionary runs the whole catalogue at once, so a duplicate name throws while the class
    /// initialises; only the builds are deferred. Lazy also keeps a build's exception and throws it
    /// again on later requests.
    /// </summary>
    private static readonly Dictionary<string, Lazy<VehicleModel>> ByName = Catalogue()
        .ToDictionary(entry => entry.Name, entry => new Lazy<VehicleModel>(() => entry.Build(entry.Name)));

    /// <summary>Colours for the vehicles that may be repainted.</summary>
    public static IReadOnlyList<Colour> TrafficColours { get; } =
    [
        Paint.Red,
        Paint.Blue,
        Paint.Ivory,
        Paint.Teal,
        Paint.Orange,
        Paint.Steel,
        Paint.Crimson,
        Paint.Lime,
        Paint.Violet,
        Paint.Gunmetal,
    ];

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>
    /// An unknown name throws KeyNotFoundException.
    /// </summary>
    public static VehicleModel Named(string name) => ByName[name].Value;

    private static IEnumerable<(string Name, Func<string, VehicleModel> Build)> Catalogue()
    {
        // The builder ignores its argument because the design already holds the name used as key.
        foreach (var design in StreetCars.All.Concat(FastCars.All).Concat(WorkingCars.All))
            yield return (design.Name, _ => design.Build());

        yield return ("Bike", BicycleModel.Build);
        yield return ("MotoCrosser", MotorbikeModels.Scrambler);
        yield return ("ShadowFighter", MotorbikeModels.Racer);
        yield return ("RateSpacer", MotorbikeModels.Scooter);
        yield return ("Skull", MotorbikeModels.Chopper);
        yield return ("Helicopter", HelicopterModel.Build);
        yield return ("HoneyBadger", TankModel.Build);
        yield return ("Steam", MechModels.Biped);
        yield return ("Spider", MechModels.Spider);
    }
}
