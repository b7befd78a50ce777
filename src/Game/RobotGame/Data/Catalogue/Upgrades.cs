using System.Globalization;

namespace Game.RobotGame;

/// <summary>A named row of upgrades of one car or robot.</summary>
public sealed record GenericUpgradeGroupModel(string groupName, List<GenericUpgradeModel> allUpgradeModels);

/// <summary>One upgrade, with its prices as text and its change to each stat.</summary>
public sealed class GenericUpgradeModel(PlistDictionary entry)
{
    public string upgradeName { get; } = entry.Read("name", "");
    public string upgradeKey { get; } = entry.Read("uniqueName", "");
    public string moneyCost { get; } = entry.Read("priceMoney", "");
    public string goldCost { get; } = entry.Read("priceGold", "");
    public Dictionary<string, float> upgradeValues { get; } =
        entry.Section("stats").ToDictionary(stat => stat.Key, stat => ParseStat($"{stat.Value}"));

    /// <summary>The first character is always taken for the sign, and only "+" is positive.</summary>
    private static float ParseStat(string text)
    {
        if (text.Length > 0 && float.TryParse(text.AsSpan(1), CultureInfo.InvariantCulture, out var size))
            return text[0] == '+' ? size : -size;
        Log.Error($"\"{text}\" is no stat.");
        return 0f;
    }
}
