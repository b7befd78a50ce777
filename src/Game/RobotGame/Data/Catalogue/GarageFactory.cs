/*
 * Holds catalogue items by key and answers questions about buying them against the coins in
 * GameStateController. Init empties the catalogue, addCarModelController fills it, and lookups
 * then go by key or by position. CarFactory and RobotFactory share all of this and only give the
 * two protected searches public names.
 */
namespace Game.RobotGame;

/// <summary>The cars or the robots of the catalogue, in the order of their keys.</summary>
public abstract class GarageFactory<T>(GameStateController state)
    where T : GarageModelController
{
    /// <summary>
    /// Ordinal order compares characters, not numbers, so a key ending in _10 comes before one
    /// ending in _2.
    /// </summary>
    public SortedDictionary<string, T> allCarModelControllers { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Evaluated afresh at each use, so a purchase shows in the next search.
    /// </summary>
    private IEnumerable<T> Unbought => allCarModelControllers.Values.Where(item => !item.getIfBought());

    public void Init() => allCarModelControllers.Clear();

    /// <summary>Of a repeated key the first is kept.</summary>
    public void addCarModelController(string key, T controller)
    {
        if (key.Length == 0 || !allCarModelControllers.TryAdd(key, controller))
            Log.Error($"The catalogue key \"{key}\" is empty or repeated.");
    }

    public T? getCarModelControllerForKey(string key) => allCarModelControllers.GetValueOrDefault(key);

    /// <summary>
    /// An unknown key counts as not bought.
    /// </summary>
    public bool getIfCarIsBought(string key) => getCarModelControllerForKey(key)?.getIfBought() ?? false;

    public void buyThisCar(string key) => getCarModelControllerForKey(key)?.Buy();

    /// <summary>
    /// Goes by position in key order, not by the number inside the key; out of range gives null.
    /// </summary>
    public T? getCarModelByIndex(int index) => allCarModelControllers.Values.ElementAtOrDefault(index);

    public bool isTereAnyThingToBuy() => Unbought.Any();

    /// <summary>
    /// Parses what follows the first underscore: "car_12" gives 12. Without an underscore the whole
    /// key is parsed, and text that is not a number throws.
    /// </summary>
    public int getIndex(string key) => int.Parse(key.AsSpan(key.IndexOf('_') + 1));

    /// <summary>
    /// Takes the first affordable item in key order, which need not be the cheapest; null if there
    /// is none.
    /// </summary>
    protected string? FirstAffordable(bool returnKey) =>
        Unbought.FirstOrDefault(item => item.getPrice() <= state.getCurrentCoins())?.Model is { } model
            ? (returnKey ? model.key : model.name)
            : null;

    /// <summary>
    /// Also first in key order, not nearest in price. An item costing exactly the coins held
    /// satisfies both this and FirstAffordable.
    /// </summary>
    protected T? NextToSaveFor() => Unbought.FirstOrDefault(item => item.getPrice() >= state.getCurrentCoins());
}

public sealed class CarFactory(GameStateController state) : GarageFactory<CarModelController>(state)
{
    public string? isThereACarThatCanBeBought(bool returnKey) => FirstAffordable(returnKey);

    public CarModelController? getNextLockedCar() => NextToSaveFor();
}

public sealed class RobotFactory(GameStateController state) : GarageFactory<RobotModelController>(state)
{
    public string? isThereARobotThatCanBeBought(bool returnKey) => FirstAffordable(returnKey);

    /// <summary>
    /// Null when no unbought robot costs at least the coins held.
    /// </summary>
    public RobotModelController? getNextLockedRobot() => NextToSaveFor();
}
