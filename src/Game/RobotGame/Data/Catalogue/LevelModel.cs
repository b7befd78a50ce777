/*
 * Plain data for arena levels and their sections. A section takes its fields from its catalogue
 * entry, while a level is filled by whoever creates it.
 */
namespace Game.RobotGame;

/// <summary>An arena level of the catalogue.</summary>
public sealed class LevelModel
{
    public string sectionNumber { get; init; } = "0";
    public string levelNumber { get; init; } = "0";
    /// <summary>
    /// Sections and numbers are texts, so "1" and "3" give "1-3".
    /// </summary>
    public string levelKey => $"{sectionNumber}-{levelNumber}";
    public bool isUnlocked { get; set; }
    public PlistDictionary hashtable { get; init; } = [];
}

/// <summary>A group of arena levels and what opens it.</summary>
public sealed class LevelSectionModel(PlistDictionary entry)
{
    public string sectionName { get; } = entry.Read("SectionName", "1");
    /// <summary>
    /// The amount is stored as text: "500" gives 500, while "12.5" or an integer element gives 0.
    /// </summary>
    public int moneyRequired { get; } = int.TryParse(entry.Read("MoneyRequired", "0"), out var money) ? money : 0;
    public string levelOpenRequirement { get; } = entry.Read("LevelKeyOpenRequired", "");
    public string itemRequired { get; } = entry.Read("ItemRequired", "");
    public Dictionary<string, LevelModel> allLevels { get; } = [];
}
