/*
 * Wraps the table that GameStateController reads and writes, and keeps the very instance given to
 * initWithDic, so its other holders see each change.
 */
namespace Game.RobotGame;

/// <summary>The garage's saved table.</summary>
public sealed class GameStateModel
{
    public const string Bought = "isBought";
    public const string UnlockedLevels = "unlockedLevels";

    public PlistDictionary gameStateTable { get; private set; } = [];
    public PlistDictionary boughtItemKeys => gameStateTable.Section(Bought);

    public void initWithDic(PlistDictionary table) => gameStateTable = table;
}
