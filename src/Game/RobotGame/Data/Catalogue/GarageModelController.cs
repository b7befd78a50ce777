/*
 * Wraps a GarageModel for the menus: ratings and price are read from its catalogue entry on each
 * call, while the bought flag comes from the model. Buying changes the model and then tells the
 * shared GameStateController.
 */
namespace Game.RobotGame;

public readonly record struct CarSpecs(float engine, float speed, float grip, float acceleration);

public readonly record struct RobotSpecs(float energy, float ammo, float fireRate, float speed);

/// <summary>Answers the menus' questions about one car or robot, and buys it.</summary>
public abstract class GarageModelController(GarageModel model, GameStateController state)
{
    public GarageModel Model => model;

    public bool getIfBought() => model.isCarBought;

    public int getPrice() => Rating("price");

    /// <summary>Takes no money: the menu does that.</summary>
    public void Buy()
    {
        // The model took this flag from the saved state when it was built, so without this line
        // getIfBought would go on answering false.
        model.isCarBought = true;
        state.buyThisItem(model.key);
    }

    /// <summary>
    /// Reads an int only: a missing rating, or one stored as a real such as 2.5, is logged and
    /// counts as 0.
    /// </summary>
    protected int Rating(string name) => model.myHash.Read(name, 0);
}

public sealed class CarModelController(CarModel model, GameStateController state) : GarageModelController(model, state)
{
    public CarModel carModel => (CarModel)Model;

    public void buyThisCar() => Buy();

    public CarSpecs getCarSpecsStruct() =>
        new(Rating("speed"), Rating("speed"), Rating("grip"), Rating("acceleration"));
}

public sealed class RobotModelController(RobotModel model, GameStateController state)
    : GarageModelController(model, state)
{
    public RobotModel carModel => (RobotModel)Model;

    public void buyThisRobot() => Buy();

    public RobotSpecs getCarSpecsStruct() => new(Rating("energy"), Rating("ammo"), Rating("fireRate"), Rating("speed"));
}
