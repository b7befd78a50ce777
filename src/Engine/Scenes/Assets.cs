namespace Engine.Scenes;

/// <summary>Packed content that game code asks for by path: texts, pictures, templates, data assets.</summary>
public static class Assets
{
    private static readonly SortedDictionary<string, Lazy<object>> Entries = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Paths => Entries.Keys;

    /// <summary>The asset is made when first asked for, and then kept.</summary>
    public static void Register(string path, Func<object> make) => Entries[path] = new(make);

    /// <summary>None for an unknown path or another type. A component type finds that component of a template.</summary>
    public static T? Load<T>(string path)
        where T : class =>
        Entries.TryGetValue(path, out var entry) ? entry.Value as T ?? (entry.Value as SceneObject)?.Get<T>() : null;

    public static List<T> LoadAll<T>(string folder)
        where T : class =>
        [
            .. Entries
                .Keys.Where(path => path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.OrdinalIgnoreCase))
                .ToList()
                .Select(Load<T>)
                .OfType<T>(),
        ];

    internal static void Reset() => Entries.Clear();
}
