namespace Game.Ui;

/// <summary>How many of each item the player holds, by id: one saved table for each currency.</summary>
internal sealed class BoughtItems
{
    private const string BIKeysArrayName = "BoughtItemsKeys";
    private const string BIValuesArrayName = "BoughtItemsValues";
    private const string GemsPrefix = "Gems";

    private readonly Dictionary<int, int> boughtItemsCoins = Load("");
    private readonly Dictionary<int, int> boughtItemsGems = Load(GemsPrefix);

    public static void ClearSaved(bool coinsOnly)
    {
        BaseProfile.ClearArray<int>(BIKeysArrayName);
        if (!coinsOnly)
            BaseProfile.ClearArray<int>(GemsPrefix + BIKeysArrayName);
    }

    public Dictionary<int, int> Table(bool inGems) => inGems ? boughtItemsGems : boughtItemsCoins;

    public void Save()
    {
        Save(boughtItemsCoins, "");
        Save(boughtItemsGems, GemsPrefix);
    }

    private static Dictionary<int, int> Load(string prefix)
    {
        var ids = BaseProfile.ResolveArray<int>(prefix + BIKeysArrayName) ?? [];
        var counts = BaseProfile.ResolveArray<int>(prefix + BIValuesArrayName) ?? [];
        var table = new Dictionary<int, int>();
        for (var i = 0; i < ids.Length; i++)
            table[ids[i]] = counts.ElementAtOrDefault(i);
        return table;
    }

    /// <summary>Counts go first, so that a crash between the writes never leaves a new id without one.</summary>
    private static void Save(Dictionary<int, int> table, string prefix)
    {
        BaseProfile.StoreArray(table.Values.ToArray(), prefix + BIValuesArrayName);
        BaseProfile.StoreArray(table.Keys.ToArray(), prefix + BIKeysArrayName);
    }
}
