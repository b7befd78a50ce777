/*
 * Translates between types and the names that stand for them in JSON. NameOf writes a name and
 * Find reads it back, each working inwards through arrays and generic arguments, so the two must
 * keep to the same format. Find resolves names only through Known and Collections and never asks
 * the runtime to load a type by name. HasStoredName applies the same limits to a type, which
 * NameOf itself does not check.
 */
using System.Reflection;

namespace Game.Foundation;

/// <summary>
/// The names that "$type" may hold: plain values, the game's enumerations, types marked
/// <see cref="StoredTypeAttribute"/> and collections of these. A text can make the reader build nothing else.
/// </summary>
internal static class StoredTypeNames
{
    /// <summary>Bounds how deeply a name can nest collections.</summary>
    private const int LongestName = 512;

    private static readonly Type[] PlainTypes =
    [
        typeof(object),
        typeof(string),
        typeof(bool),
        typeof(char),
        typeof(byte),
        typeof(sbyte),
        typeof(short),
        typeof(ushort),
        typeof(int),
        typeof(uint),
        typeof(long),
        typeof(ulong),
        typeof(float),
        typeof(double),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Vector4),
        typeof(Quaternion),
    ];

    private static readonly Type[] Collections = [typeof(List<>), typeof(Dictionary<,>), typeof(OrderedDictionary<,>)];

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below PlainTypes. Two types
    /// with the same name make ToDictionary throw, which fails the first use of this class.
    /// </summary>
    private static readonly Dictionary<string, Type> Known = typeof(StoredTypeNames)
        .Assembly.GetTypes()
        .Where(IsRegistered)
        .Concat(PlainTypes)
        .ToDictionary(NameOf);

    /// <summary>
    /// A Dictionary&lt;string, int[]&gt; becomes
    /// "System.Collections.Generic.Dictionary`2[System.String,System.Int32[]]".
    /// </summary>
    public static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return type.GetCustomAttribute<StoredTypeAttribute>()?.Name ?? type.FullName!;

        var arguments = string.Join(",", type.GenericTypeArguments.Select(NameOf));
        return $"{type.GetGenericTypeDefinition().FullName}[{arguments}]";
    }

    public static bool HasStoredName(Type type)
    {
        if (type.IsArray)
            return HasStoredName(type.GetElementType()!);
        if (type.IsGenericType)
            return Collections.Contains(type.GetGenericTypeDefinition())
                && type.GenericTypeArguments.All(HasStoredName);
        return IsRegistered(type) || PlainTypes.Contains(type);
    }

    /// <summary>
    /// Returns null for a name that is unknown or malformed, and an unknown inner name makes the
    /// whole name unknown.
    /// </summary>
    public static Type? Find(string name)
    {
        if (Known.TryGetValue(name, out var known))
            return known;
        // The length is checked before any recursion, and every recursive call gets a shorter
        // name.
        if (name.Length > LongestName || !name.EndsWith(']'))
            return null;
        // Arrays must be tried before collections, since both end in a bracket: "System.Int32[]"
        // loses two characters and "System.Int32" is looked up.
        if (name.EndsWith("[]", StringComparison.Ordinal))
            return Find(name[..^2])?.MakeArrayType();

        var collection = Array.Find(Collections, type =>
            name.StartsWith(type.FullName + "[", StringComparison.Ordinal)
        );
        if (collection == null)
            return null;

        // The slice drops the collection's name with its opening bracket and the final closing
        // one, leaving the argument list.
        var arguments = SplitArguments(name[(collection.FullName!.Length + 1)..^1]).Select(Find).ToArray();
        var fits = arguments.Length == collection.GetGenericArguments().Length && !arguments.Contains(null);
        return fits ? collection.MakeGenericType(arguments!) : null;
    }

    /// <summary>
    /// The attribute is not inherited, so a class derived from a marked one needs its own mark.
    /// </summary>
    private static bool IsRegistered(Type type) =>
        !type.IsGenericType && (type.IsEnum || type.IsDefined(typeof(StoredTypeAttribute)));

    /// <summary>
    /// Splits only at commas outside brackets: "A,B[C,D]" gives "A" and "B[C,D]". An empty list
    /// still yields one empty text, never none.
    /// </summary>
    private static IEnumerable<string> SplitArguments(string list)
    {
        var depth = 0;
        var start = 0;
        for (var i = 0; i < list.Length; i++)
        {
            if (list[i] == '[')
                depth++;
            else if (list[i] == ']')
                depth--;
            else if (list[i] == ',' && depth == 0)
            {
                yield return list[start..i];
                start = i + 1;
            }
        }
        yield return list[start..];
    }
}
