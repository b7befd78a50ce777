namespace Engine.Scenes;

/// <summary>The names of the 32 layers, given by content at launch.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    private static readonly Dictionary<string, int> Numbers = new() { ["Default"] = Default };

    public static void Define(int layer, string name) => Numbers[name] = layer;

    /// <summary>An unknown name is a logged error, and -1.</summary>
    public static int Number(string name)
    {
        if (Numbers.TryGetValue(name, out var layer))
            return layer;
        Log.Error($"There is no layer named \"{name}\".");
        return -1;
    }

    public static string NameOf(int layer) => Numbers.FirstOrDefault(pair => pair.Value == layer).Key ?? "";
}
