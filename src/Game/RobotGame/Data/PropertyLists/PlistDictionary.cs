namespace Game.RobotGame;

/// <summary>A dictionary of a property list. Values are texts, numbers, flags, dates, <c>List&lt;object&gt;</c>s and further dictionaries.</summary>
public sealed class PlistDictionary : Dictionary<string, object>
{
    /// <summary>A missing value, or one of another kind, is logged and gives the fallback.</summary>
    public T Read<T>(string key, T fallback)
    {
        var value = HashTableDB.getValueForKey(this, key);
        if (value is T wanted)
            return wanted;
        if (value is not null)
            Log.Error($"The value of \"{key}\" is of the wrong kind: {value}");
        return fallback;
    }

    /// <summary>An optional inner dictionary; empty when there is none.</summary>
    public PlistDictionary Section(string key) => this.GetValueOrDefault(key) as PlistDictionary ?? [];

    /// <summary>The inner dictionary to write into, made when there is none, so that what is written is kept.</summary>
    public PlistDictionary SectionToWrite(string key)
    {
        var value = this.GetValueOrDefault(key);
        if (value is PlistDictionary section)
            return section;
        if (value is not null)
            Log.Error($"The value of \"{key}\" is of the wrong kind and is replaced: {value}");
        return (PlistDictionary)(this[key] = new PlistDictionary());
    }

    public override string ToString() => "dictionary";
}

/// <summary>Look-ups and dumps for property lists.</summary>
public static class HashTableDB
{
    public static object? getValueForKey(PlistDictionary table, string key)
    {
        if (!table.TryGetValue(key, out var value))
            Debuger.Log("Key : " + key + "not found when parsing some table");
        return value;
    }

    public static void printHashTable(PlistDictionary table)
    {
        foreach (var (key, value) in table)
            Log.Info($"{key}   {value}");
    }

    public static void printArrayList(List<object> array) => array.ForEach(item => Log.Info(item));
}
