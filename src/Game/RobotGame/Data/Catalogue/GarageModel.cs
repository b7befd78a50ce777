/*
 * Builds a garage item from two property-list dictionaries: the catalogue entry gives its names
 * and upgrade groups, and the saved state tells what has been bought. The base constructor reads
 * both once, so later changes to the saved state do not show in an existing model. CarModel and
 * RobotModel differ in the section key they pass for bought upgrades.
 */
namespace Game.RobotGame;

/// <summary>A car or robot of the catalogue, with what the player has bought of it.</summary>
public abstract class GarageModel
{
    /// <param name="upgradesKey">Where the saved state keeps this kind's bought upgrades.</param>
    protected GarageModel(PlistDictionary entry, PlistDictionary state, string upgradesKey)
    {
        myHash = entry;
        name = entry.Read("name", "");
        key = entry.Read("key", "");
        allUpgradeModelGroups =
        [
            .. entry
                .Section("Upgrades")
                .Select(group => new GenericUpgradeGroupModel(
                    group.Key,
                    [
                        .. (group.Value as List<object> ?? [])
                            .OfType<PlistDictionary>()
                            .Select(upgrade => new GenericUpgradeModel(upgrade)),
                    ]
                )),
        ];
        // Must follow the reading of key, which it looks up in the saved section.
        isCarBought = state.Section(GameStateModel.Bought).ContainsKey(key);
        // Key and value are joined without a separator, so a saved pair "engine" and 2 becomes
        // "engine2". An item that is not bought gets an empty list, whatever upgrades the state
        // holds.
        upgradesBought = isCarBought
            ? [.. state.Section(upgradesKey).Section(key).Select(upgrade => upgrade.Key + upgrade.Value)]
            : [];
    }

    public string name { get; }
    public string key { get; }
    public List<GenericUpgradeGroupModel> allUpgradeModelGroups { get; }
    public List<string> upgradesBought { get; }

    /// <summary>For robots too.</summary>
    public bool isCarBought { get; set; }
    public PlistDictionary myHash { get; }
}

public sealed class CarModel(PlistDictionary entry, PlistDictionary state) : GarageModel(entry, state, "upgradedCars")
{
    public string carName => name;
    public string carKey => key;
}

public sealed class RobotModel(PlistDictionary entry, PlistDictionary state)
    : GarageModel(entry, state, "upgradedRobots");
