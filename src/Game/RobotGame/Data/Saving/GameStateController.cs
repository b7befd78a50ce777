/*
 * Keeps the garage's state in one table and writes the whole table to disk after each change.
 * Getters read it with a fallback, and setters go through Store, which sets the entry and then
 * saves through GlobalDataHandler. GlobalDataHandler also hands over the loaded table through
 * assignStateModel; that has to come before the first setter, because a setter saves whatever
 * table is current and the initial one is empty.
 */
namespace Game.RobotGame;

/// <summary>The one way to the garage's money, fuel and purchases. Every change is saved at once.</summary>
public sealed class GameStateController
{
    /// <summary>The money or the fuel has changed.</summary>
    public event Action? FundsChanged;

    public GameStateModel stateModel { get; private set; } = new();

    private PlistDictionary Table => stateModel.gameStateTable;

    public void Init() => stateModel = new();

    public void assignStateModel(PlistDictionary table) => stateModel.initWithDic(table);

    public int getCurrentCoins() => Table.Read("money", 0);

    public void addToCoins(int amount)
    {
        GlobalSoundManager.Instance?.playCashSound();
        AddTo("money", amount);
    }

    public int getCurrentNitro() => Table.Read("fuel", 0);

    public void addToNitro(int amount) => AddTo("fuel", amount);

    public string? getCurrentlySelectedLevel() => Table.GetValueOrDefault("selectedLevel") as string;

    public void setEquippedCar(string key) => Store(Table, "equippedCar", "vehicle_" + key);

    public string getEquippedCarKey(bool indexOnly) => Equipped("equippedCar", indexOnly);

    public void setEquippedRobot(string key) => Store(Table, "equippedRobot", "robot_" + key);

    public string getEquippedRobotKey(bool indexOnly) => Equipped("equippedRobot", indexOnly);

    public bool isItemBought(string key) => stateModel.boughtItemKeys.ContainsKey(key);

    public void buyThisItem(string key) => Store(Table.SectionToWrite(GameStateModel.Bought), key, key);

    /// <summary>
    /// The value is the text "true", which GlobalDataHandler parses back with bool.TryParse when it
    /// builds the levels.
    /// </summary>
    public void unlockThisLevel(string levelKey) =>
        Store(Table.SectionToWrite(GameStateModel.UnlockedLevels), levelKey, "true");

    public void saveGameState() => GlobalDataHandler.Instance.saveGameState(Table);

    private string Equipped(string slot, bool indexOnly)
    {
        var key = Table.Read(slot, "");
        // Cuts after the first underscore, so "vehicle_7" gives "7". Without an underscore IndexOf
        // is -1, the cut starts at 0 and the whole key comes back.
        return indexOnly ? key[(key.IndexOf('_') + 1)..] : key;
    }

    private void AddTo(string key, int amount)
    {
        Store(Table, key, Table.Read(key, 0) + amount);
        // Raised after the save, so listeners read the new amount. A negative amount takes money
        // or fuel away.
        FundsChanged?.Invoke();
    }

    private void Store(PlistDictionary table, string key, object value)
    {
        table[key] = value;
        saveGameState();
    }
}
