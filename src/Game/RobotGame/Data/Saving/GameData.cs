/*
 * Declares the object tree that is turned into JSON, with GameData at the root and one array for
 * each kind of item. Field names serve as the JSON names, so renaming one loses its value from
 * existing saves.
 */
using Newtonsoft.Json;

namespace Game.RobotGame;

/// <summary>The levels, robots and bikes that <see cref="GameDataHandler"/> keeps as JSON.</summary>
public sealed class GameData
{
    public DataModel data = new();
}

public sealed class DataModel
{
    /// <summary>
    /// Empty rather than null, so fresh data can be looped over at once.
    /// </summary>
    public LevelModelFly[] levelModel = [];
    public RobotModelFly[] robotModel = [];
    public BikeModel[] bikeModel = [];
}

public sealed class LevelModelFly
{
    public string levelTitle = "Level";
    public string levelDescription = "";
    public int totalEnemies;
    public int maxInWaves;
    public string playerType = "Robot";
    /// <summary>
    /// A level whose JSON lacks this field keeps the initial value and stays locked.
    /// </summary>
    public bool locked = true;
    public bool unlockNextOnSucces = true;
    public string imageLink = "";
    public string objective = "";
}

public abstract class CharacterModel
{
    /// <summary>
    /// Json.NET gives members without an order -1, so -2 writes the shared fields ahead of those of
    /// the robot or bike.
    /// </summary>
    [JsonProperty(Order = -2)]
    public bool isLocked;

    [JsonProperty(Order = -2)]
    public int price;
}

public sealed class RobotModelFly : CharacterModel
{
    public float health;
    public float healthRecovery;
    public float stamina;
    public float staminaRecovery;
}

public sealed class BikeModel : CharacterModel
{
    public float acceleration;
    public float brakingPower;
    public float topSpeed;
    public float handling;
}
